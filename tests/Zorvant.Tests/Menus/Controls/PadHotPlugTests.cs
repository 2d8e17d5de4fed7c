using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Menus.Controls;

/// <summary>Gamepads plugged in and pulled out at any time: who gets which pad, and the fighters they steer.</summary>
public class PadHotPlugTests : JoystickFixture
{
    private const float Q = JoystickBase.MaxInput;

    // A plug sequence ("+2" plugs pad index 2 in, "-2" pulls it out), then the pad of player 1 and player 2.
    [Theory]
    [InlineData("+0", 0, -1)]
    [InlineData("+3", 3, -1)]                 // whatever slot it sits in, the first pad is player 1's
    [InlineData("+0 +1", 0, 1)]
    [InlineData("+1 +0", 1, 0)]
    [InlineData("+0 +1 -0", -1, 1)]           // player 2 keeps theirs when player 1's goes
    [InlineData("+0 +1 -0 +2", 2, 1)]         // the new pad goes to the free player 1
    [InlineData("+0 +1 -1 +3", 0, 3)]
    [InlineData("+0 +1 +2", 0, 1)]            // a third pad is spare ...
    [InlineData("+0 +1 +2 -0", 2, 1)]         // ... until a player loses theirs
    [InlineData("+0 -0 -0 +0", 0, -1)]
    public void A_pad_that_comes_goes_to_the_first_player_without_one(string plugs, int pad1, int pad2)
    {
        var input = Runtime.Input;
        var slots = PadSlots.Current;
        foreach (var step in plugs.Split(' '))
        {
            input.GamePad(step[1] - '0').Connected = step[0] == '+';
            slots.Sync(input);
            slots.Sync(input); // a second look in the same frame changes nothing
        }
        Assert.Equal((pad1, pad2), (slots.PadOf(0), slots.PadOf(1)));
        if (pad1 >= 0) Assert.Equal(0, slots.PlayerOf(pad1));
    }

    [Fact]
    public void Mid_match_a_pad_plugged_in_steers_the_player_it_was_handed_to_and_a_notice_says_so()
    {
        Build(GameMode.Versus);
        var notice = PadNotice.Build();
        Frame();

        // Plugged into the third slot first: it is player 1's, the left fighter's.
        Stick(2, new Vector2(0f, 1f));
        Frame();
        Near(new Vector2(0f, Q), Reading(Left));
        Assert.False(Right.IsTouching);
        Assert.True(notice.IsShowing);
        Assert.Equal("Gamepad connected: player 1", notice.Shown);

        // The next pad, in the first slot, is player 2's.
        Stick(0, new Vector2(-1f, 0f));
        Frame();
        Near(new Vector2(-Q, 0f), Reading(Right));
        Assert.Equal("Gamepad connected: player 2", notice.Shown);

        // Pulled out mid-push: that fighter lets go, the other keeps steering.
        Runtime.Input.GamePad(2).Connected = false;
        Frame();
        Assert.False(Left.IsTouching);
        Near(new Vector2(-Q, 0f), Reading(Right));
        Assert.Equal("Gamepad of player 1 unplugged", notice.Shown);

        // The notice goes away by itself, also while the game is paused.
        Time.TimeScale = 0f;
        Runtime.RunSeconds(PadNotice.ShowSeconds + 0.2f);
        Time.TimeScale = 1f;
        Assert.False(notice.IsShowing);
    }

    [Fact]
    public void Rebound_keys_and_pad_inputs_steer_and_the_old_ones_no_longer_do()
    {
        Build(GameMode.Versus);
        var b = ControlBindings.Current;
        Assert.Equal(BindResult.Bound, b.TryBind(ControlDevice.LeftKeys, ControlAction.Up, Key.I, out _));
        Assert.Equal(BindResult.Bound, b.TryBind(ControlDevice.Pad2, ControlAction.Right, PadInput.DPadRight, out _));

        Runtime.Input.SetKey(Key.W, true);
        Frame();
        Assert.False(Left.IsTouching);

        Runtime.Input.SetKey(Key.W, false);
        Runtime.Input.SetKey(Key.I, true);
        Stick(0, Vector2.Zero);
        var pad2 = Runtime.Input.GamePad(1);
        pad2.Connected = true;
        pad2.SetButton(GamePadButton.DPadRight, true);
        Frame();
        Near(new Vector2(0f, Q), Reading(Left));
        Near(new Vector2(Q, 0f), Reading(Right));
    }

    private void Stick(int index, Vector2 v)
    {
        var pad = Runtime.Input.GamePad(index);
        pad.Connected = true;
        pad.LeftStick = v;
    }
}
