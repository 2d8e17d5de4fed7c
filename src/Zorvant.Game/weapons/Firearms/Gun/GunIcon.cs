/*
 * Icon parts come straight from FirearmShapes.Pistol(), so editing that list changes the icon too.
 */
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The pistol's icon.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] GunParts() => FirearmShapes.Pistol();
}
