
namespace Zorvant.Tests.Survival;

/// <summary>
/// A survival run through the match director with the real survival layout: the score, the one
/// revive, the end of the run and the best score it saves.
/// </summary>
public sealed class RunTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly MatchFixture _f = new();
    private readonly Action? _previousShow = ContinueOffer.Show;
    private readonly ISurvivalRun? _previousRun = SurvivalRun.Current;
    private int _offers;

    public RunTests()
    {
        PhysicsLayers.Configure();
        SurvivalRun.Current = new SurvivalArena();
        ContinueOffer.Show = () => _offers++;
        new SceneObject("DialogManager").AddComponent<DialogManager>();
    }

    public void Dispose()
    {
        ContinueOffer.Show = _previousShow;
        SurvivalRun.Current = _previousRun;
        _f.Dispose();
    }

    private barre StartRun()
    {
        _f.StartDirector(GameMode.Survival);
        _f.Frames(2);
        return SurvivalMap.Instance!.Bar!;
    }

    private void Seconds(float s)
    {
        for (float t = 0f; t < s; t += Frame) _f.Runtime.Tick(Frame);
    }

    [Fact]
    public void TheBarShowsTheRoundedScoreAndTheRunIsRevivedOnceWithItsScore()
    {
        var bar = StartRun();
        bar.TimeRecord = 3.6f;
        _f.Steps(1);
        Assert.Equal(4, GameBegin.survivalScore);

        bar.StrikeTo(0f);
        _f.Steps(1);
        Assert.True(GameBegin.STOP);
        Assert.Equal(1, _offers);
        Assert.True(SaveGameData.TournamentSecondChanged.Value);

        ContinueOffer.Complete(TournamentContinueState.WatchedVideo);
        Assert.False(GameBegin.STOP);
        Assert.Equal(1f, bar.Hp);
        _f.Steps(1);
        Assert.Equal(4, GameBegin.survivalScore);

        // The second loss ends the run at once: no second offer.
        bar.StrikeTo(0f);
        _f.Steps(1);
        Assert.Equal(1, _offers);
        Assert.Single(_f.Analytics.Names, n => n == "SURVIVAL_MODE_FAIL");
    }

    [Theory]
    [InlineData(2, 5, 5)] // a better score is saved
    [InlineData(5, 5, 5)] // an equal one changes nothing
    [InlineData(9, 0, 9)] // a run without a knock-out leaves the best alone
    public void TheEndOfARunSavesTheBestScoreAndOpensTheEndDialogWithBoth(int best, int score, int expectedBest)
    {
        SaveGameData.BestSurvivalScore.Value = best;
        SaveGameData.TournamentSecondChanged.Value = true; // the second chance is used up
        var bar = StartRun();
        bar.TimeRecord = score;
        bar.StrikeTo(0f);
        _f.Steps(1);
        Assert.Equal(0, _offers);
        Seconds(2.3f);
        var dialog = SurvivalEndDialog.Instance!;
        Assert.False(dialog.IsShowing);
        Seconds(0.4f);
        Assert.Equal(expectedBest, SaveGameData.BestSurvivalScore.Value);
        Assert.True(dialog.IsShowing);
        Assert.Equal("Best: " + expectedBest, dialog.bestText!.Text);
        Assert.Equal("Score: " + score, dialog.scoreText!.Text);
        // Filling the dialog gives the next run its second chance back.
        Assert.False(SaveGameData.TournamentSecondChanged.Value);
    }
}
