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
    private const int Neighbours = 20;
    private const int FloodPerSecond = 5000;
    private const int StrangerPerSecond = 20000;
    private const int UploadStreams = 16;
    private const int Uploaders = 4;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Duration = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Backlog = TimeSpan.FromSeconds(5);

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
        var everybody = new UmUser[Players + Neighbours + 1];
        await Parallel.ForAsync(0, everybody.Length, async (number, _) => everybody[number] = await RegisterAsync(http, number));
        var (users, neighbours, flooder) = (everybody[..Players], everybody[Players..^1], everybody[^1]);
        var presence = new IPEndPoint(IPAddress.Loopback, server.UdpPort);

        using var crowd = new Crowd(users, presence);
        crowd.Walk(WarmUp);
        var (lossPercent, delayMilliseconds) = crowd.Walk(Duration);

        // One peer floods an area of its own, so that the crowd of a hundred, which no longer walks, hears nothing of it.
        using var street = new Crowd(neighbours, presence, "a");
        street.Walk(WarmUp);
        var calmStreet = Walked(street, server.UdpPort, () => null);
        var chatted = Walked(street, server.UdpPort, () => PresenceFlood.Chat(flooder, presence, "a", FloodPerSecond));
        var came = Walked(street, server.UdpPort, () => PresenceFlood.Comings(flooder, presence, "a", FloodPerSecond));
        var guessed = Walked(street, server.UdpPort, () => PresenceFlood.Stranger(flooder.uid, presence, StrangerPerSecond));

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

        double[] uploading;
        (int Accepted, int Refused) uploads;
        int pictureBytes;
        await using (var flood = new UploadFlood(server.HttpAddress, users[1..(1 + Uploaders)], UploadStreams))
        {
            await ReadLatencyAsync(http, users[0].token, WarmUp);
            var before = flood.Uploads;
            uploading = await ReadLatencyAsync(http, users[0].token, Duration);
            uploads = (flood.Uploads.Accepted - before.Accepted, flood.Uploads.Refused - before.Refused);
            pictureBytes = flood.Bytes;
        }

        var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        Measure.Remark($"{Neighbours} players at 10 Hz: calm {calmStreet}; one peer sending {FloodPerSecond} chat lines a "
            + $"second: {chatted}; leaving and coming back {FloodPerSecond} times a second: {came}; a stranger's "
            + $"{StrangerPerSecond} heartbeats a second that prove nothing: {guessed}");
        Measure.Remark($"a read alone: {Percentiles(calm)}; under {attempts / Duration.TotalSeconds:0} failed log-ins a second "
            + $"in {FloodSources} streams from ever new addresses: {Percentiles(flooded)}");
        Measure.Remark($"under {UploadStreams} streams of uploads from {Uploaders} players, of a {pictureBytes >> 10} KB PNG "
            + $"that announces 8192 × 8192 at 16 bits: {Percentiles(uploading)}, max {uploading[^1]:0.0} ms; "
            + $"{uploads.Accepted} uploads kept and {uploads.Refused} turned away in {Duration.TotalSeconds:0} s");
        return Measure.Within($"positions lost, {Players} players at 10 Hz", lossPercent, LossBudgetPercent, "%")
            & Measure.Within("relay delay, 99th percentile", delayMilliseconds, DelayBudgetMilliseconds, "ms")
            & Measure.AtLeast("signed-in reads", reads, ReadsPerSecondTarget, "a second")
            & Measure.Within("a read under a log-in flood, 99th percentile", Percentile(flooded, 99),
                FloodReadBudgetMilliseconds, "ms")
            & Measure.Within("a read under an upload flood, 99th percentile", Percentile(uploading, 99),
                FloodReadBudgetMilliseconds, "ms")
            & Measure.Within("peak memory, load included", megabytes, MemoryBudgetMegabytes, "MB");
    }

    /// <summary>Loss and delay of the crowd's positions, and how busy the presence port's thread was meanwhile.</summary>
    private static string Walked(Crowd crowd, int port, Func<PresenceFlood?> flood)
    {
        var busy = PortThreadSeconds(port);
        var (loss, delay) = (0.0, 0.0);
        using (var flooding = flood())
        {
            (loss, delay) = crowd.Walk(Duration);
        }

        var share = (PortThreadSeconds(port) - busy) / Duration.TotalSeconds;

        // What the port still holds of the flood would be counted against the next walk.
        Thread.Sleep(Backlog);
        return $"{loss:0.0} % lost, p99 {delay:0.0} ms, the port's thread busy {100 * share:0} %";
    }

    /// <summary>The CPU time that the presence port's thread has had, from the system's count of its ticks.</summary>
    private static double PortThreadSeconds(int port)
    {
        const double TicksPerSecond = 100;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (File.ReadAllText(Path.Combine(task, "comm")).Trim() == $"UDP {port}")
            {
                var fields = File.ReadAllText(Path.Combine(task, "stat")).Split(')')[^1].Split(' ');
                return (double.Parse(fields[12]) + double.Parse(fields[13])) / TicksPerSecond;
            }
        }

        return double.NaN;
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
