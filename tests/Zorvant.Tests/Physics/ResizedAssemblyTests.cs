/*
 * Scales the parent of three jointed bodies and checks that the spacing between them follows, then
 * returns when the scale does. Chain builds the row a, b, c, with a hinge between the first two
 * and a weld between the last two. The test lets it settle, resizes the root twice, and runs half
 * a second after each change before measuring.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Physics;

/// <summary>A chain of bodies hinged together under one parent, resized the way a fighter is.</summary>
public class ResizedAssemblyTests : EngineFixture
{
    private (SceneObject root, Rigidbody2D a, Rigidbody2D b, Rigidbody2D c) Chain()
    {
        Runtime.Physics.Gravity = Vector2.Zero;
        var root = new SceneObject("root");
        root.Transform.LocalPosition2 = new Vector2(2f, 1f);
        Rigidbody2D Link(string name, float x)
        {
            var o = new SceneObject(name, root);
            o.Transform.LocalPosition2 = new Vector2(x, 0f);
            var rb = o.AddComponent<Rigidbody2D>();
            o.AddComponent<BoxCollider2D>().Size = new Vector2(0.9f, 0.3f);
            return rb;
        }
        var a = Link("a", 0f);
        var b = Link("b", 1f);
        var c = Link("c", 2f);
        var hingeB = b.Owner.AddComponent<HingeJoint2D>();
        hingeB.ConnectedBody = a;
        // Anchors are in the link's own space: b stands at x 1, so -0.5 puts the hinge at 0.5,
        // midway to a.
        hingeB.Anchor = new Vector2(-0.5f, 0f);
        var weld = c.Owner.AddComponent<FixedJoint2D>();
        weld.ConnectedBody = b;
        weld.Anchor = new Vector2(-0.5f, 0f);
        return (root, a, b, c);
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(0.5f)]
    public void A_resized_assembly_keeps_its_proportions_and_goes_back(float scale)
    {
        var (root, a, b, c) = Chain();
        Runtime.RunSeconds(0.2f);

        root.Transform.LocalScale = new Vector2(scale, scale);
        Runtime.RunSeconds(0.5f);
        // Neighbours start 1 apart, so the expected distance is the scale itself, 1.6 or 0.5.
        Assert.Equal(scale, Vector2.Distance(a.Position, b.Position), 0.03f);
        Assert.Equal(scale, Vector2.Distance(b.Position, c.Position), 0.03f);

        root.Transform.LocalScale = Vector2.One;
        Runtime.RunSeconds(0.5f);
        Assert.Equal(1f, Vector2.Distance(a.Position, b.Position), 0.03f);
        Assert.Equal(1f, Vector2.Distance(b.Position, c.Position), 0.03f);
        foreach (var body in new[] { a, b, c })
            Assert.True(body.Velocity.Length() < 0.5f, body.Owner.Name + " still flying at " + body.Velocity);
    }
}
