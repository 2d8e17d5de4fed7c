using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>The one-joystick variant of the controller: only a right joystick.</summary>
public sealed class RightJoystickTouchContoller : Component
{
    public UIImage? rightJoystickBackgroundImage;
    public UIImage? rightJoystickHandleImage;
    public RightJoystick? rightJoystick;
    public bool rightJoyStickAlwaysVisible;
    public int rightSideFingerID = -1;
}
