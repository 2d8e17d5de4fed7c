/*
 * Runs late in each frame and acts when the focused control has changed since the last look. If
 * that control lies under the scrolled content and a direction key, D-pad or left stick is held,
 * the content shifts just far enough to show it. The remembered focus stops one change from being
 * handled twice.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Pickers;

/// <summary>Scrolls a vertical scroll view so the control that has the keyboard focus inside it stays in view.</summary>
public sealed class ScrollFollowFocus : Component
{
    private const float Margin = 12f;

    public ScrollView? scrollRect;

    private Selectable? _last;

    protected override void LateUpdate()
    {
        var focus = UIFocus.Current;
        if (focus == _last || scrollRect == null) return;
        // Stored before the checks below, so a focus change made by mouse counts as handled and a
        // later key press does not scroll to it.
        _last = focus;
        var content = scrollRect.Content;
        var view = scrollRect.Viewport;
        if (focus == null || content == null || view == null || !IsInside(focus.Owner, content.Owner)) return;
        // A mouse that hovers a half-hidden button should not drag the grid about; keys and pads should.
        if (!NavigatingByKeys()) return;
        var rect = focus.Owner.GetComponent<UIRect>();
        if (rect == null) return;
        var r = rect.Rect;
        var v = view.Rect;
        float move = 0f;
        // Y grows upward. With the view's top at 290 and the control's at 300, move is 290 - 312 =
        // -22, lowering the content.
        if (r.Top + Margin > v.Top) move = v.Top - (r.Top + Margin);
        else if (r.Y - Margin < v.Y) move = v.Y - (r.Y - Margin);
        if (move == 0f) return;
        content.AnchoredPosition += new Vector2(0f, move);
        scrollRect.StopMovement();
    }

    private static bool NavigatingByKeys()
    {
        var input = Runtime.Current.Input;
        if (input.IsKeyDown(Key.Up) || input.IsKeyDown(Key.Down) || input.IsKeyDown(Key.Left) || input.IsKeyDown(Key.Right)) return true;
        for (int i = 0; i < InputState.MaxGamePads; i++)
        {
            var pad = input.GamePad(i);
            if (pad.IsDown(GamePadButton.DPadUp) || pad.IsDown(GamePadButton.DPadDown) || pad.IsDown(GamePadButton.DPadLeft)
                || pad.IsDown(GamePadButton.DPadRight) || pad.LeftStick.LengthSquared() > 0.25f) return true;
        }
        return false;
    }

    private static bool IsInside(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o != null; o = o.Parent) if (o == ancestor) return true;
        return false;
    }
}
