using BenchmarkDotNet.Attributes;

namespace Zorvant.Bench;

/// <summary>One fixed step of two standing 12-part ragdolls on static ground: bare Aether against the engine layer.</summary>
[MemoryDiagnoser]
public class FixedStepBenchmark
{
    public const int SettleSteps = 300;

    private BareAetherScene _bare = null!;
    private EngineScene _engine = null!;

    /// <summary>
    /// Aether's time-of-impact pass dominates the cost and allocates on its own; off, the engine
    /// layer's overhead on top of the same solver work shows plainly.
    /// </summary>
    [Params(true, false)]
    public bool ContinuousCollision { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = ContinuousCollision;
        _bare = new BareAetherScene();
        _engine = new EngineScene();
        for (int i = 0; i < SettleSteps; i++)
        {
            _bare.Step();
            _engine.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _engine.Dispose();
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = true;
    }

    [Benchmark(Baseline = true)]
    public void BareAether() => _bare.Step();

    [Benchmark]
    public void EngineLayer() => _engine.Step();
}
