/*
 * Checks how legs set their knee limits and alternate strides, and how a foot turns ground contact
 * into lift. The leg tests take a whole fighter from StandingFighter, overwrite the state or
 * weapon input of its legs, then step the engine and read the legs back. The foot tests use
 * LoneFoot instead, where one foot drops on the ground and pushes a separate body, so that the
 * lift can be measured without the rest of a fighter.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Fighter;

public class LegAndFootTests : FighterFixture
{
    private (Character F, Jambe L1, Jambe L2) StandingFighter()
    {
        var f = Fighter();
        f.playerDirection!.InputOverride = new HeldStick();
        // The fighter settles before a test overwrites leg values, so the steps that follow start
        // from a standing pose.
        Steps(20);
        return (f, f.Cuisse1!.GetComponent<Jambe>()!, f.Cuisse2!.GetComponent<Jambe>()!);
    }

    /// <summary>The knee limits after one step, by the weapon's walking input (the stick is at rest) and the leg's state.</summary>
    [Theory]
    [InlineData(0f, 1, -40f, 0f)]
    [InlineData(0f, 2, 0f, 40f)]
    [InlineData(0.3f, 1, 0f, 90f)]
    [InlineData(0.3f, 2, 0f, 90f)]
    [InlineData(-0.3f, 2, -90f, 0f)]
    [InlineData(0.05f, 1, -7f, 7f)]
    [InlineData(-0.1f, 2, -7f, 7f)]
    public void Foot_limits_follow_the_walking_direction_and_the_leg_state(float wx, int state, float min, float max)
    {
        var (_, leg, _) = StandingFighter();
        leg.state = state;
        leg.WeaponMoove = new Vector2(wx, 0f);
        // These are the limits the two slowest non-zero rows expect, so those rows hold when the
        // step leaves the limits alone, while the other rows need them to change.
        leg.piedHinge!.Limits = new JointAngleLimits2D(-7f, 7f);
        Runtime.FixedStep();
        Assert.Equal(min, leg.piedHinge.Limits.Min);
        Assert.Equal(max, leg.piedHinge.Limits.Max);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    public void Strides_switch_only_while_walking_past_0_4(float wx, bool switches)
    {
        var (_, leg1, leg2) = StandingFighter();
        leg1.WeaponMoove = leg2.WeaponMoove = new Vector2(wx, 0f);
        int changes = 0, last = leg1.state;
        for (int i = 0; i < 150; i++)
        {
            Runtime.FixedStep();
            if (leg1.state != last) { changes++; last = leg1.state; }
        }
        // A single change is still accepted as not switching, since a leg may settle into its
        // other state once; walking has to change state at least twice in the 150 steps.
        Assert.Equal(switches, changes >= 2);
    }

    [Fact]
    public void Both_legs_in_one_state_the_first_keeps_it_and_flips_the_other_on_its_third_step()
    {
        var (_, leg1, leg2) = StandingFighter();
        leg1.state = leg2.state = 2;
        // Both counters start from zero, so the third-step count below does not depend on what the
        // settling steps left in them.
        leg1.time = leg2.time = 0;
        Steps(2);
        Assert.Equal(2, leg2.state);
        Runtime.FixedStep();
        Assert.Equal(2, leg1.state);
        Assert.Equal(1, leg2.state);
        Assert.Equal(1f, leg1.direction);
    }

    private (Pied Foot, Rigidbody2D Lifted, PlayerDirection Control) LoneFoot(string groundTag, float extra)
    {
        // This box has its top at y = -0.4 + 0.5 = 0.1, just above the ordinary ground at 0, so
        // the foot meets the box first.
        if (groundTag != "sol") Box("Bouncy", new Vector2(0f, -0.4f), new Vector2(4f, 1f), groundTag);
        var lifted = new SceneObject("Lifted").AddComponent<Rigidbody2D>();
        // Far outside the walls and without gravity, this body has nothing to land on and moves up
        // only through the foot's lift.
        lifted.Transform.LocalPosition2 = new Vector2(30f, 20f);
        lifted.GravityScale = 0f;
        var footObj = new SceneObject("Foot") { Layer = 8 };
        // With a radius of 0.3 the foot starts 0.1 above either surface: 0.4 - 0.3 = 0.1 over y =
        // 0, and 0.5 - 0.3 = 0.2 over y = 0.1. It has to fall into contact.
        footObj.Transform.LocalPosition2 = new Vector2(0f, groundTag == "sol" ? 0.4f : 0.5f);
        footObj.AddComponent<Rigidbody2D>().Constraints = RigidbodyConstraints2D.FreezeRotation;
        footObj.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var control = new SceneObject("Control").AddComponent<PlayerDirection>();
        var foot = footObj.AddComponent<Pied>();
        foot.rg = lifted;
        foot.puissanceJump = extra;
        foot.DirectionJoueur = control;
        return (foot, lifted, control);
    }

    [Fact]
    public void A_foot_on_the_ground_lifts_until_its_counter_reaches_101()
    {
        var (foot, lifted, control) = LoneFoot("sol", 1.5f);
        // The counter bounds the wait at 100 steps, so a foot that never lands fails the next
        // assertion instead of looping forever.
        int guard = 0;
        while (!foot.haut && guard++ < 100) Runtime.FixedStep();
        Assert.True(foot.haut, "never touched down");
        Assert.Equal(7f, foot.jump.Y);
        Assert.Equal(100, control.ColTime);

        float y0 = lifted.Position.Y;
        Steps(100);
        Assert.True(foot.haut);
        // At 0.02 seconds a step this is 100 * 7 * 0.02 = 14 units, compared to two decimals.
        Assert.Equal(100 * 7f * Time.FixedDeltaTime, lifted.Position.Y - y0, 2);
        Runtime.FixedStep();
        Assert.Equal(101, foot.TimeControl);
        Assert.False(foot.haut);
    }

    [Fact]
    public void Leaving_the_ground_stops_the_lift_at_once_and_refreshes_the_ground_memory()
    {
        var (foot, _, control) = LoneFoot("sol", 0f);
        int guard = 0;
        while (!foot.haut && guard++ < 100) Runtime.FixedStep();
        // A low value is written first so that the 100 read below must come from the step in which
        // the foot leaves the ground, not from the landing.
        control.ColTime = 3;
        foot.Owner.GetComponent<Rigidbody2D>()!.Position = new Vector2(0f, 5f);
        Runtime.FixedStep();
        Assert.False(foot.haut);
        Assert.Equal(100, control.ColTime);
    }

    [Fact]
    public void Bouncy_ground_lifts_at_25_whatever_the_extra_lift()
    {
        // The extra lift of 9 must leave no trace in the result, unlike on ordinary ground.
        var (foot, _, _) = LoneFoot("rebond", 9f);
        int guard = 0;
        while (!foot.haut && guard++ < 100) Runtime.FixedStep();
        Assert.True(foot.haut);
        Assert.Equal(25f, foot.jump.Y);
    }
}
