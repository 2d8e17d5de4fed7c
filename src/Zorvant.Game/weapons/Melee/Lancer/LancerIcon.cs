namespace Zorvant.Game.Weapons;

/// <summary>The javelin's icon: the head on its shaft.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] LancerPieces() => Join(SpearShape.Shaft(), SpearShape.HeadPieces(SpearShape.HeadMiddle));
}
