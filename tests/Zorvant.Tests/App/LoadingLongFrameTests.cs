
namespace Zorvant.Tests.App;

/// <summary>A scene whose building makes one long frame: that frame's whole length counts towards the loading screen's minimum.</summary>
public class LoadingLongFrameTests : SceneFlowFixture
{
    [Theory]
    [InlineData(0.05f)]  // an ordinary frame: the minimum is waited out in full
    [InlineData(0.6f)]   // the building frame: longer than the clock's longest step
    [InlineData(1.5f)]   // longer than the minimum itself: nothing more is waited
    public void The_overlay_stays_up_for_the_minimum_in_real_time_not_longer(float buildFrame)
    {
        float start = Seconds;
        GameSceneManager.LoadScene(GameSceneManager.SELECT_SCENE);
        RunUntil(() => GameSceneManager.GetCurrentSceneIndex() == GameSceneManager.SELECT_SCENE);
        Runtime.Tick(buildFrame);
        RunUntil(() => Completions > 0);
        float total = Seconds - start + buildFrame;

        float fades = Overlay.fadeInClip!.Length + Overlay.fadeOutClip!.Length;
        float expected = fades + Math.Max(Loading.MinLoadingTime, buildFrame);
        Assert.InRange(total, expected - 0.05f, expected + 0.15f);
    }
}
