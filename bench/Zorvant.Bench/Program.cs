using BenchmarkDotNet.Running;

if (args.Length > 0 && args[0] == "--quick")
{
    QuickRun.Run();
    return;
}
if (args.Length > 0 && args[0] == "--ratios")
{
    // Our step against bare Aether: the bench's two ragdolls, then the game's own scenes.
    QuickRun.Run();
    SceneRatios.Run();
    return;
}
if (args.Length > 0 && args[0] == "--replay-cost")
{
    ReplayCost.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FixedStepBenchmark).Assembly).Run(args);
