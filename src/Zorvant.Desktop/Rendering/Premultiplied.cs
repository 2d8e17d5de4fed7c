using Microsoft.Xna.Framework;

namespace Zorvant.Desktop.Rendering;

/// <summary>The game's colours are straight alpha; everything the batcher draws is premultiplied.</summary>
internal static class Premultiplied
{
    public static Color From(Color c, float alpha = 1f)
    {
        float a = c.A / 255f * Math.Clamp(alpha, 0f, 1f);
        return new Color((byte)(c.R * a + 0.5f), (byte)(c.G * a + 0.5f), (byte)(c.B * a + 0.5f), (byte)(255f * a + 0.5f));
    }
}
