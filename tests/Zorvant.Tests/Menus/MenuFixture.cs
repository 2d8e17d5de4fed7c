
namespace Zorvant.Tests.Menus;

/// <summary>
/// The real home and set-up scenes on a headless 1920×1080 runtime, with the long-lived objects made
/// first (as the splash does) and a fresh in-memory preference store.
/// </summary>
public class MenuFixture : IDisposable
{
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;

    public MenuFixture()
    {
        Log.ToConsole = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // A player who has seen how to play: Play goes straight on (the first-time card has its own tests).
        SaveGameData.ControlsCardShown.Value = true;
        GameManager.InGameTime = 0f;
        GameManager.isRateShowed = false;
        Log.Written += Record;
        Runtime = new Runtime { ScreenWidth = 1920, ScreenHeight = 1080 };
        GameBootstrap.RegisterScenes(Runtime.Scenes);
        Runtime.Scenes.Register(GameSceneManager.LOADING_SCENE, "Boot", _ => CoreObjects.Ensure());
        Runtime.Scenes.LoadScene(GameSceneManager.LOADING_SCENE);
        Frames(1);
    }

    public Runtime Runtime { get; }

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public GameManager Game => GameManager.Instance!;

    public GameData Data => GameData.Instance!;

    private void Record(LogLevel level, string text) => Lines.Add((level, text));

    public bool Logged(string text) => Lines.Exists(l => l.Text.Contains(text, StringComparison.Ordinal));

    public void Frames(int n = 1) => Runtime.RunFrames(n);

    /// <summary>Opens the set-up screen directly in <paramref name="mode"/> and lets it start.</summary>
    public SelectMenu OpenSetup(GameMode mode, bool twoPlayerSurvival = false)
    {
        Game.GameMode = mode;
        Game.TwoPlayerSurvival = twoPlayerSurvival;
        Runtime.Scenes.LoadScene(GameSceneManager.SELECT_SCENE);
        Frames(2);
        return SelectMenu.Instance!;
    }

    public HomeMenu OpenHome()
    {
        Runtime.Scenes.LoadScene(GameSceneManager.HOME_SCENE);
        Frames(1);
        return FindIn<HomeMenu>("HomeMenu");
    }

    /// <summary>The object of that name in the active scene or under the long-lived objects, inactive ones too.</summary>
    public SceneObject Find(string name)
    {
        return Runtime.Scenes.FindObject(name, includeInactive: true) ?? throw new InvalidOperationException("no object named " + name);
    }

    public T FindIn<T>(string name) where T : class => Find(name).GetComponent<T>()!;

    public bool Shown(string name) => Find(name).ActiveInHierarchy;

    public void Click(string name) => FindIn<UIButton>(name).Click();

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Runtime.Dispose();
        PlayerPrefs.Store = _previousStore;
        GameManager.InGameTime = 0f;
        GameManager.isRateShowed = false;
    }
}
