/*
 * Supplies the geometry that the assembly and the icon share, so the weapon in the hand and its
 * picture change together. The assembly gives the blade outline to the physics body with a density
 * and draws the full piece list over it; grip, guard and pommel are only drawn. The anchor points
 * place the fuel bar, jet and electric arc on that drawing. The shape methods build new arrays on
 * each call and hold no state.
 */
using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.ChargeBar.EpeDoublePlayer;

/// <summary>
/// The double-edged duelling sword in its own frame (grip at the origin, blade along +y): a long
/// slender blade ground to both edges with a raised centre ridge, long straight quillons with ball
/// ends, a cupped guard, a wire-bound grip and a pear pommel.
/// </summary>
public static class DuelBladeShape
{
    public const float GripBottom = -0.34f, GripTop = 0.1f, GripWidth = 0.085f;
    public const float BladeStart = 0.16f, BladeShoulder = 1.62f, Tip = 1.8f, BladeHalf = 0.06f;
    public const float QuillonHalf = 0.27f, QuillonY = 0.13f;
    /// <summary>
    /// The jet's nozzle sits 0.07 below this, at y = -0.47, which is the lowest point of the pear
    /// outline, so move the two together.
    /// </summary>
    public static readonly Vector2 Pommel = new(0f, -0.4f);

    public static readonly Vector2 BarStart = new(0f, 0.22f);
    public static readonly Vector2 TipPoint = new(0f, Tip);

    public static readonly Color Steel = new(0xEE, 0xF2, 0xF6);
    public static readonly Color Ridge = new(0xB4, 0xBD, 0xCA);
    public static readonly Color Guard = new(0x6C, 0x3F, 0x8E);
    public static readonly Color Silver = new(0xC8, 0xCE, 0xD8);
    public static readonly Color Wire = new(0x2B, 0x2F, 0x3A);
    public static readonly Color Fuel = new(0xC3, 0x6B, 0xFF);

    /// <summary>
    /// Listed counter-clockwise and convex. The half-width narrows from 0.06 at the guard to 0.042
    /// at the shoulder, then closes to the tip over the last 0.18. Changing it alters the body's
    /// collision shape as well as the picture.
    /// </summary>
    public static Vector2[] Blade() => new[]
    {
        new Vector2(-BladeHalf, BladeStart), new Vector2(BladeHalf, BladeStart),
        new Vector2(BladeHalf * 0.7f, BladeShoulder), new Vector2(0f, Tip),
        new Vector2(-BladeHalf * 0.7f, BladeShoulder),
    };

    public static Vector2[] Quillons() => new[]
    {
        new Vector2(-QuillonHalf, QuillonY - 0.0225f), new Vector2(QuillonHalf, QuillonY - 0.0225f),
        new Vector2(QuillonHalf, QuillonY + 0.0225f), new Vector2(-QuillonHalf, QuillonY + 0.0225f),
    };

    /// <summary>
    /// Spans y 0.06 to 0.18, overlapping the grip's top at 0.1 and the blade's start at 0.16, so no
    /// gap shows between them.
    /// </summary>
    public static Vector2[] Cup() => new[]
    {
        new Vector2(-0.12f, 0.12f), new Vector2(-0.06f, 0.06f), new Vector2(0.06f, 0.06f),
        new Vector2(0.12f, 0.12f), new Vector2(0.1f, 0.18f), new Vector2(-0.1f, 0.18f),
    };

    public static Vector2[] PommelPear() => new[]
    {
        new Vector2(0f, -0.47f), new Vector2(0.06f, -0.43f), new Vector2(0.055f, -0.37f),
        new Vector2(0.025f, -0.33f), new Vector2(-0.025f, -0.33f), new Vector2(-0.055f, -0.37f), new Vector2(-0.06f, -0.43f),
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(GripBottom, GripTop, GripWidth), Wire, true, 1),
        new WeaponPiece(PommelPear(), Silver, true, 2),
        new WeaponPiece(Blade(), Steel, true, 3),
        new WeaponPiece(new[] { new Vector2(-0.008f, BladeStart + 0.02f), new Vector2(0.008f, BladeStart + 0.02f), new Vector2(0.008f, BladeShoulder), new Vector2(0f, Tip - 0.05f), new Vector2(-0.008f, BladeShoulder) }, Ridge, false, 4),
        new WeaponPiece(Quillons(), Silver, true, 5),
        new WeaponPiece(G.Disc(new Vector2(-QuillonHalf, QuillonY), 0.04f, 10), Silver, true, 6),
        new WeaponPiece(G.Disc(new Vector2(QuillonHalf, QuillonY), 0.04f, 10), Silver, true, 6),
        new WeaponPiece(Cup(), Guard, true, 7),
    };
}
