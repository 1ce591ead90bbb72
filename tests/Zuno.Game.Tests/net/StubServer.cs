using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zuno.Game.Tests.Net;

/// <summary>An HTTP server on loopback that keeps each request as it came off the wire, and answers as it is told.</summary>
public sealed class StubServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<SeenRequest> seen = new();
    private readonly ConcurrentDictionary<string, (string Status, byte[] Body)> answers = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource> held = new();

    public StubServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public void Answer(string path, string body, string status = "200 OK") =>
        answers[path] = (status, Encoding.UTF8.GetBytes(body));

    public void Answer(string path, byte[] body) => answers[path] = ("200 OK", body);

    /// <summary>Takes the requests for a path, and answers none until it is released.</summary>
    public void Hold(string path) => held[path] = new TaskCompletionSource();

    /// <summary>Answers the held requests for a path, and those that come after.</summary>
    public void Release(string path) => held.GetValueOrDefault(path)?.TrySetResult();

    /// <summary>The requests since the last call.</summary>
    public SeenRequest[] Take()
    {
        SeenRequest[] taken = [.. seen];
        seen.Clear();
        return taken;
    }

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            _ = Respond(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Respond(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = await SeenRequest.Read(stream);
        seen.Enqueue(request);
        await (held.GetValueOrDefault(request.Path)?.Task ?? Task.CompletedTask);
        var (status, body) = answers.GetValueOrDefault(request.Path, ("404 Not Found", []));
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
    }
}

/// <summary>One request, undecoded but for its body, which is read as UTF-8.</summary>
public sealed record SeenRequest(string Method, string Target, Dictionary<string, string> Headers, string Body)
{
    public string Path => Target.Split('?')[0];

    /// <summary>Method, target and body on one line. The query is sorted, since its order means nothing.</summary>
    public override string ToString()
    {
        var query = Target.Split('?') is [_, var pairs] ? "?" + string.Join('&', pairs.Split('&').Order()) : "";
        return $"{Method} {Path}{query} {Body}".TrimEnd();
    }

    internal static async Task<SeenRequest> Read(Stream stream)
    {
        // Latin-1 gives one character for each byte, so that the length of the body can be counted.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())!.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("content-length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new SeenRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
