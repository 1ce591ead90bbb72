using System.Globalization;

namespace Zuno.Protocol;

/// <summary>Converts the leaves of a tree, the same way on every device.</summary>
internal static class Scalar
{
    private static readonly HashSet<Type> Convertible =
        [typeof(byte), typeof(short), typeof(int), typeof(long), typeof(float), typeof(double), typeof(bool)];

    public static bool CanConvertTo(Type type) => Convertible.Contains(type);

    public static string Text(object? value) => System.Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>A decimal number with an optional exponent: no group separators, no words for the infinities.</summary>
    private const NumberStyles FloatingNumber = NumberStyles.Float & ~NumberStyles.AllowThousands;

    /// <exception cref="FormatException">The value does not read as the type, or a floating one is not finite.</exception>
    public static object Convert(Type type, object? value)
    {
        object converted;
        try
        {
            converted = value is string text && (type == typeof(float) || type == typeof(double))
                ? ParseFloating(type, text)
                : System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture)!;
        }
        catch (Exception error) when (error is InvalidCastException or OverflowException or FormatException)
        {
            throw Mismatch(type, value);
        }

        return converted is float or double && !double.IsFinite(System.Convert.ToDouble(converted))
            ? throw Mismatch(type, value)
            : converted;
    }

    private static object ParseFloating(Type type, string text) => type == typeof(float)
        ? float.Parse(text, FloatingNumber, CultureInfo.InvariantCulture)
        : (object)double.Parse(text, FloatingNumber, CultureInfo.InvariantCulture);

    /// <summary>Names the kind of the value but never the value: this text is logged, and the value may be a secret.</summary>
    public static FormatException Mismatch(Type type, object? value) =>
        new($"A value of type {value?.GetType().Name ?? "null"} cannot be read as {type.Name}.");
}
