/*
 * Builds a pair of boots for one fighter and wires up the controller that runs them. Build lays a
 * boot on each shin through Laced, then makes the trail, knock-back field and blast and hands them
 * to a Boot controller on the root. The second boot is a child of the root with its own body and
 * joint but no controller, so the kick's state lives on the root alone.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Yoyo.Boot.BootShape;

namespace Zorvant.Game.Weapons.Yoyo.Boot;

/// <summary>
/// The kick boots: a striking boot laced to each shin, the front one carrying the controller, the
/// trail, the knock-back field and the blast of the kick. Its numbers are in <see cref="BootTuning"/>.
/// </summary>
public static class BootAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var fighter = mount.Fighter?.GetComponent<Character>();
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Kick Boots"));
        // Player two gets -1, which makes BootShape mirror its outlines: a toe at x = 0.26 lands
        // at -0.26.
        float facing = mount.PlayerTwo ? -1f : 1f;
        var body = Laced(root, mount, fighter?.Pied2, facing);
        var other = new SceneObject("Other Boot", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        Laced(other, mount, fighter?.Pied1, facing);

        var trail = YoyoParts.Trail(root, 0.14f);
        // Sole is -0.6, so the field is given y = -0.5, just above the sole.
        var (field, reach) = YoyoParts.KnockBack(root, mount, new Vector2(0f, S.Sole + 0.1f));
        var blast = YoyoParts.Blast(mount, "Kick Blast", BootTuning.BlastSize, BootTuning.BlastDamage, BootTuning.BlastKnockBack, BootTuning.BlastSteps, null);
        var (leg1, leg2) = ChargeBarParts.Legs(mount);

        var controller = mount.AddController<Boot>(root, body);
        // A leg that is missing leaves null here, and Boot.OnStarted then skips its speed-up.
        controller.vite = leg1?.GetComponent<Jambe>();
        controller.vite2 = leg2?.GetComponent<Jambe>();
        controller.YOYO = root;
        controller.TrailYOYO = trail;
        controller.ExplosionYoyo = blast;
        controller.KnockBack = field;
        controller.KnockBackTaille = reach;
        controller.PowerAbility = SoundBank.Get(SoundNames.AxeLeap);
        controller.PowerAbilityExplosion = SoundBank.Get(SoundNames.BombExplosion);
        MeleeParts.Pause(root, controller);
        FirearmKit.KeepOffOwnSide(root, blast, mount.Fighter);
        return root;
    }

    /// <summary>A boot body on <paramref name="obj"/>, laid over the shin and welded to it.</summary>
    private static Rigidbody2D Laced(SceneObject obj, WeaponMount mount, SceneObject? shin, float facing)
    {
        // Without a shin the boot keeps its pose and gets no joint, but still has its body,
        // collider and drawing.
        if (shin != null)
        {
            obj.Transform.Position2 = shin.Transform.Position2;
            obj.Transform.Rotation = shin.Transform.Rotation;
        }
        var body = MeleeParts.Body(obj);
        MeleeParts.Polygon(obj, S.Outline(facing), BootTuning.Density);
        MeleeParts.Hits(obj, mount, BootTuning.Damage, BootTuning.PushWeapon, BootTuning.PushHead, BootTuning.PushLimb, BootTuning.PushWeakPoint);
        var shinBody = shin?.GetComponent<Rigidbody2D>();
        if (shinBody != null) obj.AddComponent<FixedJoint2D>().ConnectedBody = shinBody;
        MeleeParts.Draw(MeleeParts.Art(obj), S.Pieces(facing));
        return body;
    }
}
