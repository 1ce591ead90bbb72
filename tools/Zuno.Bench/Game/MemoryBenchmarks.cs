using System.Diagnostics;
using Zuno.Driver;

namespace Zuno.Bench.Game;

/// <summary>The resident memory of the whole process, software renderer and local server included, on five grand tours.</summary>
internal static class MemoryBenchmarks
{
    private const int Tours = 5;
    private const double BudgetMegabytes = 700, GrowthBudgetPercent = 10;

    /// <summary>It ends where the player began, so that every tour is measured in the same place.</summary>
    private static readonly int[] Tour = [4, 5, 6, 1, 2, 3];

    public static bool Run()
    {
        using var sitting = new Sitting();
        var game = sitting.EnterWorld(hasWindow: true);
        double[] megabytes = [.. Enumerable.Range(0, Tours).Select(_ => AfterTour(game))];
        using var process = Process.GetCurrentProcess();
        var isMet = Measure.Within("peak memory", process.PeakWorkingSet64 / 1e6, BudgetMegabytes, "MB")
            & Measure.Within(
                $"growth from {Tour.Length} to {Tours * Tour.Length} scene changes",
                (megabytes[^1] / megabytes[0] - 1) * 100, GrowthBudgetPercent, "%");
        Measure.Remark($"after each {Tour.Length}: {string.Join(", ", megabytes.Select(each => $"{each:0}"))} MB");
        return isMet;
    }

    private static double AfterTour(GameDriver game)
    {
        foreach (var scene in Tour)
        {
            game.TravelTo(scene);
            game.SkipArrivalVideo();
        }

        return Environment.WorkingSet / 1e6;
    }
}
