/*
 * Tests the skills of the melee weapons: their cool-downs, indicator colours, projectiles, body
 * effects and the step at which each effect ends. Build assembles a fighter and a weapon and fills
 * the fields that the other helpers read, so it has to run first in a test. The tests then step
 * past the warm-up, fire through FireSkill and count steps from the release, mostly by comparing
 * with the controller's falling Cooldown. FireSkill watches whatever _controller points at, and
 * one test redirects it to a second sabre.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Melee;

/// <summary>
/// The melee family built by its own assemblies on a floating stand-in fighter (no gravity, a
/// kinematic hand), driven step by step through the engine with scripted sticks.
/// </summary>
public class MeleeWeaponTests : WeaponFixture
{
    private SceneObject _fighter = null!;
    private Rigidbody2D _torso = null!, _arm = null!, _otherArm = null!;
    private ShapeRenderer _bodyPart = null!;
    private SceneObject _weapon = null!;
    private WeaponController _controller = null!;
    /// <summary>
    /// The stick that FireSkill moves: the left one for player one, the right one for player two.
    /// </summary>
    private bool _left;

    /// <summary>
    /// Puts the game mode and the collision layers in place before any body exists, then builds the
    /// fighter, mounts the weapon registered under the key and hands it the scripted sticks. T has
    /// to match the controller on the weapon's root object, or the lookup yields null.
    /// </summary>
    private T Build<T>(string key, bool playerTwo = false) where T : WeaponController
    {
        Game.GameMode = GameMode.Versus;
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        _left = !playerTwo;
        int body = playerTwo ? WeaponLayers.Body2 : WeaponLayers.Body1;
        _fighter = new SceneObject("Perso");
        // The fighter stays inactive until its bodies, the elbow and the weapon holder are all in
        // place, so it never runs half built.
        _fighter.SetActive(false);
        _torso = Part("Corps1", body, new Vector2(0f, 1f), out _bodyPart);
        _otherArm = Part("Bras1", body, new Vector2(0.3f, 1f), out _);
        _arm = Part("Bras2", body, new Vector2(0.6f, 1f), out _);
        var elbow = _otherArm.Owner.AddComponent<HingeJoint2D>();
        elbow.ConnectedBody = _arm;
        // Starts with limits on, so the lancer test can tell that the weapon switched them off.
        elbow.UseLimits = true;
        var hand = Part("main2", body, new Vector2(1f, 1f), out _);
        // A kinematic hand is not moved by forces, which gives the weapon a steady point to hang
        // from.
        hand.BodyType = RigidbodyType2D.Kinematic;
        var holder = new SceneObject("WeaponHolder", hand.Owner);
        _fighter.SetActive(true);

        var mount = new WeaponMount
        {
            Holder = holder, Hand = hand, Arm = _arm, OtherArm = _otherArm, Torso = _torso, Fighter = _fighter,
            PlayerTwo = playerTwo, IsBlue = !playerTwo,
        };
        Assert.True(WeaponAssemblies.TryGet(key, out var build));
        _weapon = build(mount, new WeaponData { Name = key });
        _weapon.SetActive(true);
        _weapon.GetComponent<PauseWeapon>()!.UnPause();
        _controller = _weapon.GetComponent<T>()!;
        // Inactive children count too: a part that a skill switches on later must also read the
        // scripted sticks, and its body must float like the rest.
        foreach (var c in _weapon.GetComponentsInChildren<WeaponController>(includeInactive: true)) c.sticks = Sticks;
        foreach (var b in _weapon.GetComponentsInChildren<Rigidbody2D>(includeInactive: true)) b.GravityScale = 0f;
        return (T)_controller;
    }

    /// <summary>
    /// Makes one limb as a child of the fighter, with a floating body, a small round collider and a
    /// renderer. The renderer is handed out because the ghost checks read its alpha and layer.
    /// </summary>
    private Rigidbody2D Part(string name, int layer, Vector2 at, out ShapeRenderer look)
    {
        var obj = new SceneObject(name, _fighter) { Layer = layer, Tag = "membre" };
        obj.Transform.Position2 = at;
        var rb = obj.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        obj.AddComponent<CircleCollider2D>().Radius = 0.08f;
        look = obj.AddComponent<ShapeRenderer>();
        return rb;
    }

    /// <summary>Warms up, then pushes the stick up and lets it go; true when the skill fired on the release.</summary>
    private bool FireSkill(Vector2? aim = null)
    {
        // A firing lifts Cooldown above this value, while a plain countdown lowers it: 0 to 150
        // gives true, 150 to 148 gives false. The call takes two steps, which the step counts in
        // the tests have to include.
        int before = _controller.Cooldown;
        Sticks.Hold(_left, aim ?? new Vector2(0f, 0.25f));
        Step();
        Sticks.LetGo();
        Step();
        return _controller.Cooldown > before;
    }

    // Cool-down each skill sets; a release while it counts down arms nothing.
    [Theory]
    [InlineData("lightsab", 10)]
    [InlineData("IceCream", 150)]
    [InlineData("Shuriken", 50)]
    [InlineData("Hache", 270)]
    [InlineData("Lancier", 200)]
    [InlineData("SCi", 220)]
    [InlineData("Faux", 370)]
    public void Skill_waits_out_the_warm_up_then_its_cool_down(string key, int cooldown)
    {
        Build<WeaponController>(key);
        Step(WeaponController.WarmUpSteps - 2);
        Assert.False(FireSkill()); // pushed at step 99, let go at 100: still warming up
        Step();
        Assert.True(FireSkill());
        Assert.Equal(cooldown, _controller.Cooldown);
        // The refused attempt uses two steps of the cool-down and the next call the rest: for 150
        // that is 2 + 148. A cool-down of 2 or less would already be over by the release, so the
        // refusal could not be checked.
        if (cooldown > 2)
        {
            Assert.False(FireSkill());
            Step(cooldown - 2);
            Assert.True(_controller.Cooldown <= 0);
        }
        Assert.True(FireSkill());
    }

    // Indicator colours of the skill: ready by side, then the weapon's spent colour.
    [Theory]
    [InlineData("IceCream", false, "cyan", "white")]
    [InlineData("IceCream", true, "red", "white")]
    [InlineData("Hache", true, "yellow", "white")]
    [InlineData("Lancier", false, "cyan", "black")]
    [InlineData("Lancier", true, "yellow", "black")]
    [InlineData("SCi", true, "yellow", "black")]
    [InlineData("Faux", false, "cyan", "black")]
    [InlineData("Faux", true, "yellow", "black")]
    public void Indicator_shows_the_side_colour_when_ready_and_the_spent_colour_after(string key, bool playerTwo, string ready, string spent)
    {
        Build<WeaponController>(key, playerTwo);
        var indicators = new List<ShapeRenderer>();
        // The weapons declare different sets of these fields, so they are looked up by name and
        // missing ones are skipped. The check that follows keeps the test from passing with no
        // indicator found.
        foreach (var name in new[] { "symboleUlt", "symboleUlt1", "symboleUlt2" })
            if (_controller.GetType().GetField(name)?.GetValue(_controller) is ShapeRenderer r) indicators.Add(r);
        Assert.NotEmpty(indicators);
        Step(WeaponController.WarmUpSteps + 1);
        foreach (var r in indicators) Assert.Equal(Named(ready), r.Color);
        Assert.True(FireSkill(new Vector2(0.25f, 0f)));
        Step(3);
        foreach (var r in indicators) Assert.Equal(Named(spent), r.Color);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the colours arrive as names. White is the
    /// fallback, which means a misspelt name would also be compared with white.
    /// </summary>
    private static Color Named(string name) => name switch
    {
        "cyan" => WeaponColours.Cyan,
        "red" => WeaponColours.Red,
        "yellow" => WeaponColours.Yellow,
        "black" => WeaponColours.Black,
        _ => WeaponColours.White,
    };

    [Fact]
    public void Sabre_toggles_double_mode_each_release_with_the_values_of_the_mode()
    {
        var sabre = Build<lightsab>("lightsab");
        // The other sabre carries a lightsab controller of its own, with its own cool-down, on the
        // same scripted sticks.
        var second = sabre.AutreSabre!.GetComponent<lightsab>()!;
        Step(WeaponController.WarmUpSteps + 1);
        Assert.True(FireSkill());
        Assert.True(sabre.DoubleActive);
        // Double mode hides the second sabre and shows the double one in its place, with its own
        // damage, blade box and hinge limits.
        Assert.False(sabre.AutreSabre!.ActiveSelf);
        Assert.True(sabre.doubleSabreApp!.ActiveSelf);
        Assert.Equal(0.068f, sabre.saberStat!.DAMAGE);
        Assert.Equal(new Vector2(0.27f, 8.0871f), sabre.bladeBox!.Size);
        Assert.Equal(new JointAngleLimits2D(-180f, 180f), sabre.mainHing!.Limits);

        // Nine of the ten cool-down steps pass here; the push inside FireSkill takes the tenth,
        // and its release fires.
        Step(9);
        Assert.True(FireSkill()); // armed as soon as it is ready again, released a step later
        Assert.False(sabre.DoubleActive);
        Assert.True(sabre.AutreSabre.ActiveSelf);
        Assert.False(sabre.doubleSabreApp.ActiveSelf);
        Assert.Equal(0.03f, sabre.saberStat.DAMAGE);
        Assert.Equal(new Vector2(0f, -0.0724f), sabre.bladeBox.Offset);
        Assert.Equal(new JointAngleLimits2D(-90f, 90f), sabre.mainHing.Limits);

        // The second sabre's own release only spends its cool-down.
        sabre.Enabled = false;
        // FireSkill compares the cool-down of _controller, so it has to watch the second sabre
        // from here on. The ten steps after this cover one full sabre cool-down.
        _controller = second;
        Step(10);
        Assert.True(FireSkill());
        Assert.Equal(lightsab.SkillCooldownSteps, second.Cooldown);
        Assert.False(second.DoubleActive);
        Assert.Equal(lightsab.SingleSize, second.bladeBox!.Size);
        Assert.Equal(0.03f, second.saberStat!.DAMAGE);
        Assert.True(sabre.AutreSabre.ActiveSelf);
    }

    [Theory]
    [InlineData(lightsab.LightningDraw, true)]
    [InlineData(lightsab.ForcePushDraw, false)]
    public void An_armed_blast_fires_along_the_aim_with_the_next_release(int draw, bool lightning)
    {
        var sabre = Build<lightsab>("lightsab");
        Step(WeaponController.WarmUpSteps + 1);
        // Sets the drawn power by hand, so the outcome does not depend on the draw.
        sabre.power = draw;
        sabre.powerActivation = true;
        sabre.PowerDraw(); // armed: no new draw
        Assert.Equal(draw, sabre.power);
        Assert.True(FireSkill(new Vector2(0.25f, 0f)));
        Assert.False(sabre.powerActivation);
        var blast = lightning ? sabre.forceEclairPower! : sabre.forcePunchPower!;
        Assert.True(blast.ActiveSelf);
        Assert.Equal(-90f, blast.Transform.Rotation, 3); // its length along +x
        var box = blast.GetComponent<BoxCollider2D>()!;
        Assert.True(box.Enabled);
        // Nine steps take the cool-down from 10 to 1. At that point the lightning's box is off
        // while the force push's box is still on, so the expected value flips with the case.
        Step(9);
        Assert.Equal(1, sabre.Cooldown);
        Assert.Equal(!lightning, box.Enabled); // the lightning stops hurting nine steps after it fired
        Assert.False((lightning ? sabre.forcePunchPower! : sabre.forceEclairPower!).ActiveSelf);
    }

    [Fact]
    public void Shuriken_throws_three_stars_then_dashes_as_a_ghost()
    {
        var star = Build<Shuriken>("Shuriken");
        float baseHandling = star.maniment;
        Step(WeaponController.WarmUpSteps + 1);
        // A release throws a star as long as fewer than three have been thrown; the fourth release
        // dashes and sets the count back to 0.
        for (int i = 1; i <= 3; i++)
        {
            Assert.True(FireSkill(new Vector2(0.25f, 0f)));
            Assert.Equal(i, star.NumberShuriken);
            Assert.True(star.Montagne!.ActiveSelf);
            Assert.True(star.Montagne.GetComponent<Rigidbody2D>()!.Velocity.X > 10f);
            // Leaves one step of the cool-down, which the push of the next FireSkill uses up, so
            // the following release can fire.
            Step(Shuriken.StarCooldownSteps - 1);
        }
        Step(); // ready: the dash's mark shows
        Assert.True(star.FireCooldownIndic!.ActiveSelf);
        Assert.True(FireSkill(new Vector2(0.25f, 0f)));
        Assert.Equal(0, star.NumberShuriken);
        Assert.Equal(Shuriken.DashCooldownSteps, star.Cooldown);
        // The dash multiplies the handling by 20 and hides the fighter on the ghost layer; all of
        // it is undone together on the 118th step.
        Assert.Equal(baseHandling * 20f, star.maniment);
        Assert.True(star.fire!.ActiveSelf);
        Assert.False(star.ownCollider!.Enabled);
        Assert.Equal(0f, _bodyPart.Alpha);
        Assert.Equal(WeaponLayers.Ghost, _bodyPart.Owner.Layer);

        Step(117);
        Assert.Equal(baseHandling * 20f, star.maniment);
        Step(); // the 118th step after the dash
        Assert.Equal(baseHandling, star.maniment, 3);
        Assert.False(star.fire.ActiveSelf);
        Assert.True(star.ownCollider.Enabled);
        Assert.Equal(1f, _bodyPart.Alpha);
        Assert.Equal(WeaponLayers.Body1, _bodyPart.Owner.Layer);
    }

    [Fact]
    public void Axe_leaps_smashes_and_keeps_its_skill_layer_until_150()
    {
        var axe = Build<Hache>("Hache");
        Step(WeaponController.WarmUpSteps + 1);
        Assert.True(FireSkill());
        Assert.Equal(HitLayers.AxeSkill1, _weapon.Layer);
        Assert.True((_torso.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);
        // The cool-down starts at 270, so 18 steps bring it to 252, still inside the leap.
        Step(18); // the leap runs while the cool-down is above 250
        Assert.True(_torso.Velocity.Y > 50f);
        float top = _torso.Velocity.Y;
        // 25 more steps bring it from 252 to 227, well below the 250 where the leap ends.
        Step(25); // then the smash drives it down
        Assert.True(_torso.Velocity.Y < top - 20f);
        while (axe.Cooldown > Hache.LayerBackAt + 1) Step();
        // The loop stops one step short of LayerBackAt, so the skill layer must still be there;
        // the next step gives back both the layer and the free rotation.
        Assert.Equal(HitLayers.AxeSkill1, _weapon.Layer);
        Step();
        Assert.Equal(WeaponLayers.Weapon1, _weapon.Layer);
        Assert.True((_torso.Constraints & RigidbodyConstraints2D.FreezeRotation) == 0);
    }

    [Fact]
    public void Axe_spawns_one_shock_on_the_first_ground_contact_after_the_leap()
    {
        var axe = Build<Hache>("Hache");
        var shocks = new List<SceneObject>();
        var make = axe.CopyShock!;
        // Wraps the weapon's own factory, so shocks are made as usual and also recorded for
        // counting. A null result is passed on but not counted.
        axe.CopyShock = (at, turn) => { var s = make(at, turn); if (s != null) shocks.Add(s); return s; };
        Step(WeaponController.WarmUpSteps + 1);
        _torso.BodyType = RigidbodyType2D.Kinematic; // keep the fighter in place around the ground
        Assert.True(FireSkill());
        var ground = new SceneObject("Ground") { Tag = HitTags.Ground, Layer = HitLayers.Ground };
        // Kept inactive so that the ground exists for the sensor only while Touch shows it.
        ground.SetActive(false);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);

        // A touch takes four steps, so the skill is still above ImpactUntil afterwards and this
        // contact must not make a shock.
        Touch(ground);
        Assert.True(axe.Cooldown > Hache.ImpactUntil);
        Assert.Empty(shocks); // still leaping
        while (axe.Cooldown > Hache.ImpactUntil) Step();
        Touch(ground);
        Assert.Single(shocks);
        Assert.True(axe.Impact);
        Assert.True(shocks[0].ActiveSelf);
        Touch(ground);
        Assert.Single(shocks); // once per skill
        Step(40);
        Assert.True(shocks[0].IsDestroyed); // the copy removes itself
    }

    /// <summary>Shows a patch of ground under the axe head's sensor for two steps.</summary>
    private void Touch(SceneObject ground)
    {
        // Converts the sensor's centre from the weapon's frame to world space, so the patch lands
        // under the head however the axe has swung.
        ground.Transform.Position2 = _weapon.Transform.TransformPoint(AxeTuning.SensorCentre);
        ground.SetActive(true);
        Step(2);
        // Hiding the patch and stepping on ends the contact, so the next call counts as a new one.
        ground.SetActive(false);
        Step(2);
    }

    [Fact]
    public void Lancer_braces_the_other_arm_and_throws_the_head_along_the_aim()
    {
        var lancer = Build<Lancier>("Lancier");
        Step(WeaponController.WarmUpSteps + 1);
        // Build switched these limits on, so finding them off shows that the weapon did it.
        Assert.False(_otherArm.Owner.GetComponent<HingeJoint2D>()!.UseLimits);
        // With only the recoil acting, the other arm is driven against the aim.
        float handling = lancer.maniment;
        // Zero handling removes the normal push of the stick, and zero velocities remove earlier
        // motion. Aiming down must then drive the other arm up.
        lancer.maniment = 0f;
        _arm.Velocity = _otherArm.Velocity = Vector2.Zero;
        Sticks.Hold(true, new Vector2(0f, -0.25f));
        Step(3);
        Assert.True(_otherArm.Velocity.Y > 0f);
        // Given back before the release, so the throw runs with normal handling.
        lancer.maniment = handling;
        Sticks.LetGo();
        Step();
        Assert.Equal(Lancier.SkillCooldownSteps, lancer.Cooldown);
        var head = lancer.Montagne!.GetComponent<Rigidbody2D>()!;
        Assert.True(lancer.Montagne.ActiveSelf);
        Assert.Equal(0f, head.Velocity.X, 1);
        // The stick is pushed only 0.25, yet the expected speed is the full impulse divided by the
        // mass: the aim gives the direction and not the strength. Zero decimals leave room for
        // small physics effects.
        Assert.Equal(-Lancier.HeadImpulse / LancerTuning.HeadMass, head.Velocity.Y, 0);
    }

    [Fact]
    public void Ice_cream_throws_its_scoop_out_of_the_cone()
    {
        var cone = Build<IceCream>("IceCream");
        Step(WeaponController.WarmUpSteps + 1);
        Assert.True(FireSkill());
        var scoop = cone.Montagne!.GetComponent<Rigidbody2D>()!;
        var axis = _weapon.Transform.Up;
        // The dot product with the cone's up axis takes the part of the speed that leads out of
        // the cone, whatever angle the weapon hangs at.
        Assert.Equal(30f / IceCreamTuning.ScoopMass, Vector2.Dot(scoop.Velocity, axis), 0);
        Assert.Equal(_weapon.Transform.Rotation + 180f, cone.Montagne.Transform.Rotation, 1);
    }

    [Fact]
    public void Saw_blades_grow_five_times_for_85_steps()
    {
        var saw = Build<SCi>("SCi");
        var blade = _weapon.FindChild("Blade")!;
        var teeth = _weapon.FindChild("Teeth")!;
        // Read before the skill, because the growth changes the mass of the weapon's body.
        float mass = _weapon.GetComponent<Rigidbody2D>()!.Mass;
        Step(WeaponController.WarmUpSteps + 1);
        Assert.True(FireSkill());
        Assert.Equal(5f, blade.Transform.LocalScale.Y, 4);
        Assert.Equal(5f, teeth.Transform.LocalScale.Y, 4);
        Assert.Equal(1f, blade.Transform.LocalScale.X);
        Assert.True(_weapon.GetComponent<Rigidbody2D>()!.Mass > mass * 1.3f); // the longer plate collides and weighs
        // The blades are already grown on the release step and must still be so 84 steps later.
        // The 85th step takes the cool-down from 220 to 135, which is ShrinkAt, and restores them.
        Step(84);
        Assert.Equal(5f, blade.Transform.LocalScale.Y, 4);
        Step();
        Assert.Equal(SCi.ShrinkAt, saw.Cooldown);
        Assert.Equal(1f, blade.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void Scythe_ring_shrinks_for_100_steps_and_the_ghost_lasts_50()
    {
        var scythe = Build<Faux>("Faux");
        var art = _weapon.FindChild("Art")!.GetComponent<ShapeRenderer>()!;
        Step(WeaponController.WarmUpSteps + 1);
        Assert.True(FireSkill());
        var ring = scythe.ObjectEnvoi!.GetComponent<CircleCollider2D>()!;
        Assert.True(scythe.ObjectEnvoi.ActiveSelf);
        Assert.Equal(15f - 0.16f, ring.Radius, 3); // the firing step is the first of the shrinking
        Assert.Equal(GhostMode.Faint, _bodyPart.Alpha, 2);
        Assert.Equal(WeaponLayers.Ghost, _bodyPart.Owner.Layer);
        Assert.Equal(1f, art.Alpha); // the scythe itself stays
        // Still a ghost after 49 steps; the 50th brings the cool-down from 370 to 320, which is
        // GhostEndsAt.
        Step(49);
        Assert.Equal(WeaponLayers.Ghost, _bodyPart.Owner.Layer);
        Step();
        Assert.Equal(Faux.GhostEndsAt, scythe.Cooldown);
        Assert.Equal(WeaponLayers.Body1, _bodyPart.Owner.Layer);
        Assert.Equal(1f, _bodyPart.Alpha);

        // Moves the scythe while the ring is out, to show that the ring takes over the weapon's
        // position on the next step.
        _weapon.Transform.Position2 += new Vector2(0.5f, 0f);
        var at = _weapon.Transform.Position2;
        Step();
        Assert.Equal(at.X, scythe.ObjectEnvoi.Transform.Position2.X, 3);
        // At 0.16 a step a radius of 15 is used up after about 94 steps, so 100 full shrinks would
        // end at -1. The loop runs a little past the shrinking phase and keeps the smallest radius
        // seen.
        float smallest = ring.Radius;
        while (scythe.Cooldown > Faux.ShrinkWhileAbove - 5)
        {
            Step();
            Assert.True(ring.Radius >= 0f);
            smallest = MathF.Min(smallest, ring.Radius);
        }
        Assert.False(scythe.ObjectEnvoi.ActiveSelf); // closed on the scythe before it could turn negative
        Assert.True(smallest >= Faux.SmallestRing);
    }
}
