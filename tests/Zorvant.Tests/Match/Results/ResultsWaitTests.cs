using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match.Results;

/// <summary>
/// A decided match in the real match scene waits for the player: nothing moves on by itself, and the
/// instant replay answers at once.
/// </summary>
public sealed class ResultsWaitTests : MenuFixture
{
    private GameBegin OpenFight(GameMode mode)
    {
        Game.GameMode = mode;
        Game.AiLevel = 1;
        Game.TwoPlayerSurvival = false;
        GameSceneManager.Instance!.ReplayGame();
        for (int i = 0; i < 1200 && InstantReplay.Instance?.Track == null; i++) Frames(1);
        Assert.NotNull(InstantReplay.Instance?.Track); // the intro is over: the fight is on
        Runtime.RunSeconds(2f);
        return GameBegin.Instance!;
    }

    private static void Decide(GameBegin director, GameMode mode)
    {
        var bar = mode == GameMode.Survival
            ? SurvivalMap.Instance!.Bar!
            : director.RightHealthBar!.GetComponentInChildren<barre>(includeInactive: true)!;
        bar.StrikeTo(0f);
    }

    private bool RowShown => Runtime.Scenes.FindObject("ResultButtons", includeInactive: true)!.ActiveInHierarchy;

    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Versus)]
    [InlineData(GameMode.Survival)]
    public void Left_alone_for_thirty_seconds_the_result_is_still_there(GameMode mode)
    {
        // A survival run that has had its second chance ends at once, into its end dialog.
        SaveGameData.TournamentSecondChanged.Value = true;
        var director = OpenFight(mode);
        Decide(director, mode);
        Runtime.RunSeconds(30f);

        Assert.Same(director, GameBegin.Instance);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, Runtime.Scenes.ActiveScene.BuildIndex);
        if (mode == GameMode.Survival) Assert.True(SurvivalEndDialog.Instance!.Owner.ActiveInHierarchy);
        else Assert.True(RowShown);
    }

    [Theory]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Versus)]
    public void Replay_clicked_a_tenth_of_a_second_after_the_row_appears_plays(GameMode mode)
    {
        var director = OpenFight(mode);
        Time.TimeScale = 0.3f; // let go of the keys at the blow: slow motion
        Decide(director, mode);
        for (int i = 0; i < 10 && !RowShown; i++) Frames(1);
        Assert.True(RowShown);
        Runtime.RunSeconds(0.1f);

        // A finger down and up on the button, a frame apart, as a mouse click comes in.
        var rect = Find("Replay").GetComponent<UIRect>()!;
        var at = Canvas.CanvasToScreen(Vector2.Transform(rect.Rect.Center, rect.LayoutToCanvas));
        Touch(TouchPhase.Began, at);
        Touch(TouchPhase.Ended, at);
        Runtime.Input.ClearTouches();
        Assert.True(InstantReplay.Instance!.IsPlaying);
    }

    private void Touch(TouchPhase phase, Vector2 at)
    {
        Runtime.Input.ClearTouches();
        Runtime.Input.AddTouch(new Touch { FingerId = 1, Phase = phase, Position = at });
        Frames(1);
    }

    public override void Dispose()
    {
        base.Dispose();
        GameBegin.STOP = false;
        Time.TimeScale = 1f;
    }
}
