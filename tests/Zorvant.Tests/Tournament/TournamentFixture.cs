
namespace Zorvant.Tests.Tournament;

/// <summary>
/// The game's scenes and long-lived objects in a headless runtime over one in-memory preference
/// store, which survives <see cref="Restart"/> the way the saved file survives quitting the game.
/// </summary>
public class TournamentFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;

    public TournamentFixture()
    {
        Log.ToConsole = false;
        Store = new State.SaveRecordingStore();
        PlayerPrefs.Store = Store;
        Log.Written += Record;
        GameRandom.Seed(11);
        Boot();
    }

    public State.SaveRecordingStore Store { get; }

    public Runtime Runtime { get; private set; } = null!;

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public TournamentController T => TournamentController.Instance!;

    public GameManager Game => GameManager.Instance!;

    public GameData Data => GameData.Instance!;

    private void Record(LogLevel level, string text) => Lines.Add((level, text));

    public bool Logged(LogLevel level, string text) => Lines.Exists(l => l.Level == level && l.Text.Contains(text, StringComparison.Ordinal));

    public int Count(string text) => Lines.FindAll(l => l.Text.Contains(text, StringComparison.Ordinal)).Count;

    private void Boot()
    {
        Runtime = new Runtime { ScreenWidth = 1920, ScreenHeight = 1080 };
        GameBootstrap.RegisterScenes(Runtime.Scenes);
        Runtime.Scenes.Register(GameSceneManager.LOADING_SCENE, "Boot", _ => CoreObjects.Ensure());
        Runtime.Scenes.LoadScene(GameSceneManager.LOADING_SCENE);
        Frames(1);
    }

    /// <summary>The game quits and starts again: every object goes, the saved values stay.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        Boot();
    }

    public void Frames(int n = 1) => Runtime.RunFrames(n);

    public void Seconds(float seconds) => Runtime.RunSeconds(seconds, Frame);

    /// <summary>A new tournament at <paramref name="mode"/>, as Play on the set-up screen starts it.</summary>
    public void NewTournament(TournamentMode mode, CharacterPicker player = default)
    {
        Game.GameMode = GameMode.Tournament;
        Game.character1Picker = player;
        T.SelectMode(mode);
        T.NewTournament();
        T.SaveCharacters();
    }

    /// <summary>The player's match of the current stage ends as <paramref name="won"/> and the result is applied.</summary>
    public TournamentOutcome Play(bool won)
    {
        Assert.True(T.StartMatch());
        T.JustFighting = true;
        T.IsWinAMatch = won;
        return T.ApplyMatchResult();
    }

    /// <summary>Opens the bracket screen straight away (no loading screen) and lets it draw.</summary>
    public TournamentMenu OpenBracket()
    {
        Runtime.Scenes.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
        Frames(2);
        return TournamentMenu.Current!;
    }

    public SceneObject Find(string name) =>
        Runtime.Scenes.FindObject(name, includeInactive: true) ?? throw new InvalidOperationException("no object named " + name);

    public bool Shown(string name) => Find(name).ActiveInHierarchy;

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Runtime.Dispose();
        PlayerPrefs.Store = _previousStore;
        Time.TimeScale = 1f;
    }
}
