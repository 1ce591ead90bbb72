using System.Net;
using System.Security.Cryptography;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>A live log-in.</summary>
internal sealed class Session
{
    public required string Uid { get; init; }

    public required bool IsAdministrator { get; init; }

    /// <summary>The IP address that the user last logged in from with this token.</summary>
    public required string Address { get; init; }
}

/// <summary>Log-ins, kept by the hash of their token so that a copy of the database lets nobody in.</summary>
internal static class SessionTable
{
    private const int TokenLength = 64;

    private const string SelectLive = """
        SELECT uid, is_admin AS IsAdministrator, address FROM sessions JOIN users USING (uid) WHERE expires > @now
        """;

    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    extension(Store store)
    {
        /// <summary>Returns the new token.</summary>
        public string OpenSession(string uid, IPAddress address)
        {
            var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
            var now = store.Now.ToUnixTimeSeconds();
            store.Execute("DELETE FROM sessions WHERE uid = @uid AND expires <= @now", new { uid, now });
            store.Execute(
                "INSERT INTO sessions (token_hash, uid, address, expires) VALUES (@hash, @uid, @address, @expires)",
                new { hash = Hash(token), uid, address = address.ToString(), expires = now + (long)Lifetime.TotalSeconds });
            return token;
        }

        public Session? FindSession(string token) => store.FindSessionByProof(HeartBeatData.ProofOf(token));

        /// <summary>Finds the log-in whose token a heartbeat proves.</summary>
        public Session? FindSessionByProof(string proof) => store.First<Session>(
            $"{SelectLive} AND token_hash = @hash", new { hash = KeptOf(proof), now = store.Now.ToUnixTimeSeconds() });

        public void MoveSession(string token, IPAddress address) => store.Execute(
            "UPDATE sessions SET address = @address WHERE token_hash = @hash",
            new { hash = Hash(token), address = address.ToString() });

        public void CloseSession(string token) =>
            store.Execute("DELETE FROM sessions WHERE token_hash = @hash", new { hash = Hash(token) });
    }

    private static string Hash(string token) => KeptOf(HeartBeatData.ProofOf(token));

    /// <summary>
    /// What the table keeps of a heartbeat's proof: a hash of it again, so that a copy of the table proves nobody's log-in,
    /// neither to the API nor to the presence port.
    /// </summary>
    private static string KeptOf(string proof) => HeartBeatData.ProofOf(proof);
}
