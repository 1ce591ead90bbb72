using System.Security.Cryptography;
using System.Text;

namespace Zuno.Data;

/// <summary>
/// Encrypts a text so that only this user on this installation can read it back: with the system's data protection on
/// Windows, and elsewhere with a random key in a file that only its owner can open.
/// </summary>
public sealed class SecretBox(string keyPath)
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        return Convert.ToBase64String(OperatingSystem.IsWindows()
            ? ProtectedData.Protect(plain, null, DataProtectionScope.CurrentUser)
            : Encrypt(plain, ReadKey() ?? CreateKey()));
    }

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

    private static byte[] Encrypt(byte[] plain, byte[] key)
    {
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var tag = new byte[TagBytes];
        var cipher = new byte[plain.Length];
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(nonce, plain, cipher, tag);
        return [.. nonce, .. tag, .. cipher];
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

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        AtomicFile.Write(keyPath, key, ownerOnly: true);
        return key;
    }
}
