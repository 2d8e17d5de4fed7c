/*
 * Runs the survival command from argument parsing to the summary line. Run parses the arguments,
 * silences console logging, builds one HeadlessGame and lets a single Runner play each run in it,
 * one after another. Runner.Play replays the match scene, steps it until the match is decided or
 * time is up, and returns a RunResult that Run prints and adds to its totals. The runs share
 * static state such as GameManager.Instance, SaveGameData and SurvivalLayoutBuilder.HeldCrowd, so
 * Play resets what it depends on before each replay, and they cannot overlap.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Zorvant.Desktop;

/// <summary>
/// <c>zorvant simulate --mode survival ...</c>: plays survival runs headless with computer-driven
/// players and prints one JSON line per run (score, length, revive, enemies, scene size, broken
/// bodies) and a summary line. The run is the game's own match scene, replayed as the game replays
/// it; the second chance is always taken unless <c>--revive no</c>.
/// </summary>
public static class SurvivalSimulation
{
    public const string Usage =
        "usage: zorvant simulate --mode survival [--matches N] [--level L] [--players 1|2] [--weapon1 W] [--seed S]\n" +
        "                        [--max-seconds T] [--revive yes|no] [--enemies N] [--immortal yes|no]\n";

    /// <summary>
    /// Caps each of the two waits in Play separately, counted in frames: one for the new scene to
    /// appear, one for the fight to start.
    /// </summary>
    private const int SetUpFrameLimit = 3000;
    private const int BodyCheckSteps = 25;
    private const int CountCheckSteps = 250;

    /// <summary>
    /// Uses plain fields because Parse passes them to the SimulationArgs readers as out arguments,
    /// which properties do not allow. An option missing from the command line keeps the value set
    /// here.
    /// </summary>
    private sealed class Options
    {
        public int Runs = 1;
        public int Level = 3;
        public int Players = 1;
        public int Weapon;
        public int? Seed;
        public float MaxSeconds = 600f;
        public bool Revive = true;
        /// <summary>
        /// The value -1 means no crowd size was asked for. --enemies accepts only 0 to 100, so -1
        /// can come from nowhere but this default.
        /// </summary>
        public int HoldEnemies = -1;
        public bool Immortal;
    }

    /// <summary>Whether the arguments after "simulate" ask for survival runs.</summary>
    public static bool Wants(string[] args) => SimulationArgs.AsksForMode(args, "survival");

    /// <summary>
    /// Returns 0 when every run was played, 1 when an exception stopped them and 2 when the
    /// arguments were refused. Lines already printed stay valid after a failure, because each one
    /// is flushed as its run ends.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var o = Parse(args.Length > 0 && args[0] == SimulateCommand.Verb ? args[1..] : args, out string? error);
        if (o == null)
        {
            errors.WriteLine("zorvant simulate: " + error);
            errors.Write(Usage);
            return 2;
        }
        bool console = Log.ToConsole;
        Log.ToConsole = false;
        // Parsing only bounds the weapon number to 0 to 1000, so whether it names a weapon is
        // asked here. This early return lies outside the try below and has to restore console
        // logging itself.
        if (SimulationArgs.WhyNotAWeapon(o.Weapon, "--weapon1") is string notWeapon)
        {
            Log.ToConsole = console;
            errors.WriteLine("zorvant simulate: " + notWeapon);
            return 2;
        }
        // Keeps the current handler so that the finally block can put it back; ContinueOffer.Show
        // is static and would otherwise outlive this call.
        var offer = ContinueOffer.Show;
        var game = new HeadlessGame(o.Seed);
        try
        {
            // The player takes the second chance (the video always plays), or always skips it.
            bool revive = o.Revive;
            // Answers the offer inside the call that shows it, so a run never waits for input that
            // nobody can give in a headless game.
            ContinueOffer.Show = () => ContinueOffer.Complete(revive ? TournamentContinueState.WatchedVideo : TournamentContinueState.Skip);

            using var runner = new Runner(game, o);
            var scores = new List<int>();
            var seconds = new List<float>();
            int survived30 = 0, revived = 0, broken = 0;
            for (int i = 1; i <= o.Runs; i++)
            {
                var r = runner.Play(i);
                output.WriteLine(r.Json);
                output.Flush();
                scores.Add(r.Score);
                seconds.Add(r.Seconds);
                // A run without a death carries its whole length in FirstDeath, so one that ends
                // undecided at 600 seconds counts as surviving the first 30.
                if (r.FirstDeath >= 30f) survived30++;
                if (r.Revived) revived++;
                broken += r.Broken;
            }
            var s = new StringBuilder("{\"summary\":true");
            Field(s, "runs", o.Runs);
            Field(s, "level", o.Level);
            Field(s, "players", o.Players);
            Field(s, "median_score", Median(scores.ConvertAll(v => (float)v)));
            Field(s, "median_seconds", Median(seconds));
            // Without the second chance: the share of runs whose player was still standing after 30 seconds.
            Field(s, "first_30s_survived", o.Runs > 0 ? survived30 / (float)o.Runs : 0f);
            Field(s, "revived", revived);
            Field(s, "broken_bodies", broken);
            Field(s, "steps_per_second", (float)runner.StepsPerSecond);
            // Steps per real second times game seconds per step gives the speed-up: 5000 steps per
            // second at 0.02 seconds each would be 100 times real time.
            Field(s, "times_real_time", (float)(runner.StepsPerSecond * Time.FixedDeltaTime));
            s.Append('}');
            output.WriteLine(s.ToString());
            return 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, "the survival simulator");
            errors.WriteLine("zorvant simulate: " + e.Message);
            return 1;
        }
        finally
        {
            // The runner was declared inside the try, so it has already been disposed here and has
            // dropped its event handler before the game goes away.
            game.Dispose();
            ContinueOffer.Show = offer;
            Log.ToConsole = console;
        }
    }

    private readonly record struct RunResult(string Json, int Score, float Seconds, bool Revived, int Broken, float FirstDeath);

    private sealed class Runner : IDisposable
    {
        private readonly HeadlessGame _game;
        private readonly Options _o;
        private readonly List<Rigidbody2D> _bodies = new(1024);
        /// <summary>
        /// A set, so a body that is still broken at several checks of one run counts once. Play
        /// empties it for each run.
        /// </summary>
        private readonly HashSet<Rigidbody2D> _broken = new();
        private bool _fightStarted;

        public Runner(HeadlessGame game, Options o)
        {
            _game = game;
            _o = o;
            // The event is static: without the matching removal in Dispose it would keep this
            // runner reachable and go on calling it.
            ReadyFightingAnimation.OnAnimationComplete += OnFightStarts;
        }

        private void OnFightStarts() => _fightStarted = true;

        public void Dispose()
        {
            ReadyFightingAnimation.OnAnimationComplete -= OnFightStarts;
            // Puts back -1, the same "no crowd size" value that Options starts with, so the
            // setting does not leak into later matches.
            SurvivalLayoutBuilder.HeldCrowd = -1;
        }

        public double StepsPerSecond => _game.StepsPerSecond;

        /// <summary>
        /// Plays one run in two phases: untimed frames until the new scene is up, then timed frames
        /// through the intro and the fight. Steps and statistics are counted only from the fight's
        /// start, so the reported seconds leave out loading and the intro. Throws when the scene
        /// does not appear.
        /// </summary>
        public RunResult Play(int number)
        {
            var manager = GameManager.Instance!;
            manager.GameMode = GameMode.Survival;
            manager.TwoPlayerSurvival = _o.Players == 2;
            manager.character1Picker.weaponIndex = _o.Weapon;
            manager.character2Picker.weaponIndex = _o.Weapon;
            // Choosing Survival on the home screen gives the run its second chance back.
            SaveGameData.TournamentSecondChanged.Value = false;

            // The old director may still be the current instance for some frames after the replay
            // is requested, so the wait below looks for a different object and not just a non-null
            // one. The flag is cleared before the replay so that a start signal during loading is
            // not lost.
            var previous = GameBegin.Instance;
            _fightStarted = false;
            SurvivalLayoutBuilder.HeldCrowd = _o.HoldEnemies;
            GameSceneManager.Instance!.ReplayGame();
            int frames = 0;
            while ((GameBegin.Instance == null || GameBegin.Instance == previous) && frames++ < SetUpFrameLimit) Frame(false);
            var director = GameBegin.Instance;
            if (director == null || director == previous) throw new InvalidOperationException("the match scene did not come up");
            Drive(director.Character1);
            if (_o.Players == 2) Drive(director.Character2);
            // Unlike the scene wait, running into the limit here does not throw; measuring then
            // begins without the start signal.
            frames = 0;
            while (!_fightStarted && frames++ < SetUpFrameLimit) Frame(true);

            var map = SurvivalMap.Instance;
            var enemies = map?.Owner.GetComponent<SurvivalEnemies>();
            if (enemies != null) enemies.holdAlive = _o.HoldEnemies;
            var bar = map?.Bar;
            // Rounds up so that a fraction of a step still gets a whole one. With a 0.02 second
            // step, 600 seconds are 30000 steps.
            int maxSteps = (int)MathF.Ceiling(_o.MaxSeconds / Time.FixedDeltaTime);
            int steps = 0, nextBodyCheck = BodyCheckSteps, nextCount = 0;
            int objectsStart = CountObjects(), objectsMax = objectsStart, aliveMax = 0;
            long aliveSum = 0, aliveSamples = 0;
            bool revived = false;
            float firstDeath = -1f;
            // The runtime's collection count and the physics guard's count below run on across
            // runs, so both are noted here and subtracted later. If the guard's count goes from 5
            // to 8 and the set holds 2 bodies, the run reports 5 broken bodies.
            int collections = GC.CollectionCount(0);
            _broken.Clear();
            int guardedBefore = _game.Runtime.Physics.BrokenBodyCount;
            while (steps < maxSteps)
            {
                steps += Frame(true);
                if (_o.Immortal && bar != null) bar.Health.HoldFull();
                // Play cleared this flag before the replay, so the first frame that finds it set
                // marks the first death. Seen at step 2000 with 0.02 second steps, that is 40
                // seconds.
                if (SaveGameData.TournamentSecondChanged.Value && firstDeath < 0f) firstDeath = steps * Time.FixedDeltaTime;
                // A flag that is set while the match is undecided means play went on after the
                // death. This must come before the break below, which ends the loop once the match
                // is decided.
                if (SaveGameData.TournamentSecondChanged.Value && !director.State.Decided) revived = true;
                if (director.State.Decided) break;
                if (steps >= nextBodyCheck)
                {
                    nextBodyCheck = steps + BodyCheckSteps;
                    FindBroken();
                }
                if (steps >= nextCount)
                {
                    nextCount = steps + CountCheckSteps;
                    objectsMax = Math.Max(objectsMax, CountObjects());
                    int alive = enemies?.CountAlive() ?? 0;
                    aliveMax = Math.Max(aliveMax, alive);
                    aliveSum += alive;
                    aliveSamples++;
                }
            }
            collections = GC.CollectionCount(0) - collections;
            // The loop can end between two checks, so a last search covers the steps since the
            // previous one.
            FindBroken();
            // Bodies the physics guard put back during the run, and any still broken at a check.
            int broken = _broken.Count + _game.Runtime.Physics.BrokenBodyCount - guardedBefore;
            int score = director.State.Score;
            float secs = steps * Time.FixedDeltaTime;
            var s = new StringBuilder("{");
            s.Append("\"run\":").Append(number);
            Field(s, "score", score);
            Field(s, "seconds", secs);
            s.Append(",\"revived\":").Append(revived ? "true" : "false");
            Field(s, "first_death_seconds", firstDeath >= 0f ? firstDeath : secs);
            s.Append(",\"ended\":").Append(director.State.Decided ? "true" : "false");
            Field(s, "weapon", director.weaponIndex1);
            Field(s, "spawned", enemies?.Spawned ?? 0);
            Field(s, "recalled", enemies?.Recalled ?? 0);
            Field(s, "alive_max", aliveMax);
            Field(s, "alive_mean", aliveSamples > 0 ? aliveSum / (float)aliveSamples : 0f);
            Field(s, "objects_start", objectsStart);
            Field(s, "objects_max", objectsMax);
            Field(s, "broken_bodies", broken);
            // Times a player fell out of the world (the run ended there, or was revived).
            Field(s, "falls", director.GetComponent<WorldFloor>()?.Falls ?? 0);
            Field(s, "collections", collections);
            s.Append('}');
            return new RunResult(s.ToString(), score, secs, revived, broken, firstDeath >= 0f ? firstDeath : secs);
        }

        /// <summary>
        /// Hands a fighter to the computer at the chosen level. An existing ComputerOpponent is
        /// reused so that the fighter does not get a second one; a missing fighter or control is
        /// passed over.
        /// </summary>
        private void Drive(Character? fighter)
        {
            var control = fighter?.playerDirection;
            if (control == null) return;
            control.AiMaster = true;
            var computer = control.GetComponent<ComputerOpponent>() ?? control.Owner.AddComponent<ComputerOpponent>();
            computer.levelOverride = _o.Level;
        }

        private int Frame(bool timed) => _game.Frame(timed);

        private int CountObjects()
        {
            var roots = _game.Runtime.Scenes.ActiveScene.RootObjects;
            int n = 0;
            for (int i = 0; i < roots.Count; i++) n += Count(roots[i]);
            return n;
        }

        /// <summary>
        /// Counts the object itself plus all its descendants by recursion: an object with two
        /// children, one of which has a child of its own, gives 4.
        /// </summary>
        private static int Count(SceneObject obj)
        {
            int n = 1;
            for (int i = 0; i < obj.ChildCount; i++) n += Count(obj.GetChild(i));
            return n;
        }

        /// <summary>
        /// Collects bodies whose position, rotation or velocities hold NaN or infinity. One bad
        /// component is enough, as such a value spreads through later arithmetic.
        /// </summary>
        private void FindBroken()
        {
            var roots = _game.Runtime.Scenes.ActiveScene.RootObjects;
            for (int i = 0; i < roots.Count; i++)
            {
                _bodies.Clear();
                roots[i].GetComponentsInChildren(_bodies);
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
            // Empties the reused buffer so that it does not keep bodies of a finished scene alive.
            _bodies.Clear();
        }
    }

    /// <summary>
    /// The reader returns true for an accepted value, false for a bad one and null for a name it
    /// does not know. Options come back only if all pairs were read; otherwise the result is null
    /// and error says why.
    /// </summary>
    private static Options? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new Options();
        bool read = SimulationArgs.ReadPairs(args, (name, v) => name switch
        {
            "--mode" => v == "survival",
            "--matches" => SimulationArgs.Int(v, 1, 100_000, out o.Runs),
            "--level" => SimulationArgs.Int(v, 0, 9, out o.Level),
            "--players" => SimulationArgs.Int(v, 1, 2, out o.Players),
            "--weapon1" => SimulationArgs.Int(v, 0, 1000, out o.Weapon),
            "--seed" => SimulationArgs.Seed(v, out o.Seed),
            "--max-seconds" => SimulationArgs.Seconds(v, out o.MaxSeconds),
            "--revive" => SimulationArgs.YesNo(v, out o.Revive),
            "--enemies" => SimulationArgs.Int(v, 0, 100, out o.HoldEnemies),
            "--immortal" => SimulationArgs.YesNo(v, out o.Immortal),
            _ => null,
        }, out error);
        return read ? o : null;
    }

    /// <summary>
    /// Sorts the caller's list in place. An even count averages the middle two: 1, 3, 10, 20 gives
    /// 6.5. An empty list gives 0.
    /// </summary>
    private static float Median(List<float> values)
    {
        if (values.Count == 0) return 0f;
        values.Sort();
        int m = values.Count / 2;
        return values.Count % 2 == 1 ? values[m] : (values[m - 1] + values[m]) / 2f;
    }

    /// <summary>
    /// Writes a leading comma, so the builder must already hold the object's first member.
    /// </summary>
    private static void Field(StringBuilder s, string name, int value) => s.Append(",\"").Append(name).Append("\":").Append(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Keeps at most three decimals, 12.34567 becoming 12.346. JSON has no NaN or infinity, so
    /// those are written as null.
    /// </summary>
    private static void Field(StringBuilder s, string name, float value) =>
        s.Append(",\"").Append(name).Append("\":").Append(float.IsFinite(value) ? value.ToString("0.###", CultureInfo.InvariantCulture) : "null");
}
