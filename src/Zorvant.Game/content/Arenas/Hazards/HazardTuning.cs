namespace Zorvant.Game.Content.Arenas.Hazards;

/// <summary>
/// The hazards' own numbers that the arena layouts do not set: the mine's blast, the meteors and
/// crates the spawners drop, and when a hazard's hit counts as striking a fighter.
/// </summary>
public static class HazardTuning
{
    /// <summary>Physics layer of what weapons must be able to hit (held weapons pass through the ground layer).</summary>
    public const int StruckLayer = 16;

    /// <summary>A moving hazard that meets a fighter at this relative speed or more has struck it.</summary>
    public const float StrikeSpeed = 3f;

    // The mine's blast: a growing disc that hurts the first fighter it reaches, and a short shove of both.
    public const float BlastSize = 1.2f;
    public const float BlastDamage = 0.3f;
    public const float BlastKnockBack = 80f;
    public const int BlastLifetime = 26;

    // Meteors: heavy burning rocks that hurt while they fall fast, then lie a while and vanish.
    public const float MeteorRadius = 0.45f;
    public const float MeteorDensity = 3f;
    public const float MeteorDamage = 0.15f;
    public const float MeteorPush = 6f;
    public const float MeteorHurtSpeed = 4f;
    public const int MeteorLifetime = 200;

    // Crates: wooden blocks that stand where they land until weapons break them.
    public const float CrateSize = 1f;
    public const float CrateDensity = 1.5f;
    public const float CrateFriction = 0.6f;

    /// <summary>A train sounds its horn as it comes this near the middle across, just out of view.</summary>
    public const float TrainHornReach = 30f;

    /// <summary>Dropped objects that fall this far below the arena's bottom go back to their pool.</summary>
    public const float FallOutDepth = 25f;
}
