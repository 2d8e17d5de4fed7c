/*
 * Turns a weapon's parts into a square picker icon in two passes over the same rotated points. The
 * first pass measures their bounds, which fix one scale and centre for the whole weapon; the
 * second maps each point to pixels and paints the parts from lowest to highest Order.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower;

/// <summary>Picker icons of the random-power weapons, painted from the very parts their assemblies draw, fitted with a margin. Null for any other weapon.</summary>
public static class RandomPowerIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of a random-power weapon drawn with <paramref name="parts"/>, turned by <paramref name="turn"/> degrees.</summary>
    public static Sprite Paint(WeaponPart[] parts, float turn, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var painter = new ImagePainter(image);
        float r = MathHelper.ToRadians(turn), c = MathF.Cos(r), s = MathF.Sin(r);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
            foreach (var p in part.Points)
            {
                var t = Turn(p, c, s);
                // A circle's point is only its centre, so its radius widens the bounds. Line
                // widths and outlines are not measured and spill into the margin.
                float grow = part.Kind == PartKind.Circle ? part.Size : 0f;
                min = Vector2.Min(min, t - new Vector2(grow));
                max = Vector2.Max(max, t + new Vector2(grow));
            }
        var extent = max - min;
        // The longer side sets the scale for both axes, keeping proportions; the floor avoids
        // dividing by zero when all points coincide.
        float scale = (Size - Margin * 2f) / MathF.Max(MathF.Max(extent.X, extent.Y), 1e-3f);
        var centre = (min + max) * 0.5f;
        float outline = FirearmShapes.OutlineWidth * scale;
        // Sorting a copy leaves the caller's array in its own order. List.Sort is unstable, so
        // overlapping parts need distinct Order values.
        var order = new List<WeaponPart>(parts);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var part in order)
        {
            var pts = new Vector2[part.Points.Length];
            for (int i = 0; i < pts.Length; i++)
            {
                var t = Turn(part.Points[i], c, s) - centre;
                // Y is subtracted because image rows run downwards while weapon points run
                // upwards.
                pts[i] = new Vector2(Size * 0.5f + t.X * scale, Size * 0.5f - t.Y * scale);
            }
            switch (part.Kind)
            {
                case PartKind.Circle:
                    if (part.Outlined) painter.Circle(pts[0], part.Size * scale + outline, FirearmShapes.Outline);
                    painter.Circle(pts[0], part.Size * scale, part.Fill);
                    break;
                case PartKind.Line:
                    painter.Polyline(pts, MathF.Max(part.Size * scale, 1.5f), part.Fill);
                    break;
                default:
                    if (part.Outlined)
                    {
                        // Repeating the first corner closes the outline: four corners give five
                        // points. The fill, painted afterwards, covers the stroke's inner half.
                        var closed = new Vector2[pts.Length + 1];
                        pts.CopyTo(closed, 0);
                        closed[^1] = pts[0];
                        painter.Polyline(closed, outline * 2f, FirearmShapes.Outline);
                    }
                    painter.Polygon(pts, part.Fill);
                    break;
            }
        }
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>
    /// Counter-clockwise with y up: at 90 degrees, (1, 0) becomes (0, 1).
    /// </summary>
    private static Vector2 Turn(Vector2 p, float c, float s) => new(p.X * c - p.Y * s, p.X * s + p.Y * c);
}
