
namespace Zorvant.Desktop;

/// <summary>
/// <c>zorvant simulate ...</c>: plays matches headless, computer against computer, and prints one
/// JSON line per match and a summary line. No window, no sound, no saved data touched.
/// </summary>
public static class SimulateCommand
{
    public const string Verb = "simulate";

    public static bool IsSimulate(string[] args) => args.Length > 0 && args[0] == Verb;

    /// <summary>Runs the command with the arguments after the verb; returns the process exit code.</summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (SurvivalSimulation.Wants(args)) return SurvivalSimulation.Run(args, output, errors);
        if (TournamentSimulation.Handles(args)) return TournamentSimulation.Run(args, output, errors);
        var options = SimulationOptions.Parse(args.Length > 0 && args[0] == Verb ? args[1..] : args, out string? error);
        if (options == null)
        {
            errors.WriteLine("zorvant simulate: " + error);
            errors.Write(SimulationOptions.Usage);
            return 2;
        }
        bool console = Log.ToConsole;
        Log.ToConsole = false; // the output is the JSON lines only
        try
        {
            using var simulator = new MatchSimulator(options);
            if (!simulator.CheckChoices(out string choiceError))
            {
                errors.WriteLine("zorvant simulate: " + choiceError);
                return 2;
            }
            var summary = simulator.RunAll(result =>
            {
                output.WriteLine(result.ToJson());
                output.Flush();
                if (simulator.LastBrokenBodies.Count > 0)
                    errors.WriteLine($"zorvant simulate: match {result.Match}: bodies left finite motion: {string.Join(", ", simulator.LastBrokenBodies)}");
            });
            output.WriteLine(summary.ToJson());
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the simulator");
            errors.WriteLine("zorvant simulate: " + e.Message);
            return 1;
        }
        finally
        {
            Log.ToConsole = console;
        }
    }
}
