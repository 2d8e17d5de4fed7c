using System.Globalization;

namespace Zorvant.Game.App.Simulation;

/// <summary>
/// The simulator's command-line words, read the same way by every mode: "--name value" pairs, and
/// the value readers they share.
/// </summary>
public static class SimulationArgs
{
    /// <summary>Whether the words ask for <c>--mode <paramref name="mode"/></c>.</summary>
    public static bool AsksForMode(IReadOnlyList<string> args, string mode)
    {
        for (int i = 0; i + 1 < args.Count; i++)
            if (args[i] == "--mode" && args[i + 1] == mode) return true;
        return false;
    }

    /// <summary>
    /// Null when <paramref name="index"/> is a weapon of the catalogue under <see cref="GameData.DataRoot"/>
    /// (0 draws a random one); otherwise the message that refuses it, naming <paramref name="flag"/>.
    /// </summary>
    public static string? WhyNotAWeapon(int index, string flag)
    {
        if (index == 0 || index == Zorvant.Game.App.Simulation.SimulationOptions.Fists) return null;
        int count = CatalogueLoader.Load<WeaponData>(Path.Combine(GameData.DataRoot, "Weapons")).Count;
        if (index > 0 && index < count) return null;
        return flag + " " + index.ToString(CultureInfo.InvariantCulture) + " is not a weapon; they are 1 to " +
               (count - 1).ToString(CultureInfo.InvariantCulture) + ", or 0 for a random one";
    }

    /// <summary>
    /// Hands every "--name value" pair to <paramref name="accept"/>, which answers true (taken), false
    /// (a bad value) or null (a name it does not know). False with <paramref name="error"/> set at the
    /// first pair that is not taken.
    /// </summary>
    public static bool ReadPairs(IReadOnlyList<string> args, Func<string, string, bool?> accept, out string? error)
    {
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (i + 1 >= args.Count)
            {
                error = "option " + name + " needs a value";
                return false;
            }
            string value = args[++i];
            bool? taken = accept(name, value);
            if (taken == true) continue;
            error = taken == null ? "unknown option " + name : "bad value '" + value + "' for " + name;
            return false;
        }
        return true;
    }

    public static bool Int(string s, int min, int max, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    public static bool Seed(string s, out int? seed)
    {
        seed = null;
        if (!int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return false;
        seed = v;
        return true;
    }

    /// <summary>A positive, finite number of seconds.</summary>
    public static bool Seconds(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0f && float.IsFinite(value);

    public static bool YesNo(string s, out bool value)
    {
        value = s == "yes";
        return s is "yes" or "no";
    }
}
