/*
 * Maps a weapon's key to a look, so that IconPainter.Weapon needs one drawing per family.
 */
namespace Zorvant.Game.Content;

/// <summary>Groups the weapon classes by how they look, for icons and placeholders.</summary>
public static class WeaponShapes
{
    public enum Family { Random, Blade, Energy, Heavy, Pole, Gun, Launcher, Bow, Round, Thrown, Other }

    /// <summary>
    /// Listed keys match exactly, case included: "Gun" gives Gun, "gun" gives Other. Only the
    /// substring test ignores case, and it needs a non-null key.
    /// </summary>
    public static Family FamilyOf(string key) => key switch
    {
        "" => Family.Random,
        "katana" or "Shuriken" or "SCi" => Family.Blade,
        "lightsab" => Family.Energy,
        "Hache" or "Faux" or "IceCream" => Family.Heavy,
        "Lancier" => Family.Pole,
        "Gun" or "Sniper" => Family.Gun,
        "Bazouka" => Family.Launcher,
        "Arc" => Family.Bow,
        "bomb" => Family.Round,
        _ when key.Contains("oomerang", StringComparison.OrdinalIgnoreCase) => Family.Thrown,
        _ => Family.Other,
    };
}
