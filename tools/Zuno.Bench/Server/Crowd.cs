using System.Buffers.Text;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zuno.Protocol;
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.Bench.Server;

/// <summary>Players in one area who each report a position ten times a second, evenly spread, and time the relay.</summary>
internal sealed class Crowd : IDisposable
{
    private const int PositionsPerSecond = 10;
    private const int PositionsPerHeartbeat = 20;

    /// <summary>A position that takes longer than this counts as lost.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly UmUser[] users;
    private readonly Socket[] sockets;
    private readonly string area;

    public Crowd(UmUser[] users, IPEndPoint server, string area = "c")
    {
        this.users = users;
        this.area = area;
        sockets = Array.ConvertAll(users, _ => new Socket(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp));
        Array.ForEach(sockets, socket => socket.Connect(server));
    }

    /// <summary>The pose's last member, which carries the position's serial number here.</summary>
    private static ReadOnlySpan<byte> SerialKey => "\"action\":"u8;

    public (double LossPercent, double Percentile99Milliseconds) Walk(TimeSpan duration)
    {
        var sentAt = new long[(int)duration.TotalSeconds * PositionsPerSecond * users.Length];
        var expected = sentAt.Length * (users.Length - 1);
        var delays = new List<float>(expected);
        var listener = new Thread(() => Listen(sentAt, delays, duration + Patience));
        listener.Start();

        var clock = Stopwatch.StartNew();
        for (var serial = 0; serial < sentAt.Length; serial++)
        {
            while (clock.Elapsed < duration * serial / sentAt.Length)
            {
                Thread.Sleep(1);
            }

            Volatile.Write(ref sentAt[serial], Stopwatch.GetTimestamp());
            Step(serial);
        }

        listener.Join();
        delays.Sort();
        return (100.0 * (expected - delays.Count) / expected, delays[(int)(delays.Count * 0.99)]);
    }

    public void Dispose() => Array.ForEach(sockets, socket => socket.Dispose());

    private void Step(int serial)
    {
        var (round, player) = Math.DivRem(serial, users.Length);
        var (userId, token) = (users[player].uid, users[player].token);
        if (round % PositionsPerHeartbeat == 0)
        {
            Send(SocketMessageType_HeartBeat, new HeartBeatData { userId = userId, proof = HeartBeatData.ProofOf(token) });
        }

        var pose = new ControlData_Position { pos_x = serial * 0.013f, pos_z = player * 1.7f, rot_y = 123.4f, action = serial };
        Send(
            SocketMessageType_PlayerControl_Position,
            new PlayerControlData_Position { userId = userId, area = area, ControlData_Position = pose });

        void Send(SocketMessageType type, SocketPayload payload) =>
            sockets[player].Send(Encoding.UTF8.GetBytes(JsonRecord.WriteDatagram(type, payload)));
    }

    /// <summary>Goes round all sockets with a short pause between rounds, which can only add to the measured delay.</summary>
    private void Listen(long[] sentAt, List<float> delays, TimeSpan duration)
    {
        var buffer = new byte[SocketPayload.MaxBytes];
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            foreach (var socket in sockets)
            {
                while (socket.Available > 0)
                {
                    var datagram = buffer.AsSpan(0, socket.Receive(buffer));
                    var key = datagram.IndexOf(SerialKey);
                    // Those who arrive from another area are first told where its players stood.
                    if (key >= 0 && Utf8Parser.TryParse(datagram[(key + SerialKey.Length)..], out int serial, out _)
                        && serial < sentAt.Length && Volatile.Read(ref sentAt[serial]) is not 0 and var sent)
                    {
                        delays.Add((float)Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
                    }
                }
            }

            Thread.Sleep(1);
        }
    }
}
