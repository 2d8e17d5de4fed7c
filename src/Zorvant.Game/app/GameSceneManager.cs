using System.Diagnostics;
using System.Collections;

namespace Zorvant.Game.App;

/// <summary>
/// Every scene change after the splash goes through here: it resets the time scale, shows the
/// loading overlay for at least <see cref="LoadingController.MinLoadingTime"/> and raises
/// <see cref="OnLoadingComplete"/> once the new scene is ready.
/// </summary>
public sealed class GameSceneManager : Singleton<GameSceneManager>
{
    public const int LOADING_SCENE = 0;
    public const int HOME_SCENE = 1;
    public const int SELECT_SCENE = 2;
    public const int TOURNAMENT_SCENE = 3;
    public const int GAMEPLAY_SCENE = 4;

    /// <summary>Raised when a scene change made through this manager has finished.</summary>
    public static event Action OnLoadingComplete = delegate { };

    /// <summary>Raised when a menu asks for a scene change, before anything moves (the dialog manager hides its unlock buttons).</summary>
    public static event Action? SceneChangeRequested;

    private Coroutine? _loading;

    /// <summary>True while a load runs; a second request in that time is ignored.</summary>
    public bool IsLoading => _loading is { IsRunning: true };

    public static void LoadScene(int sceneIndex)
    {
        SceneChangeRequested?.Invoke();
        if (Instance == null)
        {
            Log.Error("GAMESCENEMANAGER ERROR: Instance not exist! case load scene: " + sceneIndex);
            return;
        }
        Instance.LoadSceneWithLoading(sceneIndex);
    }

    public static int GetCurrentSceneIndex() => Runtime.Current.Scenes.ActiveScene.BuildIndex;

    public void LoadSceneWithLoading(int sceneIndex)
    {
        Time.TimeScale = 1f;
        Log.Info("sceneIndex: " + sceneIndex);
        if (IsLoading)
        {
            Log.Warning("GAMESCENEMANAGER: a scene is already loading, request for " + sceneIndex + " ignored");
            return;
        }
        _loading = StartCoroutine(LoadingTask(sceneIndex));
    }

    /// <summary>Restarts the match scene directly, without the loading overlay.</summary>
    public void ReplayGame()
    {
        Time.TimeScale = 1f;
        if (IsLoading)
        {
            Log.Warning("GAMESCENEMANAGER: a scene is already loading, replay ignored");
            return;
        }
        _loading = StartCoroutine(DirectLoad(GAMEPLAY_SCENE));
    }

    private IEnumerator LoadingTask(int sceneIndex)
    {
        long started = Stopwatch.GetTimestamp();
        var controller = LoadingController.Instance;
        var overlay = controller?.loadingElement;
        float minTime = controller?.MinLoadingTime ?? 1f;

        if (overlay != null)
        {
            overlay.Owner.SetActive(true);
            yield return overlay.FadeIn();
        }

        var op = Runtime.Current.Scenes.LoadSceneAsync(sceneIndex, allowActivation: false);
        if (op == null) // unknown scene: already logged; take the overlay down again
        {
            if (overlay != null)
            {
                yield return overlay.FadeOut();
                overlay.Owner.SetActive(false);
            }
            yield break;
        }

        // Counted in real frame time: the frame that builds the new scene may last longer than the
        // clock's longest step, and all of that wait counts towards the minimum.
        long loadStarted = Stopwatch.GetTimestamp();
        float elapsed = 0f;
        while (!op.IsDone)
        {
            elapsed += Time.RealFrameSeconds;
            if (op.Progress >= 0.9f) op.AllowSceneActivation = true;
            yield return null;
        }
        double built = Stopwatch.GetElapsedTime(loadStarted).TotalSeconds;
        while (elapsed < minTime)
        {
            elapsed += Time.RealFrameSeconds;
            yield return null;
        }

        if (overlay != null)
        {
            yield return overlay.FadeOut();
            overlay.Owner.SetActive(false);
        }
        Log.Info("LOADING: scene " + sceneIndex + " shown after " + (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds + " ms (loaded in " + (int)(built * 1000) + " ms)");
        RaiseLoadingComplete();
    }

    private static IEnumerator DirectLoad(int sceneIndex)
    {
        var op = Runtime.Current.Scenes.LoadSceneAsync(sceneIndex, allowActivation: false);
        if (op == null) yield break;
        while (!op.IsDone)
        {
            if (op.Progress >= 0.9f) op.AllowSceneActivation = true;
            yield return null;
        }
        RaiseLoadingComplete();
    }

    private static void RaiseLoadingComplete()
    {
        try
        {
            OnLoadingComplete();
        }
        catch (Exception e)
        {
            Log.Exception(e, "OnLoadingComplete handler");
        }
    }
}
