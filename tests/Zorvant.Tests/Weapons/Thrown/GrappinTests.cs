using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Thrown;

/// <summary>The grappling hook: the shot, what the grapnel catches on, the pull along the rope and the rules that bring it home.</summary>
public class GrappinTests : ThrownFixture
{
    private grappin _hook = null!;

    private void Shoot(Vector2 aim)
    {
        _hook = Build<grappin>(nameof(grappin));
        Assert.True(_hook.isGrab);
        Release(aim);
        Assert.False(_hook.isGrab);
        Assert.True(_hook.filDuGrappin!.Visible);
    }

    [Fact]
    public void A_shot_that_touches_nothing_comes_home_58_steps_after_the_shot_step()
    {
        Shoot(Vector2.UnitY);
        Step(56);
        var hook = _hook.rb!.Position;
        var hand = Hand.Position;
        Step();
        Assert.False(_hook.isGrab);
        Assert.True(_hook.rb.Position.Y > Hand.Position.Y + 1f);
        // Each step starts by running the rope from the grapnel to the hand.
        Assert.Equal(hook, _hook.filDuGrappin!.Points[0]);
        Assert.Equal(hand, _hook.filDuGrappin.Points[1]);
        Step();
        Assert.True(_hook.isGrab);
        Assert.False(_hook.filDuGrappin.Visible);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, _hook.rb.Constraints);
        // Home again, it can be shot again.
        Release(Vector2.UnitY, warmUp: false);
        Assert.False(_hook.isGrab);
    }

    // Struck on its way: the arena, weapons and fighters catch it, an untagged object sends it home at
    // once, anything else it merely bounces off (and it comes home when its time runs out).
    [Theory]
    [InlineData("mur", 10, "caught")]
    [InlineData("sol", 10, "caught")]
    [InlineData("rebond", 10, "caught")]
    [InlineData("arme", 12, "caught")]
    [InlineData("red", 0, "caught")]
    [InlineData("membre", 11, "caught")]
    [InlineData("efface", 16, "caught")]
    [InlineData("Untagged", 0, "home")]
    [InlineData("efface", 0, "flying")]
    public void What_the_grapnel_meets_decides_whether_it_catches(string tag, int layer, string outcome)
    {
        _hook = Build<grappin>(nameof(grappin));
        Block(Hand.Position + new Vector2(0f, 2.4f), new Vector2(3f, 0.3f), layer, tag);
        Release(Vector2.UnitY);
        int contactStep = -1;
        for (int i = 0; i < 40 && contactStep < 0; i++)
        {
            Step();
            if (_hook.timeGrab > grappin.ShotSteps || _hook.isGrab || _hook.rb!.Velocity.Y <= 0f) contactStep = i;
        }
        Assert.True(contactStep >= 0, "the grapnel never reached the block");
        switch (outcome)
        {
            case "caught":
                Assert.Equal(grappin.CatchSteps, _hook.timeGrab);
                Assert.Equal(Math.Round(100 * _hook.Distance / WorldScale.Unit, MidpointRounding.ToEven), _hook.GrabCount, 0);
                Assert.Equal(grappin.CaughtDrag, _hook.rb!.Drag);
                break;
            case "home":
                Assert.True(_hook.isGrab);
                Assert.False(_hook.filDuGrappin!.Visible);
                break;
            default:
                Assert.False(_hook.isGrab);
                Assert.True(_hook.timeGrab <= grappin.ShotSteps);
                Assert.True(_hook.GrabCount <= 0);
                break;
        }
    }

    // Caught far off, it draws the hand along the rope until the hand is close, then comes home;
    // caught where the hand cannot reach, it lets go 199 steps after the catch.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_caught_hook_pulls_the_hand_to_it_and_comes_home_near_it_or_when_its_time_runs_out(bool handHeld)
    {
        _hook = Build<grappin>(nameof(grappin));
        Block(Hand.Position + new Vector2(3f, 0f), new Vector2(0.3f, 3f), 10, "mur");
        Release(Vector2.UnitX);
        while (_hook.timeGrab <= grappin.ShotSteps && !_hook.isGrab) Step();
        Assert.Equal(grappin.CatchSteps, _hook.timeGrab);
        float start = _hook.Distance;
        var handAt = Hand.Position;
        int steps = 0;
        while (!_hook.isGrab && steps < 400)
        {
            if (handHeld) Hand.Position = handAt;
            Step();
            steps++;
        }
        Assert.True(_hook.isGrab);
        if (handHeld)
        {
            Assert.Equal(grappin.CatchSteps - 1, steps);
        }
        else
        {
            Assert.True(steps < grappin.CatchSteps - 1, $"came home after {steps} steps");
            Assert.True(Hand.Position.X > handAt.X + start * 0.5f);
            Assert.True(_hook.Distance < WorldScale.Length(grappin.HomeBelow) + 0.2f);
        }
    }
}
