/*
 * Builds the gauntlet, its controller and the objects behind five of its six powers, wiring them
 * into the controller's fields. The bubble, black hole, slow-down field and ray are single objects
 * under a common shot root, and InfinityGauntlet.FireSkill restarts the one that is loaded. The
 * meteors work differently: the controller switches a spawner on and off, and the spawner holds
 * its own set of prepared meteors. The Disc helper draws the round bodies of all but the ray.
 */
using Microsoft.Xna.Framework;
using S = Zorvant.Game.Weapons.RandomPower.InfinityGauntlet.InfinityGauntletShape;
using T = Zorvant.Game.Weapons.RandomPower.InfinityGauntlet.InfinityGauntletTuning;

namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>
/// The jewelled gauntlet: a gold glove hinged to the hand with its jewel and glow, and its six
/// powers built beside it: the protection bubble, the black hole, the meteor spawner with its
/// meteors, the slow-down field and the ray (the confusion needs no object).
/// </summary>
public static class InfinityGauntletAssembly
{
    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Held(mount, MeleeParts.NameOf(entry, "Jewelled Gauntlet"), out var body);
        // The glove's collider covers y 0.10 to 0.66 above the grip (0.38 plus or minus half of
        // 0.56).
        MeleeParts.Box(root, new Vector2(0f, 0.38f), new Vector2(0.34f, 0.56f), T.Density);
        MeleeParts.HingedHits(root, mount, T.HingeLimit, T.Damage, T.PushWeapon, T.PushHead, T.PushLimb, T.PushWeakPoint);
        var art = MeleeParts.Art(root);
        FirearmKit.Draw(art, S.GloveParts());
        var glow = art.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Circle;
        glow.Size = new Vector2(S.JewelSize * 3.2f);
        glow.Offset = new Vector2(0f, S.JewelY);
        glow.SortingLayer = SortingLayers.Weapons;
        glow.SortingOrder = 7;
        // Starts invisible; the controller's WeaponStep then copies the jewel's colour into it
        // every step, with alpha 0.3 once the cool-down is below zero and 0 until then.
        glow.Color = Color.Transparent;
        var jewel = MeleeParts.Gem(art, new Vector2(0f, S.JewelY), S.JewelSize, 8);

        var shots = FirearmKit.ShotRoot(mount, "Gauntlet");
        var controller = mount.AddController<InfinityGauntlet>(root, body, T.Maniment);
        controller.ImageCrystale = jewel;
        controller.ImageReflet = glow;
        controller.Protection = Protection(shots, mount);
        controller.TrouNoir = BlackHole(shots, mount);
        controller.Ralentissement = Slow(shots, mount);
        controller.Rayon = Ray(shots, mount);
        // Needs the finished controller, since the spawner keeps a reference to it; the other
        // builders take just the shot root and the mount.
        controller.MeteorLOL = Meteors(shots, mount, controller);
        controller.PowerAbility = SoundBank.Get(SoundNames.ElectricZap);
        // Runs after all powers exist, because it receives the shot root and not the separate
        // objects.
        FirearmKit.KeepOffOwnSide(root, shots, mount.Fighter);
        MeleeParts.Pause(root, controller);
        return root;
    }

    /// <summary>
    /// Adds a rimmed circle on the effects layer. It takes a radius, as the colliders do, and
    /// doubles it because a shape's size is its full width; passing the collider's own radius
    /// therefore makes picture and reach match.
    /// </summary>
    private static ShapeRenderer Disc(SceneObject obj, float radius, Color fill, Color rim, float rimWidth, int order)
    {
        var disc = obj.AddComponent<ShapeRenderer>();
        disc.Shape = ShapeKind.Circle;
        disc.Size = new Vector2(radius * 2f);
        disc.Color = fill;
        disc.OutlineColor = rim;
        disc.OutlineWidth = rimWidth;
        disc.SortingLayer = SortingLayers.Effects;
        disc.SortingOrder = order;
        return disc;
    }

    /// <summary>
    /// The bubble carries a collider but no striker, so it is an obstacle and deals no blows of its
    /// own. FireSkill places it at the gauntlet once, and the controller does not move it
    /// afterwards, so it stays where it was raised.
    /// </summary>
    private static SceneObject Protection(SceneObject shots, WeaponMount mount)
    {
        var bubble = new SceneObject("Gauntlet Protection", shots) { Layer = mount.WeaponLayer };
        bubble.SetActive(false);
        MeleeParts.Kinematic(bubble);
        bubble.AddComponent<CircleCollider2D>().Radius = S.ProtectionRadius;
        MeleeParts.Lifetime(bubble, T.ProtectionLife);
        Disc(bubble, S.ProtectionRadius, MeleeParts.WithAlpha(S.Shield, 70), S.Shield, 0.06f, 2);
        return bubble;
    }

    private static SceneObject BlackHole(SceneObject shots, WeaponMount mount)
    {
        var hole = new SceneObject("Gauntlet Black Hole", shots) { Layer = mount.WeaponLayer };
        hole.SetActive(false);
        var body = hole.AddComponent<Rigidbody2D>();
        // Without gravity the hole drifts along the line of its launch impulse, which FireSkill
        // gives in the hole's own frame, while the drag slows it.
        body.GravityScale = 0f;
        body.Drag = T.HoleDrag;
        var core = hole.AddComponent<CircleCollider2D>();
        core.Radius = S.HoleRadius;
        // Turned off so that the mass set next holds instead of one worked out from the collider;
        // the launch impulse gives a speed that depends on this mass.
        body.UseAutoMass = false;
        body.Mass = T.HoleMass;
        mount.AddStriker(hole, T.HoleDamage, 1f, 60f, 60f, 60f);
        // The pull lives on a child with its own trigger circle, so its wide reach stays separate
        // from the small solid core that strikes. As a child it travels with the hole and is shown
        // and hidden with it.
        var pull = new SceneObject("Pull", hole) { Layer = mount.WeaponLayer };
        var reach = pull.AddComponent<CircleCollider2D>();
        reach.Radius = T.HoleReach;
        reach.IsTrigger = true;
        var effector = pull.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = WorldScale.Force(T.HolePull);
        // Aims at the opposing side's body layer, so the hole does not act on its owner's body.
        effector.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo);
        MeleeParts.Lifetime(hole, T.HoleLife);
        Disc(hole, S.HoleRadius, S.Void, S.Rim, 0.07f, 3);
        var swirl = FirearmKit.Particles(hole, 50, S.Rim, MeleeParts.WithAlpha(S.Void, 0), 0.3f, 0.5f, -4f, -2f, 0.1f, 0.02f, 2);
        // Particles start within 0.8 of the pull's reach, so the swirl follows any change to
        // HoleReach.
        swirl.EmitRadius = T.HoleReach * 0.8f;
        swirl.RatePerSecond = 80f;
        return hole;
    }

    private static SceneObject Slow(SceneObject shots, WeaponMount mount)
    {
        var slow = new SceneObject("Gauntlet Slow Down", shots) { Layer = mount.WeaponLayer };
        slow.SetActive(false);
        // The field has no collider or striker. Its targets are left unset here because FireSkill
        // refills them through FindRivals just before each restart, when the match's fighters are
        // known.
        var field = slow.AddComponent<SlowField>();
        field.radius = T.SlowRadius;
        field.keep = T.SlowKeep;
        MeleeParts.Lifetime(slow, T.SlowLife);
        // Drawn with the field's own radius, so the disc shows the area that slows.
        Disc(slow, T.SlowRadius, MeleeParts.WithAlpha(S.Time, 45), S.Time, 0.05f, 1);
        var ticks = FirearmKit.Particles(slow, 40, S.Time, MeleeParts.WithAlpha(S.Time, 0), 0.8f, 1.4f, 0.1f, 0.3f, 0.12f, 0.04f, 2);
        ticks.EmitRadius = T.SlowRadius * 0.9f;
        ticks.RatePerSecond = 30f;
        return slow;
    }

    /// <summary>
    /// The ray is an ordinary firearm shot made by FirearmKit, with a white core 0.45 times its
    /// radius. It gets no speed here: FireSkill restarts it at the gauntlet and applies Power times
    /// RayImpulse in world space.
    /// </summary>
    private static SceneObject Ray(SceneObject shots, WeaponMount mount)
    {
        var parts = new[]
        {
            WeaponPart.Disc(Vector2.Zero, S.RayRadius, S.Ray, 1),
            WeaponPart.Disc(Vector2.Zero, S.RayRadius * 0.45f, Color.White, 2, false),
        };
        var settings = new FirearmKit.ShotSettings(parts, false, S.RayRadius, T.RayMass, 0f, T.RayLife, T.RayDamage, T.RayPush, S.Ray, 0.22f, 14);
        var ray = FirearmKit.Shot(shots, mount, "Gauntlet Ray", settings, out var flight);
        // The puff is a separate object under the shot root, handed to the flight component that
        // Shot returned.
        flight.shootExplosion = FirearmKit.Puff(shots, mount, "Gauntlet Ray Puff", S.Ray);
        return ray;
    }

    /// <summary>
    /// Unlike the other powers, the spawner is not deactivated here. FireSkill sets its Enable
    /// flag, and PhasesAfterSkill clears it when the cool-down reaches 30, so a shower lasts about
    /// 170 of the 200 steps.
    /// </summary>
    private static MeteorShower Meteors(SceneObject shots, WeaponMount mount, InfinityGauntlet gauntlet)
    {
        var spawner = new SceneObject("Gauntlet Meteors", shots) { Layer = mount.WeaponLayer };
        var shower = spawner.AddComponent<MeteorShower>();
        shower.gauntlet = gauntlet;
        shower.every = T.MeteorEvery;
        shower.spread = T.MeteorSpread;
        shower.height = T.MeteorHeight;
        shower.fallSpeed = T.MeteorFall;
        // A fixed set sized by MeteorCount; the loop must fill every slot, since the spawner is
        // given no other meteors.
        shower.meteors = new SceneObject[T.MeteorCount];
        for (int i = 0; i < T.MeteorCount; i++)
        {
            // Meteors hang under the shot root beside the spawner, not below it, and stay inactive
            // until they are dropped.
            var meteor = new SceneObject("Gauntlet Meteor " + i, shots) { Layer = mount.WeaponLayer };
            meteor.SetActive(false);
            var body = meteor.AddComponent<Rigidbody2D>();
            body.IsBullet = true;
            meteor.AddComponent<CircleCollider2D>().Radius = S.MeteorRadius;
            body.UseAutoMass = false;
            body.Mass = T.MeteorMass;
            mount.AddStriker(meteor, T.MeteorDamage, T.MeteorPush * 0.3f, T.MeteorPush, T.MeteorPush, T.MeteorPush);
            MeleeParts.Lifetime(meteor, T.MeteorLife);
            Disc(meteor, S.MeteorRadius, S.Rock, PieceGeometry.Outline, 0.03f, 3);
            var fire = FirearmKit.Particles(meteor, 40, EffectKits.FireCore, MeleeParts.WithAlpha(EffectKits.FireOuter, 0), 0.2f, 0.4f, 0.5f, 1.5f, 0.25f, 0.05f, 2);
            // Points the flames upward, so they trail above a falling meteor.
            fire.Direction = 90f;
            fire.Spread = 40f;
            fire.RatePerSecond = 60f;
            shower.meteors[i] = meteor;
        }
        return shower;
    }
}
