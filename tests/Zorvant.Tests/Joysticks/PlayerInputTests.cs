using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Joysticks;

/// <summary>The players' inputs: which joystick feeds whom, and a remote player plugged in place of a joystick.</summary>
public class PlayerInputTests : JoystickFixture
{
    private const float Q = JoystickBase.MaxInput;

    private sealed class FixedSource(Vector2 stick, bool touching) : IActionSource
    {
        public Vector2 Stick = stick;
        public bool Touching = touching;

        public bool Read(out Vector2 stick, out bool touching)
        {
            stick = Stick;
            touching = Touching;
            return true;
        }
    }

    // mode, saved side, key → which player's input reads it (0 first, 1 second).
    [Theory]
    [InlineData(GameMode.Single, true, Key.D, 0)]
    [InlineData(GameMode.Single, false, Key.D, 0)]   // alone, the right joystick is the first player's
    [InlineData(GameMode.Versus, true, Key.D, 0)]
    [InlineData(GameMode.Versus, false, Key.D, 0)]   // two players: the first is always on the left
    [InlineData(GameMode.Versus, true, Key.Right, 1)]
    public void Each_player_reads_the_joystick_of_the_mode(GameMode mode, bool isLeft, Key key, int reader)
    {
        Build(mode, isLeft);
        Runtime.Input.SetKey(key, true);
        Frame();

        var inputs = Controller.Inputs;
        var (readerInput, other) = reader == 0 ? (inputs.First, inputs.Second) : (inputs.Second, inputs.First);
        Near(new Vector2(Q, 0f), readerInput.Stick);
        Assert.True(readerInput.Touching);
        if (mode == GameMode.Versus) Assert.False(other.Touching);
    }

    [Fact]
    public void A_remote_player_steers_in_place_of_the_joystick_which_draws_it_and_ignores_local_keys()
    {
        Build(GameMode.Versus);
        var remote = new FixedSource(new Vector2(0f, -Q), true);
        var second = Controller.Inputs.Second;
        second.SetRemote(remote);
        Right.Mirror(second);
        Runtime.Input.SetKey(Key.Right, true);
        Frame();

        Assert.True(second.IsRemote);
        Near(new Vector2(0f, -Q), second.Stick);
        // The joystick shows the remote stick on its knob, drawn while it is held, and feeds the slow motion's touch.
        Near(new Vector2(0f, -Q), Reading(Right));
        Assert.True(Right.IsTouching && Right.bgImage!.Enabled);
        Near(new Vector2(0f, -Q) * JoystickArt.Size / 4f, Right.joystickKnobImage!.Rect.AnchoredPosition);

        // A finger on the right half does not take it over.
        Frame(3, TouchPhase.Began, new Vector2(1100f, 500f));
        Frame(3, TouchPhase.Moved, new Vector2(900f, 500f));
        Near(new Vector2(0f, -Q), second.Stick);

        remote.Touching = false;
        remote.Stick = Vector2.Zero;
        Frame();
        Assert.False(Right.IsTouching || Right.bgImage.Enabled);

        // Handed back, the local keys steer it again.
        second.SetRemote(null);
        Right.Mirror(null);
        Frame();
        Near(new Vector2(Q, 0f), second.Stick);
    }

    [Fact]
    public void A_fighter_steers_by_its_player_input()
    {
        Build(GameMode.Versus);
        var fighter = new SceneObject("Fighter");
        var body = fighter.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        var steering = fighter.AddComponent<PlayerDirection>();
        steering.rb = body;
        steering.PlayerOneOrTwo = true;
        steering.IsHuman = false;
        steering.ColTime = 1000;
        Controller.Inputs.Second.SetRemote(new FixedSource(new Vector2(Q, 0f), true));
        Frame();
        Frame();

        Near(Vector2.UnitX, steering.direction);
        Assert.True(body.Position.X > 0f);
    }
}
