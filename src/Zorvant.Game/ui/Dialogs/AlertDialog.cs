using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Dialogs;

/// <summary>A short notice with one button that closes it.</summary>
public sealed class AlertDialog : Dialog<AlertDialog>
{
    public UIText? messageText;

    public void SetMessage(string message)
    {
        if (messageText != null) messageText.Text = message ?? "";
    }

    /// <summary>Puts <paramref name="message"/> into the alert and shows it.</summary>
    public static void ShowMessage(string message)
    {
        var alert = Instance;
        if (alert == null)
        {
            Log.Warning("ALERTDIALOG: no alert to show: " + message);
            return;
        }
        alert.SetMessage(message);
        Show();
    }

    public static AlertDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "AlertDialog", new Vector2(980f, 520f), "Notice");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<AlertDialog>();
        dialog.showAlone = false; // a notice sits over whatever asked for it
        dialog.messageText = DialogLayout.Body(panel, "Message", "", new Vector2(0f, 30f), new Vector2(840f, 190f));
        DialogLayout.Button(panel, "AlertOkButton", "OK", ButtonStyle.Primary, new Vector2(0f, -170f), new Vector2(340f, 110f), dialog.OnBackPressed).FocusFirst = true;
        return dialog;
    }
}
