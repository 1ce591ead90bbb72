using System.Net;
using System.Net.Sockets;
using Zuno.Server;

namespace Zuno.App;

/// <summary>The server that a client starts for itself, for as long as it runs.</summary>
internal sealed class LocalServer(GameServer server) : IDisposable
{
    /// <summary>Null when the client is offline, looks for its server on another machine, or finds one running.</summary>
    public static LocalServer? StartUnlessOneAnswers(Launch launch)
    {
        var settings = launch.ReadSettings();
        if (settings.IsOffline || new Uri(settings.Http) is not { IsLoopback: true, Scheme: "http" } address || Answers(address))
        {
            return null;
        }

        var options = ServerCommand.DefaultOptions(launch.DataFolder) with
        {
            HttpPort = address.Port,
            UdpPort = IPEndPoint.Parse(settings.Udp).Port,
            VoicePort = IPEndPoint.Parse(settings.Voice).Port,
        };
        try
        {
            return new LocalServer(GameServer.StartAsync(options).GetAwaiter().GetResult());
        }
        catch (IOException error)
        {
            throw new LaunchException($"The local server cannot start: {error.Message}");
        }
    }

    public void Dispose() => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private static bool Answers(Uri address)
    {
        try
        {
            using var probe = new TcpClient(address.DnsSafeHost, address.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
