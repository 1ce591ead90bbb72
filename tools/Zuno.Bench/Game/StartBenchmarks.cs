using System.Diagnostics;
using System.Reflection;
using Zuno.App;
using Zuno.Driver;

namespace Zuno.Bench.Game;

/// <summary>What a player waits for before the game is there, each in a new process.</summary>
internal static class StartBenchmarks
{
    private const double StartBudgetSeconds = 3, ContentBudgetSeconds = 60;

    private static readonly string ContentBuilder = typeof(StartBenchmarks).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == nameof(ContentBuilder)).Value!;

    /// <summary>In a window and on the wall clock, until the splash screen is shown.</summary>
    public static bool SecondStart() => InEmptyFolder(folder =>
    {
        var first = SecondsToSplash(folder);
        var isMet = Measure.Within("a second start, to the splash screen", SecondsToSplash(folder), StartBudgetSeconds, "s");
        Measure.Remark($"the first, which unpacks the content, took {first:0.0} s");
        return isMet;
    });

    public static bool BuildContent() => InEmptyFolder(folder =>
    {
        var clock = Stopwatch.StartNew();
        using var build = Process.Start(new ProcessStartInfo("dotnet", [ContentBuilder, folder]) { RedirectStandardOutput = true })!;
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        return build.ExitCode == 0 && Measure.Within("a content build", clock.Elapsed.TotalSeconds, ContentBudgetSeconds, "s");
    });

    private static double SecondsToSplash(string folder)
    {
        var clock = Stopwatch.StartNew();
        var launch = new Launch(ClientMode.Game, folder, GameDriver.ContentFolder);
        using var game = new RemotePlayer(launch, new DriverOptions(HasWindow: true, IsRealtime: true));
        game.UntilShown(AccountRoads.SplashScreen);
        return clock.Elapsed.TotalSeconds;
    }

    private static bool InEmptyFolder(Func<string, bool> run)
    {
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            return run(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
