using System.Buffers.Binary;

namespace Zuno.Protocol.Voice;

/// <summary>One voice datagram: a kind byte, a member id and a sequence number (both big-endian), then the payload.</summary>
public readonly record struct VoicePacket(
    VoicePacketKind Kind, int Member = 0, ushort Sequence = 0, ReadOnlyMemory<byte> Payload = default)
{
    public const int MaxSize = 1400;

    private const int MemberOffset = 1;
    private const int SequenceOffset = MemberOffset + sizeof(int);
    private const int HeaderSize = SequenceOffset + sizeof(ushort);

    /// <summary>How often a member sends <see cref="VoicePacketKind.KeepAlive"/>.</summary>
    public static TimeSpan KeepAlivePeriod { get; } = TimeSpan.FromSeconds(2);

    /// <summary>Reads a datagram. The packet's payload is a slice of it, not a copy.</summary>
    public static bool TryParse(ReadOnlyMemory<byte> datagram, out VoicePacket packet)
    {
        var bytes = datagram.Span;
        if (bytes.Length is < HeaderSize or > MaxSize || !Enum.IsDefined((VoicePacketKind)bytes[0]))
        {
            packet = default;
            return false;
        }

        packet = new VoicePacket(
            (VoicePacketKind)bytes[0],
            BinaryPrimitives.ReadInt32BigEndian(bytes[MemberOffset..]),
            BinaryPrimitives.ReadUInt16BigEndian(bytes[SequenceOffset..]),
            datagram[HeaderSize..]);
        return true;
    }

    public byte[] ToBytes()
    {
        var bytes = new byte[HeaderSize + Payload.Length];
        bytes[0] = (byte)Kind;
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(MemberOffset), Member);
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(SequenceOffset), Sequence);
        Payload.CopyTo(bytes.AsMemory(HeaderSize));
        return bytes;
    }
}
