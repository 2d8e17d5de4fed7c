namespace Zorvant.Engine;

/// <summary>Base of every collider shape on a scene object.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
}
