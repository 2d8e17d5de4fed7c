/*
 * Describes the mortar and its bomb as lists of coloured parts in local units, with the mouth and
 * fuse tip that BombAssembly builds on.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bomb launcher and its bomb.</summary>
public static partial class FirearmShapes
{
    public static readonly Color BombPrimary = new(0x2C, 0x2F, 0x36);
    /// <summary>
    /// Also colours the nose of the bazooka's rocket.
    /// </summary>
    public static readonly Color BombAccent = new(0xE7, 0x4C, 0x3C);
    public const float BombMouth = 0.5f;

    /// <summary>
    /// The loaded bomb must stay first, as drawn[0] becomes the controller's gunsprite. Its order
    /// of 2 puts it behind the barrel and rim, so only the part above the rim's top at 0.51 shows.
    /// </summary>
    public static WeaponPart[] Mortar() => new[]
    {
        WeaponPart.Disc(new Vector2(0f, 0.55f), 0.13f, Color.Black, 2),
        WeaponPart.Poly(BombPrimary, 3, new(-0.12f, -0.08f), new(0.12f, -0.08f), new(0.17f, 0.46f), new(-0.17f, 0.46f)),
        WeaponPart.Box(new Vector2(0f, 0.47f), new Vector2(0.4f, 0.08f), BombAccent, 4),
        WeaponPart.Disc(new Vector2(0f, 0.1f), 0.13f, BombAccent, 4),
        WeaponPart.Disc(new Vector2(0f, 0.1f), 0.05f, Gunmetal, 5, outlined: false),
        WeaponPart.Poly(Gunmetal, 1, new(0.08f, -0.04f), new(0.26f, -0.1f), new(0.29f, 0.02f), new(0.1f, 0.08f)),
        WeaponPart.Stroke(0.03f, Brass, 1, new(0.05f, 0.66f), new(0.1f, 0.74f), new(0.07f, 0.8f)),
    };

    /// <summary>
    /// The shell's radius of 0.17 equals BombTuning.BombRadius, so the bomb touches things where it
    /// is drawn.
    /// </summary>
    public static WeaponPart[] Bomb() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, 0.17f, new Color(0x23, 0x25, 0x2B), 1),
        WeaponPart.Disc(new Vector2(-0.06f, 0.06f), 0.04f, new Color(0x6A, 0x70, 0x80), 2, outlined: false),
        WeaponPart.Box(new Vector2(0f, 0.17f), new Vector2(0.09f, 0.07f), Gunmetal, 2),
        WeaponPart.Stroke(0.03f, Brass, 0, new(0f, 0.2f), new(0.05f, 0.27f), new(0.02f, 0.33f)),
    };

    /// <summary>
    /// The last point of the fuse stroke in Bomb(), where the sparks are placed; change both
    /// together.
    /// </summary>
    public static readonly Vector2 BombFuseTip = new(0.02f, 0.33f);
}
