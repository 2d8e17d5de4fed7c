using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.ChargeBar;

/// <summary>
/// Picker icons of the charge-bar weapons, painted from the very pieces their assemblies draw, laid
/// on the diagonal with the grip bottom left, and a full fuel bar along the weapon so the family shows.
/// </summary>
public static partial class ChargeBarIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;
    private const float Turn = -45f;

    /// <summary>The icon of a charge-bar weapon laid out by <paramref name="icon"/>.</summary>
    internal static Sprite Paint(IconLayout icon, string name)
    {
        var (pieces, barFrom, barLength, fuel) = icon;
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var painter = new ImagePainter(image);
        Fit(pieces, out var centre, out float scale);
        float outline = PieceGeometry.OutlineWidth * scale + 1.5f;

        var order = new List<WeaponPiece>(pieces);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var piece in order)
        {
            var points = new Vector2[piece.Points.Length];
            for (int i = 0; i < points.Length; i++) points[i] = ToIcon(piece.Points[i], centre, scale);
            if (piece.Outlined)
            {
                var closed = new Vector2[points.Length + 1];
                points.CopyTo(closed, 0);
                closed[^1] = points[0];
                painter.Polyline(closed, outline * 2f, PieceGeometry.Outline);
            }
            painter.Polygon(points, piece.Fill);
        }

        var a = ToIcon(barFrom, centre, scale);
        var b = ToIcon(barFrom + new Vector2(0f, WorldScale.Length(barLength)), centre, scale);
        float width = MathF.Max(Zorvant.Game.Weapons.ChargeBar.ChargeBarParts.BarWidth * scale, 2f);
        painter.Line(a, b, width + outline * 2f, PieceGeometry.Outline);
        painter.Line(a, b, width, fuel);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>What an icon shows: the weapon's pieces upright, and where its full bar runs (its start and its length in the design's lengths).</summary>
    internal readonly record struct IconLayout(WeaponPiece[] Pieces, Vector2 BarFrom, float BarLength, Color Fuel);

    private static void Fit(WeaponPiece[] pieces, out Vector2 centre, out float scale)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var piece in pieces)
            foreach (var p in piece.Points)
            {
                var q = Turned(p);
                min = Vector2.Min(min, q);
                max = Vector2.Max(max, q);
            }
        centre = (min + max) * 0.5f;
        var extent = max - min;
        scale = (Size - 2f * Margin) / MathF.Max(MathF.Max(extent.X, extent.Y), 1e-3f);
    }

    private static Vector2 Turned(Vector2 p)
    {
        float r = MathHelper.ToRadians(Turn);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(p.X * c - p.Y * s, p.X * s + p.Y * c);
    }

    private static Vector2 ToIcon(Vector2 local, Vector2 centre, float scale)
    {
        var q = Turned(local) - centre;
        return new Vector2(Size * 0.5f + q.X * scale, Size * 0.5f - q.Y * scale);
    }
}
