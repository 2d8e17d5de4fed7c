using Microsoft.Xna.Framework;
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>
/// Keyboard and gamepad steering for a joystick. One-player: WASD and the arrows both, gamepad 1.
/// Two-player: the left joystick takes WASD and gamepad 1, the right one the arrows and gamepad 2.
/// </summary>
internal static class JoystickKeys
{
    public const float DeadZone = 0.2f;

    /// <summary>
    /// The steering reading (length <paramref name="limit"/> or zero) and whether any of the
    /// joystick's keys is held or its stick is out of the dead zone.
    /// </summary>
    public static bool Read(InputState input, JoystickSide side, StickJoyMode mode, float limit, out Vector2 reading)
    {
        bool wasd = mode == StickJoyMode.OnePlayer || side == JoystickSide.Left;
        bool arrows = mode == StickJoyMode.OnePlayer || side == JoystickSide.Right;
        int pad = mode == StickJoyMode.OnePlayer || side == JoystickSide.Left ? 0 : 1;

        bool held = false;
        var dir = Vector2.Zero;
        if (wasd) held |= Add(input, Key.A, Key.D, Key.W, Key.S, ref dir);
        if (arrows) held |= Add(input, Key.Left, Key.Right, Key.Up, Key.Down, ref dir);
        if (held)
        {
            // Opposite keys together cancel: held, but no direction.
            reading = dir == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(dir) * limit;
            return true;
        }

        var stick = input.GamePad(pad);
        var v = stick.LeftStick;
        if (stick.Connected && float.IsFinite(v.X) && float.IsFinite(v.Y) && v.Length() > DeadZone)
        {
            reading = Vector2.Normalize(v) * limit;
            return true;
        }
        reading = Vector2.Zero;
        return false;
    }

    private static bool Add(InputState input, Key left, Key right, Key up, Key down, ref Vector2 dir)
    {
        bool l = input.IsKeyDown(left), r = input.IsKeyDown(right), u = input.IsKeyDown(up), d = input.IsKeyDown(down);
        // Both key sets may steer one joystick; each adds at most one unit per axis.
        if (l) dir.X -= 1f;
        if (r) dir.X += 1f;
        if (u) dir.Y += 1f;
        if (d) dir.Y -= 1f;
        return l || r || u || d;
    }
}
