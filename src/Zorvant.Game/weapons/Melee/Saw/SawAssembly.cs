using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.Saw.SawShape;

namespace Zorvant.Game.Weapons.Melee.Saw;

/// <summary>
/// The saw: its handle on the weapon's own object and its blade parts (plate and teeth) as direct
/// children starting at the handle, so the skill's stretch lengthens the blade outward and never
/// twice. Its tuning numbers are in <see cref="SawTuning"/>.
/// </summary>
public static class SawAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Saw"), out var body);
        MeleeParts.Box(root, new Vector2(0f, 0.02f), new Vector2(0.2f, 0.42f), SawTuning.HandleDensity);
        MeleeParts.HingedHits(root, mount, SawTuning.HingeLimit, SawTuning.Damage, SawTuning.PushWeapon, SawTuning.PushHead, SawTuning.PushLimb, SawTuning.PushWeakPoint);
        // The handle is drawn on the weapon itself: only the blade parts below it stretch.
        MeleeParts.Draw(root, S.Handle());
        var gem = MeleeParts.Gem(root, new Vector2(0.01f, 0.01f), 0.09f);

        var plate = BladePart(root, "Blade", S.PlatePieces());
        MeleeParts.Polygon(plate, S.Plate(), SawTuning.BladeDensity);
        BladePart(root, "Teeth", S.TeethPieces());

        var controller = mount.AddController<SCi>(root, body, SawTuning.Maniment);
        controller.Bras = mount.Arm;
        controller.AutreBras = mount.OtherArm;
        controller.Corps = mount.Torso;
        controller.symboleUlt = gem;
        controller.PowerAbility = SoundBank.Get(SoundNames.SawBuzz);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject BladePart(SceneObject root, string name, WeaponPiece[] pieces)
    {
        var part = MeleeParts.Art(root, name);
        part.Transform.LocalPosition2 = new Vector2(0f, S.BladeBase);
        MeleeParts.Draw(part, pieces);
        return part;
    }
}
