/*
 * Arms a real fighter from the catalogue and checks what that wiring connects: the weapon to the
 * legs, the hammer's push field to the opponent's layer, and a mount point for each effect. Those
 * tests call Arm first, since it fills Owner and Weapon and wakes the weapon. The icon test needs
 * no fighter and counts painted pixels directly.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Weapons.ChargeBar;

/// <summary>The charge-bar weapons as the match arms a real fighter from the catalogue.</summary>
public class ChargeBarWiringTests : ArmedFighterFixture
{
    [Theory]
    [InlineData(nameof(Sword))]
    [InlineData(nameof(Hammer))]
    public void The_weapon_drives_its_own_fighters_legs(string key)
    {
        var weapon = key == nameof(Sword) ? (ChargeBarController)Arm<Sword>(key) : Arm<Hammer>(key);
        var legs = new[] { Owner.Cuisse1!.GetComponent<Jambe>()!, Owner.Cuisse2!.GetComponent<Jambe>()! };
        // Hold passes the weapon's stick a quarter of this vector, 0.25, and the legs get twice
        // that reading, hence the 0.5 below.
        Hold(new Vector2(1f, 0f));
        Steps(3);
        foreach (var leg in legs) Assert.Equal(new Vector2(0.5f, 0f), leg.WeaponMoove);
        Assert.NotNull(weapon.SwordCharge);
        Assert.NotNull(weapon.Gaz);
    }

    [Fact]
    public void Hammer_field_pushes_only_the_other_fighter()
    {
        var hammer = Arm<Hammer>(nameof(Hammer));
        // Arm gives the hammer to fighter 1, so the mask must be the single bit of Body2.
        Assert.Equal(1 << WeaponLayers.Body2, hammer.KnockBack!.ColliderMask);
    }

    [Theory]
    [InlineData(nameof(Sword), "DragonHeadMount")]
    [InlineData(nameof(Hammer), "StunMount")]
    [InlineData(nameof(EpeDoublePlayer), "ArcMount")]
    public void Each_weapon_leaves_a_point_for_its_effect(string key, string point)
    {
        WeaponController weapon = key switch
        {
            nameof(Sword) => Arm<Sword>(key),
            nameof(Hammer) => Arm<Hammer>(key),
            _ => Arm<EpeDoublePlayer>(key),
        };
        Assert.NotNull(Weapon.FindChild(point));
        Assert.True(weapon.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(nameof(Sword))]
    [InlineData(nameof(Hammer))]
    [InlineData(nameof(EpeDoublePlayer))]
    public void Each_charge_bar_weapon_paints_its_icon_inside_the_frame(string key)
    {
        var sprite = WeaponIcons.Paint(new WeaponArt { Key = key }, key);
        Assert.NotNull(sprite);
        var image = sprite!.Image!;
        int painted = 0, edge = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                // Any alpha above zero counts as painted, so even a faint pixel on the outermost
                // row or column fails the edge check.
                if (image.Pixels[y * image.Width + x].A == 0) continue;
                painted++;
                if (x == 0 || y == 0 || x == image.Width - 1 || y == image.Height - 1) edge++;
            }
        Assert.True(painted > image.Width * image.Height / 20, key + " paints too little");
        Assert.Equal(0, edge);
    }
}
