
namespace Zorvant.Tests.Menus;

/// <summary>The coin counters of the menus show the saved balance from the first frame and follow it.</summary>
public class CoinCounterTests : MenuFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_counter_shows_the_saved_balance_and_follows_it(bool setup)
    {
        SaveGameData.Coin.Value = 1234;
        if (setup) OpenSetup(GameMode.Single);
        else OpenHome();
        Frames(2);
        var label = FindIn<UIText>("CoinText");
        Assert.Equal("1,234", label.Text);

        SaveGameData.Coin.Value = 1300;
        Assert.Equal("1,300", label.Text);
    }
}
