/*
 * Builds the knife in the hand along with the two things its skill uses: a slash trail and a
 * thrown blade, both made once and kept idle under the shot root. Build passes them to the Knife
 * controller, whose FireSkill places and wakes them. The thrown blade carries a teleportKnife,
 * which moves the owner to it and then switches the blade off, ready for the next throw.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Yoyo.Knife.KnifeShape;

namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>
/// The knife: a short blade hinged to the hand, its indicator rivet, the slash trail, and the
/// thrown blade that carries its owner to it. Its numbers are in <see cref="KnifeTuning"/>.
/// </summary>
public static class KnifeAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Knife"), out var body);
        MeleeParts.Polygon(root, S.Blade(), KnifeTuning.Density);
        MeleeParts.Hinge(root, mount.Hand, KnifeTuning.HingeLimit);
        var hand = MeleeParts.Hits(root, mount, KnifeTuning.Damage, KnifeTuning.PushWeapon, KnifeTuning.PushHead, KnifeTuning.PushLimb, KnifeTuning.PushWeakPoint);
        // Damage and push share one cooldown of 8 steps, so neither can land more often than the
        // other.
        hand.DamageCooldownSteps = KnifeTuning.HitCooldown;
        hand.PushCooldownSteps = KnifeTuning.HitCooldown;
        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        var gem = MeleeParts.Gem(art, new Vector2(0f, S.HandleBottom + 0.04f), 0.09f);
        // The knock-back is centred at y = 0.1 + 0.3 = 0.4, about the middle of the blade.
        var (field, reach) = YoyoParts.KnockBack(root, mount, new Vector2(0f, S.BladeBase + 0.3f));

        var shots = FirearmKit.ShotRoot(mount, "Knife");
        var trace = Trace(shots, mount);
        var blade = Thrown(shots, mount);

        var controller = mount.AddController<Knife>(root, body);
        controller.ImageIsReady = gem;
        controller.SliceKnife = blade;
        controller.TraceKnife = trace;
        controller.KnockBack = field;
        controller.KnockBackTaille = reach;
        controller.PowerAbility = SoundBank.Get(SoundNames.BladeSwing);
        MeleeParts.Pause(root, controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    private static LineRenderer Trace(SceneObject parent, WeaponMount mount)
    {
        var obj = new SceneObject("Slash Trail", parent) { Layer = mount.WeaponLayer };
        var line = obj.AddComponent<LineRenderer>();
        // Knife writes world positions into the points, so they must not be read relative to this
        // object.
        line.UseWorldSpace = true;
        // Zero width keeps Knife.PhasesAfterSkill from narrowing the trail until FireSkill sets a
        // width.
        line.StartWidth = line.EndWidth = 0f;
        // The cast selects the integer Color constructor; with a float alpha, the one expecting 0
        // to 1 would be chosen and 200 clamped to opaque.
        line.Color = new Color(255, 255, 255, (int)KnifeTuning.TrailAlpha);
        line.EndColor = new Color(180, 220, 255, 60);
        line.SortingLayer = SortingLayers.Effects;
        line.Enabled = false;
        return line;
    }

    private static SceneObject Thrown(SceneObject parent, WeaponMount mount)
    {
        // teleportKnife.SetColliders skips colliders whose owner has this name, so a blade under
        // the fighter stays solid while its owner is intangible.
        var blade = new SceneObject(teleportKnife.BladeName, parent) { Layer = mount.WeaponLayer, Tag = GhostMode.WeaponTag };
        // FireSkill throws only while the blade is inactive, so it must start that way.
        blade.SetActive(false);
        var body = blade.AddComponent<Rigidbody2D>();
        body.IsBullet = true;
        body.GravityScale = KnifeTuning.ThrownGravity;
        MeleeParts.Polygon(blade, S.Blade(), KnifeTuning.Density);
        body.UseAutoMass = false;
        body.Mass = KnifeTuning.ThrownMass;
        blade.AddComponent<FaceVelocity>().body = body;
        var hits = MeleeParts.Hits(blade, mount, KnifeTuning.ThrownDamage, KnifeTuning.PushWeapon, KnifeTuning.ThrownPush, KnifeTuning.ThrownPush, KnifeTuning.ThrownPush);
        hits.PlayerBout = null;
        MeleeParts.Draw(MeleeParts.Art(blade), S.Pieces());
        var trail = YoyoParts.Trail(blade, 0.1f, 80f);
        YoyoFamilyController.PaintTrail(trail, new Color(220, 235, 255, 200));

        var carry = blade.AddComponent<teleportKnife>();
        carry.PointToChange = mount.Fighter;
        carry.Corps = mount.Torso?.Owner;
        carry.carried = mount.Torso;
        // Half the offset is used: (0, 2.4) lands the owner 1.2 above the blade, leaving with an
        // upward velocity of 1.5 / 1.1, about 1.36.
        carry.DistanceToTeleport = new Vector2(KnifeTuning.TeleportX, KnifeTuning.TeleportY);
        carry.xVeloce = KnifeTuning.ArrivalX;
        carry.yVeloce = KnifeTuning.ArrivalY;
        return blade;
    }
}
