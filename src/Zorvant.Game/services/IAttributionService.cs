namespace Zorvant.Game.Services;

/// <summary>What the game asks of an attribution service. The desktop one is <see cref="DesktopAttribution"/>.</summary>
public interface IAttributionService
{
    /// <summary>Starts the service once per run with its settings and the handlers it reports to.</summary>
    void Start(AttributionConfig config);

    /// <summary>One advertising revenue record.</summary>
    void TrackAdRevenue(AdRevenue revenue);
}

/// <summary>How the attribution service is started: the application's token, where it runs, how much it logs, and its handlers.</summary>
public sealed class AttributionConfig
{
    public string AppToken = "";
    public string Environment = AttributionStarter.ProductionEnvironment;
    public string LogLevel = AttributionStarter.VerboseLogLevel;

    public Action<string>? AttributionChanged;
    public Action<string>? EventSucceeded;
    public Action<string>? EventFailed;
    public Action<string>? SessionSucceeded;
    public Action<string>? SessionFailed;
    public Action<string>? DeferredDeepLink;
}

/// <summary>The revenue of one advertisement: the attribution source of the advertising service, the amount and currency, where it was shown.</summary>
public readonly record struct AdRevenue(string Source, double Revenue, string Currency, string? Network = null, string? AdUnit = null, string? Placement = null);
