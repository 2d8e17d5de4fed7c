/*
 * Builds the spear as a held weapon, made of shaft and head, and a separate head that flies. Build
 * sets up the held body, colliders and drawings, then calls FlyingHead and gives the result both
 * to HiddenWhileFlying and to the Lancier controller. While the flying head is active the held one
 * is not drawn; once it is inactive the held one shows again.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.Lancer.SpearShape;

namespace Zorvant.Game.Weapons.Melee.Lancer;

/// <summary>
/// The lancer's spear: a long shaft swung by the forearm while the upper arm braces against it, and
/// its steel head, which the skill throws tip first. Its tuning numbers are in <see
/// cref="LancerTuning"/>.
/// </summary>
public static class LancerAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Lancer"), out var body);
        // The box is placed by its centre and full size, both worked out from the shaft's two
        // ends.
        MeleeParts.Box(root, new Vector2(0f, (S.ShaftBottom + S.ShaftTop) * 0.5f), new Vector2(S.ShaftWidth, S.ShaftTop - S.ShaftBottom), LancerTuning.ShaftDensity);
        MeleeParts.Polygon(root, S.Head(), LancerTuning.HeadDensity);
        MeleeParts.HingedHits(root, mount, LancerTuning.HingeLimit, LancerTuning.Damage, LancerTuning.PushWeapon, LancerTuning.PushHead, LancerTuning.PushLimb, LancerTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Shaft());
        var headArt = MeleeParts.Art(root, "Head");
        // Drawn at HeadMiddle, its place on the shaft, and kept as its own list so it can be
        // hidden without the shaft.
        var heldHead = MeleeParts.Draw(headArt, S.HeadPieces(S.HeadMiddle));
        var gem = MeleeParts.Gem(art, new Vector2(0f, 0.03f), 0.1f);

        var head = FlyingHead(mount);
        var hide = root.AddComponent<HiddenWhileFlying>();
        hide.flying = head;
        hide.parts.AddRange(heldHead);

        var controller = mount.AddController<Lancier>(root, body, LancerTuning.Maniment);
        controller.ReculLance = LancerTuning.ReculLance;
        controller.Bras = mount.Arm;
        controller.AutreBras = mount.OtherArm;
        controller.Corps = mount.Torso;
        controller.symboleUlt = gem;
        controller.Montagne = head;
        controller.PowerAbility = SoundBank.Get(SoundNames.LanceThrust);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject FlyingHead(WeaponMount mount)
    {
        var head = MeleeParts.Loose("Spear Head " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        var body = head.AddComponent<Rigidbody2D>();
        body.GravityScale = LancerTuning.HeadGravity;
        body.IsBullet = true;
        // Moving the outline down by HeadMiddle centres it on the flying object's own origin, to
        // match the drawing made with HeadPieces(0f).
        MeleeParts.Polygon(head, PieceGeometry.Shifted(S.Head(), new Vector2(0f, -S.HeadMiddle)), LancerTuning.ThrownHeadDensity);
        // Automatic mass is turned off before the mass is set, so HeadMass decides the weight and
        // not the collider's density.
        body.UseAutoMass = false;
        body.Mass = LancerTuning.HeadMass;
        // FaceVelocity subtracts 90 degrees because the tip points along +y: flying straight up is
        // an angle of 90, which gives rotation 0. Below speed 1 it leaves the rotation alone.
        head.AddComponent<FaceVelocity>().body = body;
        var hits = MeleeParts.Hits(head, mount, LancerTuning.HeadDamage, LancerTuning.HeadWeaponPush, LancerTuning.HeadPush, LancerTuning.HeadPush, LancerTuning.HeadPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(head, LancerTuning.HeadLifeSteps);
        MeleeParts.Draw(MeleeParts.Art(head), S.HeadPieces(0f));
        var trail = MeleeParts.Particles(head, 40, 60f, new Color(255, 255, 255, 180), new Color(200, 210, 230, 0));
        trail.SpeedMin = 0f;
        trail.SpeedMax = 0.3f;
        trail.SizeStart = 0.12f;
        // The trail shrinks to nothing as its second colour reaches alpha 0, so particles do not
        // vanish abruptly.
        trail.SizeEnd = 0f;
        trail.LifeMin = 0.15f;
        trail.LifeMax = 0.3f;
        return head;
    }
}
