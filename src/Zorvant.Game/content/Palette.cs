/*
 * Holds the shared colours of the game and turns hex numbers into colours. The fields are filled
 * once through Hex, which other code also calls for colours of its own.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Content;

/// <summary>The game's colours (see docs/art-direction.md).</summary>
public static class Palette
{
    public static readonly Color BlueBody = Hex(0x3FA9F5);
    public static readonly Color BlueOutline = Hex(0x0E2A47);
    public static readonly Color RedBody = Hex(0xF0524D);
    public static readonly Color RedOutline = Hex(0x4A1111);

    public static readonly Color ScreenTop = Hex(0x1B2140);
    public static readonly Color ScreenBottom = Hex(0x0F1226);
    public static readonly Color Panel = Hex(0x262D52);
    public static readonly Color PanelOutline = Hex(0x3A4478);
    public static readonly Color PanelRaised = Hex(0x2F3866);
    public static readonly Color Primary = Hex(0xFFC93C);
    public static readonly Color PrimaryText = Hex(0x2A1E00);
    public static readonly Color Secondary = Hex(0x2EC4B6);
    public static readonly Color SecondaryText = Hex(0x062521);
    public static readonly Color Neutral = Hex(0x4A5694);
    public static readonly Color Danger = Hex(0xF0524D);
    /// <summary>
    /// Multiplying a Color scales alpha together with red, green and blue, so this one is also
    /// partly see-through: alpha falls from 255 to 153.
    /// </summary>
    public static readonly Color Disabled = Hex(0x59607F) * 0.6f;
    public static readonly Color DisabledText = Hex(0xA9AFC8);
    public static readonly Color Text = Hex(0xF4F6FF);
    public static readonly Color TextSecondary = Hex(0xA9AFC8);
    public static readonly Color Coin = Hex(0xFFD34D);
    public static readonly Color CoinRim = Hex(0xC98A00);
    public static readonly Color NearBlack = Hex(0x0B0D14);

    /// <summary>
    /// Each shift and byte cast keeps one 8-bit channel: 0x3FA9F5 gives 63, 169, 245. Bits above
    /// the lowest 24 are dropped. Alpha is expected between 0 and 1, and 1 becomes 255.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)MathF.Round(alpha * 255f));
}
