/*
 * Keeps two versions of a polygon: the outline as the caller gave it, and the convex hull derived
 * from it, which is what reaches the simulation. SetPoints checks new points, stores a copy,
 * derives the hull and only then calls ShapeChanged, while BuildShapes hands the stored hull,
 * shifted by Offset, to the builder. Input that is refused leaves both versions as they were.
 */
using Microsoft.Xna.Framework;
using AetherSettings = nkast.Aether.Physics2D.Settings;

namespace Zorvant.Engine.Physics;

/// <summary>
/// A convex polygon of up to 8 points in the object's local space. A concave outline is replaced by
/// its convex hull (with a warning); a hull of more than 8 points is thinned evenly.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points =
    {
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    };

    private Vector2[] _hull = Array.Empty<Vector2>();

    public PolygonCollider2D() => _hull = ConvexHull.Build(_points);

    /// <summary>The outline as given (a copy).</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        // A null array converts to an empty span, so it is refused with a warning instead of
        // throwing.
        set => SetPoints(value);
    }

    /// <summary>The convex outline actually simulated.</summary>
    public IReadOnlyList<Vector2> HullPoints => _hull;

    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (!float.IsFinite(points[i].X) || !float.IsFinite(points[i].Y))
            {
                Log.Warning("PolygonCollider2D on " + (Owner?.Name ?? "?") + ": point " + i + " is not finite; points ignored");
                return;
            }
        }
        if (points.Length < 3)
        {
            Log.Warning("PolygonCollider2D on " + (Owner?.Name ?? "?") + " needs at least 3 points, got " + points.Length);
            return;
        }
        _points = points.ToArray();
        var hull = ConvexHull.Build(_points);
        // Comparing with distinct points keeps repeats from counting as dents: a square with its
        // first corner repeated counts 4, not 5.
        if (hull.Length < CountDistinct(_points))
            Log.Warning("PolygonCollider2D on " + (Owner?.Name ?? "?") + " is not convex; using its convex hull");
        if (hull.Length > AetherSettings.MaxPolygonVertices)
        {
            var thinned = new Vector2[AetherSettings.MaxPolygonVertices];
            // Multiplying before dividing spreads the picks over the whole hull: 10 points cut to
            // 8 keep indices 0, 1, 2, 3, 5, 6, 7, 8, in order.
            for (int i = 0; i < thinned.Length; i++) thinned[i] = hull[i * hull.Length / thinned.Length];
            hull = thinned;
            Log.Warning("PolygonCollider2D on " + (Owner?.Name ?? "?") + " has more than " + thinned.Length + " hull points; thinned");
        }
        _hull = hull;
        ShapeChanged();
    }

    private static int CountDistinct(Vector2[] points)
    {
        int n = 0;
        for (int i = 0; i < points.Length; i++)
        {
            bool seen = false;
            // The limit is on squared distance, so points closer than 1e-6 units count as one.
            for (int j = 0; j < i && !seen; j++) seen = Vector2.DistanceSquared(points[i], points[j]) < 1e-12f;
            if (!seen) n++;
        }
        return n;
    }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        if (_hull.Length < 3) return;
        Span<Vector2> local = stackalloc Vector2[_hull.Length];
        var offset = Offset;
        // The offset goes into a temporary copy, so repeated builds never accumulate it in the
        // hull.
        for (int i = 0; i < _hull.Length; i++) local[i] = _hull[i] + offset;
        builder.Polygon(local);
    }
}
