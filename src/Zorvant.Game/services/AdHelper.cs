using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>The one rewarded-video call game features use.</summary>
public sealed class AdHelper : Singleton<AdHelper>
{
    public const string NoVideoText = "We're sorry, but  there are no available video to show right show, Please try again!";
    public const string NoNetworkText = "We're sorry, but there are no availabe videos to show right now.Please try again later!";

    /// <summary>
    /// Asks for a rewarded video; <paramref name="rewardedCallback"/> runs once, when the reward is
    /// earned. Without a video the player sees an alert. <paramref name="fail"/> is never called.
    /// </summary>
    public static void ShowRewardWithLoading(Action? rewardedCallback, Action? fail = null)
    {
        var ads = AdsManager.Instance;
        if (ads == null || !AdsManager.IsConnectionNetwork())
        {
            AlertDialog.ShowMessage(NoNetworkText);
            return;
        }
        ads.showVideoReward(ok =>
        {
            if (ok) rewardedCallback?.Invoke();
            else AlertDialog.ShowMessage(NoVideoText);
        });
    }
}
