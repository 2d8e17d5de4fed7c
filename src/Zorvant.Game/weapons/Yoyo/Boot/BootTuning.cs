namespace Zorvant.Game.Weapons.Yoyo.Boot;

/// <summary>The boot's numbers: its weight, its blow, the mass its kick throws and the kick's blast.</summary>
public static class BootTuning
{
    public const float Density = 1f;

    public const float Damage = 0.18f;
    public const float PushWeapon = 5f;
    public const float PushHead = 400f;
    public const float PushLimb = 350f;
    public const float PushWeakPoint = 450f;

    public const float BlastSize = 1.2f;
    public const float BlastDamage = 0.25f;
    public const float BlastKnockBack = 900f;
    public const int BlastSteps = 40;
}
