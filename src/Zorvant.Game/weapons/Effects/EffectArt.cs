/*
 * Paints three small sprites in code, a dragon head in two moods and a banana peel, and keeps each
 * in a static field so all users share one picture. A property paints its sprite on first read
 * through Dragon or PaintPeel. Both layer flat polygons on a fresh image, later strokes covering
 * earlier ones, and use Grow for the dark rims. EffectKits puts the results on the weapon objects.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Effects;

/// <summary>
/// The painted pictures of the effects: the dragon head, calm and about to breathe, and the
/// banana peel. Painted once on first use, in the outlined flat style of the weapons.
/// </summary>
public static class EffectArt
{
    /// <summary>
    /// Also the outline of the time bomb's countdown text in EffectKits, so a change here shows
    /// there too.
    /// </summary>
    public static readonly Color Outline = new(0x14, 0x16, 0x1F);
    public static readonly Color DragonScale = new(0x3F, 0xA3, 0x4D);
    public static readonly Color DragonBelly = new(0xB8, 0xE0, 0x7A);
    public static readonly Color DragonHorn = new(0xF2, 0xE8, 0xC8);
    public static readonly Color DragonEye = new(0xFF, 0xE0, 0x3A);
    public static readonly Color DragonEyeHot = new(0xFF, 0x5A, 0x1E);
    public static readonly Color DragonMouth = new(0x7A, 0x12, 0x16);
    public static readonly Color PeelYellow = new(0xFF, 0xD8, 0x3A);
    public static readonly Color PeelInside = new(0xFF, 0xF1, 0xB0);
    public static readonly Color PeelTip = new(0x5A, 0x3A, 0x1A);

    /// <summary>
    /// The polygon points below are pixel positions on these canvases, with y growing downward.
    /// Changing a size does not rescale the drawing.
    /// </summary>
    private const int DragonW = 72, DragonH = 52;
    private const int PeelW = 80, PeelH = 40;

    private static Sprite? s_dragonCalm, s_dragonHot, s_peel;

    public static Sprite DragonCalm => s_dragonCalm ??= Dragon(hot: false);

    public static Sprite DragonHot => s_dragonHot ??= Dragon(hot: true);

    public static Sprite Peel => s_peel ??= PaintPeel();

    /// <summary>A dragon head in profile facing +x: snout right, horns back, jaws shut or wide with a glowing eye.</summary>
    private static Sprite Dragon(bool hot)
    {
        var image = new Image(DragonW, DragonH, hot ? "fx-dragon-hot" : "fx-dragon");
        var p = new ImagePainter(image);
        const float o = 3f;
        // Horns swept back.
        Vector2[] horn1 = { new(18f, 16f), new(2f, 4f), new(14f, 22f) };
        Vector2[] horn2 = { new(24f, 13f), new(12f, 1f), new(22f, 19f) };
        // Both rims go down before either fill, so the second horn's rim cannot cut across the
        // first horn's colour. The skull, painted later, covers the horns' roots.
        p.Polygon(Grow(horn1, o), Outline);
        p.Polygon(Grow(horn2, o), Outline);
        p.Polygon(horn1, DragonHorn);
        p.Polygon(horn2, DragonHorn);

        // Skull and upper jaw.
        Vector2[] upper = hot
            ? new Vector2[] { new(8f, 26f), new(14f, 14f), new(30f, 10f), new(50f, 14f), new(68f, 14f), new(69f, 21f), new(44f, 25f), new(30f, 30f) }
            : new Vector2[] { new(8f, 28f), new(14f, 14f), new(30f, 10f), new(50f, 16f), new(68f, 20f), new(69f, 28f), new(44f, 31f), new(30f, 34f) };
        // Lower jaw: dropped open when hot.
        Vector2[] lower = hot
            ? new Vector2[] { new(10f, 30f), new(30f, 32f), new(46f, 36f), new(64f, 46f), new(60f, 50f), new(40f, 46f), new(16f, 42f) }
            : new Vector2[] { new(10f, 30f), new(30f, 33f), new(46f, 32f), new(66f, 31f), new(64f, 37f), new(40f, 42f), new(16f, 42f) };
        if (hot)
        {
            // The glowing throat between the jaws.
            Vector2[] throat = { new(28f, 28f), new(66f, 20f), new(62f, 44f), new(30f, 36f) };
            // Painted before the jaws so that they overlap the throat's edges and only the gap
            // between them shows it.
            p.Polygon(Grow(throat, o), Outline);
            p.Polygon(throat, DragonMouth);
            p.Polygon(new Vector2[] { new(34f, 30f), new(60f, 26f), new(56f, 38f) }, new Color(0xFF, 0x9A, 0x2A));
        }
        // As with the horns, both rims come first. The upper jaw is filled last and lies over the
        // lower one where they meet.
        p.Polygon(Grow(lower, o), Outline);
        p.Polygon(Grow(upper, o), Outline);
        p.Polygon(lower, DragonBelly);
        p.Polygon(upper, DragonScale);

        // Teeth along the upper jaw, nostril, brow ridge and eye.
        for (int i = 0; i < 3; i++)
        {
            // Teeth start at x = 46, 53 and 60, each 4 pixels wide with its point 5 pixels down.
            // In the hot pose y is 23, 23.5 and 24, following the raised jaw.
            float x = 46f + i * 7f;
            float y = hot ? 23f + i * 0.5f : 29f;
            p.Polygon(new Vector2[] { new(x, y), new(x + 4f, y), new(x + 2f, y + 5f) }, DragonHorn);
        }
        p.Circle(new Vector2(63f, hot ? 17f : 22f), 2f, Outline);
        p.Line(new Vector2(26f, 15f), new Vector2(40f, 17f), 3f, Outline);
        var eye = new Vector2(33f, hot ? 19f : 21f);
        // The smaller circle painted over this one leaves a dark ring 1.5 pixels wide.
        p.Circle(eye, 5.5f, Outline);
        p.Circle(eye, 4f, hot ? DragonEyeHot : DragonEye);
        p.Ellipse(eye + new Vector2(0.5f, 0f), new Vector2(1.2f, 3.2f), Outline);
        image.MarkChanged();
        // Pixels per world unit: 72 / 0.36 = 200, so the 52-pixel height comes out as 0.26 units.
        return new Sprite(image, DragonW / EffectTuning.DragonLength, new Vector2(0.3f, 0.5f), name: image.Name);
    }

    /// <summary>A peel lying flat: the skin opened into three flaps, brown at the ends.</summary>
    private static Sprite PaintPeel()
    {
        var image = new Image(PeelW, PeelH, "fx-banana-peel");
        var p = new ImagePainter(image);
        Vector2[][] flaps =
        {
            new Vector2[] { new(36f, 30f), new(20f, 26f), new(6f, 30f), new(4f, 36f), new(22f, 36f), new(38f, 36f) },
            new Vector2[] { new(44f, 30f), new(60f, 26f), new(74f, 30f), new(76f, 36f), new(58f, 36f), new(42f, 36f) },
            new Vector2[] { new(36f, 32f), new(34f, 18f), new(38f, 6f), new(44f, 8f), new(46f, 20f), new(44f, 32f) },
        };
        // The flaps overlap in the middle, so every rim is painted before any fill. Rimming them
        // one by one would draw dark lines across flaps already coloured.
        for (int i = 0; i < flaps.Length; i++) p.Polygon(Grow(flaps[i], 3f), Outline);
        for (int i = 0; i < flaps.Length; i++)
        {
            p.Polygon(flaps[i], PeelYellow);
            // The pale inside reuses the flap's own outline at 55% size, leaving a yellow border.
            var inner = Shrink(flaps[i], 0.55f);
            p.Polygon(inner, PeelInside);
        }
        p.Circle(new Vector2(5f, 33f), 2.5f, PeelTip);
        p.Circle(new Vector2(75f, 33f), 2.5f, PeelTip);
        p.Line(new Vector2(40f, 7f), new Vector2(41f, 1f), 4f, PeelTip);
        image.MarkChanged();
        // The scale is 80 / 0.4 = 200 pixels per unit, the same as the dragon's, which makes the
        // peel 0.2 units high.
        return new Sprite(image, PeelW / EffectTuning.PeelSize.X, new Vector2(0.5f, 0.1f), name: image.Name);
    }

    /// <summary>The outline pushed out from its centre by <paramref name="by"/> pixels (for the dark rim).</summary>
    private static Vector2[] Grow(Vector2[] points, float by)
    {
        var c = Centre(points);
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var d = points[i] - c;
            float len = d.Length();
            // Moves each point straight away from the centre by a fixed distance: one 5 pixels out
            // with by = 3 ends 8 pixels out. A point exactly on the centre has no direction and
            // stays, which avoids dividing by zero.
            result[i] = len > 0f ? points[i] + d / len * by : points[i];
        }
        return result;
    }

    /// <summary>
    /// Scales the distances instead of subtracting a fixed amount, so with 0.55 a point 10 pixels
    /// from the centre ends 5.5 pixels from it. The input array is left unchanged.
    /// </summary>
    private static Vector2[] Shrink(Vector2[] points, float factor)
    {
        var c = Centre(points);
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[i] = c + (points[i] - c) * factor;
        return result;
    }

    /// <summary>
    /// The plain average of the corners, not the centre of the area, so closely spaced corners pull
    /// it their way and shift what Grow and Shrink produce. It needs at least one point to give a
    /// usable result.
    /// </summary>
    private static Vector2 Centre(Vector2[] points)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < points.Length; i++) sum += points[i];
        return sum / points.Length;
    }
}
