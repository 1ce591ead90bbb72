using System.Diagnostics.CodeAnalysis;
using Varnel;

namespace Zuno.Protocol;

/// <summary>The codec and the mapper in one step.</summary>
public static class JsonRecord
{
    /// <exception cref="FormatException">The text cannot be read, or does not fit the record.</exception>
    public static T Read<T>(string? json)
        where T : class =>
        ValueParse.ParseJsonToClass(typeof(T), Json.Deserialize(json)) as T ?? throw Scalar.Mismatch(typeof(T), null);

    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
        where T : class
    {
        try
        {
            record = Read<T>(json);
            return true;
        }
        catch (FormatException)
        {
            record = null;
            return false;
        }
    }

    /// <summary>Stamps a payload with its type and gives the text of its datagram.</summary>
    public static string WriteDatagram(SocketMessageType type, SocketPayload payload)
    {
        payload.messageType = (int)type;
        return Json.Serialize(ValueParse.ParseClassToJson(payload));
    }
}
