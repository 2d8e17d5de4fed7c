using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Named analytics events. No analytics service is connected on the desktop, so an event is only
/// written to the log, under the same name a service would receive.
/// </summary>
public static class AnalyticsEvents
{
    public static void PushEvent(string name) => Log.Info("ANALYTICS " + name);

    public static void PushEventUnlockSkinSuccess(string skinName) => PushEvent("SKIN_" + skinName + "_UNLOCKED");

    public static void PushEventLevelAI_SingleMode_Play(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_PLAY");

    public static void PushEventLevelAI_SingleMode_Win(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_WIN");

    public static void PushEventLevelAI_SingleMode_Fail(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_FAIL");

    public static void PushEventLevelAI_SingleMode_MATCH(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_MATCH");
}
