using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.ChargeBar.Sword;

/// <summary>
/// The broad western sword in its own frame (grip at the origin, blade along +y): a wide straight
/// blade with a fuller and a point, a straight crossguard with flared ends, a leather grip and a
/// round pommel. The fuel bar runs up the fuller from just above the guard.
/// </summary>
public static class SwordShape
{
    public const float GripBottom = -0.36f, GripTop = 0.1f, GripWidth = 0.1f;
    public const float GuardBottom = 0.1f, GuardTop = 0.19f, GuardHalf = 0.3f;
    public const float BladeStart = 0.19f, BladeShoulder = 1.42f, Tip = 1.64f, BladeHalf = 0.095f;
    public static readonly Vector2 Pommel = new(0f, -0.43f);
    public const float PommelRadius = 0.085f;

    /// <summary>Where the bar starts, and the guard where the dragon's head will sit.</summary>
    public static readonly Vector2 BarStart = new(0f, 0.24f);
    public static readonly Vector2 Guard = new(0f, (GuardBottom + GuardTop) * 0.5f);

    public static readonly Color Steel = new(0xDD, 0xE3, 0xEA);
    public static readonly Color Fuller = new(0xA9, 0xB3, 0xC1);
    public static readonly Color Edge = new(0xF7, 0xF9, 0xFC);
    public static readonly Color Brass = new(0xC9, 0x9A, 0x2E);
    public static readonly Color Leather = new(0x5A, 0x34, 0x1E);
    public static readonly Color Fuel = new(0x3A, 0xC8, 0xFF);

    public static Vector2[] Blade() => new[]
    {
        new Vector2(-BladeHalf, BladeStart), new Vector2(BladeHalf, BladeStart),
        new Vector2(BladeHalf * 0.85f, BladeShoulder), new Vector2(0f, Tip),
        new Vector2(-BladeHalf * 0.85f, BladeShoulder),
    };

    public static Vector2[] CrossGuard() => new[]
    {
        new Vector2(-GuardHalf, GuardBottom - 0.02f), new Vector2(-0.08f, GuardBottom), new Vector2(0.08f, GuardBottom),
        new Vector2(GuardHalf, GuardBottom - 0.02f), new Vector2(GuardHalf, GuardTop + 0.02f), new Vector2(0.08f, GuardTop),
        new Vector2(-0.08f, GuardTop), new Vector2(-GuardHalf, GuardTop + 0.02f),
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(GripBottom, GripTop, GripWidth), Leather, true, 1),
        new WeaponPiece(G.Disc(Pommel, PommelRadius, 16), Brass, true, 2),
        new WeaponPiece(Blade(), Steel, true, 3),
        new WeaponPiece(G.Bar(BladeStart + 0.03f, BladeShoulder - 0.1f, 0.045f), Fuller, false, 4),
        new WeaponPiece(new[] { new Vector2(BladeHalf - 0.025f, BladeStart), new Vector2(BladeHalf, BladeStart), new Vector2(BladeHalf * 0.85f, BladeShoulder), new Vector2(0f, Tip), new Vector2(BladeHalf * 0.85f - 0.025f, BladeShoulder) }, Edge, false, 5),
        new WeaponPiece(CrossGuard(), Brass, true, 6),
    };
}
