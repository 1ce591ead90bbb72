/*
 * Checks the engine's edges to the machine: pointer and wheel input, the save file, decoding of
 * pictures and sounds, web requests, the gallery and video. Input is queued with Hands.Send and
 * takes effect in the next Step. Requests and gallery saves run in the background until Settle has
 * let them finish, so results are read after it. The download test runs a small HTTP server of its
 * own on the loopback address.
 */
using System.Net;
using System.Net.Sockets;
using Zuno.Testing;

namespace Zuno.Engine.Tests;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void AClickShorterThanAFrameIsSeenPressedWhereItBeganAndThenReleased()
    {
        // All four events come before one step. The frame must stop at the press, with the touch
        // where it began, and leave the second move and the release to the next.
        Hands.Send(
            new InputEvent.PointerMoved(new(100, 50)),
            new InputEvent.PointerChanged(true),
            new InputEvent.PointerMoved(new(130, 50)),
            new InputEvent.PointerChanged(false));

        Step();
        Assert.True(Input.WasPointerPressed);
        Assert.Equal(new Touch(Input.MouseFingerId, new(100, 50), Vector2.Zero, TouchPhase.Began), Assert.Single(Input.Touches));
        Step();
        Assert.True(Input.WasPointerReleased);
        // The 30 pixels moved after the press read as 3, a tenth for each pixel.
        Assert.Equal(3, Input.Read("Mouse X"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheWheelIsAShortPinch(int notches)
    {
        Hands.Send(new InputEvent.WheelTurned(notches));
        // The pinch has to have begun with both its fingers before its spread can be measured; it
        // then grows for a notch up and shrinks for one down.
        Step();
        var before = Spread();
        Step(2);
        Assert.Equal(notches, MathF.Sign(Spread() - before));
        RunFor(0.5f);
        Assert.Empty(Input.Touches);

        static float Spread() => Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
    }

    [Fact]
    public void TheSaveFileIsPrivateKeepsItsValuesAndSetsDamageAside()
    {
        var path = Path.Combine(Folder, "save.json");
        new SaveFile(path).Set("进度", new[] { 1, 2 });
        // A new SaveFile reads from disk, so this shows that Set has already written its value.
        Assert.Equal([1, 2], new SaveFile(path).Get<int[]>("进度", []));
        // A stored value of another type counts as missing and gives the default.
        Assert.Equal(7, new SaveFile(path).Get("进度", 7));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        }

        File.WriteAllText(path, "{\"cut");
        // Writing over a file that cannot be read must first move it aside under another name,
        // unchanged.
        new SaveFile(path).Set("Bgm", true);
        Assert.Equal("{\"cut", File.ReadAllText(path + ".damaged-1"));
        Assert.True(new SaveFile(path).Get("Bgm", false));
    }

    [Fact]
    public void DamagedAndOversizedFilesAreRefused()
    {
        var png = Picture.Blank(8, 8, Color.White).ToPng();
        Assert.Equal(8, Picture.Decode(png)!.Width);
        Assert.Null(Picture.Decode(png[..^30]));
        Assert.Null(SoundClip.From(png));
        // The right first four bytes are not enough to pass for a sound.
        Assert.Null(SoundClip.From([.. "OggS"u8, .. png]));

        // Just over 64 million pixels, at one byte each to spare memory. An empty picture packs
        // small, so it is the dimensions and not the file size that must get it refused.
        using var huge = new SkiaSharp.SKBitmap(8001, 8000, SkiaSharp.SKColorType.Gray8, SkiaSharp.SKAlphaType.Opaque);
        using var encoded = huge.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        Assert.Null(Picture.Decode(encoded.ToArray()));
    }

    [Fact]
    public void AWebRequestTimesOutAndNeverTakesAnAddressForAFile()
    {
        var secret = Path.Combine(Folder, "secret");
        File.WriteAllText(secret, "灯");
        // Takes connections but never answers, so the first request can end only by its time
        // limit.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        // A plain path and a file address must both fail with no text, so the file's content
        // cannot leak through Get; ReadFile is the way to it.
        WebRequest[] failing =
            [WebRequest.Get($"http://{mute.LocalEndpoint}", 0.2f), WebRequest.Get(secret), WebRequest.Get($"file://{secret}")];
        var read = WebRequest.ReadFile(secret);
        Assert.False(read.IsDone);
        Settle();

        Assert.All(failing, request => Assert.Equal((WebOutcome.ConnectionError, ""), (request.Outcome, request.Text)));
        Assert.Equal("灯", read.Text);
    }

    [Fact]
    public void AReadThatBlocksStillEndsAtItsTimeOut()
    {
        // Nothing writes to the pipe here, so the read has to be given up after 0.2 seconds.
        var blocked = WebRequest.ReadFile(NamedPipe.Make(Path.Combine(Folder, "pipe")), 0.2f);
        Settle();

        Assert.Equal((WebOutcome.ConnectionError, WebRequest.TimedOut), (blocked.Outcome, blocked.Error));
    }

    [Fact]
    public void ASavedDownloadPassesThroughASmallBufferAndLeavesAFileOnlyWhenWhole()
    {
        const long Length = 96 << 20;
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited: the server runs beside the test until the listener is disposed.
        _ = ServeAsync(server);
        var address = $"http://{server.LocalEndpoint}";
        var (whole, stalled, missing) = (InFolder("whole.mp4"), InFolder("stalled.mp4"), InFolder("missing.mp4"));

        // Counts the allocations of all threads, the server's included. Staying under 4 MB for a
        // reply of 96 MB means that the body was never held whole.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var saved = WebRequest.Save($"{address}/whole", whole, timeout: 60, stall: 30, largest: Length);
        Settle();
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        // These four run at once. The third reply declares one byte more than is allowed; the last
        // declares nothing, so its size can be noticed only as bytes arrive.
        WebRequest[] failing =
        [
            WebRequest.Save($"{address}/stalled", stalled, 60, stall: 0.3f, Length),
            WebRequest.Save($"{address}/missing", missing, 60, 30, Length),
            WebRequest.Save($"{address}/whole", InFolder("said.mp4"), 60, 30, largest: Length - 1),
            WebRequest.Save($"{address}/unsaid", InFolder("unsaid.mp4"), 60, stall: 5, largest: 8 << 20),
        ];
        Settle();

        Assert.True(allocated < 4 << 20, $"{allocated / 1e6:0.0} MB allocated");
        Assert.Equal((WebOutcome.Success, Length, 0), (saved.Outcome, new FileInfo(whole).Length, saved.Bytes.Length));
        Assert.Equal(
            [WebRequest.Stalled, "HTTP 404 Not Found", WebRequest.TooLarge, WebRequest.TooLarge],
            failing.Select(request => request.Error));
        // The wider pattern also finds leftovers whose names go on after ".mp4", so the failed
        // downloads may not leave partial files either.
        Assert.Equal(["whole.mp4"], Directory.GetFiles(Folder, "*.mp4*").Select(Path.GetFileName));

        string InFolder(string name) => Path.Combine(Folder, name);

        // The whole reply is zeros, told in pieces from one buffer; the stalled one stops after a megabyte, and the unsaid one
        // does not tell its length.
        static async Task ServeAsync(TcpListener server)
        {
            var zeros = new byte[64 << 10];
            while (true)
            {
                var client = await server.AcceptTcpClientAsync();
                _ = Task.Run(async () =>
                {
                    await using var stream = client.GetStream();
                    using var reader = new StreamReader(stream, leaveOpen: true);
                    var path = (await reader.ReadLineAsync())!.Split(' ')[1];
                    // Reads on to the empty line that ends the request's headers before answering.
                    while (await reader.ReadLineAsync() is { Length: > 0 })
                    {
                    }

                    var status = path == "/missing" ? "404 Not Found" : "200 OK";
                    var length = path == "/missing" ? 0 : Length;
                    var head = path == "/unsaid"
                        ? $"HTTP/1.1 {status}\r\n\r\n"
                        : $"HTTP/1.1 {status}\r\nContent-Length: {length}\r\n\r\n";
                    await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(head));
                    // Starts the count a megabyte before the end, so the client gets that much of
                    // the 96 it was promised and then waits.
                    var sent = path == "/stalled" ? Length - (1 << 20) : 0;
                    try
                    {
                        // Length and the last megabyte are whole multiples of the 64 KB buffer, so
                        // the bytes sent match the declared length exactly.
                        for (; sent < length; sent += zeros.Length)
                        {
                            await stream.WriteAsync(zeros);
                        }
                    }
                    catch (IOException)
                    {
                        // The client hung up on a reply too large for it.
                        return;
                    }

                    // Holds the connection open until the client gives up on it.
                    await stream.ReadAtLeastAsync(new byte[1], 1, throwOnEndOfStream: false);
                });
            }
        }
    }

    [Fact]
    public void TheGalleryMakesNamesLegalAndNeverOverwrites()
    {
        // Both saves start before either is awaited and ask for the same name, so the second must
        // get a number. Leading dots go, and the slash and the colon become dashes.
        var saves = Enumerable.Range(0, 2)
            .Select(_ => Gallery.Save(Picture.Blank(4, 4, Color.White), "album", "../18:30"))
            .ToList();
        Settle();

        Assert.Equal(
            ["-18-30 (2).png", "-18-30.png"],
            saves.Select(save => Path.GetFileName(save.Result)).Order(StringComparer.Ordinal));
        Assert.All(saves, save => Assert.Equal(4, Gallery.Load(save.Result!)!.Width));
    }

    [Fact]
    public void AVideoThatCannotBePlayedEnds()
    {
        // With nothing to play, looping must not start it over: the end is heard once in three
        // steps.
        var player = Node.Spawn("video").Add(new VideoPlayer { Loops = true });
        var endings = 0;
        player.Ended += () => endings++;
        player.Play();
        Step(3);

        Assert.Equal((1, false), (endings, player.IsPlaying));
    }
}
