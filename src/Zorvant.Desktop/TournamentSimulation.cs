using System.Globalization;
using Zorvant.Engine;
using Zorvant.Game;
using Zorvant.Game.Simulation;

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
    public static bool Handles(string[] args)
    {
        for (int i = 0; i + 1 < args.Length; i++)
            if (args[i] == "--mode" && args[i + 1] == "tournament") return true;
        return false;
    }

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
        try
        {
            using var simulator = new TournamentSimulator(options);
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

    public static TournamentSimulationOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new TournamentSimulationOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (i + 1 >= args.Count)
            {
                error = "option " + name + " needs a value";
                return null;
            }
            string value = args[++i];
            bool ok;
            switch (name)
            {
                case "--mode": ok = value == "tournament"; break;
                case "--tournaments":
                case "--matches": ok = Int(value, 1, 100_000, out o.Tournaments); break;
                case "--difficulty": ok = Difficulty(value, out o.Difficulty); break;
                case "--level":
                case "--level1": ok = Int(value, 0, 9, out o.Level1); break;
                case "--weapon1": ok = Int(value, 0, 1000, out o.Weapon1); break;
                case "--video": ok = value is "yes" or "no"; o.WatchVideo = value == "yes"; break;
                case "--result": ok = Result(value, out o.Result); break;
                case "--lose-at": ok = Int(value, 1, 4, out o.LoseAtStage); break;
                case "--seed":
                    ok = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed);
                    o.Seed = seed;
                    break;
                case "--max-seconds":
                    ok = float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out o.MaxSeconds) && o.MaxSeconds > 0f && float.IsFinite(o.MaxSeconds);
                    break;
                default:
                    error = "unknown option " + name;
                    return null;
            }
            if (!ok)
            {
                error = "bad value '" + value + "' for " + name;
                return null;
            }
        }
        return o;
    }

    private static bool Int(string s, int min, int max, out int value) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    private static bool Difficulty(string s, out TournamentMode mode)
    {
        mode = s switch { "normal" => TournamentMode.Normal, "hard" => TournamentMode.Hard, _ => TournamentMode.Easy };
        return s is "easy" or "normal" or "hard";
    }

    private static bool Result(string s, out ForcedResult result)
    {
        result = s switch { "win" => ForcedResult.Win, "lose" => ForcedResult.Lose, _ => ForcedResult.Fight };
        return s is "fight" or "win" or "lose";
    }
}
