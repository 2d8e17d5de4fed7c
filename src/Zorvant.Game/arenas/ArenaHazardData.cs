namespace Zorvant.Game.Arenas;

/// <summary>
/// A place for a hazard: its body shape (solid unless <see cref="Solid"/> is false) and the settings
/// its component reads. Types: "mine", "breakable", "shrinking", "lift", "shuttle", "spinner",
/// "bumper", "blockSpawner", "meteorSpawner", "trainLights".
/// </summary>
public sealed class ArenaHazardData : ArenaShapeData
{
    public string Type = "";

    public bool Solid = true;

    /// <summary>Numbers for the hazard's component, by field name ("upSpeed", "time1Max", "move1X", ...).</summary>
    public Dictionary<string, float> Settings = new();

    public float Setting(string key, float fallback) => Settings.TryGetValue(key, out float v) ? v : fallback;
}
