
/*
 * Runs the shop's video offer from button press to saved balance, using the real VideoBreak
 * instead of the fake videos. The constructor registers the shop's builder so that OpenShop can
 * show the dialog; each test then clicks buttons by name and lets seconds pass. The saved balance
 * and the label on the shop are checked separately, because they change at different times.
 */
namespace Zorvant.Tests.Ads;

/// <summary>The shop's video offer through the desktop's own reward break: coins only for a break watched to its end.</summary>
public class ShopTests : AdsFixture
{
    public ShopTests() : base(realBreak: true)
    {
        DialogManager.RegisterBuilder(ShopDialog.Build);
        Frames();
    }

    private void OpenShop(int coins)
    {
        SaveGameData.Coin.Value = coins;
        Dialog<ShopDialog>.Show();
        Seconds(1f);
    }

    private ShopDialog Shop => ShopDialog.Instance!;
    private CoinRewardDialog Reward => CoinRewardDialog.Instance!;

    public enum Watch { ToTheEnd, ClosedEarly, BackKeyEarly, NoVideo, Offline }

    [Theory]
    [InlineData(Watch.ToTheEnd, 50, null)]
    [InlineData(Watch.ClosedEarly, 0, null)]
    [InlineData(Watch.BackKeyEarly, 0, null)]
    [InlineData(Watch.NoVideo, 0, AdHelper.NoVideoText)]
    [InlineData(Watch.Offline, 0, AdHelper.NoNetworkText)]
    public void Watching_the_break_to_its_end_pays_fifty_coins_and_nothing_else_pays(Watch watch, int paid, string? alert)
    {
        VideoBreak.NoVideo = watch == Watch.NoVideo;
        VideoBreak.Offline = watch == Watch.Offline;
        OpenShop(20);
        Click("WatchVideoButton");
        if (watch is Watch.ToTheEnd or Watch.ClosedEarly or Watch.BackKeyEarly) Assert.True(Break!.IsShowing);
        // Two seconds is still inside the break, so closing now counts as early; the seven seconds
        // below let an untouched break finish.
        Seconds(2f);
        if (watch == Watch.ClosedEarly) Click("VideoCloseButton");
        if (watch == Watch.BackKeyEarly) PressBack();
        Seconds(7f);

        Assert.Equal(20 + paid, SaveGameData.Coin.Value);
        Assert.False(Break!.IsShowing);
        Assert.Equal(paid > 0, Reward.IsShowing);
        Assert.Equal(alert, Alert);
        Assert.True(Shop.IsShowing);
    }

    [Fact]
    public void Collecting_counts_the_shop_label_up_coin_by_coin_and_closes_after_the_last()
    {
        OpenShop(20);
        Click("WatchVideoButton");
        Seconds(7f);
        Assert.Equal("+50", Reward.coinText!.Text);
        // The label stays at 20 until the reward is collected.
        Assert.Equal(20, Shop.coinShopText!.currentCoin);

        Click("CollectButton");
        Click("CollectButton"); // a second press starts no second flight
        Seconds(1.3f);
        // An upper bound of 65 proves the label is still short of 70, so the coins arrive
        // gradually and not in one jump.
        Assert.InRange(Shop.coinShopText.currentCoin, 20, 65);
        Seconds(6f);

        Assert.Equal(70, Shop.coinShopText.currentCoin);
        Assert.Equal("+0", Reward.coinText.Text);
        Assert.False(Reward.IsShowing);
        Assert.Equal(70, SaveGameData.Coin.Value);
    }
}
