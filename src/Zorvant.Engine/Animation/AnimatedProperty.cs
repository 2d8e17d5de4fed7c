namespace Zorvant.Engine.Animation;

/// <summary>
/// What an animation track drives on its target. Positions use the UI anchored position when the
/// target has a <see cref="UIRect"/>, else its local position; alpha and colour go to the target's
/// <see cref="CanvasGroup"/> (alpha only), else its <see cref="UIGraphic"/>, else its <see cref="Renderer"/>.
/// </summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    /// <summary>Uniform local scale.</summary>
    Scale,
    ScaleX,
    ScaleY,
    /// <summary>Local rotation in degrees.</summary>
    Rotation,
    Alpha,
    Color,
    /// <summary>Active at values of 0.5 and above; always held, never blended.</summary>
    Active,
    /// <summary>A float handed to the track's setter.</summary>
    Custom,
}
