using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer.DuelBladeShape;

namespace Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer;

/// <summary>
/// The duelling blade: a long slender blade body hinged to the hand, its fuel bar up the ridge, the
/// jet at the pommel and the point at the tip where the electric arc goes. Its tuning numbers are
/// in <see cref="DuelBladeTuning"/>.
/// </summary>
public static class DuelBladeAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Duel Blade"), out var body);
        MeleeParts.Polygon(root, S.Blade(), DuelBladeTuning.BladeDensity);
        MeleeParts.Hinge(root, mount.Hand, DuelBladeTuning.HingeLimit);
        var hits = MeleeParts.Hits(root, mount, DuelBladeTuning.Damage, DuelBladeTuning.PushWeapon, DuelBladeTuning.PushHead, DuelBladeTuning.PushLimb, DuelBladeTuning.PushWeakPoint);
        hits.DamageCooldownSteps = DuelBladeTuning.HitCooldown;
        hits.PushCooldownSteps = DuelBladeTuning.HitCooldown;

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        var bar = ChargeBarParts.Bar(root, S.BarStart, 180f, EpeDoublePlayer.FULL_LEVEL, S.Fuel);
        var gaz = ChargeBarParts.Jet(root, (S.Pommel - new Vector2(0f, 0.07f), -90f));
        // An arc crackles at the tip: whatever of the other fighter it touches goes limp and passes through things for a moment.
        EffectKits.AddElectricArc(ChargeBarParts.Mount(root, "ArcMount", S.TipPoint), mount, Vector2.Zero, 90f);

        var controller = mount.AddController<EpeDoublePlayer>(root, body);
        controller.active = true;
        controller.speed = DuelBladeTuning.Speed;
        controller.speed2 = DuelBladeTuning.Speed2;
        controller.chocpower = DuelBladeTuning.ChocPower;
        controller.collision = mount.Spark;
        controller.SwordCharge = bar;
        controller.Gaz = gaz;
        MeleeParts.Pause(root, controller);
        return root;
    }
}
