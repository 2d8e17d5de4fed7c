namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The sniper rifle's icon.</summary>
public static partial class FirearmIcons
{
    internal static WeaponPart[] SniperParts() => FirearmShapes.Rifle();
}
