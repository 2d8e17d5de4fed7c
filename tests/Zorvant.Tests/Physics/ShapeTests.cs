/*
 * Checks that colliders give their bodies the right outline, resting height, bounds and mass. Some
 * tests drop a body on the ground and read where it comes to rest, which shows the size and place
 * of its shape. Others read bounds, shape counts or mass directly after a change, without running
 * a step, so those values must already be current.
 */
using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

public class ShapeTests : EngineFixture
{
    [Fact]
    public void A_box_doubled_in_scale_rests_twice_as_high_and_weighs_four_times_as_much()
    {
        Ground(top: 0f);
        var box = Box("box", new Vector2(0f, 2f));
        Runtime.RunSeconds(1.5f);
        Assert.Equal(0.5f, box.Position.Y, 0.02f);
        Assert.Equal(1f, box.Mass, 1e-3f);

        // The box now reaches from -0.5 to 1.5 and overlaps the ground, so it must be pushed up
        // until its centre is at 1. Its area, and with it the mass, goes from 1 to 4.
        box.Transform.LocalScale = new Vector2(2f, 2f);
        Runtime.RunSeconds(1.5f);

        Assert.Equal(1f, box.Position.Y, 0.02f);
        Assert.Equal(4f, box.Mass, 1e-3f);
    }

    [Fact]
    public void Size_offset_and_child_pose_place_the_shape_in_the_body()
    {
        Ground(top: 0f);
        var body = new SceneObject("body");
        body.Transform.LocalPosition2 = new Vector2(0f, 3f);
        var rb = body.AddComponent<Rigidbody2D>();
        // The body stands on one round foot; if it could tip, its height would no longer measure
        // the collider's offset.
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        // A child collider below the body's origin, made smaller then moved down with its offset.
        var leg = new SceneObject("leg", body);
        leg.Transform.LocalPosition2 = new Vector2(0f, -1f);
        var circle = leg.AddComponent<CircleCollider2D>();
        circle.Radius = 0.25f;
        // Adds up down the chain: 1 for the child, 0.5 for the offset and 0.25 for the radius make
        // 1.75.
        circle.Offset = new Vector2(0f, -0.5f);

        Runtime.RunSeconds(2f);

        // Lowest point of the circle is 1.75 below the body origin.
        Assert.Equal(1.75f, rb.Position.Y, 0.02f);
        Assert.Equal(rb.Position.Y - 1f, leg.Transform.Position2.Y, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0.5f, 3f)]
    [InlineData(90f, 3f, 0.5f)]
    // Tilted: the caps' centres 2.5 apart seen at 45°, plus one cap's width.
    [InlineData(-45f, 2.268f, 2.268f)]
    public void Bounds_box_the_shapes_where_the_body_stands_and_vanish_with_the_collider(float rotation, float width, float height)
    {
        var obj = new SceneObject("capsule");
        obj.Transform.LocalPosition2 = new Vector2(2f, 1f);
        obj.Transform.LocalRotation = rotation;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        var capsule = obj.AddComponent<CapsuleCollider2D>();
        // Caps of radius 0.25 leave their centres 3 - 0.5 = 2.5 apart. Tilted by 45 degrees that
        // spans 2.5 x 0.7071 = 1.768, and 0.5 more gives 2.268.
        capsule.Size = new Vector2(0.5f, 3f);
        // Moved as a body, not as a transform: the box is read from the physics world.
        rb.Position = new Vector2(-4f, 6f);

        Assert.True(capsule.TryGetBounds(out var min, out var max));
        // Polygon parts carry a skin of a hundredth.
        Assert.Equal(width, max.X - min.X, 0.025f);
        Assert.Equal(height, max.Y - min.Y, 0.025f);
        Assert.Equal(new Vector2(-4f, 6f), (min + max) * 0.5f);

        capsule.Enabled = false;
        Assert.False(capsule.TryGetBounds(out _, out _));
    }

    [Fact]
    public void A_capsule_has_the_mass_of_a_true_capsule_and_a_concave_polygon_uses_its_hull()
    {
        var capsuleBody = new SceneObject("capsule").AddComponent<Rigidbody2D>();
        var capsule = capsuleBody.Owner.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(1f, 3f);
        Assert.Equal(3, capsule.ShapeCount);
        // Three shapes make up the capsule, yet the mass must be that of the plain outline: a 2 x
        // 1 middle and two half discs of radius 0.5, about 2.785. Overlapping parts counted twice
        // would exceed it.
        Assert.Equal(2f * 1f + MathF.PI * 0.25f, capsuleBody.Mass, 1e-3f);

        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // Subscribed before the points are set, so the warning is caught, and removed in the
        // finally block because the event outlives this test.
        Log.Written += OnLog;
        try
        {
            var polyBody = new SceneObject("poly").AddComponent<Rigidbody2D>();
            var poly = polyBody.Owner.AddComponent<PolygonCollider2D>();
            // An arrow head notch: the hull is the plain 2 x 2 square.
            poly.Points = new[] { new Vector2(-1f, -1f), new Vector2(0f, 0f), new Vector2(1f, -1f), new Vector2(1f, 1f), new Vector2(-1f, 1f) };
            // The notch at (0, 0) lies inside the hull, so five points become four. The notched
            // outline has an area of 3, while the hull gives the mass of 4 checked next.
            Assert.Equal(4, poly.HullPoints.Count);
            Assert.Equal(4f, polyBody.Mass, 1e-3f);
            Assert.Contains(warnings, w => w.Contains("convex"));
        }
        finally
        {
            Log.Written -= OnLog;
        }
    }
}
