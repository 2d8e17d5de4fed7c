/*
 * Supplies the flat pieces of the shuriken at two sizes. Held puts a star at StarY above a grip
 * with two bands, and both the assembly and the icon use it, so a change shows in both. Thrown is
 * the star alone around the origin, which is where the loose star's collider sits.
 */
using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.Shuriken;

/// <summary>The shuriken: a large four-pointed throwing star held by a wrapped grip; the thrown stars are smaller copies.</summary>
public static class ShurikenShape
{
    public const float GripBottom = -0.12f;
    public const float GripTop = 0.3f;
    public const float GripWidth = 0.1f;
    public const float StarY = 0.62f;
    public const float HeldOuter = 0.42f;
    public const float HeldInner = 0.13f;
    public const float ThrownOuter = 0.3f;
    public const float ThrownInner = 0.1f;

    public static readonly Color Steel = new(0x6B, 0x73, 0x85);
    public static readonly Color Face = new(0xA9, 0xB1, 0xC2);
    public static readonly Color Wrap = new(0xC0, 0x39, 0x2B);

    public static WeaponPiece[] Held()
    {
        var centre = new Vector2(0f, StarY);
        var pieces = new List<WeaponPiece>
        {
            new(G.Bar(GripBottom, GripTop, GripWidth), G.Grip, true, 1),
            new(G.Bar(GripTop - 0.14f, GripTop - 0.1f, GripWidth), Wrap, false, 2),
            new(G.Bar(GripTop - 0.26f, GripTop - 0.22f, GripWidth), Wrap, false, 2),
        };
        pieces.AddRange(Star(centre, HeldOuter, HeldInner, 3));
        return pieces.ToArray();
    }

    public static WeaponPiece[] Thrown() => Star(Vector2.Zero, ThrownOuter, ThrownInner, 3);

    /// <summary>
    /// Takes three consecutive orders from the given one: body, lighter face, hub. Held passes 3 to
    /// stay above the grip at 1 and the bands at 2.
    /// </summary>
    private static WeaponPiece[] Star(Vector2 centre, float outer, float inner, int order) => new[]
    {
        new WeaponPiece(G.Star(centre, 4, outer, inner, 0.25f), Steel, true, order),
        new WeaponPiece(G.Star(centre, 4, outer * 0.62f, inner * 0.75f, 0.25f), Face, false, order + 1),
        new WeaponPiece(G.Disc(centre, inner * 0.45f, 12), PieceGeometry.Outline, false, order + 2),
    };
}
