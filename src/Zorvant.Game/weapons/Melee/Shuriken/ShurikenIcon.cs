namespace Zorvant.Game.Weapons;

/// <summary>The shuriken's icon, as it is held.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] ShurikenPieces() => ShurikenShape.Held();
}
