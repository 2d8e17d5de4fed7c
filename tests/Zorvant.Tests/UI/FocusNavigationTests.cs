/*
 * Builds small button menus and checks how UIFocus picks the next control, and how keys, gamepad,
 * stick and mouse drive it. Some tests call UIFocus directly; others set input state and run
 * frames so that the engine turns it into focus moves and submits. UIFocus.Current is static state
 * shared by all canvases, which is why opening and closing a dialog affects the menu. The last
 * test covers the button's own tint, scale and click behaviour.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.UI;

public class FocusNavigationTests : UIFixture
{
    /// <summary>
    /// Filled by Button and keyed by name, so a test that reuses a name loses its reference to the
    /// earlier button.
    /// </summary>
    private readonly Dictionary<string, UIButton> _buttons = new();

    private UIButton Button(SceneObject canvas, string name, float x, float y)
    {
        // The position is the bottom-left corner of a 100×60 box, with y growing upwards.
        var b = Box(canvas, name, new Vector2(x, y), new Vector2(100, 60)).AddComponent<UIButton>();
        _buttons[name] = b;
        return b;
    }

    /// <summary>
    /// Runs the engine once with the key down and again with it up, so the next Press of the same
    /// key counts as a new press.
    /// </summary>
    private void Press(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Frames();
        Runtime.Input.SetKey(key, false);
        Frames();
    }

    // A menu laid out as:      top (500, 800)
    //   left (100, 500)        mid (500, 500)        farRight (1400, 500)
    //                                       diag (700, 380)
    //                          bottom (500, 200)
    private void BuildMenu()
    {
        var menu = MakeCanvas("menu");
        Button(menu, "top", 500, 800);
        Button(menu, "left", 100, 500);
        Button(menu, "mid", 500, 500);
        Button(menu, "farRight", 1400, 500);
        Button(menu, "diag", 700, 380);
        Button(menu, "bottom", 500, 200);
        Frames();
    }

    [Theory]
    [InlineData("mid", MoveDirection.Up, "top")]
    [InlineData("mid", MoveDirection.Left, "left")]
    [InlineData("mid", MoveDirection.Down, "bottom")]
    [InlineData("diag", MoveDirection.Down, "bottom")]
    [InlineData("mid", MoveDirection.Right, "diag")]
    [InlineData("top", MoveDirection.Right, "farRight")]
    [InlineData("left", MoveDirection.Left, "left")]
    public void Focus_moves_to_the_nearest_control_in_that_direction(string from, MoveDirection direction, string expected)
    {
        BuildMenu();
        UIFocus.SetFocus(_buttons[from]);
        // Distance and alignment both matter. From mid, Right picks diag (200 right, 120 down)
        // over farRight, which is level but 900 away. From top, diag is 200 right but 420 down, so
        // farRight (900 right, 300 down) wins. From left, nothing lies further left and the focus
        // stays.
        UIFocus.Move(direction);
        Assert.Same(_buttons[expected], UIFocus.Current);
    }

    [Fact]
    public void Keys_and_gamepad_navigate_and_submit_and_a_dialog_traps_the_focus()
    {
        BuildMenu();
        int menuClicks = 0, okClicks = 0;
        _buttons["mid"].Clicked += () => menuClicks++;

        Press(Key.Down); // nothing focused yet: the first step lands on the top-left control
        Assert.Same(_buttons["top"], UIFocus.Current);
        Press(Key.Down);
        Assert.Same(_buttons["mid"], UIFocus.Current);
        Assert.True(_buttons["mid"].Focused);
        Press(Key.Enter);
        Assert.Equal(1, menuClicks);

        var dialog = MakeCanvas("dialog", sortOrder: 10);
        var ok = Button(dialog, "ok", 800, 400);
        var cancel = Button(dialog, "cancel", 1000, 400);
        // FocusFirst overrides the top-left rule: ok is further left, yet the first step into the
        // dialog lands on cancel.
        cancel.FocusFirst = true;
        ok.Clicked += () => okClicks++;
        Frames();

        Press(Key.Enter); // the focused menu button sits under the dialog: nothing happens
        Assert.Equal(1, menuClicks);
        Press(Key.Right);
        Assert.Same(cancel, UIFocus.Current);
        var pad = Runtime.Input.GamePad(0);
        pad.SetButton(GamePadButton.DPadLeft, true);
        Frames();
        pad.SetButton(GamePadButton.DPadLeft, false);
        Frames();
        Assert.Same(ok, UIFocus.Current);
        Press(Key.Left); // nothing further left inside the dialog; the menu's buttons are out of reach
        Assert.Same(ok, UIFocus.Current);
        pad.SetButton(GamePadButton.A, true);
        Frames();
        pad.SetButton(GamePadButton.A, false);
        Assert.Equal(1, okClicks);

        // Closing the dialog clears the focus and does not hand it back to mid. The next key press
        // therefore starts afresh at top, which wins over left because height counts before the
        // left edge.
        dialog.SetActive(false);
        Frames();
        Assert.Null(UIFocus.Current);
        Press(Key.Up);
        Assert.Equal(1, menuClicks);
        Assert.Same(_buttons["top"], UIFocus.Current);
    }

    [Fact]
    public void Held_stick_repeats_after_a_pause_and_a_moving_mouse_takes_the_focus()
    {
        var menu = MakeCanvas("menu");
        // b0 is at the top and b5 at the bottom, 100 apart, so a stick pushed down steps through
        // rising numbers.
        for (int i = 0; i < 6; i++) Button(menu, "b" + i, 100, 900 - i * 100);
        Frames();
        UIFocus.SetFocus(_buttons["b0"]);

        Runtime.Input.GamePad(0).LeftStick = new Vector2(0f, -0.9f);
        Frames(); // immediate step
        Assert.Same(_buttons["b1"], UIFocus.Current);
        Runtime.RunSeconds(0.3f); // still inside the repeat delay
        Assert.Same(_buttons["b1"], UIFocus.Current);
        Runtime.RunSeconds(0.15f); // past the delay: one repeat (0.45 s held)
        Assert.Same(_buttons["b2"], UIFocus.Current);
        // Centring the stick ends the repeats, which would otherwise move the focus during the
        // mouse checks.
        Runtime.Input.GamePad(0).LeftStick = Vector2.Zero;
        Frames();

        Runtime.Input.PointerPresent = true;
        Runtime.Input.PointerPosition = new Vector2(150, 430); // over b5
        Frames();
        Assert.Same(_buttons["b5"], UIFocus.Current);
        Press(Key.Up);
        Assert.Same(_buttons["b4"], UIFocus.Current); // a mouse that stays still does not pull it back
    }

    [Fact]
    public void Button_tints_shrinks_while_held_springs_back_and_ignores_clicks_when_disabled()
    {
        var canvas = MakeCanvas("ui");
        var button = Button(canvas, "play", 100, 100);
        var image = button.GetComponent<UIImage>()!;
        image.Color = new Color(200, 100, 50);
        // Tints multiply the image's colour: 200 × 128 / 255 is about 100, and likewise 100 gives
        // 50 and 50 gives 25.
        button.PressedColor = new Color(128, 128, 128);
        int clicks = 0;
        button.AddListener(() => clicks++);
        Frames();
        var p = new Vector2(150, 130);

        Step((0, TouchPhase.Began, p));
        Runtime.RunSeconds(0.2f);
        Assert.Equal(0.94f, button.Transform.LocalScale.X, 3);
        Assert.Equal(new Color(100, 50, 25), image.Color);

        Step((0, TouchPhase.Ended, p));
        Step();
        Assert.Equal(1, clicks);
        Runtime.RunSeconds(0.4f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
        Assert.Equal(new Color(184, 92, 46), image.Color); // the press gave it the focus: highlighted
        // Without focus the highlight fades and the exact starting colour returns, so tints are
        // applied to the base colour and do not build up.
        UIFocus.SetFocus(null);
        Runtime.RunSeconds(0.2f);
        Assert.Equal(new Color(200, 100, 50), image.Color);

        // Both routes to a click are tried, a touch and a direct Submit, and neither may raise it
        // or start the press shrink.
        button.Interactable = false;
        Gesture(0, p);
        button.Submit();
        Assert.Equal(1, clicks);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
    }
}
