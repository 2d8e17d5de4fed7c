using System.Globalization;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Shows the saved coin balance and follows every change to it.</summary>
public sealed class CoinBalance : Component
{
    private UIText? _text;

    /// <summary>The label; set after the component is added, so it shows the balance as soon as it is given.</summary>
    public UIText? text
    {
        get => _text;
        set
        {
            _text = value;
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
        if (_text != null) _text.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
    }
}
