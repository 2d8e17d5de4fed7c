using Microsoft.Xna.Framework;
using static Zorvant.Tests.Physics.PhysicsBuilders;

namespace Zorvant.Tests.Physics;

/// <summary>
/// A collider set to reshape in place keeps its shapes (and their contacts) through size and scale
/// changes, but they must take the new outline and mass exactly as a rebuild would, and allocate nothing.
/// </summary>
public class ReshapeInPlaceTests : EngineFixture
{
    private sealed class ContactCounter : Component
    {
        public int Calls;

        protected internal override void OnCollisionEnter2D(Collision2D collision) => Calls++;

        protected internal override void OnCollisionExit2D(Collision2D collision) => Calls++;
    }


    private static Collider2D AddShape(SceneObject obj, string kind) => kind switch
    {
        "box" => obj.AddComponent<BoxCollider2D>(),
        "circle" => obj.AddComponent<CircleCollider2D>(),
        "polygon" => Polygon(obj),
        _ => throw new ArgumentException(kind),
    };

    private static Collider2D Polygon(SceneObject obj)
    {
        var p = obj.AddComponent<PolygonCollider2D>();
        p.SetPoints(new[] { new Vector2(-0.5f, -0.5f), new Vector2(0.5f, -0.5f), new Vector2(0.3f, 0.5f), new Vector2(-0.4f, 0.4f) });
        return p;
    }

    [Theory]
    [InlineData("box", 0.5f, 0.25f, true)]
    [InlineData("box", 1.8f, 0.6f, false)]
    [InlineData("circle", 0.4f, 0.4f, true)]
    [InlineData("polygon", 0.7f, 1.3f, false)]
    public void A_refitted_shape_has_the_outline_and_mass_of_a_rebuilt_one(string kind, float sx, float sy, bool kinematic)
    {
        Rigidbody2D Make(string name, bool inPlace, float x)
        {
            var obj = new SceneObject(name);
            obj.Transform.LocalPosition2 = new Vector2(x, 5f);
            var rb = obj.AddComponent<Rigidbody2D>();
            rb.GravityScale = 0f;
            if (kinematic) rb.BodyType = RigidbodyType2D.Kinematic;
            AddShape(obj, kind).ReshapeInPlace = inPlace;
            return rb;
        }
        var refit = Make("refit", true, -3f);
        var rebuilt = Make("rebuilt", false, 3f);
        Runtime.FixedStep();
        var shape = refit.GetComponent<Collider2D>()!;
        int before = shape.ShapeCount;
        refit.Transform.LocalScale = new Vector2(sx, sy);
        rebuilt.Transform.LocalScale = new Vector2(sx, sy);
        Runtime.FixedStep();

        Assert.Equal(before, shape.ShapeCount);
        Assert.True(shape.TryGetBounds(out var a0, out var a1));
        Assert.True(rebuilt.GetComponent<Collider2D>()!.TryGetBounds(out var b0, out var b1));
        Assert.Equal(b0 - new Vector2(6f, 0f), a0);
        Assert.Equal(b1 - new Vector2(6f, 0f), a1);
        Assert.Equal(rebuilt.Mass, refit.Mass, 1e-4f);
        Assert.Equal(rebuilt.Inertia, refit.Inertia, 1e-4f);
        // The point tests go through the refitted normals.
        Assert.True(shape.OverlapPoint(refit.Position));
        Assert.False(shape.OverlapPoint(new Vector2(a1.X + 0.05f, refit.Position.Y)));
    }

    [Fact]
    public void A_box_on_a_shrinking_static_block_rides_it_down_then_falls_when_it_is_too_small_and_nothing_is_allocated()
    {
        Ground(top: 0f);
        var blockObj = new SceneObject("block");
        blockObj.Transform.LocalPosition2 = new Vector2(0f, 1f);
        var block = blockObj.AddComponent<BoxCollider2D>();
        block.Size = new Vector2(2f, 2f);
        block.ReshapeInPlace = true;
        // Off the middle: the block's top holds it until its half width passes under the box.
        var box = Box("box", new Vector2(0.6f, 2.2f), new Vector2(0.2f, 0.2f));
        box.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var recorder = box.Owner.AddComponent<ContactCounter>();
        Runtime.RunSeconds(1f);
        Assert.Equal(2.1f, box.Position.Y, 0.02f);
        int calls = recorder.Calls;

        float scale = 1f, worstGap = 0f;
        void Shrink(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                scale -= 0.002f;
                blockObj.Transform.LocalScale = new Vector2(scale, scale);
                Runtime.FixedStep();
                if (scale > 0.5f) worstGap = MathF.Max(worstGap, MathF.Abs(box.Position.Y - 0.1f - (1f + scale)));
            }
        }
        Shrink(20);
        var physics = Runtime.Physics;
        physics.TrackAetherAllocations = true;
        physics.AetherAllocatedBytes = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Shrink(100);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // Aether's own step keeps a small garbage of its own with any resting contact, shrinking or not.
        Assert.Equal(0, bytes - physics.AetherAllocatedBytes);
        // Down to scale 0.76 the box rides the block's top (1 + scale) within the shapes' skin. The
        // surface drops by edits, not by moving, so the box leaves it for a step now and then, but the
        // contact is not thrown away and made again every step as a rebuild would (200 calls).
        Assert.InRange(worstGap, 0f, 0.03f);
        Assert.InRange(recorder.Calls - calls, 0, 60);

        Shrink(150);
        Assert.InRange(worstGap, 0f, 0.03f);
        Shrink(100); // scale 0.26: half width 0.26, well inside the box's 0.5 from the middle
        Runtime.RunSeconds(1f);
        Assert.Equal(0.1f, box.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shape_grown_in_place_meets_what_it_grew_into_at_the_next_step(bool kinematic)
    {
        var blockObj = new SceneObject("block");
        if (kinematic) blockObj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var block = blockObj.AddComponent<BoxCollider2D>();
        block.ReshapeInPlace = true;
        var floater = Box("floater", new Vector2(0f, 1.2f), new Vector2(0.2f, 0.2f));
        floater.GravityScale = 0f;
        var counter = floater.Owner.AddComponent<ContactCounter>();
        Runtime.RunSeconds(0.5f);
        Assert.Equal(0, counter.Calls);

        blockObj.Transform.LocalScale = new Vector2(2.5f, 2.5f);
        Runtime.FixedStep();
        Assert.Equal(1, counter.Calls);
    }
}
