using System.Diagnostics;
using Zorvant.Engine;
using Zorvant.Game.Content;

namespace Zorvant.Game.Simulation;

/// <summary>
/// Plays whole matches with no window, both fighters computer-driven, as fast as the machine
/// allows. It runs the game's own match: the match scene is built by its builder in a headless
/// runtime, replayed the way the game replays it, stepped frame by frame (one fixed step a frame),
/// and the result is read from the match director. The first fighter is made computer-driven
/// through its movement controller's computer flag; each fighter may have its own level.
/// </summary>
public sealed class MatchSimulator : IDisposable
{
    /// <summary>A blank scene that makes the long-lived objects before the first match.</summary>
    public const int SimulatorSceneIndex = 90;

    /// <summary>Frames allowed for the match scene to come up and for its intro to end.</summary>
    public const int SetUpFrameLimit = 3000;

    private readonly SimulationOptions _options;
    private readonly Runtime _runtime;
    private readonly IPreferenceStore _previousStore;
    private readonly Stopwatch _watch = new();
    private long _steps;
    private bool _fightStarted;
    private readonly List<Rigidbody2D> _bodies = new(512);
    private readonly HashSet<Rigidbody2D> _broken = new();

    /// <summary>How often, in fixed steps, every body of the match is checked for a broken state.</summary>
    public const int BodyCheckInterval = 25;

    public MatchSimulator(SimulationOptions options)
    {
        _options = options;
        _previousStore = PlayerPrefs.Store;
        // A run leaves the player's saved data alone.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        _runtime = new Runtime();
        GameRandom.Seed(options.Seed ?? Environment.TickCount);
        ParticleSystem.Random01 = static () => GameRandom.Value;
        GameBootstrap.RegisterScenes(_runtime.Scenes);
        _runtime.Scenes.Register(SimulatorSceneIndex, "Simulator", static _ => CoreObjects.Ensure());
        _runtime.Scenes.LoadScene(SimulatorSceneIndex);
        ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;
    }

    /// <summary>Fixed steps per second of wall-clock time over every match run so far.</summary>
    public double StepsPerSecond => _watch.Elapsed.TotalSeconds > 0 ? _steps / _watch.Elapsed.TotalSeconds : 0;

    /// <summary>Garbage collections (of any generation) during the fights of the last match.</summary>
    public int LastFightCollections { get; private set; }

    /// <summary>
    /// Bodies of the last match whose position, rotation or velocity stopped being a number at some
    /// point of the fight, by name. A sound match has none.
    /// </summary>
    public IReadOnlyCollection<string> LastBrokenBodies => _brokenNames;
    private readonly List<string> _brokenNames = new();

    /// <summary>Active bodies found in the match scene at the last check.</summary>
    public int LastBodiesChecked { get; private set; }

    /// <summary>Runs every match, handing each result over as it ends, and returns the totals.</summary>
    public SimulationSummary RunAll(Action<MatchResult> onMatch)
    {
        int wins1 = 0, wins2 = 0, timeouts = 0;
        for (int i = 1; i <= _options.Matches; i++)
        {
            var result = RunMatch(i);
            if (result.Winner == 1) wins1++;
            else if (result.Winner == 2) wins2++;
            else timeouts++;
            onMatch(result);
        }
        return new SimulationSummary(_options.Matches, wins1, wins2, timeouts, StepsPerSecond);
    }

    /// <summary>Builds the match scene afresh, plays it to its decision or to the time limit, and reports it.</summary>
    public MatchResult RunMatch(int number)
    {
        var manager = GameManager.Instance;
        var scenes = GameSceneManager.Instance;
        if (manager == null || scenes == null)
        {
            Log.Error("SIMULATOR: the long-lived game objects are missing");
            return new MatchResult(number, 0, 0, 0f, 0, 0, 0f, 0f, -1, 0, 0);
        }
        manager.GameMode = _options.Mode;
        manager.AiLevel = _options.Level2;
        manager.MapUIIndex = _options.Arena < 0 ? 0 : _options.Arena + 1;
        manager.character1Picker.weaponIndex = _options.Weapon1;
        manager.character2Picker.weaponIndex = _options.Weapon2;
        manager.character2Picker.colorIndex = Math.Min(1, Math.Max(0, (GameData.Instance?.Colors.Count ?? 1) - 1));

        var previous = GameBegin.Instance;
        _fightStarted = false;
        scenes.ReplayGame();
        int frames = 0;
        while ((GameBegin.Instance == null || GameBegin.Instance == previous) && frames++ < SetUpFrameLimit) Frame(timed: false);
        var director = GameBegin.Instance;
        if (director == null || director == previous)
        {
            Log.Error("SIMULATOR: the match scene did not come up");
            return new MatchResult(number, 0, 0, 0f, 0, 0, 0f, 0f, -1, 0, 0);
        }
        DriveByComputer(director.Character1, _options.Level1, everyMode: true);
        DriveByComputer(director.Character2, _options.Level2, everyMode: _options.Mode == GameMode.Versus);

        frames = 0;
        while (!_fightStarted && frames++ < SetUpFrameLimit) Frame(timed: true);

        var bar1 = Bar(director.LeftHealthBar);
        var bar2 = Bar(director.RightHealthBar);
        float last1 = bar1?.Hp ?? 1f, last2 = bar2?.Hp ?? 1f;
        int hits1 = 0, hits2 = 0;
        int maxSteps = (int)MathF.Ceiling(_options.MaxSeconds / Time.FixedDeltaTime);
        int steps = 0;
        int collections = TotalCollections();
        _broken.Clear();
        int nextCheck = BodyCheckInterval;
        while (!GameBegin.STOP && steps < maxSteps)
        {
            steps += Frame(timed: true);
            if (steps >= nextCheck)
            {
                nextCheck = steps + BodyCheckInterval;
                FindBrokenBodies();
            }
            float hp1 = bar1?.Hp ?? 1f, hp2 = bar2?.Hp ?? 1f;
            // A fall in the opponent's health is a blow landed (several contacts in one step count once).
            if (hp2 < last2) hits1++;
            if (hp1 < last1) hits2++;
            last1 = hp1;
            last2 = hp2;
        }
        LastFightCollections = TotalCollections() - collections;
        FindBrokenBodies();
        _brokenNames.Clear();
        foreach (var body in _broken) _brokenNames.Add(body.Name);

        int winner = GameBegin.STOP ? Winner(director) : 0;
        return new MatchResult(number, winner, steps, steps * Time.FixedDeltaTime, hits1, hits2,
            Math.Max(0f, bar1?.Hp ?? 0f), Math.Max(0f, bar2?.Hp ?? 0f), director.MapIndex, director.weaponIndex1, director.weaponIndex2);
    }

    /// <summary>
    /// One frame just long enough for one fixed step at the current time scale; returns the steps it
    /// ran. The frames that build the match scene are left out of the step rate.
    /// </summary>
    private int Frame(bool timed)
    {
        long before = Time.FixedStepCount;
        float scale = Time.TimeScale;
        float frame = scale > 0.01f ? Time.FixedDeltaTime / scale : Time.FixedDeltaTime;
        if (timed) _watch.Start();
        _runtime.Tick(Math.Min(frame, Time.MaxFrameDelta));
        int ran = (int)(Time.FixedStepCount - before);
        if (!timed) return ran;
        _watch.Stop();
        _steps += ran;
        return ran;
    }

    /// <summary>The first fighter is computer-driven only when told so; its level, like the second's, is its own.</summary>
    private static void DriveByComputer(Character? fighter, int level, bool everyMode)
    {
        var control = fighter?.playerDirection;
        if (control == null) return;
        if (everyMode) control.AiMaster = true;
        var computer = control.GetComponent<ComputerOpponent>() ?? control.Owner.AddComponent<ComputerOpponent>();
        computer.levelOverride = level;
    }

    /// <summary>The director shows one banner for the side that won.</summary>
    private static int Winner(GameBegin director)
    {
        if (Shown(director.player1WinText) || Shown(director.WinTextWithCoin) || Shown(director.winText)) return 1;
        if (Shown(director.player2WinText) || Shown(director.loseText)) return 2;
        return 0;
    }

    private static bool Shown(SceneObject? banner) => banner != null && banner.ActiveSelf;

    private static barre? Bar(SceneObject? holder) => holder?.GetComponentInChildren<barre>(includeInactive: true);

    /// <summary>Remembers every active body of the match scene whose state is not finite.</summary>
    private void FindBrokenBodies()
    {
        var roots = _runtime.Scenes.ActiveScene.RootObjects;
        int checkedBodies = 0;
        for (int i = 0; i < roots.Count; i++)
        {
            _bodies.Clear();
            roots[i].GetComponentsInChildren(_bodies);
            checkedBodies += _bodies.Count;
            for (int b = 0; b < _bodies.Count; b++)
            {
                var body = _bodies[b];
                var p = body.Position;
                var v = body.Velocity;
                if (float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(body.Rotation) &&
                    float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(body.AngularVelocity)) continue;
                _broken.Add(body);
            }
        }
        _bodies.Clear();
        LastBodiesChecked = checkedBodies;
    }

    private static int TotalCollections() => GC.CollectionCount(0);

    private void OnFightStarts() => _fightStarted = true;

    public void Dispose()
    {
        ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
        _runtime.Dispose();
        PlayerPrefs.Store = _previousStore;
    }
}
