namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>
/// The grappling hook's numbers left to us: the launcher's handling and weight, the shot, the pull
/// along the rope, the grapnel's weight and blows, and the rope's look.
/// </summary>
public static class GrappinTuning
{
    /// <summary>Handling force of the launcher while the hook does not pull.</summary>
    public const float Maniment = 1200f;

    /// <summary>
    /// Pulling strength. The pull moves the hand along hand − hook times this and the hook along the
    /// same line times −this / 4, so it is negative: the hand is drawn to the hook and a far hook is
    /// reeled in. The same number steers the flying hook against the aim, barely.
    /// </summary>
    public const float Speed = -1.8f;

    /// <summary>Shot impulse (times 1.2 along the aim).</summary>
    public const float Shoot = 2.2f;

    public const float LauncherDensity = 1.1f;
    public const float HingeLimit = 70f;
    public const float HookDensity = 2f;
    public const float HookGravity = 0.35f;

    public const float Damage = 0.016f;
    public const float PushWeapon = 5f, PushHead = 260f, PushLimb = 220f, PushWeakPoint = 300f;
    public const float HookDamage = 0.04f;
    public const float HookPush = 300f;

    public const float RopeWidth = 0.035f;

    /// <summary>How far short of a wall or the arena's edge a pulled hand stops.</summary>
    public const float WallGap = 0.12f;
}
