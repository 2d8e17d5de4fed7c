/*
 * Describes the bow and its arrow as lists of coloured parts in local units, built afresh at each
 * call, which the weapon's assembly and its icon both draw from.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Firearms;

/// <summary>The bow, strung between its two tips, and its arrow.</summary>
public static partial class FirearmShapes
{
    public static readonly Color BowPrimary = new(0xA0, 0x70, 0x3A);
    public static readonly Color BowAccent = new(0xF5, 0xE6, 0xC8);
    /// <summary>
    /// The tips end the limb curve in Limbs() and are also where ArcAssembly fixes the string's
    /// ends, so moving them moves both.
    /// </summary>
    public static readonly Vector2 StringTop = new(-0.6f, 0.1f);
    public static readonly Vector2 StringBottom = new(0.6f, 0.1f);
    public const float BowRiser = 0.36f;

    /// <summary>How far an arrow's notch (the tail of its shaft) lies behind its origin.</summary>
    public const float ArrowNock = 0.42f;

    /// <summary>
    /// The limbs stay first: ArcAssembly hands drawn[0] to the controller as its gunsprite.
    /// </summary>
    public static WeaponPart[] Bow() => new[]
    {
        new WeaponPart(PartKind.Polygon, Limbs(), BowPrimary, 3),
        WeaponPart.Box(new Vector2(0f, BowRiser), new Vector2(0.12f, 0.2f), DarkWood, 4),
        WeaponPart.Stroke(0.025f, BowAccent, 5, new(-0.06f, BowRiser - 0.04f), new(0.06f, BowRiser - 0.04f)),
        WeaponPart.Stroke(0.025f, BowAccent, 5, new(-0.06f, BowRiser + 0.04f), new(0.06f, BowRiser + 0.04f)),
        WeaponPart.Disc(StringTop, 0.035f, BowAccent, 5),
        WeaponPart.Disc(StringBottom, 0.035f, BowAccent, 5),
    };

    /// <summary>The bow's limbs: a crescent from tip to tip through the riser, thicker in the middle.</summary>
    private static Vector2[] Limbs()
    {
        const int n = 12;
        // Thirteen points for each edge, 26 in all, forming one closed outline.
        var points = new Vector2[(n + 1) * 2];
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            float x = MathHelper.Lerp(StringTop.X, StringBottom.X, t);
            // A parabola that is 0 at both tips and 1 at t = 0.5. The middle therefore has y = 0.1
            // + 0.3 = 0.4 and thickness 0.08, giving edges at 0.48 and 0.32.
            float bend = 1f - (2f * t - 1f) * (2f * t - 1f);
            float thickness = 0.035f + 0.045f * bend;
            float y = StringTop.Y + (BowRiser + 0.04f - StringTop.Y) * bend;
            points[i] = new Vector2(x, y + thickness);
            // Filled from the end so the lower edge runs back right to left; in the same direction
            // the outline would cross itself.
            points[points.Length - 1 - i] = new Vector2(x, y - thickness);
        }
        return points;
    }

    public static WeaponPart[] Arrow() => new[]
    {
        WeaponPart.Stroke(0.035f, Wood, 1, new(0f, -ArrowNock), new(0f, 0.26f)),
        WeaponPart.Poly(Metal, 2, new(-0.06f, 0.24f), new(0.06f, 0.24f), new(0f, 0.38f)),
        WeaponPart.Poly(BowAccent, 2, new(0f, -0.28f), new(-0.07f, -ArrowNock), new(-0.07f, -0.34f), new(0f, -0.2f)),
        WeaponPart.Poly(BowAccent, 2, new(0f, -0.28f), new(0f, -0.2f), new(0.07f, -0.34f), new(0.07f, -ArrowNock)),
    };
}
