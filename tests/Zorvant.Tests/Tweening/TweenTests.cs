/*
 * Runs tweens through the engine's frame loop and checks values, completion counts and handle
 * state at chosen moments. Tests start tweens on scene objects, advance time with Frames or
 * RunSeconds, then assert. Tween.ActiveCount is static, so the checks for zero rely on no tween
 * being left over from elsewhere. Frames last 1/60 s, and the frame counts are picked to fall
 * clearly on one side of a deadline.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Tweening;

public class TweenTests : EngineFixture
{
    [Fact]
    public void Move_reaches_its_target_on_time_in_game_time_and_completes_once()
    {
        var obj = new SceneObject("crate");
        obj.Transform.LocalPosition = new Vector3(0, 0, 3);
        int completed = 0;
        Tween.Move(obj, new Vector2(10, 20), 0.5f).SetEase(Ease.Linear).OnComplete(() => completed++);

        Frames(15); // 0.25 s
        Assert.Equal(new Vector3(5, 10, 3), obj.Transform.LocalPosition, new Vector3Tolerance(0.05f));
        // 29 frames make about 0.483 s, just short of the 0.5 s duration; two more reach 0.517 s,
        // which leaves room for rounding in the summed frame times.
        Frames(14);
        Assert.Equal(0, completed);
        Frames(2);
        Assert.Equal(1, completed);
        Assert.Equal(new Vector3(10, 20, 3), obj.Transform.LocalPosition);
        Frames(10);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void A_paused_game_stops_scaled_tweens_but_not_unscaled_ones()
    {
        var world = new SceneObject("world");
        var dialog = new SceneObject("dialog");
        dialog.AddComponent<UIRect>();
        var group = dialog.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        Tween.Scale(world, 2f, 0.3f);
        Tween.Fade(dialog, 1f, 0.3f).SetUpdate(unscaled: true);
        // The delay has to run on unscaled time too: 0.2 s + 0.3 s ends at 0.5 s, well inside the
        // one second run below while the game is paused.
        Tween.Move(dialog, new Vector2(0, 100), 0.3f).SetDelay(0.2f).SetUpdate(unscaled: true);

        Time.TimeScale = 0f;
        Runtime.RunSeconds(1f);
        Assert.Equal(Vector2.One, world.Transform.LocalScale);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(new Vector2(0, 100), dialog.GetComponent<UIRect>()!.AnchoredPosition);

        Time.TimeScale = 1f;
        Runtime.RunSeconds(0.4f);
        Assert.Equal(new Vector2(2f), world.Transform.LocalScale);
    }

    [Fact]
    public void Yoyo_goes_there_and_back_and_infinite_loops_keep_running()
    {
        var values = new List<float>();
        float value = -1f;
        int completed = 0;
        // Two loops of 0.5 s make one trip out and one back: 0.5 at 0.25 s, 1 at 0.5 s, 0.5 again
        // at 0.75 s and 0 after 1 s. Completion is counted once for the whole trip, not per loop.
        Tween.Value(0f, 1f, 0.5f, v => value = v).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).OnComplete(() => completed++);
        var spin = new SceneObject("spinner");
        var forever = Tween.Rotate(spin, 360f, 0.25f).SetLoops(-1);

        Runtime.RunSeconds(0.25f);
        Assert.Equal(0.5f, value, 1);
        Runtime.RunSeconds(0.25f);
        Assert.Equal(1f, value, 1);
        Runtime.RunSeconds(0.25f);
        Assert.Equal(0.5f, value, 1);
        Runtime.RunSeconds(0.3f);
        Assert.Equal(0f, value);
        Assert.Equal(1, completed);

        Runtime.RunSeconds(3f);
        Assert.True(forever.IsActive);
        Assert.InRange(spin.Transform.LocalRotation, 0f, 360f);
        forever.Kill();
        Assert.False(forever.IsActive);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens_without_completing_them()
    {
        var panel = new SceneObject("panel");
        var image = panel.AddComponent<UIImage>();
        int completed = 0;
        var move = Tween.Move(panel, new Vector2(100, 0), 1f).OnComplete(() => completed++);
        // This tween targets a component, not the object, so the zero ActiveCount below also
        // proves that destroying an object ends tweens on its components.
        Tween.Fade(image, 0f, 1f).OnComplete(() => completed++);
        Frames(5);
        Assert.True(Tween.IsTweening(panel));

        SceneObject.Destroy(panel);
        Frames();
        Assert.False(move.IsActive);
        Assert.Equal(0, Tween.ActiveCount);
        // Runs past the 1 s duration, so a late completion callback would be caught.
        Runtime.RunSeconds(2f);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_an_old_handle_cannot_touch_a_reused_tween()
    {
        var a = new SceneObject("a");
        int completed = 0;
        var first = Tween.Move(a, new Vector2(50, 0), 1f).SetDelay(0.5f).OnComplete(() => completed++);
        Frames(2);
        // Only two frames have passed, so the tween is still in its 0.5 s delay; completing it
        // must reach the end value all the same and call OnComplete before Kill returns.
        first.Kill(complete: true);
        Assert.Equal(new Vector2(50, 0), a.Transform.LocalPosition2);
        Assert.Equal(1, completed);
        Frames(); // the finished tween goes back to the pool

        var b = new SceneObject("b");
        var second = Tween.Move(b, new Vector2(0, 50), 0.2f);
        // The stale handle must be ignored: if it reached the pooled tween now serving b, second
        // would stop here.
        first.Kill();
        first.SetEase(Ease.InBack);
        Assert.True(second.IsActive);
        Runtime.RunSeconds(0.3f);
        Assert.Equal(new Vector2(0, 50), b.Transform.LocalPosition2);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Steady_running_tweens_allocate_nothing_per_frame()
    {
        var objs = new List<SceneObject>();
        for (int i = 0; i < 20; i++)
        {
            var o = new SceneObject("o" + i);
            objs.Add(o);
            Tween.Move(o, new Vector2(i, i), 1f).SetLoops(-1, LoopType.Yoyo);
            Tween.Scale(o, 2f, 0.7f).SetLoops(-1);
        }
        Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the tweens directly, so allocations by the rest of a frame stay out of the count.
        // The frames run beforehand absorb the setup costs, and the endless loops keep tweens from
        // finishing meanwhile.
        for (int i = 0; i < 60; i++) Tween.Step(Runtime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Two different vectors can be equal within the tolerance, and equal values need equal
        /// hashes, so the hash is constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
