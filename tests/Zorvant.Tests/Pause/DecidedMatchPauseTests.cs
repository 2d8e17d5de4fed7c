
namespace Zorvant.Tests.Pause;

/// <summary>
/// The real match scene, built by its own builder: once a health bar has emptied, neither the back
/// key nor the pause button may stop the clock, or the result and the replay would freeze.
/// </summary>
public class DecidedMatchPauseTests : MenuFixture
{
    private GameBegin OpenMatch()
    {
        Game.GameMode = GameMode.Versus;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        return GameBegin.Instance!;
    }

    private void Press(string way)
    {
        if (way == "back key")
        {
            Runtime.Input.BackPressed = true;
            Frames(1);
        }
        else
        {
            Click("PauseButton");
            Frames(1);
        }
    }

    [Theory]
    [InlineData("back key", false)]
    [InlineData("back key", true)]
    [InlineData("pause button", false)]
    [InlineData("pause button", true)]
    public void Pausing_works_until_the_match_is_decided(string way, bool decided)
    {
        var director = OpenMatch();
        if (decided)
        {
            // The real decision: fighter 2's bar empties and tells the director on its next step.
            director.RightHealthBar!.GetComponentInChildren<barre>(includeInactive: true)!.StrikeTo(0f);
            Runtime.FixedStep();
            Assert.True(GameBegin.STOP);
        }

        Press(way);

        Assert.Equal(!decided, PauseDialog.Instance!.IsShowing);
        Assert.Equal(!decided, Time.TimeScale == 0f);
    }

    public override void Dispose()
    {
        base.Dispose();
        GameBegin.STOP = false;
        Time.TimeScale = 1f;
    }
}
