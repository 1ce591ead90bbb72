using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zuno.Server.Net;

/// <summary>
/// JSON on the wire. What clients send is read with their own lenient codec, because their writer leaves control
/// characters unescaped; what the server sends is strict JSON, which both that codec and any other tool can read.
/// </summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The record in untrusted bytes; null when they hold none, or one that could not be sent on.</summary>
    public static T? Decode<T>(ReadOnlySpan<byte> utf8) where T : class =>
        JsonRecord.TryRead<T>(Encoding.UTF8.GetString(utf8), out var record) && IsWritable(record) ? record : null;

    public static byte[] Encode<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    /// <summary>The lenient reader lets infinities and NaN through, for which JSON has no form.</summary>
    private static bool IsWritable<T>(T record)
    {
        try
        {
            JsonSerializer.Serialize(Stream.Null, record, Options);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
