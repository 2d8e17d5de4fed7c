namespace Zorvant.Game.Services.Ads;

/// <summary>
/// A source of rewarded videos. It says whether it can be reached and whether a video is ready,
/// shows one on request, and reports what happens through its events (on the main thread).
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>The service can be reached at all (its network, or whatever it needs).</summary>
    bool IsReachable { get; }

    /// <summary>A video is ready to be shown now.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows the ready video; <see cref="ShowFailed"/> when it cannot.</summary>
    void Show();

    event Action? Opened;
    event Action? Closed;
    event Action? Rewarded;
    event Action? Clicked;
    event Action? Available;
    event Action? Unavailable;
    event Action<string>? ShowFailed;

    /// <summary>An advertisement was seen and earned revenue.</summary>
    event Action<AdImpression>? Impression;
}
