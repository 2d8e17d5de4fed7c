using System.Globalization;

namespace Zorvant.Game.UI.Coins;

/// <summary>
/// A balance that counts up to the saved one instead of jumping: it starts from the figure it is
/// given and climbs to the shown balance (<see cref="Wallet.Shown"/>) as coins land, fast enough that a whole run's pay rolls
/// in within about a second and a half.
/// </summary>
public sealed class CoinCountUp : Component
{
    public const float RollSeconds = 1.5f;

    public UIText? coinText;

    /// <summary>The figure on show.</summary>
    public int Shown { get; private set; }

    private float _value;
    private float _rate;

    /// <summary>Shows <paramref name="from"/> now and counts up from it.</summary>
    public void Begin(int from)
    {
        _value = from;
        _rate = Math.Max(20f, Math.Abs(Wallet.Shown - from) / RollSeconds);
        Write((int)_value);
    }

    protected override void OnEnable() => Begin(Wallet.Shown);

    protected override void Update()
    {
        float target = Wallet.Shown;
        if (_value == target) return;
        // A raise since the start (a coin landing) is rolled at least as fast as the start's rate.
        _rate = Math.Max(_rate, (target - _value) / RollSeconds);
        _value = _value < target ? Math.Min(target, _value + _rate * Time.UnscaledDeltaTime) : target;
        Write((int)_value);
    }

    private void Write(int value)
    {
        if (value == Shown && coinText != null && coinText.Text.Length > 0) return;
        Shown = value;
        if (coinText != null) coinText.Text = value.ToString("N0", CultureInfo.InvariantCulture);
    }
}
