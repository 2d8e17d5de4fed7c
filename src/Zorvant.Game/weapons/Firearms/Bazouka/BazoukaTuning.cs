namespace Zorvant.Game.Weapons.Firearms.Bazouka;

/// <summary>
/// The bazooka's numbers: handling, weight, shot speed and recoil, the rocket pool, the rockets and
/// their blasts. The plain rocket's damage is the controller's.
/// </summary>
public static class BazoukaTuning
{
    public const float Maniment = 2400f;
    public const float Density = 0.7f;

    /// <summary>Rockets leave along the launcher's −y with −SpeedBull: a positive strength is forward.</summary>
    public const float SpeedBull = 1.4f;

    /// <summary>Small and positive: the rocket jump lifts the launcher, the big rocket barely nudges it.</summary>
    public const float Recoil = 0.5f;

    public const int PoolSize = 4;
    public const float RocketMass = 0.1f;
    public const int RocketLifetime = 110;
    public const float RocketPush = 200f;
    public const float BigRocketMass = 0.03f;
    public const float BigRocketScale = 1.8f;
    public const int BigRocketLifetime = 200;
    /// <summary>The big rocket's hit, halved from 0.66 once its blast, like every blast, strikes at every showing.</summary>
    public const float BigRocketDamage = 0.33f;
    public const float BigRocketPush = 350f;

    public const float BlastSize = 1f;
    /// <summary>Each blast strikes now at every showing, not once a match: a fifth of what one lone blast took (0.26).</summary>
    public const float BlastDamage = 0.05f;
    public const float BlastKnockBack = 50f;
    public const int BlastLifetime = 22;
    public const float BigBlastSize = 1.6f;
    public const float BigBlastDamage = 0.05f;
    public const float BigBlastKnockBack = 90f;

    public const float RocketRadius = 0.08f;

    /// <summary>Rockets fly straight: no gravity pulls them down.</summary>
    public const float RocketGravity = 0f;

    /// <summary>No limits: the launcher swings free on the hand.</summary>
    public const float HingeLimit = 0f;

    public const int BigBlastLifetime = BlastLifetime + 6;
}
