using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee;

/// <summary>Small outline builders for the melee weapons' pieces, all counter-clockwise.</summary>
public static class PieceGeometry
{
    public static readonly Color Outline = new(0x14, 0x16, 0x1F);
    public const float OutlineWidth = 0.03f;
    public static readonly Color Metal = new(0xD9, 0xDE, 0xE8);
    public static readonly Color DarkMetal = new(0x8A, 0x92, 0xA3);
    public static readonly Color Wood = new(0x8B, 0x5A, 0x2B);
    public static readonly Color DarkWood = new(0x5E, 0x3B, 0x1B);
    public static readonly Color Grip = new(0x2B, 0x2F, 0x3A);

    /// <summary>A rectangle from <paramref name="bottom"/> to <paramref name="top"/> along y, centred on x = <paramref name="x"/>.</summary>
    public static Vector2[] Bar(float bottom, float top, float width, float x = 0f)
    {
        float h = width * 0.5f;
        return new[] { new Vector2(x - h, bottom), new Vector2(x + h, bottom), new Vector2(x + h, top), new Vector2(x - h, top) };
    }

    /// <summary>A regular polygon standing in for a circle (the icons and the collider hulls want points).</summary>
    public static Vector2[] Disc(Vector2 centre, float radius, int sides = 20)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            float a = MathHelper.TwoPi * i / sides;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    /// <summary>A star of <paramref name="tips"/> points between two radii, the first tip along +y.</summary>
    public static Vector2[] Star(Vector2 centre, int tips, float outer, float inner, float twist = 0f)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            float a = MathHelper.PiOver2 + MathHelper.Pi * i / tips + (i % 2 == 1 ? twist : 0f);
            float r = i % 2 == 0 ? outer : inner;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return points;
    }

    /// <summary>Moves every point by <paramref name="by"/>.</summary>
    public static Vector2[] Shifted(Vector2[] points, Vector2 by)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[i] = points[i] + by;
        return result;
    }

    /// <summary>Mirrors the points in the x axis (y → −y), keeping them counter-clockwise.</summary>
    public static Vector2[] FlippedY(Vector2[] points)
    {
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) result[points.Length - 1 - i] = new Vector2(points[i].X, -points[i].Y);
        return result;
    }
}
