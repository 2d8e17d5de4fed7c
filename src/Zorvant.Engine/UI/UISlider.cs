using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// A horizontal value control, 0..1: pressing or dragging on it sets the value under the pointer;
/// while focused, left and right step it by <see cref="Step"/> instead of moving the focus.
/// <see cref="Fill"/> is stretched from the left edge to the value and <see cref="Handle"/> sits on it.
/// </summary>
public sealed class UISlider : Selectable, IPointerDownHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised with the new value whenever <see cref="Value"/> changes.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>How far one key press or d-pad push moves the value.</summary>
    public float Step { get; set; } = 0.1f;

    /// <summary>Its width follows the value (anchored left, full height).</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Placed along the slider at the value.</summary>
    public UIRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            if (v == _value) return;
            SetValueWithoutNotify(v);
            try { ValueChanged?.Invoke(v); }
            catch (Exception e) { Log.Exception(e, "value change of " + this); }
        }
    }

    /// <summary>Shows a value without raising <see cref="ValueChanged"/> (loading settings).</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        Layout();
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e.Position);

    public void OnDrag(PointerEventData e) => SetFromPointer(e.Position);

    protected internal override bool OnMove(MoveDirection direction)
    {
        if (direction == MoveDirection.Left) { Value = Snap(_value - Step); return true; }
        if (direction == MoveDirection.Right) { Value = Snap(_value + Step); return true; }
        return false;
    }

    // Steps land on whole multiples, so ten presses always reach the end exactly.
    private float Snap(float v) => Step > 0f ? MathF.Round(v / Step) * Step : v;

    private void SetFromPointer(Vector2 screenPixels)
    {
        if (!IsInteractable) return;
        var rect = Owner.GetComponent<UIRect>();
        if (rect == null) return;
        var toCanvas = rect.LayoutToCanvas;
        if (MathF.Abs(toCanvas.Determinant()) < 1e-12f) return;
        var local = Vector2.Transform(Canvas.ScreenToCanvas(screenPixels), Matrix.Invert(toCanvas));
        var r = rect.Rect;
        if (r.Width <= 0f) return;
        Value = (local.X - r.X) / r.Width;
    }

    private void Layout()
    {
        var rect = Owner.GetComponent<UIRect>();
        float width = rect?.Rect.Width ?? 0f;
        if (width <= 0f && rect != null) width = rect.SizeDelta.X;
        if (Fill != null)
        {
            Fill.Anchor = new Vector2(0f, 0.5f);
            Fill.Pivot = new Vector2(0f, 0.5f);
            Fill.AnchoredPosition = Vector2.Zero;
            Fill.SizeDelta = new Vector2(width * _value, Fill.SizeDelta.Y);
        }
        if (Handle != null)
        {
            Handle.Anchor = new Vector2(0f, 0.5f);
            Handle.AnchoredPosition = new Vector2(width * _value, 0f);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Layout();
    }
}
