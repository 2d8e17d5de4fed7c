/*
 * Sorts a copy of the points by X, then Y, and sweeps it twice, popping points that make no left
 * turn; fewer than three points come back merely sorted.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Physics;

/// <summary>Convex hull of a point set, counter-clockwise, collinear points dropped (monotone chain).</summary>
internal static class ConvexHull
{
    public static Vector2[] Build(Vector2[] input)
    {
        var pts = (Vector2[])input.Clone();
        Array.Sort(pts, static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        if (pts.Length < 3) return pts;
        var hull = new Vector2[pts.Length * 2];
        int k = 0;
        for (int i = 0; i < pts.Length; i++)
        {
            while (k >= 2 && Cross(hull[k - 2], hull[k - 1], pts[i]) <= 1e-9f) k--;
            hull[k++] = pts[i];
        }
        // The way back builds the upper chain; lower keeps its pops from eating into the finished
        // lower one.
        for (int i = pts.Length - 2, lower = k + 1; i >= 0; i--)
        {
            while (k >= lower && Cross(hull[k - 2], hull[k - 1], pts[i]) <= 1e-9f) k--;
            hull[k++] = pts[i];
        }
        // The start point was pushed again at the end: a square gives k = 5 and four corners.
        Array.Resize(ref hull, Math.Max(k - 1, 0));
        return hull;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
