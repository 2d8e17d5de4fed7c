using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.SkillCycle.MagnifyingGlass;

/// <summary>The magnifying glass: a wooden handle, a brass collar and rim, a pale lens with its shine, and the burning spot where it focuses the light.</summary>
public static class MagnifyingGlassShape
{
    public const float HandleBottom = -0.12f;
    public const float HandleTop = 0.5f;
    public const float HandleWidth = 0.12f;
    public const float CollarTop = 0.6f;
    public const float RimRadius = 0.34f;
    public const float LensRadius = 0.27f;
    public static readonly Vector2 LensCentre = new(0f, CollarTop + RimRadius - 0.03f);

    /// <summary>Where the lens gathers the light: a little beyond the rim.</summary>
    public static readonly Vector2 Focus = new(0f, LensCentre.Y + RimRadius + 0.5f);
    public const float FocusRadius = 0.16f;

    public static readonly Color Brass = new(0xC9, 0x9A, 0x3B);
    public static readonly Color Lens = new(0xBF, 0xE9, 0xFF, 0xC8);
    public static readonly Color Shine = new(0xFF, 0xFF, 0xFF, 0xD0);
    public static readonly Color FocusCore = new(0xFF, 0xF6, 0xC8);
    public static readonly Color FocusGlow = new(0xFF, 0xA8, 0x30);

    public static WeaponPiece[] Pieces() => new[]
    {
        new WeaponPiece(G.Bar(HandleBottom, HandleTop, HandleWidth), G.Wood, true, 1),
        new WeaponPiece(G.Bar(HandleTop - 0.02f, CollarTop, HandleWidth * 1.45f), Brass, true, 2),
        new WeaponPiece(G.Disc(LensCentre, RimRadius, 28), Brass, true, 3),
        new WeaponPiece(G.Disc(LensCentre, LensRadius, 28), Lens, false, 4),
        new WeaponPiece(Shine0(), Shine, false, 5),
    };

    /// <summary>The lens alone, tinted while the skill is ready.</summary>
    public static Vector2[] LensOutline() => G.Disc(LensCentre, LensRadius, 28);

    /// <summary>A thin crescent of shine on the upper left of the lens.</summary>
    private static Vector2[] Shine0()
    {
        const int n = 8;
        var points = new Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            float a = MathHelper.ToRadians(100f + 60f * i / (n - 1));
            points[i] = LensCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (LensRadius * 0.82f);
            points[n * 2 - 1 - i] = LensCentre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (LensRadius * 0.62f);
        }
        return points;
    }

    /// <summary>The faint cone of gathered light from the rim to the burning spot.</summary>
    public static Vector2[] LightCone() => new[]
    {
        LensCentre + new Vector2(-LensRadius, 0f), LensCentre + new Vector2(LensRadius, 0f), Focus + new Vector2(0.03f, 0f), Focus + new Vector2(-0.03f, 0f),
    };
}
