/*
 * Writes a value as compact JSON into one StringBuilder by walking it recursively. SerializeValue
 * picks the form by runtime type and hands numbers, dates, enumerations and records to
 * SerializeOther. Dictionaries and records both become key and value pairs for SerializeObject,
 * which, like SerializeArray, calls SerializeValue again one level deeper. The builder is shared
 * by the whole walk and never cleared, so each text needs its own instance.
 */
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
            // The depth limit is also what stops a cycle: a list that holds itself gets here with
            // depth 257 and throws, instead of overflowing the stack.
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
                    // Select is lazy, so each entry is looked up only when SerializeObject reaches
                    // it. Keys go through Scalar.Text because a JSON member name must be a string.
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
                // These two cases must stand before the general number case, which would write NaN
                // or an infinity as a bare word.
                case float single when !float.IsFinite(single):
                case double real when !double.IsFinite(real):
                    // JSON has no word for these, and a peer takes null for a value that is not there.
                    builder.Append("null");
                    break;
                // The invariant culture keeps the decimal point a point on every machine. A double
                // of 1.0 is written as "1", which Parser reads back as a long.
                case float or double or sbyte or byte or short or ushort or int or uint or long or ulong:
                    builder.Append(CultureInfo.InvariantCulture, $"{value}");
                    break;
                case decimal number:
                    // A decimal keeps its trailing zeros and a double does not, so 1.50 is written
                    // as 1.5. Digits beyond the precision of a double are lost.
                    builder.Append(CultureInfo.InvariantCulture, $"{(double)number}");
                    break;
                // A boxed enumeration does not match the integer types above, so it gets here and
                // is written by name, in quotes.
                case DateTime or Enum:
                    builder.Append('"').Append(value).Append('"');
                    break;
                default:
                    var properties = RecordType.Of(value.GetType()).WrittenProperties;
                    // The getters run during the writing, and one that returns null still yields a
                    // member, with the value null.
                    SerializeObject(properties.Select(property => (property.Name, property.GetValue(value))), depth);
                    break;
            }
        }

        private void SerializeArray(IList elements, int depth)
        {
            // Empty before the first element and a comma afterwards, so no comma trails and an
            // empty list gives "[]".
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
            for (var i = 0; i < text.Length; i++)
            {
                var character = text[i];
                if (EscapeOf(character) is { } escape)
                {
                    builder.Append('\\').Append(escape);
                }
                else if (char.IsHighSurrogate(character) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    // Writes both halves and steps over the second, which the next round would
                    // otherwise take for a lone half and escape.
                    builder.Append(character).Append(text[++i]);
                }
                else if (character < ' ' || char.IsSurrogate(character))
                {
                    // JSON holds no other control character as it is, and UTF-8 no half of a pair.
                    builder.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}");
                }
                else
                {
                    builder.Append(character);
                }
            }

            builder.Append('"');
        }

        /// <summary>The seven short escapes. Peers expect every other character as it is, but what JSON cannot hold.</summary>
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
