
/*
 * Gives each service test its own temporary folder and isolates it from the static services, which
 * all tests share. The statics are saved as the fixture is built, tests replace them freely, and
 * Dispose puts them back before deleting the folder.
 */
namespace Zorvant.Tests.Services;

/// <summary>
/// A fresh install on a headless runtime with a temporary folder for the service files; puts the
/// run-wide service statics back afterwards.
/// </summary>
public class ServiceFixture : StateFixture
{
    /// <summary>
    /// These initialisers run before the base constructor, so they save the values from before any
    /// set-up of this test.
    /// </summary>
    private readonly IAnalyticsService _analytics = AnalyticsService.Current;
    private readonly IAttributionService _attribution = AttributionStarter.Service;
    private readonly IRemoteConfigService _remote = RemoteSettingController.Service;
    private readonly INotificationService _notifications = NotificationController.Service;
    private readonly Random _random = NotificationController.Random;

    public ServiceFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "zorvant-svc-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>
    /// Matches part of a line, case-sensitively and at any log level.
    /// </summary>
    public bool Logged(string text) => Lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));

    public override void Dispose()
    {
        base.Dispose();
        AnalyticsService.Current = _analytics;
        AttributionStarter.Service = _attribution;
        RemoteSettingController.Service = _remote;
        NotificationController.Service = _notifications;
        NotificationController.Random = _random;
        // The clock is reset to the system time rather than saved, so a test's fixed time does not
        // leak into the next.
        NotificationController.Clock = static () => DateTime.Now;
        // A reminder left waiting is static state too; taking it here discards it.
        NotificationController.TakeDueReminder();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
