/*
 * Drives coin flights and the win reward built on them through simulated frames, checking
 * launches, arrivals and the resulting balance. The constructor lays out a canvas with a start
 * rect and a target rect, and the flight tests run a controller built between the two. The reward
 * tests go through WinBanner, which wires a banner and a menu to a reward and lets it play. Money
 * is checked on two values: the saved balance, credited at the win, and the shown amount, which
 * catches up as coins land.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Coins;

/// <summary>Coins fly to a counter one at a time and every coin of a reward is paid exactly once.</summary>
public class CoinFlightTests : DialogFixture
{
    private readonly SceneObject _canvas;
    private readonly UIRect _pop;
    private readonly UIRect _target;

    public CoinFlightTests()
    {
        _canvas = MenuWidgets.Canvas("TestCanvas", 0);
        _pop = MenuWidgets.Rect(new SceneObject("Pop", _canvas), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10f));
        _target = MenuWidgets.Rect(new SceneObject("Target", _canvas), new Vector2(1f, 1f), new Vector2(-200f, -90f), new Vector2(80f));
    }

    private RoyalCollectingController Flight(PLAY_SOUND_MODE mode = PLAY_SOUND_MODE.End_The_Collect)
    {
        var flight = CoinFlight.Build(_canvas, _pop, _target);
        flight._playSoundMode = mode;
        return flight;
    }

    /// <summary>
    /// Ten coins give ten arrival reports plus one final report, hence 11 in End_The_Collect; the
    /// other two modes give only the final one.
    /// </summary>
    [Theory]
    [InlineData(PLAY_SOUND_MODE.End_The_Collect, 11)]
    [InlineData(PLAY_SOUND_MODE.Start_Beginning, 1)]
    [InlineData(PLAY_SOUND_MODE.None, 1)]
    public void Arrivals_are_reported_only_in_the_per_arrival_mode_plus_once_after_the_last_launch(PLAY_SOUND_MODE mode, int completions)
    {
        int launched = 0, completed = 0;
        Flight(mode).CollectItem(10, () => completed++, () => launched++);

        Seconds(8f);

        Assert.Equal(10, launched);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void Coins_leave_every_two_emission_periods_and_land_on_the_target()
    {
        var flight = Flight();
        var target = _target.Owner.AddComponent<RoyalItemDisplayer>();
        var launches = new List<float>();
        float clock = 0f;
        flight.CollectItem(3, null, () => launches.Add(clock));
        // The clock advances after the tick, so a launch is stamped with the time at which its
        // frame began. The first is expected near 0.2 s and the next about 0.4 s later, and the
        // ranges leave room for frame rounding.
        for (int i = 0; i < 300; i++) { Runtime.Tick(Frame); clock += Frame; }

        Assert.Equal(3, launches.Count);
        Assert.InRange(launches[0], 0.18f, 0.24f);
        Assert.InRange(launches[1] - launches[0], 0.37f, 0.43f);
        Assert.Equal(3, target._itemQuantity);
    }

    [Fact]
    public void A_flight_reuses_its_coins_and_makes_none_while_it_flies()
    {
        var flight = Flight();
        // The pool is counted before any flight, so a coin created during either run would raise
        // both this count and the owner's child count.
        int before = flight._itemList.Count;
        flight.CollectItem(10, null, null);
        Seconds(6f);
        flight.CollectItem(10, null, null);
        Seconds(6f);

        Assert.Equal(before, flight._itemList.Count);
        Assert.Equal(before, flight.Owner.ChildCount);
    }

    private RewardInGameCoin WinBanner()
    {
        var banner = BannerBuilder.Build(_canvas, "WinTextWithCoin", "YOU WIN!", Color.White, "+100 coins", Color.Gold);
        var menuObj = new SceneObject("Menu", _canvas);
        menuObj.AddComponent<UIRect>().Stretch();
        var menu = menuObj.AddComponent<GamePlayMenu>();
        menu.coinPosition = _target;
        menu.coinCounter = new SceneObject("Counter", _canvas);
        menu.coinCounter.SetActive(false);
        var reward = RewardBuilder.Attach(_canvas, banner, menu);
        // Activation comes last, once the menu has its target and counter and the reward is
        // attached.
        banner.SetActive(true);
        return reward;
    }

    public enum Ending { Lands, BannerHidden, SceneLeft }

    /// <summary>
    /// The times pick different phases: 0.5 s is before the first launch at about 1.2 s, 2.3 s is
    /// while coins are still leaving, and 12 s is after the last landing.
    /// </summary>
    [Theory]
    [InlineData(Ending.Lands, 0.5f)]
    [InlineData(Ending.Lands, 12f)]
    [InlineData(Ending.BannerHidden, 0.5f)]
    [InlineData(Ending.BannerHidden, 2.3f)]
    [InlineData(Ending.SceneLeft, 2.3f)]
    [InlineData(Ending.SceneLeft, 12f)]
    public void The_win_pays_its_hundred_coins_exactly_once_however_the_flight_ends(Ending ending, float after)
    {
        SaveGameData.Coin.Value = 40;
        var reward = WinBanner();
        Seconds(after);
        if (ending == Ending.BannerHidden) reward.Owner.SetActive(false);
        if (ending == Ending.SceneLeft) EnterScene(1);
        Seconds(12f);
        // Showing the banner again must not pay a second time, so another full flight's time
        // passes before the balance is checked as 40 + 100 = 140.
        if (ending == Ending.BannerHidden) { reward.Owner.SetActive(true); Seconds(12f); }

        Assert.Equal(140, SaveGameData.Coin.Value);
        Assert.Equal(140, Wallet.Shown);
        Assert.Equal(0, reward.InFlight);
        Assert.True(Store.Saves > 0);
    }

    [Fact]
    public void The_reward_is_saved_at_the_win_and_the_counter_counts_up_as_the_coins_land()
    {
        SaveGameData.Coin.Value = 0;
        // Read after the balance is set, so a save caused by that assignment is not taken for the
        // reward's own.
        int saves = Store.Saves;
        var reward = WinBanner();
        var line = reward.rewardText!;
        Assert.Equal("+100 coins", line.Text);
        Frames(1);
        Assert.Equal(100, SaveGameData.Coin.Value);
        Assert.True(Store.Saves > saves);
        Assert.Equal(0, Wallet.Shown);

        Seconds(1f + 0.2f + 0.05f); // the delay and the first launch
        Assert.Equal("+90 coins", line.Text);

        Seconds(2f);
        // Some coins have landed but not all. Each carries 10 of the 100, so the shown amount is a
        // multiple of 10 below 100.
        Assert.InRange(Wallet.Shown, 10, 90);
        Assert.Equal(0, Wallet.Shown % 10);
        Seconds(6f);
        Assert.Equal("+0 coins", line.Text);
        Assert.Equal(100, Wallet.Shown);
        Assert.Equal(100, SaveGameData.Coin.Value);
        Assert.True(Logged(LogLevel.Warning, "amount: 10"));
    }
}
