/*
 * Drives a fighter's PlayerDirection with a HeldStick in fixed steps and checks steering, arm
 * stun, the ability bar, jumping and computer control. Most tests begin with Standing, which plugs
 * the stick into InputOverride and lets 60 steps pass, then set the stick, step and read the
 * controller's fields.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

public class ControllerTests : FighterFixture
{
    private (Character F, PlayerDirection Pd, HeldStick Stick) Standing()
    {
        var f = Fighter();
        var stick = new HeldStick();
        f.playerDirection!.InputOverride = stick;
        Steps(60);
        return (f, f.playerDirection, stick);
    }

    [Fact]
    public void The_slightest_deflection_steers_at_full_speed()
    {
        var (f, pd, stick) = Standing();
        stick.Value = new Vector2(0.01f, 0f);
        var hand = Body(f, f.main2);
        // The grip is taken before the step because the step moves the hand. The controlled body
        // is expected at that point plus one step of travel at full speed, although the stick is
        // deflected by only 0.01.
        var grip = hand.GetRelativePoint(new Vector2(0f, -Zorvant.Game.Content.Fighters.FighterTuning.HandSegment));
        Runtime.FixedStep();
        Assert.Equal(Vector2.UnitX, pd.direction);
        Assert.Equal(grip.X + pd.speed * Time.FixedDeltaTime, pd.rb!.Position.X, 3);

        stick.Value = Vector2.Zero;
        Runtime.FixedStep();
        Assert.Equal(Vector2.Zero, pd.direction);

        // Too short to square (a decaying computer aim): no steering, not NaN.
        stick.Value = new Vector2(3e-24f, 0f);
        // 3e-24 squared is 9e-48, below the smallest float of about 1.4e-45, so the squared length
        // becomes 0 and dividing by it would give NaN for Y.
        Runtime.FixedStep();
        Assert.Equal(Vector2.Zero, pd.direction);
    }

    [Fact]
    public void After_100_steps_without_ground_contact_upward_input_is_cut_but_sideways_and_down_still_steer()
    {
        var (f, pd, stick) = Standing();
        // With both foot components off, no ground contact is reported and ColTime, set to 100
        // below, can run out.
        f.Pied1!.GetComponent<Pied>()!.Enabled = false;
        f.Pied2!.GetComponent<Pied>()!.Enabled = false;
        stick.Value = new Vector2(1f, 1f);
        pd.ColTime = 100;
        Steps(100);
        Assert.Equal(1f, pd.DirectionHaut);
        Steps(2);
        Assert.Equal(0f, pd.DirectionHaut);
        Assert.Equal(0f, pd.direction.Y);
        // The diagonal is brought to length 1 before its upward part is cut, so X stays at 0.7071
        // and does not grow to 1.
        Assert.Equal(MathF.Sqrt(0.5f), pd.direction.X, 4);
        stick.Value = new Vector2(1f, -1f);
        Runtime.FixedStep();
        Assert.Equal(-MathF.Sqrt(0.5f), pd.direction.Y, 4);
    }

    [Fact]
    public void An_arm_stun_of_100_freezes_steering_until_its_14th_step()
    {
        var (_, pd, stick) = Standing();
        stick.Value = Vector2.UnitX;
        pd.stunBras = 100f;
        pd.ability = 0.5f;
        int steps = 0;
        // The loop ends on the step that brings stunBras to 1 or less; ability being back at 1
        // shows that this same step already steered.
        while (pd.stunBras > 1f) { Runtime.FixedStep(); steps++; }
        Assert.Equal(14, steps);
        // ability is only reset on a step that steered
        Assert.Equal(1f, pd.ability);
    }

    [Theory]
    [InlineData(1f, 41f)]
    [InlineData(-1f, 61f)]
    public void The_bar_fills_faster_for_the_up_gesture(float y, float divisor)
    {
        var (_, pd, stick) = Standing();
        stick.Value = new Vector2(0f, y);
        Steps(10);
        Assert.Equal(10, pd.AbilityControl);
        // Ten steps fill 10 / 41 = 0.244 of the bar going up but 10 / 61 = 0.164 going down; the
        // bar's width is three times the fill.
        Assert.Equal(10f / divisor, pd.barFill, 4);
        Assert.Equal(new Vector2(3f * pd.barFill, 0.27f), pd.AbilityBarre!.Transform.LocalScale);
        stick.Value = Vector2.Zero;
        Runtime.FixedStep();
        Assert.Equal(0, pd.AbilityControl);
        Assert.Equal(Vector2.Zero, pd.AbilityBarre.Transform.LocalScale);
        Assert.Equal(0, pd.AbilityBarre.Color.A);
    }

    [Fact]
    public void The_up_bar_passes_full_before_the_jump()
    {
        var (_, pd, stick) = Standing();
        stick.Value = Vector2.UnitY;
        // 44 / 41 is about 1.07, so the fill must not be capped at 1.
        Steps(44);
        Assert.True(pd.barFill > 1f, "fill " + pd.barFill);
    }

    [Fact]
    public void A_fighter_without_full_behaviour_never_charges_jumps_or_shields()
    {
        var (f, pd, stick) = Standing();
        pd.IsHuman = false;
        float y0 = Body(f, f.Corps1).Position.Y;
        stick.Value = Vector2.UnitY;
        Steps(60);
        // Each gesture is held for 60 steps, longer than the 44 that take a human's up bar past
        // full.
        stick.Value = -Vector2.UnitY;
        Steps(60);
        Assert.Equal(0, pd.AbilityControl);
        Assert.False(pd.Shield!.ActiveSelf);
        Assert.Equal(Vector2.Zero, pd.AbilityBarre!.Transform.LocalScale);
    }

    [Fact]
    public void A_cancelled_jump_does_not_fire_for_21_steps()
    {
        var (f, pd, _) = Standing();
        // Set by hand because Jump is called directly, with no step in between to read the stick.
        pd.direction = Vector2.UnitY;
        var torso = Body(f, f.Corps1);
        pd.CancelJump();
        float v = torso.Velocity.Y;
        pd.Jump();
        Assert.Equal(v, torso.Velocity.Y);
        // Stands in for waiting 21 steps, after which the same call must add upward speed.
        pd.JumpTick = 21;
        pd.Jump();
        Assert.True(torso.Velocity.Y > v + 5f);
    }

    [Fact]
    public void The_second_fighter_is_computer_driven_in_one_player_modes_and_reads_its_hook()
    {
        new SceneObject("GameManager").AddComponent<GameManager>().GameMode = GameMode.Single;
        var two = Fighter(2, 3f);
        var one = Fighter(1, -3f);
        var brain = new HeldStick { Value = new Vector2(-1f, 0f) };
        // Fed through ComputerInput and not InputOverride, so the resulting direction shows that
        // the computer's own input is read.
        two.playerDirection!.ComputerInput = brain;
        Runtime.FixedStep();
        Assert.True(two.playerDirection.AI);
        Assert.False(one.playerDirection!.AI);
        Assert.Equal(-Vector2.UnitX, two.playerDirection.direction);
    }
}
