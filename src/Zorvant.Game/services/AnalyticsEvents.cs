namespace Zorvant.Game.Services;

/// <summary>The game's named events; each is dropped silently while no <see cref="AnalyticsHandler"/> exists.</summary>
public static class AnalyticsEvents
{
    public const string AdImpression = "ad_impression";

    public static void PushEvent(string name) => AnalyticsHandler.Instance?.LogEventWithString(name);

    public static void PushEvent(string name, params (string Key, object Value)[] parameters) =>
        AnalyticsHandler.Instance?.LogEvent(name, parameters);

    /// <summary>One advertisement impression: its six parameters in the order the reports expect, the revenue in US dollars.</summary>
    public static void PushAdImpression(string adPlatform, string adSource, string adUnitName, string adFormat, double value) =>
        PushEvent(AdImpression,
            ("ad_platform", adPlatform), ("ad_source", adSource), ("ad_unit_name", adUnitName),
            ("ad_format", adFormat), ("currency", "USD"), ("value", value));

    public static void PushEventUnlockSkinSuccess(string skinName) => PushEvent("SKIN_" + skinName + "_UNLOCKED");

    public static void PushEventLevelAI_SingleMode_Play(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_PLAY");

    public static void PushEventLevelAI_SingleMode_Win(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_WIN");

    public static void PushEventLevelAI_SingleMode_Fail(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_FAIL");

    public static void PushEventLevelAI_SingleMode_MATCH(int levelAI) => PushEvent("SINGLE_MODE_AI_LEVEL_" + levelAI + "_MATCH");
}
