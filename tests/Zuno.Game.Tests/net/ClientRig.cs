using System.Collections.Concurrent;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Net;

namespace Zuno.Game.Tests.Net;

/// <summary>A headless client in a process of its own, with the HTTP manager pointed at a <see cref="StubServer"/>.</summary>
public sealed class ClientRig
{
    private const float FrameSeconds = 1 / 30f;

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> log = new();
    private readonly GameLoop loop;

    private ClientRig(string root)
    {
        DataFolder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        ContentFolder = Directory.CreateDirectory(Path.Combine(root, "content")).FullName;
        Log.Written += (level, text) => log.Enqueue((level, text));
        GameSettings.Current = new GameSettings { Http = Server.Address };
        loop = new GameLoop(new Devices { Input = Hands }, DataFolder, ContentFolder);
        Http = Node.Spawn("http").Add<ZunoHttpManager>();
    }

    public ScriptedInput Hands { get; } = new();
    public StubServer Server { get; } = new();
    public ZunoHttpManager Http { get; }
    public string DataFolder { get; }
    public string ContentFolder { get; }

    /// <summary>Set by a test that provokes errors. In any other, an error in the log is a failure.</summary>
    public bool ExpectsErrors { get; set; }

    public string LogText => string.Join('\n', log.Select(line => line.Text));

    public static void Run(Action<ClientRig> test) => FreshProcess.Run(test, Host);

    /// <summary>Empties the log, errors included, and gives what it held.</summary>
    public string[] TakeLog()
    {
        string[] taken = [.. log.Select(line => line.Text)];
        log.Clear();
        return taken;
    }

    public void Step() => loop.Step(FrameSeconds);

    /// <summary>Runs that much game time; before each frame, whatever is in flight gets a moment to arrive.</summary>
    public void RunFor(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            loop.WaitForBackground(TimeSpan.FromSeconds(1));
            Step();
        }
    }

    public void RunUntil(Func<bool> condition) => Assert.True(
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return condition();
            },
            TimeSpan.FromSeconds(30)),
        LogText);

    /// <summary>Runs frames until no request is in flight.</summary>
    public void Settle() => RunUntil(() => !loop.IsWaiting);

    private static void Host(Action<ClientRig> test)
    {
        var root = Directory.CreateTempSubdirectory("zuno-");
        try
        {
            var rig = new ClientRig(root.FullName);
            test(rig);
            rig.loop.Dispose();
            Assert.DoesNotContain(rig.log, line => line.Level == LogLevel.Error && !rig.ExpectsErrors);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
