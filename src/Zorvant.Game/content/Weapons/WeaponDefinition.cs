
namespace Zorvant.Game.Content.Weapons;

/// <summary>
/// One weapon as the game knows it, declared once in the weapon's own folder: the art key the
/// catalogue entry names it by (its controller's class name), the builder of its object tree, its
/// picker icon, the look its fallback icon takes, the sounds it makes and its tuning record. The
/// registry (<see cref="WeaponDefinitions"/>) finds every definition on its own, so a new weapon is
/// its folder plus its catalogue entry.
/// </summary>
public abstract class WeaponDefinition
{
    protected WeaponDefinition(string key, WeaponAssemblies.Builder build, Type tuning, Func<string, Sprite> icon,
        WeaponShapes.Family look = WeaponShapes.Family.Other, params string[] sounds)
    {
        Key = key;
        Build = build;
        Tuning = tuning;
        Icon = icon;
        Look = look;
        Sounds = sounds;
    }

    /// <summary>The art key: the controller's class name, as the catalogue entry writes it.</summary>
    public string Key { get; }

    /// <summary>Builds the weapon under a fighter's weapon holder, inactive.</summary>
    public WeaponAssemblies.Builder Build { get; }

    /// <summary>The static class that holds the weapon's numbers.</summary>
    public Type Tuning { get; }

    /// <summary>Paints the weapon's picker icon, named after the catalogue entry.</summary>
    public Func<string, Sprite> Icon { get; }

    /// <summary>What the generic icon looks like should the weapon's own painting be missing.</summary>
    public WeaponShapes.Family Look { get; }

    /// <summary>The sounds the weapon's builder hands its parts (names from <see cref="SoundNames"/>).</summary>
    public IReadOnlyList<string> Sounds { get; }
}
