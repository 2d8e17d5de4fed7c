namespace Zorvant.Game.Weapons.Firearms.Sniper;

/// <summary>
/// The rifle's numbers: handling, weight and swing, shot speeds and recoil, the bullet pool and the
/// super bullet. The plain bullet's damage is the controller's.
/// </summary>
public static class SniperTuning
{
    public const float Maniment = 8000f;
    public const float HingeLimit = 80f;
    public const float Density = 1.2f;

    /// <summary>Bullets leave along the rifle's −y: a negative strength is forward.</summary>
    public const float Speed = -3.4f;

    /// <summary>The super bullet is turned half a turn, so forward is its +y: a positive strength.</summary>
    public const float SpeedUltime = 4.4f;

    public const float Recoil = -10f;
    public const int PoolSize = 4;
    public const float BulletMass = 0.06f;
    public const int BulletLifetime = 70;
    public const float BulletPush = 1400f;
    public const float SuperMass = 0.08f;
    public const int SuperLifetime = 45;
    public const float SuperDamage = 0.5f;
    public const float SuperPush = 900f;

    public const float BulletRadius = 0.045f;
    public const float BulletGravity = 0.03f;
    public const float SuperRadius = 0.09f;
    public const float SuperGravity = 0f;
}
