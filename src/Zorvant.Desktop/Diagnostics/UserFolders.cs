namespace Zorvant.Desktop.Diagnostics;

/// <summary>Where the host keeps its log on each platform.</summary>
internal static class UserFolders
{
    /// <summary>The folder of the player's own records: the log, the events file, the reminder schedule.</summary>
    public static string StateFolder() => Path.GetDirectoryName(LogFile())!;

    public static string LogFile()
    {
        // A home folder that does not exist yet reads as "" here; the engine's rule then takes $HOME,
        // so nothing ever lands in the working folder.
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()) return Zorvant.Engine.Prefs.PreferencePaths.LogFile();
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? AppContext.BaseDirectory;
        if (OperatingSystem.IsWindows())
        {
            string local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
            return Path.Combine(string.IsNullOrEmpty(local) ? home : local, "Zorvant", "zorvant.log");
        }
        return Path.Combine(home, "Library", "Logs", "Zorvant", "zorvant.log");
    }
}
