using Microsoft.Xna.Framework;

namespace Zorvant.Game.UI.Coins;

/// <summary>Puts a coin flight on a canvas: gold coins pop at one element and fly to a coin counter.</summary>
public static class CoinFlight
{
    /// <summary>Diameter of a flying coin, in canvas units.</summary>
    public const float CoinSize = 72f;

    /// <summary>Coins made up front: enough for a whole stream (a coin lands before the third after it leaves).</summary>
    public const int PrewarmedCoins = 12;

    /// <summary>
    /// Builds a collecting controller under <paramref name="canvas"/> whose coins pop at
    /// <paramref name="pop"/> and land on <paramref name="target"/>; it reports every arrival.
    /// Its coins are made now, so a flight makes nothing.
    /// </summary>
    public static RoyalCollectingController Build(SceneObject canvas, UIRect pop, UIRect target)
    {
        var obj = new SceneObject("CoinFlight", canvas);
        obj.AddComponent<UIRect>().Stretch();
        var controller = obj.AddComponent<RoyalCollectingController>();
        controller.popPosition = pop;
        controller.itemDisplayer = target;
        controller._playSoundMode = PLAY_SOUND_MODE.End_The_Collect;
        controller.collectSound = SoundBank.Get(SoundNames.Coin);
        controller.itemPrefab = MakeCoin;
        controller.Prewarm(PrewarmedCoins);
        return controller;
    }

    private static RoyalCollectingAnimation MakeCoin(SceneObject layer)
    {
        var disc = MenuCoin.Disc(layer, "FlyingCoin", Vector2.Zero, Vector2.Zero, CoinSize);
        var item = disc.Owner.AddComponent<RoyalCollectingAnimation>();
        item._image = disc;
        return item;
    }
}
