using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Engine;

/// <summary>Where the machine keeps the player's secrets: never in the data folder, so that a copy of it opens nothing.</summary>
public interface ISecretStore
{
    /// <summary>Null when nothing is kept under the name, or the store cannot be reached.</summary>
    string? Read(string name);

    /// <summary>Replaces what is kept under the name; false when the secret could not be kept.</summary>
    bool Write(string name, string secret);

    void Delete(string name);
}

/// <summary>Secrets that last as long as the process, shared by every game in it: a machine without a keyring.</summary>
public sealed class ProcessSecrets : ISecretStore
{
    private static readonly ConcurrentDictionary<string, string> Kept = new();

    public string? Read(string name) => Kept.GetValueOrDefault(name);

    public bool Write(string name, string secret)
    {
        Kept[name] = secret;
        return true;
    }

    public void Delete(string name) => Kept.TryRemove(name, out _);
}

/// <summary>
/// Each secret as it is, in a file that only its owner may open, in a folder of the owner's apart from the data folder. A
/// key kept beside it would protect nothing that the file's permissions do not.
/// </summary>
public sealed class OwnerOnlySecrets(string folder) : ISecretStore
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    public string? Read(string name)
    {
        try
        {
            return File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name), Encoding.UTF8) : null;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"A kept secret cannot be read: {error.Message}");
            return null;
        }
    }

    public bool Write(string name, string secret)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(folder);
            }
            else
            {
                // Made by someone else, or left open to others, it is made private first.
                Directory.CreateDirectory(folder, OwnerOnly);
                File.SetUnixFileMode(folder, OwnerOnly);
            }

            AtomicFile.Write(PathOf(name), secret, ownerOnly: true);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"A secret cannot be kept: {error.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"A kept secret cannot be deleted: {error.Message}");
        }
    }

    /// <summary>The name may hold a path, so the file is named by its hash.</summary>
    private string PathOf(string name) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..32]);
}
