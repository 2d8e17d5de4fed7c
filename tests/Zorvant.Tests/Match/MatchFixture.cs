
namespace Zorvant.Tests.Match;

/// <summary>
/// A headless runtime with a fresh preference store, the sound channel and the game manager, plus
/// a match director with its bars and banners (no fighters) when a test asks for one.
/// </summary>
public class MatchFixture : EngineFixture
{
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly IAnalyticsService _previousAnalytics = AnalyticsService.Current;

    public MatchFixture()
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        GameBegin.STOP = false;
        endgame.EndGameList.Clear();
        GameRandom.Seed(7);
        var sound = new SceneObject("SoundManager");
        sound.AddComponent<AudioSource>();
        sound.AddComponent<SoundManager>();
        Manager = new SceneObject("GameManager").AddComponent<GameManager>();
        AnalyticsService.Current = Analytics;
        new SceneObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        Log.Written += Record;
    }

    public GameManager Manager { get; }

    /// <summary>The events the match sent, in order.</summary>
    public RecordingAnalytics Analytics { get; } = new();

    public List<string> Lines { get; } = new();

    public List<string> Played => ((NullAudioBackend)Runtime.Audio).Played;

    public GameBegin? Director { get; private set; }

    public barre? LeftBar { get; private set; }

    public barre? RightBar { get; private set; }

    private void Record(LogLevel level, string text) => Lines.Add(text);

    public int Count(string text) => Lines.FindAll(l => l.Contains(text, StringComparison.Ordinal)).Count;

    /// <summary>A director for <paramref name="mode"/> with both health bars and every banner, started.</summary>
    public GameBegin StartDirector(GameMode mode)
    {
        var director = BuildDirector(mode);
        Runtime.FixedStep();
        return director;
    }

    /// <summary>The same director and HUD, built into the scene being made, not yet stepped.</summary>
    public GameBegin BuildDirector(GameMode mode)
    {
        Manager.GameMode = mode;
        var canvas = MenuWidgets.Canvas("HUD", 0);
        LeftBar = HealthBarBuilder.Build(canvas, "LeftHealthBar", true);
        RightBar = HealthBarBuilder.Build(canvas, "RightHealthBar", false);
        var obj = new SceneObject("GameBegin");
        obj.SetActive(false);
        var director = obj.AddComponent<GameBegin>();
        director.LeftHealthBar = LeftBar.Owner.Parent;
        director.RightHealthBar = RightBar.Owner.Parent;
        director.winText = BannerBuilder.Build(canvas, "Win", "YOU WIN", Palette.Primary);
        director.loseText = BannerBuilder.Build(canvas, "Lose", "YOU LOSE", Palette.Danger);
        director.player1WinText = BannerBuilder.Build(canvas, "P1", "PLAYER 1 WINS", Palette.BlueBody);
        director.player2WinText = BannerBuilder.Build(canvas, "P2", "PLAYER 2 WINS", Palette.RedBody);
        director.WinTextWithCoin = BannerBuilder.Build(canvas, "WinCoin", "YOU WIN", Palette.Primary, "+100");
        director.winSound = new AudioClip("win", new short[10]);
        director.loseSound = new AudioClip("lose", new short[10]);
        obj.SetActive(true);
        Director = director;
        return director;
    }

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
        GameBegin.STOP = false;
        endgame.EndGameList.Clear();
        PlayerPrefs.Store = _previousStore;
        AnalyticsService.Current = _previousAnalytics;
    }
}
