using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Zuno.Protocol.Voice;

namespace Zuno.World.Voice;

/// <summary>One stay in a room of the relay, from the handshake to the farewell, on its own thread and socket.</summary>
internal sealed class VoiceRoom(
    string name, IPEndPoint relay, VoiceCredentials credentials, VoiceCapture capture, VoicePlayback playback)
{
    private static readonly TimeSpan RetryPeriod = TimeSpan.FromSeconds(0.5);

    /// <summary>The longest that recorded sound waits to be sent.</summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(5);

    private readonly Socket socket = new(relay.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
    private readonly byte[] received = new byte[VoicePacket.MaxSize + 1];
    private volatile Farewell? farewell;
    private volatile bool isOver;
    private volatile bool wasEntered;
    private VoicePacketKind standing = VoicePacketKind.Hello;
    private int member;
    private ushort sequence;

    public string Name => name;

    /// <summary>Whether the join has failed or the room has been left.</summary>
    public bool IsOver => isOver;

    /// <summary>Whether the join has succeeded.</summary>
    public bool WasEntered => wasEntered;

    private bool IsJoined => standing == VoicePacketKind.Joined;

    private bool IsRefused => standing == VoicePacketKind.Refused;

    private bool HasLeft => standing == VoicePacketKind.Left;

    /// <param name="ended">Called on the room's thread, unless the room is left first.</param>
    public void Join(TimeSpan timeout, Action<VoiceCompleteCode, int> ended) =>
        new Thread(() => Stay(timeout, ended)) { Name = "Voice room", IsBackground = true }.Start();

    public void Leave(TimeSpan timeout, Action<VoiceCompleteCode, int> ended) => farewell = new Farewell(timeout, ended);

    private void Stay(TimeSpan timeout, Action<VoiceCompleteCode, int> joinEnded)
    {
        using (socket)
        {
            Attempt(() => socket.Connect(relay));
            Repeat(VoiceHandshake.Hello, RetryPeriod, timeout, () => farewell is not null || IsJoined || IsRefused);
            if (farewell is null)
            {
                wasEntered = IsJoined;
                isOver = !IsJoined;
                joinEnded(JoinOutcome(), member);
            }

            while (farewell is null && !isOver)
            {
                // A relay that has restarted answers the keep-alive with Left, and is greeted anew.
                var wasJoined = IsJoined;
                var packet = wasJoined ? new VoicePacket(VoicePacketKind.KeepAlive) : VoiceHandshake.Hello;
                var period = wasJoined ? VoicePacket.KeepAlivePeriod : RetryPeriod;
                Repeat(packet, period, TimeSpan.MaxValue, () => farewell is not null || IsJoined != wasJoined);
            }

            SayFarewell();
        }
    }

    private VoiceCompleteCode JoinOutcome() => standing switch
    {
        VoicePacketKind.Joined => VoiceCompleteCode.JoinRoomSuccess,
        VoicePacketKind.Refused => VoiceCompleteCode.JoinRoomRefused,
        _ => VoiceCompleteCode.JoinRoomTimeout,
    };

    private void SayFarewell()
    {
        isOver = true;
        if (farewell is var (timeout, ended))
        {
            Repeat(new VoicePacket(VoicePacketKind.Leave), RetryPeriod, timeout, () => HasLeft);
            ended(HasLeft ? VoiceCompleteCode.QuitRoomSuccess : VoiceCompleteCode.QuitRoomTimeout, member);
        }
    }

    /// <summary>Sends a packet once a period until it is done or the time is up, carrying speech both ways meanwhile.</summary>
    private void Repeat(VoicePacket packet, TimeSpan period, TimeSpan timeout, Func<bool> isDone)
    {
        var clock = Stopwatch.StartNew();
        var nextSend = TimeSpan.Zero;
        do
        {
            if (clock.Elapsed >= nextSend)
            {
                nextSend = clock.Elapsed + period;
                Send(packet);
            }

            Attempt(Receive);
            while (IsJoined && farewell is null && capture.TryEncodeFrame(out var frame))
            {
                Send(new VoicePacket(VoicePacketKind.Audio, Sequence: sequence++, Payload: frame));
            }
        }
        while (!isDone() && clock.Elapsed < timeout);
    }

    private void Receive()
    {
        if (!socket.Poll(Tick, SelectMode.SelectRead)
            || !VoicePacket.TryParse(received.AsMemory(0, socket.Receive(received)), out var packet))
        {
            return;
        }

        switch (packet.Kind)
        {
            case VoicePacketKind.Challenge when farewell is null && packet.Payload.Length == VoiceHandshake.ChallengeSize:
                Send(VoiceHandshake.Join(credentials, packet.Payload.Span, name));
                break;
            case VoicePacketKind.Joined:
                (standing, member) = (packet.Kind, packet.Member);
                break;
            case VoicePacketKind.Refused or VoicePacketKind.Left:
                standing = packet.Kind;
                break;
            case VoicePacketKind.Audio when farewell is null:
                playback.Hear(packet.Member, packet.Sequence, packet.Payload.Span);
                break;
        }
    }

    private void Send(VoicePacket packet) => Attempt(() => socket.Send(packet.ToBytes()));

    private static void Attempt(Action socketCall)
    {
        try
        {
            socketCall();
        }
        catch (SocketException)
        {
            // Nobody listens there at the moment. The retries and time-outs above deal with that.
            Task.Delay(Tick).Wait();
        }
    }

    private sealed record Farewell(TimeSpan Timeout, Action<VoiceCompleteCode, int> Ended);
}
