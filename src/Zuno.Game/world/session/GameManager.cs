using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.World;

/// <summary>The scene session: knows who is here, hands out the presence messages, and steps every player once a frame.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    /// <summary>Without it there is no socket and nobody else. The offline mode switches it off.</summary>
    public bool online = true;

    /// <summary>Seconds between two reports of the local player.</summary>
    public float updateInterval;

    public SyncType syncType;

    /// <summary>The most messages that one frame handles.</summary>
    public int syncMessageCount;

    /// <summary>The parent of the players who are in the scene.</summary>
    public Node playerRoot = null!;

    private const float heartBeatTime = 2;

    private LocalPlayerController? currentPlayer;
    private string heartBeatMessage = "";
    private float heartBeatTimer = heartBeatTime;

    /// <summary>Whether the online session runs. It is off between scenes and in the mini-game, where messages wait.</summary>
    public static bool Sync { get; set; }

    public static bool SpecialChannel
    {
        get => PhoneManager.SpecialChannel;
        set => PhoneManager.SpecialChannel = value;
    }

    /// <summary>Null while the local player is in no scene.</summary>
    public LocalPlayerController? CurrentPlayer => currentPlayer;

    private static UmUser User => ZunoDataManager.Get().User;

    /// <summary>Begins the session of the signed-in user.</summary>
    public void Initialize()
    {
        if (online)
        {
            var beat = new HeartBeatData { userId = User.uid, proof = HeartBeatData.ProofOf(User.token) };
            heartBeatMessage = JsonRecord.WriteDatagram(SocketMessageType.SocketMessageType_HeartBeat, beat);
            ZunoSocketManager.Get().Connect();
        }

        Sync = true;
    }

    /// <summary>Ends the session, at log-out.</summary>
    public void Reset()
    {
        if (online)
        {
            ZunoSocketManager.Get().Disconnect();
        }

        LeaveScene();
        heartBeatTimer = heartBeatTime;
    }

    /// <summary>Joins the others in the area that the local player has just been spawned in.</summary>
    public void EnterArea(string area)
    {
        Sync = true;

        // The server passes nothing on for a client that it has not heard from lately.
        heartBeatTimer = 0;
        ZunoSocketHandler.Get().Discard(TellsWhoIsHere);
        RequestPlayersIn(area);
    }

    /// <summary>Pauses the session and parks every player, before another scene is loaded.</summary>
    public void LeaveScene()
    {
        Sync = false;
        SavePlayer();
    }

    /// <summary>Pauses the session for the mini-game, and has the others see the player go at once.</summary>
    public void LeaveWorld()
    {
        LeaveScene();
        if (online)
        {
            ZunoSocketManager.Instance?.SendLeaveAreaMessage(new UidData { userId = User.uid });
        }
    }

    public void SavePlayer()
    {
        DespawnLocalPlayer();
        DespawnNetworkPlayer();
        newPlayers.Clear();
        respawnPlayers.Clear();
        departedPlayers.Clear();
        visit++;
    }

    public void SpawnLocalPlayer(Node spawnPoint)
    {
        currentPlayer = AvatarManager.Get().LoadLocalPlayer(playerRoot);
        currentPlayer.Node.Name = $"{ZunoDataManager.Get().Role.rname}-{User.uid}";
        currentPlayer.Initialize(spawnPoint);
    }

    public void DespawnLocalPlayer()
    {
        AvatarManager.Get().SaveLocalPlayer();
        currentPlayer = null;
    }

    public void OnUpdate()
    {
        foreach (var player in players.Values)
        {
            player.OnUpdate();
        }

        currentPlayer?.OnUpdate();
        currentPlayer?.OnFixedUpdate();
    }

    /// <summary>Does nothing: the local player moves in <see cref="OnUpdate"/>.</summary>
    public void OnFixedUpdate()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        online &= !GameSettings.Current.IsOffline;
    }

    protected override void OnFrame()
    {
        if (online && ZunoSocketManager.Instance?.SocketState == SocketState.E_Ready)
        {
            if (!Sync)
            {
                return;
            }

            ReceiveMessages();
            KeepHeartBeating();
        }

        OnUpdate();
    }

    private void KeepHeartBeating()
    {
        heartBeatTimer -= Time.Delta;
        if (heartBeatTimer <= 0)
        {
            ZunoSocketManager.Get().SendHeartbeatMessage(heartBeatMessage);
            heartBeatTimer = heartBeatTime;
        }
    }
}
