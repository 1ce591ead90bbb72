/*
 * Pins down how the lenient JSON reader treats good, sloppy and broken text. Depending on the
 * damage it repairs the text, returns null or throws a FormatException, and callers can depend on
 * which. Several tests write the result out again to compare it.
 */
using Varnel;

namespace Zuno.Protocol.Tests;

public class JsonReaderTests
{
    /// <summary>
    /// A point or an exponent makes a number a double, anything else a long. One that does not
    /// parse or fit becomes the zero of that type, so 12abc gives 0L and 1.2.3 gives 0.0. An
    /// unknown escape vanishes together with its character.
    /// </summary>
    [Theory]
    [InlineData("12", 12L)]
    [InlineData("007", 7L)]
    [InlineData("-9223372036854775808", long.MinValue)]
    [InlineData("12.0", 12.0)]
    [InlineData("-.5", -0.5)]
    [InlineData("1.5e3", 1500.0)]
    [InlineData("1e5", 1e5)]
    [InlineData("1E+20", 1e20)]
    [InlineData("1E-05", 1e-5)]
    [InlineData("12345678901234567890", 0L)]
    [InlineData("12abc", 0L)]
    [InlineData("-", 0L)]
    [InlineData("-Infinity", 0L)]
    [InlineData("1.2.3", 0.0)]
    [InlineData("1.0e999", 0.0)]
    [InlineData("\u3000\u00a0true trailing", true)]
    [InlineData(""" "\u0041\ud83c\uDFEE\/\n\q灯" """, "A🏮/\n灯")]
    [InlineData("\"a\\🏮b\\\\\\🏮\"", "ab\\")]
    [InlineData("\"open", "open")]
    [InlineData("\"open\\", "open")]
    public void ALeafReadsWithItsOwnType(string text, object expected) => Assert.Equal(expected, Json.Deserialize(text));

    /// <summary>
    /// A repeated key keeps its first place but takes the last value. Spare commas are skipped, and
    /// an unreadable element becomes null without ending the array around it.
    /// </summary>
    [Theory]
    [InlineData("""{"b":1,"a":1,"b":2}""", """{"b":2,"a":1}""")]
    [InlineData("""{,"a":[,1,,2 3,],,}""", """{"a":[1,2,3]}""")]
    [InlineData("""{"a":tru,"b":null}""", """{"a":null,"b":null}""")]
    [InlineData("[1}]", "[1,null]")]
    [InlineData("""[{"a" true 2]""", "[null,2]")]
    public void SloppyTextStillReads(string text, string tidy) => Assert.Equal(tidy, Json.Serialize(Json.Deserialize(text)));

    [Theory]
    [InlineData(null)]
    [InlineData("   ")]
    [InlineData("abc")]
    [InlineData("True")]
    [InlineData("]")]
    [InlineData(".5")]
    [InlineData("+1")]
    [InlineData("\ufeff{}")]
    [InlineData("{a:1}")]
    [InlineData("""{"a" 1}""")]
    [InlineData("""{"a":1""")]
    [InlineData("[1,2")]
    [InlineData("[1:2]")]
    public void MalformedTextReadsAsNull(string? text) => Assert.Null(Json.Deserialize(text));

    /// <summary>
    /// Unlike null or blank text, which read as null, the empty string throws.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\"\\u00zz\"")]
    [InlineData("\"\\u00")]
    public void AnEmptyTextAndABrokenEscapeAreErrors(string text) => Assert.Throws<FormatException>(() => Json.Deserialize(text));

    [Fact]
    public void NestingIsLimitedButBreadthIsNot()
    {
        static string Nested(int levels) => new string('[', levels) + new string(']', levels);

        Assert.Equal(Nested(256), Json.Serialize(Json.Deserialize(Nested(256))));
        // The outer array and 255 inner levels make exactly 256, twice over, so the depth must go
        // down again when an array closes.
        Assert.NotNull(Json.Deserialize($"[{Nested(255)},{Nested(255)}]"));
        Assert.Throws<FormatException>(() => Json.Deserialize(Nested(257)));
        // The limit has to stop the reader early: a stack overflow cannot be caught in .NET and
        // would end the whole test run.
        Assert.Throws<FormatException>(() => Json.Deserialize(string.Concat(Enumerable.Repeat("""{"a":""", 1_000_000))));
    }
}
