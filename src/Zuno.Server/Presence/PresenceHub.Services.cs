using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Presence;

// What the HTTP services ask of the hub. An operation that takes a store acts once that transaction has been committed.
internal sealed partial class PresenceHub
{
    private static readonly TimeSpan MissedHeartbeat = TimeSpan.FromSeconds(3);

    /// <summary>Lets the client that has just logged in take the player over from an older one.</summary>
    public void NoteLogIn(string uid, string token) =>
        With(uid, player => player.Successor = (HeartBeatData.ProofOf(token), TimeSpan.Zero));

    /// <summary>A running client may ask for its own record too, so this yields only a client that has fallen silent.</summary>
    public void NoteFastLogIn(string uid, string token) => With(uid, player =>
    {
        var proof = HeartBeatData.ProofOf(token);
        if (proof != player.Proof && player.Successor?.Proof != proof)
        {
            player.Successor = (proof, MissedHeartbeat);
        }
    });

    /// <summary>
    /// Ends the presence of a log-in that is closed. Another of the user's log-ins keeps the place that it holds; without a
    /// token, as when the account is deleted, whoever holds the place leaves.
    /// </summary>
    public void LogOut(Store store, UmRole role, string? token = null)
    {
        var proof = token is null ? null : HeartBeatData.ProofOf(token);
        bool IsClosing(Player player) => proof is null || player.Proof == proof;

        lock (gate)
        {
            if (byUid.GetValueOrDefault(role.uid) is { } holder && !IsClosing(holder))
            {
                return;
            }
        }

        store.Execute("DELETE FROM whereabouts WHERE uid = @uid", new { role.uid });
        store.AfterCommit(() => With(role.uid, player =>
        {
            if (IsClosing(player))
            {
                Leave(player, role, Datagram.About(role, SocketMessageType_PlayerLogout));
                Forget(player);
            }
        }));
    }

    /// <summary>Also reaches a player in the mini-game, whose client keeps the message until it is back.</summary>
    public void Tell(Store store, string uid, byte[] datagram) =>
        store.AfterCommit(() => With(uid, player => port.Send(datagram, player.Endpoint)));

    /// <summary>Shows a role's new name or look to those around it.</summary>
    public void ShowChange(Store store, string uid)
    {
        var change = Datagram.About(store.Role(uid), SocketMessageType_UpdatePlayerAvatar);
        store.AfterCommit(() => With(uid, player => SendToOthers(player, change)));
    }

    public void TellEveryone(byte[] datagram)
    {
        lock (gate)
        {
            Send(byUid.Values.Where(player => player.IsPresent), datagram);
        }
    }

    public OnlineState StateOf(string uid)
    {
        lock (gate)
        {
            return byUid.GetValueOrDefault(uid) is { IsPresent: true } ? OnlineState.Online : OnlineState.Offline;
        }
    }

    /// <summary>Lists the others in an area. Clients skip an entry without a pose, so those go by datagram too.</summary>
    public (string Uid, ControlData_Position? Pose)[] LookAround(string uid, string area)
    {
        lock (gate)
        {
            var others = OthersIn(area, uid).ToList();
            if (byUid.GetValueOrDefault(uid) is { } viewer && viewer.Area == area)
            {
                foreach (var unmoved in others.Where(other => other.Pose is null))
                {
                    Introduce(unmoved, viewer);
                }
            }

            return [.. others.Select(other => (other.Uid, other.Pose))];
        }
    }

    private void With(string uid, Action<Player> action)
    {
        lock (gate)
        {
            if (byUid.TryGetValue(uid, out var player))
            {
                action(player);
            }
        }
    }
}
