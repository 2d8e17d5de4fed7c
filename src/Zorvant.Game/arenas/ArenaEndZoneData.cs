namespace Zorvant.Game.Arenas;

/// <summary>An end zone of a layout: a shape plus what it looks like and how it reacts.</summary>
public sealed class ArenaEndZoneData : ArenaShapeData
{
    /// <summary>"water", "lava", "pit", "spikes", "outside" (never drawn) or "car".</summary>
    public string Kind = "outside";

    /// <summary>False makes the zone a solid collider that decides on contact (the car).</summary>
    public bool Trigger = true;

    /// <summary>The zone also reacts to fighter parts on the ghost layer.</summary>
    public bool Bomb;

    /// <summary>A hazard that drives the zone itself (the car's route); its shape fields are not used.</summary>
    public ArenaHazardData? Hazard;
}
