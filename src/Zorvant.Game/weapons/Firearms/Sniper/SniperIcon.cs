namespace Zorvant.Game;

/// <summary>The sniper rifle's icon.</summary>
public static partial class FirearmIcons
{
    private static WeaponPart[] SniperParts() => FirearmShapes.Rifle();
}
