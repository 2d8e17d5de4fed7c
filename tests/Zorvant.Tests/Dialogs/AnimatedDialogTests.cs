/*
 * Checks the sliding open and close of an animated dialog, and compares it with a dialog that
 * opens and closes at once. The constructor registers a builder for a small test dialog, picks out
 * its effector, panel and close button, and records its events in order. Each test then shows or
 * closes the dialog, advances time with Frames or Seconds, and reads the panel position, the
 * animator state or the recorded events. The panel rests at (0, 40), and positions are judged
 * against that point.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Dialogs;

public class AnimatedDialogTests : DialogFixture
{
    private sealed class SlideDialog : Dialog<SlideDialog>
    {
        /// <summary>
        /// Counts calls of the override apart from the OnOpenComplete event, so a test can see that
        /// closing does not run it again.
        /// </summary>
        public int OpenCompletes;
        public override void OnDialogOpenComplete() => OpenCompletes++;
    }

    private readonly SlideDialog _dialog;
    private readonly AnimationDialogEffector _effect;
    private readonly UIRect _panel;
    private readonly UIButton _close;
    private readonly List<string> _events = new();

    public AnimatedDialogTests()
    {
        // The dialog manager is already running, so registering builds the dialog at once and
        // Instance can be read straight after.
        DialogManager.RegisterBuilder(p =>
        {
            // The resting place is off centre on purpose of the checks: a slide that ended at (0,
            // 0) would fail them.
            var root = DialogLayout.Create(p, "SlideDialog", new Vector2(800f, 500f), "Slide", panelPosition: new Vector2(0f, 40f));
            var d = root.AddComponent<SlideDialog>();
            DialogLayout.CloseButton(DialogLayout.Panel(root), "SlideClose", d.OnBackPressed);
            return d;
        });
        _dialog = SlideDialog.Instance!;
        _close = _dialog.Owner.FindDescendant("SlideClose")!.GetComponent<UIButton>()!;
        _effect = _dialog.GetComponent<AnimationDialogEffector>()!;
        _panel = DialogLayout.Panel(_dialog.Owner).GetComponent<UIRect>()!;
        _dialog.OnOpenComplete += () => _events.Add("open");
        _dialog.OnCloseStart += d => _events.Add("closeStart:" + d.Name);
        _dialog.OnCloseComplete += () => _events.Add("closed");
    }

    /// <summary>
    /// dx and dy point to the side the panel comes from. The dot product measures how far out it is
    /// on that side, and the cross terms measure any drift off the axis. For FromTop (0, 1), an
    /// offset of (0, 600) gives 600 and 0.
    /// </summary>
    [Theory]
    [InlineData(DialogShowType.FromTop, 0f, 1f)]
    [InlineData(DialogShowType.FormLeft, -1f, 0f)]
    [InlineData(DialogShowType.FormRight, 1f, 0f)]
    [InlineData(DialogShowType.FormBottom, 0f, -1f)]
    public void The_panel_slides_in_from_its_side_and_rests_where_it_was_built(DialogShowType side, float dx, float dy)
    {
        _effect.showType = side;
        SlideDialog.Show();
        Frames();

        Assert.Equal("Open" + (int)side, _effect.Ani.CurrentState);
        var offset = _panel.AnchoredPosition - new Vector2(0f, 40f);
        Assert.True(Vector2.Dot(offset, new Vector2(dx, dy)) > 500f, "starts well out on its side, at " + offset);
        Assert.True(MathF.Abs(offset.X * dy) + MathF.Abs(offset.Y * dx) < 0.01f, "moves along one axis only");

        Seconds(AnimationDialogEffector.OpenSeconds + 0.05f);
        Assert.Equal(new Vector2(0f, 40f), _panel.AnchoredPosition);
    }

    [Fact]
    public void It_closes_towards_the_side_it_came_from_whatever_the_side_says_now()
    {
        // The side is changed after opening, and the close must still use the old one: state
        // Close1, X moving left and Y staying at 40. Taking the new side would move Y instead.
        _effect.showType = DialogShowType.FormLeft;
        SlideDialog.Show();
        Seconds(0.5f);
        _effect.showType = DialogShowType.FormBottom;

        _dialog.OnBackPressed();
        Assert.Equal("Close1", _effect.Ani.CurrentState);
        Seconds(0.1f);
        Assert.True(_panel.AnchoredPosition.X < -1f);
        Assert.Equal(40f, _panel.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Opening_and_closing_finish_on_real_time_while_the_game_is_paused()
    {
        Time.TimeScale = 0f;
        SlideDialog.Show();
        // The two waits bracket the end of the opening: nothing at 0.1 s before OpenSeconds, the
        // event by 0.05 s after it. With TimeScale at 0, scaled time would never get there.
        Seconds(AnimationDialogEffector.OpenSeconds - 0.1f);
        Assert.Empty(_events);
        Seconds(0.15f);
        Assert.Equal(new[] { "open" }, _events);
        Assert.Equal(1, _dialog.OpenCompletes);

        // The colour is taken while the button is still clickable, to compare with its look once
        // clicks are blocked.
        var look = _close.GetComponent<UIImage>()!.Color;
        _dialog.OnBackPressed();
        Assert.Equal("closeStart:SlideDialog", _events[^1]);
        Seconds(0.1f);
        Assert.True(_dialog.IsShowing, "still leaving");
        Assert.False(_close.IsInteractable, "a leaving dialog takes no clicks");
        Assert.Equal(look, _close.GetComponent<UIImage>()!.Color); // and is not greyed on its way out
        Seconds(AnimationDialogEffector.CloseSeconds);
        Assert.False(_dialog.IsShowing);
        Assert.Equal("closed", _events[^1]);
        Assert.Equal(1, _dialog.OpenCompletes);
    }

    [Fact]
    public void Reopening_while_it_leaves_turns_it_back_without_a_jump()
    {
        SlideDialog.Show();
        Seconds(0.5f);
        _dialog.OnBackPressed();
        Seconds(0.1f);
        float leaving = _panel.AnchoredPosition.Y;

        SlideDialog.Show();
        Frames();
        // One frame after reopening, the panel must lie between its rest at 40 and where the close
        // had brought it, with 1 unit of slack. Starting the opening afresh would put it more than
        // 500 units out.
        Assert.InRange(_panel.AnchoredPosition.Y, 40f, leaving + 1f);
        Seconds(0.5f);
        // Waiting on also shows that the interrupted close does not finish later and hide the
        // dialog.
        Assert.True(_dialog.IsShowing);
        Assert.Equal(40f, _panel.AnchoredPosition.Y, 3);
        Assert.True(_close.IsInteractable);
    }

    /// <summary>
    /// Dialog A is built with animated set to false. No frame runs between the calls and the
    /// checks, so the events must be raised inside Show and OnBackPressed themselves.
    /// </summary>
    [Fact]
    public void The_immediate_effect_raises_every_event_at_once()
    {
        int opened = 0, closeStarts = 0, closed = 0;
        var plain = A;
        plain.OnOpenComplete += () => opened++;
        plain.OnCloseStart += _ => closeStarts++;
        plain.OnCloseComplete += () => closed++;

        DialogA.Show();
        Assert.Equal(1, opened);
        plain.OnBackPressed();
        Assert.Equal((1, 1), (closeStarts, closed));
        Assert.False(plain.IsShowing);
    }
}
