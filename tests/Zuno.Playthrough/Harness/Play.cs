using Zuno.App;

[assembly: CollectionBehavior(MaxParallelThreads = 4)]

namespace Zuno.Playthrough;

/// <summary>
/// The setting of one playthrough: a sandbox in a process of its own. An error that any of its games logs fails the test,
/// unless the test has taken it with <see cref="Player.State"/>.
/// </summary>
public sealed class Play : Sandbox
{
    private HostileProxy? proxy;

    private Play()
    {
    }

    public static void Through(Action<Play> road) => FreshProcess.Run(road, Host);

    /// <summary>Puts a proxy between the server and the game that starts next.</summary>
    public HostileProxy Intercept() => proxy = new HostileProxy(Server);

    /// <summary>Closes a game before the test ends.</summary>
    public void Close(Player player)
    {
        AssertNoErrors(player);
        Players.Remove(player);
        player.Dispose();
    }

    /// <summary>Ends a game without warning.</summary>
    public void Kill(RemotePlayer player)
    {
        Players.Remove(player);
        player.Kill();
    }

    public override void Dispose()
    {
        proxy?.Dispose();
        base.Dispose();
    }

    protected override Launch LaunchOn(string device, ClientMode mode) =>
        proxy is null ? base.LaunchOn(device, mode) : base.LaunchOn(device, mode) with { Http = proxy.Http, Udp = proxy.Udp };

    private static void Host(Action<Play> road)
    {
        Log.Written += (level, message) => Console.Error.Write(level == LogLevel.Info ? "" : $"{level}: {message}\n");
        using var play = new Play();
        road(play);
        play.Players.ForEach(AssertNoErrors);
    }

    private static void AssertNoErrors(Player player) =>
        Assert.True(player.State().Errors is [], "The game logged errors; they are listed above.");
}
