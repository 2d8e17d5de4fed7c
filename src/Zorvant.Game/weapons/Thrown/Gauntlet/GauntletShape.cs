using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Thrown.Gauntlet;

/// <summary>
/// A rocket glove in its own frame: the wrist at the origin, a red cuff, and the fist along +y whose
/// fill shows the skill (white ready, black spent). The punch jet is a flying fist with a flame tail,
/// its knuckles along −y, the way it flies.
/// </summary>
public static class GauntletShape
{
    public static readonly Vector2 FistCentre = new(0f, 0.2f);
    public const float FistRadius = 0.15f;
    public const float CuffBottom = -0.04f, CuffTop = 0.07f, CuffWidth = 0.26f;
    public const float JetRadius = 0.13f;

    public static readonly Color Cuff = new(0xC0, 0x39, 0x2B);
    public static readonly Color CuffBand = new(0xEC, 0xF0, 0xF1);
    public static readonly Color Knuckle = new(0x7F, 0x8C, 0x8D);
    public static readonly Color Glove = Color.White;
    public static readonly Color JetFlame = new(0xFF, 0x9F, 0x1C);
    public static readonly Color JetCore = new(0xFF, 0xE0, 0x66);

    public static Vector2[] Fist() => G.Disc(FistCentre, FistRadius, 20);

    public static WeaponPiece[] CuffPieces() => new[]
    {
        new WeaponPiece(G.Bar(CuffBottom, CuffTop, CuffWidth), Cuff, true, 1),
        new WeaponPiece(G.Bar(CuffTop - 0.035f, CuffTop - 0.01f, CuffWidth * 0.92f), CuffBand, false, 2),
    };

    public static WeaponPiece[] KnucklePieces()
    {
        var pieces = new WeaponPiece[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 0.065f;
            pieces[i] = new WeaponPiece(G.Bar(FistCentre.Y + 0.04f, FistCentre.Y + 0.13f, 0.022f, x), Knuckle, false, 5);
        }
        return pieces;
    }

    /// <summary>The glove at rest: cuff, fist and knuckles (the fist drawn in the ready white).</summary>
    public static WeaponPiece[] GlovePieces()
    {
        var all = new List<WeaponPiece>(CuffPieces()) { new(Fist(), Glove, true, 3) };
        all.AddRange(KnucklePieces());
        return all.ToArray();
    }

    /// <summary>The punch jet: a fist flying along −y with a flame tail behind it along +y.</summary>
    public static WeaponPiece[] JetPieces() => new[]
    {
        new WeaponPiece(new[] { new Vector2(-0.1f, 0.02f), new Vector2(0.1f, 0.02f), new Vector2(0f, 0.42f) }, JetFlame, false, 1),
        new WeaponPiece(new[] { new Vector2(-0.05f, 0.04f), new Vector2(0.05f, 0.04f), new Vector2(0f, 0.28f) }, JetCore, false, 2),
        new WeaponPiece(G.Disc(Vector2.Zero, JetRadius, 18), Glove, true, 3),
        new WeaponPiece(G.Bar(-0.1f, -0.03f, 0.022f, -0.055f), Knuckle, false, 4),
        new WeaponPiece(G.Bar(-0.1f, -0.03f, 0.022f, 0f), Knuckle, false, 4),
        new WeaponPiece(G.Bar(-0.1f, -0.03f, 0.022f, 0.055f), Knuckle, false, 4),
    };
}
