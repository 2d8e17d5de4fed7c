using Microsoft.Xna.Framework;

namespace Zorvant.Engine;

/// <summary>What a contact callback receives: the other collider, the relative velocity and the contact points.</summary>
public sealed class Collision2D
{
    /// <summary>The collider of the other object.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    /// <summary>The collider of the object that receives the callback.</summary>
    public Collider2D OtherCollider { get; internal set; } = null!;

    public SceneObject SceneObject => Collider.Owner;

    public Vector2 RelativeVelocity { get; internal set; }

    public int ContactCount { get; internal set; }

    internal readonly Vector2[] Points = new Vector2[2];

    public Vector2 GetContact(int index) => Points[index];
}
