using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>What a controller does for one side when a finger begins there.</summary>
internal static class JoystickTouchRules
{
    /// <summary>
    /// Places the side's background for a starting touch and draws it. When the event system already
    /// handed this press out (no fixed step ran in its frame), the joystick takes the finger itself.
    /// </summary>
    public static void Begin(UIImage? background, UIImage? knob, JoystickBase? joystick, JoystickSide side,
        int fingerId, Vector2 positionPixels, bool pressAlreadyDispatched)
    {
        if (background == null) return;
        bool fixedPosition = joystick != null && joystick.joystickStaysInFixedPosition;
        if (!JoystickGeometry.PlaceUnderFinger(background.Rect, positionPixels, side, fixedPosition)) return;
        JoystickGeometry.SetDrawn(background, knob, true);

        if (!pressAlreadyDispatched || joystick == null || !joystick.IsActiveAndEnabled) return;
        if (joystick.FingerId == fingerId || UIEventSystem.IsPointerCapturedByUI(fingerId)) return;
        if (background.Rect.Contains(Canvas.ScreenToCanvas(positionPixels))) joystick.Adopt(fingerId, positionPixels);
    }
}
