namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>The jewelled gauntlet's numbers: handling and blows, and its six powers' reach, strength and length.</summary>
public static class InfinityGauntletTuning
{
    public const float Maniment = 1000f;
    public const float Density = 1.3f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.025f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 260f, PushWeakPoint = 340f;

    public const int ProtectionLife = 150;

    /// <summary>The hole's mass sets how fast the fixed launch sends it: 0.3 of the design's kilograms.</summary>
    public static readonly float HoleMass = WorldScale.Mass(0.3f);
    public const float HoleDrag = 2.5f;
    public const float HoleReach = 2.2f;
    public const float HolePull = -120f;
    public const int HoleLife = 150;
    public const float HoleDamage = 0.02f;

    /// <summary>
    /// Count, gap and life hang together: with launches at 0, 24, 48 and 72, the first meteor's
    /// life of 90 is over before a fifth is due at 96, so four are enough.
    /// </summary>
    public const int MeteorCount = 4;
    public const int MeteorEvery = 24;
    public const float MeteorMass = 1f;
    public const int MeteorLife = 90;
    public const float MeteorDamage = 0.04f;
    public const float MeteorPush = 380f;
    public const float MeteorSpread = 1.2f;
    public const float MeteorHeight = 5f;
    public const float MeteorFall = 7f;

    public const float SlowRadius = 2.6f;
    /// <summary>
    /// A share kept per step, so it compounds: after five steps about 0.33 of the speed is left.
    /// </summary>
    public const float SlowKeep = 0.8f;
    public const int SlowLife = 150;

    public static readonly float RayMass = WorldScale.Mass(0.3f);
    public const int RayLife = 70;
    public const float RayDamage = 0.06f;
    public const float RayPush = 450f;
}
