namespace Zorvant.Game.App;

public static class AppInfo
{
    /// <summary>The application identifier; some preference keys are built from it.</summary>
    public const string ApplicationIdentifier = "com.zorvant.game";

    /// <summary>"APP_ADMOD_" + the identifier in upper case: 1 lets the splash show an app-open advertisement.</summary>
    public static string AppOpenAdKey => "APP_ADMOD_" + ApplicationIdentifier.ToUpperInvariant();
}
