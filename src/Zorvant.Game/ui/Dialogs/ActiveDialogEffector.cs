/*
 * Switches the object's active state and runs the dialog's callbacks within the same call; without
 * a dialog, only the state changes.
 */
namespace Zorvant.Game.UI.Dialogs;

/// <summary>Shows and hides the dialog at once, without animation.</summary>
public sealed class ActiveDialogEffector : DialogEffectBase
{
    public override void Open()
    {
        var d = dialog;
        Owner.SetActive(true);
        if (d != null) Safely(d.OnOpenComplete, "OnOpenComplete of " + d.Name);
    }

    public override void Close()
    {
        var d = dialog;
        // The object is already inactive when OnCloseStart runs.
        Owner.SetActive(false);
        if (d == null) return;
        Safely(d.OnCloseStart, d, "OnCloseStart of " + d.Name);
        Safely(d.OnCloseComplete, "OnCloseComplete of " + d.Name);
    }
}
