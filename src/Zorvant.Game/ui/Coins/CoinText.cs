using System.Globalization;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Shows the saved coin balance and follows every change to it.</summary>
public sealed class CoinText : Component
{
    private UIText? _coinText;

    /// <summary>The label; set after the component is added, so it shows the balance as soon as it is given.</summary>
    public UIText? coinText
    {
        get => _coinText;
        set
        {
            _coinText = value;
            if (IsActiveAndEnabled) Show(SaveGameData.Coin.Value);
        }
    }

    protected override void OnEnable()
    {
        SaveGameData.Coin.OnValueChange += Show;
        Show(SaveGameData.Coin.Value);
    }

    protected override void OnDisable() => SaveGameData.Coin.OnValueChange -= Show;

    private void Show(int coins)
    {
        if (_coinText != null) _coinText.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
