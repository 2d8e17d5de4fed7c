using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>The yoyo's two looks: bright with its blades out while the skill is ready, dull while it cools down.</summary>
public sealed class YoyoHelper : Component
{
    public ShapeRenderer? yoyoBlade, yoyoCore;
    public Color activeBlade, activeCore, deactiveBlade, deactiveCore;

    public void SetActive(bool active)
    {
        if (yoyoBlade != null) yoyoBlade.Color = active ? activeBlade : deactiveBlade;
        if (yoyoCore != null) yoyoCore.Color = active ? activeCore : deactiveCore;
    }
}
