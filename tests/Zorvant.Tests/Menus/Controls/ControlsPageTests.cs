/*
 * Drives the key-binding dialog with simulated clicks, keys and pad input, then reads back the
 * button labels, the status line and the stored bindings. Each test shows the dialog and runs
 * frames before using it, because Page and Cell look up live objects and input is acted on while
 * frames run. A changed binding is checked on its label and, in several tests, through
 * ControlBindings.Load as well, which tells a saved change from one that is only displayed.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Menus.Controls;

/// <summary>The controls page: a button waits for the new key or pad input, refuses conflicts, and saves.</summary>
public class ControlsPageTests : DialogFixture
{
    private ControlsDialog Page => ControlsDialog.Instance!;

    private string Cell(string name) => Runtime.Scenes.FindObject(name, includeInactive: true)!.FindChild("Label")!.GetComponent<UIText>()!.Text;

    // button, key pressed → the binding the button shows after, whether the page still waits, a word of the line under the table
    [Theory]
    [InlineData("BindLeftKeysUp", Key.I, "I", false, "up of left keys: I.")]
    [InlineData("BindLeftKeysUp", Key.D, "...", true, "D already does right of left keys")]
    [InlineData("BindRightKeysSkill", Key.W, "...", true, "W already does up of left keys")]
    [InlineData("BindRightKeysSkill", Key.F11, "...", true, "kept for back and fullscreen")]
    [InlineData("BindRightKeysSkill", Key.Enter, "Enter", false, "skill of right keys: Enter.")]
    [InlineData("BindPad1Up", Key.I, "...", true, "Press a button or push a stick")] // a pad column takes no keys
    public void A_binding_button_takes_the_next_key(string button, Key key, string shown, bool stillWaiting, string status)
    {
        Dialog<ControlsDialog>.Show();
        Frames();
        Click(button);
        Assert.True(Page.IsListening);
        Assert.False(UIFocus.NavigationEnabled);

        Runtime.Input.SetKey(key, true);
        Frames();

        Assert.Equal(shown, Cell(button));
        Assert.Equal(stillWaiting, Page.IsListening);
        Assert.Contains(status, Page.StatusText);
        Assert.Equal(!stillWaiting, UIFocus.NavigationEnabled);
        // Only a taken key is looked up in the store. The button name gives the lookup: "Left"
        // means player 0, otherwise 1, and a name not ending in "Up" is read as the skill, so a
        // row for another action needs this line extended.
        if (!stillWaiting) Assert.Equal(key, ControlBindings.Load().KeyFor(button.Contains("Left") ? 0 : 1, button.EndsWith("Up") ? ControlAction.Up : ControlAction.Skill));
    }

    [Fact]
    public void Back_while_waiting_keeps_the_old_binding_and_the_page_then_back_closes_it()
    {
        Dialog<ControlsDialog>.Show();
        Frames();
        Click("BindLeftKeysDown");
        PressBack();
        Assert.False(Page.IsListening);
        Assert.Equal("S", Cell("BindLeftKeysDown"));
        Assert.True(Manager.IsInStack(Page));
        Assert.True(UIFocus.NavigationEnabled);

        // The first back was used up by ending the wait; with no button waiting, the same input
        // takes the page off the dialog stack.
        PressBack();
        Assert.False(Manager.IsInStack(Page));
    }

    [Fact]
    public void The_enter_that_chose_a_button_is_not_taken_as_its_new_key()
    {
        Dialog<ControlsDialog>.Show();
        Frames();
        // Focus is set by hand so that Enter itself chooses the button, which a direct Click would
        // bypass.
        UIFocus.SetFocus(Runtime.Scenes.FindObject("BindLeftKeysSkill", includeInactive: true)!.GetComponent<UIButton>());
        Runtime.Input.SetKey(Key.Enter, true);
        Frames();
        Runtime.Input.SetKey(Key.Enter, false);
        Frames();
        // The wait has to begin on the press and outlast the release; the skill still being on
        // Space shows that Enter was not bound.
        Assert.True(Page.IsListening);
        Assert.Equal(Key.Space, ControlBindings.Current.KeyFor(0, ControlAction.Skill));
    }

    [Fact]
    public void A_pad_column_takes_a_button_or_a_stick_push_from_any_pad()
    {
        Dialog<ControlsDialog>.Show();
        Frames();
        // Index 3 is the only pad this test connects, yet it fills both the Pad1 and Pad2 columns,
        // so listening is not tied to the pad's owner.
        var pad = Runtime.Input.GamePad(3);
        pad.Connected = true;
        Frames();

        Click("BindPad1Skill");
        pad.SetButton(GamePadButton.Y, true);
        Frames();
        Assert.Equal("Y", Cell("BindPad1Skill"));

        Click("BindPad2Up");
        // The push is mostly up (0.9) with a slight sideways lean (0.1), and the larger axis has
        // to decide the direction.
        pad.RightStick = new Vector2(0.1f, 0.9f);
        Frames();
        Assert.Equal("Right stick up", Cell("BindPad2Up"));
        Assert.Equal(PadInput.RightStickUp, ControlBindings.Load().PadFor(1, ControlAction.Up));
    }

    [Fact]
    public void Reset_to_defaults_shows_and_saves_every_default()
    {
        // Both bindings are changed before the page opens, so the "J" label below proves the page
        // shows the current bindings and gives the reset something to undo.
        ControlBindings.Current.TryBind(ControlDevice.LeftKeys, ControlAction.Left, Key.J, out _);
        ControlBindings.Current.TryBind(ControlDevice.Pad2, ControlAction.Skill, PadInput.A, out _);
        Dialog<ControlsDialog>.Show();
        Frames();
        Assert.Equal("J", Cell("BindLeftKeysLeft"));

        Click("ControlsResetButton");

        Assert.Equal("A", Cell("BindLeftKeysLeft"));
        Assert.Equal("X", Cell("BindPad2Skill"));
        Assert.Equal(Key.A, ControlBindings.Load().KeyFor(0, ControlAction.Left));
    }
}
