using System.Globalization;
using Varnel;

namespace Zuno.Protocol.Tests;

public class JsonWriterTests
{
    [Theory]
    [InlineData(2f, "2")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e20, "1E+20")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(-5, "-5")]
    [InlineData(ulong.MaxValue, "18446744073709551615")]
    [InlineData('x', "\"x\"")]
    [InlineData(DayOfWeek.Friday, "\"Friday\"")]
    [InlineData(new int[0], "[]")]
    [InlineData("\"\\\b\t\n\f\r", """
        "\"\\\b\t\n\f\r"
        """)]
    [InlineData("\v\0\u001f\u007f/灯🏮", "\"\\u000b\\u0000\\u001f\u007f/灯🏮\"")]
    [InlineData(double.NaN, "null")]
    [InlineData(float.PositiveInfinity, "null")]
    [InlineData(double.NegativeInfinity, "null")]
    public void ValuesAreWrittenAlikeInEveryCulture(object value, string expected)
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            Assert.Equal(expected, Json.Serialize(value));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>An attribute cannot hold half of a pair, so these are written out here.</summary>
    [Fact]
    public void AHalfOfAPairIsEscapedAndReadsBackAsItWas()
    {
        string[] texts = ["\ud83c|\udfee", "\udfee\ud83c", "灯\ud83c"];

        Assert.Equal(["\"\\ud83c|\\udfee\"", "\"\\udfee\\ud83c\"", "\"灯\\ud83c\""], texts.Select(text => Json.Serialize(text)));
        Assert.Equal(texts, texts.Select(text => Json.Deserialize(Json.Serialize(text))));
    }

    [Fact]
    public void ARecordListsItsOwnPropertiesThenTheInheritedOnesAndNoFields() =>
        Assert.Equal("""{"zebra":null,"shared":1.5,"ant":[true],"inherited":0}""", Json.Serialize(new Derived()));

    [Fact]
    public void AValueThatContainsItselfIsAnErrorRatherThanACrash()
    {
        var loop = new List<object>();
        loop.Add(loop);

        Assert.Throws<ArgumentException>(() => Json.Serialize(loop));
    }

    private class Base
    {
        public int inherited { get; set; }
    }

    private sealed class Derived : Base
    {
        public int field = 1;

        public string? zebra { get; set; }
        public static decimal shared => 1.5m;
        public bool[] ant { get; set; } = [true];
    }
}
