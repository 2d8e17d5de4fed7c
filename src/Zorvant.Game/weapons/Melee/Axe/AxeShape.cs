using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.Axe;

/// <summary>The battle axe: a long wooden haft and a broad bearded steel bit with a back spike; three studs on the head are its skill indicators.</summary>
public static class AxeShape
{
    public const float HaftBottom = -0.25f;
    public const float HaftTop = 1.3f;
    public const float HaftWidth = 0.09f;

    public static readonly Color Edge = new(0xF2, 0xF5, 0xFA);

    public static readonly Vector2[] Studs =
    {
        new(0.13f, 1.07f), new(0.2f, 1.12f), new(0.13f, 1.17f),
    };

    /// <summary>The bit, counter-clockwise from the haft: the beard sweeps down to the edge and back up.</summary>
    public static Vector2[] Bit() => new[]
    {
        new Vector2(0.04f, 0.98f), new Vector2(0.3f, 0.86f), new Vector2(0.5f, 0.76f),
        new Vector2(0.56f, 1.0f), new Vector2(0.56f, 1.22f), new Vector2(0.5f, 1.38f),
        new Vector2(0.3f, 1.28f), new Vector2(0.04f, 1.24f),
    };

    /// <summary>The bit's collider: its convex hull (the beard's gentle curves are drawn, not collided).</summary>
    public static Vector2[] BitHull() => new[]
    {
        new Vector2(0.04f, 0.98f), new Vector2(0.5f, 0.76f), new Vector2(0.56f, 1.0f),
        new Vector2(0.56f, 1.22f), new Vector2(0.5f, 1.38f), new Vector2(0.04f, 1.24f),
    };

    public static Vector2[] Spike() => new[]
    {
        new Vector2(-0.04f, 1.06f), new Vector2(-0.04f, 1.18f), new Vector2(-0.24f, 1.12f),
    };

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(HaftBottom, HaftTop, HaftWidth), G.Wood, true, 1),
        new WeaponPiece(G.Bar(HaftBottom + 0.02f, HaftBottom + 0.32f, HaftWidth * 1.15f), G.DarkWood, true, 2),
        new WeaponPiece(Spike(), G.DarkMetal, true, 3),
        new WeaponPiece(Bit(), G.Metal, true, 4),
        new WeaponPiece(new[] { new Vector2(0.47f, 0.8f), new Vector2(0.53f, 0.79f), new Vector2(0.59f, 1.0f), new Vector2(0.59f, 1.22f), new Vector2(0.53f, 1.35f), new Vector2(0.47f, 1.34f), new Vector2(0.51f, 1.22f), new Vector2(0.51f, 1.0f) }, Edge, false, 5),
        new WeaponPiece(G.Bar(0.95f, 1.3f, 0.12f), G.DarkMetal, true, 5),
    };
}
