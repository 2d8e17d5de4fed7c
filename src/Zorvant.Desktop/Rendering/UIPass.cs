/*
 * Gathers the enabled canvases, sorts them, and walks each one's object tree, turning images and
 * text into geometry for the shared batch. DrawObject carries the rectangle, transform and group
 * alpha down the recursion, so a child is placed from values already worked out for its parent.
 * Shapes are built in canvas units and moved to screen pixels just before they reach the batch.
 * The path, colour and graphics buffers are reused for every element, so their contents last only
 * until the next one. Draw neither begins nor ends the batch; the caller must do both.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Rendering;

/// <summary>
/// Draws every enabled canvas in sort order: its graphics depth first in hierarchy order (later
/// siblings on top), with canvas-group alpha and each element's scale and rotation about its pivot.
/// Canvas units times <see cref="Canvas.ScaleFactor"/> are pixels; canvas y is up.
/// </summary>
internal sealed class UIPass
{
    private readonly VectorBatch _batch;
    private readonly TextureCache _textures;
    private readonly TextEngine _text;
    private readonly PathBuffer _path = new();
    private readonly PathBuffer _clip = new();
    private Canvas[] _canvases = new Canvas[16];
    private Color[] _colors = new Color[256];
    /// <summary>
    /// Shared by all levels of the recursion, which works because DrawObject is done with it before
    /// visiting children.
    /// </summary>
    private readonly List<UIGraphic> _graphics = new();
    /// <summary>
    /// Each entry is already intersected with those below it, so the top one alone is the clip in
    /// force.
    /// </summary>
    private readonly Stack<Rectangle> _clips = new();

    public UIPass(VectorBatch batch, TextureCache textures, TextEngine text)
    {
        _batch = batch;
        _textures = textures;
        _text = text;
    }

    /// <summary>
    /// Counts graphics whose drawing returned without an exception, including those that turned out
    /// to have nothing to show. Restarts at zero with each Draw.
    /// </summary>
    public int Drawn { get; private set; }

    public void Draw(int width, int height)
    {
        var all = Canvas.All;
        int n = 0;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.IsActiveAndEnabled) continue;
            if (n == _canvases.Length) Array.Resize(ref _canvases, n * 2);
            // Insertion sort keeps equal sort orders in the order they were enabled.
            int j = n++;
            while (j > 0 && _canvases[j - 1].SortOrder > c.SortOrder) { _canvases[j] = _canvases[j - 1]; j--; }
            _canvases[j] = c;
        }
        float sf = Canvas.ScaleFor(width, height);
        // Flips y as it scales: with a factor of 2 and a height of 1080, canvas point (10, 20)
        // lands on pixel (20, 1040).
        var toScreen = new Affine2(sf, 0f, 0f, -sf, 0f, height);
        var size = Canvas.SizeFor(width, height);
        var full = new RectangleF(0f, 0f, size.X, size.Y);
        Drawn = 0;
        for (int i = 0; i < n; i++)
        {
            var canvas = _canvases[i];
            // The array outlives the frame, so the slot is emptied to avoid keeping a removed
            // canvas alive.
            _canvases[i] = null!;
            var obj = canvas.Owner;
            var rect = obj.GetComponent<UIRect>();
            RectangleF r;
            Affine2 layout;
            if (rect != null)
            {
                r = rect.Rect;
                layout = Affine2.FromMatrix(rect.LayoutToCanvas);
            }
            else
            {
                // Without a UIRect the canvas object draws no graphics of its own, and its
                // children are laid out against the whole canvas.
                r = full;
                layout = Affine2.Identity;
            }
            // A nested canvas is drawn from here and not through its parent, so the fading of
            // groups above it has to be collected separately.
            float alpha = rect != null ? ParentGroupAlpha(obj) : 1f;
            DrawObject(obj, rect != null, r, layout, alpha, toScreen, full);
        }
    }

    /// <summary>
    /// Starts at the parent because DrawObject multiplies in the object's own group. Two enabled
    /// ancestors at 0.5 give 0.25.
    /// </summary>
    private static float ParentGroupAlpha(SceneObject obj)
    {
        float a = 1f;
        for (var o = obj.Parent; o != null; o = o.Parent)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled) a *= g.Alpha;
        }
        return a;
    }

    /// <summary>
    /// Draws one object, then its children over it. The rectangle is the unrotated, unscaled one,
    /// and layout takes it to canvas space; both are placeholders when hasRect is false. The caller
    /// checks that the object is active.
    /// </summary>
    private void DrawObject(SceneObject obj, bool hasRect, RectangleF rect, Affine2 layout, float alpha, in Affine2 toScreen, RectangleF full)
    {
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled) alpha *= group.Alpha;
        if (alpha <= 0f) return; // nothing below can show

        if (hasRect)
        {
            var screen = layout.Then(toScreen);
            _graphics.Clear();
            obj.GetComponents(_graphics);
            for (int i = 0; i < _graphics.Count; i++)
            {
                var g = _graphics[i];
                if (!g.Enabled || IsInvisible(g)) continue;
                // Caught per graphic, so one broken element is logged and the rest of the canvas
                // still draws.
                try
                {
                    if (g is UIImage img) DrawImage(img, rect, screen, alpha);
                    else if (g is UIText txt) DrawText(txt, rect, screen, alpha);
                    Drawn++;
                }
                catch (Exception e)
                {
                    Log.Exception(e, "drawing " + g);
                }
            }
            _graphics.Clear();
        }

        var mask = obj.GetComponent<UIMask>();
        // The object's own graphics are already drawn at this point, so a mask cuts only its
        // children.
        bool clipping = mask != null && mask.Enabled && hasRect;
        // Must be matched by the PopClip after the loop; a return in between would leave the clip
        // set for later elements.
        if (clipping) PushClip(layout.Then(toScreen), rect);

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.IsDestroyed) continue;
            // A nested canvas is drawn on its own, in its sort order.
            var nested = child.GetComponent<Canvas>();
            // A disabled nested canvas is not drawn by Draw, so its object is treated here as an
            // ordinary child.
            if (nested != null && nested.Enabled) continue;
            var childRect = child.GetComponent<UIRect>();
            if (childRect == null)
            {
                // A child without a UIRect breaks the layout chain: its descendants start again
                // from the full canvas with no inherited transform, though alpha and clip still
                // apply.
                DrawObject(child, false, full, Affine2.Identity, alpha, toScreen, full);
                continue;
            }
            var parentRect = hasRect ? rect : full;
            var r = ChildRect(childRect, parentRect);
            var own = OwnLayout(childRect, r);
            // The child's own scale and rotation come first, in the parent's space, and the
            // parent's transform follows. Swapping them would turn the child about the wrong
            // point.
            DrawObject(child, true, r, hasRect ? own.Then(layout) : own, alpha, toScreen, full);
        }

        if (clipping) PopClip();
    }

    /// <summary>Narrows drawing to a mask's rectangle (its screen bounds), inside any clip already set.</summary>
    private void PushClip(in Affine2 screen, RectangleF rect)
    {
        // All four corners are needed because under rotation any of them can be the outermost.
        // Rounding goes outward, so partly covered pixels stay in: 10.4 to 20.2 becomes 10 to 21.
        var a = screen.Apply(rect.X, rect.Y);
        var b = screen.Apply(rect.Right, rect.Top);
        var c = screen.Apply(rect.X, rect.Top);
        var d = screen.Apply(rect.Right, rect.Y);
        int x0 = (int)MathF.Floor(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        int y0 = (int)MathF.Floor(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        int x1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        int y1 = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        var clip = new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        // A mask lying wholly outside its enclosing one yields an empty rectangle, which hides its
        // children.
        if (_clips.Count > 0) clip = Rectangle.Intersect(clip, _clips.Peek());
        _clips.Push(clip);
        // SetClip flushes first, so geometry queued earlier is still drawn under the previous
        // clip.
        _batch.SetClip(clip);
    }

    private void PopClip()
    {
        _clips.Pop();
        if (_clips.Count > 0) _batch.SetClip(_clips.Peek());
        else _batch.ClearClip();
    }

    /// <summary>Same placement as <see cref="UIRect.Rect"/>, from an already known parent rectangle.</summary>
    private static RectangleF ChildRect(UIRect r, RectangleF p)
    {
        // Anchors are fractions of the parent and SizeDelta is added to the span between them. In
        // a parent 200 wide at x 0, anchors 0 and 1, SizeDelta -20, pivot 0.5 and no offset give
        // width 180 starting at x 10.
        var aMin = new Vector2(p.X + r.AnchorMin.X * p.Width, p.Y + r.AnchorMin.Y * p.Height);
        var aMax = new Vector2(p.X + r.AnchorMax.X * p.Width, p.Y + r.AnchorMax.Y * p.Height);
        var size = aMax - aMin + r.SizeDelta;
        var pivotPos = aMin + (aMax - aMin) * r.Pivot + r.AnchoredPosition;
        return new RectangleF(pivotPos.X - size.X * r.Pivot.X, pivotPos.Y - size.Y * r.Pivot.Y, size.X, size.Y);
    }

    /// <summary>Same as the element's own part of <see cref="UIRect.LayoutToCanvas"/>: scale and rotation about its pivot.</summary>
    private static Affine2 OwnLayout(UIRect r, RectangleF rect)
    {
        var t = r.Transform;
        var s = t.LocalScale;
        float rot = t.LocalRotation;
        if (s.X == 1f && s.Y == 1f && rot == 0f) return Affine2.Identity;
        float px = rect.X + rect.Width * r.Pivot.X, py = rect.Y + rect.Height * r.Pivot.Y;
        // Moves the pivot to the origin, scales, rotates, then moves back. Scaling before rotating
        // keeps an uneven scale along the element's own axes.
        return Affine2.Translation(-px, -py).Then(Affine2.Scaling(s.X, s.Y)).Then(Affine2.RotationDegrees(rot)).Then(Affine2.Translation(px, py));
    }

    // ---- images ------------------------------------------------------------------------------

    /// <summary>A clear fill still draws when the image has a visible outline (focus rings, frames).</summary>
    private static bool IsInvisible(UIGraphic g) =>
        g.Color.A == 0 && !(g is UIImage { OutlineWidth: > 0f } img && img.OutlineColor.A > 0);

    private void DrawImage(UIImage img, RectangleF r, in Affine2 screen, float alpha)
    {
        if (r.Width <= 0f || r.Height <= 0f) return;
        float scale = screen.Scale;
        if (scale < 1e-6f) return;
        float amount = Math.Clamp(img.FillAmount, 0f, 1f);
        // FillAmount counts only when a fill mode is set; with None the image is drawn whole
        // whatever its value.
        if (img.Fill != ImageFill.None && amount <= 0f) return;

        // Drawn first so the box covers it. It follows the full box, even when a fill cuts the box
        // itself.
        if (img.ShadowSize > 0f && img.Sprite == null)
            DrawShadow(img, r, screen, alpha);

        if (img.Sprite != null)
        {
            DrawSpriteImage(img, r, screen, alpha, amount);
            return;
        }

        // Vector box: the outline of the shape, cut by the fill, then filled and stroked.
        _path.Clear();
        // The outline stays in canvas units; the scale only decides how many segments its curves
        // need on screen.
        BoxOutline(img, _path, r.X, r.Y, r.Width, r.Height, img.CornerRadius, scale);
        var shape = ApplyFill(img, _path, r, amount);
        if (shape.Count < 3) return;
        var pts = shape.Span;
        var fill = Premultiplied.From(img.Color, alpha);
        // Must run before the transform below, since the gradient reads each point's canvas height
        // and ApplyInPlace overwrites the points.
        ReadOnlySpan<Color> cols = img.GradientBottom is { } bottom ? Gradient(pts, r, img.Color, bottom, alpha) : new ReadOnlySpan<Color>(ref fill);
        screen.ApplyInPlace(pts);
        _batch.FillPolygon(pts, cols);

        if (img.OutlineWidth > 0f && img.OutlineColor.A > 0 && img.Fill == ImageFill.None)
        {
            // The border sits inside the rectangle, so layout sizes stay exact.
            float ow = MathF.Min(img.OutlineWidth, MathF.Min(r.Width, r.Height) * 0.5f);
            // The stroke is centred on its path, so the path is inset by half the width. A 4-unit
            // border on a 100-unit box follows a 96-unit box and covers units 0 to 4 from the
            // edge. The corner radius shrinks equally to stay concentric.
            float half = ow * 0.5f;
            _path.Clear();
            BoxOutline(img, _path, r.X + half, r.Y + half, r.Width - ow, r.Height - ow, MathF.Max(img.CornerRadius - half, 0f), scale);
            if (_path.Count < 2) return;
            var op = _path.Span;
            screen.ApplyInPlace(op);
            float hw = half * scale;
            var oc = Premultiplied.From(img.OutlineColor, alpha);
            _batch.StrokePolyline(op, new ReadOnlySpan<float>(ref hw), new ReadOnlySpan<Color>(ref oc), closed: true, StrokeCap.Butt);
        }
    }

    /// <summary>
    /// Appends to the path without clearing it, and adds nothing for an empty box, so callers clear
    /// first and check the count after.
    /// </summary>
    private static void BoxOutline(UIImage img, PathBuffer path, float x, float y, float w, float h, float radius, float scale)
    {
        if (w <= 0f || h <= 0f) return;
        if (img.Ellipse) ShapePaths.Ellipse(path, new Vector2(x + w * 0.5f, y + h * 0.5f), w * 0.5f, h * 0.5f, scale);
        else ShapePaths.RoundedBox(path, x, y, w, h, radius, scale);
    }

    /// <summary>Cuts the (convex) box outline to the filled part; radial fills sweep clockwise from the top.</summary>
    private PathBuffer ApplyFill(UIImage img, PathBuffer outline, RectangleF r, float amount)
    {
        // The result is either the outline itself or the shared clip buffer, so it must be used
        // before the next fill.
        if (img.Fill == ImageFill.None || amount >= 1f) return outline;
        _clip.Clear();
        switch (img.Fill)
        {
            case ImageFill.Horizontal:
                // Keeps everything left of the limit: a box at x 10, 200 wide, filled to 0.25
                // keeps x up to 60. The vertical case grows from the bottom in the same way.
                ShapePaths.ClipHalfPlane(outline.Span, _clip, Vector2.UnitX, r.X + r.Width * amount);
                break;
            case ImageFill.Vertical:
                ShapePaths.ClipHalfPlane(outline.Span, _clip, Vector2.UnitY, r.Y + r.Height * amount);
                break;
            case ImageFill.Radial:
                RadialWedge(outline.Span, _clip, r.Center, amount);
                break;
        }
        return _clip;
    }

    /// <summary>The part of a loop around <paramref name="c"/> swept clockwise from straight up by <paramref name="amount"/> of a turn.</summary>
    private static void RadialWedge(ReadOnlySpan<Vector2> loop, PathBuffer dst, Vector2 c, float amount)
    {
        float sweep = amount * MathHelper.TwoPi;
        // The centre goes first because the batch fans triangles from the first point. Past half a
        // turn the wedge is no longer convex, but every part of it is still visible from the
        // centre.
        dst.Add(c);
        dst.Add(RayHit(loop, c, 0f));
        // Walk the loop in clockwise order (the outline runs counter-clockwise, so go backwards).
        int n = loop.Length;
        int start = 0;
        float best = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            float a = ClockwiseFromUp(loop[i] - c);
            if (a < best) { best = a; start = i; }
        }
        // Angles rise along this walk, so the first point at or past the sweep ends it. A quarter
        // fill of a square gives the centre, the top middle, the top right corner (45 degrees) and
        // the right middle. Points at angle zero are skipped because the first ray hit already
        // stands there.
        for (int k = 0; k < n; k++)
        {
            var p = loop[(start - k + n) % n];
            float a = ClockwiseFromUp(p - c);
            if (a <= 1e-5f) continue;
            if (a >= sweep) break;
            dst.Add(p);
        }
        dst.Add(RayHit(loop, c, sweep));
    }

    private static float ClockwiseFromUp(Vector2 d)
    {
        // Passing x before y measures from the up axis: right gives a quarter turn, and left gives
        // minus a quarter, wrapped to three quarters.
        float a = MathF.Atan2(d.X, d.Y); // 0 straight up, growing clockwise
        return a < 0f ? a + MathHelper.TwoPi : a;
    }

    /// <summary>Where the ray from <paramref name="c"/> at <paramref name="clockwiseFromUp"/> leaves the loop.</summary>
    private static Vector2 RayHit(ReadOnlySpan<Vector2> loop, Vector2 c, float clockwiseFromUp)
    {
        var dir = new Vector2(MathF.Sin(clockwiseFromUp), MathF.Cos(clockwiseFromUp));
        float bestT = float.MaxValue;
        int n = loop.Length;
        for (int i = 0; i < n; i++)
        {
            var a = loop[i] - c;
            var b = loop[(i + 1) % n] - c;
            var e = b - a;
            float den = dir.X * e.Y - dir.Y * e.X;
            if (MathF.Abs(den) < 1e-12f) continue;
            // Solves dir * t = a + e * u. As dir has unit length, t is the distance from the
            // centre, and u is the position along the edge from 0 to 1.
            float t = (a.X * e.Y - a.Y * e.X) / den;
            float u = (a.X * dir.Y - a.Y * dir.X) / den;
            // The slack on u lets a ray through a corner hit at least one of the two edges meeting
            // there despite rounding.
            if (t >= 0f && u >= -1e-5f && u <= 1f + 1e-5f && t < bestT) bestT = t;
        }
        return bestT == float.MaxValue ? c : c + dir * bestT;
    }

    /// <summary>
    /// Expects points still in canvas units. The returned span lies over the shared colour array
    /// and holds only until the next call.
    /// </summary>
    private ReadOnlySpan<Color> Gradient(ReadOnlySpan<Vector2> pts, RectangleF r, Color top, Color bottom, float alpha)
    {
        if (_colors.Length < pts.Length) _colors = new Color[Math.Max(pts.Length, _colors.Length * 2)];
        float h = MathF.Max(r.Height, 1e-6f);
        // Blends in straight alpha and premultiplies afterwards. With the top at 100 and a height
        // of 40, a point at y 90 is a quarter of the way to the bottom colour.
        for (int i = 0; i < pts.Length; i++)
            _colors[i] = Premultiplied.From(Color.Lerp(top, bottom, Math.Clamp((r.Top - pts[i].Y) / h, 0f, 1f)), alpha);
        return _colors.AsSpan(0, pts.Length);
    }

    private void DrawShadow(UIImage img, RectangleF r, in Affine2 screen, float alpha)
    {
        float s = img.ShadowSize;
        float scale = screen.Scale;
        _path.Clear();
        // The shadow drops a little and spreads; its soft edge is the whole shadow size wide.
        float drop = s * 0.35f;
        // For a shadow size of 20 the shape grows by 5 on each side and drops by 7, so it reaches
        // 12 below the box while its top sits 2 below the box's top.
        BoxOutline(img, _path, r.X - s * 0.25f, r.Y - drop - s * 0.25f, r.Width + s * 0.5f, r.Height + s * 0.5f, img.CornerRadius + s * 0.25f, scale);
        if (_path.Count < 3) return;
        var pts = _path.Span;
        screen.ApplyInPlace(pts);
        // The image's own alpha fades the shadow too, so a half-transparent box does not keep a
        // full-strength one.
        var c = Premultiplied.From(new Color(0, 0, 0, 110), alpha * (img.Color.A / 255f));
        // The fringe is in pixels and centred on the outline, half inside and half outside. The
        // minimum of 1 keeps small shadows antialiased.
        _batch.FillPolygon(pts, new ReadOnlySpan<Color>(ref c), MathF.Max(s * scale, 1f));
    }

    private void DrawSpriteImage(UIImage img, RectangleF r, in Affine2 screen, float alpha, float amount)
    {
        var sprite = img.Sprite!;
        var tex = _textures.Get(sprite.Image);
        // The cache has already logged the failed upload, so the sprite is just left out.
        if (tex == null) return;
        float x = r.X, y = r.Y, w = r.Width, h = r.Height;
        if (img.PreserveAspect && sprite.Region.Width > 0 && sprite.Region.Height > 0)
        {
            // Shrinks the side that is too long and centres the result: a square region in a 200
            // by 100 box becomes 100 by 100, moved 50 to the right.
            float aspect = sprite.Region.Width / (float)sprite.Region.Height;
            if (w / h > aspect) { float nw = h * aspect; x += (w - nw) * 0.5f; w = nw; }
            else { float nh = w / aspect; y += (h - nh) * 0.5f; h = nh; }
        }
        var color = Premultiplied.From(img.Color, alpha);
        float u1 = 1f, v1 = 1f;
        // A linear fill lowers the upper end of one range and leaves the other at 1.
        if (img.Fill == ImageFill.Horizontal) u1 = amount;
        else if (img.Fill == ImageFill.Vertical) v1 = amount;
        // A radial fill of a sprite shows the sprite whole once complete; partial radial sprites are rare enough to skip.
        else if (img.Fill == ImageFill.Radial && amount < 1f) return;
        WorldPass.DrawSpriteQuad(_batch, tex, sprite, screen, x, y, w, h, false, false, color, 0f, u1, 0f, v1);
    }

    // ---- text --------------------------------------------------------------------------------

    private void DrawText(UIText t, RectangleF r, in Affine2 screen, float alpha)
    {
        if (string.IsNullOrEmpty(t.Text) || !_text.Available) return;
        // Wrapping and shrinking work on the unscaled rectangle; the screen transform enters only
        // when the finished layout is drawn.
        var layout = _text.Layout(t, t.Text, t.FontSize, t.Bold, r.Width, r.Height, t.WordWrap, t.ShrinkToFit);
        _text.Draw(_batch, layout, screen, r, t.Alignment, t.Color, alpha, t.OutlineColor, t.OutlineWidth, t.ShadowColor);
    }
}
