namespace Zorvant.Game.Weapons.SkillCycle.PaperFan;

/// <summary>Every free number of the paper fan.</summary>
public static class PaperFanTuning
{
    public const int CoolDownTick = 300;
    public const int SkillDurationTick = 120;

    /// <summary>Handling force along the owner's aim.</summary>
    public const float Maniment = 1000f;

    public const float Density = 0.15f;
    public const float HingeLimit = 70f;

    /// <summary>A slap of the fan's edge.</summary>
    public const float Damage = 0.024f;
    public const float PushWeapon = 5f;
    public const float PushHead = 300f;
    public const float PushLimb = 300f;
    public const float PushWeakPoint = 400f;

    /// <summary>The gust: newtons on each of the other fighter's bodies it reaches, pushing away from the fan.</summary>
    public const float WindForce = 500f;
    public const float WeightlessDensity = 0.0001f;
}
