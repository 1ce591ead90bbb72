namespace Zuno.Protocol.Voice;

/// <summary>What a datagram between a client and the voice relay is for.</summary>
public enum VoicePacketKind : byte
{
    /// <summary>Client: asks for a challenge.</summary>
    Hello = 1,

    /// <summary>Relay: the payload is a challenge, good for this endpoint and for a few seconds.</summary>
    Challenge = 2,

    /// <summary>Client: answers a challenge and names a room.</summary>
    Join = 3,

    /// <summary>Relay: the client is in the room as <see cref="VoicePacket.Member"/>. Also answers a keep-alive.</summary>
    Joined = 4,

    /// <summary>Relay: the answer to the challenge was wrong or late.</summary>
    Refused = 5,

    /// <summary>Both ways: one Opus frame. The relay fills in the speaker's member id.</summary>
    Audio = 6,

    /// <summary>Client: is still listening.</summary>
    KeepAlive = 7,

    /// <summary>Client: leaves its room.</summary>
    Leave = 8,

    /// <summary>Relay: the client is in no room. Answers a leave, or a keep-alive from a client it has forgotten.</summary>
    Left = 9,
}
