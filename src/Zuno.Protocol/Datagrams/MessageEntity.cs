namespace Zuno.Protocol;

/// <summary>One received datagram, as it waits for the main thread.</summary>
public sealed class MessageEntity
{
    public SocketMessageType MessageType { get; set; }

    /// <summary>The whole JSON text, unchanged.</summary>
    public string? MessageValue { get; set; }

    /// <summary>Reads the type of a datagram and leaves its payload for later.</summary>
    /// <exception cref="FormatException">The text is no JSON object with a numeric "messageType".</exception>
    public static MessageEntity Parse(string text)
    {
        if (Varnel.Json.Deserialize(text) is not Dictionary<string, object?> members
            || members.GetValueOrDefault(nameof(SocketPayload.messageType)) is not { } type)
        {
            throw new FormatException("The datagram is not an object with a messageType.");
        }

        return new MessageEntity { MessageType = (SocketMessageType)Scalar.Convert(typeof(int), type), MessageValue = text };
    }

    public void Build(SocketMessageType type, string value)
    {
        MessageType = type;
        MessageValue = value;
    }

    public void Release()
    {
        MessageType = SocketMessageType.SocketMessageType_Nothing;
        MessageValue = null;
    }
}
