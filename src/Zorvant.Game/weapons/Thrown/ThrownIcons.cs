using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Thrown;

/// <summary>
/// Picker icons of the thrown weapons, painted from the very pieces their assemblies draw, fitted
/// to the icon with a margin (the hook with its rope, the gloves side by side).
/// </summary>
public static partial class ThrownIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of a thrown weapon drawn with <paramref name="pieces"/>, turned by <paramref name="turn"/> degrees.</summary>
    public static Sprite Paint(WeaponPiece[] pieces, float turn, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces, turn);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces, float turn) => PieceIcon.Paint(painter, pieces, turn, Size, Margin);

    private static WeaponPiece[] Join(params WeaponPiece[][] parts) => PieceIcon.Join(parts);

    private static WeaponPiece[] Shift(WeaponPiece[] pieces, Vector2 by) => PieceIcon.Shift(pieces, by);
}
