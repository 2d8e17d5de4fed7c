namespace Zorvant.Engine.Prefs;

/// <summary>The platform's usual places for the preference file and the log file.</summary>
public static class PreferencePaths
{
    public const string PrefsFileName = "prefs.json";
    public const string LogFileName = "zorvant.log";

    internal enum Platform { Linux, Windows, MacOS }

    /// <summary>
    /// Linux: $XDG_CONFIG_HOME/zorvant/prefs.json, else ~/.config/zorvant/prefs.json;
    /// Windows: %APPDATA%\Zorvant\prefs.json; macOS: ~/Library/Application Support/Zorvant/prefs.json.
    /// </summary>
    public static string DefaultFile() => DefaultFile(Current, Environment.GetEnvironmentVariable, Home());

    /// <summary>
    /// Linux: $XDG_STATE_HOME/zorvant/zorvant.log, else ~/.local/state/zorvant/zorvant.log;
    /// Windows and macOS: next to the preference file.
    /// </summary>
    public static string LogFile() => LogFile(Current, Environment.GetEnvironmentVariable, Home());

    internal static string DefaultFile(Platform platform, Func<string, string?> env, string home) =>
        Path.Combine(ConfigFolder(platform, env, home), PrefsFileName);

    internal static string LogFile(Platform platform, Func<string, string?> env, string home)
    {
        if (platform != Platform.Linux) return Path.Combine(ConfigFolder(platform, env, home), LogFileName);
        string state = XdgFolder(env, "XDG_STATE_HOME") ?? Path.Combine(home, ".local", "state");
        return Path.Combine(state, "zorvant", LogFileName);
    }

    private static string ConfigFolder(Platform platform, Func<string, string?> env, string home)
    {
        switch (platform)
        {
            case Platform.Windows:
                string appData = env("APPDATA") is { Length: > 0 } a ? a : Path.Combine(home, "AppData", "Roaming");
                return Path.Combine(appData, "Zorvant");
            case Platform.MacOS:
                return Path.Combine(home, "Library", "Application Support", "Zorvant");
            default:
                string config = XdgFolder(env, "XDG_CONFIG_HOME") ?? Path.Combine(home, ".config");
                return Path.Combine(config, "zorvant");
        }
    }

    // The XDG rules say a relative path in these variables is invalid and must be ignored.
    private static string? XdgFolder(Func<string, string?> env, string variable) =>
        env(variable) is { Length: > 0 } value && Path.IsPathRooted(value) ? value : null;

    private static Platform Current =>
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.MacOS : Platform.Linux;

    private static string Home()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? "";
        // Without any home folder the files go next to the game rather than into the working folder.
        return string.IsNullOrEmpty(home) ? AppContext.BaseDirectory : home;
    }
}
