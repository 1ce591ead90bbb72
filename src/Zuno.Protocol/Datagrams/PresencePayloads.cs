#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

using System.Security.Cryptography;
using System.Text;

namespace Zuno.Protocol;

/// <summary>The role that arrived, left or changed its look, or the other party of a friendship or pairing.</summary>
public sealed class UmRoleData : SocketPayload
{
    public UmRole umRoleDto { get; set; }
}

/// <summary>
/// The news that a user has left the world or the area. From a client, about itself: it leaves the world's areas for a while,
/// as for the mini-game, and comes back with its next heartbeat.
/// </summary>
public sealed class UidData : SocketPayload
{
    public string userId { get; set; }
}

/// <summary>A client's heartbeat, which proves with its log-in's token that the client is that user's.</summary>
public sealed class HeartBeatData : SocketPayload
{
    public string userId { get; set; }

    /// <summary><see cref="ProofOf"/> the token, and never the token itself, which datagrams would carry in the clear.</summary>
    public string proof { get; set; }

    /// <summary>
    /// The SHA-256 of the token's UTF-8, in lowercase hex: what the server keeps of a log-in, and no key to its API.
    /// </summary>
    public static string ProofOf(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}

/// <summary>The sender moves to another area.</summary>
public sealed class SwitchSceneData : SocketPayload
{
    public string userId { get; set; }

    /// <summary>"a" to "f" for the landmark scenes 1 to 6.</summary>
    public string area { get; set; }
}

/// <summary>A player's movement, told as input.</summary>
public sealed class PlayerControlData_Input : SocketPayload
{
    public string userId { get; set; }
    public ControlData_Input controlData { get; set; }
}

/// <summary>The state of a player's controls.</summary>
public sealed class ControlData_Input
{
    public float input_x { get; set; }
    public float input_y { get; set; }

    /// <summary>The camera's yaw, in degrees.</summary>
    public float camera_y { get; set; }

    public float speed { get; set; }
    public int action { get; set; }
}

/// <summary>A player's movement, told as a pose.</summary>
public sealed class PlayerControlData_Position : SocketPayload
{
    public string userId { get; set; }
    public string area { get; set; }

    /// <summary>The one key on this channel that starts with a capital.</summary>
    public ControlData_Position ControlData_Position { get; set; }
}

/// <summary>Where a player stands and what it is doing.</summary>
public sealed class ControlData_Position
{
    public float pos_x { get; set; }
    public float pos_y { get; set; }
    public float pos_z { get; set; }

    /// <summary>The avatar's yaw, in degrees.</summary>
    public float rot_y { get; set; }

    public int action { get; set; }
}
