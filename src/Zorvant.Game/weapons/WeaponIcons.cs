
namespace Zorvant.Game.Weapons;

/// <summary>
/// Picker icons of the built weapons, painted from the same shapes the weapons are drawn with.
/// Returns null for a weapon that has no painting of its own yet, so the caller falls back to its
/// generic family icon.
/// </summary>
public static partial class WeaponIcons
{
    public const int Size = 128;

    /// <summary>The icon the weapon's definition paints, or null for a key no definition has.</summary>
    public static Sprite? Paint(WeaponArt art, string name) => WeaponDefinitions.Find(art.Key)?.Icon(name);
}
