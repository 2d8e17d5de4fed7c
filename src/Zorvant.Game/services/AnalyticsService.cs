using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Our stand-in for the analytics and remote-configuration service. The desktop game reports to
/// no server: events are written to the log only.
/// </summary>
public static class AnalyticsService
{
    /// <summary>Prerequisites of the service; on the desktop there are none to miss.</summary>
    public static Func<DependencyStatus> DependencyCheck { get; set; } = static () => DependencyStatus.Available;

    /// <summary>Asks the service to verify its prerequisites; a failure is logged and nothing waits for it.</summary>
    public static void CheckDependencies()
    {
        DependencyStatus status;
        try
        {
            status = DependencyCheck();
        }
        catch (Exception e)
        {
            Log.Error("Could not resolve all analytics dependencies: " + e.Message);
            return;
        }
        if (status != DependencyStatus.Available)
            Log.Error("Could not resolve all analytics dependencies: " + status);
    }
}
