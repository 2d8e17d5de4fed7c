/*
 * Paints the katana's picker icon from the KatanaShape outlines that the held weapon also uses.
 * Katana sets up an IconFrame that turns weapon units into pixels, then paints from back to front,
 * each dark outline before its fill. Later strokes cover earlier ones, so the order of the calls
 * decides what shows.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>The katana's icon, painted from the shapes the sword is drawn with.</summary>
public static partial class WeaponIcons
{
    internal static Sprite Katana(string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var p = new ImagePainter(image);
        // The sword lies on the diagonal, grip bottom left, tip top right.
        var map = new IconFrame(new Vector2(41f, 87f), 48f, -45f);
        float outline = KatanaShape.OutlineWidth * map.Scale;

        var blade = map.All(KatanaShape.Blade());
        // The stroke is centred on the edge and the fill then covers its inner half, so double
        // width leaves 0.03 × 48 = 1.44 pixels showing.
        p.Polyline(Closed(blade), outline * 2f, KatanaShape.Outline);
        p.Polygon(blade, KatanaShape.Metal);
        p.Polyline(map.All(KatanaShape.HighlightLine()), 2f, KatanaShape.Highlight);

        var handleA = map.Point(new Vector2(0f, KatanaShape.HandleBottom));
        var handleB = map.Point(new Vector2(0f, KatanaShape.HandleTop));
        float handleWidth = KatanaShape.HandleWidth * map.Scale;
        p.Line(handleA, handleB, handleWidth + outline * 2f, KatanaShape.Outline);
        p.Line(handleA, handleB, handleWidth, KatanaShape.Wrap);
        foreach (var d in KatanaShape.WrapDiamonds())
            p.Circle(map.Point(d), handleWidth * 0.28f, KatanaShape.WrapDiamond);

        var guard = map.Point(new Vector2(0f, KatanaShape.GuardY));
        var radii = KatanaShape.GuardSize * 0.5f * map.Scale;
        // GuardSize holds full widths, hence the half: radii of 7.2 and 1.8 pixels, each grown by
        // the outline.
        p.Ellipse(guard, radii + new Vector2(outline), KatanaShape.Outline, map.Rotation);
        p.Ellipse(guard, radii, KatanaShape.Guard, map.Rotation);

        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>
    /// Repeats the first point at the end so the stroke includes the last edge, here the blade's
    /// base by the guard. The array must hold at least one point.
    /// </summary>
    private static Vector2[] Closed(Vector2[] points)
    {
        var closed = new Vector2[points.Length + 1];
        points.CopyTo(closed, 0);
        closed[^1] = points[0];
        return closed;
    }

    /// <summary>Weapon units to icon pixels: y down, scaled, turned about the grip.</summary>
    private readonly struct IconFrame(Vector2 origin, float scale, float rotation)
    {
        public float Scale => scale;

        /// <summary>Degrees, as the painter's ellipse takes them (its y runs down, so the turn flips).</summary>
        public float Rotation => -rotation;

        public Vector2 Point(Vector2 local)
        {
            float r = MathHelper.ToRadians(rotation);
            float c = MathF.Cos(r), s = MathF.Sin(r);
            // Turns in weapon space with y up; the flip to y down comes after. With -45 degrees
            // and scale 48, (0, 1) becomes (0.707, 0.707) and lands at about (74.9, 53.1), up and
            // to the right of the origin.
            var turned = new Vector2(local.X * c - local.Y * s, local.X * s + local.Y * c);
            return origin + new Vector2(turned.X, -turned.Y) * scale;
        }

        public Vector2[] All(Vector2[] local)
        {
            var result = new Vector2[local.Length];
            for (int i = 0; i < local.Length; i++) result[i] = Point(local[i]);
            return result;
        }
    }
}
