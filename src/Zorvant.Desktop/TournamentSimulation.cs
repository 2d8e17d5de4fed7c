/*
 * Turns command-line arguments into TournamentSimulationOptions and hands them to a
 * TournamentSimulator, which plays the tournaments. Run prints each match and tournament through
 * callbacks while the simulator works, then the totals it returns. Console logging is off in the
 * meantime and restored on every way out.
 */
using System.Globalization;

namespace Zorvant.Desktop;

/// <summary>
/// <c>zorvant simulate --mode tournament ...</c>: plays whole tournaments headless through the real
/// scenes and prints one JSON line per match, one per tournament and a summary line.
/// </summary>
public static class TournamentSimulation
{
    public const string Usage =
        "usage: zorvant simulate --mode tournament [--tournaments N] [--difficulty easy|normal|hard] [--level1 L]\n" +
        "                        [--weapon1 W] [--video yes|no] [--result fight|win|lose] [--lose-at STAGE] [--seed S] [--max-seconds T]\n";

    /// <summary>Whether the arguments ask for the tournament mode.</summary>
    public static bool Handles(string[] args) => SimulationArgs.AsksForMode(args, "tournament");

    /// <summary>
    /// Returns 0 after the summary, 1 when the simulator throws and 2 when the arguments or the
    /// weapon are refused.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var options = Parse(args.Length > 0 && args[0] == SimulateCommand.Verb ? args[1..] : args, out string? error);
        if (options == null)
        {
            errors.WriteLine("zorvant simulate: " + error);
            errors.Write(Usage);
            return 2;
        }
        bool console = Log.ToConsole;
        Log.ToConsole = false; // the output is the JSON lines only
        // Parsing only checks the range 0 to 1000; this asks whether the number is a usable
        // weapon. The return happens before the try, so logging is restored by hand.
        if (SimulationArgs.WhyNotAWeapon(options.Weapon1, "--weapon1") is string notWeapon)
        {
            Log.ToConsole = console;
            errors.WriteLine("zorvant simulate: " + notWeapon);
            return 2;
        }
        try
        {
            // Declared inside the try, so the simulator is disposed before the finally block turns
            // console logging back on.
            using var simulator = new TournamentSimulator(options);
            // Flushing after each line lets a reader follow a long simulation and keeps finished
            // results if a later match throws.
            var (won, lost) = simulator.RunAll(
                match => { output.WriteLine(match.ToJson()); output.Flush(); },
                tournament => { output.WriteLine(tournament.ToJson()); output.Flush(); });
            output.WriteLine("{\"summary\":true,\"tournaments\":" + options.Tournaments.ToString(CultureInfo.InvariantCulture) +
                ",\"won\":" + won.ToString(CultureInfo.InvariantCulture) + ",\"lost\":" + lost.ToString(CultureInfo.InvariantCulture) + "}");
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the tournament simulator");
            errors.WriteLine("zorvant simulate: " + e.Message);
            return 1;
        }
        finally
        {
            Log.ToConsole = console;
        }
    }

    /// <summary>
    /// Returns null with the reason in error when a pair cannot be read, so a caller never gets
    /// half-filled options.
    /// </summary>
    public static TournamentSimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new TournamentSimulationOptions();
        // A false result rejects the value and null marks an unknown name. --matches and --level
        // are accepted as other spellings of --tournaments and --level1.
        bool read = SimulationArgs.ReadPairs(args, (name, value) => name switch
        {
            "--mode" => value == "tournament",
            "--tournaments" or "--matches" => SimulationArgs.Int(value, 1, 100_000, out o.Tournaments),
            "--difficulty" => Difficulty(value, out o.Difficulty),
            "--level" or "--level1" => SimulationArgs.Int(value, 0, 9, out o.Level1),
            "--weapon1" => SimulationArgs.Int(value, 0, 1000, out o.Weapon1),
            "--video" => SimulationArgs.YesNo(value, out o.WatchVideo),
            "--result" => Result(value, out o.Result),
            "--lose-at" => SimulationArgs.Int(value, 1, 4, out o.LoseAtStage),
            "--seed" => SimulationArgs.Seed(value, out o.Seed),
            "--max-seconds" => SimulationArgs.Seconds(value, out o.MaxSeconds),
            _ => null,
        }, out error);
        return read ? o : null;
    }

    /// <summary>
    /// The out value must be set even for an unknown word, which therefore yields Easy; the
    /// returned false is what rejects it, as with "medium".
    /// </summary>
    private static bool Difficulty(string s, out TournamentMode mode)
    {
        mode = s switch { "normal" => TournamentMode.Normal, "hard" => TournamentMode.Hard, _ => TournamentMode.Easy };
        return s is "easy" or "normal" or "hard";
    }

    /// <summary>
    /// Works like Difficulty: an unknown word leaves Fight in result, but the false return makes
    /// Parse refuse it.
    /// </summary>
    private static bool Result(string s, out ForcedResult result)
    {
        result = s switch { "win" => ForcedResult.Win, "lose" => ForcedResult.Lose, _ => ForcedResult.Fight };
        return s is "fight" or "win" or "lose";
    }
}
