
namespace Zorvant.Game.Services;

/// <summary>The analytics service of this run: the desktop host puts the events file's service here at start-up.</summary>
public static class AnalyticsService
{
    /// <summary>Without a folder to write to: unavailable, records nothing.</summary>
    public static IAnalyticsService Current { get; set; } = new DesktopAnalytics(null);

    /// <summary>Asks the service to verify its prerequisites; a failure is logged and nothing waits for it.</summary>
    public static DependencyStatus CheckDependencies()
    {
        DependencyStatus status;
        try
        {
            status = Current.CheckAndFixDependencies();
        }
        catch (Exception e)
        {
            Log.Error("Could not resolve all analytics dependencies: " + e.Message);
            return DependencyStatus.UnavailableOther;
        }
        if (status != DependencyStatus.Available)
            Log.Error("Could not resolve all analytics dependencies: " + status);
        return status;
    }
}
