using Zorvant.Engine;

namespace Zorvant.Game;

/// <summary>Builds the match joysticks and their controller on a UI canvas.</summary>
public static class JoystickRig
{
    public static DualJoystickTouchContoller Build(SceneObject canvas, bool alwaysVisible = false, bool fixedPosition = false)
    {
        var obj = new SceneObject("Joysticks", canvas);
        return obj.AddComponent<DualJoystickTouchContoller>();
    }
}
