
namespace Zorvant.Tests.Survival;

/// <summary>The end dialog's new-best tag and its balance, which counts up to the saved one as the run's coins land.</summary>
public sealed class RunEndTests : IDisposable
{
    private readonly DialogFixture _f;

    public RunEndTests()
    {
        DialogManager.RegisterBuilder(SurvivalEndDialog.Build);
        _f = new DialogFixture();
        SaveGameData.Coin.Value = 100;
        GameManager.Instance!.WinSurvivalCoinPerKill = 10;
    }

    public void Dispose() => _f.Dispose();

    private void Seconds(float s)
    {
        for (float t = 0f; t < s; t += DialogFixture.Frame) _f.Runtime.Tick(DialogFixture.Frame);
    }

    [Fact]
    public void The_balance_counts_up_from_what_it_was_to_what_the_run_paid_and_never_down()
    {
        var dialog = SurvivalEndDialog.Instance!;
        // The director pays the run the moment it ends; the dialog only shows it landing.
        int best = SurvivalEndDialog.SettleRun(7);
        Assert.Equal(170, SaveGameData.Coin.Value);
        dialog.SetInformation(best, 7);
        dialog.Open();
        Assert.Equal(100, dialog.balance!.Shown);
        int last = 100;
        bool between = false;
        for (int i = 0; i < 400; i++)
        {
            _f.Runtime.Tick(DialogFixture.Frame);
            int shown = dialog.balance.Shown;
            Assert.True(shown >= last, "the balance went down from " + last + " to " + shown);
            if (shown > 100 && shown < 170 && shown % 14 != 2) between = true;
            last = shown;
        }
        Assert.True(between, "the balance jumped instead of counting");
        Assert.Equal(170, dialog.balance.Shown);
        Assert.Equal("170", dialog.balance.coinText!.Text);
    }

    [Theory]
    [InlineData(10, 12, true)]
    [InlineData(10, 10, true)] // the director has already raised the best to this run's score
    [InlineData(10, 5, false)]
    [InlineData(0, 0, false)]
    public void The_new_best_tag_shows_only_for_a_run_that_set_the_best(int best, int score, bool shown)
    {
        var dialog = SurvivalEndDialog.Instance!;
        dialog.SetInformation(best, score);
        Assert.Equal(shown, dialog.newBestTag!.ActiveSelf);
    }
}

/// <summary>The survival HUD's strip in the real match scene: time survived, the best to beat and the new-best moment.</summary>
public sealed class RunClockTests : MenuFixture
{
    private SurvivalRunClock OpenRun(int bestBefore)
    {
        SaveGameData.BestSurvivalScore.Value = bestBefore;
        Game.GameMode = GameMode.Survival;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        return SurvivalRunClock.Current!;
    }

    [Fact]
    public void The_strip_counts_the_time_survived_and_pops_new_best_once_the_score_passes_the_old_best()
    {
        var clock = OpenRun(bestBefore: 3);
        Assert.True(clock.panel!.ActiveSelf);
        Runtime.RunSeconds(65f);
        Assert.Equal("Survived 1:05", clock.timeText!.Text);
        Assert.Equal("Best 3", clock.bestText!.Text);
        Assert.False(clock.newBestTag!.ActiveSelf);

        // The score lives in the survival health bar, which hands it on every step.
        var score = Find("PlayerHP").GetComponentInChildren<barre>(includeInactive: true)!;
        score.TimeRecord = 3f;
        Frames(2);
        Assert.False(clock.NewBest);
        score.TimeRecord = 4f;
        Frames(2);
        Assert.True(clock.NewBest);
        Assert.True(clock.newBestTag.ActiveSelf);
        var heard = ((NullAudioBackend)Runtime.Audio).Played;
        Assert.Single(heard, n => n == SoundNames.TournamentAdvance);
        Frames(5);
        Assert.Single(heard, n => n == SoundNames.TournamentAdvance);
        Assert.Equal("Best 4", clock.bestText.Text);
    }

    [Fact]
    public void Outside_survival_the_strip_stays_hidden()
    {
        Game.GameMode = GameMode.Single;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(3);
        Assert.False(Find("SurvivalStrip").ActiveSelf);
    }

    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(65, "1:05")]
    [InlineData(600, "10:00")]
    public void The_clock_reads_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, SurvivalRunClock.Clock(seconds));
}
