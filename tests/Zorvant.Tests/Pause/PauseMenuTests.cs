
/*
 * Drives the pause dialog of a match through its buttons and the back key, and checks what it does
 * to game time, settings and scenes. The constructor enters the gameplay scene and builds a menu
 * on a canvas of its own; the tests then open the dialog from that menu and read the dialog
 * manager, the time scale and the saved settings. Clicks are checked at once where the effect must
 * be immediate, while scene changes and closing are given some seconds first. Settings and the
 * time scale are static state, so tests set the values they depend on before acting.
 */
namespace Zorvant.Tests.Pause;

public class PauseMenuTests : DialogFixture
{
    private readonly GamePlayMenu _menu;
    private PauseDialog Pause => PauseDialog.Instance!;

    public PauseMenuTests()
    {
        // The scene is entered before the menu is built, and the tests on leaving rely on it: they
        // expect the gameplay scene to be current until Yes is clicked.
        EnterScene(GameSceneManager.GAMEPLAY_SCENE);
        // No match director here: nothing decided may block the pause, whatever an earlier test left.
        GamePlayMenu.IsMatchDecided = static () => false;
        _menu = GamePlayMenuBuilder.Build(MenuWidgets.Canvas("Match", 0));
        Frames();
    }

    private void SetMode(GameMode mode) => GameManager.Instance!.GameMode = mode;

    [Theory]
    [InlineData("ResumeButton")]
    [InlineData("back key")]
    public void Game_time_stands_still_exactly_while_the_pause_dialog_is_open(string way)
    {
        Click("PauseButton");
        Assert.Equal(0f, Time.TimeScale);
        Assert.Same(Pause, Manager.GetTopDialog());

        // Counted after the pause has taken hold, so a whole second of running must add no fixed
        // step. The same number serves after resuming, when the count has to rise above it.
        long steps = Time.FixedStepCount;
        Seconds(1f);
        Assert.Equal(steps, Time.FixedStepCount);
        Assert.True(Pause.IsShowing);

        if (way == "back key") PressBack();
        else Click(way);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Manager.Count);
        // Time and the manager's count are right as soon as the dialog is dismissed, but IsShowing
        // is checked half a second later, so the panel may take that long to go.
        Seconds(0.5f);
        Assert.False(Pause.IsShowing);
        Assert.True(Time.FixedStepCount > steps);
    }

    [Theory]
    [InlineData("PauseSoundToggle", "Sound")]
    [InlineData("PauseHealthBarToggle", "Health")]
    [InlineData("PauseOutlineToggle", "Outline")]
    public void Every_switch_acts_at_once_and_twice_puts_it_back(string button, string settingName)
    {
        // Names other than the first two fall through to Outline, so a new row for another setting
        // needs an arm of its own here.
        var setting = settingName switch
        {
            "Sound" => SaveGameData.Sound,
            "Health" => SaveGameData.IsShowHealthBar,
            _ => SaveGameData.Outline,
        };
        // Expectations are relative to this value, so the test holds whether the setting starts on
        // or off. Starting from true, the listener hears false and then true.
        bool before = setting.Value;
        var heard = new List<bool>();
        void Listen(bool v) => heard.Add(v);
        setting.OnValueChange += Listen;
        try
        {
            _menu.OnPauseButtonClicked();
            var view = Pause.Owner.FindDescendant(button)!.GetComponentInChildren<SwitchView>()!;
            Assert.Equal(before, view.IsOn);

            // Clicking the component directly leaves nothing between the click and the check, so a
            // change put off to a later frame would fail here.
            Pause.Owner.FindDescendant(button)!.GetComponent<UIButton>()!.Click();
            Assert.Equal(new[] { !before }, heard); // heard in the click itself, with the game paused
            Assert.Equal(!before, view.IsOn);

            Click(button);
            Assert.Equal(new[] { !before, before }, heard);
            Assert.Equal(before, setting.Value);
        }
        finally
        {
            // The setting outlives the test, so the listener must come off even when an assertion
            // throws.
            setting.OnValueChange -= Listen;
        }
    }

    [Fact]
    public void The_sound_switch_mutes_the_music_while_paused()
    {
        var music = new SceneObject("SceneMusic");
        var source = music.AddComponent<AudioSource>();
        music.AddComponent<SceneMusic>().source = source;
        // Sound is switched on first, so the mute checked below can only come from the click,
        // which turns it off.
        SaveGameData.Sound.Value = true;
        Frames();

        _menu.OnPauseButtonClicked();
        Click("PauseSoundToggle");

        Assert.True(source.Mute);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_joystick_side_is_saved_from_the_pause_dialog_and_shown_in_the_settings()
    {
        // Starting from left makes the click on the right button a real change, and the saved
        // value has to become false.
        SaveGameData.IsJoyStickLeft.Value = true;
        _menu.OnPauseButtonClicked();
        Click("PauseJoystickRightButton");
        Assert.False(SaveGameData.IsJoyStickLeft.Value);
        PressBack();

        Dialog<SettingDialog>.Show();
        Frames();
        var s = SettingDialog.Instance!;
        var left = s.joystickControlLeftButton!.BaseColor;
        var right = s.joystickControlRightButton!.BaseColor;
        // The chosen side is told by brightness: the sum of the three colour channels must be
        // higher on the right button than on the left.
        Assert.True(right.R + right.G + right.B > left.R + left.G + left.B);
    }

    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Versus)]
    [InlineData(GameMode.Survival)]
    public void Home_asks_first_then_leaves_for_the_home_screen_and_keeps_a_saved_tournament(GameMode mode)
    {
        SetMode(mode);
        // A saved tournament of state 2 and mode 1 is planted while another mode is played.
        // Leaving such a match must not touch it, and the pair is compared after Yes.
        SaveGameData.TournamentSaveState.Value = 2;
        SaveGameData.TournamentSaveMode.Value = 1;
        _menu.OnPauseButtonClicked();

        Click("PauseHomeButton");
        Assert.Same(ConfirmDialog.Instance, Manager.GetTopDialog());
        Assert.Equal(PauseDialog.LeaveMatchTitle, ConfirmDialog.Instance!.titleText!.Text);
        Click("ConfirmNoButton");
        // No takes back just the question: the pause dialog is on top again, time still stands and
        // the scene hasn't changed.
        Assert.Same(Pause, Manager.GetTopDialog());
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.GetCurrentSceneIndex());

        B.showAlone = false;
        DialogB.Show(); // something else open over the pause panel
        Click("PauseHomeButton");
        Click("ConfirmYesButton");

        // Yes has to empty the whole dialog stack and let time run again at once; the scene itself
        // is looked at two seconds later.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Manager.Count);
        Assert.Equal((2, 1), (SaveGameData.TournamentSaveState.Value, SaveGameData.TournamentSaveMode.Value));
        Seconds(2f);
        Assert.Equal(GameSceneManager.HOME_SCENE, GameSceneManager.GetCurrentSceneIndex());
        Assert.False(Pause.IsShowing);
        Assert.False(B.IsShowing);
    }

    [Fact]
    public void In_a_tournament_home_asks_first_and_no_returns_to_the_paused_match()
    {
        SetMode(GameMode.Tournament);
        SaveGameData.TournamentSaveState.Value = 2;
        _menu.OnPauseButtonClicked();

        Click("PauseHomeButton");
        // Tournament mode asks through a different dialog from the other modes, because Yes here
        // also gives up the saved tournament.
        Assert.Same(ResetTournamentDialog.Instance, Manager.GetTopDialog());
        Click("ResetNoButton");
        Assert.Same(Pause, Manager.GetTopDialog());
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(2, SaveGameData.TournamentSaveState.Value);

        Click("PauseHomeButton");
        Click("ResetYesButton");
        Assert.Equal(0, Manager.Count);
        // The saved state goes from 2 to 0 in the click itself, before the home scene is reached.
        Assert.Equal(0, SaveGameData.TournamentSaveState.Value);
        Seconds(2f);
        Assert.Equal(GameSceneManager.HOME_SCENE, GameSceneManager.GetCurrentSceneIndex());
    }

    [Fact]
    public void A_second_pause_shows_its_buttons_at_normal_size_after_a_close_in_mid_press()
    {
        _menu.OnPauseButtonClicked();
        Seconds(0.5f);
        var resume = Pause.resumeButton!;
        // No pointer-up follows, so the button is still shrunk when the back key closes the
        // dialog. Without a reset, that scale would be carried into the next opening.
        resume.OnPointerDown(new PointerEventData());
        Seconds(0.1f);
        Assert.True(resume.Transform.LocalScale.X < 1f);

        PressBack();
        Seconds(0.5f);
        _menu.OnPauseButtonClicked();
        Frames();

        Assert.Equal(1f, resume.Transform.LocalScale.X, 3);
        Assert.Equal(1f, Pause.homeButton!.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(GameMode.Versus, true, false)]
    [InlineData(GameMode.Single, false, true)]
    [InlineData(GameMode.Survival, false, false)] // its bars are hidden: nothing to name
    [InlineData(GameMode.Tournament, false, true)]
    public void The_player_labels_follow_the_mode(GameMode mode, bool versusLabels, bool youLabel)
    {
        // The mode is set before the menu is built, so that the labels can pick it up while they
        // are set up.
        SetMode(mode);
        var menu = GamePlayMenuBuilder.Build(MenuWidgets.Canvas("Match2", 0));
        Frames();
        var display = menu.Owner.GetComponentInChildren<PlayerTextDisplay>()!;
        Assert.Equal(versusLabels, display.player1!.ActiveSelf);
        Assert.Equal(youLabel, display.player!.ActiveSelf);
        // The constructor has already built one menu, so this also shows that Instance follows the
        // newest.
        Assert.Same(menu, GamePlayMenu.Instance);
    }
}
