using Microsoft.Xna.Framework;
using G = Zorvant.Game.Weapons.Melee.PieceGeometry;

namespace Zorvant.Game.Weapons.Melee.LightSaber;

/// <summary>
/// The light sabre: a metal hilt with its emitter and an energy blade (a wide translucent glow under
/// a thin white core). The blade's collider keeps the design's sizes in a frame at the world scale,
/// so the blade reaches from just above the hilt to <see cref="BladeTop"/>; the double sabre adds a
/// shorter lower blade below the hilt.
/// </summary>
public static class LightSaberShape
{
    public const float HiltBottom = -0.15f;
    public const float HiltTop = 0.15f;
    public const float HiltWidth = 0.1f;

    /// <summary>Collider frame: the blade box's numbers are in units of this frame, centred at <see cref="FrameY"/>.</summary>
    public const float FrameScale = WorldScale.Unit;
    public const float FrameY = HiltTop + 0.02f + FrameScale * 2.5779f;

    public const float BladeTop = FrameY + FrameScale * 2.4331f;
    public const float LowerBladeBottom = FrameY - FrameScale * 5.6540f;
    public const float CoreWidth = 0.045f;
    public const float GlowWidth = 0.17f;

    public static readonly Color Core = new(0xF7, 0xFF, 0xFF);
    public static readonly Color BlueGlow = new(0x4F, 0xD8, 0xFF);
    public static readonly Color RedGlow = new(0xFF, 0x4D, 0x4D);
    public static readonly Color Hilt = new(0x3A, 0x3F, 0x4A);

    public static Color Glow(bool blue) => blue ? BlueGlow : RedGlow;

    /// <summary>The hilt of either sabre.</summary>
    public static WeaponPiece[] HiltPieces() => new[]
    {
        new WeaponPiece(G.Bar(HiltBottom, HiltTop, HiltWidth), Hilt, true, 3),
        new WeaponPiece(G.Bar(HiltTop - 0.05f, HiltTop + 0.02f, HiltWidth * 1.35f), G.Metal, true, 4),
        new WeaponPiece(G.Bar(-0.06f, 0.06f, HiltWidth * 0.45f), G.DarkMetal, false, 5),
        new WeaponPiece(G.Bar(HiltBottom - 0.03f, HiltBottom + 0.02f, HiltWidth * 1.2f), G.Metal, true, 4),
    };

    /// <summary>The upper blade, glowing in the side colour.</summary>
    public static WeaponPiece[] Blade(bool blue) => Energy(HiltTop + 0.02f, BladeTop, Glow(blue), up: true);

    /// <summary>The lower blade of the double sabre.</summary>
    public static WeaponPiece[] LowerBlade(bool blue) => Energy(LowerBladeBottom, HiltBottom - 0.03f, Glow(blue), up: false);

    private static WeaponPiece[] Energy(float bottom, float top, Color glow, bool up)
    {
        var halo = Tipped(bottom - (up ? 0f : 0.04f), top + (up ? 0.04f : 0f), GlowWidth, up);
        var core = Tipped(bottom, top, CoreWidth, up);
        return new[]
        {
            new WeaponPiece(halo, new Color(glow.R, glow.G, glow.B, (byte)110), false, 1),
            new WeaponPiece(Tipped(bottom, top, GlowWidth * 0.55f, up), new Color(glow.R, glow.G, glow.B, (byte)220), false, 2),
            new WeaponPiece(core, Core, false, 2),
        };
    }

    /// <summary>A bar with a rounded end away from the hilt.</summary>
    private static Vector2[] Tipped(float bottom, float top, float width, bool up)
    {
        float h = width * 0.5f;
        const int arc = 6;
        var points = new Vector2[4 + arc - 1];
        int n = 0;
        if (up)
        {
            points[n++] = new Vector2(-h, bottom);
            points[n++] = new Vector2(h, bottom);
            for (int i = 0; i <= arc; i++)
            {
                float a = MathHelper.Pi * i / arc;
                points[n++] = new Vector2(MathF.Cos(a) * h, top - h + MathF.Sin(a) * h);
            }
        }
        else
        {
            for (int i = 0; i <= arc; i++)
            {
                float a = MathHelper.Pi + MathHelper.Pi * i / arc;
                points[n++] = new Vector2(MathF.Cos(a) * h, bottom + h + MathF.Sin(a) * h);
            }
            points[n++] = new Vector2(h, top);
            points[n++] = new Vector2(-h, top);
        }
        return points;
    }
}
