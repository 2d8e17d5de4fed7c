namespace Zorvant.Game.Weapons;

/// <summary>The paper fan's icon: the fan spread open.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] PaperFanPieces() => PaperFanShape.Pieces();
}
