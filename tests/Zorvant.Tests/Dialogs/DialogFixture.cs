using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Dialogs;

/// <summary>
/// A headless run with the five scene indices, the long-lived scene manager, game state and dialog
/// manager (with the game's dialogs and three plain test dialogs), a fresh preference store, and a
/// URL opener that records instead of launching anything.
/// </summary>
public class DialogFixture : EngineFixture
{
    public const float Frame = 1f / 60f;

    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly IUrlOpener _previousOpener = UrlLinks.Opener;

    public DialogFixture()
    {
        Runtime.ScreenWidth = 1920;
        Runtime.ScreenHeight = 1080;
        Store = new CountingStore(Runtime);
        PlayerPrefs.Store = Store;
        UrlLinks.Opener = Opener;
        for (int i = 1; i <= 4; i++) Runtime.Scenes.Register(i, "scene" + i, _ => { });
        Log.Written += Record;

        DialogManager.RegisterBuilder(p => Plain<DialogA>(p, "DialogA"));
        DialogManager.RegisterBuilder(p => Plain<DialogB>(p, "DialogB"));
        DialogManager.RegisterBuilder(p => Plain<DialogC>(p, "DialogC"));

        new SceneObject("GameManager").AddComponent<GameManager>();
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        new SceneObject("DialogManager").AddComponent<DialogManager>();
        Frames();
    }

    public DialogManager Manager => DialogManager.Instance!;

    public CountingStore Store { get; }

    public RecordingOpener Opener { get; } = new();

    public List<(LogLevel Level, string Text)> Lines { get; } = new();

    public DialogA A => DialogA.Instance!;
    public DialogB B => DialogB.Instance!;
    public DialogC C => DialogC.Instance!;

    public bool Logged(LogLevel level, string text) => Lines.Exists(l => l.Level == level && l.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>A dialog shown and hidden at once, so the stack can be read right after each call.</summary>
    public static T Plain<T>(SceneObject parent, string name) where T : Dialog<T>, new()
    {
        var root = DialogLayout.Create(parent, name, new Vector2(600f, 400f), name, animated: false);
        var dialog = root.AddComponent<T>();
        if (dialog.IsDestroyed) return dialog; // a second copy: gone already
        DialogLayout.CloseButton(DialogLayout.Panel(root), name + "Close", dialog.OnBackPressed);
        return dialog;
    }

    /// <summary>Makes scene <paramref name="index"/> the active one, as a scene change would.</summary>
    public void EnterScene(int index)
    {
        Runtime.Scenes.LoadScene(index);
        Frames();
    }

    /// <summary>One frame in which the back key (Escape, gamepad B) was pressed.</summary>
    public void PressBack()
    {
        Runtime.Input.BackPressed = true;
        Runtime.Tick(Frame);
    }

    /// <summary>Finds a button by object name among the long-lived objects and the active scene and clicks it.</summary>
    public void Click(string name)
    {
        var obj = Runtime.Scenes.Persistent.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name)).FirstOrDefault(o => o != null)
                  ?? Runtime.Scenes.ActiveScene.RootObjects.Select(r => r.Name == name ? r : r.FindDescendant(name)).FirstOrDefault(o => o != null);
        Assert.NotNull(obj);
        var button = obj!.GetComponent<UIButton>();
        Assert.NotNull(button);
        Assert.True(button!.IsInteractable, name + " cannot be clicked");
        button.Click();
        Frames();
    }

    public void Seconds(float seconds) => Runtime.RunSeconds(seconds, Frame);

    private void Record(LogLevel level, string text) => Lines.Add((level, text));

    public override void Dispose()
    {
        Log.Written -= Record;
        base.Dispose();
        PlayerPrefs.Store = _previousStore;
        UrlLinks.Opener = _previousOpener;
        DialogManager.ShowShop = null;
        GamePlayMenu.IsMatchDecided = static () => false;
        SettingDialog.InstalledAppQuery = static _ => false;
        Time.TimeScale = 1f;
    }

    public sealed class DialogA : Dialog<DialogA> { }
    public sealed class DialogB : Dialog<DialogB> { }
    public sealed class DialogC : Dialog<DialogC> { }

    /// <summary>Remembers the URLs handed to the system; <see cref="Succeeds"/> says what the system answers.</summary>
    public sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = new();
        public bool Succeeds { get; set; } = true;

        public bool Open(string url)
        {
            Opened.Add(url);
            return Succeeds;
        }
    }

    /// <summary>Counts saves to disk and notes whether the game had already asked to quit at the time.</summary>
    public sealed class CountingStore : MemoryPreferenceStore
    {
        private readonly Runtime _runtime;

        public CountingStore(Runtime runtime) => _runtime = runtime;

        public int Saves { get; private set; }
        public bool SavedBeforeQuit { get; private set; }

        public override void Save()
        {
            Saves++;
            if (!_runtime.QuitRequested) SavedBeforeQuit = true;
        }
    }
}
