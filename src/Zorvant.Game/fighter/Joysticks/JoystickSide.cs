namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>Which half of the screen a joystick lives in; it also picks its keys in two-player modes.</summary>
public enum JoystickSide
{
    Left = 0,
    Right = 1,
}
