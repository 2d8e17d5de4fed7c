
namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// Marks an object a portal carries whole (a crate, a bomb) rather than as a fighter's part; the
/// electric effects leave its colliders and rotation alone. <see cref="Carry"/> is the move itself:
/// the body keeps its constraints and its speed, only its rotation is held while it jumps.
/// </summary>
#pragma warning disable CS8981 // the marker keeps the name the weapons know it by
public sealed class teleportable : Component
#pragma warning restore CS8981
{
    /// <summary>Moves the object's body (or, without one, the object) to <paramref name="destination"/>.</summary>
    public void Carry(Microsoft.Xna.Framework.Vector2 destination)
    {
        var body = GetComponent<Rigidbody2D>();
        if (body == null)
        {
            Transform.Position2 = destination;
            return;
        }
        var saved = body.Constraints;
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        body.Position = destination;
        body.Constraints = saved;
    }
}
