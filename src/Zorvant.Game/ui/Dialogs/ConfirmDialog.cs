using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>
/// A yes-or-no question. The answer goes to <see cref="callBack"/>; either button also closes the
/// dialog (first, so a callback that opens another dialog puts it on top of the stack).
/// </summary>
public sealed class ConfirmDialog : Dialog<ConfirmDialog>
{
    public Action<bool>? callBack;

    public UIText? titleText;
    public UIText? messageText;

    /// <summary>Asks the default question and reports the answer to <paramref name="choiceYes"/>.</summary>
    public static void Show(Action<bool> choiceYes)
    {
        var dialog = Instance;
        if (dialog == null) return;
        dialog.callBack = choiceYes;
        Show();
    }

    /// <summary>Asks <paramref name="message"/> under <paramref name="title"/>.</summary>
    public static void Show(string title, string message, Action<bool> choiceYes)
    {
        var dialog = Instance;
        if (dialog == null) return;
        if (dialog.titleText != null) dialog.titleText.Text = title;
        if (dialog.messageText != null) dialog.messageText.Text = message;
        Show(choiceYes);
    }

    public void OnYesClick() => Answer(true);

    public void OnNoClick() => Answer(false);

    private void Answer(bool yes)
    {
        var cb = callBack;
        if (cb == null) return;
        try { cb(yes); }
        catch (Exception e) { Log.Exception(e, "confirm answer"); }
    }

    public static ConfirmDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ConfirmDialog", new Vector2(1000f, 560f), "Are you sure?");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ConfirmDialog>();
        dialog.titleText = panel.FindChild("Title")?.GetComponent<UIText>();
        dialog.messageText = DialogLayout.Body(panel, "Message", "", new Vector2(0f, 40f), new Vector2(860f, 180f));
        var yes = DialogLayout.Button(panel, "ConfirmYesButton", "Yes", ButtonStyle.Primary, new Vector2(-200f, -180f), new Vector2(340f, 110f), dialog.OnBackPressed);
        yes.AddListener(dialog.OnYesClick);
        var no = DialogLayout.Button(panel, "ConfirmNoButton", "No", ButtonStyle.Danger, new Vector2(200f, -180f), new Vector2(340f, 110f), dialog.OnBackPressed);
        no.AddListener(dialog.OnNoClick);
        no.FocusFirst = true; // the safe answer is the one a stray Enter gives
        return dialog;
    }
}
