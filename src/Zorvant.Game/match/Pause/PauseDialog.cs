using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match.Pause;

/// <summary>
/// The pause panel of a match. Game time stands still exactly while it is open: the in-match menu
/// sets the time scale to 0 before showing it and every way out sets it back to 1. Each setting acts
/// at once through its saved value's change event.
/// </summary>
public sealed class PauseDialog : Dialog<PauseDialog>
{
    public UIButton? musicButton;
    public UIButton? showHealthButton;
    public UIButton? characterOutlineButton;
    public UIButton? joystickControlLeftButton;
    public UIButton? joystickControlRightButton;
    public UIButton? homeButton;
    public UIButton? resumeButton;
    public UIButton? controlsCardButton;

    public Color activeColor = Color.White;
    public Color disableColor = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// In Tournament mode Home first asks whether to give up the tournament: this shows that question
    /// and calls the action given to it on Yes.
    /// </summary>
    public static Action<Action> ConfirmTournamentExit { get; set; } = ResetTournamentDialog.Ask;

    /// <summary>
    /// In every other mode Home first asks whether to leave the match: this shows that question and
    /// calls the action given to it on Yes.
    /// </summary>
    public static Action<Action> ConfirmMatchExit { get; set; } = AskLeaveMatch;

    /// <summary>Ends the tournament in progress (opponents, flags, state none, mode easy).</summary>
    public static Action ResetTournament { get; set; } = ResetRunningTournament;

    public const string LeaveMatchTitle = "Leave the match?";
    public const string LeaveMatchMessage = "This match ends here. Your coins and a saved tournament are kept.";

    private JoystickSideChoice? _side;

    public void OnMusicButtonClicked() => musicButton?.GetComponent<SettingSwitch>()?.Toggle();

    public void OnShowHealthButtonClicked() => showHealthButton?.GetComponent<SettingSwitch>()?.Toggle();

    public void OnOutlineButtonClicked() => characterOutlineButton?.GetComponent<SettingSwitch>()?.Toggle();

    public void JoystickControlLeftButtonClicked() => _side?.ChooseLeft();

    public void JoystickControlRightButtonClicked() => _side?.ChooseRight();

    public override void Open()
    {
        // A close in the middle of a press leaves nothing behind: both buttons come back at normal size.
        ResetButton(homeButton);
        ResetButton(resumeButton);
        if (_side != null)
        {
            _side.activeColor = activeColor;
            _side.disableColor = disableColor;
        }
        base.Open();
        _side?.Refresh();
    }

    /// <summary>The back key and the resume button: game time runs again and the dialog closes.</summary>
    public override void OnBackPressed()
    {
        Time.TimeScale = 1f;
        base.OnBackPressed();
    }

    public void OnResumeButtonClicked() => OnBackPressed();

    /// <summary>Home asks first in every mode: a tournament match whether to give the tournament up, any other whether to leave the match.</summary>
    public void OnHomeButtonClicked()
    {
        bool tournament = GameManager.Instance?.GameMode == GameMode.Tournament;
        try
        {
            if (tournament) ConfirmTournamentExit(GoHome);
            else ConfirmMatchExit(GoHome);
        }
        catch (Exception e) { Log.Exception(e, tournament ? "tournament exit question" : "match exit question"); }
    }

    private static void AskLeaveMatch(Action leave)
    {
        if (ConfirmDialog.Instance == null)
        {
            Log.Warning("PAUSE: no question to ask; leaving at once");
            leave();
            return;
        }
        ConfirmDialog.Show(LeaveMatchTitle, LeaveMatchMessage, yes =>
        {
            if (yes) leave();
        });
    }

    /// <summary>
    /// Leaves the match for the home screen: time runs and every dialog closes. Only a tournament
    /// match ends the tournament; a match of another mode leaves a saved tournament as it was.
    /// </summary>
    public void GoHome()
    {
        bool tournament = GameManager.Instance?.GameMode == GameMode.Tournament;
        Time.TimeScale = 1f;
        var manager = DialogManager.Instance;
        if (manager != null)
        {
            while (manager.Count > 0)
            {
                var top = manager.GetTopDialog();
                manager.dialogStack.Pop();
                if (top != this) top.Close();
            }
            manager.ClearDialogs();
        }
        Close();
        if (tournament)
        {
            try { ResetTournament(); }
            catch (Exception e) { Log.Exception(e, "tournament reset"); }
        }
        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
    }

    private static void ResetButton(UIButton? button)
    {
        if (button == null) return;
        Tween.Kill(button.Owner);
        button.Owner.Transform.LocalScale = Vector2.One;
    }

    private static void ResetRunningTournament()
    {
        if (TournamentController.Instance is { } tournament)
        {
            tournament.ResetTournament();
            return;
        }
        SaveGameData.TournamentSaveState.Value = (int)TournamentState.None;
        SaveGameData.TournamentSaveMode.Value = (int)TournamentMode.Easy;
    }

    public static PauseDialog Build(SceneObject parent)
    {
        var root = DialogLayout.Create(parent, "PauseDialog", new Vector2(1180f, 900f), "Paused");
        var panel = DialogLayout.Panel(root);
        var dialog = root.AddComponent<PauseDialog>();

        var rows = SettingRows.Build(panel, "Pause", 230f, 1020f);
        dialog.musicButton = rows.MusicButton;
        dialog.showHealthButton = rows.ShowHealthButton;
        dialog.characterOutlineButton = rows.OutlineButton;
        dialog.joystickControlLeftButton = rows.JoystickLeftButton;
        dialog.joystickControlRightButton = rows.JoystickRightButton;
        dialog._side = rows.Side;

        DialogLayout.Divider(panel, -215f, 1020f);
        dialog.homeButton = DialogLayout.Button(panel, "PauseHomeButton", "Home", ButtonStyle.Danger, new Vector2(-340f, -320f), new Vector2(310f, 116f), dialog.OnHomeButtonClicked);
        dialog.controlsCardButton = DialogLayout.Button(panel, "PauseHowToPlayButton", "Controls", ButtonStyle.Secondary, new Vector2(0f, -320f), new Vector2(310f, 116f), static () => Dialog<ControlsCardDialog>.Show());
        dialog.resumeButton = DialogLayout.Button(panel, "ResumeButton", "Resume", ButtonStyle.Primary, new Vector2(340f, -320f), new Vector2(310f, 116f), dialog.OnResumeButtonClicked);
        dialog.resumeButton.FocusFirst = true;
        return dialog;
    }
}
