/*
 * Assembles the wand, its glowing tip and three pools of spell objects, then wires them into the
 * controller. The held root is turned away from the shaft and the art child is turned back, so
 * drawing, collider and tip belong under the art while hits and controller sit on the root. The
 * pools hang under a separate shot root and are made once; the controller activates their objects
 * when it fires. Settings come from BaguetteTuning and shapes from BaguetteShape.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.RandomPower.Baguette.BaguetteShape;
using T = Zorvant.Game.Weapons.RandomPower.Baguette.BaguetteTuning;

namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>
/// The magic wand: a shaft hinged to the hand with a star tip that trails sparks in the loaded
/// spell's colour, and its three pools: attack bolts, crates and teleport bolts.
/// </summary>
public static class BaguetteAssembly
{
    /// <summary>The wand's body frame is turned so its spells, launched along (−1, −1), leave along the shaft.</summary>
    public const float ShaftTurn = 135f;

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Magic Wand"), out var body, -ShaftTurn);
        var art = MeleeParts.Art(root);
        // Cancels the root's -135 degrees, so the shaft still points along the hand's direction.
        // In the root's frame, +y turned by 135 degrees points along (-1, -1), the direction the
        // spells are pushed. Changing one angle without the other would make spells leave at a
        // slant to the shaft.
        art.Transform.LocalRotation = ShaftTurn;
        // Sits on the art so it turns with the shaft. It runs from 0 to 0.95 and is 0.105 wide,
        // half as wide again as the drawn shaft.
        FirearmKit.Collider(art, new Vector2(0f, S.Length * 0.5f), new Vector2(S.HalfWidth * 3f, S.Length), T.Density);
        MeleeParts.HingedHits(root, mount, T.HingeLimit, T.Damage, T.PushWeapon, T.PushHead, T.PushLimb, T.PushWeakPoint);
        FirearmKit.Draw(art, S.WandParts());

        var tip = new SceneObject("Tip", art) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        tip.Transform.LocalPosition2 = new Vector2(0f, S.TipY);
        // White is only the starting colour: ShowReady replaces StartColor with the loaded
        // spell's.
        var trail = MeleeParts.Particles(tip, 40, 30f, Color.White, new Color(255, 255, 255, 0));
        trail.SizeStart = 0.12f;
        trail.SizeEnd = 0.02f;
        trail.SpeedMin = 0.1f;
        trail.SpeedMax = 0.5f;
        trail.LifeMin = 0.25f;
        trail.LifeMax = 0.5f;
        trail.EndColor = new Color(255, 255, 255, 0);

        var shots = FirearmKit.ShotRoot(mount, "Wand");
        var controller = mount.AddController<Baguette>(root, body, T.Maniment);
        controller.speed = T.Speed;
        controller.Baguet = tip;
        controller.TrailBaguette = trail;
        controller.arrow = Bolts(shots, mount);
        controller.caisse = Crates(shots, mount);
        // Takes the wand's body as well, as the fallback for a fighter without a torso.
        controller.Teleportation = TeleportBolts(shots, mount, body);
        controller.PowerAbilityAttack = SoundBank.Get(SoundNames.Laser);
        controller.PowerAbilityShield = SoundBank.Get(SoundNames.ShieldUp);
        controller.PowerAbilityTeleport = SoundBank.Get(SoundNames.PortalOpen);
        // Comes after the pools are built, so the bolts and crates already exist when the shot
        // root is passed on.
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static SceneObject[] Bolts(SceneObject shots, WeaponMount mount)
    {
        // A bolt lives 90 steps and the cool-down is 100, so a bolt's life ends before the next
        // skill can fire.
        var settings = new FirearmKit.ShotSettings(S.BoltParts(S.Attack), false, S.BoltRadius, T.BoltMass, 0f, T.BoltLife,
            T.BoltDamage, T.BoltPush, S.Attack, 0.12f, 8);
        return FirearmKit.PuffedPool(shots, mount, "Wand Bolt", settings, T.BoltCount, S.Attack);
    }

    private static SceneObject[] Crates(SceneObject shots, WeaponMount mount)
    {
        // Two crates cover the overlap: a crate lives 160 steps against a cool-down of 100, so the
        // first can still be out when a second is conjured at step 100, but its life is over by
        // step 200.
        var pool = new SceneObject[T.CrateCount];
        for (int i = 0; i < pool.Length; i++)
        {
            var crate = new SceneObject("Wand Crate " + i, shots) { Layer = mount.WeaponLayer };
            // Stays off until Launch activates it.
            crate.SetActive(false);
            var body = crate.AddComponent<Rigidbody2D>();
            body.GravityScale = T.CrateGravity;
            var box = crate.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(S.CrateSize, S.CrateSize);
            body.UseAutoMass = false;
            body.Mass = T.CrateMass;
            // Weapons are pushed at 0.3 of the fighter's value: 380 × 0.3 = 114.
            mount.AddStriker(crate, T.CrateDamage, T.CratePush * 0.3f, T.CratePush, T.CratePush, T.CratePush);
            MeleeParts.Lifetime(crate, T.CrateLife);
            FirearmKit.Draw(crate, S.CrateParts());
            pool[i] = crate;
        }
        return pool;
    }

    /// <summary>
    /// These bolts get no striker, unlike the crates; their effect comes from the teleport
    /// component, which counts steps from activation and moves the mount's fighter.
    /// </summary>
    private static SceneObject[] TeleportBolts(SceneObject shots, WeaponMount mount, Rigidbody2D wand)
    {
        var pool = new SceneObject[T.TeleportCount];
        for (int i = 0; i < pool.Length; i++)
        {
            var bolt = new SceneObject("Wand Teleport " + i, shots) { Layer = mount.WeaponLayer };
            bolt.SetActive(false);
            var body = bolt.AddComponent<Rigidbody2D>();
            body.GravityScale = T.TeleportGravity;
            body.IsBullet = true;
            var circle = bolt.AddComponent<CircleCollider2D>();
            circle.Radius = S.BoltRadius;
            body.UseAutoMass = false;
            body.Mass = T.TeleportMass;
            FirearmKit.Draw(bolt, S.BoltParts(S.Teleport));
            var sparkle = MeleeParts.Particles(bolt, 30, 40f, S.Teleport, MeleeParts.WithAlpha(S.Teleport, 0));
            sparkle.SizeStart = 0.1f;
            sparkle.SpeedMin = 0.2f;
            sparkle.SpeedMax = 0.8f;
            var carry = bolt.AddComponent<teleport>();
            carry.PointToChange = mount.Fighter;
            // The carry shifts all the fighter's bodies by what brings this one to the bolt, so
            // the torso is preferred and the wand serves only when there is none.
            carry.carried = mount.Torso ?? wand;
            // The component uses a tenth of this offset, so 3 becomes an arrival point 0.3 above
            // the bolt.
            carry.DistanceToTeleport = new Vector2(T.ArriveAboveX, T.ArriveAboveY);
            carry.xVeloce = T.ArrivalX;
            carry.yVeloce = T.ArrivalY;
            // Must stay above the carry's last step, 35. A shorter life would put the bolt away
            // before the fighter is moved and given its arrival velocity.
            bolt.AddComponent<DestroyInTime>().timeToDesactive = T.TeleportLife;
            pool[i] = bolt;
        }
        return pool;
    }
}
