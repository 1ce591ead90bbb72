using System.Collections;
using System.Globalization;
using System.Text;
using Zuno.Protocol;

namespace Varnel;

public static partial class Json
{
    private sealed class Serializer
    {
        private readonly StringBuilder builder = new();

        public override string ToString() => builder.ToString();

        public void SerializeValue(object? value, int depth)
        {
            if (depth > MaxDepth)
            {
                throw new ArgumentException($"The value contains itself, or nests deeper than {MaxDepth} levels.");
            }

            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case string or char:
                    SerializeString(Scalar.Text(value));
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                case IList list:
                    SerializeArray(list, depth);
                    break;
                case IDictionary map:
                    SerializeObject(map.Keys.Cast<object>().Select(key => (Scalar.Text(key), map[key])), depth);
                    break;
                default:
                    SerializeOther(value, depth);
                    break;
            }
        }

        private void SerializeOther(object value, int depth)
        {
            switch (value)
            {
                case float or double or sbyte or byte or short or ushort or int or uint or long or ulong:
                    builder.Append(CultureInfo.InvariantCulture, $"{value}");
                    break;
                case decimal number:
                    builder.Append(CultureInfo.InvariantCulture, $"{(double)number}");
                    break;
                case DateTime or Enum:
                    builder.Append('"').Append(value).Append('"');
                    break;
                default:
                    var properties = RecordType.Of(value.GetType()).WrittenProperties;
                    SerializeObject(properties.Select(property => (property.Name, property.GetValue(value))), depth);
                    break;
            }
        }

        private void SerializeArray(IList elements, int depth)
        {
            var separator = "";
            builder.Append('[');
            foreach (var element in elements)
            {
                builder.Append(separator);
                SerializeValue(element, depth + 1);
                separator = ",";
            }

            builder.Append(']');
        }

        private void SerializeObject(IEnumerable<(string Key, object? Value)> members, int depth)
        {
            var separator = "";
            builder.Append('{');
            foreach (var (key, value) in members)
            {
                builder.Append(separator);
                SerializeString(key);
                builder.Append(':');
                SerializeValue(value, depth + 1);
                separator = ",";
            }

            builder.Append('}');
        }

        private void SerializeString(string text)
        {
            builder.Append('"');
            foreach (var character in text)
            {
                if (EscapeOf(character) is { } escape)
                {
                    builder.Append('\\').Append(escape);
                }
                else
                {
                    builder.Append(character);
                }
            }

            builder.Append('"');
        }

        /// <summary>Only these seven are escaped: peers expect every other character as it is.</summary>
        private static char? EscapeOf(char character) => character switch
        {
            '"' or '\\' => character,
            '\b' => 'b',
            '\t' => 't',
            '\n' => 'n',
            '\f' => 'f',
            '\r' => 'r',
            _ => null,
        };
    }
}
