namespace Zorvant.Engine.Physics;

/// <summary>Which axis of a capsule is the long one.</summary>
public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}
