using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnel;

namespace Zuno.Server.Tests.Support;

/// <summary>A client's UDP socket. The server handles datagrams in order, so an echo proves silence without waiting.</summary>
public sealed class Line : IDisposable
{
    private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Func<int> port;

    public Line(Func<int> port) => this.port = port;

    public bool HasMail => socket.Available > 0;

    public void Send(byte[] datagram) => socket.Send(datagram, new IPEndPoint(IPAddress.Loopback, port()));

    public void Send(object message) => Send(Encoding.UTF8.GetBytes(message as string ?? Json.Serialize(message)));

    public void Heartbeat(Client player) => Heartbeat(player.Uid, HeartBeatData.ProofOf(player.Token));

    public void Heartbeat(string uid, string? proof) => Send(new { userId = uid, proof, messageType = 999 });

    public async Task<byte[]> Receive()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var datagram = (await socket.ReceiveAsync(patience.Token)).Buffer;
        Assert.InRange(datagram.Length, 1, 2048);
        return datagram;
    }

    /// <summary>Skips messages of other types.</summary>
    public async Task<T> Expect<T>(int type) where T : class
    {
        while (true)
        {
            var message = MessageEntity.Parse(Encoding.UTF8.GetString(await Receive()));
            if ((int)message.MessageType == type)
            {
                return JsonRecord.Read<T>(message.MessageValue);
            }
        }
    }

    public async Task<UmRole> ExpectRole(int type) => (await Expect<UmRoleData>(type)).umRoleDto;

    /// <summary>Waits until the server has handled all that was sent so far, and gives the types received meanwhile.</summary>
    public async Task<List<int>> Drain()
    {
        var mark = Guid.NewGuid().ToString();
        Send(new { content = mark, messageType = 4 });
        List<int> types = [];
        while (Encoding.UTF8.GetString(await Receive()) is var text && !text.Contains(mark))
        {
            types.Add((int)MessageEntity.Parse(text).MessageType);
        }

        return types;
    }

    public void Dispose() => socket.Dispose();
}
