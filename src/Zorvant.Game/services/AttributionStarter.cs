
namespace Zorvant.Game.Services;

/// <summary>
/// Starts the attribution service once per run; its handlers only log what they hear. The
/// advertising manager hands it the revenue of every advertisement through <see cref="TrackAdRevenue"/>.
/// </summary>
public sealed class AttributionStarter : Singleton<AttributionStarter>
{
    public const string ProductionEnvironment = "production";
    public const string VerboseLogLevel = "verbose";

    /// <summary>Attribution sources of the two advertising services.</summary>
    public const string RewardedVideoSource = "rewarded_video";
    public const string AppOpenSource = "app_open";

    /// <summary>The service of this run; without an events file it records nothing.</summary>
    public static IAttributionService Service { get; set; } = new DesktopAttribution(null);

    /// <summary>The application's token for the attribution service (a setting; the desktop needs none).</summary>
    public string appToken = "";

    public bool Started { get; private set; }

    protected override void Start()
    {
        var config = new AttributionConfig
        {
            AppToken = appToken,
            Environment = ProductionEnvironment,
            LogLevel = VerboseLogLevel,
            AttributionChanged = static a => Log.Info("ATTRIBUTION changed: " + a),
            EventSucceeded = static e => Log.Info("ATTRIBUTION event tracked: " + e),
            EventFailed = static e => Log.Warning("ATTRIBUTION event failed: " + e),
            SessionSucceeded = static s => Log.Info("ATTRIBUTION session tracked: " + s),
            SessionFailed = static s => Log.Warning("ATTRIBUTION session failed: " + s),
            DeferredDeepLink = static l => Log.Info("ATTRIBUTION deferred deep link: " + l),
        };
        Service.Start(config);
        Started = true;
    }

    /// <summary>Reports one advertisement's revenue; dropped (logged) while the service has not been started.</summary>
    public static void TrackAdRevenue(string source, double revenue, string currency, string? network = null, string? adUnit = null, string? placement = null)
    {
        if (Instance is not { Started: true })
        {
            Log.Warning("ATTRIBUTION: not started; revenue of " + source + " dropped");
            return;
        }
        Service.TrackAdRevenue(new AdRevenue(source, revenue, currency, network, adUnit, placement));
    }
}
