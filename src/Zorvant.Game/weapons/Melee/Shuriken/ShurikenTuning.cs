namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>
/// The shuriken's numbers: handling, the held star's weight and swing, its blow, and the thrown
/// star's flight and blow.
/// </summary>
public static class ShurikenTuning
{
    /// <summary>Light in the hand: the dash multiplies it by twenty, close to the katana's burning swing.</summary>
    public const float Maniment = 1000f;

    public const float Density = 1.4f;
    public const float HingeLimit = 80f;
    public const float Damage = 0.0339f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 280f, PushWeakPoint = 360f;

    public const float StarMass = 0.7f;
    public const float StarGravity = 0.35f;
    public const float StarAngularDrag = 0.3f;

    /// <summary>Shorter than the star cool-down, so a star is always home before it is thrown again.</summary>
    public const int StarLifeSteps = 48;

    public const float StarDamage = 0.0589f;
    public const float StarPush = 320f;

    /// <summary>The thrown star's collider; its mass is set on its own.</summary>
    public const float StarDensity = 1f;

    /// <summary>A weapon the thrown star hits is shoved less than a fighter.</summary>
    public const float StarWeaponPush = StarPush * 0.3f;
}
