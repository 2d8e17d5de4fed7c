namespace Zorvant.Game.Services.Ads;

/// <summary>The desktop game shows no app-open advertisements: every request is refused, and says why.</summary>
public sealed class DesktopAppOpenAds : IAppOpenAdService
{
    public const string Reason = "no app-open advertisements on the desktop";

    public void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed) => failed(Reason);
}
