/*
 * Reads the on-screen stick that an aim source names, giving its direction and whether it is
 * touched. The result is false, with a zero reading and no touch, when the controller is null, the
 * source is neither joystick, or that joystick is null.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Game;

/// <summary>Reads the match's on-screen joysticks through the joystick controller.</summary>
public sealed class MatchJoystickReader : IStickReader
{
    public static readonly MatchJoystickReader Shared = new();

    public bool Read(AimSource stick, out Vector2 reading, out bool touching)
    {
        reading = Vector2.Zero;
        touching = false;
        var pads = DualJoystickTouchContoller.Instance;
        if (pads == null) return false;
        JoystickBase? joystick = stick == AimSource.LeftJoystick ? pads.leftJoystick : stick == AimSource.RightJoystick ? pads.rightJoystick : null;
        if (joystick == null) return false;
        var v = joystick.GetInputDirection();
        reading = new Vector2(v.X, v.Y);
        touching = joystick.IsTouching;
        return true;
    }
}
