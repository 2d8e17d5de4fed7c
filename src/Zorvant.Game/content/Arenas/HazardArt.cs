using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game.Content;

/// <summary>Drawings of the hazard places: warning yellow with black stripes for what moves or hurts.</summary>
public static class HazardArt
{
    public static void Draw(SceneObject obj, ArenaHazardData h, Color groundColor)
    {
        var size = h.Size;
        var ink = ArenaColors.HazardStripe;
        switch (h.Type)
        {
            case "mine":
                EndZoneArt.Part(obj, ShapeKind.Ellipse, new Vector2(size.X, size.Y * 2f), new Vector2(0f, -size.Y * 0.5f), h.Color ?? Palette.Hex(0x3B3F4A), 0, 0f, ink);
                EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(size.X * 1.1f, size.Y * 0.3f), new Vector2(0f, -size.Y * 0.35f), ArenaColors.HazardYellow, 1, 0.03f, null);
                EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(size.Y * 0.5f), new Vector2(0f, size.Y * 0.2f), Palette.Hex(0xFF4D4D), 2, 0f, null);
                break;
            case "breakable":
            {
                var stone = h.Color ?? ArenaColors.Lighten(groundColor, 0.45f);
                var s = Shape(h);
                ArenaShapes.AddFill(obj, s, stone, SortingLayers.Hazards, h.Order);
                ArenaShapes.AddRim(obj, s, ArenaColors.Darken(stone, 0.35f), SortingLayers.Hazards, h.Order + 1);
                Crack(obj, new Vector2(-size.X * 0.2f, size.Y * 0.3f), new Vector2(size.X * 0.05f, -size.Y * 0.05f), new Vector2(-size.X * 0.1f, -size.Y * 0.35f), ArenaColors.Darken(stone, 0.4f), h.Order + 2);
                break;
            }
            case "bumper":
            {
                var s = Shape(h);
                var r = ArenaShapes.AddFill(obj, s, h.Color ?? ArenaColors.HazardYellow, SortingLayers.Hazards, h.Order);
                if (r is ShapeRenderer sr) { sr.OutlineColor = ink; sr.OutlineWidth = 0.06f; }
                if (s.Shape == "circle")
                    EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(s.Radius), Vector2.Zero, Palette.Hex(0x4BFF8A), h.Order + 1, 0f, null);
                break;
            }
            case "trainLights":
                EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(0.14f, size.Y), Vector2.Zero, Palette.Hex(0x2B2B33), h.Order, 0.04f, null, SortingLayers.Scenery);
                EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(0.5f, 1.1f), new Vector2(0f, size.Y * 0.5f - 0.4f), Palette.Hex(0x1C1C22), h.Order + 1, 0.12f, null, SortingLayers.Scenery);
                EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(0.3f), new Vector2(0f, size.Y * 0.5f - 0.15f), new Color(0f, 0.2f, 0f, 1f), h.Order + 2, 0f, null, SortingLayers.Scenery);
                EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(0.3f), new Vector2(0f, size.Y * 0.5f - 0.65f), new Color(0f, 0.2f, 0f, 1f), h.Order + 2, 0f, null, SortingLayers.Scenery);
                break;
            case "blockSpawner":
            case "meteorSpawner":
                break;
            default:
            {
                // Lifts, shuttles, spinners, shrinking blocks: a yellow body with a band of black stripes.
                var s = Shape(h);
                ArenaShapes.AddFill(obj, s, h.Color ?? ArenaColors.HazardYellow, SortingLayers.Hazards, h.Order);
                if (s.Shape == "box") Stripes(obj, size, h.Order + 1);
                ArenaShapes.AddRim(obj, s, ArenaColors.Darken(h.Color ?? ArenaColors.HazardYellow, 0.45f), SortingLayers.Hazards, h.Order + 2);
                break;
            }
        }
    }

    private static ArenaShapeData Shape(ArenaHazardData h) => new()
    {
        Shape = h.Shape, Size = h.Size, Radius = h.Radius, Corner = h.Corner, Points = h.Points, Rotation = h.Rotation,
    };

    /// <summary>Slanted black stripes inside a box, leaving a thin yellow edge all round.</summary>
    public static void Stripes(SceneObject obj, Vector2 size, int order)
    {
        float inset = Math.Min(0.06f, size.Y * 0.2f);
        float y0 = -size.Y * 0.5f + inset, y1 = size.Y * 0.5f - inset;
        float slant = (y1 - y0) * 0.7f;
        float stripe = Math.Max(0.12f, (y1 - y0) * 0.8f);
        float left = -size.X * 0.5f + inset, right = size.X * 0.5f - inset;
        for (float x = left; x + stripe + slant <= right + 1e-4f; x += stripe * 2f)
        {
            var r = obj.AddComponent<ShapeRenderer>();
            r.Shape = ShapeKind.Polygon;
            r.Points = new[] { new Vector2(x, y0), new Vector2(x + stripe, y0), new Vector2(x + stripe + slant, y1), new Vector2(x + slant, y1) };
            r.Color = ArenaColors.HazardStripe;
            r.SortingLayer = SortingLayers.Hazards;
            r.SortingOrder = order;
        }
    }

    private static void Crack(SceneObject obj, Vector2 a, Vector2 b, Vector2 c, Color color, int order)
    {
        var line = obj.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Points.Add(a);
        line.Points.Add(b);
        line.Points.Add(c);
        line.Width = 0.05f;
        line.Color = color;
        line.SortingLayer = SortingLayers.Hazards;
        line.SortingOrder = order;
    }
}
