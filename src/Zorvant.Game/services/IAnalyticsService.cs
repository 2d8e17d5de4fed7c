namespace Zorvant.Game.Services;

/// <summary>What the game asks of an analytics service. The desktop one is <see cref="DesktopAnalytics"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks (and where it can, fixes) what the service needs before it can collect.</summary>
    DependencyStatus CheckAndFixDependencies();

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    /// <summary>One named event; <paramref name="parameters"/> may be empty and keep their order.</summary>
    void LogEvent(string name, (string Key, object Value)[] parameters);
}
