namespace Zorvant.Game.Services.Ads;

/// <summary>A source of app-open advertisements: one is loaded on request and shown later.</summary>
public interface IAppOpenAdService
{
    /// <summary>Asks for an advertisement of <paramref name="unitId"/>; exactly one of the two answers follows.</summary>
    void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed);
}

/// <summary>A loaded app-open advertisement.</summary>
public interface IAppOpenAd
{
    event Action? Presented;
    event Action? Dismissed;
    event Action<string>? FailedToPresent;

    /// <summary>Paid with a value in micro-units of <c>currency</c>.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    void Show();
}
