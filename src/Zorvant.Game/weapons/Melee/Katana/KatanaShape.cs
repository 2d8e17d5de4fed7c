using Microsoft.Xna.Framework;

namespace Zorvant.Game.Weapons.Melee.Katana;

/// <summary>
/// The katana's outline in its own frame: the grip at the origin, the blade along +y with its
/// gentle curve toward +x. The weapon assembly draws and collides with these shapes and the
/// picker icon is painted from them, so both show the same sword.
/// </summary>
public static class KatanaShape
{
    public const float HandleBottom = -0.42f;
    public const float HandleTop = 0.12f;
    public const float HandleWidth = 0.11f;
    public const float GuardY = 0.15f;
    public static readonly Vector2 GuardSize = new(0.3f, 0.075f);
    public const float BladeStart = 0.19f;
    public const float BladeLength = 1.55f;
    public const float BladeWidth = 0.1f;
    public const float Curve = 0.14f;
    public const int Segments = 10;

    public static readonly Color Metal = new(0xD9, 0xDE, 0xE8);
    public static readonly Color Highlight = Color.White;
    public static readonly Color Wrap = new(0x2B, 0x2F, 0x3A);
    public static readonly Color WrapDiamond = new(0xC0, 0x39, 0x2B);
    public static readonly Color Guard = new(0xB8, 0x8A, 0x2E);
    public static readonly Color Outline = new(0x14, 0x16, 0x1F);
    public const float OutlineWidth = 0.03f;

    /// <summary>The blade's centre line at <paramref name="t"/> from the guard (0) to the tip (1).</summary>
    public static Vector2 Spine(float t) => new(Curve * t * t, BladeStart + BladeLength * t);

    /// <summary>The blade outline, counter-clockwise: the cutting edge up one side, the back down the other, a slanted tip.</summary>
    public static Vector2[] Blade()
    {
        var points = new Vector2[Segments * 2 + 1];
        for (int i = 0; i < Segments; i++)
        {
            float t = i / (float)Segments;
            var c = Spine(t);
            points[i] = c + new Vector2(BladeWidth * 0.5f, 0f);
            points[points.Length - 1 - i] = c - new Vector2(BladeWidth * 0.5f, 0f);
        }
        // The kissaki: the edge sweeps up to a point on the back.
        points[Segments] = Spine(1f) + new Vector2(-BladeWidth * 0.5f, 0.02f);
        return points;
    }

    /// <summary>The highlight along the back of the blade.</summary>
    public static Vector2[] HighlightLine()
    {
        var points = new Vector2[Segments - 1];
        for (int i = 0; i < points.Length; i++)
        {
            float t = (i + 0.5f) / Segments;
            points[i] = Spine(t) + new Vector2(-BladeWidth * 0.18f, 0f);
        }
        return points;
    }

    /// <summary>Centres of the diamonds of the handle wrap.</summary>
    public static Vector2[] WrapDiamonds()
    {
        const int count = 4;
        var points = new Vector2[count];
        float step = (HandleTop - HandleBottom) / (count + 0.5f);
        for (int i = 0; i < count; i++) points[i] = new Vector2(0f, HandleBottom + step * (i + 0.75f));
        return points;
    }

    /// <summary>The collider of the blade: the hull of the outline is close enough to the gentle curve.</summary>
    public static Vector2[] BladeHull() => new[]
    {
        Spine(0f) + new Vector2(BladeWidth * 0.5f, 0f),
        Spine(0.5f) + new Vector2(BladeWidth * 0.5f, 0f),
        Spine(1f) + new Vector2(-BladeWidth * 0.5f, 0.02f),
        Spine(0.5f) - new Vector2(BladeWidth * 0.5f, 0f),
        Spine(0f) - new Vector2(BladeWidth * 0.5f, 0f),
    };
}
