/*
 * Dresses an end zone by adding renderers to its scene object, choosing them from the zone's kind
 * and data. Draw is the entry point: liquids and pits get a gradient fill through ArenaShapes, and
 * box-shaped liquids also get a surface, while spikes and cars are assembled from plain shapes
 * sized from the zone. Nothing is kept between calls, and the pieces overlap on one object, so
 * their sorting orders decide what covers what. Part, the helper that builds the car, also serves
 * HazardArt.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>How each kind of end zone looks: water and lava in front of the fighters, pits as a fade to black.</summary>
public static class EndZoneArt
{
    public static void Draw(SceneObject holder, SceneObject zone, ArenaEndZoneData z, string kind)
    {
        bool box = z.Shape.Equals("box", StringComparison.OrdinalIgnoreCase);
        var size = z.Size;
        // Kinds are matched exactly and there is no default case, so an unlisted kind adds no
        // renderer.
        switch (kind)
        {
            case "water":
            {
                var fill = ArenaShapes.AddFill(zone, z, z.Color ?? ArenaColors.Water, SortingLayers.Effects, z.Order);
                // The gradient applies only when the fill comes back as a ShapeRenderer; any other
                // renderer keeps its single colour.
                if (fill is ShapeRenderer sr) sr.GradientBottom = z.Bottom ?? ArenaColors.WaterDeep;
                // Surface lays a straight strip at half the zone's height, which fits only a box's
                // flat top.
                if (box) Surface(zone, size, z.Color is { } c ? ArenaColors.Lighten(c, 0.5f) : ArenaColors.WaterFoam, z.Order, z.Wave);
                break;
            }
            case "lava":
            {
                var fill = ArenaShapes.AddFill(zone, z, z.Color ?? ArenaColors.Lava, SortingLayers.Effects, z.Order);
                if (fill is ShapeRenderer sr) sr.GradientBottom = z.Bottom ?? ArenaColors.LavaDeep;
                // The rim stays LavaGlow even when the zone sets its own colour, which changes
                // only the fill.
                if (box) Surface(zone, size, ArenaColors.LavaGlow, z.Order, z.Wave ?? new ArenaWaveData { Frequency = 1.3f, Force = 0.06f, Speed = 1.2f });
                break;
            }
            case "pit":
            {
                // The top defaults to the pit colour at zero alpha and the bottom to the same
                // colour unfaded, which makes the fade.
                var fill = ArenaShapes.AddFill(zone, z, z.Color ?? ArenaColors.WithAlpha(ArenaColors.Pit, 0f), SortingLayers.Ground, z.Order - 5);
                if (fill is ShapeRenderer sr) sr.GradientBottom = z.Bottom ?? ArenaColors.Pit;
                break;
            }
            case "spikes":
                Spikes(zone, size, z.Color ?? Palette.Hex(0xD9DEE8), z.Order);
                break;
            case "car":
                Car(zone, size, z.Color ?? Palette.Hex(0xC0392B), z.Order);
                break;
        }
    }

    /// <summary>A bright rim on top that always shows, and a wavy band over it for hosts that draw meshes.</summary>
    private static void Surface(SceneObject zone, Vector2 size, Color color, int order, ArenaWaveData? wave)
    {
        var line = zone.AddComponent<ShapeRenderer>();
        line.Shape = ShapeKind.Box;
        line.Size = new Vector2(size.X, 0.08f);
        // Dropping the centre by half the thickness keeps the rim inside the zone: at height 2 it
        // spans 0.92 to 1.
        line.Offset = new Vector2(0f, size.Y * 0.5f - 0.04f);
        line.Color = color;
        line.SortingLayer = SortingLayers.Effects;
        line.SortingOrder = order + 2;
        // The band straddles the top edge, from 0.27 below it to 0.03 above, and sorts between
        // fill and rim. The default wave takes two divisions per unit of width, held within 4 to
        // 120: width 10 gives 20, width 1 gives 4.
        var band = new ArenaShapeData
        {
            Shape = "box", At = new Vector2(0f, size.Y * 0.5f - 0.12f), Size = new Vector2(size.X, 0.3f),
            Wave = wave ?? new ArenaWaveData { Frequency = 1.8f, Force = 0.08f, Speed = 2.2f, DivisionsX = Math.Clamp((int)(size.X * 2f), 4, 120), DivisionsY = 1 },
        };
        ArenaShapes.AddWave(zone, band, ArenaColors.WithAlpha(color, 0.55f), SortingLayers.Effects, order + 1, "Surface");
    }

    private static void Spikes(SceneObject zone, Vector2 size, Color metal, int order)
    {
        // Spikes are about half a unit wide, then stretched to fill the zone exactly: width 1.8
        // gives 4 spikes of 0.45. The minimum of one also keeps the division below from hitting
        // zero.
        int count = Math.Max(1, (int)MathF.Round(size.X / 0.5f));
        float w = size.X / count;
        var dark = ArenaColors.Darken(metal, 0.55f);
        for (int i = 0; i < count; i++)
        {
            float x0 = -size.X * 0.5f + i * w;
            var spike = zone.AddComponent<ShapeRenderer>();
            spike.Shape = ShapeKind.Polygon;
            spike.Points = new[] { new Vector2(x0, -size.Y * 0.5f), new Vector2(x0 + w, -size.Y * 0.5f), new Vector2(x0 + w * 0.5f, size.Y * 0.5f) };
            spike.Color = metal;
            spike.OutlineColor = dark;
            spike.OutlineWidth = 0.03f;
            spike.SortingLayer = SortingLayers.Hazards;
            spike.SortingOrder = order;
        }
    }

    private static void Car(SceneObject zone, Vector2 size, Color paint, int order)
    {
        float w = size.X, h = size.Y;
        var ink = Palette.Hex(0x14161F);
        Part(zone, ShapeKind.Box, new Vector2(w, h * 0.55f), new Vector2(0f, -h * 0.12f), paint, order, 0.18f, ink);
        // The cabin's lower edge overlaps the body by 0.11 of the height; the lower order hides
        // that seam behind the body.
        Part(zone, ShapeKind.Box, new Vector2(w * 0.55f, h * 0.45f), new Vector2(-w * 0.06f, h * 0.27f), ArenaColors.Darken(paint, 0.15f), order - 1, 0.2f, ink);
        Part(zone, ShapeKind.Box, new Vector2(w * 0.2f, h * 0.3f), new Vector2(-w * 0.2f, h * 0.27f), Palette.Hex(0xBFE6FF), order + 1, 0.06f, null);
        Part(zone, ShapeKind.Box, new Vector2(w * 0.2f, h * 0.3f), new Vector2(w * 0.07f, h * 0.27f), Palette.Hex(0xBFE6FF), order + 1, 0.06f, null);
        // The pale lamp is on the left and the red one on the right, so the car faces left.
        Part(zone, ShapeKind.Box, new Vector2(w * 0.06f, h * 0.14f), new Vector2(-w * 0.47f, -h * 0.08f), Palette.Hex(0xFFF4C2), order + 1, 0.03f, null);
        Part(zone, ShapeKind.Box, new Vector2(w * 0.06f, h * 0.14f), new Vector2(w * 0.47f, -h * 0.08f), Palette.Hex(0xFF4D4D), order + 1, 0.03f, null);
        // Stepping by 2 visits only -1 and 1, one wheel per side. Tyres reach 0.57 of the height
        // below centre, slightly past the zone's bottom edge.
        for (int side = -1; side <= 1; side += 2)
        {
            Part(zone, ShapeKind.Circle, new Vector2(h * 0.42f), new Vector2(side * w * 0.3f, -h * 0.36f), ink, order + 2, 0f, null);
            Part(zone, ShapeKind.Circle, new Vector2(h * 0.18f), new Vector2(side * w * 0.3f, -h * 0.36f), Palette.Hex(0x9AA3B5), order + 3, 0f, null);
        }
    }

    /// <summary>
    /// Returns the new renderer so callers can go on to tint, collect or disable it.
    /// </summary>
    internal static ShapeRenderer Part(SceneObject obj, ShapeKind kind, Vector2 size, Vector2 offset, Color color, int order, float corner, Color? outline, int layer = SortingLayers.Hazards)
    {
        var r = obj.AddComponent<ShapeRenderer>();
        r.Shape = kind;
        r.Size = size;
        r.Offset = offset;
        r.Color = color;
        r.CornerRadius = corner;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        // Without an outline colour, the renderer's own outline settings are left untouched.
        if (outline is { } o)
        {
            r.OutlineColor = o;
            r.OutlineWidth = 0.04f;
        }
        return r;
    }
}
