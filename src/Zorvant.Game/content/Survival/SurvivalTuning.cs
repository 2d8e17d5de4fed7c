using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Survival;

/// <summary>
/// The free numbers of the survival mode: the shapes of the generated arena's pieces (in our
/// world's units), the hovering bar, the enemies and the pace at which they come.
/// </summary>
public static class SurvivalTuning
{
    // Arena pieces. A stair element is a ramp (drawn as steps) rising from the open ground to the
    // flat's top; its width is the chain's spacing, so the elements of one chain touch.
    public static readonly float ElementWidth = WorldScale.Length(SurvivorMapGeneration.ElementWidth);
    public const float StairRise = 0.9f;
    public const int StairSteps = 5;
    public const float PlatformWidth = 6.6f;
    public const float PlatformThickness = 0.45f;
    public const float PlatformEnd = 0.2f;
    public const float FloorDepth = 6f;
    public const float FloorBefore = 16f;
    public const float FloorAfter = 14f;
    public const float WallHeight = 30f;
    public const float WallThickness = 1f;

    // Jump pads: a flat trigger on the surface it stands on; whatever body enters it is thrown up
    // hard enough to land on the platform row above (rows are 4.5 apart).
    public const float PadWidth = 1.6f;
    public const float PadThickness = 0.22f;
    public const float PadLaunchSpeed = 17f;
    public const int PadRestSteps = 25;

    // The hovering health bar over fighter 1's head.
    public const float BarFollowSpeed = 8f;
    public const float BarHeightAboveHead = 1.1f;
    public static readonly Vector2 BarSize = new(1.8f, 0.2f);
    public const float ScoreFontSize = 0.55f;
    public const float ScoreAboveBar = 0.42f;

    // Enemies.
    public const int StickmanPoolSize = 5;
    public const int FlyerPoolSize = 17;
    public const float StickmanSpeed = 2.2f;
    public const float StickmanBonusScore = 0f;
    /// <summary>A blow must land this fast (our units per second) to knock a stickman enemy out.</summary>
    public static readonly float KnockOutSpeed = WorldScale.Speed(10f);
    public static readonly float FlyerStartSpeed = WorldScale.Speed(4.5f);
    public static readonly float FlyerSpeedStep = WorldScale.Speed(0.5f);
    public static readonly float FlyerTopSpeed = WorldScale.Speed(7.5f);
    public const float FlyerRadius = 0.32f;
    public const float FlyerMass = 0.6f;

    // Pace: how many enemies may be alive and how often one comes, rising with the score.
    public const int StartAlive = 2;
    public const float AlivePerScore = 0.25f;
    public const int MaxAlive = 20;
    public const float FirstSpawnDelay = 2f;
    public const float StartInterval = 3.2f;
    public const float IntervalPerScore = 0.06f;
    public const float MinInterval = 0.9f;
    /// <summary>One enemy in this many is a flyer, until the score reaches <see cref="FlyersFromScore"/>; then every other one.</summary>
    public const int FlyerEvery = 4;
    public const int FlyersFromScore = 12;

    // Where enemies come from: just outside the view, on either side of the player.
    public const float SpawnBeyondView = 1.5f;
    public const float FlyerSpawnHeight = 2.5f;
    /// <summary>An enemy this far from every player, or fallen this low, is taken back without score.</summary>
    public const float RecallDistance = 40f;
    public const float FallLimit = -15f;
}
