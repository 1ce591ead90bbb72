using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Data;

/// <summary>
/// Seals a text so that only this user on this Windows installation can read it back, with the system's data protection.
/// Elsewhere it only opens what earlier versions sealed with a random key kept in a file.
/// </summary>
public sealed class SecretBox(string keyPath)
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    [SupportedOSPlatform("windows")]
    public static string Seal(string secret) =>
        Convert.ToBase64String(ProtectedData.Protect(Encoding.UTF8.GetBytes(secret), null, DataProtectionScope.CurrentUser));

    /// <summary>Null when the text is damaged or was sealed somewhere else.</summary>
    public string? Open(string sealedText)
    {
        try
        {
            var box = Convert.FromBase64String(sealedText);
            var plain = OperatingSystem.IsWindows()
                ? ProtectedData.Unprotect(box, null, DataProtectionScope.CurrentUser)
                : Decrypt(box, ReadKey());
            return plain is null ? null : Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException || AtomicFile.IsRefusal(error))
        {
            return null;
        }
    }

    private static byte[]? Decrypt(ReadOnlySpan<byte> box, byte[]? key)
    {
        if (key is null || box.Length < HeaderBytes)
        {
            return null;
        }

        var plain = new byte[box.Length - HeaderBytes];
        using var aes = new AesGcm(key, TagBytes);
        aes.Decrypt(box[..NonceBytes], box[HeaderBytes..], box[NonceBytes..HeaderBytes], plain);
        return plain;
    }

    private byte[]? ReadKey() => File.Exists(keyPath) && File.ReadAllBytes(keyPath) is { Length: KeyBytes } key ? key : null;
}
