using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnel;
using Zuno.Server.Accounts;

namespace Zuno.Server.Tests;

/// <summary>What strangers can do with a flood. Each address of 127.0.0.0/8 stands in for a machine of its own.</summary>
public class FloodTests : ServerTest
{
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task TheOwnerLogsInWhileAStrangerKeepsGuessingHerPassword()
    {
        var owner = Stranger();
        owner.Become(await owner.Post("/web/user/register", new { account = "lantern", pwd = Password }));
        await GameServer.AddAdministratorAsync(DataFolder, "warden", Password);
        using var stranger = From(Elsewhere);
        using var another = From(IPAddress.Parse("127.0.0.3"));

        foreach (var (guesser, account) in new[] { (stranger, "lantern"), (another, "warden") })
        {
            var guesses = await Task.WhenAll(Enumerable.Range(0, 12)
                .Select(guess => guesser.Post("/web/user/login", new { account, pwd = $"guess {guess}" })));
            Assert.Equal(8, guesses.Count(answer => answer.Message.Contains("密码错误")));
            await guesser.Post("/web/user/login", new { account, pwd = Password }).IsRefused("次数过多");
        }

        await owner.Post("/web/user/login", new { account = "lantern", pwd = Password }).Data<UmUser>();
        Assert.Equal(1, (await owner.Post("/web/user/login", new { account = "warden", pwd = Password }).Data<UmUser>()).isAdmin);

        Clock.Advance(TimeSpan.FromMinutes(5));
        await stranger.Post("/web/user/login", new { account = "lantern", pwd = "guess again" }).IsRefused("密码错误");
    }

    [Fact]
    public async Task OneSourceSprayingAPasswordOverManyAccountsIsCutOff()
    {
        string[] accounts = [.. Enumerable.Range(0, 12).Select(number => $"sprayed{number}")];
        foreach (var account in accounts)
        {
            await Stranger().Post("/web/user/register", new { account, pwd = Password }).Data<UmUser>();
        }

        using var sprayer = From(Elsewhere);
        List<Answer> answers = [];
        foreach (var account in accounts)
        {
            answers.Add(await sprayer.Post("/web/user/login", new { account, pwd = "123456" }));
        }

        Assert.Equal(10, answers.Count(answer => answer.Message.Contains("密码错误")));
        Assert.All(answers[10..], answer => Assert.Contains("次数过多", answer.Message));
        await sprayer.Post("/web/user/login/phone", new { phone = "13900000000", vcode = "123456" }).IsRefused("次数过多");
        await Stranger().Post("/web/user/login", new { account = accounts[^1], pwd = Password }).Data<UmUser>();
    }

    /// <summary>
    /// Each of the flood's checks costs a core some tens of milliseconds, and each read about one, so that the reads finish
    /// long before the flood unless the checks starve them. Figures are for the benchmark.
    /// </summary>
    [Fact]
    public async Task SignedInReadsGoOnUnderALogInFloodFromManyAddresses()
    {
        const int EnoughReads = 300;
        var reader = await Player();
        var sources = Enumerable.Range(1, 64).Select(host => From(IPAddress.Parse($"127.0.1.{host}"))).ToArray();
        try
        {
            var flood = Task.WhenAll(sources.Select(async (source, number) =>
            {
                var guess = new { account = $"nobody{number}", pwd = Password };
                await source.Post("/web/user/login", guess).IsRefused("密码错误");
                return await source.Post("/web/user/login", guess);
            }));
            var reads = 0;
            while (!flood.IsCompleted && reads < EnoughReads)
            {
                await reader.Get("/web/user/info").Data<UmUser>();
                reads++;
            }

            Assert.Equal(EnoughReads, reads);
            Assert.All(await flood, answer => Assert.Contains("密码错误", answer.Message));
        }
        finally
        {
            Array.ForEach(sources, source => source.Dispose());
        }
    }

    /// <summary>
    /// Registering costs a password check too: one address's flood of them must leave room for the owner's log-in.
    /// </summary>
    [Fact]
    public async Task OneAddressRegisteringInAFloodLeavesRoomForTheOwner()
    {
        await Stranger().Post("/web/user/register", new { account = "lantern", pwd = Password }).Data<UmUser>();
        using var flooder = From(Elsewhere);
        var flood = Enumerable.Range(0, 320)
            .Select(number => flooder.Post("/web/user/register", new { account = $"flood{number}", pwd = Password }))
            .ToArray();
        while (flood.Count(answer => answer.IsCompleted) < 16)
        {
            await Task.WhenAny(flood.Where(answer => !answer.IsCompleted));
        }

        await Stranger().Post("/web/user/login", new { account = "lantern", pwd = Password }).Data<UmUser>();
        Assert.All(await Task.WhenAll(flood), answer => Assert.True(answer.Code == 1 || answer.Message.Contains("次数过多")));
    }

    /// <summary>
    /// A flood from many addresses can fill the queue of password checks, so that the owner is told the server is busy.
    /// That is no wrong guess of hers, and must not count towards locking her out once the flood has passed.
    /// </summary>
    [Fact]
    public async Task ABusyServerDoesNotCountAgainstTheOwner()
    {
        using var work = new HeavyWork(atOnce: 1, mostWaiting: 256);
        using var held = new ManualResetEventSlim();
        var running = work.RunAsync(() => held.Wait(TimeSpan.FromMinutes(1)));
        var queued = Enumerable.Range(0, 256).Select(_ => work.RunAsync(() => true)).ToArray();
        using var logIns = new AttemptLimiter(Clock);
        var owner = IPAddress.Parse("127.0.0.9");

        for (var attempt = 0; attempt < 12; attempt++)
        {
            var busy = await Assert.ThrowsAsync<RefusedException>(() =>
                logIns.TryAsync(owner, "account lantern", () => work.RunAsync(() => true)));
            Assert.Contains("繁忙", busy.Message);
        }

        held.Set();
        await Task.WhenAll([running, .. queued]);
        Assert.True(await logIns.TryAsync(owner, "account lantern", () => work.RunAsync(() => true)));
    }

    /// <summary>
    /// Without a budget each line went to everyone in the area, and each coming back cost three datagrams to each of them and
    /// reads of the database: a client lost its frames to the lines, and others' places were dropped at the port.
    /// </summary>
    [Fact]
    public async Task APlayerFloodingThePresencePortIsHeardNoFasterThanAPersonAndOthersGoOnAsBefore()
    {
        var (flooder, watcher, bystander) = (await Player(), await Player(), await Player());
        var (flooding, watching, standing) = (await Enter(flooder), await Enter(watcher), await Enter(bystander));
        await watching.Drain();

        var line = Line.Datagram(SocketMessageType_AllChannelChatMessage, new { content = "刷屏" });
        for (var sent = 0; sent < 100; sent++)
        {
            flooding.Send(line);
        }

        standing.Send(SocketMessageType_AllChannelChatMessage, new { content = "你好" });
        flooding.Send(Position(2));
        // The thirty that a burst may hold, the one that the flooder's entry spent among them, and the bystander's.
        var seen = await watching.Drain();
        Assert.Equal(30, Count(SocketMessageType_AllChannelChatMessage));
        Assert.Equal(1, Count(SocketMessageType_PlayerControl_Position));

        // Leaving for the mini-game and coming back at once, from ever new ports that the place would go to.
        Clock.Advance(TimeSpan.FromSeconds(1));
        for (var round = 0; round < 50; round++)
        {
            flooding.Send(SocketMessageType_PlayerSwitchSceneSocket, new { userId = flooder.Uid });
            flooding = OpenLine();
            flooding.Heartbeat(flooder);
        }

        seen = await watching.Drain();
        Assert.Equal((5, 5), (Count(SocketMessageType_PlayerLogoutSocket), Count(SocketMessageType_PlayerLogin)));

        // A person's pace is never refused.
        seen = [];
        for (var second = 0; second < 60; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            standing.Heartbeat(bystander);
            standing.Send(SocketMessageType_PlayEmoji, new { emoji = 1 });
            standing.Send(SocketMessageType_AllChannelChatMessage, new { content = $"第{second}句" });
            for (var report = 0; report < 10; report++)
            {
                standing.Send(Position(report));
            }

            seen.AddRange(await watching.Drain());
        }

        Assert.Equal(
            (60, 60, 600),
            (Count(SocketMessageType_PlayEmoji), Count(SocketMessageType_AllChannelChatMessage),
                Count(SocketMessageType_PlayerControl_Position)));

        int Count(SocketMessageType type) => seen.Count(received => received == type);

        static byte[] Position(float x) => Line.Datagram(
            SocketMessageType_PlayerControl_Position, new { area = "c", ControlData_Position = new { pos_x = x } });
    }

    /// <summary>
    /// A heartbeat from a socket that is no one's is looked up in the books before it is known to prove nothing: a stranger
    /// with no log-in at all, sending ever other proofs, took the port's thread from every player (20,000 a second lost a
    /// tenth of a street's positions and held the rest up by half a second). Proofs that fail are heard at a pace for each
    /// address, which a valid one does not spend, and which a socket that is already a player's is not held to.
    /// </summary>
    [Fact]
    public async Task HeartbeatsThatProveNothingAreLookedUpAtAPaceForEachAddress()
    {
        Client[] players = [await Player(), await Player(), await Player(), await Player(), await Player()];
        var (watcher, idle, resident, neighbour, other) = (players[0], players[1], players[2], players[3], players[4]);
        var elsewhere = IPAddress.Parse("127.0.0.2");
        var (watching, residing) = (await Enter(watcher), await Enter(resident, from: elsewhere));
        await Enter(idle);
        await watching.Drain();
        var stranger = OpenLine(from: elsewhere);
        Guess();

        // The stranger's address has spent its pace: a player who comes from it waits, and one from elsewhere does not.
        var next = OpenLine(from: elsewhere);
        next.Heartbeat(neighbour);
        var otherwise = await Enter(other);
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());

        // One who is here already from that address beats on through the stranger's guesses, as her place shows when the idle
        // one's lapses.
        Clock.Advance(TimeSpan.FromSeconds(9));
        Guess();
        residing.Heartbeat(resident);
        watching.Heartbeat(watcher);
        otherwise.Heartbeat(other);
        Assert.Empty(await watching.Drain());
        Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(idle.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);
        Assert.DoesNotContain(SocketMessageType_PlayerLogoutSocket, await watching.Drain());

        Clock.Advance(TimeSpan.FromSeconds(1));
        next.Heartbeat(neighbour);
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());

        void Guess()
        {
            for (var guess = 0; guess < 200; guess++)
            {
                stranger.Heartbeat(watcher.Uid, HeartBeatData.ProofOf($"guess {guess}"));
            }
        }
    }

    /// <summary>
    /// A position names its area, and one that names another moves the player there as a switch does: each such move cost
    /// those in both areas a departure and an arrival, which their games answer by parking and dressing an avatar.
    /// </summary>
    [Fact]
    public async Task AreasChangedByPositionsAreHeldToThePaceOfSwitches()
    {
        var (flooder, watcher) = (await Player(), await Player());
        var (flooding, watching) = (await Enter(flooder), await Enter(watcher));
        await watching.Drain();

        List<SocketMessageType> seen = [];
        for (var second = 0; second < 10; second++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            for (var report = 0; report < 40; report++)
            {
                flooding.Send(SocketMessageType_PlayerControl_Position, new
                {
                    area = report % 2 == 0 ? "a" : "c",
                    ControlData_Position = new { pos_x = report },
                });
            }

            seen.AddRange(await watching.Drain());
        }

        // The thirty switches that a burst holds and five a second over the nine seconds since: 75, away first and then back.
        Assert.Equal(
            (38, 37),
            (seen.Count(type => type == SocketMessageType_PlayerSwitchSceneSocket),
                seen.Count(type => type == SocketMessageType_PlayerSwitchNewScene)));
    }

    [Fact]
    public async Task CodeRequestsAreLimitedPerNumberAndPerSource()
    {
        using var flooder = From(Elsewhere);
        var answers = await Task.WhenAll(Enumerable.Range(0, 30)
            .Select(number => flooder.Get($"/web/user/sms?phone=137{number:00000000}&smsType=2")));
        Assert.Equal(10, answers.Count(answer => answer.Code == 1));
        Assert.All(answers.Where(answer => answer.Code != 1), answer => Assert.Contains("频繁", answer.Message));
        Assert.Equal(10, Directory.GetFiles(Path.Combine(DataFolder, "sms")).Length);

        const string Victim = "13600000000";
        var sources = Enumerable.Range(10, 6).Select(host => From(IPAddress.Parse($"127.0.2.{host}"))).ToArray();
        var asked = await Task.WhenAll(sources.Select(source => source.Get($"/web/user/sms?phone={Victim}&smsType=1")));
        Array.ForEach(sources, source => source.Dispose());
        Assert.Equal(5, asked.Count(answer => answer.Code == 1));
        await RequestCode("13500000000");

        Clock.Advance(TimeSpan.FromMinutes(5));
        await flooder.Get($"/web/user/sms?phone={Victim}&smsType=1").Succeeds();
    }

    /// <summary>
    /// Each code goes to a file, and a slow disk must not hold up other players' requests: a read takes about a
    /// millisecond, and the bound for the longest is far above what a busy machine adds to it.
    /// </summary>
    [Fact]
    public async Task SignedInReadsGoOnUnderACodeFloodFromManyAddresses()
    {
        var reader = await Player();
        var sources = Enumerable.Range(0, 200).Select(host => From(IPAddress.Parse($"127.0.{3 + host / 100}.{1 + host % 100}")))
            .ToArray();
        try
        {
            var flood = Task.WhenAll(sources.SelectMany((source, number) => Enumerable.Range(0, 2)
                .Select(request => source.Get($"/web/user/sms?phone=137{number:0000000}{request}&smsType=1"))));
            List<TimeSpan> reads = [];
            while (!flood.IsCompleted)
            {
                var started = Stopwatch.GetTimestamp();
                await reader.Get("/web/user/info").Data<UmUser>();
                reads.Add(Stopwatch.GetElapsedTime(started));
            }

            Assert.All(await flood, answer => Assert.Equal(1, answer.Code));
            Assert.InRange(reads.DefaultIfEmpty().Max(), TimeSpan.Zero, TimeSpan.FromSeconds(1));
        }
        finally
        {
            Array.ForEach(sources, source => source.Dispose());
        }
    }

    [Fact]
    public async Task AnUploadIsReadNoFurtherThanItsRouteAccepts()
    {
        var player = await Player();
        var (written, reply) = await UploadInParts(player.Token, parts: 20, megabytesEach: 15);

        Assert.Contains("不超过16MB", new Answer(reply).Message);
        Assert.InRange(written, 16 << 20, 40 << 20);

        // Said to be of a gigabyte, and not sent: the refusal comes without waiting for a byte of it.
        using var connection = new TcpClient();
        await connection.ConnectAsync(IPAddress.Loopback, Server.HttpPort);
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /web/image/upload HTTP/1.1\r\nHost: 127.0.0.1\r\ntoken: {player.Token}\r\n"
            + "Content-Type: multipart/form-data; boundary=cut\r\nContent-Length: 1073741824\r\n\r\n"));
        Assert.Contains("不超过16MB", new Answer(await ReadReply(connection.GetStream())).Message);

        await player.UploadPicture([.. Samples.Png(), .. new byte[20 << 20]], 0).IsRefused("不超过16MB");
        await player.UploadPicture(Samples.Png(), 0).Data<ImageEtagVo>();
    }

    [Fact]
    public async Task HeavyWorkRunsAFewAtOnceAndTurnsAwayWhatFindsItsQueueFull()
    {
        using var work = new HeavyWork(atOnce: 2, mostWaiting: 3);
        using var gate = new ManualResetEventSlim();
        var (running, most) = (0, 0);
        var admitted = Enumerable.Range(0, 5).Select(_ => work.RunAsync(Hold)).ToArray();

        var busy = await Assert.ThrowsAsync<RefusedException>(() => work.RunAsync(Hold));
        Assert.Equal((HeavyWork.Busy, true), (busy.Message, busy.IsBusy));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref running) == 2, TimeSpan.FromSeconds(30)));
        Assert.All(admitted, task => Assert.False(task.IsCompleted));

        gate.Set();
        Assert.Equal(5, (await Task.WhenAll(admitted)).Length);
        Assert.Equal(2, most);

        int Hold()
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            gate.Wait();
            return Interlocked.Decrement(ref running);
        }

        static void InterlockedMax(ref int most, int value)
        {
            for (var seen = Volatile.Read(ref most); seen < value; seen = Volatile.Read(ref most))
            {
                Interlocked.CompareExchange(ref most, value, seen);
            }
        }
    }

    [Fact]
    public async Task APlayersUploadsAndAnAddresssTakeTurnsAndThoseBeyondAFewAreTurnedAwayAsBusy()
    {
        const int Waiting = 7;
        const int TurnedAway = 3;
        var player = await Player();

        // An upload whose body comes slowly holds her turn, and her address's, for as long as it lasts; the server asks for
        // the body once it has both.
        using var slow = new TcpClient(new IPEndPoint(Elsewhere, 0));
        await slow.ConnectAsync(IPAddress.Loopback, Server.HttpPort);
        var stream = slow.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"POST /web/image/upload HTTP/1.1\r\nHost: 127.0.0.1\r\ntoken: {player.Token}\r\nExpect: 100-continue\r\n"
            + "Content-Type: multipart/form-data; boundary=cut\r\nContent-Length: 1000000\r\n\r\n"));
        Assert.StartsWith("HTTP/1.1 100", await ReadHead(stream));
        using var cut = new CancellationTokenSource();
        var trickle = Trickle(stream, cut.Token);

        // Far longer than the server reads unasked, so that a refusal that left it unread would reach no one.
        byte[] picture = [.. Samples.Png(), .. new byte[8 << 20]];
        var uploads = Enumerable.Range(0, Waiting + TurnedAway).Select(_ => player.UploadPicture(picture, 1)).ToList();
        for (var turnedAway = 0; turnedAway < TurnedAway; turnedAway++)
        {
            var answered = await Task.WhenAny(uploads);
            uploads.Remove(answered);
            await answered.IsRefused("繁忙");
        }

        // Another account at her address waits as well, as a stranger's many accounts do; a player elsewhere does not.
        using var beside = BoundTo(Elsewhere);
        var neighbour = await Player();
        neighbour.Http = beside;
        uploads.Add(neighbour.UploadPicture(Samples.Png(), 0));
        await (await Player()).UploadPicture(Samples.Png(), 0).Data<ImageEtagVo>();
        await Task.WhenAny(uploads[^1], Task.Delay(TimeSpan.FromSeconds(2)));
        Assert.All(uploads, upload => Assert.False(upload.IsCompleted));

        await cut.CancelAsync();
        await trickle;
        slow.Close();
        Assert.All(await Task.WhenAll(uploads), answer => Assert.Equal(ReplyCode.Success, answer.Code));
    }

    /// <summary>Sends the start of a form's file, and then a little of it at a time, briskly enough to be waited for.</summary>
    private static async Task Trickle(NetworkStream stream, CancellationToken cut)
    {
        try
        {
            await stream.WriteAsync(
                "--cut\r\nContent-Disposition: form-data; name=\"file\"; filename=\"slow.png\"\r\n\r\n"u8.ToArray(), cut);
            while (true)
            {
                await stream.WriteAsync(new byte[256], cut);
                await Task.Delay(100, cut);
            }
        }
        catch (OperationCanceledException)
        {
            // The upload is cut off here.
        }
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var received = new List<byte>();
        var buffer = new byte[1];
        while (received.Count < 4 || !received.GetRange(received.Count - 4, 4).SequenceEqual("\r\n\r\n"u8.ToArray()))
        {
            Assert.Equal(1, await stream.ReadAsync(buffer, patience.Token));
            received.Add(buffer[0]);
        }

        return Encoding.ASCII.GetString([.. received]);
    }

    /// <summary>
    /// Sends a form of many files in chunks, without saying its length, until the server answers; gives what was written by
    /// then and the reply's body. Loopback's buffers take a few megabytes more than the server reads.
    /// </summary>
    private async Task<(long Written, string Reply)> UploadInParts(string token, int parts, int megabytesEach)
    {
        using var connection = new TcpClient();
        await connection.ConnectAsync(IPAddress.Loopback, Server.HttpPort);
        var stream = connection.GetStream();
        var reading = ReadReply(stream);
        using var answered = new CancellationTokenSource();
        _ = reading.ContinueWith(_ => answered.Cancel(), TaskScheduler.Default);
        long written = 0;
        try
        {
            await Write($"POST /web/image/upload HTTP/1.1\r\nHost: 127.0.0.1\r\ntoken: {token}\r\n"
                + "Content-Type: multipart/form-data; boundary=cut\r\nTransfer-Encoding: chunked\r\n\r\n");
            var megabyte = new byte[1 << 20];
            for (var part = 0; part < parts; part++)
            {
                await Chunk(Encoding.ASCII.GetBytes(
                    $"--cut\r\nContent-Disposition: form-data; name=\"file{part}\"; filename=\"{part}.png\"\r\n\r\n"));
                for (var megabytes = 0; megabytes < megabytesEach; megabytes++)
                {
                    await Chunk(megabyte);
                }

                await Chunk("\r\n"u8.ToArray());
            }

            await Chunk("--cut--\r\n"u8.ToArray());
            await Write("0\r\n\r\n");
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The server answered, and reads no more.
        }

        return (written, await reading);

        async Task Chunk(byte[] data)
        {
            await Write($"{data.Length:X}\r\n");
            await stream.WriteAsync(data, answered.Token);
            await Write("\r\n");
            written += data.Length;
        }

        Task Write(string text) => stream.WriteAsync(Encoding.ASCII.GetBytes(text), answered.Token).AsTask();
    }

    private static async Task<string> ReadReply(NetworkStream stream)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        var received = new MemoryStream();
        var buffer = new byte[4096];
        while (true)
        {
            var bytes = received.ToArray();
            var end = bytes.AsSpan().IndexOf("\r\n\r\n"u8);
            if (end >= 0)
            {
                var head = Encoding.ASCII.GetString(bytes, 0, end);
                var length = int.Parse(head.Split("Content-Length: ")[1].Split("\r\n")[0]);
                if (bytes.Length >= end + 4 + length)
                {
                    return Encoding.UTF8.GetString(bytes, end + 4, length);
                }
            }

            var read = await stream.ReadAsync(buffer, patience.Token);
            Assert.NotEqual(0, read);
            received.Write(buffer, 0, read);
        }
    }

    private Caller From(IPAddress source) => new(source, () => Server.HttpAddress);

    /// <summary>Calls the API from an address of its own.</summary>
    /// <summary>Connects from an address of its own.</summary>
    private static HttpClient BoundTo(IPAddress source) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    private sealed class Caller(IPAddress source, Func<string> server) : IDisposable
    {
        private readonly HttpClient http = BoundTo(source);

        public Task<Answer> Get(string path) => Send(new HttpRequestMessage(HttpMethod.Get, server() + path));

        public Task<Answer> Post(string path, object body) => Send(
            new HttpRequestMessage(HttpMethod.Post, server() + path) { Content = new StringContent(Json.Serialize(body)) });

        public void Dispose() => http.Dispose();

        private async Task<Answer> Send(HttpRequestMessage request)
        {
            using (request)
            {
                using var response = await http.SendAsync(request);
                return new Answer(await response.Content.ReadAsStringAsync());
            }
        }
    }
}
