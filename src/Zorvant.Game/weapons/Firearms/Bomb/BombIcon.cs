namespace Zorvant.Game;

/// <summary>The bomb launcher's icon.</summary>
public static partial class FirearmIcons
{
    private static WeaponPart[] BombParts() => FirearmShapes.Mortar();
}
