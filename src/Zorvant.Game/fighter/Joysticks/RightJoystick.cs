namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>The right joystick: anchored to the bottom-right corner, lives in the right half.</summary>
public sealed class RightJoystick : JoystickBase
{
    public override JoystickSide Side => JoystickSide.Right;
}
