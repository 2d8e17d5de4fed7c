namespace Zorvant.Game.State.Controls;

/// <summary>The four sets of bindings: two halves of the keyboard and the gamepads of player 1 and player 2.</summary>
public enum ControlDevice
{
    LeftKeys = 0,
    RightKeys = 1,
    Pad1 = 2,
    Pad2 = 3,
}
