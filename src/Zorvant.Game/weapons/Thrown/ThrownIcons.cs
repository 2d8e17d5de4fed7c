using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Picker icons of the thrown weapons, painted from the very pieces their assemblies draw, fitted
/// to the icon with a margin (the hook with its rope, the gloves side by side).
/// </summary>
public static partial class ThrownIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of a thrown weapon, or null for any other weapon.</summary>
    public static Sprite? Paint(WeaponArt art, string name)
    {
        var pieces = Pieces(art.Key, out float turn);
        if (pieces == null) return null;
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces, turn);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>What each thrown weapon looks like at rest, in its own frame, and how far it is turned in the icon.</summary>
    public static WeaponPiece[]? Pieces(string key, out float turn)
    {
        turn = -45f;
        switch (key)
        {
            case nameof(Boomerang): turn = 0f; return BoomerangPieces();
            case nameof(Gauntlet): turn = 0f; return GauntletPieces();
            case nameof(grappin): return GrappinPieces();
            default: return null;
        }
    }

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces, float turn)
    {
        float r = MathHelper.ToRadians(turn);
        float c = MathF.Cos(r), s = MathF.Sin(r);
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
        float scale = (Size - Margin * 2f) / MathF.Max(MathF.Max(extent.X, extent.Y), 1e-3f);
        var centre = (min + max) * 0.5f;
        float outline = PieceGeometry.OutlineWidth * scale + 1.5f;

        var order = new List<WeaponPiece>(pieces);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var piece in order)
        {
            var pts = new Vector2[piece.Points.Length];
            for (int i = 0; i < pts.Length; i++)
            {
                var p = piece.Points[i];
                var t = new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c) - centre;
                pts[i] = new Vector2(Size * 0.5f + t.X * scale, Size * 0.5f - t.Y * scale);
            }
            if (piece.Outlined)
            {
                var closed = new Vector2[pts.Length + 1];
                pts.CopyTo(closed, 0);
                closed[^1] = pts[0];
                painter.Polyline(closed, outline * 2f, PieceGeometry.Outline);
            }
            painter.Polygon(pts, piece.Fill);
        }
    }

    private static WeaponPiece[] Join(params WeaponPiece[][] parts)
    {
        var all = new List<WeaponPiece>();
        foreach (var part in parts) all.AddRange(part);
        return all.ToArray();
    }

    private static WeaponPiece[] Shift(WeaponPiece[] pieces, Vector2 by)
    {
        var moved = new WeaponPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) moved[i] = pieces[i] with { Points = PieceGeometry.Shifted(pieces[i].Points, by) };
        return moved;
    }
}
