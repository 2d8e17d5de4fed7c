using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Gun;

/// <summary>
/// The pistol: a dark slide that shows the skill (sky blue or red when the fan is ready, black
/// while it cools), its grip and trigger guard, a pool of brass bullets with short streaks, the
/// three glowing bullets of the fan and the reload smoke. Every tuning number of the pistol is in
/// <see cref="GunTuning"/>.
/// </summary>
public static class GunAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = FirearmKit.Body(mount, entry, "Pistol", muzzleBack: true, muzzle: FirearmShapes.PistolMuzzle, hingeLimit: GunTuning.HingeLimit, out var body, out _, out var art);
        FirearmKit.Collider(art, new Vector2(0.05f, 0.24f), new Vector2(0.26f, 0.62f), GunTuning.Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Pistol());
        var smoke = FirearmKit.Smoke(art, new Vector2(0f, FirearmShapes.PistolMuzzle), Gun.ReloadSteps, 28f);

        var shots = FirearmKit.ShotRoot(mount, "Pistol");
        var spark = FirearmShapes.Flash;
        var bullet = new FirearmKit.ShotSettings(FirearmShapes.Bullet(), FliesBack: true, Radius: GunTuning.BulletRadius, Mass: GunTuning.BulletMass,
            Gravity: GunTuning.BulletGravity, Lifetime: GunTuning.BulletLifetime, Damage: GunTuning.BulletDamage, Push: GunTuning.BulletPush,
            TrailColour: new Color(0xFF, 0xF4, 0xC2, 200), TrailWidth: 0.05f, TrailLength: 5);
        var pool = FirearmKit.PuffedPool(shots, mount, "Bullet", bullet, GunTuning.PoolSize, spark);
        var fan = new FirearmKit.ShotSettings(FirearmShapes.FanBullet(), FliesBack: true, Radius: GunTuning.FanRadius, Mass: GunTuning.BulletMass,
            Gravity: GunTuning.FanGravity, Lifetime: GunTuning.BulletLifetime, Damage: GunTuning.FanDamage, Push: GunTuning.FanPush,
            TrailColour: new Color(FirearmShapes.Hot.R, FirearmShapes.Hot.G, FirearmShapes.Hot.B, (byte)220), TrailWidth: 0.09f, TrailLength: 8);
        var fanShots = FirearmKit.PuffedPool(shots, mount, "Fan Bullet", fan, 3, FirearmShapes.Hot);

        var controller = mount.AddController<Gun>(root, body, GunTuning.Maniment);
        controller.gunsprite = drawn[0];
        controller.arrow = pool;
        controller.SuperBullet = fanShots[0];
        controller.SuperBullet1 = fanShots[1];
        controller.SuperBullet2 = fanShots[2];
        controller.Speed = GunTuning.Speed;
        controller.BulletSpeed = new Vector2(GunTuning.BulletSideways, GunTuning.Speed);
        controller.speed = GunTuning.Recoil;
        controller.Fumer = smoke;
        controller.PowerAbility = SoundBank.Get(SoundNames.GunShot);
        controller.PowerAbilityBigShot = SoundBank.Get(SoundNames.SuperBullet);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }
}
