using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Reflection;
using Zuno.App;
using Zuno.Driver;

namespace Zuno.Bench.Game;

/// <summary>What a player waits for before the game is there, each in a new process.</summary>
internal static class StartBenchmarks
{
    private const double StartBudgetSeconds = 3, ContentBudgetSeconds = 60;

    /// <summary>
    /// What a word list that never answers may add to a start: the 3 s it is waited for, and what starts vary by.
    /// </summary>
    private const double MuteWordListBudgetSeconds = 5;

    private static readonly string ContentBuilder = typeof(StartBenchmarks).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == nameof(ContentBuilder)).Value!;

    private static readonly string App = Path.Combine(Path.GetDirectoryName(GameDriver.ContentFolder)!, "Zuno.App.dll");

    /// <summary>In a window and on the wall clock, until the splash screen is shown.</summary>
    public static bool SecondStart()
    {
        using var sandbox = new Sandbox();
        var first = SecondsToSplash(sandbox);
        var second = SecondsToSplash(sandbox);
        var isMet = Measure.Within("a second start, to the splash screen", second, StartBudgetSeconds, "s");
        Measure.Remark($"the first, which unpacks the content, took {first:0.0} s");
        return Measure.Within(
            "what a word list that never answers adds to it",
            SecondsToSplashWithAMuteWordList(sandbox) - second,
            MuteWordListBudgetSeconds,
            "s") && isMet;
    }

    public static bool BuildContent()
    {
        using var sandbox = new Sandbox();
        var clock = Stopwatch.StartNew();
        using var build = Run(ContentBuilder, sandbox.DataFolderOf("content"));
        build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        var seconds = build.ExitCode == 0 ? clock.Elapsed.TotalSeconds : double.PositiveInfinity;
        return Measure.Within("a content build from nothing", seconds, ContentBudgetSeconds, "s");
    }

    /// <summary>A local server starts at the same time, as it does for a player, and must be listening too.</summary>
    private static double SecondsToSplash(Sandbox sandbox)
    {
        var folder = sandbox.DataFolderOf("first");
        var clock = Stopwatch.StartNew();
        using var server = Run(App, "server", $"--data={folder}", "--http-port=0", "--udp-port=0", "--voice-port=0");
        try
        {
            var launch = new Launch(ClientMode.Game, folder, GameDriver.ContentFolder);
            using var game = new RemotePlayer(launch, new DriverOptions(HasWindow: true, IsRealtime: true));
            game.UntilShown(AccountRoads.SplashScreen);
            return server.StandardOutput.ReadLine() is null ? double.PositiveInfinity : clock.Elapsed.TotalSeconds;
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>The word list comes from the game server, which here takes the connection and never answers.</summary>
    private static double SecondsToSplashWithAMuteWordList(Sandbox sandbox)
    {
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        var clock = Stopwatch.StartNew();
        var launch = new Launch(ClientMode.Game, sandbox.DataFolderOf("first"), GameDriver.ContentFolder)
        {
            Http = $"http://{mute.LocalEndpoint}",
        };
        using var game = new RemotePlayer(launch, new DriverOptions(HasWindow: true, IsRealtime: true));
        game.UntilShown(AccountRoads.SplashScreen);
        return clock.Elapsed.TotalSeconds;
    }

    private static Process Run(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
}
