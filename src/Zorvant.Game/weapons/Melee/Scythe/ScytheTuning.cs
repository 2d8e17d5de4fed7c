namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>
/// The scythe's numbers: handling, the shaft's and blade's weights, the swing, its blow and the
/// ring's blow and life. The ring's radius and shrinking are the controller's.
/// </summary>
public static class ScytheTuning
{
    public const float Maniment = 1800f;
    public const float ShaftDensity = 0.8f;
    public const float BladeDensity = 1.2f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.0065f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 300f, PushWeakPoint = 380f;

    // The ring touches again every few steps while it closes, so its bite stays light: it is there to throw.
    public const float RingDamage = 0.0021f;
    public const float RingPush = 5f;
    public const int RingLifeSteps = 100;

    /// <summary>The ring's collider; the ring is kinematic, so this never moves it.</summary>
    public const float RingDensity = 1f;

    /// <summary>A weapon inside the ring is shoved half as hard as a fighter.</summary>
    public const float RingWeaponPush = RingPush * 0.5f;
}
