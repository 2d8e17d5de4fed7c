namespace Zorvant.Game.Weapons.ChargeBar.Sword;

/// <summary>
/// The jet sword's numbers: the blade's weight and swing, its cut, and the dash speed. The bar's
/// levels, its refill and the dash's length are the controller's.
/// </summary>
public static class SwordTuning
{
    /// <summary>Dash speed: a dash step moves the sword by Powerhit × Speed2 × fixed step.</summary>
    public const float Speed2 = 150f;

    public const float BladeDensity = 1.4f;
    public const float HingeLimit = 70f;

    // Blows: a clean cut to the torso takes Damage / 1.5, a head cut Damage / 1.2, a limb Damage / 2.
    public const float Damage = 0.031f;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;
}
