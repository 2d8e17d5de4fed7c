using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>
/// The sniper rifle: a long olive rifle with a wooden stock and scope whose body shows the skill
/// (cyan or red when ready, black while cooling), a pool of steel bullets with white streaks and
/// the glowing super bullet with its long trail. Every tuning number of the rifle is here.
/// </summary>
public static class SniperAssembly
{
    public const float Maniment = 6000f;
    public const float HingeLimit = 80f;
    public const float Density = 0.8f;

    /// <summary>Bullets leave along the rifle's −y: a negative strength is forward.</summary>
    public const float Speed = -2.6f;

    /// <summary>The super bullet is turned half a turn, so forward is its +y: a positive strength.</summary>
    public const float SpeedUltime = 4.4f;

    public const float Recoil = -10f;
    public const int PoolSize = 4;
    public const float BulletMass = 0.06f;
    public const int BulletLifetime = 50;
    public const float BulletPush = 600f;
    public const float SuperMass = 0.08f;
    public const int SuperLifetime = 45;
    public const float SuperDamage = 1f;
    public const float SuperPush = 900f;

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = FirearmKit.Body(mount, entry, "Sniper", muzzleBack: true, FirearmShapes.SniperMuzzle, HingeLimit, out var body, out _, out var art);
        FirearmKit.Collider(art, new Vector2(0.02f, 0.1f), new Vector2(0.2f, 1.2f), Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Rifle());
        var muzzle = new SceneObject("Muzzle", art) { Layer = art.Layer };
        muzzle.Transform.LocalPosition2 = new Vector2(0f, FirearmShapes.SniperMuzzle);

        var shots = FirearmKit.ShotRoot(mount, "Sniper");
        var bullet = new FirearmKit.ShotSettings(FirearmShapes.RifleBullet(), true, 0.045f, BulletMass, 0.03f, BulletLifetime, Sniper.BulletDamage,
            BulletPush, new Color(0xF4, 0xF6, 0xFF, 190), 0.045f, 7);
        var pool = FirearmKit.PuffedPool(shots, mount, "Rifle Bullet", bullet, PoolSize, FirearmShapes.Metal);
        var glow = mount.IsBlue ? WeaponColours.Cyan : WeaponColours.Red;
        var super = new FirearmKit.ShotSettings(FirearmShapes.SuperBullet(glow), false, 0.09f, SuperMass, 0f, SuperLifetime, SuperDamage,
            SuperPush, new Color(glow.R, glow.G, glow.B, (byte)230), 0.16f, 14);
        var superBullet = FirearmKit.Shot(shots, mount, "Super Bullet", super, out var superFlight);
        superFlight.shootExplosion = FirearmKit.Puff(shots, mount, "Super Puff", glow);

        var controller = root.AddComponent<Sniper>();
        controller.PlayerOneOrTwo = mount.PlayerTwo;
        controller.isBlue = mount.IsBlue;
        controller.maniment = Maniment;
        controller.rb = body;
        controller.gunsprite = drawn[0];
        controller.arrow = pool;
        controller.SuperBullet = superBullet;
        controller.spawnPos = muzzle;
        controller.Speed = Speed;
        controller.BulletSpeed = new Vector2(0f, Speed);
        controller.SpeedUltime = SpeedUltime;
        controller.speed = Recoil;
        controller.PowerAbility = SoundBank.Get(SoundNames.SniperShot);
        controller.PowerAbilityBigShot = SoundBank.Get(SoundNames.SuperBullet);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }
}
