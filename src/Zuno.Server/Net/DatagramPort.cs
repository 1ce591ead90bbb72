using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Zuno.Server.Net;

/// <summary>A UDP port with a thread of its own that hands on each datagram and, in between, runs a periodic sweep.</summary>
internal sealed class DatagramPort : IDisposable
{
    private const int LargestDatagram = 65_536;
    private const int SystemBufferSize = 4 << 20;
    private const int SweepMilliseconds = 100;

    private readonly Socket socket;
    private readonly ILogger log;
    private Thread? thread;
    private volatile bool stopping;

    public DatagramPort(IPEndPoint address, ILogger log)
    {
        this.log = log;
        socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = SystemBufferSize };
        try
        {
            socket.Bind(address);
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new IOException($"Failed to bind to UDP address {address}: {error.Message}", error);
        }

        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    public int Port { get; }

    /// <summary>Both callbacks run on the port's thread. A datagram's bytes are valid only during the call.</summary>
    public void Start(Action<ReadOnlyMemory<byte>, IPEndPoint> receive, Action sweep)
    {
        thread = new Thread(() => Run(receive, sweep)) { IsBackground = true, Name = $"UDP {Port}" };
        thread.Start();
    }

    public void Send(ReadOnlySpan<byte> datagram, IPEndPoint receiver)
    {
        try
        {
            socket.SendTo(datagram, SocketFlags.None, receiver);
        }
        catch (SocketException)
        {
            // One receiver out of reach is a lost datagram, and must not cost the others theirs.
        }
    }

    public void Dispose()
    {
        stopping = true;
        thread?.Join();
        socket.Dispose();
    }

    private void Run(Action<ReadOnlyMemory<byte>, IPEndPoint> receive, Action sweep)
    {
        var buffer = new byte[LargestDatagram];
        var sender = socket.LocalEndPoint!;
        var nextSweep = 0L;
        while (!stopping)
        {
            try
            {
                if (Environment.TickCount64 >= nextSweep)
                {
                    nextSweep = Environment.TickCount64 + SweepMilliseconds;
                    sweep();
                }

                if (socket.Poll(TimeSpan.FromMilliseconds(SweepMilliseconds), SelectMode.SelectRead))
                {
                    var length = socket.ReceiveFrom(buffer, ref sender);
                    receive(buffer.AsMemory(0, length), (IPEndPoint)sender);
                }
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.ConnectionReset)
            {
                // Windows reports here that an earlier send found nobody listening.
            }
            catch (Exception error)
            {
                log.LogError(error, "UDP port {Port} failed to handle a datagram", Port);
            }
        }
    }
}
