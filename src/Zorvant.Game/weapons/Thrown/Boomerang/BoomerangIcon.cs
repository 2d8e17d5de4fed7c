namespace Zorvant.Game.Weapons.Thrown;

/// <summary>The boomerang's icon: the V as it hangs from the hand.</summary>
public static partial class ThrownIcons
{
    internal static WeaponPiece[] BoomerangPieces() => BoomerangShape.Pieces();
}
