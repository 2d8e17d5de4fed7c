/*
 * Each test builds a joystick scene, puts held keys, gamepad sticks or a finger into the runtime's
 * input, runs a frame and compares what the left and right joysticks then read. Input has to be
 * set before the frame, because the readings are checked from that frame's result. The tests also
 * cover what happens when a source lets go, and which source wins when a key and a finger
 * disagree.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Joysticks;

public class JoystickKeyTests : JoystickFixture
{
    private const float Q = JoystickBase.MaxInput;
    /// <summary>
    /// Equals 0.25 / √2, so the vector (D, D) has length 0.25: two keys at right angles read no
    /// stronger than one key alone.
    /// </summary>
    private const float D = 0.1767767f; // a quarter along a diagonal

    // keys held and the two pads' left sticks → each joystick's reading and IsTouching.
    [Theory]
    [InlineData(GameMode.Single, true, "D", 0f, 0f, 0f, 0f, Q, 0f, true, 0f, 0f, false)]
    [InlineData(GameMode.Single, true, "Up", 0f, 0f, 0f, 0f, 0f, Q, true, 0f, 0f, false)]
    [InlineData(GameMode.Single, true, "W,Right", 0f, 0f, 0f, 0f, D, D, true, 0f, 0f, false)]
    [InlineData(GameMode.Single, true, "A,D", 0f, 0f, 0f, 0f, 0f, 0f, true, 0f, 0f, false)]
    [InlineData(GameMode.Single, false, "S", 0f, 0f, 0f, 0f, 0f, 0f, false, 0f, -Q, true)]
    [InlineData(GameMode.Single, false, "Left", 0f, 0f, 0f, 0f, 0f, 0f, false, -Q, 0f, true)]
    [InlineData(GameMode.Single, true, "", 0.5f, 0.5f, 0f, 0f, D, D, true, 0f, 0f, false)]
    [InlineData(GameMode.Single, true, "", 0.15f, 0.1f, 0f, 0f, 0f, 0f, false, 0f, 0f, false)] // dead zone
    [InlineData(GameMode.Single, true, "", 0.1f, 0f, 1f, 0f, 0f, 0f, false, 0f, 0f, false)]    // the second pad is player 2's: nobody's alone
    [InlineData(GameMode.Versus, true, "D", 0f, 0f, 0f, 0f, Q, 0f, true, 0f, 0f, false)]
    [InlineData(GameMode.Versus, false, "Left", 0f, 0f, 0f, 0f, 0f, 0f, false, -Q, 0f, true)]
    [InlineData(GameMode.Versus, true, "W,Down", 0f, 0f, 0f, 0f, 0f, Q, true, 0f, -Q, true)]
    [InlineData(GameMode.Versus, true, "", 0f, -1f, 0.3f, 0f, 0f, -Q, true, Q, 0f, true)]
    [InlineData(GameMode.Versus, true, "", 0f, 0f, 0.1f, 0.15f, 0f, 0f, false, 0f, 0f, false)] // dead zone
    public void Keys_and_gamepads_steer_the_joysticks_of_the_mode(GameMode mode, bool isLeft, string keys,
        float p1x, float p1y, float p2x, float p2y, float lx, float ly, bool leftTouching, float rx, float ry, bool rightTouching)
    {
        Build(mode, isLeft);
        // An empty list must give no keys at all; without RemoveEmptyEntries, Split would return
        // one empty name and Enum.Parse would throw on it.
        foreach (var k in keys.Split(',', StringSplitOptions.RemoveEmptyEntries)) Runtime.Input.SetKey(Enum.Parse<Key>(k), true);
        Pad(0, p1x, p1y);
        Pad(1, p2x, p2y);
        Frame();

        Near(new Vector2(lx, ly), Reading(Left));
        Near(new Vector2(rx, ry), Reading(Right));
        // Checked apart from the reading because the two can differ: A and D held together cancel
        // to zero, yet the joystick still counts as touched.
        Assert.Equal((leftTouching, rightTouching), (Left.IsTouching, Right.IsTouching));
        // Steered joysticks are drawn and show the reading on the knob.
        if (leftTouching) Assert.True(Left.bgImage!.Enabled);
        if (rightTouching) Near(Reading(Right) * JoystickArt.Size / 4f, Right.joystickKnobImage!.Rect.AnchoredPosition);
    }

    [Fact]
    public void Letting_the_keys_go_zeroes_and_hides_the_joystick_again()
    {
        Build(GameMode.Single);
        Runtime.Input.SetKey(Key.W, true);
        Frame();
        Assert.True(Left.bgImage!.Enabled);

        // Only the key changes here; the joystick takes the release in during the next frame.
        Runtime.Input.SetKey(Key.W, false);
        Frame();
        Assert.False(Left.IsTouching);
        Assert.Equal(Vector2.Zero, Reading(Left));
        Assert.False(Left.bgImage.Enabled);
        Assert.Equal(Vector2.Zero, Left.joystickKnobImage!.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_finger_on_the_joystick_wins_over_held_keys_until_it_lifts()
    {
        Build(GameMode.Single);
        Runtime.Input.SetKey(Key.D, true);
        Frame();
        var start = new Vector2(300f, 300f);
        Frame(0, TouchPhase.Began, start);
        // The finger drags left while D pulls right, so the sign of the reading tells which of the
        // two won.
        Frame(0, TouchPhase.Moved, start + new Vector2(-200f, 0f));
        Frame(0, TouchPhase.Stationary, start + new Vector2(-200f, 0f));
        Near(new Vector2(-Q, 0f), Reading(Left));

        Frame(0, TouchPhase.Ended, start + new Vector2(-200f, 0f));
        // D was never let go, so one more frame after the lift has to read it again as (Q, 0).
        Frame();
        Near(new Vector2(Q, 0f), Reading(Left));
        Assert.True(Left.IsTouching && Left.bgImage!.Enabled);
    }

    private void Pad(int index, float x, float y)
    {
        var pad = Runtime.Input.GamePad(index);
        // A stick at (0, 0) counts as unplugged, so zeros in a row mean no pad, not a pad at rest.
        pad.Connected = x != 0f || y != 0f;
        pad.LeftStick = new Vector2(x, y);
    }
}
