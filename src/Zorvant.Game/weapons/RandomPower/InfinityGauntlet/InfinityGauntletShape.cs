/*
 * Keeps the gauntlet's sizes and colours and builds the parts it is drawn from. GloveParts lays
 * out the glove with its three small stones but no main jewel, and IconParts copies that list and
 * adds the jewel for the icon painter. Both return a new array on each call.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.RandomPower.InfinityGauntlet;

/// <summary>The jewelled gauntlet, fingers toward +y: a gold glove with a jewel set in its back and a glow round the jewel; and its powers' looks.</summary>
public static class InfinityGauntletShape
{
    /// <summary>
    /// Centres the gold back plate as well as the jewel. The plate spans y 0.14 to 0.46 and the
    /// fingers start at about 0.46 from fixed numbers, so they don't follow if this moves.
    /// </summary>
    public const float JewelY = 0.3f;
    /// <summary>
    /// A diameter: IconParts halves it to a disc radius of 0.065.
    /// </summary>
    public const float JewelSize = 0.13f;
    public const float ProtectionRadius = 0.9f;
    public const float HoleRadius = 0.28f;
    public const float MeteorRadius = 0.22f;
    public const float RayRadius = 0.1f;

    public static readonly Color Gold = new(0xD4, 0xAC, 0x0D);
    public static readonly Color DeepGold = new(0x9A, 0x7D, 0x0A);
    public static readonly Color Shield = new(0x5D, 0xAD, 0xE2);
    public static readonly Color Void = new(0x10, 0x06, 0x1C);
    public static readonly Color Rim = new(0xA0, 0x50, 0xFF);
    public static readonly Color Rock = new(0x6E, 0x2C, 0x00);
    public static readonly Color Time = new(0x40, 0xFF, 0x80);
    public static readonly Color Ray = new(0xFF, 0x90, 0x20);

    public static WeaponPart[] GloveParts() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.06f), new Vector2(0.3f, 0.18f), DeepGold, 1),
        WeaponPart.Box(new Vector2(0f, JewelY), new Vector2(0.34f, 0.32f), Gold, 2),
        WeaponPart.Box(new Vector2(-0.12f, 0.55f), new Vector2(0.075f, 0.2f), Gold, 3),
        WeaponPart.Box(new Vector2(-0.04f, 0.58f), new Vector2(0.075f, 0.24f), Gold, 3),
        WeaponPart.Box(new Vector2(0.04f, 0.57f), new Vector2(0.075f, 0.22f), Gold, 3),
        WeaponPart.Box(new Vector2(0.12f, 0.53f), new Vector2(0.07f, 0.17f), Gold, 3),
        WeaponPart.Box(new Vector2(0.19f, 0.3f), new Vector2(0.07f, 0.16f), Gold, 3, -35f),
        WeaponPart.Disc(new Vector2(-0.1f, 0.2f), 0.03f, new Color(0x3C, 0x6E, 0xFF), 4, false),
        WeaponPart.Disc(new Vector2(0.1f, 0.2f), 0.03f, new Color(0xFF, 0x3C, 0x3C), 4, false),
        WeaponPart.Disc(new Vector2(0f, 0.42f), 0.03f, new Color(0x3C, 0xFF, 0x6E), 4, false),
    };

    public static WeaponPart[] IconParts()
    {
        var glove = GloveParts();
        // One place more than the glove needs: ten parts fill 0 to 9 and the jewel takes index 10.
        var all = new WeaponPart[glove.Length + 1];
        glove.CopyTo(all, 0);
        // Layer 5 lies above the glove's highest layer, 4, so the plate can't cover the jewel.
        all[^1] = WeaponPart.Disc(new Vector2(0f, JewelY), JewelSize * 0.5f, new Color(0xFF, 0x90, 0x20), 5);
        return all;
    }
}
