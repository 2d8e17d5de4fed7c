using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Where game code reports events for analytics. Only logs until an analytics service is plugged in.</summary>
public static class AnalyticsHooks
{
    public static void FaceUnlocked(string name) => Log.Info("ANALYTICS face unlocked: " + name);
}
