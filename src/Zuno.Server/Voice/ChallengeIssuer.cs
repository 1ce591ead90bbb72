using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Zuno.Protocol.Voice;

namespace Zuno.Server.Voice;

/// <summary>
/// Makes challenges that carry their own time and a signature over the endpoint they were sent to. An overheard answer
/// is thus useless from anywhere else or later on, and strangers saying hello cost the relay no memory.
/// </summary>
internal sealed class ChallengeIssuer(TimeProvider clock)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(10);

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    public byte[] Issue(IPEndPoint client) => Sign(client, clock.GetTimestamp());

    public bool IsGenuine(ReadOnlySpan<byte> challenge, IPEndPoint client)
    {
        var issued = BinaryPrimitives.ReadInt64BigEndian(challenge);
        return CryptographicOperations.FixedTimeEquals(challenge, Sign(client, issued))
            && clock.GetElapsedTime(issued) < Lifetime;
    }

    private byte[] Sign(IPEndPoint client, long issued)
    {
        var challenge = new byte[VoiceHandshake.ChallengeSize];
        BinaryPrimitives.WriteInt64BigEndian(challenge, issued);
        HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes($"{issued} {client}"), challenge.AsSpan(sizeof(long)));
        return challenge;
    }
}
