using System.Net;
using Microsoft.Extensions.Logging;
using Zuno.Protocol.Voice;
using Zuno.Server.Accounts;
using Zuno.Server.Api;
using Zuno.Server.Economy;
using Zuno.Server.Media;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Social;
using Zuno.Server.Storage;
using Zuno.Server.Voice;
using Zuno.Server.World;

namespace Zuno.Server;

/// <summary>A running game server: the HTTP API with its files, the presence channel and the voice relay.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly Stack<object> running = new();

    private GameServer(VoiceCredentials voiceCredentials) => VoiceCredentials = voiceCredentials;

    public int HttpPort { get; private set; }

    public int UdpPort { get; private set; }

    public int VoicePort { get; private set; }

    /// <summary>The base address for clients on this machine, without a closing slash.</summary>
    public string HttpAddress { get; private set; } = "";

    public VoiceCredentials VoiceCredentials { get; }

    /// <summary>The services of the API, with who may call each.</summary>
    internal IReadOnlyList<ApiRouter.Route> Routes { get; private set; } = [];

    /// <summary>Returns once all three ports are listening.</summary>
    /// <exception cref="IOException">A port is taken, or the content or the data folder cannot be used.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var catalogue = Catalogue.Load(options.StaticDatabase);
        var folder = new DataFolder(options.DataFolder);
        var server = new GameServer(folder.LoadOrMakeVoiceCredentials());
        try
        {
            await server.ListenAsync(options, folder, catalogue);
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Makes an administrator's account, whether or not a server is running on the data folder.</summary>
    /// <exception cref="RefusedException">The name is taken, or the name or password is not acceptable.</exception>
    public static async Task AddAdministratorAsync(string dataFolder, string name, string password)
    {
        var account = PasswordAccount.Administrator(name, password);
        await using var database = new Database(new DataFolder(dataFolder).DatabaseFile, TimeProvider.System);
        await database.WriteAsync(account.Insert);
    }

    /// <summary>Stops in the reverse order of starting, so that requests under way finish before the database closes.</summary>
    public async ValueTask DisposeAsync()
    {
        while (running.TryPop(out var piece))
        {
            if (piece is IAsyncDisposable asynchronous)
            {
                await asynchronous.DisposeAsync();
            }
            else
            {
                ((IDisposable)piece).Dispose();
            }
        }
    }

    private async Task ListenAsync(ServerOptions options, DataFolder folder, Catalogue catalogue)
    {
        var logging = Own(LoggerFactory.Create(builder => builder
            .SetMinimumLevel(LogLevel.Warning)
            .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)));
        var log = logging.CreateLogger<GameServer>();
        var clock = options.Clock;
        var database = Own(new Database(folder.DatabaseFile, clock));
        var presence = Own(
            new PresenceHub(new IPEndPoint(options.ListenAddress, options.UdpPort), database, clock, options.AwayAfter, log));
        var voice = Own(new VoiceRelay(new IPEndPoint(options.ListenAddress, options.VoicePort), VoiceCredentials, clock, log));
        var web = Own(new WebServer(new IPEndPoint(options.ListenAddress, options.HttpPort)));

        await PictureService.TidyAsync(database, folder.Pictures);
        var adverts = new AdvertService(database, folder.Adverts);
        adverts.Tidy();
        await adverts.FillUnusedSlotsAsync(options.AdvertFolder);

        var api = new ApiRouter(web.App, database, log);
        var codes = new VerificationCodes(folder.Sms, clock);
        Own(new LogInService(database, presence, codes, clock)).Map(api);
        new AccountService(database, presence, folder.Pictures).Map(api);
        new RoleService(database, presence).Map(api);
        new FriendService(database, presence).Map(api);
        new MateService(database, presence).Map(api);
        new ShopService(database, catalogue).Map(api);
        new CounterService(database, catalogue, presence).Map(api);
        new RewardService(database, catalogue).Map(api);
        new QuizService(database, catalogue).Map(api);
        new PostService(database).Map(api);
        new WorldService(database, presence).Map(api);
        Own(new PictureService(database, presence, folder.Pictures)).Map(api);
        adverts.Map(api);
        Routes = api.Routes;
        PublicFiles.Map(web.App, folder);

        HttpPort = await web.StartAsync();
        UdpPort = presence.Port;
        VoicePort = voice.Port;
        var host = options.ListenAddress.Equals(IPAddress.Any) ? IPAddress.Loopback : options.ListenAddress;
        HttpAddress = $"http://{new IPEndPoint(host, HttpPort)}";
    }

    private T Own<T>(T piece) where T : notnull
    {
        running.Push(piece);
        return piece;
    }
}
