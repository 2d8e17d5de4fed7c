/*
 * Builds the ice cream as two objects drawn from the same shapes: the held cone with its scoop,
 * and a second scoop that flies. Build makes the held object first, then the flying scoop, and
 * hands the latter to the IceCream controller. The flying scoop's active flag then links them: the
 * controller sets it to throw, and HiddenWhileFlying hides the held scoop while it is set.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.IceCream.IceCreamShape;

namespace Zorvant.Game.Weapons.Melee.IceCream;

/// <summary>
/// The ice cream: a waffle cone with its scoop, swung like a club; the skill throws the scoop,
/// which arcs under gravity and bursts in a pink splat. Its tuning numbers are in <see
/// cref="IceCreamTuning"/>.
/// </summary>
public static class IceCreamAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Ice Cream"), out var body);
        MeleeParts.Polygon(root, S.ConeOutline(), IceCreamTuning.ConeDensity);
        // HiddenWhileFlying switches off drawings, not this collider.
        MeleeParts.Circle(root, new Vector2(0f, S.ScoopY), S.ScoopRadius, IceCreamTuning.ConeDensity);
        MeleeParts.HingedHits(root, mount, IceCreamTuning.HingeLimit, IceCreamTuning.Damage, IceCreamTuning.PushWeapon, IceCreamTuning.PushHead, IceCreamTuning.PushLimb, IceCreamTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.ConePieces());
        var scoopArt = MeleeParts.Art(root, "Scoop");
        // ScoopPieces are drawn around their own centre, so this child lifts them onto the cone; a
        // separate child also gives a separate list to hide.
        scoopArt.Transform.LocalPosition2 = new Vector2(0f, S.ScoopY);
        var heldScoop = MeleeParts.Draw(scoopArt, S.ScoopPieces());
        var gem = MeleeParts.Gem(art, new Vector2(0f, 0.06f), 0.12f);

        var scoop = Scoop(mount);
        var hide = root.AddComponent<HiddenWhileFlying>();
        hide.flying = scoop;
        hide.parts.AddRange(heldScoop);

        var controller = mount.AddController<IceCream>(root, body, IceCreamTuning.Maniment);
        controller.symboleUlt = gem;
        controller.Montagne = scoop;
        controller.PowerAbility = SoundBank.Get(SoundNames.IceCreamSplat);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject Scoop(WeaponMount mount)
    {
        var scoop = MeleeParts.Loose("Scoop " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        var body = scoop.AddComponent<Rigidbody2D>();
        body.GravityScale = IceCreamTuning.ScoopGravity;
        body.IsBullet = true;
        MeleeParts.Circle(scoop, Vector2.Zero, S.ScoopRadius, IceCreamTuning.ScoopDensity);
        // With a fixed mass of 1.3, the launch impulse gives the same speed whatever the scoop's
        // radius or density.
        body.UseAutoMass = false;
        body.Mass = IceCreamTuning.ScoopMass;
        var hits = MeleeParts.Hits(scoop, mount, IceCreamTuning.ScoopDamage, IceCreamTuning.ScoopWeaponPush, IceCreamTuning.ScoopPush, IceCreamTuning.ScoopPush, IceCreamTuning.ScoopPush);
        hits.PlayerBout = null;
        MeleeParts.Lifetime(scoop, IceCreamTuning.ScoopLifeSteps);
        // Drawn turned back, since the scoop flies turned half round from the cone.
        var art = MeleeParts.Art(scoop);
        // With the cone at 0 degrees the scoop flies at 180; another 180 here makes 360, so the
        // cherry still points away from the cone.
        art.Transform.LocalRotation = 180f;
        MeleeParts.Draw(art, S.ScoopPieces());
        var drips = MeleeParts.Particles(scoop, 30, 22f, S.Scoop, MeleeParts.WithAlpha(S.ScoopShade, 0));
        drips.SizeStart = 0.1f;
        drips.SizeEnd = 0.03f;
        drips.SpeedMin = 0.2f;
        drips.SpeedMax = 0.8f;
        drips.Gravity = new Vector2(0f, -6f);
        drips.LifeMin = 0.25f;
        drips.LifeMax = 0.5f;
        // Switching the scoop on for a throw triggers this burst.
        scoop.AddComponent<EmitOnEnable>().burst = 12;
        return scoop;
    }
}
