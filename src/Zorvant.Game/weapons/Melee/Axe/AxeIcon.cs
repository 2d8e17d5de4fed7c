/*
 * Takes the icon's pieces from AxeShape, so icon and weapon match.
 */
namespace Zorvant.Game.Weapons;

/// <summary>The axe's icon.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] AxePieces() => AxeShape.Pieces();
}
