/*
 * Covers two electric effects and the restorer that undoes one of them. disemblr locks the
 * rotation of the opposing fighter's parts for a time, while electricity also switches off
 * colliders, which IntangibleRestore can give back. StandIn and Trigger place their shapes already
 * overlapping, so the contact comes within the first steps and the tests read constraints,
 * colliders and log lines afterwards. KitArc builds the arc through EffectKits instead, for the
 * tests with the real ground and a real fighter.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Effects;

/// <summary>
/// The electric stun and the electric trigger against small stand-in fighters (a root with loose
/// parts, no layer matrix, no gravity) and, for the arena cases, real fighters on real ground.
/// </summary>
public sealed class ElectricTests : FighterFixture
{
    private const float Frame = Time.FixedDeltaTime;

    /// <summary>A root with three floating parts on <paramref name="layer"/>; the last one is carried whole by portals.</summary>
    private static (SceneObject Root, Rigidbody2D[] Parts) StandIn(int layer, Vector2 at)
    {
        var root = new SceneObject("Stand-in " + layer);
        var parts = new Rigidbody2D[3];
        for (int i = 0; i < parts.Length; i++)
        {
            var part = new SceneObject("Part " + i, root) { Layer = layer };
            // Centres lie 0.3 apart and the circles have radius 0.1, so a trigger of radius 0.05
            // centred on one part reaches 0.15 and misses its neighbours.
            part.Transform.Position2 = at + new Vector2(i * 0.3f, 0f);
            var rb = part.AddComponent<Rigidbody2D>();
            rb.GravityScale = 0f;
            part.AddComponent<CircleCollider2D>().Radius = 0.1f;
            if (i == 2) part.AddComponent<teleportable>();
            parts[i] = rb;
        }
        // Raised beforehand so that the arc test can see it being lowered.
        parts[0].AddComponent<Pied>().haut = true;
        return (root, parts);
    }

    /// <summary>A still trigger of radius <paramref name="radius"/> at <paramref name="at"/> on <paramref name="layer"/>.</summary>
    private static SceneObject Trigger(int layer, Vector2 at, float radius)
    {
        var obj = new SceneObject("Trigger") { Layer = layer };
        obj.Transform.Position2 = at;
        // A kinematic body is not moved by gravity or contacts, so the trigger stays where the
        // test puts it.
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var c = obj.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = true;
        return obj;
    }

    /// <summary>
    /// Tests the one flag and not the whole value, so a body under FreezeAll counts as frozen too.
    /// </summary>
    private static bool Frozen(Rigidbody2D rb) => (rb.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;

    /// <summary>
    /// The stun takes hold in the two rows where a weapon layer meets the other side's body layer.
    /// The remaining rows cover a weapon on its own side's body, weapon on weapon, and a trigger
    /// that is no weapon at all.
    /// </summary>
    [Theory]
    [InlineData(HitLayers.Weapon1, HitLayers.Body2, true)]
    [InlineData(HitLayers.Weapon2, HitLayers.Body1, true)]
    [InlineData(HitLayers.Weapon1, HitLayers.Body1, false)]
    [InlineData(HitLayers.Weapon2, HitLayers.Body2, false)]
    [InlineData(HitLayers.Weapon1, HitLayers.Weapon2, false)]
    [InlineData(HitLayers.Ground, HitLayers.Body2, false)]
    public void Stun_locks_only_the_other_fighter_met_by_the_weapon_and_lets_go_after_one_and_a_half_seconds(int own, int touched, bool stuns)
    {
        // Lets a weapon touch its own side's body, so the rows expecting no stun depend on the
        // effect's own check and not on the contact being filtered out.
        PhysicsWorld.IgnoreLayerCollision(HitLayers.Body1, HitLayers.Weapon1, false);
        PhysicsWorld.IgnoreLayerCollision(HitLayers.Body2, HitLayers.Weapon2, false);
        var (_, parts) = StandIn(touched, new Vector2(0f, 5f));
        var trigger = Trigger(own, new Vector2(0f, 5f), 0.2f);
        var bind = new SceneObject("EffetLier", trigger);
        bind.SetActive(false);
        var stun = trigger.AddComponent<disemblr>();
        stun.EffetLier = bind;

        Runtime.RunSeconds(0.1f, Frame);
        Assert.Equal(stuns, stun.Electric);
        Assert.Equal(stuns, bind.ActiveSelf);
        Assert.Equal(stuns, Frozen(parts[0]) && Frozen(parts[1]));
        // The part carrying teleportable stays free to turn even while the others are locked.
        Assert.False(Frozen(parts[2]));
        // Checked in the rows without a stun as well: the line proves that the contact reached the
        // script, so a missing stun is a refusal and not a missed overlap.
        Assert.Contains(Lines, l => l.Text == "Electric force");
        if (!stuns) return;

        // Brackets the release: still locked 1.4 s into the run, free at 1.55 s.
        Runtime.RunSeconds(1.3f, Frame);
        Assert.True(Frozen(parts[0]));
        Runtime.RunSeconds(0.15f, Frame);
        Assert.False(stun.Electric);
        Assert.False(Frozen(parts[0]) || Frozen(parts[1]));
    }

    [Fact]
    public void Stun_running_leaves_a_second_fighter_alone()
    {
        var (_, first) = StandIn(HitLayers.Body2, new Vector2(0f, 5f));
        var trigger = Trigger(HitLayers.Weapon1, new Vector2(0f, 5f), 0.2f);
        var stun = trigger.AddComponent<disemblr>();
        Runtime.RunSeconds(0.1f, Frame);
        Assert.True(stun.Electric);
        // The newcomer's first part lies about 0.14 from the trigger's centre, well within the
        // combined radii of 0.3, so it does overlap while the first stun is running.
        var (second, other) = StandIn(HitLayers.Body2, new Vector2(-0.1f, 5.1f));
        Runtime.RunSeconds(0.1f, Frame);
        // The stun keeps the root it first caught; the second contact must not replace it.
        Assert.Same(first[0].Owner.Parent, stun.ParentStick);
        Assert.False(Frozen(other[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Arc_switches_off_every_collider_of_what_enters_unless_it_is_carried_whole(bool carriedWhole)
    {
        var (root, parts) = StandIn(HitLayers.Body2, new Vector2(0f, 5f));
        // Only the part that enters overlaps the trigger.
        var at = parts[carriedWhole ? 2 : 0].Position;
        var trigger = Trigger(HitLayers.Weapon1, at, 0.05f);
        var zap = trigger.AddComponent<electricity>();
        Runtime.FixedStep();
        Runtime.FixedStep();

        Assert.Same(root, zap.ParentStick);
        var colliders = root.GetComponentsInChildren<Collider2D>();
        Assert.All(colliders, c => Assert.Equal(carriedWhole, c.Enabled));
        Assert.True(Frozen(parts[0]) && Frozen(parts[1]));
        Assert.False(Frozen(parts[2]));
        Assert.False(parts[0].GetComponent<Pied>()!.haut);
        // The count is 3 in both rows, even where no collider is switched off.
        Assert.Equal(3, Lines.Count(l => l.Text == "transparent"));
        if (carriedWhole) return;
        // As it stands it never gives them back.
        Runtime.RunSeconds(1f, Frame);
        Assert.All(colliders, c => Assert.False(c.Enabled));
    }

    [Fact]
    public void Restorer_gives_back_exactly_what_the_arc_took_ten_steps_later()
    {
        var (root, parts) = StandIn(HitLayers.Body2, new Vector2(0f, 5f));
        var alreadyOff = parts[1].GetComponent<Collider2D>()!;
        // One collider is switched off and one rotation locked before the contact, so a restorer
        // that simply turned everything on and unlocked everything would fail at the end.
        alreadyOff.Enabled = false;
        parts[1].Constraints = RigidbodyConstraints2D.FreezeRotation;
        var trigger = Trigger(HitLayers.Weapon1, parts[0].Position, 0.05f);
        var restore = trigger.AddComponent<IntangibleRestore>();
        trigger.AddComponent<electricity>().restorer = restore;
        // The trigger leaves at once, so nothing enters again.
        Runtime.FixedStep();
        trigger.GetComponent<Rigidbody2D>()!.Position = new Vector2(20f, 20f);
        var own = parts[0].GetComponent<Collider2D>()!;
        Assert.False(own.Enabled);

        // Covers RestoreSteps - 1 steps with the collider still off. The single step after the
        // loop must bring it back, so a restore one step early or late fails.
        for (int step = 1; step < IntangibleRestore.RestoreSteps; step++)
        {
            Runtime.FixedStep();
            Assert.False(own.Enabled);
        }
        Runtime.FixedStep();
        Assert.True(own.Enabled);
        // This part was not touched by the trigger but lost its collider with the rest, so it has
        // to come back too.
        Assert.True(parts[2].GetComponent<Collider2D>()!.Enabled);
        Assert.False(Frozen(parts[0]));
        // What was off or locked before the arc stays so.
        Assert.False(alreadyOff.Enabled);
        Assert.True(Frozen(parts[1]));
    }

    /// <summary>A kit arc on fighter 1's side, floating on a kinematic holder.</summary>
    private SceneObject KitArc(Vector2 at)
    {
        var holder = new SceneObject("Sword") { Layer = HitLayers.Weapon1 };
        holder.Transform.Position2 = at;
        var body = holder.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var mount = new WeaponMount { Holder = holder, Hand = body, PlayerTwo = false };
        return EffectKits.AddElectricArc(holder, mount, Vector2.Zero, 0f);
    }

    [Fact]
    public void Kit_arc_dipped_into_the_ground_leaves_the_arena_solid()
    {
        // The arc's centre sits just below y = 0 so that it overlaps the arena floor, whose
        // collider must survive the contact.
        KitArc(new Vector2(0f, -0.1f));
        Steps(5);
        Assert.True(Ground.GetComponent<Collider2D>()!.Enabled);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-12f)] // knocked down hard as it turns intangible: it must not fall through the floor
    public void Fighter_touched_by_the_kit_arc_lands_back_on_the_ground_and_stays_in_the_arena(float downSpeed)
    {
        var fighter = Fighter(2, 0f);
        // Gives the fighter time to settle, so the torso position used to place the arc and the
        // constraints recorded below are those of a standing fighter.
        Steps(30);
        var torso = Body(fighter, fighter.Corps1);
        var bodies = fighter.Owner.GetComponentsInChildren<Rigidbody2D>();
        // Taken before the arc exists and compared at the end over the same list, so a body that
        // keeps an extra lock or loses its own is noticed.
        var before = bodies.ConvertAll(b => b.Constraints);
        foreach (var b in bodies) b.Velocity = new Vector2(0f, downSpeed);
        var arc = KitArc(torso.Position);
        Steps(2);
        var colliders = fighter.Owner.GetComponentsInChildren<Collider2D>();
        // Proves that the arc took hold. Without it, the checks after the wait could pass on a
        // fighter that was missed.
        Assert.Contains(colliders, c => !c.Enabled);
        // The blade swings on: the arc leaves the fighter.
        arc.Parent!.GetComponent<Rigidbody2D>()!.Position = new Vector2(-8f, 8f);
        Steps(150);
        Assert.All(colliders, c => Assert.True(c.Enabled, c.Owner.Name));
        Assert.Equal(before, bodies.ConvertAll(b => b.Constraints));
        foreach (var foot in new[] { fighter.Pied1, fighter.Pied2 })
            Assert.True(Body(fighter, foot).Position.Y > -0.3f, foot!.Name + " sank to " + Body(fighter, foot).Position.Y);
    }
}
