using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>How one drawn piece of a firearm is shaped.</summary>
public enum PartKind
{
    /// <summary>A filled outline (any simple polygon).</summary>
    Polygon,

    /// <summary>A disc: <see cref="WeaponPart.Points"/>[0] is the centre.</summary>
    Circle,

    /// <summary>An open stroke through the points.</summary>
    Line,
}

/// <summary>
/// One drawn piece of a firearm or projectile in its own frame. The weapon assemblies draw these
/// with shape renderers and the picker icons paint the same list, so both show the same gun.
/// </summary>
public sealed record WeaponPart(PartKind Kind, Vector2[] Points, Color Fill, int Order, float Size = 0f, bool Outlined = true)
{
    public static WeaponPart Box(Vector2 centre, Vector2 size, Color fill, int order, float turn = 0f)
    {
        var h = size * 0.5f;
        var corners = new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) };
        for (int i = 0; i < corners.Length; i++) corners[i] = centre + ShooterController.InFrame(corners[i], turn);
        return new WeaponPart(PartKind.Polygon, corners, fill, order);
    }

    public static WeaponPart Poly(Color fill, int order, params Vector2[] points) => new(PartKind.Polygon, points, fill, order);

    public static WeaponPart Disc(Vector2 centre, float radius, Color fill, int order, bool outlined = true) =>
        new(PartKind.Circle, new[] { centre }, fill, order, radius, outlined);

    public static WeaponPart Stroke(float width, Color fill, int order, params Vector2[] points) =>
        new(PartKind.Line, points, fill, order, width, Outlined: false);

    /// <summary>The same piece turned half a turn (for shots that fly along their own −y).</summary>
    public WeaponPart Flipped()
    {
        var p = new Vector2[Points.Length];
        for (int i = 0; i < p.Length; i++) p[i] = -Points[i];
        return this with { Points = p };
    }

    /// <summary>The same piece scaled about the frame's origin.</summary>
    public WeaponPart Scaled(float factor)
    {
        var p = new Vector2[Points.Length];
        for (int i = 0; i < p.Length; i++) p[i] = Points[i] * factor;
        return this with { Points = p, Size = Size * factor };
    }
}
