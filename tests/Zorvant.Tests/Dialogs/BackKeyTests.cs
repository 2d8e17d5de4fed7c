
/*
 * Checks who gets a press of the back key: the top dialog, the running scene's rule in the dialog
 * manager, or the scene's own handler. Tests enter a scene, add a counting SceneBackKey where it
 * matters, press once and look at the dialog stack, the scene index, the time scale and the
 * counter. An open dialog takes the key first, even when it refuses to close. The scene's own
 * handler hears it only where the manager has no rule.
 */
namespace Zorvant.Tests.Dialogs;

public class BackKeyTests : DialogFixture
{
    /// <summary>
    /// Counts presses that reached the scene's own handler; a value of 0 means the manager kept the
    /// key.
    /// </summary>
    private int _sceneBacks;

    /// <summary>The scene's own back handler, as the scene scaffold adds it.</summary>
    private void AddSceneBackKey() => new SceneObject("SceneHooks").AddComponent<SceneBackKey>().OnBack = () => _sceneBacks++;

    private bool Loading => GameSceneManager.Instance!.IsLoading;

    /// <summary>
    /// Runs in four scenes because each has its own answer to the key when no dialog is open. The
    /// checks rule those out: no scene load, no call to the scene handler, and no pause, which
    /// would set the time scale to 0.
    /// </summary>
    [Theory]
    [InlineData(GameSceneManager.HOME_SCENE)]
    [InlineData(GameSceneManager.SELECT_SCENE)]
    [InlineData(GameSceneManager.TOURNAMENT_SCENE)]
    [InlineData(GameSceneManager.GAMEPLAY_SCENE)]
    public void The_back_key_closes_the_top_dialog_and_nothing_else(int scene)
    {
        EnterScene(scene);
        // Added after the scene is entered, so that the handler belongs to the scene under test,
        // and given frames to start before the press.
        AddSceneBackKey();
        Frames();
        DialogA.Show();

        PressBack();

        Assert.False(A.IsShowing);
        Assert.Equal(0, Manager.Count);
        Assert.False(Loading);
        Assert.Equal(0, _sceneBacks);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(GameSceneManager.HOME_SCENE)]
    [InlineData(GameSceneManager.SELECT_SCENE)]
    [InlineData(GameSceneManager.TOURNAMENT_SCENE)]
    [InlineData(GameSceneManager.GAMEPLAY_SCENE)]
    public void A_top_dialog_that_refuses_the_back_key_swallows_it_in_every_scene(int scene)
    {
        EnterScene(scene);
        AddSceneBackKey();
        Frames();
        // With UsingBlack off the dialog stays open on a back press, yet the press is used up. On
        // the home screen it would otherwise have raised the quit question.
        A.UsingBlack = false;
        DialogA.Show();

        PressBack();

        Assert.True(A.IsShowing);
        Assert.Equal(1, Manager.Count);
        Assert.False(Loading);
        Assert.Equal(0, _sceneBacks);
        Assert.False(QuitDialog.Instance!.IsShowing);
    }

    [Fact]
    public void On_the_home_screen_it_asks_whether_to_quit()
    {
        EnterScene(GameSceneManager.HOME_SCENE);
        PressBack();
        Assert.Same(QuitDialog.Instance, Manager.GetTopDialog());

        // The second press closes the question as it would any other top dialog; it does not count
        // as a yes.
        PressBack();
        Assert.Equal(0, Manager.Count);
        Assert.False(Runtime.QuitRequested);
    }

    /// <summary>
    /// From the tournament scene the saved state picks the target: 0 goes back to selection, 1 goes
    /// to the home screen. The selection scene goes home.
    /// </summary>
    [Theory]
    [InlineData(GameSceneManager.SELECT_SCENE, 0, GameSceneManager.HOME_SCENE)]
    [InlineData(GameSceneManager.TOURNAMENT_SCENE, 0, GameSceneManager.SELECT_SCENE)]
    [InlineData(GameSceneManager.TOURNAMENT_SCENE, 1, GameSceneManager.HOME_SCENE)]
    public void Menu_scenes_step_back(int scene, int tournamentState, int expected)
    {
        SaveGameData.TournamentSaveState.Value = tournamentState;
        EnterScene(scene);
        AddSceneBackKey();
        Frames();

        PressBack();
        // Leaves time for the scene change to finish before the index is read.
        Seconds(2f);

        Assert.Equal(expected, GameSceneManager.GetCurrentSceneIndex());
        Assert.Equal(0, _sceneBacks); // taken once, by the manager
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_match_it_pauses_until_the_match_is_decided(bool decided)
    {
        EnterScene(GameSceneManager.GAMEPLAY_SCENE);
        var canvas = MenuWidgets.Canvas("Match", 0);
        GamePlayMenuBuilder.Build(canvas);
        // The menu asks this static hook whether the match is over. While it answers false, back
        // opens the pause dialog and stops time; once it answers true, back does neither. The
        // fixture's Dispose restores the hook.
        GamePlayMenu.IsMatchDecided = () => decided;
        Frames();

        PressBack();

        Assert.Equal(decided ? 1f : 0f, Time.TimeScale);
        Assert.Equal(!decided, PauseDialog.Instance!.IsShowing);
        Assert.Equal(decided ? 0 : 1, Manager.Count);
    }

    [Fact]
    public void A_scene_can_give_its_own_step_back_which_ends_with_the_scene()
    {
        EnterScene(GameSceneManager.HOME_SCENE);
        int steps = 0;
        // The action replaces the home screen's own rule: the step is counted and no quit question
        // opens.
        DialogManager.SetSceneBackAction(() => steps++);

        PressBack();
        Assert.Equal(1, steps);
        Assert.Equal(0, Manager.Count);

        // Loading the same scene index again must also drop the action, so steps stays at 1 and
        // the quit question returns.
        EnterScene(GameSceneManager.HOME_SCENE); // a fresh copy of the scene
        PressBack();
        Assert.Equal(1, steps);
        Assert.Same(QuitDialog.Instance, Manager.GetTopDialog());
    }

    [Fact]
    public void Scenes_without_a_rule_keep_the_back_key_for_themselves()
    {
        AddSceneBackKey(); // scene 0 of the fixture has no rule here
        Frames();
        PressBack();
        Assert.Equal(1, _sceneBacks);
        Assert.Equal(0, Manager.Count);
    }
}
