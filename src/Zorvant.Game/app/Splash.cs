using System.Collections;

namespace Zorvant.Game.App;

/// <summary>
/// The first scene's pacing: a simulated progress climbs in random steps (where an app-open
/// advertisement may be shown), then the home scene opens directly. A key, click, tap or pad
/// button cuts the wait short: the home scene opens at once (not while an advertisement shows).
/// </summary>
public sealed class Splash : Component
{
    public bool isShowADLoading;

    /// <summary>Progress of the splash, 0..1; paces it (the splash screen draws it as a thin bar).</summary>
    public float Progress { get; private set; }

    /// <summary>The player asked to go on; the remaining wait is skipped.</summary>
    public bool SkipRequested { get; private set; }

    protected override void Start() => StartCoroutine(Run());

    protected override void Update()
    {
        if (!SkipRequested && !isShowADLoading && Runtime.Current.Input.AnyPressed)
        {
            SkipRequested = true;
            Log.Info("SPLASH: skipped by the player");
        }
    }

    private IEnumerator Run()
    {
        isShowADLoading = false;
        Progress = 0f;
        int appOpenFlag = PlayerPrefs.GetInt(AppInfo.AppOpenAdKey, 0);

        while (Progress < 0.9f && !SkipRequested)
        {
            float waitTime = GameRandom.Range(0.2f, 1.0f);
            Progress += GameRandom.Range(0.05f, 0.15f);
            var ads = AdsManager.Instance;
            if (appOpenFlag == 1 && !isShowADLoading && ads != null && ads.IsAdAvailable())
            {
                isShowADLoading = true;
                Progress = 0.8f;
                ads.ShowAdIfAvailable();
            }
            // Waited out frame by frame, so a press is answered at once.
            for (float left = waitTime; left > 1e-5f && !SkipRequested; left -= Time.FrameDeltaTime) yield return null;
        }
        Runtime.Current.Scenes.LoadSceneAsync(GameSceneManager.HOME_SCENE);
        Log.Info("SPLASH: opening the home screen " + (int)(Time.UnscaledElapsed * 1000f) + " ms after the first frame" + (SkipRequested ? " (skipped)" : ""));
    }
}
