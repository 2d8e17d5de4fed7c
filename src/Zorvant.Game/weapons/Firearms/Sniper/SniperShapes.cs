/*
 * Describes the rifle and its bullets as lists of coloured pieces in their own frame, barrel and
 * tips toward +y. The assembly and the picker icon both draw from Rifle(), so a change there shows
 * in both.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The sniper rifle and its two bullets.</summary>
public static partial class FirearmShapes
{
    public static readonly Color SniperPrimary = new(0x3D, 0x4A, 0x3A);
    public static readonly Color SniperAccent = new(0x8F, 0xBC, 0x8F);
    /// <summary>
    /// Just inside the muzzle tip, whose box is centred at 1.29 and 0.08 long and so ends at 1.33.
    /// The assembly places the bullets' starting point here, so a longer barrel needs a new value.
    /// </summary>
    public const float SniperMuzzle = 1.32f;

    /// <summary>
    /// The assembly uses the first renderer drawn from this list as the skill indicator, so keep
    /// the main body box first.
    /// </summary>
    public static WeaponPart[] Rifle() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.2f), new Vector2(0.15f, 0.52f), SniperPrimary, 3),
        WeaponPart.Poly(Wood, 2, new(-0.07f, -0.5f), new(0.13f, -0.56f), new(0.15f, -0.22f), new(0.07f, 0.0f), new(-0.07f, 0.0f)),
        WeaponPart.Box(new Vector2(0f, 0.86f), new Vector2(0.06f, 0.8f), Metal, 2),
        WeaponPart.Box(new Vector2(0f, 1.29f), new Vector2(0.11f, 0.08f), Gunmetal, 3),
        WeaponPart.Box(new Vector2(-0.13f, 0.3f), new Vector2(0.09f, 0.36f), Gunmetal, 4),
        WeaponPart.Disc(new Vector2(-0.13f, 0.49f), 0.05f, SniperAccent, 5),
        WeaponPart.Poly(Gunmetal, 2, new(0.06f, 0.0f), new(0.2f, -0.08f), new(0.23f, 0.02f), new(0.07f, 0.1f)),
    };

    // Shots, drawn pointing +y, centred on their body.
    public static WeaponPart[] RifleBullet() => new[]
    {
        WeaponPart.Poly(Metal, 1, new(-0.03f, -0.13f), new(0.03f, -0.13f), new(0.03f, 0.06f), new(0f, 0.15f), new(-0.03f, 0.06f)),
    };

    /// <summary>
    /// A translucent shell in the given colour around a white core, reaching 0.36 against the
    /// core's 0.28. Poly outlines its pieces by default, hence the override on both.
    /// </summary>
    public static WeaponPart[] SuperBullet(Color glow) => new[]
    {
        WeaponPart.Poly(new Color(glow.R, glow.G, glow.B, (byte)120), 0, new(-0.13f, -0.34f), new(0.13f, -0.34f), new(0.13f, 0.14f), new(0f, 0.36f), new(-0.13f, 0.14f)) with { Outlined = false },
        WeaponPart.Poly(Color.White, 1, new(-0.06f, -0.28f), new(0.06f, -0.28f), new(0.06f, 0.12f), new(0f, 0.28f), new(-0.06f, 0.12f)) with { Outlined = false },
    };
}
