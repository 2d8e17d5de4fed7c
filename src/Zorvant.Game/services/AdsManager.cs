using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// The advertising manager. The desktop game is not connected to an advertising network, so no
/// app-open advertisement is ever available; the splash still asks, as it would with one.
/// </summary>
public sealed class AdsManager : Component
{
    public static AdsManager? Instance { get; private set; }

    /// <summary>Whether an app-open advertisement is loaded and may be shown now.</summary>
    public Func<bool> AppOpenAdAvailable { get; set; } = static () => false;

    public int AppOpenAdsShown { get; private set; }

    protected override void Awake()
    {
        if (Instance != null && !Instance.IsDestroyed)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Instance = this;
        SceneObject.DontDestroyOnLoad(Owner);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Test setting: every rewarded request succeeds at once, without a video.</summary>
    public bool isTester;

    /// <summary>The rewarded-video service is reachable.</summary>
    public static bool IsConnectionNetwork() => true;

    /// <summary>Asks for a rewarded video; <paramref name="_complete"/> gets true once the reward is earned, false when no video could be shown.</summary>
    public void showVideoReward(Action<bool> _complete)
    {
        _complete(isTester);
    }

    public bool IsAppOpenAdAvailable() => AppOpenAdAvailable();

    public void ShowAppOpenAd()
    {
        AppOpenAdsShown++;
        Log.Info("ADS: app-open advertisement requested");
    }
}
