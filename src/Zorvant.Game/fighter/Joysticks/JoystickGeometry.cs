using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// Screen-half and clamping rules shared by the joysticks and their controllers. Touches come in
/// window pixels; everything here is answered in canvas units, where a background's position is its
/// pivot point (the bottom-right corner once the joystick has started).
/// </summary>
internal static class JoystickGeometry
{
    /// <summary>Half the window width in whole pixels: the line between the two joysticks' halves.</summary>
    public static int HalfScreenPixels => Runtime.Current.ScreenWidth / 2;

    public static float HalfScreenCanvas => Canvas.ScreenToCanvas(new Vector2(HalfScreenPixels, 0f)).X;

    public static float ScreenWidthCanvas => Canvas.ScreenToCanvas(new Vector2(Runtime.Current.ScreenWidth, 0f)).X;

    public static float ScreenHeightCanvas => Canvas.ScreenToCanvas(new Vector2(0f, Runtime.Current.ScreenHeight)).Y;

    /// <summary>Never throws, even when a tiny window makes the range empty (the lower bound then wins).</summary>
    public static float Clamp(float v, float min, float max) => v > max ? (v < min ? min : max) : (v < min ? min : v);

    /// <summary>Keeps a background's bottom-right corner inside its half of the screen.</summary>
    public static Vector2 ClampToHalf(Vector2 position, Vector2 size, JoystickSide side)
    {
        float half = HalfScreenCanvas;
        float x = side == JoystickSide.Left
            ? Clamp(position.X, size.X, half)
            : Clamp(position.X, size.X + half, ScreenWidthCanvas);
        float y = Clamp(position.Y, 0f, ScreenHeightCanvas - size.Y);
        return new Vector2(x, y);
    }

    public static Vector2 GetPosition(UIRect rect) => rect.PivotPosition;

    /// <summary>Moves the rect so its pivot lands on <paramref name="canvasPosition"/>.</summary>
    public static void SetPosition(UIRect rect, Vector2 canvasPosition) =>
        rect.AnchoredPosition += canvasPosition - rect.PivotPosition;

    /// <summary>
    /// A touch begins on a side: the background is centred under the finger, or, when it stays in a
    /// fixed position, kept in place for a touch inside it and moved for a touch above it. Touches
    /// beside or below a fixed background are refused (false).
    /// </summary>
    public static bool PlaceUnderFinger(UIRect background, Vector2 touchPixels, JoystickSide side, bool staysInFixedPosition)
    {
        var touch = Canvas.ScreenToCanvas(touchPixels);
        var r = background.Rect;
        if (staysInFixedPosition)
        {
            if (touch.X > r.X + r.Width || touch.X < r.X || touch.Y < r.Y) return false;
            if (touch.Y <= r.Y + r.Height) return true;
        }
        var size = new Vector2(r.Width, r.Height);
        var centred = new Vector2(touch.X + size.X / 2f, touch.Y - size.Y / 2f);
        SetPosition(background, ClampToHalf(centred, size, side));
        return true;
    }

    /// <summary>The side a touch begins on, or null exactly on the middle line.</summary>
    public static JoystickSide? SideOf(Vector2 touchPixels)
    {
        int half = HalfScreenPixels;
        if (touchPixels.X < half) return JoystickSide.Left;
        if (touchPixels.X > half) return JoystickSide.Right;
        return null;
    }

    /// <summary>Draws or hides a background and its knob (a missing one is skipped).</summary>
    public static void SetDrawn(UIImage? background, UIImage? knob, bool drawn)
    {
        if (background != null) background.Enabled = drawn;
        if (knob != null) knob.Enabled = drawn;
    }
}
