using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Protocol.Voice;

/// <summary>Admission to the voice relay: a client proves that it has the key by a keyed hash of the relay's challenge.</summary>
public static class VoiceHandshake
{
    public const int ChallengeSize = 40;

    private const int RoomOffset = ChallengeSize + HMACSHA256.HashSizeInBytes;

    /// <summary>Padded to the size of its answer, so that the relay cannot be used to amplify forged traffic.</summary>
    public static VoicePacket Hello { get; } = new(VoicePacketKind.Hello, Payload: new byte[ChallengeSize]);

    /// <summary>Answers a challenge. The payload is the challenge, the proof and the room's name in UTF-8.</summary>
    public static VoicePacket Join(VoiceCredentials credentials, ReadOnlySpan<byte> challenge, string room)
    {
        var name = Encoding.UTF8.GetBytes(room);
        byte[] payload = [.. challenge, .. Proof(credentials, challenge, name), .. name];
        return new VoicePacket(VoicePacketKind.Join, Payload: payload);
    }

    /// <summary>Checks the proof in a join payload. Whether its challenge is genuine is for the relay to say.</summary>
    public static bool TryVerify(VoiceCredentials credentials, ReadOnlySpan<byte> payload, [NotNullWhen(true)] out string? room)
    {
        room = null;
        if (payload.Length <= RoomOffset)
        {
            return false;
        }

        var expected = Proof(credentials, payload[..ChallengeSize], payload[RoomOffset..]);
        if (!CryptographicOperations.FixedTimeEquals(expected, payload[ChallengeSize..RoomOffset]))
        {
            return false;
        }

        room = Encoding.UTF8.GetString(payload[RoomOffset..]);
        return true;
    }

    private static byte[] Proof(VoiceCredentials credentials, ReadOnlySpan<byte> challenge, ReadOnlySpan<byte> room)
    {
        byte[] message = [.. challenge, .. Encoding.UTF8.GetBytes(credentials.AppId), 0, .. room];
        return HMACSHA256.HashData(Encoding.UTF8.GetBytes(credentials.AppKey), message);
    }
}
