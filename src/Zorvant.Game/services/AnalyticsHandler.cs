
namespace Zorvant.Game.Services;

/// <summary>
/// Carries the game's events to the analytics service for the whole run. Events sent while no
/// handler exists are dropped; events are handed on whatever the service's prerequisites say, and
/// the service decides what to do with them.
/// </summary>
public sealed class AnalyticsHandler : Singleton<AnalyticsHandler>
{
    public const string SignUpMethodProperty = "sign_up_method";

    /// <summary>The service's prerequisites as last answered; unknown until the first answer.</summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    private static readonly (string Key, object Value)[] NoParameters = Array.Empty<(string, object)>();

    protected override void Start()
    {
        DependencyStatus status;
        try
        {
            status = AnalyticsService.Current.CheckAndFixDependencies();
        }
        catch (Exception e)
        {
            Log.Exception(e, "the analytics dependency check");
            status = DependencyStatus.UnavailableOther;
        }
        OnDependencies(status);
    }

    private void OnDependencies(DependencyStatus status)
    {
        dependencyStatus = status;
        Log.Record(LogLevel.Error, "ANALYTICS dependency status: " + status);
        if (status == DependencyStatus.Available) InitializeAnalytics();
        else Log.Error("Could not resolve all analytics dependencies: " + status);
    }

    public void InitializeAnalytics()
    {
        AnalyticsService.Current.SetAnalyticsCollectionEnabled(true);
        AnalyticsService.Current.SetUserProperty(SignUpMethodProperty, "Google");
    }

    public void LogEventWithString(string eventName)
    {
        Log.Record(LogLevel.Error, "LOG: " + eventName);
        AnalyticsService.Current.LogEvent(eventName, NoParameters);
    }

    /// <summary>An event with parameters, handed on in the order given.</summary>
    public void LogEvent(string eventName, params (string Key, object Value)[] parameters)
    {
        Log.Record(LogLevel.Error, "LOG: " + eventName);
        AnalyticsService.Current.LogEvent(eventName, parameters ?? NoParameters);
    }
}
