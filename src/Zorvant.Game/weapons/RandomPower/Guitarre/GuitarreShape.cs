/*
 * Holds the guitar's measurements and colours and turns them into drawable part lists for the
 * guitar, its beam and its notes. GuitarreAssembly sizes the colliders from the same constants, so
 * changing one moves both the picture and what it hits.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.Guitarre;

/// <summary>The guitar, held by the neck's foot with the head toward +y: a red body, a dark neck and head, strings, and the power sticker on the body.</summary>
public static class GuitarreShape
{
    /// <summary>
    /// Height of the round collider's centre and foot of the neck's box; the two drawn discs sit
    /// around it, at 0.14 and 0.42.
    /// </summary>
    public const float BodyY = 0.22f;
    public const float NeckTop = 1.05f;
    public const float StickerY = 0.12f;
    public const float LaserLength = 3.2f;
    /// <summary>
    /// Width of the beam's collider. The drawn glow is 1.8 times as wide (0.288) and the bright
    /// core 0.35 times (0.056), so the glow's outer edge does not hit.
    /// </summary>
    public const float LaserWidth = 0.16f;
    public const float NoteRadius = 0.09f;
    /// <summary>
    /// Radius of the blast's trigger; its ring is drawn with twice this as diameter, so the ring
    /// marks the true reach.
    /// </summary>
    public const float BlastRadius = 1.3f;

    public static readonly Color Body = new(0xC0, 0x39, 0x2B);
    public static readonly Color Neck = new(0x5E, 0x3B, 0x1B);
    public static readonly Color Head = new(0x2B, 0x2F, 0x3A);
    public static readonly Color String = new(0xF0, 0xE6, 0xC8);
    public static readonly Color Beam = new(0xFF, 0x3B, 0x3B);
    public static readonly Color BeamCore = new(0xFF, 0xE0, 0xE0);
    public static readonly Color Gust = new(0x9C, 0xFF, 0x9C);
    public static readonly Color Note = new(0xE0, 0x40, 0xE0);

    /// <summary>
    /// The drawn neck sits 0.1 above its collider, covering y 0.32 to 1.15, so that it runs into
    /// the head, which starts at 1.03.
    /// </summary>
    public static WeaponPart[] GuitarParts() => new[]
    {
        WeaponPart.Disc(new Vector2(0f, BodyY - 0.08f), 0.24f, Body, 1),
        WeaponPart.Disc(new Vector2(0f, BodyY + 0.2f), 0.18f, Body, 1),
        WeaponPart.Box(new Vector2(0f, (BodyY + NeckTop) * 0.5f + 0.1f), new Vector2(0.08f, NeckTop - BodyY), Neck, 2),
        WeaponPart.Box(new Vector2(0f, NeckTop + 0.08f), new Vector2(0.14f, 0.2f), Head, 3),
        WeaponPart.Disc(new Vector2(0f, BodyY + 0.08f), 0.06f, Head, 3, false),
        WeaponPart.Stroke(0.012f, String, 4, new Vector2(-0.015f, BodyY - 0.15f), new Vector2(-0.015f, NeckTop)),
        WeaponPart.Stroke(0.012f, String, 4, new Vector2(0.015f, BodyY - 0.15f), new Vector2(0.015f, NeckTop)),
    };

    /// <summary>The beam along its frame's −x, from the guitar outward.</summary>
    public static WeaponPart[] LaserParts() => new[]
    {
        WeaponPart.Box(new Vector2(-LaserLength * 0.5f, 0f), new Vector2(LaserLength, LaserWidth * 1.8f), new Color(Beam.R, Beam.G, Beam.B, (byte)110), 1, 0f) with { Outlined = false },
        WeaponPart.Box(new Vector2(-LaserLength * 0.5f, 0f), new Vector2(LaserLength, LaserWidth), Beam, 2) with { Outlined = false },
        WeaponPart.Box(new Vector2(-LaserLength * 0.5f, 0f), new Vector2(LaserLength, LaserWidth * 0.35f), BeamCore, 3) with { Outlined = false },
    };

    /// <summary>
    /// Positions scale with NoteRadius, so the stem rises from the disc's centre to 0.36 and the
    /// slanted flag sits near its top; the two line thicknesses stay fixed.
    /// </summary>
    public static WeaponPart[] NoteParts() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, NoteRadius, Note, 1),
        WeaponPart.Box(new Vector2(NoteRadius * 0.8f, NoteRadius * 2f), new Vector2(0.03f, NoteRadius * 4f), Note, 1),
        WeaponPart.Box(new Vector2(NoteRadius * 1.5f, NoteRadius * 3.7f), new Vector2(NoteRadius * 1.4f, 0.04f), Note, 1, -25f),
    };
}
