using System.Collections;

namespace Zuno.Protocol;

/// <summary>Maps JSON trees onto records and back by property name, letter case included.</summary>
public static class ValueParse
{
    private static readonly TreeMapper ByName = new(property => property.Name, ReadEnum);

    /// <summary>A missing key or a null leaves a property as it was constructed, and an unknown key is ignored.</summary>
    /// <exception cref="FormatException">Some value does not fit its property.</exception>
    public static object? ParseJsonToClass(Type baseType, object? baseValue) => ByName.Read(baseType, baseValue);

    /// <summary>A tree for the writer, with its keys in no particular order. An empty array becomes null.</summary>
    public static object? ParseClassToJson(object? bValue) => ByName.Write(bValue, type => RecordType.Of(type).IsRecord);

    /// <summary>The address followed by the parameters as a percent-encoded query.</summary>
    public static string UrlParse(string baseUrl, IDictionary paramlist)
    {
        var pairs = paramlist.Keys.Cast<object>().Select(key => $"{Encode(key)}={Encode(paramlist[key])}");
        return paramlist.Count == 0 ? baseUrl : $"{baseUrl}?{string.Join('&', pairs)}";

        static string Encode(object? value) => Uri.EscapeDataString(Scalar.Text(value));
    }

    public static int GetIntValue(IDictionary idic, string Key) => Parse<int>(idic, Key);

    public static bool GetIntValue(IDictionary idic, string Key, out int intvalue) => TryParse(idic, Key, 0, out intvalue);

    public static long GetInt64Value(IDictionary idic, string Key) => Parse<long>(idic, Key);

    public static bool GetInt64Value(IDictionary idic, string Key, out long value) => TryParse(idic, Key, 0, out value);

    public static bool GetBoolValue(IDictionary idic, string Key) => Parse<bool>(idic, Key);

    public static bool GetBoolValue(IDictionary idic, string Key, out bool value) => TryParse(idic, Key, false, out value);

    public static string? GetStringValue(IDictionary idic, string Key) => (string?)idic[Key];

    public static bool GetStringValue(IDictionary idic, string Key, out string value) => TryParse(idic, Key, "", out value);

    private static T Parse<T>(IDictionary map, string key) => (T)Scalar.Convert(typeof(T), Scalar.Text(map[key]));

    private static bool TryParse<T>(IDictionary map, string key, T missing, out T value)
    {
        var found = map.Contains(key);
        value = found ? Parse<T>(map, key) : missing;
        return found;
    }

    private static object? ReadEnum(Type type, object? value)
    {
        if (!type.IsEnum)
        {
            return null;
        }

        // Parsing alone also takes a number that names no member, and blanks around a name.
        var text = Scalar.Text(value);
        return Enum.TryParse(type, text, out var member) && text == text.Trim() && IsNamed(member)
            ? member
            : throw Scalar.Mismatch(type, value);
    }

    /// <summary>Whether a value is a member, or a combination of flag members: either way it is written as names.</summary>
    private static bool IsNamed(object member) => member.ToString() is [var first, ..] && (char.IsLetter(first) || first == '_');
}
