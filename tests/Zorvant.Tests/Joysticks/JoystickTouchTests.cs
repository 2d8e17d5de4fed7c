/*
 * Drives the joysticks with simulated fingers and checks the reading, the knob, the place of the
 * background and which finger each half has taken. A finger is followed by its id from Began
 * through Moved to Ended, one frame for each phase, so the order of the calls matters. Some
 * positions are given in screen pixels, others in canvas units that Px converts before they are
 * sent.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Joysticks;

public class JoystickTouchTests : JoystickFixture
{
    [Theory]
    [InlineData(300f, 0f)]
    [InlineData(-200f, 200f)]
    [InlineData(0f, -150f)]
    public void A_far_drag_reads_a_quarter_pointing_at_the_finger_and_a_release_zeroes_it_at_once(float dx, float dy)
    {
        Build(GameMode.Versus);
        var start = new Vector2(300f, 300f);
        Frame(1, TouchPhase.Began, start);
        Assert.True(Left.IsTouching);
        Near(Vector2.Zero, Reading(Left), 0.01f); // centred under the finger

        Frame(1, TouchPhase.Moved, start + new Vector2(dx, dy));
        var reading = Reading(Left);
        Assert.Equal(JoystickBase.MaxInput, reading.Length(), 4);
        Near(Vector2.Normalize(new Vector2(dx, dy)), Vector2.Normalize(reading));
        // The raw drag keeps its length beyond 1 while the reading is held at MaxInput, so
        // distance past the limit changes only the raw value.
        Assert.True(Left.unNormalizedInput.Length() > 1f);
        // The knob shows the reading: reading × size / 4.
        Near(reading * JoystickArt.Size / 4f, Left.joystickKnobImage!.Rect.AnchoredPosition);
        Assert.False(Right.IsTouching);

        Frame(1, TouchPhase.Ended, start + new Vector2(dx, dy));
        // Checked right after the frame that carries Ended, with no further frame to let the
        // reading fade.
        Assert.Equal(Vector2.Zero, Reading(Left));
        Assert.False(Left.IsTouching);
        Assert.Equal(Vector2.Zero, Left.joystickKnobImage.Rect.AnchoredPosition);
        Assert.False(Left.bgImage!.Enabled); // hidden again without a finger
    }

    [Fact]
    public void A_touch_exactly_on_the_middle_line_begins_on_neither_side()
    {
        Build(GameMode.Versus);
        Frame(3, TouchPhase.Began, new Vector2(640f, 300f));
        // The finger slides into the right half, but a half takes a finger only where it began, so
        // both ids stay at -1, meaning none.
        Frame(3, TouchPhase.Moved, new Vector2(700f, 300f));

        Assert.Equal((-1, -1), (Controller.leftSideFingerID, Controller.rightSideFingerID));
        Assert.False(Left.IsTouching || Right.IsTouching);
        Assert.False(Left.bgImage!.Enabled || Right.bgImage!.Enabled);

        // One pixel right of the middle is enough for the right joystick to take a new finger.
        Frame(4, TouchPhase.Began, new Vector2(641f, 300f));
        Assert.Equal(4, Controller.rightSideFingerID);
        Assert.True(Right.IsTouching);
    }

    // Frame lengths giving no physics step, one, and three in the frame where the finger lands.
    [Theory]
    [InlineData(0.005f)]
    [InlineData(0.02f)]
    [InlineData(0.06f)]
    public void A_finger_steers_whatever_number_of_physics_steps_its_first_frame_holds(float firstFrame)
    {
        Build(GameMode.Versus);
        var start = new Vector2(900f, 200f);
        Frame(2, TouchPhase.Began, start, firstFrame);
        Assert.Equal(2, Controller.rightSideFingerID);
        Assert.True(Right.bgImage!.Enabled);
        Assert.True(Right.IsTouching);

        Frame(2, TouchPhase.Moved, start + new Vector2(0f, 200f));
        Near(new Vector2(0f, JoystickBase.MaxInput), Reading(Right));

        // This frame is shorter than one 0.02 s physics step, so the release must not need a whole
        // step of its own.
        Frame(2, TouchPhase.Ended, start + new Vector2(0f, 200f), 0.005f);
        Assert.False(Right.IsTouching);
        Assert.Equal(Vector2.Zero, Reading(Right));
        Assert.False(Right.bgImage.Enabled);
    }

    // Touch in canvas units → the background's bottom-right corner (w = h = 260, half width 960, height 1080).
    [Theory]
    [InlineData(450f, 450f, 580f, 320f)]      // centred under the finger
    [InlineData(15f, 15f, 260f, 0f)]          // bottom-left corner: pushed back on screen
    [InlineData(900f, 1050f, 960f, 820f)]     // near the middle line and the top
    [InlineData(975f, 540f, 1220f, 410f)]     // right half, just past the middle
    [InlineData(1905f, 15f, 1920f, 0f)]       // right half, bottom-right corner
    public void A_floating_background_is_centred_under_the_finger_within_its_half(float tx, float ty, float ex, float ey)
    {
        Build(GameMode.Versus);
        Frame(1, TouchPhase.Began, Px(tx, ty));
        var joystick = tx < 960f ? (JoystickBase)Left : Right;
        // The corner is the touch plus 130 in x and minus 130 in y, then held inside its half.
        // Touch (900, 1050) gives (1030, 920), which is held to (960, 820): the middle line, and
        // 1080 - 260. Touch (975, 540) gives x 1105, raised to 960 + 260 = 1220.
        Near(new Vector2(ex, ey), BackgroundCorner(joystick), 0.05f);
    }

    [Fact]
    public void A_background_trailing_the_finger_stops_at_the_middle_line()
    {
        Build(GameMode.Versus);
        Frame(1, TouchPhase.Began, Px(450f, 450f));
        Frame(1, TouchPhase.Moved, Px(1400f, 450f));
        // Centred under the finger the corner would be at 1530; it stops at 960, while the reading
        // still points fully right.
        Assert.Equal(960f, BackgroundCorner(Left).X, 2);
        Near(new Vector2(JoystickBase.MaxInput, 0f), Reading(Left));
    }

    // The left background rests with its centre at (250, 240): x 120..380, y 110..370.
    [Theory]
    [InlineData(250f, 240f, true, 380f, 110f)]   // inside: stays
    [InlineData(250f, 600f, true, 380f, 470f)]   // above: moves as a floating one
    [InlineData(100f, 240f, false, 380f, 110f)]  // left of it: ignored
    [InlineData(500f, 240f, false, 380f, 110f)]  // right of it: ignored
    [InlineData(250f, 90f, false, 380f, 110f)]   // below it: ignored
    public void A_fixed_background_takes_touches_inside_or_above_it(float tx, float ty, bool taken, float ex, float ey)
    {
        Build(GameMode.Versus, fixedPosition: true);
        Frame(1, TouchPhase.Began, Px(tx, ty));
        // At rest the corner is (250 + 130, 240 - 130) = (380, 110), which the ignored touches
        // must leave unchanged. The touch above moves it to 600 - 130 = 470.
        Near(new Vector2(ex, ey), BackgroundCorner(Left), 0.05f);
        Assert.Equal(taken, Left.bgImage!.Enabled);
        Assert.Equal(taken, Left.IsTouching);
    }

    [Fact]
    public void A_joystick_without_its_images_logs_and_never_reads()
    {
        // Made by hand instead of through Build, so that the joystick has a rect but neither of
        // its images.
        var obj = new SceneObject("Bare", CanvasObject);
        obj.AddComponent<UIRect>();
        var joystick = obj.AddComponent<Joystick>();
        // This tick comes before the key is pressed and gives the joystick a chance to start; the
        // key then shows that it does not steer even with input waiting.
        Runtime.Tick(Step);
        Runtime.Input.SetKey(Key.D, true);
        Runtime.Tick(Step);

        Assert.Contains(Lines, l => l.Text == "There is no joystick image attached to this script.");
        Assert.Contains(Lines, l => l.Text == "There is no joystick handle image attached to this script.");
        Assert.False(joystick.IsTouching);
        Assert.Equal(Vector3.Zero, joystick.GetInputDirection());
    }
}
