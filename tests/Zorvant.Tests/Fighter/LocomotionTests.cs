/*
 * Runs complete fighters through standing, walking, jumping, being stunned and falling over, and
 * judges them by the torso's position, speed and tilt. Most tests replace the stick with a
 * HeldStick, let the fighter settle, then step the engine while recording the worst or highest
 * value seen, so that a brief failure between start and end is caught too. The last test sets no
 * override and sends a key press through the joystick rig.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

/// <summary>The whole fighter on flat ground, stepped through the real engine.</summary>
public class LocomotionTests : FighterFixture
{
    [Fact]
    public void Left_alone_for_ten_seconds_it_stands_upright_where_it_was()
    {
        var f = Fighter();
        f.playerDirection!.InputOverride = new HeldStick();
        var torso = Body(f, f.Corps1);
        // One second of settling comes before the reference position is taken, so the drop into
        // the standing pose does not count as drift.
        Steps(50);
        var start = torso.Position;
        float worstTilt = 0f;
        for (int i = 0; i < 500; i++)
        {
            Runtime.FixedStep();
            worstTilt = Math.Max(worstTilt, Math.Abs(Tilt(f)));
        }
        Assert.True(worstTilt < 20f, "tilted " + worstTilt);
        Assert.True(Vector2.Distance(start, torso.Position) < 1f, "moved from " + start + " to " + torso.Position);
        Assert.True(torso.Position.Y > 1.3f, "torso sagged to " + torso.Position.Y);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Three_seconds_of_full_input_walk_six_units_with_strides(float side)
    {
        // Starting on the far side leaves room for the walk: for side = 1 it goes from x = -4
        // towards the wall at 10, for side = -1 from 4 towards -10.
        var f = Fighter(x: -4f * side);
        f.playerDirection!.InputOverride = new HeldStick { Value = new Vector2(side, 0f) };
        var torso = Body(f, f.Corps1);
        var leg = f.Cuisse1!.GetComponent<Jambe>()!;
        float startX = torso.Position.X;
        int switches = 0, last = leg.state;
        float worstTilt = 0f;
        for (int i = 0; i < 150; i++)
        {
            Runtime.FixedStep();
            if (leg.state != last) { switches++; last = leg.state; }
            worstTilt = Math.Max(worstTilt, Math.Abs(Tilt(f)));
        }
        // Multiplying by side makes progress positive in both directions, so walking the wrong way
        // gives a negative distance and fails.
        float moved = (torso.Position.X - startX) * side;
        Assert.True(moved >= 6f, "walked " + moved);
        Assert.True(switches >= 4, "stride switches " + switches);
        Assert.True(worstTilt < 20f, "tilted " + worstTilt);
    }

    [Fact]
    public void Holding_up_jumps_on_the_45th_step_and_lifts_the_torso_two_units()
    {
        var f = Fighter();
        var stick = new HeldStick();
        var pd = f.playerDirection!;
        pd.InputOverride = stick;
        var torso = Body(f, f.Corps1);
        Steps(60);
        float standing = torso.Position.Y;
        stick.Value = Vector2.UnitY;
        int firedOn = -1;
        float peak = standing;
        for (int step = 1; step <= 120; step++)
        {
            float before = torso.Velocity.Y;
            Runtime.FixedStep();
            // A gain of more than 5 in upward speed within one step marks the jump, and only the
            // first such step is kept.
            if (firedOn < 0 && torso.Velocity.Y - before > 5f) firedOn = step;
            // The stick is released after step 45 has run, so the remaining 75 steps follow the
            // flight without further input.
            if (step == 45) stick.Value = Vector2.Zero;
            peak = Math.Max(peak, torso.Position.Y);
        }
        Assert.Equal(45, firedOn);
        Assert.True(peak - standing >= 2f, "rose " + (peak - standing));
    }

    [Fact]
    public void A_stun_of_100_lasts_25_steps_and_a_knocked_over_fighter_gets_up_within_three_seconds()
    {
        var f = Fighter();
        f.playerDirection!.InputOverride = new HeldStick();
        Steps(60);
        var upper = f.Corps1!.GetComponent<Equilibre>()!;
        var lower = f.Corps2!.GetComponent<Equilibre>()!;
        upper.stun = 100f;
        int steps = 0;
        // The count stops at the first step that leaves the stun below 1; the cap of 1000 ends the
        // loop if it never wears off.
        while (upper.stun >= 1f && steps < 1000) { Runtime.FixedStep(); steps++; }
        Assert.Equal(25, steps);

        Steps(50);
        // Both halves of the body are stunned before the push, so neither is at full balance when
        // the impulse arrives.
        upper.stun = lower.stun = 1000f;
        Body(f, f.Corps1).AddForce(new Vector2(60f, 0f), ForceMode2D.Impulse);
        float worst = 0f;
        int upAgainAt = -1;
        for (int i = 1; i <= 150; i++)
        {
            Runtime.FixedStep();
            worst = Math.Max(worst, Math.Abs(Tilt(f)));
            // Getting up counts only after the tilt has passed 60 degrees, otherwise the upright
            // pose before the fall would match. The height check rejects a torso that is level in
            // angle but still low.
            if (worst > 60f && upAgainAt < 0 && Math.Abs(Tilt(f)) < 10f && Body(f, f.Corps1).Position.Y > 1.2f) upAgainAt = i;
        }
        Assert.True(worst > 60f, "was not knocked over: " + worst);
        Assert.True(upAgainAt > 0, "still down; tilt " + Tilt(f) + ", torso at " + Body(f, f.Corps1).Position.Y);
    }

    [Fact]
    public void The_keyboard_walks_the_first_fighter_through_the_joysticks_and_leaves_the_second_idle()
    {
        // The mode is set before the rig and the fighters exist. Single mode is what the final
        // check relies on, where the second fighter is under AI control.
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Single;
        JoystickRig.Build(MenuWidgets.Canvas("Canvas", 0));
        var one = Fighter(1, -5f);
        var two = Fighter(2, 5f);
        var torso = Body(one, one.Corps1);
        var other = Body(two, two.Corps1);
        Runtime.RunSeconds(0.5f);
        float x0 = torso.Position.X, x2 = other.Position.X;
        Runtime.Input.SetKey(Key.D, true);
        Runtime.RunSeconds(3f);
        Runtime.Input.SetKey(Key.D, false);
        Assert.True(torso.Position.X - x0 >= 6f, "walked " + (torso.Position.X - x0));
        Assert.True(Math.Abs(other.Position.X - x2) < 1f, "the idle fighter moved " + (other.Position.X - x2));
        Assert.True(two.playerDirection!.AI);
    }
}
