using System.Net;

namespace Zuno.Server;

/// <summary>Where a <see cref="GameServer"/> listens and finds its files. A port of 0 lets the system choose.</summary>
public sealed record ServerOptions
{
    public const int DefaultHttpPort = 17001;
    public const int DefaultUdpPort = 8999;
    public const int DefaultVoicePort = 10001;

    /// <summary>The server writes only to the folders "server" and "sms" in here.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The path of database_static.sqlite, which holds prices, missions and quiz rewards.</summary>
    public required string StaticDatabase { get; init; }

    /// <summary>The folder of advert_1.mp4 to advert_4.mp4, the videos that the advert slots start with.</summary>
    public required string AdvertFolder { get; init; }

    public IPAddress ListenAddress { get; init; } = IPAddress.Loopback;

    public int HttpPort { get; init; } = DefaultHttpPort;

    public int UdpPort { get; init; } = DefaultUdpPort;

    public int VoicePort { get; init; } = DefaultVoicePort;

    /// <summary>Decides when days change and when log-ins, codes and silent players run out.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// How long a client may be silent before the others in its area are told that it has gone; after a restart, how long
    /// the server waits for the clients that were there before.
    /// </summary>
    public TimeSpan AwayAfter { get; init; } = TimeSpan.FromSeconds(10);
}
