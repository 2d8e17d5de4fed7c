using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>
/// The axe's numbers: handling, the haft's and head's weights, the swing, its blow, the ground
/// sensor and the shock wave of the smash.
/// </summary>
public static class AxeTuning
{
    /// <summary>Pushes the forearm; the heavy head lags behind it.</summary>
    public const float Maniment = 2200f;

    public const float HaftDensity = 0.9f;
    public const float HeadDensity = 1.5f;
    public const float HingeLimit = 60f;
    public const float Damage = 0.0214f;
    public const float PushWeapon = 6f, PushHead = 360f, PushLimb = 340f, PushWeakPoint = 440f;

    /// <summary>The head's ground sensor, a little larger than the head.</summary>
    public static readonly Vector2 SensorCentre = new(0.25f, 1.1f);
    public const float SensorRadius = 0.42f;

    // Shock wave: a short blast that throws everything near the landing.
    public const float ShockRadius = 1.5f;
    public const int ShockHurtSteps = 6;
    public const int ShockLifeSteps = 32;
    public const float ShockDamage = 0.0785f;
    public const float ShockPush = 440f;

    /// <summary>Next to nothing: the sensor only feels the ground, it must not weigh the head down.</summary>
    public const float SensorDensity = 0.01f;

    public const float ShockDensity = 1f;

    /// <summary>A weapon caught in the shock wave is shoved less than a fighter.</summary>
    public const float ShockWeaponPush = ShockPush * 0.3f;
}
