
namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// The weapons that are built, by controller class name (the catalogue entry's art key), taken from
/// the weapon definitions (<see cref="WeaponDefinitions"/>); an entry whose key has no definition
/// keeps a placeholder child in the holder and is left out of random draws.
/// </summary>
public static class WeaponAssemblies
{
    /// <summary>Builds one weapon object under the mount's holder, inactive, and returns it.</summary>
    public delegate SceneObject Builder(WeaponMount mount, WeaponData entry);

    /// <summary>The builders by art key, one for each weapon definition.</summary>
    private static readonly Dictionary<string, Builder> Builders = BuildersOf(WeaponDefinitions.All);

    /// <summary>Every weapon controller the game has, by class name, one for each weapon definition: a catalogue key outside it is a mistake.</summary>
    public static readonly HashSet<string> KnownKeys = new(Builders.Keys, StringComparer.Ordinal);

    private static Dictionary<string, Builder> BuildersOf(IReadOnlyList<WeaponDefinition> definitions)
    {
        var builders = new Dictionary<string, Builder>(definitions.Count, StringComparer.Ordinal);
        foreach (var definition in definitions) builders[definition.Key] = definition.Build;
        return builders;
    }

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
