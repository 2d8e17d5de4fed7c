
namespace Zorvant.Game.State;

/// <summary>
/// The player's coins: the one place that changes the balance. A credit or a debit is written to the
/// preference file before it returns (inside a <see cref="PlayerPrefs.Batch"/>, with the rest of the
/// batch), so a coin earned is a coin kept whatever happens next, and a reward is paid once, when it
/// is earned. The balance holds at the largest and smallest int instead of wrapping round.
/// </summary>
/// <remarks>
/// Flying coins only show what is already paid: an earner credits the whole amount with
/// <c>flies: true</c>, which keeps that much out of the balance the labels show
/// (<see cref="Shown"/>) until the coins land (<see cref="Land"/>). An earner that goes away before
/// its coins land shows the rest at once (<see cref="Land"/> with what it still holds).
/// </remarks>
public static class Wallet
{
    // Another store is another balance: nothing of it is in flight.
    static Wallet() => PlayerPrefs.StoreChanged += static () => Unshown = 0;

    /// <summary>Coins credited whose flight has not landed yet.</summary>
    public static int Unshown { get; private set; }

    /// <summary>The saved balance.</summary>
    public static int Balance => SaveGameData.Coin.Value;

    /// <summary>The balance the coin labels show: the saved one less the coins still in flight.</summary>
    public static int Shown => (int)Math.Max(int.MinValue, (long)Balance - Unshown);

    /// <summary>Raised with <see cref="Shown"/> whenever it changes through the wallet.</summary>
    public static event Action<int>? ShownChanged;

    /// <summary>
    /// Adds <paramref name="amount"/> coins and saves; returns what was added (less than asked only at
    /// the top of the balance). With <paramref name="flies"/> the labels wait for <see cref="Land"/>.
    /// </summary>
    public static int Credit(int amount, string reason, bool flies = false)
    {
        if (amount <= 0) return 0;
        int before = Balance;
        int after = SaturatingAdd(before, amount);
        int added = after - before;
        SaveGameData.Coin.Value = after;
        if (flies) Unshown = (int)Math.Min(int.MaxValue, (long)Unshown + added);
        Log.Info("COIN: +" + added + " (" + reason + "), balance " + after);
        if (flies) Raise();
        return added;
    }

    /// <summary>Takes <paramref name="price"/> coins and saves, when the balance holds them; false (and nothing taken) otherwise.</summary>
    public static bool TryDebit(int price, string reason)
    {
        if (price < 0) return false;
        int before = Balance;
        if (before < price) return false;
        SaveGameData.Coin.Value = before - price;
        Log.Info("COIN: -" + price + " (" + reason + "), balance " + (before - price));
        return true;
    }

    /// <summary>
    /// Keeps <paramref name="coins"/> already credited off the labels until they land (an earner
    /// whose flight starts later than its credit). Returns how many are held: never more than the balance.
    /// </summary>
    public static int Hold(int coins)
    {
        long room = Math.Max(0L, (long)Balance - Unshown);
        int held = (int)Math.Min(Math.Max(0, coins), room);
        if (held == 0) return 0;
        Unshown += held;
        Raise();
        return held;
    }

    /// <summary>Flying coins worth <paramref name="coins"/> landed: the labels show them now. Never shows more than was credited.</summary>
    public static void Land(int coins)
    {
        if (coins <= 0 || Unshown == 0) return;
        Unshown -= Math.Min(coins, Unshown);
        Raise();
    }

    /// <summary>Forgets coins in flight (a new run, a test): the labels show the saved balance.</summary>
    public static void ShowAll()
    {
        if (Unshown == 0) return;
        Unshown = 0;
        Raise();
    }

    /// <summary><paramref name="a"/> + <paramref name="b"/>, held at the ends of int instead of wrapping.</summary>
    public static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    private static void Raise()
    {
        var handlers = ShownChanged;
        if (handlers == null) return;
        try { handlers(Shown); }
        catch (Exception e) { Log.Exception(e, "Wallet.ShownChanged"); }
    }
}
