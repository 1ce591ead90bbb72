namespace Zuno.Foundation;

/// <summary>What differs between installations. The app sets it from its settings file and command line at the start.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; set; } = new();

    /// <summary>Whether the world runs without a server.</summary>
    public bool IsOffline { get; init; }

    /// <summary>The game server's base address, http or https, without a closing slash.</summary>
    public string Http { get; init; } = "http://127.0.0.1:17001";

    /// <summary>The presence channel, as IP:PORT.</summary>
    public string Udp { get; init; } = "127.0.0.1:8999";

    /// <summary>The LAN test server, for a first scene that chooses it; null for <see cref="Http"/>.</summary>
    public string? LanHttp { get; init; }

    /// <summary>The LAN test server's presence channel; null for <see cref="Udp"/>.</summary>
    public string? LanUdp { get; init; }

    /// <summary>The voice relay, as IP:PORT.</summary>
    public string Voice { get; init; } = "127.0.0.1:10001";

    /// <summary>With <see cref="VoiceAppKey"/>, what the relay admits; null for those of the server in the data folder.</summary>
    public string? VoiceAppId { get; init; }

    public string? VoiceAppKey { get; init; }

    /// <summary>The address that a picture's storage tag is appended to; null for the game server's own bucket.</summary>
    public string? PictureBucket { get; init; }

    /// <summary>The base address of the sensitive-word list; null for the game server.</summary>
    public string? SensitiveWords { get; init; }

    /// <summary>The base address of the advert-state service; null for the game server.</summary>
    public string? AdvertService { get; init; }

    /// <summary>The distribution channel.</summary>
    public string Channel { get; init; } = "";

    public string MoreGames { get; init; } = "";

    /// <summary>The page that the splash screen opens; null for the game server's own.</summary>
    public string? HomePage { get; init; }

    /// <summary>Keeps the voice key out of any log that prints the settings.</summary>
    public override string ToString() => $"{Http}, {Udp}, {Voice}";
}
