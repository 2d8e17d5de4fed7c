/*
 * Checks how an Animator plays clips made of keyed tracks and timed events. The constructor puts
 * one animator on a bare object and writes its events and completions to a shared log, so most
 * tests compare that log after moving the runtime on by frames or seconds. Clips are added as
 * states first, then started by Play, by a trigger bound to a state, or by the default state. A
 * frame lasts 1/60 s, which is where the times beside the frame counts come from.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Animation;

public class AnimatorTests : EngineFixture
{
    private readonly SceneObject _obj;
    private readonly Animator _animator;
    private readonly List<string> _log = new();

    public AnimatorTests()
    {
        _obj = new SceneObject("banner");
        _animator = _obj.AddComponent<Animator>();
        // Events are logged under their own name and completions with a "done:" prefix, so one
        // list shows the order between the two kinds.
        _animator.OnEvent += e => _log.Add(e);
        _animator.OnComplete += s => _log.Add("done:" + s);
    }

    [Fact]
    public void Intro_events_fire_once_at_their_time_and_completion_once_at_the_end()
    {
        var intro = new AnimationClip("Intro");
        intro.Track(AnimatedProperty.Scale).Key(0f, 0f, Ease.OutBack).Key(0.3f, 1f);
        // The last event lies at 1 s, well after the last key at 0.3 s, so the clip has to run on
        // to its last event before it completes.
        intro.AddEvent(0f, "Begin").AddEvent(0.5f, "Ready").AddEvent(1f, "Fight");
        _animator.AddState(intro);
        _animator.Play("Intro");
        Assert.Equal(Vector2.Zero, _obj.Transform.LocalScale); // posed at once, before any frame

        Frames(29); // 0.483 s
        Assert.Equal(new[] { "Begin" }, _log);
        Frames(2); // 0.517 s
        Assert.Equal(new[] { "Begin", "Ready" }, _log);
        Frames(28); // 0.983 s
        Assert.Equal(2, _log.Count);
        Runtime.RunSeconds(2f);
        Assert.Equal(new[] { "Begin", "Ready", "Fight", "done:Intro" }, _log);
        Assert.False(_animator.IsPlaying);
        Assert.Equal(Vector2.One, _obj.Transform.LocalScale);
    }

    [Fact]
    public void Looping_clips_raise_their_events_every_pass_and_never_complete()
    {
        var pulse = new AnimationClip("Pulse", loop: true);
        // Both keys hold the same value: the track is there to make the clip 1 s long, not to
        // change anything.
        pulse.Track(AnimatedProperty.Alpha).Key(0f, 1f).Key(1f, 1f);
        pulse.AddEvent(0.5f, "Beat");
        _animator.AddState(pulse);
        _animator.Play("Pulse");
        // In 3.2 s the beat is passed at 0.5, 1.5 and 2.5 s; the next would come at 3.5 s.
        Runtime.RunSeconds(3.2f);
        Assert.Equal(3, _log.Count(e => e.StartsWith("Beat")));
        Assert.DoesNotContain(_log, e => e.StartsWith("done"));
        Assert.True(_animator.IsPlaying);
    }

    [Fact]
    public void Triggers_switch_from_any_state_and_an_interrupted_clip_does_not_complete()
    {
        _obj.AddComponent<UIRect>();
        var idle = new AnimationClip("Idle", loop: true);
        idle.Track(AnimatedProperty.PositionY).Key(0f, -500f).Key(1f, -500f);
        var open = new AnimationClip("Open");
        open.Track(AnimatedProperty.PositionY).Key(0f, -500f, Ease.OutCubic).Key(0.4f, 0f);
        var close = new AnimationClip("Close");
        close.Track(AnimatedProperty.PositionY).Key(0f, 0f, Ease.InCubic).Key(0.3f, -500f);
        close.Track(AnimatedProperty.Active).Key(0f, 1f).Key(0.3f, 0f);
        _animator.AddState(idle);
        _animator.AddState(open);
        _animator.AddState(close);
        _animator.BindTrigger("Open0", "Open");
        _animator.BindTrigger("Close0", "Close");
        _animator.DefaultState = "Idle";
        Frames(3);
        Assert.Equal("Idle", _animator.CurrentState);

        _animator.SetTrigger("Open0");
        // The switch happens inside SetTrigger, before another frame runs.
        Assert.Equal("Open", _animator.CurrentState);
        Runtime.RunSeconds(0.2f);
        // Half way through 0.4 s, out-cubic leaves 0.5 cubed = 0.125 of the distance, so Y is
        // about -62.5.
        float midway = _obj.GetComponent<UIRect>()!.AnchoredPosition.Y;
        Assert.InRange(midway, -100f, -40f); // out-cubic is 87.5% of the way at half time

        _animator.SetTrigger("Close0");
        Assert.Equal("Close", _animator.CurrentState);
        // Close starts from its own first key, so Y jumps to 0 from wherever Open had brought it.
        Assert.Equal(0f, _obj.GetComponent<UIRect>()!.AnchoredPosition.Y);
        Frames(17); // 0.283 s
        Assert.True(_obj.ActiveSelf); // the active flag holds until its next key
        // This takes the clip from 0.283 s to 0.333 s, past its end at 0.3 s.
        _animator.Advance(0.05f);
        Assert.False(_obj.ActiveSelf);
        // Open was cut off at about 0.2 of its 0.4 s and Idle loops, so neither leaves a
        // completion here.
        Assert.Equal(new[] { "done:Close" }, _log);
        Assert.Equal(-500f, _obj.GetComponent<UIRect>()!.AnchoredPosition.Y);
    }

    [Fact]
    public void Unscaled_animator_plays_through_a_pause_and_a_completion_callback_ends_a_dialog()
    {
        var panel = new SceneObject("panel", _obj);
        var group = panel.AddComponent<CanvasGroup>();
        var fade = new AnimationClip("FadeOut");
        // The track is aimed at the child panel, while the animator sits on the parent.
        fade.Track(AnimatedProperty.Alpha, panel).Key(0f, 1f).Key(0.25f, 0f);
        _animator.AddState(fade);
        _animator.UnscaledTime = true;
        bool closed = false;
        // At time scale 0 scaled time stands still, so the fade can advance only through
        // UnscaledTime.
        Time.TimeScale = 0f;
        _animator.Play("FadeOut", () => closed = true);
        Runtime.RunSeconds(0.125f);
        Assert.Equal(0.5f, group.Alpha, 1);
        Runtime.RunSeconds(0.2f);
        Assert.True(closed);
        Assert.Equal(0f, group.Alpha);
    }
}
