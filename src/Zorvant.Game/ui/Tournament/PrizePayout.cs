
namespace Zorvant.Game.UI.Tournament;

/// <summary>
/// A prize paid in full the moment it is claimed, then flown in equal shares: each coin that lands
/// shows its share on the coin counters, and whatever is still flying when the screen goes away is
/// shown at once. The balance itself never waits for the flight.
/// </summary>
public sealed class PrizePayout : Component
{
    /// <summary>Shares still flying.</summary>
    public int Owed { get; private set; }

    /// <summary>Coins per share.</summary>
    public int SharePrice { get; private set; }

    /// <summary>Coins credited by the last <see cref="Begin"/>.</summary>
    public int Paid { get; private set; }

    private int _held;

    /// <summary>
    /// Credits and saves <paramref name="shares"/> shares of <paramref name="price"/> coins now; their
    /// flight follows. Call it inside the batch that also closes what the prize was for, so the prize
    /// and the end of its tournament reach the disk together.
    /// </summary>
    public void Begin(int shares, int price, string reason = "tournament prize")
    {
        LandRest();
        Owed = Math.Max(0, shares);
        SharePrice = Math.Max(0, price);
        long total = (long)Owed * SharePrice;
        Paid = Wallet.Credit((int)Math.Min(int.MaxValue, total), reason, flies: true);
        _held = Paid;
        if (Paid == 0) Owed = 0;
    }

    /// <summary>One coin landed: its share shows, while any is flying.</summary>
    public void LandOne()
    {
        if (Owed <= 0) return;
        Owed--;
        Land(Owed == 0 ? _held : Math.Min(SharePrice, _held));
    }

    /// <summary>Shows every share still flying, at once.</summary>
    public void LandRest()
    {
        Owed = 0;
        Land(_held);
    }

    private void Land(int coins)
    {
        if (coins <= 0) return;
        _held -= coins;
        Wallet.Land(coins);
    }

    protected override void OnDisable() => LandRest();

    protected override void OnDestroy() => LandRest();
}
