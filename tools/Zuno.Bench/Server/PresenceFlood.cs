using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zuno.Protocol;
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.Bench.Server;

/// <summary>A peer who sends datagrams to the presence port without a pause, at a steady rate.</summary>
internal sealed class PresenceFlood : IDisposable
{
    private readonly Socket socket;
    private readonly byte[][] datagrams;
    private readonly Thread thread;
    private volatile bool stopping;
    private int sent;

    private PresenceFlood(UmUser? user, IPEndPoint server, string area, int perSecond, byte[][] datagrams)
    {
        this.datagrams = datagrams;
        socket = new Socket(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = 1 << 20 };
        socket.Connect(server);
        if (user is not null)
        {
            socket.Send(Encode(SocketMessageType_HeartBeat, new HeartBeatData { userId = user.uid, proof = Proof(user) }));
            socket.Send(Encode(SocketMessageType_PlayerSwitchScene, new SwitchSceneData { userId = user.uid, area = area }));
        }

        thread = new Thread(() => Run(perSecond)) { IsBackground = true, Name = "Flood" };
        thread.Start();
    }

    public int Sent => Volatile.Read(ref sent);

    /// <summary>Chat lines in the channel that everybody in the area hears.</summary>
    public static PresenceFlood Chat(UmUser user, IPEndPoint server, string area, int perSecond) => new(
        user, server, area, perSecond,
        [Encode(SocketMessageType_AllChannelChatMessage, new ChatMessageData { userName = "", content = "刷屏刷屏刷屏" })]);

    /// <summary>Leaving for the mini-game and coming back with a heartbeat, over and over.</summary>
    public static PresenceFlood Comings(UmUser user, IPEndPoint server, string area, int perSecond) => new(
        user, server, area, perSecond,
    [
        Encode(SocketMessageType_PlayerSwitchSceneSocket, new UidData { userId = user.uid }),
        Encode(SocketMessageType_HeartBeat, new HeartBeatData { userId = user.uid, proof = Proof(user) }),
    ]);

    /// <summary>Heartbeats of someone with no log-in, for a player's id, each with another proof that proves nothing.</summary>
    public static PresenceFlood Stranger(string uid, IPEndPoint server, int perSecond) => new(
        null, server, "", perSecond,
        [.. Enumerable.Range(0, 64).Select(guess => Encode(
            SocketMessageType_HeartBeat, new HeartBeatData { userId = uid, proof = HeartBeatData.ProofOf($"guess {guess}") }))]);

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        socket.Dispose();
    }

    private static string Proof(UmUser user) => HeartBeatData.ProofOf(user.token);

    private static byte[] Encode(SocketMessageType type, SocketPayload payload) =>
        Encoding.UTF8.GetBytes(JsonRecord.WriteDatagram(type, payload));

    /// <summary>Sends in bursts of a millisecond's worth, and drops what comes back, as a flooder does not read.</summary>
    private void Run(int perSecond)
    {
        var clock = Stopwatch.StartNew();
        var drain = new byte[SocketPayload.MaxBytes];
        while (!stopping)
        {
            var due = (long)(clock.Elapsed.TotalSeconds * perSecond);
            for (; sent < due; sent++)
            {
                socket.Send(datagrams[sent % datagrams.Length]);
            }

            while (socket.Available > 0)
            {
                socket.Receive(drain);
            }

            Thread.Sleep(1);
        }
    }
}
