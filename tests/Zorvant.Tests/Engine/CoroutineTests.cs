/*
 * Checks when a coroutine started on a component finishes, is cancelled or waits for a nested one.
 * Each test starts an iterator on a Host, steps the inherited runtime and looks at what the
 * iterator's action recorded.
 */
using System.Collections;

namespace Zorvant.Tests.Engine;

public class CoroutineTests : EngineFixture
{
    private sealed class Host : Component { }

    private static IEnumerator WaitThen(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>
    /// At 60 frames a second, half a second is 30 frames. At half speed each frame adds only 1/120
    /// second, so it takes 60; both windows allow one frame either way.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 31, 29)]   // half a second at normal speed
    [InlineData(0.5f, 0.5f, 61, 59)] // slow motion stretches it
    public void Wait_follows_the_time_scale(float scale, float seconds, int doneBy, int notBefore)
    {
        Time.TimeScale = scale;
        int firedAt = -1;
        var host = new SceneObject("h").AddComponent<Host>();
        int frame = 0;
        host.StartCoroutine(WaitThen(seconds, () => firedAt = frame));
        // The action captures the loop variable, so firedAt gets the number of the running tick.
        // If nothing fires in 100 ticks it stays -1 and fails the range.
        for (frame = 1; frame <= 100 && firedAt < 0; frame++) Runtime.Tick(1f / 60f);
        Assert.InRange(firedAt, notBefore, doneBy);
    }

    [Fact]
    public void Paused_time_never_finishes_a_wait()
    {
        Time.TimeScale = 0f;
        bool fired = false;
        new SceneObject("h").AddComponent<Host>().StartCoroutine(WaitThen(0.1f, () => fired = true));
        Frames(120);
        Assert.False(fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Owner_destroyed_or_deactivated_cancels_the_task(bool destroy)
    {
        bool fired = false;
        var obj = new SceneObject("h");
        obj.AddComponent<Host>().StartCoroutine(WaitThen(0.1f, () => fired = true));
        Frames(2);
        if (destroy) SceneObject.Destroy(obj);
        else obj.SetActive(false);
        Frames(30);
        // Waking the object again shows that the wait was cancelled and not just paused.
        if (!destroy) obj.SetActive(true);
        Frames(30);
        Assert.False(fired);
    }

    [Fact]
    public void Nested_tasks_run_in_order()
    {
        var order = new List<int>();
        IEnumerator Inner() { order.Add(2); yield return null; order.Add(3); }
        IEnumerator Outer() { order.Add(1); yield return Inner(); order.Add(4); }
        new SceneObject("h").AddComponent<Host>().StartCoroutine(Outer());
        Frames(5);
        Assert.Equal(new[] { 1, 2, 3, 4 }, order);
    }
}
