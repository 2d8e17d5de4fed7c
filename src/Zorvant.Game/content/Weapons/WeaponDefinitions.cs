
namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// Every weapon definition of the game, found by type: each concrete <see cref="WeaponDefinition"/>
/// in this assembly is made once, in the order of its key. Two definitions of one key are a
/// mistake: the first is kept and the other reported.
/// </summary>
public static class WeaponDefinitions
{
    private static readonly Dictionary<string, WeaponDefinition> ByKey = new(StringComparer.Ordinal);

    /// <summary>The definitions, ordered by key.</summary>
    public static readonly IReadOnlyList<WeaponDefinition> All = Collect();

    /// <summary>The definition whose art key is <paramref name="key"/>, or null.</summary>
    public static WeaponDefinition? Find(string key) => ByKey.TryGetValue(key, out var definition) ? definition : null;

    private static WeaponDefinition[] Collect()
    {
        var found = new List<WeaponDefinition>();
        foreach (var type in typeof(WeaponDefinition).Assembly.GetTypes())
        {
            if (type.IsAbstract || !type.IsSubclassOf(typeof(WeaponDefinition))) continue;
            found.Add((WeaponDefinition)Activator.CreateInstance(type, nonPublic: true)!);
        }
        found.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        var kept = new List<WeaponDefinition>(found.Count);
        foreach (var definition in found)
        {
            if (ByKey.TryAdd(definition.Key, definition)) kept.Add(definition);
            else Log.Error("WEAPONS: two definitions of the key \"" + definition.Key + "\"; " + definition.GetType().Name + " is ignored");
        }
        return kept.ToArray();
    }
}
