using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Yoyo.Knife;

/// <summary>The knife in its own frame, grip at the origin, blade up +y: a dark handle with rivets, a small guard, a broad clip-point blade.</summary>
public static class KnifeShape
{
    public const float HandleBottom = -0.3f;
    public const float HandleTop = 0.06f;
    public const float HandleWidth = 0.1f;
    public const float BladeBase = 0.1f;
    public const float BladeTip = 0.72f;
    public const float BladeWidth = 0.13f;

    public static readonly Color Steel = new(0xD5, 0xDA, 0xE1);
    public static readonly Color Handle = new(0x2C, 0x3E, 0x50);

    /// <summary>The blade, counter-clockwise: straight edge up the right, the clipped back down the left.</summary>
    public static Vector2[] Blade() => new[]
    {
        new Vector2(-BladeWidth * 0.5f, BladeBase), new Vector2(BladeWidth * 0.5f, BladeBase),
        new Vector2(BladeWidth * 0.55f, BladeBase + 0.4f), new Vector2(0.02f, BladeTip),
        new Vector2(-BladeWidth * 0.5f, BladeTip - 0.2f),
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(HandleBottom, HandleTop, HandleWidth), Handle, true, 1),
        new WeaponPiece(G.Disc(new Vector2(0f, -0.2f), 0.018f, 8), G.Metal, false, 2),
        new WeaponPiece(G.Disc(new Vector2(0f, -0.06f), 0.018f, 8), G.Metal, false, 2),
        new WeaponPiece(G.Bar(HandleTop, BladeBase + 0.01f, 0.2f), G.DarkMetal, true, 3),
        new WeaponPiece(Blade(), Steel, true, 2),
        new WeaponPiece(new[] { new Vector2(-0.03f, BladeBase + 0.05f), new Vector2(-0.015f, BladeBase + 0.05f), new Vector2(-0.015f, BladeTip - 0.22f), new Vector2(-0.03f, BladeTip - 0.24f) }, Color.White, false, 3),
    };
}
