using Microsoft.Xna.Framework;

namespace Zorvant.Tests.UI;

public class ScrollViewTests : UIFixture
{
    private readonly ScrollView _view;
    private readonly UIRect _content;

    // A 400×600 viewport at (100, 100) showing the top of a 2000-tall list: it scrolls 0..1400 upwards.
    public ScrollViewTests()
    {
        var canvas = MakeCanvas("ui");
        var viewport = Box(canvas, "viewport", new Vector2(100, 100), new Vector2(400, 600));
        viewport.AddComponent<UIMask>();
        var content = Box(viewport, "content", Vector2.Zero, new Vector2(400, 2000));
        _content = content.GetComponent<UIRect>()!;
        _content.Anchor = new Vector2(0f, 1f);
        _content.Pivot = new Vector2(0f, 1f);
        _content.AnchoredPosition = Vector2.Zero;
        _view = viewport.AddComponent<ScrollView>();
        _view.Content = _content;
        Frames();
    }

    private float Y => _content.AnchoredPosition.Y;

    [Fact]
    public void A_fling_keeps_going_after_release_then_slows_to_a_stop()
    {
        var p = new Vector2(300, 300);
        Step((0, TouchPhase.Began, p));
        for (int i = 1; i <= 10; i++) Step((0, TouchPhase.Moved, p + new Vector2(0, 20 * i)));
        // The list follows the finger one to one from where the drag began (the first step past the threshold).
        Assert.Equal(180f, Y, 3);
        Step((0, TouchPhase.Ended, p + new Vector2(0, 200)));
        float released = Y;

        Runtime.RunSeconds(0.5f);
        Assert.True(Y > released + 200f, "inertia carried the list on: " + Y);
        Runtime.RunSeconds(6f);
        Assert.Equal(Vector2.Zero, _view.Velocity);
        float rest = Y;
        Frames(10);
        Assert.Equal(rest, Y);
        Assert.InRange(rest, released + 350f, 1400f);
    }

    [Fact]
    public void Pulled_past_the_edge_it_resists_and_springs_back_even_while_paused()
    {
        Time.TimeScale = 0f; // a pause menu still scrolls
        var p = new Vector2(300, 600);
        Step((0, TouchPhase.Began, p));
        for (int i = 1; i <= 10; i++) Step((0, TouchPhase.Moved, p - new Vector2(0, 30 * i)));
        for (int i = 0; i < 20; i++) Step((0, TouchPhase.Stationary, p - new Vector2(0, 300)));
        // 300 units of pull (less the threshold) past the top move the list only part of the way.
        Assert.InRange(Y, -200f, -60f);
        Step((0, TouchPhase.Ended, p - new Vector2(0, 300)));
        Assert.NotEqual(Vector2.Zero, _view.OutOfBoundsOffset);

        Runtime.RunSeconds(1f);
        Assert.Equal(Vector2.Zero, _view.OutOfBoundsOffset);
        Assert.InRange(Y, -0.01f, 0.01f);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [Fact]
    public void Wheel_scrolls_and_stops_at_the_edges_and_normalized_position_maps_the_range()
    {
        int changes = 0;
        _view.ValueChanged += _ => changes++;
        Assert.Equal(1f, _view.VerticalNormalizedPosition, 4); // showing the top

        var input = Runtime.Input;
        input.PointerPresent = true;
        input.PointerPosition = new Vector2(300, 400);
        input.ScrollDelta = -1f; // one notch towards the user: further down the list
        Frames();
        Assert.Equal(_view.ScrollSensitivity, Y, 3);
        Assert.Equal(1, changes);

        input.ScrollDelta = 10f;
        Frames();
        Assert.Equal(0f, Y, 3);

        _view.VerticalNormalizedPosition = 0f;
        Assert.Equal(1400f, Y, 3);
        _view.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(700f, Y, 3);
        Frames(30);
        Assert.Equal(700f, Y, 3);
    }
}
