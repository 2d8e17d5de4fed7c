using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>
/// Picker icons of the five shooters, painted from the very parts their assemblies draw, laid on
/// the diagonal with the muzzle top right. Null for any other weapon.
/// </summary>
public static partial class FirearmIcons
{
    public const int Size = WeaponIcons.Size;

    /// <summary>The icon of a shooter drawn with <paramref name="parts"/>; a bow also gets its string.</summary>
    public static Sprite Paint(WeaponPart[] parts, string name, bool strung = false)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var painter = new ImagePainter(image);
        Fit(parts, out var centre, out float scale);
        // Back to front, each piece outlined first, as the renderer draws them.
        var order = new List<WeaponPart>(parts);
        order.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        float outline = FirearmShapes.OutlineWidth * scale;
        foreach (var part in order)
        {
            var points = new Vector2[part.Points.Length];
            for (int i = 0; i < points.Length; i++) points[i] = ToIcon(part.Points[i], centre, scale);
            switch (part.Kind)
            {
                case PartKind.Circle:
                    if (part.Outlined) painter.Circle(points[0], part.Size * scale + outline, FirearmShapes.Outline);
                    painter.Circle(points[0], part.Size * scale, part.Fill);
                    break;
                case PartKind.Line:
                    painter.Polyline(points, MathF.Max(part.Size * scale, 1.5f), part.Fill);
                    break;
                default:
                    if (part.Outlined) painter.Polyline(Closed(points), outline * 2f, FirearmShapes.Outline);
                    painter.Polygon(points, part.Fill);
                    break;
            }
        }
        if (strung) StringBow(painter, centre, scale);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>
    /// Degrees: a point on +y, such as (0, 1), turns to about (0.71, 0.71), the top right.
    /// </summary>
    private const float Turn = -45f;
    private const float Margin = 14f;

    /// <summary>The centre and scale that fit the turned drawing inside the icon with a margin.</summary>
    private static void Fit(WeaponPart[] parts, out Vector2 centre, out float scale)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var part in parts)
            foreach (var p in part.Points)
            {
                var q = ShooterController.InFrame(p, Turn);
                // Only a circle's radius widens the bounds; stroke and outline widths spill into
                // the margin.
                float r = part.Kind == PartKind.Circle ? part.Size : 0f;
                min = Vector2.Min(min, q - new Vector2(r));
                max = Vector2.Max(max, q + new Vector2(r));
            }
        centre = (min + max) * 0.5f;
        var extent = max - min;
        // The longer side fills the icon less both margins: an extent of 2 gives (Size - 28) / 2
        // pixels per unit. The 0.01 floor prevents division by zero.
        scale = (Size - 2f * Margin) / MathF.Max(MathF.Max(extent.X, extent.Y), 0.01f);
    }

    private static Vector2 ToIcon(Vector2 local, Vector2 centre, float scale)
    {
        var q = ShooterController.InFrame(local, Turn) - centre;
        // Y is subtracted because image rows run downward while the drawing's y runs up.
        return new Vector2(Size * 0.5f + q.X * scale, Size * 0.5f - q.Y * scale);
    }

    /// <summary>
    /// Repeats the first point at the end so the polyline also draws the closing edge; needs at
    /// least one point.
    /// </summary>
    private static Vector2[] Closed(Vector2[] points)
    {
        var closed = new Vector2[points.Length + 1];
        points.CopyTo(closed, 0);
        closed[^1] = points[0];
        return closed;
    }
}
