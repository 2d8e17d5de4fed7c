using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown;

/// <summary>The rocket gloves' icon: the pair side by side.</summary>
public static partial class ThrownIcons
{
    internal static WeaponPiece[] GauntletPieces() => Join(
        Shift(GauntletShape.GlovePieces(), new Vector2(-0.19f, 0f)),
        Shift(GauntletShape.GlovePieces(), new Vector2(0.19f, 0.06f)));
}
