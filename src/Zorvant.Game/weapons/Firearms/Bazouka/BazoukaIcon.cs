/*
 * Gives the icon the same parts as the weapon in the hand.
 */
namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bazooka's icon.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] BazoukaParts() => FirearmShapes.Launcher();
}
