using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.ChargeBar.Sword.SwordShape;

namespace Zorvant.Game.Weapons.ChargeBar.Sword;

/// <summary>
/// The jet sword: a broad blade body hinged to the hand, its fuel bar up the fuller, the jet at the
/// pommel and the point on the guard where the dragon's head goes. Its tuning numbers are in
/// <see cref="SwordTuning"/>.
/// </summary>
public static class SwordAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Jet Sword"), out var body);
        MeleeParts.Polygon(root, S.Blade(), SwordTuning.BladeDensity);
        MeleeParts.HingedHits(root, mount, SwordTuning.HingeLimit, SwordTuning.Damage, SwordTuning.PushWeapon, SwordTuning.PushHead, SwordTuning.PushLimb, SwordTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        var bar = ChargeBarParts.Bar(root, S.BarStart, 180f, Sword.SWORD_POWER_RANGE, S.Fuel);
        var gaz = ChargeBarParts.Jet(root, (S.Pommel - new Vector2(0f, S.PommelRadius), -90f));
        // A dragon head on the guard breathes fire up the blade every few seconds.
        var dragon = EffectKits.AddFireBreather(ChargeBarParts.Mount(root, "DragonHeadMount", S.Guard), mount, Vector2.Zero, 90f);
        var (leg1, leg2) = ChargeBarParts.Legs(mount);

        var controller = root.AddComponent<Sword>();
        controller.IsPlayer2 = mount.PlayerTwo;
        controller.isBlue = mount.IsBlue;
        controller.rbSword = body;
        controller.speed2 = SwordTuning.Speed2;
        controller.SwordCharge = bar;
        controller.Gaz = gaz;
        controller.Jambe1 = leg1;
        controller.Jambe2 = leg2;
        controller.PowerAbility = SoundBank.Get(SoundNames.FireDash);
        MeleeParts.Pause(root, controller);
        root.GetComponent<PauseWeapon>()!.scripts.Add(dragon.GetComponent<FireDragon>()!);
        return root;
    }
}
