namespace Zorvant.Game.Content;

/// <summary>
/// The charge-bar weapons, by controller class name (the catalogue entry's art key), for the weapon
/// registry to take in.
/// </summary>
public static class ChargeBarAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        (nameof(Sword), SwordAssembly.Build),
        (nameof(Hammer), HammerAssembly.Build),
        (nameof(EpeDoublePlayer), DuelBladeAssembly.Build),
    };

    /// <summary>Hands every charge-bar weapon to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
