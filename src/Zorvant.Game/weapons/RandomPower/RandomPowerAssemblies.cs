namespace Zorvant.Game.Content;

/// <summary>The weapons that load a random power for their next use, by controller class name, for the weapon registry to take in.</summary>
public static class RandomPowerAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        (nameof(Baguette), BaguetteAssembly.Build),
        (nameof(Guitarre), GuitarreAssembly.Build),
        (nameof(IronHand), IronHandAssembly.Build),
        (nameof(InfinityGauntlet), InfinityGauntletAssembly.Build),
        (nameof(Pioche), PiocheAssembly.Build),
    };

    /// <summary>Hands every random-power weapon to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
