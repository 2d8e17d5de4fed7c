
namespace Zorvant.Game.Arenas;

/// <summary>
/// Marks an object of an arena as an end zone. The match puts its end-zone behaviour on the same
/// object; this only says what the zone is.
/// </summary>
public sealed class ArenaEndZone : Component
{
    /// <summary>"water", "lava", "pit", "spikes", "outside" or "car".</summary>
    public string Kind = "outside";

    /// <summary>The zone also reacts to fighter parts on the ghost layer.</summary>
    public bool Bomb;

    /// <summary>The zone's collider: a trigger, or a solid body for the car.</summary>
    public Collider2D? Collider;
}
