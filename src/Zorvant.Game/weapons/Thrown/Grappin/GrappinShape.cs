using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Thrown.Grappin;

/// <summary>
/// The grappling hook: a short launcher held at its grip with its barrel along +y, and a three-pronged
/// grapnel, which sits in the muzzle while home and flies on its rope when shot. The grapnel is drawn
/// round its own origin, the ring at the bottom (where the rope ties on) and the prongs along +y.
/// </summary>
public static class GrappinShape
{
    public const float GripBottom = -0.16f, GripTop = 0.06f, GripWidth = 0.1f;
    public const float BarrelBottom = 0.02f, BarrelTop = 0.46f, BarrelWidth = 0.13f;
    public const float Muzzle = BarrelTop + 0.02f;
    public const float ShaftLength = 0.22f, ShaftWidth = 0.045f, ProngReach = 0.14f;

    public static readonly Color Metal = new(0x7F, 0x8C, 0x8D);
    public static readonly Color DarkMetal = new(0x4D, 0x56, 0x57);
    public static readonly Color Grip = new(0x2B, 0x2F, 0x3A);
    public static readonly Color Rope = new(0xD4, 0xAC, 0x0D);
    public static readonly Color Band = new(0xD4, 0xAC, 0x0D);

    public static WeaponPiece[] LauncherPieces() => new[]
    {
        new WeaponPiece(G.Bar(GripBottom, GripTop, GripWidth), Grip, true, 1),
        new WeaponPiece(G.Bar(BarrelBottom, BarrelTop, BarrelWidth), DarkMetal, true, 2),
        new WeaponPiece(G.Bar(BarrelTop - 0.06f, BarrelTop - 0.03f, BarrelWidth), Band, false, 3),
        new WeaponPiece(G.Bar(BarrelBottom + 0.05f, BarrelBottom + 0.08f, BarrelWidth), Band, false, 3),
    };

    /// <summary>The grapnel: a ring, the shaft and three prongs curling back.</summary>
    public static WeaponPiece[] HookPieces()
    {
        float top = ShaftLength;
        return new[]
        {
            new WeaponPiece(G.Bar(0f, top, ShaftWidth), Metal, true, 5),
            new WeaponPiece(Prong(top, 1f), Metal, true, 4),
            new WeaponPiece(Prong(top, -1f), Metal, true, 4),
            new WeaponPiece(new[] { new Vector2(-0.03f, top - 0.02f), new Vector2(0.03f, top - 0.02f), new Vector2(0f, top + 0.09f) }, Metal, true, 6),
            new WeaponPiece(G.Disc(Vector2.Zero, 0.04f, 12), DarkMetal, true, 6),
        };
    }

    /// <summary>One prong from the top of the shaft out to the side and back down to a point.</summary>
    private static Vector2[] Prong(float top, float side)
    {
        var p = new[]
        {
            new Vector2(0f, top - 0.03f), new Vector2(side * ProngReach, top + 0.02f),
            new Vector2(side * (ProngReach + 0.03f), top - 0.09f), new Vector2(side * ProngReach * 0.75f, top + 0.05f),
            new Vector2(0f, top + 0.03f),
        };
        if (side < 0f) Array.Reverse(p);
        return p;
    }

    /// <summary>The grapnel's collider: the hull round its prongs.</summary>
    public static Vector2[] HookHull() => new[]
    {
        new Vector2(-0.04f, 0f), new Vector2(0.04f, 0f), new Vector2(ProngReach + 0.03f, ShaftLength - 0.06f),
        new Vector2(ProngReach, ShaftLength + 0.04f), new Vector2(0f, ShaftLength + 0.09f), new Vector2(-ProngReach, ShaftLength + 0.04f),
        new Vector2(-ProngReach - 0.03f, ShaftLength - 0.06f),
    };
}
