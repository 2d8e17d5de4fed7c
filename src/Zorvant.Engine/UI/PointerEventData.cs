using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>One pointer (finger or mouse) as UI handlers see it. Positions are in window pixels, y up.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 Delta { get; internal set; }

    /// <summary>The object that received the press.</summary>
    public SceneObject? PointerPress { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Mouse-wheel notches of this frame for scroll handlers (positive = away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object whose drag handler takes this pointer's drag, if any.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The position in canvas units (reference space).</summary>
    public Vector2 CanvasPosition => Canvas.ScreenToCanvas(Position);

    internal void Set(int id, Vector2 position, Vector2 delta)
    {
        PointerId = id;
        Position = position;
        Delta = delta;
    }
}
