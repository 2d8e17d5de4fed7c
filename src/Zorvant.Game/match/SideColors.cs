using Microsoft.Xna.Framework;

namespace Zorvant.Game.Match;

/// <summary>
/// The colours that tie a fighter's HUD pieces (health bar, label, head marker) to the fighter: its
/// own body colour, with ink and edges that stay readable on it whether it is light or dark.
/// </summary>
public static class SideColors
{
    /// <summary>Above this relative luminance a colour counts as light and takes dark ink.</summary>
    public const float LightAbove = 0.5f;

    public static float Luminance(Color c) => (0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B) / 255f;

    public static bool IsLight(Color c) => Luminance(c) > LightAbove;

    /// <summary>Text or outline drawn on top of the colour.</summary>
    public static Color Ink(Color body) => IsLight(body) ? Palette.NearBlack : Palette.Text;

    /// <summary>The rim around a label in the colour: the opposite of the colour's own lightness.</summary>
    public static Color Edge(Color body) => IsLight(body) ? Palette.NearBlack : Palette.Text;

    /// <summary>Top and bottom of a health bar's fill: the body colour, lifted so a very dark one still reads on the dark track.</summary>
    public static (Color Top, Color Bottom) Bar(Color body)
    {
        float lift = Luminance(body) < 0.2f ? 0.45f : 0f;
        var bottom = Color.Lerp(body, Color.White, lift);
        var top = Color.Lerp(body, Color.White, lift + 0.3f);
        bottom.A = 255;
        top.A = 255;
        return (top, bottom);
    }

    /// <summary>The body colour the fighter wears now, or null when it has no body to read it from.</summary>
    public static Color? Body(Character? fighter)
    {
        var skin = fighter?.characterColor;
        if (skin == null || skin.bodys.Length == 0 || skin.bodys[0] == null) return null;
        return skin.bodys[0].Color;
    }
}
