/*
 * Builds the grappling hook with two copies of its grapnel: one fixed in the launcher's muzzle,
 * one loose with a body of its own. The controller shows one copy at a time, swapping them on the
 * shot and again when the hook comes home. LooseParts puts the loose copy at the muzzle and wakes
 * it whenever the weapon is enabled. The loose grapnel is made before the controller, which takes
 * its body, and its contact handler is linked last.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Thrown.Grappin.GrappinShape;

namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>
/// The grappling hook: a launcher hinged to the hand with the grapnel sitting in its muzzle, the
/// flying grapnel (at the scene root, woken with the weapon, frozen and hidden while home) and the
/// rope drawn from the hand to it. Its tuning numbers are in <see cref="GrappinTuning"/>.
/// </summary>
public static class GrappinAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Grappling Hook"), out var body);
        // One box covers grip and barrel: from -0.16 to 0.46, so 0.62 long and centred at 0.15.
        MeleeParts.Box(root, new Vector2(0f, (S.GripBottom + S.BarrelTop) * 0.5f), new Vector2(S.BarrelWidth, S.BarrelTop - S.GripBottom), GrappinTuning.LauncherDensity);
        MeleeParts.HingedHits(root, mount, GrappinTuning.HingeLimit, GrappinTuning.Damage, GrappinTuning.PushWeapon, GrappinTuning.PushHead, GrappinTuning.PushLimb, GrappinTuning.PushWeakPoint);
        MeleeParts.Draw(MeleeParts.Art(root), S.LauncherPieces());

        // The grapnel in the muzzle: its collider rides on the launcher's body.
        var home = MeleeParts.Art(root, "Hook Home");
        home.Transform.LocalPosition2 = new Vector2(0f, S.Muzzle);
        MeleeParts.Polygon(home, S.HookHull(), GrappinTuning.LauncherDensity);
        MeleeParts.Draw(home, S.HookPieces());

        var hook = Hook(mount);
        var loose = root.AddComponent<LooseParts>();
        // The same muzzle offset as the fixed copy, so both grapnels coincide when the weapon
        // wakes.
        loose.Add(hook, body, new Vector2(0f, S.Muzzle), 0f);

        var rope = new SceneObject("Rope", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag }.AddComponent<LineRenderer>();
        // The controller sets both rope ends from body positions, which are world coordinates.
        rope.UseWorldSpace = true;
        rope.Width = GrappinTuning.RopeWidth;
        rope.Color = S.Rope;
        rope.SortingLayer = SortingLayers.Weapons;
        rope.SortingOrder = -1;
        rope.SetPositions(new[] { Vector2.Zero, Vector2.Zero });
        rope.Visible = false;

        // The controller's main body is the loose grapnel, not the launcher; the launcher's body
        // goes in separately as GrabStaticBody and takes the handling force.
        var controller = mount.AddController<grappin>(root, hook.GetComponent<Rigidbody2D>(), GrappinTuning.Maniment);
        controller.speed = GrappinTuning.Speed;
        controller.shoot = GrappinTuning.Shoot;
        controller.bras = mount.Hand;
        controller.filDuGrappin = rope;
        controller.GrabStatic = home;
        controller.GrabStaticBody = body;
        controller.GrabShoot = hook;
        controller.WallGap = GrappinTuning.WallGap;
        // Layers that cut a pulled hand's move short in Guarded.
        controller.SolidMask = 1 << PhysicsLayers.Ground | 1 << grappin.SceneryLayer;
        controller.PowerAbility = SoundBank.Get(SoundNames.GrappleShot);
        hook.GetComponent<HookContact>()!.controller = controller;
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>
    /// Starts frozen, without collision and unseen, matching the state SendHome restores; Shoot
    /// undoes all three.
    /// </summary>
    private static SceneObject Hook(WeaponMount mount)
    {
        var hook = MeleeParts.Loose("Grapnel " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        var body = hook.AddComponent<Rigidbody2D>();
        // Continuous collision keeps a fast grapnel from passing through thin colliders between
        // steps.
        body.IsBullet = true;
        body.GravityScale = GrappinTuning.HookGravity;
        body.Constraints = RigidbodyConstraints2D.FreezeAll;
        MeleeParts.Polygon(hook, S.HookHull(), GrappinTuning.HookDensity).Enabled = false;
        var hits = MeleeParts.Hits(hook, mount, GrappinTuning.HookDamage, GrappinTuning.PushWeapon, GrappinTuning.HookPush, GrappinTuning.HookPush, GrappinTuning.HookPush);
        hits.PlayerBout = null;
        foreach (var look in MeleeParts.Draw(hook, S.HookPieces())) look.Visible = false;
        hook.AddComponent<HookContact>();
        return hook;
    }
}
