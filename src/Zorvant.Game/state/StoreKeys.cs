namespace Zorvant.Game.State;

/// <summary>Keys written straight to the preference store, outside <see cref="SaveGameData"/>.</summary>
public static class StoreKeys
{
    /// <summary>String: date of the first reminder schedule.</summary>
    public const string NotificationDayFirst = "KEY_NOTIFICATION_DAY_FIRST";

    /// <summary>Int: reminder day counter.</summary>
    public const string NotificationDay = "KEY_NOTIFICATION_DAY";

    /// <summary>Float: best time record shown by a survival health bar.</summary>
    public const string HighScore = "HighScore";

    /// <summary>Int: 1 = an app-open advertisement may be shown during the splash.</summary>
    public static string AppOpenAd(string applicationId) => "APP_ADMOD_" + applicationId.ToUpperInvariant();
}
