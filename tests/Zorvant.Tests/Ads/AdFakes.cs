
/*
 * Lets a test decide when each ad callback fires. Show only counts the call, except that the
 * app-open fake also raises Presented; what follows happens when the test calls a raising method
 * such as Dismiss, Reward or Pay. Events are raised synchronously, and raising one that has no
 * subscriber does nothing. The attribution fake simply lists the revenue it is handed.
 */
namespace Zorvant.Tests.Ads;

/// <summary>An app-open service that always has an advertisement, and counts how often one is shown.</summary>
public sealed class FakeAppOpenAds : IAppOpenAdService, IAppOpenAd
{
    public int Loads { get; private set; }
    public int Shows { get; private set; }

    /// <summary>
    /// Answers before it returns, passing itself as the ad, so the loaded callback runs inside the
    /// caller's own Load call; failed is never called.
    /// </summary>
    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed)
    {
        Loads++;
        loaded(this);
    }

    public event Action? Presented;
    public event Action? Dismissed;
    public event Action<string>? FailedToPresent;
    public event Action<long, string>? Paid;
    public event Action? ImpressionRecorded;

    public void Show()
    {
        Shows++;
        Presented?.Invoke();
    }

    public void Dismiss() => Dismissed?.Invoke();

    /// <summary>
    /// The amount is in millionths of the currency unit, so 2,500,000 stands for 2.5.
    /// </summary>
    public void Pay(long micros, string currency) => Paid?.Invoke(micros, currency);

    public void Fail(string reason) => FailedToPresent?.Invoke(reason);

    public void Impress() => ImpressionRecorded?.Invoke();
}

/// <summary>A rewarded-video service driven by the test: it raises what a real one would report.</summary>
public sealed class FakeVideos : IRewardedVideoService
{
    public bool IsReachable { get; set; } = true;
    public bool IsAvailable { get; set; } = true;
    public int Shows { get; private set; }

    public void Show() => Shows++;

    public event Action? Opened;
    public event Action? Closed;
    public event Action? Rewarded;
    public event Action? Clicked;
    public event Action? Available;
    public event Action? Unavailable;
    public event Action<string>? ShowFailed;
    public event Action<AdImpression>? Impression;

    public void Open() => Opened?.Invoke();
    public void Close() => Closed?.Invoke();
    public void Reward() => Rewarded?.Invoke();
    public void Click() => Clicked?.Invoke();
    /// <summary>
    /// Raises the event without touching IsAvailable; a test that needs both must set the property
    /// too.
    /// </summary>
    public void Ready() => Available?.Invoke();
    public void Gone() => Unavailable?.Invoke();
    public void Fail() => ShowFailed?.Invoke("test");
    public void Impress(AdImpression impression) => Impression?.Invoke(impression);
}

/// <summary>An attribution service that keeps the revenue records it is given.</summary>
public sealed class RecordingAttribution : IAttributionService
{
    public List<AdRevenue> Records { get; } = new();

    public void Start(AttributionConfig config) { }

    public void TrackAdRevenue(AdRevenue revenue) => Records.Add(revenue);
}
