using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// Keyboard and gamepad steering for a joystick, through the player's bindings. One-player: both
/// keyboard halves and player 1's gamepad. Two-player: the left joystick takes the left keys and
/// player 1's gamepad, the right one the right keys and player 2's gamepad. Which pad is whose
/// follows <see cref="PadSlots"/>.
/// </summary>
internal static class JoystickKeys
{
    public const float DeadZone = 0.2f;

    /// <summary>
    /// The steering reading (length <paramref name="limit"/> or zero) and whether any of the
    /// joystick's keys is held or its pad is pushed out of the dead zone.
    /// </summary>
    public static bool Read(InputState input, JoystickSide side, StickJoyMode mode, float limit, out Vector2 reading)
    {
        bool onePlayer = mode == StickJoyMode.OnePlayer;
        bool leftKeys = onePlayer || side == JoystickSide.Left;
        bool rightKeys = onePlayer || side == JoystickSide.Right;
        int player = onePlayer || side == JoystickSide.Left ? 0 : 1;
        var bindings = ControlBindings.Current;

        bool held = false;
        var dir = Vector2.Zero;
        if (leftKeys) held |= Add(input, bindings, 0, ref dir);
        if (rightKeys) held |= Add(input, bindings, 1, ref dir);
        if (held)
        {
            // Opposite keys together cancel: held, but no direction.
            reading = dir == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(dir) * limit;
            return true;
        }

        var slots = PadSlots.Current;
        slots.Sync(input);
        int pad = slots.PadOf(player);
        if (pad >= 0)
        {
            var v = PadDirection(input.GamePad(pad), bindings, player);
            if (v.Length() > DeadZone)
            {
                reading = Vector2.Normalize(v) * limit;
                return true;
            }
        }
        reading = Vector2.Zero;
        return false;
    }

    /// <summary>The direction a pad's bound inputs push, each axis -1..1.</summary>
    internal static Vector2 PadDirection(GamePadState pad, ControlBindings bindings, int player)
    {
        float x = PadInputs.Amount(pad, bindings.PadFor(player, ControlAction.Right)) - PadInputs.Amount(pad, bindings.PadFor(player, ControlAction.Left));
        float y = PadInputs.Amount(pad, bindings.PadFor(player, ControlAction.Up)) - PadInputs.Amount(pad, bindings.PadFor(player, ControlAction.Down));
        return new Vector2(x, y);
    }

    private static bool Add(InputState input, ControlBindings bindings, int half, ref Vector2 dir)
    {
        bool l = input.IsKeyDown(bindings.KeyFor(half, ControlAction.Left));
        bool r = input.IsKeyDown(bindings.KeyFor(half, ControlAction.Right));
        bool u = input.IsKeyDown(bindings.KeyFor(half, ControlAction.Up));
        bool d = input.IsKeyDown(bindings.KeyFor(half, ControlAction.Down));
        // Both key sets may steer one joystick; each adds at most one unit per axis.
        if (l) dir.X -= 1f;
        if (r) dir.X += 1f;
        if (u) dir.Y += 1f;
        if (d) dir.Y -= 1f;
        return l || r || u || d;
    }
}
