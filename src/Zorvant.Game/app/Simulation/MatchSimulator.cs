using System.Diagnostics;

namespace Zorvant.Game.App.Simulation;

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
    public const int SimulatorSceneIndex = HeadlessGame.SceneIndex;

    /// <summary>Frames allowed for the match scene to come up and for its intro to end.</summary>
    public const int SetUpFrameLimit = 3000;

    private readonly SimulationOptions _options;
    private readonly HeadlessGame _game;
    private bool _fightStarted;
    private float _viewShare;
    private readonly HitTally _hits1 = new();
    private readonly HitTally _hits2 = new();
    private readonly List<Rigidbody2D> _bodies = new(512);
    private readonly HashSet<Rigidbody2D> _broken = new();
    private readonly RagdollGap _gap = new();
    private readonly List<WeaponController> _controllers = new(8);
    private readonly List<WeaponSkill> _skillWeapons = new(4);

    /// <summary>How often, in fixed steps, every body of the match is checked for a broken state.</summary>
    public const int BodyCheckInterval = 25;

    public MatchSimulator(SimulationOptions options)
    {
        _options = options;
        _game = new HeadlessGame(options.Seed);
        ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;
    }

    /// <summary>Fixed steps per second of wall-clock time over every match run so far.</summary>
    public double StepsPerSecond => _game.StepsPerSecond;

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

    /// <summary>
    /// Whether the arena and weapons asked for are in the catalogues; when not, <paramref name="error"/>
    /// says which and what the range is, and nothing should be run.
    /// </summary>
    public bool CheckChoices(out string error)
    {
        error = "";
        var data = GameData.Instance;
        if (data == null) return true;
        if (_options.Arena >= data.Maps.Count)
        {
            error = "--arena " + _options.Arena + " is not an arena; they are 0 to " + (data.Maps.Count - 1);
            return false;
        }
        if (!IsWeapon(_options.Weapon1, data) || !IsWeapon(_options.Weapon2, data))
        {
            int bad = IsWeapon(_options.Weapon1, data) ? _options.Weapon2 : _options.Weapon1;
            string flag = IsWeapon(_options.Weapon1, data) ? "--weapon2 " : "--weapon1 ";
            error = flag + bad + " is not a weapon; they are 1 to " + (data.Weapons.Count - 1) + ", 0 for a random one, or fists";
            return false;
        }
        return true;
    }

    private static bool IsWeapon(int index, GameData data) => index == SimulationOptions.Fists || (index >= 0 && index < data.Weapons.Count);

    /// <summary>Runs every match, handing each result over as it ends, and returns the totals.</summary>
    public SimulationSummary RunAll(Action<MatchResult> onMatch)
    {
        int wins1 = 0, wins2 = 0, timeouts = 0, measured = 0, draws = 0, bothEmptied = 0, notFinite = 0, broken = 0;
        double viewShares = 0;
        for (int i = 1; i <= _options.Matches; i++)
        {
            var result = RunMatch(i);
            if (result.Winner == 1) wins1++;
            else if (result.Winner == 2) wins2++;
            else if (result.Cause == MatchDecision.Draw) draws++;
            else timeouts++;
            if (result.BothEmptied) bothEmptied++;
            if (result.HpNotFinite) notFinite++;
            broken += result.BrokenBodies;
            // A match whose fight never started has nothing to measure.
            if (result.ViewShare > 0f)
            {
                viewShares += result.ViewShare;
                measured++;
            }
            onMatch(result);
        }
        return new SimulationSummary(_options.Matches, wins1, wins2, timeouts, StepsPerSecond, measured > 0 ? viewShares / measured : 0,
            draws, bothEmptied, notFinite, broken);
    }

    /// <summary>Builds the match scene afresh, plays it to its decision or to the time limit, and reports it.</summary>
    public MatchResult RunMatch(int number)
    {
        var manager = GameManager.Instance;
        var scenes = GameSceneManager.Instance;
        if (manager == null || scenes == null)
        {
            Log.Error("SIMULATOR: the long-lived game objects are missing");
            return MatchResult.NotPlayed(number);
        }
        manager.GameMode = _options.Mode;
        manager.AiLevel = _options.Level2;
        manager.MapUIIndex = _options.Arena < 0 ? 0 : _options.Arena + 1;
        manager.character1Picker.weaponIndex = Math.Max(0, _options.Weapon1);
        manager.character2Picker.weaponIndex = Math.Max(0, _options.Weapon2);
        manager.character2Picker.colorIndex = Math.Min(1, Math.Max(0, (GameData.Instance?.Colors.Count ?? 1) - 1));

        var previous = GameBegin.Instance;
        _fightStarted = false;
        _viewShare = 0f;
        scenes.ReplayGame();
        int frames = 0;
        while ((GameBegin.Instance == null || GameBegin.Instance == previous) && frames++ < SetUpFrameLimit) Frame(timed: false);
        var director = GameBegin.Instance;
        if (director == null || director == previous)
        {
            Log.Error("SIMULATOR: the match scene did not come up");
            return MatchResult.NotPlayed(number);
        }
        DriveByComputer(director.Character1, _options.Level1, everyMode: true);
        DriveByComputer(director.Character2, _options.Level2, everyMode: _options.Mode == GameMode.Versus);

        frames = 0;
        while (!_fightStarted && frames++ < SetUpFrameLimit) Frame(timed: true);
        if (_options.Weapon1 == SimulationOptions.Fists) director.weaponIndex1 = DisarmForTheRun(director.Character1);
        if (_options.Weapon2 == SimulationOptions.Fists) director.weaponIndex2 = DisarmForTheRun(director.Character2);

        var bar1 = Bar(director.LeftHealthBar);
        var bar2 = Bar(director.RightHealthBar);
        // Fighter 1 lands the hits fighter 2's bar takes, and the other way round.
        _hits1.Begin(bar2);
        _hits2.Begin(bar1);
        _gap.Begin(director.Character1, director.Character2);
        int maxSteps = (int)MathF.Ceiling(_options.MaxSeconds / Time.FixedDeltaTime);
        int steps = 0;
        int collections = TotalCollections();
        _broken.Clear();
        int guardedBefore = _game.Runtime.Physics.BrokenBodyCount;
        int nextCheck = BodyCheckInterval;
        while (!director.State.Decided && steps < maxSteps)
        {
            steps += Frame(timed: true);
            if (steps >= nextCheck)
            {
                nextCheck = steps + BodyCheckInterval;
                FindBrokenBodies();
            }
            _hits1.Step(director.State.Decided);
            _hits2.Step(director.State.Decided);
            _gap.Step();
        }
        LastFightCollections = TotalCollections() - collections;
        FindBrokenBodies();
        _brokenNames.Clear();
        foreach (var body in _broken) _brokenNames.Add(body.Name);

        bool decided = director.State.Decided;
        int winner = decided ? Winner(director) : 0;
        var cause = decided ? director.DecidedBy : MatchDecision.None;
        return new MatchResult(number, winner, steps, steps * Time.FixedDeltaTime, _hits1.Hits, _hits2.Hits,
            bar1?.Hp ?? 0f, bar2?.Hp ?? 0f, director.MapIndex, director.weaponIndex1, director.weaponIndex2,
            cause, cause == MatchDecision.Zone ? director.DecidingZone : null, bar2?.BlowsTaken ?? 0, bar1?.BlowsTaken ?? 0, _viewShare,
            decided && HazardBlame.DecidedMatch(director, winner),
            // Bodies the physics guard put back during the match, and any still broken at a check.
            _game.Runtime.Physics.BrokenBodyCount - guardedBefore + _broken.Count, director.BothBarsEmptied,
            SkillsFired(director.Character1), SkillsFired(director.Character2), _gap.Widest);
    }

    /// <summary>The skills the fighter's weapon in hand has fired in this match.</summary>
    private int SkillsFired(Character? fighter)
    {
        var holder = fighter?.characterWeapon?.weaponHolder;
        if (holder == null) return 0;
        _controllers.Clear();
        holder.GetComponentsInChildren(_controllers);
        _skillWeapons.Clear();
        holder.GetComponentsInChildren(_skillWeapons);
        int fired = 0;
        for (int i = 0; i < _controllers.Count; i++) fired += _controllers[i].SkillsFired;
        for (int i = 0; i < _skillWeapons.Count; i++) fired += _skillWeapons[i].SkillsFired;
        return fired;
    }

    /// <summary>
    /// One frame just long enough for one fixed step at the current time scale; returns the steps it
    /// ran. The frames that build the match scene are left out of the step rate.
    /// </summary>
    private int Frame(bool timed) => _game.Frame(timed);

    /// <summary>
    /// Puts a weapon still to come in the fighter's hand: it holds nothing, so it fights with its
    /// fists. The game never offers this; the run measures bare hands with it. Returns
    /// <see cref="SimulationOptions.Fists"/>, what the match line reports for the weapon.
    /// </summary>
    private static int DisarmForTheRun(Character? fighter)
    {
        // Entry 0, the random choice, holds no weapon: a fighter given it fights bare-handed.
        fighter?.SetWeapon(0);
        return SimulationOptions.Fists;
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
        var roots = _game.Runtime.Scenes.ActiveScene.RootObjects;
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

    private void OnFightStarts()
    {
        _fightStarted = true;
        _viewShare = ViewShare(GameBegin.Instance);
    }

    /// <summary>
    /// A standing fighter's height over the height of the match view (twice the fight camera's
    /// half-height), the mean of both fighters; 0 when there is no fighter or camera to measure.
    /// </summary>
    private float ViewShare(GameBegin? director)
    {
        var camera = FightCamera();
        if (director == null || camera == null || camera.OrthographicSize <= 0f) return 0f;
        float view = 2f * camera.OrthographicSize;
        float sum = 0f;
        int fighters = 0;
        if (director.Character1 != null)
        {
            sum += FighterFrame.Height(director.Character1) / view;
            fighters++;
        }
        if (director.Character2 != null)
        {
            sum += FighterFrame.Height(director.Character2) / view;
            fighters++;
        }
        return fighters > 0 ? sum / fighters : 0f;
    }

    private Camera? FightCamera()
    {
        var roots = _game.Runtime.Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var follow = roots[i].GetComponentInChildren<cameraDualJoystick>();
            if (follow != null) return follow.cam;
        }
        return null;
    }

    public void Dispose()
    {
        ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
        _game.Dispose();
    }
}
