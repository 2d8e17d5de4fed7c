
/*
 * Runs the splash from its start to the home scene and measures how an app-open ad, a press or
 * plain waiting changes the time taken. Ads puts a recording ad service in place before the splash
 * starts, and Dispose restores the earlier one. Random steps pace the splash, so tests that
 * measure time or watch the hint seed GameRandom before StartSplash. The hint tests add a
 * SplashProgressView bound to the same splash.
 */
namespace Zorvant.Tests.App;

public class SplashTests : SceneFlowFixture
{
    /// <summary>
    /// The service is static and outlives a test, so the one found at construction is kept for
    /// Dispose to put back.
    /// </summary>
    private readonly IAppOpenAdService _previous = AdsManager.AppOpenAds;
    private readonly Ads.FakeAppOpenAds _appOpen = new();

    public override void Dispose()
    {
        AdsManager.AppOpenAds = _previous;
        base.Dispose();
    }

    /// <summary>
    /// Call it before StartSplash: the ad is asked for at the splash's first step, and the fake
    /// must be in place by then to count it.
    /// </summary>
    private AdsManager Ads()
    {
        AdsManager.AppOpenAds = _appOpen;
        return new SceneObject("Ads").AddComponent<AdsManager>();
    }

    private Splash StartSplash() => new SceneObject("Splash").AddComponent<Splash>();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_app_open_flag_decides_whether_an_ad_is_asked_for_at_most_once(int flag, int expectedAds)
    {
        PlayerPrefs.SetInt(AppInfo.AppOpenAdKey, flag);
        var ads = Ads();
        var splash = StartSplash();
        RunUntil(() => GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.HOME_SCENE, 20f);

        Assert.Equal(GameSceneManager.HOME_SCENE, GameSceneManager.GetCurrentSceneIndex());
        Assert.Equal(expectedAds, _appOpen.Shows);
        Assert.Equal(flag == 1, splash.isShowADLoading);
        Assert.Equal(0, Completions); // the splash opens home directly, not through the loading flow
    }

    [Fact]
    public void After_the_ad_the_home_scene_follows_within_two_more_steps()
    {
        GameRandom.Seed(3);
        PlayerPrefs.SetInt(AppInfo.AppOpenAdKey, 1);
        Ads();
        StartSplash();
        // the ad comes at the first step and puts progress at 0.8; each later step adds 0.05 to 0.15
        // and every step waits 0.2 to 1 second: two or three waits in all
        float took = RunUntil(() => GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.HOME_SCENE, 20f);
        // Two waits of 0.2 s make 0.4 s and three of 1 s make 3 s; the range adds a little slack
        // at both ends.
        Assert.InRange(took, 0.35f, 3.2f);
    }

    public enum Press { Key, Click, Pad }

    [Theory]
    [InlineData(Press.Key)]
    [InlineData(Press.Click)]
    [InlineData(Press.Pad)]
    public void A_press_skips_the_rest_of_the_wait(Press press)
    {
        GameRandom.Seed(3);
        StartSplash();
        // The press must land in the middle of the wait. With the same seed and no press the
        // splash takes over 1.5 s, so home within 0.25 s of the press can only come from skipping.
        RunUntil(() => false, 0.3f);
        var input = Runtime.Input;
        switch (press)
        {
            case Press.Key: input.SetKey(Key.Space, true); break;
            case Press.Click: input.AddTouch(new Touch { FingerId = 0, Phase = TouchPhase.Began }); break;
            case Press.Pad:
                input.GamePad(0).Connected = true;
                input.GamePad(0).SetButton(GamePadButton.A, true);
                break;
        }
        float took = RunUntil(() => GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.HOME_SCENE, 20f);
        Assert.InRange(took, 0f, 0.25f);
    }

    [Fact]
    public void Nobody_pressing_keeps_the_paced_wait()
    {
        GameRandom.Seed(3);
        StartSplash();
        float took = RunUntil(() => GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.HOME_SCENE, 20f);
        // The counterpart of the press test, with the same seed: it proves that there is a wait to
        // skip.
        Assert.True(took > 1.5f, "home after " + took + " s");
    }

    private (Splash Splash, SplashProgressView View) SplashWithHint()
    {
        var splash = StartSplash();
        var bar = new SceneObject("Bar").AddComponent<UIImage>();
        var hint = new SceneObject("Hint").AddComponent<UIText>();
        hint.Text = "press any key";
        var view = splash.AddComponent<SplashProgressView>();
        view.Bind(splash, bar, hint);
        return (splash, view);
    }

    [Fact]
    public void The_press_any_key_hint_waits_for_a_full_bar_and_stays_until_home()
    {
        GameRandom.Seed(3);
        var (splash, view) = SplashWithHint();
        bool shownEarly = false;
        RunUntil(() =>
        {
            // Both values are read in the same check, before the next frame, so a hint that
            // appears while progress is under 0.9 is caught at its first sighting.
            shownEarly |= view.HintShown && splash.Progress < 0.9f;
            return view.HintShown;
        }, 20f);
        Assert.False(shownEarly);
        // RunUntil also returns when its 20 s run out, so the hint has to be checked again here.
        Assert.True(view.HintShown, "no hint before home");
        Assert.True(splash.Progress >= 0.9f);
        Assert.NotEqual(GameSceneManager.HOME_SCENE, GameSceneManager.GetCurrentSceneIndex());
    }

    [Fact]
    public void A_player_who_pressed_never_sees_the_hint()
    {
        GameRandom.Seed(3);
        var (_, view) = SplashWithHint();
        // The key goes down before the first frame and is not released, so the splash counts as
        // pressed from its start.
        Runtime.Input.SetKey(Key.Space, true);
        bool seen = false;
        // Stops at whichever comes first, the hint or home; the assignment inside the condition
        // keeps the sighting for the assertion.
        RunUntil(() => (seen |= view.HintShown) || GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.HOME_SCENE, 20f);
        Assert.False(seen);
    }
}
