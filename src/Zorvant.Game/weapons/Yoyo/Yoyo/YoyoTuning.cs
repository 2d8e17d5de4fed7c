namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>The yoyo's numbers: the string, the pull, the yoyo's weight and blow, and its blast.</summary>
public static class YoyoTuning
{
    /// <summary>Longest the string lets the yoyo go from the hand.</summary>
    public const float StringLength = 1.5f;
    public const float StringWidth = 0.025f;

    /// <summary>Pull strength (the pull along the aim is speed × 1.2 × fixed step).</summary>
    public const float Speed = 2200f;

    public const float Density = 3f;
    public const float LinearDrag = 0.6f;

    public const float Damage = 0.05f;
    public const float PushWeapon = 5f;
    public const float PushHead = 350f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;

    public const float BlastSize = 1.1f;
    public const float BlastDamage = 0.12f;
    public const float BlastKnockBack = 900f;
    public const int BlastSteps = 40;
    public const int FlashSteps = 12;
}
