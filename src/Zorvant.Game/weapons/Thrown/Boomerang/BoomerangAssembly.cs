using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Thrown.Boomerang.BoomerangShape;

namespace Zorvant.Game.Weapons.Thrown.Boomerang;

/// <summary>
/// The boomerang: a wooden V hinged to the hand at its elbow, striking with both wings, with a puff
/// of splinters where a thrown boomerang hits. Its tuning numbers are in <see cref="BoomerangTuning"/>.
/// </summary>
public static class BoomerangAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Boomerang"), BoomerangTuning.HeldTurn);
        MeleeParts.Grip(root, mount);
        var body = MeleeParts.Body(root, BoomerangTuning.AngularDrag);
        body.GravityScale = BoomerangTuning.Gravity;
        // One collider round both wings, so a wing pair touching a part counts as one blow.
        MeleeParts.Polygon(root, S.Hull(), BoomerangTuning.Density);
        var grab = MeleeParts.Hinge(root, mount.Hand, BoomerangTuning.HingeLimit);
        var hits = MeleeParts.Hits(root, mount, Boomerang.CaughtDamage, WorldScale.Push(Boomerang.CaughtPush), BoomerangTuning.PushHead, BoomerangTuning.PushLimb, BoomerangTuning.PushWeakPoint);
        hits.DamageCooldownSteps = BoomerangTuning.DamageCooldown;
        hits.PushCooldownSteps = BoomerangTuning.PushCooldown;

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());

        var controller = mount.AddController<Boomerang>(root, body);
        controller.bras = mount.Hand;
        controller.BoomGrab = grab;
        controller.BoomStat = hits;
        controller.speed = BoomerangTuning.Speed;
        controller.returnSpeed = BoomerangTuning.ReturnSpeed;
        controller.AutreBoomerang = art;
        controller.explosion = Splinters(mount);
        controller.PowerAbility = SoundBank.Get(SoundNames.Boomerang);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject Splinters(WeaponMount mount)
    {
        var puff = MeleeParts.Loose("Boomerang Hit " + (mount.PlayerTwo ? "2" : "1"), WeaponLayers.Ghost);
        var p = MeleeParts.Particles(puff, 24, 0f, S.Band, MeleeParts.WithAlpha(S.Wood, 0));
        p.SizeStart = 0.09f;
        p.SizeEnd = 0.02f;
        p.SpeedMin = 1f;
        p.SpeedMax = 3f;
        p.Spread = 360f;
        p.LifeMin = 0.15f;
        p.LifeMax = 0.35f;
        puff.AddComponent<EmitOnEnable>().burst = 16;
        MeleeParts.Lifetime(puff, BoomerangTuning.ExplosionSteps);
        return puff;
    }
}
