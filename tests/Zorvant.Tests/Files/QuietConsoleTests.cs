
/*
 * Checks which log lines reach the console and which go to the file. The constructor redirects
 * both console streams into one StringWriter and opens a log file, the test writes one line of
 * each sort, and the two texts are then compared. Console and Log settings are static, so Dispose
 * puts them back for other tests.
 */
namespace Zorvant.Tests.Files;

/// <summary>The console shows warnings, errors and the summary; the log file keeps every line at its level.</summary>
public sealed class QuietConsoleTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), "zorvant-quiet-" + Guid.NewGuid().ToString("N") + ".log");
    private readonly TextWriter _out = Console.Out, _err = Console.Error;
    private readonly StringWriter _console = new();

    public QuietConsoleTests()
    {
        Console.SetOut(_console);
        Console.SetError(_console);
        Log.ToConsole = true;
        Log.ConsoleLevel = LogLevel.Warning;
        Log.OpenFile(_file);
    }

    public void Dispose()
    {
        // The file is closed before it is deleted, as an open file cannot be removed on every
        // platform.
        Log.CloseFile();
        Log.ToConsole = false;
        Log.ConsoleLevel = LogLevel.Info;
        Console.SetOut(_out);
        Console.SetError(_err);
        File.Delete(_file);
    }

    [Fact]
    public void Normal_steps_and_records_stay_in_the_file_and_problems_reach_the_console()
    {
        Log.Info("sceneIndex: 1");
        // Although its level is above the console threshold, a record must stay in the file;
        // Summary below is the reverse, an info line that is shown.
        Log.Record(LogLevel.Error, "LOG: SINGLE_MODE_PLAY");
        Log.Warning("PREFS: something to look at");
        Log.Error("ARENAS: a real problem");
        Log.Summary("Zorvant: started");
        // Closing first makes sure buffered lines are on disk before the file is read.
        Log.CloseFile();

        string console = _console.ToString();
        Assert.DoesNotContain("sceneIndex", console);
        Assert.DoesNotContain("SINGLE_MODE_PLAY", console);
        Assert.Contains("[warning] PREFS: something to look at", console);
        Assert.Contains("[error] ARENAS: a real problem", console);
        Assert.Contains("[info] Zorvant: started", console);

        string file = File.ReadAllText(_file);
        Assert.Contains("[info] sceneIndex: 1", file);
        Assert.Contains("[error] LOG: SINGLE_MODE_PLAY", file);
        Assert.Contains("[warning] PREFS: something to look at", file);
    }
}
