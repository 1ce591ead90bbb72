using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnel;
using Zuno.Protocol;

namespace Zuno.Bench.Server;

/// <summary>
/// Streams of failed log-ins without a pause, as from many machines: each stream moves to a new address of loopback's own
/// once the server would turn the old one away, so that every attempt costs the server a password check.
/// </summary>
internal sealed class LogInFlood : IAsyncDisposable
{
    private const int AttemptsPerAddress = 10;

    private readonly CancellationTokenSource stop = new();
    private readonly Task[] streams;
    private int attempts;

    public LogInFlood(string server, int streamCount) =>
        streams = Array.ConvertAll(Enumerable.Range(0, streamCount).ToArray(), stream => Task.Run(() => Fail(server, stream)));

    public int Attempts => Volatile.Read(ref attempts);

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await Task.WhenAll(streams);
        stop.Dispose();
    }

    /// <summary>Calls from a loopback address of its own, which the server takes for another machine.</summary>
    public static HttpClient From(IPAddress source) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancellation) =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            socket.Bind(new IPEndPoint(source, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    /// <summary>Guesses at accounts that do not exist, which cost the server as much as wrong passwords.</summary>
    private async Task Fail(string server, int stream)
    {
        var guess = Json.Serialize(new UserIdRequest { account = $"nobody{stream}", pwd = "wrong horse" });
        for (var address = 0; !stop.IsCancellationRequested; address++)
        {
            byte[] host = [127, (byte)(10 + stream), (byte)(address >> 7), (byte)(1 + (address & 0x7F))];
            using var caller = From(new IPAddress(host));
            for (var attempt = 0; attempt < AttemptsPerAddress; attempt++)
            {
                try
                {
                    using var content = new StringContent(guess, Encoding.UTF8);
                    using var response = await caller.PostAsync($"{server}/web/user/login", content, stop.Token);
                    await response.Content.ReadAsStringAsync(stop.Token);
                    Interlocked.Increment(ref attempts);
                }
                catch (OperationCanceledException)
                {
                    return;
                }
            }
        }
    }
}
