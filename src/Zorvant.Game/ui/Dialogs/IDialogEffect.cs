namespace Zorvant.Game;

/// <summary>How a dialog appears and disappears.</summary>
public interface IDialogEffect
{
    void Open();

    void Close();
}
