/*
 * Keeps the images, joystick, visibility flag, finger id and skin of each side in paired public
 * fields, left and right.
 */
using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Shows, places and colours the two joysticks of a fight scene.</summary>
public sealed class DualJoystickTouchContoller : Component
{
    public static DualJoystickTouchContoller? Instance { get; private set; }

    public UIImage? leftJoystickBackgroundImage;
    public UIImage? rightJoystickBackgroundImage;
    public UIImage? leftJoystickHandleImage;
    public UIImage? rightJoystickHandleImage;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public bool leftJoystickAlwaysVisible;
    public bool rightJoystickAlwaysVisible;
    /// <summary>
    /// Starts at -1 because 0 counts as a real finger id; JoystickBase likewise uses -1 for no
    /// finger.
    /// </summary>
    public int leftSideFingerID = -1;
    public int rightSideFingerID = -1;
    public JoystickSkin leftSkin = new();
    public JoystickSkin rightSkin = new();

    public void SetVisbleJoySticks(StickJoyMode mode, bool isLeft) { }
}
