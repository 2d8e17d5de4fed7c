using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Tests.Physics;

/// <summary>Small scene pieces the physics tests share.</summary>
internal static class PhysicsBuilders
{
    /// <summary>A wide static box whose top face is at <paramref name="top"/>.</summary>
    public static BoxCollider2D Ground(float top = 0f, int layer = 0)
    {
        var obj = new SceneObject("ground") { Layer = layer };
        obj.Transform.LocalPosition2 = new Vector2(0f, top - 0.5f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(40f, 1f);
        return box;
    }

    public static Rigidbody2D Box(string name, Vector2 position, Vector2? size = null, RigidbodyType2D type = RigidbodyType2D.Dynamic, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.LocalPosition2 = position;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        obj.AddComponent<BoxCollider2D>().Size = size ?? Vector2.One;
        return rb;
    }

    public static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.25f, int layer = 0)
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.LocalPosition2 = position;
        var rb = obj.AddComponent<Rigidbody2D>();
        obj.AddComponent<CircleCollider2D>().Radius = radius;
        return rb;
    }
}

/// <summary>Writes down every contact callback its object receives, with the step it came in.</summary>
internal sealed class ContactRecorder : Component
{
    public readonly List<string> Calls = new();
    public readonly List<Vector2> RelativeVelocities = new();
    public readonly List<int> ContactCounts = new();
    public readonly List<Vector2> FirstPoints = new();
    public readonly List<string> Receivers = new();
    public bool SawStepRunning;

    private void Note(string what)
    {
        Calls.Add(what);
        SawStepRunning |= Runtime.Current.Physics.IsStepping || Runtime.Current.Physics.World.IsLocked;
    }

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        Note("enter " + collision.Collider.Name);
        RelativeVelocities.Add(collision.RelativeVelocity);
        ContactCounts.Add(collision.ContactCount);
        FirstPoints.Add(collision.GetContact(0));
        Receivers.Add(collision.OtherCollider.Name);
    }

    protected internal override void OnCollisionExit2D(Collision2D collision) => Note("exit " + collision.Collider.Name);

    protected internal override void OnTriggerEnter2D(Collider2D other) => Note("trigger-enter " + other.Name);

    protected internal override void OnTriggerExit2D(Collider2D other) => Note("trigger-exit " + other.Name);
}
