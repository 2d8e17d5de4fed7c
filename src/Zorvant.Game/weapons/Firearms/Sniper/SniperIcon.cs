namespace Zorvant.Game;

/// <summary>The sniper rifle's icon.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] SniperParts() => FirearmShapes.Rifle();
}
