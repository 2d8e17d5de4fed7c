
/*
 * Plays the match intro headless and checks its banners, its sounds and its completion signal.
 * PlayIntro sets the game mode before it builds and activates the intro, the tests then advance
 * the runtime by seconds, and Completed counts the end signals in _completions.
 */
namespace Zorvant.Tests.Match;

public sealed class IntroTests : IDisposable
{
    private readonly MatchFixture _f = new();
    private int _completions;

    /// <summary>
    /// The event belongs to the type and not to an intro, so this handler stays subscribed until
    /// Dispose removes it.
    /// </summary>
    public IntroTests() => ReadyFightingAnimation.OnAnimationComplete += Completed;

    private void Completed() => _completions++;

    private SceneObject PlayIntro(GameMode mode)
    {
        _f.Manager.GameMode = mode;
        var intro = IntroBuilder.Build(MenuWidgets.Canvas("HUD", 0));
        intro.SetActive(true);
        return intro;
    }

    [Fact]
    public void ReadyThenFightSoundOnTheirEventsAndTheEndReleasesTheFight()
    {
        var intro = PlayIntro(GameMode.Single);
        _f.Runtime.RunSeconds(0.5f);
        Assert.Equal(new[] { SoundNames.BannerReady }, _f.Played);
        Assert.True(intro.FindChild("Ready")!.ActiveSelf);
        Assert.Equal(0, _completions);

        // Half a second has already been played, so this run ends 0.5 s past FightEventTime.
        _f.Runtime.RunSeconds(IntroBuilder.FightEventTime);
        Assert.Equal(new[] { SoundNames.BannerReady, SoundNames.BannerFight }, _f.Played);
        Assert.True(intro.FindChild("Fight")!.ActiveSelf);
        Assert.False(intro.FindChild("Ready")!.ActiveSelf);

        _f.Runtime.RunSeconds(IntroBuilder.Length);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void InSurvivalTheIntroIsUnseenAndUnheardYetStillStartsTheFight()
    {
        var intro = PlayIntro(GameMode.Survival);
        _f.Runtime.RunSeconds(IntroBuilder.Length + 0.2f);
        Assert.Empty(_f.Played);
        Assert.Equal(0f, intro.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(1, _completions);
    }

    public void Dispose()
    {
        ReadyFightingAnimation.OnAnimationComplete -= Completed;
        _f.Dispose();
    }
}
