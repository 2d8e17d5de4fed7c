
namespace Zorvant.Game.Services;

/// <summary>
/// Attribution on the desktop: the session start and every revenue record are written to the
/// events file on this machine and go nowhere else, so no attribution ever comes back and no deep
/// link is ever deferred. Without a file, or when a line cannot be written, the handlers hear a failure.
/// </summary>
public sealed class DesktopAttribution : IAttributionService
{
    private readonly EventLogFile? _file;
    private AttributionConfig? _config;

    public DesktopAttribution(EventLogFile? file) => _file = file;

    public bool Started => _config != null;

    public void Start(AttributionConfig config)
    {
        if (_config != null)
        {
            Log.Warning("ATTRIBUTION: already started");
            return;
        }
        _config = config;
        bool written = _file != null && _file.Append("attribution", "session_start",
            new (string, object)[] { ("environment", config.Environment) });
        if (written) config.SessionSucceeded?.Invoke("session recorded on this machine");
        else config.SessionFailed?.Invoke(_file == null ? "no events file" : "events file not writable");
    }

    public void TrackAdRevenue(AdRevenue revenue)
    {
        if (_config == null)
        {
            Log.Warning("ATTRIBUTION: revenue before the service started, dropped");
            return;
        }
        bool written = _file != null && _file.Append("ad_revenue", revenue.Source, new (string, object)[]
        {
            ("revenue", revenue.Revenue), ("currency", revenue.Currency), ("network", revenue.Network ?? ""),
            ("ad_unit", revenue.AdUnit ?? ""), ("placement", revenue.Placement ?? ""),
        });
        if (written) _config.EventSucceeded?.Invoke("ad_revenue " + revenue.Source);
        else _config.EventFailed?.Invoke("ad_revenue " + revenue.Source + ": not recorded");
    }
}
