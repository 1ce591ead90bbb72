using System.Net;
using Zuno.App;
using Zuno.Driver;
using Zuno.Engine;
using Zuno.Server;

namespace Zuno.Bench.Game;

/// <summary>An empty data folder and a local server in this process, which is how a new player's game starts.</summary>
internal sealed class Sitting : IDisposable
{
    public const string Hud = Huds.Online;

    /// <summary>At dusk both the sun and the lamps are drawn.</summary>
    private static readonly DateTime Dusk = new(2026, 5, 3, 18, 30, 0);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuno-bench-");
    private readonly GameServer server;
    private GameDriver? game;

    public Sitting()
    {
        server = GameServer.StartAsync(new ServerOptions
        {
            DataFolder = folder.FullName,
            StaticDatabase = Path.Combine(GameDriver.ContentFolder, "database_static.sqlite"),
            AdvertFolder = Path.Combine(GameDriver.ContentFolder, "adverts"),
            HttpPort = 0,
            UdpPort = 0,
            VoicePort = 0,
        }).GetAwaiter().GetResult();
    }

    /// <summary>Starts the game at its default settings.</summary>
    public GameDriver Start(bool hasWindow)
    {
        var launch = new Launch(ClientMode.Game, folder.FullName, GameDriver.ContentFolder)
        {
            Http = server.HttpAddress,
            Udp = $"{IPAddress.Loopback}:{server.UdpPort}",
            Voice = $"{IPAddress.Loopback}:{server.VoicePort}",
        };
        game = new GameDriver(launch, new DriverOptions(hasWindow));
        game.FrameRan += () => Screen.FrameRateCap = 0;
        game.SetClock(Dusk);
        return game;
    }

    /// <summary>Starts the game, and takes a new player to the river quarter.</summary>
    public GameDriver EnterWorld(bool hasWindow)
    {
        var player = Start(hasWindow);
        player.EnterWorld("清欢");
        return player;
    }

    public void Dispose()
    {
        game?.Dispose();
        server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        folder.Delete(recursive: true);
    }
}
