using Microsoft.Xna.Framework;

namespace Zorvant.Game.Arenas;

/// <summary>One arena as read from its data file; see <see cref="ArenaLayoutLoader"/> for the format.</summary>
public sealed class ArenaLayout
{
    /// <summary>For the log and the preview; the picker shows the catalogue's name.</summary>
    public string Name = "";

    /// <summary>World position of the arena's root object.</summary>
    public Vector2 Position;

    /// <summary>The fightable area in arena units: fighters belong inside it.</summary>
    public ArenaBounds Bounds = new();

    /// <summary>Fighter 1, fighter 2, then extra points for enemies; each is where a fighter's main body starts.</summary>
    public List<Vector2> Spawns = new();

    /// <summary>Solid pieces: floors, platforms, walls, slopes, bumpers.</summary>
    public List<ArenaShapeData> Ground = new();

    /// <summary>Zones that decide the match when a fighter touches them.</summary>
    public List<ArenaEndZoneData> EndZones = new();

    /// <summary>Places where the hazard components go, with their settings.</summary>
    public List<ArenaHazardData> Hazards = new();

    /// <summary>Scenery drawn in the world without collision.</summary>
    public List<ArenaShapeData> Decor = new();

    public ArenaBackgroundData Background = new();

    /// <summary>Set by the loader when the file could not be used and this is the plain stand-in.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsFallback;

    /// <summary>Where a fighter starts; the arena centre when the layout has too few points.</summary>
    public Vector2 Spawn(int index) =>
        index >= 0 && index < Spawns.Count ? Spawns[index] : new Vector2(index % 2 == 0 ? -4f : 4f, 1.5f);
}
