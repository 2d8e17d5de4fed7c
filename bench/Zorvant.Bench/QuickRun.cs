/*
 * Times the bare and the engine scene over batches of fixed steps and prints the time and
 * allocated bytes per step. Run does this twice, with Aether's continuous collision on and then
 * off, and RunOnce builds fresh scenes each time. The scenes first settle, then take turns in the
 * measured rounds. A last pass with tracking on splits the engine's step into Aether's share and
 * the rest.
 */
using System.Diagnostics;

namespace Zorvant.Bench;

/// <summary>A few seconds' check of the step cost and allocations, without BenchmarkDotNet.</summary>
internal static class QuickRun
{
    private const int Steps = 5000;
    private const int Rounds = 5;

    public static void Run()
    {
        Console.WriteLine("continuous collision on (the default):");
        RunOnce();
        // Aether's own time-of-impact pass allocates a little per step; with it off, what is left is ours.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        Console.WriteLine("continuous collision off:");
        RunOnce();
        // The flag is global to the process, so it is put back for whatever runs next.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = true;
    }

    private static void RunOnce()
    {
        var bare = new BareAetherScene();
        using var engine = new EngineScene();
        Console.WriteLine($"bodies: bare {bare.BodyCount}, engine {engine.BodyCount} (ground included)");
        // These unmeasured steps let the fighters settle onto the ground and get the code compiled
        // before timing starts.
        for (int i = 0; i < FixedStepBenchmark.SettleSteps; i++)
        {
            bare.Step();
            engine.Step();
        }

        // The fastest round is kept because interference only adds time. For bytes the largest
        // round is kept, so that an occasional allocation is not hidden.
        double bestBare = double.MaxValue, bestEngine = double.MaxValue;
        long bareBytes = 0, engineBytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            var (t, b) = Measure(bare.Step);
            bestBare = Math.Min(bestBare, t);
            bareBytes = Math.Max(bareBytes, b);
            (t, b) = Measure(engine.Step);
            bestEngine = Math.Min(bestEngine, t);
            engineBytes = Math.Max(engineBytes, b);
        }

        Console.WriteLine($"{Steps} steps x {Rounds} rounds, best round:");
        Console.WriteLine($"  bare Aether : {bestBare:F2} us/step, {bareBytes / (double)Steps:F2} bytes/step allocated");
        Console.WriteLine($"  engine layer: {bestEngine:F2} us/step, {engineBytes / (double)Steps:F2} bytes/step allocated");
        Console.WriteLine($"  ratio engine/bare: {bestEngine / bestBare:F3}");

        // Separate pass: how much of the engine's allocation happened inside Aether's own step.
        engine.TrackAether();
        var sw = new Stopwatch();
        long start = GC.GetAllocatedBytesForCurrentThread();
        sw.Start();
        for (int i = 0; i < Steps; i++) engine.Step();
        sw.Stop();
        long total = GC.GetAllocatedBytesForCurrentThread() - start;
        // Both figures cover the same steps, because TrackAether zeroed Aether's counter just
        // before this pass.
        long layer = total - engine.AetherBytes;
        double totalUs = sw.Elapsed.TotalMilliseconds * 1000.0 / Steps;
        // Stopwatch ticks depend on the machine's frequency. At 10,000,000 ticks a second,
        // 5,000,000 ticks are 500,000 us, or 100 us for each of 5000 steps.
        double aetherUs = engine.AetherTicks * 1_000_000.0 / Stopwatch.Frequency / Steps;
        Console.WriteLine($"  engine step split: {totalUs:F2} us/step, of which inside Aether {aetherUs:F2}, engine layer {totalUs - aetherUs:F2}");
        Console.WriteLine($"  engine step allocations: {total / (double)Steps:F2} bytes/step, of which inside Aether {engine.AetherBytes / (double)Steps:F2}, engine layer {layer / (double)Steps:F2}");
    }

    /// <summary>
    /// Time comes back per step but bytes as the batch's total, which the caller divides by Steps.
    /// Only allocations on the calling thread are counted.
    /// </summary>
    private static (double MicrosecondsPerStep, long Bytes) Measure(Action step)
    {
        // Created before the first byte reading, so the stopwatch itself is not counted.
        var sw = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        sw.Start();
        for (int i = 0; i < Steps; i++) step();
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (sw.Elapsed.TotalMilliseconds * 1000.0 / Steps, bytes);
    }
}
