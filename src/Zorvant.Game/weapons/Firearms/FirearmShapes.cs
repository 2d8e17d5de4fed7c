using Microsoft.Xna.Framework;

namespace Zorvant.Game;

/// <summary>
/// The drawings of the five shooters and their shots, each in its own frame with the grip (the
/// hinge to the hand) at the origin and the muzzle toward +y. Index 0 of each weapon is the part
/// its controller colours as the skill indicator. The assemblies and the picker icons both draw
/// from here.
/// </summary>
public static class FirearmShapes
{
    public static readonly Color Outline = new(0x14, 0x16, 0x1F);
    public const float OutlineWidth = 0.03f;
    public static readonly Color Metal = new(0xD9, 0xDE, 0xE8);
    public static readonly Color Gunmetal = new(0x2B, 0x2F, 0x3A);
    public static readonly Color Wood = new(0x8B, 0x5A, 0x2B);
    public static readonly Color DarkWood = new(0x5E, 0x3B, 0x1C);
    public static readonly Color Brass = new(0xE0, 0xB8, 0x4A);
    public static readonly Color Hot = new(0xFF, 0x8A, 0x1F);
    public static readonly Color Flash = new(0xFF, 0xE6, 0x6B);
    public static readonly Color Smoke = new(0x2B, 0x2B, 0x33);

    // Pistol
    public static readonly Color PistolPrimary = new(0x4A, 0x4F, 0x5A);
    public static readonly Color PistolAccent = new(0xF1, 0xC4, 0x0F);
    public const float PistolMuzzle = 0.6f;

    public static WeaponPart[] Pistol() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.24f), new Vector2(0.16f, 0.62f), PistolPrimary, 3),
        WeaponPart.Poly(Gunmetal, 2, new(0.02f, -0.06f), new(0.25f, -0.12f), new(0.29f, 0.02f), new(0.06f, 0.12f)),
        WeaponPart.Stroke(0.028f, Gunmetal, 1, new(0.08f, 0.13f), new(0.18f, 0.15f), new(0.19f, 0.27f), new(0.08f, 0.3f)),
        WeaponPart.Box(new Vector2(0f, 0.57f), new Vector2(0.09f, 0.08f), Metal, 4),
        WeaponPart.Stroke(0.03f, PistolAccent, 5, new(-0.03f, -0.02f), new(-0.03f, 0.46f)),
        WeaponPart.Box(new Vector2(-0.09f, 0.47f), new Vector2(0.04f, 0.05f), Gunmetal, 2),
    };

    // Sniper rifle
    public static readonly Color SniperPrimary = new(0x3D, 0x4A, 0x3A);
    public static readonly Color SniperAccent = new(0x8F, 0xBC, 0x8F);
    public const float SniperMuzzle = 1.32f;

    public static WeaponPart[] Rifle() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.2f), new Vector2(0.15f, 0.52f), SniperPrimary, 3),
        WeaponPart.Poly(Wood, 2, new(-0.07f, -0.5f), new(0.13f, -0.56f), new(0.15f, -0.22f), new(0.07f, 0.0f), new(-0.07f, 0.0f)),
        WeaponPart.Box(new Vector2(0f, 0.86f), new Vector2(0.06f, 0.8f), Metal, 2),
        WeaponPart.Box(new Vector2(0f, 1.29f), new Vector2(0.11f, 0.08f), Gunmetal, 3),
        WeaponPart.Box(new Vector2(-0.13f, 0.3f), new Vector2(0.09f, 0.36f), Gunmetal, 4),
        WeaponPart.Disc(new Vector2(-0.13f, 0.49f), 0.05f, SniperAccent, 5),
        WeaponPart.Poly(Gunmetal, 2, new(0.06f, 0.0f), new(0.2f, -0.08f), new(0.23f, 0.02f), new(0.07f, 0.1f)),
    };

    // Bazooka
    public static readonly Color BazookaPrimary = new(0x5B, 0x6B, 0x3A);
    public static readonly Color BazookaAccent = new(0xE6, 0x7E, 0x22);
    public const float BazookaMuzzle = 0.92f;

    public static WeaponPart[] Launcher() => new[]
    {
        WeaponPart.Box(new Vector2(0f, 0.56f), new Vector2(0.27f, 0.08f), Color.White, 5),
        WeaponPart.Box(new Vector2(0f, 0.25f), new Vector2(0.25f, 1.3f), BazookaPrimary, 3),
        WeaponPart.Box(new Vector2(0f, 0.88f), new Vector2(0.31f, 0.1f), Gunmetal, 4),
        WeaponPart.Poly(Gunmetal, 4, new(-0.17f, -0.52f), new(0.17f, -0.52f), new(0.13f, -0.38f), new(-0.13f, -0.38f)),
        WeaponPart.Poly(Gunmetal, 2, new(0.1f, -0.06f), new(0.27f, -0.12f), new(0.3f, 0.0f), new(0.12f, 0.06f)),
        WeaponPart.Poly(Gunmetal, 2, new(0.1f, 0.36f), new(0.24f, 0.32f), new(0.26f, 0.42f), new(0.11f, 0.46f)),
        WeaponPart.Box(new Vector2(-0.17f, 0.34f), new Vector2(0.08f, 0.15f), BazookaAccent, 2),
        WeaponPart.Stroke(0.035f, BazookaAccent, 5, new(-0.12f, -0.3f), new(0.12f, -0.3f)),
    };

    // Bomb launcher
    public static readonly Color BombPrimary = new(0x2C, 0x2F, 0x36);
    public static readonly Color BombAccent = new(0xE7, 0x4C, 0x3C);
    public const float BombMouth = 0.5f;

    public static WeaponPart[] Mortar() => new[]
    {
        WeaponPart.Disc(new Vector2(0f, 0.55f), 0.13f, Color.Black, 2),
        WeaponPart.Poly(BombPrimary, 3, new(-0.12f, -0.08f), new(0.12f, -0.08f), new(0.17f, 0.46f), new(-0.17f, 0.46f)),
        WeaponPart.Box(new Vector2(0f, 0.47f), new Vector2(0.4f, 0.08f), BombAccent, 4),
        WeaponPart.Disc(new Vector2(0f, 0.1f), 0.13f, BombAccent, 4),
        WeaponPart.Disc(new Vector2(0f, 0.1f), 0.05f, Gunmetal, 5, outlined: false),
        WeaponPart.Poly(Gunmetal, 1, new(0.08f, -0.04f), new(0.26f, -0.1f), new(0.29f, 0.02f), new(0.1f, 0.08f)),
        WeaponPart.Stroke(0.03f, Brass, 1, new(0.05f, 0.66f), new(0.1f, 0.74f), new(0.07f, 0.8f)),
    };

    // Bow
    public static readonly Color BowPrimary = new(0xA0, 0x70, 0x3A);
    public static readonly Color BowAccent = new(0xF5, 0xE6, 0xC8);
    public static readonly Vector2 StringTop = new(-0.6f, 0.1f);
    public static readonly Vector2 StringBottom = new(0.6f, 0.1f);
    public const float BowRiser = 0.36f;

    public static WeaponPart[] Bow() => new[]
    {
        new WeaponPart(PartKind.Polygon, Limbs(), BowPrimary, 3),
        WeaponPart.Box(new Vector2(0f, BowRiser), new Vector2(0.12f, 0.2f), DarkWood, 4),
        WeaponPart.Stroke(0.025f, BowAccent, 5, new(-0.06f, BowRiser - 0.04f), new(0.06f, BowRiser - 0.04f)),
        WeaponPart.Stroke(0.025f, BowAccent, 5, new(-0.06f, BowRiser + 0.04f), new(0.06f, BowRiser + 0.04f)),
        WeaponPart.Disc(StringTop, 0.035f, BowAccent, 5),
        WeaponPart.Disc(StringBottom, 0.035f, BowAccent, 5),
    };

    /// <summary>The bow's limbs: a crescent from tip to tip through the riser, thicker in the middle.</summary>
    private static Vector2[] Limbs()
    {
        const int n = 12;
        var points = new Vector2[(n + 1) * 2];
        for (int i = 0; i <= n; i++)
        {
            float t = i / (float)n;
            float x = MathHelper.Lerp(StringTop.X, StringBottom.X, t);
            float bend = 1f - (2f * t - 1f) * (2f * t - 1f);
            float thickness = 0.035f + 0.045f * bend;
            float y = StringTop.Y + (BowRiser + 0.04f - StringTop.Y) * bend;
            points[i] = new Vector2(x, y + thickness);
            points[points.Length - 1 - i] = new Vector2(x, y - thickness);
        }
        return points;
    }

    // Shots, drawn pointing +y, centred on their body.
    public static WeaponPart[] Bullet() => new[]
    {
        WeaponPart.Poly(Brass, 1, new(-0.04f, -0.09f), new(0.04f, -0.09f), new(0.04f, 0.03f), new(0f, 0.1f), new(-0.04f, 0.03f)),
    };

    public static WeaponPart[] FanBullet() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, 0.12f, new Color(Hot.R, Hot.G, Hot.B, (byte)110), 0, outlined: false),
        WeaponPart.Poly(Flash, 1, new(-0.05f, -0.11f), new(0.05f, -0.11f), new(0.05f, 0.04f), new(0f, 0.13f), new(-0.05f, 0.04f)),
    };

    public static WeaponPart[] RifleBullet() => new[]
    {
        WeaponPart.Poly(Metal, 1, new(-0.03f, -0.13f), new(0.03f, -0.13f), new(0.03f, 0.06f), new(0f, 0.15f), new(-0.03f, 0.06f)),
    };

    public static WeaponPart[] SuperBullet(Color glow) => new[]
    {
        WeaponPart.Poly(new Color(glow.R, glow.G, glow.B, (byte)120), 0, new(-0.13f, -0.34f), new(0.13f, -0.34f), new(0.13f, 0.14f), new(0f, 0.36f), new(-0.13f, 0.14f)) with { Outlined = false },
        WeaponPart.Poly(Color.White, 1, new(-0.06f, -0.28f), new(0.06f, -0.28f), new(0.06f, 0.12f), new(0f, 0.28f), new(-0.06f, 0.12f)) with { Outlined = false },
    };

    public static WeaponPart[] Rocket() => new[]
    {
        WeaponPart.Box(new Vector2(0f, -0.02f), new Vector2(0.12f, 0.3f), Metal, 2),
        WeaponPart.Poly(BombAccent, 3, new(-0.06f, 0.13f), new(0.06f, 0.13f), new(0f, 0.25f)),
        WeaponPart.Poly(Gunmetal, 1, new(-0.06f, -0.08f), new(-0.13f, -0.2f), new(-0.06f, -0.17f)),
        WeaponPart.Poly(Gunmetal, 1, new(0.06f, -0.08f), new(0.06f, -0.17f), new(0.13f, -0.2f)),
        WeaponPart.Stroke(0.025f, BazookaAccent, 4, new(-0.06f, 0.04f), new(0.06f, 0.04f)),
    };

    public const float RocketTail = -0.2f;

    public static WeaponPart[] Bomb() => new[]
    {
        WeaponPart.Disc(Vector2.Zero, 0.17f, new Color(0x23, 0x25, 0x2B), 1),
        WeaponPart.Disc(new Vector2(-0.06f, 0.06f), 0.04f, new Color(0x6A, 0x70, 0x80), 2, outlined: false),
        WeaponPart.Box(new Vector2(0f, 0.17f), new Vector2(0.09f, 0.07f), Gunmetal, 2),
        WeaponPart.Stroke(0.03f, Brass, 0, new(0f, 0.2f), new(0.05f, 0.27f), new(0.02f, 0.33f)),
    };

    public static readonly Vector2 BombFuseTip = new(0.02f, 0.33f);

    public static WeaponPart[] Arrow() => new[]
    {
        WeaponPart.Stroke(0.035f, Wood, 1, new(0f, -0.42f), new(0f, 0.26f)),
        WeaponPart.Poly(Metal, 2, new(-0.06f, 0.24f), new(0.06f, 0.24f), new(0f, 0.38f)),
        WeaponPart.Poly(BowAccent, 2, new(0f, -0.28f), new(-0.07f, -0.42f), new(-0.07f, -0.34f), new(0f, -0.2f)),
        WeaponPart.Poly(BowAccent, 2, new(0f, -0.28f), new(0f, -0.2f), new(0.07f, -0.34f), new(0.07f, -0.42f)),
    };
}
