/*
 * Takes the icon's parts from Launcher(), so both share one drawing.
 */
namespace Zorvant.Game;

/// <summary>The bazooka's icon.</summary>
public static partial class FirearmIcons
{
    private static WeaponPart[] BazoukaParts() => FirearmShapes.Launcher();
}
