/*
 * Assembles the katana on one root object: the blade's body and collider come first, then the
 * drawings, then a child object that holds the fire. Build passes the pommel stone and the fire to
 * the katana controller, which recolours the one and switches the other on and off as the skill
 * runs. The outlines come from KatanaShape, so the collider, the drawn blade and the glow follow
 * the same curve.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Katana;

/// <summary>
/// The katana: a curved blade body hinged to the hand, its guard and wrapped handle, the fire that
/// runs along the blade during the skill, and the indicator stone in the pommel. Its tuning numbers
/// are in <see cref="KatanaTuning"/>.
/// </summary>
public static class KatanaAssembly
{
    public static readonly Color FireCore = new(255, 210, 90);
    /// <summary>
    /// The glow reuses these channels with alpha 120, and the flames take them with alpha 0 as
    /// their second colour, so a change here alters both.
    /// </summary>
    public static readonly Color FireOuter = new(255, 110, 30);

    public static SceneObject Build(WeaponMount mount, WeaponData entry)
    {
        var root = MeleeParts.Root(mount, MeleeParts.NameOf(entry, "Katana"));
        // The katana's blade is not swept: it settles by its drag alone.
        var body = MeleeParts.Body(root, KatanaTuning.AngularDrag, bullet: false);
        MeleeParts.Polygon(root, KatanaShape.BladeHull(), KatanaTuning.BladeDensity);
        MeleeParts.HingedHits(root, mount, KatanaTuning.HingeLimit, KatanaTuning.Damage, KatanaTuning.PushWeapon, KatanaTuning.PushHead, KatanaTuning.PushLimb, KatanaTuning.PushWeakPoint);
        MeleeParts.Grip(root, mount);

        DrawSword(root);
        var indicator = Indicator(root);
        // The fire copies the root's layer, so it is built after the root is set up.
        var fire = Fire(root, mount);

        var controller = mount.AddController<katana>(root, body, KatanaTuning.Maniment);
        controller.symboleUlt = indicator;
        controller.fire = fire;
        controller.PowerAbility = SoundBank.Get(SoundNames.KatanaFire);
        MeleeParts.Pause(root, controller);
        return root;
    }

    private static void DrawSword(SceneObject root)
    {
        // The orders stack the sword from back to front: handle 1, wrap diamonds 2, blade 3,
        // highlight 4, guard 5, stone 6. The guard thus covers the joint between blade and handle.
        var blade = Shape(root, 3);
        blade.Shape = ShapeKind.Polygon;
        blade.Points = KatanaShape.Blade();
        blade.Color = KatanaShape.Metal;
        Outline(blade);

        var shine = new SceneObject("Highlight", root).AddComponent<LineRenderer>();
        // The points are in the sword's own frame, so the line must use local space to move with
        // it.
        shine.UseWorldSpace = false;
        shine.SetPositions(KatanaShape.HighlightLine());
        shine.Width = 0.018f;
        shine.Color = KatanaShape.Highlight;
        shine.SortingLayer = SortingLayers.Weapons;
        shine.SortingOrder = 4;

        var handle = Shape(root, 1);
        handle.Shape = ShapeKind.Capsule;
        handle.Size = new Vector2(KatanaShape.HandleWidth, KatanaShape.HandleTop - KatanaShape.HandleBottom);
        // The capsule is placed by its centre: from -0.42 to 0.12 it is 0.54 long and centred at
        // -0.15.
        handle.Offset = new Vector2(0f, (KatanaShape.HandleTop + KatanaShape.HandleBottom) * 0.5f);
        handle.Color = KatanaShape.Wrap;
        Outline(handle);

        foreach (var centre in KatanaShape.WrapDiamonds())
        {
            var diamond = Shape(root, 2);
            diamond.Shape = ShapeKind.Polygon;
            // A half-diagonal of about 0.035 keeps the diamond, 0.07 across, inside the 0.11 wide
            // handle.
            float r = KatanaShape.HandleWidth * 0.32f;
            diamond.Points = new[] { centre + new Vector2(0f, -r), centre + new Vector2(r, 0f), centre + new Vector2(0f, r), centre + new Vector2(-r, 0f) };
            diamond.Color = KatanaShape.WrapDiamond;
        }

        var guard = Shape(root, 5);
        guard.Shape = ShapeKind.Ellipse;
        guard.Size = KatanaShape.GuardSize;
        guard.Offset = new Vector2(0f, KatanaShape.GuardY);
        guard.Color = KatanaShape.Guard;
        Outline(guard);
    }

    /// <summary>The stone in the pommel that shows whether the skill is ready.</summary>
    private static ShapeRenderer Indicator(SceneObject root)
    {
        var stone = Shape(root, 6);
        stone.Shape = ShapeKind.Circle;
        stone.Size = new Vector2(0.15f, 0.15f);
        // The centre lies at -0.46, just below the handle's end at -0.42, so the stone overlaps
        // it. No fill colour is set here because the controller paints it.
        stone.Offset = new Vector2(0f, KatanaShape.HandleBottom - 0.04f);
        Outline(stone);
        return stone;
    }

    /// <summary>Flames licking up the blade and a hot glow over it; shown only while the blade burns.</summary>
    private static SceneObject Fire(SceneObject root, WeaponMount mount)
    {
        var fire = new SceneObject("Fire", root);
        // Starts inactive; the controller's FireSkill switches it on, and PhasesBeforeSkill
        // switches it off when the fire phase ends.
        fire.SetActive(false);
        fire.Layer = root.Layer;
        fire.Tag = GhostMode.WeaponTag;

        // The flames bite: a weightless copy of the blade that strikes on its own while it burns.
        MeleeParts.Polygon(fire, KatanaShape.BladeHull(), KatanaTuning.FireDensity);
        // FireDamage is 0, so the fire's blow is set up as push alone, with the same 200 for head,
        // limb and weak point.
        MeleeParts.Hits(fire, mount, KatanaTuning.FireDamage, KatanaTuning.PushWeapon, KatanaTuning.FirePush, KatanaTuning.FirePush, KatanaTuning.FirePush);

        var glow = fire.AddComponent<ShapeRenderer>();
        glow.Shape = ShapeKind.Polygon;
        glow.Points = Widened(KatanaShape.Blade(), 2.4f);
        glow.Color = new Color(FireOuter.R, FireOuter.G, FireOuter.B, (byte)120);
        glow.SortingLayer = SortingLayers.Weapons;
        // Order 2 puts the glow behind the blade at 3, so it shows as a rim around the steel.
        glow.SortingOrder = 2;

        // Three emitters along the blade so the flames follow its length.
        for (int i = 0; i < 3; i++)
        {
            var at = new SceneObject("Flames", fire);
            // The emitters sit at 0.2, 0.53 and 0.86 of the blade, which is y 0.5, 1.01 and 1.52,
            // each shifted sideways by the curve.
            at.Transform.LocalPosition2 = KatanaShape.Spine(0.2f + 0.33f * i);
            var flames = MeleeParts.Particles(at, 40, 45f, FireCore, new Color(FireOuter.R, FireOuter.G, FireOuter.B, (byte)0));
            flames.Shape = ParticleShape.Circle;
            flames.LifeMin = 0.18f;
            flames.LifeMax = 0.4f;
            flames.SpeedMin = 0.4f;
            flames.SpeedMax = 1.4f;
            flames.SizeStart = 0.16f;
            flames.SizeEnd = 0.02f;
            flames.Direction = 90f;
            flames.Spread = 50f;
            flames.EmitRadius = 0.22f;
            // Gravity points up here, so the flames rise instead of falling.
            flames.Gravity = new Vector2(0f, 2.5f);
        }
        return fire;
    }

    /// <summary>
    /// Scales each outline point away from the spine point at its own height, which widens the
    /// blade without lengthening it by the same factor. The tip at (0.09, 1.76) clamps to t = 1,
    /// where the spine is (0.14, 1.74); its offset (-0.05, 0.02) grows to (-0.12, 0.048), and the
    /// extra 0.06 puts it at (0.02, 1.848).
    /// </summary>
    private static Vector2[] Widened(Vector2[] outline, float factor)
    {
        var result = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            float t = Math.Clamp((outline[i].Y - KatanaShape.BladeStart) / KatanaShape.BladeLength, 0f, 1f);
            var spine = KatanaShape.Spine(t);
            result[i] = spine + (outline[i] - spine) * factor + new Vector2(0f, outline[i].Y > spine.Y ? 0.06f : 0f);
        }
        return result;
    }

    /// <summary>
    /// Each call adds another renderer to the same object, so callers keep the returned reference
    /// to reach their own shape.
    /// </summary>
    private static ShapeRenderer Shape(SceneObject root, int order)
    {
        var shape = root.AddComponent<ShapeRenderer>();
        shape.SortingLayer = SortingLayers.Weapons;
        shape.SortingOrder = order;
        return shape;
    }

    private static void Outline(ShapeRenderer shape)
    {
        shape.OutlineColor = KatanaShape.Outline;
        shape.OutlineWidth = KatanaShape.OutlineWidth;
    }
}
