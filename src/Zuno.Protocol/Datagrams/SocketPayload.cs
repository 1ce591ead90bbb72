namespace Zuno.Protocol;

/// <summary>The content of one datagram of the presence channel: one JSON object in UTF-8, with no framing.</summary>
public abstract class SocketPayload
{
    /// <summary>The longest datagram that a receiver reads whole, in bytes.</summary>
    public const int MaxBytes = 2048;

    /// <summary>A <see cref="SocketMessageType"/>, kept as a number because an enumeration would be written by name.</summary>
    public int messageType { get; set; }
}
