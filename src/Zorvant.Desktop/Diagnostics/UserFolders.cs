namespace Zorvant.Desktop.Diagnostics;

/// <summary>Where the host keeps its log on each platform.</summary>
internal static class UserFolders
{
    /// <summary>The folder of the player's own records: the log, the events file, the reminder schedule.</summary>
    public static string StateFolder() => Path.GetDirectoryName(LogFile())!;

    public static string LogFile()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return Path.Combine(string.IsNullOrEmpty(local) ? home : local, "Zorvant", "zorvant.log");
        }
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Logs", "Zorvant", "zorvant.log");
        string? state = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
        if (string.IsNullOrWhiteSpace(state) || !Path.IsPathRooted(state)) state = Path.Combine(home, ".local", "state");
        return Path.Combine(state, "zorvant", "zorvant.log");
    }
}
