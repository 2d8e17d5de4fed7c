using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.InkPortal;

/// <summary>
/// The brush on a real fighter: its throw, and what the ink blob becomes by what it meets and when
/// (tie, steel bar, crate), with the pooled ink shapes each one leaves.
/// </summary>
public class InkTests : ArmedFighterFixture
{
    private Pinceau _brush = null!;
    private Encre _ink = null!;

    private void Throw(Vector2 aim)
    {
        _brush = Arm<Pinceau>("Pinceau");
        _ink = _brush.Encre!.GetComponent<Encre>()!;
        Steps(WeaponController.WarmUpSteps + 1);
        Assert.Equal(WeaponColours.Cyan, _brush.ImageIsReady!.Color);
        Hold(aim);
        Steps(1);
        Hold(null);
        Steps(1);
        Assert.Equal(Pinceau.BrushCooldownSteps, _brush.Cooldown);
        Assert.True(_brush.Encre.ActiveSelf);
        Assert.Equal(WeaponColours.White, _brush.ImageIsReady.Color);
        // In flight for a step, as before any contact of a match.
        Steps(1);
    }

    private static SceneObject? ActiveShape(Encre ink)
    {
        foreach (var s in ink.Solid) if (s.ActiveSelf) return s;
        return null;
    }

    private static Collider2D Other(string tag, int layer, bool body = true)
    {
        var obj = new SceneObject("Touched") { Tag = tag, Layer = layer };
        if (body) obj.AddComponent<Rigidbody2D>().GravityScale = 0f;
        return obj.AddComponent<CircleCollider2D>();
    }

    [Theory]
    // Plain untagged ground is flown over; tagged ground hardens the ink into a bar.
    [InlineData("Untagged", 10, 5, Encre.Flying)]
    [InlineData("sol", 10, 5, Encre.Bar)]
    [InlineData("mur", 10, 5, Encre.Bar)]
    [InlineData("Untagged", 0, 5, Encre.Bar)]
    // Fighters, weapons, the axe skill layers and layer-16 scenery are tied to.
    [InlineData("membre", 11, 5, Encre.Tied)]
    [InlineData("arme", 12, 5, Encre.Tied)]
    [InlineData("Untagged", 16, 5, Encre.Tied)]
    [InlineData("arme", 19, 5, Encre.Tied)]
    // The first steps after the throw nothing counts.
    [InlineData("membre", 11, 3, Encre.Flying)]
    [InlineData("sol", 10, 2, Encre.Flying)]
    public void The_blob_resolves_by_what_it_meets_and_when(string tag, int layer, int count, int state)
    {
        Throw(Vector2.UnitX);
        _ink.count = count;
        var other = Other(tag, layer);
        _ink.Meet(other, layer, other.AttachedRigidbody);
        Assert.Equal(state, _ink.state);
        var joint = _brush.GetComponent<DistanceJoint2D>()!;
        Assert.Equal(state == Encre.Tied, joint.Enabled);
        Assert.Equal(state != Encre.Bar, _brush.Encre!.ActiveSelf);
        Assert.Equal(state == Encre.Bar, ActiveShape(_ink) != null);
    }

    [Fact]
    public void A_tie_joins_the_brush_to_the_struck_body_and_lasts_longer_for_a_longer_line()
    {
        Throw(Vector2.UnitX);
        _ink.count = 5;
        var other = Other("membre", 11);
        other.AttachedRigidbody!.Position = _ink.encreOrigin!.Position2 + new Vector2(6f, 0f);
        other.Owner.Transform.Position2 = other.AttachedRigidbody.Position;
        int lifeBefore = _brush.Encre!.GetComponent<DestroyInTime>()!.time;
        _ink.Meet(other, 11, other.AttachedRigidbody);

        var joint = _brush.GetComponent<DistanceJoint2D>()!;
        Assert.Same(other.AttachedRigidbody, joint.ConnectedBody);
        Assert.Same(other.AttachedRigidbody, _ink.CorpsGrab);
        Assert.Equal(6f, _ink.Dist, 1);
        // Twice the line's length in the design's units: 6 of ours are 20 of its, 40 steps more.
        Assert.InRange(lifeBefore - _brush.Encre.GetComponent<DestroyInTime>()!.time, 39, 40);
        Assert.False(_ink.GetComponent<Collider2D>()!.Enabled);
        // A second contact changes nothing once tied.
        var ground = Other("sol", 10);
        _ink.Meet(ground, 10, null);
        Assert.Equal(Encre.Tied, _ink.state);

        // The tied body goes away: the blob lets go and the joint is cleared.
        other.Owner.SetActive(false);
        Steps(1);
        Assert.False(_brush.Encre.ActiveSelf);
        Assert.False(joint.Enabled);
        Assert.Null(joint.ConnectedBody);
        Assert.Null(_ink.CorpsGrab);
    }

    [Fact]
    public void A_bar_is_fixed_black_and_bouncy_a_crate_falls_in_the_side_colour()
    {
        Throw(new Vector2(0.6f, 0.8f));
        _ink.count = 6;
        _ink.Meet(Other("sol", 10, body: false), 10, null);
        var bar = ActiveShape(_ink)!;
        Assert.Equal("rebond", bar.Tag);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, bar.GetComponent<Rigidbody2D>()!.Constraints);
        var barLook = bar.GetComponent<solidEncre>()!;
        Assert.False(barLook.Enabled);
        Assert.True(barLook.barAcier!.Enabled);
        Assert.False(barLook.Box!.Enabled);
        Assert.Equal(Color.Black, barLook.barAcier.Color);
        Assert.Equal(-Encre.BarExtraLife, bar.GetComponent<DestroyInTime>()!.time);

        // The next throw flies untouched into the air and drops as a crate after 30 steps.
        while (_brush.Cooldown > 0) Steps(1);
        Hold(Vector2.UnitY);
        Steps(1);
        Hold(null);
        Steps(Encre.CrateAfter - 1);
        Assert.Equal(Encre.Flying, _ink.state);
        Steps(2);
        Assert.Equal(Encre.Crate, _ink.state);
        Assert.False(_brush.Encre!.ActiveSelf);
        SceneObject? crate = null;
        foreach (var s in _ink.Solid) if (s.ActiveSelf && s != bar) crate = s;
        Assert.NotNull(crate);
        Assert.Equal("arme", crate!.Tag);
        var look = crate.GetComponent<solidEncre>()!;
        Assert.True(look.Enabled);
        Assert.True(look.Box!.Enabled);
        Assert.False(look.barAcier!.Enabled);
        Assert.Equal(WeaponColours.Cyan, look.Box.Color);
        Assert.Equal(RigidbodyConstraints2D.None, crate.GetComponent<Rigidbody2D>()!.Constraints);
        float y = crate.Transform.Position2.Y;
        Steps(20);
        Assert.True(crate.Transform.Position2.Y < y, "the crate does not fall");
    }

    [Fact]
    public void A_throw_while_every_ink_shape_stands_leaves_nothing_and_breaks_nothing()
    {
        Throw(Vector2.UnitX);
        foreach (var s in _ink.Solid) s.SetActive(true);
        _ink.count = 6;
        _ink.Meet(Other("sol", 10, body: false), 10, null);
        Assert.Equal(Encre.Bar, _ink.state);
        Assert.False(_brush.Encre!.ActiveSelf);
    }
}
