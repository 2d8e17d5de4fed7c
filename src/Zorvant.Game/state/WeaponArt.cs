using Microsoft.Xna.Framework;

namespace Zorvant.Game.State;

/// <summary>What the art step needs to draw a weapon's icon.</summary>
public sealed class WeaponArt
{
    /// <summary>The weapon controller's class name ("katana", "Gun", ...); empty for the random entry.</summary>
    public string Key = "";

    public Color Primary = Color.LightGray;

    public Color Accent = Color.DimGray;
}
