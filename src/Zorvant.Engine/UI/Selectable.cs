using Microsoft.Xna.Framework;

namespace Zorvant.Engine.UI;

/// <summary>
/// A control the keyboard and gamepad can reach: arrows, d-pad or the left stick move the focus
/// between selectables (see <see cref="UIFocus"/>), Enter, Space or gamepad A submits the focused one.
/// The game draws the focus highlight from <see cref="Focused"/> or <see cref="FocusChanged"/>.
/// </summary>
public class Selectable : Component
{
    private static readonly List<Selectable> Enabled_ = new();

    /// <summary>Enabled selectables in active objects, in the order they were enabled.</summary>
    internal static List<Selectable> All => Enabled_;

    public bool Interactable { get; set; } = true;

    /// <summary>Taken first when the focus enters this control's canvas (a dialog's default button).</summary>
    public bool FocusFirst { get; set; }

    public bool Focused => UIFocus.Current == this;

    /// <summary>Raised with true when this control takes the focus and false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Interactable, active, enabled, and no <see cref="CanvasGroup"/> above turns interaction off.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;
            for (var o = Owner; o != null; o = o.Parent)
            {
                var g = o.GetComponent<CanvasGroup>();
                if (g != null && g.Enabled && (!g.Interactable || !g.BlocksRaycasts)) return false;
            }
            return true;
        }
    }

    /// <summary>The canvas this control sits on (the nearest one above it).</summary>
    public Canvas? Canvas => Owner.GetComponentInParent<Canvas>();

    /// <summary>Centre of the control as drawn, in canvas units.</summary>
    public Vector2 CanvasCenter
    {
        get
        {
            var rect = Owner.GetComponent<UIRect>();
            if (rect == null) return Transform.Position2;
            return Vector2.Transform(rect.Rect.Center, rect.LayoutToCanvas);
        }
    }

    /// <summary>
    /// A direction pressed while this control has the focus; true when the control used it itself
    /// (a slider stepping its value), false to let the focus move.
    /// </summary>
    protected internal virtual bool OnMove(MoveDirection direction) => false;

    /// <summary>Keyboard or gamepad confirm on the focused control.</summary>
    public virtual void Submit() { }

    protected internal virtual void OnFocus(bool focused) { }

    internal void NotifyFocus(bool focused)
    {
        try
        {
            OnFocus(focused);
            FocusChanged?.Invoke(focused);
        }
        catch (Exception e)
        {
            Log.Exception(e, "focus change of " + this);
        }
    }

    protected internal override void OnEnable() => Enabled_.Add(this);

    protected internal override void OnDisable()
    {
        Enabled_.Remove(this);
        if (Focused) UIFocus.SetFocus(null);
    }
}
