/*
 * Checks that analytics and attribution calls end up as JSON lines in a local events file, and
 * that they are dropped with a log line when no file can be written. Each test puts a service into
 * a static property, then adds the scene component that uses it, and runs a frame where the
 * component's start-up work is needed. Calls then go through the static AnalyticsEvents and
 * AttributionStarter methods. Results are read back from the file under the fixture's folder and
 * from the captured log lines.
 */
using System.Text.Json;

namespace Zorvant.Tests.Services;

/// <summary>The desktop analytics and attribution layers: their prerequisites, the capped events file, the revenue records.</summary>
public sealed class AnalyticsServiceTests : ServiceFixture
{
    private string EventsPath => PathOf(EventLogFile.FileName);

    /// <summary>
    /// Keeps file order, so index 0 is the oldest record of that kind. A file that does not exist
    /// reads as an empty list, which the "none" and "blocked" cases rely on when they expect zero
    /// records.
    /// </summary>
    private List<JsonElement> Recorded(string kind) =>
        EventLogFile.ReadAll(EventsPath).FindAll(e => e.GetProperty("kind").GetString() == kind);

    /// <summary>"none": no folder at all; "blocked": the folder would sit under a plain file.</summary>
    private EventLogFile? FileFor(string where)
    {
        switch (where)
        {
            case "none": return null;
            case "blocked":
                // A plain file cannot also be a directory, so "plain/sub" cannot be created and
                // the log file has a path but no way to write to it.
                File.WriteAllText(PathOf("plain"), "");
                return new EventLogFile(Path.Combine(PathOf("plain"), "sub", EventLogFile.FileName));
            default: return new EventLogFile(EventsPath);
        }
    }

    [Theory]
    [InlineData("folder", DependencyStatus.Available)]
    [InlineData("none", DependencyStatus.UnavailableMissing)]
    [InlineData("blocked", DependencyStatus.UnavailableInvalid)]
    public void The_handler_takes_the_services_answer_and_only_sets_up_collection_when_available(string where, DependencyStatus expected)
    {
        AnalyticsService.Current = new DesktopAnalytics(FileFor(where));
        var handler = new SceneObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        // No frame has run since the component was added, so the status still has its starting
        // value; the service is asked during the next frame.
        Assert.Equal(DependencyStatus.UnavailableOther, handler.dependencyStatus);
        Frames(1);

        Assert.Equal(expected, handler.dependencyStatus);
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Text == "ANALYTICS dependency status: " + expected);
        bool available = expected == DependencyStatus.Available;
        Assert.Equal(!available, Logged("Could not resolve all analytics dependencies"));
        var property = Recorded("user_property");
        // The user property is written only as part of setting up collection, so its count shows
        // whether that step ran: one when available, none otherwise.
        Assert.Equal(available ? 1 : 0, property.Count);
        if (available) Assert.Equal("Google", property[0].GetProperty("property").GetProperty("value").GetString());

        // Events go to the service whatever it answered; one that cannot write drops them.
        AnalyticsEvents.PushEvent("VERSUS_MODE_PLAY");
        // The log line appears in all three cases, so it proves only that the event was pushed;
        // the count after it tells whether the event was stored.
        Assert.True(Logged("LOG: VERSUS_MODE_PLAY"));
        Assert.Equal(available ? 1 : 0, Recorded("event").Count);
    }

    [Fact]
    public void The_events_file_never_grows_past_its_cap_and_keeps_the_newest_events()
    {
        // Two hundred events far exceed 1024 bytes, so the file must roll over to OldFilePath more
        // than once. The cap holds for each of the two files, not for their sum.
        var file = new EventLogFile(EventsPath, capBytes: 1024);
        AnalyticsService.Current = new DesktopAnalytics(file);
        new SceneObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        for (int i = 0; i < 200; i++) AnalyticsEvents.PushEventLevelAI_SingleMode_MATCH(i);

        Assert.InRange(new FileInfo(EventsPath).Length, 1, 1024);
        Assert.InRange(new FileInfo(file.OldFilePath).Length, 1, 1024);
        // The old file is read first because its events precede those in the current file;
        // together they run from oldest to newest.
        var kept = EventLogFile.ReadAll(file.OldFilePath);
        kept.AddRange(EventLogFile.ReadAll(EventsPath));
        // This pins the end of the run, and the loop counts back from it: with 20 events kept,
        // kept[1] must be level 181 and kept[19] level 199.
        Assert.Equal("SINGLE_MODE_AI_LEVEL_199_MATCH", kept[^1].GetProperty("name").GetString());
        // The two files hold an unbroken run of the latest events.
        for (int i = 1; i < kept.Count; i++)
            Assert.Equal(
                "SINGLE_MODE_AI_LEVEL_" + (200 - kept.Count + i) + "_MATCH",
                kept[i].GetProperty("name").GetString());
    }

    [Fact]
    public void Attribution_records_the_session_and_each_revenue_on_this_machine()
    {
        // Sent before this test sets a service or adds the component. The revenue is dropped
        // rather than queued, so the single ad_revenue record expected below can only come from
        // the second call.
        AttributionStarter.TrackAdRevenue(AttributionStarter.RewardedVideoSource, 0.5, "USD");
        Assert.True(Logged("revenue of rewarded_video dropped"));

        AttributionStarter.Service = new DesktopAttribution(new EventLogFile(EventsPath));
        new SceneObject("AttributionStarter").AddComponent<AttributionStarter>();
        Frames(1);
        AttributionStarter.TrackAdRevenue(AttributionStarter.AppOpenSource, 0.000125, "EUR", "house", "open_unit", "start");

        Assert.True(Logged("ATTRIBUTION session tracked"));
        Assert.Equal("session_start", Assert.Single(Recorded("attribution")).GetProperty("name").GetString());
        var revenue = Assert.Single(Recorded("ad_revenue"));
        Assert.Equal("app_open", revenue.GetProperty("name").GetString());
        var p = revenue.GetProperty("params");
        Assert.Equal((0.000125, "EUR", "house", "open_unit", "start"),
            (p.GetProperty("revenue").GetDouble(), p.GetProperty("currency").GetString(), p.GetProperty("network").GetString(),
             p.GetProperty("ad_unit").GetString(), p.GetProperty("placement").GetString()));
    }

    [Fact]
    public void Attribution_without_a_file_says_the_session_failed_and_records_nothing()
    {
        AttributionStarter.Service = new DesktopAttribution(null);
        new SceneObject("AttributionStarter").AddComponent<AttributionStarter>();
        Frames(1);
        AttributionStarter.TrackAdRevenue(AttributionStarter.RewardedVideoSource, 0.5, "USD");
        Assert.True(Logged("ATTRIBUTION session failed: no events file"));
        Assert.True(Logged("ATTRIBUTION event failed: ad_revenue rewarded_video"));
        // Neither the failed session nor the failed revenue may create a file as a side effect.
        Assert.False(File.Exists(EventsPath));
    }
}
