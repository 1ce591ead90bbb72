/*
 * Checks the video player against clips whose pictures tell their own frame numbers. Clip encodes
 * such a file, a test gives it to the player as a path or a web address, and PlayUntil steps the
 * engine while it reads the grey of the output and adds each new frame number to the seen list.
 * The player's events count beginnings and endings beside it. Together these show whether frames
 * were skipped, repeated or shown after a failure.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zuno.Desktop.Tests;

public sealed class VideoTests : MediaTest
{
    /// <summary>
    /// The clip runs for 0.5 seconds at 24 frames a second, which makes 12 frames. Their greys are
    /// 0, 20, 40 and so on up to 220, so the last still fits into a byte.
    /// </summary>
    private const int Frames = 12, GreyPerFrame = 20;
    private const float FrameSeconds = 1f / IVideoStream.FramesPerSecond;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    private static readonly int[] EveryFrame = [.. Enumerable.Range(0, Frames)];

    /// <summary>
    /// The output is wider than the square clip: the picture can fill at most 33 of the 65 columns,
    /// which leaves about 16 on each side for the bars.
    /// </summary>
    private readonly VideoPlayer player = new() { Width = 65, Height = 33 };
    private readonly List<int> seen = [];
    private int beginnings, endings;

    public VideoTests()
    {
        // The base constructor has already made the game loop when this body runs.
        Node.Spawn("video").Add(player);
        player.Began += () => beginnings++;
        player.Ended += () => endings++;
    }

    public static TheoryData<string> UnplayableKinds =>
        ["missing", "empty", "noise", "header only", "playlist", "protocol", "option", "null character", "no server"];

    [Theory]
    [InlineData("clip.mp4")]
    [InlineData("-i 灯会: 100%d 'a'.mp4")]
    public void AVideoShowsEveryFrameUprightBetweenBarsAndEndsOnce(string name)
    {
        // The second name holds spaces, quotes, "-i" and "%d", which would be split or expanded if
        // the path were read as a command line or a pattern. Neither name may be "made.mp4", since
        // File.Copy does not overwrite.
        File.Copy(Clip(), player.Source = PathOf(name));
        player.Play();
        PlayUntil(() => endings > 0);
        // One more second gives a second ending the chance to show up.
        Loop.Step(1);

        Assert.Equal(EveryFrame, seen);
        Assert.Equal((1, 1, false), (beginnings, endings, player.IsPlaying));
        // Row 2 lies in the red band, so a picture that was upside down would show grey here.
        Assert.True(player.Output.Pixels.GetPixel(32, 2) is { Red: > 220, Green: < 40, Blue: < 40, Alpha: 255 });
        Assert.Equal(0xFF000000, (uint)player.Output.Pixels.GetPixel(2, 24));
    }

    [Fact]
    public void ALoopStartsAgainAndNeitherItNorStoppingCountsAsTheEnd()
    {
        (player.Source, player.Loops) = (Clip(), true);
        player.Play();
        PlayUntil(() => seen.Count == 3 * Frames);
        player.Stop();
        Loop.Step(1);

        Assert.Equal([.. EveryFrame, .. EveryFrame, .. EveryFrame], seen);
        Assert.Equal((1, 0), (beginnings, endings));
    }

    [Fact]
    public void TheSoundPlaysAtItsPitchAndVolumeAndStopsWithTheVideo()
    {
        (player.Source, player.Volume) = (Clip(), 0.5f);
        player.Play();
        PlayUntil(() => beginnings > 0);

        // Silence means that the decoder has not caught up yet.
        var heard = new List<float>();
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Leaving out exact zeros does not spoil the pitch: a rise of -a, 0, b becomes -a,
                // b and still counts once.
                heard.AddRange(Listen(0.01f).Left.Where(sample => sample != 0));
                return heard.Count > 0.4f * SoundFormat.SampleRate;
            },
            Patience));
        Assert.Equal(440, PitchOf([.. heard]), tolerance: 6);
        Assert.Equal(0.25, heard.Max(), tolerance: 0.04);

        player.Stop();
        // The very first sample after stopping must already be silent; no fade is allowed for.
        Assert.All(Listen(0.05f).Left, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task AVideoPlaysFromAWebAddress()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var file = File.ReadAllBytes(Clip());
        var serving = Task.Run(() => ServeOnce(server, file));
        (player.Source, player.Volume) = ($"http://{server.LocalEndpoint}/advert.mp4", 0);
        player.Play();
        PlayUntil(() => endings > 0);

        Assert.Equal(EveryFrame, seen);
        // Awaiting the task brings out an exception from the serving side.
        await serving;
    }

    [Theory]
    [MemberData(nameof(UnplayableKinds))]
    public void WhatIsNoVideoEndsWithoutAPictureEvenWhenLooped(string kind)
    {
        var clip = Clip();
        var bytes = File.ReadAllBytes(clip);
        player.Loops = true;
        // The kinds are only labels, because the clip's path is not known until the test runs. A
        // new kind needs an arm of its own, or it falls through to the address. The playlist, the
        // protocol and the null character each lead to the real clip if they are followed or cut
        // short, so a picture would give the mistake away.
        player.Source = kind switch
        {
            "missing" => PathOf("missing.mp4"),
            "empty" => Written([]),
            "noise" => Written([.. bytes.Reverse()]),
            "header only" => Written(bytes[..(bytes.AsSpan().IndexOf("mdat"u8) + 4)]),
            "playlist" => Written(Encoding.UTF8.GetBytes($"ffconcat version 1.0\nfile {Path.GetFileName(clip)}\n")),
            "protocol" => $"concat:{clip}",
            "option" => "-version",
            "null character" => $"{clip}\0.txt",
            _ => "http://127.0.0.1:1/advert.mp4",
        };
        player.Play();
        // Waiting for a beginning too makes a wrongly played source fail at once instead of after
        // the whole patience.
        PlayUntil(() => endings > 0 || beginnings > 0);

        Assert.Equal((0, 1), (beginnings, endings));
    }

    private static void ServeOnce(TcpListener server, byte[] file)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // The request's headers end at an empty line; a closed connection gives null and ends the
        // loop as well.
        while (request.ReadLine() is { Length: > 0 })
        {
        }

        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {file.Length}\r\n\r\n"));
        client.GetStream().Write(file);
    }

    /// <summary>Half a second, square, with a 440 Hz tone: red above, and below a grey that tells the frame's number.</summary>
    private string Clip() => Encode(
        "made.mp4",
        "-f", "lavfi", "-i",
        $"color=s=32x32:r=24:d=0.5,format=gbrp,geq=r='if(lt(Y,8),255,N*{GreyPerFrame})'"
            + $":g='gte(Y,8)*N*{GreyPerFrame}':b='gte(Y,8)*N*{GreyPerFrame}'",
        "-f", "lavfi", "-i", "aevalsrc=0.5*sin(440*2*PI*t):d=0.5:c=stereo",
        "-pix_fmt", "yuv420p", "-crf", "8", "-movflags", "+faststart");

    private string Written(byte[] bytes)
    {
        File.WriteAllBytes(PathOf("odd.mp4"), bytes);
        return PathOf("odd.mp4");
    }

    /// <summary>Time passes only once a frame has arrived, so that a slow machine skips none.</summary>
    private void PlayUntil(Func<bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        var owed = 0f;
        while (!isDone())
        {
            Assert.True(clock.Elapsed < Patience, $"Still waiting after frames {string.Join(' ', seen)}.");
            Loop.Step(owed);
            owed = 0;
            // Rounding forgives encoding errors of just under half a step: a green of 63 still
            // reads as frame 3.
            var frame = (int)MathF.Round(player.Output.Pixels.GetPixel(32, 24).Green / (float)GreyPerFrame);
            // Before the video begins, a black output would pass for frame 0. The default of -1
            // lets the real frame 0 count as new, and the jump from 11 back to 0 records a loop's
            // restart.
            if (beginnings > 0 && frame != seen.LastOrDefault(-1))
            {
                seen.Add(frame);
                // The small surplus keeps rounding from leaving the clock just short of the next
                // frame.
                owed = FrameSeconds * 1.001f;
            }

            Thread.Yield();
        }
    }
}
