using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.ChargeBar.Hammer;

/// <summary>
/// The war hammer drawn upright (grip at the origin, the handle along +y): a long iron-banded
/// handle and a heavy square head with two striking faces. The assembly turns the body a quarter
/// turn so that its own y runs across the head, which is where the jet pushes to spin it.
/// </summary>
public static class HammerShape
{
    public const float HandleBottom = -0.3f, HandleTop = 1.12f, HandleWidth = 0.1f;
    public const float HeadBottom = 1.06f, HeadTop = 1.46f, HeadHalf = 0.34f;
    public static readonly Vector2 Head = new(0f, (HeadBottom + HeadTop) * 0.5f);

    /// <summary>Where the bar starts on the handle.</summary>
    public static readonly Vector2 BarStart = new(0f, -0.22f);

    public static readonly Color Iron = new(0x8E, 0x9A, 0xA8);
    public static readonly Color Face = new(0xC4, 0xCC, 0xD6);
    public static readonly Color Band = new(0x4A, 0x50, 0x5C);
    public static readonly Color Handle = new(0x6B, 0x42, 0x26);
    public static readonly Color Fuel = new(0xFF, 0xB0, 0x20);

    /// <summary>The head block with chamfered corners.</summary>
    public static Vector2[] HeadBlock() => new[]
    {
        new Vector2(-HeadHalf, HeadBottom + 0.05f), new Vector2(-HeadHalf + 0.05f, HeadBottom), new Vector2(HeadHalf - 0.05f, HeadBottom),
        new Vector2(HeadHalf, HeadBottom + 0.05f), new Vector2(HeadHalf, HeadTop - 0.05f), new Vector2(HeadHalf - 0.05f, HeadTop),
        new Vector2(-HeadHalf + 0.05f, HeadTop), new Vector2(-HeadHalf, HeadTop - 0.05f),
    };

    /// <summary>One striking face, a little taller than the head, on the side <paramref name="side"/> (±1).</summary>
    public static Vector2[] StrikingFace(float side)
    {
        float inner = side * HeadHalf, outer = side * (HeadHalf + 0.06f);
        var a = new Vector2(Math.Min(inner, outer), HeadBottom - 0.03f);
        var b = new Vector2(Math.Max(inner, outer), HeadTop + 0.03f);
        return new[] { a, new Vector2(b.X, a.Y), b, new Vector2(a.X, b.Y) };
    }

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(HandleBottom, HandleTop, HandleWidth), Handle, true, 1),
        new WeaponPiece(G.Bar(HandleBottom, 0.12f, HandleWidth * 1.2f), Band, true, 2),
        new WeaponPiece(G.Bar(0.55f, 0.62f, HandleWidth * 1.25f), Band, true, 2),
        new WeaponPiece(HeadBlock(), Iron, true, 3),
        new WeaponPiece(StrikingFace(-1f), Face, true, 4),
        new WeaponPiece(StrikingFace(1f), Face, true, 4),
        new WeaponPiece(G.Bar(HeadBottom - 0.02f, HeadTop + 0.02f, 0.16f), Band, true, 5),
    };

    /// <summary>A point of the upright drawing in the hammer body's turned frame: the upright +y becomes +x.</summary>
    public static Vector2 Turned(Vector2 p) => new(p.Y, -p.X);

    public static Vector2[] Turned(Vector2[] points)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[i] = Turned(points[i]);
        return result;
    }
}
