namespace Zorvant.Game.Weapons.Melee.Saw;

/// <summary>
/// The saw's numbers: handling, the handle's and blade's weights, the swing and its blow.
/// </summary>
public static class SawTuning
{
    public const float Maniment = 2000f;
    public const float HandleDensity = 1f;
    public const float BladeDensity = 0.8f;
    public const float HingeLimit = 70f;
    public const float Damage = 0.0168f;
    public const float PushWeapon = 5f, PushHead = 300f, PushLimb = 280f, PushWeakPoint = 380f;
}
