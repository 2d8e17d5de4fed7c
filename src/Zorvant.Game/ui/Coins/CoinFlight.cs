using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Puts a coin flight on a canvas: coins pop at one element and fly to a coin counter.</summary>
public static class CoinFlight
{
    /// <summary>
    /// Builds a collecting controller under <paramref name="canvas"/> whose coins pop at
    /// <paramref name="pop"/> and land on <paramref name="target"/>; it reports every arrival.
    /// </summary>
    public static RoyalCollectingController Build(SceneObject canvas, UIRect pop, UIRect target)
    {
        var obj = new SceneObject("CoinFlight", canvas);
        obj.AddComponent<UIRect>().Stretch();
        var controller = obj.AddComponent<RoyalCollectingController>();
        controller.popPosition = pop;
        controller.itemDisplayer = target;
        controller._playSoundMode = PLAY_SOUND_MODE.End_The_Collect;
        return controller;
    }
}
