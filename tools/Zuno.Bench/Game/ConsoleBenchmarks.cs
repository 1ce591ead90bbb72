using System.Diagnostics;
using Zuno.App;
using Zuno.Driver;
using Zuno.Engine;
using static Zuno.Driver.ConsoleRoads;

namespace Zuno.Bench.Game;

/// <summary>The console's order list at the length of a busy season: searching it and scrolling it, without a window.</summary>
internal static class ConsoleBenchmarks
{
    private const int Orders = 2000;
    private const int Tries = 10;
    private const string List = $"{Desk}/consumedata";

    /// <summary>The longest wait after a click that still feels like none.</summary>
    private const double InstantMilliseconds = 100;

    /// <summary>Half a frame at 30 frames a second, rounded down.</summary>
    private const double ScrollMilliseconds = 16;

    public static bool Run()
    {
        using var sandbox = new Sandbox();
        sandbox.Book($"""
            INSERT INTO users (uid, tel) VALUES ('a', '13800138000');
            WITH RECURSIVE sale(n) AS (VALUES (1) UNION ALL SELECT n + 1 FROM sale WHERE n < {Orders})
            INSERT INTO counter_sales (uid, product_id, product_name, quantity, amount, point, created)
            SELECT 'a', 1, '莲花灯', 1, 28, 280, '2020-05-03 10:00:00' FROM sale;
            """);
        sandbox.AddAdministrator(Administrator, AccountRoads.Password);
        var staff = sandbox.Start(ClientMode.Console, "console");
        staff.SignInTo("data");
        staff.Press("consumedatabtn");
        staff.UntilText("当前显示");
        var rows = NodePaths.Find($"{List}/content")!.Children;

        // The best of several tries, so that a busy moment of the machine does not count.
        var search = Enumerable.Range(0, Tries).Min(_ => Math.Max(Search("todaybtn", 0), Search("alldaybtn", Orders)));
        var scroll = Enumerable.Range(0, Tries).Min(_ => Scroll());
        return Measure.Within($"a search that shows or hides {Orders} orders", search, InstantMilliseconds, "ms")
            & Measure.Within($"a frame that scrolls {Orders} orders", scroll, ScrollMilliseconds, "ms");

        double Scroll()
        {
            staff.Wheel(Screen.Size * 0.7f, notches: -3);
            return staff.FrameCost.TotalMilliseconds;
        }

        double Search(string button, int matches)
        {
            var control = NodePaths.Find($"{List}/{button}")!.Require<Button>();
            var (start, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            control.Click();
            staff.Frame();

            // Waiting for a core adds to the first, and other threads add to the second.
            TimeSpan[] bounds = [Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - used];
            if (rows.Count(row => row.IsActive) != matches)
            {
                throw new InvalidOperationException($"{button} does not show {matches} of the {Orders} orders.");
            }

            return bounds.Min().TotalMilliseconds;
        }
    }
}
