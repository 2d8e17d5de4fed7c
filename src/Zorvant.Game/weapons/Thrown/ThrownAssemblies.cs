namespace Zorvant.Game.Content;

/// <summary>
/// The weapons that leave the hand when their skill fires, by controller class name (the catalogue
/// entry's art key), for the weapon registry to take in.
/// </summary>
public static class ThrownAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        (nameof(Boomerang), BoomerangAssembly.Build),
        (nameof(Gauntlet), GauntletAssembly.Build),
        (nameof(grappin), GrappinAssembly.Build),
    };

    /// <summary>Hands every thrown weapon to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
