using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Picker icons of the thrown weapons, painted from the very pieces their assemblies draw, fitted
/// to the icon with a margin (the hook with its rope, the gloves side by side).
/// </summary>
public static partial class ThrownIcons
{
    public const int Size = WeaponIcons.Size;
    private const float Margin = 10f;

    /// <summary>The icon of a thrown weapon, or null for any other weapon.</summary>
    public static Sprite? Paint(WeaponArt art, string name)
    {
        var pieces = Pieces(art.Key, out float turn);
        if (pieces == null) return null;
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces, turn);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>What each thrown weapon looks like at rest, in its own frame, and how far it is turned in the icon.</summary>
    public static WeaponPiece[]? Pieces(string key, out float turn)
    {
        turn = -45f;
        switch (key)
        {
            case nameof(Boomerang): turn = 0f; return BoomerangPieces();
            case nameof(Gauntlet): turn = 0f; return GauntletPieces();
            case nameof(grappin): return GrappinPieces();
            default: return null;
        }
    }

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces, float turn) => PieceIcon.Paint(painter, pieces, turn, Size, Margin);

    private static WeaponPiece[] Join(params WeaponPiece[][] parts)
    {
        var all = new List<WeaponPiece>();
        foreach (var part in parts) all.AddRange(part);
        return all.ToArray();
    }

    private static WeaponPiece[] Shift(WeaponPiece[] pieces, Vector2 by)
    {
        var moved = new WeaponPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) moved[i] = pieces[i] with { Points = PieceGeometry.Shifted(pieces[i].Points, by) };
        return moved;
    }
}
