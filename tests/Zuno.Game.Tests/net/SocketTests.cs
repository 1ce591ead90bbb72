/*
 * Drives ZunoSocketManager over real UDP on loopback and checks both what it writes to the wire
 * and what arrives in the shared ZunoSocketHandler. Connect points the settings at an endpoint and
 * starts a client; Greeted also lets that client speak first, because Peer can only answer an
 * address it has heard from. Incoming messages are polled by TakeUpToMarker, with a marker
 * datagram sent last to show that everything before it has been dealt with. The queue's limit is
 * tested on a handler of its own, without a socket.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Net;

namespace Zuno.Game.Tests.Net;

public class SocketTests
{
    /// <summary>
    /// Compared as exact text with MessageValue, so the handler has to hand the message back as it
    /// was sent, even though its messageType is a quoted number.
    /// </summary>
    private const string Marker = """{"messageType":"22","emoji":7}""";

    [Fact]
    public void EachSenderWritesOneObjectWithItsNumber() => ClientRig.Run(rig =>
    {
        using var peer = new Peer();
        var client = Connect(peer.Address);
        // Compares parsed trees, so the order of properties and the spacing are free, while a
        // missing, extra or different property fails. The expected JSON doubles as the failure
        // message.
        void Expect(string json) => Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(peer.Receive())), json);

        // 0.1f has to go out as 0.1; widened to a double it would read 0.10000000149011612 and not
        // match. The coordinates left unset must still be written, as zeros.
        client.SendPlayerControlMessage_Position(
            new() { userId = "7", area = "a", ControlData_Position = new() { pos_x = 0.1f } });
        Expect("""
            {"messageType":101,"userId":"7","area":"a",
             "ControlData_Position":{"pos_x":0.1,"pos_y":0,"pos_z":0,"rot_y":0,"action":0}}
            """);
        // The userId left unset must be sent as null, not left out.
        client.SendPlayerControlMessage_Input(new() { controlData = new() });
        Expect("""{"messageType":100,"userId":null,"controlData":{"input_x":0,"input_y":0,"camera_y":0,"speed":0,"action":0}}""");
        client.SendPlayerAllChannelChatMessage(new() { userName = "阿灯", content = "你好" });
        Expect("""{"messageType":3,"userName":"阿灯","content":"你好"}""");
        client.SendPlayerTeamChannelChatMessage(new());
        Expect("""{"messageType":4,"userName":null,"content":null}""");
        client.SendPlayEmojiMessage(new() { uid = "7", emoji = 2 });
        Expect("""{"messageType":22,"uid":"7","emoji":2}""");
        client.SendSwitchSceneData(new() { userId = "7", area = "f" });
        Expect("""{"messageType":23,"userId":"7","area":"f"}""");
        client.SendLeaveAreaMessage(new() { userId = "7" });
        Expect("""{"messageType":24,"userId":"7"}""");
        client.SendPlayerPaint_Point(new());
        Expect("""
            {"messageType":30,"preview":false,"priority":0,"pressure":0,"seed":0,
             "pos_x":0,"pos_y":0,"pos_z":0,"rot_x":0,"rot_y":0,"rot_z":0,"rot_w":0}
            """);
        client.SendPlayerPaint_Line(new());
        Expect("""
            {"messageType":31,"preview":false,"priority":0,"pressure":0,"seed":0,"pos1_x":0,"pos1_y":0,"pos1_z":0,
             "pos2_x":0,"pos2_y":0,"pos2_z":0,"rot_x":0,"rot_y":0,"rot_z":0,"rot_w":0,"clip":false}
            """);
        client.SendPlayerSwitchPaintMode(new() { index = 1 });
        Expect("""{"messageType":32,"index":1}""");
    });

    [Fact]
    public void AServerThatStartsLateIsHeard() => ClientRig.Run(rig =>
    {
        // The refusal may also be reported to a send, which is then logged and lost.
        rig.ExpectsErrors = true;
        // Opening and closing a peer yields an address that was free a moment ago, so the client
        // starts with nobody listening there.
        var absent = new Peer();
        absent.Dispose();
        var client = Connect(absent.Address);
        // Sending to a closed port can make the system report a refusal on a later socket call.
        // Many beats give that every chance to happen before the real peer appears.
        for (var beat = 0; beat < 200; beat++)
        {
            client.SendHeartbeatMessage("early");
            rig.Settle();
        }

        using var peer = new Peer(absent.Address.Port);
        // Repeats the heartbeat until one arrives, since a single one may be lost to a refusal
        // still pending.
        rig.RunUntil(() =>
        {
            client.SendHeartbeatMessage("late");
            return peer.HasMail;
        });
        // Needed for its side effect: it records the client's address, without which the peer
        // could not send the marker.
        peer.Receive();
        peer.Send(Marker);

        Assert.Equal([Marker], TakeUpToMarker(rig));
    });

    [Fact]
    public void ReceptionOutlivesAnyDatagram() => ClientRig.Run(rig =>
    {
        using var peer = Greeted(out _);
        // An empty datagram, JSON without a usable type, an escape cut short, 2000 open brackets
        // and a well-formed message of over 3000 bytes. None may come out of the handler, and none
        // may stop the marker behind them.
        string[] unusable =
        [
            "", "{}", "[1]", """{"messageType":"x"}""", "\"\\u12", new string('[', 2000),
            $$"""{"messageType":20,"content":"{{new string('x', 3000)}}"}""",
        ];
        Array.ForEach([.. unusable, Marker], peer.Send);
        Assert.Equal([Marker], TakeUpToMarker(rig));

        // The fixed seed repeats the same datagrams on each run, so a failure can be reproduced.
        var random = new Random(4);
        for (var round = 0; round < 1000; round++)
        {
            var noise = new byte[random.Next(2200)];
            random.NextBytes(noise);
            var mutant = """{"messageType":21,"point":150,"more":[1.5e3,"\u706f"]}"""u8.ToArray();
            // One overwritten byte may break the JSON or leave it readable, so what comes out is
            // not compared; only the marker has to arrive. Waiting for it in each round also keeps
            // datagrams from piling up in the socket's buffer.
            mutant[random.Next(mutant.Length)] = (byte)random.Next(256);
            peer.Send(noise);
            peer.Send(mutant);
            peer.Send(Marker);
            TakeUpToMarker(rig);
        }
    });

    [Fact]
    public void NothingOfOneConnectionReachesTheNext() => ClientRig.Run(rig =>
    {
        using var peer = Greeted(out var client);
        peer.Send("""{"messageType":3,"content":"private"}""");
        // The log shows that the message has come in. Disconnecting sooner would prove nothing, as
        // the message might still be under way.
        rig.RunUntil(() => rig.LogText.Contains("private"));

        client.Disconnect();
        client.Send("unheard");
        Assert.Equal(SocketState.E_None, client.SocketState);
        Assert.Null(ZunoSocketHandler.Get().GetMessageEntity());

        client.Connect();
        client.Send("again");
        // Also proves that "unheard" was dropped: had it been sent, it would be received first.
        // The call records the client's address anew, as a reconnected socket may have another
        // port.
        Assert.Equal("again", peer.Receive());
        peer.Send(Marker);
        Assert.Equal([Marker], TakeUpToMarker(rig));
    });

    [Fact]
    public void AHostNameFailsAtTheConnectionAndSendsAreDropped() => ClientRig.Run(rig =>
    {
        rig.ExpectsErrors = true;

        var client = Connect("localhost:8999");
        // Must return quietly although the connection never got past E_Create.
        client.Send("lost");

        Assert.Equal(SocketState.E_Create, client.SocketState);
        Assert.Contains("invalid IP address", rig.LogText);
    });

    [Fact]
    public void AFullQueueDropsItsOldestMessages() => ClientRig.Run(_ =>
    {
        var queue = new ZunoSocketHandler();
        // Adds 0 to 16386, three more than the 16384 expected to stay. So 0, 1 and 2 are gone, 3
        // comes out first, the rest follow in order, and then the queue gives null.
        for (var number = 0; number < 16_384 + 3; number++)
        {
            queue.AddMessageEntity($$"""{"messageType":{{number}}}""");
        }

        Assert.All(Enumerable.Range(3, 16_384), number => Assert.Equal(number, (int)queue.GetMessageEntity()!.MessageType));
        Assert.Null(queue.GetMessageEntity());
    });

    /// <summary>
    /// Takes an object so that an IPEndPoint, which formats as address:port, and a malformed string
    /// go through the same setting. The setting is replaced before the client connects.
    /// </summary>
    private static ZunoSocketManager Connect(object endpoint)
    {
        GameSettings.Current = GameSettings.Current with { Udp = $"{endpoint}" };
        var client = Node.Spawn("socket").Add<ZunoSocketManager>();
        client.Connect();
        return client;
    }

    /// <summary>A peer that has heard from the client, and so knows where to answer.</summary>
    private static Peer Greeted(out ZunoSocketManager client)
    {
        var peer = new Peer();
        client = Connect(peer.Address);
        client.Send("hello");
        peer.Receive();
        return peer;
    }

    /// <summary>
    /// Takes at most one message per check and stops at the marker, so the marker is the last
    /// entry. A result of just the marker therefore means that nothing before it got through.
    /// </summary>
    private static List<string?> TakeUpToMarker(ClientRig rig)
    {
        List<string?> texts = [];
        rig.RunUntil(() =>
        {
            if (ZunoSocketHandler.Get().GetMessageEntity() is { } message)
            {
                texts.Add(message.MessageValue);
            }

            return texts.Contains(Marker);
        });
        return texts;
    }

    /// <summary>The server's end: it answers whoever it last heard from.</summary>
    private sealed class Peer : IDisposable
    {
        private readonly UdpClient socket;
        /// <summary>
        /// Filled in by Receive through the ref argument, so a Receive has to come before any Send.
        /// </summary>
        private IPEndPoint? client;

        /// <summary>
        /// Port 0 lets the system pick a free port; a given port lets a peer appear at an address
        /// the client already uses.
        /// </summary>
        public Peer(int port = 0)
        {
            // With the timeout, a datagram that never comes ends the test with an exception after
            // 30 seconds instead of blocking it forever.
            socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, port)) { Client = { ReceiveTimeout = 30_000 } };
            // Read after binding, when port 0 has been replaced by the real number.
            Address = (IPEndPoint)socket.Client.LocalEndPoint!;
        }

        public IPEndPoint Address { get; }
        public bool HasMail => socket.Available > 0;

        public string Receive() => Encoding.UTF8.GetString(socket.Receive(ref client));

        /// <summary>
        /// An empty string becomes a datagram of zero bytes, which UDP does deliver.
        /// </summary>
        public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

        public void Send(byte[] datagram) => socket.Send(datagram, client);

        public void Dispose() => socket.Dispose();
    }
}
