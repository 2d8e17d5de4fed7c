using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Puts the desktop's own service layers in place for a run: remote settings from the optional
/// file beside the preference file; the events file and the reminder schedule in the state folder.
/// Nothing of it leaves the machine.
/// </summary>
public static class DesktopServices
{
    public static void Install(string settingsFolder, string stateFolder, int? seed)
    {
        var events = new EventLogFile(Path.Combine(stateFolder, EventLogFile.FileName));
        AnalyticsService.Current = new DesktopAnalytics(events);
        AttributionStarter.Service = new DesktopAttribution(events);
        RemoteSettingController.Service = new FileRemoteConfig(Path.Combine(settingsFolder, FileRemoteConfig.FileName));
        NotificationController.Service = new FileReminderService(Path.Combine(stateFolder, FileReminderService.FileName), static () => NotificationController.Clock());
        NotificationController.Random = seed is int s ? new Random(s) : new Random();
        Log.Info("SERVICES: settings from " + settingsFolder + ", events and reminders in " + stateFolder);
    }
}
