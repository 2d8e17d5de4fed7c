using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>
/// What a contact callback receives: the other collider, the relative velocity and the contact points.
/// The engine reuses these objects: read what you need inside the callback, do not keep the object.
/// </summary>
public sealed class Collision2D
{
    /// <summary>The collider of the other object.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    /// <summary>The collider of the object that receives the callback.</summary>
    public Collider2D OtherCollider { get; internal set; } = null!;

    public SceneObject SceneObject => Collider.Owner;

    /// <summary>
    /// The other object's layer when the contact began. Both sides of a contact read the same
    /// value, whatever the first side's callback does to the layers before the second side runs.
    /// </summary>
    public int Layer { get; internal set; }

    /// <summary>Rigidbody the other collider is attached to, if any.</summary>
    public Rigidbody2D? Rigidbody { get; internal set; }

    /// <summary>Rigidbody the receiving collider is attached to, if any.</summary>
    public Rigidbody2D? OtherRigidbody { get; internal set; }

    /// <summary>
    /// Velocity of the other collider relative to the receiving one at the moment of contact
    /// (other minus this, at the first contact point); zero for an exit.
    /// </summary>
    public Vector2 RelativeVelocity { get; internal set; }

    /// <summary>Contact normal, pointing from the other collider towards the receiving one; zero for an exit.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>Number of world contact points (0 to 2); zero for an exit.</summary>
    public int ContactCount { get; internal set; }

    internal readonly Vector2[] Points = new Vector2[2];

    public Vector2 GetContact(int index) => Points[Math.Clamp(index, 0, 1)];
}
