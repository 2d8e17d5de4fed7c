namespace Zorvant.Game.Content;

/// <summary>The ink brush and the portal gun, by controller class name, for the weapon registry to take in.</summary>
public static class InkPortalAssemblies
{
    public static readonly (string Key, WeaponAssemblies.Builder Build)[] All =
    {
        (nameof(Pinceau), PinceauAssembly.Build),
        (nameof(PortalGun), PortalGunAssembly.Build),
    };

    /// <summary>Hands both weapons to <paramref name="add"/>, the registry's way of taking one in.</summary>
    public static void Register(Action<string, WeaponAssemblies.Builder> add)
    {
        for (int i = 0; i < All.Length; i++) add(All[i].Key, All[i].Build);
    }
}
