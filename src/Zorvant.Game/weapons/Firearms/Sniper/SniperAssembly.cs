/*
 * Builds the whole rifle in one pass: the body with its collider and drawing, then the bullet pool
 * and super bullet under a separate shot root, and last the controller that ties them together.
 * The controller creates no shots itself; it relaunches the objects made here, so its references
 * must be filled in before it starts.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Sniper;

/// <summary>
/// The sniper rifle: a long olive rifle with a wooden stock and scope whose body shows the skill
/// (cyan or red when ready, black while cooling), a pool of steel bullets with white streaks and
/// the glowing super bullet with its long trail. Every tuning number of the rifle is in <see
/// cref="SniperTuning"/>.
/// </summary>
public static class SniperAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = FirearmKit.Body(mount, entry, "Sniper", muzzleBack: true, muzzle: FirearmShapes.SniperMuzzle, hingeLimit: SniperTuning.HingeLimit, out var body, out _, out var art);
        FirearmKit.Collider(art, new Vector2(0.02f, 0.1f), new Vector2(0.2f, 1.2f), SniperTuning.Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Rifle());
        // A child of the art, so it follows the rifle; the controller reads its position at each
        // ordinary shot. The super bullet leaves from the body's position instead.
        var muzzle = new SceneObject("Muzzle", art) { Layer = art.Layer };
        muzzle.Transform.LocalPosition2 = new Vector2(0f, FirearmShapes.SniperMuzzle);

        var shots = FirearmKit.ShotRoot(mount, "Sniper");
        // Damage is written again by Sniper.OnStarted from the same constant, so a different value
        // given only here would not last.
        var bullet = new FirearmKit.ShotSettings(FirearmShapes.RifleBullet(), FliesBack: true, Radius: SniperTuning.BulletRadius, Mass: SniperTuning.BulletMass, Gravity: SniperTuning.BulletGravity,
            Lifetime: SniperTuning.BulletLifetime, Damage: Sniper.BulletDamage, Push: SniperTuning.BulletPush,
            TrailColour: new Color(0xF4, 0xF6, 0xFF, 190), TrailWidth: 0.045f, TrailLength: 7);
        var pool = FirearmKit.PuffedPool(shots, mount, "Rifle Bullet", bullet, SniperTuning.PoolSize, FirearmShapes.Metal);
        var glow = mount.IsBlue ? WeaponColours.Cyan : WeaponColours.Red;
        // FliesBack differs from the plain bullet because this one is launched turned by 180
        // degrees. With the rifle at 0 degrees, a plain shot's (0, -3.4) stays (0, -3.4), and the
        // super bullet's (0, 4.4) turns into (0, -4.4): the same way.
        var super = new FirearmKit.ShotSettings(FirearmShapes.SuperBullet(glow), FliesBack: false, Radius: SniperTuning.SuperRadius, Mass: SniperTuning.SuperMass, Gravity: SniperTuning.SuperGravity,
            Lifetime: SniperTuning.SuperLifetime, Damage: SniperTuning.SuperDamage, Push: SniperTuning.SuperPush,
            TrailColour: new Color(glow.R, glow.G, glow.B, (byte)230), TrailWidth: 0.16f, TrailLength: 14);
        var superBullet = FirearmKit.Shot(shots, mount, "Super Bullet", super, out var superFlight);
        superFlight.shootExplosion = FirearmKit.Puff(shots, mount, "Super Puff", glow);

        var controller = mount.AddController<Sniper>(root, body, SniperTuning.Maniment);
        controller.gunsprite = drawn[0];
        controller.arrow = pool;
        controller.SuperBullet = superBullet;
        controller.spawnPos = muzzle;
        controller.Speed = SniperTuning.Speed;
        controller.BulletSpeed = new Vector2(0f, SniperTuning.Speed);
        controller.SpeedUltime = SniperTuning.SpeedUltime;
        // An ordinary shot applies half of this factor, -5, and the super bullet the full -10, so
        // the skill kicks twice as far for the same Power.
        controller.speed = SniperTuning.Recoil;
        controller.PowerAbility = SoundBank.Get(SoundNames.SniperShot);
        controller.PowerAbilityBigShot = SoundBank.Get(SoundNames.SuperBullet);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }
}
