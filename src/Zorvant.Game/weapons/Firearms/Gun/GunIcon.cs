/*
 * Supplies the pistol's icon with the same drawing GunAssembly puts on the weapon.
 */
namespace Zorvant.Game;

/// <summary>The pistol's icon.</summary>
public static partial class FirearmIcons
{
    private static WeaponPart[] GunParts() => FirearmShapes.Pistol();
}
