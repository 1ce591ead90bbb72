using System.Net;
using Microsoft.Extensions.Logging;
using Zuno.Server.Accounts;
using Zuno.Server.Net;
using Zuno.Server.Roles;
using Zuno.Server.Social;
using Zuno.Server.Storage;

namespace Zuno.Server.Presence;

/// <summary>Knows which client is which player, and who is in which area. One lock guards all of it.</summary>
internal sealed partial class PresenceHub : IDisposable
{
    private static readonly TimeSpan AwayAfter = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ForgottenAfter = TimeSpan.FromHours(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Player> _byUid = [];
    private readonly Dictionary<IPEndPoint, Player> _byEndpoint = [];
    private readonly DatagramPort _port;
    private readonly Database _database;
    private readonly TimeProvider _clock;
    private readonly long _started;

    /// <summary>Those whom running clients may still show from before a restart.</summary>
    private (string Uid, string Area)[] _awaited;

    public PresenceHub(IPEndPoint address, Database database, TimeProvider clock, ILogger log)
    {
        _database = database;
        _clock = clock;
        _started = clock.GetTimestamp();
        _awaited = database.Read(store => store.All<(string, string)>("SELECT uid, area FROM whereabouts"));
        _port = new DatagramPort(address, log);
        _port.Start(Receive, Sweep);
    }

    public int Port => _port.Port;

    public void Dispose() => _port.Dispose();

    /// <summary>Datagrams carry no token, so the proof of identity is a live log-in from the sender's IP address.</summary>
    private void OnHeartbeat(string uid, IPEndPoint sender)
    {
        if (_database.Read(store => store.FindSession(uid, sender.Address)) is not { } session)
        {
            return;
        }

        var player = _byUid.GetValueOrDefault(uid);
        var occupant = _byEndpoint.GetValueOrDefault(sender);
        if (player is null || player != occupant)
        {
            if (occupant is { IsPresent: true } || !MayTakeOver(player, sender) || RoleOf(uid) is null)
            {
                return;
            }

            Forget(occupant);
            player = Tie(session, sender, player);
        }

        player.LastHeard = _clock.GetTimestamp();
        if (!player.IsPresent)
        {
            Arrive(player);
        }
    }

    private bool MayTakeOver(Player? player, IPEndPoint sender) =>
        player is not { IsPresent: true }
        || (player.Successor is var (address, silence) && address.Equals(sender.Address) && SilenceOf(player) >= silence);

    private Player Tie(Session session, IPEndPoint endpoint, Player? previous)
    {
        // Without a log-in in between, a new endpoint is the same client behind a router that gave it another port.
        var area = previous is { Successor: null } ? previous.Area : _database.Read(store => store.First<string>(
            "SELECT area FROM whereabouts WHERE uid = @Uid AND endpoint = @endpoint",
            new { session.Uid, endpoint = endpoint.ToString() }));
        Forget(previous);

        var player = new Player(session.Uid, endpoint, session.IsAdministrator, area ?? Areas.Starting);
        _byUid[player.Uid] = player;
        _byEndpoint[endpoint] = player;
        SaveWhereabouts(player);
        RepeatInvitations(player);
        return player;
    }

    /// <summary>A client lists its invitations at log-in, and hears of none that come while it is still dressing up.</summary>
    private void RepeatInvitations(Player player)
    {
        foreach (var invitation in _database.Read(store => store.InvitationsTo(player.Uid)))
        {
            if (RoleOf(invitation.FromUid) is { } asker)
            {
                _port.Send(Datagram.Invite(invitation, asker), player.Endpoint);
            }
        }
    }

    private void Arrive(Player player)
    {
        if (RoleOf(player.Uid) is not { } role)
        {
            return;
        }

        player.IsPresent = true;
        SendToOthers(player, Datagram.About(role, SocketMessageType_PlayerLogin));
        if (player.Pose is not null)
        {
            SendToOthers(player, Datagram.Position(player));
        }

        SendToFriends(player, Datagram.FriendState(role, OnlineState.Online));

        // The client listed its area before this heartbeat, and has missed whoever came since.
        IntroduceAreaTo(player);
    }

    private void IntroduceAreaTo(Player player)
    {
        foreach (var other in OthersIn(player.Area, player.Uid))
        {
            Introduce(other, player);
        }
    }

    private void Introduce(Player stranger, Player receiver)
    {
        if (stranger.Pose is not null)
        {
            _port.Send(Datagram.Position(stranger), receiver.Endpoint);
        }
        else if (RoleOf(stranger.Uid) is { } role)
        {
            _port.Send(Datagram.About(role, SocketMessageType_PlayerSwitchNewScene), receiver.Endpoint);
        }
    }

    private void Travel(Player player, string area)
    {
        if (area == player.Area || RoleOf(player.Uid) is not { } role)
        {
            return;
        }

        AnnounceDeparture(player, Datagram.Departure(player.Uid, SocketMessageType_PlayerSwitchSceneSocket));
        player.Area = area;
        player.Pose = null;
        SaveWhereabouts(player);
        SendToOthers(player, Datagram.About(role, SocketMessageType_PlayerSwitchNewScene));
    }

    private void Sweep()
    {
        lock (_lock)
        {
            foreach (var player in _byUid.Values)
            {
                if (SilenceOf(player) >= ForgottenAfter)
                {
                    Forget(player);
                }
                else if (SilenceOf(player) >= AwayAfter)
                {
                    TimeOut(player);
                }
            }

            if (_awaited is not [] && _clock.GetElapsedTime(_started) >= AwayAfter)
            {
                GiveUpAwaited();
            }
        }
    }

    /// <summary>Nobody was told of those who left while the server was down.</summary>
    private void GiveUpAwaited()
    {
        foreach (var (uid, area) in _awaited.Where(awaited => !_byUid.ContainsKey(awaited.Uid)))
        {
            Send(OthersIn(area, uid), Datagram.Departure(uid, SocketMessageType_PlayerLogoutSocket));
        }

        _awaited = [];
    }

    private void Forget(Player? player)
    {
        if (player is not null)
        {
            TimeOut(player);
            _byUid.Remove(player.Uid);
            _byEndpoint.Remove(player.Endpoint);
        }
    }

    private void TimeOut(Player player)
    {
        if (player.IsPresent)
        {
            Leave(player, RoleOf(player.Uid), Datagram.Departure(player.Uid, SocketMessageType_PlayerLogoutSocket));
        }
    }

    private void Leave(Player player, UmRole? role, byte[] announcement)
    {
        player.IsPresent = false;
        AnnounceDeparture(player, announcement);
        if (role is not null)
        {
            SendToFriends(player, Datagram.FriendState(role, OnlineState.Offline));
        }
    }

    /// <summary>Reaches silent clients too: one that was only paused would otherwise keep the avatar for good.</summary>
    private void AnnounceDeparture(Player player, byte[] datagram) =>
        Send(_byUid.Values.Where(other => other != player && other.Area == player.Area), datagram);

    private void SendToOthers(Player player, byte[] datagram) => Send(OthersIn(player.Area, player.Uid), datagram);

    private void SendToFriends(Player player, byte[] datagram) => Send(
        _database.Read(store => store.FriendsOf(player.Uid)).Select(_byUid.GetValueOrDefault).OfType<Player>(), datagram);

    private void Send(IEnumerable<Player> receivers, byte[] datagram)
    {
        foreach (var receiver in receivers)
        {
            _port.Send(datagram, receiver.Endpoint);
        }
    }

    private IEnumerable<Player> OthersIn(string area, string uid) =>
        _byUid.Values.Where(other => other.IsPresent && other.Area == area && other.Uid != uid);

    private TimeSpan SilenceOf(Player player) => _clock.GetElapsedTime(player.LastHeard);

    private UmRole? RoleOf(string uid) => _database.Read(store => store.FindRole(uid));

    /// <summary>Not waited for: the relay must not stall on the disk, and the next position mends a lost area.</summary>
    private void SaveWhereabouts(Player player)
    {
        var row = new { player.Uid, endpoint = player.Endpoint.ToString(), player.Area };
        _ = _database.WriteAsync(store => store.Execute(
            "REPLACE INTO whereabouts (uid, endpoint, area) SELECT uid, @endpoint, @Area FROM users WHERE uid = @Uid", row));
    }
}
