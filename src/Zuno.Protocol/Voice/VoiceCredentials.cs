using System.Security.Cryptography;

namespace Zuno.Protocol.Voice;

/// <summary>The application id (9 digits) and key (32 hexadecimal digits) that admit a client to the voice relay.</summary>
public sealed record VoiceCredentials(string AppId, string AppKey)
{
    private const int IdLength = 9;
    private const int KeyLength = 32;

    public static VoiceCredentials Generate() => new(
        RandomNumberGenerator.GetString("0123456789", IdLength),
        RandomNumberGenerator.GetHexString(KeyLength, lowercase: true));

    /// <summary>Where the local server keeps its credentials: the id on the first line, the key on the second.</summary>
    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, "server", "voice-credentials.txt");

    /// <summary>The credentials of the server that uses this data folder, or null if it has made none yet.</summary>
    public static VoiceCredentials? Load(string dataFolder)
    {
        var path = PathIn(dataFolder);
        return File.Exists(path) && File.ReadAllLines(path) is [{ Length: IdLength } id, { Length: KeyLength } key, ..]
            ? new VoiceCredentials(id, key)
            : null;
    }

    public string ToFileText() => $"{AppId}\n{AppKey}\n";

    /// <summary>Leaves out the key, so that it cannot slip into a log.</summary>
    public override string ToString() => $"voice application {AppId}";
}
