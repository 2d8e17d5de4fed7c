/*
 * Steps a real fighter holding each of the yoyo-type weapons and checks exact step counts for
 * their skills, colours, constraints and colliders. Tests arm the weapon through ArmWith, which
 * also sets the controller that PushAndRelease watches, then run the warm-up, fire and advance in
 * counted steps. A skill fires on the release step, so a count of steps after it starts from the
 * full cool-down. Some tests set a weapon's state by hand, or deliver a contact through Touch, to
 * reach a case without playing it out.
 */
using Microsoft.Xna.Framework;
using YoyoWeapon = Zorvant.Game.Weapons.Yoyo.Yoyo.Yoyo;

namespace Zorvant.Tests.Weapons.Yoyo;

/// <summary>The five yoyo-type weapons on a real fighter: their held phases, counters and skills.</summary>
public class YoyoFamilyTests : YoyoFamilyFixture
{
    // Steps after the skill's step: the yoyo hangs still through 49 of them (50 with the skill's
    // own), and the skill direction follows the stick again only from the 51st.
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(49, true, false)]
    [InlineData(50, false, false)]
    [InlineData(51, false, true)]
    public void Yoyo_hangs_still_for_50_steps_and_keeps_its_skill_direction_one_more(int after, bool frozen, bool follows)
    {
        var yoyo = ArmWith<YoyoWeapon>("Yoyo");
        WarmUpAndFire(Up);
        Assert.True(yoyo.ExplosionYoyoCollider!.ActiveSelf);
        Assert.Equal(yoyo.rb!.Position, yoyo.ExplosionYoyoCollider.Transform.Position2);
        var at = yoyo.rb!.Position;
        // The stick turns to the right straight after an upward skill, so YoyoPower shows when the
        // weapon listens again. After 50 steps the body is already free but the direction is still
        // Up; after 51 it is Right.
        Hold(Right);
        Steps(after);
        Assert.Equal(frozen, yoyo.rb.Constraints == RigidbodyConstraints2D.FreezeAll);
        if (frozen) Assert.Equal(at, yoyo.rb.Position);
        Assert.Equal(follows ? Right : Up, yoyo.YoyoPower);
    }

    [Fact]
    public void Yoyo_looks_spent_until_ready_and_its_release_counter_runs_30_steps()
    {
        var yoyo = ArmWith<YoyoWeapon>("Yoyo");
        var helper = yoyo.yoyoHelper!;
        WarmUpAndFire(Up);
        Assert.Equal(helper.deactiveCore, helper.yoyoCore!.Color);
        // The counter is read right after the release step, when it still holds its full value; 30
        // steps later it must be exactly 0.
        Assert.Equal(YoyoFamilyController.ReleaseSteps, yoyo.yoyoPower);
        Steps(30);
        Assert.Equal(0, yoyo.yoyoPower);
        // Together with the 30 steps above this makes one whole cool-down, so the ready colours
        // are checked on the very step it ends.
        Steps(YoyoFamilyController.SkillCooldownSteps - 30);
        Assert.Equal(helper.activeCore, helper.yoyoCore.Color);
        Assert.Equal(helper.activeBlade, helper.yoyoBlade!.Color);
    }

    // A weapon brakes the yoyo at once; anything else does not.
    [Theory]
    [InlineData("arme", true)]
    [InlineData("membre", false)]
    [InlineData("sol", false)]
    public void Yoyo_is_braked_by_a_weapon_at_once_and_for_three_more_steps(string tag, bool brakes)
    {
        var yoyo = ArmWith<YoyoWeapon>("Yoyo");
        Steps(5);
        yoyo.rb!.Velocity = new Vector2(3f, 1f);
        Touch(yoyo, tag);
        // Touch calls the collision handler directly, so no physics step runs before this line and
        // the values can be compared exactly. For a weapon (3, 1) becomes about (2.31, 0.77).
        Assert.Equal(brakes ? new Vector2(3f, 1f) / 1.3f : new Vector2(3f, 1f), yoyo.rb.Velocity);
        Assert.Equal(brakes ? 3 : 0, yoyo.stopCounter);
        // Three steps bring the brake counter from 3 to 0; for the other tags it simply stays at
        // 0.
        Steps(3);
        Assert.Equal(0, yoyo.stopCounter);
    }

    [Fact]
    public void Yoyo_string_runs_from_the_yoyo_to_the_hand_and_holds_it()
    {
        var yoyo = ArmWith<YoyoWeapon>("Yoyo");
        Hold(Right);
        Steps(80);
        var fil = yoyo.filDuYoyo!;
        Assert.Equal(2, fil.Points.Count);
        // Drawn at the start of the step, before the bodies moved in it.
        float moved = (yoyo.rb!.Velocity.Length() + 5f) * Time.FixedDeltaTime;
        // The allowed gap is the distance covered in one step at the yoyo's speed plus 5 units per
        // second of margin. Point 0 belongs to the yoyo and point 1 to the hand.
        Assert.True(Vector2.Distance(yoyo.Transform.Position2, fil.Points[0]) < moved);
        Assert.True(Vector2.Distance(yoyo.Bras!.Transform.Position2, fil.Points[1]) < moved);
        Assert.True(Vector2.Distance(fil.Points[0], fil.Points[1]) < Zorvant.Game.Weapons.Yoyo.Yoyo.YoyoTuning.StringLength + 0.1f);
    }

    [Fact]
    public void Knife_fires_three_times_about_20_steps_apart_then_rests_250()
    {
        var knife = ArmWith<Knife>("Knife");
        Steps(WeaponController.WarmUpSteps + 1);
        var fired = new List<int>();
        // Each try takes two physics steps, hence the step of 2, so differences between entries
        // are real step counts. The limit of 700 ends the loop if the knife stops firing.
        for (int step = 0; step < 700 && fired.Count < 5; step += 2)
            if (PushAndRelease(Up)) fired.Add(step);
        Assert.Equal(5, fired.Count);
        // The stick is pushed and let go every other step, so a use waits at most two steps past its ready step.
        Assert.InRange(fired[1] - fired[0], Knife.SeriesGap, Knife.SeriesGap + 2);
        Assert.InRange(fired[2] - fired[1], Knife.SeriesGap, Knife.SeriesGap + 2);
        // The fourth use comes after the full series of three, so it waits for the long rest and
        // not the short gap.
        Assert.InRange(fired[3] - fired[2], Knife.RestSteps, Knife.RestSteps + 2);
        Assert.InRange(fired[4] - fired[3], Knife.SeriesGap, Knife.SeriesGap + 2);
        // The count starts over after a series of three: five uses leave 2.
        Assert.Equal(2, knife.numberOfUlt);
    }

    [Fact]
    public void Knife_indicator_turns_white_after_the_third_use_and_back_when_rested()
    {
        var knife = ArmWith<Knife>("Knife");
        Steps(WeaponController.WarmUpSteps + 1);
        Assert.Equal(WeaponColours.Cyan, knife.ImageIsReady!.Color);
        int uses = 0;
        while (uses < 3) if (PushAndRelease(Up)) uses++;
        Assert.Equal(WeaponColours.White, knife.ImageIsReady.Color);
        // The cool-down is read on the step of the third use, before any of it has run down, so
        // exactly RestSteps later the knife must be ready.
        Assert.Equal(Knife.RestSteps, knife.Cooldown);
        Steps(Knife.RestSteps);
        Assert.Equal(WeaponColours.Cyan, knife.ImageIsReady.Color);
    }

    [Fact]
    public void Knife_throw_while_the_blade_flies_sends_none_but_counts()
    {
        var knife = ArmWith<Knife>("Knife");
        Steps(WeaponController.WarmUpSteps + 1);
        var blade = knife.SliceKnife!;
        blade.GetComponent<teleportKnife>()!.PointToChange = null; // keep the owner where it is
        blade.Transform.Position2 = new Vector2(30f, 30f);
        // An active blade stands for one still in flight. It is parked far away at (30, 30) so
        // that a new throw from the hand would be easy to notice.
        blade.SetActive(true);
        Assert.True(PushAndRelease(Up));
        Assert.Equal(1, knife.numberOfUlt);
        // The use was counted, yet the blade is still within one unit of its parking place, so it
        // was not sent again.
        Assert.True(Vector2.Distance(new Vector2(30f, 30f), blade.Transform.Position2) < 1f);
    }

    [Fact]
    public void Knife_blade_makes_its_owner_intangible_carries_it_on_its_eighth_step_and_vanishes_on_its_fifteenth()
    {
        var knife = ArmWith<Knife>("Knife");
        WarmUpAndFire(Up);
        Assert.Equal(1, knife.numberOfUlt);
        Assert.True(knife.TraceKnife!.Enabled);
        var blade = knife.SliceKnife!;
        var carry = blade.GetComponent<teleportKnife>()!;
        Assert.True(blade.ActiveSelf);
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        // The colliders are gathered once, and the same set is checked while the blade flies and
        // after it vanishes.
        var colliders = Owner.Owner.GetComponentsInChildren<Collider2D>();
        while (carry.time < teleportKnife.CarryAt - 1) Steps(1);
        Assert.All(colliders, c => Assert.False(c.Enabled));
        // The torso is read one step before the carry, so the next step alone accounts for the
        // move.
        var before = torso.Position;
        Steps(1);
        Assert.Equal(teleportKnife.CarryAt, carry.time);
        // The torso is meant to land half of DistanceToTeleport beyond the blade. The check
        // accepts any move nearer to that point, or a place within 0.3 of it, because the joints
        // and physics act in the same step.
        var expected = blade.Transform.Position2 + carry.DistanceToTeleport * 0.5f;
        Assert.True(Vector2.Distance(torso.Position, expected) < Vector2.Distance(before, expected) || Vector2.Distance(torso.Position, expected) < 0.3f);
        while (carry.time < teleportKnife.SolidAt - 1) Steps(1);
        Assert.All(colliders, c => Assert.False(c.Enabled));
        // This step reaches SolidAt: the blade disappears and the fighter's colliders return
        // together.
        Steps(1);
        Assert.False(blade.ActiveSelf);
        Assert.All(colliders, c => Assert.True(c.Enabled));
    }

    [Fact]
    public void Boot_swings_the_legs_fast_and_its_kick_explodes_at_the_first_contact_only()
    {
        var boot = ArmWith<Boot>("Boot");
        Steps(2);
        Assert.Equal(Boot.KickLegSpeed, boot.vite!.revSpeed);
        Assert.Equal(Boot.KickLegSpeed, boot.vite2!.revSpeed);
        Steps(WeaponController.WarmUpSteps);
        var blast = boot.ExplosionYoyo!;
        // The upward speed before the kick is kept so that the gain is measured, not the speed
        // itself.
        float rise = boot.rb!.Velocity.Y;
        Assert.True(PushAndRelease(Up));
        Assert.True(boot.rb.Velocity.Y > rise + 5f);
        Assert.Equal(WeaponColours.White, boot.TrailYOYO!.StartColor);
        // The blast is switched off before each contact, so finding it active can only come from
        // that contact. GoOn is set for the first touch and not again, so the second must leave
        // the blast off.
        blast.SetActive(false);
        boot.GoOn = true;
        Touch(boot, "sol");
        Assert.True(blast.ActiveSelf);
        Assert.Equal(boot.Transform.Position2, blast.Transform.Position2);
        blast.SetActive(false);
        Touch(boot, "sol");
        Assert.False(blast.ActiveSelf);
    }

    [Fact]
    public void Boot_kick_that_touches_nothing_is_not_kept_once_ready_again()
    {
        var boot = ArmWith<Boot>("Boot");
        WarmUpAndFire(Up);
        Assert.Equal(YoyoFamilyController.SkillCooldownSteps, boot.Cooldown);
        // Stops two steps before the cool-down ends and sets GoOn by hand, as if the kick had met
        // nothing. The last two steps must clear it and bring back the ready colour.
        Steps(YoyoFamilyController.SkillCooldownSteps - 2);
        boot.GoOn = true;
        Assert.Equal(WeaponColours.White, boot.TrailYOYO!.StartColor);
        Steps(2);
        Assert.False(boot.GoOn);
        Assert.Equal(WeaponColours.Cyan, boot.TrailYOYO.StartColor);
    }

    [Fact]
    public void Lance_thrusts_out_and_back_for_70_steps_then_rests_its_anchor()
    {
        var lance = ArmWith<Lance>("Lance");
        WarmUpAndFire(Right);
        var hinge = lance.JointManche!;
        float lo = float.MaxValue, hi = float.MinValue;
        int turns = 0;
        bool back = lance.AvantArriere;
        // Covers steps 1 to 69 after the skill, checking the lock and the trail on each one; the
        // 70th step, after the loop, ends the thrust.
        for (int i = 1; i < 70; i++)
        {
            Steps(1);
            Assert.Equal(RigidbodyConstraints2D.FreezeRotation, lance.rb!.Constraints);
            Assert.True(lance.ThrustTrail!.Playing);
            Assert.Equal(0f, hinge.Anchor.X);
            lo = MathF.Min(lo, hinge.Anchor.Y);
            hi = MathF.Max(hi, hinge.Anchor.Y);
            // Counts changes of direction by comparing with the last one seen, so a long stroke
            // one way counts once.
            if (lance.AvantArriere != back) { turns++; back = lance.AvantArriere; }
        }
        // The anchor must go past the outer mark and come back to within one step's travel of the
        // inner one. WorldScale.Length puts the tuning values in the same units as the hinge.
        Assert.True(hi > WorldScale.Length(Lance.AnchorOut));
        Assert.True(lo < WorldScale.Length(Lance.AnchorIn) + WorldScale.Length(lance.NewAnchorSpeed));
        Assert.True(turns >= 4, "only " + turns + " turns of the shaft");
        Steps(1);
        Assert.Equal(Lance.ThrustEndsAt, lance.Cooldown);
        // The anchor must rest exactly on the inner mark, wherever the last stroke had brought it.
        Assert.Equal(new Vector2(0f, WorldScale.Length(Lance.AnchorIn)), hinge.Anchor);
        Assert.Equal(RigidbodyConstraints2D.None, lance.rb!.Constraints);
        Assert.False(lance.ThrustTrail!.Playing);
        Assert.Equal(WeaponColours.White, lance.ImageIsReady!.Color);
    }

    // The loaded skill: 1 sends the wave and leaves the shield as it is; 0 grows it, makes it
    // immovable, locks the arm and torso for 50 steps and gives it all back by step 80.
    [Theory]
    [InlineData(Bouclier.ShockWaveSkill)]
    [InlineData(Bouclier.ChargeSkill)]
    public void Shield_fires_the_skill_it_loaded(int loaded)
    {
        var shield = ArmWith<Bouclier>("Bouclier");
        Steps(WeaponController.WarmUpSteps + 1);
        // The skill is set after the warm-up and just before the push, replacing whichever one the
        // shield had drawn.
        shield.Power = loaded;
        // The size is kept before firing, because the charge multiplies it at once and must return
        // to it later.
        var scale = shield.Transform.LocalScale;
        Assert.True(PushAndRelease(Right));
        Assert.Equal(Bouclier.Spent, shield.ImageIsReady!.Color);
        bool charge = loaded == Bouclier.ChargeSkill;
        Assert.Equal(!charge, shield.Shockwave!.ActiveSelf);
        Assert.Equal(charge ? scale * Bouclier.Growth : scale, shield.Transform.LocalScale);
        Assert.Equal(charge ? Bouclier.ChargeDrag : 0f, shield.rb!.Drag);
        Steps(10);
        // The torso's rotation belongs to its balance; the arm shows the lock.
        Assert.Equal(charge ? RigidbodyConstraints2D.FreezeRotation : RigidbodyConstraints2D.None, shield.avantBras!.Constraints);
        Assert.Equal(charge ? RigidbodyConstraints2D.FreezeRotation : RigidbodyConstraints2D.None, shield.Bras!.Constraints);
        // With the 10 steps above this makes 50, when the arm must be free again. The next 30 make
        // 80, when the cool-down stands at ShrinkAt and size and drag are back.
        Steps(40);
        Assert.Equal(RigidbodyConstraints2D.None, shield.avantBras.Constraints);
        Assert.Equal(RigidbodyConstraints2D.None, shield.Bras.Constraints);
        Steps(30);
        Assert.Equal(Bouclier.ShrinkAt, shield.Cooldown);
        Assert.True(Vector2.Distance(scale, shield.Transform.LocalScale) < 1e-4f);
        Assert.Equal(0f, shield.rb.Drag);
    }

    [Fact]
    public void Shield_draws_its_next_skill_when_the_cool_down_ends_and_shows_it()
    {
        var shield = ArmWith<Bouclier>("Bouclier");
        Steps(WeaponController.WarmUpSteps + 1);
        var seen = new HashSet<int>();
        // Each round fires the loaded skill and waits out the whole cool-down, so the next round
        // reads a fresh draw and the colour that goes with it.
        for (int round = 0; round < 12; round++)
        {
            Assert.Equal(shield.Power == Bouclier.ShockWaveSkill ? WeaponColours.Red : WeaponColours.Cyan, shield.ImageIsReady!.Color);
            seen.Add(shield.Power);
            Assert.True(PushAndRelease(Up));
            Steps(YoyoFamilyController.SkillCooldownSteps);
        }
        // Both skills must turn up within the twelve rounds; a draw stuck on one value would leave
        // a single entry.
        Assert.Equal(2, seen.Count);
    }
}
