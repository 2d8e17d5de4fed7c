using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.IceCream;

/// <summary>The ice cream: a waffle cone held by its tip and a strawberry scoop with a cherry, which the skill throws.</summary>
public static class IceCreamShape
{
    public const float ConeTip = -0.12f;
    public const float ConeTop = 0.72f;
    public const float ConeHalfWidth = 0.23f;
    public const float ScoopRadius = 0.27f;
    public const float ScoopY = 0.9f;

    public static readonly Color Cone = new(0xE8, 0xB0, 0x62);
    public static readonly Color Waffle = new(0xB3, 0x73, 0x2D);
    public static readonly Color Scoop = new(0xFF, 0x8F, 0xB8);
    public static readonly Color ScoopShade = new(0xE0, 0x5E, 0x92);
    public static readonly Color Cherry = new(0xE0, 0x1E, 0x3C);

    public static Vector2[] ConeOutline() => new[]
    {
        new Vector2(0f, ConeTip), new Vector2(ConeHalfWidth, ConeTop), new Vector2(-ConeHalfWidth, ConeTop),
    };

    public static WeaponPiece[] ConePieces()
    {
        var pieces = new List<WeaponPiece> { new(ConeOutline(), Cone, true, 1) };
        // The waffle: two sets of thin slanted strips clipped to the cone by staying inside it.
        for (int i = 1; i <= 3; i++)
        {
            float y = ConeTip + (ConeTop - ConeTip) * i / 4f;
            float w = ConeHalfWidth * (y - ConeTip) / (ConeTop - ConeTip);
            pieces.Add(new WeaponPiece(new[] { new Vector2(-w, y - 0.012f), new Vector2(w, y - 0.012f), new Vector2(w, y + 0.012f), new Vector2(-w, y + 0.012f) }, Waffle, false, 2));
        }
        pieces.Add(new WeaponPiece(new[] { new Vector2(0f, ConeTip + 0.05f), new Vector2(0.02f, ConeTip + 0.05f), new Vector2(ConeHalfWidth * 0.55f, ConeTop - 0.02f), new Vector2(ConeHalfWidth * 0.55f - 0.03f, ConeTop - 0.02f) }, Waffle, false, 2));
        pieces.Add(new WeaponPiece(new[] { new Vector2(-0.02f, ConeTip + 0.05f), new Vector2(0f, ConeTip + 0.05f), new Vector2(-ConeHalfWidth * 0.55f + 0.03f, ConeTop - 0.02f), new Vector2(-ConeHalfWidth * 0.55f, ConeTop - 0.02f) }, Waffle, false, 2));
        return pieces.ToArray();
    }

    /// <summary>The scoop around its own centre: a round top, a dripping rim, a shine and the cherry.</summary>
    public static WeaponPiece[] ScoopPieces() => new[]
    {
        new WeaponPiece(G.Disc(Vector2.Zero, ScoopRadius, 22), Scoop, true, 3),
        new WeaponPiece(G.Disc(new Vector2(-0.15f, -0.17f), 0.09f, 12), Scoop, true, 3),
        new WeaponPiece(G.Disc(new Vector2(0.13f, -0.19f), 0.08f, 12), Scoop, true, 3),
        new WeaponPiece(G.Disc(new Vector2(0.02f, -0.2f), 0.07f, 12), ScoopShade, false, 4),
        new WeaponPiece(G.Disc(new Vector2(-0.09f, 0.1f), 0.06f, 10), new Color(255, 255, 255, 200), false, 5),
        new WeaponPiece(G.Disc(new Vector2(0.02f, ScoopRadius + 0.04f), 0.075f, 12), Cherry, true, 6),
    };
}
