namespace Zorvant.Game.Weapons.Yoyo.Bouclier;

/// <summary>The shield's numbers: its handling, weight and blow, and the shock wave's.</summary>
public static class BouclierTuning
{
    /// <summary>Handling force (the push along the aim is maniment × fixed step).</summary>
    public const float Maniment = 900f;

    public const float Density = 1.2f;
    public const float HingeLimit = 50f;

    public const float Damage = 0.025f;
    public const float PushWeapon = 8f;
    public const float PushHead = 350f;
    public const float PushLimb = 350f;
    public const float PushWeakPoint = 400f;

    /// <summary>The wave weighs what the design leaves a body at, so the fixed launch sends it as fast as there.</summary>
    public static readonly float WaveMass = WorldScale.Mass(1f);
    public const float WaveDamage = 0.07f;
    public const float WavePush = 500f;
    public const int WaveSteps = 45;
}
