using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Joysticks;

/// <summary>
/// A match canvas with the joystick rig on a 1280×720 window (2/3 pixel per canvas unit, middle
/// line at x = 640 px), a game manager and a fresh preference store. Each frame is one physics step
/// unless a test says otherwise.
/// </summary>
public class JoystickFixture : StateFixture
{
    public const float Step = 0.02f;

    protected GameManager Game { get; }

    protected SceneObject CanvasObject { get; }

    protected DualJoystickTouchController Controller { get; private set; } = null!;

    public JoystickFixture()
    {
        Game = new SceneObject("GameManager").AddComponent<GameManager>();
        CanvasObject = new SceneObject("Match UI");
        CanvasObject.AddComponent<Canvas>();
    }

    /// <summary>Builds the rig for a mode and lets everything start.</summary>
    protected void Build(GameMode mode, bool isJoyStickLeft = true, bool alwaysVisible = false, bool fixedPosition = false)
    {
        Game.GameMode = mode;
        SaveGameData.IsJoyStickLeft.Value = isJoyStickLeft;
        Controller = JoystickRig.Build(CanvasObject, alwaysVisible, fixedPosition);
        Controller.SetVisibleJoySticks(Game.OnePlayer ? StickJoyMode.OnePlayer : StickJoyMode.TwoPlayer, isJoyStickLeft);
        Runtime.Tick(Step);
    }

    protected LeftJoystick Left => Controller.leftJoystick!;

    protected RightJoystick Right => Controller.rightJoystick!;

    /// <summary>One frame of <paramref name="seconds"/> with exactly this finger (or none) on the screen.</summary>
    protected void Frame(int id, TouchPhase phase, Vector2 pixels, float seconds = Step)
    {
        Runtime.Input.ClearTouches();
        Runtime.Input.AddTouch(new Touch { FingerId = id, Phase = phase, Position = pixels });
        Runtime.Tick(seconds);
    }

    protected void Frame(float seconds = Step)
    {
        Runtime.Input.ClearTouches();
        Runtime.Tick(seconds);
    }

    protected static Vector2 Px(float canvasX, float canvasY) => Canvas.CanvasToScreen(new Vector2(canvasX, canvasY));

    protected static Vector2 Reading(JoystickBase j) => new(j.GetInputDirection().X, j.GetInputDirection().Y);

    protected static Vector2 BackgroundCorner(JoystickBase j) => j.bgImage!.Rect.PivotPosition;

    protected static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
