using System.Diagnostics;
using System.Net;
using Dapper;
using Microsoft.Data.Sqlite;
using Varnel;
using Zuno.Protocol;
using Zuno.Server;

namespace Zuno.Bench.Server;

/// <summary>Loads a real server over loopback. The load comes from this process too, so no figure flatters it.</summary>
public static class ServerBenchmarks
{
    private const int Players = 100;
    private const int Readers = 16;
    private const double LossBudgetPercent = 0.1;
    private const double DelayBudgetMilliseconds = 20;
    private const double ReadsPerSecondTarget = 5000;
    private const double MemoryBudgetMegabytes = 250;
    private const int FloodSources = 64;
    private const double FloodReadBudgetMilliseconds = 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);

    public static bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            return RunAsync(folder.FullName).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<bool> RunAsync(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions
        {
            DataFolder = folder,
            StaticDatabase = WriteEmptyCatalogue(folder),
            AdvertFolder = folder,
            HttpPort = 0,
            UdpPort = 0,
            VoicePort = 0,
        });
        using var http = new HttpClient { BaseAddress = new Uri(server.HttpAddress) };
        var users = new UmUser[Players];
        await Parallel.ForAsync(0, Players, async (number, _) => users[number] = await RegisterAsync(http, number));

        using var crowd = new Crowd(users, new IPEndPoint(IPAddress.Loopback, server.UdpPort));
        crowd.Walk(WarmUp);
        var (lossPercent, delayMilliseconds) = crowd.Walk(Duration);

        await ReadsPerSecondAsync(http, users, WarmUp);
        var reads = await ReadsPerSecondAsync(http, users, Duration);

        var calm = await ReadLatencyAsync(http, users[0].token, Duration);
        double[] flooded;
        int attempts;
        await using (var flood = new LogInFlood(server.HttpAddress, FloodSources))
        {
            await ReadLatencyAsync(http, users[0].token, WarmUp);
            var before = flood.Attempts;
            flooded = await ReadLatencyAsync(http, users[0].token, Duration);
            attempts = flood.Attempts - before;
        }

        var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Measure.Remark($"a read alone: {Percentiles(calm)}; under {attempts / Duration.TotalSeconds:0} failed log-ins a second "
            + $"in {FloodSources} streams from ever new addresses: {Percentiles(flooded)}");
        return Measure.Within($"positions lost, {Players} players at 10 Hz", lossPercent, LossBudgetPercent, "%")
            & Measure.Within("relay delay, 99th percentile", delayMilliseconds, DelayBudgetMilliseconds, "ms")
            & Measure.AtLeast("signed-in reads", reads, ReadsPerSecondTarget, "a second")
            & Measure.Within("a read under a log-in flood, 99th percentile", Percentile(flooded, 99),
                FloodReadBudgetMilliseconds, "ms")
            & Measure.Within("peak memory, load included", megabytes, MemoryBudgetMegabytes, "MB");
    }

    private static async Task<UmUser> RegisterAsync(HttpClient http, int number)
    {
        var account = new UserIdRequest { account = $"player{number}", pwd = Guid.NewGuid().ToString() };
        var user = await CallAsync<UmUser>(http, "/web/user/register", token: "", account);
        var role = new UmRole { rname = $"游人{number}", umAppearance = [new()] };
        await CallAsync<UmRole>(http, "/web/user/role/create", user.token, role);
        return user;
    }

    private static async Task<double> ReadsPerSecondAsync(HttpClient http, UmUser[] users, TimeSpan duration)
    {
        var reads = 0;
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Readers).Select(async _ =>
        {
            while (clock.Elapsed < duration)
            {
                await CallAsync<UmUser>(http, "/web/user/info", users[Interlocked.Increment(ref reads) % users.Length].token);
            }
        }));
        return reads / clock.Elapsed.TotalSeconds;
    }

    /// <summary>One signed-in reader, read after read; gives each read's time, sorted.</summary>
    private static async Task<double[]> ReadLatencyAsync(HttpClient http, string token, TimeSpan duration)
    {
        List<double> times = [];
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            var start = Stopwatch.GetTimestamp();
            await CallAsync<UmUser>(http, "/web/user/info", token);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        times.Sort();
        return [.. times];
    }

    private static double Percentile(double[] sorted, int percent) => sorted[sorted.Length * percent / 100];

    private static string Percentiles(double[] sorted) =>
        string.Join(", ", new[] { 50, 90, 99 }.Select(percent => $"p{percent} {Percentile(sorted, percent):0.0} ms"));

    private static async Task<T> CallAsync<T>(HttpClient http, string path, string token, object? body = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        request.Headers.TryAddWithoutValidation("token", token);
        request.Content = body is null ? null : new StringContent(Json.Serialize(body));
        using var response = await http.SendAsync(request);
        var reply = JsonRecord.Read<Reply<T>>(await response.Content.ReadAsStringAsync());
        return reply.code == ReplyCode.Success ? reply.data : throw new InvalidOperationException($"{path}: {reply.message}");
    }

    private static string WriteEmptyCatalogue(string folder)
    {
        var path = Path.Combine(folder, "database_static.sqlite");
        using var tables = new SqliteConnection($"Data Source={path};Pooling=False");
        tables.Execute("""
            CREATE TABLE st_product (id); CREATE TABLE st_record (id); CREATE TABLE st_mission (id);
            CREATE TABLE st_question (exp, power);
            """);
        return path;
    }
}
