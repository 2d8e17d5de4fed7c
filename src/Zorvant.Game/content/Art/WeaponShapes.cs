namespace Zorvant.Game.Content.Art;

/// <summary>Groups the weapon classes by how they look, for icons and placeholders.</summary>
public static class WeaponShapes
{
    public enum Family { Random, Blade, Energy, Heavy, Pole, Gun, Launcher, Bow, Round, Thrown, Other }

    /// <summary>The look a weapon's definition gives it; for a key no definition has, a boomerang-like name is thrown and anything else other.</summary>
    public static Family FamilyOf(string key)
    {
        if (key.Length == 0) return Family.Random;
        if (WeaponDefinitions.Find(key) is { } definition) return definition.Look;
        return key.Contains("oomerang", StringComparison.OrdinalIgnoreCase) ? Family.Thrown : Family.Other;
    }
}
