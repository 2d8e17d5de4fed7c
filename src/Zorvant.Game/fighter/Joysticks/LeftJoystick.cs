namespace Zorvant.Game;

public sealed class LeftJoystick : JoystickBase
{
}
