/*
 * Drives menus, matches and unlocks, and compares the event names written to a temporary events
 * file with a table of exact sequences. The constructor installs the file-backed service, Run
 * turns a trigger's text into menu clicks or a started match, and Names reads the file back in the
 * order written. Two further tests push events directly, to check the ad impression's parameters
 * and what happens without the analytics component. The service is a static, so Dispose must put
 * the earlier one back.
 */
using System.Text.Json;

namespace Zorvant.Tests.Services;

/// <summary>
/// Every event the game sends, by name and by what sends it, through the real menus and match and
/// the desktop events file, read back line by line.
/// </summary>
public sealed class EventVocabularyTests : MenuFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the service that was
    /// current before the menu fixture set anything up.
    /// </summary>
    private readonly IAnalyticsService _previous = AnalyticsService.Current;
    /// <summary>
    /// The folder is only named here. A run that writes no record may never create it, which is why
    /// Dispose checks that it exists before deleting.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zorvant-events-" + Guid.NewGuid().ToString("N"));

    public EventVocabularyTests()
    {
        // Runs after the base constructor, so this service replaces whichever one is current once
        // the menu fixture is ready.
        AnalyticsService.Current = new DesktopAnalytics(new EventLogFile(EventsPath));
    }

    private string EventsPath => Path.Combine(_folder, EventLogFile.FileName);

    private List<JsonElement> Recorded() =>
        EventLogFile.ReadAll(EventsPath).FindAll(static e => e.GetProperty("kind").GetString() == "event");

    /// <summary>
    /// Other kinds of record, such as user properties, share the file and are filtered out by
    /// Recorded, so they cannot upset the exact comparison.
    /// </summary>
    private List<string> Names() => Recorded().ConvertAll(static e => e.GetProperty("name").GetString()!);

    public override void Dispose()
    {
        base.Dispose();
        AnalyticsService.Current = _previous;
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each row is the whole expected output, not a subset: an extra, missing or reordered event
    /// fails it. The empty array for versus states that a decided versus match sends nothing, not
    /// even a match event. Each key must match a case in Run to the letter.
    /// </summary>
    public static TheoryData<string, string[]> Table => new()
    {
        { "play single at level 3", new[] { "SINGLE_MODE_PLAY", "SINGLE_MODE_AI_LEVEL_3_PLAY" } },
        { "play versus", new[] { "VERSUS_MODE_PLAY" } },
        { "play survival", new[] { "SURVIVAL_MODE_PLAY" } },
        { "play tournament Easy", new[] { "TOURNAMENT_EASY_PLAY" } },
        { "play tournament Normal", new[] { "TOURNAMENT_NORMAL_PLAY" } },
        { "play tournament Hard", new[] { "TOURNAMENT_HARD_PLAY" } },
        { "single match at level 3 created", new[] { "SINGLE_MODE_AI_LEVEL_3_MATCH" } },
        { "single match at level 3 replayed", new[] { "SINGLE_MODE_AI_LEVEL_3_MATCH", "SINGLE_MODE_AI_LEVEL_3_MATCH" } },
        { "single match at level 3 won", new[] { "SINGLE_MODE_AI_LEVEL_3_MATCH", "SINGLE_MODE_WIN", "SINGLE_MODE_AI_LEVEL_3_WIN" } },
        { "single match at level 3 lost", new[] { "SINGLE_MODE_AI_LEVEL_3_MATCH", "SINGLE_MODE_FAIL", "SINGLE_MODE_AI_LEVEL_3_FAIL" } },
        { "versus match decided", Array.Empty<string>() },
        { "survival run ended", new[] { "SURVIVAL_MODE_FAIL" } },
        { "face Ninja unlocked", new[] { "SKIN_Ninja_UNLOCKED" } },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_trigger_sends_exactly_its_events_in_order(string trigger, string[] expected)
    {
        Run(trigger);
        Assert.Equal(expected, Names());
    }

    private void Run(string trigger)
    {
        switch (trigger)
        {
            case "play single at level 3": Play(GameMode.Single, level: 3); break;
            case "play versus": Play(GameMode.Versus); break;
            case "play survival": Play(GameMode.Survival); break;
            case "play tournament Easy": Play(GameMode.Tournament, difficulty: "Easy"); break;
            case "play tournament Normal": Play(GameMode.Tournament, difficulty: "Normal"); break;
            case "play tournament Hard": Play(GameMode.Tournament, difficulty: "Hard"); break;
            case "single match at level 3 created": StartMatch(GameMode.Single, 3); break;
            case "single match at level 3 replayed":
            {
                var first = StartMatch(GameMode.Single, 3);
                GameSceneManager.Instance!.ReplayGame();
                // The old match stays current for a while and there may be a gap with no match at
                // all, so the wait goes on through both states. The limit of 600 frames keeps a
                // replay that never starts from hanging the test.
                for (int i = 0; i < 600 && (GameBegin.Instance == first || GameBegin.Instance == null); i++) Frames(1);
                Assert.NotSame(first, GameBegin.Instance);
                break;
            }
            case "single match at level 3 won": StartMatch(GameMode.Single, 3).OnGameEnd(true); break;
            case "single match at level 3 lost": StartMatch(GameMode.Single, 3).OnGameEnd(false); break;
            case "versus match decided": StartMatch(GameMode.Versus, 3).OnGameEnd(true); break;
            case "survival run ended":
                // The second chance already used: the loss ends the run.
                SaveGameData.TournamentSecondChanged.Value = true;
                // A lost survival run sends its event only when it is really over, so the flag has
                // to be set before the match ends.
                StartMatch(GameMode.Survival, 3).OnGameEnd(false);
                break;
            case "face Ninja unlocked": Data.Faces.Find(static f => f.Name == "Ninja")!.UnLock(); break;
            // A table row without a case fails here by name instead of passing as a trigger that
            // sent nothing.
            default: throw new ArgumentException("no such trigger: " + trigger);
        }
    }

    private void Play(GameMode mode, int level = 1, string? difficulty = null)
    {
        OpenSetup(mode);
        // Set after the setup screen opens and before Play is clicked, so the level in the event
        // name is the one asked for: 3 gives SINGLE_MODE_AI_LEVEL_3_PLAY.
        Game.AiLevel = level;
        if (difficulty != null) Click("Tournament" + difficulty);
        Click("Play");
    }

    private GameBegin StartMatch(GameMode mode, int level)
    {
        // Mode and level must be in place before the scene loads, because the match event sent as
        // the match is created already carries the level. The two frames that follow give the
        // scene time to produce its GameBegin.
        Game.GameMode = mode;
        Game.AiLevel = level;
        Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        Frames(2);
        GameBegin.STOP = true;
        return GameBegin.Instance!;
    }

    [Fact]
    public void An_ad_impression_carries_its_six_parameters_in_order()
    {
        // Five arguments become six parameters: the currency is not passed in, and "USD" is added
        // before the value.
        AnalyticsEvents.PushAdImpression("desktop", "house", "rewarded_main", "RewardedVideo", 0.0125);
        var e = Assert.Single(Recorded());
        Assert.Equal("ad_impression", e.GetProperty("name").GetString());
        // EnumerateObject yields properties in the order they stand in the file, so comparing
        // arrays also checks the order.
        var parameters = e.GetProperty("params").EnumerateObject().Select(static p => (p.Name, p.Value.ToString())).ToArray();
        Assert.Equal(new[]
        {
            ("ad_platform", "desktop"), ("ad_source", "house"), ("ad_unit_name", "rewarded_main"),
            ("ad_format", "RewardedVideo"), ("currency", "USD"), ("value", "0.0125"),
        }, parameters);
        // ToString gives "0.0125" for a JSON number and for a JSON string alike, so the kind needs
        // its own check.
        Assert.Equal(JsonValueKind.Number, e.GetProperty("params").GetProperty("value").ValueKind);
        Assert.True(DateTimeOffset.TryParse(e.GetProperty("time").GetString(), out _));
    }

    [Fact]
    public void Without_the_analytics_component_every_event_is_dropped_and_nothing_fails()
    {
        SceneObject.Destroy(AnalyticsHandler.Instance!.Owner);
        // The destroyed object is given a frame to go away; only then is Instance expected to be
        // null.
        Frames(1);
        Assert.Null(AnalyticsHandler.Instance);
        AnalyticsEvents.PushEvent("SINGLE_MODE_PLAY");
        AnalyticsEvents.PushEventLevelAI_SingleMode_Play(2);
        AnalyticsEvents.PushAdImpression("desktop", "house", "unit", "format", 1.0);
        Assert.Empty(Names());
    }
}
