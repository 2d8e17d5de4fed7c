using System.Collections;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The first scene's pacing: a simulated progress climbs in random steps (where an app-open
/// advertisement may be shown), then the home scene opens directly.
/// </summary>
public sealed class Splash : Component
{
    public bool isShowADLoading;

    /// <summary>Progress of the splash, 0..1; paces it (the splash screen draws it as a thin bar).</summary>
    public float Progress { get; private set; }

    protected override void Start() => StartCoroutine(Run());

    private IEnumerator Run()
    {
        isShowADLoading = false;
        Progress = 0f;
        int appOpenFlag = PlayerPrefs.GetInt(AppInfo.AppOpenAdKey, 0);
        var wait = new WaitForSeconds(0f);

        while (Progress < 0.9f)
        {
            float waitTime = GameRandom.Range(0.2f, 1.0f);
            Progress += GameRandom.Range(0.05f, 0.15f);
            var ads = AdsManager.Instance;
            if (appOpenFlag == 1 && !isShowADLoading && ads != null && ads.IsAppOpenAdAvailable())
            {
                isShowADLoading = true;
                Progress = 0.8f;
                ads.ShowAppOpenAd();
            }
            wait.Reset(waitTime);
            yield return wait;
        }
        Runtime.Current.Scenes.LoadSceneAsync(GameSceneManager.HOME_SCENE);
    }
}
