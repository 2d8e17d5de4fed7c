/*
 * Drives ink crates through the fixture's fixed steps and reads their size back from the
 * transform. A helper builds a crate with a chosen scale and a leftover target size, and the tests
 * then step it and check the squaring, the shrinking and the resting size. The leftover is written
 * before the first step, so the crate has to overcome it when it starts.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.InkPortal;

/// <summary>An ink crate squares up toward the mean of its sides, then shrinks to a side of 5 at most.</summary>
public class SolidInkTests : StateFixture
{
    private static solidEncre Crate(Vector2 scale, float staleDim = 0f)
    {
        var obj = new SceneObject("Crate");
        var solid = obj.AddComponent<solidEncre>();
        solid.xDim = solid.yDim = staleDim;
        obj.Transform.LocalScale = scale;
        return solid;
    }

    private void Steps(int n)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    [Fact]
    public void A_crate_from_a_line_of_11_squares_near_6_then_shrinks_by_half_a_unit_to_5()
    {
        var crate = Crate(new Vector2(11f, 1f));
        Steps(1);
        // The mean of 11 and 1 is 6, and one step covers half the way there: 11 - 2.5 = 8.5 and 1
        // + 2.5 = 3.5.
        Assert.Equal(new Vector2(8.5f, 3.5f), crate.Transform.LocalScale);
        // Stays 0 if the sides never come within SquareWithin of each other, which then fails the
        // range check.
        float side = 0f;
        for (int i = 0; i < 20; i++)
        {
            Steps(1);
            var s = crate.Transform.LocalScale;
            if (MathF.Abs(s.X - s.Y) <= solidEncre.SquareWithin) { side = s.X; break; }
        }
        Assert.InRange(side, 5.5f, 6.1f);
        float previous = crate.Transform.LocalScale.X;
        for (int i = 0; i < 4; i++)
        {
            Steps(1);
            float now = crate.Transform.LocalScale.X;
            // With steps of 0.5 a side of 5.9 goes to 5.4, then 4.9, and holds there.
            if (previous > solidEncre.LargestSide) Assert.Equal(previous - solidEncre.ShrinkPerStep, now, 3);
            else Assert.Equal(previous, now, 3);
            previous = now;
        }
        Assert.True(previous <= solidEncre.LargestSide);
    }

    [Theory]
    // A small square crate keeps its size even when the last use left another target behind.
    [InlineData(1f, 0f)]
    [InlineData(1f, 8f)]
    [InlineData(3f, 0.5f)]
    public void A_small_square_crate_keeps_its_size(float side, float staleDim)
    {
        var crate = Crate(new Vector2(side), staleDim);
        Steps(5);
        Assert.Equal(new Vector2(side), crate.Transform.LocalScale);
    }
}
