/*
 * Supplies the drawing parts and shared sizes for the wand, its bolts and its crate. The assembly
 * also builds colliders from Length, HalfWidth, BoltRadius and CrateSize, so changing one of these
 * alters the collision as well as the picture.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Baguette;

/// <summary>The magic wand: a dark shaft with a gold grip and a star at its tip (+y), the spells' bolts and the conjured crate.</summary>
public static class BaguetteShape
{
    public const float Length = 0.95f;
    /// <summary>
    /// Works out at 1.01, just past the shaft's end; the star is drawn here and the spells leave
    /// from here.
    /// </summary>
    public const float TipY = Length + 0.06f;
    public const float HalfWidth = 0.035f;
    public const float BoltRadius = 0.1f;
    public const float CrateSize = 0.55f;

    public static readonly Color Shaft = new(0x2C, 0x2C, 0x54);
    public static readonly Color Gold = new(0xF7, 0xDC, 0x6F);
    public static readonly Color Wood = new(0x8B, 0x5A, 0x2B);
    public static readonly Color Plank = new(0x5E, 0x3B, 0x1B);
    public static readonly Color Attack = new(0xFF, 0x40, 0x40);
    public static readonly Color Teleport = new(0xFF, 0x40, 0xFF);

    public static WeaponPart[] WandParts() => new[]
    {
        WeaponPart.Box(new Vector2(0f, Length * 0.5f), new Vector2(HalfWidth * 2f, Length), Shaft, 1),
        WeaponPart.Box(new Vector2(0f, 0.12f), new Vector2(HalfWidth * 2.6f, 0.28f), Gold, 2),
        WeaponPart.Poly(Gold, 3, PieceGeometry.Star(new Vector2(0f, TipY), 5, 0.13f, 0.055f)),
    };

    /// <summary>
    /// The white core is 0.045 in radius against the bolt's 0.1, and lies above the coloured disc
    /// by its order.
    /// </summary>
    public static WeaponPart[] BoltParts(Color colour) => new[]
    {
        WeaponPart.Disc(Vector2.Zero, BoltRadius, colour, 1),
        WeaponPart.Disc(Vector2.Zero, BoltRadius * 0.45f, Color.White, 2, false),
    };

    /// <summary>
    /// The brace is 0.55 × 1.3 = 0.715 long, a little under the square's 0.778 diagonal, so it ends
    /// near the corners. The two rails are 0.08 high and centred 0.04 inside the edge, which leaves
    /// them flush with the crate's top and bottom.
    /// </summary>
    public static WeaponPart[] CrateParts()
    {
        float h = CrateSize * 0.5f;
        return new[]
        {
            WeaponPart.Box(Vector2.Zero, new Vector2(CrateSize, CrateSize), Wood, 1),
            WeaponPart.Box(Vector2.Zero, new Vector2(CrateSize * 1.3f, 0.07f), Plank, 2, 45f),
            WeaponPart.Box(new Vector2(0f, h - 0.04f), new Vector2(CrateSize, 0.08f), Plank, 2),
            WeaponPart.Box(new Vector2(0f, -h + 0.04f), new Vector2(CrateSize, 0.08f), Plank, 2),
        };
    }
}
