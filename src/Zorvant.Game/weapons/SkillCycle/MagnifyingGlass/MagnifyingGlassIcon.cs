namespace Zorvant.Game;

/// <summary>The magnifying glass's icon: the glass as it is drawn in the hand.</summary>
public static partial class MeleeIcons
{
    private static WeaponPiece[] MagnifyingGlassPieces() => MagnifyingGlassShape.Pieces();
}
