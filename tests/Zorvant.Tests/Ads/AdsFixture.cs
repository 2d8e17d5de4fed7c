
/*
 * Builds an AdsManager on top of the dialog fixture, with the static analytics, attribution, video
 * and app-open services swapped for ones the test can drive or read. The constructor installs the
 * services first, then builds the waiting overlay, adds the manager and runs frames; Dispose puts
 * the earlier services back. Since the services are static, two of these fixtures alive at once
 * would overwrite each other's.
 */
namespace Zorvant.Tests.Ads;

/// <summary>The dialog fixture with an advertising manager whose videos and app-open ads the test drives.</summary>
public class AdsFixture : DialogFixture
{
    /// <summary>
    /// Field initialisers run before the base constructor and this constructor's body, so these
    /// four hold the services as they were before the swap.
    /// </summary>
    private readonly IRewardedVideoService? _previousVideos = AdsManager.RewardedVideos;
    private readonly IAppOpenAdService _previousAppOpen = AdsManager.AppOpenAds;
    private readonly IAnalyticsService _previousAnalytics = AnalyticsService.Current;
    private readonly IAttributionService _previousAttribution = AttributionStarter.Service;

    public AdsFixture() : this(realBreak: false) { }

    /// <summary>With <paramref name="realBreak"/> the videos are the desktop's own reward break instead of <see cref="Videos"/>.</summary>
    protected AdsFixture(bool realBreak)
    {
        AnalyticsService.Current = Analytics;
        AttributionStarter.Service = Attribution;
        new SceneObject("AnalyticsHandler").AddComponent<AnalyticsHandler>();
        new SceneObject("AttributionStarter").AddComponent<AttributionStarter>();
        var obj = new SceneObject("AdsManager");
        if (realBreak) Break = VideoBreakBuilder.Build(obj);
        // Both ad services are set before AdsManager is added below, so they are in place when the
        // component comes to life.
        AdsManager.RewardedVideos = realBreak ? Break : Videos;
        AdsManager.AppOpenAds = AppOpen;
        var (overlay, close) = VideoBreakBuilder.BuildWaiting(obj);
        Overlay = overlay;
        OverlayClose = close;
        Ads = obj.AddComponent<AdsManager>();
        Ads.SetOverlay(overlay, close);
        Frames();
    }

    public FakeVideos Videos { get; } = new();
    public VideoBreak? Break { get; }
    public FakeAppOpenAds AppOpen { get; } = new();
    public AdsManager Ads { get; }
    public SceneObject Overlay { get; }
    public UIButton OverlayClose { get; }
    public Services.RecordingAnalytics Analytics { get; } = new();
    public RecordingAttribution Attribution { get; } = new();

    /// <summary>The alert's text when it is on screen, otherwise null.</summary>
    public string? Alert => AlertDialog.Instance is { IsShowing: true } a ? a.messageText?.Text : null;

    public override void Dispose()
    {
        base.Dispose();
        AnalyticsService.Current = _previousAnalytics;
        AttributionStarter.Service = _previousAttribution;
        AdsManager.RewardedVideos = _previousVideos;
        AdsManager.AppOpenAds = _previousAppOpen;
        // These three go back to fixed values, not remembered ones, so a test may change them
        // without saving them.
        AdsManager.AdSetting_Resume = 0;
        VideoBreak.NoVideo = false;
        VideoBreak.Offline = false;
    }
}
