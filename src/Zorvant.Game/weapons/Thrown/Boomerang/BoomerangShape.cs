using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Thrown.Boomerang;

/// <summary>
/// The boomerang: a wooden V held at its elbow, its two wings spread along +y, painted bands near
/// the tips. The colliders are the two wings; the drawing is the wings, the elbow and the bands.
/// </summary>
public static class BoomerangShape
{
    public static readonly Vector2 Elbow = new(0f, 0.06f);
    public static readonly Vector2 TipA = new(0.34f, 0.42f);
    public static readonly Vector2 TipB = new(-0.34f, 0.42f);
    public const float WingWidth = 0.11f;

    public static readonly Color Wood = new(0xD3, 0x54, 0x00);
    public static readonly Color WoodShade = new(0xA0, 0x40, 0x00);
    public static readonly Color Band = new(0xF5, 0xCB, 0xA7);

    /// <summary>A wing from the elbow to <paramref name="tip"/>, a quad rounded off by the tip's disc, counter-clockwise.</summary>
    public static Vector2[] Wing(Vector2 tip, float width = WingWidth)
    {
        var along = Vector2.Normalize(tip - Elbow);
        var side = new Vector2(-along.Y, along.X) * (width * 0.5f);
        var quad = new[] { Elbow - side, tip - side, tip + side, Elbow + side };
        return Ccw(quad);
    }

    public static Vector2[] WingA() => Wing(TipA);
    public static Vector2[] WingB() => Wing(TipB);

    /// <summary>The collider: the hull round the elbow and both tips.</summary>
    public static Vector2[] Hull()
    {
        float h = WingWidth * 0.5f;
        return Ccw(new[] { Elbow - new Vector2(0f, h), TipA + new Vector2(h, 0f), TipA + new Vector2(0f, h), TipB + new Vector2(0f, h), TipB - new Vector2(h, 0f) });
    }

    public static WeaponPiece[] Pieces()
    {
        var pieces = new List<WeaponPiece>
        {
            new(WingA(), Wood, true, 1),
            new(WingB(), Wood, true, 1),
            new(G.Disc(Elbow, WingWidth * 0.62f, 14), Wood, false, 2),
            new(G.Disc(TipA, WingWidth * 0.5f, 12), Wood, true, 0),
            new(G.Disc(TipB, WingWidth * 0.5f, 12), Wood, true, 0),
        };
        foreach (var tip in new[] { TipA, TipB })
        {
            var a = Vector2.Lerp(Elbow, tip, 0.62f);
            var b = Vector2.Lerp(Elbow, tip, 0.74f);
            pieces.Add(new WeaponPiece(Band2(a, b, tip), Band, false, 3));
        }
        pieces.Add(new WeaponPiece(Wing(Vector2.Lerp(Elbow, TipA, 0.5f), WingWidth * 0.3f), WoodShade, false, 3));
        return pieces.ToArray();
    }

    private static Vector2[] Band2(Vector2 a, Vector2 b, Vector2 tip)
    {
        var along = Vector2.Normalize(tip - Elbow);
        var side = new Vector2(-along.Y, along.X) * (WingWidth * 0.5f);
        return Ccw(new[] { a - side, b - side, b + side, a + side });
    }

    private static Vector2[] Ccw(Vector2[] p)
    {
        float area = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            var a = p[i];
            var b = p[(i + 1) % p.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0f) Array.Reverse(p);
        return p;
    }
}
