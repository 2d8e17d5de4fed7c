
/*
 * Draws the right background and knob for a finger that starts in the right half, and puts them
 * back to their idle visibility when it lifts. Awake finds the joystick and knob through the
 * background, which must be assigned before then. FixedUpdate and Update share one touch handler,
 * and the filter keeps a start from being handled twice.
 */
namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>The one-joystick variant of the controller: it manages only a right joystick, with the right-side rules.</summary>
public sealed class RightJoystickTouchController : Component
{
    public UIImage? rightJoystickBackgroundImage;
    public UIImage? rightJoystickHandleImage;
    public RightJoystick? rightJoystick;
    public bool rightJoyStickAlwaysVisible;
    /// <summary>
    /// The latest finger to start on the right; an earlier finger's release no longer matches and
    /// is ignored.
    /// </summary>
    public int rightSideFingerID = -1;

    private readonly TouchBeganFilter _began = new();

    protected override void Awake()
    {
        if (rightJoystickBackgroundImage != null)
        {
            rightJoystick = rightJoystickBackgroundImage.GetComponent<RightJoystick>();
            rightJoystickHandleImage = JoystickBase.KnobOf(rightJoystickBackgroundImage.Owner);
        }
        if (rightJoystick == null) Log.Error("There is no RightJoystick script attached to Right Joystick game object.");
        if (rightJoystickHandleImage == null) Log.Error("There is no right joystick handle attached to this script.");
        JoystickGeometry.SetDrawn(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoyStickAlwaysVisible);
    }

    protected override void FixedUpdate()
    {
        _began.MarkFixedStep();
        HandleTouches(pressAlreadyDispatched: false);
    }

    protected override void Update()
    {
        // Catches touches that start in a frame without a fixed step; true lets the joystick adopt
        // the finger itself.
        if (_began.FrameHadNoFixedStep) HandleTouches(pressAlreadyDispatched: true);
    }

    private void HandleTouches(bool pressAlreadyDispatched)
    {
        var touches = Runtime.Current.Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Began)
            {
                // In a 1280-pixel window, X 640 is the middle line and is skipped, while 641
                // passes.
                if (!_began.TryTake(t.FingerId) || JoystickGeometry.SideOf(t.Position) != JoystickSide.Right) continue;
                rightSideFingerID = t.FingerId;
                JoystickTouchRules.Begin(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoystick,
                    JoystickSide.Right, t.FingerId, t.Position, pressAlreadyDispatched);
            }
            else if ((t.Phase == TouchPhase.Ended || t.Phase == TouchPhase.Canceled) && t.FingerId == rightSideFingerID)
            {
                // Hides both images unless the joystick is always visible.
                JoystickGeometry.SetDrawn(rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoyStickAlwaysVisible);
            }
        }
    }
}
