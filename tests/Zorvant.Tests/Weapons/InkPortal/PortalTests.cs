/*
 * Checks the portal gun in a fighter's hand, from firing the two portals to carrying a fighter or
 * a marked object between them. Each test calls ArmGun first, since it fills the gun and portal
 * fields, then gets its portals out either with Fire, through the stick, or with Place, at chosen
 * points. Most then call Enter directly, so the result can be compared exactly before physics
 * moves anything, while one leaves the entry to the trigger. GameBegin.STOP is static and makes
 * portals refuse entries, so it is cleared before and after each test.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.InkPortal;

/// <summary>
/// The portal gun on a real fighter against a second one: the portals fired in turn, what a pair
/// of portals carries and what it refuses, the lockouts, and the restore of a carried fighter.
/// </summary>
public class PortalTests : ArmedFighterFixture
{
    private PortalGun _gun = null!;
    /// <summary>
    /// In firing order _b comes first: the first release sends out SuperBullet2 and the second
    /// SuperBullet1.
    /// </summary>
    private Portal _a = null!, _b = null!;

    public PortalTests() => GameBegin.STOP = false;

    public override void Dispose()
    {
        // Two tests set this flag to true. Left so, it would reach whatever test runs next.
        GameBegin.STOP = false;
        base.Dispose();
    }

    private void ArmGun()
    {
        _gun = Arm<PortalGun>("PortalGun");
        _a = _gun.SuperBullet1!.GetComponent<Portal>()!;
        _b = _gun.SuperBullet2!.GetComponent<Portal>()!;
        // Waits out the weapon's warm-up, so that a hold and release right afterwards fires.
        Steps(WeaponController.WarmUpSteps + 1);
    }

    private void Fire()
    {
        while (_gun.Cooldown > 0) Steps(1);
        // The shot leaves on release, so the aim is held for one step and let go for the next.
        // Waiting for the cooldown first means that a call can take many steps, during which a
        // portal already out flies on.
        Hold(Vector2.UnitX);
        Steps(1);
        Hold(null);
        Steps(1);
    }

    /// <summary>Both portals out and standing still at <paramref name="a"/> and <paramref name="b"/>.</summary>
    private void Place(Vector2 a, Vector2 b)
    {
        foreach (var (portal, at) in new[] { (_a, a), (_b, b) })
        {
            portal.Owner.SetActive(true);
            var body = portal.GetComponent<Rigidbody2D>()!;
            // Body and transform are both moved so that they agree before the next step, and the
            // speed is cleared so that the portal stays there. Lockout and age are left as they
            // were.
            body.Position = at;
            body.Velocity = Vector2.Zero;
            portal.Transform.Position2 = at;
        }
    }

    private Collider2D Part(Character c) => c.Corps1!.GetComponent<Collider2D>()!;

    [Fact]
    public void Its_own_portals_carry_the_owner_through_the_physics_of_the_trigger()
    {
        ArmGun();
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        var start = torso.Position;
        var exit = start + new Vector2(3f, 1.5f);
        // The entry portal is put right on the torso and Enter is not called, so only the physics
        // contact can start the carry. The exit is about 3.35 away, so a torso that was not
        // carried fails the 1.5 limit.
        Place(start, exit);
        Steps(3);
        Assert.True(Vector2.Distance(torso.Position, exit) < 1.5f, "the owner's torso is at " + torso.Position + ", not by the exit " + exit);
    }

    [Fact]
    public void The_portals_fire_in_turn_one_per_release_along_the_barrel()
    {
        ArmGun();
        Assert.False(_a.Owner.ActiveSelf);
        Assert.False(_b.Owner.ActiveSelf);
        Fire();
        Assert.True(_b.Owner.ActiveSelf);
        Assert.False(_a.Owner.ActiveSelf);
        // TimePortal flips with each release: true after the first, false after the second.
        Assert.True(_gun.TimePortal);
        Assert.True(_b.GetComponent<Rigidbody2D>()!.Velocity.Length() > 0.5f, "the portal does not fly");
        // Alone, a portal shows its closed look.
        Assert.True(_b.PortalFermer!.ActiveSelf);
        Fire();
        Assert.True(_a.Owner.ActiveSelf);
        Assert.False(_gun.TimePortal);
        // The closed look is checked one step later, once both portals have been out together for
        // a step.
        Steps(1);
        Assert.False(_a.PortalFermer!.ActiveSelf);
        Assert.False(_b.PortalFermer!.ActiveSelf);
        // The third release takes the second portal again, from the gun.
        var gunAt = _gun.rb!.Position;
        Fire();
        // The portal has been flying since the first release, so being within 2 of the gun shows
        // it was taken back and fired afresh. The margin allows for its flight since this release.
        Assert.True(Vector2.Distance(_b.GetComponent<Rigidbody2D>()!.Position, gunAt) < 2f);
    }

    [Fact]
    public void A_fighter_is_carried_whole_held_intangible_and_solid_again_on_the_ninth_step()
    {
        ArmGun();
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        var head = Owner.Tete!.GetComponent<Rigidbody2D>()!;
        // The offset from torso to head must survive the carry, which shows that the parts moved
        // together and the pose was kept.
        var gap = head.Position - torso.Position;
        var velocity = torso.Velocity;
        var to = new Vector2(3f, 2.5f);
        Place(torso.Position, to);

        // No step runs between this call and the checks below, so positions and velocity can be
        // compared exactly.
        Assert.True(_a.Enter(Part(Owner)));
        Assert.Equal(to, torso.Position);
        Assert.Equal(gap, head.Position - torso.Position);
        Assert.Equal(velocity, torso.Velocity);
        // A fighter locks both portals, unlike a marked object, which locks only the far one.
        Assert.Equal(Portal.FighterLockout, _a.TimeRecup);
        Assert.Equal(Portal.FighterLockout, _b.TimeRecup);
        Assert.Contains(Lines, l => l.Text == "transparent");
        var colliders = Owner.Owner.GetComponentsInChildren<Collider2D>();
        Assert.All(colliders, c => Assert.False(c.Enabled));
        Assert.True((torso.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);

        // After eight steps the fighter is still intangible; the ninth turns the colliders back on
        // and lifts the constraints.
        Steps(8);
        Assert.False(Part(Owner).Enabled);
        Steps(1);
        Assert.All(colliders, c => Assert.True(c.Enabled));
        Assert.Equal(RigidbodyConstraints2D.None, torso.Constraints);
        Assert.Contains(Lines, l => l.Text == "Solide");
    }

    [Theory]
    // The other portal not out.
    [InlineData("alone")]
    // Both portals refuse entries for 50 steps after a fighter went through.
    [InlineData("lockout")]
    // A weapon or anything not marked and not a fighter's part.
    [InlineData("weapon")]
    // Once the match is decided nothing is carried.
    [InlineData("decided")]
    public void What_a_portal_refuses(string why)
    {
        ArmGun();
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        var to = new Vector2(3f, 2.5f);
        Place(torso.Position, to);
        var entering = Part(Owner);
        switch (why)
        {
            case "alone":
                _b.Owner.SetActive(false);
                break;
            case "lockout":
                Assert.True(_a.Enter(entering));
                // Two steps short of the lockout's end the fighter is already solid again, so the
                // refusals can only come from the two counters still above zero.
                Steps(Portal.FighterLockout - 2);
                Assert.True(entering.Enabled);
                Assert.True(_a.TimeRecup > 0 && _b.TimeRecup > 0);
                Assert.False(_b.Enter(entering));
                break;
            case "weapon":
                // The gun is carried by the owner, yet its collider is not one of the fighter's
                // parts.
                entering = _gun.GetComponent<Collider2D>()!;
                break;
            case "decided":
                GameBegin.STOP = true;
                break;
        }
        // Read after the switch, because the lockout case has by then carried the fighter and run
        // many steps.
        var at = torso.Position;
        Assert.False(_a.Enter(entering));
        Assert.Equal(at, torso.Position);
        // A refused entry must also leave the collider on, not half start a carry.
        Assert.True(entering.Enabled);
    }

    [Fact]
    public void A_fighter_restored_after_the_match_was_decided_is_frozen_in_place()
    {
        ArmGun();
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        Place(torso.Position, new Vector2(3f, 2.5f));
        Assert.True(_a.Enter(Part(Owner)));
        // The match is decided after the entry, so the carry is already under way. The restore
        // still turns the colliders on, but leaves the parts frozen instead of free.
        GameBegin.STOP = true;
        Steps(Portal.RestoreSteps);
        // The fighter's own parts; the gun frees its body every step as it always does.
        foreach (var part in new[] { Owner.Tete, Owner.Corps1, Owner.Corps2, Owner.Pied1, Owner.Pied2, Owner.main1 })
            Assert.Equal(RigidbodyConstraints2D.FreezeAll, part!.GetComponent<Rigidbody2D>()!.Constraints);
        Assert.True(Part(Owner).Enabled);
    }

    [Fact]
    public void A_marked_object_is_carried_whole_keeping_its_constraints_and_speed_and_the_far_portal_rests_15_steps()
    {
        ArmGun();
        var to = new Vector2(-1f, 4f);
        Place(new Vector2(5f, 4f), to);
        var crate = new SceneObject("Crate") { Layer = 10 };
        var body = crate.AddComponent<Rigidbody2D>();
        // The frozen height does not stop the portal from placing the crate at y = 4, and the
        // constraint is still there afterwards.
        body.Constraints = RigidbodyConstraints2D.FreezePositionY;
        body.Velocity = new Vector2(2f, 0f);
        var collider = crate.AddComponent<BoxCollider2D>();
        crate.AddComponent<teleportable>();

        Assert.True(_a.Enter(collider));
        Assert.Equal(to, body.Position);
        Assert.Equal(RigidbodyConstraints2D.FreezePositionY, body.Constraints);
        Assert.Equal(new Vector2(2f, 0f), body.Velocity);
        // Only the far portal is locked, so the crate cannot go straight back, while the entry
        // portal keeps a count of 0.
        Assert.Equal(Portal.ObjectLockout, _b.TimeRecup);
        Assert.Equal(0, _a.TimeRecup);
        Assert.True(collider.Enabled);
        Assert.False(_b.Enter(collider));
    }

    [Fact]
    public void A_portal_lives_its_lifetime_unless_it_is_still_restoring_a_fighter()
    {
        ArmGun();
        var torso = Owner.Corps1!.GetComponent<Rigidbody2D>()!;
        Place(torso.Position, new Vector2(3f, 2.5f));
        // Both portals are three steps from their end, so the five steps below go past it. Only
        // the entry portal, which still has its fighter to restore, may outlive that time.
        _a.time = _a.timeToDesactive - 3;
        _b.time = _b.timeToDesactive - 3;
        Assert.True(_a.Enter(Part(Owner)));
        Steps(5);
        // The entry portal waits for its fighter; the far one goes at its time.
        Assert.True(_a.Owner.ActiveSelf);
        Assert.False(_b.Owner.ActiveSelf);
        Steps(Portal.RestoreSteps);
        Assert.False(_a.Owner.ActiveSelf);
        Assert.True(Part(Owner).Enabled);
    }

    [Theory]
    [InlineData(0f, -12f)]
    [InlineData(-45f, -3f)]
    [InlineData(45f, 0f)]
    public void A_portal_shot_into_the_ground_or_a_wall_stops_in_the_open(float vx, float vy)
    {
        ArmGun();
        Place(new Vector2(2f, 1.5f), new Vector2(-2f, 3f));
        var body = _a.GetComponent<Rigidbody2D>()!;
        // The three cases send the portal straight down, fast to the left and slightly down, and
        // fast to the right.
        body.Velocity = new Vector2(vx, vy);
        Steps(60);
        Assert.True(_a.Owner.ActiveSelf);
        Assert.True(body.Position.Y > 0f && MathF.Abs(body.Position.X) < Zorvant.Tests.Fighter.FighterFixture.WallX, "the portal went into the scenery, at " + body.Position);
        // Being within the walls and above the floor does not rule out a spot inside scenery, so
        // the place itself is tested too.
        Assert.True(Zorvant.Game.Weapons.Yoyo.ArenaGuard.Free(body.Position, 0.1f), "the portal stands in the scenery, at " + body.Position);
    }
}
