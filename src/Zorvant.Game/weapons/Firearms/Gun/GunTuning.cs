namespace Zorvant.Game.Weapons.Firearms.Gun;

/// <summary>
/// The pistol's numbers: handling, weight and swing, shot speed and recoil, the bullet pool and the
/// blows of its bullets and of the fan.
/// </summary>
public static class GunTuning
{
    public const float Maniment = 2200f;
    public const float HingeLimit = 80f;
    public const float Density = 1.4f;

    /// <summary>Bullets leave along the pistol's −y: a negative strength is forward.</summary>
    public const float Speed = -1.1f;
    public const float BulletSideways = 0f;

    /// <summary>Recoil: negative moves the pistol back against the aim.</summary>
    public const float Recoil = -6f;

    public const int PoolSize = 6;
    public const float BulletMass = 0.05f;
    public const int BulletLifetime = 60;
    public const float BulletDamage = 0.2682f;
    public const float BulletPush = 250f;
    public const float FanDamage = 0.16f;
    public const float FanPush = 300f;

    public const float BulletRadius = 0.05f;
    public const float BulletGravity = 0.08f;
    public const float FanRadius = 0.07f;
    public const float FanGravity = 0.05f;
}
