/*
 * Builds a scene object with its collider in one call, and a body too for Box and Ball, setting
 * the pose on the transform before adding components and returning the collider or body so the
 * test can configure it further.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Physics;

/// <summary>Small scene pieces the physics tests share.</summary>
internal static class PhysicsBuilders
{
    /// <summary>A wide static box whose top face is at <paramref name="top"/>.</summary>
    public static BoxCollider2D Ground(float top = 0f, int layer = 0)
    {
        var obj = new SceneObject("ground") { Layer = layer };
        // The box is 1 high and centred on its object, so the centre goes half a unit under the
        // face: top 0 puts it at y -0.5.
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
