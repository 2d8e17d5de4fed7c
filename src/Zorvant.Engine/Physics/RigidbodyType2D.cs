namespace Zorvant.Engine.Physics;

/// <summary>How a rigidbody moves: by forces, by its velocity only, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
