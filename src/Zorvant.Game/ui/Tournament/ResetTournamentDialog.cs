using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// Asked when the player leaves a tournament match from the pause dialog: Yes gives the tournament
/// up and goes home, No goes back to the pause dialog.
/// </summary>
public sealed class ResetTournamentDialog : Dialog<ResetTournamentDialog>
{
    public UIButton? yesButton;
    public UIButton? noButton;

    private Action? _leave;

    /// <summary>Shows the question; <paramref name="leave"/> runs on Yes.</summary>
    public static void Ask(Action leave)
    {
        var dialog = Instance;
        if (dialog == null)
        {
            Log.Warning("RESETTOURNAMENT: no question to ask; leaving at once");
            leave();
            return;
        }
        dialog._leave = leave;
        Show();
    }

    /// <summary>Yes: the question goes away, then the leaving runs (time back to 1, every dialog cleared, tournament reset, home).</summary>
    public void OnYesClicked()
    {
        var leave = _leave;
        _leave = null;
        Time.TimeScale = 1f;
        PauseDialog.Instance?.Close();
        DialogManager.Instance?.ClearDialogs();
        Close();
        if (leave != null) leave();
        else
        {
            TournamentController.Instance?.ResetTournament();
            GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        }
    }

    public static ResetTournamentDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "ResetTournamentDialog", new Vector2(1040f, 560f), "Leave the tournament?");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<ResetTournamentDialog>();
        DialogLayout.Body(panel, "Message", "This bracket ends here for you. Your coins are kept.", new Vector2(0f, 40f), new Vector2(880f, 130f), color: Palette.TextSecondary);
        dialog.yesButton = DialogLayout.Button(panel, "ResetYesButton", "Leave", ButtonStyle.Danger, new Vector2(-210f, -170f), new Vector2(360f, 110f), dialog.OnYesClicked);
        dialog.noButton = DialogLayout.Button(panel, "ResetNoButton", "Keep fighting", ButtonStyle.Primary, new Vector2(210f, -170f), new Vector2(360f, 110f), dialog.OnBackPressed);
        dialog.noButton.FocusFirst = true;
        return dialog;
    }
}
