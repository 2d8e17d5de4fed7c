using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// The pieces every shooter is built from: the body hinged to the hand, its drawing, pooled shots
/// with their hits and trails, blasts with their knock-back, and the small smoke and dust effects.
/// Everything is made when the weapon is built and only shown and hidden during the fight.
/// </summary>
public static class FirearmKit
{
    /// <summary>The hand holding a gun strikes only lightly: the gun does the work from afar.</summary>
    public const float GripDamage = 0f;
    public const float GripPush = 10f;

    /// <summary>The part of a fighter's side its shots, blasts and effects live under (scene roots, so they stay where they are fired).</summary>
    public static SceneObject ShotRoot(WeaponMount mount, string weapon)
    {
        var root = new SceneObject(weapon + " shots " + (mount.PlayerTwo ? "2" : "1"));
        root.Layer = mount.WeaponLayer;
        return root;
    }

    /// <summary>
    /// The weapon's root under the holder, asleep: a body hinged to the hand at the grip. The drawing
    /// and colliders go on <paramref name="art"/>, whose frame has the grip at its origin and the
    /// muzzle toward +y. With <paramref name="muzzleBack"/> the body's own +y points back along the
    /// arm, so its shots leave along its −y, and its origin (where shots are placed) sits at the
    /// muzzle, <paramref name="muzzle"/> ahead of the grip.
    /// </summary>
    public static SceneObject Body(WeaponMount mount, WeaponData entry, string fallbackName, bool muzzleBack, float muzzle, float hingeLimit,
        out Rigidbody2D body, out HingeJoint2D hinge, out SceneObject art)
    {
        var root = new SceneObject(entry.Name.Length > 0 ? entry.Name : fallbackName, mount.Holder);
        root.SetActive(false);
        root.Layer = mount.WeaponLayer;
        root.Tag = GhostMode.WeaponTag;
        var hand = mount.Hand;
        float rotation = hand.Rotation + mount.GripRotation + (muzzleBack ? 180f : 0f);
        var pivot = muzzleBack ? new Vector2(0f, muzzle) : Vector2.Zero;
        root.Transform.Position2 = hand.GetRelativePoint(mount.Grip) - ShooterController.InFrame(pivot, rotation);
        root.Transform.Rotation = rotation;

        body = root.AddComponent<Rigidbody2D>();
        body.AngularDrag = 1f;
        body.IsBullet = true;

        hinge = root.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = hand;
        hinge.Anchor = pivot;
        hinge.UseLimits = hingeLimit > 0f;
        if (hingeLimit > 0f) hinge.Limits = new JointAngleLimits2D(-hingeLimit, hingeLimit);

        mount.AddGrip(root, GripDamage, GripPush);

        art = new SceneObject("Art", root) { Layer = root.Layer, Tag = GhostMode.WeaponTag };
        if (muzzleBack)
        {
            art.Transform.LocalPosition2 = pivot;
            art.Transform.LocalRotation = 180f;
        }
        return root;
    }

    /// <summary>A solid box in the art frame, on the body above it.</summary>
    public static void Collider(SceneObject art, Vector2 centre, Vector2 size, float density)
    {
        var box = art.AddComponent<BoxCollider2D>();
        box.Offset = centre;
        box.Size = size;
        box.Density = density;
    }

    /// <summary>Draws the parts on <paramref name="obj"/>; the renderers come back in the parts' order.</summary>
    public static ShapeRenderer[] Draw(SceneObject obj, WeaponPart[] parts, int sortingLayer = SortingLayers.Weapons)
    {
        var renderers = new ShapeRenderer[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            var shape = obj.AddComponent<ShapeRenderer>();
            shape.SortingLayer = sortingLayer;
            shape.SortingOrder = part.Order;
            shape.Color = part.Fill;
            switch (part.Kind)
            {
                case PartKind.Circle:
                    shape.Shape = ShapeKind.Circle;
                    shape.Size = new Vector2(part.Size * 2f);
                    shape.Offset = part.Points[0];
                    break;
                case PartKind.Line:
                    shape.Shape = ShapeKind.Polygon;
                    shape.Points = Thicken(part.Points, part.Size);
                    break;
                default:
                    shape.Shape = ShapeKind.Polygon;
                    shape.Points = part.Points;
                    break;
            }
            if (part.Outlined)
            {
                shape.OutlineColor = FirearmShapes.Outline;
                shape.OutlineWidth = FirearmShapes.OutlineWidth;
            }
            renderers[i] = shape;
        }
        return renderers;
    }

    /// <summary>A stroke as a thin polygon (the shape renderer fills outlines only).</summary>
    private static Vector2[] Thicken(Vector2[] line, float width)
    {
        var result = new Vector2[line.Length * 2];
        for (int i = 0; i < line.Length; i++)
        {
            var a = line[Math.Max(i - 1, 0)];
            var b = line[Math.Min(i + 1, line.Length - 1)];
            var d = b - a;
            var n = d == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(-d.Y, d.X));
            result[i] = line[i] + n * width * 0.5f;
            result[result.Length - 1 - i] = line[i] - n * width * 0.5f;
        }
        return result;
    }

    public static WeaponPart[] Flip(WeaponPart[] parts)
    {
        var result = new WeaponPart[parts.Length];
        for (int i = 0; i < parts.Length; i++) result[i] = parts[i].Flipped();
        return result;
    }

    /// <summary>What a shot is made of; every number is its weapon's.</summary>
    public readonly record struct ShotSettings(
        WeaponPart[] Parts, bool FliesBack, float Radius, float Mass, float Gravity, int Lifetime, float Damage,
        float Push, Color TrailColour, float TrailWidth, int TrailLength);

    /// <summary>
    /// A pooled shot: a fast body on its side's weapon layer (so it passes through its own fighter),
    /// its hit, the turning-along-the-flight of <see cref="arrow"/>, a lifetime in case it hits
    /// nothing, and a trail.
    /// </summary>
    /// <summary>A pool of <paramref name="count"/> shots named "<paramref name="name"/> i", each with its own puff for when it stops.</summary>
    public static SceneObject[] PuffedPool(SceneObject parent, WeaponMount mount, string name, in ShotSettings shotSettings, int count, Color puffColour)
    {
        var pool = new SceneObject[count];
        for (int i = 0; i < count; i++)
        {
            pool[i] = Shot(parent, mount, name + " " + i, shotSettings, out var flight);
            flight.shootExplosion = Puff(parent, mount, name + " Puff " + i, puffColour);
        }
        return pool;
    }

    public static SceneObject Shot(SceneObject parent, WeaponMount mount, string name, in ShotSettings shotSettings, out arrow flight)
    {
        var shot = new SceneObject(name, parent) { Layer = mount.WeaponLayer };
        shot.SetActive(false);
        var body = shot.AddComponent<Rigidbody2D>();
        body.IsBullet = true;
        body.GravityScale = shotSettings.Gravity;
        body.AngularDrag = 0f;
        var circle = shot.AddComponent<CircleCollider2D>();
        circle.Radius = shotSettings.Radius;
        body.Mass = shotSettings.Mass;

        Draw(shot, shotSettings.FliesBack ? Flip(shotSettings.Parts) : shotSettings.Parts);

        var hits = mount.AddStriker(shot, shotSettings.Damage, shotSettings.Push * 0.25f, shotSettings.Push, shotSettings.Push, shotSettings.Push);

        flight = shot.AddComponent<arrow>();
        flight.angleRot = shotSettings.FliesBack ? -90f : 90f;

        var life = shot.AddComponent<DestroyInTime>();
        life.timeToDesactive = shotSettings.Lifetime;

        if (shotSettings.TrailLength > 1)
        {
            // World-space points: the streak stays where the shot has been while riding along with it.
            var trailObj = new SceneObject("Trail", shot) { Layer = mount.WeaponLayer };
            var line = trailObj.AddComponent<LineRenderer>();
            line.StartWidth = shotSettings.TrailWidth;
            line.EndWidth = 0f;
            line.Color = shotSettings.TrailColour;
            line.EndColor = new Color(shotSettings.TrailColour.R, shotSettings.TrailColour.G, shotSettings.TrailColour.B, (byte)0);
            line.SortingLayer = SortingLayers.Effects;
            var trail = shot.AddComponent<ShotTrail>();
            trail.line = line;
            trail.length = shotSettings.TrailLength;
        }
        return shot;
    }

    /// <summary>
    /// A blast: the expanding solid core that strikes one fighter (<see cref="explosion"/>), a short
    /// knock-back push, and the fire, flash and smoke, all hidden again after
    /// <paramref name="lifetime"/> steps.
    /// </summary>
    public static SceneObject Blast(SceneObject parent, WeaponMount mount, string name, float size, float damage, float knockBack, int lifetime, AudioClip? sound)
    {
        var blast = new SceneObject(name, parent) { Layer = mount.WeaponLayer };
        blast.SetActive(false);
        blast.AddComponent<DestroyInTime>().timeToDesactive = lifetime;
        if (sound != null) blast.AddComponent<SoundOnShow>().clip = sound;

        // The striking core grows one scale unit a step from a small disc.
        var core = new SceneObject("Core", blast) { Layer = mount.WeaponLayer };
        var coreBody = core.AddComponent<Rigidbody2D>();
        coreBody.BodyType = RigidbodyType2D.Kinematic;
        var disc = core.AddComponent<CircleCollider2D>();
        disc.Radius = size * 0.06f;
        var hits = mount.AddStriker(core, damage, 2f, 6f, 6f, 6f);
        var grow = core.AddComponent<explosion>();
        grow.collision = disc;

        // The push: a trigger of the blast's reach that shoves the other side away for a few steps.
        var push = new SceneObject("KnockBack", blast) { Layer = mount.WeaponLayer };
        push.SetActive(false);
        var pushBody = push.AddComponent<Rigidbody2D>();
        pushBody.BodyType = RigidbodyType2D.Kinematic;
        var reach = push.AddComponent<CircleCollider2D>();
        reach.Radius = size * 1.1f;
        reach.IsTrigger = true;
        var effector = push.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = WorldScale.Force(knockBack);
        effector.ColliderMask = 1 << WeaponLayers.BodyLayer(!mount.PlayerTwo) | 1 << mount.OpponentWeaponLayer();
        push.AddComponent<DestroyInTime>().timeToDesactive = 6;
        blast.AddComponent<explosionActiveKnockBack>().KnockBack = push;

        var fire = Fireball(blast, mount, size);
        blast.AddComponent<BombEffector>().Effet = fire;
        return blast;
    }

    private static int OpponentWeaponLayer(this WeaponMount mount) => WeaponLayers.WeaponLayer(!mount.PlayerTwo);

    /// <summary>Orange core, yellow flash and dark smoke puffs, thrown once per showing.</summary>
    private static SceneObject Fireball(SceneObject blast, WeaponMount mount, float size)
    {
        var fx = new SceneObject("Fire", blast) { Layer = mount.WeaponLayer };
        var flash = fx.AddComponent<ShapeRenderer>();
        flash.Shape = ShapeKind.Circle;
        flash.Color = new Color(FirearmShapes.Flash.R, FirearmShapes.Flash.G, FirearmShapes.Flash.B, (byte)230);
        flash.SortingLayer = SortingLayers.Effects;
        flash.SortingOrder = 5;

        var smoke = Particles(fx, 40, FirearmShapes.Smoke * 0.6f, new Color(FirearmShapes.Smoke.R, FirearmShapes.Smoke.G, FirearmShapes.Smoke.B, (byte)0),
            0.6f, 1.1f, 0.4f * size, 1.6f * size, 0.3f * size, 0.8f * size, 1);
        smoke.Gravity = new Vector2(0f, 1.5f);
        smoke.Drag = 1.5f;
        smoke.StartColor = new Color(FirearmShapes.Smoke.R, FirearmShapes.Smoke.G, FirearmShapes.Smoke.B, (byte)153);
        var core = Particles(fx, 50, FirearmShapes.Hot, new Color(0xFF, 0x4A, 0x10, 0), 0.2f, 0.45f, 2f * size, 5f * size, 0.35f * size, 0.05f, 3);
        core.Drag = 3f;
        var sparks = Particles(fx, 30, FirearmShapes.Flash, new Color(0xFF, 0xE6, 0x6B, 0), 0.15f, 0.35f, 4f * size, 9f * size, 0.09f, 0.02f, 4);
        sparks.Gravity = new Vector2(0f, -8f);

        var burst = fx.AddComponent<EffectBurst>();
        burst.systems = new[] { smoke, core, sparks };
        burst.counts = new[] { 14, 28, 18 };
        burst.flash = flash;
        burst.flashSize = 2.4f * size;
        burst.flashSeconds = 0.18f;
        return fx;
    }

    public static ParticleSystem Particles(SceneObject obj, int capacity, Color start, Color end, float lifeMin, float lifeMax,
        float speedMin, float speedMax, float sizeStart, float sizeEnd, int order)
    {
        var host = new SceneObject("Particles", obj) { Layer = obj.Layer };
        var p = host.AddComponent<ParticleSystem>();
        p.Capacity = capacity;
        p.Shape = ParticleShape.Circle;
        p.RatePerSecond = 0f;
        p.LifeMin = lifeMin;
        p.LifeMax = lifeMax;
        p.SpeedMin = speedMin;
        p.SpeedMax = speedMax;
        p.SizeStart = sizeStart;
        p.SizeEnd = sizeEnd;
        p.Spread = 360f;
        p.StartColor = start;
        p.EndColor = end;
        p.SortingLayer = SortingLayers.Effects;
        p.SortingOrder = order;
        return p;
    }

    /// <summary>A puff where a small shot ends: a few sparks and a wisp of dust.</summary>
    public static SceneObject Puff(SceneObject parent, WeaponMount mount, string name, Color sparkColour)
    {
        var puff = new SceneObject(name, parent) { Layer = mount.WeaponLayer };
        puff.SetActive(false);
        puff.AddComponent<DestroyInTime>().timeToDesactive = 25;
        var sparks = Particles(puff, 14, sparkColour, new Color(sparkColour.R, sparkColour.G, sparkColour.B, (byte)0), 0.1f, 0.25f, 2f, 5f, 0.07f, 0.01f, 4);
        var dust = Particles(puff, 8, new Color(0xB0, 0xB4, 0xC0, 140), new Color(0xB0, 0xB4, 0xC0, 0), 0.25f, 0.45f, 0.3f, 1f, 0.1f, 0.22f, 3);
        var burst = puff.AddComponent<EffectBurst>();
        burst.systems = new[] { sparks, dust };
        burst.counts = new[] { 8, 5 };
        return puff;
    }

    /// <summary>Smoke rising from a muzzle, thrown out over its showing.</summary>
    public static SceneObject Smoke(SceneObject parent, Vector2 at, int lifetime, float rate)
    {
        var smoke = new SceneObject("Smoke", parent) { Layer = parent.Layer };
        smoke.Transform.LocalPosition2 = at;
        smoke.SetActive(false);
        smoke.AddComponent<DestroyInTime>().timeToDesactive = lifetime;
        var p = smoke.AddComponent<ParticleSystem>();
        p.Capacity = 40;
        p.RatePerSecond = rate;
        p.LifeMin = 0.5f;
        p.LifeMax = 0.9f;
        p.SpeedMin = 0.3f;
        p.SpeedMax = 0.8f;
        p.Direction = 90f;
        p.Spread = 40f;
        p.SizeStart = 0.08f;
        p.SizeEnd = 0.26f;
        p.Gravity = new Vector2(0f, 0.8f);
        p.StartColor = new Color(0x9A, 0x9E, 0xAA, 170);
        p.EndColor = new Color(0x6A, 0x6E, 0x7A, 0);
        p.SortingLayer = SortingLayers.Effects;
        return smoke;
    }

    /// <summary>Flames licking out behind a rocket or a fuse, left behind as it flies.</summary>
    public static ParticleSystem Flames(SceneObject obj, Vector2 at, float size, float rate)
    {
        var host = new SceneObject("Flames", obj) { Layer = obj.Layer };
        host.Transform.LocalPosition2 = at;
        var p = host.AddComponent<ParticleSystem>();
        p.Capacity = 60;
        p.RatePerSecond = rate;
        p.LifeMin = 0.12f;
        p.LifeMax = 0.3f;
        p.SpeedMin = 0.2f;
        p.SpeedMax = 1f;
        p.Spread = 360f;
        p.SizeStart = size;
        p.SizeEnd = size * 0.15f;
        p.StartColor = FirearmShapes.Flash;
        p.EndColor = new Color(FirearmShapes.Hot.R, FirearmShapes.Hot.G, FirearmShapes.Hot.B, (byte)0);
        p.SortingLayer = SortingLayers.Effects;
        return p;
    }

    /// <summary>
    /// Shots, blasts and the weapon that fires them pass through each other and through their own
    /// fighter pair by pair, whatever the layer matrix of the scene says: a bullet must not be
    /// stopped by the gun it leaves or by the bullet fired beside it.
    /// </summary>
    public static void KeepOffOwnSide(SceneObject weapon, SceneObject shots, SceneObject? fighter)
    {
        var own = new List<Collider2D>();
        shots.GetComponentsInChildren(own, includeInactive: true);
        var side = new List<Collider2D>();
        (fighter ?? weapon).GetComponentsInChildren(side, includeInactive: true);
        if (fighter == null || !weapon.IsDescendantOf(fighter)) weapon.GetComponentsInChildren(side, includeInactive: true);
        for (int i = 0; i < own.Count; i++)
        {
            for (int j = i + 1; j < own.Count; j++) Physics2D.IgnoreCollision(own[i], own[j]);
            for (int j = 0; j < side.Count; j++) Physics2D.IgnoreCollision(own[i], side[j]);
        }
    }
}
