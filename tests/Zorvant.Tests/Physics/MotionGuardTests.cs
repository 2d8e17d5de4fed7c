using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

/// <summary>
/// A body whose motion stops being a number must not take the world with it: Aether hands the NaN
/// on through contacts and joints within a step and then crawls through every later step.
/// </summary>
public class MotionGuardTests : EngineFixture
{
    /// <summary>A hinged pair lying on the ground next to a loose box it touches: one island.</summary>
    private (Rigidbody2D upper, Rigidbody2D lower, Rigidbody2D neighbour) Chain()
    {
        Ground();
        var lower = Box("lower", new Vector2(0f, 0.5f));
        var upper = Box("upper", new Vector2(0f, 1.5f));
        var hinge = upper.Owner.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = lower;
        hinge.Anchor = new Vector2(0f, -0.5f);
        var neighbour = Box("neighbour", new Vector2(1f, 0.5f));
        Runtime.RunSeconds(0.5f);
        return (upper, lower, neighbour);
    }

    private static void AssertSane(params Rigidbody2D[] bodies)
    {
        foreach (var rb in bodies)
        {
            var p = rb.Position;
            var v = rb.Velocity;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(rb.Rotation), rb.Name + " at " + p);
            Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(rb.AngularVelocity), rb.Name + " moving " + v);
            Assert.True(MathF.Abs(p.X) < 100f && MathF.Abs(p.Y) < 100f, rb.Name + " far off at " + p);
            Assert.Equal(rb.Position, rb.Transform.Position2);
        }
    }

    [Fact]
    public void A_body_driven_past_float_range_is_put_back_with_its_island_and_named_once()
    {
        var (upper, lower, neighbour) = Chain();
        var before = upper.Position;
        using var log = new LogCapture();

        // Two pushes that each fit a float but not their sum: Aether's force becomes infinite.
        upper.AddForce(new Vector2(3e38f, 0f));
        upper.AddForce(new Vector2(3e38f, 0f));
        Runtime.FixedStep();

        AssertSane(upper, lower, neighbour);
        Assert.Equal(before.X, upper.Position.X, 0.05f);
        var named = log.Lines.FindAll(l => l.Level == LogLevel.Error && l.Text.StartsWith("PHYSICS: ", StringComparison.Ordinal));
        Assert.Contains(named, l => l.Text.Contains("upper", StringComparison.Ordinal));
        int broken = Runtime.Physics.BrokenBodyCount;
        Assert.Equal(named.Count, broken);

        // The joint and the contacts start afresh: nothing warm-starts the NaN back in.
        Runtime.RunSeconds(2f);
        AssertSane(upper, lower, neighbour);
        Assert.Equal(broken, Runtime.Physics.BrokenBodyCount);
        Assert.Equal(named.Count, log.Lines.FindAll(l => l.Text.StartsWith("PHYSICS: ", StringComparison.Ordinal)).Count);
        // Still hinged and still standing on the ground.
        Assert.Equal(1f, Vector2.Distance(upper.Position, lower.Position), 0.1f);
        Assert.InRange(lower.Position.Y, 0.3f, 0.7f);
    }

    public static TheoryData<string, Vector2, float> BadPoses => new()
    {
        { "rotation not a number", new Vector2(0f, 3f), float.NaN },
        { "position not a number", new Vector2(float.NaN, 3f), 0f },
        { "position infinite", new Vector2(float.PositiveInfinity, 3f), 0f },
        { "position absurdly far", new Vector2(0f, 3e7f), 0f },
    };

    [Theory]
    [MemberData(nameof(BadPoses))]
    public void A_bad_pose_from_game_code_is_refused_and_named(string what, Vector2 position, float rotation)
    {
        _ = what;
        var (upper, lower, neighbour) = Chain();
        var blast = Box("blast", new Vector2(0.5f, 1f), new Vector2(2f, 0.3f), RigidbodyType2D.Kinematic);
        Runtime.FixedStep();
        var kept = blast.Position;
        using var log = new LogCapture();

        // As a weapon restarting an effect does: placed while switched off, then switched on.
        blast.Owner.SetActive(false);
        blast.Transform.Position2 = position;
        blast.Transform.Rotation = rotation;
        blast.Owner.SetActive(true);
        Runtime.RunSeconds(0.5f);
        // And moved there again while it is on.
        blast.Transform.Position2 = position;
        blast.Transform.Rotation = rotation;
        Runtime.RunSeconds(0.5f);

        AssertSane(upper, lower, neighbour, blast);
        Assert.Equal(kept, blast.Position);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("PHYSICS: blast ", StringComparison.Ordinal));
        Assert.Equal(1, Runtime.Physics.BrokenBodyCount);
    }
}
