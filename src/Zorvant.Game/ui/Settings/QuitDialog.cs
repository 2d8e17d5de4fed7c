/*
 * Puts a yes/no question in front of quitting. Build wires "Quit" to OnYesClicked and "Stay" to
 * the inherited OnBackPressed, so declining by button takes the same path as going back. The focus
 * starts on "Stay", so confirming without moving it keeps the game running.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Settings;

/// <summary>Asked by the back key on the home screen: Yes saves everything and ends the game, No closes the question.</summary>
public sealed class QuitDialog : Dialog<QuitDialog>
{
    public UIButton? noButton;
    public UIButton? yesButton;

    public void OnYesClicked()
    {
        // Saving comes before the quit request, so the data is written while the game is still
        // running.
        SaveGameData.Save();
        Runtime.Current.RequestQuit();
    }

    public static QuitDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "QuitDialog", new Vector2(1000f, 540f), "Quit the game?");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<QuitDialog>();
        DialogLayout.Body(panel, "Message", "Your coins and unlocked faces are kept.", new Vector2(0f, 40f), new Vector2(860f, 120f), color: Content.Palette.TextSecondary);
        dialog.yesButton = DialogLayout.Button(panel, "QuitYesButton", "Quit", ButtonStyle.Danger, new Vector2(-200f, -160f), new Vector2(340f, 110f), dialog.OnYesClicked);
        dialog.noButton = DialogLayout.Button(panel, "QuitNoButton", "Stay", ButtonStyle.Primary, new Vector2(200f, -160f), new Vector2(340f, 110f), dialog.OnBackPressed);
        dialog.noButton.FocusFirst = true;
        return dialog;
    }
}
