namespace Zorvant.Game.Content;

/// <summary>
/// The boomerang's numbers left to us: the throw, the pull back to the hand, the wood's weight and
/// the hit effect. The flight's damage and push, the catch and the strong pulls are the controller's.
/// </summary>
public static class BoomerangTuning
{
    /// <summary>Throw impulse along the aim; the spin is five times this as a torque.</summary>
    public const float Speed = 6f;

    /// <summary>Strength of the pull back to the hand (a spring that stiffens with the distance).</summary>
    public const float ReturnSpeed = 10f;

    public const float Density = 4f;

    /// <summary>Held by the elbow with its wings back over the wrist, so the hand leads and the wood follows.</summary>
    public const float HeldTurn = 0f;
    public const float AngularDrag = 6f;

    /// <summary>A spinning boomerang glides: gravity takes little hold of it.</summary>
    public const float Gravity = 0.3f;
    public const float HingeLimit = 15f;

    // In the hand it strikes with the values of a caught boomerang.
    public const float PushHead = 300f, PushLimb = 260f, PushWeakPoint = 340f;

    public const int ExplosionSteps = 20;
}
