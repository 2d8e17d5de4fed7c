using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Yoyo.Boot;

/// <summary>
/// The boot in the frame of the shin it is laced to: the knee at the origin, the shin down −y, the
/// sole at the foot's bottom, the toe toward <c>facing</c> (+1 right, −1 left).
/// </summary>
public static class BootShape
{
    public const float Top = -0.28f;
    public const float Sole = -0.6f;
    public const float HalfWidth = 0.12f;
    public const float Toe = 0.26f;

    public static readonly Color Leather = new(0x8B, 0x45, 0x13);
    public static readonly Color DarkLeather = new(0x5A, 0x2C, 0x0C);
    public static readonly Color Lace = new(0xF1, 0xC4, 0x0F);

    /// <summary>The collider: the hull of shaft and foot, counter-clockwise whichever way it faces.</summary>
    public static Vector2[] Outline(float facing) => Facing(new[]
    {
        new Vector2(-HalfWidth, Sole), new Vector2(Toe, Sole), new Vector2(Toe + 0.02f, Sole + 0.1f),
        new Vector2(HalfWidth, Top), new Vector2(-HalfWidth, Top),
    }, facing);

    public static WeaponPiece[] Pieces(float facing)
    {
        var foot = new[] { new Vector2(-HalfWidth, Sole), new Vector2(Toe, Sole), new Vector2(Toe + 0.02f, Sole + 0.1f), new Vector2(HalfWidth, Sole + 0.18f), new Vector2(-HalfWidth, Sole + 0.18f) };
        var sole = new[] { new Vector2(-HalfWidth, Sole), new Vector2(Toe + 0.01f, Sole), new Vector2(Toe + 0.02f, Sole + 0.05f), new Vector2(-HalfWidth, Sole + 0.05f) };
        var cuff = G.Bar(Top - 0.06f, Top, HalfWidth * 2f + 0.02f);
        var laces = new Vector2[] { new(-0.02f, Top - 0.2f), new(0.06f, Top - 0.2f), new(0.06f, Top - 0.08f), new(-0.02f, Top - 0.08f) };
        return new[]
        {
            new WeaponPiece(G.Bar(Sole + 0.1f, Top, HalfWidth * 2f), Leather, true, 1),
            new WeaponPiece(Facing(foot, facing), Leather, true, 1),
            new WeaponPiece(Facing(sole, facing), DarkLeather, true, 2),
            new WeaponPiece(cuff, DarkLeather, true, 2),
            new WeaponPiece(Facing(laces, facing), Lace, false, 3),
        };
    }

    private static Vector2[] Facing(Vector2[] right, float facing) => facing >= 0f ? right : Mirrored(right);

    /// <summary>Mirrored in the shin's axis (x → −x), kept counter-clockwise.</summary>
    private static Vector2[] Mirrored(Vector2[] points)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[points.Length - 1 - i] = new Vector2(-points[i].X, points[i].Y);
        return result;
    }
}
