/*
 * Checks how the survival end dialog pays score times rate into SaveGameData.Coin. Each test opens
 * the dialog, runs frames with Seconds, leaves through Home or Replay and compares the balance,
 * which the constructor sets to 0 so that it equals the payout.
 */
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Tests.Dialogs;

namespace Zorvant.Tests.Survival;

/// <summary>The survival end dialog pays the run's coins exactly once, however the player leaves.</summary>
public sealed class EndDialogTests : IDisposable
{
    private readonly DialogFixture _f;

    public EndDialogTests()
    {
        // Registered before the fixture is created, so the builder is in place when the fixture
        // sets up its dialogs.
        DialogManager.RegisterBuilder(SurvivalEndDialog.Build);
        _f = new DialogFixture();
        SaveGameData.Coin.Value = 0;
    }

    public void Dispose() => _f.Dispose();

    private SurvivalEndDialog Open(int score, int rate)
    {
        GameManager.Instance!.WinSurvivalCoinPerKill = rate;
        var dialog = SurvivalEndDialog.Instance!;
        dialog.SetInformation(10, score);
        dialog.Open();
        return dialog;
    }

    private void Seconds(float s)
    {
        // Ticks whole frames, so the time run can exceed s by part of a frame.
        for (float t = 0f; t < s; t += DialogFixture.Frame) _f.Runtime.Tick(DialogFixture.Frame);
    }

    /// <summary>
    /// The flight pays five equal whole parts: 13 / 5 gives 2, so 10 coins fly and 3 remain for the
    /// exit, while 70 splits evenly into 14s.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 70, "0", true)]
    [InlineData(1, 10, 10, "0", false)]
    [InlineData(1, 13, 10, "3", true)]  // the flight pays five fifths; the rest waits for Home or Replay
    [InlineData(0, 10, 0, "0", false)]  // nothing to pay, nothing flies
    public void TheFlightPaysFiveFifthsAndLeavingPaysTheRestOnce(int score, int rate, int paidByFlight, string shownAfter, bool home)
    {
        var dialog = Open(score, rate);
        Assert.Equal((score * rate).ToString(), dialog.rewardText!.Text);
        Seconds(6f);
        Assert.Equal(paidByFlight, SaveGameData.Coin.Value);
        Assert.Equal(shownAfter, dialog.rewardText.Text);

        if (home) dialog.OnHomeClicked();
        else dialog.OnReplayButtonClicked();
        Assert.False(dialog.IsShowing);
        Seconds(3f);
        Assert.Equal(score * rate, SaveGameData.Coin.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingBeforeTheFlightPaysTheWholeTotalAtOnceAndNothingFliesAfter(bool home)
    {
        var dialog = Open(7, 10);
        Seconds(0.3f);
        if (home) dialog.OnHomeClicked();
        else dialog.OnReplayButtonClicked();
        // No frame runs between the click and this check, so the click itself must pay. The later
        // check shows that the pending flight adds nothing.
        Assert.Equal(70, SaveGameData.Coin.Value);
        Seconds(6f);
        Assert.Equal(70, SaveGameData.Coin.Value);
    }
}
