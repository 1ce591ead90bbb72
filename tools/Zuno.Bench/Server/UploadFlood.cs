using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using Zuno.Pictures.Tests;
using Zuno.Protocol;

namespace Zuno.Bench.Server;

/// <summary>
/// Signed-in players, each at an address of its own, who upload, without a pause, the most costly picture that the server
/// takes: a small PNG that announces the largest picture allowed, at sixteen bits a sample, every byte of whose pixels must be
/// unpacked to shrink it.
/// </summary>
internal sealed class UploadFlood : IAsyncDisposable
{
    private const int Side = 8192;
    private const int BytesPerPixel = 8;

    private readonly CancellationTokenSource stop = new();
    private readonly Task[] streams;
    private int accepted;
    private int refused;

    /// <summary>Each stream uploads as one of the players, in turn.</summary>
    public UploadFlood(string server, UmUser[] players, int streamCount)
    {
        var picture = Bomb();
        Bytes = picture.Length;
        streams = Array.ConvertAll(
            Enumerable.Range(0, streamCount).ToArray(),
            stream => Task.Run(() => Upload(server, stream % players.Length, players[stream % players.Length], picture)));
    }

    public int Bytes { get; }

    public (int Accepted, int Refused) Uploads => (Volatile.Read(ref accepted), Volatile.Read(ref refused));

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await Task.WhenAll(streams);
        stop.Dispose();
    }

    /// <summary>Rows of transparent black, which pack to a thousandth of their size.</summary>
    private static byte[] Bomb() => new PngFile()
        .Header(Side, Side, depth: 16, colourType: 6)
        .Chunk("IDAT", PngFile.Packed(pixels =>
        {
            var row = new byte[1 + Side * BytesPerPixel];
            for (var y = 0; y < Side; y++)
            {
                pixels.Write(row);
            }
        }, CompressionLevel.SmallestSize))
        .End();

    private async Task Upload(string server, int number, UmUser player, byte[] picture)
    {
        using var http = LogInFlood.From(new IPAddress([127, 0, 20, (byte)(1 + number)]));
        http.BaseAddress = new Uri(server);
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var form = new MultipartFormDataContent();
                var file = new ByteArrayContent(picture);
                file.Headers.ContentType = new MediaTypeHeaderValue("image/png");
                form.Add(file, "file", "zuno_velmarrow_0.png");
                form.Add(new StringContent("0"), "index");
                using var request = new HttpRequestMessage(HttpMethod.Post, "/web/image/upload") { Content = form };
                request.Headers.TryAddWithoutValidation("token", player.token);
                using var response = await http.SendAsync(request, stop.Token);
                var reply = JsonRecord.Read<Reply<ImageEtagVo>>(await response.Content.ReadAsStringAsync(stop.Token));
                Interlocked.Increment(ref reply.code == ReplyCode.Success ? ref accepted : ref refused);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
