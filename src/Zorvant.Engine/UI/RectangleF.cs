/*
 * Supplies the edges and hit tests used for rects such as a scroll view's visible area.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>A float rectangle; X, Y is the bottom-left corner (y up).</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width * 0.5f, Y + Height * 0.5f);
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);

    /// <summary>
    /// Edges count as inside, unlike in Overlaps, where rectangles that only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Top;

    public bool Overlaps(RectangleF o) => X < o.Right && o.X < Right && Y < o.Top && o.Y < Top;
}
