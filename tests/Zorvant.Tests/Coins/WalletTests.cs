
/*
 * Checks the wallet's credits, debits and flying coins against a recording store installed as the
 * PlayerPrefs store, so that what was written can be compared with the balance in memory. Each
 * test sets a starting balance through SaveGameData, makes a wallet or game call, then reads the
 * stored value back. The shown amount is followed separately, because a flying credit is stored at
 * once but displayed only as Land is called.
 */
namespace Zorvant.Tests.Coins;

/// <summary>The wallet: every change is on the disk when it returns, the balance never wraps, flights only show.</summary>
public sealed class WalletTests : StateFixture
{
    private readonly SaveRecordingStore _disk = new();

    public WalletTests() => PlayerPrefs.Store = _disk;

    [Theory]
    [InlineData(40, 100, 140, 100)]
    [InlineData(int.MaxValue - 10, 50, int.MaxValue, 10)] // held at the top, never wrapped to a negative balance
    [InlineData(int.MaxValue, 1, int.MaxValue, 0)]
    [InlineData(40, 0, 40, 0)]
    [InlineData(40, -30, 40, 0)]                           // a credit never takes coins
    public void A_credit_is_saved_before_it_returns_and_holds_at_the_top(int before, int amount, int after, int added)
    {
        SaveGameData.Coin.Value = before;
        // The return value is what was really added, not what was asked for: 50 requested with
        // room for 10 returns 10.
        Assert.Equal(added, Wallet.Credit(amount, "test"));
        Assert.Equal(after, SaveGameData.Coin.Value);
        Assert.Equal(after, _disk.DiskInt("COIN"));
    }

    [Theory]
    [InlineData(100, 30, true, 70)]
    [InlineData(100, 100, true, 0)]
    [InlineData(20, 30, false, 20)]
    [InlineData(20, -5, false, 20)]
    public void A_debit_takes_only_what_the_balance_holds(int before, int price, bool taken, int after)
    {
        SaveGameData.Coin.Value = before;
        // Setting the balance writes to the store too, so the count is taken afterwards; a refused
        // debit must leave it unchanged.
        int saves = _disk.Saves;
        Assert.Equal(taken, Wallet.TryDebit(price, "test"));
        Assert.Equal(after, _disk.DiskInt("COIN"));
        Assert.Equal(taken ? saves + 1 : saves, _disk.Saves);
    }

    [Fact]
    public void Flying_coins_are_paid_at_once_and_the_labels_never_show_more_than_was_paid()
    {
        SaveGameData.Coin.Value = 10;
        var shown = new List<int>();
        Wallet.ShownChanged += shown.Add;
        try
        {
            Wallet.Credit(100, "test", flies: true);
            Assert.Equal(110, _disk.DiskInt("COIN"));
            Assert.Equal(10, Wallet.Shown);
            // Three landings of 60 exceed the 100 in flight: the first shows 70, the second stops
            // at 110, and the third changes nothing and raises no event.
            Wallet.Land(60);
            Wallet.Land(60);
            Wallet.Land(60);
            Assert.Equal(110, Wallet.Shown);
            Assert.Equal(new[] { 10, 70, 110 }, shown);
            Assert.Equal(0, Wallet.Hold(500) - 110); // a hold is bounded by the balance
        }
        finally
        {
            // The event and the shown amount are static, so both are put back even when an
            // assertion fails, or they would carry over into later tests.
            Wallet.ShownChanged -= shown.Add;
            Wallet.ShowAll();
        }
    }

    [Fact]
    public void A_settings_change_and_a_best_score_are_on_the_disk_the_moment_they_change()
    {
        SaveGameData.Sound.Value = false;
        Assert.Equal(0, _disk.DiskInt("SOUND"));
        // The payout is ten coins per point: 12 points give 120, and the later run of 3 adds 30 to
        // reach 150.
        int best = SurvivalEndDialog.SettleRun(12);
        Assert.Equal(12, best);
        Assert.Equal(12, _disk.DiskInt("BEST_SURVIVAL_SCORE"));
        Assert.Equal(120, _disk.DiskInt("COIN"));
        Assert.Equal(12, SurvivalEndDialog.SettleRun(3)); // a worse run keeps the best and still pays
        Assert.Equal(150, _disk.DiskInt("COIN"));
    }
}
