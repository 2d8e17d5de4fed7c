namespace Zorvant.Game.Weapons.RandomPower.IronHand;

/// <summary>The iron hand's numbers: handling and blows, the flame puffs, the jet and the laser bolt.</summary>
public static class IronHandTuning
{
    public const float Maniment = 800f;
    public const float Density = 1.4f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.028f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 260f, PushWeakPoint = 340f;

    public static readonly float PuffMass = WorldScale.Mass(0.2f);
    public const float PuffDamage = 0.03f;
    public const float PuffPush = 200f;
    public const int PuffLife = 16;

    /// <summary>The flame is seen from the first puff to the last.</summary>
    public const int FlameLife = IronHand.SkillCooldownSteps - IronHand.FlameEnd;

    public static readonly float LaserMass = WorldScale.Mass(0.25f);

    /// <summary>The share of the converted flight force the jet gives: 0.3 of it still lifts the fighter at about 1.7 times its weight.</summary>
    public const float FlightShare = 0.3f;
    public const int LaserLife = 80;
    public const float LaserDamage = 0.06f;
    public const float LaserPush = 450f;
}
