namespace Zorvant.Game.UI.Dialogs;

/// <summary>How a dialog appears and disappears.</summary>
public interface IDialogEffect
{
    void Open();

    void Close();
}
