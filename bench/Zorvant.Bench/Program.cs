/*
 * Chooses by the first argument alone: a quick check, the replay cost, or BenchmarkDotNet with all
 * arguments.
 */
using BenchmarkDotNet.Running;
using Zorvant.Bench;

if (args.Length > 0 && args[0] == "--quick")
{
    QuickRun.Run();
    return;
}
if (args.Length > 0 && args[0] == "--replay-cost")
{
    ReplayCost.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FixedStepBenchmark).Assembly).Run(args);
