using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>The joysticks' look: sizes, the default side colours and the ring sprite.</summary>
public static class JoystickArt
{
    /// <summary>Background diameter in canvas units.</summary>
    public const float Size = 260f;

    public const float KnobSize = 112f;

    /// <summary>Where a background's centre sits from its corner of the screen before any touch.</summary>
    public static readonly Vector2 RestOffset = new(250f, 240f);

    private const int RingPixels = 256;

    private static Sprite? _ring;

    public static Color BackgroundColor => Palette.NearBlack * 0.45f;

    public static Color KnobOutline => Palette.NearBlack * 0.55f;

    /// <summary>Blue side: fighter 1's colours.</summary>
    public static JoystickSkin LeftSkin() => new(Palette.BlueBody * 0.85f, Palette.BlueBody);

    /// <summary>Red side: fighter 2's colours.</summary>
    public static JoystickSkin RightSkin() => new(Palette.RedBody * 0.85f, Palette.RedBody);

    /// <summary>A white antialiased ring on a transparent square, tinted by the image colour.</summary>
    public static Sprite Ring
    {
        get
        {
            if (_ring != null) return _ring;
            var image = new Image(RingPixels, RingPixels, "joystick-ring");
            var p = new ImagePainter(image);
            float c = RingPixels / 2f;
            const float thickness = 12f;
            p.Ring(new Vector2(c, c), c - thickness / 2f - 2f, thickness, Color.White);
            image.MarkChanged();
            _ring = new Sprite(image, RingPixels / 2.6f, name: "joystick-ring");
            return _ring;
        }
    }
}
