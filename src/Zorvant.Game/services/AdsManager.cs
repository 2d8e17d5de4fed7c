using System.Collections;

namespace Zorvant.Game.Services;

/// <summary>
/// Drives the rewarded videos and the app-open advertisement for the whole run: the waiting overlay
/// and its time-out, the hand-over of a reward to the one pending request, the cool-down that paces
/// advertisements on return to the foreground, and the revenue reports. The services themselves sit
/// behind <see cref="RewardedVideos"/> and <see cref="AppOpenAds"/>; on the desktop the videos are
/// the game's own short break and no app-open advertisement is ever available.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>Seconds a request waits for a video before it gives up (counted in frames of one fixed step each).</summary>
    public const float VideoWaitSeconds = 5f;

    public const string AdPlatform = "zorvant-desktop";

    /// <summary>What the set-up screen adds at every opening while <see cref="isTestCoin"/> is set.</summary>
    public const int TestCoins = 99999999;

    public static AdsManager? Instance { get; private set; }

#pragma warning disable CA2211 // a setting read at every return to the foreground
    /// <summary>The resume-advertisement level; an app-open advertisement on return to the foreground needs it above 0.</summary>
    public static int AdSetting_Resume;
#pragma warning restore CA2211

    public string sdkKeyIS = "";
    public int Timer_Resume = 10;
    public bool isTester;
    public bool enabledLog;
    public SceneObject? _loadingAds;
    public bool watchVideoSucc;
    public Coroutine? _timerOutVideoReward;
    public Action<bool>? onComplete;
    public UIButton? btn_X_ads;
    public bool isTestCoin;
    public Coroutine? resumeCooldownTask;
    public bool isShowingVideoReward;
    public bool isCanShowADResumeCheck = true;
    public string AD_UNIT_ADMOD = "NO";
    public IAppOpenAd? appOpenAdManager;
    public bool isShowingAd;
    public bool isResumeShowAD;

    /// <summary>Where rewarded videos come from; set before the manager is created (null: none at all).</summary>
    public static IRewardedVideoService? RewardedVideos { get; set; }

    /// <summary>Where app-open advertisements come from.</summary>
    public static IAppOpenAdService AppOpenAds { get; set; } = new DesktopAppOpenAds();

    private IRewardedVideoService? _videos;

    protected override void Awake()
    {
        if (Instance != null && !Instance.IsDestroyed)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Instance = this;
        SceneObject.DontDestroyOnLoad(Owner);
        if (enabledLog) Log.ToConsole = false;
        LoadAd();
        Runtime.Current.FocusChanged += OnApplicationFocus;
        Log.Info("AdsManager : Start");
        _videos = RewardedVideos;
        if (_videos != null) _videos.Impression += ImpressionDataReadyEvent;
        btn_X_ads?.AddListener(OnCloseOverlay);
        DialogManager.BackKeyInterceptor = OnBackKey;
    }

    /// <summary>The back key closes the reward break (without its reward) or gives up waiting for a video.</summary>
    private bool OnBackKey()
    {
        if (RewardedVideos is VideoBreak { IsShowing: true } shown)
        {
            shown.CloseBreak();
            return true;
        }
        if (_loadingAds != null && _loadingAds.ActiveSelf)
        {
            OnCloseOverlay();
            return true;
        }
        return false;
    }

    /// <summary>Wires the overlay's close button (when the overlay is given after creation).</summary>
    public void SetOverlay(SceneObject overlay, UIButton close)
    {
        _loadingAds = overlay;
        btn_X_ads = close;
        close.AddListener(OnCloseOverlay);
    }

    private void OnCloseOverlay()
    {
        if (_loadingAds == null || !_loadingAds.ActiveSelf) return;
        StopLoadingAds();
        _loadingAds.SetActive(false);
    }

    protected override void OnEnable()
    {
        var v = RewardedVideos;
        if (v == null) return;
        v.Opened += RewardedVideoOnAdOpenedEvent;
        v.Closed += RewardedVideoOnAdClosedEvent;
        v.Available += RewardedVideoOnAdAvailable;
        v.Unavailable += RewardedVideoOnAdUnavailable;
        v.ShowFailed += RewardedVideoOnAdShowFailedEvent;
        v.Rewarded += RewardedVideoOnAdRewardedEvent;
        v.Clicked += RewardedVideoOnAdClickedEvent;
    }

    protected override void OnDisable()
    {
        var v = RewardedVideos;
        if (v == null) return;
        v.Opened -= RewardedVideoOnAdOpenedEvent;
        v.Closed -= RewardedVideoOnAdClosedEvent;
        v.Available -= RewardedVideoOnAdAvailable;
        v.Unavailable -= RewardedVideoOnAdUnavailable;
        v.ShowFailed -= RewardedVideoOnAdShowFailedEvent;
        v.Rewarded -= RewardedVideoOnAdRewardedEvent;
        v.Clicked -= RewardedVideoOnAdClickedEvent;
    }

    protected override void OnDestroy()
    {
        if (Instance != this) return;
        Instance = null;
        if (DialogManager.BackKeyInterceptor == OnBackKey) DialogManager.BackKeyInterceptor = null;
        Runtime.Current.FocusChanged -= OnApplicationFocus;
        if (_videos != null) _videos.Impression -= ImpressionDataReadyEvent;
    }

    /// <summary>A rewarded video is ready.</summary>
    public bool IsAvailableVideo() => RewardedVideos?.IsAvailable ?? false;

    /// <summary>The video service can be reached; logs when it cannot.</summary>
    public static bool IsConnectionNetwork()
    {
        if (RewardedVideos?.IsReachable == true) return true;
        Log.Info("Error. Check internet connection!");
        return false;
    }

    // ---- Rewarded videos ----

    /// <summary>
    /// Asks for a rewarded video: <paramref name="_complete"/> gets true once the reward is earned and
    /// false when no video came within the wait; a video closed before its end never answers. A newer
    /// request replaces an unanswered one.
    /// </summary>
    public void showVideoReward(Action<bool> _complete)
    {
        onComplete = _complete;
        if (isTester)
        {
            var done = onComplete;
            onComplete = null;
            done?.Invoke(true);
            return;
        }
        if (!IsConnectionNetwork()) return;
        if (IsAvailableVideo())
        {
            ShowReadyVideo();
            Log.Info("ADS: a reward break is ready; showing it");
            return;
        }
        Log.Info("ADS: no reward break ready yet; waiting for one");
        _loadingAds?.SetActive(true);
        StopWait();
        _timerOutVideoReward = StartCoroutine(WaitForVideo());
    }

    private void ShowReadyVideo()
    {
        watchVideoSucc = true;
        _loadingAds?.SetActive(false);
        RewardedVideos?.Show();
        isShowingVideoReward = true;
    }

    private IEnumerator WaitForVideo()
    {
        watchVideoSucc = false;
        float timer = VideoWaitSeconds;
        Log.Info("TIMER_RUN : " + timer);
        timer -= Time.FixedDeltaTime;
        yield return null;
        while (true)
        {
            if (IsAvailableVideo())
            {
                _timerOutVideoReward = null;
                ShowReadyVideo();
                Log.Info("STATE: 01 ");
                yield break;
            }
            if (timer > 0f)
            {
                Log.Info("TIMER_RUN : " + timer);
                timer -= Time.FixedDeltaTime;
                yield return null;
                continue;
            }
            break;
        }
        _timerOutVideoReward = null;
        Log.Info("STATE: 03 ");
        _loadingAds?.SetActive(false);
        watchVideoSucc = false;
        onComplete?.Invoke(false);
    }

    /// <summary>The player gave up waiting: the request stays without an answer.</summary>
    public void StopLoadingAds()
    {
        watchVideoSucc = false;
        StopWait();
        Log.Info("STATE: 05 " + watchVideoSucc);
    }

    private void StopWait()
    {
        if (_timerOutVideoReward != null) StopCoroutine(_timerOutVideoReward);
        _timerOutVideoReward = null;
    }

    private void RewardedVideoOnAdOpenedEvent()
    {
        _loadingAds?.SetActive(false);
        isShowingVideoReward = true;
    }

    private void RewardedVideoOnAdRewardedEvent() => StartCoroutine(NextFrame(PayReward));

    private void PayReward()
    {
        var done = onComplete;
        onComplete = null;
        watchVideoSucc = true;
        _loadingAds?.SetActive(false);
        StopWait();
        if (done == null) return;
        try { done(true); }
        catch (Exception e) { Log.Exception(e, "rewarded video completion"); }
    }

    private void RewardedVideoOnAdClosedEvent()
    {
        isShowingVideoReward = false;
        _loadingAds?.SetActive(false);
        UpdateTimerCanShowADResumeWithAD();
        StartCoroutine(NextFrame(AfterClosed));
    }

    private void AfterClosed()
    {
        if (onComplete != null && !watchVideoSucc) onComplete = null;
        watchVideoSucc = false;
        StopWait();
    }

    private void RewardedVideoOnAdClickedEvent() => UpdateTimerCanShowADResumeWithAD();

    private void RewardedVideoOnAdShowFailedEvent(string reason)
    {
        Log.Warning("ADS: the video could not be shown: " + reason);
        isShowingVideoReward = false;
    }

    private void RewardedVideoOnAdUnavailable() => isShowingVideoReward = false;

    private void RewardedVideoOnAdAvailable() => Log.Info("ADS: a rewarded video is ready");

    private static IEnumerator NextFrame(Action action)
    {
        yield return null;
        action();
    }

    // ---- Pacing of the resume advertisement ----

    public void UpdateTimerCanShowADResumeWithAD()
    {
        isCanShowADResumeCheck = false;
        if (resumeCooldownTask != null) StopCoroutine(resumeCooldownTask);
        resumeCooldownTask = Owner.ActiveInHierarchy ? StartCoroutine(ResumeCooldown("ResumeIntertitial", Timer_Resume)) : null;
        Log.Info("UpdateTimerCanShowADResumeIntertitial");
    }

    private IEnumerator ResumeCooldown(string label, int length)
    {
        var second = new WaitForSeconds(1f);
        int remaining = length;
        while (remaining > 0)
        {
            remaining--;
            if (remaining <= 0) isCanShowADResumeCheck = true;
            Log.Info("ADTIME Resume --- " + label + ":" + remaining);
            second.Reset(1f);
            yield return second;
        }
        resumeCooldownTask = null;
    }

    // ---- App-open advertisement ----

    public bool IsAdAvailable() => appOpenAdManager != null;

    public void LoadAd()
    {
        Log.Info("LOAD AD RESUME");
        AppOpenAds.Load(AD_UNIT_ADMOD, ad => appOpenAdManager = ad, reason =>
        {
            Log.Info("========ERROR LOAD AD RESUME ========= ");
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed to load the ad. (reason: {0})", reason));
        });
    }

    public void ShowAdIfAvailable()
    {
        var ad = appOpenAdManager;
        if (ad == null || isShowingAd)
        {
            Log.Info("NULL IsAdAvailable " + isShowingAd);
            return;
        }
        ad.Presented += () => isShowingAd = true;
        ad.Dismissed += () =>
        {
            appOpenAdManager = null;
            isShowingAd = false;
            LoadAd();
            if (isResumeShowAD)
            {
                UpdateTimerCanShowADResumeWithAD();
                isResumeShowAD = false;
            }
        };
        ad.FailedToPresent += reason =>
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed to present the ad (reason: {0})", reason));
            appOpenAdManager = null;
            LoadAd();
        };
        ad.Paid += (micros, currency) =>
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Received paid event. (currency: {0}, value: {1}", currency, micros));
            AttributionStarter.TrackAdRevenue(AttributionStarter.AppOpenSource, micros / 1000000.0, currency, adUnit: AD_UNIT_ADMOD);
        };
        ad.ImpressionRecorded += () => Log.Info("ADS: app-open impression recorded");
        ad.Show();
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) return;
        if (isCanShowADResumeCheck && !isShowingVideoReward && AdSetting_Resume > 0 && IsAdAvailable())
        {
            isResumeShowAD = true;
            ShowAdIfAvailable();
        }
    }

    // ---- Revenue ----

    private static void ImpressionDataReadyEvent(AdImpression impression)
    {
        AttributionStarter.TrackAdRevenue(AttributionStarter.RewardedVideoSource, impression.Revenue, "USD", impression.AdNetwork, impression.AdUnit, impression.Placement);
        AnalyticsEvents.PushAdImpression(AdPlatform, impression.AdNetwork, impression.AdUnit, impression.InstanceName, impression.Revenue);
    }
}
