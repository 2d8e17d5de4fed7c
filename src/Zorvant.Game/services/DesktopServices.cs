
namespace Zorvant.Game.Services;

/// <summary>
/// Puts the desktop's own service layers in place for a run: remote settings from the optional
/// file beside the preference file; the events file and the reminder schedule in the state folder.
/// Nothing of it leaves the machine.
/// </summary>
public static class DesktopServices
{
    /// <param name="settingsFolder">Where the remote settings file is read; null: none is read.</param>
    /// <param name="stateFolder">Where the events and reminders are kept; null: they last this run only.</param>
    public static void Install(string? settingsFolder, string? stateFolder, int? seed)
    {
        var events = new EventLogFile(stateFolder == null ? null : Path.Combine(stateFolder, EventLogFile.FileName));
        AnalyticsService.Current = new DesktopAnalytics(events);
        AttributionStarter.Service = new DesktopAttribution(events);
        RemoteSettingController.Service = new FileRemoteConfig(settingsFolder == null ? null : Path.Combine(settingsFolder, FileRemoteConfig.FileName));
        NotificationController.Service = new FileReminderService(stateFolder == null ? null : Path.Combine(stateFolder, FileReminderService.FileName), static () => NotificationController.Clock());
        NotificationController.Random = seed is int s ? new Random(s) : new Random();
        Log.Info("SERVICES: settings from " + settingsFolder + ", events and reminders in " + stateFolder);
    }
}
