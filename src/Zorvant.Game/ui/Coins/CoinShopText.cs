using System.Globalization;

namespace Zorvant.Game.UI.Coins;

/// <summary>A coin label with its own running number, so an animation can count it up coin by coin.</summary>
public sealed class CoinShopText : Component
{
    public UIText? coinText;
    public int currentCoin;

    public void DisplayCoin(int coin)
    {
        currentCoin = coin;
        Show();
    }

    public void AddCoin(int n)
    {
        currentCoin += n;
        Show();
    }

    private void Show()
    {
        if (coinText != null) coinText.Text = currentCoin.ToString("N0", CultureInfo.InvariantCulture);
    }
}
