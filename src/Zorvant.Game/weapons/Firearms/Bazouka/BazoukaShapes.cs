/*
 * Describes the launcher and its rocket as lists of coloured parts in local units, along with the
 * muzzle and tail positions that BazoukaAssembly uses to place flames and smoke.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bazooka and its rocket.</summary>
public static partial class FirearmShapes
{
    public static readonly Color BazookaPrimary = new(0x5B, 0x6B, 0x3A);
    public static readonly Color BazookaAccent = new(0xE6, 0x7E, 0x22);
    /// <summary>
    /// Just inside the front collar, which is centred on 0.88 and ends at 0.93; move the two
    /// together.
    /// </summary>
    public const float BazookaMuzzle = 0.92f;

    /// <summary>
    /// The white band comes first although it is drawn at order 5, since BazoukaAssembly passes
    /// drawn[0] to the controller as the part that shows the skill.
    /// </summary>
    public static WeaponPart[] Launcher() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.56f), new Vector2(0.27f, 0.08f), Color.White, 5),
        WeaponPart.Box(new Vector2(0f, 0.25f), new Vector2(0.25f, 1.3f), BazookaPrimary, 3),
        WeaponPart.Box(new Vector2(0f, 0.88f), new Vector2(0.31f, 0.1f), Gunmetal, 4),
        WeaponPart.Poly(Gunmetal, 4, new(-0.17f, -0.52f), new(0.17f, -0.52f), new(0.13f, -0.38f), new(-0.13f, -0.38f)),
        WeaponPart.Poly(Gunmetal, 2, new(0.1f, -0.06f), new(0.27f, -0.12f), new(0.3f, 0.0f), new(0.12f, 0.06f)),
        WeaponPart.Poly(Gunmetal, 2, new(0.1f, 0.36f), new(0.24f, 0.32f), new(0.26f, 0.42f), new(0.11f, 0.46f)),
        WeaponPart.Box(new Vector2(-0.17f, 0.34f), new Vector2(0.08f, 0.15f), BazookaAccent, 2),
        WeaponPart.Stroke(0.035f, BazookaAccent, 5, new(-0.12f, -0.3f), new(0.12f, -0.3f)),
    };

    public static WeaponPart[] Rocket() => new[]
    {
        WeaponPart.Box(new Vector2(0f, -0.02f), new Vector2(0.12f, 0.3f), Metal, 2),
        WeaponPart.Poly(BombAccent, 3, new(-0.06f, 0.13f), new(0.06f, 0.13f), new(0f, 0.25f)),
        WeaponPart.Poly(Gunmetal, 1, new(-0.06f, -0.08f), new(-0.13f, -0.2f), new(-0.06f, -0.17f)),
        WeaponPart.Poly(Gunmetal, 1, new(0.06f, -0.08f), new(0.06f, -0.17f), new(0.13f, -0.2f)),
        WeaponPart.Stroke(0.025f, BazookaAccent, 4, new(-0.06f, 0.04f), new(0.06f, 0.04f)),
    };

    /// <summary>
    /// The lowest points of the fins; the body itself ends at −0.02 − 0.15 = −0.17.
    /// </summary>
    public const float RocketTail = -0.2f;
}
