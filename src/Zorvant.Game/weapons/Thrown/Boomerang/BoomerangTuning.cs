namespace Zorvant.Game.Weapons.Thrown.Boomerang;

/// <summary>
/// The boomerang's numbers left to us: the throw, the pull back to the hand, the wood's weight and
/// the hit effect. The flight's damage and push, the catch and the strong pulls are the controller's.
/// </summary>
public static class BoomerangTuning
{
    /// <summary>Throw impulse along the aim; the spin is five times this as a torque.</summary>
    public const float Speed = 10f;

    /// <summary>
    /// Steps between two blows of the boomerang in the hand (damage and push alike), and in flight.
    /// Its blow takes 0.145 (0.15 thrown), near four katana cuts, so at the game's 5 and 10 it won
    /// 90-100 % of its duels; a held boomerang strikes every 28 steps, a flying one every 10, and
    /// the throw (6 before) is a little harder to keep it in the game at level 6, where it flies.
    /// </summary>
    public const int DamageCooldown = 28;
    public const int ThrownDamageCooldown = 10;
    public const float PushCooldown = DamageCooldown;

    /// <summary>Strength of the pull back to the hand (a spring that stiffens with the distance).</summary>
    public const float ReturnSpeed = 10f;

    public const float Density = 4f;

    /// <summary>Held by the elbow with its wings back over the wrist, so the hand leads and the wood follows.</summary>
    public const float HeldTurn = 0f;
    public const float AngularDrag = 6f;

    /// <summary>A spinning boomerang glides: gravity takes little hold of it.</summary>
    public const float Gravity = 0.3f;
    public const float HingeLimit = 15f;

    // In the hand it strikes with the values of a caught boomerang; its pushes on the parts hit are
    // strong, so a held blow drives the katana out of reach instead of trading cuts in it.
    public const float PushHead = 450f, PushLimb = 390f, PushWeakPoint = 510f;

    public const int ExplosionSteps = 20;
}
