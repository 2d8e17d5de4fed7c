/*
 * Runs shots, blasts, bombs and mounds in a small physics world, one fixed step at a time, and
 * checks the exact step on which each goes out, grows or strikes. Most tests place a target with
 * Block, launch a Shot at it, attach the component under test and call StepUntilTouched, then
 * count further steps from that contact. The target stands at x = 1 and the shot starts at the
 * origin, so the contact comes from a real flight and not from a direct call. Effects and mounds
 * are created inactive, so finding one active proves that the component showed it.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Firearms;

/// <summary>The shot and blast components in a small world: a shot flying into a wall or a fighter's part.</summary>
public class ProjectileTests : StateFixture
{
    /// <summary>
    /// Gravity is zero, so a shot launched along +x stays at y = 0 and a resting object stays where
    /// it was put. Without that, the heights and positions used by the tests would drift with each
    /// step.
    /// </summary>
    public ProjectileTests()
    {
        new SceneObject("GameManager").AddComponent<GameManager>();
        PhysicsLayers.Configure();
        FightLayerMatrix.Apply();
        Runtime.Physics.Gravity = Vector2.Zero;
    }

    private void Step(int n = 1)
    {
        for (int i = 0; i < n; i++) Runtime.FixedStep();
    }

    /// <summary>
    /// Builds a box 0.4 wide and 3 high. Placed at x = 1 its near face is at 0.8, so a shot of
    /// radius 0.05 touches it when its centre reaches about 0.75.
    /// </summary>
    private static SceneObject Block(string name, Vector2 at, int layer, string tag, bool dynamic = false)
    {
        var o = new SceneObject(name) { Layer = layer, Tag = tag };
        o.Transform.Position2 = at;
        var rb = o.AddComponent<Rigidbody2D>();
        rb.BodyType = dynamic ? RigidbodyType2D.Dynamic : RigidbodyType2D.Static;
        o.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 3f);
        return o;
    }

    /// <summary>A small fast shot on the first fighter's weapon layer, flying +x from the origin.</summary>
    private static SceneObject Shot(float speed = 10f)
    {
        var o = new SceneObject("Shot") { Layer = HitLayers.Weapon1 };
        // The object stays inactive until body and collider are both in place, and the velocity is
        // given only once it is active.
        o.SetActive(false);
        var rb = o.AddComponent<Rigidbody2D>();
        // Continuous collision keeps a small fast shot from passing through a target between two
        // steps.
        rb.IsBullet = true;
        o.AddComponent<CircleCollider2D>().Radius = 0.05f;
        o.SetActive(true);
        rb.Velocity = new Vector2(speed, 0f);
        return o;
    }

    /// <summary>Steps until the first contact of <paramref name="shot"/>; returns how many.</summary>
    private int StepUntilTouched(Func<bool> touched)
    {
        // The condition is read after each step, so the smallest result is 1 and the contact step
        // itself is counted. A shot that misses throws after 200 steps, so the test fails instead
        // of looping forever.
        for (int i = 1; i <= 200; i++)
        {
            Step();
            if (touched()) return i;
        }
        throw new InvalidOperationException("never touched");
    }

    [Fact]
    public void Arrow_goes_out_seven_steps_after_its_first_contact_and_pops_its_effect_there()
    {
        Block("Wall", new Vector2(1f, 0f), HitLayers.Ground, HitTags.Wall);
        var shot = Shot();
        var effect = new SceneObject("Puff");
        effect.SetActive(false);
        var flight = shot.AddComponent<arrow>();
        flight.shootExplosion = effect;
        flight.angleRot = 90f;
        Step();
        // Flying along +x is a heading of 0 degrees, and angleRot is taken off it: 0 - 90 = -90.
        Assert.Equal(0f - 90f, shot.Transform.Rotation, 1);
        StepUntilTouched(() => flight.HasTouch);
        Assert.Equal(arrow.StepsAfterContact, flight.TimeDestroy);
        // Six steps leave the shot out and the seventh removes it, which pins the countdown to the
        // exact step.
        Step(6);
        Assert.True(shot.ActiveSelf);
        Step();
        Assert.False(shot.ActiveSelf);
        Assert.True(effect.ActiveSelf);
        Assert.Equal(shot.Transform.Position2, effect.Transform.Position2);
    }

    [Fact]
    public void Arrow_that_grazes_a_part_and_flies_on_still_goes_out_on_time()
    {
        // A light part just off the line of flight: the heavy shot brushes it aside and keeps going.
        var part = new SceneObject("Hand of fighter 2") { Layer = HitLayers.Body2, Tag = HitTags.Limb };
        // The two radii add up to 0.1 and the offset is 0.09, so the circles overlap by only 0.01
        // in passing. With masses of 0.01 and 1 the shot loses little speed.
        part.Transform.Position2 = new Vector2(1f, 0.09f);
        var partBody = part.AddComponent<Rigidbody2D>();
        partBody.GravityScale = 0f;
        part.AddComponent<CircleCollider2D>().Radius = 0.05f;
        partBody.Mass = 0.01f;
        var shot = Shot();
        shot.GetComponent<Rigidbody2D>()!.Mass = 1f;
        var flight = shot.AddComponent<arrow>();
        StepUntilTouched(() => flight.HasTouch);
        Step(3);
        // More than half the launch speed is left, so the shot is no longer held against anything.
        // The countdown must therefore run on from the first contact alone: 3 + 3 + 1 = 7 steps.
        Assert.True(shot.GetComponent<Rigidbody2D>()!.Velocity.X > 5f);
        Step(3);
        Assert.True(shot.ActiveSelf);
        Step();
        Assert.False(shot.ActiveSelf);
    }

    [Theory]
    [InlineData(HitTags.Wall, false, 4)]
    [InlineData(HitTags.Weapon, false, 3)]
    [InlineData(HitTags.Wall, true, 1)]
    [InlineData(HitTags.Weapon, true, 1)]
    public void Ball_goes_out_by_what_it_touched(string tag, bool instant, int stepsAfter)
    {
        Block("Target", new Vector2(1f, 0f), HitLayers.Ground, tag);
        var shot = Shot();
        var b = shot.AddComponent<ball>();
        b.InstantDestroy = instant;
        var effect = new SceneObject("Pop");
        effect.SetActive(false);
        b.shootExplosion = effect;
        StepUntilTouched(() => b.TimeDestroy > 0);
        // For an instant ball this is Step(0), which runs nothing: the ball is still active at the
        // end of its contact step and goes out on the next one.
        Step(stepsAfter - 1);
        Assert.True(shot.ActiveSelf);
        Step();
        Assert.False(shot.ActiveSelf);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void Violet_ball_pops_nothing()
    {
        Block("Wall", new Vector2(1f, 0f), HitLayers.Ground, HitTags.Wall);
        var shot = Shot();
        var b = shot.AddComponent<ball>();
        b.IsViolet = true;
        var effect = new SceneObject("Pop");
        effect.SetActive(false);
        b.shootExplosion = effect;
        // Forty steps cover both the flight and the countdown. The shot being inactive afterwards
        // shows that it did go out, so the quiet effect is not just a missed wall.
        Step(40);
        Assert.False(shot.ActiveSelf);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void Blast_grows_a_step_at_a_time_strikes_one_fighter_and_strikes_again_each_showing()
    {
        // The part is dynamic because the blast's body is kinematic, and such a body does not
        // collide with a static one. Its near face is at 0.7, which a radius of 0.1 reaches at a
        // scale of about 7.
        var first = Block("Fighter 2 part", new Vector2(0.9f, 0f), HitLayers.Body2, HitTags.WeakPoint, dynamic: true);
        first.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var blastObj = new SceneObject("Blast") { Layer = HitLayers.Weapon1 };
        var rb = blastObj.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        blastObj.AddComponent<CircleCollider2D>().Radius = 0.1f;
        var blast = blastObj.AddComponent<explosion>();
        Step();
        // The first step shows size 0 and each later one adds 1, so four steps give a scale of 3.
        Assert.Equal(0f, blastObj.Transform.LocalScale.X);
        Step(3);
        Assert.Equal(3f, blastObj.Transform.LocalScale.X);
        StepUntilTouched(() => blast.STOP);
        float size = blastObj.Transform.LocalScale.X;
        Assert.False(blast.collision!.Enabled);
        Assert.Equal(explosion.HoldAfterTouch, blast.timeToReset);
        // The size holds for 199 steps after the touch and grows again on the 200th.
        Step(199);
        Assert.Equal(size, blastObj.Transform.LocalScale.X);
        Step();
        Assert.True(blastObj.Transform.LocalScale.X > size);

        // Shown again (a pooled rocket's or a mine's next blast), it strikes afresh; its size carries over.
        blastObj.SetActive(false);
        blastObj.SetActive(true);
        Assert.False(blast.STOP);
        Assert.True(blast.collision.Enabled);
        Assert.True(blastObj.Transform.LocalScale.X > size);
        // The size outlived the hiding, so growth is set back by hand to let the blast grow into
        // the part a second time.
        blast.taille = 0f;
        StepUntilTouched(() => blast.STOP);
        Assert.False(blast.collision.Enabled);
    }

    [Theory]
    [InlineData(HitLayers.Ground, HitTags.Ground, 1)]
    [InlineData(HitLayers.Ground, HitTags.Wall, 3)]
    [InlineData(HitLayers.Body2, HitTags.Limb, 3)]
    public void Bomb_fuse_shortens_on_anything_but_the_ground(int layer, string tag, int factor)
    {
        Block("Target", new Vector2(1f, 0f), layer, tag);
        var shot = Shot();
        var fuse = shot.AddComponent<DestroyInTime>();
        // Far above any value reached here, at most (20 + 200) * 3 = 660, so the fuse cannot end
        // the shot before the check.
        fuse.timeToDesactive = 1000;
        shot.AddComponent<BombExplosion>();
        // The ball is here only to signal the contact through TimeDestroy.
        var touch = shot.AddComponent<ball>();
        Step();
        fuse.time = 20;
        int steps = StepUntilTouched(() => touch.TimeDestroy > 0);
        // The fuse counts one per step, the contact step included, and is then multiplied once. A
        // contact on the fifth step gives 25 on the ground and 75 on a wall.
        Assert.Equal((20 + steps) * factor, fuse.time);
    }

    [Fact]
    public void Bomb_going_out_logs_and_pops_its_blast_where_it_is()
    {
        // With no speed and no target, only the fuse can put this shot out.
        var shot = Shot(0f);
        shot.Transform.Position2 = new Vector2(2f, 1f);
        var fuse = shot.AddComponent<DestroyInTime>();
        fuse.timeToDesactive = 10;
        var bombBlast = shot.AddComponent<BombExplosion>();
        var blast = new SceneObject("Blast");
        blast.SetActive(false);
        bombBlast.Explosion = blast;
        Step(10);
        Assert.False(shot.ActiveSelf);
        Assert.True(blast.ActiveSelf);
        Assert.Equal(new Vector2(2f, 1f), blast.Transform.Position2);
        Assert.Contains(Lines, l => l.Text == "Vao: BOM ");
    }

    [Fact]
    public void Mound_grows_toward_its_limit_and_starts_from_nothing_again()
    {
        var obj = new SceneObject("Mound");
        var mound = obj.AddComponent<Montagne>();
        mound.Maxtaille = 0.2f;
        mound.rationGrossi = 5f;
        mound.rationTaille = 2f;
        Step();
        Assert.Equal(Vector2.Zero, obj.Transform.LocalScale);
        Step();
        Assert.Equal(new Vector2(0.1f, 0.2f), obj.Transform.LocalScale);
        Step(200);
        // The limit agrees with Maxtaille times rationGrossi, 0.2 * 5 = 1.
        Assert.Equal(1f, mound.taille, 3);
        obj.SetActive(false);
        // Hiding the mound clears its size at once, with no step in between.
        Assert.Equal(0f, mound.taille);
        Assert.Equal(Vector2.Zero, obj.Transform.LocalScale);
    }

    [Fact]
    public void Landing_shot_raises_its_mound_where_it_lands_and_goes_out()
    {
        Block("Ground", new Vector2(1f, 0f), HitLayers.Ground, HitTags.Ground);
        var shot = Shot();
        var app = shot.AddComponent<MontagneApp>();
        var mound = new SceneObject("Mound");
        mound.SetActive(false);
        // Only the mound is turned, so the companion's 30 degrees below must have been copied from
        // it.
        mound.Transform.Rotation = 30f;
        var companion = new SceneObject("Mound Collision");
        companion.SetActive(false);
        app.Montagne = mound;
        app.MontagneCollision = companion;
        StepUntilTouched(() => !shot.ActiveSelf);
        Assert.True(mound.ActiveSelf && companion.ActiveSelf);
        Assert.Equal(mound.Transform.Position2, companion.Transform.Position2);
        Assert.Equal(30f, companion.Transform.Rotation, 3);
        // Both objects start at the origin, where the equal positions above would hold even if
        // nothing had moved. This shows they were brought to the landing point.
        Assert.True(mound.Transform.Position2.X > 0.5f);
    }
}
