/*
 * Turns a weapon's vector pieces into a square picker icon. Brush and Gun each gather the pieces
 * their weapon is drawn from, turn them and add a backdrop at order -1. Paint then fits whatever
 * it is given to the image and paints it from the lowest order up, so a backdrop must sort below
 * the weapon.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.InkPortal;

/// <summary>Picker icons of the ink brush (with an ink stroke) and the portal gun (with its two portals), from the pieces their assemblies draw.</summary>
public static class InkPortalIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of the brush or the portal gun drawn with <paramref name="pieces"/>.</summary>
    public static Sprite Paint(WeaponPiece[] pieces, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var painter = new ImagePainter(image);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in pieces)
            foreach (var p in piece.Points)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        // The longer side fills the image less both margins, and the floor of 1e-3 avoids dividing
        // by zero. Only points are measured, so outlines spill into the margin.
        float scale = (Size - Margin * 2f) / MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1e-3f);
        var centre = (min + max) * 0.5f;
        // Sorting a copy leaves the caller's array in its own order.
        var order = new List<WeaponPiece>(pieces);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var piece in order)
        {
            var pts = new Vector2[piece.Points.Length];
            for (int i = 0; i < pts.Length; i++)
            {
                var t = piece.Points[i] - centre;
                // Y is subtracted because image rows run downwards while the pieces have +y up.
                pts[i] = new Vector2(Size * 0.5f + t.X * scale, Size * 0.5f - t.Y * scale);
            }
            if (piece.Outlined)
            {
                // The first point is repeated to close the rim; the fill painted afterwards hides
                // its inner part.
                var closed = new Vector2[pts.Length + 1];
                pts.CopyTo(closed, 0);
                closed[^1] = pts[0];
                painter.Polyline(closed, (PieceGeometry.OutlineWidth * scale + 1.5f) * 2f, PieceGeometry.Outline);
            }
            painter.Polygon(pts, piece.Fill);
        }
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>The brush laid diagonally over a black ink stroke.</summary>
    internal static WeaponPiece[] Brush()
    {
        var all = new List<WeaponPiece>();
        all.Add(new WeaponPiece(Zorvant.Game.Weapons.Yoyo.YoyoIcons.Stroke(new Vector2(-1.1f, -0.2f), new Vector2(0.9f, 1.5f), 0.22f), PinceauShape.Ink, false, -1));
        all.AddRange(Turned(PinceauShape.Pieces(), -40f));
        return all.ToArray();
    }

    /// <summary>The gun between a blue and an orange portal.</summary>
    internal static WeaponPiece[] Gun()
    {
        var all = new List<WeaponPiece>(Turned(PortalGunShape.Pieces(), -90f));
        // Both portals are placed after the gun is turned, so changing its angle does not move
        // them.
        all.Add(new WeaponPiece(PieceGeometry.Shifted(PortalGunShape.Oval(0.45f, 1.2f), new Vector2(-0.7f, 0.1f)), PortalGunShape.PortalA, true, -1));
        all.Add(new WeaponPiece(PieceGeometry.Shifted(PortalGunShape.Oval(0.45f, 1.2f), new Vector2(1.65f, 0.1f)), PortalGunShape.PortalB, true, -1));
        return all.ToArray();
    }

    private static WeaponPiece[] Turned(WeaponPiece[] pieces, float degrees) => PieceIcon.Turned(pieces, degrees);
}
