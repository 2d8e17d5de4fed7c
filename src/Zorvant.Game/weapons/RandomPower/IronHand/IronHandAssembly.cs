/*
 * Builds the iron hand and everything its controller switches on and off. Build makes the hinged
 * glove first, then the flame, puff, jet and laser under a separate shot root, and hands them to
 * the IronHand controller with the palm light, the torso and the sounds. The flame, puff and jet
 * start hidden, and the controller places and shows them when their power fires. The flame and jet
 * are only particles: the puff does the burning, and the lift is a force the controller puts on
 * the torso.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.RandomPower.IronHand.IronHandShape;
using T = Zorvant.Game.Weapons.RandomPower.IronHand.IronHandTuning;

namespace Zorvant.Game.Weapons.RandomPower.IronHand;

/// <summary>
/// The iron hand: an armoured glove hinged to the hand, its palm toward the aim, with the palm light
/// showing the loaded power; beside it the flame with its burning puff, the flight jet and the laser bolt.
/// </summary>
public static class IronHandAssembly
{
    /// <summary>The glove's body frame is turned so its palm (+x) leads along the aim.</summary>
    public const float PalmLead = 90f;

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Iron Hand"), out var body, -PalmLead);
        var art = MeleeParts.Art(root);
        // Undoes the body's turn for the drawing, -90 + 90 = 0, so the fingers keep the held
        // direction while the body's frame, from which the controller takes its palm angle, stays
        // turned.
        art.Transform.LocalRotation = PalmLead;
        // Centred at y 0.4, the box spans 0.15 to 0.65: the plate and most of the fingers, but not
        // the longest fingertip at 0.70.
        FirearmKit.Collider(art, new Vector2(0f, S.PalmY + 0.08f), new Vector2(0.32f, 0.5f), T.Density);
        MeleeParts.HingedHits(root, mount, T.HingeLimit, T.Damage, T.PushWeapon, T.PushHead, T.PushLimb, T.PushWeakPoint);
        FirearmKit.Draw(art, S.HandParts());
        var light = MeleeParts.Gem(art, new Vector2(0f, S.PalmY), S.LightRadius * 2f);

        var shots = FirearmKit.ShotRoot(mount, "Iron Hand");
        var controller = mount.AddController<IronHand>(root, body, T.Maniment);
        controller.Indic = light;
        controller.Corps = mount.Torso;
        controller.Flamme = Flame(shots, mount);
        controller.FlammeEffect = Puff(shots, mount);
        controller.Propulsion = Jet(shots, mount);
        controller.Laser = LaserBolt(shots, mount);
        controller.PowerAbilityFire = SoundBank.Get(SoundNames.DragonBreath);
        controller.PowerAbilityFly = SoundBank.Get(SoundNames.FireDash);
        controller.PowerAbilityLaser = SoundBank.Get(SoundNames.Laser);
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>The flame: a stream of fire along its +y.</summary>
    private static SceneObject Flame(SceneObject shots, WeaponMount mount)
    {
        var flame = new SceneObject("Iron Hand Flame", shots) { Layer = mount.WeaponLayer };
        flame.SetActive(false);
        var fire = FirearmKit.Particles(flame, 90, EffectKits.FireCore, MeleeParts.WithAlpha(EffectKits.FireOuter, 0), 0.25f, 0.45f, 5f, 8f, 0.14f, 0.45f, 4);
        fire.Direction = 90f;
        fire.Spread = 18f;
        fire.RatePerSecond = 160f;
        // Lasts 140 - 30 = 110 steps, the stretch after which the controller ends the flame
        // itself.
        MeleeParts.Lifetime(flame, T.FlameLife);
        return flame;
    }

    /// <summary>
    /// One puff serves the whole burn: at each multiple of 15 in the cool-down the controller hides
    /// it, puts it back on the palm and launches it again. Its life of 16 steps just outlasts that
    /// gap.
    /// </summary>
    private static SceneObject Puff(SceneObject shots, WeaponMount mount)
    {
        var puff = new SceneObject("Iron Hand Flame Puff", shots) { Layer = mount.WeaponLayer };
        puff.SetActive(false);
        var body = puff.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.IsBullet = true;
        puff.AddComponent<CircleCollider2D>().Radius = S.PuffRadius;
        // The launch is a fixed impulse, so the mass decides the speed; it is set by hand to keep
        // the collider's size from changing it.
        body.UseAutoMass = false;
        body.Mass = T.PuffMass;
        // The first push is a fifth of the others, 40 against 200.
        mount.AddStriker(puff, T.PuffDamage, T.PuffPush * 0.2f, T.PuffPush, T.PuffPush, T.PuffPush);
        MeleeParts.Lifetime(puff, T.PuffLife);
        var glow = puff.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Circle;
        glow.Size = new Vector2(S.PuffRadius * 2f);
        glow.Color = MeleeParts.WithAlpha(S.Fire, 170);
        glow.SortingLayer = SortingLayers.Effects;
        return puff;
    }

    /// <summary>
    /// Has no lifetime of its own: the controller hides it when the cool-down falls from 100 to 20,
    /// after 80 steps.
    /// </summary>
    private static SceneObject Jet(SceneObject shots, WeaponMount mount)
    {
        var jet = new SceneObject("Iron Hand Jet", shots) { Layer = mount.WeaponLayer };
        jet.SetActive(false);
        // The jet blows out of the palm, along the aim: aimed down, it lifts.
        var fire = FirearmKit.Particles(jet, 70, new Color(190, 230, 255), MeleeParts.WithAlpha(EffectKits.FireOuter, 0), 0.15f, 0.3f, 4f, 7f, 0.18f, 0.05f, 4);
        fire.Direction = 90f;
        fire.Spread = 14f;
        fire.RatePerSecond = 150f;
        return jet;
    }

    private static SceneObject LaserBolt(SceneObject shots, WeaponMount mount)
    {
        var settings = new FirearmKit.ShotSettings(S.LaserParts(), false, S.LaserRadius, T.LaserMass, 0f, T.LaserLife,
            T.LaserDamage, T.LaserPush, S.Beam, 0.16f, 12);
        var bolt = FirearmKit.Shot(shots, mount, "Iron Hand Laser", settings, out var flight);
        // The puff is a separate object, linked through the flight component that Shot hands back.
        flight.shootExplosion = FirearmKit.Puff(shots, mount, "Iron Hand Laser Puff", S.Beam);
        return bolt;
    }
}
