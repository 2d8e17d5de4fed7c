/*
 * Builds each icon as a fresh image, painted back to front so that later shapes cover earlier
 * ones, then marks it changed and wraps it in a sprite of the same name. Nothing is cached, so a
 * second call with the same arguments paints a second image. Coordinates are pixels with y growing
 * downwards, and most are written for a 128-pixel square. Weapon drawings are chosen by the family
 * WeaponShapes gives the art's key, with the art supplying only colours, while face icons copy an
 * existing sprite's pixels over a disc through Stamp.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Art;

/// <summary>Picker icons for weapons, arenas, colours and faces, drawn from the catalogue's art parameters.</summary>
public static class IconPainter
{
    /// <summary>
    /// Side of an icon in pixels, and height of the double-width map icon. The weapon shapes use
    /// literal coordinates for 128, so changing this alone would leave them off-centre or cut off.
    /// </summary>
    public const int Size = 128;
    private static readonly Color Ink = new(20, 22, 31);

    public static Sprite Face(Sprite face, Color head, Color outline, string name)
    {
        var image = new Image(Size, Size, "icon-face-" + name);
        var p = new ImagePainter(image);
        var c = new Vector2(Size / 2f);
        // The outline is a full disc, and the head disc over it leaves a ring 58 - 53 = 5 pixels
        // wide.
        p.Circle(c, 58, outline);
        p.Circle(c, 53, head);
        // The face's whole image is stretched to a 116-pixel square, 6 pixels in from each edge,
        // whatever its proportions. This must follow the discs, because Stamp blends with what is
        // already there.
        Stamp(image, face.Image, 6, 6, Size - 12);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    public static Sprite Swatch(ColorData color, string name)
    {
        var image = new Image(Size, Size, "icon-color-" + name);
        var p = new ImagePainter(image);
        var c = new Vector2(Size / 2f);
        p.Circle(c, 54, color.Outline);
        p.Circle(c, 44, color.Body);
        // A faint highlight up and left of centre, at (50, 48), drawn last so it tints the body
        // colour.
        p.Circle(c + new Vector2(-14, -16), 10, new Color(255, 255, 255, 70));
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    public static Sprite Map(MapArt art, string name)
    {
        var image = new Image(Size * 2, Size, "icon-map-" + name);
        var p = new ImagePainter(image);
        p.VerticalGradient(art.SkyTop, art.SkyBottom);
        // distant silhouettes, then the ground with a rim
        var far = Color.Lerp(art.SkyBottom, art.Ground, 0.45f);
        for (int i = 0; i < 6; i++)
        {
            // Odd blocks shift 10 pixels right to break the even spacing: x runs 10, 64, 98, 152,
            // 186, 240, so the last block reaches 274, past the 256-pixel width.
            float x = 10 + i * 44 + (i % 2) * 10;
            float h = 30 + (i * 37 % 40);
            p.RoundedRect(new Vector2(x, Size - 36 - h), new Vector2(x + 34, Size - 30), 4, far);
        }
        // The ground starts at y = 94 while the silhouettes end at 98, so it hides their rounded
        // feet. It overshoots the sides and bottom by 4 pixels to leave no gap at the edges.
        p.RoundedRect(new Vector2(-4, Size - 34), new Vector2(Size * 2 + 4, Size + 4), 0, art.Ground);
        p.RoundedRect(new Vector2(-4, Size - 34), new Vector2(Size * 2 + 4, Size - 30), 0, Color.Lerp(art.Ground, Color.White, 0.25f));
        p.Circle(new Vector2(Size * 2 - 40, 30), 14, art.Accent);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    public static Sprite Weapon(WeaponArt art, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        var p = new ImagePainter(image);
        var prim = art.Primary;
        var acc = art.Accent;
        // An empty key gives Random, and a key without a definition ends in Thrown or Other, so
        // unknown weapons still get a picture.
        switch (WeaponShapes.FamilyOf(art.Key))
        {
            case WeaponShapes.Family.Random:
                p.RoundedRect(new Vector2(22, 22), new Vector2(106, 106), 18, new Color(255, 201, 60));
                // Two curves, a short stem and a dot join into a question mark.
                p.Curve(new Vector2(46, 50), new Vector2(64, 24), new Vector2(82, 50), 12, Ink);
                p.Curve(new Vector2(82, 50), new Vector2(82, 62), new Vector2(64, 70), 12, Ink);
                p.Line(new Vector2(64, 70), new Vector2(64, 78), 12, Ink);
                p.Circle(new Vector2(64, 94), 7, Ink);
                break;
            case WeaponShapes.Family.Blade:
                p.Line(new Vector2(30, 98), new Vector2(50, 78), 12, acc);
                // The guard runs at right angles to the grip and blade, which both follow the
                // rising diagonal.
                p.Line(new Vector2(40, 72), new Vector2(56, 88), 8, Ink);
                p.Polygon(new[] { new Vector2(50, 74), new Vector2(104, 20), new Vector2(110, 18), new Vector2(108, 24), new Vector2(54, 78) }, prim);
                p.Line(new Vector2(56, 72), new Vector2(104, 24), 2, new Color(255, 255, 255, 170));
                break;
            case WeaponShapes.Family.Energy:
                p.Line(new Vector2(30, 98), new Vector2(48, 80), 12, new Color(90, 96, 110));
                // Scaling the colour by 0.5 also halves its alpha, giving a wide soft glow; the
                // narrow white core must come after it.
                p.Line(new Vector2(50, 78), new Vector2(104, 24), 16, prim * 0.5f);
                p.Line(new Vector2(50, 78), new Vector2(104, 24), 7, new Color(255, 255, 255));
                break;
            case WeaponShapes.Family.Heavy:
                p.Line(new Vector2(34, 100), new Vector2(84, 36), 9, acc);
                p.Polygon(new[] { new Vector2(70, 30), new Vector2(100, 22), new Vector2(108, 56), new Vector2(86, 58) }, prim);
                break;
            case WeaponShapes.Family.Pole:
                p.Line(new Vector2(20, 108), new Vector2(92, 36), 7, acc);
                p.Polygon(new[] { new Vector2(88, 30), new Vector2(112, 16), new Vector2(98, 40) }, prim);
                break;
            case WeaponShapes.Family.Gun:
                p.RoundedRect(new Vector2(24, 44), new Vector2(104, 62), 5, prim);
                // The grip starts at y = 58, inside the body that ends at 62, so no gap shows
                // between them.
                p.Polygon(new[] { new Vector2(34, 58), new Vector2(52, 58), new Vector2(46, 94), new Vector2(28, 94) }, acc);
                p.RoundedRect(new Vector2(98, 48), new Vector2(110, 58), 3, Ink);
                break;
            case WeaponShapes.Family.Launcher:
                p.RoundedRect(new Vector2(16, 46), new Vector2(106, 70), 10, prim);
                p.Polygon(new[] { new Vector2(104, 42), new Vector2(118, 58), new Vector2(104, 74) }, acc);
                p.RoundedRect(new Vector2(44, 68), new Vector2(56, 92), 3, acc);
                break;
            case WeaponShapes.Family.Bow:
                p.Curve(new Vector2(44, 18), new Vector2(104, 64), new Vector2(44, 110), 7, prim);
                p.Line(new Vector2(44, 18), new Vector2(44, 110), 2, new Color(230, 230, 230));
                p.Line(new Vector2(24, 64), new Vector2(104, 64), 4, acc);
                p.Polygon(new[] { new Vector2(104, 56), new Vector2(116, 64), new Vector2(104, 72) }, acc);
                break;
            case WeaponShapes.Family.Round:
                p.Circle(new Vector2(60, 72), 34, prim);
                p.Circle(new Vector2(50, 62), 9, new Color(255, 255, 255, 90));
                p.Curve(new Vector2(78, 44), new Vector2(90, 24), new Vector2(104, 26), 5, acc);
                p.Circle(new Vector2(106, 24), 6, new Color(255, 190, 60));
                break;
            case WeaponShapes.Family.Thrown:
                p.Curve(new Vector2(24, 90), new Vector2(64, 20), new Vector2(104, 90), 16, prim);
                // Same three points as the wide curve, so the thin accent stripe follows its
                // middle.
                p.Curve(new Vector2(24, 90), new Vector2(64, 20), new Vector2(104, 90), 4, acc);
                break;
            default: // tools and oddities
                p.Line(new Vector2(30, 100), new Vector2(82, 48), 12, acc);
                p.Circle(new Vector2(88, 40), 22, prim);
                p.Circle(new Vector2(88, 40), 10, new Color(255, 255, 255, 120));
                break;
        }
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>Copies <paramref name="src"/> scaled into a square of <paramref name="size"/> at (x, y), blending over.</summary>
    private static void Stamp(Image dst, Image src, int x, int y, int size)
    {
        // Nothing checks that the square fits: past the right edge, the index would run into the
        // next row. Face keeps within it, as 6 + 116 = 122 of 128.
        for (int j = 0; j < size; j++)
        for (int i = 0; i < size; i++)
        {
            // Nearest-pixel sampling: multiplying before the integer division keeps the fraction
            // until the end. With a 256-pixel source and size 116, i = 1 reads column 2 and i =
            // 115 reads column 253.
            var s = src[Math.Min(src.Width - 1, i * src.Width / size), Math.Min(src.Height - 1, j * src.Height / size)];
            if (s.A == 0) continue;
            ref var d = ref dst.Pixels[(y + j) * dst.Width + x + i];
            float a = s.A / 255f;
            // Source colour is weighted by its alpha and the rest comes from the destination: 200
            // at alpha 128 over 100 gives 150, the cast dropping the fraction. Alpha takes the
            // larger value, so a translucent face pixel leaves an opaque disc opaque.
            d = new Color(
                (byte)(s.R * a + d.R * (1 - a)),
                (byte)(s.G * a + d.G * (1 - a)),
                (byte)(s.B * a + d.B * (1 - a)),
                (byte)Math.Max(d.A, s.A));
        }
    }
}
