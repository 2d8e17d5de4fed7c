/*
 * Describes the pistol and its shots as lists of coloured pieces in their own frame, with the
 * barrel and bullet tips toward +y. Each call builds a new array, so a caller may alter its list
 * without touching another's.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The pistol and its two shots.</summary>
public static partial class FirearmShapes
{
    public static readonly Color PistolPrimary = new(0x4A, 0x4F, 0x5A);
    public static readonly Color PistolAccent = new(0xF1, 0xC4, 0x0F);
    /// <summary>
    /// Sits just inside the front of the barrel tip: that box is centred at 0.57 and 0.08 long, so
    /// it ends at 0.61. Move both together.
    /// </summary>
    public const float PistolMuzzle = 0.6f;

    public static WeaponPart[] Pistol() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.24f), new Vector2(0.16f, 0.62f), PistolPrimary, 3),
        WeaponPart.Poly(Gunmetal, 2, new(0.02f, -0.06f), new(0.25f, -0.12f), new(0.29f, 0.02f), new(0.06f, 0.12f)),
        WeaponPart.Stroke(0.028f, Gunmetal, 1, new(0.08f, 0.13f), new(0.18f, 0.15f), new(0.19f, 0.27f), new(0.08f, 0.3f)),
        WeaponPart.Box(new Vector2(0f, 0.57f), new Vector2(0.09f, 0.08f), Metal, 4),
        WeaponPart.Stroke(0.03f, PistolAccent, 5, new(-0.03f, -0.02f), new(-0.03f, 0.46f)),
        WeaponPart.Box(new Vector2(-0.09f, 0.47f), new Vector2(0.04f, 0.05f), Gunmetal, 2),
    };

    // Shots, drawn pointing +y, centred on their body.
    public static WeaponPart[] Bullet() => new[]
    {
        WeaponPart.Poly(Brass, 1, new(-0.04f, -0.09f), new(0.04f, -0.09f), new(0.04f, 0.03f), new(0f, 0.1f), new(-0.04f, 0.03f)),
    };

    /// <summary>
    /// A translucent disc of radius 0.12 around a bullet whose point, at 0.13, just clears it.
    /// </summary>
    public static WeaponPart[] FanBullet() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, 0.12f, new Color(Hot.R, Hot.G, Hot.B, (byte)110), 0, outlined: false),
        WeaponPart.Poly(Flash, 1, new(-0.05f, -0.11f), new(0.05f, -0.11f), new(0.05f, 0.04f), new(0f, 0.13f), new(-0.05f, 0.04f)),
    };
}
