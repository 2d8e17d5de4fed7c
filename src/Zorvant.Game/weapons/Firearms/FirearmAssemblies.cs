using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// The five shooters by controller class name (the catalogue entry's art key), ready to be added to
/// the weapon registry next to the katana.
/// </summary>
public static class FirearmAssemblies
{
    public static readonly IReadOnlyList<KeyValuePair<string, WeaponAssemblies.Builder>> All = new KeyValuePair<string, WeaponAssemblies.Builder>[]
    {
        new(nameof(Gun), GunAssembly.Build),
        new(nameof(Sniper), SniperAssembly.Build),
        new(nameof(Bazouka), BazoukaAssembly.Build),
        new(nameof(bomb), BombAssembly.Build),
        new(nameof(Arc), ArcAssembly.Build),
    };

    /// <summary>Adds every shooter to a registry keyed by art key; an existing entry is left as it is.</summary>
    public static void Register(IDictionary<string, WeaponAssemblies.Builder> builders)
    {
        for (int i = 0; i < All.Count; i++) builders.TryAdd(All[i].Key, All[i].Value);
    }
}
