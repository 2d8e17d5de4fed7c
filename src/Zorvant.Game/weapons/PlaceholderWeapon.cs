
namespace Zorvant.Game.Weapons;

/// <summary>
/// Holds the place of a catalogue entry whose weapon is not built yet, so the holder keeps one child
/// per entry in catalogue order. A fighter given it fights bare-handed; random draws skip it.
/// </summary>
public sealed class PlaceholderWeapon : Component
{
    /// <summary>The controller class name the entry waits for.</summary>
    public string key = "";
}
