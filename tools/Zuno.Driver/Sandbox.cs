using System.Net;
using Microsoft.Data.Sqlite;
using Zuno.App;
using Zuno.Server;

namespace Zuno.Driver;

/// <summary>Empty data folders, the real server on loopback, and the games that play on it. Disposing removes them all.</summary>
public class Sandbox : IDisposable
{
    /// <summary>
    /// A game runs its frames only while it carries out an order, so it falls silent while the others play; on a busy machine
    /// that can last longer than the server would wait for a player's own client.
    /// </summary>
    private static readonly TimeSpan AwayAfter = TimeSpan.FromMinutes(1);

    private ServerOptions? serverOptions;
    private GameServer? server;

    /// <summary>Holds each player's data folder, the server's, and whatever else is needed on disk.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("zuno-play-").FullName;

    public string ServerFolder => Path.Combine(Folder, "server-data");

    /// <summary>The videos that the server's advert slots start with; to be set before it first starts.</summary>
    public string AdvertFolder { get; set; } = Path.Combine(GameDriver.ContentFolder, "adverts");

    /// <summary>The content that games started in this process read; one in another process reads the built content.</summary>
    public string ContentFolder { get; set; } = GameDriver.ContentFolder;

    /// <summary>The server, started on first use.</summary>
    public GameServer Server => server ?? StartServer();

    /// <summary>Where the server listens, or will again after a stop.</summary>
    public (int Http, int Udp, int Voice) Ports => serverOptions is { } bound
        ? (bound.HttpPort, bound.UdpPort, bound.VoicePort)
        : (Server.HttpPort, Server.UdpPort, Server.VoicePort);

    protected List<Player> Players { get; } = [];

    /// <summary>Starts the game in this process, where its objects can be looked at too. Only one can be.</summary>
    public GameDriver Start(ClientMode mode = ClientMode.Game, string device = "first", DriverOptions? options = null) =>
        Enrol(new GameDriver(LaunchOn(device, mode), options));

    /// <summary>Starts a further game in another process. A later start on the same device finds its files.</summary>
    public RemotePlayer StartElsewhere(
        string device,
        ClientMode mode = ClientMode.Game,
        DriverOptions? options = null,
        IReadOnlyDictionary<string, string>? environment = null) =>
        Enrol(new RemotePlayer(LaunchOn(device, mode), options, environment));

    public string DataFolderOf(string device) => Path.Combine(Folder, device);

    /// <summary>Where the device's game keeps its secrets, as a keyring would.</summary>
    public string SecretFolderOf(string device) => GameDriver.SecretFolderOf(DataFolderOf(device));

    /// <summary>The verification code of the last text message to that number.</summary>
    public string CodeSentTo(string phone) => File.ReadAllText(Path.Combine(ServerFolder, "sms", phone + ".txt")).Trim();

    public void AddAdministrator(string name, string password) =>
        GameServer.AddAdministratorAsync(ServerFolder, name, password).GetAwaiter().GetResult();

    /// <summary>Writes straight into the server's books, for a past or a damage that no client can bring about.</summary>
    public void Book(string sql)
    {
        _ = Server;
        var file = Path.Combine(ServerFolder, "server", "server.sqlite");
        using var books = new SqliteConnection($"Data Source={file};Pooling=False");
        books.Open();
        using var command = new SqliteCommand(sql, books);
        command.ExecuteNonQuery();
    }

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
            AwayAfter = AwayAfter,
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

    public virtual void Dispose()
    {
        Players.ForEach(player => player.Dispose());
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    protected virtual Launch LaunchOn(string device, ClientMode mode)
    {
        var launch = new Launch(mode, DataFolderOf(device), ContentFolder);
        return mode == ClientMode.Offline ? launch : launch with
        {
            Http = $"http://{IPAddress.Loopback}:{Ports.Http}",
            Udp = $"{IPAddress.Loopback}:{Ports.Udp}",
            Voice = $"{IPAddress.Loopback}:{Ports.Voice}",
        };
    }

    private T Enrol<T>(T player) where T : Player
    {
        Players.Add(player);
        return player;
    }
}
