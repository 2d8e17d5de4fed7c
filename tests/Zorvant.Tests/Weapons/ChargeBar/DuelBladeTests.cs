/*
 * Checks how a clash numbs the duel blade's steering, when its dash fires, which stick steers it,
 * what it leaves undone while inactive, and how it pushes what it strikes. Apart from the plain
 * speed-to-steps check, the tests call Build first, which starts the weapon that Launch then
 * throws a body at. The caller reads the blade's count or the returned body's velocity.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.ChargeBar;

public class DuelBladeTests : ChargeBarFixture
{
    // Clash speeds of the design: a numbed step per 1.5 units a second, halves to even, at most 70.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(3.75f, 2)]
    [InlineData(5.25f, 4)]
    [InlineData(31f, 21)]
    [InlineData(104f, 69)]
    [InlineData(105f, 70)]
    [InlineData(160f, 70)]
    public void Clash_numbs_the_handling_by_its_speed(float designSpeed, int steps) =>
        Assert.Equal(steps, EpeDoublePlayer.ChocTimeFor(WorldScale.Speed(designSpeed)));

    [Theory]
    [InlineData(120f, 70, 70)]
    [InlineData(30f, 19, 21)]
    public void A_weapon_striking_the_blade_numbs_it(float designSpeed, int least, int most)
    {
        var blade = Build<EpeDoublePlayer>(nameof(EpeDoublePlayer));
        // The count falls with each step, so the launch ends on the first step that sets it. 120 /
        // 1.5 = 80 is capped at 70; 30 / 1.5 = 20, give or take one.
        Launch(HitTags.Weapon, WeaponLayers.Weapon2, WorldScale.Speed(designSpeed), stepsAfter: 0, struck: () => blade.choctime > 0);
        Assert.InRange(blade.choctime, least, most);
    }

    [Fact]
    public void A_numbed_blade_is_not_steered_until_the_count_runs_out()
    {
        var blade = Build<EpeDoublePlayer>(nameof(EpeDoublePlayer), floatingHand: true);
        blade.choctime = EpeDoublePlayer.MaxChocTime;
        Sticks.Hold(true, new Vector2(0f, 0.25f));
        // The step that brings the count to zero still skips the steering; the one after it is the
        // first to move the blade.
        Step(EpeDoublePlayer.MaxChocTime);
        Assert.Equal(0, blade.choctime);
        Assert.Equal(0f, blade.rb!.Velocity.Y, 3);
        Step();
        Assert.True(blade.rb.Velocity.Y > blade.speed * 0.5f);
    }

    [Theory]
    [InlineData(nameof(EpeDoublePlayer), true)]
    [InlineData(nameof(Sword), false)]
    public void The_duel_blade_fires_with_the_finger_still_on_the_stick(string key, bool fires)
    {
        ChargeBarController weapon = key == nameof(Sword) ? Build<Sword>(key) : Build<EpeDoublePlayer>(key);
        Step(WeaponController.WarmUpSteps + 1);
        weapon.Propulsion = weapon.FullLevel;
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step();
        // The stick is centred but still held: the duel blade takes this as a release, the sword
        // waits for LetGo.
        Sticks.Hold(true, Vector2.Zero);
        Step();
        Assert.Equal(fires, weapon.RecupHit > 0);
        Sticks.LetGo();
        Step();
        // Holds for both: the sword fires on this step, and the duel blade's count is still
        // running from its dash a step earlier.
        Assert.True(weapon.RecupHit > 0);
    }

    [Fact]
    public void Alone_with_the_joystick_on_the_right_the_first_fighter_steers_with_the_right_stick()
    {
        // The left stick is not shown then: a player could never steer the blade with it.
        var blade = Build<EpeDoublePlayer>(nameof(EpeDoublePlayer), mode: GameMode.Single, joystickLeft: false);
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Step();
        Assert.Equal(Vector2.Zero, blade.direction);
        Sticks.Hold(false, new Vector2(0f, 0.25f));
        Step();
        Assert.Equal(new Vector2(0f, 1f), blade.direction);
    }

    [Fact]
    public void Unset_it_has_no_bar_no_dash_and_no_handling()
    {
        var blade = Build<EpeDoublePlayer>(nameof(EpeDoublePlayer), floatingHand: true, beforeStart: b => b.active = false);
        Sticks.Hold(true, new Vector2(0.25f, 0f));
        Seconds(2.5f);
        Assert.Equal(0f, blade.rb!.Velocity.X, 3);
        Sticks.LetGo();
        // With the hold above this makes 5.5 s, longer than the 0.7 + 11 × 0.4 = 5.1 s an active
        // blade needs to fill its bar, so a level of 0 shows the refill never ran.
        Seconds(3f);
        Assert.Equal(0f, blade.Propulsion);
        Assert.Equal(0, blade.RecupHit);
        Assert.Equal(0, blade.timeFirsAtt);
        Assert.Equal(Vector2.Zero, blade.Powerhit);
        Assert.Equal(Vector2.Zero, blade.SwordCharge!.Points[1]);
    }

    // The blade's own push on what it strikes, with or without its behaviour: the struck body is
    // thrown along the blade, away from the grip, by chocpower.
    [Theory]
    [InlineData(HitTags.Limb, false)]
    [InlineData(HitTags.Head, true)]
    [InlineData(HitTags.WeakPoint, false)]
    [InlineData(HitTags.Weapon, false)]
    public void Contacts_push_what_the_blade_strikes(string tag, bool active)
    {
        var blade = Build<EpeDoublePlayer>(nameof(EpeDoublePlayer), beforeStart: b => b.active = active);
        Weapon.GetComponent<CollisionWeapon>()!.Enabled = false; // only the blade's own push
        blade.rb!.BodyType = RigidbodyType2D.Kinematic;
        blade.chocpower = 0f;
        // Baseline: the speed the contact alone gives, which the launch with chocpower must beat
        // by more than 1.
        float without = Launch(tag, WeaponLayers.Body2, 6f).Velocity.Y;
        // Cleared so that the last check sees only a spark lit by the second strike.
        Spark.SetActive(false);
        blade.chocpower = 300f;
        float with = Launch(tag, WeaponLayers.Body2, 6f).Velocity.Y;
        Assert.True(with > without + 1f, tag + ": " + without + " then " + with);
        Assert.True(Spark.ActiveSelf || tag == HitTags.WeakPoint); // a slow blow to the torso shows no spark
    }

    /// <summary>Throws a small body with <paramref name="tag"/> sideways into the middle of the blade and steps until just after it strikes.</summary>
    private Rigidbody2D Launch(string tag, int layer, float speed, int stepsAfter = 2, Func<bool>? struck = null)
    {
        var obj = new SceneObject("Struck") { Layer = layer, Tag = tag };
        var blade = Weapon.Transform;
        obj.Transform.Position2 = blade.TransformPoint(new Vector2(-0.4f, 1f));
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        rb.IsBullet = true;
        obj.AddComponent<CircleCollider2D>().Radius = 0.05f;
        Step();
        rb.Velocity = blade.Right * speed;
        // Ends once the body no longer moves along its throw, once struck reports a hit, or after
        // 40 steps.
        for (int i = 0; i < 40 && Vector2.Dot(rb.Velocity, blade.Right) > 0f && !(struck?.Invoke() ?? false); i++) Step();
        Step(stepsAfter);
        // Out of the way of the next launch; callers still read the velocity of the returned body.
        obj.SetActive(false);
        return rb;
    }
}
