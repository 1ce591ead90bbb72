using System.Net;
using System.Net.Sockets;
using System.Text;
using Zuno.Protocol;
using SystemError = System.Net.Sockets.SocketError;
using SystemType = System.Net.Sockets.SocketType;

namespace Zuno.Net;

/// <summary>One connected UDP client with its receive thread. Failures are reported through a callback, never thrown.</summary>
public sealed class ZunoSocket
{
    /// <summary>Held while a datagram is reported, so that none is reported once <see cref="Release"/> has returned.</summary>
    private readonly Lock delivery = new();

    private volatile Socket? _clientSocket;
    private volatile ErrorDelegate? _errorCallback;
    private ReceiveDataDelegate? _receiveDataCallback;
    private StateSwitchDelegate? _stateSwitchCallback;
    private string _ip = "";
    private int _port;
    private IPEndPoint? _ep;
    private Thread? _thread;

    private ZunoSocket()
    {
    }

    public static ZunoSocket? CreateSocket(SocketType socketType)
    {
        if (socketType is not (SocketType.E_Client or SocketType.E_Server))
        {
            Log.Info("CreateSocket Error!");
        }

        return socketType == SocketType.E_Client ? new ZunoSocket() : null;
    }

    /// <summary>Fixes the peer, which must be a numeric IPv4 address. Nothing is exchanged with it.</summary>
    public void InitClient(string ip, int port, ReceiveDataDelegate? ccb, ErrorDelegate? ecb, StateSwitchDelegate? scb)
    {
        _receiveDataCallback = ccb;
        _errorCallback = ecb;
        _stateSwitchCallback = scb;
        (_ip, _port) = (ip, port);
        try
        {
            var socket = new Socket(AddressFamily.InterNetwork, SystemType.Dgram, ProtocolType.Udp);
            _clientSocket = socket;
            _stateSwitchCallback?.Invoke(SocketState.E_Create);
            _ep = new IPEndPoint(IPAddress.Parse(_ip), _port);
            socket.Connect(_ep);
            _thread = new Thread(() => ReceiveMessage(socket)) { IsBackground = true, Name = "Presence receiver" };
            _thread.Start();
            _stateSwitchCallback?.Invoke(SocketState.E_Ready);
        }
        catch (Exception error) when (error is SocketException or FormatException or ArgumentException or NotSupportedException)
        {
            Report(error, SocketError.E_Create);
        }
    }

    /// <summary>Sends one datagram without waiting. Without a connection it is lost silently.</summary>
    public void SendMessage(byte[] sendData)
    {
        if (_clientSocket is { RemoteEndPoint: not null } socket)
        {
            _ = SendToServer(socket, sendData);
        }
    }

    /// <summary>Closes the socket, which also ends the receive thread.</summary>
    public void Release()
    {
        lock (delivery)
        {
            _receiveDataCallback = null;
        }

        _errorCallback = null;
        _stateSwitchCallback = null;
        (_ip, _port, _thread) = ("", 0, null);
        Interlocked.Exchange(ref _clientSocket, null)?.Dispose();
    }

    /// <summary>The system tells of an earlier datagram that found nobody listening at whichever call comes next.</summary>
    private static bool IsServerAway(SocketException error) => error.SocketErrorCode
        is SystemError.ConnectionRefused
        or SystemError.ConnectionReset
        or SystemError.HostUnreachable
        or SystemError.NetworkUnreachable;

    private async Task SendToServer(Socket socket, byte[] datagram)
    {
        try
        {
            await socket.SendAsync(datagram).ConfigureAwait(false);
        }
        catch (SocketException error) when (error.SocketErrorCode is SystemError.ConnectionRefused or SystemError.ConnectionReset)
        {
            // This is about an earlier datagram, and the receive call, which hears of most, is silent about them too.
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Report(error, SocketError.E_Send);
        }
    }

    private void ReceiveMessage(Socket socket)
    {
        var buffer = new byte[SocketPayload.MaxBytes];
        while (_clientSocket == socket)
        {
            try
            {
                ReceiveData(buffer.AsSpan(0, socket.Receive(buffer)));
            }
            catch (SocketException error) when (error.SocketErrorCode == SystemError.MessageSize)
            {
                // Windows reports as an error what other systems do silently: cutting a long datagram to the buffer.
                ReceiveData(buffer);
            }
            catch (SocketException error) when (IsServerAway(error))
            {
                // The server may start late or restart, and must be heard when it does.
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                Report(error, SocketError.E_Receive);
                return;
            }
        }
    }

    private void ReceiveData(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty)
        {
            return;
        }

        lock (delivery)
        {
            _receiveDataCallback?.Invoke(Encoding.UTF8.GetString(data));
        }
    }

    private void Report(Exception error, SocketError step) => _errorCallback?.Invoke(error.ToString(), step);
}
