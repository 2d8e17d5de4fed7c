using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Clips the object's children to its own <see cref="UIRect"/>: the host draws them only inside
/// <see cref="ClipRect"/>, and pointers outside it do not reach them.
/// </summary>
public sealed class UIMask : Component
{
    /// <summary>The clipping rectangle in canvas units, axis aligned (a rotated mask clips to its bounds).</summary>
    public RectangleF ClipRect
    {
        get
        {
            var rect = Owner.GetComponent<UIRect>();
            if (rect == null) return new RectangleF(0f, 0f, Canvas.Size.X, Canvas.Size.Y);
            var r = rect.Rect;
            var m = rect.LayoutToCanvas;
            var a = Vector2.Transform(r.Min, m);
            var b = Vector2.Transform(new Vector2(r.Right, r.Y), m);
            var c = Vector2.Transform(r.Max, m);
            var d = Vector2.Transform(new Vector2(r.X, r.Top), m);
            float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return new RectangleF(minX, minY, maxX - minX, maxY - minY);
        }
    }

    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        var rect = Owner.GetComponent<UIRect>();
        return rect == null || rect.Contains(canvasPoint);
    }
}
