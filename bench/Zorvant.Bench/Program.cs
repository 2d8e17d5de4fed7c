using BenchmarkDotNet.Running;
using Zorvant.Bench;

if (args.Length > 0 && args[0] == "--quick")
{
    QuickRun.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FixedStepBenchmark).Assembly).Run(args);
