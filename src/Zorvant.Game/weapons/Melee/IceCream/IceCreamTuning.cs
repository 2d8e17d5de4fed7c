namespace Zorvant.Game.Weapons.Melee.IceCream;

/// <summary>
/// The ice cream's numbers: handling, the cone's weight and swing, its blow, and the thrown scoop's
/// flight and blow.
/// </summary>
public static class IceCreamTuning
{
    public const float Maniment = 2000f;
    public const float ConeDensity = 1.1f;
    public const float HingeLimit = 70f;

    // A blunt cone: softer blows than a blade.
    public const float Damage = 0.0201f;
    public const float PushWeapon = 5f, PushHead = 280f, PushLimb = 240f, PushWeakPoint = 320f;

    // The thrown scoop: heavy enough to knock a fighter over, slow enough to dodge.
    public const float ScoopMass = 1.3f;
    public const float ScoopGravity = 0.8f;
    public const int ScoopLifeSteps = 110;
    public const float ScoopDamage = 0.0664f;
    public const float ScoopPush = 480f;

    /// <summary>The thrown scoop's collider; its mass is set on its own.</summary>
    public const float ScoopDensity = 1f;

    /// <summary>A weapon the scoop hits is shoved less than a fighter.</summary>
    public const float ScoopWeaponPush = ScoopPush * 0.3f;
}
