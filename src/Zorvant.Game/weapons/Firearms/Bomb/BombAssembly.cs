using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Bomb;

/// <summary>
/// The bomb launcher: a short flared mortar with a loaded bomb in its mouth that shows the skill
/// (black when a bomb is ready, white while reloading), and a pool of round black bombs with lit,
/// sparking fuses that bounce about and blow up when the fuse runs out. Every tuning number of the
/// launcher is in <see cref="BombTuning"/>.
/// </summary>
public static class BombAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = FirearmKit.Body(mount, entry, "Bomb Launcher", muzzleBack: true, muzzle: FirearmShapes.BombMouth, hingeLimit: BombTuning.HingeLimit, out var body, out _, out var art);
        FirearmKit.Collider(art, new Vector2(0f, 0.2f), new Vector2(0.36f, 0.6f), BombTuning.Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Mortar());

        var shots = FirearmKit.ShotRoot(mount, "Bomb");
        var pool = new SceneObject[BombTuning.PoolSize];
        var boom = SoundBank.Get(SoundNames.BombExplosion);
        for (int i = 0; i < BombTuning.PoolSize; i++) pool[i] = Bomb(shots, mount, i, boom);

        var controller = mount.AddController<bomb>(root, body, BombTuning.Maniment);
        controller.gunsprite = drawn[0];
        controller.SuperBullet = pool;
        controller.Speed = BombTuning.Speed;
        controller.speed = BombTuning.Recoil;
        controller.PowerAbility = SoundBank.Get(SoundNames.BombFuse);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    private static SceneObject Bomb(SceneObject parent, WeaponMount mount, int index, AudioClip boom)
    {
        var shell = new SceneObject("Bomb " + index, parent) { Layer = mount.WeaponLayer };
        shell.SetActive(false);
        var rb = shell.AddComponent<Rigidbody2D>();
        rb.IsBullet = true;
        rb.AngularDrag = BombTuning.BombAngularDrag;
        var circle = shell.AddComponent<CircleCollider2D>();
        circle.Radius = BombTuning.BombRadius;
        circle.Bounciness = BombTuning.BombBounce;
        circle.Friction = BombTuning.BombFriction;
        rb.Mass = BombTuning.BombMass;
        FirearmKit.Draw(shell, FirearmShapes.Bomb());
        var fuse = FirearmKit.Flames(shell, FirearmShapes.BombFuseTip, 0.07f, 45f);
        fuse.SpeedMax = 1.5f;

        var hits = mount.AddStriker(shell, BombTuning.ContactDamage, BombTuning.ContactPushWeapon, BombTuning.ContactPush, BombTuning.ContactPush, BombTuning.ContactPush);

        shell.AddComponent<DestroyInTime>().timeToDesactive = BombTuning.Fuse;
        var blast = shell.AddComponent<BombExplosion>();
        blast.Explosion = FirearmKit.Blast(parent, mount, "Bomb Blast " + index, BombTuning.BlastSize, BombTuning.BlastDamage, BombTuning.BlastKnockBack, BombTuning.BlastLifetime, null);
        blast.PowerAbilityEXPLOSE = boom;
        return shell;
    }
}
