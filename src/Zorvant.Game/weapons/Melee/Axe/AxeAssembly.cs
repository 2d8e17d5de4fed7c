/*
 * Builds the axe's scene object for one mount: colliders, hinge and hit settings, drawing, and the
 * Hache controller that runs the skill. Hache receives an inactive shock wave as its template plus
 * a delegate that builds further ones. When the head sensor touches ground during the smash, Hache
 * calls the delegate and activates the result; ShockWave then animates that object and destroys
 * it.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.Melee.Axe.AxeShape;

namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>
/// The battle axe: a heavy head on a long haft, swung by the forearm; a sensor at the head feels
/// the ground for the smash, and each smash builds a fresh shock wave there. Its tuning numbers are
/// in <see cref="AxeTuning"/>.
/// </summary>
public static class AxeAssembly
{
    public static readonly Color Dust = new(0xD8, 0xC3, 0x9A);
    public static readonly Color Flash = new(0xFF, 0xE6, 0x9A);

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        SkillLayers();
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Battle Axe"), out var body);
        // The box spans the haft from -0.25 to 1.3, so its centre is at y 0.525 and its height is
        // 1.55.
        MeleeParts.Box(root, new Vector2(0f, (S.HaftBottom + S.HaftTop) * 0.5f), new Vector2(S.HaftWidth, S.HaftTop - S.HaftBottom), AxeTuning.HaftDensity);
        MeleeParts.Polygon(root, S.BitHull(), AxeTuning.HeadDensity);
        // As a trigger it reports contacts to Hache.OnTriggerEnter2D without blocking movement;
        // that callback is what spawns the shock wave.
        var sensor = MeleeParts.Circle(root, AxeTuning.SensorCentre, AxeTuning.SensorRadius, AxeTuning.SensorDensity);
        sensor.IsTrigger = true;
        MeleeParts.HingedHits(root, mount, AxeTuning.HingeLimit, AxeTuning.Damage, AxeTuning.PushWeapon, AxeTuning.PushHead, AxeTuning.PushLimb, AxeTuning.PushWeakPoint);

        var art = MeleeParts.Art(root);
        MeleeParts.Draw(art, S.Pieces());
        var studs = new ShapeRenderer[3];
        for (int i = 0; i < 3; i++) studs[i] = MeleeParts.Gem(art, S.Studs[i], 0.07f);

        // Must stay inactive: Hache spawns nothing while its template is null or active, and an
        // activated wave destroys itself.
        var template = Shock(mount);
        var controller = mount.AddController<Hache>(root, body, AxeTuning.Maniment);
        controller.Bras = mount.Arm;
        controller.AutreBras = mount.OtherArm;
        controller.Corps = mount.Torso;
        controller.symboleUlt = studs[0];
        controller.symboleUlt1 = studs[1];
        controller.symboleUlt2 = studs[2];
        controller.Montagne = template;
        // Builds a whole new wave instead of reusing the template, since each one is destroyed
        // when its life ends. It is positioned while inactive; Hache activates it afterwards.
        controller.CopyShock = (at, turn) =>
        {
            var copy = Shock(mount);
            // The axe's rotation is ignored, so the wave lies level however the axe is turned on
            // landing.
            copy.Transform.SetPositionAndRotation(at, 0f);
            return copy;
        };
        controller.PowerAbility = SoundBank.Get(SoundNames.AxeSmash);
        controller.LeapSound = SoundBank.Get(SoundNames.AxeLeap);
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>The axe's skill layers pass through its own fighter and weapon, as its normal layer does.</summary>
    public static void SkillLayers()
    {
        // Hache.FireSkill moves the axe from its weapon layer to one of these and back at
        // LayerBackAt; without these pairs it would hit its own fighter meanwhile.
        PhysicsWorld.IgnoreLayerCollision(HitLayers.AxeSkill1, HitLayers.Body1);
        PhysicsWorld.IgnoreLayerCollision(HitLayers.AxeSkill1, HitLayers.Weapon1);
        PhysicsWorld.IgnoreLayerCollision(HitLayers.AxeSkill2, HitLayers.Body2);
        PhysicsWorld.IgnoreLayerCollision(HitLayers.AxeSkill2, HitLayers.Weapon2);
    }

    /// <summary>A shock wave, inactive: a blast disc that hurts for a few steps, a spreading dust ring and a flash.</summary>
    private static SceneObject Shock(WeaponMount mount)
    {
        var shock = MeleeParts.Loose("Axe Shock " + (mount.PlayerTwo ? "2" : "1"), mount.WeaponLayer);
        MeleeParts.Kinematic(shock);
        var blast = MeleeParts.Circle(shock, Vector2.Zero, AxeTuning.ShockRadius, AxeTuning.ShockDensity);
        var hits = MeleeParts.Hits(shock, mount, AxeTuning.ShockDamage, AxeTuning.ShockWeaponPush, AxeTuning.ShockPush, AxeTuning.ShockPush, AxeTuning.ShockPush);
        hits.PlayerBout = null;

        var ring = shock.AddComponent<ShapeRenderer>();
        ring.Shape = ShapeKind.Ring;
        ring.OutlineWidth = 0.14f;
        ring.Color = Dust;
        ring.SortingLayer = SortingLayers.Effects;
        var flash = shock.AddComponent<ShapeRenderer>();
        flash.Shape = ShapeKind.Ellipse;
        flash.Color = MeleeParts.WithAlpha(Flash, 170);
        flash.SortingLayer = SortingLayers.Effects;
        var dust = MeleeParts.Particles(shock, 48, 0f, Dust, MeleeParts.WithAlpha(Dust, 0));
        dust.Direction = 90f;
        dust.Spread = 160f;
        dust.SpeedMin = 2f;
        dust.SpeedMax = 6f;
        dust.SizeStart = 0.28f;
        dust.SizeEnd = 0.05f;
        dust.Gravity = new Vector2(0f, -8f);
        dust.LifeMin = 0.3f;
        dust.LifeMax = 0.6f;
        shock.AddComponent<EmitOnEnable>().burst = 40;

        // References and colours must be set before activation, because ShockWave.OnEnable records
        // the colours it fades from.
        var wave = shock.AddComponent<ShockWave>();
        wave.blast = blast;
        wave.ring = ring;
        wave.flash = flash;
        wave.hurtSteps = AxeTuning.ShockHurtSteps;
        wave.lifeSteps = AxeTuning.ShockLifeSteps;
        // Gives 1.5 * 3 = 4.5, so the ring spreads to one and a half times the blast's diameter of
        // 3.
        wave.endDiameter = AxeTuning.ShockRadius * 3f;
        return shock;
    }
}
