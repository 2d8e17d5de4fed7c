/*
 * Builds the bazooka in three stages: the body with its collider and drawing, then the rockets and
 * their blasts, then the controller that receives them. The rockets and blasts hang from a shot
 * root of their own, apart from the weapon's root. Nothing is fired here: Bazouka draws on the
 * pool for ordinary shots and launches the single big rocket as its skill.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms.Bazouka;

/// <summary>
/// The bazooka: an olive tube with a white band that shows the skill (white when the big rocket is
/// ready, gone while it cools), rockets with fins and trailing flames that blow up where they land,
/// the big rocket with its bigger blast, and the muzzle blast of the big shot. Every tuning number
/// of the bazooka is in <see cref="BazoukaTuning"/>.
/// </summary>
public static class BazoukaAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        // The hinge is kept because Bazouka.OnStarted switches its limits off; the limit of 0
        // passed here would otherwise hold the tube still on the hand.
        var root = FirearmKit.Body(mount, entry, "Bazooka", muzzleBack: true, muzzle: FirearmShapes.BazookaMuzzle, hingeLimit: BazoukaTuning.HingeLimit, out var body, out var hinge, out var art);
        FirearmKit.Collider(art, new Vector2(0f, 0.12f), new Vector2(0.27f, 0.95f), BazoukaTuning.Density);
        var drawn = FirearmKit.Draw(art, FirearmShapes.Launcher());
        var muzzleBlast = MuzzleBlast(art);

        var shots = FirearmKit.ShotRoot(mount, "Bazooka");
        var boom = SoundBank.Get(SoundNames.RocketExplosion);
        // Bazouka.OnStarted sets the same RocketDamage on the whole pool again, so a different
        // figure given only here would not last.
        var rocket = new FirearmKit.ShotSettings(FirearmShapes.Rocket(), FliesBack: true, Radius: BazoukaTuning.RocketRadius, Mass: BazoukaTuning.RocketMass, Gravity: BazoukaTuning.RocketGravity,
            Lifetime: BazoukaTuning.RocketLifetime, Damage: Bazouka.RocketDamage, Push: BazoukaTuning.RocketPush,
            TrailColour: new Color(0x9A, 0x9E, 0xAA, 150), TrailWidth: 0.12f, TrailLength: 10);
        var pool = new SceneObject[BazoukaTuning.PoolSize];
        for (int i = 0; i < BazoukaTuning.PoolSize; i++)
        {
            pool[i] = FirearmKit.Shot(shots, mount, "Rocket " + i, rocket, out var flight);
            FirearmKit.Flames(pool[i], new Vector2(0f, -FirearmShapes.RocketTail), 0.12f, 70f);
            // Each rocket owns its blast, so one rocket landing does not take away the blast
            // another is still showing.
            flight.shootExplosion = FirearmKit.Blast(shots, mount, "Rocket Blast " + i, BazoukaTuning.BlastSize, BazoukaTuning.BlastDamage, BazoukaTuning.BlastKnockBack, BazoukaTuning.BlastLifetime, boom);
        }
        // The big rocket is enlarged through its parts and radius (0.08 × 1.8 = 0.144), because
        // the 1.3 scale in Bazouka.OnStarted reaches only the pool.
        var bigParts = new WeaponPart[FirearmShapes.Rocket().Length];
        for (int i = 0; i < bigParts.Length; i++) bigParts[i] = FirearmShapes.Rocket()[i].Scaled(BazoukaTuning.BigRocketScale);
        var big = new FirearmKit.ShotSettings(bigParts, FliesBack: true, Radius: BazoukaTuning.RocketRadius * BazoukaTuning.BigRocketScale, Mass: BazoukaTuning.BigRocketMass, Gravity: BazoukaTuning.RocketGravity,
            Lifetime: BazoukaTuning.BigRocketLifetime, Damage: BazoukaTuning.BigRocketDamage, Push: BazoukaTuning.BigRocketPush,
            TrailColour: new Color(0x9A, 0x9E, 0xAA, 170), TrailWidth: 0.25f, TrailLength: 14);
        var bigRocket = FirearmKit.Shot(shots, mount, "Big Rocket", big, out var bigFlight);
        // RocketTail is negative, so the minus sign gives y = 0.2 × 1.8 = 0.36, the trailing end
        // of a rocket that flies towards −y.
        FirearmKit.Flames(bigRocket, new Vector2(0f, -FirearmShapes.RocketTail * BazoukaTuning.BigRocketScale), 0.22f, 110f);
        bigFlight.shootExplosion = FirearmKit.Blast(shots, mount, "Big Rocket Blast", BazoukaTuning.BigBlastSize, BazoukaTuning.BigBlastDamage, BazoukaTuning.BigBlastKnockBack, BazoukaTuning.BigBlastLifetime, boom);

        var controller = mount.AddController<Bazouka>(root, body, BazoukaTuning.Maniment);
        // Takes the lift of the rocket jump; without a torso, RecoilPhase pushes the launcher's
        // own body instead.
        controller.Corps = mount.Torso;
        // The white band, which Launcher() lists first.
        controller.gunsprite = drawn[0];
        controller.arrow = pool;
        controller.SuperBullet = bigRocket;
        controller.SpeedBull = BazoukaTuning.SpeedBull;
        // Scales the movement of the recoil, not the rocket's speed: a rocket jump moves by 0.5 ×
        // 35 / 1.7, about 10.3, times the step length at each step.
        controller.speed = BazoukaTuning.Recoil;
        controller.mainHing = hinge;
        controller.SuperShootParticle = muzzleBlast;
        controller.PowerAbility = SoundBank.Get(SoundNames.BazookaLaunch);
        controller.PowerAbilityBigShot = SoundBank.Get(SoundNames.BazookaLaunch);

        root.AddComponent<PauseWeapon>().scripts.Add(controller);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        return root;
    }

    /// <summary>Fire and smoke out of both ends of the tube when the big rocket leaves.</summary>
    private static SceneObject MuzzleBlast(SceneObject art)
    {
        var fx = new SceneObject("Big Shot Blast", art) { Layer = art.Layer };
        // Stays off until the skill fires; FireSkill switches it off and on again so the effect
        // restarts even if it is still showing.
        fx.SetActive(false);
        fx.AddComponent<DestroyInTime>().timeToDesactive = 40;
        var front = FirearmKit.Flames(fx, new Vector2(0f, FirearmShapes.BazookaMuzzle), 0.3f, 0f);
        var back = FirearmKit.Flames(fx, new Vector2(0f, -0.5f), 0.22f, 0f);
        var smoke = FirearmKit.Particles(fx, 30, new Color(0x2B, 0x2B, 0x33, 150), new Color(0x2B, 0x2B, 0x33, 0), 0.5f, 0.9f, 0.5f, 1.6f, 0.2f, 0.6f, 1);
        smoke.Transform.LocalPosition2 = new Vector2(0f, FirearmShapes.BazookaMuzzle);
        smoke.Gravity = new Vector2(0f, 1.2f);
        var burst = fx.AddComponent<EffectBurst>();
        burst.systems = new[] { front, back, smoke };
        // Matched by position with the systems above: 30 for the front flames, 16 for the back and
        // 14 for the smoke.
        burst.counts = new[] { 30, 16, 14 };
        front.SpeedMax = 4f;
        back.SpeedMax = 3f;
        return fx;
    }
}
