using System.Globalization;
using System.Text;

namespace Varnel;

public static partial class Json
{
    /// <summary>Reads one text in one pass. <c>json</c> is always the rest that is still unread.</summary>
    private ref struct Parser(ReadOnlySpan<char> text)
    {
        /// <summary>
        /// These characters end a bare word or a number, as white space does. In "12,3" the first
        /// word is "12", and the comma stays for NextToken.
        /// </summary>
        private const string WORD_BREAK = "{}[],:\"";
        private const int HexDigits = 4;
        private const NumberStyles FloatingNumber =
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

        private ReadOnlySpan<char> json = text;
        /// <summary>
        /// Counts the objects and arrays that are open now, not those seen so far: "[[],[]]"
        /// reaches 2, not 3.
        /// </summary>
        private int depth;

        private enum TOKEN
        {
            NONE,
            CURLY_OPEN,
            CURLY_CLOSE,
            SQUARED_OPEN,
            SQUARED_CLOSE,
            COLON,
            COMMA,
            STRING,
            NUMBER,
            TRUE,
            FALSE,
            NULL,
        }

        public object? ParseValue() => ParseByToken(NextToken());

        /// <summary>
        /// The last arm takes NULL, but also NONE and stray closing brackets, so an unknown word in
        /// the place of a value reads as null.
        /// </summary>
        private object? ParseByToken(TOKEN token) => token switch
        {
            TOKEN.CURLY_OPEN or TOKEN.SQUARED_OPEN => ParseNested(token),
            TOKEN.STRING => ParseString(),
            TOKEN.NUMBER => ParseNumber(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private object? ParseNested(TOKEN opening)
        {
            // Checked before the recursion, because .NET cannot catch a stack overflow. Level 256
            // is still read, and level 257 throws.
            if (++depth > MaxDepth)
            {
                throw new FormatException($"The JSON text nests deeper than {MaxDepth} levels.");
            }

            // NextToken left the opening bracket in place. If it stayed, ParseArray would meet the
            // same "[" again and recurse up to the limit.
            Skip();
            object? nested = opening == TOKEN.CURLY_OPEN ? ParseObject() : ParseArray();
            depth--;
            return nested;
        }

        private Dictionary<string, object?>? ParseObject()
        {
            var members = new Dictionary<string, object?>();
            while (true)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.CURLY_CLOSE:
                        return members;
                    // Commas are skipped without counting, so {"a":1,,} reads as one member.
                    case TOKEN.COMMA:
                        continue;
                }

                var key = ParseString();
                if (NextToken() != TOKEN.COLON)
                {
                    return null;
                }

                Skip();
                // The indexer lets the last of several equal keys win, where Add would throw.
                members[key] = ParseValue();
            }
        }

        private List<object?>? ParseArray()
        {
            var elements = new List<object?>();
            while (true)
            {
                switch (NextToken())
                {
                    // NextToken does not consume a colon, and ParseByToken would not either, so
                    // going on here would add nulls without end.
                    case TOKEN.NONE or TOKEN.COLON:
                        return null;
                    case TOKEN.SQUARED_CLOSE:
                        return elements;
                    case TOKEN.COMMA:
                        continue;
                    case var token:
                        // Passes the token on instead of calling ParseValue, since NextToken has
                        // already consumed words such as "true".
                        elements.Add(ParseByToken(token));
                        break;
                }
            }
        }

        private string ParseString()
        {
            Skip();

            // Most strings hold no escape, and are cut straight out of the text.
            StringBuilder? unescaped = null;
            while (true)
            {
                // For a\nb" the first round takes "a" and the escape adds a line feed; the second
                // takes "b", meets the quote and returns all three characters.
                var stop = json.IndexOfAny('"', '\\');
                var plain = Take(stop < 0 ? json.Length : stop);
                var isEscape = json.StartsWith('\\');
                Skip();
                // The end of the text lands here as well as a closing quote, so an unterminated
                // string ends with the text.
                if (!isEscape)
                {
                    return unescaped is null ? plain.ToString() : unescaped.Append(plain).ToString();
                }

                unescaped ??= new StringBuilder();
                unescaped.Append(plain);
                if (ParseEscape() is { } character)
                {
                    unescaped.Append(character);
                }
            }
        }

        /// <summary>The character that an escape stands for; null for an unknown escape, which is dropped whole.</summary>
        private char? ParseEscape() => json.IsEmpty ? null : Take(1)[0] switch
        {
            var high when char.IsHighSurrogate(high) && !json.IsEmpty && char.IsLowSurrogate(json[0]) => DropLowHalf(),
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            'u' => ParseCodeUnit(),
            _ => null,
        };

        /// <summary>Drops the rest of an escaped character outside the basic plane, which would otherwise stand alone.</summary>
        private char? DropLowHalf()
        {
            Skip();
            return null;
        }

        private char ParseCodeUnit()
        {
            // Keeps a short text within the FormatException that callers are told of; Take would
            // throw an ArgumentOutOfRangeException.
            if (json.Length < HexDigits)
            {
                throw new FormatException(@"The JSON text ends inside a \u escape.");
            }

            // Non-hex digits throw a FormatException here. "0041" gives the bytes 0x00 and 0x41,
            // joined high byte first into 'A'. An escaped surrogate pair arrives as two such
            // units, appended one after the other.
            var bytes = Convert.FromHexString(Take(HexDigits));
            return (char)((bytes[0] << 8) | bytes[1]);
        }

        private object ParseNumber()
        {
            var word = NextWord();
            // Whole numbers are tried first, so they keep all 64 bits instead of being rounded to
            // a double.
            if (long.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer))
            {
                return integer;
            }

            // An integer too big for long has none of these characters and is not retried as a
            // double. "1e3" gives 1000.0, while "1e400" is not finite and falls through.
            if (word.ContainsAny('.', 'e', 'E')
                && double.TryParse(word, FloatingNumber, CultureInfo.InvariantCulture, out var number)
                && double.IsFinite(number))
            {
                return number;
            }

            // "1.2.3" gives 0.0 and "12x" gives 0L. Without the cast to object, the conditional
            // would turn the long zero into a double.
            return word.Contains('.') ? 0.0 : (object)0L;
        }

        /// <summary>Consumes closing brackets, commas and bare words. Every other token is left for its own reader.</summary>
        private TOKEN NextToken()
        {
            EatWhitespace();
            if (json.IsEmpty)
            {
                return TOKEN.NONE;
            }

            return json[0] switch
            {
                '{' => TOKEN.CURLY_OPEN,
                '}' => Consume(TOKEN.CURLY_CLOSE),
                '[' => TOKEN.SQUARED_OPEN,
                ']' => Consume(TOKEN.SQUARED_CLOSE),
                ',' => Consume(TOKEN.COMMA),
                ':' => TOKEN.COLON,
                '"' => TOKEN.STRING,
                '-' or (>= '0' and <= '9') => TOKEN.NUMBER,
                _ => NextWord() switch
                {
                    "true" => TOKEN.TRUE,
                    "false" => TOKEN.FALSE,
                    "null" => TOKEN.NULL,
                    _ => TOKEN.NONE,
                },
            };
        }

        private ReadOnlySpan<char> NextWord()
        {
            // Starts at 1 because both callers have seen a first character that belongs to the
            // word, which also makes every call move forward.
            var length = 1;
            while (length < json.Length && !char.IsWhiteSpace(json[length]) && !WORD_BREAK.Contains(json[length]))
            {
                length++;
            }

            return Take(length);
        }

        private void EatWhitespace() => json = json.TrimStart();

        private TOKEN Consume(TOKEN token)
        {
            Skip();
            return token;
        }

        /// <summary>
        /// Does nothing at the end of the text, which ParseString relies on when the closing quote
        /// is missing.
        /// </summary>
        private void Skip() => Take(Math.Min(1, json.Length));

        private ReadOnlySpan<char> Take(int length)
        {
            var taken = json[..length];
            json = json[length..];
            return taken;
        }
    }
}
