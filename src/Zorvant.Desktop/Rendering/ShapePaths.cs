using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Rendering;

/// <summary>
/// Outlines of the vector shapes as point loops in their own local space (y up, counter-clockwise).
/// Curves are flattened finely enough that the chord error stays under a quarter pixel on screen.
/// </summary>
internal static class ShapePaths
{
    private const float TolerancePixels = 0.25f;

    /// <summary>Segments for a curve of <paramref name="radiusPixels"/> sweeping <paramref name="sweepRadians"/>.</summary>
    public static int Segments(float radiusPixels, float sweepRadians)
    {
        float r = MathF.Max(radiusPixels, 0.5f);
        float da = 2f * MathF.Acos(MathF.Max(-1f, 1f - TolerancePixels / r));
        if (!(da > 0f)) da = 1f;
        int n = (int)MathF.Ceiling(MathF.Abs(sweepRadians) / da);
        int min = MathF.Abs(sweepRadians) >= MathHelper.TwoPi - 1e-3f ? 8 : 2;
        return Math.Clamp(n, min, 512);
    }

    public static void Ellipse(PathBuffer path, Vector2 center, float rx, float ry, float pixelScale)
    {
        int n = Segments(MathF.Max(rx, ry) * pixelScale, MathHelper.TwoPi);
        // Step a unit vector round by rotation instead of a sine and cosine per point.
        float step = MathHelper.TwoPi / n;
        float cs = MathF.Cos(step), sn = MathF.Sin(step);
        float x = 1f, y = 0f;
        for (int i = 0; i < n; i++)
        {
            path.Add(center.X + x * rx, center.Y + y * ry);
            float nx = x * cs - y * sn;
            y = x * sn + y * cs;
            x = nx;
        }
    }

    /// <summary>Arc points from <paramref name="startRadians"/>, counter-clockwise for a positive sweep, both ends included.</summary>
    public static void Arc(PathBuffer path, Vector2 center, float rx, float ry, float startRadians, float sweepRadians, float pixelScale)
    {
        int n = Segments(MathF.Max(rx, ry) * pixelScale, sweepRadians);
        for (int i = 0; i <= n; i++)
        {
            float a = startRadians + sweepRadians * i / n;
            path.Add(center.X + MathF.Cos(a) * rx, center.Y + MathF.Sin(a) * ry);
        }
    }

    /// <summary>A box from (x, y) (bottom left) of w × h with round corners of <paramref name="radius"/> (clamped to half the shorter side).</summary>
    public static void RoundedBox(PathBuffer path, float x, float y, float w, float h, float radius, float pixelScale)
    {
        float r = Math.Clamp(radius, 0f, MathF.Min(w, h) * 0.5f);
        if (r * pixelScale < 0.3f)
        {
            path.Add(x, y);
            path.Add(x + w, y);
            path.Add(x + w, y + h);
            path.Add(x, y + h);
            return;
        }
        int n = Segments(r * pixelScale, MathHelper.PiOver2);
        Corner(path, new Vector2(x + w - r, y + r), r, -MathHelper.PiOver2, n);
        Corner(path, new Vector2(x + w - r, y + h - r), r, 0f, n);
        Corner(path, new Vector2(x + r, y + h - r), r, MathHelper.PiOver2, n);
        Corner(path, new Vector2(x + r, y + r), r, MathHelper.Pi, n);
        if (path.Count > 1 && Vector2.DistanceSquared(path[0], path[path.Count - 1]) < 1e-10f) path.RemoveLast();
    }

    private static void Corner(PathBuffer path, Vector2 c, float r, float start, int n)
    {
        for (int i = 0; i <= n; i++)
        {
            float a = start + MathHelper.PiOver2 * i / n;
            var p = new Vector2(c.X + MathF.Cos(a) * r, c.Y + MathF.Sin(a) * r);
            // Where two corners meet on a full-round side, skip the duplicate point.
            if (path.Count > 0 && Vector2.DistanceSquared(path[path.Count - 1], p) < 1e-10f) continue;
            path.Add(p);
        }
    }

    /// <summary>Stadium: a box whose shorter side is a full half circle.</summary>
    public static void Capsule(PathBuffer path, float x, float y, float w, float h, float pixelScale) =>
        RoundedBox(path, x, y, w, h, MathF.Min(w, h) * 0.5f, pixelScale);

    /// <summary>Signed area (positive when counter-clockwise with y up).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float a = 0f;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++)
            a += p[j].X * p[i].Y - p[i].X * p[j].Y;
        return a * 0.5f;
    }

    public static bool IsConvex(ReadOnlySpan<Vector2> p)
    {
        int n = p.Length;
        if (n < 4) return true;
        int sign = 0;
        for (int i = 0; i < n; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % n];
            var c = p[(i + 2) % n];
            float cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-9f) continue;
            int s = cross > 0f ? 1 : -1;
            if (sign == 0) sign = s;
            else if (s != sign) return false;
        }
        return true;
    }

    /// <summary>Moves every corner outward by <paramref name="distance"/> along its mitred normal (negative shrinks).</summary>
    public static void Offset(ReadOnlySpan<Vector2> src, PathBuffer dst, float distance)
    {
        int n = src.Length;
        float orient = SignedArea(src) >= 0f ? 1f : -1f;
        for (int i = 0; i < n; i++)
        {
            var prev = src[(i + n - 1) % n];
            var cur = src[i];
            var next = src[(i + 1) % n];
            var n0 = OutwardNormal(prev, cur, orient);
            var n1 = OutwardNormal(cur, next, orient);
            dst.Add(cur + Miter(n0, n1) * distance);
        }
    }

    public static Vector2 OutwardNormal(Vector2 a, Vector2 b, float orient)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-12f) return Vector2.Zero;
        d /= len;
        return new Vector2(d.Y, -d.X) * orient;
    }

    /// <summary>The offset of a corner that moves both of its edges by one unit; long spikes are capped.</summary>
    public static Vector2 Miter(Vector2 n0, Vector2 n1)
    {
        var dm = (n0 + n1) * 0.5f;
        float d2 = dm.LengthSquared();
        if (d2 < 1e-6f) return n1;
        float scale = 1f / d2;
        const float limit = 4f; // beyond a 4× miter the corner is bevelled by clamping
        if (scale > limit * limit) scale = limit * limit;
        var m = dm * scale;
        float len = m.Length();
        return len > limit ? m * (limit / len) : m;
    }

    /// <summary>Ear clipping of a simple polygon; writes index triples and returns how many indices were written.</summary>
    public static int Triangulate(ReadOnlySpan<Vector2> p, ref int[] work, ref int[] indices)
    {
        int n = p.Length;
        if (n < 3) return 0;
        if (work.Length < n) work = new int[Math.Max(n, work.Length * 2)];
        if (indices.Length < (n - 2) * 3) indices = new int[Math.Max((n - 2) * 3, indices.Length * 2)];
        bool ccw = SignedArea(p) > 0f;
        for (int i = 0; i < n; i++) work[i] = ccw ? i : n - 1 - i;
        int remaining = n, count = 0, guard = 0;
        int v = 0;
        while (remaining > 3 && guard++ < n * n)
        {
            int i0 = work[(v + remaining - 1) % remaining];
            int i1 = work[v % remaining];
            int i2 = work[(v + 1) % remaining];
            if (IsEar(p, work, remaining, i0, i1, i2))
            {
                indices[count++] = i0; indices[count++] = i1; indices[count++] = i2;
                int at = v % remaining;
                for (int k = at; k < remaining - 1; k++) work[k] = work[k + 1];
                remaining--;
                guard = 0;
            }
            else
            {
                v = (v + 1) % remaining;
            }
        }
        if (remaining == 3)
        {
            indices[count++] = work[0]; indices[count++] = work[1]; indices[count++] = work[2];
        }
        return count;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> p, int[] work, int remaining, int i0, int i1, int i2)
    {
        var a = p[i0]; var b = p[i1]; var c = p[i2];
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross <= 1e-12f) return false; // reflex or degenerate corner
        for (int k = 0; k < remaining; k++)
        {
            int j = work[k];
            if (j == i0 || j == i1 || j == i2) continue;
            if (InTriangle(p[j], a, b, c)) return false;
        }
        return true;
    }

    private static bool InTriangle(Vector2 q, Vector2 a, Vector2 b, Vector2 c)
    {
        float d1 = (q.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (q.Y - b.Y);
        float d2 = (q.X - c.X) * (b.Y - c.Y) - (b.X - c.X) * (q.Y - c.Y);
        float d3 = (q.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (q.Y - a.Y);
        bool neg = d1 < 0 || d2 < 0 || d3 < 0;
        bool pos = d1 > 0 || d2 > 0 || d3 > 0;
        return !(neg && pos);
    }

    /// <summary>Keeps the part of a convex loop on the side where <c>dot(p, axis) &lt;= limit</c> (Sutherland–Hodgman, one plane).</summary>
    public static void ClipHalfPlane(ReadOnlySpan<Vector2> src, PathBuffer dst, Vector2 axis, float limit)
    {
        int n = src.Length;
        for (int i = 0; i < n; i++)
        {
            var a = src[i];
            var b = src[(i + 1) % n];
            float da = Vector2.Dot(a, axis) - limit;
            float db = Vector2.Dot(b, axis) - limit;
            if (da <= 0f) dst.Add(a);
            if ((da < 0f && db > 0f) || (da > 0f && db < 0f))
            {
                float t = da / (da - db);
                dst.Add(a + (b - a) * t);
            }
        }
    }
}
