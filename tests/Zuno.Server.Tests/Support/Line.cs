using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnel;

namespace Zuno.Server.Tests.Support;

/// <summary>A client's UDP socket. The server handles datagrams in order, so an echo proves silence without waiting.</summary>
public sealed class Line : IDisposable
{
    private readonly UdpClient socket;
    private readonly Func<int> port;

    /// <param name="from">The address that the socket sends from, on this machine: the loopback one unless given.</param>
    public Line(Func<int> port, IPAddress? from = null)
    {
        socket = new(new IPEndPoint(from ?? IPAddress.Loopback, 0));
        this.port = port;
    }

    public bool HasMail => socket.Available > 0;

    public void Send(byte[] datagram) => socket.Send(datagram, new IPEndPoint(IPAddress.Loopback, port()));

    public void Send(object message) => Send(Encoding.UTF8.GetBytes(message as string ?? Json.Serialize(message)));

    public void Send(SocketMessageType type, object body) => Send(Datagram(type, body));

    /// <summary>A message of that type with the fields of a record, or of the text of a JSON object.</summary>
    public static byte[] Datagram(SocketMessageType type, object body) =>
        Encoding.UTF8.GetBytes($"{{\"messageType\":{(int)type}," + (body as string ?? Json.Serialize(body))[1..]);

    public void Heartbeat(Client player) => Heartbeat(player.Uid, HeartBeatData.ProofOf(player.Token));

    public void Heartbeat(string uid, string? proof) => Send(SocketMessageType_HeartBeat, new { userId = uid, proof });

    public async Task<byte[]> Receive()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var datagram = (await socket.ReceiveAsync(patience.Token)).Buffer;
        Assert.InRange(datagram.Length, 1, 2048);
        return datagram;
    }

    /// <summary>Skips messages of other types.</summary>
    public async Task<T> Expect<T>(SocketMessageType type) where T : class
    {
        while (true)
        {
            var message = MessageEntity.Parse(Encoding.UTF8.GetString(await Receive()));
            if (message.MessageType == type)
            {
                return JsonRecord.Read<T>(message.MessageValue);
            }
        }
    }

    public async Task<UmRole> ExpectRole(SocketMessageType type) => (await Expect<UmRoleData>(type)).umRoleDto;

    /// <summary>Waits until the server has handled all that was sent so far, and gives the types received meanwhile.</summary>
    public async Task<List<SocketMessageType>> Drain()
    {
        var mark = Guid.NewGuid().ToString();
        Send(SocketMessageType_TeamChannelChatMessage, new { content = mark });
        List<SocketMessageType> types = [];
        while (Encoding.UTF8.GetString(await Receive()) is var text && !text.Contains(mark))
        {
            types.Add(MessageEntity.Parse(text).MessageType);
        }

        return types;
    }

    public void Dispose() => socket.Dispose();
}
