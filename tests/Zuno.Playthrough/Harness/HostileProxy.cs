using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Zuno.Server;

namespace Zuno.Playthrough;

/// <summary>Stands between one game and the real server, spoils the replies, and slips in datagrams of its own.</summary>
public sealed class HostileProxy : IDisposable
{
    private readonly HttpClient upstream;
    private readonly WebApplication web;
    private readonly UdpClient presence = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly ConcurrentDictionary<string, byte[]> lastSuccess = [];
    private readonly CancellationTokenSource closing = new();
    private volatile IPEndPoint? game;

    public HostileProxy(GameServer server)
    {
        upstream = new HttpClient { BaseAddress = new Uri(server.HttpAddress) };
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        web = builder.Build();
        web.Run(AnswerAsync);
        web.StartAsync().GetAwaiter().GetResult();
        _ = RelayAsync(new IPEndPoint(IPAddress.Loopback, server.UdpPort));
    }

    public string Http => web.Urls.First();

    public string Udp => presence.Client.LocalEndPoint!.ToString()!;

    /// <summary>Null lets every reply through as it is.</summary>
    public Spoiler? Spoiler { get; set; }

    /// <summary>The paths whose replies have been spoiled.</summary>
    public ConcurrentBag<string> Spoiled { get; } = [];

    /// <summary>A path whose replies are never spoiled.</summary>
    public string? Spared { get; set; }

    /// <summary>The start of the paths whose requests are taken and never answered.</summary>
    public string? Withheld { get; set; }

    public bool HasHeardTheGame => game is not null;

    public void SendToGame(byte[] datagram) => presence.Send(datagram, game);

    public void Dispose()
    {
        closing.Cancel();
        presence.Dispose();
        web.DisposeAsync().AsTask().GetAwaiter().GetResult();
        upstream.Dispose();
    }

    private async Task AnswerAsync(HttpContext http)
    {
        var path = http.Request.Path.Value!;
        if (Withheld is not null && path.StartsWith(Withheld, StringComparison.Ordinal))
        {
            using var whileOpen = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted, closing.Token);
            await Task.Delay(Timeout.Infinite, whileOpen.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            return;
        }

        var spoiler = path == Spared ? null : Spoiler;
        var body = await ForwardAsync(http.Request);
        if (spoiler is not null)
        {
            Spoiled.Add(path);
            body = spoiler.Spoil(body);
            http.Response.StatusCode = spoiler.Status;
        }

        // Kestrel closes a connection whose reply ends short of its length.
        http.Response.ContentLength = body.Length + (spoiler is { HangsUp: true } ? 1 : 0);
        await http.Response.Body.WriteAsync(body);
    }

    /// <summary>A refusal is replaced by that path's last success, so that what works only once can be tried again.</summary>
    private async Task<byte[]> ForwardAsync(HttpRequest request)
    {
        using var copy = new HttpRequestMessage(new HttpMethod(request.Method), request.Path + request.QueryString);
        copy.Content = new StreamContent(request.Body);
        copy.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        copy.Headers.TryAddWithoutValidation("token", request.Headers["token"].ToString());
        copy.Headers.Host = request.Host.Value;
        using var reply = await upstream.SendAsync(copy);
        var body = await reply.Content.ReadAsByteArrayAsync();
        return IsRefusal(body) ? lastSuccess.GetValueOrDefault(request.Path, body) : lastSuccess[request.Path] = body;
    }

    /// <summary>A reply of the API that turns the request down: code 0, or 401 or 403 for a caller who may not ask.</summary>
    private static bool IsRefusal(ReadOnlySpan<byte> body) =>
        body.StartsWith("{\"code\":0,"u8) || body.StartsWith("{\"code\":401,"u8) || body.StartsWith("{\"code\":403,"u8);

    private async Task RelayAsync(IPEndPoint server)
    {
        while (true)
        {
            var datagram = await presence.ReceiveAsync();
            var isFromServer = datagram.RemoteEndPoint.Equals(server);
            game = isFromServer ? game : datagram.RemoteEndPoint;
            await presence.SendAsync(datagram.Buffer, isFromServer ? game : server);
        }
    }
}
