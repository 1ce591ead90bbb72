using System.Security.Cryptography;

namespace Zuno.Data;

/// <summary>The session token that the quick log-in uses. The save file holds it only encrypted.</summary>
public static class SavedToken
{
    private const string Key = "Token";

    private static SecretBox Box => new(Path.Combine(AppPath.PersistentDataPath, "install.key"));

    /// <summary>Null when none is saved, or when the saved one cannot be read on this installation.</summary>
    public static string? Load() => Host.SaveFile.Get<string?>(Key, null) is { } saved ? Box.Open(saved) : null;

    public static void Save(string token)
    {
        try
        {
            Host.SaveFile.Set(Key, Box.Seal(token));
        }
        catch (Exception error) when (error is CryptographicException || AtomicFile.IsRefusal(error))
        {
            // The log-in goes on, but the next start must not resume the session of whoever was saved before.
            Delete();
            Log.Error("The session cannot be remembered: " + error.Message);
        }
    }

    public static void Delete() => Host.SaveFile.Delete(Key);
}
