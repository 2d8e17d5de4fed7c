/*
 * Feeds touches and mouse positions to the UI event system and checks which objects receive which
 * events, and in what order. Handler components write entries of the form event:object:pointer to
 * a list; Step supplies the touches for one update, and Gesture plays a whole press along a path.
 * Other tests call RaycastScreen directly to check what lies on top. Capture and press state carry
 * over between steps, so the order of steps within a test matters, and logs are cleared between
 * phases.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.UI;

public class UIEventSystemTests : UIFixture
{
    /// <summary>
    /// Shared by the recorders of a test, so that the order of events across different objects can
    /// be compared.
    /// </summary>
    private readonly List<string> _log = new();

    private Recorder Record(SceneObject obj)
    {
        var r = obj.AddComponent<Recorder>();
        r.Log = _log;
        return r;
    }

    [Fact]
    public void Two_fingers_press_drag_and_release_two_controls_at_once()
    {
        var canvas = MakeCanvas("hud");
        var left = Box(canvas, "left", new Vector2(100, 100), new Vector2(200, 200));
        var right = Box(canvas, "right", new Vector2(1500, 100), new Vector2(200, 200));
        Record(left);
        Record(right);
        var a = new Vector2(200, 200);
        var b = new Vector2(1600, 200);

        // Touches are handled in the order given, which fixes the order of the log entries.
        Step((1, TouchPhase.Began, a), (2, TouchPhase.Began, b));
        Assert.Equal(new[] { "down:left:1", "down:right:2" }, _log);
        Assert.True(UIEventSystem.IsPointerCapturedByUI(1));
        Assert.True(UIEventSystem.IsPointerCapturedByUI(2));

        _log.Clear();
        // 40 units pass the drag threshold, so begin and the first drag arrive in the same step.
        // Finger 2 rests and logs nothing until it moves 30 in the next step.
        Step((1, TouchPhase.Moved, a + new Vector2(40, 0)), (2, TouchPhase.Stationary, b));
        Step((1, TouchPhase.Moved, a + new Vector2(80, 0)), (2, TouchPhase.Moved, b + new Vector2(0, 30)));
        // Each thumb drags its own control; a finger that does not move past the threshold does not drag.
        Assert.Equal(new[] { "begin:left:1", "drag:left:1", "drag:left:1", "begin:right:2", "drag:right:2" }, _log);

        _log.Clear();
        // Lifting one finger ends its own drag and capture and leaves the other one dragging.
        // After a drag the release gives up and end, but no click.
        Step((1, TouchPhase.Ended, a + new Vector2(80, 0)), (2, TouchPhase.Moved, b + new Vector2(0, 40)));
        Assert.Equal(new[] { "up:left:1", "end:left:1", "drag:right:2" }, _log);
        Assert.False(UIEventSystem.IsPointerCapturedByUI(1));
        Assert.True(UIEventSystem.IsPointerCapturedByUI(2));

        _log.Clear();
        Step((2, TouchPhase.Ended, b + new Vector2(0, 40)));
        // The same finger ids are used again: a drag or capture left over from before would spoil
        // these plain clicks.
        Step((1, TouchPhase.Began, a), (2, TouchPhase.Began, b));
        Step((1, TouchPhase.Ended, a), (2, TouchPhase.Ended, b));
        Assert.Equal(new[] { "up:right:2", "end:right:2", "down:left:1", "down:right:2", "up:left:1", "click:left:1", "up:right:2", "click:right:2" }, _log);
    }

    [Fact]
    public void Topmost_graphic_wins_by_canvas_order_then_hierarchy_and_follows_scale_and_rotation()
    {
        var low = MakeCanvas("low", sortOrder: 0);
        var high = MakeCanvas("high", sortOrder: 5);
        var back = Box(low, "back", new Vector2(0, 0), new Vector2(1000, 1000));
        var front = Box(low, "front", new Vector2(0, 0), new Vector2(500, 500)); // later sibling: drawn on top
        var child = Box(back, "child", new Vector2(600, 600), new Vector2(100, 100));
        var overlay = Box(high, "overlay", new Vector2(800, 800), new Vector2(100, 100));

        // This point lies in both back and front, so the sibling order decides. At (850, 850) back
        // and overlay overlap, and there the higher sort order of the canvas decides.
        Assert.Same(front, UIEventSystem.RaycastScreen(new Vector2(100, 100)));
        Assert.Same(child, UIEventSystem.RaycastScreen(new Vector2(650, 650)));
        Assert.Same(back, UIEventSystem.RaycastScreen(new Vector2(750, 750)));
        Assert.Same(overlay, UIEventSystem.RaycastScreen(new Vector2(850, 850)));
        Assert.Null(UIEventSystem.RaycastScreen(new Vector2(1500, 1000)));

        // Doubled about its pivot (its bottom-left corner) it covers 600..800.
        child.Transform.LocalScale = new Vector2(2f);
        // No frame runs between the change of scale and the query, so hit testing has to read the
        // current transform.
        Assert.Same(child, UIEventSystem.RaycastScreen(new Vector2(780, 780)));
        child.Transform.LocalScale = Vector2.One;
        // A long thin bar turned a quarter turn about its centre covers a point above it, not beside it.
        var bar = Box(high, "bar", new Vector2(1400, 500), new Vector2(400, 20));
        // Centring the pivot would shift the bar, so the next line puts it back over 1400..1800 by
        // 500..520. Turned by 90 degrees it covers 1590..1610 by 310..710, which holds (1600, 680)
        // but not (1750, 510).
        bar.GetComponent<UIRect>()!.Pivot = new Vector2(0.5f, 0.5f);
        bar.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(1600, 510);
        Assert.Same(bar, UIEventSystem.RaycastScreen(new Vector2(1750, 510)));
        bar.Transform.LocalRotation = 90f;
        Assert.Null(UIEventSystem.RaycastScreen(new Vector2(1750, 510)));
        Assert.Same(bar, UIEventSystem.RaycastScreen(new Vector2(1600, 680)));

        overlay.SetActive(false);
        Assert.Same(back, UIEventSystem.RaycastScreen(new Vector2(850, 850)));
        // The object stays active, but a disabled image can no longer be hit, and child does not
        // reach this point.
        back.GetComponent<UIImage>()!.Enabled = false;
        Assert.Null(UIEventSystem.RaycastScreen(new Vector2(850, 850)));
    }

    [Fact]
    public void Canvas_group_lets_clicks_through_or_swallows_them()
    {
        var canvas = MakeCanvas("ui");
        var below = Box(canvas, "below", new Vector2(0, 0), new Vector2(400, 400));
        var dialog = Box(canvas, "dialog", new Vector2(0, 0), new Vector2(400, 400));
        var button = Box(dialog, "button", new Vector2(100, 100), new Vector2(100, 100));
        Record(below);
        Record(button);
        var group = dialog.AddComponent<CanvasGroup>();
        var p = new Vector2(150, 150);

        Gesture(0, p);
        Assert.Equal(new[] { "down:button:0", "up:button:0", "click:button:0" }, _log);

        _log.Clear();
        // Turning this off affects the group's children as well: the button is skipped and the
        // press falls through to the box behind the dialog.
        group.BlocksRaycasts = false;
        Gesture(0, p);
        Assert.Equal(new[] { "down:below:0", "up:below:0", "click:below:0" }, _log);

        // A non-interactable group (a dialog fading out) still covers what is below but takes nothing.
        _log.Clear();
        group.BlocksRaycasts = true;
        group.Interactable = false;
        Gesture(0, p);
        Assert.Empty(_log);
        // The point still counts as covered by UI even though no handler was called.
        Assert.True(UIEventSystem.IsOverUI(p));
    }

    [Fact]
    public void A_click_needs_a_release_over_the_pressed_object_without_a_long_drag()
    {
        var canvas = MakeCanvas("ui");
        var button = Box(canvas, "button", new Vector2(100, 100), new Vector2(300, 300));
        var clicks = button.AddComponent<ClickOnly>();
        var p = new Vector2(200, 200);

        // A small wobble of 6 units is forgiven and still clicks.
        Gesture(0, p, p + new Vector2(6, 0), p);
        Assert.Contains("click:button:0", clicks.Log);

        clicks.Log.Clear();
        // The finger returns to where it began and lifts over the button, yet gets no click: the
        // furthest point of the path counts, not the final distance.
        Gesture(0, p, p + new Vector2(60, 0), p);
        Assert.Equal(new[] { "down:button:0", "up:button:0" }, clicks.Log);

        clicks.Log.Clear();
        Step((0, TouchPhase.Began, p));
        // The button covers 100..400, so this release is outside it. The pressed object still gets
        // its up event, which lets it leave the pressed state.
        Step((0, TouchPhase.Ended, new Vector2(900, 900)));
        Assert.Equal(new[] { "down:button:0", "up:button:0" }, clicks.Log);

        // A finger that disappears without ending is released but never clicks.
        clicks.Log.Clear();
        Step((0, TouchPhase.Began, p));
        Step();
        Assert.Equal(new[] { "down:button:0", "up:button:0" }, clicks.Log);
    }

    [Fact]
    public void A_still_finger_clicks_the_button_it_pressed_even_when_the_button_moved_away_under_it()
    {
        var canvas = MakeCanvas("ui");
        var button = Box(canvas, "button", new Vector2(100, 100), new Vector2(300, 300));
        var clicks = button.AddComponent<ClickOnly>();
        var p = new Vector2(380, 380); // near the corner: a growing panel carries the button off it

        Step((0, TouchPhase.Began, p));
        // The button now covers 500..800 and the finger is over empty space, but since it has not
        // moved, the click is still due.
        button.GetComponent<UIRect>()!.AnchoredPosition += new Vector2(400, 400);
        Step((0, TouchPhase.Ended, p));
        Assert.Equal(new[] { "down:button:0", "up:button:0", "click:button:0" }, clicks.Log);

        // A finger that moved off (however little) still has to lift over the button.
        clicks.Log.Clear();
        button.GetComponent<UIRect>()!.AnchoredPosition -= new Vector2(400, 400);
        Step((0, TouchPhase.Began, p));
        button.GetComponent<UIRect>()!.AnchoredPosition += new Vector2(400, 400);
        // Four units is less than the wobble that still clicks over a resting button. Here it
        // costs the click, because once the finger has moved, the release is tested against what
        // is under it.
        Step((0, TouchPhase.Ended, p + new Vector2(4, 0)));
        Assert.Equal(new[] { "down:button:0", "up:button:0" }, clicks.Log);
    }

    [Fact]
    public void Drag_goes_to_the_nearest_drag_handler_while_the_press_stays_on_the_button()
    {
        var canvas = MakeCanvas("ui");
        var list = Box(canvas, "list", new Vector2(0, 0), new Vector2(800, 800));
        var item = Box(list, "item", new Vector2(100, 100), new Vector2(200, 100));
        Record(list);
        // Writes to the shared log too, so the item's press events and the list's drag events
        // appear in one sequence.
        item.AddComponent<ClickOnly>().Log = _log;
        var p = new Vector2(150, 150);

        // The item handles no drags, so its parent list gets them. On release the pressed object
        // hears up before the drag's owner hears end.
        Gesture(0, p, p + new Vector2(0, 50));
        Assert.Equal(new[] { "down:item:0", "begin:list:0", "drag:list:0", "up:item:0", "end:list:0" }, _log);
    }

    [Fact]
    public void Hover_enters_and_exits_along_the_hierarchy()
    {
        var canvas = MakeCanvas("ui");
        var panel = Box(canvas, "panel", new Vector2(0, 0), new Vector2(800, 800));
        var item = Box(panel, "item", new Vector2(100, 100), new Vector2(100, 100));
        Record(panel);
        Record(item);
        var input = Runtime.Input;
        input.PointerPresent = true;

        // Entering goes from the outer object to the inner one and leaving goes the other way. The
        // step to (500, 500) leaves the item but stays on the panel, so the panel logs no second
        // enter.
        input.PointerPosition = new Vector2(150, 150);
        Frames();
        input.PointerPosition = new Vector2(500, 500);
        Frames();
        input.PointerPosition = new Vector2(1500, 1000);
        Frames();
        Assert.Equal(new[] { "enter:panel:0", "enter:item:0", "exit:item:0", "exit:panel:0" }, _log);
    }

    [Fact]
    public void Held_fingers_and_a_hovering_mouse_allocate_nothing_per_frame()
    {
        var canvas = MakeCanvas("hud");
        for (int i = 0; i < 8; i++) Box(canvas, "b" + i, new Vector2(100 + i * 200, 100), new Vector2(150, 150)).AddComponent<UIButton>();
        var input = Runtime.Input;
        input.PointerPresent = true;
        input.PointerPosition = new Vector2(500, 150);
        Step((1, TouchPhase.Began, new Vector2(150, 150)), (2, TouchPhase.Began, new Vector2(1550, 150)));
        // Moving both fingers 40 units starts their drags before the measurement, so that one-off
        // work is not counted.
        Step((1, TouchPhase.Moved, new Vector2(190, 150)), (2, TouchPhase.Moved, new Vector2(1590, 150)));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            // The mouse moves from 500 to 559 and stays on the button that covers 500..650, so the
            // loop measures steady hovering without enter or exit. Process is called directly to
            // leave out the rest of the frame.
            input.PointerPosition = new Vector2(500 + i, 150);
            UIEventSystem.Process(Runtime);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
