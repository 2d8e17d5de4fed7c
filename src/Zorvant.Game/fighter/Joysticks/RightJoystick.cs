namespace Zorvant.Game;

public sealed class RightJoystick : JoystickBase
{
}
