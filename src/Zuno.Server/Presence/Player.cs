using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Zuno.Server.Presence;

/// <summary>The values are those of <c>UmRole.isOnline</c>.</summary>
internal enum OnlineState
{
    Online = 1,
    Offline = 2,
}

/// <summary>The one-letter codes of the six landmark scenes.</summary>
internal static class Areas
{
    public const string Starting = "c";

    public static bool Exists([NotNullWhen(true)] string? area) => area is [>= 'a' and <= 'f'];
}

/// <summary>A user tied to the endpoint of a running client. Guarded by the hub's lock.</summary>
internal sealed class Player(string uid, string proof, IPEndPoint endpoint, bool isAdministrator, string area)
{
    public string Uid => uid;

    /// <summary>The proof of the log-in's token that the client showed when it was tied.</summary>
    public string Proof => proof;

    public IPEndPoint Endpoint => endpoint;

    public bool IsAdministrator => isAdministrator;

    public string Area { get; set; } = area;

    /// <summary>Null until the player has moved in this area.</summary>
    public ControlData_Position? Pose { get; set; }

    /// <summary>False after a silence, as in the mini-game: the client is still tied, but nobody sees it.</summary>
    public bool IsPresent { get; set; }

    /// <summary>Set when the client said that it goes, as into the mini-game: its place waits for it.</summary>
    public bool IsAway { get; set; }

    /// <summary>A timestamp of the hub's clock.</summary>
    public long LastHeard { get; set; }

    /// <summary>
    /// Set by a new log-in: the proof of the token whose client may take over, once this one has been that silent.
    /// </summary>
    public (string Proof, TimeSpan AfterSilence)? Successor { get; set; }

    /// <summary>
    /// The newer log-in that this one keeps the place for, because it went quiet or stayed away; it may take it back.
    /// </summary>
    public Absentee? StandsInFor { get; set; }

    /// <summary>
    /// Goes with the user from one tie to the next, so that a client cannot fill it again by changing its port.
    /// </summary>
    public required Budget Budget { get; init; }
}

/// <summary>A log-in that lost its place only by its silence, and where it stood then.</summary>
internal sealed record Absentee(string Proof, string Area, ControlData_Position? Pose);
