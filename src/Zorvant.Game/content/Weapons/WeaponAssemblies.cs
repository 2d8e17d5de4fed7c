using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// The weapons that are built, by controller class name (the catalogue entry's art key). A family
/// adds its weapons here; an entry whose key is missing keeps a placeholder child in the holder and
/// is left out of random draws until its weapon is built.
/// </summary>
public static class WeaponAssemblies
{
    /// <summary>Builds one weapon object under the mount's holder, inactive, and returns it.</summary>
    public delegate SceneObject Builder(WeaponMount mount, WeaponData entry);

    private static readonly Dictionary<string, Builder> Builders = new(StringComparer.Ordinal)
    {
        ["katana"] = KatanaAssembly.Build,
    };

    static WeaponAssemblies()
    {
        MeleeAssemblies.Register((key, build) => Builders[key] = build);
        FirearmAssemblies.Register(Builders);
        ChargeBarAssemblies.Register((key, build) => Builders[key] = build);
        SkillCycleAssemblies.Register(Builders);
        ThrownAssemblies.Register((key, build) => Builders[key] = build);
        YoyoAssemblies.Register((key, build) => Builders[key] = build);
        InkPortalAssemblies.Register((key, build) => Builders[key] = build);
        RandomPowerAssemblies.Register((key, build) => Builders[key] = build);
    }

    /// <summary>Every weapon controller the game has or plans, by class name: a catalogue key outside it is a mistake.</summary>
    public static readonly HashSet<string> KnownKeys = new(StringComparer.Ordinal)
    {
        "katana", "lightsab", "IceCream", "Shuriken", "Hache", "Lancier", "SCi", "Faux",
        "Gun", "Sniper", "Bazouka", "bomb", "Arc", "Sword", "Hammer", "EpeDoublePlayer",
        "Yoyo", "Boot", "Knife", "Lance", "Bouclier", "Boomerang", "Gauntlet", "grappin",
        "Baguette", "Guitarre", "IronHand", "InfinityGauntlet", "Pioche", "Pinceau", "PortalGun",
        "MagnifyingGlass", "PaperFan",
    };

    /// <summary>Warns of every weapon entry whose key names no weapon (entry 0, the random choice, has none).</summary>
    public static void WarnUnknownKeys(IReadOnlyList<WeaponData> weapons)
    {
        for (int i = 1; i < weapons.Count; i++)
        {
            var entry = weapons[i];
            if (entry.Missing || KnownKeys.Contains(entry.Art.Key)) continue;
            Log.Warning("GAME DATA: weapon " + i + " (" + entry.AssetName + ") has the unknown key \"" + entry.Art.Key + "\"; a fighter cannot hold it");
        }
    }

    public static bool IsBuilt(string key) => key.Length > 0 && Builders.ContainsKey(key);

    /// <summary>Whether catalogue entry <paramref name="index"/> is a weapon a fighter can hold (never the random entry 0).</summary>
    public static bool IsBuilt(IReadOnlyList<WeaponData> weapons, int index) =>
        index > 0 && index < weapons.Count && IsBuilt(weapons[index].Art.Key);

    /// <summary>
    /// A weapon choice as a match may use it: a built weapon or the random choice stays, anything else
    /// (a weapon still to come, an index off the catalogue) becomes the random choice 0, so no choice
    /// leaves a fighter bare-handed. Kept as it is while the catalogue is not loaded.
    /// </summary>
    public static int Choosable(int index)
    {
        var weapons = GameData.Instance?.Weapons;
        if (weapons == null || index == 0) return index;
        return IsBuilt(weapons, index) ? index : 0;
    }

    public static bool TryGet(string key, out Builder builder) => Builders.TryGetValue(key, out builder!);

    /// <summary>
    /// A random weapon index among the built ones, 1 to count − 1; every index when the catalogue
    /// is not loaded or when every weapon is built (then it is the plain draw).
    /// </summary>
    public static int DrawBuilt(int weaponCount)
    {
        var weapons = GameData.Instance?.Weapons;
        if (weapons == null || weapons.Count != weaponCount) return GameRandom.Range(1, weaponCount);
        int built = 0;
        for (int i = 1; i < weapons.Count; i++) if (IsBuilt(weapons, i)) built++;
        if (built == 0 || built == weapons.Count - 1) return GameRandom.Range(1, weaponCount);
        int pick = GameRandom.Range(0, built);
        for (int i = 1; i < weapons.Count; i++)
        {
            if (!IsBuilt(weapons, i)) continue;
            if (pick-- == 0) return i;
        }
        return 1;
    }
}
