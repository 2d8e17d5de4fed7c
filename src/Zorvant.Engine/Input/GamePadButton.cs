/*
 * Numbers the buttons as array indexes; Count, last, sizes those arrays.
 */
namespace Zorvant.Engine.Input;

public enum GamePadButton
{
    A, B, X, Y, Start, Back, LeftShoulder, RightShoulder, DPadUp, DPadDown, DPadLeft, DPadRight, LeftStick, RightStick,
    Count,
}
