using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Yoyo;

/// <summary>
/// Picker icons of the yoyo-type weapons, painted from the pieces their assemblies draw, fitted to
/// the icon with a margin; each weapon lays its pieces out the way it is best recognised.
/// </summary>
public static partial class YoyoIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of a yoyo-type weapon drawn with <paramref name="pieces"/>.</summary>
    public static Sprite Paint(WeaponPiece[] pieces, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>The yoyo with its string rising to the finger loop.</summary>
    internal static WeaponPiece[] YoyoPieces()
    {
        var all = new List<WeaponPiece>(YoyoShape.Pieces());
        var top = new Vector2(0.05f, 0.6f);
        all.Add(new WeaponPiece(Stroke(Vector2.Zero, top, 0.03f), YoyoShape.String, false, 0));
        all.Add(new WeaponPiece(PieceGeometry.Disc(top + new Vector2(0f, 0.05f), 0.06f, 12), PieceGeometry.Grip, true, 0));
        return all.ToArray();
    }

    internal static WeaponPiece[] BootPieces() => BootShape.Pieces(facing: 1f);

    /// <summary>A thin bar from <paramref name="a"/> to <paramref name="b"/>.</summary>
    internal static Vector2[] Stroke(Vector2 a, Vector2 b, float width)
    {
        var d = b - a;
        var n = new Vector2(-d.Y, d.X);
        if (n != Vector2.Zero) n.Normalize();
        n *= width * 0.5f;
        return new[] { a - n, a + n, b + n, b - n };
    }


    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces) => PieceIcon.Paint(painter, pieces, 0f, Size, Margin);
}
