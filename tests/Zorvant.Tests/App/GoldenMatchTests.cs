/*
 * Plays fixed, seeded fights and compares each with a line of text kept in a record file beside
 * the source. Play turns a case name into a run, and the run creates a StepTrace before the game
 * so that it hears the first fight start. When an intro ends, the trace puts a TraceReader on the
 * match director, and the reader folds the state of each frame into the hash. The digest and the
 * result lines form the played text, which is then either compared with the record or, when the
 * refresh variable is set to 1, written over it.
 */
using System.Runtime.CompilerServices;

namespace Zorvant.Tests.App;

/// <summary>
/// A few short seeded matches of every mode, played headless through the real match scene, each
/// pinned to a recorded digest: a hash over every step of the fight (both fighters' torsos, their
/// health, the survival score) and the simulator's own result lines. A refactor that keeps the
/// game's behaviour keeps every digest; a change that is meant to move the game is recorded again
/// with the command in <see cref="RefreshCommand"/>, and the diff of the recorded file shows which
/// results moved.
/// </summary>
public class GoldenMatchTests
{
    public const string RefreshVariable = "ZORVANT_REFRESH_GOLDEN";
    public const string RefreshCommand = RefreshVariable + "=1 dotnet test --filter FullyQualifiedName~GoldenMatchTests";
    private const string RecordFile = "GoldenMatches.txt";

    /// <summary>
    /// The names feed the theory and also set the order of lines in the record file; each needs an
    /// arm in Play, which throws on an unknown name.
    /// </summary>
    private static readonly string[] CaseNames = { "single-katanas", "single-sabre-bazooka", "versus-pistol-yoyo", "survival", "tournament" };

    public static TheoryData<string> Cases => new(CaseNames);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_seeded_match_plays_exactly_as_recorded(string name)
    {
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        string played;
        try
        {
            played = Play(name);
        }
        finally
        {
            Log.ToConsole = console;
        }

        var path = RecordPath();
        var recorded = Read(path);
        // In refresh mode the case returns before any comparison. The whole file was read first
        // and one entry replaced, so recording a single case keeps the others.
        if (Environment.GetEnvironmentVariable(RefreshVariable) == "1")
        {
            recorded[name] = played;
            Write(path, recorded);
            return;
        }
        Assert.True(recorded.TryGetValue(name, out var expected), "no recorded value for \"" + name + "\"; record it with: " + RefreshCommand);
        Assert.True(expected == played,
            "\"" + name + "\" no longer plays as recorded.\n recorded: " + expected + "\n played:   " + played +
            "\nIf the change of behaviour is meant, record the matches again with: " + RefreshCommand);
    }

    private static string Play(string name) => name switch
    {
        "single-katanas" => Match(new SimulationOptions { Mode = GameMode.Single, Level1 = 6, Level2 = 6, Weapon1 = 1, Weapon2 = 1, Seed = 5, MaxSeconds = 25f }),
        "single-sabre-bazooka" => Match(new SimulationOptions { Mode = GameMode.Single, Level1 = 3, Level2 = 4, Weapon1 = 2, Weapon2 = 11, Arena = 4, Seed = 12, MaxSeconds = 20f }),
        "versus-pistol-yoyo" => Match(new SimulationOptions { Mode = GameMode.Versus, Level1 = 3, Level2 = 3, Weapon1 = 9, Weapon2 = 17, Seed = 6, MaxSeconds = 20f }),
        "survival" => Survival(level: 6, weapon: 0, seed: 7, seconds: 15f),
        "tournament" => Tournament(new TournamentSimulationOptions { Level1 = 3, Seed = 8, MaxSeconds = 8f }),
        _ => throw new ArgumentException("no such case: " + name),
    };

    private static string Match(SimulationOptions options)
    {
        // The trace is made before the simulator so that it is already listening when the fight
        // starts; being declared first, it is also disposed last.
        using var trace = new StepTrace();
        using var simulator = new MatchSimulator(options);
        var line = simulator.RunMatch(1).ToJson();
        return trace.Digest + " " + line;
    }

    private static string Tournament(TournamentSimulationOptions options)
    {
        using var trace = new StepTrace();
        var lines = new List<string>();
        using var simulator = new TournamentSimulator(options);
        // The callback adds a line for each match as it is played, and the tournament's own report
        // goes last. The hash runs on across all the fights.
        var report = simulator.RunTournament(1, m => lines.Add(m.ToJson()));
        lines.Add(report.ToJson());
        return trace.Digest + " " + string.Join(" ", lines);
    }

    /// <summary>One survival run, the player driven by the computer, for a fixed number of steps whatever happens in them.</summary>
    private static string Survival(int level, int weapon, int seed, float seconds)
    {
        var offer = ContinueOffer.Show;
        using var trace = new StepTrace();
        using var game = new HeadlessGame(seed);
        try
        {
            // Answers an offer to continue with Skip at once, so the run never waits for a player.
            // The handler is static, which is why the old one is put back in the finally block.
            ContinueOffer.Show = () => ContinueOffer.Complete(TournamentContinueState.Skip);
            var manager = GameManager.Instance!;
            manager.GameMode = GameMode.Survival;
            manager.TwoPlayerSurvival = false;
            manager.character1Picker.weaponIndex = weapon;
            SaveGameData.TournamentSecondChanged.Value = false;
            GameSceneManager.Instance!.ReplayGame();
            // Runs frames until the scene has built its director. The frame limit turns a scene
            // that never comes up into a failed check below instead of an endless loop.
            int frames = 0;
            while (GameBegin.Instance == null && frames++ < MatchSimulator.SetUpFrameLimit) game.Frame();
            var control = GameBegin.Instance?.Character1?.playerDirection;
            Assert.NotNull(control);
            control.AiMaster = true;
            // Reuses a computer opponent already on the fighter, since a second one would drive
            // the same controls.
            var computer = control.GetComponent<ComputerOpponent>() ?? control.Owner.AddComponent<ComputerOpponent>();
            computer.levelOverride = level;
            // Waits for the intro to end, so that the steps counted below begin with the fight, as
            // the trace does.
            frames = 0;
            while (!trace.Started && frames++ < MatchSimulator.SetUpFrameLimit) game.Frame();
            // With 0.02 s a step, 15 s give 750 steps. Frame returns how many steps it ran, and
            // that is what counts towards the limit.
            int steps = 0, limit = (int)(seconds / Time.FixedDeltaTime);
            while (steps < limit) steps += game.Frame();
            return trace.Digest + " {\"steps\":" + steps + ",\"score\":" + GameBegin.survivalScore + ",\"weapon\":" + GameBegin.Instance!.weaponIndex1 + "}";
        }
        finally
        {
            ContinueOffer.Show = offer;
        }
    }

    /// <summary>
    /// Folds every frame of each fight into one hash, from the end of its intro: both fighters' torso
    /// position and turn, both health bars and the survival score. It only reads; the match plays as
    /// it would without it.
    /// </summary>
    private sealed class StepTrace : IDisposable
    {
        /// <summary>
        /// The start value and the multiplier in Add are those of 64-bit FNV-1a; changing either
        /// one changes every recorded digest.
        /// </summary>
        private ulong _hash = 14695981039346656037UL;
        private int _frames;

        /// <summary>
        /// The event is static, so Dispose has to unsubscribe, or this trace would go on attaching
        /// readers in later tests.
        /// </summary>
        public StepTrace() => ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;

        public bool Started { get; private set; }

        /// <summary>
        /// Sixteen hex digits, then the number of frames folded in, which shows at a glance whether
        /// a fight got longer or shorter.
        /// </summary>
        public string Digest => _hash.ToString("x16") + "/" + _frames;

        private void OnFightStarts()
        {
            Started = true;
            var director = GameBegin.Instance;
            if (director == null) return;
            // A director gets at most one reader, as two would record each frame twice. Each new
            // director gets its own, which is how one trace covers several fights.
            var reader = director.Owner.GetComponent<TraceReader>() ?? director.Owner.AddComponent<TraceReader>();
            reader.Trace = this;
        }

        /// <summary>
        /// The hash depends on order, so moving, adding or removing a value here makes all the
        /// recorded digests out of date.
        /// </summary>
        internal void Record(GameBegin director)
        {
            _frames++;
            Torso(director.Character1);
            Torso(director.Character2);
            Add(Health(director.LeftHealthBar));
            Add(Health(director.RightHealthBar));
            Add(GameBegin.survivalScore);
        }

        private void Torso(Character? fighter)
        {
            var body = fighter?.Corps1?.GetComponent<Rigidbody2D>();
            if (body == null)
            {
                // A missing fighter or torso still adds a value, so its absence changes the hash
                // instead of passing unseen.
                Add(-1);
                return;
            }
            Add(body.Position.X);
            Add(body.Position.Y);
            Add(body.Rotation);
        }

        /// <summary>
        /// Inactive objects are searched too, so a hidden bar still gives its health; -1 stands for
        /// no bar at all.
        /// </summary>
        private static float Health(SceneObject? holder) => holder?.GetComponentInChildren<barre>(includeInactive: true)?.Hp ?? -1f;

        /// <summary>
        /// Takes the exact bits of the number without rounding, so even the smallest drift in a
        /// position changes the digest.
        /// </summary>
        private void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

        private void Add(int value)
        {
            // Feeds the lowest byte first: 258, which is 0x0102, goes in as 2, 1, 0, 0. Shifting
            // keeps that order the same on every machine.
            for (int i = 0; i < 4; i++)
            {
                _hash ^= (byte)(value >> (8 * i));
                _hash *= 1099511628211UL;
            }
        }

        public void Dispose() => ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
    }

    /// <summary>Hands the trace each frame of the match scene it sits in, after the frame's fixed step.</summary>
    private sealed class TraceReader : Component
    {
        public StepTrace? Trace;

        protected internal override void LateUpdate()
        {
            var director = GetComponent<GameBegin>();
            if (Trace != null && director != null) Trace.Record(director);
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file when the argument is left out, so the
    /// record lies in the source tree and not in the build output. Call it without an argument.
    /// </summary>
    private static string RecordPath([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, RecordFile);

    private static Dictionary<string, string> Read(string path)
    {
        var values = new Dictionary<string, string>();
        // With no file yet the result is empty: a normal run then fails with the command to
        // record, and a refresh creates the file.
        if (!File.Exists(path)) return values;
        foreach (var line in File.ReadAllLines(path))
        {
            if (line.Length == 0 || line[0] == '#') continue;
            // Splits at the first space only, because the value has spaces of its own: the name
            // comes before it, the digest and result lines after. A line without a space, or
            // starting with one, is skipped.
            int space = line.IndexOf(' ');
            if (space > 0) values[line[..space]] = line[(space + 1)..];
        }
        return values;
    }

    private static void Write(string path, Dictionary<string, string> values)
    {
        var lines = new List<string>
        {
            "# Seeded matches played through the real match scene: case, step digest/frames, the simulator's result lines.",
            "# Written by GoldenMatchTests; after a change of behaviour that is meant, record again with:",
            "#   " + RefreshCommand,
        };
        // Writes in the fixed order of the case names, so a diff shows only values that moved. An
        // entry whose name is no longer a case is dropped here.
        foreach (var name in CaseNames.Where(values.ContainsKey)) lines.Add(name + " " + values[name]);
        File.WriteAllLines(path, lines);
    }
}
