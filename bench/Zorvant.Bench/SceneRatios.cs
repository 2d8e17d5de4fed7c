/*
 * Measures how much of a real game step is spent outside Aether, printing one table row per scene.
 * Run calls Measure for the duel and for each crowd size; Measure starts a match in a fresh
 * HeadlessGame, warms it up, then times RunSteps and divides the totals by the steps run. RunSteps
 * restarts decided matches through StartMatch and keeps that work out of the totals, partly
 * through the static SetUpBytes. Because settings and counters are static, scenes must be measured
 * one after another.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;

namespace Zorvant.Bench;

/// <summary>
/// The game's own scenes stepped headless with computer-driven fighters: a katana duel and survival
/// with 0, 5, 10, 20 and 40 enemies held in play. For each, the whole fixed step (game components,
/// engine layer and physics) against the part of it spent inside Aether's own step of the same world.
/// </summary>
internal static class SceneRatios
{
    private const int Seed = 7;
    private const int Katana = 1;
    private const int Level = 3;
    private const int WarmUpSteps = 300;
    private const int MeasuredSteps = 1500;
    /// <summary>
    /// Frames allowed for each of the two waits in StartMatch, so that a match that fails to come
    /// up cannot loop forever.
    /// </summary>
    private const int SetUpFrameLimit = 3000;

    /// <summary>
    /// Bytes allocated by restarts inside RunSteps. Measure zeroes it after the warm-up and
    /// subtracts it from the thread's total.
    /// </summary>
    private static long SetUpBytes;

    private static readonly int[] Crowds = { 0, 5, 10, 20, 40 };

    public static void Run()
    {
        Console.WriteLine($"game scenes, {MeasuredSteps} fixed steps each after {WarmUpSteps} to warm up (seed {Seed}, katana, computer level {Level}):");
        Console.WriteLine("  scene         awake bodies  us/step  inside Aether  ours/Aether  us/awake body  bytes/step  of which in Aether");
        // The duel holds no crowd; -1 is also the value Measure puts back when it ends.
        Report("duel", Measure(GameMode.Single, -1));
        foreach (int crowd in Crowds) Report("survival " + crowd, Measure(GameMode.Survival, crowd));
    }

    private readonly record struct Figures(double AwakeBodies, double MicrosecondsPerStep, double AetherMicrosecondsPerStep, double BytesPerStep, double AetherBytesPerStep);

    private static void Report(string name, Figures f)
    {
        // The ratio is the whole step over Aether's part, so 300 us with 200 inside Aether prints
        // 1.50. The floor of 1 avoids dividing by zero when no body is awake.
        Console.WriteLine($"  {name,-13} {f.AwakeBodies,12:F0}  {f.MicrosecondsPerStep,7:F0}  {f.AetherMicrosecondsPerStep,13:F0}  {f.MicrosecondsPerStep / f.AetherMicrosecondsPerStep,11:F2}  {f.MicrosecondsPerStep / Math.Max(1.0, f.AwakeBodies),13:F2}  {f.BytesPerStep,10:F1}  {f.AetherBytesPerStep,18:F1}");
    }

    private static Figures Measure(GameMode mode, int crowd)
    {
        Log.ToConsole = false;
        // Set before the match is built and reset in the finally block, so one scene's crowd does
        // not carry over into the next.
        SurvivalLayoutBuilder.HeldCrowd = crowd;
        using var game = new HeadlessGame(Seed);
        try
        {
            StartMatch(game, mode, crowd);
            RunSteps(game, mode, crowd, WarmUpSteps);

            var physics = game.Runtime.Physics;
            // Tracking starts only after the warm-up, whose steps must not count.
            physics.TrackAetherAllocations = true;
            physics.AetherTicks = 0;
            physics.AetherAllocatedBytes = 0;
            long awakeSum = 0;
            SetUpBytes = 0;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            int steps = RunSteps(game, mode, crowd, MeasuredSteps, () => awakeSum += AwakeBodies(physics.World), watch);
            watch.Stop();
            // Counts this thread's allocations only, less those made by restarting matches.
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes - SetUpBytes;
            physics.TrackAetherAllocations = false;
            double us = watch.Elapsed.TotalMilliseconds * 1000.0 / steps;
            // Stopwatch ticks to microseconds per step: at 10,000,000 ticks a second, 3,000,000
            // ticks over 1500 steps are 200 us.
            double aether = physics.AetherTicks * 1_000_000.0 / Stopwatch.Frequency / steps;
            return new Figures(awakeSum / (double)steps, us, aether, bytes / (double)steps, physics.AetherAllocatedBytes / (double)steps);
        }
        finally
        {
            SurvivalLayoutBuilder.HeldCrowd = -1;
        }
    }

    /// <summary>Steps the match, starting a new one (untimed) whenever it is decided; returns the steps run.</summary>
    private static int RunSteps(HeadlessGame game, GameMode mode, int crowd, int count, Action? afterStep = null, Stopwatch? watch = null)
    {
        int steps = 0;
        while (steps < count)
        {
            if (GameBegin.STOP)
            {
                // The new match's set-up is left out of the figures.
                watch?.Stop();
                // StartMatch runs frames of its own, which can step the physics. The counters are
                // saved here and written back afterwards so that those steps leave no trace in the
                // averages.
                long ticks = game.Runtime.Physics.AetherTicks, aetherBytes = game.Runtime.Physics.AetherAllocatedBytes;
                long before = GC.GetAllocatedBytesForCurrentThread();
                StartMatch(game, mode, crowd);
                SetUpBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                game.Runtime.Physics.AetherTicks = ticks;
                game.Runtime.Physics.AetherAllocatedBytes = aetherBytes;
                watch?.Start();
            }
            int ran = game.Frame(timed: true);
            // A frame reports how many fixed steps it ran, possibly none, so the total returned
            // can differ from count and callers divide by the result.
            steps += ran;
            if (ran > 0) afterStep?.Invoke();
        }
        return steps;
    }

    private static void StartMatch(HeadlessGame game, GameMode mode, int crowd)
    {
        var manager = GameManager.Instance!;
        manager.GameMode = mode;
        manager.AiLevel = Level;
        manager.MapUIIndex = 1;
        manager.character1Picker.weaponIndex = Katana;
        manager.character2Picker.weaponIndex = Katana;
        SaveGameData.TournamentSecondChanged.Value = false;

        bool started = false;
        void OnStart() => started = true;
        // Subscribed before the replay begins so the signal cannot be missed, and removed in the
        // finally block because the event is static and would keep the handler alive.
        ReadyFightingAnimation.OnAnimationComplete += OnStart;
        try
        {
            // The old match's director may still be in place after ReplayGame, so the wait below
            // looks for a different instance, not merely a non-null one.
            var previous = GameBegin.Instance;
            GameSceneManager.Instance!.ReplayGame();
            int frames = 0;
            while ((GameBegin.Instance == null || GameBegin.Instance == previous) && frames++ < SetUpFrameLimit) game.Frame();
            var director = GameBegin.Instance ?? throw new InvalidOperationException("the match scene did not come up");
            Drive(director.Character1);
            // In survival only the first character is driven here; the opponents come from
            // SurvivalEnemies.
            if (mode != GameMode.Survival) Drive(director.Character2);
            frames = 0;
            while (!started && frames++ < SetUpFrameLimit) game.Frame();
        }
        finally
        {
            ReadyFightingAnimation.OnAnimationComplete -= OnStart;
        }
        var enemies = SurvivalMap.Instance?.Owner.GetComponent<SurvivalEnemies>();
        if (mode == GameMode.Survival && enemies != null) enemies.holdAlive = crowd;
    }

    private static void Drive(Character? fighter)
    {
        var control = fighter?.playerDirection;
        if (control == null) return;
        control.AiMaster = true;
        // Reuses a ComputerOpponent already on the fighter, so there is no second one steering it.
        var computer = control.GetComponent<ComputerOpponent>() ?? control.Owner.AddComponent<ComputerOpponent>();
        computer.levelOverride = Level;
    }

    /// <summary>
    /// Counts the bodies the solver has to move; static, kinematic, sleeping and disabled ones are
    /// left out.
    /// </summary>
    private static int AwakeBodies(World world)
    {
        int n = 0;
        foreach (var body in world.BodyList)
            if (body.Enabled && body.Awake && body.BodyType == BodyType.Dynamic) n++;
        return n;
    }
}
