/*
 * Turns numbers, names, hashes, requests and gzip data into text or bytes, as helpers without
 * state. The number helpers share IntToString, which the clock texts also pad, and LogRequest
 * sends each parameter except the action through ParameterText for masking.
 */
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Zuno.Protocol;

namespace CommonUtilities;

public static partial class Utils
{
    private const string ActionKey = "action";

    public static string IntToString(int i) => i.ToString(CultureInfo.InvariantCulture);

    public static string IntArrayToStr(IEnumerable<int> list) => string.Join(',', list.Select(IntToString));

    public static string[] intArrayToStrArr(int[] array) => Array.ConvertAll(array, IntToString);

    /// <summary>Cuts a text to <paramref name="n"/> characters and three dots.</summary>
    public static string? dotString(string? str, int n) => str?.Length > n ? str[..n] + "..." : str;

    /// <summary>
    /// Letters and digits of any script pass, and so does an empty name, since All holds for no
    /// characters.
    /// </summary>
    public static bool IsValidGuildString(string name) => name.All(letter => letter == '_' || char.IsLetterOrDigit(letter));

    public static bool IsValidGuildTitleName(string name) => name.All(char.IsLetter);

    /// <summary>The names of a node and its nearest ancestors, the highest first.</summary>
    public static string DumpNodePath(Node? node, int maxLevel) =>
        string.Join("-->", Util.Ancestry(node).Take(maxLevel).Reverse().Select(step => step.Name));

    /// <summary>
    /// Hashes the UTF-8 bytes into 32 lower-case hex digits; the caller keeps and disposes of the
    /// MD5 object, which threads must not share.
    /// </summary>
    public static string GetMd5Hash(MD5 md5, string input) =>
        Convert.ToHexStringLower(md5.ComputeHash(Encoding.UTF8.GetBytes(input)));

    /// <summary>Logs a request's parameters, without its credentials.</summary>
    public static void LogRequest(IReadOnlyDictionary<string, string> pairs)
    {
        if (pairs.TryGetValue(ActionKey, out var action))
        {
            Log.Info($"====== action: {action} =====\n");
        }

        var shown = pairs.Where(pair => pair.Key != ActionKey).Select(pair => ParameterText(pair.Key, pair.Value));
        Log.Info(string.Join('&', shown) + "\n");
    }

    /// <summary>Unpacks the first <paramref name="length"/> bytes of the array.</summary>
    public static byte[] Decompress(byte[] gzip, int length)
    {
        // The length lets a buffer be larger than its data; one beyond the array throws.
        using var packed = new GZipStream(new MemoryStream(gzip, 0, length), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    public static string DecompressToStr(byte[] gzip, int length) => Encoding.UTF8.GetString(Decompress(gzip, length));

    /// <summary>
    /// A credential's value is masked whole, by its key; other values still pass through Redact.
    /// </summary>
    private static string ParameterText(string key, string value) =>
        $"{key}={(Credentials.IsName(key) ? "***" : Credentials.Redact(value))}";
}
