/*
 * Paints renderers back to front, so later ones cover earlier ones. Draw filters and sorts the
 * list, then sends each renderer to DrawShape, DrawLine or DrawMesh by its type. Shapes and lines
 * mostly gather their points in the shared list _local, which Transform turns into pixels through
 * ToPixel for the ImagePainter; meshes and filled round shapes call ToPixel directly. Because
 * _local is reused, its points must be consumed before the next fill, and one instance must not
 * draw on two threads at once.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>
/// A small software drawing of world renderers (shapes, lines, meshes) into an <see cref="Image"/>,
/// in the host's order: sorting layer, order, depth, then creation. Used for the arena icons, so
/// an icon is the arena itself seen through a camera. Corners and outlines are simplified.
/// </summary>
public sealed class ShapeRasterizer
{
    private readonly ImagePainter _painter;
    private readonly Vector2 _center;
    /// <summary>
    /// Pixels per world unit, the same on both axes.
    /// </summary>
    private readonly float _ppu;
    private readonly List<Vector2> _local = new(64);

    /// <param name="center">World point at the middle of the image.</param>
    /// <param name="halfHeight">World units from the middle to the top edge.</param>
    public ShapeRasterizer(Image image, Vector2 center, float halfHeight)
    {
        _painter = new ImagePainter(image);
        _center = center;
        // An image 128 pixels high with a halfHeight of 16 gets 128 / 32 = 4 pixels per unit. The
        // lower limit prevents division by zero. Width plays no part, so a wider image shows more
        // of the world at the same scale.
        _ppu = image.Height / (2f * Math.Max(1e-3f, halfHeight));
    }

    public ImagePainter Painter => _painter;

    /// <summary>Draws every visible renderer of <paramref name="renderers"/>; inactive objects count as visible when <paramref name="includeInactive"/>.</summary>
    public void Draw(List<Renderer> renderers, bool includeInactive)
    {
        // The list position travels with each renderer because List.Sort is not stable and would
        // otherwise leave ties in an unpredictable order.
        var order = new List<(Renderer R, int Index)>(renderers.Count);
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // includeInactive only waives the active test; hidden or destroyed renderers are
            // skipped either way.
            if (!r.Visible || r.IsDestroyed || (!includeInactive && !r.IsActiveAndEnabled)) continue;
            order.Add((r, i));
        }
        order.Sort(static (a, b) =>
        {
            if (a.R.SortingLayer != b.R.SortingLayer) return a.R.SortingLayer.CompareTo(b.R.SortingLayer);
            if (a.R.SortingOrder != b.R.SortingOrder) return a.R.SortingOrder.CompareTo(b.R.SortingOrder);
            float za = a.R.Transform.LocalPosition.Z, zb = b.R.Transform.LocalPosition.Z;
            // Larger Z is painted first, so Z = 5 ends up behind Z = 0. This is the local Z, so a
            // parent's depth does not count.
            if (za != zb) return zb.CompareTo(za);
            // Stands for creation order only if the caller passes the renderers in that order.
            return a.Index.CompareTo(b.Index);
        });
        foreach (var (r, _) in order)
        {
            // A renderer of another type matches no case and is left out without notice.
            switch (r)
            {
                case ShapeRenderer s: DrawShape(s); break;
                case LineRenderer l: DrawLine(l); break;
                case MeshRenderer m: DrawMesh(m); break;
            }
        }
    }

    /// <summary>
    /// Applies the matrix with row vectors (translation in M41 and M42), then flips Y because image
    /// rows run downwards. With a 128 by 128 image, centre (0,0) and 4 pixels per unit, world point
    /// (2,3) lands on (72,52).
    /// </summary>
    private Vector2 ToPixel(in Matrix m, Vector2 local)
    {
        float wx = local.X * m.M11 + local.Y * m.M21 + m.M41;
        float wy = local.X * m.M12 + local.Y * m.M22 + m.M42;
        return new Vector2((wx - _center.X) * _ppu + _painter.Image.Width * 0.5f, _painter.Image.Height * 0.5f - (wy - _center.Y) * _ppu);
    }

    private void DrawShape(ShapeRenderer s)
    {
        if (s.Color.A == 0 && s.OutlineWidth <= 0f) return;
        var m = s.Transform.LocalToWorld;
        // The square root of the determinant is the average scale, used for line widths, which
        // have no direction: scales of 2 and 8 give 4. The absolute value keeps mirrored objects
        // from producing NaN.
        float scale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21)) * _ppu;
        var size = s.Size;
        if (s.Shape == ShapeKind.Ring)
        {
            float thickness = s.OutlineWidth > 0f ? s.OutlineWidth : size.X * 0.1f;
            // The stroke is centred on its path, so the path is pulled in by half the thickness to
            // keep the outer edge at size.X / 2. Size 2 without an outline width gives thickness
            // 0.2 and radius 0.9, a band from 0.8 to 1.0.
            float r = size.X * 0.5f - thickness * 0.5f;
            _local.Clear();
            int n = 32;
            float start = MathHelper.ToRadians(s.ArcStartDegrees), sweep = MathHelper.ToRadians(Math.Clamp(s.ArcDegrees, -360f, 360f));
            // Runs to n inclusive, giving 33 points for 32 segments; on a full sweep the last
            // point meets the first and closes the ring.
            for (int i = 0; i <= n; i++)
            {
                float a = start + sweep * i / n;
                _local.Add(Place(s, new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r)));
            }
            var pts = Transform(m);
            _painter.Polyline(pts, Math.Max(1f, thickness * scale), s.Color);
            return;
        }
        if (s.Filled && s.Color.A > 0)
        {
            // Only an unrotated box gets the gradient. Other shapes that have one are filled flat
            // with their main colour.
            if (s.GradientBottom is { } bottom && s.Shape == ShapeKind.Box && s.Rotation == 0f)
            {
                const int bands = 24;
                for (int b = 0; b < bands; b++)
                {
                    // Bands run from top to bottom, each reaching 0.02 units further down so that
                    // rounding leaves no gaps between them. Colours are taken at band middles,
                    // from 0.5/24 to 23.5/24 of the way.
                    float y0 = size.Y * 0.5f - size.Y * b / bands, y1 = size.Y * 0.5f - size.Y * (b + 1) / bands;
                    _local.Clear();
                    _local.Add(s.Offset + new Vector2(-size.X * 0.5f, y0));
                    _local.Add(s.Offset + new Vector2(size.X * 0.5f, y0));
                    _local.Add(s.Offset + new Vector2(size.X * 0.5f, y1 - 0.02f));
                    _local.Add(s.Offset + new Vector2(-size.X * 0.5f, y1 - 0.02f));
                    _painter.Polygon(Transform(m), Color.Lerp(s.Color, bottom, (b + 0.5f) / bands));
                }
            }
            else if (s.Shape is ShapeKind.Circle or ShapeKind.Ellipse)
            {
                // Round shapes go straight to the painter's own circle and ellipse: far cheaper than a many-sided polygon.
                var centre = ToPixel(m, s.Offset);
                // The lengths of the matrix's two axis rows are the scales along X and Y, so a
                // circle under uneven scaling comes out as an ellipse.
                float rx = new Vector2(m.M11, m.M12).Length() * _ppu * size.X * 0.5f;
                float ry = new Vector2(m.M21, m.M22).Length() * _ppu * (s.Shape == ShapeKind.Circle ? size.X : size.Y) * 0.5f;
                float turn = MathHelper.ToDegrees(MathF.Atan2(m.M12, m.M11)) + s.Rotation;
                // Equal radii make the rotation irrelevant, so the circle call suffices. For the
                // ellipse the angle is negated because the Y flip in ToPixel reverses the sense of
                // turning.
                if (MathF.Abs(rx - ry) < 0.01f) _painter.Circle(centre, rx, s.Color);
                else _painter.Ellipse(centre, new Vector2(rx, ry), s.Color, -turn);
            }
            else
            {
                Outline(s);
                if (_local.Count >= 3) _painter.Polygon(Transform(m), s.Color);
            }
        }
        // Comes after the fill so the outline lies on top, and also runs for unfilled shapes.
        if (s.OutlineWidth > 0f && s.OutlineColor.A > 0)
        {
            Outline(s);
            if (_local.Count >= 2)
            {
                // Outline leaves the path open, so the first point is repeated to draw the closing
                // edge.
                _local.Add(_local[0]);
                _painter.Polyline(Transform(m), Math.Max(1f, s.OutlineWidth * scale), s.OutlineColor);
            }
        }
    }

    /// <summary>The shape's outline in local units, into <see cref="_local"/>.</summary>
    private void Outline(ShapeRenderer s)
    {
        // Replaces whatever _local held, so callers must be finished with earlier points.
        _local.Clear();
        var size = s.Size;
        switch (s.Shape)
        {
            case ShapeKind.Circle:
            case ShapeKind.Ellipse:
            {
                float rx = size.X * 0.5f, ry = s.Shape == ShapeKind.Circle ? rx : size.Y * 0.5f;
                for (int i = 0; i < 28; i++)
                {
                    float a = MathHelper.TwoPi * i / 28f;
                    _local.Add(Place(s, new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry)));
                }
                break;
            }
            case ShapeKind.Capsule:
            {
                // Two half circles of 13 points each, joined by the straight sides. Size (3,1)
                // gives r = 0.5 and axis (1,0): the first cap runs from (1,-0.5) round to (1,0.5),
                // the second from (-1,0.5) round to (-1,-0.5). A tall capsule starts at angle 0
                // instead, so its caps face up and down.
                float r = Math.Min(size.X, size.Y) * 0.5f;
                var axis = size.X >= size.Y ? new Vector2(size.X * 0.5f - r, 0f) : new Vector2(0f, size.Y * 0.5f - r);
                float baseAngle = size.X >= size.Y ? -MathHelper.PiOver2 : 0f;
                for (int i = 0; i <= 12; i++)
                {
                    float a = baseAngle + MathHelper.Pi * i / 12f;
                    _local.Add(Place(s, axis + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r));
                }
                for (int i = 0; i <= 12; i++)
                {
                    float a = baseAngle + MathHelper.Pi + MathHelper.Pi * i / 12f;
                    _local.Add(Place(s, -axis + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r));
                }
                break;
            }
            case ShapeKind.Polygon:
                foreach (var p in s.Points) _local.Add(Place(s, p));
                break;
            // Boxes, and any kind without a case above, become four corners, counterclockwise from
            // the bottom left.
            default:
                _local.Add(Place(s, new Vector2(-size.X * 0.5f, -size.Y * 0.5f)));
                _local.Add(Place(s, new Vector2(size.X * 0.5f, -size.Y * 0.5f)));
                _local.Add(Place(s, new Vector2(size.X * 0.5f, size.Y * 0.5f)));
                _local.Add(Place(s, new Vector2(-size.X * 0.5f, size.Y * 0.5f)));
                break;
        }
    }

    /// <summary>Applies the shape's own rotation about its offset.</summary>
    private static Vector2 Place(ShapeRenderer s, Vector2 p)
    {
        // Turning comes before the offset is added, so the shape spins about its own middle and
        // the offset itself is not rotated.
        if (s.Rotation != 0f)
        {
            float a = MathHelper.ToRadians(s.Rotation);
            float c = MathF.Cos(a), sn = MathF.Sin(a);
            p = new Vector2(p.X * c - p.Y * sn, p.X * sn + p.Y * c);
        }
        return p + s.Offset;
    }

    /// <summary>
    /// Returns a new array, so _local can be refilled afterwards without changing it.
    /// </summary>
    private Vector2[] Transform(in Matrix m)
    {
        var pts = new Vector2[_local.Count];
        for (int i = 0; i < pts.Length; i++) pts[i] = ToPixel(m, _local[i]);
        return pts;
    }

    private void DrawLine(LineRenderer l)
    {
        if (l.Points.Count < 2 || l.Color.A == 0) return;
        // World-space points must skip the object's transform, or its position would be applied to
        // them on top; the width then scales by pixels per unit alone.
        var m = l.UseWorldSpace ? Matrix.Identity : l.Transform.LocalToWorld;
        float scale = l.UseWorldSpace ? _ppu : MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21)) * _ppu;
        _local.Clear();
        // Copied first, so closing a loop does not add a point to the renderer's own list.
        _local.AddRange(l.Points);
        if (l.Loop) _local.Add(l.Points[0]);
        // A polyline here has one colour and one width, so both ends are averaged: widths 0.2 and
        // 0 draw as 0.1.
        var color = l.EndColor is { } end ? Color.Lerp(l.Color, end, 0.5f) : l.Color;
        _painter.Polyline(Transform(m), Math.Max(1f, (l.StartWidth + l.EndWidth) * 0.5f * scale), color);
    }

    private void DrawMesh(MeshRenderer mesh)
    {
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        if (idx.Length < 3 || mesh.Color.A == 0) return;
        var m = mesh.Transform.LocalToWorld;
        // One array serves all triangles and is overwritten each round, so the painter must be
        // done with it when Polygon returns.
        var tri = new Vector2[3];
        // Three indices make a triangle, and leftovers are ignored: 7 indices draw two triangles.
        // All of them take the mesh's single colour.
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            for (int k = 0; k < 3; k++) tri[k] = ToPixel(m, v[idx[i + k]]);
            _painter.Polygon(tri, mesh.Color);
        }
    }
}
