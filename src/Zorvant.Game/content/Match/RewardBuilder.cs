
namespace Zorvant.Game.Content.Match;

/// <summary>The Single win's reward: its coins fly from the banner's reward line to the match's coin counter.</summary>
public static class RewardBuilder
{
    public static RewardInGameCoin Attach(SceneObject canvas, SceneObject winBanner, GamePlayMenu menu)
    {
        var line = winBanner.FindChild("Subtitle");
        var pop = line?.GetComponent<UIRect>() ?? winBanner.GetComponent<UIRect>()!;
        // The coins land on the counter's own coin when there is one, else on the menu's coin anchor.
        var target = menu.coinCounter?.FindChild("Coin")?.GetComponent<UIRect>() ?? menu.coinPosition ?? menu.Owner.GetComponent<UIRect>()!;
        var flight = CoinFlight.Build(canvas, pop, target);
        var reward = winBanner.AddComponent<RewardInGameCoin>();
        reward.rewardText = line?.GetComponent<UIText>();
        reward.collecting = flight;
        reward.coinCounter = menu.coinCounter;
        return reward;
    }
}
