using System.Security.Cryptography;

namespace Zuno.Server.Storage;

/// <summary>Makes the ids of users, roles, requests and files: random, and safe inside paths and addresses.</summary>
internal static class Ids
{
    private const int Length = 16;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);
}
