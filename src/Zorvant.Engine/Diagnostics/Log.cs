namespace Zorvant.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The one log of the game: three levels, written to a log file (every line) and to the console
/// (the lines at <see cref="ConsoleLevel"/> and above, plus the <see cref="Summary"/> lines).
/// Extra sinks (tests, the script runner) can listen through <see cref="Written"/>.
/// Writing the log never stops the game: a log file that cannot be written is dropped with one
/// line on the console, and the log goes on there.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;

    /// <summary>Raised for every line, after it was written.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>When false nothing goes to the console (tests keep their output quiet).</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>The least level shown on the console; the file keeps every level. The game sets Warning.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static string? FilePath { get; private set; }

    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            try
            {
                _file?.Dispose();
                _file = null;
                FilePath = null;
                string full = Path.GetFullPath(path);
                if (Directory.Exists(full)) throw new IOException(full + " is a folder");
                if (SafeFile.WhyNotWritable(full) is string why) throw new IOException(full + ": " + why);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                _file = new StreamWriter(new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
                FilePath = full;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                _file = null;
                FilePath = null;
                ConsoleLine("[warning] log file not available (" + e.Message + "); the log goes to the console only");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            try { _file?.Dispose(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            _file = null;
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An information line the console shows whatever its level: the start-up summary.</summary>
    public static void Summary(string message) => Write(LogLevel.Info, message, toConsole: true);

    /// <summary>
    /// A record line at its own level in the log file (the analytics lines keep the error level they
    /// have always had there) that the console leaves out: it reports a normal step, not a problem.
    /// </summary>
    public static void Record(LogLevel level, string message) => Write(level, message, toConsole: false, fileOnly: true);

    public static void Exception(Exception e, string context) =>
        Write(LogLevel.Error, "EXCEPTION in " + context + ": " + e);

    public static void Write(LogLevel level, string message) => Write(level, message, toConsole: false);

    private static void Write(LogLevel level, string message, bool toConsole, bool fileOnly = false)
    {
        string prefix = level switch { LogLevel.Warning => "[warning] ", LogLevel.Error => "[error] ", _ => "[info] " };
        lock (Gate)
        {
            if (ToConsole && (toConsole || (level >= ConsoleLevel && !fileOnly) || (fileOnly && ConsoleLevel == LogLevel.Info)))
            {
                if (level == LogLevel.Info) ConsoleOut(prefix + message);
                else ConsoleLine(prefix + message);
            }
            if (_file != null)
            {
                try
                {
                    _file.WriteLine(DateTime.Now.ToString("HH:mm:ss.fff") + " " + prefix + message);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    // A full disk or a file taken away: the game goes on, the log on the console.
                    var broken = _file;
                    _file = null;
                    try { broken.Dispose(); }
                    catch (Exception) { /* the same failure again on flush */ }
                    ConsoleLine("[warning] the log file " + FilePath + " cannot be written (" + e.Message + "); the log goes to the console only");
                    FilePath = null;
                    if (ToConsole && !(toConsole || level >= ConsoleLevel)) ConsoleOut(prefix + message);
                    ConsoleLevel = LogLevel.Info;
                }
            }
        }
        Written?.Invoke(level, message);
    }

    private static void ConsoleOut(string line)
    {
        try { Console.Out.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    private static void ConsoleLine(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }
}
