namespace Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass;

/// <summary>Every free number of the magnifying glass.</summary>
public static class MagnifyingGlassTuning
{
    /// <summary>How big the owner grows while the skill runs.</summary>
    public const float Scale = 1.5f;

    public const int CoolDownTick = 400;
    public const int SkillDurationTick = 250;

    /// <summary>Handling force along the owner's aim.</summary>
    public const float Maniment = 1000f;

    public const float Density = 0.3f;
    public const float HingeLimit = 70f;

    /// <summary>A blow of the rim.</summary>
    public const float Damage = 0.019f;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;

    /// <summary>What the burning spot takes each time it catches a weapon (a head 1.2 times more); it catches again every two of its pulses.</summary>
    public const float FocusDamage = 0.003f;
    public const float FocusRate = 0.02f;

    /// <summary>The burning spot weighs nothing on the glass.</summary>
    public const float WeightlessDensity = 0.0001f;
}
