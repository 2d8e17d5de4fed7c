using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Picker icons of the melee weapons, painted from the very pieces their assemblies draw: the
/// weapon laid on the diagonal, grip bottom left, fitted to the icon with a margin.
/// </summary>
public static partial class MeleeIcons
{
    public const int Size = 128;
    public const float Margin = 10f;
    public const float Turn = -45f;

    /// <summary>The icon of a melee weapon, or null for any other weapon.</summary>
    public static Sprite? Paint(WeaponArt art, string name)
    {
        var pieces = Pieces(art.Key);
        if (pieces == null) return null;
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>What each melee weapon looks like at rest, in its own frame.</summary>
    public static WeaponPiece[]? Pieces(string key) => key switch
    {
        "lightsab" => LightSaberPieces(),
        "IceCream" => IceCreamPieces(),
        "Shuriken" => ShurikenPieces(),
        "Hache" => AxePieces(),
        "Lancier" => LancerPieces(),
        "SCi" => SawPieces(),
        "Faux" => ScythePieces(),
        "MagnifyingGlass" => MagnifyingGlassPieces(),
        "PaperFan" => PaperFanPieces(),
        _ => null,
    };

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces)
    {
        // Bounds of the turned weapon, to fit it into the icon.
        float r = MathHelper.ToRadians(Turn);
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
