
/*
 * Checks that a survival run's coins, score times the per-kill rate, reach the saved balance as
 * soon as the run is settled, while the wallet's shown total lags behind until the coin flight or
 * a button press brings it level. Open settles the run, fills the dialog and shows it, and Seconds
 * then ticks the runtime so the flight can play out. The saved balance starts at zero, so it
 * equals the run's pay.
 */
namespace Zorvant.Tests.Survival;

/// <summary>The survival end dialog pays the run's coins exactly once, however the player leaves.</summary>
public sealed class EndDialogTests : IDisposable
{
    private readonly DialogFixture _f;

    public EndDialogTests()
    {
        DialogManager.RegisterBuilder(SurvivalEndDialog.Build);
        _f = new DialogFixture();
        SaveGameData.Coin.Value = 0;
    }

    public void Dispose() => _f.Dispose();

    private SurvivalEndDialog Open(int score, int rate)
    {
        GameManager.Instance!.WinSurvivalCoinPerKill = rate;
        // Settling comes first because it pays the run and returns the best score that
        // SetInformation needs.
        int best = SurvivalEndDialog.SettleRun(score);
        var dialog = SurvivalEndDialog.Instance!;
        dialog.SetInformation(best, score);
        dialog.Open();
        return dialog;
    }

    private void Seconds(float s)
    {
        for (float t = 0f; t < s; t += DialogFixture.Frame) _f.Runtime.Tick(DialogFixture.Frame);
    }

    [Theory]
    [InlineData(7, 10, 70, "0", true)]
    [InlineData(1, 10, 10, "0", false)]
    [InlineData(1, 13, 13, "3", true)]  // the last coin shows the remainder too
    [InlineData(0, 10, 0, "0", false)]  // nothing to pay, nothing flies
    public void TheRunIsPaidWhenItEndsAndTheFlightOnlyShowsIt(int score, int rate, int shownByFlight, string lineAfter, bool home)
    {
        int saves = _f.Store.Saves;
        var dialog = Open(score, rate);
        Assert.Equal(score * rate, SaveGameData.Coin.Value);
        // A score of zero pays nothing, so a save is demanded only for a positive score.
        if (score > 0) Assert.True(_f.Store.Saves > saves);
        Assert.Equal(0, Wallet.Shown);
        Assert.Equal((score * rate).ToString(), dialog.rewardText!.Text);
        Seconds(6f);
        Assert.Equal(shownByFlight, Wallet.Shown);
        Assert.Equal(lineAfter, dialog.rewardText.Text);

        if (home) dialog.OnHomeClicked();
        else dialog.OnReplayButtonClicked();
        Assert.False(dialog.IsShowing);
        Seconds(3f);
        Assert.Equal(score * rate, SaveGameData.Coin.Value);
        Assert.Equal(score * rate, Wallet.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingBeforeTheFlightShowsTheWholeTotalAtOnceAndNothingIsPaidTwice(bool home)
    {
        var dialog = Open(7, 10);
        Seconds(0.3f);
        if (home) dialog.OnHomeClicked();
        else dialog.OnReplayButtonClicked();
        Assert.Equal(70, SaveGameData.Coin.Value);
        // No frame is ticked between the click and this check, so the button handler itself must
        // bring the shown total to 70.
        Assert.Equal(70, Wallet.Shown);
        Seconds(6f);
        dialog.SetInformation(7, 7); // opened again for the same run: shows, never pays
        Assert.Equal(70, SaveGameData.Coin.Value);
    }
}
