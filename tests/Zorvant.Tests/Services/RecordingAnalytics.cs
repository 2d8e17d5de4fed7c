
namespace Zorvant.Tests.Services;

/// <summary>An analytics service that keeps the events it is given, in order, for a test to read.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    public readonly List<(string Name, (string Key, object Value)[] Parameters)> Events = new();

    public List<string> Names => Events.ConvertAll(e => e.Name);

    public DependencyStatus CheckAndFixDependencies() => DependencyStatus.Available;

    public void SetAnalyticsCollectionEnabled(bool enabled) { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name, (string Key, object Value)[] parameters) => Events.Add((name, parameters));
}
