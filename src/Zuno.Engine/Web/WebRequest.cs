using System.Text;

namespace Zuno.Engine;

#pragma warning disable RS0030 // WebRequest is the client that hands every reply to the main thread.

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    InProgress,
    Success,

    /// <summary>No whole reply arrived: no connection, a time-out, a missing file or an unusable address.</summary>
    ConnectionError,

    /// <summary>The server answered with a status outside 200 to 299.</summary>
    ProtocolError,
}

/// <summary>An HTTP exchange or a file read, under way from its creation and completed on the main thread.</summary>
public sealed class WebRequest : Operation
{
    public const float DefaultTimeout = 15;

    /// <summary>The <see cref="Operation.Error"/> of a request that ran out of time.</summary>
    public const string TimedOut = "Request timeout";

    /// <summary>The <see cref="Operation.Error"/> of a request whose server did not take the connection in time.</summary>
    public const string ConnectionTimedOut = "Connection timeout";

    /// <summary>The <see cref="Operation.Error"/> of a download whose reply stopped coming.</summary>
    public const string Stalled = "Download stalled";

    /// <summary>The <see cref="Operation.Error"/> of a download larger than its caller takes.</summary>
    public const string TooLarge = "Download too large";

    /// <summary>The <see cref="Operation.Error"/> of a request that the end of the game cut short.</summary>
    public const string Aborted = "Request aborted";

    /// <summary>A larger reply is an error, so that a server cannot fill the memory.</summary>
    public const int LargestReply = 256 << 20;

    /// <summary>The limit for a reply that is parsed within one frame.</summary>
    public const int LargestText = 16 << 20;

    private const int CopyBufferLength = 64 << 10;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private static readonly HttpClient Client = NewClient(useProxy: true);

    /// <summary>The system's proxy cannot reach a server on this machine, and is not always set up to leave it alone.</summary>
    private static readonly HttpClient LoopbackClient = NewClient(useProxy: false);

    private WebRequest(float timeout, Func<CancellationToken, Task<Reply>> exchange) => GameLoop.Current.Background.RunAsync(
        async shutdown =>
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(shutdown);
            limit.CancelAfter(TimeSpan.FromSeconds(timeout));
            try
            {
                // Opening a named pipe, for one, blocks the thread and heeds no cancellation: the exchange is left behind.
                return await Task.Run(() => exchange(limit.Token), limit.Token).WaitAsync(limit.Token);
            }
            catch (OperationCanceledException)
            {
                var lateness = limit.IsCancellationRequested ? TimedOut : ConnectionTimedOut;
                throw new TimeoutException(shutdown.IsCancellationRequested ? Aborted : lateness);
            }
        },
        OnReply,
        OnNoReply);

    public WebOutcome Outcome { get; private set; }
    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>0 until a reply has arrived; 200 for a file that was read.</summary>
    public int StatusCode { get; private set; }

    public string StatusText { get; private set; } = "";
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Get(string url, float timeout = DefaultTimeout, int largest = LargestReply) =>
        Send(HttpMethod.Get, url, timeout: timeout, largest: largest);

    /// <summary>Only http and https addresses are fetched; anything else ends as a connection error.</summary>
    /// <param name="timeout">Seconds on the wall clock for the whole exchange.</param>
    /// <param name="largest">The most bytes that the reply may have.</param>
    public static WebRequest Send(
        HttpMethod method,
        string url,
        HttpContent? body = null,
        IReadOnlyDictionary<string, string>? headers = null,
        float timeout = DefaultTimeout,
        int largest = LargestReply) => new(timeout, async cancellation =>
    {
        var address = WebAddress(url) ?? throw new UriFormatException("Not a web address.");
        using var request = new HttpRequestMessage(method, address);
        request.Content = body;
        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            request.Headers.Add(name, value);
        }

        var client = address.IsLoopback ? LoopbackClient : Client;
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation);
        await response.Content.LoadIntoBufferAsync(largest, cancellation);
        var bytes = await response.Content.ReadAsByteArrayAsync(cancellation);
        return new Reply((int)response.StatusCode, response.ReasonPhrase ?? "", bytes);
    });

    /// <summary>
    /// Streams a successful reply into a file through a small buffer, so that a download of any size costs no memory; the file
    /// is there, whole, only once the request has succeeded. Any other reply is kept in <see cref="Bytes"/>, as usual.
    /// </summary>
    /// <param name="stall">
    /// Seconds that the server may keep the reply's start, or its next bytes, before the download gives up.
    /// </param>
    /// <param name="largest">The most bytes that the file may have: a larger reply is given up, and leaves no file.</param>
    public static WebRequest Save(string url, string path, float timeout, float stall, long largest) =>
        new(timeout, async cancellation =>
    {
        var address = WebAddress(url) ?? throw new UriFormatException("Not a web address.");
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        var client = address.IsLoopback ? LoopbackClient : Client;
        using var pause = new Pause(TimeSpan.FromSeconds(stall), cancellation);
        using var response = await pause.Of(token => client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token));
        var (status, reason) = ((int)response.StatusCode, response.ReasonPhrase ?? "");
        if (!response.IsSuccessStatusCode)
        {
            await response.Content.LoadIntoBufferAsync(LargestText, cancellation);
            return new Reply(status, reason, await response.Content.ReadAsByteArrayAsync(cancellation));
        }

        if (response.Content.Headers.ContentLength > largest)
        {
            throw new IOException(TooLarge);
        }

        // Counted as it comes too, since a server need not say how long the reply is, nor tell the truth.
        await using var body = await response.Content.ReadAsStreamAsync(cancellation);
        var buffer = new byte[CopyBufferLength];
        var written = 0L;
        await AtomicFile.WriteAsync(path, async file =>
        {
            while (await pause.Of(token => body.ReadAsync(buffer, token).AsTask()) is > 0 and var read)
            {
                written += read;
                if (written > largest)
                {
                    throw new IOException(TooLarge);
                }

                await file.WriteAsync(buffer.AsMemory(0, read), cancellation);
            }
        });
        return new Reply(status, reason, []);
    });

    /// <summary>Reads a local file. It is a call of its own so that no address from outside can name one.</summary>
    /// <param name="largest">The most bytes that the file may have; a larger one is not read at all.</param>
    public static WebRequest ReadFile(string path, float timeout = DefaultTimeout, int largest = int.MaxValue) =>
        new(timeout, async cancellation =>
        {
            await using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, useAsync: true);
            if (file.Length > largest)
            {
                throw new IOException($"The file is larger than {largest} bytes.");
            }

            var bytes = new byte[file.Length];
            await file.ReadExactlyAsync(bytes, cancellation);
            return new Reply(200, "OK", bytes);
        });

    /// <summary>The address, when <paramref name="url"/> is a whole http or https one.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>Content is not decompressed, and no cookie is kept: callers get the bytes that the server sent.</summary>
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, ConnectTimeout = ConnectTimeout, UseProxy = useProxy })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private void OnReply(Reply reply)
    {
        (StatusCode, StatusText, Bytes) = reply;
        Outcome = StatusCode is >= 200 and < 300 ? WebOutcome.Success : WebOutcome.ProtocolError;
        Complete(IsSuccess ? null : $"HTTP {StatusCode} {StatusText}");
    }

    private void OnNoReply(string reason)
    {
        Outcome = WebOutcome.ConnectionError;
        Complete(reason);
    }

    /// <summary>Gives each step of an exchange the same time to make progress, apart from the limit on the whole.</summary>
    private sealed class Pause(TimeSpan longest, CancellationToken whole) : IDisposable
    {
        private readonly CancellationTokenSource limit = CancellationTokenSource.CreateLinkedTokenSource(whole);

        public async Task<T> Of<T>(Func<CancellationToken, Task<T>> step)
        {
            limit.CancelAfter(longest);
            try
            {
                return await step(limit.Token);
            }
            catch (OperationCanceledException) when (!whole.IsCancellationRequested)
            {
                throw new TimeoutException(Stalled);
            }
        }

        public void Dispose() => limit.Dispose();
    }

    private sealed record Reply(int StatusCode, string StatusText, byte[] Bytes);
}
