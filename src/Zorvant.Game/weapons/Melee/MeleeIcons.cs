using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Picker icons of the melee weapons, painted from the very pieces their assemblies draw: the
/// weapon laid on the diagonal, grip bottom left, fitted to the icon with a margin.
/// </summary>
public static partial class MeleeIcons
{
    public const int Size = 128;
    public const float Margin = 10f;
    public const float Turn = -45f;

    /// <summary>The icon of a melee weapon, or null for any other weapon.</summary>
    public static Sprite? Paint(WeaponArt art, string name)
    {
        var pieces = Pieces(art.Key);
        if (pieces == null) return null;
        var image = new Image(Size, Size, "icon-weapon-" + name);
        PaintPieces(new ImagePainter(image), pieces);
        image.MarkChanged();
        return new Sprite(image, 100f, name: image.Name);
    }

    /// <summary>What each melee weapon looks like at rest, in its own frame.</summary>
    public static WeaponPiece[]? Pieces(string key) => key switch
    {
        "lightsab" => LightSaberPieces(),
        "IceCream" => IceCreamPieces(),
        "Shuriken" => ShurikenPieces(),
        "Hache" => AxePieces(),
        "Lancier" => LancerPieces(),
        "SCi" => SawPieces(),
        "Faux" => ScythePieces(),
        "MagnifyingGlass" => MagnifyingGlassPieces(),
        "PaperFan" => PaperFanPieces(),
        _ => null,
    };

    private static void PaintPieces(ImagePainter painter, WeaponPiece[] pieces) => PieceIcon.Paint(painter, pieces, Turn, Size, Margin);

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
