namespace Zorvant.Game;

public sealed class Joystick : JoystickBase
{
}
