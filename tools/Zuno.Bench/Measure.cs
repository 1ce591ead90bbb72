using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Zuno.Bench;

/// <summary>Times benchmarks and holds figures against their budgets.</summary>
public static class Measure
{
    private const double NanosecondsPerMicrosecond = 1000;

    private static readonly TimeInterval IterationTime = TimeInterval.FromMilliseconds(200);

    /// <summary>Runs the benchmarks of a class and gives the median time of each, in microseconds, by method name.</summary>
    public static Dictionary<string, double> Microseconds<TBenchmarks>()
    {
        // In this process, because the solution has one optimised configuration and no Release build to launch.
        var config = ManualConfig.CreateEmpty()
            .AddLogger(NullLogger.Instance)
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance).WithIterationTime(IterationTime))
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results"));
        return BenchmarkRunner.Run<TBenchmarks>(config).Reports.ToDictionary(
            report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name,
            report => report.ResultStatistics!.Median / NanosecondsPerMicrosecond);
    }

    /// <summary>Prints a figure beside its budget, and tells whether it is within it.</summary>
    public static bool Within(string what, double measured, double budget, string unit) =>
        Report(measured <= budget, $"{what}: {measured:0.00} {unit} (at most {budget} {unit})");

    /// <summary>The same for a figure that is better the higher it is.</summary>
    public static bool AtLeast(string what, double measured, double target, string unit) =>
        Report(measured >= target, $"{what}: {measured:0} {unit} (at least {target} {unit})");

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Prints what helps to read a figure, and has no budget of its own.</summary>
    public static void Remark(string text) => Console.WriteLine($"     {text}");

    private static bool Report(bool met, string figure)
    {
        Console.WriteLine($"{(met ? "ok  " : "MISS")} {figure}");
        return met;
    }
}
