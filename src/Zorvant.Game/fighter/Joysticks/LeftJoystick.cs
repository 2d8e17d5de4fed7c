namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>The left joystick: anchored to the bottom-left corner, lives in the left half.</summary>
public sealed class LeftJoystick : JoystickBase
{
    public override JoystickSide Side => JoystickSide.Left;
}
