namespace Zorvant.Game.Weapons.Melee.Lancer;

/// <summary>
/// The spear's numbers: handling and the arm's brace, the shaft's and head's weights, the swing,
/// its blow, and the thrown head's flight and blow.
/// </summary>
public static class LancerTuning
{
    public const float Maniment = 2000f;

    /// <summary>The brace of the other arm: a quarter of the swing, enough to feel two-handed.</summary>
    public const float ReculLance = 600f;

    public const float ShaftDensity = 0.8f;
    public const float HeadDensity = 2f;
    public const float HingeLimit = 50f;
    public const float Damage = 0.021f;
    public const float PushWeapon = 5f, PushHead = 320f, PushLimb = 280f, PushWeakPoint = 400f;

    public const float HeadMass = 0.7f;
    public const float HeadGravity = 0.4f;
    public const int HeadLifeSteps = 80;
    public const float HeadDamage = 0.0658f;
    public const float HeadPush = 360f;

    /// <summary>The thrown head's collider; its mass is set on its own.</summary>
    public const float ThrownHeadDensity = 1f;

    /// <summary>A weapon the thrown head hits is shoved less than a fighter.</summary>
    public const float HeadWeaponPush = HeadPush * 0.3f;
}
