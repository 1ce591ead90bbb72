using Zuno.Driver;
using Zuno.Net;

namespace Zuno.Bench.Game;

/// <summary>The real game without a window, in the river quarter, as a hundred players arrive and run about.</summary>
internal static class WorldBenchmarks
{
    private const int Players = 100, FewerPlayers = 25;
    private const int Frames = 900;
    private const double FrameBudget = 3;

    /// <summary>The runtime optimises busy code in the background, some time after it first ran.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static bool Run()
    {
        using var sitting = new Sitting();
        var game = sitting.EnterWorld(hasWindow: false);
        var visitors = new Visitors();
        var few = MeanFrame(game, visitors, FewerPlayers);
        var many = MeanFrame(game, visitors, Players);
        return Measure.AtLeast("present", game.State().Players!.Length, Players, "players")
            & Measure.Within($"a frame with {Players} players sending at 10 Hz", many, FrameBudget, "ms")
            & Measure.Within("left in the queue after the last frame", Waiting(), 0, "messages")
            & Measure.Within($"cost against {FewerPlayers} players ({few:0.00} ms)", many / few, Players / FewerPlayers, "times");
    }

    private static double MeanFrame(GameDriver game, Visitors visitors, int players)
    {
        while (visitors.Count < players)
        {
            visitors.AddOne();
        }

        for (var start = TimeProvider.System.GetTimestamp(); TimeProvider.System.GetElapsedTime(start) < WarmUp;)
        {
            Step();
        }

        return Enumerable.Range(0, Frames).Average(_ => Step());

        double Step()
        {
            visitors.Report();
            return game.CostOfFrame();
        }
    }

    private static int Waiting()
    {
        var count = 0;
        while (ZunoSocketHandler.Get().GetMessageEntity() is not null)
        {
            count++;
        }

        return count;
    }
}
