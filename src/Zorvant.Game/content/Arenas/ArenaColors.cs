using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content.Arenas;

/// <summary>Colour steps for arena art: darker rims, calm backgrounds, the hazard yellow.</summary>
public static class ArenaColors
{
    public static readonly Color HazardYellow = Palette.Hex(0xFFC93C);
    public static readonly Color HazardStripe = Palette.Hex(0x14161F);
    public static readonly Color Water = Palette.Hex(0x3A86C8, 0.78f);
    public static readonly Color WaterDeep = Palette.Hex(0x123A66, 0.92f);
    public static readonly Color WaterFoam = Palette.Hex(0xBFE6FF, 0.85f);
    public static readonly Color Lava = Palette.Hex(0xFF7A1A);
    public static readonly Color LavaDeep = Palette.Hex(0x8A1E05);
    public static readonly Color LavaGlow = Palette.Hex(0xFFD166);
    public static readonly Color Pit = Palette.Hex(0x0B0D14);

    /// <summary>Highest saturation a background may use, so fighters stay the brightest things on screen.</summary>
    public const float BackgroundSaturation = 0.6f;

    public static Color Darken(Color c, float amount) =>
        new((byte)(c.R * (1f - amount)), (byte)(c.G * (1f - amount)), (byte)(c.B * (1f - amount)), c.A);

    public static Color Lighten(Color c, float amount) => Color.Lerp(c, new Color(255, 255, 255, (int)c.A), amount);

    public static Color WithAlpha(Color c, float alpha) => new(c.R, c.G, c.B, (byte)Math.Clamp((int)MathF.Round(alpha * 255f), 0, 255));

    /// <summary>The colour with its HSV saturation capped at <paramref name="max"/>, keeping hue and value.</summary>
    public static Color CapSaturation(Color c, float max = BackgroundSaturation)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        float hi = MathF.Max(r, MathF.Max(g, b)), lo = MathF.Min(r, MathF.Min(g, b));
        if (hi <= 0f) return c;
        float s = (hi - lo) / hi;
        if (s <= max) return c;
        // Pull every channel towards the maximum until the saturation is the cap.
        float k = max / s;
        return new Color(hi - (hi - r) * k, hi - (hi - g) * k, hi - (hi - b) * k, c.A / 255f);
    }

    public static float Saturation(Color c)
    {
        float hi = Math.Max(c.R, Math.Max(c.G, c.B)), lo = Math.Min(c.R, Math.Min(c.G, c.B));
        return hi <= 0f ? 0f : (hi - lo) / hi;
    }
}
