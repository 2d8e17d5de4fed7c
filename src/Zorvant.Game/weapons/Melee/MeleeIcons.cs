using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons;

/// <summary>
/// Picker icons of the melee weapons, painted from the very pieces their assemblies draw: the
/// weapon laid on the diagonal, grip bottom left, fitted to the icon with a margin.
/// </summary>
public static partial class MeleeIcons
{
    public const int Size = 128;
    public const float Margin = 10f;
    public const float Turn = -45f;

    /// <summary>The icon of a melee weapon drawn with <paramref name="pieces"/>, named after the weapon.</summary>
    public static Sprite Paint(WeaponPiece[] pieces, string name)
    {
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces) => PieceIcon.Paint(painter, pieces, Turn, Size, Margin);

    private static WeaponPiece[] Join(params WeaponPiece[][] parts) => PieceIcon.Join(parts);

    private static WeaponPiece[] Shift(WeaponPiece[] pieces, Vector2 by) => PieceIcon.Shift(pieces, by);
}
