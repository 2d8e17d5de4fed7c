namespace Zorvant.Game.State.Controls;

/// <summary>
/// One thing on a gamepad an action can be bound to: a stick pushed one way (read as far as it is
/// pushed) or a button. B is missing on purpose: it is the back key everywhere.
/// </summary>
public enum PadInput
{
    None = 0,
    LeftStickUp, LeftStickDown, LeftStickLeft, LeftStickRight,
    RightStickUp, RightStickDown, RightStickLeft, RightStickRight,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    A, X, Y, LeftShoulder, RightShoulder, LeftStickPress, RightStickPress, Start, Back,
}
