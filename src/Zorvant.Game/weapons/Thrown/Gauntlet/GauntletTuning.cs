namespace Zorvant.Game.Weapons.Thrown.Gauntlet;

/// <summary>
/// The rocket gloves' numbers left to us: how fast the gloves fly and the free hand follows the aim,
/// the gloves' and jets' weight and blows, and how long a jet flies.
/// </summary>
public static class GauntletTuning
{
    /// <summary>Flight speed of the rocket punch (this glove flies at Speed / 1.2).</summary>
    public const float Speed = 9f;

    /// <summary>Speed of the free hand following the aim while the fighter stands.</summary>
    public const float SpeedMain = 6f;

    public const float GloveDensity = 1.4f;
    public const float HingeLimit = 40f;
    public const float AngularDrag = 4f;

    // A gloved fist: a solid punch.
    public const float Damage = 0.017f;
    public const float PushWeapon = 6f, PushHead = 320f, PushLimb = 280f, PushWeakPoint = 360f;

    // The punch jets: the launch impulse is fixed, so their mass sets how fast they fly.
    public const float JetMass = 1.6f;
    public const int JetLifeSteps = 45;
    public const float JetDamage = 0.065f;
    public const float JetPush = 420f, JetWeaponPush = 8f;

    /// <summary>The knock-back field's collider; the field itself is weightless.</summary>
    public const float FieldDensity = 0.001f;
}
