namespace Zorvant.Game.Weapons.Melee.Katana;

/// <summary>
/// The katana's numbers: handling, the blade's weight and swing, its cut and the burning blade's
/// blow. The fire's length and the cool-down are the controller's.
/// </summary>
public static class KatanaTuning
{
    /// <summary>Handling force (the push along the aim is maniment × fixed step).</summary>
    public const float Maniment = 1000f;

    public const float BladeDensity = 1.2f;
    public const float AngularDrag = MeleeParts.HeldAngularDrag;
    public const float HingeLimit = 70f;

    // Blows: a clean cut to the torso takes Damage / 1.5, a head cut Damage / 1.2, a limb Damage / 2.
    public const float Damage = 0.04f;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;

    // The burning blade adds its own blow to the steel's.
    public const float FireDamage = 0f;
    public const float FirePush = 200f;

    /// <summary>The flames' copy of the blade weighs next to nothing, so burning never makes the sword heavier.</summary>
    public const float FireDensity = 0.001f;
}
