using System.Security.Cryptography;

namespace Zuno.Data;

/// <summary>
/// The session token that the quick log-in uses, one for each data folder. On Windows the save file holds it, sealed by the
/// system for this user. Elsewhere the machine's secret store keeps it under the folder's path, so that a copy of the data
/// folder holds no token.
/// </summary>
public static class SavedToken
{
    private const string Key = "Token";

    /// <summary>Where earlier versions kept the key that sealed the token, beside it in the data folder.</summary>
    private const string SealingKeyFile = "install.key";

    private static string Name => $"session token of {Path.GetFullPath(Host.DataFolder)}";

    private static ISecretStore Store => Host.Devices.Secrets;

    private static SecretBox Box => new(Path.Combine(AppPath.PersistentDataPath, SealingKeyFile));

    /// <summary>Null when none is saved, or when the saved one cannot be read on this installation.</summary>
    public static string? Load()
    {
        if (OperatingSystem.IsWindows())
        {
            return Host.SaveFile.Get<string?>(Key, null) is { } saved ? Box.Open(saved) : null;
        }

        return Store.Read(Name) ?? MoveSealedToken();
    }

    public static void Save(string token)
    {
        if (!OperatingSystem.IsWindows())
        {
            if (!Store.Write(Name, token))
            {
                Forget("the secret store refused it");
            }

            return;
        }

        try
        {
            Host.SaveFile.Set(Key, SecretBox.Seal(token));
        }
        catch (Exception error) when (error is CryptographicException || AtomicFile.IsRefusal(error))
        {
            Forget(error.Message);
        }
    }

    public static void Delete()
    {
        Host.SaveFile.Delete(Key);
        if (!OperatingSystem.IsWindows())
        {
            Store.Delete(Name);
        }
    }

    /// <summary>The log-in goes on, but the next start must not resume the session of whoever was saved before.</summary>
    private static void Forget(string reason)
    {
        Delete();
        Log.Error("The session cannot be remembered: " + reason);
    }

    /// <summary>
    /// A token that an earlier version sealed with the key beside it is moved into the secret store once, and the key is
    /// deleted, so that the folder no longer opens it. One that does not open is dropped: the player simply logs in again.
    /// </summary>
    private static string? MoveSealedToken()
    {
        if (!Host.SaveFile.Has(Key))
        {
            return null;
        }

        var token = Host.SaveFile.Get<string?>(Key, null) is { } saved ? Box.Open(saved) : null;
        if (token is not null && !Store.Write(Name, token))
        {
            Log.Warning("The saved session cannot be moved into the secret store; the next start asks for a log-in.");
        }

        Host.SaveFile.Delete(Key);
        try
        {
            File.Delete(Path.Combine(AppPath.PersistentDataPath, SealingKeyFile));
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Warning($"The old sealing key cannot be deleted: {error.Message}");
        }

        return token;
    }
}
