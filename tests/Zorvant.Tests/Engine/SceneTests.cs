
/*
 * Checks held-back loading and scene changes on a runtime with two registered scenes. Both scenes
 * make a keeper singleton and one object with a name of its own, so a test can tell what survived
 * and what was replaced.
 */
namespace Zorvant.Tests.Engine;

public class SceneTests : IDisposable
{
    private readonly Runtime _rt;

    private sealed class Keeper : Singleton<Keeper>
    {
        public int Inits;
        /// <summary>
        /// Counted per instance, so a second InitAwake on the surviving keeper would show as 2.
        /// </summary>
        protected override void InitAwake() => Inits++;
    }

    public SceneTests()
    {
        Log.ToConsole = false;
        _rt = new Runtime();
        _rt.Scenes.Register(0, "Zero", _ => { new SceneObject("keeper").AddComponent<Keeper>(); new SceneObject("zero-only"); });
        _rt.Scenes.Register(1, "One", _ => { new SceneObject("keeper").AddComponent<Keeper>(); new SceneObject("one-only"); });
    }

    public void Dispose() => _rt.Dispose();

    [Fact]
    public void Held_back_load_waits_at_ninety_percent_until_allowed()
    {
        _rt.Scenes.LoadScene(0);
        var op = _rt.Scenes.LoadSceneAsync(1, allowActivation: false)!;
        _rt.RunFrames(20);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.Equal(0, _rt.Scenes.ActiveScene.BuildIndex);

        // Until this is set, the load rests at 0.9 and scene 0 stays active; one frame afterwards
        // completes it.
        op.AllowSceneActivation = true;
        _rt.RunFrames(1);
        Assert.True(op.IsDone);
        Assert.Equal(1, _rt.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void Scene_change_destroys_old_objects_and_keeps_the_first_singleton()
    {
        _rt.Scenes.LoadScene(0);
        var first = Keeper.Instance!;
        _rt.Scenes.LoadScene(1);

        Assert.Same(first, Keeper.Instance);
        Assert.Equal(1, first.Inits);
        // Inactive objects are searched too, so an old object that was merely hidden would be
        // found.
        Assert.Null(_rt.Scenes.FindObject("zero-only", true));
        Assert.NotNull(_rt.Scenes.FindObject("one-only", true));
        // the duplicate made by scene 1 destroyed itself
        Assert.Single(_rt.Scenes.FindAll<Keeper>(includeInactive: true));
    }
}
