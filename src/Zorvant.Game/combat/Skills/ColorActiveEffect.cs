/*
 * Sets the renderer to activeColor when the skill starts waiting and to normalColor when it stops;
 * the renderer's earlier colour is not saved, so normalColor must match it.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Combat.Skills;

/// <summary>Tints a drawing while the skill is ready.</summary>
public sealed class ColorActiveEffect : ActiveEffectBase
{
    public Zorvant.Engine.Rendering.Renderer? activeRender;
    public Color normalColor = Color.White;
    public Color activeColor = WeaponColours.Cyan;

    public override void Active()
    {
        if (activeRender != null) activeRender.Color = activeColor;
    }

    public override void DeActive()
    {
        if (activeRender != null) activeRender.Color = normalColor;
    }
}
