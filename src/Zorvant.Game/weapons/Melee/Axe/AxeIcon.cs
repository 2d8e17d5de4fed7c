/*
 * Draws the icon from the same pieces as the axe itself.
 */
namespace Zorvant.Game;

/// <summary>The axe's icon.</summary>
public static partial class MeleeIcons
{
    private static WeaponPiece[] AxePieces() => AxeShape.Pieces();
}
