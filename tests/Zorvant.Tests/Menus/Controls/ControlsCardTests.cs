
/*
 * Checks that the controls card holds back the first match until a press, and stays away once it
 * has been seen. The saved ControlsCardShown flag decides which happens, so each test sets it
 * before clicking Play. Do sends one kind of press, and the frame after it lets the card read it.
 */
namespace Zorvant.Tests.Menus.Controls;

/// <summary>The controls card before a player's first match: once per profile, closed by any press, then the match starts.</summary>
public class ControlsCardTests : MenuFixture
{
    public enum Press { Key, Click, PadButton, Back }

    [Theory]
    [InlineData(Press.Key)]
    [InlineData(Press.Click)]
    [InlineData(Press.PadButton)]
    [InlineData(Press.Back)]
    public void The_first_play_shows_the_card_and_any_press_on_it_starts_the_match(Press press)
    {
        SaveGameData.ControlsCardShown.Value = false;
        OpenSetup(GameMode.Single);
        Click("Play");
        Frames(2);
        var card = ControlsCardDialog.Instance!;
        Assert.True(card.IsShowing);
        // The click on Play must open the card without starting the load; only the press on the
        // card does that.
        Assert.False(GameSceneManager.Instance!.IsLoading);
        Assert.Equal("W A S D", card.cells[0][0].Text);
        Assert.Equal("Left stick", card.cells[0][2].Text);

        Do(press);
        Frames(1);

        Assert.True(SaveGameData.ControlsCardShown.Value);
        Assert.True(GameSceneManager.Instance.IsLoading);
        Assert.True(Logged("SINGLE_MODE_PLAY"));
    }

    [Fact]
    public void Once_seen_the_card_is_not_shown_again_and_shows_the_current_bindings_when_asked_for()
    {
        SaveGameData.ControlsCardShown.Value = true;
        // Bound before the card is shown, so its text has to come from the current bindings and
        // not from fixed defaults.
        ControlBindings.Current.TryBind(ControlDevice.RightKeys, ControlAction.Up, Key.I, out _);
        OpenSetup(GameMode.Versus);
        Click("Play");
        Frames(1);
        Assert.False(ControlsCardDialog.Instance!.IsShowing);
        Assert.True(GameSceneManager.Instance!.IsLoading);

        Dialog<ControlsCardDialog>.Show();
        Frames(2);
        var card = ControlsCardDialog.Instance!;
        // The cell joins the keys in the order up, left, down, right, so only the first word
        // changes.
        Assert.Equal("I Left Down Right", card.cells[0][1].Text);
        Assert.Equal("I", card.cells[1][1].Text);
    }

    /// <summary>
    /// Nothing is released afterwards: the press going down is enough to close the card.
    /// </summary>
    private void Do(Press press)
    {
        var input = Runtime.Input;
        switch (press)
        {
            case Press.Key:
                input.SetKey(Key.K, true);
                break;
            case Press.Click:
                input.AddTouch(new Touch { FingerId = 0, Phase = TouchPhase.Began, Position = new Microsoft.Xna.Framework.Vector2(50f, 50f) });
                break;
            case Press.PadButton:
                input.GamePad(0).Connected = true;
                input.GamePad(0).SetButton(GamePadButton.Y, true);
                break;
            default:
                input.BackPressed = true;
                break;
        }
    }
}
