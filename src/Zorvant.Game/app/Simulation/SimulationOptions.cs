using System.Globalization;

namespace Zorvant.Game.App.Simulation;

/// <summary>What the headless match simulator runs: how many matches, of which mode, between which levels, weapons and arena.</summary>
public sealed class SimulationOptions
{
    public int Matches = 1;
    public GameMode Mode = GameMode.Single;
    public int Level1 = 3;
    public int Level2 = 3;

    /// <summary>Arena index, or -1 to draw one per match as the game does.</summary>
    public int Arena = -1;

    /// <summary>Weapon catalogue indices; 0 draws a random weapon per match as the game does, <see cref="Fists"/> fights bare-handed.</summary>
    public int Weapon1;
    public int Weapon2;

    /// <summary>The weapon value of a fighter with nothing in hand ("--weapon1 fists").</summary>
    public const int Fists = -1;

    public int? Seed;

    /// <summary>Simulated seconds of fighting after which a match is reported undecided.</summary>
    public float MaxSeconds = 180f;

    public const string Usage =
        "usage: zorvant simulate --matches N --mode single|versus [--level L] [--level1 L1] [--level2 L2]\n" +
        "                        [--arena I] [--weapon1 W|fists] [--weapon2 W|fists] [--seed S] [--max-seconds T]\n";

    /// <summary>Reads the options after the word "simulate"; null with <paramref name="error"/> set when they do not make sense.</summary>
    public static SimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new SimulationOptions();
        bool read = SimulationArgs.ReadPairs(args, (name, value) => name switch
        {
            "--matches" => SimulationArgs.Int(value, 1, 1_000_000, out o.Matches),
            "--mode" => ParseMode(value, out o.Mode),
            "--level" => SimulationArgs.Int(value, 0, 9, out o.Level1) && SimulationArgs.Int(value, 0, 9, out o.Level2),
            "--level1" => SimulationArgs.Int(value, 0, 9, out o.Level1),
            "--level2" => SimulationArgs.Int(value, 0, 9, out o.Level2),
            "--arena" => SimulationArgs.Int(value, 0, 1000, out o.Arena),
            "--weapon1" => WeaponValue(value, out o.Weapon1),
            "--weapon2" => WeaponValue(value, out o.Weapon2),
            "--seed" => SimulationArgs.Seed(value, out o.Seed),
            "--max-seconds" => SimulationArgs.Seconds(value, out o.MaxSeconds),
            _ => null,
        }, out error);
        return read ? o : null;
    }

    private static bool WeaponValue(string s, out int weapon)
    {
        if (s == "fists")
        {
            weapon = Fists;
            return true;
        }
        return SimulationArgs.Int(s, 0, 1000, out weapon);
    }

    private static bool ParseMode(string s, out GameMode mode)
    {
        mode = s switch { "single" => GameMode.Single, "versus" => GameMode.Versus, _ => (GameMode)(-1) };
        return mode == GameMode.Single || mode == GameMode.Versus;
    }
}
