using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.ChargeBar;

public class ChargeBarTests : ChargeBarFixture
{
    private ChargeBarController Any(string key) => key switch
    {
        nameof(Sword) => Build<Sword>(key),
        nameof(Hammer) => Build<Hammer>(key),
        _ => Build<EpeDoublePlayer>(key),
    };

    // From empty, the bar is full after n refills: the first 0.7 s after start, then one every 0.4 s.
    [Theory]
    [InlineData(nameof(Sword), 11)]
    [InlineData(nameof(Hammer), 10)] // the hammer starts empty: its first dash is possible 4.3 s in
    [InlineData(nameof(EpeDoublePlayer), 12)]
    public void Bar_refills_from_empty_on_its_timer(string key, int refills)
    {
        var weapon = Any(key);
        weapon.Propulsion = 0f;
        float full = ChargeBarController.RefillDelaySeconds + (refills - 1) * ChargeBarController.RefillIntervalSeconds;
        Seconds(full - 0.04f);
        Assert.True(weapon.Propulsion > weapon.FullLevel, key + " full too early");
        Assert.Equal(-(refills - 1) * weapon.RefillStep, weapon.Propulsion, 3);
        Seconds(0.06f);
        Assert.True(weapon.Propulsion <= weapon.FullLevel);
        Assert.True(weapon.Propulsion > weapon.FullLevel - weapon.RefillStep); // overshoots by less than a step
        Assert.Equal(new Vector2(0f, WorldScale.Length(weapon.Propulsion)), weapon.SwordCharge!.Points[1]);
        Seconds(ChargeBarController.RefillIntervalSeconds);
        Assert.Equal(weapon.FullLevel, weapon.Propulsion); // then held exactly at full
    }

    [Theory]
    [InlineData(nameof(Sword), true)]
    [InlineData(nameof(Hammer), false)]
    [InlineData(nameof(EpeDoublePlayer), false)]
    public void Only_the_sword_starts_full(string key, bool full) =>
        Assert.Equal(full ? Sword.SWORD_POWER_RANGE : 0f, Any(key).Propulsion);

    // A release starts a dash only after the warm-up and from a bar at the weapon's dash level.
    [Theory]
    [InlineData(nameof(Sword), -3.73f, true)]
    [InlineData(nameof(Sword), -3.5f, false)]
    [InlineData(nameof(Hammer), -3.4f, true)]
    [InlineData(nameof(Hammer), -3.3f, false)]
    [InlineData(nameof(EpeDoublePlayer), -3.1f, true)]
    [InlineData(nameof(EpeDoublePlayer), -3.0f, false)]
    public void A_release_dashes_only_from_the_dash_level(string key, float level, bool dashes)
    {
        var weapon = Any(key);
        weapon.Propulsion = level;
        // The bar's trigger runs before the step is counted: the stick arms from the 102nd step on.
        Step(WeaponController.WarmUpSteps - 3);
        Flick(new Vector2(0.25f, 0f));
        Step();
        Assert.Equal(0, weapon.RecupHit);
        Flick(new Vector2(0.25f, 0f));
        Assert.Equal(dashes ? ChargeBarController.DashSteps : 0, weapon.RecupHit);
        Assert.Equal(dashes, weapon.Gaz!.ActiveSelf);
        Assert.Equal(dashes ? WeaponColours.Black : weapon.Base, weapon.SwordCharge!.Color);
        if (!dashes) Assert.Equal(level, weapon.Propulsion); // a release that does nothing leaves the bar as it was
        Assert.False(weapon.directionChosen);
    }

    [Theory]
    [InlineData(nameof(Sword))]
    [InlineData(nameof(EpeDoublePlayer))]
    public void A_dash_holds_its_direction_moves_along_twice_the_aim_and_burns_the_bar(string key)
    {
        var weapon = Any(key);
        Hand.BodyType = RigidbodyType2D.Dynamic; // the stand-in drifts with the blade
        Step(WeaponController.WarmUpSteps);
        weapon.Propulsion = weapon.FullLevel;
        var aim = new Vector2(0.2f, 0f);
        Flick(aim);
        Assert.Equal(2f * aim, weapon.Powerhit);
        float start = weapon.Propulsion;
        var from = weapon.rb!.Position;
        Sticks.Hold(LeftStick, new Vector2(0f, -0.25f)); // ignored while the dash holds its aim
        int burning = 0;
        while (weapon.Gaz!.ActiveSelf)
        {
            Step();
            burning++;
            if (weapon.Gaz.ActiveSelf)
            {
                Assert.Equal(start + ChargeBarController.BurnPerStep * burning, weapon.Propulsion, 3);
                Assert.Equal(new Vector2(1f, 0f), weapon.direction);
            }
        }
        Assert.Equal((int)MathF.Ceiling(-start / ChargeBarController.BurnPerStep) + 1, burning); // the step after the last burn puts it out
        Assert.True(weapon.zeroAtteintGaz);
        Assert.Equal(0f, weapon.Propulsion);
        Assert.Equal(Vector2.Zero, weapon.Powerhit);
        var moved = weapon.rb.Position - from;
        float expected = 2f * aim.X * weapon.speed2 * Time.FixedDeltaTime * (burning - 1);
        Assert.InRange(moved.X, expected * 0.8f, expected * 1.2f);
        Assert.True(MathF.Abs(moved.Y) < expected * 0.2f);
        Assert.Equal(ChargeBarController.DashSteps - burning, weapon.RecupHit);
    }

    // After a dash the legs get no walking intent until the bar is refilled: past −3.1 for the
    // sword, full for the hammer. The bar keeps its dash colour until it is full.
    [Theory]
    [InlineData(nameof(Sword), 8, false, false)]
    [InlineData(nameof(Sword), 9, true, false)]
    [InlineData(nameof(Sword), 11, true, true)]
    [InlineData(nameof(Hammer), 9, false, false)]
    [InlineData(nameof(Hammer), 10, true, true)]
    public void Legs_follow_the_weapon_again_once_the_bar_refills(string key, int refills, bool fed, bool fullColour)
    {
        var weapon = Any(key);
        Sticks.Hold(LeftStick, new Vector2(-0.25f, 0f));
        Step(2);
        Assert.Equal(new Vector2(-0.5f, 0f), Leg1.WeaponMoove); // fed before any dash
        Assert.Equal(Leg1.WeaponMoove, Leg2.WeaponMoove);
        Step(WeaponController.WarmUpSteps);
        weapon.Propulsion = weapon.FullLevel;
        Sticks.LetGo();
        Step();
        Assert.True(weapon.RecupHit > 0);
        Step(ChargeBarController.DashSteps);
        Assert.True(weapon.zeroAtteintGaz);

        weapon.Propulsion = 0f; // the last dash steps leave it at 0 or one burn above
        for (int i = 0; i < refills; i++) weapon.recupstate();
        Sticks.Hold(LeftStick, new Vector2(0.25f, 0f));
        Step(2);
        Assert.Equal(fed ? new Vector2(0.5f, 0f) : Vector2.Zero, Leg1.WeaponMoove);
        Assert.Equal(fed ? new Vector2(0.5f, 0f) : Vector2.Zero, Leg2.WeaponMoove);
        Assert.Equal(fullColour ? weapon.Base : WeaponColours.Black, weapon.SwordCharge!.Color);
        Assert.Equal(!fullColour, weapon.zeroAtteintGaz);
    }

    [Fact]
    public void Duel_blade_leaves_the_legs_alone() =>
        Assert.Null(typeof(EpeDoublePlayer).GetField(nameof(Sword.Jambecode1)));

    [Fact]
    public void Hammer_field_takes_its_push_and_reach_and_shoves_the_other_side_away()
    {
        var hammer = Build<Hammer>(nameof(Hammer));
        Assert.Equal(Hammer.KnockBackForce, hammer.KnockBack!.ForceMagnitude);
        Assert.Equal(WorldScale.Length(Hammer.KnockBackRadius), hammer.KnockBackTaille!.Radius, 5);
        Assert.Equal(SortingLayers.Effects, hammer.SwordCharge!.SortingLayer);

        var centre = hammer.KnockBack.Transform.Position2;
        Part(WeaponLayers.Body2, centre + new Vector2(0.1f, 0f), out var foe);
        Part(WeaponLayers.Body1, centre + new Vector2(-0.1f, 0f), out var own);
        Step(3);
        Assert.True(foe.Velocity.X > 1f);
        Assert.Equal(0f, own.Velocity.X, 3);
    }

    // Dash spin: flicked left the hammer turns counter-clockwise, flicked right clockwise.
    [Theory]
    [InlineData(-0.25f, 1f)]
    [InlineData(0.25f, -1f)]
    public void Hammer_dash_spins_toward_the_flick(float flick, float turn)
    {
        var hammer = Build<Hammer>(nameof(Hammer));
        hammer.maniment = 0f; // only the jet turns it
        Step(WeaponController.WarmUpSteps);
        hammer.Propulsion = hammer.FullLevel;
        Flick(new Vector2(flick, 0f));
        Assert.True(hammer.RecupHit > 0);
        hammer.rb!.AngularVelocity = 0f;
        Step(5);
        Assert.True(hammer.rb.AngularVelocity * turn > 30f, "spin " + hammer.rb.AngularVelocity);
    }

    [Fact]
    public void Hammer_is_handled_only_outside_a_dash()
    {
        var hammer = Build<Hammer>(nameof(Hammer));
        Hand.BodyType = RigidbodyType2D.Dynamic;
        Sticks.Hold(LeftStick, new Vector2(0f, 0.25f));
        Step(5);
        Assert.True(hammer.rb!.Velocity.Y > 0.5f);
        hammer.RecupHit = 50;
        hammer.Propulsion = 1f; // an empty bar: no jet either
        hammer.rb.Velocity = Hand.Velocity = Vector2.Zero;
        hammer.rb.AngularVelocity = Hand.AngularVelocity = 0f;
        Step(5);
        Assert.Equal(0f, hammer.rb.Velocity.Y, 2);
    }

    private static Rigidbody2D Part(int layer, Vector2 at, out Rigidbody2D rb)
    {
        var obj = new SceneObject("Part") { Layer = layer, Tag = HitTags.Limb };
        obj.Transform.Position2 = at;
        rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.05f;
        return rb;
    }
}
