using System.Globalization;

namespace Zuno.Protocol;

/// <summary>Converts the leaves of a tree, the same way on every device.</summary>
internal static class Scalar
{
    private static readonly HashSet<Type> Convertible =
        [typeof(byte), typeof(short), typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool)];

    public static bool CanConvertTo(Type type) => Convertible.Contains(type);

    public static string Text(object? value) => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static object Convert(Type type, object? value)
    {
        try
        {
            return System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture)!;
        }
        catch (Exception error) when (error is InvalidCastException or OverflowException or FormatException)
        {
            throw Mismatch(type, value);
        }
    }

    /// <summary>Names the kind of the value but never the value: this text is logged, and the value may be a secret.</summary>
    public static FormatException Mismatch(Type type, object? value) =>
        new($"A value of type {value?.GetType().Name ?? "null"} cannot be read as {type.Name}.");
}
