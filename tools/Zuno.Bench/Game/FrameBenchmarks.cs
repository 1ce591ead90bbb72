/*
 * Times frames of the running game in a window and holds them to budgets. Run visits the
 * landmarks, fills the last one with a crowd and then opens the mini-game from there, so the order
 * of the steps matters. At each stop Compare sets game frames against bare draws of as many
 * triangles. Results are joined with & and not &&, so a missed budget does not keep the later
 * measurements from running.
 */
using System.Diagnostics;
using Zuno.Content;
using Zuno.Driver;

namespace Zuno.Bench.Game;

/// <summary>Frames of the real game in a window, each taken turn about with a bare draw of as many triangles.</summary>
internal static class FrameBenchmarks
{
    private const int Frames = 60;
    private const int Crowd = 50;
    /// <summary>
    /// The first two are milliseconds for a median frame, about 30 and 15 frames a second; the last
    /// is a factor over the bare draw.
    /// </summary>
    private const double FrameBudget = 33, CrowdBudget = 66, RatioBudget = 2;

    /// <summary>Seconds in which the camera comes to rest after an arrival.</summary>
    private const float Settling = 1;

    private const string RollingBallScreen = "prefab_ui_rollingballpanel";

    /// <summary>
    /// The river quarter comes last, though its scene is 3, because InCrowd measures there without
    /// travelling again.
    /// </summary>
    private static readonly (int Scene, string Name)[] Landmarks =
        [(1, "city square"), (2, "treasure-ship yard"), (4, "gate fortress"), (5, "garden"), (6, "palace"), (3, "river quarter")];

    public static bool Run()
    {
        using var sitting = new Sitting();
        var game = sitting.EnterWorld(hasWindow: true);
        var isMet = true;
        foreach (var (scene, name) in Landmarks)
        {
            game.TravelTo(scene);
            game.SkipArrivalVideo();
            game.Wait(Settling);
            isMet &= Compare(game, name, FrameBudget);
        }

        return isMet & InCrowd(game) & InMiniGame(game);
    }

    private static bool InCrowd(GameDriver game)
    {
        var visitors = new Visitors();
        // Report runs with each frame from here on, through settling and comparison, and is taken
        // off before the mini-game.
        game.FrameRan += visitors.Report;
        // One visitor joins per frame, so the longest frame shows the cost of a single arrival and
        // not of fifty at once.
        var join = game.LongestFrameOf(() =>
        {
            while (visitors.Count < Crowd)
            {
                visitors.AddOne();
                game.Frame();
            }
        });
        game.Wait(Settling);
        // The crowd must also be in view, or cheap frames would only show that few players were
        // drawn.
        var isMet = Compare(game, $"river quarter with {Crowd} players", CrowdBudget)
            & Measure.AtLeast("running in view and drawn", Visitors.CountInView(game), Crowd, "players")
            & Measure.Within("the longest frame in which one joins", join, FrameCosts.StutterBudget, "ms");
        game.FrameRan -= visitors.Report;
        return isMet;
    }

    private static bool InMiniGame(GameDriver game)
    {
        game.Click($"{Sitting.Hud}/rollingballbtn");
        game.UntilScene(SceneNames.RollingBall);
        game.Click($"{RollingBallScreen}/startgamebtn");
        game.Wait(Settling / 2);
        return Compare(game, "mini-game", FrameBudget);
    }

    /// <summary>The processor time that every thread of this process has taken so far.</summary>
    private static double ProcessorMilliseconds()
    {
        // A Process object may keep figures it has already read, so each reading takes a new one.
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime.TotalMilliseconds;
    }

    private static bool Compare(GameDriver game, string name, double budget)
    {
        // Taken once, so the bare draw has the same number of triangles in all 60 turns, even if
        // the scene changes meanwhile.
        var (triangles, drawCalls) = game.Loop.Devices.Display.Statistics;
        using var bare = game.Window!.PrepareBareDraw(triangles);
        var costs = new List<(double Game, double Bare)>();
        var processorCosts = new List<(double Game, double Bare)>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // Game frame and bare draw alternate, so a busy spell of the machine weighs on both.
            // Processor readings of 1000, 1040 and 1050 ms give the game 40 and the bare draw 10.
            var processorStart = ProcessorMilliseconds();
            var cost = game.CostOfFrame();
            var processorMiddle = ProcessorMilliseconds();
            // Started after the processor reading, so that the cost of reading does not count as
            // drawing.
            var start = Stopwatch.GetTimestamp();
            bare.Draw();
            costs.Add((cost, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
            processorCosts.Add((processorMiddle - processorStart, ProcessorMilliseconds() - processorMiddle));
        }

        // A median is not moved by a few slow frames. Both limits must hold: 24 ms against a bare
        // 10 ms is within 33 ms, but 2.4 times exceeds the factor of 2.
        var median = Measure.Median(costs.Select(cost => cost.Game));
        var bareMedian = Measure.Median(costs.Select(cost => cost.Bare));
        var isMet = Measure.Within($"{name}, median frame", median, budget, "ms")
            & Measure.Within($"{name}, against a bare draw of {bareMedian:0.0} ms", median / bareMedian, RatioBudget, "times");
        Measure.Remark(
            $"{triangles} triangles in {drawCalls} calls; the best frame took {costs.Min(cost => cost.Game):0.0} ms, "
            + $"the best bare draw {costs.Min(cost => cost.Bare):0.0} ms");
        var (processorMedian, bareProcessorMedian) =
            (Measure.Median(processorCosts.Select(cost => cost.Game)), Measure.Median(processorCosts.Select(cost => cost.Bare)));
        // Reported only: processor time does not affect the result.
        Measure.Remark(
            $"processor time on all threads, steadier on a busy machine: a frame {processorMedian:0} ms, "
            + $"a bare draw {bareProcessorMedian:0} ms, {processorMedian / bareProcessorMedian:0.00} times");
        return isMet;
    }
}
