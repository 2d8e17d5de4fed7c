/*
 * Follows a slip from first contact to recovery: the peel claims one fighter, switches off its
 * balance, raises its drag, and gives both back when it goes. Each test stands its fighters up
 * before laying the peel, then steps the engine until the contact happens. Balance and drag are
 * read from the fighter's own bodies, the claim from the peel.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.Effects;

/// <summary>The kit's banana peel laid under real fighters standing on real ground.</summary>
public sealed class BananaTests : FighterFixture
{
    /// <summary>A peel <paramref name="width"/> wide lying on the ground at x = 0, under the feet of whoever stands there.</summary>
    private banana Peel(float width = 0.4f)
    {
        var holder = new SceneObject("Fan") { Layer = HitLayers.Weapon1 };
        var body = holder.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var mount = new WeaponMount { Holder = holder, Hand = body };
        var peel = EffectKits.AddBananaPeel(holder, mount, new Vector2(0f, 0.01f), 0f);
        peel.GetComponent<BoxCollider2D>()!.Size = new Vector2(width, 0.06f);
        return peel.GetComponent<banana>()!;
    }

    /// <summary>
    /// True only while both torso parts have their balance off; one still enabled makes it false.
    /// </summary>
    private static bool Slipping(Character c) => !c.Corps1!.GetComponent<Equilibre>()!.Enabled && !c.Corps2!.GetComponent<Equilibre>()!.Enabled;

    private static float Drag(Character c) => Body(c, c.Corps1).Drag;

    [Fact]
    public void Fighter_stepping_on_the_peel_spins_off_balance_for_39_steps_and_gets_it_back()
    {
        var fighter = Fighter(1, 0f);
        float drag = Drag(fighter);
        var peel = Peel();
        int steps = 0;
        while (!peel.Etat && steps++ < 50) Steps(1);
        Assert.True(peel.Etat, "nobody stepped on the peel");
        Assert.Same(fighter.Owner, peel.Parentstick);
        Assert.True(Slipping(fighter));
        Assert.Equal(banana.SlipDrag, Drag(fighter));

        float spin = 0f;
        // The contact step is already past, so this covers the next SlipSteps - 2 steps, with the
        // peel still there after each; the single step after the loop is the one that ends the
        // slip.
        for (int i = 1; i < banana.SlipSteps - 1; i++)
        {
            Steps(1);
            spin = MathF.Max(spin, MathF.Abs(Body(fighter, fighter.Corps1).AngularVelocity));
            Assert.True(peel.Owner.ActiveSelf, "gone after " + i + " steps");
        }
        Steps(1);
        Assert.False(peel.Owner.ActiveSelf);
        Assert.False(Slipping(fighter));
        Assert.Equal(drag, Drag(fighter));
        Assert.True(spin > 100f, "the torso turned at most " + spin + " degrees per second");
    }

    [Fact]
    public void Second_fighter_on_the_peel_while_the_first_slips_is_ignored()
    {
        var one = Fighter(1, -0.9f);
        var two = Fighter(2, 0.9f);
        // Wide enough to lie under both fighters, who stand 0.9 to either side of its middle.
        var peel = Peel(width: 3f);
        Steps(5);
        Assert.True(peel.Etat);
        // Either fighter may touch first, so the roles are taken from whom the peel claimed.
        var slipper = peel.Parentstick == one.Owner ? one : two;
        var other = slipper == one ? two : one;
        Assert.Same(slipper.Owner, peel.Parentstick);
        Assert.True(Slipping(slipper));
        Assert.False(Slipping(other));
        Assert.NotEqual(banana.SlipDrag, Drag(other));
    }

    [Fact]
    public void Peel_put_away_mid_slip_gives_the_fighter_back_its_balance()
    {
        var fighter = Fighter(1, 0f);
        float drag = Drag(fighter);
        var peel = Peel();
        Steps(5);
        Assert.True(Slipping(fighter));
        // No step runs between this and the checks, so balance and drag must come back during the
        // deactivation itself.
        peel.Owner.SetActive(false);
        Assert.False(Slipping(fighter));
        Assert.Equal(drag, Drag(fighter));
        Assert.False(peel.Etat);
        Assert.Equal(0, peel.timeDisappear);
    }
}
