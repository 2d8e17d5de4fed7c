namespace Zorvant.Game.Weapons;

/// <summary>The magnifying glass's icon: the glass as it is drawn in the hand.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] MagnifyingGlassPieces() => MagnifyingGlassShape.Pieces();
}
