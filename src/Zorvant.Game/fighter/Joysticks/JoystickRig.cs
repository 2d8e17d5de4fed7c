using Microsoft.Xna.Framework;

namespace Zorvant.Game.Fighter.Joysticks;

/// <summary>
/// Builds the match joysticks on a UI canvas: a left and a right background, each with its knob
/// (first child) and ring (second child), and the controller wired to them, showing the joysticks
/// of the current game mode (<see cref="GameManager.OnePlayer"/>) and side setting.
/// </summary>
public static class JoystickRig
{
    /// <param name="canvas">The match UI canvas (or any object stretched over the whole canvas).</param>
    /// <param name="alwaysVisible">Keep both joysticks drawn without a finger on them.</param>
    /// <param name="fixedPosition">The backgrounds never follow the finger.</param>
    /// <returns>The controller, also reachable as <see cref="DualJoystickTouchContoller.Instance"/>.</returns>
    public static DualJoystickTouchController Build(SceneObject canvas, bool alwaysVisible = false, bool fixedPosition = false)
    {
        var root = new SceneObject("Joysticks", canvas);
        // Wired while inactive: the controller looks its parts up as it wakes.
        root.SetActive(false);
        root.AddComponent<UIRect>().Stretch();

        var left = Background<LeftJoystick>(root, "Left Joystick", Vector2.Zero, new Vector2(JoystickArt.RestOffset.X, JoystickArt.RestOffset.Y), fixedPosition);
        var right = Background<RightJoystick>(root, "Right Joystick", new Vector2(1f, 0f), new Vector2(-JoystickArt.RestOffset.X, JoystickArt.RestOffset.Y), fixedPosition);

        var controllerObj = new SceneObject("Joystick Controller", root);
        var controller = controllerObj.AddComponent<DualJoystickTouchController>();
        controller.leftJoystickBackgroundImage = left;
        controller.rightJoystickBackgroundImage = right;
        controller.leftJoystickAlwaysVisible = alwaysVisible;
        controller.rightJoystickAlwaysVisible = alwaysVisible;
        controller.leftSkin = JoystickArt.LeftSkin();
        controller.rightSkin = JoystickArt.RightSkin();

        // One player steers fighter 1 with either joystick, so both start in its blue; two-player
        // matches recolour them as the controller starts.
        left.GetComponent<LeftJoystick>()!.SetSkin(controller.leftSkin);
        right.GetComponent<RightJoystick>()!.SetSkin(controller.leftSkin);

        root.SetActive(true);
        // Ready as built: the sides of the current mode and setting. The match director may call it again.
        controller.SetVisibleJoySticks(controller.Mode, SaveGameData.IsJoyStickLeft.Value);
        return controller;
    }

    private static UIImage Background<T>(SceneObject parent, string name, Vector2 anchor, Vector2 centre, bool fixedPosition)
        where T : JoystickBase, new()
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent<UIRect>();
        rect.Anchor = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = centre;
        rect.SizeDelta = new Vector2(JoystickArt.Size);
        var bg = obj.AddComponent<UIImage>();
        bg.Ellipse = true;
        bg.Color = JoystickArt.BackgroundColor;

        var knobObj = new SceneObject("Handle", obj);
        var knobRect = knobObj.AddComponent<UIRect>();
        knobRect.Anchor = new Vector2(0.5f, 0.5f);
        knobRect.SizeDelta = new Vector2(JoystickArt.KnobSize);
        var knob = knobObj.AddComponent<UIImage>();
        knob.Ellipse = true;
        knob.OutlineColor = JoystickArt.KnobOutline;
        knob.OutlineWidth = 3f;
        knob.RaycastTarget = false;

        var ringObj = new SceneObject("Ring", obj);
        ringObj.AddComponent<UIRect>().Stretch();
        var ring = ringObj.AddComponent<UIImage>();
        ring.Sprite = JoystickArt.Ring;
        ring.RaycastTarget = false;

        var joystick = obj.AddComponent<T>();
        joystick.joystickStaysInFixedPosition = fixedPosition;
        return bg;
    }
}
