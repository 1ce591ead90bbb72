/*
 * Keeps the remote players of the current area in step with the presence messages. A player enters
 * the players map only through Admit and leaves it through the despawn overloads, which hand the
 * avatar to AvatarManager. A position report moves a known player; for an unknown one it starts
 * RequestPlayer, whose reply comes back through the SpawnNetworkPlayer overload that takes a
 * position. Since a player may leave before that reply, departedPlayers blocks it until a newcomer
 * message or a fresh request lifts the block.
 */
using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class GameManager
{
    private readonly Map<string, NetworkPlayerController> players = [];

    /// <summary>Those who entered the area and have not told their position yet.</summary>
    private readonly List<string> newPlayers = [];

    /// <summary>Those who have left, and whom a reply that was already on its way must not bring back.</summary>
    private readonly HashSet<string> departedPlayers = [];

    /// <summary>The remote players who are here, by user id.</summary>
    public IReadOnlyDictionary<string, NetworkPlayerController> Players => players;

    /// <summary>Puts a newcomer at the spawn point.</summary>
    public void SpawnNetworkPlayer(UmRole role)
    {
        // The environment is tested first, so that nobody is admitted while there is no spawn
        // point to stand on.
        if (EnvironmentManager.Instance is { } environment && Admit(role) is { } player)
        {
            player.SetNetworkPlayerPosition(environment.SpawnPoint.Position);
            newPlayers.Add(role.uid);
            departedPlayers.Remove(role.uid);
        }
    }

    public void SpawnNetworkPlayer(UmRole role, ControlData_Position position)
    {
        // Serves server replies, which may be stale: a departed player stays away, and for one
        // already here Admit gives null, so the older position does not overwrite the current one.
        if (position.IsFinite && !departedPlayers.Contains(role.uid))
        {
            Admit(role)?.SetNetworkPlayerPosition(position);
        }
    }

    public void SpawnNetworkPlayer(UserInfoDto[] entries)
    {
        foreach (var entry in entries)
        {
            if (entry is { umrole: { } role, position: { } position })
            {
                SpawnNetworkPlayer(role, position);
            }
        }
    }

    public void DespawnNetworkPlayer(UmRole role) => DespawnNetworkPlayer(role.uid);

    public void DespawnNetworkPlayer(string? uid)
    {
        if (string.IsNullOrEmpty(uid))
        {
            return;
        }

        // Noted even when the player is not in the map, because a request for them may still be
        // under way.
        departedPlayers.Add(uid);
        if (players.Remove(uid, out var player))
        {
            AvatarManager.Get().SaveNetworkPlayer(player);
        }
    }

    /// <summary>Parks every remote player.</summary>
    public void DespawnNetworkPlayer()
    {
        foreach (var player in players.Values)
        {
            AvatarManager.Get().SaveNetworkPlayer(player);
        }

        players.Clear();
    }

    public void SyncPlayerControl_Input(SocketData_PlayerControl_Input message)
    {
        if (message.data is { controlData.IsFinite: true } data)
        {
            PlayerOf(data.userId)?.UpdateNetworkPlayerInput(data.controlData);
        }
    }

    /// <summary>Moves a known player, and asks the server who an unknown one is.</summary>
    public void SyncPlayerControl_Position(SocketData_PlayerControl_Position message)
    {
        if (message.data is not { userId: { Length: > 0 } uid, ControlData_Position: { IsFinite: true } pose }
            || uid == User.uid
            || message.data.area != EnvironmentManager.CurrentArea)
        {
            return;
        }

        // Taken off before the lookup, so the first accepted position uses the mark up whether or
        // not the player is still here.
        var wasNew = newPlayers.Remove(uid);
        if (PlayerOf(uid) is { } player)
        {
            player.UpdateNetworkPlayerPosition(pose);
        }
        else if (wasNew || !respawnPlayers.Contains(uid))
        {
            // Without this the reply would be refused. A straggling position during a pending
            // request does not get this far: respawnPlayers still holds the uid, so a departure
            // noted meanwhile stands.
            departedPlayers.Remove(uid);
            RequestPlayer(uid, pose);
        }
    }

    public void UpdatePlayerAvatar(UmRoleData data)
    {
        if (data.umRoleDto is { CanBeDrawn: true } role && PlayerOf(role.uid) is { } player)
        {
            player.UpdatePlayerAvatar(role);
            player.BindUmRole(role);
        }
    }

    public void PlayEmoji(PlayEmojiData data)
    {
        if (data.emoji is >= 0 and < PlayerControllerBase.EmojiCount)
        {
            PlayerOf(data.uid)?.PlayEmoji(data.emoji);
        }
    }

    public void PlayMateFx(string uid)
    {
        if (PlayerOf(uid) is { } player)
        {
            FxManager.Get().PlayFx(FxManager.Mate, player.Node);
        }
    }

    private NetworkPlayerController? PlayerOf(string? uid) => uid is null ? null : players.GetValueOrDefault(uid);

    /// <summary>A player for somebody who is not here yet; null for anybody else.</summary>
    private NetworkPlayerController? Admit(UmRole role)
    {
        // CanBeDrawn goes first because it also rejects a null role or an empty uid; the last test
        // keeps Add from meeting a duplicate key.
        if (!role.CanBeDrawn || role.uid == User.uid || players.ContainsKey(role.uid))
        {
            return null;
        }

        var player = AvatarManager.Get().LoadNetworkPlayer(role, playerRoot);
        player.Node.Name = $"{role.rname}-{role.uid}";
        players.Add(role.uid, player);
        return player;
    }
}
