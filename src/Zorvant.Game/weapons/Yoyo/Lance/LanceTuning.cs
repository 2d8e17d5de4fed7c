namespace Zorvant.Game.Weapons.Yoyo.Lance;

/// <summary>The lance's numbers: its push, its weight and blow, and the speed of its thrusts.</summary>
public static class LanceTuning
{
    /// <summary>Push strength (the push along the aim is speed × fixed step; a thrust adds five times that along the skill).</summary>
    public const float Speed = 800f;

    /// <summary>The anchor's thrust speed, in the design's lengths per step (back at two thirds of it).</summary>
    public const float NewAnchorSpeed = 0.15f;

    public const float Density = 1f;
    public const float HingeLimit = 60f;

    public const float Damage = 0.025f;
    public const float PushWeapon = 5f;
    public const float PushHead = 320f;
    public const float PushLimb = 280f;
    public const float PushWeakPoint = 380f;
}
