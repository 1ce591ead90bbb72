/*
 * Owns the life of a test's server and hands out the clients and UDP lines that talk to it.
 * InitializeAsync writes the content and then calls Restart, which a test may call again to see
 * what survives on the same folder and clock. Clients and lines look up the server's address
 * whenever they send, so they follow it to new ports.
 */
using System.Net;

namespace Zuno.Server.Tests.Support;

/// <summary>Gives each test a real server of its own, on loopback and an empty data folder.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const string Password = "correct horse";

    private readonly List<Line> lines = [];
    /// <summary>
    /// One counter serves phones, accounts and role names, so numbers are skipped but not repeated:
    /// the first player takes 1 for the phone, 13800000001, and 2 for the role name.
    /// </summary>
    private int names;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("zuno-server-").FullName;

    protected string DataFolder => Samples.OptionsIn(Folder).DataFolder;

    protected TestClock Clock { get; } = new();

    protected GameServer Server { get; private set; } = null!;

    public Task InitializeAsync()
    {
        Samples.WriteContent(Folder);
        return Restart();
    }

    public async Task DisposeAsync()
    {
        // The folder goes last, after the server that works in it has stopped.
        lines.ForEach(line => line.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    protected async Task Restart()
    {
        // On the first call there is no server, and the default value completes at once. Later the
        // old server must stop before a new one opens the same data folder.
        await (Server?.DisposeAsync() ?? default);
        Server = await GameServer.StartAsync(Samples.OptionsIn(Folder) with { Clock = Clock });
    }

    protected Client Stranger() => new(() => Server.HttpAddress);

    protected async Task<string> RequestCode(string phone)
    {
        await Stranger().Get($"/web/user/sms?phone={phone}&smsType=2").Succeeds();
        // The server leaves the code in a file, which is read only after the request has
        // succeeded.
        return File.ReadAllText(Path.Combine(DataFolder, "sms", phone + ".txt")).Trim();
    }

    /// <summary>Registered by phone, with a role.</summary>
    protected async Task<Client> Player(int sex = 0)
    {
        var client = Stranger();
        client.Phone = $"138{++names:00000000}";
        var vcode = await RequestCode(client.Phone);
        client.Become(await client.Post("/web/user/register/phone", new { phone = client.Phone, vcode }));
        return await WithRole(client, sex);
    }

    protected async Task<Client> Administrator()
    {
        var account = $"admin{++names}";
        await GameServer.AddAdministratorAsync(DataFolder, account, Password);
        var client = Stranger();
        return await WithRole(client.Become(await client.Post("/web/user/login", new { account, pwd = Password })), sex: 0);
    }

    protected Line OpenLine(Func<int>? port = null, IPAddress? from = null)
    {
        // Kept in the list so that DisposeAsync closes the socket.
        lines.Add(new Line(port ?? (() => Server.UdpPort), from));
        return lines[^1];
    }

    /// <summary>Brings a player into the world.</summary>
    protected async Task<Line> Enter(Client player, IPAddress? from = null)
    {
        var line = OpenLine(from: from);
        line.Heartbeat(player);
        // Waits until the heartbeat has been handled, and discards the mail that entering caused,
        // so a test starts with a quiet line.
        await line.Drain();
        return line;
    }

    private async Task<Client> WithRole(Client client, int sex)
    {
        var wish = new UmRole { rname = $"游人{++names}", sex = sex, umAppearance = [new() { upper = -1, face1 = 0.1f }] };
        client.Rid = (await client.Post("/web/user/role/create", wish).Data<UmRole>()).rid;
        return client;
    }
}
