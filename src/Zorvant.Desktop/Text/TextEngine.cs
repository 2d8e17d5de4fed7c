/*
 * Loads a regular and, if possible, a bold font, breaks text into lines and draws them. Load
 * creates the engine; a caller then asks Layout for a TextLayout and passes it to Draw. Layout
 * measures at one fixed pixel size and scales the result, so line breaks do not depend on the
 * screen, while Draw picks a glyph size for the screen and scales it back to layout units. Layouts
 * are cached per owner object and rebuilt in place when their inputs change.
 */
using System.Runtime.CompilerServices;
using FontStashSharp;
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Text;

/// <summary>
/// Text through FontStashSharp: layout (9-way alignment, word wrap, shrink to fit) in layout units,
/// drawing at the on-screen pixel size (quantised so animated sizes do not flood the glyph atlas),
/// outlines and drop shadows. Without a font nothing is drawn and one warning is logged.
/// </summary>
internal sealed class TextEngine
{
    private const int MeasurePixels = 64;
    /// <summary>
    /// Larger text is drawn from glyphs of this size and enlarged by the transform in Draw, which
    /// limits the room one glyph can take in the atlas.
    /// </summary>
    private const int MaxPixels = 300;

    private readonly FontSystem? _regular;
    private readonly FontSystem? _bold;
    /// <summary>
    /// Keys are held weakly and compared by reference, so a layout disappears with its owner. Each
    /// owner has one entry; using it for two different texts in turn would rebuild the layout on
    /// each call.
    /// </summary>
    private readonly ConditionalWeakTable<object, TextLayout> _layouts = new();

    private TextEngine(FontSystem? regular, FontSystem? bold)
    {
        _regular = regular;
        _bold = bold;
    }

    public bool Available => _regular != null;

    public bool HasRealBold => _bold != null;

    public static TextEngine Load()
    {
        var (regularPath, boldPath) = FontLocator.Find();
        if (regularPath == null)
        {
            Log.Warning("No font found (looked for DejaVu Sans, Liberation Sans, Noto Sans, Segoe UI, Arial, Helvetica); text will not be drawn.");
            return new TextEngine(null, null);
        }
        var regular = TryLoad(regularPath);
        if (regular == null)
        {
            Log.Warning("The font " + regularPath + " could not be read; text will not be drawn.");
            return new TextEngine(null, null);
        }
        // A bold face that is missing or fails to load is not fatal: the regular one stands in,
        // widened by BoldWidthFactor and drawn twice by DrawLines.
        var bold = boldPath != null ? TryLoad(boldPath) : null;
        Log.Info("Font: " + regularPath + (bold != null ? " (bold: " + boldPath + ")" : " (no bold face; bold is simulated)"));
        return new TextEngine(regular, bold);
    }

    private static FontSystem? TryLoad(string path)
    {
        try
        {
            // Premultiplied glyphs go with the premultiplied colours that Draw makes; changing one
            // without the other would spoil the blending at glyph edges.
            var fs = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048, PremultiplyAlpha = true });
            fs.AddFont(File.ReadAllBytes(path));
            return fs;
        }
        catch (Exception e)
        {
            Log.Warning("Font " + path + " failed to load: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Needs a loaded regular font, so check Available before relying on it.
    /// </summary>
    private FontSystem System(bool bold) => (bold ? _bold : null) ?? _regular!;

    /// <summary>Pixel sizes are rounded to a few steps so tweened text reuses rasterised glyphs.</summary>
    private static int QuantizePixels(float px)
    {
        // Small sizes round to whole pixels, never below 2, because an 8% step there would be less
        // than about two pixels.
        if (px <= 24f) return Math.Max(2, (int)MathF.Round(px));
        const float step = 0.07696104f; // ln(1.08)
        // Rounds the logarithm to a multiple of ln(1.08), so neighbouring steps differ by 8%: 98
        // and 105 both become 101.
        int q = (int)MathF.Round(MathF.Exp(MathF.Round(MathF.Log(px) / step) * step));
        return Math.Min(q, MaxPixels);
    }

    /// <summary>Measurer for <see cref="TextMetrics"/>: width of the longest line and height of all lines, in the units of <paramref name="size"/>.</summary>
    public Vector2 Measure(string text, float size, bool bold)
    {
        if (!Available || string.IsNullOrEmpty(text)) return new Vector2(0f, size);
        var font = System(bold).GetFont(MeasurePixels);
        float k = size / MeasurePixels;
        int lines = 1;
        // Each newline adds a line, a trailing one included, so "a\n" measures two lines high.
        foreach (char c in text) if (c == '\n') lines++;
        var m = font.MeasureString(text);
        return new Vector2(m.X * k * BoldWidthFactor(bold), lines * font.LineHeight * k);
    }

    /// <summary>
    /// Leaves room for the shifted second pass of simulated bold: a width of 200 becomes 207. A
    /// real bold face needs no correction.
    /// </summary>
    private float BoldWidthFactor(bool bold) => bold && _bold == null ? 1.035f : 1f;

    private float MeasureLine(string line, float size, bool bold)
    {
        if (line.Length == 0) return 0f;
        var font = System(bold).GetFont(MeasurePixels);
        return font.MeasureString(line).X * (size / MeasurePixels) * BoldWidthFactor(bold);
    }

    private float LineHeight(float size, bool bold) => System(bold).GetFont(MeasurePixels).LineHeight * (size / MeasurePixels);

    /// <summary>The layout of <paramref name="owner"/>'s text, rebuilt only when something it depends on changed.</summary>
    public TextLayout Layout(object owner, string text, float size, bool bold, float boxW, float boxH, bool wrap, bool shrink)
    {
        // Matches compares the box only when wrapping or shrinking is on. Otherwise a new box
        // keeps the cached lines, and Draw aligns them in the box it is given.
        if (_layouts.TryGetValue(owner, out var cached) && cached.Matches(text, size, boxW, boxH, bold, wrap, shrink))
            return cached;
        // An outdated layout is refilled, not replaced, so anyone still holding it sees the new
        // contents.
        var layout = cached ?? new TextLayout();
        layout.Text = text;
        // Kept apart from Size, which shrinking lowers; comparing against the shrunk size would
        // make Matches fail on every call.
        layout.RequestedSize = size;
        layout.BoxWidth = boxW;
        layout.BoxHeight = boxH;
        layout.Bold = bold;
        layout.Wrap = wrap;
        layout.Shrink = shrink;
        Build(layout, size);
        if (shrink && boxW > 0f && boxH > 0f)
        {
            for (int attempt = 0; attempt < 24 && layout.Size > 2f; attempt++)
            {
                float w = MaxWidth(layout), h = layout.Lines.Count * LineHeight(layout.Size, bold);
                if (w <= boxW + 0.5f && h <= boxH + 0.5f) break;
                // Wrapped text shrinks by a fixed 7%, since a new size also moves the line breaks
                // and no ratio can predict the fit; 24 attempts reach about 17% of the requested
                // size. Unwrapped text scales straight to the fit, so a 200 wide line in a box of
                // 100 is halved. The 0.995 cap makes each attempt smaller, and 1e-3 prevents
                // division by zero.
                float next = wrap ? layout.Size * 0.93f : layout.Size * MathF.Min(0.995f, MathF.Min(boxW / MathF.Max(w, 1e-3f), boxH / MathF.Max(h, 1e-3f)));
                Build(layout, MathF.Max(next, 2f));
            }
        }
        if (cached == null) _layouts.AddOrUpdate(owner, layout);
        return layout;
    }

    private static float MaxWidth(TextLayout layout)
    {
        float w = 0f;
        foreach (var lw in layout.LineWidths) w = MathF.Max(w, lw);
        return w;
    }

    private void Build(TextLayout layout, float size)
    {
        layout.Size = size;
        layout.Lines.Clear();
        layout.LineWidths.Clear();
        if (!Available) return;
        bool bold = layout.Bold;
        foreach (var paragraph in layout.Text.Replace("\r", "").Split('\n'))
        {
            if (!layout.Wrap || layout.BoxWidth <= 0f)
            {
                AddLine(layout, paragraph, size, bold);
                continue;
            }
            string current = "";
            foreach (var word in paragraph.Split(' '))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                // The first word of a line is accepted whatever its width, so a word wider than
                // the box sticks out instead of being split. Leading spaces vanish here, because
                // they split into empty words that leave current empty.
                if (current.Length == 0 || MeasureLine(candidate, size, bold) <= layout.BoxWidth)
                {
                    current = candidate;
                    continue;
                }
                AddLine(layout, current, size, bold);
                current = word;
            }
            AddLine(layout, current, size, bold);
        }
    }

    private void AddLine(TextLayout layout, string line, float size, bool bold)
    {
        layout.Lines.Add(line);
        layout.LineWidths.Add(MeasureLine(line, size, bold));
    }

    /// <summary>
    /// Draws a laid-out text aligned inside <paramref name="box"/> (layout units, y up) mapped to the
    /// screen by <paramref name="layoutToScreen"/>. Colours are straight alpha; <paramref name="alpha"/> multiplies them.
    /// </summary>
    public void Draw(VectorBatch batch, TextLayout layout, in Affine2 layoutToScreen, RectangleF box, TextAlignment alignment,
        Color color, float alpha, Color outlineColor, float outlineUnits, Color? shadowColor)
    {
        if (!Available || layout.Lines.Count == 0) return;
        float pxPerUnit = layoutToScreen.Scale;
        float screenPx = layout.Size * pxPerUnit;
        if (screenPx < 1.5f) return;
        int px = QuantizePixels(screenPx);
        // Size 20 at scale 2 is 40 screen pixels, so k is 0.5 and a box 200 units wide spans 400
        // text pixels.
        float k = layout.Size / px; // layout units per text pixel
        bool bold = layout.Bold;
        var font = System(bold).GetFont(px);
        float lineH = font.LineHeight;
        float total = lineH * layout.Lines.Count;
        float boxW = box.Width / k, boxH = box.Height / k;
        // The alignment number is read as a 3 by 3 grid, row by row: 5 gives column 2 and row 1,
        // which is right and middle.
        int col = (int)alignment % 3, row = (int)alignment / 3;
        float top = row switch { 0 => 0f, 1 => (boxH - total) * 0.5f, _ => boxH - total };

        var previous = batch.TextTransform;
        // Text runs downwards from its origin while layout units run upwards, hence the negative k
        // and the origin at the box's top.
        batch.TextTransform = new Affine2(k, 0f, 0f, -k, box.X, box.Top).Then(layoutToScreen);

        var fill = Premultiplied.From(color, alpha);
        bool fakeBold = bold && _bold == null;
        float boldShift = MathF.Max(1f, px * 0.035f);

        // Shadow, outline and fill are drawn in this order so that each covers the one before.
        if (shadowColor is { } sc && sc.A > 0)
        {
            float off = MathF.Max(1f, px * 0.06f);
            DrawLines(batch, layout, font, Premultiplied.From(sc, alpha), boxW, top, lineH, col, k, off, off, fakeBold, boldShift);
        }
        if (outlineUnits > 0f && outlineColor.A > 0)
        {
            float o = outlineUnits / k;
            // The product is the outline's width in screen pixels; above 2.5, eight copies around
            // the circle would leave visible gaps, so sixteen are drawn.
            int dirs = o * k * pxPerUnit > 2.5f ? 16 : 8;
            var oc = Premultiplied.From(outlineColor, alpha);
            for (int d = 0; d < dirs; d++)
            {
                float a = MathHelper.TwoPi * d / dirs;
                DrawLines(batch, layout, font, oc, boxW, top, lineH, col, k, MathF.Cos(a) * o, MathF.Sin(a) * o, fakeBold, boldShift);
            }
        }
        DrawLines(batch, layout, font, fill, boxW, top, lineH, col, k, 0f, 0f, fakeBold, boldShift);
        batch.TextTransform = previous;
    }

    private static void DrawLines(VectorBatch batch, TextLayout layout, DynamicSpriteFont font, Color c, float boxW, float top,
        float lineH, int col, float k, float dx, float dy, bool fakeBold, float boldShift)
    {
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            string line = layout.Lines[i];
            if (line.Length == 0) continue;
            // Stored widths are in layout units and are divided by k to match text pixels. Empty
            // lines are skipped but still take up their height, as the position comes from i.
            float w = layout.LineWidths[i] / k;
            float x = col switch { 0 => 0f, 1 => (boxW - w) * 0.5f, _ => boxW - w };
            var pos = new Vector2(x + dx, top + i * lineH + dy);
            font.DrawText(batch, line, pos, c);
            if (fakeBold) font.DrawText(batch, line, pos + new Vector2(boldShift, 0f), c);
        }
    }
}
