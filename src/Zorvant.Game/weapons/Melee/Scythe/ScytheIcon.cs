/*
 * Reuses the held scythe's pieces unshifted, as they share one frame.
 */
namespace Zorvant.Game.Weapons;

/// <summary>The scythe's icon.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] ScythePieces() => ScytheShape.Pieces();
}
