
namespace Zorvant.Game.Arenas.Hazards;

/// <summary>A dropped block or meteor that falls out of the arena goes back to its pool.</summary>
public sealed class FallOut : Component
{
    /// <summary>World height below which the object is taken out of play.</summary>
    public float Floor = -40f;

    protected override void FixedUpdate()
    {
        if (Transform.Position2.Y < Floor) Owner.SetActive(false);
    }
}
