using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.SkillCycle.PaperFan;

/// <summary>The paper fan: bamboo ribs spread from a rivet at the grip, and a pleated paper leaf of two alternating colours.</summary>
public static class PaperFanShape
{
    public const float HandleBottom = -0.14f;
    public const float InnerRadius = 0.32f;
    public const float OuterRadius = 1.0f;

    /// <summary>The leaf spreads this many degrees either side of the fan's axis.</summary>
    public const float HalfSpread = 55f;
    public const int Pleats = 8;

    public static readonly Color PaperA = new(0xC0, 0x39, 0x2B);
    public static readonly Color PaperB = new(0xF5, 0xE6, 0xC8);
    public static readonly Color Bamboo = new(0xC8, 0x9B, 0x5A);
    public static readonly Color Rivet = new(0xD4, 0xAF, 0x37);

    /// <summary>Where the wind leaves the fan, on its axis, and how far it reaches.</summary>
    public const float WindStart = 0.9f;
    public const float WindReach = 3.6f;
    public const float WindHalfAngle = 32f;

    private static Vector2 At(float degreesFromAxis, float radius)
    {
        float a = MathHelper.ToRadians(90f + degreesFromAxis);
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
    }

    /// <summary>The whole leaf as one outline, few enough points for one convex collider.</summary>
    public static Vector2[] LeafOutline()
    {
        const int arc = 5;
        var points = new Vector2[arc + 2];
        points[0] = new Vector2(0f, HandleBottom + 0.1f);
        // Counter-clockwise, as the physics wants its outlines: up the right edge and over to the left.
        for (int i = 0; i <= arc; i++) points[i + 1] = At(-HalfSpread + 2f * HalfSpread * i / arc, OuterRadius);
        return points;
    }

    public static WeaponPiece[] Pieces()
    {
        var pieces = new List<WeaponPiece>();
        // The guard sticks, drawn under the paper.
        pieces.Add(new WeaponPiece(Stick(-HalfSpread - 1f), Bamboo, true, 1));
        pieces.Add(new WeaponPiece(Stick(HalfSpread + 1f), Bamboo, true, 1));
        for (int i = 0; i < Pleats; i++)
        {
            float from = -HalfSpread + 2f * HalfSpread * i / Pleats;
            float to = -HalfSpread + 2f * HalfSpread * (i + 1) / Pleats;
            var pleat = new[] { At(from, InnerRadius), At(to, InnerRadius), At(to, OuterRadius), At(from, OuterRadius) };
            pieces.Add(new WeaponPiece(pleat, i % 2 == 0 ? PaperA : PaperB, true, 2));
        }
        pieces.Add(new WeaponPiece(G.Bar(HandleBottom, InnerRadius + 0.05f, 0.1f), Bamboo, true, 3));
        pieces.Add(new WeaponPiece(G.Disc(Vector2.Zero, 0.05f, 12), Rivet, true, 4));
        return pieces.ToArray();
    }

    private static Vector2[] Stick(float degrees)
    {
        var tip = At(degrees, OuterRadius * 0.98f);
        var side = new Vector2(-tip.Y, tip.X);
        side.Normalize();
        side *= 0.025f;
        return new[] { -side, side, tip + side, tip - side };
    }

    /// <summary>The wind's reach in front of the fan: a convex wedge from the fan's edge outward (a straight inner edge, a rounded far one).</summary>
    public static Vector2[] WindWedge()
    {
        const int arc = 4;
        var points = new Vector2[arc + 3];
        // Counter-clockwise: along the far edge from right to left, then back along the near one.
        for (int i = 0; i <= arc; i++) points[i] = At(-WindHalfAngle + 2f * WindHalfAngle * i / arc, WindReach);
        points[arc + 1] = At(WindHalfAngle, WindStart);
        points[arc + 2] = At(-WindHalfAngle, WindStart);
        return points;
    }
}
