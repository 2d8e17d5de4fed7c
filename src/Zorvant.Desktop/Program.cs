
/*
 * Starts the program: Main picks what to run from the arguments, and the private Run builds and
 * runs the game. The simulate, soak and online-measure commands return before any game option is
 * read. Otherwise the online words are taken off first, then options and script are checked, and
 * only then is the log opened. Exit code 2 means bad arguments or script, 1 an exception that
 * reached Main, and otherwise the host's own code is returned.
 */
namespace Zorvant.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        if (SimulateCommand.IsSimulate(args)) return SimulateCommand.Run(args, Console.Out, Console.Error);
        if (Soak.SoakCommand.IsSoak(args)) return Soak.SoakCommand.Run(args);
        if (Online.OnlineMeasureCommand.Is(args)) return Online.OnlineMeasureCommand.Run(args, Console.Out, Console.Error);
        Online.OnlineCommand? online = null;
        if (Online.OnlineCommand.IsOnline(args))
        {
            // args is replaced by what Take leaves over, so HostOptions does not meet the online
            // words.
            online = Online.OnlineCommand.Take(args, out args, out string? onlineError);
            if (online == null)
            {
                Console.Error.WriteLine("zorvant: " + onlineError);
                return 2;
            }
        }
        var options = HostOptions.Parse(args, out string? error);
        if (options == null)
        {
            Console.Error.WriteLine("zorvant: " + error);
            Console.Error.WriteLine("Try 'zorvant --help'.");
            return 2;
        }
        if (options.Help)
        {
            Console.Out.Write(HostOptions.Usage);
            return 0;
        }

        // Loaded before the log and the game are opened, so a bad script ends the run early.
        List<ScriptCommand>? script = null;
        if (options.ScriptPath != null)
        {
            script = ScriptParser.Load(options.ScriptPath, out string? scriptError);
            if (script == null)
            {
                Console.Error.WriteLine("zorvant: " + scriptError);
                return 2;
            }
        }

        // The console shows warnings, errors and one summary line; the log file keeps every line.
        Log.ConsoleLevel = LogLevel.Warning;
        Log.OpenFile(options.LogPath ?? UserFolders.LogFile());
        // After an online command, args holds only the leftovers, so a key taken by --key is not
        // written here.
        Log.Info("Zorvant starting (" + string.Join(' ', args) + ")");
        try
        {
            return Run(options, script, online);
        }
        catch (Exception e)
        {
            // Logging cannot fail any more, so this is the one report of what stopped the game.
            Log.Exception(e, "the game");
            return 1;
        }
        finally
        {
            Log.CloseFile();
        }
    }

    private static int Run(HostOptions options, List<ScriptCommand>? script, Online.OnlineCommand? online)
    {
        var text = TextEngine.Load();
        // Set before the game starts, so layout measures with the loaded text engine; if that is
        // unavailable, the current measure stays.
        if (text.Available) TextMetrics.Current = text.Measure;

        using var host = new ZorvantHost(options, text);
        var audio = OpenAlAudioBackend.Create();
        // Declared after the host, so it is disposed before it. Sizes below the host's minimum are
        // raised to it.
        using var runtime = new Runtime(audio)
        {
            ScreenWidth = Math.Max(options.Width, ZorvantHost.MinWidth),
            ScreenHeight = Math.Max(options.Height, ZorvantHost.MinHeight),
        };
        host.Attach(runtime, script);

        // A gallery run starts its own scene and skips the game's bootstrap.
        if (options.GalleryCount is int count) Gallery.GalleryScene.Start(runtime, count);
        else
        {
            // A run on a preference file of its own keeps its records beside it, away from the player's.
            string? stateFolder = options.PrefsPath == null ? UserFolders.StateFolder() : null;
            GameBootstrap.Start(runtime, new BootOptions
            {
                PrefsPath = options.PrefsPath, StateFolder = stateFolder, Seed = options.Seed, Sandbox = options.Sandbox,
                Weapon1 = options.Weapon1, Weapon2 = options.Weapon2, NoVideo = options.NoVideo, Offline = options.Offline,
            });
        }

        Log.Summary("Zorvant: " + runtime.ScreenWidth + "x" + runtime.ScreenHeight + ", saves in " +
                    (PlayerPrefs.Store is JsonFilePreferenceStore file ? file.FilePath + (file.ReadOnly ? " (read-only)" : "") : "memory") +
                    ", log in " + (Log.FilePath ?? "the console only"));
        // Comes after the bootstrap because a joining guest reads its character from GameManager,
        // and before host.Run, which returns only with the exit code ready.
        online?.Start();
        host.Run();
        Log.Info("Zorvant quit with code " + host.ExitCode);
        return host.ExitCode;
    }
}
