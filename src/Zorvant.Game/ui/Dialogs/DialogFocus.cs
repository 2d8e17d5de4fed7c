
namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// Keeps keyboard and gamepad players inside the dialog they are looking at: an opened dialog takes
/// the focus when something had it, and the control that had it gets it back once every dialog closed.
/// A player who only uses the mouse sees no focus ring appear.
/// </summary>
internal static class DialogFocus
{
    private static readonly List<Selectable> Found = new();

    /// <summary>Moves the focus into <paramref name="dialog"/> when the player was using it (<paramref name="hadFocus"/>).</summary>
    public static void Enter(Dialog dialog, bool hadFocus)
    {
        if (!hadFocus || !dialog.Owner.ActiveInHierarchy) return;
        UIFocus.SetFocus(DefaultIn(dialog.Owner));
    }

    public static void Restore(Selectable? previous, bool hadFocus)
    {
        if (!hadFocus) return;
        UIFocus.SetFocus(previous != null && previous.IsInteractable ? previous : null);
    }

    /// <summary>The dialog's default control (marked <see cref="Selectable.FocusFirst"/>), else its first one.</summary>
    public static Selectable? DefaultIn(SceneObject root)
    {
        Found.Clear();
        root.GetComponentsInChildren(Found);
        Selectable? first = null;
        for (int i = 0; i < Found.Count; i++)
        {
            var s = Found[i];
            if (!s.Interactable) continue;
            if (s.FocusFirst) { first = s; break; }
            first ??= s;
        }
        Found.Clear();
        return first;
    }
}
