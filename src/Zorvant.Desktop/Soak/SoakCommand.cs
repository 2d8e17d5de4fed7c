
/*
 * Sets up a soak run and turns its outcome into an exit code: 2 for bad options, 1 for a failure
 * or a logged exception, otherwise the host's own code. Run points the log and the link opener
 * away from the user first, then builds the host, the runtime and the drivers, attaches them,
 * boots the game and blocks in host.Run until the window loop ends.
 */
namespace Zorvant.Desktop.Soak;

/// <summary>
/// <c>zorvant soak --minutes M</c>: plays the real game in its window with a monkey's input and
/// reports memory, live objects and exceptions as JSON lines on the standard output.
/// </summary>
internal static class SoakCommand
{
    public const string Verb = "soak";

    public static bool IsSoak(string[] args) => args.Length > 0 && args[0] == Verb;

    /// <summary>A link the monkey presses opens nothing: it is only written down.</summary>
    private sealed class NoBrowser : IUrlOpener
    {
        public bool Open(string url)
        {
            Log.Info("SOAK: a link was pressed and not opened: " + url);
            return false;
        }
    }

    /// <summary>
    /// Expects the verb still in args[0], as IsSoak checks; an empty array would throw at the
    /// slice.
    /// </summary>
    public static int Run(string[] args)
    {
        var options = SoakOptions.Parse(args[1..], out string? error);
        if (options == null)
        {
            Console.Error.WriteLine("zorvant soak: " + error);
            Console.Error.Write(SoakOptions.Usage);
            return 2;
        }
        // The process id in the name keeps soaks running side by side from sharing preferences and
        // logs, unless the options name the paths.
        string folder = Path.Combine(Path.GetTempPath(), "zorvant-soak-" + Environment.ProcessId);
        string prefs = options.PrefsPath ?? Path.Combine(folder, "prefs.json");
        Log.ToConsole = false; // the standard output is the report
        Log.OpenFile(options.LogPath ?? Path.Combine(folder, "soak.log"));
        Log.Info("Zorvant soak starting (" + string.Join(' ', args) + ")");
        UrlLinks.Opener = new NoBrowser();
        try
        {
            var text = TextEngine.Load();
            if (text.Available) TextMetrics.Current = text.Measure;
            var host = new ZorvantHost(new HostOptions { PrefsPath = prefs, Seed = options.Seed }, text);
            using (host)
            {
                var audio = OpenAlAudioBackend.Create();
                // Declared inside the host's using block, so the runtime is disposed before the
                // host.
                using var runtime = new Runtime(audio)
                {
                    ScreenWidth = Math.Max(1280, ZorvantHost.MinWidth),
                    ScreenHeight = Math.Max(720, ZorvantHost.MinHeight),
                };
                var monkey = new MonkeyDriver(options.Seed);
                var soak = new SoakDriver(monkey, options.Minutes, Console.Out, host.Finish);
                host.Attach(runtime, soak, keepRunning: true);
                GameBootstrap.Start(runtime, new BootOptions { PrefsPath = prefs, Seed = options.Seed });
                host.Run();
                // The count is read again here, so exceptions seen in a run that ended before the
                // soak's time still give a failing code.
                return Math.Max(host.ExitCode, soak.Exceptions > 0 ? 1 : 0);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, "the soak");
            Console.Error.WriteLine("zorvant soak: " + e.Message);
            return 1;
        }
        finally
        {
            Log.CloseFile();
        }
    }
}
