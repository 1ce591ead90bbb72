using System.Text;
using Zuno.Protocol;
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.Net;

/// <summary>The presence channel: owns the UDP client for the whole run, and sends each kind of message.</summary>
public sealed class ZunoSocketManager : SceneSingleton<ZunoSocketManager>
{
    private const int DefaultPort = 8999;

    /// <summary>In seconds. Nothing waits for an answer on this channel, so nothing reads it.</summary>
    public float socketTimeOut = 3;

    private SocketState _socketState;
    private ZunoSocket? _socket;

    public string localSocketServerIp => IpOf(LocalEndpoint);
    public int localSocketServerPort => PortOf(LocalEndpoint);
    public string cloudSocketServerIp => IpOf(GameSettings.Current.Udp);
    public int cloudSocketServerPort => PortOf(GameSettings.Current.Udp);

    public string socketServerIp { get; private set; } = "";
    public int socketServerPort { get; private set; }

    /// <summary>Ready says that the socket is open, not that a server is there.</summary>
    public SocketState SocketState => _socketState;

    private static string LocalEndpoint => GameSettings.Current.LanUdp ?? GameSettings.Current.Udp;

    public void Connect()
    {
        Disconnect();
        _socket = ZunoSocket.CreateSocket(SocketType.E_Client);
        _socket?.InitClient(socketServerIp, socketServerPort, ReceiveDataCallBack, ErrorCallBack, StateSwitchCallBack);
    }

    /// <summary>Also empties the queue, so that one user's messages never reach the next.</summary>
    public void Disconnect()
    {
        Clear();
        _socket?.Release();
        _socket = null;
        ZunoSocketHandler.Get().Clear();
    }

    public void Clear() => _socketState = SocketState.E_None;

    public bool IsSocketVaild() => _socket is not null && SocketState != SocketState.E_Offline;

    /// <summary>Sends one datagram. Before the first connection, as in the offline mode, it does nothing.</summary>
    public void Send(string content)
    {
        if (IsSocketVaild())
        {
            ZunoDebug.SocketLog("发给服务器消息:" + content);
            _socket?.SendMessage(Encoding.UTF8.GetBytes(content));
        }
    }

    public void SendHeartbeatMessage(string message) => Send(message);

    public void SendPlayerControlMessage_Input(PlayerControlData_Input data) => Send(SocketMessageType_PlayerControl_Input, data);

    public void SendPlayerControlMessage_Position(PlayerControlData_Position data) =>
        Send(SocketMessageType_PlayerControl_Position, data);

    public void SendPlayerAllChannelChatMessage(ChatMessageData data) => Send(SocketMessageType_AllChannelChatMessage, data);

    public void SendPlayerTeamChannelChatMessage(ChatMessageData data) => Send(SocketMessageType_TeamChannelChatMessage, data);

    public void SendPlayEmojiMessage(PlayEmojiData data) => Send(SocketMessageType_PlayEmoji, data);

    public void SendSwitchSceneData(SwitchSceneData data) => Send(SocketMessageType_PlayerSwitchScene, data);

    /// <summary>Tells the server that the player leaves the world's areas for now; the next heartbeat brings her back.</summary>
    public void SendLeaveAreaMessage(UidData data) => Send(SocketMessageType_PlayerSwitchSceneSocket, data);

    public void SendPlayerPaint_Point(PlayerPaintPoint_Data data) => Send(SocketMessageType_PlayerPaintPoint, data);

    public void SendPlayerPaint_Line(PlayerPaintData_Line data) => Send(SocketMessageType_PlayerPaintLine, data);

    public void SendPlayerSwitchPaintMode(SwitchPaintModeData data) => Send(SocketMessageType_SwitchPaintMode, data);

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
        (socketServerIp, socketServerPort) = ServerChoice.IsLocal
            ? (localSocketServerIp, localSocketServerPort)
            : (cloudSocketServerIp, cloudSocketServerPort);
    }

    protected override void OnDestroyed() => Disconnect();

    private static string IpOf(string endpoint) => endpoint.Split(':')[0];

    /// <summary>A port that is no number is given as -1, which fails at the connection like a bad address.</summary>
    private static int PortOf(string endpoint) => endpoint.Split(':') switch
    {
        [_] => DefaultPort,
        [_, var text] when int.TryParse(text, out var port) => port,
        _ => -1,
    };

    private static void ReceiveDataCallBack(string content) => ZunoSocketHandler.Get().AddMessageEntity(content);

    private static void ErrorCallBack(string content, SocketError errorType) => Log.Error(content);

    private void StateSwitchCallBack(SocketState state) => _socketState = state;

    private void Send(SocketMessageType type, SocketPayload payload) => Send(JsonRecord.WriteDatagram(type, payload));
}
