using Microsoft.Xna.Framework;
using T = Zorvant.Game.Weapons.Effects.EffectTuning;

namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// Puts a weapon effect on one of a weapon's objects, with its drawing, its sounds and whatever it
/// strikes with. Each builder places the effect object under <paramref name="parent"/> at a local
/// pose and returns it; the effect's component is on that object. Call them while the weapon is
/// built (asleep), so everything exists before the fight. To keep an effect still during the
/// intro, add its component to the weapon's <see cref="PauseWeapon"/>.
/// </summary>
public static class EffectKits
{
    public static readonly Color Spark = new(0xC8, 0xF4, 0xFF);
    public static readonly Color Bolt = new(0x7F, 0xE3, 0xFF);
    public static readonly Color BoltCore = new(0xF4, 0xFD, 0xFF);
    public static readonly Color FireCore = new(255, 230, 120);
    public static readonly Color FireOuter = new(255, 110, 30);

    // ---- time bomb ----------------------------------------------------------------------------

    /// <summary>
    /// A round black bomb hanging on a short string from <paramref name="parent"/>'s body, its fuse
    /// sparking and its red countdown on its face; it beeps each second and then blows up in a blast
    /// that strikes and throws only the other fighter. The string is at the given local position,
    /// the bomb hangs below it along the local −y.
    /// </summary>
    public static SceneObject AddTimeBomb(SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation)
    {
        var bomb = Child("TimeBomb", parent, mount, localPosition, localRotation);
        // The bomb's origin is its centre: move it down the string.
        bomb.Transform.LocalPosition2 = localPosition + Turn(new Vector2(0f, -T.BombString - T.BombRadius), localRotation);

        var rb = bomb.AddComponent<Rigidbody2D>();
        rb.AngularDrag = T.BombAngularDrag;
        var ball = bomb.AddComponent<CircleCollider2D>();
        ball.Radius = T.BombRadius;
        ball.Density = T.BombDensity;
        var hang = bomb.AddComponent<HingeJoint2D>();
        hang.ConnectedBody = parent.GetComponentInParent<Rigidbody2D>(includeInactive: true);
        hang.Anchor = new Vector2(0f, T.BombString + T.BombRadius);

        FirearmKit.Draw(bomb, BombParts());
        var fuse = FirearmKit.Flames(bomb, FuseTip, 0.06f, 40f);
        fuse.SpeedMax = 1.3f;

        var countdown = new SceneObject("TimeBombe", bomb) { Layer = bomb.Layer };
        countdown.SetActive(false);
        var text = countdown.AddComponent<TextRenderer>();
        text.FontSize = T.BombTextSize;
        text.Bold = true;
        text.Color = new Color(0xFF, 0x3B, 0x30);
        text.OutlineColor = EffectArt.Outline;
        text.Outline = 0.15f;
        text.SortingLayer = SortingLayers.Weapons;
        text.SortingOrder = 6;

        var blast = FirearmKit.Blast(bomb, mount, "TimeBomb Blast", T.BlastSize, T.BlastDamage, T.BlastKnockBack, T.BlastLifetime, null);
        blast.AddComponent<BlastRearm>().core = blast.GetComponentInChildren<explosion>(includeInactive: true);
        // Spent, the bomb lets go of its string and stops fizzing, so its still body holds nothing up.
        blast.AddComponent<ReleaseOnShow>().parts = new Component[] { hang, ball, fuse };

        var timer = bomb.AddComponent<TimeBomb>();
        timer.Explosion = blast;
        timer.TimeBombe = countdown;
        timer.PowerAbility = SoundBank.Get(SoundNames.BombExplosion);
        timer.boomBeep = SoundBank.Get(SoundNames.BombBeep);
        return bomb;
    }

    private static readonly Vector2 FuseTip = new(0.03f, T.BombRadius + 0.08f);

    private static WeaponPart[] BombParts() => new[]
    {
        WeaponPart.Stroke(0.018f, new Color(0xD8, 0xCF, 0xB8), 0, new(0f, T.BombRadius), new(0f, T.BombRadius + T.BombString)),
        WeaponPart.Disc(Vector2.Zero, T.BombRadius, new Color(0x23, 0x25, 0x2B), 1),
        WeaponPart.Disc(new Vector2(-0.045f, 0.045f), 0.03f, new Color(0x6A, 0x70, 0x80), 2, outlined: false),
        WeaponPart.Box(new Vector2(0f, T.BombRadius), new Vector2(0.07f, 0.05f), FirearmShapes.Gunmetal, 2),
        WeaponPart.Stroke(0.022f, FirearmShapes.Brass, 0, new(0.01f, T.BombRadius + 0.02f), new(0.04f, T.BombRadius + 0.05f), FuseTip),
    };

    // ---- dragon head --------------------------------------------------------------------------

    /// <summary>
    /// A small dragon head facing the local +x that lights up, flickers and breathes a short jet of
    /// fire (a striking cone aimed at the other fighter that goes out after 0.4 s), once every 151
    /// steps after <paramref name="delaySteps"/>.
    /// </summary>
    public static SceneObject AddFireBreather(SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation, int delaySteps = T.DragonStartDelay)
    {
        var head = Child("FireDragon", parent, mount, localPosition, localRotation);
        var look = head.AddComponent<SpriteRenderer>();
        look.Sprite = EffectArt.DragonCalm;
        look.SortingLayer = SortingLayers.Weapons;
        look.SortingOrder = 7;

        var fire = Child("Fire", head, mount, Mouth, 0f);
        fire.SetActive(false);
        fire.AddComponent<DestroyInTime>().timeToDesactive = T.FireSteps;
        fire.AddComponent<SoundOnShow>().clip = SoundBank.Get(SoundNames.DragonBreath);
        var cone = fire.AddComponent<PolygonCollider2D>();
        cone.SetPoints(FireReach());
        cone.Density = T.FireDensity;
        mount.AddStriker(fire, T.FireDamage, T.FirePush * 0.1f, T.FirePush, T.FirePush, T.FirePush);

        var tongue = fire.AddComponent<ShapeRenderer>();
        tongue.Shape = ShapeKind.Polygon;
        tongue.Points = FireCone(1f, 1f);
        tongue.Color = new Color(FireOuter.R, FireOuter.G, FireOuter.B, (byte)170);
        tongue.SortingLayer = SortingLayers.Effects;
        tongue.SortingOrder = 1;
        var core = fire.AddComponent<ShapeRenderer>();
        core.Shape = ShapeKind.Polygon;
        core.Points = FireCone(0.7f, 0.45f);
        core.Color = new Color(FireCore.R, FireCore.G, FireCore.B, (byte)220);
        core.SortingLayer = SortingLayers.Effects;
        core.SortingOrder = 2;

        var flames = fire.AddComponent<ParticleSystem>();
        flames.Capacity = 60;
        flames.RatePerSecond = 140f;
        flames.LifeMin = 0.12f;
        flames.LifeMax = 0.28f;
        flames.SpeedMin = 2f;
        flames.SpeedMax = 4f;
        flames.Spread = 28f;
        flames.SizeStart = 0.13f;
        flames.SizeEnd = 0.03f;
        flames.Gravity = new Vector2(0f, 2f);
        flames.StartColor = FireCore;
        flames.EndColor = new Color(FireOuter.R, FireOuter.G, FireOuter.B, (byte)0);
        flames.SortingLayer = SortingLayers.Effects;
        flames.SortingOrder = 3;
        var jet = fire.AddComponent<FlameJet>();
        jet.flames = flames;
        jet.tongue = tongue;
        jet.core = core;

        var dragon = head.AddComponent<FireDragon>();
        dragon.DelayStartTime = delaySteps;
        dragon.dragonRender = look;
        dragon.normalSprite = EffectArt.DragonCalm;
        dragon.activeSprite = EffectArt.DragonHot;
        dragon.Fire = fire;
        return head;
    }

    private static readonly Vector2 Mouth = new(0.22f, -0.015f);

    /// <summary>What the fire strikes: a plain convex wedge from the mouth along +x.</summary>
    private static Vector2[] FireReach()
    {
        float l = T.FireLength, w = T.FireWidth * 0.5f;
        return new[] { new Vector2(0f, -0.03f), new Vector2(l, -w), new Vector2(l, w), new Vector2(0f, 0.03f) };
    }

    /// <summary>The fire's drawn cone from the mouth along +x, with a rounded, licking front.</summary>
    private static Vector2[] FireCone(float length, float width)
    {
        float l = T.FireLength * length, w = T.FireWidth * width * 0.5f;
        return new[]
        {
            new Vector2(0f, -0.03f), new Vector2(l * 0.45f, -w * 0.8f), new Vector2(l * 0.85f, -w),
            new Vector2(l, -w * 0.4f), new Vector2(l * 0.93f, 0f), new Vector2(l, w * 0.45f),
            new Vector2(l * 0.82f, w), new Vector2(l * 0.45f, w * 0.75f), new Vector2(0f, 0.03f),
        };
    }

    // ---- banana peel --------------------------------------------------------------------------

    /// <summary>
    /// A loose banana peel with a body of its own (it falls, slides and can be blown about) whose
    /// low collider any fighter's body touches; the first fighter to step on it spins off balance.
    /// It puts itself away after a slip; show it again to lay it anew.
    /// </summary>
    public static SceneObject AddBananaPeel(SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation)
    {
        var peel = new SceneObject("Banana", parent);
        peel.Transform.LocalPosition2 = localPosition;
        peel.Transform.LocalRotation = localRotation;
        // The default layer meets both fighters' bodies, the ground and the weapons.
        peel.Layer = 0;
        var rb = peel.AddComponent<Rigidbody2D>();
        rb.AngularDrag = 2f;
        var box = peel.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(T.PeelSize.X * 0.9f, T.PeelSize.Y * 0.35f);
        box.Offset = new Vector2(0f, T.PeelSize.Y * 0.175f);
        box.Friction = T.PeelFriction;
        box.Density = T.PeelMass / (box.Size.X * box.Size.Y);
        var look = peel.AddComponent<SpriteRenderer>();
        look.Sprite = EffectArt.Peel;
        look.SortingLayer = SortingLayers.Weapons;
        look.SortingOrder = 3;
        peel.AddComponent<banana>();
        return peel;
    }

    // ---- electric stun ------------------------------------------------------------------------

    /// <summary>
    /// An electric part: a trigger of <paramref name="radius"/> on the weapon's own layer, crackling
    /// faintly, that stuns the other fighter it meets for 1.5 s with a zap, binding it in jagged
    /// bolts while the stun lasts.
    /// </summary>
    public static SceneObject AddStunner(SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation, float radius = T.StunRadius)
    {
        var part = Child("Stunner", parent, mount, localPosition, localRotation);
        var reach = part.AddComponent<CircleCollider2D>();
        reach.Radius = radius;
        reach.IsTrigger = true;
        var idle = FirearmKit.Particles(part, 20, Spark, new Color(Bolt.R, Bolt.G, Bolt.B, (byte)0), 0.08f, 0.2f, 0.6f, 1.6f, 0.05f, 0.01f, 8);
        idle.RatePerSecond = 10f;
        idle.EmitRadius = radius * 0.8f;

        var bind = new SceneObject("EffetLier", part) { Layer = part.Layer };
        bind.SetActive(false);
        var bolts = new LineRenderer[5];
        for (int i = 0; i < bolts.Length; i++)
        {
            var host = new SceneObject("Bolt", bind) { Layer = part.Layer };
            var line = host.AddComponent<LineRenderer>();
            line.UseWorldSpace = true;
            line.StartWidth = i == bolts.Length - 1 ? 0.05f : 0.06f;
            line.EndWidth = 0.03f;
            line.Color = i % 2 == 0 ? BoltCore : Bolt;
            line.EndColor = Bolt;
            line.SortingLayer = SortingLayers.Effects;
            line.SortingOrder = 6;
            bolts[i] = line;
        }
        var sparks = FirearmKit.Particles(bind, 40, BoltCore, new Color(Bolt.R, Bolt.G, Bolt.B, (byte)0), 0.1f, 0.3f, 1.5f, 4f, 0.07f, 0.01f, 7);
        sparks.RatePerSecond = 40f;
        sparks.EmitRadius = 0.35f;

        var stun = part.AddComponent<disemblr>();
        stun.EffetLier = bind;
        stun.PowerAbility = SoundBank.Get(SoundNames.ElectricZap);
        var look = bind.AddComponent<ElectricBinding>();
        look.stun = stun;
        look.bolts = bolts;
        look.sparks = sparks;
        return part;
    }

    // ---- electric arc -------------------------------------------------------------------------

    /// <summary>
    /// A crackling arc along the local x (for a blade's tip). Whatever of the other fighter it
    /// touches, body or weapon, goes limp and intangible for 10 steps and then is solid again; it
    /// meets nothing else, so scenery passing through it is left alone.
    /// </summary>
    public static SceneObject AddElectricArc(SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation)
    {
        var arc = Child("ElectricArc", parent, mount, localPosition, localRotation);
        var reach = arc.AddComponent<CapsuleCollider2D>();
        reach.Size = new Vector2(T.ArcLength + T.ArcRadius * 2f, T.ArcRadius * 2f);
        reach.Direction = CapsuleDirection2D.Horizontal;
        reach.IsTrigger = true;
        reach.ExcludeLayers = ~OpponentMask(mount);

        var glow = arc.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Capsule;
        glow.Size = new Vector2(T.ArcLength + 0.12f, 0.14f);
        glow.Color = new Color(Bolt.R, Bolt.G, Bolt.B, (byte)90);
        glow.SortingLayer = SortingLayers.Effects;
        glow.SortingOrder = 4;
        var bolts = new LineRenderer[2];
        for (int i = 0; i < bolts.Length; i++)
        {
            var host = new SceneObject("Bolt", arc) { Layer = arc.Layer };
            var line = host.AddComponent<LineRenderer>();
            line.UseWorldSpace = false;
            line.Width = i == 0 ? 0.045f : 0.025f;
            line.Color = i == 0 ? Bolt : BoltCore;
            line.SortingLayer = SortingLayers.Effects;
            line.SortingOrder = 5 + i;
            bolts[i] = line;
        }
        var crackle = arc.AddComponent<ArcCrackle>();
        crackle.bolts = bolts;
        crackle.glow = glow;
        crackle.from = new Vector2(-T.ArcLength * 0.5f, 0f);
        crackle.to = new Vector2(T.ArcLength * 0.5f, 0f);
        var sparks = FirearmKit.Particles(arc, 24, BoltCore, new Color(Bolt.R, Bolt.G, Bolt.B, (byte)0), 0.08f, 0.2f, 0.8f, 2.2f, 0.05f, 0.01f, 7);
        sparks.RatePerSecond = 18f;
        sparks.EmitRadius = T.ArcLength * 0.5f;

        var source = arc.AddComponent<AudioSource>();
        source.Volume = T.CrackleVolume;
        var restore = arc.AddComponent<IntangibleRestore>();
        var zap = arc.AddComponent<electricity>();
        zap.source = source;
        zap.PowerAbility1 = SoundBank.Get(SoundNames.ElectricCrackle);
        zap.restorer = restore;
        return arc;
    }

    /// <summary>The layers of the other fighter's body and weapon.</summary>
    public static int OpponentMask(WeaponMount mount) => mount.PlayerTwo
        ? 1 << HitLayers.Body1 | 1 << HitLayers.Weapon1
        : 1 << HitLayers.Body2 | 1 << HitLayers.Weapon2;

    // ---- shared -------------------------------------------------------------------------------

    private static SceneObject Child(string name, SceneObject parent, WeaponMount mount, Vector2 localPosition, float localRotation)
    {
        var obj = new SceneObject(name, parent) { Layer = mount.WeaponLayer, Tag = GhostMode.WeaponTag };
        obj.Transform.LocalPosition2 = localPosition;
        obj.Transform.LocalRotation = localRotation;
        return obj;
    }

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
