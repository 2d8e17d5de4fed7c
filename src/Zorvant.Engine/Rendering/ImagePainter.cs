/*
 * Rasterises shapes on the CPU straight into Image.Pixels. The shape methods work out a bounding
 * box and a distance function, negative inside the shape, and hand both to Fill, which turns
 * distance into edge coverage and passes covered pixels to Blend. Calls paint over what is already
 * there, so their order decides what ends up on top. Nothing here bumps Image.Version, so after
 * repainting an image the host has already uploaded, the caller has to call Image.MarkChanged.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Engine.Rendering;

/// <summary>
/// Paints antialiased vector shapes into an <see cref="Image"/> on the CPU (faces, icons, badges).
/// Coordinates are in pixels of the image with y down, like the image rows. Each shape is
/// covered by a signed distance, so edges are smooth at any size.
/// </summary>
public sealed class ImagePainter
{
    public ImagePainter(Image image) => Image = image;

    public Image Image { get; }

    /// <summary>Fills the whole image with one colour.</summary>
    public void Clear(Color color)
    {
        // Overwrites alpha as well instead of blending, so a transparent colour really erases.
        Array.Fill(Image.Pixels, color);
    }

    public void Circle(Vector2 center, float radius, Color color) =>
        Fill(center - new Vector2(radius), center + new Vector2(radius), color,
            p => Vector2.Distance(p, center) - radius);

    /// <summary>
    /// The band is centred on the radius: radius 10 with thickness 4 covers distances 8 to 12 from
    /// the centre.
    /// </summary>
    public void Ring(Vector2 center, float radius, float thickness, Color color) =>
        Fill(center - new Vector2(radius + thickness), center + new Vector2(radius + thickness), color,
            p => MathF.Abs(Vector2.Distance(p, center) - radius) - thickness * 0.5f);

    public void Ellipse(Vector2 center, Vector2 radii, Color color, float rotationDegrees = 0f)
    {
        float r = MathHelper.ToRadians(rotationDegrees);
        float c = MathF.Cos(r), s = MathF.Sin(r);
        // The longer radius on both axes gives a box that holds the ellipse at any rotation.
        float ext = Math.Max(radii.X, radii.Y);
        Fill(center - new Vector2(ext), center + new Vector2(ext), color, p =>
        {
            var d = p - center;
            // Turns the offset back into the ellipse's own axes; with y down, a positive angle
            // appears clockwise.
            var q = new Vector2(d.X * c + d.Y * s, -d.X * s + d.Y * c);
            // Approximate ellipse distance: scale the unit-circle distance by the local gradient.
            float k0 = new Vector2(q.X / radii.X, q.Y / radii.Y).Length();
            float k1 = new Vector2(q.X / (radii.X * radii.X), q.Y / (radii.Y * radii.Y)).Length();
            // At the centre the gradient vanishes, so the guard avoids 0/0 and returns a depth
            // well inside. With radii 4 and 2, the point (6, 0) gives k0 1.5 and k1 0.375, hence
            // distance 2.
            return k1 < 1e-6f ? -Math.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
        });
    }

    /// <summary>A thick segment with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float thickness, Color color)
    {
        float h = thickness * 0.5f;
        var min = Vector2.Min(a, b) - new Vector2(h);
        var max = Vector2.Max(a, b) + new Vector2(h);
        Fill(min, max, color, p => SegmentDistance(p, a, b) - h);
    }

    /// <summary>A polyline of round-capped segments (brows, mouths, hair strands).</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        // Fewer than two points draw nothing.
        for (int i = 0; i + 1 < points.Length; i++) Line(points[i], points[i + 1], thickness, color);
    }

    /// <summary>A quadratic curve from <paramref name="a"/> to <paramref name="b"/> bent towards <paramref name="control"/>.</summary>
    public void Curve(Vector2 a, Vector2 control, Vector2 b, float thickness, Color color, int segments = 16)
    {
        Span<Vector2> pts = stackalloc Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            float u = 1f - t;
            // The control point only pulls the curve: at t = 0.5 the weights are 0.25, 0.5 and
            // 0.25.
            pts[i] = u * u * a + 2f * u * t * control + t * t * b;
        }
        Polyline(pts, thickness, color);
    }

    public void RoundedRect(Vector2 min, Vector2 max, float radius, Color color)
    {
        var center = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        // Caps the radius at half the shorter side, so a 40 by 20 box asked for radius 15 gets 10.
        float r = Math.Min(radius, Math.Min(half.X, half.Y));
        Fill(min, max, color, p =>
        {
            var q = new Vector2(MathF.Abs(p.X - center.X), MathF.Abs(p.Y - center.Y)) - half + new Vector2(r);
            var outside = Vector2.Max(q, Vector2.Zero).Length();
            // The first term measures past the corner circle's centre, the second keeps the
            // distance negative deeper inside.
            return outside + Math.Min(Math.Max(q.X, q.Y), 0f) - r;
        });
    }

    /// <summary>A filled convex or concave polygon (even-odd rule).</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        // A lambda cannot capture a span, hence the array copy.
        var pts = points.ToArray();
        var min = pts[0];
        var max = pts[0];
        foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        Fill(min, max, color, p =>
        {
            float d = float.MaxValue;
            bool inside = false;
            // j trails i and starts at the last point, which closes the outline.
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                d = Math.Min(d, SegmentDistance(p, pts[j], pts[i]));
                // Counts edges crossed to the right of p. Horizontal edges fail the first test, so
                // the division never meets a zero height.
                if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                    p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                    inside = !inside;
            }
            return inside ? -d : d;
        });
    }

    /// <summary>A vertical gradient over the whole image (backgrounds, icon plates).</summary>
    public void VerticalGradient(Color top, Color bottom)
    {
        int w = Image.Width, h = Image.Height;
        for (int y = 0; y < h; y++)
        {
            // A one-row image would divide by zero, so it takes the top colour.
            var c = Color.Lerp(top, bottom, h == 1 ? 0f : y / (float)(h - 1));
            for (int x = 0; x < w; x++) Blend(x, y, c, 1f);
        }
    }

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Clamping t to the ends is what rounds the caps; a segment of almost no length counts as
        // the point a, so Line draws a dot.
        float t = len2 < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    private void Fill(Vector2 min, Vector2 max, Color color, Func<Vector2, float> distance)
    {
        // Widens the box by a pixel for the soft edge and clips it to the image, so shapes may lie
        // partly or wholly outside.
        int x0 = Math.Max(0, (int)MathF.Floor(min.X) - 1);
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y) - 1);
        int x1 = Math.Min(Image.Width - 1, (int)MathF.Ceiling(max.X) + 1);
        int y1 = Math.Min(Image.Height - 1, (int)MathF.Ceiling(max.Y) + 1);
        for (int y = y0; y <= y1; y++)
        for (int x = x0; x <= x1; x++)
        {
            float d = distance(new Vector2(x + 0.5f, y + 0.5f));
            // Distance is sampled at the pixel centre: -0.5 or less is full coverage, 0 is half,
            // 0.5 or more is none.
            float coverage = Math.Clamp(0.5f - d, 0f, 1f);
            if (coverage > 0f) Blend(x, y, color, coverage);
        }
    }

    /// <summary>Source-over blending in straight alpha.</summary>
    private void Blend(int x, int y, Color src, float coverage)
    {
        ref var dst = ref Image.Pixels[y * Image.Width + x];
        float sa = src.A / 255f * coverage;
        if (sa <= 0f) return;
        float da = dst.A / 255f;
        float oa = sa + da * (1f - sa);
        if (oa <= 0f) { dst = Color.Transparent; return; }
        // Dividing by the resulting alpha keeps the colour straight: opaque red at half coverage
        // over a transparent pixel stays 255 red, with alpha 128.
        float r = (src.R * sa + dst.R * da * (1f - sa)) / oa;
        float g = (src.G * sa + dst.G * da * (1f - sa)) / oa;
        float b = (src.B * sa + dst.B * da * (1f - sa)) / oa;
        // The byte cast truncates, so adding 0.5 rounds to nearest.
        dst = new Color((byte)Math.Clamp(r + 0.5f, 0f, 255f), (byte)Math.Clamp(g + 0.5f, 0f, 255f), (byte)Math.Clamp(b + 0.5f, 0f, 255f), (byte)Math.Clamp(oa * 255f + 0.5f, 0f, 255f));
    }
}
