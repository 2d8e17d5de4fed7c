namespace Zorvant.Game.Weapons.InkPortal.PortalGun;

/// <summary>The portal gun's numbers: handling, its blow, the portals' flight, lifetime and trigger.</summary>
public static class PortalGunTuning
{
    /// <summary>Handling force, pulling the gun 5 units ahead along the aim (not scaled by the step).</summary>
    public const float Maniment = 16f;
    public const float HingeLimit = 70f;
    public const float Density = 1.6f;

    public const float Damage = 0.03f;
    public const float PushWeapon = 5f;
    public const float PushHead = 360f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 420f;

    /// <summary>Portal launch strength (its own −x) and its sideways part.</summary>
    public const float Speed = 6f;
    public const float SpeedY = 0f;
    public const float PortalMass = 0.5f;
    public const float PortalDrag = 3.5f;
    public const int PortalLifetime = 450;
}
