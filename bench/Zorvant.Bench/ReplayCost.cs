using System.Diagnostics;

namespace Zorvant.Bench;

/// <summary>
/// What recording the instant replay costs in a real match: the same seeded matches run headless
/// with the recorder on and off, the step measured either way and the recorder's own time per step.
/// </summary>
internal static class ReplayCost
{
    private const int Rounds = 5;
    private static int Renderers, Objects;
    private static double HotUs;
    private static long Walks, Carried;

    public static void Run()
    {
        Log.ToConsole = false;
        double bestOn = double.MaxValue, bestOff = double.MaxValue, bestRecord = double.MaxValue;
        long recorded = 0;
        Measure(recording: true); // warm-up: the first run pays for the compiler
        for (int round = 0; round < Rounds; round++)
        {
            // Turn about which goes first, so neither gains from the other's warm caches.
            for (int k = 0; k < 2; k++)
            {
                bool on = (round + k) % 2 == 0;
                var (step, record, steps) = Measure(on);
                if (on)
                {
                    bestOn = Math.Min(bestOn, step);
                    bestRecord = Math.Min(bestRecord, record);
                    recorded = steps;
                }
                else
                {
                    bestOff = Math.Min(bestOff, step);
                }
            }
        }
        InstantReplay.RecordingEnabled = true;
        Console.WriteLine($"instant replay recording, 3 matches level 6 katana against katana, seed 31, best of {Rounds}:");
        Console.WriteLine($"  steps recorded per run: {recorded}; renderers followed {Renderers}, objects {Objects}; last match walked its tree again in {Walks} steps, carried {Carried} on from the step before");
        Console.WriteLine($"  a step where nothing moved, back to back (warm cache): {HotUs:F2} us");
        Console.WriteLine($"  step with recording   : {bestOn:F1} us");
        Console.WriteLine($"  step without recording: {bestOff:F1} us");
        Console.WriteLine($"  recorder's own share  : {bestRecord:F2} us/step, ratio {bestRecord / bestOff:F3} of a step");
        Console.WriteLine($"  whole step difference : {bestOn - bestOff:F2} us/step, ratio {(bestOn - bestOff) / bestOff:F3} of a step (noisier: two separate runs)");
    }

    private static (double StepUs, double RecordUs, long Steps) Measure(bool recording)
    {
        InstantReplay.RecordingEnabled = recording;
        InstantReplay.RecordTicks = 0;
        InstantReplay.RecordedSteps = 0;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var options = new SimulationOptions { Matches = 3, Mode = GameMode.Single, Level1 = 6, Level2 = 6, Weapon1 = 1, Weapon2 = 1, Seed = 31, MaxSeconds = 60f };
        using var simulator = new MatchSimulator(options);
        simulator.RunAll(static _ =>
        {
            var track = InstantReplay.Instance?.Track;
            if (track == null) return;
            Renderers = track.RendererCount;
            Objects = track.ObjectCount;
            Walks = track.FullWalks;
            Carried = track.CarriedSteps;
            // The same step recorded again and again: nothing moved since, everything in the cache.
            const int hot = 2000;
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < hot; i++) track.Record(i);
            HotUs = (Stopwatch.GetTimestamp() - start) * 1_000_000.0 / Stopwatch.Frequency / hot;
        });
        double stepUs = 1_000_000.0 / simulator.StepsPerSecond;
        long steps = InstantReplay.RecordedSteps;
        double recordUs = steps > 0 ? InstantReplay.RecordTicks * 1_000_000.0 / Stopwatch.Frequency / steps : 0;
        return (stepUs, recordUs, steps);
    }
}
