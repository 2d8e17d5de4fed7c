
/*
 * Plays the match scene to a decision and answers its result buttons by mouse, keys or pad, then
 * checks which scene follows. OpenMatch loads the scene, Decide empties the loser's bar, Seconds
 * lets the buttons arm and Press sends the answer. That order matters, since an answer sent before
 * the arming delay is dropped. GameBegin.STOP and the time scale are static and outlive a test, so
 * Dispose puts them back.
 */
namespace Zorvant.Tests.Match.Results;

/// <summary>
/// The real match scene decided by a real health bar, then answered through the result buttons by
/// mouse, keys or pad, or left alone.
/// </summary>
public class ResultChoiceTests : MenuFixture
{
    /// <summary>
    /// The mode, weapons and arena are set before the load so that the new scene starts from them.
    /// GameBegin.Instance is read only after three frames, once the new scene has had time to set
    /// it.
    /// </summary>
    private GameBegin OpenMatch(GameMode mode)
    {
        Game.GameMode = mode;
        Game.character1Picker.weaponIndex = 0;
        Game.character2Picker.weaponIndex = 0;
        Game.MapUIIndex = 0;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        return GameBegin.Instance!;
    }

    /// <summary>
    /// Strikes the loser's own bar to zero, so the match ends through its normal path. The fixed
    /// step lets the blow take effect, and the assert stops a test here if no decision came of it.
    /// </summary>
    private void Decide(GameBegin director, bool player1Wins)
    {
        var loser = player1Wins ? director.RightHealthBar : director.LeftHealthBar;
        loser!.GetComponentInChildren<barre>(includeInactive: true)!.StrikeTo(0f);
        Runtime.FixedStep();
        Assert.True(GameBegin.STOP);
    }

    private void Seconds(float s) => Runtime.RunSeconds(s);

    private void Press(string way, ResultPath path)
    {
        int rights = (int)path; // the buttons sit left to right in the order of the paths
        switch (way)
        {
            case "mouse":
                Click(path switch { ResultPath.Rematch => "ResultRematch", ResultPath.ChangeFighters => "ResultChangeFighters", _ => "ResultHome" });
                break;
            case "keys":
                // The path's number is the count of steps from the leftmost button: a value of 2
                // taps Right twice, then Enter. Reordering the enum or the buttons alone would
                // pick the wrong one.
                for (int i = 0; i < rights; i++) Tap(Key.Right);
                Tap(Key.Enter);
                break;
            case "pad":
                var pad = Runtime.Input.GamePad(1);
                for (int i = 0; i < rights; i++) Tap(pad, GamePadButton.DPadRight);
                Tap(pad, GamePadButton.A);
                break;
        }
    }

    /// <summary>
    /// Down for one frame and up for one frame, so that two taps in a row read as two presses and
    /// not as one held key.
    /// </summary>
    private void Tap(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Frames(1);
        Runtime.Input.SetKey(key, false);
        Frames(1);
    }

    private void Tap(GamePadState pad, GamePadButton button)
    {
        pad.Connected = true;
        pad.SetButton(button, true);
        Frames(1);
        pad.SetButton(button, false);
        Frames(1);
    }

    private int Scene => Runtime.Scenes.ActiveScene.BuildIndex;

    [Theory]
    [InlineData(GameMode.Single, true, ResultPath.Rematch, "mouse")]
    [InlineData(GameMode.Single, false, ResultPath.ChangeFighters, "keys")]
    [InlineData(GameMode.Single, true, ResultPath.Home, "pad")]
    [InlineData(GameMode.Versus, false, ResultPath.Rematch, "keys")]
    [InlineData(GameMode.Versus, true, ResultPath.ChangeFighters, "pad")]
    [InlineData(GameMode.Versus, false, ResultPath.Home, "mouse")]
    public void Each_button_leads_where_it_says(GameMode mode, bool player1Wins, ResultPath path, string way)
    {
        var director = OpenMatch(mode);
        // Copied now because a rematch replaces this director with a new one.
        var before = (director.weaponIndex1, director.weaponIndex2, director.MapIndex);
        Decide(director, player1Wins);
        Assert.True(director.resultChoice!.IsOffered);
        Seconds(ResultChoice.ArmDelay + 0.1f);

        Press(way, path);
        Assert.Equal(path, director.resultChoice.Chosen);
        // The choice is recorded at once but the scene changes later, so time has to run before
        // the scene is checked.
        Seconds(2.5f);

        int expected = path switch
        {
            ResultPath.Rematch => GameSceneManager.GAMEPLAY_SCENE,
            ResultPath.ChangeFighters => GameSceneManager.SELECT_SCENE,
            _ => GameSceneManager.HOME_SCENE,
        };
        Assert.Equal(expected, Scene);
        Assert.Equal(mode, Game.GameMode);
        if (path == ResultPath.Rematch)
        {
            var again = GameBegin.Instance!;
            // A rematch ends in the scene it started from, so the build index alone would also
            // pass if nothing had happened. A new director proves the reload.
            Assert.NotSame(director, again);
            Assert.False(GameBegin.STOP);
            Assert.Equal(before, (again.weaponIndex1, again.weaponIndex2, again.MapIndex));
        }
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    public void An_answer_before_the_buttons_are_ready_is_ignored(string way)
    {
        var director = OpenMatch(GameMode.Versus);
        Decide(director, true);
        // Two frames are far short of the arming delay, so the whole answer arrives too early and
        // must leave no choice behind.
        Frames(2);
        Press(way, ResultPath.Home);
        Assert.Null(director.resultChoice!.Chosen);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, Scene);
    }

    [Fact]
    public void The_buttons_stay_hidden_while_the_match_is_fought()
    {
        var director = OpenMatch(GameMode.Single);
        Seconds(1f);
        Assert.False(director.resultChoice!.IsOffered);
        Assert.False(director.resultChoice.Owner.FindDescendant("ResultButtons")!.ActiveInHierarchy);
    }

    public override void Dispose()
    {
        base.Dispose();
        GameBegin.STOP = false;
        Time.TimeScale = 1f;
        RematchPlan.Take(GameMode.Single);
    }
}
