/*
 * Keeps the sizes, colours and parts shared by the iron hand's assembly and its icon, so a change
 * here alters the weapon in play and its picture together.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.IronHand;

/// <summary>The iron hand, drawn with its fingers toward +y and its palm toward +x: red plates, gold fingers, a palm light, and its flame, jet and laser.</summary>
public static class IronHandShape
{
    /// <summary>
    /// Centres the plate, the palm light and, with 0.08 added, the glove's collider. The plate
    /// spans y 0.17 to 0.47, just overlapping the fingers, whose places are fixed.
    /// </summary>
    public const float PalmY = 0.32f;
    public const float LightRadius = 0.07f;
    /// <summary>
    /// Sets both the puff's collider and its glow, drawn 0.44 across, so what is seen is what
    /// burns.
    /// </summary>
    public const float PuffRadius = 0.22f;
    public const float LaserRadius = 0.09f;

    public static readonly Color Plate = new(0xB0, 0x1E, 0x1E);
    public static readonly Color Gold = new(0xE8, 0xB8, 0x3A);
    public static readonly Color Dark = new(0x3A, 0x2A, 0x2A);
    public static readonly Color Fire = new(255, 140, 40);
    public static readonly Color Beam = new(0xFF, 0x55, 0xFF);

    public static WeaponPart[] HandParts() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.08f), new Vector2(0.26f, 0.2f), Dark, 1),
        WeaponPart.Box(new Vector2(0f, PalmY), new Vector2(0.32f, 0.3f), Plate, 2),
        WeaponPart.Box(new Vector2(-0.11f, 0.56f), new Vector2(0.07f, 0.2f), Gold, 3),
        WeaponPart.Box(new Vector2(-0.035f, 0.58f), new Vector2(0.07f, 0.24f), Gold, 3),
        WeaponPart.Box(new Vector2(0.04f, 0.57f), new Vector2(0.07f, 0.22f), Gold, 3),
        WeaponPart.Box(new Vector2(0.11f, 0.53f), new Vector2(0.065f, 0.16f), Gold, 3),
        WeaponPart.Box(new Vector2(0.18f, 0.32f), new Vector2(0.07f, 0.16f), Gold, 3, -35f),
    };

    /// <summary>
    /// The white core is 0.45 of the radius, about 0.04, and lies one layer higher so the beam
    /// colour rings it.
    /// </summary>
    public static WeaponPart[] LaserParts() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, LaserRadius, Beam, 1),
        WeaponPart.Disc(Vector2.Zero, LaserRadius * 0.45f, Color.White, 2, false),
    };
}
