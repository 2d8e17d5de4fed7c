
/*
 * Turns keys, pad inputs, binding sets and actions into fixed English labels, with one switch per
 * overload and no state. ControlBindings.Describe picks the key or the pad overload according to
 * the device. The saved JSON is built from enum names instead, so a label can be reworded here
 * without breaking stored bindings.
 */
namespace Zorvant.Game.State.Controls;

/// <summary>How keys, pad inputs, actions and binding sets are written on screen.</summary>
public static class BindingNames
{
    /// <summary>
    /// Digit labels are computed by offset, which relies on D0 to D9 and NumPad0 to NumPad9 being
    /// consecutive: D7 gives '0' + 7, shown as "7", and NumPad7 gives "Num 7". Keys without an arm,
    /// such as W, show their enum name.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.None => "-",
        >= Key.D0 and <= Key.D9 => ((char)('0' + (key - Key.D0))).ToString(),
        >= Key.NumPad0 and <= Key.NumPad9 => "Num " + (key - Key.NumPad0),
        Key.LeftShift => "Left Shift",
        Key.RightShift => "Right Shift",
        Key.LeftControl => "Left Ctrl",
        Key.RightControl => "Right Ctrl",
        Key.LeftAlt => "Left Alt",
        Key.RightAlt => "Right Alt",
        Key.Escape => "Esc",
        Key.PageUp => "Page Up",
        Key.PageDown => "Page Down",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Semicolon => ";",
        Key.Slash => "/",
        Key.Minus => "-",
        Key.Plus => "=",
        _ => key.ToString(),
    };

    /// <summary>
    /// Inputs without an arm, such as A, Start or Back, show their enum name.
    /// </summary>
    public static string Of(PadInput input) => input switch
    {
        PadInput.None => "-",
        PadInput.LeftStickUp => "Left stick up",
        PadInput.LeftStickDown => "Left stick down",
        PadInput.LeftStickLeft => "Left stick left",
        PadInput.LeftStickRight => "Left stick right",
        PadInput.RightStickUp => "Right stick up",
        PadInput.RightStickDown => "Right stick down",
        PadInput.RightStickLeft => "Right stick left",
        PadInput.RightStickRight => "Right stick right",
        PadInput.DPadUp => "D-pad up",
        PadInput.DPadDown => "D-pad down",
        PadInput.DPadLeft => "D-pad left",
        PadInput.DPadRight => "D-pad right",
        PadInput.LeftShoulder => "LB",
        PadInput.RightShoulder => "RB",
        PadInput.LeftStickPress => "L3",
        PadInput.RightStickPress => "R3",
        _ => input.ToString(),
    };

    /// <summary>
    /// Pad2 is reached through the last arm, so a new device would read "Gamepad 2" until it gets
    /// its own.
    /// </summary>
    public static string Of(ControlDevice device) => device switch
    {
        ControlDevice.LeftKeys => "Left keys",
        ControlDevice.RightKeys => "Right keys",
        ControlDevice.Pad1 => "Gamepad 1",
        _ => "Gamepad 2",
    };

    /// <summary>
    /// Skill is likewise the fallback arm.
    /// </summary>
    public static string Of(ControlAction action) => action switch
    {
        ControlAction.Up => "Up (hold: jump)",
        ControlAction.Down => "Down (hold: shield)",
        ControlAction.Left => "Left",
        ControlAction.Right => "Right",
        _ => "Skill button",
    };
}
