using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Yoyo.Bouclier;

/// <summary>
/// The shield in its own frame: the grip at the origin, the heater shield held face-on beyond it
/// along +x (its top toward +y), a blue field with a gold rim and boss. The shock wave it sends
/// off is a bright lens flying along its own +y.
/// </summary>
public static class BouclierShape
{
    public const float Near = 0.05f;
    public const float Far = 0.75f;
    public const float HalfHeight = 0.34f;

    public static readonly Color Field = new(0x5D, 0x7F, 0xA3);
    public static readonly Color Rim = new(0xF4, 0xD0, 0x3F);
    public static readonly Color Wave = new(0xBF, 0xE9, 0xFF);

    /// <summary>The heater outline, counter-clockwise: flat top at the hand's side, point away from it.</summary>
    public static Vector2[] Outline(float inset = 0f) => new[]
    {
        new Vector2(Near + inset, -HalfHeight + inset), new Vector2(Near + 0.45f, -HalfHeight + inset * 0.6f), new Vector2(Far - inset * 1.8f, 0f),
        new Vector2(Near + 0.45f, HalfHeight - inset * 0.6f), new Vector2(Near + inset, HalfHeight - inset),
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(-0.05f, 0.05f, 0.1f, Near * 0.5f), G.Grip, true, 0),
        new WeaponPiece(Outline(), Rim, true, 1),
        new WeaponPiece(Outline(0.06f), Field, false, 2),
        new WeaponPiece(G.Bar(Near + 0.1f, Far - 0.2f, 0.06f).Turned(), Rim, false, 3),
        new WeaponPiece(G.Disc(new Vector2(Near + 0.28f, 0f), 0.08f, 14), Rim, true, 4),
    };

    /// <summary>The wave: a flat bright lens across its flight, which runs along its own +y.</summary>
    public static readonly Vector2 WaveSize = new(1.1f, 0.22f);
}

internal static class BouclierShapeMath
{
    /// <summary>A bar laid along x instead of y (x ↔ y, kept counter-clockwise).</summary>
    public static Vector2[] Turned(this Vector2[] points)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[points.Length - 1 - i] = new Vector2(points[i].Y, points[i].X);
        return result;
    }
}
