/*
 * Turns weapon pieces into icon pixels and offers helpers that turn, join or move pieces
 * beforehand. Paint goes over the points twice: once to measure the turned drawing, then again to
 * scale, centre and draw each piece. Turned, Join and Shift return new arrays and leave their
 * input's points as they were.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>Paints a weapon's drawing pieces into a square icon: turned, fitted with a margin, outlined, in their order.</summary>
public static class PieceIcon
{
    public const float Margin = 10f;

    public static void Paint(ImagePainter painter, WeaponPiece[] pieces, float turnDegrees, int size = WeaponIcons.Size, float margin = Margin)
    {
        // Bounds of the turned weapon, to fit it into the icon.
        float r = MathHelper.ToRadians(turnDegrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        // Starts at the opposite extremes so the first point replaces both bounds.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in pieces)
            foreach (var p in piece.Points)
            {
                var t = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
                min = Vector2.Min(min, t);
                max = Vector2.Max(max, t);
            }
        var extent = max - min;
        // The longer side fills the icon less its two margins. With size 100, margin 10 and an
        // extent of 0.5 by 1.6, the scale is 80 / 1.6 = 50. The floor of 0.001 prevents division
        // by zero when all points coincide.
        float scale = (size - margin * 2f) / MathF.Max(MathF.Max(extent.X, extent.Y), 1e-3f);
        var centre = (min + max) * 0.5f;
        float outline = PieceGeometry.OutlineWidth * scale + 1.5f;

        // Sorts a copy so the caller's array keeps its order. List.Sort is not stable, so
        // overlapping pieces need different Order values to be layered predictably.
        var order = new List<WeaponPiece>(pieces);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var piece in order)
        {
            var pts = new Vector2[piece.Points.Length];
            for (int i = 0; i < pts.Length; i++)
            {
                var p = piece.Points[i];
                var t = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c) - centre;
                // Image y grows downward while weapon y grows upward, hence the minus. In the
                // example above, the top point is 0.8 above the centre and lands at 50 - 0.8 × 50
                // = 10, exactly the margin.
                pts[i] = new Vector2(size * 0.5f + t.X * scale, size * 0.5f - t.Y * scale);
            }
            if (piece.Outlined)
            {
                // Repeats the first point at the end so the line returns to its start. An outlined
                // piece therefore needs at least one point.
                var closed = new Vector2[pts.Length + 1];
                pts.CopyTo(closed, 0);
                closed[^1] = pts[0];
                // Drawn before the fill, so the fill covers whatever part of the stroke falls
                // inside the shape.
                painter.Polyline(closed, outline * 2f, PieceGeometry.Outline);
            }
            painter.Polygon(pts, piece.Fill);
        }
    }

    /// <summary>The pieces turned about their origin by <paramref name="degrees"/>.</summary>
    public static WeaponPiece[] Turned(WeaponPiece[] pieces, float degrees)
    {
        float r = MathHelper.ToRadians(degrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        var result = new WeaponPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var pts = new Vector2[pieces[i].Points.Length];
            for (int j = 0; j < pts.Length; j++)
            {
                var p = pieces[i].Points[j];
                pts[j] = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
            }
            // The copy keeps fill, outline flag and order; only the points are replaced.
            result[i] = pieces[i] with { Points = pts };
        }
        return result;
    }

    /// <summary>The pieces of several drawings in one, in order.</summary>
    public static WeaponPiece[] Join(params WeaponPiece[][] parts)
    {
        // Order values are kept as they are, so pieces from different drawings interleave when
        // Paint sorts them.
        var all = new List<WeaponPiece>();
        foreach (var part in parts) all.AddRange(part);
        return all.ToArray();
    }

    /// <summary>The pieces moved by <paramref name="by"/>.</summary>
    public static WeaponPiece[] Shift(WeaponPiece[] pieces, Vector2 by)
    {
        var moved = new WeaponPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) moved[i] = pieces[i] with { Points = PieceGeometry.Shifted(pieces[i].Points, by) };
        return moved;
    }
}
