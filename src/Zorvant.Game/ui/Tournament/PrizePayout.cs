using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Pays a prize in equal shares as its flying coins land, and whatever is still owed when the screen
/// goes away before the last coin lands, so a prize is always paid exactly once and in full.
/// </summary>
public sealed class PrizePayout : Component
{
    /// <summary>Shares still to pay.</summary>
    public int Owed { get; private set; }

    /// <summary>Coins per share.</summary>
    public int SharePrice { get; private set; }

    /// <summary>Owes <paramref name="shares"/> shares of <paramref name="price"/> coins (anything still owed before is paid first).</summary>
    public void Begin(int shares, int price)
    {
        PayRest();
        Owed = Math.Max(0, shares);
        SharePrice = Math.Max(0, price);
    }

    /// <summary>One coin landed: one share, while any is owed.</summary>
    public void PayOne()
    {
        if (Owed <= 0) return;
        Owed--;
        SaveGameData.Coin.Value += SharePrice;
        if (Owed == 0) SaveGameData.Save();
    }

    public void PayRest()
    {
        if (Owed <= 0) return;
        int coins = Owed * SharePrice;
        Owed = 0;
        SaveGameData.Coin.Value += coins;
        SaveGameData.Save();
    }

    protected override void OnDisable() => PayRest();

    protected override void OnDestroy() => PayRest();
}
