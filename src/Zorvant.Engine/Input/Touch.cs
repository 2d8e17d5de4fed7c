using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Input;

/// <summary>One finger on the screen. Positions are in window pixels, origin at the bottom left, y up.</summary>
public struct Touch
{
    public int FingerId;
    public TouchPhase Phase;
    public Vector2 Position;
    public Vector2 DeltaPosition;
}
