namespace Zorvant.Game.Weapons.InkPortal.Pinceau;

/// <summary>The brush's numbers: handling, its blow, the ink blob's flight and the ink shapes.</summary>
public static class PinceauTuning
{
    /// <summary>Handling force (the push along the aim is speed × fixed step).</summary>
    public const float Speed = 520f;
    public const float HingeLimit = 70f;
    public const float Density = 1.4f;

    public const float Damage = 0.014f;
    public const float PushWeapon = 5f;
    public const float PushHead = 320f;
    public const float PushLimb = 260f;
    public const float PushWeakPoint = 380f;

    /// <summary>The blob's weight: with the throw impulse of 140 it leaves at about 140 / mass.</summary>
    public const float BlobDensity = 12f;
    public const float BlobGravity = 0.35f;
    public const int BlobLifetime = 160;
    public const float LineWidth = 0.07f;

    /// <summary>Ink shapes: how many stand at once, their lifetime, the crate's weight and blow.</summary>
    public const int ShapePool = 3;
    public const int ShapeLifetime = 220;
    public const float BarThickness = 0.16f;
    public const float CrateDensity = 0.9f;
    public const float CrateDamage = 0.06f;
    public const float CratePush = 300f;

    /// <summary>The tie's rope strength: the dragged body follows the aim.</summary>
    public const float JointFrequency = 3f;
}
