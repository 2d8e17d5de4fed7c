namespace Zorvant.Game.Content;

/// <summary>
/// The boomerang's numbers left to us: the throw, the pull back to the hand, the wood's weight and
/// the hit effect. The flight's damage and push, the catch and the strong pulls are the controller's.
/// </summary>
public static class BoomerangTuning
{
    /// <summary>Throw impulse along the aim; the spin is five times this as a torque.</summary>
    public const float Speed = 2.5f;

    /// <summary>Strength of the pull back to the hand (a spring that stiffens with the distance).</summary>
    public const float ReturnSpeed = 16f;

    public const float Density = 6f;
    public const float AngularDrag = 6f;
    public const float HingeLimit = 15f;

    // In the hand it strikes with the values of a caught boomerang.
    public const float PushHead = 150f, PushLimb = 130f, PushWeakPoint = 170f;

    public const int ExplosionSteps = 20;
}
