namespace Zorvant.Game.Weapons;

/// <summary>The light sabre's icon: the hilt with its blue blade drawn.</summary>
public static partial class MeleeIcons
{
    internal static WeaponPiece[] LightSaberPieces() => Join(LightSaberShape.HiltPieces(), LightSaberShape.Blade(blue: true));
}
