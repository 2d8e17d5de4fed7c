namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bomb launcher's icon.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] BombParts() => FirearmShapes.Mortar();
}
