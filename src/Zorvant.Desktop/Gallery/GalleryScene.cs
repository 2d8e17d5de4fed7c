/*
 * Builds a test scene from hard-coded positions that exercises world drawing, UI and sound
 * together. Start registers Build as scene 0 and loads it; Build then makes the camera, the
 * optional stress shapes, five rows of world objects from top to bottom, and lastly the UI through
 * BuildUI. Shape, Box, Label and Text create an object, attach its components and set the common
 * properties; except for Label they return the component, and callers then set what differs.
 * Spinning, touch logging and sound come from the GallerySpinner, GalleryButton and GallerySound
 * components attached along the way.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Gallery;

/// <summary>
/// A developer scene (<c>--gallery [N]</c>) with every kind of drawing the host does: all shapes with
/// fills, outlines and gradients, lines of many widths, each particle shape, sprites, world text and
/// the UI boxes and texts. N adds that many spinning shapes behind it to measure frame time.
/// </summary>
internal static class GalleryScene
{
    /// <summary>
    /// Registers before loading, because LoadScene(0) refers to the slot that Register fills. The
    /// lambda captures the count, so a reload of scene 0 builds the same number of stress shapes;
    /// zero or a negative count gives none.
    /// </summary>
    public static void Start(Runtime runtime, int stressShapes)
    {
        runtime.Scenes.Register(0, "Gallery", _ => Build(stressShapes));
        runtime.Scenes.LoadScene(0);
    }

    private static readonly Color Red = new(231, 76, 60), Blue = new(52, 152, 219), Gold = new(241, 196, 15),
        Green = new(46, 204, 113), Ink = new(20, 22, 30), Paper = new(236, 240, 241), Purple = new(155, 89, 182);

    /// <summary>
    /// The rows sit at fixed heights from 3.6 down to -4.1, and their objects are spaced by hand,
    /// so a new object needs a free slot. Changing the camera size changes how much of this layout
    /// is in view.
    /// </summary>
    private static void Build(int stressShapes)
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        cam.BackgroundColor = new Color(40, 44, 58);
        cam.Owner.AddComponent<GallerySound>();
        // The fixed seed repeats the same stress shapes for the same count, so frame times from
        // two runs compare like with like.
        var random = new Random(7);
        for (int i = 0; i < stressShapes; i++) StressShape(random, i);

        // Row 1: every shape, large, with outlines and gradients.
        float y = 3.6f;
        Shape("Circle", ShapeKind.Circle, new Vector2(-8f, y), new Vector2(1.2f), Red, outline: 0.08f);
        Shape("Ellipse", ShapeKind.Ellipse, new Vector2(-6.3f, y), new Vector2(1.7f, 0.9f), Blue, gradient: Purple);
        Shape("Box", ShapeKind.Box, new Vector2(-4.5f, y), new Vector2(1.4f, 1f), Gold, corner: 0.25f, outline: 0.06f);
        Shape("Capsule", ShapeKind.Capsule, new Vector2(-2.6f, y), new Vector2(1.8f, 0.6f), Green, outline: 0.04f);
        var star = Shape("Star", ShapeKind.Polygon, new Vector2(-0.7f, y), Vector2.One, Paper, outline: 0.05f);
        // The Shape helper has no parameter for polygon points, so they are set on the returned
        // component. Five tips give ten points, alternating between radius 0.7 and 0.3.
        star.Points = StarPoints(5, 0.7f, 0.3f);
        var hex = Shape("Hexagon", ShapeKind.Polygon, new Vector2(1.0f, y), Vector2.One, Purple, gradient: Blue);
        // Equal outer and inner radii remove the notches of the star: three tips give six points
        // at radius 0.6, 60 degrees apart, which is a regular hexagon.
        hex.Points = StarPoints(3, 0.6f, 0.6f);
        Shape("Ring", ShapeKind.Ring, new Vector2(2.6f, y), new Vector2(1.2f), Gold, outline: 0.12f);
        var arc = Shape("Arc", ShapeKind.Ring, new Vector2(4.1f, y), new Vector2(1.2f), Red, outline: 0.2f);
        // A sweep of 270 degrees leaves a quarter of the ring open.
        arc.ArcStartDegrees = 90f;
        arc.ArcDegrees = 270f;

        // Row 2: small and spinning, where antialiasing matters most.
        y = 2.0f;
        for (int i = 0; i < 12; i++)
        {
            // Relies on ShapeKind values running from 0 to 5. An enum cast is not checked, so
            // reordering the kinds would change what is drawn here without any error. Twelve
            // shapes show each kind twice, at i and i + 6.
            var kind = (ShapeKind)(i % 6);
            // Size grows with the index: the first is 0.15 by 0.1 at x = -8, the last 0.7 by 0.43
            // at x = 3.55. Shapes 0, 3, 6 and 9 get an outline.
            var s = Shape("Small" + i, kind, new Vector2(-8f + i * 1.05f, y), new Vector2(0.15f + i * 0.05f, 0.1f + i * 0.03f), i % 2 == 0 ? Paper : Gold,
                corner: 0.05f, outline: i % 3 == 0 ? 0.02f : 0f);
            if (kind == ShapeKind.Polygon) s.Points = StarPoints(4, 0.1f + i * 0.02f, 0.05f + i * 0.01f);
            // Rings fall on i = 5 and 11, where the i % 3 rule gives an outline of 0, so they need
            // a width of their own.
            if (kind == ShapeKind.Ring) s.OutlineWidth = 0.03f;
            s.Owner.AddComponent<GallerySpinner>().DegreesPerSecond = 20f + i * 7f;
        }

        // Row 3: polylines from hairline to thick, with round joins and caps.
        float[] widths = { 0.01f, 0.025f, 0.05f, 0.1f, 0.2f, 0.35f };
        for (int i = 0; i < widths.Length; i++)
        {
            var line = new SceneObject("Line" + i).AddComponent<LineRenderer>();
            line.Width = widths[i];
            line.Color = i % 2 == 0 ? Paper : Blue;
            // Each zigzag is 1.2 wide and starts 1.5 after the previous one, which leaves 0.3
            // between them for the line's own thickness; the sixth runs from x = -0.8 to 0.4.
            float x0 = -8.3f + i * 1.5f;
            line.SetPositions(new[] { new Vector2(x0, 0.0f), new Vector2(x0 + 0.4f, 0.9f), new Vector2(x0 + 0.8f, 0.1f), new Vector2(x0 + 1.2f, 0.8f) });
        }
        var taper = new SceneObject("Taper").AddComponent<LineRenderer>();
        taper.StartWidth = 0.04f;
        taper.EndWidth = 0.4f;
        taper.Color = Gold;
        taper.EndColor = new Color(231, 76, 60, 80);
        var pts = new Vector2[24];
        // The 24 points run from x = 1.0 to 4.22. At 0.6 radians a point they make a little over
        // two sine waves, so the changing width and colour are seen on bends in both directions.
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(1.0f + i * 0.14f, 0.45f + MathF.Sin(i * 0.6f) * 0.4f);
        taper.SetPositions(pts);
        var loop = new SceneObject("Loop").AddComponent<LineRenderer>();
        loop.Loop = true;
        loop.Width = 0.06f;
        loop.Color = Green;
        loop.SetPositions(new[] { new Vector2(5.0f, 0f), new Vector2(6.2f, 0.2f), new Vector2(5.6f, 1.0f), new Vector2(4.9f, 0.7f) });
        var butt = new SceneObject("Butt").AddComponent<LineRenderer>();
        butt.RoundCaps = false;
        butt.Width = 0.25f;
        butt.Color = new Color(155, 89, 182, 160);
        butt.SetPositions(new[] { new Vector2(6.6f, 0f), new Vector2(8.4f, 0.9f) });

        // Row 4: each particle shape, streaming.
        var sprite = new Sprite(MakeSpriteImage(), pixelsPerUnit: 128f);
        for (int i = 0; i < 5; i++)
        {
            var go = new SceneObject("Particles" + i);
            go.Transform.LocalPosition = new Vector3(-7.5f + i * 2.2f, -2.4f, 0f);
            var ps = go.AddComponent<ParticleSystem>();
            // Relies on ParticleShape having the values 0 to 4, one for each emitter; the cast
            // itself checks nothing.
            ps.Shape = (ParticleShape)i;
            ps.Sprite = sprite;
            ps.Capacity = 200;
            // With lives of at most 1 second, this rate keeps about 60 particles alive in each
            // system, well below the capacity of 200.
            ps.RatePerSecond = 60f;
            ps.SpeedMin = 0.5f;
            ps.SpeedMax = 2.2f;
            ps.LifeMin = 0.5f;
            ps.LifeMax = 1.0f;
            ps.SizeStart = i == 2 ? 0.3f : 0.25f;
            ps.SizeEnd = 0.05f;
            ps.Gravity = new Vector2(0f, -1.5f);
            ps.StartColor = i == 4 ? Color.White : (i % 2 == 0 ? Gold : Blue);
            // Same red as the palette but with alpha 0, so particles fade out as they age instead
            // of vanishing at full strength.
            ps.EndColor = new Color(231, 76, 60, 0);
        }

        // Row 5: sprites (plain, flipped, tinted, tiny, rotated) and world text.
        for (int i = 0; i < 5; i++)
        {
            // The index picks one variation for each sprite: 0 plain, 1 flipped, 2 tinted, 3 at
            // quarter scale, 4 spinning at GallerySpinner's default speed. The 128-pixel image at
            // 128 pixels per unit is one unit wide, so steps of 1.3 leave gaps of 0.3.
            var go = new SceneObject("Sprite" + i);
            go.Transform.LocalPosition = new Vector3(-8f + i * 1.3f, -4.1f, 0f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.FlipX = i == 1;
            sr.Color = i == 2 ? new Color(120, 220, 255) : Color.White;
            if (i == 3) go.Transform.LocalScale = new Vector2(0.25f);
            if (i == 4) go.AddComponent<GallerySpinner>();
        }
        var label = new SceneObject("WorldText");
        label.Transform.LocalPosition = new Vector3(0.5f, -4.1f, 0f);
        var tr = label.AddComponent<TextRenderer>();
        tr.Text = "World text 123";
        tr.FontSize = 0.6f;
        tr.Bold = true;
        tr.Color = Gold;
        tr.Outline = 0.08f;
        tr.OutlineColor = Ink;
        tr.Alignment = TextAlignment.MiddleLeft;

        BuildUI();
    }

    /// <summary>
    /// Leaves Points and the arc angles to the caller, as only some kinds use them. Ink is the
    /// outline colour even when the width is 0, so a caller can set OutlineWidth later without
    /// choosing a colour; a null gradient is passed on as it is.
    /// </summary>
    private static ShapeRenderer Shape(string name, ShapeKind kind, Vector2 at, Vector2 size, Color color,
        float corner = 0f, float outline = 0f, Color? gradient = null)
    {
        var go = new SceneObject(name);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        var s = go.AddComponent<ShapeRenderer>();
        s.Shape = kind;
        s.Size = size;
        s.Color = color;
        s.CornerRadius = corner;
        s.OutlineWidth = outline;
        s.OutlineColor = Ink;
        s.GradientBottom = gradient;
        s.SortingOrder = 10;
        return s;
    }

    /// <summary>
    /// Draws from the shared generator in a fixed order: position, size, colour, then spin. One
    /// more or one fewer draw here shifts the values of all the shapes that follow. Positions stay
    /// within 8.5 across and 4.8 up or down from the centre.
    /// </summary>
    private static void StressShape(Random random, int i)
    {
        var kind = (ShapeKind)(i % 6);
        var s = Shape("Stress" + i, kind, new Vector2(random.NextSingle() * 17f - 8.5f, random.NextSingle() * 9.6f - 4.8f),
            new Vector2(0.1f + random.NextSingle() * 0.4f, 0.1f + random.NextSingle() * 0.3f),
            new Color(random.Next(60, 140), random.Next(60, 140), random.Next(80, 160), 160), corner: 0.05f, outline: i % 4 == 0 ? 0.02f : 0f);
        // Shape gives these the same sorting order as the gallery shapes, so the lower layer is
        // what puts them behind.
        s.SortingLayer = -1;
        if (kind == ShapeKind.Polygon) s.Points = StarPoints(5, 0.2f, 0.09f);
        if (kind == ShapeKind.Ring) s.OutlineWidth = 0.03f;
        // Maps 0..1 to -60..60 degrees a second, so shapes turn both ways.
        s.Owner.AddComponent<GallerySpinner>().DegreesPerSecond = random.NextSingle() * 120f - 60f;
    }

    /// <summary>
    /// Returns tips * 2 points around the origin, starting with an outer point straight up and
    /// alternating outer and inner radius. The step is Pi / tips: for 5 tips that is 36 degrees, so
    /// outer points lie 72 degrees apart. The caller must pass at least one tip to get any points.
    /// </summary>
    private static Vector2[] StarPoints(int tips, float outer, float inner)
    {
        var pts = new Vector2[tips * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float a = MathHelper.PiOver2 + MathHelper.Pi * i / tips;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return pts;
    }

    private static Image MakeSpriteImage()
    {
        // A striped ball with a soft rim: shows filtering, premultiplication and edge quality.
        var img = new Image(128, 128, "gallery-ball");
        for (int py = 0; py < 128; py++)
            for (int px = 0; px < 128; px++)
            {
                // 63.5 is the middle of pixel indices 0 to 127, which keeps the ball symmetric.
                float dx = px - 63.5f, dy = py - 63.5f;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                // Opaque up to 61 pixels from the centre and clear from 62 on, with a one-pixel
                // ramp between; a distance of 61.5 gives 0.5, stored as alpha 127.
                float a = Math.Clamp(62f - d, 0f, 1f);
                // Integer division groups the diagonals by twelve: sums 0 to 11 are red, 12 to 23
                // pale, and so on.
                bool stripe = ((px + py) / 12) % 2 == 0;
                var c = stripe ? new Color(231, 76, 60) : new Color(236, 240, 241);
                // The colour is stored unscaled by alpha, so even clear pixels outside the rim
                // keep their stripe colour.
                img[px, py] = new Color(c.R, c.G, c.B, (byte)(a * 255));
            }
        // Called once, after the last pixel is written, so that the change covers the finished
        // picture.
        img.MarkChanged();
        return img;
    }

    // ---- UI ----------------------------------------------------------------------------------

    private static void BuildUI()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UIRect>().Stretch();

        // Anchor and pivot are both the top-right corner, so the offset of -30, -30 moves the
        // panel inwards from that corner.
        var panel = Box(canvas, "Panel", new Vector2(1, 1), new Vector2(1, 1), new Vector2(-30, -30), new Vector2(560, 1020), new Color(25, 28, 38, 235), 28f);
        panel.ShadowSize = 30f;
        panel.OutlineWidth = 3f;
        panel.OutlineColor = new Color(255, 255, 255, 40);
        var p = panel.Owner;

        // Children of the panel hang from its top-left corner: x counts to the right and y is
        // negative going down.
        var b1 = Box(p, "Gradient", new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -30), new Vector2(240, 90), Gold, 20f);
        b1.GradientBottom = Red;
        b1.ShadowSize = 12f;
        Label(b1.Owner, "Play", 44f, Ink, bold: true);
        // Only this box and the turned one report touches and clicks; the Options pill has no
        // GalleryButton.
        b1.Owner.AddComponent<GalleryButton>();
        var b2 = Box(p, "Pill", new Vector2(0, 1), new Vector2(0, 1), new Vector2(290, -30), new Vector2(240, 90), Blue, 45f);
        b2.OutlineWidth = 4f;
        b2.OutlineColor = Paper;
        Label(b2.Owner, "Options", 40f, Paper, bold: false);

        var e = Box(p, "Ellipse", new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, -150), new Vector2(110, 110), Green, 0f);
        e.Ellipse = true;
        var h = Box(p, "FillH", new Vector2(0, 1), new Vector2(0, 1), new Vector2(160, -150), new Vector2(170, 50), Red, 25f);
        h.Fill = ImageFill.Horizontal;
        h.FillAmount = 0.6f;
        var v = Box(p, "FillV", new Vector2(0, 1), new Vector2(0, 1), new Vector2(350, -150), new Vector2(50, 110), Gold, 10f);
        v.Fill = ImageFill.Vertical;
        v.FillAmount = 0.4f;
        var r = Box(p, "FillRadial", new Vector2(0, 1), new Vector2(0, 1), new Vector2(420, -150), new Vector2(110, 110), Purple, 0f);
        r.Ellipse = true;
        r.Fill = ImageFill.Radial;
        r.FillAmount = 0.7f;
        // Starts at -215 and is 45 high, so it ends at -260, level with the bottom of the ellipse
        // and the two other fill boxes.
        var rr = Box(p, "FillRadialBox", new Vector2(0, 1), new Vector2(0, 1), new Vector2(160, -215), new Vector2(170, 45), Blue, 12f);
        rr.Fill = ImageFill.Radial;
        rr.FillAmount = 0.3f;

        // Text sizes and alignments.
        float ty = -290f;
        // Each line takes 1.3 times its font size plus a gap of 6. From -290 the cursor moves by
        // 29.4, 39.8, 52.8, 73.6 and 104.8 to about -590.4, and the blocks below are placed from
        // there, so adding a size pushes them down.
        foreach (var size in new[] { 18f, 26f, 36f, 52f, 76f })
        {
            var t = Text(p, "Size" + size, new Vector2(30, ty), new Vector2(500, size * 1.3f), "Zorvant " + size, size, Paper, TextAlignment.MiddleLeft);
            t.Bold = size >= 52f;
            ty -= size * 1.3f + 6f;
        }
        var wrap = Text(p, "Wrap", new Vector2(30, ty - 10), new Vector2(300, 150),
            "Word wrap keeps long sentences inside their box, line after line.", 28f, Paper, TextAlignment.UpperLeft);
        wrap.WordWrap = true;
        wrap.ShrinkToFit = false;
        var boxBg = Box(p, "WrapBox", new Vector2(0, 1), new Vector2(0, 1), new Vector2(30, ty - 10), new Vector2(300, 150), new Color(255, 255, 255, 20), 6f);
        // The backing box is created after its text, so it takes over the text's sibling index to
        // come before it in the order instead of covering it.
        boxBg.Owner.SetSiblingIndex(wrap.Owner.SiblingIndex);
        var shrink = Text(p, "Shrink", new Vector2(350, ty - 10), new Vector2(180, 60), "Shrinks to fit its box", 40f, Gold, TextAlignment.MiddleCenter);
        // Text turns shrinking off, so it has to be turned on again for this sample.
        shrink.ShrinkToFit = true;
        var fancy = Text(p, "Fancy", new Vector2(350, ty - 80), new Vector2(180, 80), "K.O.!", 64f, Gold, TextAlignment.MiddleCenter);
        fancy.Bold = true;
        fancy.OutlineWidth = 5f;
        fancy.OutlineColor = Ink;
        fancy.ShadowColor = new Color(0, 0, 0, 160);

        // A faded group and a turned, scaled button.
        var group = new SceneObject("Faded", p);
        var gr = group.AddComponent<UIRect>();
        gr.Anchor = new Vector2(0, 0);
        gr.Pivot = new Vector2(0, 0);
        gr.AnchoredPosition = new Vector2(30, 30);
        gr.SizeDelta = new Vector2(240, 80);
        group.AddComponent<CanvasGroup>().Alpha = 0.45f;
        var fb = Box(group, "FadedBox", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Green, 16f);
        // Box ignores its pivot argument when the size is zero, so the pivot is set afterwards.
        // The component exists because Box adds it.
        fb.Owner.GetComponent<UIRect>()!.Pivot = new Vector2(0.5f, 0.5f);
        Label(fb.Owner, "45% alpha", 32f, Ink, bold: true);
        var turned = Box(p, "Turned", new Vector2(0, 0), new Vector2(0, 0), new Vector2(300, 30), new Vector2(230, 80), Red, 18f);
        // Turned and scaled with a GalleryButton on it, so hit testing is tried on a box that is
        // not aligned to the axes.
        turned.Owner.Transform.LocalRotation = -8f;
        turned.Owner.Transform.LocalScale = new Vector2(0.9f, 0.9f);
        turned.ShadowSize = 10f;
        Label(turned.Owner, "Rotated", 34f, Paper, bold: true);
        turned.Owner.AddComponent<GalleryButton>();

        var title = Text(canvas, "Title", new Vector2(40, -20), new Vector2(900, 80), "Gallery: shapes, lines, particles, sprites, text", 40f, Paper, TextAlignment.UpperLeft);
        title.ShadowColor = new Color(0, 0, 0, 180);
    }

    /// <summary>
    /// Creates a box under the parent. A size of exactly zero means fill the parent, and then
    /// anchor, pivot and pos are ignored.
    /// </summary>
    private static UIImage Box(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 pos, Vector2 size, Color color, float radius)
    {
        var go = new SceneObject(name, parent);
        var r = go.AddComponent<UIRect>();
        if (size == Vector2.Zero)
        {
            r.Stretch();
        }
        else
        {
            r.Anchor = anchor;
            r.Pivot = pivot;
            r.AnchoredPosition = pos;
            r.SizeDelta = size;
        }
        var img = go.AddComponent<UIImage>();
        img.Color = color;
        img.CornerRadius = radius;
        return img;
    }

    /// <summary>
    /// Stretches the text over its parent, so the label follows the box's size. Alignment and
    /// shrinking keep the UIText defaults, unlike in Text.
    /// </summary>
    private static void Label(SceneObject parent, string text, float size, Color color, bool bold)
    {
        var go = new SceneObject("Label", parent);
        go.AddComponent<UIRect>().Stretch();
        var t = go.AddComponent<UIText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        t.Bold = bold;
    }

    /// <summary>
    /// Places text by its top-left corner, measured from the parent's top-left, so a topLeft
    /// further down has a more negative y. Shrinking is off so that the size asked for is the size
    /// shown.
    /// </summary>
    private static UIText Text(SceneObject parent, string name, Vector2 topLeft, Vector2 size, string text, float fontSize, Color color, TextAlignment alignment)
    {
        var go = new SceneObject(name, parent);
        var r = go.AddComponent<UIRect>();
        r.Anchor = new Vector2(0, 1);
        r.Pivot = new Vector2(0, 1);
        r.AnchoredPosition = topLeft;
        r.SizeDelta = size;
        var t = go.AddComponent<UIText>();
        t.Text = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = alignment;
        t.ShrinkToFit = false;
        return t;
    }
}
