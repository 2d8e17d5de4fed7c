using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Zorvant.Desktop.Rendering;

public enum StrokeCap { Butt, Round }

/// <summary>
/// Antialiased vector drawing in screen pixels (y down). Every edge gets a one-pixel fringe whose
/// alpha ramps to zero (the NanoVG technique), so fills and strokes are smooth without multisampling.
/// All geometry goes into one vertex array drawn with one effect; a draw call is issued only when the
/// texture changes or the array is full. Colours are premultiplied.
/// </summary>
internal sealed class VectorBatch : IFontStashRenderer2, IDisposable
{
    public const int MaxVertices = 65532; // 16-bit indices
    private const int MaxIndices = MaxVertices * 3;
    private const float Aa = 0.5f; // half the fringe width, pixels

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly DynamicVertexBuffer _vertexBuffer;
    private readonly DynamicIndexBuffer _indexBuffer;
    private readonly VertexPositionColorTexture[] _v = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _i = new short[MaxIndices];
    private readonly Texture2D _white;
    private int _vc, _ic;
    private Texture2D _texture;

    // Scratch for strokes: four points per cross-section (left fringe, left edge, right edge, right fringe).
    private Vector2[] _sec = new Vector2[1024];
    private Color[] _secColor = new Color[256];
    private bool[] _secClear = new bool[256];
    private int _secCount;
    private Vector2[] _clean = new Vector2[256];
    private float[] _cleanWidth = new float[256];
    private Color[] _cleanColor = new Color[256];
    private Vector2[] _miter = new Vector2[256];
    private int[] _earWork = new int[64];
    private int[] _earIndices = new int[192];

    public VectorBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { VertexColorEnabled = true, TextureEnabled = true, LightingEnabled = false };
        _vertexBuffer = new DynamicVertexBuffer(device, VertexPositionColorTexture.VertexDeclaration, MaxVertices, BufferUsage.WriteOnly);
        _indexBuffer = new DynamicIndexBuffer(device, IndexElementSize.SixteenBits, MaxIndices, BufferUsage.WriteOnly);
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { Color.White });
        _texture = _white;
    }

    public GraphicsDevice GraphicsDevice => _device;

    /// <summary>Draw calls issued since <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    public int VerticesThisFrame { get; private set; }

    /// <summary>Time spent handing batches to the driver this frame (the rest of drawing is our geometry).</summary>
    public TimeSpan SubmitTime { get; private set; }

    /// <summary>Where glyph quads from FontStashSharp (text pixels, y down) land on screen.</summary>
    public Affine2 TextTransform { get; set; } = Affine2.Identity;

    public void Begin(int width, int height)
    {
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0f, width, height, 0f, 0f, 1f);
        _effect.View = Matrix.Identity;
        _effect.World = Matrix.Identity;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = RasterizerState.CullNone;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        DrawCalls = 0;
        VerticesThisFrame = 0;
        SubmitTime = TimeSpan.Zero;
        _vc = 0;
        _ic = 0;
        _texture = _white;
    }

    public void End()
    {
        Flush();
        ClearClip();
    }

    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Draws only inside <paramref name="pixels"/> (screen pixels, y down) until the clip changes.</summary>
    public void SetClip(Rectangle pixels)
    {
        Flush();
        var bounds = _device.Viewport.Bounds;
        _device.ScissorRectangle = Rectangle.Intersect(pixels, bounds);
        _device.RasterizerState = Clipped;
    }

    /// <summary>Draws everywhere again.</summary>
    public void ClearClip()
    {
        Flush();
        _device.RasterizerState = RasterizerState.CullNone;
    }

    public void Flush()
    {
        if (_ic == 0) { _vc = 0; return; }
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        _vertexBuffer.SetData(_v, 0, _vc, SetDataOptions.Discard);
        _indexBuffer.SetData(_i, 0, _ic, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertexBuffer);
        _device.Indices = _indexBuffer;
        _effect.Texture = _texture;
        _effect.CurrentTechnique.Passes[0].Apply();
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, _ic / 3);
        DrawCalls++;
        SubmitTime += System.Diagnostics.Stopwatch.GetElapsedTime(t0);
        VerticesThisFrame += _vc;
        _vc = 0;
        _ic = 0;
    }

    private void UseTexture(Texture2D? texture)
    {
        texture ??= _white;
        if (texture == _texture) return;
        Flush();
        _texture = texture;
    }

    /// <summary>Makes room for a primitive; returns its first vertex index, or -1 when it can never fit.</summary>
    private int Reserve(int vertices, int indices)
    {
        if (vertices > MaxVertices || indices > MaxIndices) return -1;
        if (_vc + vertices > MaxVertices || _ic + indices > MaxIndices) Flush();
        return _vc;
    }

    private static readonly Vector2 WhiteUv = new(0.5f, 0.5f);

    private void Vertex(Vector2 p, Color c) =>
        _v[_vc++] = new VertexPositionColorTexture(new Vector3(p.X, p.Y, 0f), c, WhiteUv);

    private void Tri(int a, int b, int c)
    {
        _i[_ic++] = (short)a;
        _i[_ic++] = (short)b;
        _i[_ic++] = (short)c;
    }

    private void Quad(int a, int b, int c, int d)
    {
        Tri(a, b, c);
        Tri(a, c, d);
    }

    // ---- fills -------------------------------------------------------------------------------

    /// <summary>
    /// Fills a closed loop of screen points. <paramref name="colors"/> holds one colour per point or a
    /// single colour. <paramref name="fringe"/> is the width of the soft edge in pixels (1 for
    /// antialiasing, wide for soft shadows). Convex loops (and loops star-shaped from their first
    /// point) are fanned; others are ear-clipped.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> pts, ReadOnlySpan<Color> colors, float fringe = 1f, bool convex = true)
    {
        int n = pts.Length;
        if (n < 3 || colors.Length == 0) return;
        float area = ShapePaths.SignedArea(pts);
        if (MathF.Abs(area) < 1e-4f) return;
        float orient = area > 0f ? 1f : -1f;
        int triIndices = 0;
        if (!convex)
        {
            triIndices = ShapePaths.Triangulate(pts, ref _earWork, ref _earIndices);
            if (triIndices == 0) return;
        }
        else
        {
            triIndices = (n - 2) * 3;
        }
        UseTexture(null);
        int baseV = Reserve(2 * n, triIndices + 6 * n);
        if (baseV < 0) return;
        float half = fringe * 0.5f;
        var clear = Color.Transparent;
        bool single = colors.Length < n;
        if (_miter.Length < n) _miter = new Vector2[Math.Max(n, _miter.Length * 2)];
        var firstNormal = ShapePaths.OutwardNormal(pts[n - 1], pts[0], orient);
        var prevNormal = firstNormal;
        for (int k = 0; k < n; k++)
        {
            var nextNormal = k == n - 1 ? firstNormal : ShapePaths.OutwardNormal(pts[k], pts[k + 1], orient);
            var m = ShapePaths.Miter(prevNormal, nextNormal) * half;
            _miter[k] = m;
            Vertex(pts[k] - m, single ? colors[0] : colors[k]);
            prevNormal = nextNormal;
        }
        for (int k = 0; k < n; k++) Vertex(pts[k] + _miter[k], clear);
        if (convex)
        {
            for (int k = 1; k < n - 1; k++) Tri(baseV, baseV + k, baseV + k + 1);
        }
        else
        {
            for (int k = 0; k < triIndices; k++) _i[_ic++] = (short)(baseV + _earIndices[k]);
        }
        for (int k = 0; k < n; k++)
        {
            int k1 = (k + 1) % n;
            Quad(baseV + k, baseV + k1, baseV + n + k1, baseV + n + k);
        }
    }

    /// <summary>A textured quad (corners in order top-left, top-right, bottom-right, bottom-left); no fringe.</summary>
    public void TexturedQuad(Texture2D texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        Vector2 uvTopLeft, Vector2 uvBottomRight, Color color)
    {
        UseTexture(texture);
        int b = Reserve(4, 6);
        if (b < 0) return;
        _v[_vc++] = new VertexPositionColorTexture(new Vector3(tl, 0f), color, uvTopLeft);
        _v[_vc++] = new VertexPositionColorTexture(new Vector3(tr, 0f), color, new Vector2(uvBottomRight.X, uvTopLeft.Y));
        _v[_vc++] = new VertexPositionColorTexture(new Vector3(br, 0f), color, uvBottomRight);
        _v[_vc++] = new VertexPositionColorTexture(new Vector3(bl, 0f), color, new Vector2(uvTopLeft.X, uvBottomRight.Y));
        Quad(b, b + 1, b + 2, b + 3);
    }

    /// <summary>
    /// A triangle list in screen space (no fringe: meshes tile with their neighbours). Colours are
    /// already premultiplied; without a texture the white pixel is used. Meshes larger than one
    /// batch are skipped.
    /// </summary>
    public void TriangleMesh(Texture2D? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<int> indices)
    {
        UseTexture(texture);
        int b = Reserve(points.Length, indices.Length);
        if (b < 0) return;
        bool textured = texture != null && uvs.Length == points.Length;
        for (int k = 0; k < points.Length; k++)
        {
            var c = colors.Length == points.Length ? colors[k] : colors[0];
            _v[_vc++] = new VertexPositionColorTexture(new Vector3(points[k], 0f), c, textured ? uvs[k] : WhiteUv);
        }
        for (int k = 0; k + 2 < indices.Length; k += 3) Tri(b + indices[k], b + indices[k + 1], b + indices[k + 2]);
    }

    // ---- strokes -----------------------------------------------------------------------------

    /// <summary>
    /// Strokes a polyline through screen points. <paramref name="halfWidths"/> and <paramref name="colors"/>
    /// hold one value per point or a single value. Joins are round; open ends get <paramref name="cap"/>.
    /// Strokes thinner than a pixel keep a one-pixel footprint and fade instead, so they never flicker.
    /// </summary>
    public void StrokePolyline(ReadOnlySpan<Vector2> pts, ReadOnlySpan<float> halfWidths, ReadOnlySpan<Color> colors, bool closed, StrokeCap cap)
    {
        if (pts.Length == 0 || halfWidths.Length == 0 || colors.Length == 0) return;
        int n = Clean(pts, halfWidths, colors);
        if (closed && n > 2 && Vector2.DistanceSquared(_clean[0], _clean[n - 1]) < 1e-6f) n--;
        if (n == 1)
        {
            if (cap == StrokeCap.Round) Dot(_clean[0], _cleanWidth[0], _cleanColor[0]);
            return;
        }
        if (n < 2) return;
        if (closed && n < 3) closed = false;

        _secCount = 0;
        for (int k = 0; k < n; k++)
        {
            var p = _clean[k];
            float hw = _cleanWidth[k];
            var col = _cleanColor[k];
            float inner = MathF.Max(hw - Aa, 0f), outer = hw + Aa;
            bool first = !closed && k == 0, last = !closed && k == n - 1;
            if (first || last)
            {
                var d = first ? Dir(p, _clean[1]) : Dir(_clean[n - 2], p);
                var nrm = Left(d);
                if (cap == StrokeCap.Butt)
                {
                    // A thin fade across the end itself, so butt ends are antialiased too.
                    var sign = first ? -1f : 1f;
                    if (first) Section(p + d * (sign * Aa), nrm, inner, outer, col, clear: true);
                    Section(p - d * (sign * Aa), nrm, inner, outer, col, clear: false);
                    if (last) Section(p + d * (sign * Aa), nrm, inner, outer, col, clear: true);
                }
                else
                {
                    Section(p, nrm, inner, outer, col, clear: false);
                }
                continue;
            }
            var prev = _clean[(k + n - 1) % n];
            var next = _clean[(k + 1) % n];
            Join(p, prev, next, inner, outer, col);
        }

        EmitSections(closed);

        if (!closed && cap == StrokeCap.Round)
        {
            RoundCap(_clean[0], Dir(_clean[1], _clean[0]), _cleanWidth[0], _cleanColor[0]);
            RoundCap(_clean[n - 1], Dir(_clean[n - 2], _clean[n - 1]), _cleanWidth[n - 1], _cleanColor[n - 1]);
        }
    }

    /// <summary>Copies the points, dropping repeats, and turns sub-pixel widths into a fade.</summary>
    private int Clean(ReadOnlySpan<Vector2> pts, ReadOnlySpan<float> halfWidths, ReadOnlySpan<Color> colors)
    {
        if (_clean.Length < pts.Length)
        {
            int size = Math.Max(pts.Length, _clean.Length * 2);
            _clean = new Vector2[size];
            _cleanWidth = new float[size];
            _cleanColor = new Color[size];
        }
        int n = 0;
        for (int k = 0; k < pts.Length; k++)
        {
            if (n > 0 && Vector2.DistanceSquared(_clean[n - 1], pts[k]) < 1e-4f) continue;
            float hw = halfWidths[halfWidths.Length < pts.Length ? 0 : k];
            var c = colors[colors.Length < pts.Length ? 0 : k];
            if (!(hw > 0f)) hw = 0f;
            if (hw < 0.5f)
            {
                c *= MathF.Max(hw * 2f, 0.05f);
                hw = 0.5f;
            }
            _clean[n] = pts[k];
            _cleanWidth[n] = hw;
            _cleanColor[n] = c;
            n++;
        }
        return n;
    }

    private static Vector2 Dir(Vector2 from, Vector2 to)
    {
        var d = to - from;
        float len = d.Length();
        return len < 1e-9f ? Vector2.UnitX : d / len;
    }

    private static Vector2 Left(Vector2 d) => new(-d.Y, d.X);

    private void Section(Vector2 p, Vector2 nrm, float inner, float outer, Color c, bool clear) =>
        AddSection(p + nrm * outer, p + nrm * inner, p - nrm * inner, p - nrm * outer, c, clear);

    private void AddSection(Vector2 lo, Vector2 li, Vector2 ri, Vector2 ro, Color c, bool clear)
    {
        if ((_secCount + 1) * 4 > _sec.Length) Array.Resize(ref _sec, _sec.Length * 2);
        if (_secCount + 1 > _secColor.Length)
        {
            Array.Resize(ref _secColor, _secColor.Length * 2);
            Array.Resize(ref _secClear, _secClear.Length * 2);
        }
        int b = _secCount * 4;
        _sec[b] = lo; _sec[b + 1] = li; _sec[b + 2] = ri; _sec[b + 3] = ro;
        _secColor[_secCount] = c;
        _secClear[_secCount] = clear;
        _secCount++;
    }

    /// <summary>A round join: the inner side meets at the mitre point, the outer side sweeps an arc.</summary>
    private void Join(Vector2 p, Vector2 prev, Vector2 next, float inner, float outer, Color c)
    {
        var d0 = Dir(prev, p);
        var d1 = Dir(p, next);
        var n0 = Left(d0);
        var n1 = Left(d1);
        float cross = d0.X * d1.Y - d0.Y * d1.X;
        float dot = Vector2.Dot(d0, d1);
        var mid = n0 + n1;
        if (mid.LengthSquared() < 1e-8f) mid = n0; else mid.Normalize();
        float cosHalf = MathF.Max(Vector2.Dot(mid, n0), 0.01f);
        float k = 1f / cosHalf;
        // Keep the inner mitre point within both neighbouring segments, so short segments don't fold over.
        float minLen = MathF.Min(Vector2.Distance(prev, p), Vector2.Distance(p, next));
        float along = outer * MathF.Sqrt(MathF.Max(k * k - 1f, 0f));
        if (along > minLen && outer > 0f) k = MathF.Sqrt(1f + (minLen / outer) * (minLen / outer));

        // Gentle bends (curves flattened into segments) mitre with under a quarter pixel of error: no arc needed.
        if (dot > 0.9995f || outer * (1f / cosHalf - 1f) < 0.25f)
        {
            AddSection(p + mid * outer * k, p + mid * inner * k, p - mid * inner * k, p - mid * outer * k, c, false);
            return;
        }
        float angle = MathF.Acos(Math.Clamp(dot, -1f, 1f));
        int steps = ShapePaths.Segments(outer, angle);
        if (cross > 0f)
        {
            // Turning toward the left normal: left is inside, the right side sweeps from -n0 to -n1.
            var li = p + mid * inner * k;
            var lo = p + mid * outer * k;
            for (int s = 0; s <= steps; s++)
            {
                var r = Rotate(-n0, angle * s / steps);
                AddSection(lo, li, p + r * inner, p + r * outer, c, false);
            }
        }
        else
        {
            var ri = p - mid * inner * k;
            var ro = p - mid * outer * k;
            for (int s = 0; s <= steps; s++)
            {
                var l = Rotate(n0, -angle * s / steps);
                AddSection(p + l * outer, p + l * inner, ri, ro, c, false);
            }
        }
    }

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        float cs = MathF.Cos(radians), sn = MathF.Sin(radians);
        return new Vector2(v.X * cs - v.Y * sn, v.X * sn + v.Y * cs);
    }

    private void EmitSections(bool closed)
    {
        int s = _secCount;
        if (s < 2) return;
        int links = closed ? s : s - 1;
        if (s * 4 > MaxVertices)
        {
            // Too long for one batch: split into runs that share their end section.
            EmitLongSections(closed);
            return;
        }
        UseTexture(null);
        int b = Reserve(s * 4, links * 18);
        if (b < 0) return;
        WriteSectionVertices(0, s);
        for (int k = 0; k < links; k++)
        {
            int a = b + k * 4;
            int c = b + ((k + 1) % s) * 4;
            Quad(a, a + 1, c + 1, c);
            Quad(a + 1, a + 2, c + 2, c + 1);
            Quad(a + 2, a + 3, c + 3, c + 2);
        }
    }

    private void WriteSectionVertices(int from, int count)
    {
        var clear = Color.Transparent;
        for (int k = from; k < from + count; k++)
        {
            int b = k * 4;
            var c = _secClear[k] ? clear : _secColor[k];
            Vertex(_sec[b], clear);
            Vertex(_sec[b + 1], c);
            Vertex(_sec[b + 2], c);
            Vertex(_sec[b + 3], clear);
        }
    }

    private void EmitLongSections(bool closed)
    {
        const int run = 4096;
        int total = closed ? _secCount + 1 : _secCount;
        UseTexture(null);
        for (int start = 0; start < total - 1; start += run - 1)
        {
            int count = Math.Min(run, total - start);
            int b = Reserve(count * 4, (count - 1) * 18);
            if (b < 0) return;
            for (int k = 0; k < count; k++) WriteSectionVertices((start + k) % _secCount, 1);
            for (int k = 0; k < count - 1; k++)
            {
                int a = b + k * 4, c = a + 4;
                Quad(a, a + 1, c + 1, c);
                Quad(a + 1, a + 2, c + 2, c + 1);
                Quad(a + 2, a + 3, c + 3, c + 2);
            }
        }
    }

    /// <summary>Half disc past an open end, matching the end section's vertices exactly so no seam shows.</summary>
    private void RoundCap(Vector2 p, Vector2 outward, float hw, Color c)
    {
        float inner = MathF.Max(hw - Aa, 0f), outer = hw + Aa;
        int steps = ShapePaths.Segments(outer, MathHelper.Pi);
        UseTexture(null);
        int b = Reserve(1 + 2 * (steps + 1), steps * 9);
        if (b < 0) return;
        var nrm = Left(outward);
        Vertex(p, c);
        for (int s = 0; s <= steps; s++)
        {
            // From +normal through the outward direction to -normal.
            var d = Rotate(nrm, -MathHelper.Pi * s / steps);
            Vertex(p + d * inner, c);
            Vertex(p + d * outer, Color.Transparent);
        }
        for (int s = 0; s < steps; s++)
        {
            int i0 = b + 1 + s * 2, i1 = i0 + 2;
            Tri(b, i0, i1);
            Quad(i0, i1, i1 + 1, i0 + 1);
        }
    }

    /// <summary>A filled antialiased disc in screen pixels.</summary>
    public void Dot(Vector2 center, float radius, Color c)
    {
        float inner = MathF.Max(radius - Aa, 0f), outer = radius + Aa;
        if (radius < 0.5f) c *= MathF.Max(radius * 2f, 0.05f);
        int steps = ShapePaths.Segments(outer, MathHelper.TwoPi);
        UseTexture(null);
        int b = Reserve(1 + 2 * steps, steps * 9);
        if (b < 0) return;
        Vertex(center, c);
        for (int s = 0; s < steps; s++)
        {
            float a = MathHelper.TwoPi * s / steps;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Vertex(center + d * inner, c);
            Vertex(center + d * outer, Color.Transparent);
        }
        for (int s = 0; s < steps; s++)
        {
            int i0 = b + 1 + s * 2;
            int i1 = b + 1 + ((s + 1) % steps) * 2;
            Tri(b, i0, i1);
            Quad(i0, i1, i1 + 1, i0 + 1);
        }
    }

    // ---- text (FontStashSharp feeds glyph quads here) ----------------------------------------

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        UseTexture(texture);
        int b = Reserve(4, 6);
        if (b < 0) return;
        var t = TextTransform;
        _v[_vc++] = Moved(topLeft, t);
        _v[_vc++] = Moved(topRight, t);
        _v[_vc++] = Moved(bottomRight, t);
        _v[_vc++] = Moved(bottomLeft, t);
        Quad(b, b + 1, b + 2, b + 3);
    }

    private static VertexPositionColorTexture Moved(in VertexPositionColorTexture v, in Affine2 t)
    {
        var p = t.Apply(v.Position.X, v.Position.Y);
        return new VertexPositionColorTexture(new Vector3(p, 0f), v.Color, v.TextureCoordinate);
    }

    public void Dispose()
    {
        _effect.Dispose();
        _vertexBuffer.Dispose();
        _indexBuffer.Dispose();
        _white.Dispose();
    }
}
