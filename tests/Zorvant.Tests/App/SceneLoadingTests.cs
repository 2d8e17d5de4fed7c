
/*
 * Drives whole scene loads through GameSceneManager and watches the loading overlay, the scene
 * index and the completion count while simulated frames pass. SceneFlowFixture builds the scenes
 * and the overlay, and its RunUntil evaluates the condition before each frame, so a condition can
 * also gather measurements. Completions rises when a load reports its end, which is what these
 * tests wait for.
 */
namespace Zorvant.Tests.App;

public class SceneLoadingTests : SceneFlowFixture
{
    [Fact]
    public void A_quick_load_keeps_the_overlay_up_for_the_minimum_time_plus_the_fades()
    {
        float overlayUp = 0f;
        GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
        float took = RunUntil(() =>
        {
            // Adds one frame's length for each check that finds the overlay visible, so the sum is
            // its time on screen to within a frame.
            if (Overlay.Owner.ActiveInHierarchy) overlayUp += Frame;
            return Completions > 0;
        });

        Assert.Equal(1, Completions);
        Assert.Equal(GameSceneManager.SELECT_SCENE, GameSceneManager.GetCurrentSceneIndex());
        float fades = Overlay.fadeInClip!.Length + Overlay.fadeOutClip!.Length;
        Assert.InRange(took, Loading.MinLoadingTime + fades - 0.05f, Loading.MinLoadingTime + fades + 0.3f);
        Assert.True(overlayUp >= Loading.MinLoadingTime + fades - 0.05f);
        Assert.False(Overlay.Owner.ActiveSelf);
        // the old scene's objects are gone, the long-lived ones are not
        Assert.Null(Runtime.Scenes.FindObject("content-of-0", true));
        Assert.NotNull(Runtime.Scenes.FindObject("content-of-2", true));
        Assert.Same(Loading, LoadingController.Instance);
    }

    [Fact]
    public void Loading_resets_the_time_scale_and_logs_the_scene_index()
    {
        using var log = new LogCapture();
        Time.TimeScale = 0f;
        GameSceneManager.LoadScene(GameSceneManager.HOME_SCENE);
        // Checked before any frame has run: LoadScene itself must restore the scale, not a later
        // step of the load.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(log.Has(LogLevel.Info, "sceneIndex: 1"));
        RunUntil(() => Completions > 0);
        Assert.Equal(1, Completions);
    }

    [Fact]
    public void Replay_reloads_the_match_without_the_overlay()
    {
        bool overlaySeen = false;
        Time.TimeScale = 0.3f;
        GameSceneManager.Instance!.ReplayGame();
        Assert.Equal(1f, Time.TimeScale);
        float took = RunUntil(() =>
        {
            // The |= keeps a single sighting, so an overlay that flickers for one frame still
            // fails the test.
            overlaySeen |= Overlay.Owner.ActiveInHierarchy;
            return Completions > 0;
        });
        Assert.False(overlaySeen);
        Assert.Equal(GameSceneManager.GAMEPLAY_SCENE, GameSceneManager.GetCurrentSceneIndex());
        Assert.True(took < 0.2f, "a replay needs no minimum time, took " + took);
    }

    [Fact]
    public void A_second_request_while_loading_is_ignored()
    {
        GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
        // A condition that is never true makes RunUntil a plain wait. After 0.2 s the first load
        // is still under way, so the next request arrives in the middle of it.
        RunUntil(() => false, 0.2f);
        GameSceneManager.LoadScene(GameSceneManager.TOURNAMENT_SCENE);
        RunUntil(() => Completions > 0);
        // Two more seconds give a request that was queued instead of ignored time to show itself
        // as a second completion or another scene.
        RunUntil(() => false, 2f);
        Assert.Equal(1, Completions);
        Assert.Equal(GameSceneManager.SELECT_SCENE, GameSceneManager.GetCurrentSceneIndex());
    }

    [Fact]
    public void Loading_stickman_cycles_its_animations_each_time_the_overlay_shows()
    {
        new SceneObject("GameManager").AddComponent<GameManager>();
        var man = new SceneObject("man", Overlay.Owner);
        man.AddComponent<UIRect>();
        var skeleton = man.AddComponent<SkeletonAnimator>();
        foreach (var name in new[] { "a", "b", "c" })
            skeleton.AddClip(new SkeletonClip(name, 1f, new SkeletonPose(0f, new Dictionary<string, float>())));
        man.AddComponent<LoadingStickmanAnimation>().animations = new List<string> { "a", "b", "c" };

        var played = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            // Gives scenes 1, 2, 1, 2, so with scene 0 at the start no load asks for the scene
            // that is already current.
            GameSceneManager.LoadScene(1 + i % 2);
            // Completions is never reset, so round i waits for load number i + 1.
            RunUntil(() => Completions > i);
            played.Add(skeleton.Current!.Name);
        }
        // Three animations and four loads: the fourth wraps round to the first.
        Assert.Equal(new[] { "a", "b", "c", "a" }, played);
        Assert.Equal(4, GameManager.Instance!.LoadingCount);
    }
}
