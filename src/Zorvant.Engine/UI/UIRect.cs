using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// Layout of a UI object inside its parent's rectangle: anchors (0..1 of the parent), a pivot (0..1
/// of itself), the pivot's offset from the anchors and the size beyond the anchors' span.
/// The object's Transform scale and rotation apply about the pivot (tweens use them).
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        set { AnchorMin = value; AnchorMax = value; }
    }

    /// <summary>Fills the parent, inset by <paramref name="inset"/> on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset);
    }

    public UIRect? ParentRect => Owner.Parent?.GetComponent<UIRect>();

    /// <summary>Rectangle in canvas units before any scale or rotation: X, Y = bottom left.</summary>
    public RectangleF Rect
    {
        get
        {
            var parent = ParentRect;
            RectangleF p = parent?.Rect ?? new RectangleF(0f, 0f, Canvas.Size.X, Canvas.Size.Y);
            var aMin = new Vector2(p.X + AnchorMin.X * p.Width, p.Y + AnchorMin.Y * p.Height);
            var aMax = new Vector2(p.X + AnchorMax.X * p.Width, p.Y + AnchorMax.Y * p.Height);
            var size = aMax - aMin + SizeDelta;
            var pivotPos = aMin + (aMax - aMin) * Pivot + AnchoredPosition;
            return new RectangleF(pivotPos.X - size.X * Pivot.X, pivotPos.Y - size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>Pivot point in canvas units, before scale and rotation.</summary>
    public Vector2 PivotPosition
    {
        get { var r = Rect; return new Vector2(r.X + r.Width * Pivot.X, r.Y + r.Height * Pivot.Y); }
    }

    /// <summary>
    /// Maps this element's layout space (canvas units, as <see cref="Rect"/>) to the canvas, applying
    /// every scale and rotation up the hierarchy about each pivot.
    /// </summary>
    public Matrix LayoutToCanvas
    {
        get
        {
            var pivot = PivotPosition;
            var t = Transform;
            var own = Matrix.CreateTranslation(-pivot.X, -pivot.Y, 0f)
                      * Matrix.CreateScale(t.LocalScale.X, t.LocalScale.Y, 1f)
                      * Matrix.CreateRotationZ(MathHelper.ToRadians(t.LocalRotation))
                      * Matrix.CreateTranslation(pivot.X, pivot.Y, 0f);
            var parent = ParentRect;
            return parent == null ? own : own * parent.LayoutToCanvas;
        }
    }

    /// <summary>True when a canvas point lies inside this element as drawn.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var inv = Matrix.Invert(LayoutToCanvas);
        var local = Vector2.Transform(canvasPoint, inv);
        return Rect.Contains(local);
    }

    /// <summary>The alpha of every <see cref="CanvasGroup"/> above and on this object, multiplied.</summary>
    public float GroupAlpha
    {
        get
        {
            float a = 1f;
            for (var o = Owner; o != null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g != null && g.Enabled) a *= g.Alpha;
            }
            return a;
        }
    }
}
