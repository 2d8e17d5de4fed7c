using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.Scythe;

/// <summary>The scythe: a long dark snath with a grip peg and a crescent blade sweeping back from its top.</summary>
public static class ScytheShape
{
    public const float ShaftBottom = -0.3f;
    public const float ShaftTop = 1.6f;
    public const float ShaftWidth = 0.075f;
    public const int BladeSegments = 10;

    public static readonly Color Snath = new(0x4A, 0x35, 0x2A);
    public static readonly Color Blade = new(0xB8, 0xC0, 0xCC);
    public static readonly Color Ring = new(0xB0, 0x7C, 0xFF);

    public static readonly Vector2 Tip = new(-1.05f, 1.1f);

    /// <summary>The crescent, counter-clockwise: along the back from the root out to the tip, then back along the edge.</summary>
    public static Vector2[] Crescent()
    {
        var points = new Vector2[BladeSegments * 2 + 1];
        for (int i = 0; i < BladeSegments; i++)
        {
            float s = i / (float)BladeSegments;
            points[i] = Back(s);
            points[points.Length - 1 - i] = EdgeAt(s);
        }
        points[BladeSegments] = Tip;
        return points;
    }

    /// <summary>The back of the blade, <paramref name="s"/> from the root (0) to the tip (1).</summary>
    public static Vector2 Back(float s) => Bezier(new Vector2(0.06f, ShaftTop), new Vector2(-0.55f, 1.8f), Tip, s);

    /// <summary>The cutting edge, <paramref name="s"/> from the root (0) to the tip (1).</summary>
    public static Vector2 EdgeAt(float s) => Bezier(new Vector2(0.02f, ShaftTop - 0.16f), new Vector2(-0.5f, 1.5f), Tip, s);

    private static Vector2 Bezier(Vector2 a, Vector2 c, Vector2 b, float t) => (1 - t) * (1 - t) * a + 2 * (1 - t) * t * c + t * t * b;

    /// <summary>Convex pieces of the crescent for its colliders: two quads and the tip.</summary>
    public static Vector2[][] BladeHulls() => new[]
    {
        new[] { EdgeAt(0f), EdgeAt(0.35f), Back(0.35f), Back(0f) },
        new[] { EdgeAt(0.35f), EdgeAt(0.7f), Back(0.7f), Back(0.35f) },
        new[] { EdgeAt(0.7f), Tip, Back(0.7f) },
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(ShaftBottom, ShaftTop, ShaftWidth), Snath, true, 1),
        new WeaponPiece(G.Bar(0.55f, 0.62f, 0.22f, 0.08f), Snath, true, 2),
        new WeaponPiece(Crescent(), Blade, true, 3),
        new WeaponPiece(G.Bar(ShaftTop - 0.18f, ShaftTop + 0.02f, 0.13f), G.DarkMetal, true, 4),
    };
}
