
namespace Zorvant.Game.Arenas;

/// <summary>
/// Marks where a hazard goes and carries its settings from the layout; the hazard's own component
/// is added to the same object, which already has the hazard's body and drawing.
/// </summary>
public sealed class ArenaHazardPlace : Component
{
    public string Type = "";

    public ArenaHazardData Data = new();

    public float Setting(string key, float fallback) => Data.Setting(key, fallback);
}
