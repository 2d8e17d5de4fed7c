
namespace Zorvant.Tests.App;

/// <summary>
/// Five small scenes and the long-lived scene manager and loading overlay, as the game sets them up,
/// with a clock that counts real seconds of simulated frames.
/// </summary>
public class SceneFlowFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public SceneFlowFixture()
    {
        Log.ToConsole = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        Runtime = new Runtime();
        for (int i = 0; i < 5; i++)
        {
            int index = i;
            Runtime.Scenes.Register(i, "scene" + i, _ => new SceneObject("content-of-" + index));
        }
        Runtime.Scenes.LoadScene(0);

        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        var loading = new SceneObject("LoadingController");
        var overlay = new SceneObject("Overlay", loading);
        overlay.AddComponent<UIRect>();
        Overlay = overlay.AddComponent<LoadingElement>();
        Loading = loading.AddComponent<LoadingController>();
        GameSceneManager.OnLoadingComplete += Count;
    }

    public Runtime Runtime { get; }

    public LoadingController Loading { get; }

    public LoadingElement Overlay { get; }

    public int Completions { get; private set; }

    public float Seconds { get; private set; }

    private void Count() => Completions++;

    /// <summary>Runs frames until <paramref name="until"/> holds or <paramref name="maxSeconds"/> pass; returns the seconds taken.</summary>
    public float RunUntil(Func<bool> until, float maxSeconds = 10f)
    {
        float start = Seconds;
        while (!until() && Seconds - start < maxSeconds)
        {
            Runtime.Tick(Frame);
            Seconds += Frame;
        }
        return Seconds - start;
    }

    public virtual void Dispose()
    {
        GameSceneManager.OnLoadingComplete -= Count;
        Runtime.Dispose();
    }
}
