namespace Zorvant.Game.Content;

/// <summary>
/// The yoyo-type weapons, by controller class name (the catalogue entry's art key), for the weapon
/// registry to take in.
/// </summary>
public static class YoyoAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        (nameof(Yoyo), YoyoAssembly.Build),
        (nameof(Boot), BootAssembly.Build),
        (nameof(Knife), KnifeAssembly.Build),
        (nameof(Lance), LanceAssembly.Build),
        (nameof(Bouclier), BouclierAssembly.Build),
    };

    /// <summary>Hands every yoyo-type weapon to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
