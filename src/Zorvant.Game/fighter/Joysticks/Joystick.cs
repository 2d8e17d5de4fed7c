namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>A joystick without colours of its own; it sits and moves like the right one.</summary>
public sealed class Joystick : JoystickBase
{
    public override JoystickSide Side => JoystickSide.Right;
}
