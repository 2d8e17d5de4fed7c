/*
 * Collects the runtime's visible renderers, sorts them, and turns each into filled polygons,
 * strokes, textured quads or triangle meshes sent to the batch in screen pixels. Draw is the entry
 * point: it builds the camera transform once, then hands each sorted renderer to the helper for
 * its type. The helpers compose a local-to-screen transform, build geometry in local units,
 * convert it to pixels and premultiply the colours. Path, colour, width and mesh buffers are
 * shared and overwritten from one shape to the next, so a batch call must be done with its spans
 * when it returns, and drawing cannot be nested or run in parallel.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvant.Desktop.Rendering;

/// <summary>
/// Draws the world renderers with the main camera: sorted by sorting layer, sorting order, depth
/// (larger z further back) and creation order, each flattened to screen pixels and antialiased.
/// </summary>
internal sealed class WorldPass
{
    private readonly VectorBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextEngine _text;
    private readonly PathBuffer _path = new();
    private readonly PathBuffer _path2 = new();
    /// <summary>
    /// Grows on demand and never shrinks; reached through Colors, which hands out a slice of it.
    /// </summary>
    private Color[] _colors = new Color[256];
    private float[] _widths = new float[256];
    /// <summary>
    /// Reused between frames; only the first count entries belong to the current Draw.
    /// </summary>
    private Entry[] _sorted = new Entry[256];
    // A cached delegate: sorting with an IComparer wraps it in a fresh delegate every call.
    private static readonly Comparison<Entry> Order = CompareEntries;

    public WorldPass(VectorBatch batch, TextureCache textures, TextEngine text)
    {
        _batch = batch;
        _textures = textures;
        _text = text;
    }

    /// <summary>
    /// Copies the sort keys next to the renderer so that comparisons read plain fields. Index is
    /// the position in the runtime's renderer list.
    /// </summary>
    private struct Entry
    {
        public int Layer, Order, Index;
        public float Z;
        public Renderer Renderer;
    }

    /// <summary>
    /// A negative result means a is drawn first and so lies underneath. With equal layer and order,
    /// z 5 comes before z 2. Index settles the remaining ties; it is needed because Span.Sort is
    /// not stable, and equal entries could otherwise swap places between frames and flicker.
    /// </summary>
    private static int CompareEntries(Entry a, Entry b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        if (a.Z != b.Z) return a.Z > b.Z ? -1 : 1;
        return a.Index.CompareTo(b.Index);
    }

    /// <summary>
    /// Number of renderers that passed IsDrawn in the latest Draw, including those whose helper
    /// returned early or threw.
    /// </summary>
    public int Drawn { get; private set; }

    /// <summary>World units to screen pixels (y down) for the camera.</summary>
    public static Affine2 CameraTransform(Camera? camera, int width, int height)
    {
        // The size is half the visible height in world units. A missing camera or a size near zero
        // falls back to 5, which also keeps the division below away from zero.
        float ortho = camera != null && camera.OrthographicSize > 1e-4f ? camera.OrthographicSize : 5f;
        var c = camera != null ? camera.Transform.Position2 : Vector2.Zero;
        float ppu = height / (2f * ortho);
        // Puts the camera position at the screen centre and flips y. For 800 × 600, size 5 and a
        // camera at (1, 2), ppu is 60: world (1, 2) maps to (400, 300) and (1, 3) to (400, 240),
        // which is higher on screen.
        return new Affine2(ppu, 0f, 0f, -ppu, width * 0.5f - c.X * ppu, height * 0.5f + c.Y * ppu);
    }

    public void Draw(Runtime runtime, int width, int height)
    {
        var camera = runtime.MainCamera;
        var view = CameraTransform(camera, width, height);
        var renderers = runtime.Renderers;
        int count = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.IsDrawn) continue;
            if (count == _sorted.Length) Array.Resize(ref _sorted, count * 2);
            // Depth is the local z, so a parent's z does not affect the order.
            _sorted[count++] = new Entry { Layer = r.SortingLayer, Order = r.SortingOrder, Index = i, Z = r.Transform.LocalPosition.Z, Renderer = r };
        }
        _sorted.AsSpan(0, count).Sort(Order);
        Drawn = count;
        for (int i = 0; i < count; i++)
        {
            var r = _sorted[i].Renderer;
            // Clears the reference so the reused array does not keep a removed renderer alive
            // after the frame.
            _sorted[i].Renderer = null!;
            // One failing renderer is logged and skipped; those after it are still drawn.
            try
            {
                switch (r)
                {
                    case ShapeRenderer s: DrawShape(s, view); break;
                    case LineRenderer l: DrawLine(l, view); break;
                    case SpriteRenderer sp: DrawSprite(sp, view); break;
                    case ParticleSystem ps: DrawParticles(ps, view); break;
                    case TextRenderer t: DrawText(t, view); break;
                    case MeshRenderer m: DrawMesh(m, view); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, "drawing " + r);
            }
        }
    }

    /// <summary>
    /// Then applies the left transform first, so a point goes from local to world and then from
    /// world to pixels.
    /// </summary>
    private static Affine2 ObjectTransform(Renderer c, in Affine2 view)
    {
        var m = c.DrawnWorld;
        return Affine2.FromMatrix(m).Then(view);
    }

    /// <summary>
    /// Returns the first n slots of the shared array. Old values remain in them, so the caller must
    /// write each slot, and a later call hands out the same memory. Growing does not copy: from
    /// 256, a request for 300 allocates 512 and one for 600 allocates 600.
    /// </summary>
    private Span<Color> Colors(int n)
    {
        if (_colors.Length < n) _colors = new Color[Math.Max(n, _colors.Length * 2)];
        return _colors.AsSpan(0, n);
    }

    /// <summary>
    /// Works like Colors: stale contents, and the same memory on each call. The values stored here
    /// are half-widths in pixels.
    /// </summary>
    private Span<float> Widths(int n)
    {
        if (_widths.Length < n) _widths = new float[Math.Max(n, _widths.Length * 2)];
        return _widths.AsSpan(0, n);
    }

    // ---- shapes ------------------------------------------------------------------------------

    private void DrawShape(ShapeRenderer s, in Affine2 view)
    {
        // The shape turns about its own origin before the offset is added, so Rotation does not
        // swing the offset around.
        var toScreen = Affine2.RotationDegrees(s.Rotation).Then(Affine2.Translation(s.Offset)).Then(ObjectTransform(s, view));
        float scale = toScreen.Scale;
        // A shape scaled down to nothing is skipped, which also protects the division by scale
        // below.
        if (scale < 1e-6f) return;
        var size = s.Size;
        var fill = Premultiplied.From(s.Color, 1f);
        if (s.Shape == ShapeKind.Ring)
        {
            // For a ring, OutlineWidth is the thickness of the band itself, and zero means a tenth
            // of the width.
            float thickness = s.OutlineWidth > 0f ? s.OutlineWidth : MathF.Max(size.X * 0.1f, 1e-3f);
            // Radius of the band's centre line, chosen so the outer edge lands on size.X / 2. With
            // size.X 2 and no outline width, thickness is 0.2 and the radius 0.9, giving a band
            // from 0.8 to 1.0.
            float r = MathF.Max(size.X * 0.5f - thickness * 0.5f, 0f);
            if (fill.A == 0) return;
            StrokeArc(toScreen, r, r, thickness, s.ArcStartDegrees, s.ArcDegrees, fill);
            return;
        }
        // Length of one screen pixel in the shape's local units.
        float onePx = 1f / scale;
        bool outline = s.OutlineWidth > 0f && s.OutlineColor.A > 0;
        if (s.Filled && s.Color.A > 0)
        {
            _path.Clear();
            BuildShape(s, _path, 0f, scale);
            if (_path.Count >= 3)
            {
                var pts = _path.Span;
                // The gradient and the convexity test read local coordinates, so both must run
                // before the points are converted to pixels in place.
                ReadOnlySpan<Color> cols = s.GradientBottom is { } bottom ? Gradient(pts, s.Color, bottom) : new ReadOnlySpan<Color>(ref fill);
                bool convex = s.Shape != ShapeKind.Polygon || ShapePaths.IsConvex(pts);
                toScreen.ApplyInPlace(pts);
                _batch.FillPolygon(pts, cols, 1f, convex);
            }
        }
        if (outline)
        {
            // The band runs from half a pixel inside the fill's edge (hiding its fringe) to the outline width outside.
            float inner = s.Filled ? -0.5f * onePx : 0f;
            float outer = s.OutlineWidth;
            // The outline is one stroke along the middle of the band. At 50 pixels per unit with a
            // filled shape and width 0.1, inner is -0.01 and outer 0.1, so the path grows by 0.045
            // and the half-width is 0.055 × 50 = 2.75 pixels.
            float centre = (inner + outer) * 0.5f;
            _path.Clear();
            BuildShape(s, _path, centre, scale);
            if (_path.Count >= 2)
            {
                var pts = _path.Span;
                toScreen.ApplyInPlace(pts);
                float hw = (outer - inner) * 0.5f * scale;
                var oc = Premultiplied.From(s.OutlineColor, 1f);
                _batch.StrokePolyline(pts, new ReadOnlySpan<float>(ref hw), new ReadOnlySpan<Color>(ref oc), closed: true, StrokeCap.Butt);
            }
        }
    }

    /// <summary>The shape's outline in its local space, grown outward by <paramref name="grow"/>.</summary>
    private void BuildShape(ShapeRenderer s, PathBuffer path, float grow, float pxScale)
    {
        // Appends to the path, so the caller clears it first. Ring has no case because DrawShape
        // strokes it and returns before reaching here.
        var size = s.Size;
        switch (s.Shape)
        {
            case ShapeKind.Circle:
                ShapePaths.Ellipse(path, Vector2.Zero, size.X * 0.5f + grow, size.X * 0.5f + grow, pxScale);
                break;
            case ShapeKind.Ellipse:
                ShapePaths.Ellipse(path, Vector2.Zero, size.X * 0.5f + grow, size.Y * 0.5f + grow, pxScale);
                break;
            case ShapeKind.Box:
                // The corner radius grows with the box so the outline stays parallel to the fill's
                // edge; square corners stay square.
                ShapePaths.RoundedBox(path, -size.X * 0.5f - grow, -size.Y * 0.5f - grow, size.X + 2f * grow, size.Y + 2f * grow,
                    s.CornerRadius > 0f ? s.CornerRadius + grow : 0f, pxScale);
                break;
            case ShapeKind.Capsule:
                ShapePaths.Capsule(path, -size.X * 0.5f - grow, -size.Y * 0.5f - grow, size.X + 2f * grow, size.Y + 2f * grow, pxScale);
                break;
            case ShapeKind.Polygon:
                var pts = s.Points;
                // Leaves the path empty, which the callers detect through Count.
                if (pts.Length < 3) return;
                if (grow == 0f)
                {
                    foreach (var p in pts) path.Add(p);
                }
                else
                {
                    ShapePaths.Offset(pts, path, grow);
                }
                break;
        }
    }

    /// <summary>
    /// Blends by local height: the highest point gets top, the lowest bottom. For y from -1 to 1, a
    /// point at 0 gets the halfway colour. The result lives in the shared colour array, so it must
    /// be used before Colors is called again.
    /// </summary>
    private ReadOnlySpan<Color> Gradient(ReadOnlySpan<Vector2> localPoints, Color top, Color bottom)
    {
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var p in localPoints) { minY = MathF.Min(minY, p.Y); maxY = MathF.Max(maxY, p.Y); }
        // The floor avoids dividing by zero when all points share one height.
        float span = MathF.Max(maxY - minY, 1e-6f);
        var cols = Colors(localPoints.Length);
        for (int i = 0; i < localPoints.Length; i++)
            cols[i] = Premultiplied.From(Color.Lerp(top, bottom, (maxY - localPoints[i].Y) / span), 1f);
        return cols;
    }

    /// <summary>
    /// Radii and thickness are in local units; the thickness is converted with the transform's
    /// overall scale.
    /// </summary>
    private void StrokeArc(in Affine2 toScreen, float rx, float ry, float thickness, float startDeg, float sweepDeg, Color c)
    {
        _path.Clear();
        float scale = toScreen.Scale;
        // A sweep this close to a full turn becomes a closed ellipse, so no butt ends meet in a
        // visible seam. The start angle then has no effect.
        bool full = MathF.Abs(sweepDeg) >= 359.99f;
        if (full) ShapePaths.Ellipse(_path, Vector2.Zero, rx, ry, scale);
        else
        {
            if (MathF.Abs(sweepDeg) < 1e-3f) return;
            ShapePaths.Arc(_path, Vector2.Zero, rx, ry, MathHelper.ToRadians(startDeg), MathHelper.ToRadians(sweepDeg), scale);
        }
        var pts = _path.Span;
        toScreen.ApplyInPlace(pts);
        float hw = thickness * 0.5f * scale;
        _batch.StrokePolyline(pts, new ReadOnlySpan<float>(ref hw), new ReadOnlySpan<Color>(ref c), closed: full, StrokeCap.Butt);
    }

    // ---- lines -------------------------------------------------------------------------------

    private void DrawLine(LineRenderer l, in Affine2 view)
    {
        var src = l.Points;
        int n = src.Count;
        if (n == 0) return;
        // World-space points skip the object's own transform, and the width below skips its scale
        // to match.
        var toScreen = l.UseWorldSpace ? view : ObjectTransform(l, view);
        float widthScale = view.Scale * (l.UseWorldSpace ? 1f : Lossy(l));
        _path.Clear();
        for (int i = 0; i < n; i++) _path.Add(toScreen.Apply(src[i]));
        var pts = _path.Span;
        var widths = Widths(n);
        var cols = Colors(n);
        // Width and colour follow the distance along the line, as a trail expects.
        float total = 0f;
        // The closing segment of a loop is not counted, so the end width and colour are reached at
        // the last point.
        for (int i = 1; i < n; i++) total += Vector2.Distance(pts[i - 1], pts[i]);
        var end = l.EndColor ?? l.Color;
        float run = 0f;
        for (int i = 0; i < n; i++)
        {
            if (i > 0) run += Vector2.Distance(pts[i - 1], pts[i]);
            // Points at 0, 30 and 100 pixels along the line get t 0, 0.3 and 1. If all points
            // coincide, the index is used instead, and a single point gets 0.
            float t = total > 1e-6f ? run / total : (n > 1 ? i / (float)(n - 1) : 0f);
            // Halved because the stroke takes half-widths.
            widths[i] = MathHelper.Lerp(l.StartWidth, l.EndWidth, t) * 0.5f * widthScale;
            cols[i] = Premultiplied.From(Color.Lerp(l.Color, end, t), 1f);
        }
        _batch.StrokePolyline(pts, widths, cols, l.Loop, l.RoundCaps ? StrokeCap.Round : StrokeCap.Butt);
    }

    /// <summary>
    /// Reduces a two-axis scale to one factor by geometric mean: 4 by 1 gives 2. Abs keeps mirrored
    /// objects from producing the root of a negative number.
    /// </summary>
    private static float Lossy(Component c)
    {
        var s = c.Transform.LossyScale;
        return MathF.Sqrt(MathF.Abs(s.X * s.Y));
    }

    // ---- sprites -----------------------------------------------------------------------------

    private void DrawSprite(SpriteRenderer s, in Affine2 view)
    {
        var sprite = s.Sprite;
        if (sprite == null || s.Color.A == 0) return;
        var tex = _textures.Get(sprite.Image);
        if (tex == null) return;
        var size = s.Size ?? sprite.WorldSize;
        var toScreen = Affine2.Translation(s.Offset).Then(ObjectTransform(s, view));
        // The pivot is a fraction of the size and lands on the local origin. Pivot (0.5, 0) with
        // size 2 × 4 gives a box from x -1 to 1 and y 0 to 4.
        float x0 = -sprite.Pivot.X * size.X, y0 = -sprite.Pivot.Y * size.Y;
        DrawSpriteQuad(_batch, tex, sprite, toScreen, x0, y0, size.X, size.Y, s.FlipX, s.FlipY, Premultiplied.From(s.Color, 1f));
    }

    /// <summary>A sprite region over the local box (x, y bottom left, w × h), optionally cropped to a part of its UVs.</summary>
    public static void DrawSpriteQuad(VectorBatch batch, Texture2D tex, Sprite sprite, in Affine2 toScreen, float x, float y, float w, float h,
        bool flipX, bool flipY, Color color, float u0Frac = 0f, float u1Frac = 1f, float v0Frac = 0f, float v1Frac = 1f)
    {
        // The crop fractions shrink the box and the sampled texture area together, so a crop cuts
        // the picture and does not squash it.
        var region = sprite.Region;
        float iw = sprite.Image.Width, ih = sprite.Image.Height;
        // Local box corners after cropping (fractions measured from the bottom left).
        float lx0 = x + w * u0Frac, lx1 = x + w * u1Frac, ly0 = y + h * v0Frac, ly1 = y + h * v1Frac;
        // A flip mirrors the texture fractions but leaves the box in place. Uncropped, ua becomes
        // 1 and ub 0, so the left edge samples the region's right side.
        float ua = flipX ? 1f - u0Frac : u0Frac, ub = flipX ? 1f - u1Frac : u1Frac;
        float va = flipY ? 1f - v0Frac : v0Frac, vb = flipY ? 1f - v1Frac : v1Frac;
        // Texture v runs down the image; the local box runs up.
        float uLeft = (region.X + ua * region.Width) / iw, uRight = (region.X + ub * region.Width) / iw;
        // For an image 100 high and a region at Y 20 with height 40, the box bottom samples 0.6
        // and the top 0.2.
        float vBottom = (region.Y + (1f - va) * region.Height) / ih, vTop = (region.Y + (1f - vb) * region.Height) / ih;
        // Corners go top left, top right, bottom right, bottom left, while the UVs are given only
        // for the top left and bottom right.
        batch.TexturedQuad(tex,
            toScreen.Apply(lx0, ly1), toScreen.Apply(lx1, ly1), toScreen.Apply(lx1, ly0), toScreen.Apply(lx0, ly0),
            new Vector2(uLeft, vTop), new Vector2(uRight, vBottom), color);
    }

    // ---- meshes ------------------------------------------------------------------------------

    private Vector2[] _meshPoints = new Vector2[256];
    /// <summary>
    /// Kept the same length as _meshPoints, whose length alone is checked when growing.
    /// </summary>
    private Vector2[] _meshUvs = new Vector2[256];

    private void DrawMesh(MeshRenderer m, in Affine2 view)
    {
        var vertices = m.Vertices;
        int n = vertices.Length;
        if (n == 0 || m.Indices.Length < 3 || m.Color.A == 0) return;
        if (_meshPoints.Length < n)
        {
            _meshPoints = new Vector2[Math.Max(n, _meshPoints.Length * 2)];
            _meshUvs = new Vector2[_meshPoints.Length];
        }
        var toScreen = ObjectTransform(m, view);
        for (int i = 0; i < n; i++) _meshPoints[i] = toScreen.Apply(vertices[i].X, vertices[i].Y);

        Texture2D? tex = null;
        var sprite = m.Texture;
        // Without a texture tex stays null, and the mesh is drawn from its colours with an empty
        // UV span. With one, UVs must hold an entry for each vertex.
        if (sprite != null && (tex = _textures.Get(sprite.Image)) != null)
        {
            // Mesh UVs run up from the sprite region's bottom left; texture rows run down.
            var region = sprite.Region;
            float iw = sprite.Image.Width, ih = sprite.Image.Height;
            var uvs = m.UVs;
            for (int i = 0; i < n; i++)
                _meshUvs[i] = new Vector2((region.X + uvs[i].X * region.Width) / iw, (region.Y + (1f - uvs[i].Y) * region.Height) / ih);
        }

        var vertexColors = m.VertexColors;
        // Vertex colours count only when there is exactly one per vertex; otherwise a single tint
        // covers the mesh.
        var colors = Colors(vertexColors.Length == n ? n : 1);
        if (vertexColors.Length == n)
            for (int i = 0; i < n; i++) colors[i] = Premultiplied.From(Multiply(vertexColors[i], m.Color), 1f);
        else colors[0] = Premultiplied.From(m.Color, 1f);

        _batch.TriangleMesh(tex, _meshPoints.AsSpan(0, n), _meshUvs.AsSpan(0, tex != null ? n : 0), colors, m.Indices);
    }

    // ---- particles ---------------------------------------------------------------------------

    private void DrawParticles(ParticleSystem ps, in Affine2 view)
    {
        if (ps.AliveCount == 0) return;
        var particles = ps.Particles;
        // Particle positions go straight through the view, so they are in world units and the
        // system's own transform is not applied here.
        float ppu = view.Scale;
        var tint = ps.Color;
        Texture2D? tex = ps.Shape == ParticleShape.Sprite && ps.Sprite != null ? _textures.Get(ps.Sprite.Image) : null;
        // Dead particles stay in the array among live ones, so the whole array is scanned.
        for (int i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            if (!p.Alive || p.Size <= 0f) continue;
            var c = Multiply(p.Color, tint);
            if (c.A == 0) continue;
            var pc = Premultiplied.From(c, 1f);
            var centre = view.Apply(p.Position);
            float sizePx = p.Size * ppu;
            switch (ps.Shape)
            {
                case ParticleShape.Circle:
                    _batch.Dot(centre, sizePx * 0.5f, pc);
                    break;
                case ParticleShape.Square:
                {
                    _path.Clear();
                    float h = p.Size * 0.5f;
                    var t = Affine2.RotationDegrees(p.Rotation).Then(Affine2.Translation(p.Position)).Then(view);
                    _path.Add(t.Apply(-h, -h)); _path.Add(t.Apply(h, -h)); _path.Add(t.Apply(h, h)); _path.Add(t.Apply(-h, h));
                    _batch.FillPolygon(_path.Span, new ReadOnlySpan<Color>(ref pc));
                    break;
                }
                case ParticleShape.Spark:
                {
                    // A streak along the velocity; faster sparks are longer.
                    float speed = p.Velocity.Length();
                    // A particle at rest has no direction, so it points along x and the division
                    // by zero is avoided.
                    var dir = speed > 1e-5f ? p.Velocity / speed : Vector2.UnitX;
                    // Speed sets the length only once it exceeds 20 times the size. At size 0.2,
                    // speed 10 gives 0.5, while speed 2 stays at 0.2.
                    float len = MathF.Max(p.Size, speed * 0.05f);
                    _path.Clear();
                    _path.Add(view.Apply(p.Position - dir * len));
                    _path.Add(centre);
                    var ws = Widths(2);
                    // The tail was added to the path first, so slot 0 is the thin, faint end and
                    // slot 1 the head.
                    ws[0] = sizePx * 0.08f; ws[1] = sizePx * 0.2f;
                    var cs = Colors(2);
                    // Scaling a premultiplied colour scales its alpha too, so the tail turns
                    // transparent and not merely dark.
                    cs[0] = pc * 0.2f; cs[1] = pc;
                    _batch.StrokePolyline(_path.Span, ws, cs, false, StrokeCap.Round);
                    break;
                }
                case ParticleShape.Ring:
                {
                    var t = Affine2.Translation(p.Position).Then(view);
                    float th = p.Size * 0.15f;
                    // Half the band is taken off the radius so the outer edge stays at half the
                    // particle size: size 2 gives a band of 0.3 around radius 0.85.
                    StrokeArc(t, p.Size * 0.5f - th * 0.5f, p.Size * 0.5f - th * 0.5f, th, 0f, 360f, pc);
                    break;
                }
                case ParticleShape.Sprite:
                {
                    if (tex == null || ps.Sprite == null) break;
                    var t = Affine2.RotationDegrees(p.Rotation).Then(Affine2.Translation(p.Position)).Then(view);
                    float h = p.Size * 0.5f;
                    // The quad is square, so a sprite with other proportions is stretched to fit.
                    DrawSpriteQuad(_batch, tex, ps.Sprite, t, -h, -h, p.Size, p.Size, false, false, pc);
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Multiplies each channel as 0 to 255 fractions, rounding down: 128 by 128 gives 64. Inputs
    /// are not premultiplied; callers premultiply the result.
    /// </summary>
    private static Color Multiply(Color a, Color b) =>
        b == Color.White ? a : new Color(a.R * b.R / 255, a.G * b.G / 255, a.B * b.B / 255, a.A * b.A / 255);

    // ---- text --------------------------------------------------------------------------------

    private void DrawText(TextRenderer t, in Affine2 view)
    {
        if (string.IsNullOrEmpty(t.Text) || t.Color.A == 0 || !_text.Available) return;
        // Layout works in the text's local units, and the transform passed to Draw turns them into
        // pixels.
        var layout = _text.Layout(t, t.Text, t.FontSize, t.Bold, 0f, 0f, wrap: false, shrink: false);
        var toScreen = ObjectTransform(t, view);
        // Outline is relative to the font size: 0.1 at size 2 passes a width of 0.2.
        _text.Draw(_batch, layout, toScreen, new RectangleF(0f, 0f, 0f, 0f), t.Alignment, t.Color, 1f,
            t.OutlineColor, t.Outline * t.FontSize, null);
    }
}
