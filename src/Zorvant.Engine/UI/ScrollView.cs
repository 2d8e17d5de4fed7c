using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// A scrolling area: drag its <see cref="Content"/> inside the <see cref="Viewport"/>, fling it
/// (inertia), pull it past an edge and it springs back (elastic), or turn the mouse wheel. Put a
/// <see cref="UIMask"/> on the viewport to clip the content. Runs on real time by default so menus
/// scroll while the game is paused. Snapping views subclass it and override
/// <see cref="OnBeginDrag"/> and <see cref="OnEndDrag"/>, or listen to <see cref="DragBegan"/> and <see cref="DragEnded"/>.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float Epsilon = 0.001f;
    private const float SnapDistance = 0.5f;

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _prevPosition;
    private Vector2 _lastNotified = new(float.NaN);
    private int _dragPointer = -1;
    private UIRect? _viewport;

    public UIRect? Content { get; set; }

    /// <summary>The visible area; defaults to this object's own rect.</summary>
    public UIRect? Viewport
    {
        get => _viewport ?? Owner.GetComponent<UIRect>();
        set => _viewport = value;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Allows pulling past the edges with a rubber-band resistance and springing back; otherwise the content is clamped.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Smoothing time in seconds of the spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the fling speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public bool UnscaledTime { get; set; } = true;

    /// <summary>Content speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> when the content moved this frame.</summary>
    public event Action<Vector2>? ValueChanged;

    public event Action<PointerEventData>? DragBegan;

    public event Action<PointerEventData>? DragEnded;

    /// <summary>0..1 on each axis: (0, 0) shows the bottom-left of the content, (0, 1) its top-left.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>How far the content must move to sit inside its bounds again (zero when it does).</summary>
    public Vector2 OutOfBoundsOffset => CalculateOffset(Vector2.Zero);

    public virtual void OnBeginDrag(PointerEventData e)
    {
        var content = Content;
        if (content == null || IsDragging) return;
        _dragPointer = e.PointerId;
        IsDragging = true;
        Velocity = Vector2.Zero;
        _pointerStart = e.CanvasPosition;
        _contentStart = content.AnchoredPosition;
        DragBegan?.Invoke(e);
    }

    public virtual void OnDrag(PointerEventData e)
    {
        var content = Content;
        if (content == null || !IsDragging || e.PointerId != _dragPointer) return;
        var delta = e.CanvasPosition - _pointerStart;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        var position = _contentStart + delta;
        var offset = CalculateOffset(position - content.AnchoredPosition);
        position += offset;
        if (Elastic)
        {
            var view = ViewRect;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        content.AnchoredPosition = position;
    }

    public virtual void OnEndDrag(PointerEventData e)
    {
        if (!IsDragging || e.PointerId != _dragPointer) return;
        IsDragging = false;
        _dragPointer = -1;
        DragEnded?.Invoke(e);
    }

    public virtual void OnScroll(PointerEventData e)
    {
        var content = Content;
        if (content == null) return;
        float amount = e.ScrollDelta * ScrollSensitivity;
        // Wheel up shows what lies above; a horizontal-only view turns the wheel sideways.
        var delta = Vertical ? new Vector2(0f, -amount) : new Vector2(amount, 0f);
        var position = content.AnchoredPosition + delta;
        // The wheel never stretches past an edge, it stops there.
        position += CalculateOffset(position - content.AnchoredPosition);
        content.AnchoredPosition = position;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        _dragPointer = -1;
        Velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        var content = Content;
        if (content == null) return;
        float dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.FrameDeltaTime;
        if (dt <= 0f) return;

        var offset = CalculateOffset(Vector2.Zero);
        var velocity = Velocity;
        if (!IsDragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = content.AnchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (Elastic && off != 0f)
                {
                    if (MathF.Abs(off) < SnapDistance && MathF.Abs(v) < 1f)
                    {
                        // The spring's tail crawls; the last fraction of a unit is not worth animating.
                        p += off;
                        v = 0f;
                    }
                    else
                    {
                        p = Smoothing.SmoothDamp(p, p + off, ref v, Elasticity, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                    }
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1f) v = 0f;
                    p += v * dt;
                }
                else v = 0f;
                if (axis == 0) { position.X = p; velocity.X = v; }
                else { position.Y = p; velocity.Y = v; }
            }
            if (!Elastic)
            {
                // Clamped: the inertia stops at the edge.
                var clamp = CalculateOffset(position - content.AnchoredPosition);
                position += clamp;
                if (clamp.X != 0f) velocity.X = 0f;
                if (clamp.Y != 0f) velocity.Y = 0f;
            }
            content.AnchoredPosition = position;
        }

        if (IsDragging && Inertia)
        {
            var newVelocity = (content.AnchoredPosition - _prevPosition) / dt;
            velocity = Vector2.Lerp(velocity, newVelocity, Math.Min(1f, dt * 10f));
        }
        Velocity = velocity;
        _prevPosition = content.AnchoredPosition;

        if (content.AnchoredPosition != _lastNotified)
        {
            bool first = float.IsNaN(_lastNotified.X);
            _lastNotified = content.AnchoredPosition;
            if (!first)
            {
                try { ValueChanged?.Invoke(NormalizedPosition); }
                catch (Exception e) { Log.Exception(e, "scroll value change of " + this); }
            }
        }
    }

    private RectangleF ViewRect => Viewport?.Rect ?? new RectangleF(0f, 0f, Canvas.Size.X, Canvas.Size.Y);

    /// <summary>
    /// Offset that brings the content (moved by <paramref name="delta"/>) back inside the view. Content
    /// smaller than the view is treated as view-sized around its pivot, so it rests where it was laid out.
    /// </summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var content = Content;
        if (content == null) return Vector2.Zero;
        var view = ViewRect;
        var c = content.Rect;
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = AxisOffset(c.X + delta.X, c.Right + delta.X, view.X, view.Right, content.Pivot.X);
        if (Vertical) offset.Y = AxisOffset(c.Y + delta.Y, c.Top + delta.Y, view.Y, view.Top, content.Pivot.Y);
        return offset;
    }

    private static float AxisOffset(float min, float max, float viewMin, float viewMax, float pivot)
    {
        float excess = (viewMax - viewMin) - (max - min);
        if (excess > 0f)
        {
            min -= excess * pivot;
            max += excess * (1f - pivot);
        }
        float minOffset = viewMin - min;
        float maxOffset = viewMax - max;
        if (minOffset < -Epsilon) return minOffset;
        if (maxOffset > Epsilon) return maxOffset;
        return 0f;
    }

    private float GetNormalized(int axis)
    {
        var content = Content;
        if (content == null) return 0f;
        var view = ViewRect;
        var c = content.Rect;
        float cMin = axis == 0 ? c.X : c.Y;
        float cSize = axis == 0 ? c.Width : c.Height;
        float vMin = axis == 0 ? view.X : view.Y;
        float vSize = axis == 0 ? view.Width : view.Height;
        if (cSize <= vSize + Epsilon) return vMin > cMin + Epsilon ? 1f : 0f;
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(int axis, float value)
    {
        var content = Content;
        if (content == null || !float.IsFinite(value)) return;
        var view = ViewRect;
        var c = content.Rect;
        float cMin = axis == 0 ? c.X : c.Y;
        float cSize = axis == 0 ? c.Width : c.Height;
        float vMin = axis == 0 ? view.X : view.Y;
        float vSize = axis == 0 ? view.Width : view.Height;
        float target = vMin - value * (cSize - vSize);
        float move = target - cMin;
        if (MathF.Abs(move) < Epsilon) return;
        var p = content.AnchoredPosition;
        content.AnchoredPosition = axis == 0 ? new Vector2(p.X + move, p.Y) : new Vector2(p.X, p.Y + move);
        Velocity = Vector2.Zero;
    }

    /// <summary>Resistance past an edge: the further it is pulled, the less it follows.</summary>
    private static float RubberDelta(float overStretching, float viewSize)
    {
        if (viewSize <= 0f) return overStretching;
        return (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);
    }
}
