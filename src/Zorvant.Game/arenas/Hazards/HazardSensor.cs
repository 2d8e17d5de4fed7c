
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>
/// A trigger beside a hazard's body on a layer held weapons still meet (they pass through the
/// ground the body stands on): what enters it counts as touching the hazard.
/// </summary>
public sealed class HazardSensor : Component
{
    public IHazardTouch? target;

    protected override void OnTriggerEnter2D(Collider2D other) => target?.Touched(other);
}
