using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>
/// The colours of the skill indicators. The blue fighter's ready colour is cyan in every weapon; the
/// red fighter's is red in one group of weapons and yellow in the other. Right after a skill the
/// indicator shows its weapon's spent colour until the cool-down ends.
/// </summary>
public static class WeaponColours
{
    public static readonly Color Cyan = new(0f, 1f, 1f, 1f);
    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color Yellow = new(1f, 1f, 0f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color FaintWhite = new(1f, 1f, 1f, 0.3f);
    public static readonly Color Black = new(0f, 0f, 0f, 1f);

    /// <summary>Which colour the red fighter's ready indicator takes in a weapon.</summary>
    public enum RedSide { Red, Yellow }

    public static Color Ready(bool isBlue, RedSide redSide) => isBlue ? Cyan : redSide == RedSide.Red ? Red : Yellow;
}
