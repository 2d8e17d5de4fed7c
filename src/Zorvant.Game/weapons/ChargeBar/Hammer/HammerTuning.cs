namespace Zorvant.Game.Weapons.ChargeBar.Hammer;

/// <summary>
/// The war hammer's numbers: handling, the handle's and head's weights, its blow, and the spin of
/// its dash. The knock-back field's push and reach and the bar's levels are the controller's.
/// </summary>
public static class HammerTuning
{
    /// <summary>Handling force (the push along the aim is maniment × fixed step).</summary>
    public const float Maniment = 1000f;

    /// <summary>The dash's push across the head: speed2 × fixed step each step of dash.</summary>
    public const float Speed2 = 20000f;

    public const float HandleDensity = 0.8f;
    public const float HeadDensity = 2f;
    /// <summary>Free to turn right round the hand, so the dash can spin it.</summary>
    public const float HingeLimit = 180f;

    public const float Damage = 0.019f;
    public const float PushWeapon = 6f;
    public const float PushHead = 380f;
    public const float PushLimb = 360f;
    public const float PushWeakPoint = 460f;

    /// <summary>The knock-back field weighs nothing: it only feels who comes close.</summary>
    public const float FieldDensity = 0.001f;
}
