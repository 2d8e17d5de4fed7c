/*
 * Gives the scythe's icon the same pieces that ScytheShape.Pieces builds.
 */
namespace Zorvant.Game;

/// <summary>The scythe's icon.</summary>
public static partial class MeleeIcons
{
    private static WeaponPiece[] ScythePieces() => ScytheShape.Pieces();
}
