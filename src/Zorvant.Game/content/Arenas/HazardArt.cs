using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>Drawings of the hazard places: warning yellow with black stripes for what moves or hurts.</summary>
public static class HazardArt
{
    /// <summary>
    /// Draws the hazard on <paramref name="obj"/> and gathers the parts its component tints into a
    /// <see cref="HazardSprite"/> (the whole mine, the whole stone, the bumper's core; the station's
    /// two lamps get one each, upper first). Returns the first, or null for hazards that are not tinted.
    /// </summary>
    public static HazardSprite? Draw(SceneObject obj, ArenaHazardData h, Color groundColor)
    {
        var size = h.Size;
        var ink = ArenaColors.HazardStripe;
        switch (h.Type)
        {
            case "mine":
            {
                var sprite = obj.AddComponent<HazardSprite>();
                sprite.Add(EndZoneArt.Part(obj, ShapeKind.Ellipse, new Vector2(size.X, size.Y * 2f), new Vector2(0f, -size.Y * 0.5f), h.Color ?? Palette.Hex(0x3B3F4A), 0, 0f, ink));
                sprite.Add(EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(size.X * 1.1f, size.Y * 0.3f), new Vector2(0f, -size.Y * 0.35f), ArenaColors.HazardYellow, 1, 0.03f, null));
                sprite.Add(EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(size.Y * 0.5f), new Vector2(0f, size.Y * 0.2f), Palette.Hex(0xF2F2F2), 2, 0f, null));
                return sprite;
            }
            case "breakable":
            {
                var stone = h.Color ?? ArenaColors.Lighten(groundColor, 0.45f);
                var s = Shape(h);
                var sprite = obj.AddComponent<HazardSprite>();
                Collect(sprite, obj, () => ArenaShapes.AddFill(obj, s, stone, SortingLayers.Hazards, h.Order));
                Collect(sprite, obj, () => ArenaShapes.AddRim(obj, s, ArenaColors.Darken(stone, 0.35f), SortingLayers.Hazards, h.Order + 1));
                Collect(sprite, obj, () => Crack(obj, new Vector2(-size.X * 0.2f, size.Y * 0.3f), new Vector2(size.X * 0.05f, -size.Y * 0.05f), new Vector2(-size.X * 0.1f, -size.Y * 0.35f), ArenaColors.Darken(stone, 0.4f), h.Order + 2));
                return sprite;
            }
            case "bumper":
            {
                var s = Shape(h);
                var r = ArenaShapes.AddFill(obj, s, h.Color ?? ArenaColors.HazardYellow, SortingLayers.Hazards, h.Order);
                if (r is ShapeRenderer sr) { sr.OutlineColor = ink; sr.OutlineWidth = 0.06f; }
                if (s.Shape != "circle") return null;
                Ring(obj, s.Radius * 0.82f, h.Order + 1);
                var sprite = obj.AddComponent<HazardSprite>();
                // The core fills the ring's inside, so its flash reads at a glance.
                sprite.Add(EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(s.Radius * BumperCore), Vector2.Zero, Color.White, h.Order + 2, 0f, null));
                return sprite;
            }
            case "trainLights":
            {
                EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(0.14f, size.Y), Vector2.Zero, Palette.Hex(0x2B2B33), h.Order, 0.04f, null, SortingLayers.Scenery);
                EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(0.5f, 1.1f), new Vector2(0f, size.Y * 0.5f - 0.4f), Palette.Hex(0x1C1C22), h.Order + 1, 0.12f, null, SortingLayers.Scenery);
                HazardSprite? first = null;
                foreach (float y in new[] { size.Y * 0.5f - 0.15f, size.Y * 0.5f - 0.65f })
                {
                    EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(0.3f), new Vector2(0f, y), Palette.Hex(0x3A3F3A), h.Order + 2, 0f, null, SortingLayers.Scenery);
                    var lamp = obj.AddComponent<HazardSprite>();
                    // A white glow over the glass: the lights tint it red or dark green, faintly.
                    lamp.Add(EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(0.3f), new Vector2(0f, y), Color.White, h.Order + 3, 0f, null, SortingLayers.Scenery));
                    lamp.Add(EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(0.62f), new Vector2(0f, y), Color.White, h.Order + 4, 0f, null, SortingLayers.Scenery));
                    lamp.Color = GareManager.Clear;
                    first ??= lamp;
                }
                return first;
            }
            case "blockSpawner":
            case "meteorSpawner":
                return null;
            case "shuttle" when IsTrain(h):
                Train(obj, h);
                return null;
            default:
            {
                // Lifts, shuttles, spinners, shrinking blocks: a yellow body with a band of black stripes.
                var s = Shape(h);
                ArenaShapes.AddFill(obj, s, h.Color ?? ArenaColors.HazardYellow, SortingLayers.Hazards, h.Order);
                if (s.Shape == "box") Stripes(obj, size, h.Order + 1);
                ArenaShapes.AddRim(obj, s, ArenaColors.Darken(h.Color ?? ArenaColors.HazardYellow, 0.45f), SortingLayers.Hazards, h.Order + 2);
                if (h.Settings.TryGetValue("cableTop", out float cableTop)) Cable(obj, h, cableTop);
                return null;
            }
        }
    }

    /// <summary>The bumper core's diameter, in bumper radii.</summary>
    public const float BumperCore = 1.15f;

    /// <summary>The halo a round bumper throws when struck, behind it and wider; dark until the bumper flashes.</summary>
    public static void BumperHalo(SceneObject obj, ArenaHazardData h, blockrepul flash)
    {
        if (h.Shape != "circle") return;
        var halo = EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(h.Radius * 2.9f), Vector2.Zero, Color.Transparent, h.Order - 1, 0f, null);
        halo.Enabled = false;
        var glow = obj.AddComponent<BumperGlow>();
        glow.Flash = flash;
        glow.Halo = halo;
        glow.Size = h.Radius * 2.9f;
    }

    /// <summary>The station's trains: shuttles named "Train ...".</summary>
    public static bool IsTrain(ArenaHazardData h) => h.Name != null && h.Name.StartsWith("Train", StringComparison.Ordinal);

    /// <summary>
    /// A railcar in the layout's colour, a cab at each end (it runs both ways): grey roof, a row of
    /// dark windows, a cream band, the undercarriage with its wheels, and a lamp at each nose.
    /// </summary>
    private static void Train(SceneObject obj, ArenaHazardData h)
    {
        var size = h.Size;
        float w = size.X, ht = size.Y;
        int o = h.Order;
        var paint = h.Color ?? Palette.Hex(0xC0392B);
        var dark = ArenaColors.Darken(paint, 0.45f);
        var glass = Palette.Hex(0x1F2A38);
        var glint = Palette.Hex(0x5C7290);
        var iron = Palette.Hex(0x23252B);

        EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(w, ht), Vector2.Zero, paint, o, Math.Min(0.35f, ht * 0.2f), dark);
        EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(w - 0.5f, ht * 0.12f), new Vector2(0f, ht * 0.5f - ht * 0.08f), Palette.Hex(0x9AA3AE), o + 1, ht * 0.05f, null);
        EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(w - 0.2f, ht * 0.1f), new Vector2(0f, -ht * 0.18f), Palette.Hex(0xF2E6C8), o + 1, 0f, null);
        EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(w - 0.3f, ht * 0.14f), new Vector2(0f, -ht * 0.5f + ht * 0.07f), iron, o + 1, 0f, null);

        // Windows along the middle, the cabs' windscreens at both ends.
        float winH = ht * 0.3f, winY = ht * 0.12f;
        float cab = Math.Min(1.4f, w * 0.14f);
        float start = -w * 0.5f + cab + 0.35f, end = w * 0.5f - cab - 0.35f;
        const float pane = 0.8f, gap = 0.35f;
        int panes = Math.Max(1, (int)((end - start + gap) / (pane + gap)));
        float used = panes * pane + (panes - 1) * gap;
        for (int i = 0; i < panes; i++)
        {
            float x = -used * 0.5f + pane * 0.5f + i * (pane + gap);
            EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(pane, winH), new Vector2(x, winY), glass, o + 2, 0.08f, null);
            EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(pane * 0.25f, winH * 0.8f), new Vector2(x - pane * 0.2f, winY), glint, o + 3, 0.04f, null);
        }
        foreach (float side in new[] { -1f, 1f })
        {
            float nose = side * (w * 0.5f - cab * 0.5f - 0.1f);
            EndZoneArt.Part(obj, ShapeKind.Box, new Vector2(cab * 0.75f, winH * 1.1f), new Vector2(nose, winY + ht * 0.03f), glass, o + 2, 0.12f, null);
            EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(ht * 0.14f), new Vector2(side * (w * 0.5f - 0.3f), -ht * 0.3f), Palette.Hex(0xFFE9A8), o + 3, 0f, iron);
            // Two bogies under each end.
            for (int k = 0; k < 2; k++)
            {
                float x = side * (w * 0.5f - cab * 0.6f - k * ht * 0.38f);
                EndZoneArt.Part(obj, ShapeKind.Circle, new Vector2(ht * 0.3f), new Vector2(x, -ht * 0.5f), iron, o + 4, 0f, Palette.Hex(0x6B707A));
            }
        }
    }

    /// <summary>A hanging piece's cable, from its top up to the height <paramref name="top"/>; it travels with the piece.</summary>
    private static void Cable(SceneObject obj, ArenaHazardData h, float top)
    {
        float from = h.Size.Y * 0.5f;
        float to = top - h.At.Y;
        if (to <= from) return;
        var line = obj.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Points.Add(new Vector2(0f, from));
        line.Points.Add(new Vector2(0f, to));
        line.Width = 0.06f;
        line.Color = Palette.Hex(0x4A3C30);
        line.SortingLayer = SortingLayers.Scenery;
    }

    /// <summary>Runs <paramref name="draw"/> and adds every renderer it put on <paramref name="obj"/> to the sprite.</summary>
    private static void Collect(HazardSprite sprite, SceneObject obj, Action draw)
    {
        int before = obj.Components.Count;
        draw();
        var comps = obj.Components;
        for (int i = before; i < comps.Count; i++)
            if (comps[i] is Renderer r) sprite.Add(r);
    }

    /// <summary>Black wedges round a bumper's rim: the warning ring.</summary>
    private static void Ring(SceneObject obj, float radius, int order)
    {
        const int wedges = 8;
        for (int i = 0; i < wedges; i++)
        {
            var r = obj.AddComponent<ShapeRenderer>();
            r.Shape = ShapeKind.Ring;
            r.Size = new Vector2(radius * 2f);
            r.OutlineWidth = radius * 0.3f;
            r.ArcStartDegrees = i * 360f / wedges;
            r.ArcDegrees = 360f / wedges / 2f;
            r.Color = ArenaColors.HazardStripe;
            r.SortingLayer = SortingLayers.Hazards;
            r.SortingOrder = order;
        }
    }

    private static ArenaShapeData Shape(ArenaHazardData h) => new()
    {
        Shape = h.Shape, Size = h.Size, Radius = h.Radius, Corner = h.Corner, Points = h.Points, Rotation = h.Rotation,
    };

    /// <summary>Slanted black stripes inside a box, leaving a thin yellow edge all round.</summary>
    public static void Stripes(SceneObject obj, Vector2 size, int order, Vector2 centre = default)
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
            r.Points = new[] { centre + new Vector2(x, y0), centre + new Vector2(x + stripe, y0), centre + new Vector2(x + stripe + slant, y1), centre + new Vector2(x + slant, y1) };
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
