using Zorvant.Game;

namespace Zorvant.Tests.Services;

/// <summary>An analytics service that keeps what it is given, in order, for a test to read.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    public readonly List<(string Name, (string Key, object Value)[] Parameters)> Events = new();

    public DependencyStatus Status = DependencyStatus.Available;

    public readonly List<(string Name, string Value)> UserProperties = new();

    public bool CollectionEnabled;

    public List<string> Names => Events.ConvertAll(e => e.Name);

    public DependencyStatus CheckAndFixDependencies() => Status;

    public void SetAnalyticsCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) => UserProperties.Add((name, value));

    public void LogEvent(string name, (string Key, object Value)[] parameters) => Events.Add((name, parameters));
}
