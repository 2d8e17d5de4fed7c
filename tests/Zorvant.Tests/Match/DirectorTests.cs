
/*
 * Checks how the director ends a match: who wins, what is recorded as the cause, which banner,
 * sound and analytics events follow, and when the replay begins. Most tests start a director
 * through the match fixture, then either call OnGameEnd or empty the health bars and run physics
 * steps. The replay test instead loads a registered scene, so that a reload builds a second
 * director. GameBegin.Instance, GameBegin.STOP and the SaveGameData values are static, so the
 * tests and the code under test share them.
 */
namespace Zorvant.Tests.Match;

public sealed class DirectorTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly MatchFixture _f = new();

    /// <summary>The match as scene 4, so a replay really reloads it; returns the first director.</summary>
    private GameBegin LoadMatchScene(GameMode mode)
    {
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        // The scene has to be registered before it is loaded. Its builder runs at each load, which
        // is what gives a replay a new director.
        _f.Runtime.Scenes.Register(GameSceneManager.GAMEPLAY_SCENE, "Gameplay", _ => _f.BuildDirector(mode));
        _f.Runtime.Scenes.LoadScene(GameSceneManager.GAMEPLAY_SCENE);
        _f.Frames(2);
        return GameBegin.Instance!;
    }

    private float SecondsUntilReplay(GameBegin first, float max = 10f)
    {
        float t = 0f;
        // Ends when another director has taken the first one's place, or after max seconds; a
        // replay that never comes returns about 10 and fails the caller's range check.
        while (GameBegin.Instance == first && t < max)
        {
            _f.Runtime.Tick(Frame);
            t += Frame;
        }
        return t;
    }

    [Theory]
    [InlineData(GameMode.Single, true, 5f, "WinCoin")]
    [InlineData(GameMode.Single, false, 3f, "Lose")]
    [InlineData(GameMode.Versus, true, 3f, "P1")]
    [InlineData(GameMode.Versus, false, 3f, "P2")]
    public void TheResultShowsItsBannerAndTheMatchReplaysAfterTheModesDelay(GameMode mode, bool player1Wins, float delay, string banner)
    {
        _f.Manager.AiLevel = 3;
        var director = LoadMatchScene(mode);
        // Set by hand because OnGameEnd is called directly here; it also gives the new match
        // something to clear, which the last check looks for.
        GameBegin.STOP = true;
        director.OnGameEnd(player1Wins);

        Assert.True(SceneObject.Find(banner) != null, banner + " banner shown");
        float seconds = SecondsUntilReplay(director);
        // The margin of 0.1 s is six frames at 1/60 s, room for the reload and for the counting in
        // whole frames.
        Assert.InRange(seconds, delay, delay + 0.1f);
        Assert.NotNull(GameBegin.Instance);
        Assert.False(GameBegin.STOP); // the new match starts undecided
    }

    [Theory]
    [InlineData(true, new[] { "SINGLE_MODE_WIN", "SINGLE_MODE_AI_LEVEL_4_WIN" }, "win")]
    [InlineData(false, new[] { "SINGLE_MODE_FAIL", "SINGLE_MODE_AI_LEVEL_4_FAIL" }, "lose")]
    public void ASingleResultReportsAndSounds(bool player1Wins, string[] events, string sound)
    {
        // Set before the director starts, because the level goes into the event names: 4 gives
        // SINGLE_MODE_AI_LEVEL_4_MATCH.
        _f.Manager.AiLevel = 4;
        _f.StartDirector(GameMode.Single).OnGameEnd(player1Wins);
        // The match event comes from the start and the other two from the result, and the
        // comparison fixes their order as well.
        Assert.Equal(new[] { "SINGLE_MODE_AI_LEVEL_4_MATCH" }.Concat(events), _f.Analytics.Names);
        Assert.Contains(sound, _f.Played);
    }

    [Fact]
    public void VersusResultsAreSilentAndUnreported()
    {
        _f.StartDirector(GameMode.Versus).OnGameEnd(true);
        Assert.Empty(_f.Played);
        Assert.Empty(_f.Analytics.Events);
    }

    [Theory]
    // Fighter 1's bar is processed first either way; the later blow decides, not that order.
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void BothFightersDyingInOneStepLoseTheOneWhoTookTheLastBlow(bool leftStruckLast, bool player1Wins)
    {
        _f.StartDirector(GameMode.Versus);
        // The one struck last loses: with leftStruckLast the right bar is emptied first and the
        // left bar second, so player 1 does not win.
        var (first, last) = leftStruckLast ? (_f.RightBar!, _f.LeftBar!) : (_f.LeftBar!, _f.RightBar!);
        first.StrikeTo(0f);
        // Goes below zero on purpose; the checks further down expect both bars to stand at exactly
        // 0.
        last.StrikeTo(-0.2f);
        // Both blows land before any step runs, so the director meets two empty bars at once and
        // must still decide only once.
        _f.Steps(3);
        Assert.Equal(1, _f.Count("On Game End"));
        Assert.Equal(player1Wins, _f.Director!.player1WinText!.ActiveSelf);
        Assert.Equal(!player1Wins, _f.Director.player2WinText!.ActiveSelf);
        Assert.Equal(0f, _f.LeftBar!.Hp);
        Assert.Equal(0f, _f.RightBar!.Hp);
        Assert.Equal((MatchDecision.Damage, (string?)null), (_f.Director.DecidedBy, _f.Director.DecidingZone));
    }

    [Fact]
    public void BothBarsEmptiedWithNoBlowToTellApartAreADrawThatIsPlayedAgain()
    {
        _f.StartDirector(GameMode.Versus);
        // Emptied by the director itself, not by blows: nothing says which came last.
        _f.LeftBar!.HpToZero();
        _f.RightBar!.HpToZero();
        _f.Steps(3);
        Assert.Equal(1, _f.Count("On Game End"));
        Assert.Equal(MatchDecision.Draw, _f.Director!.DecidedBy);
        // A draw names no winner, so neither banner may show.
        Assert.False(_f.Director.player1WinText!.ActiveSelf);
        Assert.False(_f.Director.player2WinText!.ActiveSelf);
    }

    [Fact]
    public void OnlyTheFirstDecisionIsRecordedAndASurvivalRescueOpensTheMatchAgain()
    {
        var director = _f.StartDirector(GameMode.Survival);
        Assert.Equal(MatchDecision.None, director.DecidedBy);
        // A zone name makes the decision a Zone one; the second call has another winner and no
        // zone, and must change nothing.
        director.OnGameEnd(false, "lava");
        director.OnGameEnd(true);
        Assert.Equal((MatchDecision.Zone, "lava"), (director.DecidedBy, director.DecidingZone));

        // The rescue clears both the cause and the zone, so the next OnGameEnd is recorded afresh,
        // as Damage since it names no zone.
        director.RescueSurvivalPlayer();
        Assert.Equal((MatchDecision.None, (string?)null), (director.DecidedBy, director.DecidingZone));
        director.OnGameEnd(false);
        Assert.Equal((MatchDecision.Damage, (string?)null), (director.DecidedBy, director.DecidingZone));
    }

    [Fact]
    public void HealthBarsFollowTheSavedSettingAtOnce()
    {
        _f.StartDirector(GameMode.Single);
        // The alpha belongs to a CanvasGroup on the bar's parent, so the whole bar fades as one.
        var left = _f.LeftBar!.Owner.Parent!.GetComponent<CanvasGroup>()!;
        var right = _f.RightBar!.Owner.Parent!.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, left.Alpha);

        // No step runs between the write and the check, so the bars must react to the change
        // itself.
        SaveGameData.IsShowHealthBar.Value = false;
        Assert.Equal(0f, left.Alpha);
        Assert.Equal(0f, right.Alpha);

        SaveGameData.IsShowHealthBar.Value = true;
        Assert.Equal(1f, left.Alpha);
        Assert.Equal(1f, right.Alpha);
    }

    [Fact]
    public void AHiddenBarFlashesForAHundredStepsAfterAHit()
    {
        SaveGameData.IsShowHealthBar.Value = false;
        _f.StartDirector(GameMode.Single);
        var group = _f.LeftBar!.Owner.Parent!.GetComponent<CanvasGroup>()!;
        // Runs longer than one whole showing, so the bar is surely hidden before the hit and the
        // flash can only come from the blow.
        _f.Steps(barre.ShowSteps + 2);
        Assert.Equal(0f, group.Alpha);

        _f.LeftBar.Health.Apply(new Blow(0.1f));
        _f.Steps(1);
        Assert.Equal(1f, group.Alpha);
        // One step has already shown the bar; ShowSteps more must bring it back to hidden.
        _f.Steps(barre.ShowSteps);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void SurvivalHidesBothBars()
    {
        _f.StartDirector(GameMode.Survival);
        Assert.False(_f.LeftBar!.Owner.Parent!.ActiveSelf);
        Assert.False(_f.RightBar!.Owner.Parent!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ALostTournamentMatchOffersTheContinueOnceAndEndsAsSkippedWithoutADialog(bool alreadyOffered, bool offeredNow)
    {
        // The saved flag says that the continue was already offered: false gives one offer and
        // sets it, true gives none. Both rows end with it true.
        SaveGameData.TournamentSecondChanged.Value = alreadyOffered;
        new SceneObject("Tournament").AddComponent<TournamentController>();
        _f.StartDirector(GameMode.Tournament).OnGameEnd(false);
        // With no dialog to show, the offer is seen only as this log line, and the match then ends
        // as a plain loss.
        Assert.Equal(offeredNow ? 1 : 0, _f.Count("CONTINUE: no second-chance dialog"));
        Assert.True(SaveGameData.TournamentSecondChanged.Value);
        Assert.True(TournamentController.Instance!.JustFighting);
        Assert.False(TournamentController.Instance.IsWinAMatch);
        Assert.True(_f.Director!.loseText!.ActiveSelf);
    }

    public void Dispose() => _f.Dispose();
}
