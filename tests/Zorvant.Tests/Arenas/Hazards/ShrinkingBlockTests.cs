/*
 * Checks the block that shrinks away once touched. Each test drops a body on the block and waits
 * until its time field leaves 0, which marks the touch. From then on the tests follow the
 * countdown, the scale derived from it, the collider's width and the memory used per step.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Arenas.Hazards;

public class ShrinkingBlockTests : HazardFixture
{
    private const string Block = "{ \"shape\": \"box\", \"at\": [0, 0.225], \"size\": [1, 0.45], \"type\": \"shrinking\" }";

    [Theory]
    [InlineData(HitLayers.Body1, "membre")]
    [InlineData(0, "Untagged")]
    [InlineData(HitLayers.Weapon2, "arme")]
    public void Any_touch_starts_the_shrink_and_the_block_is_gone_351_steps_later(int layer, string tag)
    {
        var arena = Build(Block);
        var block = Hazard<chutebloc>(arena);
        Steps(20);
        Assert.Equal(0f, block.time);
        Assert.Equal(Vector2.One, block.Transform.LocalScale);
        Dropper(new Vector2(0f, 0.8f), layer, tag);
        StepsUntil(() => block.time > 0f);
        // StepsUntil stops on the step of the touch itself, when the countdown is set but nothing
        // has been taken off yet.
        Assert.Equal(chutebloc.StartTime, block.time);

        for (int step = 1; step <= 350; step++)
        {
            // The scale comes from the time before the step's subtraction, so the old value is
            // kept. On step 1 it equals StartTime and the scale is still 1; the picture runs one
            // step behind the countdown.
            float t = block.time;
            Steps(1);
            Assert.True(block.Owner.ActiveSelf, "gone after " + step + " steps");
            Assert.Equal(t - chutebloc.Shrink, block.time, 4);
            Assert.Equal(t / chutebloc.StartTime, block.Transform.LocalScale.X, 4);
            Assert.Equal(block.Transform.LocalScale.X, block.Transform.LocalScale.Y, 5);
        }
        Steps(1);
        Assert.False(block.Owner.ActiveSelf);
    }

    [Fact]
    public void Its_body_shrinks_with_its_picture()
    {
        var arena = Build(Block);
        var block = Hazard<chutebloc>(arena);
        var collider = block.GetComponent<Collider2D>()!;
        Dropper(new Vector2(0f, 0.8f), 0, "Untagged");
        StepsUntil(() => block.time > 0f);
        // 175 of 351 steps is about halfway, so the collider of a block 1 wide must measure about
        // 0.5.
        Steps(175);
        Assert.True(collider.TryGetBounds(out var min, out var max));
        float width = max.X - min.X;
        Assert.InRange(width, 0.45f, 0.55f);
    }

    [Fact]
    public void A_shrinking_block_allocates_nothing_in_its_steps()
    {
        var arena = Build(Block);
        var block = Hazard<chutebloc>(arena);
        var collider = block.GetComponent<Collider2D>()!;
        Dropper(new Vector2(0f, 0.8f), HitLayers.Body1, "membre");
        StepsUntil(() => block.time > 0f);
        // These first shrinking steps stay outside the measurement, so one-time allocations are
        // not counted. With the 150 measured steps they make 170, well short of the 351 that
        // remove the block.
        Steps(20);
        int shapes = collider.ShapeCount;

        var physics = Runtime.Physics;
        physics.TrackAetherAllocations = true;
        physics.AetherAllocatedBytes = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Steps(150);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(block.Owner.ActiveSelf);
        Assert.Equal(shapes, collider.ShapeCount);
        // The physics engine's own allocations are counted separately over the same 150 steps and
        // taken off, so only the rest must be zero.
        Assert.Equal(0, bytes - physics.AetherAllocatedBytes);
    }
}
