/*
 * Builds the inactive objects that HazardBuilder hands to mines and spawners. MineBlast is called
 * once for each mine wired, while Meteor and Crate are wrapped in factories that a spawner calls
 * to make its objects. All three builders follow one pattern: create the root under the given
 * parent, switch it off before its components go on, attach body, behaviour and art, and return it
 * still inactive. Sizes, damage and lifetimes come largely from HazardTuning, reached through the
 * alias T.
 */
using Microsoft.Xna.Framework;
using T = Zorvant.Game.Content.Arenas.Hazards.HazardTuning;

namespace Zorvant.Game.Content.Arenas.Hazards;

/// <summary>
/// The objects hazards keep in reserve: a mine's blast, the spawners' meteors and crates. Each is
/// made inactive and only shown and hidden during the fight.
/// </summary>
public static class HazardPieces
{
    private static readonly Color Rock = Palette.Hex(0x5A4A42);
    private static readonly Color RockDark = Palette.Hex(0x3A2E2A);
    /// <summary>
    /// Used by both the meteor's glowing spot and the blast's fire particles, so a new value
    /// recolours both.
    /// </summary>
    private static readonly Color Ember = Palette.Hex(0xFF8A1F);
    private static readonly Color Wood = Palette.Hex(0xA8743F);
    private static readonly Color WoodDark = Palette.Hex(0x6E4A26);

    /// <summary>
    /// A mine's blast: a growing solid disc that hurts the first fighter it reaches (whichever side),
    /// a short shove of both fighters' bodies within its reach, fire, flash and smoke, and its bang.
    /// </summary>
    public static SceneObject MineBlast(SceneObject parent, string name)
    {
        var blast = new SceneObject(name, parent);
        blast.SetActive(false);
        blast.AddComponent<DestroyInTime>().timeToDesactive = T.BlastLifetime;
        blast.AddComponent<SoundOnShow>().clip = SoundBank.Get(SoundNames.MineBlast);

        // The part that hurts has its own kinematic body and collider, separate from the shove, so
        // the two can differ in size and lifetime. The radius starts at 1.2 * 0.06 = 0.072, and
        // explosion is given the collider to work on.
        var core = new SceneObject("Core", blast);
        var coreBody = core.AddComponent<Rigidbody2D>();
        coreBody.BodyType = RigidbodyType2D.Kinematic;
        var disc = core.AddComponent<CircleCollider2D>();
        disc.Radius = T.BlastSize * 0.06f;
        var grow = core.AddComponent<explosion>();
        grow.collision = disc;
        core.AddComponent<HazardStrike>().DAMAGE = T.BlastDamage;

        // Switched off on its own account as well as through the blast, so showing the blast does
        // not start the shove by itself. explosionActiveKnockBack holds the reference to it.
        var push = new SceneObject("KnockBack", blast);
        push.SetActive(false);
        var pushBody = push.AddComponent<Rigidbody2D>();
        pushBody.BodyType = RigidbodyType2D.Kinematic;
        var reach = push.AddComponent<CircleCollider2D>();
        // 1.2 * 1.1 = 1.32, well beyond the core's starting radius. As a trigger it lets bodies
        // overlap it instead of blocking them, which the effector needs to push what is inside.
        reach.Radius = T.BlastSize * 1.1f;
        reach.IsTrigger = true;
        var effector = push.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = WorldScale.Force(T.BlastKnockBack);
        // Shifts bind tighter than the bitwise or, so this is a mask of exactly two layer bits,
        // and bodies on other layers are not pushed.
        effector.ColliderMask = 1 << HitLayers.Body1 | 1 << HitLayers.Body2;
        // Counted in the same unit as BlastLifetime: 6 against 26, so the shove is over long
        // before the blast is put away.
        push.AddComponent<DestroyInTime>().timeToDesactive = 6;
        blast.AddComponent<explosionActiveKnockBack>().KnockBack = push;

        var fx = new SceneObject("Fire", blast);
        var flash = fx.AddComponent<ShapeRenderer>();
        flash.Shape = ShapeKind.Circle;
        flash.Color = new Color(255, 230, 120, 230);
        flash.SortingLayer = SortingLayers.Effects;
        flash.SortingOrder = 5;
        var smoke = FirearmKit.Particles(fx, 40, Palette.Hex(0x2B2B33, 0.6f), Palette.Hex(0x2B2B33, 0f), 0.6f, 1.1f, 0.5f, 1.9f, 0.35f, 0.9f, 1);
        // World Y points up, so positive gravity makes the smoke rise, while the dirt below gets a
        // negative value and falls back.
        smoke.Gravity = new Vector2(0f, 1.5f);
        smoke.Drag = 1.5f;
        var fire = FirearmKit.Particles(fx, 50, Ember, new Color(255, 74, 16, 0), 0.2f, 0.45f, 2.4f, 6f, 0.4f, 0.05f, 3);
        fire.Drag = 3f;
        var dirt = FirearmKit.Particles(fx, 30, Palette.Hex(0x6B5A3A), Palette.Hex(0x6B5A3A, 0f), 0.4f, 0.8f, 4f, 9f, 0.1f, 0.05f, 4);
        dirt.Gravity = new Vector2(0f, -14f);
        dirt.Direction = 90f;
        dirt.Spread = 120f;
        var burst = fx.AddComponent<EffectBurst>();
        // The two arrays are matched by index: 14 smoke, 28 fire and 20 dirt particles. Adding or
        // reordering a system means changing both.
        burst.systems = new[] { smoke, fire, dirt };
        burst.counts = new[] { 14, 28, 20 };
        burst.flash = flash;
        burst.flashSize = 2.6f * T.BlastSize;
        burst.flashSeconds = 0.18f;
        return blast;
    }

    /// <summary>A burning rock: heavy, weapon-like, hurting while it falls fast; it vanishes after its time.</summary>
    public static SceneObject Meteor(SceneObject parent, string name, float fallOutHeight)
    {
        var meteor = new SceneObject(name, parent) { Tag = HitTags.Weapon };
        meteor.SetActive(false);
        var body = meteor.AddComponent<Rigidbody2D>();
        // Asks for continuous collision, so a fast fall does not carry the rock through a thin
        // collider between two physics steps.
        body.IsBullet = true;
        body.AngularDrag = 0.2f;
        var circle = meteor.AddComponent<CircleCollider2D>();
        circle.Radius = T.MeteorRadius;
        circle.Density = T.MeteorDensity;
        var strike = meteor.AddComponent<HazardStrike>();
        strike.DAMAGE = T.MeteorDamage;
        strike.Push = T.MeteorPush;
        strike.MinSpeed = T.MeteorHurtSpeed;
        meteor.AddComponent<DestroyInTime>().timeToDesactive = T.MeteorLifetime;
        meteor.AddComponent<SoundOnShow>().clip = SoundBank.Get(SoundNames.MeteorFall);
        // The builder passes the layout's bottom edge less FallOutDepth: with a bottom at -10 the
        // floor is -35.
        meteor.AddComponent<FallOut>().Floor = fallOutHeight;

        // Every disc is sized from the collider's radius, so art and body stay in step when
        // MeteorRadius changes. The three spots lie inside the rock: the first reaches 0.39r +
        // 0.35r = 0.74r from the centre.
        float r = T.MeteorRadius;
        Disc(meteor, r * 2f, Vector2.Zero, Rock, 0, RockDark);
        Disc(meteor, r * 0.7f, new Vector2(-r * 0.3f, r * 0.25f), RockDark, 1, null);
        Disc(meteor, r * 0.45f, new Vector2(r * 0.35f, -r * 0.3f), RockDark, 1, null);
        Disc(meteor, r * 0.35f, new Vector2(r * 0.2f, r * 0.45f), Ember, 2, null);
        // The fire trails behind the rock, which stays in sight in front of it.
        var flames = FirearmKit.Flames(meteor, Vector2.Zero, r * 1.1f, 70f);
        // Sorting orders only compare within one layer, so the flames must share the layer Disc
        // sets for -1 to fall behind the rock's 0.
        flames.SortingLayer = SortingLayers.Hazards;
        flames.SortingOrder = -1;
        return meteor;
    }

    /// <summary>A wooden crate in hazard stripes: solid ground to stand on, broken by weapon blows.</summary>
    public static SceneObject Crate(SceneObject parent, string name, float fallOutHeight)
    {
        // The crate's own body is on the struck layer, so weapons meet it directly and it needs no
        // sensor like the one HazardBuilder adds to solid mines and breakables.
        var crate = new SceneObject(name, parent) { Layer = T.StruckLayer, Tag = HitTags.Ground };
        crate.SetActive(false);
        var body = crate.AddComponent<Rigidbody2D>();
        body.AngularDrag = 0.5f;
        var box = crate.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(T.CrateSize);
        box.Density = T.CrateDensity;
        box.Friction = T.CrateFriction;
        crate.AddComponent<FallOut>().Floor = fallOutHeight;
        crate.AddComponent<HazardContact>().MinSpeed = T.StrikeSpeed;

        // Collects the crate's parts so that BlockDes, which receives it below as AppBlock, can
        // reach them as one picture. The parts stack by order: box 0, planks 1, yellow band 2,
        // stripes 3.
        var sprite = crate.AddComponent<HazardSprite>();
        float s = T.CrateSize;
        sprite.Add(EndZoneArt.Part(crate, ShapeKind.Box, new Vector2(s), Vector2.Zero, Wood, 0, 0.05f, WoodDark));
        sprite.Add(Plank(crate, new Vector2(-s * 0.42f, -s * 0.42f), new Vector2(s * 0.42f, s * 0.42f), s * 0.12f));
        sprite.Add(Plank(crate, new Vector2(-s * 0.42f, s * 0.42f), new Vector2(s * 0.42f, -s * 0.42f), s * 0.12f));
        // The band is 0.22s high and centred at 0.39s, so its top edge is at 0.39s + 0.11s = 0.5s,
        // flush with the top of the crate.
        sprite.Add(EndZoneArt.Part(crate, ShapeKind.Box, new Vector2(s, s * 0.22f), new Vector2(0f, s * 0.39f), ArenaColors.HazardYellow, 2, 0f, null));
        HazardArt.Stripes(crate, new Vector2(s, s * 0.22f), 3, new Vector2(0f, s * 0.39f));
        // Hp, Block and SensedBlows stay at BlockDes's own defaults here, whereas HazardBuilder
        // sets them for a breakable placed by a layout.
        var blows = crate.AddComponent<BlockDes>();
        blows.AppBlock = sprite;
        BlockSounds(blows);
        return crate;
    }

    /// <summary>
    /// Shared by crates and the layout's breakables, so both sound alike when hit.
    /// </summary>
    public static void BlockSounds(BlockDes block)
    {
        block.CoupArme1 = SoundBank.Get(SoundNames.BlockHit1);
        block.CoupArme2 = SoundBank.Get(SoundNames.BlockHit2);
        block.CoupArme3 = SoundBank.Get(SoundNames.BlockHit3);
    }

    /// <summary>
    /// Draws a bar from a to b as a four-cornered polygon, stepping half the width to either side
    /// along the normal. From (0,0) to (1,0) with width 0.2 the corners are (0,-0.1), (1,-0.1),
    /// (1,0.1), (0,0.1). The ends must differ, because normalizing a zero vector gives NaN.
    /// </summary>
    private static ShapeRenderer Plank(SceneObject obj, Vector2 a, Vector2 b, float width)
    {
        var d = Vector2.Normalize(b - a);
        var n = new Vector2(-d.Y, d.X) * width * 0.5f;
        var r = obj.AddComponent<ShapeRenderer>();
        r.Shape = ShapeKind.Polygon;
        r.Points = new[] { a - n, b - n, b + n, a + n };
        r.Color = WoodDark;
        r.SortingLayer = SortingLayers.Hazards;
        r.SortingOrder = 1;
        return r;
    }

    /// <summary>
    /// Takes a diameter, not a radius, and moves the part to the hazards layer after
    /// EndZoneArt.Part has made it, so the orders passed in compare with the flames' order.
    /// </summary>
    private static void Disc(SceneObject obj, float diameter, Vector2 at, Color fill, int order, Color? outline)
    {
        var r = EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(diameter), at, fill, order, 0f, outline);
        r.SortingLayer = SortingLayers.Hazards;
    }
}
