
namespace Zorvant.Game.Services;

/// <summary>The one rewarded-video call game features use, with its two alerts.</summary>
public sealed class AdHelper : Singleton<AdHelper>
{
    /// <summary>No video came in time (the text as the players know it).</summary>
    public const string NoVideoText = "We're sorry, but there is no video to show right now. Please try again!";

    /// <summary>The video service cannot be reached.</summary>
    public const string NoNetworkText = "We're sorry, but there are no videos available right now. Please try again later!";

    /// <summary>Clears the app-open flag the splash reads at the next start.</summary>
    protected override void Start()
    {
        PlayerPrefs.SetInt(AppInfo.AppOpenAdKey, 0);
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Asks for a rewarded video; <paramref name="rewardedCallback"/> runs once, when the reward is
    /// earned. When no video comes in time, or the service cannot be reached, the player sees an
    /// alert. A video closed before its end gives nothing and shows nothing. <paramref name="fail"/>
    /// is accepted for the callers' symmetry and never called.
    /// </summary>
    public static void ShowRewardWithLoading(Action? rewardedCallback, Action? fail = null)
    {
        var ads = AdsManager.Instance;
        if (!AdsManager.IsConnectionNetwork())
        {
            AlertDialog.ShowMessage(NoNetworkText);
            return;
        }
        if (ads == null)
        {
            Log.Warning("ADHELPER: no advertising manager");
            AlertDialog.ShowMessage(NoVideoText);
            return;
        }
        ads.showVideoReward(ok =>
        {
            if (ok) rewardedCallback?.Invoke();
            else AlertDialog.ShowMessage(NoVideoText);
        });
    }
}
