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
    /// <summary>A client in the mini-game sends nothing, so the server cannot tell a long game from one closed there.</summary>
    private static readonly TimeSpan KeptWhileAwayFor = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan ForgottenAfter = TimeSpan.FromHours(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Player> byUid = [];
    private readonly Dictionary<IPEndPoint, Player> byEndpoint = [];
    private readonly HashSet<string> unsaved = [];
    private readonly Strangers strangers;
    private bool isSaving;
    private readonly DatagramPort port;
    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly TimeSpan awayAfter;
    private readonly long started;

    /// <summary>Those whom running clients may still show from before a restart.</summary>
    private (string Uid, string Area)[] awaited;

    public PresenceHub(IPEndPoint address, Database database, TimeProvider clock, TimeSpan awayAfter, ILogger log)
    {
        this.database = database;
        this.clock = clock;
        this.awayAfter = awayAfter;
        strangers = new Strangers(clock);
        started = clock.GetTimestamp();
        awaited = database.Read(store => store.All<(string, string)>("SELECT uid, area FROM whereabouts"));
        port = new DatagramPort(address, log);
        port.Start(Receive, Sweep);
    }

    public int Port => port.Port;

    public void Dispose() => port.Dispose();

    /// <summary>
    /// The heartbeat proves the token of the user's log-in, and only that tells who the sender is: nobody takes over a player
    /// without it. A player's own client that was silent, or lost its place to another of the user's clients, comes back with it.
    /// A socket that is no one's is held to the strangers' pace of its address; one that is a player's, to that player's budget.
    /// </summary>
    private void OnHeartbeat(string uid, string proof, IPEndPoint sender)
    {
        var occupant = byEndpoint.GetValueOrDefault(sender);
        if (proof.Length == 0 || (occupant is null && !strangers.Allows(sender.Address)))
        {
            return;
        }

        if (database.Read(store => store.FindSessionByProof(proof)) is not { } session || session.Uid != uid)
        {
            if (occupant is null)
            {
                strangers.Spend(sender.Address);
            }

            return;
        }

        var player = byUid.GetValueOrDefault(uid);
        if (player is null || player != occupant)
        {
            if (occupant is { IsPresent: true } || !MayTakeOver(player, proof) || RoleOf(uid) is null)
            {
                return;
            }

            Forget(occupant);
            player = Tie(session, proof, sender, player);
        }

        player.LastHeard = clock.GetTimestamp();
        if (!player.IsPresent)
        {
            Arrive(player);
        }
    }

    /// <summary>
    /// A newer log-in takes the place at once, and a restarted client once the old one has missed a heartbeat; one that only
    /// stood in gives it back whenever the log-in it stood in for is back. Otherwise the place waits for the log-in that holds it
    /// while that one is here or only away, and then goes to any live log-in of the user.
    /// </summary>
    private bool MayTakeOver(Player? player, string proof) => player switch
    {
        null => true,
        { Successor: var (successor, silence) } when successor == proof && SilenceOf(player) >= silence => true,
        { StandsInFor.Proof: var absent } when absent == proof => true,
        { IsAway: true } => proof == player.Proof || SilenceOf(player) >= KeptWhileAwayFor,
        _ => !player.IsPresent || SilenceOf(player) >= awayAfter,
    };

    private Player Tie(Session session, string proof, IPEndPoint endpoint, Player? previous)
    {
        var returning = previous?.StandsInFor is { } absentee && absentee.Proof == proof ? absentee : null;

        // Without a log-in in between, a new endpoint is the same client behind a router that gave it another port.
        var area = returning?.Area ?? (previous is { Successor: null }
            ? previous.Area
            : database.Read(store => store.First<string>(
                "SELECT area FROM whereabouts WHERE uid = @Uid AND endpoint = @endpoint",
                new { session.Uid, endpoint = endpoint.ToString() })));
        Forget(previous);

        var player = new Player(session.Uid, proof, endpoint, session.IsAdministrator, area ?? Areas.Starting)
        {
            Pose = returning?.Pose,
            Budget = previous?.Budget ?? new Budget(clock),
        };
        if (previous is not null && returning is null && previous.Successor?.Proof != proof)
        {
            // The place was free only because its log-in went quiet or stayed away: it is kept until that one is back.
            player.Successor = previous.Successor;
            player.StandsInFor = previous.StandsInFor
                ?? (previous.Proof == proof ? null : new Absentee(previous.Proof, previous.Area, previous.Pose));
        }

        byUid[player.Uid] = player;
        byEndpoint[endpoint] = player;
        SaveWhereabouts(player);
        RepeatInvitations(player);
        return player;
    }

    /// <summary>A client lists its invitations at log-in, and hears of none that come while it is still dressing up.</summary>
    private void RepeatInvitations(Player player)
    {
        foreach (var invitation in database.Read(store => store.InvitationsTo(player.Uid)))
        {
            if (RoleOf(invitation.FromUid) is { } asker)
            {
                port.Send(Datagram.Invite(invitation, asker), player.Endpoint);
            }
        }
    }

    private void Arrive(Player player)
    {
        if (RoleOf(player.Uid) is not { } role)
        {
            return;
        }

        // A player who comes back, as from the mini-game, is shown where she stood, not first at the spawn point.
        player.IsPresent = true;
        player.IsAway = false;
        SendToOthers(player, player.Pose is null
            ? Datagram.About(role, SocketMessageType_PlayerLogin)
            : Datagram.Position(player));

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
            port.Send(Datagram.Position(stranger), receiver.Endpoint);
        }
        else if (RoleOf(stranger.Uid) is { } role)
        {
            port.Send(Datagram.About(role, SocketMessageType_PlayerSwitchNewScene), receiver.Endpoint);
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
        lock (gate)
        {
            strangers.Sweep();
            foreach (var player in byUid.Values)
            {
                if (SilenceOf(player) >= ForgottenAfter)
                {
                    Forget(player);
                }
                else if (SilenceOf(player) >= awayAfter)
                {
                    TimeOut(player);
                }
            }

            if (awaited is not [] && clock.GetElapsedTime(started) >= awayAfter)
            {
                GiveUpAwaited();
            }
        }
    }

    /// <summary>Nobody was told of those who left while the server was down.</summary>
    private void GiveUpAwaited()
    {
        foreach (var (uid, area) in awaited.Where(player => !byUid.ContainsKey(player.Uid)))
        {
            Send(OthersIn(area, uid), Datagram.Departure(uid, SocketMessageType_PlayerLogoutSocket));
        }

        awaited = [];
    }

    private void Forget(Player? player)
    {
        if (player is not null)
        {
            TimeOut(player);
            byUid.Remove(player.Uid);
            byEndpoint.Remove(player.Endpoint);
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
        Send(byUid.Values.Where(other => other != player && other.Area == player.Area), datagram);

    private void SendToOthers(Player player, byte[] datagram) => Send(OthersIn(player.Area, player.Uid), datagram);

    private void SendToFriends(Player player, byte[] datagram) => Send(
        database.Read(store => store.FriendsOf(player.Uid)).Select(byUid.GetValueOrDefault).OfType<Player>(), datagram);

    private void Send(IEnumerable<Player> receivers, byte[] datagram)
    {
        foreach (var receiver in receivers)
        {
            port.Send(datagram, receiver.Endpoint);
        }
    }

    private IEnumerable<Player> OthersIn(string area, string uid) =>
        byUid.Values.Where(other => other.IsPresent && other.Area == area && other.Uid != uid);

    private TimeSpan SilenceOf(Player player) => clock.GetElapsedTime(player.LastHeard);

    private UmRole? RoleOf(string uid) => database.Read(store => store.FindRole(uid));

    /// <summary>
    /// Not waited for: the relay must not stall on the disk, and the next position mends a lost area. One write at a time takes
    /// all that has moved meanwhile, so that a flood of switches queues no write before anybody else's.
    /// </summary>
    private void SaveWhereabouts(Player player)
    {
        unsaved.Add(player.Uid);
        if (!isSaving)
        {
            isSaving = true;
            _ = database.WriteAsync(WriteWhereabouts);
        }
    }

    private void WriteWhereabouts(Store store)
    {
        object[] rows;
        lock (gate)
        {
            rows = [.. unsaved.Select(byUid.GetValueOrDefault).OfType<Player>()
                .Select(player => new { player.Uid, endpoint = player.Endpoint.ToString(), player.Area })];
            unsaved.Clear();
            isSaving = false;
        }

        foreach (var row in rows)
        {
            store.Execute(
                "REPLACE INTO whereabouts (uid, endpoint, area) SELECT uid, @endpoint, @Area FROM users WHERE uid = @Uid", row);
        }
    }
}
