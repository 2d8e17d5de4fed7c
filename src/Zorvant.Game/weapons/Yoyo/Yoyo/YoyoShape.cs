using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Yoyo.Yoyo;

/// <summary>
/// The yoyo in its own frame, centred on its axle: a toothed rim round a coloured core and a
/// metal hub. The icon paints the same pieces with the string curling up to a finger loop.
/// </summary>
public static class YoyoShape
{
    public const float Radius = 0.2f;
    public const float CoreRadius = 0.14f;
    public const float HubRadius = 0.045f;
    public const int Teeth = 8;

    public static readonly Color Blade = new(0xD9, 0xDE, 0xE8);
    public static readonly Color DullBlade = new(0x6E, 0x74, 0x80);
    public static readonly Color Core = new(0xE7, 0x4C, 0x3C);
    public static readonly Color DullCore = new(0x7A, 0x3A, 0x34);
    public static readonly Color String = new(0xF5, 0xF5, 0xF5);

    public static Vector2[] Rim() => G.Star(Vector2.Zero, Teeth, Radius, Radius * 0.8f);

    public static Vector2[] CoreDisc() => G.Disc(Vector2.Zero, CoreRadius);

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(Rim(), Blade, true, 1),
        new WeaponPiece(CoreDisc(), Core, true, 2),
        new WeaponPiece(G.Disc(Vector2.Zero, HubRadius, 12), G.DarkMetal, true, 3),
    };
}
