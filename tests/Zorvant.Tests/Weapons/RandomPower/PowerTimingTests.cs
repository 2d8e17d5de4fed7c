/*
 * Follows single powers step by step and compares the phases with the cool-down or with a counter
 * of the object itself. Fire returns on the release step, when the cool-down has just been set, so
 * later steps count down from the full value. The teleport tests switch a bolt on directly
 * instead, since its phases hang on the bolt's own time and not on the wand's cool-down. The
 * fighter floats without gravity, so a movement of its torso comes from the power under test.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.RandomPower;

/// <summary>The timed phases of the powers, counted from the step they fire on.</summary>
public class PowerTimingTests : RandomPowerFixture
{
    /// <summary>
    /// Differs from the fixture's Release in that it builds the weapon and forces the power. The
    /// power is set after the wait, so a draw made while waiting cannot override it.
    /// </summary>
    private T Fire<T>(int power, Vector2 aim) where T : RandomPowerController
    {
        var weapon = Build<T>();
        while (weapon.Cooldown > 0 || weapon.timeFirsAtt <= WeaponController.WarmUpSteps) Step();
        weapon.StatePower = power;
        Sticks.Hold(true, aim * 0.25f);
        Step();
        Sticks.LetGo();
        Step();
        return weapon;
    }

    // The bolt's own step count: intangible on its 33rd and 34th steps (carried on the 34th), solid
    // again and gone on its 35th.
    [Theory]
    [InlineData(32, true, true, false)]
    [InlineData(33, false, true, false)]
    [InlineData(34, false, true, true)]
    [InlineData(35, true, false, true)]
    public void A_teleport_bolt_makes_its_fighter_intangible_for_two_steps_and_carries_it_on_the_second(int steps, bool solid, bool boltShown, bool carried)
    {
        var wand = Build<Baguette>();
        var bolt = wand.Teleportation![0];
        var target = new Vector2(4f, 2f);
        // The bolt is placed by hand and freed from gravity so that it stays at the target, which
        // makes the arrival point computable.
        RandomPowerController.Place(bolt, target, 0f);
        bolt.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        bolt.SetActive(true);
        var start = Torso.Position;
        var colliders = Fighter.GetComponentsInChildren<Collider2D>();
        Step(steps);
        // A bolt that has gone has its count back at 0, ready for another use, so the last row
        // expects 0 and not 35.
        Assert.Equal(boltShown ? steps : 0, bolt.GetComponent<teleport>()!.time);
        Assert.Equal(boltShown, bolt.ActiveSelf);
        Assert.All(colliders, c => Assert.Equal(solid, c.Enabled));
        // The fighter lands a tenth of DistanceToTeleport away from the bolt. The torso starts at
        // (0, 1) and the bolt is at (4, 2), so a tolerance of 0.3 tells moved from unmoved.
        var arrival = target + bolt.GetComponent<teleport>()!.DistanceToTeleport * 0.1f;
        if (carried) Assert.True(Vector2.Distance(Torso.Position, arrival) < 0.3f, "the torso is at " + Torso.Position + ", not by " + arrival);
        else Assert.True(Vector2.Distance(Torso.Position, start) < 0.3f);
    }

    [Fact]
    public void A_teleport_bolt_put_away_while_its_fighter_is_intangible_leaves_it_solid()
    {
        var wand = Build<Baguette>();
        var bolt = wand.Teleportation![0];
        bolt.SetActive(true);
        Step(teleport.IntangibleAt);
        // No step follows, so the colliders have to come back as part of switching the bolt off.
        bolt.SetActive(false);
        Assert.All(Fighter.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
    }

    [Fact]
    public void The_flame_thrower_launches_a_puff_every_15_steps_from_135_to_45_and_ends_at_30()
    {
        var hand = Fire<IronHand>(IronHand.FlameThrower, Vector2.UnitX);
        var puff = hand.FlammeEffect!;
        Assert.True(hand.flametrow && hand.Flamme!.ActiveSelf);
        // Only the rotation bit is compared, as the hand's body may carry other constraints.
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, hand.rb!.Constraints & RigidbodyConstraints2D.FreezeRotation);
        var launches = new List<int>();
        bool wasMoving = false;
        var life = puff.GetComponent<DestroyInTime>()!;
        while (hand.Cooldown > 0)
        {
            bool wasShown = puff.ActiveSelf;
            // One puff object is used for each launch and may still be visible when the next
            // begins, so visibility alone cannot reveal a launch; a lifetime count lower than
            // before the step does.
            int age = life.time;
            Step();
            var body = puff.GetComponent<Rigidbody2D>()!;
            // A launch restarts the puff (its lifetime begins again) with a fresh speed.
            bool launched = puff.ActiveSelf && (!wasShown || life.time < age) && body.Velocity.Length() > 0.5f;
            // Records the cool-down after the step: with a start of 140 the first launch comes 5
            // steps after the firing, and 135 down to 45 in steps of 15 makes seven.
            if (launched) launches.Add(hand.Cooldown);
            if (hand.Cooldown == IronHand.FlameFreeAt)
                Assert.Equal(RigidbodyConstraints2D.None, hand.rb.Constraints & RigidbodyConstraints2D.FreezeRotation);
            wasMoving |= launched;
        }
        Assert.True(new[] { 135, 120, 105, 90, 75, 60, 45 }.SequenceEqual(launches), string.Join(",", launches));
        Assert.False(hand.flametrow);
        Assert.False(puff.ActiveSelf);
        Assert.True(wasMoving);
    }

    // Aiming down lifts the fighter, aiming up pushes it down; the jet runs until cool-down 20 (80 steps).
    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, -1f)]
    public void Flight_pushes_the_torso_against_the_last_aim_for_80_steps(float aimY, float liftSign)
    {
        var hand = Fire<IronHand>(IronHand.FlightPower, new Vector2(0f, aimY));
        Assert.Equal(IronHand.FlightCooldownSteps, hand.Cooldown);
        Assert.True(hand.Flight && hand.Propulsion!.ActiveSelf);
        float startY = Torso.Position.Y;
        // From 100 down to 20 is 80 steps, so this stops one short, at 21, with the jet still on.
        Step(IronHand.FlightCooldownSteps - IronHand.FlightEnd - 1);
        Assert.True(hand.Flight);
        // Multiplying by the expected sign lets one check serve both rows: a rise for a downward
        // aim and a fall for an upward one.
        Assert.True((Torso.Position.Y - startY) * liftSign > 0.1f, "moved " + (Torso.Position.Y - startY));
        Step();
        Assert.Equal(IronHand.FlightEnd, hand.Cooldown);
        Assert.False(hand.Flight);
        Assert.False(hand.Propulsion.ActiveSelf);
        // Taken once the jet is off: the weightless torso must keep this speed through the next
        // step, so a push still acting would show.
        var speed = Torso.Velocity;
        Step();
        Assert.Equal(speed, Torso.Velocity);
    }

    [Fact]
    public void The_iron_hand_laser_flies_along_the_aim()
    {
        var hand = Fire<IronHand>(IronHand.LaserPower, new Vector2(0f, 1f));
        var laser = hand.Laser!.GetComponent<Rigidbody2D>()!;
        // The sideways speed must stay under a tenth of the upward one, which allows a deviation
        // of less than 6 degrees.
        Assert.True(laser.Velocity.Y > 1f && MathF.Abs(laser.Velocity.X) < 0.1f * laser.Velocity.Y);
    }

    [Fact]
    public void The_guitar_laser_holds_the_aim_for_79_steps_and_rides_with_the_guitar_until_cool_down_60()
    {
        var guitar = Fire<Guitarre>(Guitarre.LaserPower, Vector2.UnitX);
        var laser = guitar.Laser!;
        Assert.True(laser.ActiveSelf);
        // Set to 80 and counted once already in the firing step.
        Assert.Equal(Guitarre.LaserBlockSteps - 1, guitar.CountLaserBlock);
        int frozen = 0;
        while (guitar.Cooldown > 0)
        {
            // Read before stepping, so the first pass counts the state left by the firing step
            // itself.
            if ((guitar.rb!.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0) frozen++;
            Step();
            // Compared after the step and with the cool-down strictly above the limit, so the
            // object no longer has to follow on the step that reaches it.
            if (guitar.Cooldown > Guitarre.FollowAbove)
                Assert.Equal(guitar.Transform.Position2, guitar.UpSouffle!.Transform.Position2);
        }
        // Set to 80 in the firing step and counted down each step; freed on the step it was 2: the
        // firing step and the 77 after it end frozen.
        Assert.Equal(Guitarre.LaserBlockSteps - 2, frozen);
        Assert.Equal(0, guitar.CountLaserBlock);
        Assert.False(laser.ActiveSelf);
    }
}
