/*
 * Drives whole matches through GameSceneManager and checks playback, skipping, held actions, coins
 * and the cost of recording. A test calls OpenFight, which steps until the recording track exists,
 * usually ends the match with Decide, and goes on from there. Runtime.FixedStep advances the
 * simulation directly, while Runtime.Tick passes a screen frame and is what moves a playback,
 * since TimeScale is 0 while it plays. The static GameBegin and InstantReplay instances belong to
 * the match just opened, so OpenFight has to come before they are read.
 */
using Microsoft.Xna.Framework;

namespace Zorvant.Tests.Match.Replay;

/// <summary>
/// The instant replay in the real match scene, built by its own builder and stepped headless: it
/// shows what was recorded, stops the match's clock while it plays, keeps the result row waiting, and
/// leaves the outcome, the coins and the saved values as they were.
/// </summary>
public sealed class InstantReplayMatchTests : MenuFixture
{
    /// <summary>
    /// Seconds of screen time given to each Tick, so 120 ticks make 2 s.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly WatchingStore _store = new();

    public InstantReplayMatchTests()
    {
        // The store is swapped before the flag is set, so the flag lands in the store this test
        // uses.
        PlayerPrefs.Store = _store;
        SaveGameData.ControlsCardShown.Value = true;
    }

    /// <summary>
    /// Steps at most 1200 frames and stops as soon as the replay has its track. The null check
    /// covers the frames before an InstantReplay exists, and if the limit runs out the test fails
    /// here and not at some later, less clear point.
    /// </summary>
    private InstantReplay OpenFight(GameMode mode)
    {
        Game.GameMode = mode;
        Game.AiLevel = 1;
        GameSceneManager.Instance!.ReplayGame();
        for (int i = 0; i < 1200 && InstantReplay.Instance?.Track == null; i++) Frames(1);
        var replay = InstantReplay.Instance!;
        Assert.NotNull(replay.Track); // the intro ended and the drawn objects were taken
        return replay;
    }

    /// <summary>Empties one fighter's bar: the real decision, on the bar's next step.</summary>
    private void Decide(bool player1Wins)
    {
        // The loser's bar is the one emptied: when player 1 wins, the right bar goes to 0.
        var bar = (player1Wins ? GameBegin.Instance!.RightHealthBar : GameBegin.Instance!.LeftHealthBar)!;
        bar.GetComponentInChildren<barre>(includeInactive: true)!.StrikeTo(0f);
    }

    /// <summary>
    /// Walks the active scene from its roots and includes inactive objects, so a body that is
    /// switched off is compared too.
    /// </summary>
    private List<Rigidbody2D> Bodies()
    {
        var list = new List<Rigidbody2D>();
        foreach (var root in Runtime.Scenes.ActiveScene.RootObjects) list.AddRange(root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true));
        return list;
    }

    /// <summary>
    /// Copies the values out of the bodies, so two snapshots can be compared after the bodies have
    /// moved. Both must come from the same list, because entries are matched by position.
    /// </summary>
    private static (Vector2, float, Vector2, float)[] Snapshot(List<Rigidbody2D> bodies) =>
        bodies.Select(b => (b.Position, b.Rotation, b.Velocity, b.AngularVelocity)).ToArray();

    /// <summary>
    /// Gives up after 2000 ticks, about 33 s, so a playback that does not end fails the assert and
    /// does not hang the run.
    /// </summary>
    private void PlayToTheEnd(InstantReplay replay)
    {
        for (int i = 0; i < 2000 && replay.IsPlaying; i++) Runtime.Tick(Frame);
        Assert.False(replay.IsPlaying);
    }

    [Fact]
    public void APlaybackShowsThePosesOfItsStepsAndTheMatchResumesWhereItStood()
    {
        var replay = OpenFight(GameMode.Versus);
        var head = GameBegin.Instance!.Character1!.rib!.Owner.GetComponentInChildren<Renderer>()!;
        // Keyed by step count, because StepOf turns a recorded frame number back into the step it
        // was taken at.
        var drawnAt = new Dictionary<long, Matrix>();
        for (int i = 0; i < 260; i++)
        {
            Runtime.FixedStep();
            drawnAt[Time.FixedStepCount] = head.Transform.LocalToWorld;
            // The 59 steps left after this one give the emptied bar time to become a decision
            // before CanPlay is read.
            if (i == 200) Decide(player1Wins: false);
        }
        Assert.True(replay.CanPlay);
        Assert.True(SceneObject.Find("Replay")!.ActiveInHierarchy);
        var director = GameBegin.Instance;
        var bodies = Bodies();
        var before = Snapshot(bodies);
        long steps = Time.FixedStepCount;
        float scale = Time.TimeScale;

        Click("Replay");
        Assert.True(replay.IsPlaying);
        var row = Runtime.Scenes.FindObject("ResultButtons", includeInactive: true)!;
        Assert.False(row.ActiveSelf); // the result buttons step aside while it plays
        Assert.Equal(replay.DecisionFrame - InstantReplay.PlayFrames, replay.StartFrame);
        var expected = drawnAt[replay.Track!.StepOf(replay.StartFrame)];
        Assert.Equal(expected.Translation.X, head.DrawnWorld.M41, 4);
        Assert.Equal(expected.Translation.Y, head.DrawnWorld.M42, 4);

        for (int i = 0; i < 120; i++) Runtime.Tick(Frame);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(steps, Time.FixedStepCount); // nothing is simulated while it plays
        Assert.InRange(replay.Progress, 0.2f, 0.35f); // half speed: 2 s of screen are 1 s of the match

        PlayToTheEnd(replay);
        Assert.True(row.ActiveSelf);
        Assert.Same(director, GameBegin.Instance); // the match is still the one decided
        Assert.Equal(scale, Time.TimeScale);
        Assert.False(head.PoseOverridden);
        // Compared without tolerance, as PlayToTheEnd stops ticking as soon as the playback is
        // over.
        Assert.Equal(before, Snapshot(bodies));
        Assert.Equal(MatchDecision.Damage, director!.DecidedBy);
        Assert.True(director.player2WinText!.ActiveSelf);
        Assert.True(replay.CanPlay); // it can be watched again

        // After the replay the result still waits for the player's choice.
        for (int i = 0; i < 600; i++) Runtime.Tick(Frame);
        // The 600 ticks above are 10 s of screen time, in which no new match may replace this
        // director.
        Assert.Same(director, GameBegin.Instance);
        Assert.True(row.ActiveSelf);
    }

    [Theory]
    [InlineData("space")]
    [InlineData("escape")]
    [InlineData("pad B")]
    [InlineData("skip button")]
    public void ASkipEndsThePlaybackAndPutsTheScreenBack(string how)
    {
        var replay = OpenFight(GameMode.Versus);
        Decide(player1Wins: true);
        // Decide only empties a bar. These steps let the match reach its decision, without which
        // Play returns false.
        for (int i = 0; i < 40; i++) Runtime.FixedStep();
        // The view is read after the decision and just before Play, since that is what a skip has
        // to put back.
        var camera = Camera.Main!;
        var cameraAt = camera.Transform.LocalPosition;
        float size = camera.OrthographicSize;
        Assert.True(replay.Play());
        Runtime.Tick(Frame);
        Assert.True(replay.IsPlaying);

        switch (how)
        {
            case "space": Runtime.Input.SetKey(Key.Space, true); break;
            case "escape": Runtime.Input.SetKey(Key.Escape, true); break;
            case "pad B":
                Runtime.Input.GamePad(0).Connected = true;
                Runtime.Input.GamePad(0).SetButton(GamePadButton.B, true);
                break;
            default: Click("ReplaySkip"); break;
        }
        if (how != "skip button") Runtime.Tick(Frame); // keys are read in the frame

        Assert.False(replay.IsPlaying);
        Assert.Equal(cameraAt, camera.Transform.LocalPosition);
        Assert.Equal(size, camera.OrthographicSize);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Runtime.Scenes.FindObject("ReplayOverlay", includeInactive: true)!.ActiveSelf);
    }

    [Fact]
    public void RecordingTheRealMatchAllocatesNothingPerStep()
    {
        var replay = OpenFight(GameMode.Single);
        for (int i = 0; i < InstantReplay.RecordFrames + 20; i++) Runtime.FixedStep(); // the ring has wrapped
        long bytes = 0;
        for (int i = 0; i < 100; i++)
        {
            Runtime.FixedStep();
            // The two readings enclose the Record call alone, so what FixedStep allocates is not
            // counted, and the counter is per thread, which keeps the work of other threads out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            replay.Track!.Record(Time.FixedStepCount);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
        Assert.True(replay.Track!.ShownCount(replay.Track.LastFrame) > 50); // fighters, weapons and arena are in it
    }

    [Fact]
    public void InTheRealFightTheQuickRecordingMatchesReadingEverything()
    {
        var replay = OpenFight(GameMode.Single);
        // Both tracks get the match's own renderers in the same order, which lets entry k of one
        // be compared with entry k of the other.
        var renderers = new List<Renderer>();
        for (int i = 0; i < replay.Track!.RendererCount; i++) renderers.Add(replay.Track.RendererAt(i));
        // The plain track reads everything at each step, while the quick one carries over what has
        // not changed and counts such steps in CarriedSteps.
        using var plain = new ReplayTrack(renderers, Camera.Main, InstantReplay.RecordFrames, followChanges: false);
        using var quick = new ReplayTrack(renderers, Camera.Main, InstantReplay.RecordFrames);
        for (int i = 0; i < 600; i++) // blows, sparks, tints and bars of a real fight
        {
            Runtime.FixedStep();
            plain.Record(Time.FixedStepCount);
            quick.Record(Time.FixedStepCount);
            // This has to run inside the loop, since it looks only at the newest frame of each
            // track.
            ReplayTrackTests.SameLastFrame(plain, quick);
        }
        // Without this check the comparison would also pass if the quick track had read everything
        // each time.
        Assert.True(quick.CarriedSteps > 400);
    }

    [Fact]
    public void WhatIsHeldBackForTheReplayRunsOnceItEnds()
    {
        var replay = OpenFight(GameMode.Versus);
        int ran = 0;
        // A refused action is neither run nor kept: ran is still 0 during the playback and ends at
        // 1, which is the second action alone.
        Assert.False(InstantReplay.HoldWhilePlaying(() => ran++)); // nothing playing: nothing held
        Decide(player1Wins: true);
        for (int i = 0; i < 30; i++) Runtime.FixedStep();
        int done = 0;
        Assert.True(replay.Play(() => done++));
        Assert.True(InstantReplay.HoldWhilePlaying(() => ran++));
        Runtime.Tick(Frame);
        Assert.Equal(0, ran);
        // Before it returns, Skip has run both the held action and the callback given to Play,
        // once each.
        replay.Skip();
        Assert.Equal((1, 1), (ran, done));
    }

    [Fact]
    public void NothingPlaysBeforeTheMatchIsDecided()
    {
        var replay = OpenFight(GameMode.Versus);
        for (int i = 0; i < 30; i++) Runtime.FixedStep();
        Assert.False(replay.CanPlay);
        Assert.False(replay.Play());
        Assert.False(Runtime.Scenes.FindObject("Replay", includeInactive: true)!.ActiveInHierarchy);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// Both runs are checked against the same total, the coins held at the start plus WinMatchCoin,
    /// so watching the replay may neither add to the reward nor lose it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonMatchPaysTheSameCoinsAndSavesNothingWhileItsReplayPlays(bool watch)
    {
        int coins = SaveGameData.Coin.Value;
        var replay = OpenFight(GameMode.Single);
        for (int i = 0; i < 100; i++) Runtime.FixedStep();
        Decide(player1Wins: true);
        for (int i = 0; i < 30; i++) Runtime.FixedStep();
        var director = GameBegin.Instance;

        if (watch)
        {
            Assert.True(replay.Play());
            // Cleared once the playback has begun, so writes made by the match and its decision do
            // not count.
            _store.Writes.Clear();
            PlayToTheEnd(replay);
            Assert.Empty(_store.Writes);
        }
        // These ticks are 15 s of screen time, long enough for a late or repeated payout in that
        // span to show in the total.
        for (int i = 0; i < 900; i++) Runtime.Tick(Frame);

        Assert.Same(director, GameBegin.Instance); // the result waits for the player
        Assert.Equal(coins + Game.WinMatchCoin, SaveGameData.Coin.Value);
    }

    public override void Dispose()
    {
        base.Dispose();
        // STOP is reached through the type, so it is put back to false for whichever test comes
        // next.
        GameBegin.STOP = false;
    }

    /// <summary>A memory store that notes every key written.</summary>
    private sealed class WatchingStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _inner = new();
        /// <summary>
        /// Entries are in call order, with "*" for DeleteAll and "save" for Save. An empty list
        /// therefore means that nothing was written, deleted or saved.
        /// </summary>
        public List<string> Writes { get; } = new();
        public bool HasKey(string key) => _inner.HasKey(key);
        public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);
        public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);
        public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);
        public void SetInt(string key, int value) { Writes.Add(key); _inner.SetInt(key, value); }
        public void SetFloat(string key, float value) { Writes.Add(key); _inner.SetFloat(key, value); }
        public void SetString(string key, string value) { Writes.Add(key); _inner.SetString(key, value); }
        public void DeleteKey(string key) { Writes.Add(key); _inner.DeleteKey(key); }
        public void DeleteAll() { Writes.Add("*"); _inner.DeleteAll(); }
        public void Save() => Writes.Add("save");
    }
}
