
namespace Zorvant.Game.Services;

/// <summary>
/// Analytics on the desktop: every event becomes one line of the events file on this machine
/// (name, time, parameters); nothing is sent anywhere. Without a folder to write to the service is
/// unavailable and drops what it is given.
/// </summary>
public sealed class DesktopAnalytics : IAnalyticsService
{
    private readonly EventLogFile? _file;
    private bool _droppedLogged;

    public DesktopAnalytics(EventLogFile? file) => _file = file;

    /// <summary>Collection is on until the game turns it off, as with a real service.</summary>
    public bool CollectionEnabled { get; private set; } = true;

    public DependencyStatus CheckAndFixDependencies()
    {
        if (_file == null) return DependencyStatus.UnavailableMissing;
        if (_file.Probe(out string? problem)) return DependencyStatus.Available;
        Log.Warning("ANALYTICS: events file not writable: " + problem);
        return DependencyStatus.UnavailableInvalid;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) =>
        _file?.Append("user_property", name, new (string, object)[] { ("value", value) }, "property");

    public void LogEvent(string name, (string Key, object Value)[] parameters)
    {
        if (!CollectionEnabled) return;
        if (_file == null || !_file.Append("event", name, parameters))
        {
            if (!_droppedLogged) Log.Info("ANALYTICS: no events file; events are not recorded");
            _droppedLogged = true;
        }
    }
}
