namespace Zorvant.Engine.Physics;

/// <summary>Force is spread over the step (newtons); Impulse changes the momentum at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
