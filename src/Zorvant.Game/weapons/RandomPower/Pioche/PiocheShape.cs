/*
 * Keeps the pickaxe's measures and colours and builds the parts for the tool, its three objects
 * and their logos. The object methods take a scale, 1 for the object in play and less or more for
 * a logo, so both come from one drawing. PiocheAssembly sizes its colliders from the same
 * constants, so a change here alters the hits as well as the looks.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Pioche;

/// <summary>The pickaxe, handle along +y and its iron head across the top; its TNT, rock and piston, and the small logos shown over its head.</summary>
public static class PiocheShape
{
    public const float HandleTop = 0.95f;
    public const float HeadHalf = 0.45f;
    /// <summary>
    /// The frame, 0.42 high, then starts at y 1.14, clear of the head's top at 1.03.
    /// </summary>
    public const float LogoY = 1.35f;
    /// <summary>
    /// A unit for the whole bundle, not its exact half width: the band is 2.2 times this wide and
    /// the sticks 2.4 times this long.
    /// </summary>
    public const float TntHalf = 0.13f;
    public const float RockRadius = 0.32f;
    public const float PistonHalf = 0.22f;

    public static readonly Color Handle = new(0x8B, 0x5A, 0x2B);
    public static readonly Color Iron = new(0x7F, 0x8C, 0x8D);
    public static readonly Color Edge = new(0xD9, 0xDE, 0xE8);
    public static readonly Color Dynamite = new(0xD0, 0x28, 0x28);
    public static readonly Color Fuse = new(0xF7, 0xDC, 0x6F);
    public static readonly Color Stone = new(0x80, 0x77, 0x6E);
    public static readonly Color StoneDark = new(0x55, 0x4E, 0x48);
    public static readonly Color Steel = new(0x5D, 0x6D, 0x7E);
    public static readonly Color Frame = new(0xFF, 0xFF, 0xFF, 0xD0);

    /// <summary>
    /// The head's six points run round its outline in order, tips at y 0.85 and middle at 1.01; out
    /// of order the outline would cross itself.
    /// </summary>
    public static WeaponPart[] PickParts() => new[]
    {
        WeaponPart.Box(new Vector2(0f, HandleTop * 0.5f), new Vector2(0.08f, HandleTop + 0.05f), Handle, 1),
        WeaponPart.Poly(Iron, 2, new Vector2(-HeadHalf, HandleTop - 0.1f), new Vector2(-0.08f, HandleTop + 0.06f), new Vector2(0.08f, HandleTop + 0.06f),
            new Vector2(HeadHalf, HandleTop - 0.1f), new Vector2(0.08f, HandleTop - 0.05f), new Vector2(-0.08f, HandleTop - 0.05f)),
        WeaponPart.Box(new Vector2(0f, HandleTop), new Vector2(0.14f, 0.16f), Edge, 3),
    };

    public static WeaponPart[] TntParts(float scale = 1f)
    {
        // Every measure below follows from h, so the bundle keeps its proportions. At scale 1, h
        // is 0.13 and the sticks are 0.0845 wide, set 0.091 apart, which leaves a thin gap between
        // them.
        float h = TntHalf * scale;
        return new[]
        {
            WeaponPart.Box(new Vector2(-h * 0.7f, 0f), new Vector2(h * 0.65f, h * 2.4f), Dynamite, 1),
            WeaponPart.Box(Vector2.Zero, new Vector2(h * 0.65f, h * 2.4f), Dynamite, 1),
            WeaponPart.Box(new Vector2(h * 0.7f, 0f), new Vector2(h * 0.65f, h * 2.4f), Dynamite, 1),
            WeaponPart.Box(Vector2.Zero, new Vector2(h * 2.2f, h * 0.35f), StoneDark, 2),
            WeaponPart.Stroke(0.03f * scale, Fuse, 3, new Vector2(0f, h * 1.2f), new Vector2(h * 0.4f, h * 1.8f)),
        };
    }

    /// <summary>
    /// The outline at scale 1 must stay the same as the rock's collider in PiocheAssembly, which
    /// asks for the same disc with eight corners.
    /// </summary>
    public static WeaponPart[] RockParts(float scale = 1f) => new[]
    {
        WeaponPart.Poly(Stone, 1, PieceGeometry.Disc(Vector2.Zero, RockRadius * scale, 8)),
        WeaponPart.Disc(new Vector2(-0.1f, 0.08f) * scale, 0.07f * scale, StoneDark, 2, false),
        WeaponPart.Disc(new Vector2(0.12f, -0.06f) * scale, 0.05f * scale, StoneDark, 2, false),
    };

    /// <summary>The piston's housing; its ram runs out along −y.</summary>
    public static WeaponPart[] HousingParts(float scale = 1f) => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.1f) * scale, new Vector2(PistonHalf * 2.2f, 0.4f) * scale, Steel, 1),
        WeaponPart.Box(new Vector2(0f, 0.1f) * scale, new Vector2(PistonHalf * 1.2f, 0.08f) * scale, Iron, 2),
    };

    /// <summary>
    /// The rod spans y -0.05 to 0.35 and the striking plate -0.15 to -0.01, so they overlap and
    /// look like one piece. The controller turns the piston by 180 degrees, which sends the plate's
    /// -y along the pickaxe's +y.
    /// </summary>
    public static WeaponPart[] RamParts(float scale = 1f) => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.15f) * scale, new Vector2(0.1f, 0.4f) * scale, Edge, 1),
        WeaponPart.Box(new Vector2(0f, -0.08f) * scale, new Vector2(PistonHalf * 2f, 0.14f) * scale, Steel, 2),
    };
}
