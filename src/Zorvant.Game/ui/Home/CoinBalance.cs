using System.Globalization;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Shows the saved coin balance and follows every change to it.</summary>
public sealed class CoinBalance : Component
{
    public UIText? text;

    protected override void OnEnable()
    {
        SaveGameData.Coin.OnValueChange += Show;
        Show(SaveGameData.Coin.Value);
    }

    protected override void OnDisable() => SaveGameData.Coin.OnValueChange -= Show;

    private void Show(int coins)
    {
        if (text != null) text.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
