/*
 * Turns the named parts of a face into a picture by drawing simple shapes on a fixed 128-pixel
 * square, later shapes covering earlier ones. Paint runs the whole sequence, and the other methods
 * each draw one layer on the painter it hands them, choosing shapes by exact, case-sensitive part
 * names. Nothing passes between the layers but the pixels, so their order decides what hides what.
 * Each call makes its own image and shares only constants, which matters because CatalogueArt runs
 * face jobs on several worker threads at once.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Art;

/// <summary>
/// Paints a face sprite from its parts: eyes, brows, mouth and extras, on a transparent square
/// that covers the head disc. The stickman draws the head itself; the face goes on top.
/// </summary>
public static class FacePainter
{
    /// <summary>
    /// Every offset, radius and stroke width below is a plain pixel count chosen for this size.
    /// Changing it moves the centre and the sprite's scale, but leaves the features at their old
    /// pixel size.
    /// </summary>
    public const int Size = 128;

    /// <summary>
    /// The image's middle, (64, 64), from which nearly all positions are measured. Y grows
    /// downwards, so C.Y - 24 is a brow and C.Y + 22 a mouth. Offsets below -64, or of 64 and more,
    /// lie outside the image and cannot show.
    /// </summary>
    private static readonly Vector2 C = new(Size / 2f, Size / 2f);

    /// <summary>
    /// CatalogueArt caches the result under the name, the serialized art and the full-head flag.
    /// The picture must therefore depend on nothing else: a further input would have to join that
    /// key, or a stale sprite would be returned.
    /// </summary>
    public static Sprite Paint(FaceArt art, string name, bool fullHead)
    {
        // The name only labels the image and the sprite; it has no effect on the pixels.
        var image = new Image(Size, Size, "face-" + name);
        var p = new ImagePainter(image);
        // A face that is the whole head (robot, skull, masks) paints the head itself, with its own rim.
        if (fullHead)
        {
            // The dark disc goes first and the accent disc covers all but its edge, which leaves a
            // rim of 63.5 - 57 = 6.5 pixels.
            p.Circle(C, 63.5f, Darker(art.Accent, 0.55f));
            p.Circle(C, 57f, art.Accent);
        }
        // Behind-the-face extras first, then features, then what sits over them.
        foreach (var extra in art.Extras) Behind(p, extra, art);
        // These three layers must stay between the two passes over the extras. Earlier, and a
        // helmet's or mask's disc would cover the features; later, and the features would show on
        // top of shades or a beard.
        Eyes(p, art);
        Brows(p, art);
        Mouth(p, art);
        // The same list is walked a second time, because a name may draw in both passes ("skull",
        // "spaceHelmet", "wrestlingMask") or in just one. Within a pass the list order counts:
        // "hair" then "hat" puts the hat over the hair.
        foreach (var extra in art.Extras) Over(p, extra, art);
        image.MarkChanged();
        // The head is 0.5 world units across: the sprite covers it exactly.
        return new Sprite(image, Size / 0.5f, name: "face-" + name);
    }

    /// <summary>
    /// Draws the pair of eyes, or what stands in for them. A null or unknown name falls to the
    /// default and gives dots, so a misspelt name still shows eyes; only "none" leaves them out.
    /// </summary>
    private static void Eyes(ImagePainter p, FaceArt art)
    {
        var ink = art.Ink;
        // The centres are at +6 and +34, so their midpoint is 20 pixels right of the head's centre
        // and the face looks to the right. Glasses, shades, eyepatch, monocle and heroMask repeat
        // these positions as literals in the last pass and must move with them.
        var l = new Vector2(C.X + 6, C.Y - 8);
        var r = new Vector2(C.X + 34, C.Y - 8);
        switch (art.Eyes)
        {
            case "none":
                return;
            case "round":
                // White, then rim, then pupil, since each overlaps the one before. The pupil sits
                // 3 pixels right of the eye's centre, which keeps the gaze in the direction the
                // face is turned.
                foreach (var e in new[] { l, r }) { p.Circle(e, 10, Color.White); p.Ring(e, 10, 3, ink); p.Circle(e + new Vector2(3, 1), 4.5f, ink); }
                return;
            case "wide":
                foreach (var e in new[] { l, r }) { p.Circle(e, 13, Color.White); p.Ring(e, 13, 3, ink); p.Circle(e + new Vector2(4, 0), 4f, ink); }
                return;
            case "angry":
                foreach (var e in new[] { l, r }) p.Circle(e + new Vector2(0, 2), 6, ink);
                // These slanted strokes belong to the eyes and are drawn whatever art.Brows says.
                // They span C.Y - 20 to C.Y - 13, while "angry" brows run higher, from C.Y - 29 to
                // C.Y - 21, so both can be used together.
                p.Line(l + new Vector2(-9, -12), l + new Vector2(8, -5), 5, ink);
                p.Line(r + new Vector2(-8, -5), r + new Vector2(9, -12), 5, ink);
                return;
            case "sleepy":
                // The middle point lies below the ends, so the line sags; "closed" puts it above
                // the ends, so the line arches.
                foreach (var e in new[] { l, r }) p.Curve(e + new Vector2(-8, 0), e + new Vector2(0, 6), e + new Vector2(8, 0), 4, ink);
                return;
            case "closed":
                foreach (var e in new[] { l, r }) p.Curve(e + new Vector2(-8, 2), e + new Vector2(0, -6), e + new Vector2(8, 2), 4, ink);
                return;
            case "wink":
                p.Circle(l, 6, ink);
                // The same curve as in "closed", for the right eye alone. Change the two together
                // if a winking eye is to match a closed one.
                p.Curve(r + new Vector2(-8, 2), r + new Vector2(0, -6), r + new Vector2(8, 2), 4, ink);
                return;
            case "cross":
                foreach (var e in new[] { l, r })
                {
                    p.Line(e + new Vector2(-6, -6), e + new Vector2(6, 6), 4, ink);
                    p.Line(e + new Vector2(-6, 6), e + new Vector2(6, -6), 4, ink);
                }
                return;
            case "heart":
                foreach (var e in new[] { l, r }) Heart(p, e, 8, new Color(235, 60, 90));
                return;
            case "star":
                foreach (var e in new[] { l, r }) Star(p, e, 10, new Color(255, 210, 60));
                return;
            case "spiral":
                foreach (var e in new[] { l, r }) { p.Ring(e, 9, 2.5f, ink); p.Ring(e, 4.5f, 2.5f, ink); }
                return;
            case "visor":
                // A band wide enough for both eye positions replaces the eyes, and the narrower
                // strip in the detail colour must follow it to be seen.
                p.RoundedRect(new Vector2(C.X - 6, C.Y - 18), new Vector2(C.X + 48, C.Y + 2), 9, art.Accent);
                p.RoundedRect(new Vector2(C.X + 2, C.Y - 14), new Vector2(C.X + 44, C.Y - 6), 4, art.Detail);
                return;
            case "cyclops":
                // One eye, centred at +20, the midpoint between the usual +6 and +34.
                var m = new Vector2(C.X + 20, C.Y - 10);
                p.Circle(m, 15, Color.White); p.Ring(m, 15, 3, ink); p.Circle(m + new Vector2(4, 1), 6, ink);
                return;
            case "hollow":
                foreach (var e in new[] { l, r }) p.Ellipse(e, new Vector2(7, 10), ink);
                return;
            default: // "dot"
                foreach (var e in new[] { l, r }) p.Circle(e, 6, ink);
                return;
        }
    }

    /// <summary>
    /// Draws the brows 16 pixels above the eye centres, at the same x positions. There is no
    /// default here: null, empty and unknown names all give a face without brows, unlike the eyes
    /// and the mouth.
    /// </summary>
    private static void Brows(ImagePainter p, FaceArt art)
    {
        var ink = art.Ink;
        var l = new Vector2(C.X + 6, C.Y - 24);
        var r = new Vector2(C.X + 34, C.Y - 24);
        switch (art.Brows)
        {
            case "angry":
                // With y growing downwards, the larger offset is the lower end. The inner ends are
                // at +3 and the outer ones at -5, which makes a frown; "worried" swaps the two and
                // lifts the inner ends.
                p.Line(l + new Vector2(-9, -5), l + new Vector2(9, 3), 5, ink);
                p.Line(r + new Vector2(-9, 3), r + new Vector2(9, -5), 5, ink);
                break;
            case "raised":
                p.Curve(l + new Vector2(-9, 0), l + new Vector2(0, -9), l + new Vector2(9, 0), 4, ink);
                p.Curve(r + new Vector2(-9, 0), r + new Vector2(0, -9), r + new Vector2(9, 0), 4, ink);
                break;
            case "worried":
                p.Line(l + new Vector2(-9, 3), l + new Vector2(9, -5), 4, ink);
                p.Line(r + new Vector2(-9, -5), r + new Vector2(9, 3), 4, ink);
                break;
            case "thick":
                p.Line(l + new Vector2(-9, 0), l + new Vector2(9, -2), 8, ink);
                p.Line(r + new Vector2(-9, -2), r + new Vector2(9, 0), 8, ink);
                break;
            case "unibrow":
                // A single stroke from 10 pixels left of one brow position to 10 right of the
                // other, with its middle point 4 pixels lower so that it dips between the eyes.
                p.Curve(l + new Vector2(-10, 0), (l + r) / 2 + new Vector2(0, 4), r + new Vector2(10, 0), 6, ink);
                break;
        }
    }

    /// <summary>
    /// Draws the mouth around one anchor point. A null or unknown name falls to the default smile,
    /// so "none" needs its own case to leave the mouth out.
    /// </summary>
    private static void Mouth(ImagePainter p, FaceArt art)
    {
        var ink = art.Ink;
        // The mouth shares the eyes' shift to the right: +22 against their midpoint of +20.
        var m = new Vector2(C.X + 22, C.Y + 22);
        switch (art.Mouth)
        {
            case "none":
                break;
            case "grin":
                // The dark shape narrows from 32 pixels at the top to 16 at the bottom, and the
                // white strip laid on it afterwards becomes the upper teeth.
                p.Polygon(new[] { m + new Vector2(-16, -4), m + new Vector2(16, -4), m + new Vector2(8, 10), m + new Vector2(-8, 10) }, ink);
                p.RoundedRect(m + new Vector2(-12, -3), m + new Vector2(12, 2), 1, Color.White);
                break;
            case "frown":
                p.Curve(m + new Vector2(-13, 6), m + new Vector2(0, -8), m + new Vector2(13, 6), 4.5f, ink);
                break;
            case "flat":
                p.Line(m + new Vector2(-11, 0), m + new Vector2(11, 0), 4.5f, ink);
                break;
            case "open":
                p.Ellipse(m + new Vector2(0, 2), new Vector2(11, 8), ink);
                p.Ellipse(m + new Vector2(0, 6), new Vector2(6, 3), new Color(230, 90, 100));
                break;
            case "o":
                p.Ring(m, 6, 4, ink);
                break;
            case "teeth":
                // The white block is inset in the dark one, leaving an outline of 3 pixels at the
                // sides and below and 2 above. The thin line then splits the white into two rows.
                p.RoundedRect(m + new Vector2(-15, -6), m + new Vector2(15, 7), 5, ink);
                p.RoundedRect(m + new Vector2(-12, -4), m + new Vector2(12, 4), 2, Color.White);
                p.Line(m + new Vector2(-12, 0), m + new Vector2(12, 0), 1.5f, ink);
                break;
            case "smirk":
                p.Curve(m + new Vector2(-12, 2), m + new Vector2(2, 6), m + new Vector2(13, -5), 4.5f, ink);
                break;
            case "tongue":
                p.Curve(m + new Vector2(-13, -3), m + new Vector2(0, 10), m + new Vector2(13, -3), 4.5f, ink);
                p.Ellipse(m + new Vector2(4, 7), new Vector2(5, 6), new Color(230, 90, 100));
                break;
            case "fangs":
                p.Curve(m + new Vector2(-13, -2), m + new Vector2(0, 8), m + new Vector2(13, -2), 4.5f, ink);
                p.Polygon(new[] { m + new Vector2(-8, 0), m + new Vector2(-4, 1), m + new Vector2(-6, 8) }, Color.White);
                p.Polygon(new[] { m + new Vector2(4, 1), m + new Vector2(8, 0), m + new Vector2(6, 8) }, Color.White);
                break;
            case "cat":
                // The two curves share the anchor as an end point, which joins them into one line
                // with a peak in the middle. The pink triangle above is a nose, so a cat mouth
                // brings its own.
                p.Curve(m + new Vector2(-12, 0), m + new Vector2(-6, 8), m + new Vector2(0, 0), 4f, ink);
                p.Curve(m + new Vector2(0, 0), m + new Vector2(6, 8), m + new Vector2(12, 0), 4f, ink);
                p.Polygon(new[] { m + new Vector2(-4, -8), m + new Vector2(4, -8), m + new Vector2(0, -3) }, new Color(240, 120, 140));
                break;
            case "beak":
                p.Polygon(new[] { m + new Vector2(-6, -12), m + new Vector2(24, -4), m + new Vector2(-6, 4) }, new Color(255, 170, 40));
                break;
            default: // "smile"
                p.Curve(m + new Vector2(-13, -3), m + new Vector2(0, 10), m + new Vector2(13, -3), 4.5f, ink);
                break;
        }
    }

    /// <summary>
    /// Draws the extras that belong under the features. They still go on top of the full-head disc,
    /// so "behind" means behind the eyes and mouth, not behind the head. Names without a case draw
    /// nothing, as most of them have their shape in Over.
    /// </summary>
    private static void Behind(ImagePainter p, string extra, FaceArt art)
    {
        switch (extra)
        {
            case "mask": // a ninja mask: the head covered but the eye band
                // The disc has radius 60, so on a full head it hides the accent disc (57) and
                // leaves 3.5 pixels of the dark rim. The band has a fixed colour, not one from the
                // art, and spans both eye positions.
                p.Circle(C, 60, art.Accent);
                p.RoundedRect(new Vector2(C.X - 14, C.Y - 22), new Vector2(C.X + 54, C.Y + 4), 12, new Color(236, 200, 160));
                break;
            case "helmet":
                p.Circle(C, 60, art.Accent);
                p.RoundedRect(new Vector2(C.X - 10, C.Y - 24), new Vector2(C.X + 56, C.Y + 10), 14, art.Detail);
                break;
            case "skull":
                p.Circle(C, 58, new Color(236, 236, 228));
                break;
            case "wrestlingMask":
                p.Polygon(new[] { new Vector2(C.X - 4, C.Y - 40), new Vector2(C.X + 30, C.Y - 64), new Vector2(C.X + 22, C.Y - 30) }, art.Detail);
                // Patches under the eyes and the mouth, which are drawn on them later. Over adds
                // the seam down the middle once the features are done.
                p.Ellipse(new Vector2(C.X + 6, C.Y - 8), new Vector2(15, 11), art.Detail, -15);
                p.Ellipse(new Vector2(C.X + 36, C.Y - 8), new Vector2(15, 11), art.Detail, 15);
                p.Ellipse(new Vector2(C.X + 22, C.Y + 24), new Vector2(18, 11), art.Detail);
                break;
            case "sheet":
                // Five circles 24 pixels apart, at x offsets -48, -24, 0, 24 and 48. With a radius
                // of 13 neighbours overlap by 2 pixels, which gives an unbroken scalloped hem.
                for (int i = 0; i < 5; i++) p.Circle(new Vector2(C.X - 48 + i * 24, C.Y + 54), 13, art.Accent);
                break;
            case "knightHelmet":
                // The slit runs from C.Y - 16 to C.Y - 2, so the eye centres at C.Y - 8 fall
                // inside it and the eyes are drawn over the dark.
                p.RoundedRect(new Vector2(C.X - 8, C.Y - 16), new Vector2(C.X + 60, C.Y - 2), 4, new Color(30, 34, 40));
                for (int i = 0; i < 4; i++) p.Circle(new Vector2(C.X + 8 + i * 12, C.Y + 22), 2.5f, new Color(60, 66, 74));
                p.Line(new Vector2(C.X - 4, C.Y - 60), new Vector2(C.X - 4, C.Y + 60), 4, Darker(art.Accent, 0.75f));
                break;
            case "spaceHelmet":
                p.Circle(new Vector2(C.X + 14, C.Y + 2), 44, art.Detail);
                p.Ring(new Vector2(C.X + 14, C.Y + 2), 44, 5, Darker(art.Accent, 0.7f));
                break;
            case "frogEyes":
                // These are complete eyes with their own pupils, high on the head. The ordinary
                // eyes are still drawn 28 pixels lower unless art.Eyes is "none".
                foreach (var e in new[] { new Vector2(C.X - 2, C.Y - 36), new Vector2(C.X + 40, C.Y - 36) })
                {
                    p.Circle(e, 20, Darker(art.Accent, 0.8f));
                    p.Circle(e, 16, Color.White);
                    p.Circle(e + new Vector2(4, 2), 8, art.Ink);
                }
                break;
            case "bearEars":
                // The ears are centred on the head, not shifted with the face. The darkened accent
                // keeps them apart from a head disc in the plain accent colour.
                foreach (var e in new[] { new Vector2(C.X - 40, C.Y - 46), new Vector2(C.X + 40, C.Y - 46) })
                {
                    p.Circle(e, 20, Darker(art.Accent, 0.8f));
                    p.Circle(e, 11, art.Detail);
                }
                break;
            case "snout":
                p.Ellipse(new Vector2(C.X + 24, C.Y + 18), new Vector2(22, 16), art.Detail);
                break;
        }
    }

    /// <summary>
    /// Scales red, green and blue by f and keeps the alpha. The casts drop the fraction, so 255 at
    /// 0.75 gives 191, and they also select the Color constructor that takes 0 to 255 rather than
    /// the one for floats from 0 to 1. Keep f between 0 and 1, as the callers do, or a channel may
    /// pass 255.
    /// </summary>
    private static Color Darker(Color c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    /// <summary>
    /// Draws the extras that sit on top of the finished features and may hide them. Unknown names,
    /// and those that only have a shape in Behind, draw nothing.
    /// </summary>
    private static void Over(ImagePainter p, string extra, FaceArt art)
    {
        var ink = art.Ink;
        switch (extra)
        {
            case "glasses":
                foreach (var e in new[] { new Vector2(C.X + 6, C.Y - 8), new Vector2(C.X + 34, C.Y - 8) }) p.Ring(e, 12, 3.5f, art.Accent);
                // The bridge fills the gap between the rings: the left one ends at 6 + 12 = 18 and
                // the right one begins at 34 - 12 = 22.
                p.Line(new Vector2(C.X + 18, C.Y - 10), new Vector2(C.X + 22, C.Y - 10), 3.5f, art.Accent);
                break;
            case "shades":
                p.RoundedRect(new Vector2(C.X - 8, C.Y - 18), new Vector2(C.X + 18, C.Y + 2), 7, ink);
                p.RoundedRect(new Vector2(C.X + 22, C.Y - 18), new Vector2(C.X + 48, C.Y + 2), 7, ink);
                p.Line(new Vector2(C.X + 16, C.Y - 14), new Vector2(C.X + 24, C.Y - 14), 4, ink);
                p.Line(new Vector2(C.X - 2, C.Y - 14), new Vector2(C.X + 6, C.Y - 14), 2.5f, new Color(255, 255, 255, 140));
                break;
            case "eyepatch":
                p.Line(new Vector2(C.X - 50, C.Y - 34), new Vector2(C.X + 52, C.Y + 4), 4, ink);
                p.Ellipse(new Vector2(C.X + 34, C.Y - 8), new Vector2(12, 11), ink);
                break;
            case "mustache":
                p.Curve(new Vector2(C.X + 6, C.Y + 18), new Vector2(C.X + 14, C.Y + 8), new Vector2(C.X + 22, C.Y + 14), 7, art.Accent);
                p.Curve(new Vector2(C.X + 22, C.Y + 14), new Vector2(C.X + 30, C.Y + 8), new Vector2(C.X + 38, C.Y + 18), 7, art.Accent);
                break;
            case "beard":
                // This shape covers the mouth area, so the next line draws a small mouth on top.
                // With a beard that curve is what shows there, whichever mouth the art names.
                p.Polygon(new[] { new Vector2(C.X - 20, C.Y + 12), new Vector2(C.X + 52, C.Y + 12), new Vector2(C.X + 40, C.Y + 50), new Vector2(C.X + 12, C.Y + 60), new Vector2(C.X - 10, C.Y + 44) }, art.Accent);
                p.Curve(new Vector2(C.X + 12, C.Y + 24), new Vector2(C.X + 22, C.Y + 30), new Vector2(C.X + 32, C.Y + 24), 4, ink);
                break;
            case "hair":
                // The outline reaches lower on the left, the back of the head, than on the right,
                // which keeps the hair off the face. "longHair" takes the same idea down to C.Y +
                // 30.
                p.Polygon(new[] { new Vector2(C.X - 58, C.Y - 4), new Vector2(C.X - 40, C.Y - 50), new Vector2(C.X, C.Y - 62), new Vector2(C.X + 44, C.Y - 48), new Vector2(C.X + 56, C.Y - 30), new Vector2(C.X + 20, C.Y - 34), new Vector2(C.X - 20, C.Y - 28) }, art.Accent);
                break;
            case "longHair":
                p.Polygon(new[] { new Vector2(C.X - 60, C.Y + 20), new Vector2(C.X - 52, C.Y - 44), new Vector2(C.X - 4, C.Y - 64), new Vector2(C.X + 46, C.Y - 50), new Vector2(C.X + 58, C.Y - 26), new Vector2(C.X + 14, C.Y - 36), new Vector2(C.X - 30, C.Y - 20), new Vector2(C.X - 34, C.Y + 30) }, art.Accent);
                break;
            case "horns":
                p.Polygon(new[] { new Vector2(C.X - 40, C.Y - 40), new Vector2(C.X - 24, C.Y - 50), new Vector2(C.X - 44, C.Y - 66) }, art.Accent);
                p.Polygon(new[] { new Vector2(C.X + 26, C.Y - 50), new Vector2(C.X + 42, C.Y - 40), new Vector2(C.X + 46, C.Y - 66) }, art.Accent);
                break;
            case "halo":
                p.Ellipse(new Vector2(C.X, C.Y - 56), new Vector2(30, 8), new Color(255, 220, 90));
                p.Ellipse(new Vector2(C.X, C.Y - 56), new Vector2(22, 4), new Color(0, 0, 0, 0));
                break;
            case "crown":
                p.Polygon(new[] { new Vector2(C.X - 30, C.Y - 44), new Vector2(C.X - 30, C.Y - 64), new Vector2(C.X - 15, C.Y - 52), new Vector2(C.X, C.Y - 68), new Vector2(C.X + 15, C.Y - 52), new Vector2(C.X + 30, C.Y - 64), new Vector2(C.X + 30, C.Y - 44) }, new Color(255, 205, 60));
                p.Circle(new Vector2(C.X, C.Y - 50), 4, new Color(230, 60, 80));
                break;
            case "hat":
                p.RoundedRect(new Vector2(C.X - 60, C.Y - 48), new Vector2(C.X + 60, C.Y - 38), 5, art.Accent);
                p.RoundedRect(new Vector2(C.X - 34, C.Y - 64), new Vector2(C.X + 34, C.Y - 42), 6, art.Accent);
                // The contrasting band comes last, because brim and crown share one colour and
                // overlap where it lies.
                p.RoundedRect(new Vector2(C.X - 34, C.Y - 50), new Vector2(C.X + 34, C.Y - 44), 1, art.Detail);
                break;
            case "headband":
                p.RoundedRect(new Vector2(C.X - 60, C.Y - 38), new Vector2(C.X + 60, C.Y - 28), 4, art.Accent);
                p.Line(new Vector2(C.X - 56, C.Y - 32), new Vector2(C.X - 66, C.Y - 14), 6, art.Accent);
                break;
            case "cheeks":
                p.Circle(new Vector2(C.X - 6, C.Y + 10), 6, new Color(240, 110, 120, 150));
                p.Circle(new Vector2(C.X + 46, C.Y + 10), 6, new Color(240, 110, 120, 150));
                break;
            case "scar":
                p.Line(new Vector2(C.X + 24, C.Y - 30), new Vector2(C.X + 44, C.Y + 6), 3, new Color(170, 40, 50));
                break;
            case "bandage":
                p.RoundedRect(new Vector2(C.X - 18, C.Y + 4), new Vector2(C.X + 4, C.Y + 14), 3, new Color(240, 225, 200));
                break;
            case "sweat":
                p.Ellipse(new Vector2(C.X + 50, C.Y - 30), new Vector2(5, 8), new Color(120, 200, 255));
                break;
            case "skull":
                p.Polygon(new[] { new Vector2(C.X + 18, C.Y + 8), new Vector2(C.X + 22, C.Y + 1), new Vector2(C.X + 26, C.Y + 8) }, ink);
                break;
            case "questionMark":
                // The mark is centred on the head and covers the features. Each stroke starts
                // where the one before ends, at (+22, -18) and then (0, +8), so the pieces read as
                // one line with a dot below.
                p.Curve(new Vector2(C.X - 22, C.Y - 18), new Vector2(C.X, C.Y - 52), new Vector2(C.X + 22, C.Y - 18), 14, Color.White);
                p.Curve(new Vector2(C.X + 22, C.Y - 18), new Vector2(C.X + 22, C.Y), new Vector2(C.X, C.Y + 8), 14, Color.White);
                p.Line(new Vector2(C.X, C.Y + 8), new Vector2(C.X, C.Y + 18), 14, Color.White);
                p.Circle(new Vector2(C.X, C.Y + 38), 9, Color.White);
                break;
            case "bandana":
                p.Polygon(new[] { new Vector2(C.X - 62, C.Y - 30), new Vector2(C.X - 40, C.Y - 54), new Vector2(C.X, C.Y - 64), new Vector2(C.X + 42, C.Y - 52), new Vector2(C.X + 60, C.Y - 30) }, art.Accent);
                // The dots step 20 pixels to the right, and i % 2 lowers every second one by 6, so
                // their heights alternate between C.Y - 46 and C.Y - 40.
                for (int i = 0; i < 5; i++) p.Circle(new Vector2(C.X - 36 + i * 20, C.Y - 46 + (i % 2) * 6), 3.5f, art.Detail);
                p.Polygon(new[] { new Vector2(C.X - 56, C.Y - 34), new Vector2(C.X - 74, C.Y - 6), new Vector2(C.X - 60, C.Y - 4) }, art.Accent);
                break;
            case "antenna":
                p.Line(new Vector2(C.X, C.Y - 50), new Vector2(C.X, C.Y - 62), 5, Darker(art.Accent, 0.6f));
                p.Circle(new Vector2(C.X, C.Y - 58), 7, art.Detail);
                p.RoundedRect(new Vector2(C.X - 60, C.Y - 4), new Vector2(C.X - 50, C.Y + 14), 3, Darker(art.Accent, 0.6f));
                break;
            case "antennae":
                p.Curve(new Vector2(C.X - 8, C.Y - 48), new Vector2(C.X - 20, C.Y - 62), new Vector2(C.X - 34, C.Y - 60), 4, Darker(art.Accent, 0.6f));
                p.Curve(new Vector2(C.X + 28, C.Y - 48), new Vector2(C.X + 38, C.Y - 62), new Vector2(C.X + 52, C.Y - 58), 4, Darker(art.Accent, 0.6f));
                p.Circle(new Vector2(C.X - 36, C.Y - 58), 6, new Color(255, 230, 90));
                p.Circle(new Vector2(C.X + 54, C.Y - 56), 6, new Color(255, 230, 90));
                break;
            case "slickHair":
                p.Polygon(new[] { new Vector2(C.X - 60, C.Y - 6), new Vector2(C.X - 46, C.Y - 48), new Vector2(C.X, C.Y - 63), new Vector2(C.X + 46, C.Y - 48), new Vector2(C.X + 58, C.Y - 24), new Vector2(C.X + 22, C.Y - 40), new Vector2(C.X + 12, C.Y - 26), new Vector2(C.X - 2, C.Y - 40), new Vector2(C.X - 40, C.Y - 30) }, art.Accent);
                break;
            case "monocle":
                p.Ring(new Vector2(C.X + 34, C.Y - 8), 13, 3.5f, art.Detail);
                p.Curve(new Vector2(C.X + 46, C.Y - 2), new Vector2(C.X + 52, C.Y + 20), new Vector2(C.X + 40, C.Y + 40), 2, art.Detail);
                break;
            case "catEars":
                p.Polygon(new[] { new Vector2(C.X - 50, C.Y - 30), new Vector2(C.X - 54, C.Y - 64), new Vector2(C.X - 20, C.Y - 50) }, art.Accent);
                p.Polygon(new[] { new Vector2(C.X + 22, C.Y - 50), new Vector2(C.X + 56, C.Y - 64), new Vector2(C.X + 52, C.Y - 30) }, art.Accent);
                p.Polygon(new[] { new Vector2(C.X - 46, C.Y - 36), new Vector2(C.X - 48, C.Y - 56), new Vector2(C.X - 28, C.Y - 48) }, art.Detail);
                p.Polygon(new[] { new Vector2(C.X + 30, C.Y - 48), new Vector2(C.X + 50, C.Y - 56), new Vector2(C.X + 48, C.Y - 36) }, art.Detail);
                break;
            case "whiskers":
                // The outer end uses twice dy, so the pair spreads from 8 pixels apart at the face
                // to 16 at the tips: the upper one rises from +12 to +4, the lower one stays level
                // at +20.
                foreach (int dy in new[] { -4, 4 })
                {
                    p.Line(new Vector2(C.X + 2, C.Y + 16 + dy), new Vector2(C.X - 22, C.Y + 12 + dy * 2), 2, ink);
                    p.Line(new Vector2(C.X + 42, C.Y + 16 + dy), new Vector2(C.X + 62, C.Y + 12 + dy * 2), 2, ink);
                }
                break;
            case "stitches":
                p.Line(new Vector2(C.X - 30, C.Y - 40), new Vector2(C.X + 4, C.Y - 28), 3, ink);
                // Each stitch moves 9 right and 3 down, close to the slope of the scar above (34
                // across, 12 down), so all four cross it near their middles.
                for (int i = 0; i < 4; i++) p.Line(new Vector2(C.X - 26 + i * 9, C.Y - 44 + i * 3), new Vector2(C.X - 28 + i * 9, C.Y - 32 + i * 3), 2.5f, ink);
                break;
            case "redNose":
                p.Circle(new Vector2(C.X + 24, C.Y + 8), 9, new Color(230, 40, 50));
                p.Circle(new Vector2(C.X + 21, C.Y + 5), 3, new Color(255, 255, 255, 160));
                break;
            case "clownHair":
                // The lower-case c is the centre of one tuft and differs from the constant C used
                // to place it.
                foreach (var c in new[] { new Vector2(C.X - 52, C.Y - 30), new Vector2(C.X - 58, C.Y - 6), new Vector2(C.X - 40, C.Y - 48), new Vector2(C.X + 50, C.Y - 40), new Vector2(C.X + 58, C.Y - 18) })
                    p.Circle(c, 16, art.Detail);
                break;
            case "wizardHat":
                p.Polygon(new[] { new Vector2(C.X - 48, C.Y - 34), new Vector2(C.X + 12, C.Y - 92), new Vector2(C.X + 48, C.Y - 34) }, art.Accent);
                p.RoundedRect(new Vector2(C.X - 62, C.Y - 40), new Vector2(C.X + 62, C.Y - 30), 5, art.Accent);
                FacePainter.Star(p, new Vector2(C.X + 4, C.Y - 52), 8, new Color(255, 215, 80));
                break;
            case "mohawk":
                // Five spikes set edge to edge, each 14 pixels wide. Math.Abs(i - 2) runs 2, 1, 0,
                // 1, 2, so the middle spike is highest: its left foot is at -50 and its tip at
                // -72, against -44 and -64 for the outer ones.
                for (int i = 0; i < 5; i++)
                    p.Polygon(new[] { new Vector2(C.X - 30 + i * 14, C.Y - 50 + Math.Abs(i - 2) * 3), new Vector2(C.X - 22 + i * 14, C.Y - 64 - (2 - Math.Abs(i - 2)) * 4), new Vector2(C.X - 16 + i * 14, C.Y - 48 + Math.Abs(i - 2) * 3) }, art.Accent);
                break;
            case "piercing":
                p.Ring(new Vector2(C.X + 42, C.Y - 26), 4, 2, new Color(220, 220, 230));
                p.Ring(new Vector2(C.X + 30, C.Y + 30), 4, 2, new Color(220, 220, 230));
                break;
            case "topknot":
                p.Polygon(new[] { new Vector2(C.X - 58, C.Y - 10), new Vector2(C.X - 44, C.Y - 48), new Vector2(C.X, C.Y - 62), new Vector2(C.X + 46, C.Y - 48), new Vector2(C.X + 52, C.Y - 36), new Vector2(C.X - 30, C.Y - 32) }, art.Accent);
                p.Circle(new Vector2(C.X - 10, C.Y - 62), 9, art.Accent);
                break;
            case "blush":
                p.Ellipse(new Vector2(C.X - 6, C.Y + 10), new Vector2(9, 5), new Color(240, 110, 130, 170));
                p.Ellipse(new Vector2(C.X + 48, C.Y + 10), new Vector2(7, 5), new Color(240, 110, 130, 170));
                break;
            case "cowboyHat":
                p.Curve(new Vector2(C.X - 64, C.Y - 44), new Vector2(C.X, C.Y - 30), new Vector2(C.X + 64, C.Y - 44), 10, art.Accent);
                p.RoundedRect(new Vector2(C.X - 32, C.Y - 70), new Vector2(C.X + 34, C.Y - 40), 12, art.Accent);
                p.RoundedRect(new Vector2(C.X - 32, C.Y - 48), new Vector2(C.X + 34, C.Y - 42), 1, Darker(art.Accent, 0.6f));
                break;
            case "deerstalker":
                p.RoundedRect(new Vector2(C.X - 50, C.Y - 64), new Vector2(C.X + 50, C.Y - 36), 16, art.Accent);
                p.RoundedRect(new Vector2(C.X + 30, C.Y - 44), new Vector2(C.X + 66, C.Y - 36), 4, art.Accent);
                // The slanted lines start at x offsets -40, -16, 8 and 32 and end 10 further
                // right, so the last stops at 42, inside the cap's edge at 50.
                for (int i = 0; i < 4; i++) p.Line(new Vector2(C.X - 40 + i * 24, C.Y - 62), new Vector2(C.X - 30 + i * 24, C.Y - 38), 2, Darker(art.Accent, 0.7f));
                break;
            case "devilHorns":
                p.Polygon(new[] { new Vector2(C.X - 40, C.Y - 40), new Vector2(C.X - 22, C.Y - 52), new Vector2(C.X - 50, C.Y - 70) }, new Color(150, 20, 30));
                p.Polygon(new[] { new Vector2(C.X + 30, C.Y - 52), new Vector2(C.X + 48, C.Y - 40), new Vector2(C.X + 58, C.Y - 70) }, new Color(150, 20, 30));
                p.Polygon(new[] { new Vector2(C.X - 60, C.Y + 40), new Vector2(C.X - 68, C.Y + 58), new Vector2(C.X - 52, C.Y + 54) }, new Color(150, 20, 30));
                break;
            case "heroMask":
                // The mask covers the pupils already drawn, so it paints two white eye shapes of
                // its own at the usual eye positions.
                p.RoundedRect(new Vector2(C.X - 14, C.Y - 20), new Vector2(C.X + 54, C.Y + 4), 10, art.Accent);
                p.Ellipse(new Vector2(C.X + 6, C.Y - 8), new Vector2(8, 6), Color.White);
                p.Ellipse(new Vector2(C.X + 34, C.Y - 8), new Vector2(8, 6), Color.White);
                p.Line(new Vector2(C.X - 14, C.Y - 10), new Vector2(C.X - 40, C.Y - 2), 6, art.Accent);
                break;
            case "plume":
                p.Curve(new Vector2(C.X - 6, C.Y - 56), new Vector2(C.X - 40, C.Y - 80), new Vector2(C.X - 64, C.Y - 40), 14, art.Detail);
                break;
            case "beanie":
                p.Polygon(new[] { new Vector2(C.X - 60, C.Y - 24), new Vector2(C.X - 48, C.Y - 54), new Vector2(C.X, C.Y - 66), new Vector2(C.X + 48, C.Y - 54), new Vector2(C.X + 60, C.Y - 24) }, art.Detail);
                p.RoundedRect(new Vector2(C.X - 62, C.Y - 32), new Vector2(C.X + 62, C.Y - 20), 5, Darker(art.Detail, 0.75f));
                p.Circle(new Vector2(C.X, C.Y - 64), 8, Darker(art.Detail, 0.75f));
                break;
            case "earpiece":
                p.Circle(new Vector2(C.X - 22, C.Y - 2), 6, new Color(30, 30, 36));
                p.Curve(new Vector2(C.X - 22, C.Y + 4), new Vector2(C.X - 30, C.Y + 30), new Vector2(C.X - 16, C.Y + 56), 2, new Color(200, 200, 210));
                break;
            case "spaceHelmet":
                // A highlight on the glass. The disc and ring were drawn under the features, but a
                // reflection has to lie over them.
                p.Curve(new Vector2(C.X - 10, C.Y - 26), new Vector2(C.X + 6, C.Y - 38), new Vector2(C.X + 26, C.Y - 38), 5, new Color(255, 255, 255, 200));
                break;
            case "wrestlingMask":
                p.Line(new Vector2(C.X + 22, C.Y - 60), new Vector2(C.X + 22, C.Y - 24), 3, Darker(art.Detail, 0.7f));
                break;
        }
    }

    /// <summary>
    /// Builds a heart from two circles and a triangle. For s = 8 the circles have radius 4.4 and
    /// centres 8 apart, so they overlap slightly, and the triangle's top corners at 8.16 meet their
    /// outer edges, which are about 8.1 out at that height. The tip is 8.8 below the given point.
    /// </summary>
    private static void Heart(ImagePainter p, Vector2 at, float s, Color c)
    {
        p.Circle(at + new Vector2(-s * 0.5f, -s * 0.2f), s * 0.55f, c);
        p.Circle(at + new Vector2(s * 0.5f, -s * 0.2f), s * 0.55f, c);
        p.Polygon(new[] { at + new Vector2(-s * 1.02f, 0), at + new Vector2(s * 1.02f, 0), at + new Vector2(0, s * 1.1f) }, c);
    }

    /// <summary>
    /// Draws a five-pointed star of outer radius r around the given point.
    /// </summary>
    internal static void Star(ImagePainter p, Vector2 at, float r, Color c)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart. Starting at -90 puts the first straight up, as y
            // grows downwards. Even corners lie on the outer radius and odd ones at 0.45 of it:
            // for r = 10, corner 0 is (0, -10) and corner 1 about (2.6, -3.6).
            float a = MathHelper.ToRadians(-90 + i * 36);
            float rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * rr;
        }
        p.Polygon(pts, c);
    }
}
