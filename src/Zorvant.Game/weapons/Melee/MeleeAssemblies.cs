namespace Zorvant.Game.Content;

/// <summary>
/// The melee weapons with a cool-down skill, by controller class name (the catalogue entry's art
/// key), for the weapon registry to take in.
/// </summary>
public static class MeleeAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        ("lightsab", LightSaberAssembly.Build),
        ("IceCream", IceCreamAssembly.Build),
        ("Shuriken", ShurikenAssembly.Build),
        ("Hache", AxeAssembly.Build),
        ("Lancier", LancerAssembly.Build),
        ("SCi", SawAssembly.Build),
        ("Faux", ScytheAssembly.Build),
    };

    /// <summary>Hands every melee weapon to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
