using System.Globalization;

namespace Zorvant.Game.UI.Coins;

/// <summary>
/// Shows the coin balance and follows every change to it; coins still flying towards a counter are
/// left out until they land (<see cref="Wallet.Shown"/>).
/// </summary>
public sealed class CoinText : Component
{
    private UIText? _coinText;
    private Action<int>? _show;

    /// <summary>The label; set after the component is added, so it shows the balance as soon as it is given.</summary>
    public UIText? coinText
    {
        get => _coinText;
        set
        {
            _coinText = value;
            if (IsActiveAndEnabled) Show(0);
        }
    }

    protected override void OnEnable()
    {
        _show ??= Show;
        SaveGameData.Coin.OnValueChange += _show;
        Wallet.ShownChanged += _show;
        Show(0);
    }

    protected override void OnDisable()
    {
        if (_show == null) return;
        SaveGameData.Coin.OnValueChange -= _show;
        Wallet.ShownChanged -= _show;
    }

    private void Show(int _)
    {
        if (_coinText != null) _coinText.Text = Wallet.Shown.ToString("N0", CultureInfo.InvariantCulture);
    }
}
