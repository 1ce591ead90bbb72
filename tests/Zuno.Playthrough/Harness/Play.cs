using System.Net;
using Zuno.App;
using Zuno.Server;

[assembly: CollectionBehavior(MaxParallelThreads = 4)]

namespace Zuno.Playthrough;

/// <summary>
/// The setting of one playthrough: a process of its own, empty data folders, and the real server on loopback. An error that
/// any of its games logs fails the test, unless the test has taken it with <see cref="Player.State"/>.
/// </summary>
public sealed class Play : IDisposable
{
    private readonly List<Player> players = [];
    private ServerOptions? serverOptions;
    private GameServer? server;

    private Play()
    {
    }

    /// <summary>Holds each player's data folder, the server's, and whatever else the test needs on disk.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("zuno-play-").FullName;

    public string ServerFolder => Path.Combine(Folder, "server-data");

    /// <summary>The videos that the server's advert slots start with; to be set before it first starts.</summary>
    public string AdvertFolder { get; set; } = Path.Combine(GameDriver.ContentFolder, "adverts");

    /// <summary>The server, started on first use.</summary>
    public GameServer Server => server ?? StartServer();

    public static void Through(Action<Play> road) => FreshProcess.Run(road, Host);

    /// <summary>Starts the game in this process, where the test can also look at the game's objects. Only one can be.</summary>
    public GameDriver Start(ClientMode mode = ClientMode.Game, string device = "first", DriverOptions? options = null) =>
        Enrol(new GameDriver(LaunchOn(device, mode), options));

    /// <summary>Starts a further game in another process. A later start on the same device finds the earlier one's files.</summary>
    public RemotePlayer StartElsewhere(
        string device,
        ClientMode mode = ClientMode.Game,
        DriverOptions? options = null,
        IReadOnlyDictionary<string, string>? environment = null) => Enrol(new RemotePlayer(LaunchOn(device, mode), options, environment));

    /// <summary>Closes a game before the test ends.</summary>
    public void Close(Player player)
    {
        AssertNoErrors(player);
        players.Remove(player);
        player.Dispose();
    }

    /// <summary>Ends a game without warning.</summary>
    public void Kill(RemotePlayer player)
    {
        players.Remove(player);
        player.Kill();
    }

    public string DataFolderOf(string device) => Path.Combine(Folder, device);

    /// <summary>The verification code of the last text message to that number.</summary>
    public string CodeSentTo(string phone) => File.ReadAllText(Path.Combine(ServerFolder, "sms", phone + ".txt")).Trim();

    public void AddAdministrator(string name, string password) =>
        GameServer.AddAdministratorAsync(ServerFolder, name, password).GetAwaiter().GetResult();

    /// <summary>Starts the server; after <see cref="StopServer"/>, with the same data and ports.</summary>
    public GameServer StartServer()
    {
        serverOptions ??= new ServerOptions
        {
            DataFolder = ServerFolder,
            StaticDatabase = Path.Combine(GameDriver.ContentFolder, "database_static.sqlite"),
            AdvertFolder = AdvertFolder,
            HttpPort = 0,
            UdpPort = 0,
            VoicePort = 0,
        };
        server = GameServer.StartAsync(serverOptions).GetAwaiter().GetResult();
        serverOptions = serverOptions with { HttpPort = server.HttpPort, UdpPort = server.UdpPort, VoicePort = server.VoicePort };
        return server;
    }

    public void StopServer()
    {
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        server = null;
    }

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    private static void Host(Action<Play> road)
    {
        Log.Written += (level, message) => Console.Error.Write(level == LogLevel.Info ? "" : $"{level}: {message}\n");
        using var play = new Play();
        road(play);
        play.players.ForEach(AssertNoErrors);
    }

    private static void AssertNoErrors(Player player) =>
        Assert.True(player.State().Errors is [], "The game logged errors; they are listed above.");

    private Launch LaunchOn(string device, ClientMode mode)
    {
        var launch = new Launch(mode, DataFolderOf(device), GameDriver.ContentFolder);
        if (mode == ClientMode.Offline)
        {
            return launch;
        }

        if (serverOptions is null)
        {
            StartServer();
        }

        return launch with
        {
            Http = $"http://{IPAddress.Loopback}:{serverOptions!.HttpPort}",
            Udp = $"{IPAddress.Loopback}:{serverOptions.UdpPort}",
            Voice = $"{IPAddress.Loopback}:{serverOptions.VoicePort}",
        };
    }

    private T Enrol<T>(T player) where T : Player
    {
        players.Add(player);
        return player;
    }
}
