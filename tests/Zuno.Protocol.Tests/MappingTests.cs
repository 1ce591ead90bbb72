using System.Collections;
using Varnel;

namespace Zuno.Protocol.Tests;

public class MappingTests
{
    [Theory]
    [InlineData(typeof(int), "\" -1 \"", -1)]
    [InlineData(typeof(int), "1.5", 2)]
    [InlineData(typeof(int), "2.5", 2)]
    [InlineData(typeof(int), "true", 1)]
    [InlineData(typeof(float), "2", 2f)]
    [InlineData(typeof(float), "\"1.5e1\"", 15f)]
    [InlineData(typeof(double), "\" -.5E-1 \"", -0.05)]
    [InlineData(typeof(bool), "\"tRUE\"", true)]
    [InlineData(typeof(bool), "2", true)]
    [InlineData(typeof(string), "5", "5")]
    [InlineData(typeof(string), "true", "True")]
    [InlineData(typeof(DayOfWeek), "\"Friday\"", DayOfWeek.Friday)]
    [InlineData(typeof(DayOfWeek), "5", DayOfWeek.Friday)]
    [InlineData(typeof(AttributeTargets), "\"Class, Method\"", AttributeTargets.Class | AttributeTargets.Method)]
    [InlineData(typeof(AttributeTargets), "68", AttributeTargets.Class | AttributeTargets.Method)]
    [InlineData(typeof(uint), "5", 0u)]
    [InlineData(typeof(int[]), "[1,\"2\"]", new[] { 1, 2 })]
    [InlineData(typeof(List<int>), "[1]", null)]
    [InlineData(typeof(Version), "{}", null)]
    public void AValueIsConvertedToItsTarget(Type type, string json, object? expected) =>
        Assert.Equal(expected, ValueParse.ParseJsonToClass(type, Json.Deserialize(json)));

    [Theory]
    [InlineData(typeof(int), "\"x\"")]
    [InlineData(typeof(int), "2147483648")]
    [InlineData(typeof(int), "[]")]
    [InlineData(typeof(int), "\"1,5\"")]
    [InlineData(typeof(float), "\"1,5\"")]
    [InlineData(typeof(double), "\"1,000.5\"")]
    [InlineData(typeof(float), "\"Infinity\"")]
    [InlineData(typeof(double), "\"-Infinity\"")]
    [InlineData(typeof(double), "\"NaN\"")]
    [InlineData(typeof(float), "\"∞\"")]
    [InlineData(typeof(float), "\"0x10\"")]
    [InlineData(typeof(double), "\"1e400\"")]
    [InlineData(typeof(float), "1e39")]
    [InlineData(typeof(bool), "\"yes\"")]
    [InlineData(typeof(DayOfWeek), "\"friday\"")]
    [InlineData(typeof(DayOfWeek), "\" Friday\"")]
    [InlineData(typeof(DayOfWeek), "7")]
    [InlineData(typeof(string), "{}")]
    [InlineData(typeof(ArrayList), "1")]
    [InlineData(typeof(BoolResponse), "null")]
    [InlineData(typeof(FriendListResponse), """{"data":{}}""")]
    [InlineData(typeof(FriendListResponse), """{"data":[null]}""")]
    [InlineData(typeof(UmUserResponse), """{"data":"text"}""")]
    public void AValueThatDoesNotFitFailsTheWholeMapping(Type type, string json) =>
        Assert.Throws<FormatException>(() => ValueParse.ParseJsonToClass(type, Json.Deserialize(json)));

    [Fact]
    public void KeysMatchExactlyAndAbsentOnesKeepTheDefault()
    {
        var reply = JsonRecord.Read<UmUserResponse>(
            """{"Code":1,"message":null,"extra":[],"data":{"uid":7,"umRole":[{"rname":"阿灯","umAppearance":[]}]}}""");

        Assert.Equal((0, null, "7"), (reply.code, reply.message, reply.data.uid));
        var role = Assert.Single(reply.data.umRole);
        Assert.Equal("阿灯", role.rname);
        Assert.Empty(role.umAppearance);
        Assert.Null(role.umImages);
    }

    [Fact]
    public void ARecordBecomesNestedTablesWithNullForAnEmptyArray()
    {
        var user = new UmUser { umRole = [new UmRole { sex = 1, umImages = [] }] };

        var tree = Assert.IsType<Hashtable>(ValueParse.ParseClassToJson(user));

        var role = Assert.IsType<Hashtable>(Assert.Single(Assert.IsType<List<object>>(tree["umRole"])));
        Assert.Equal((20, 1, null), (role.Count, role["sex"], role["umImages"]));
    }

    [Fact]
    public void AQueryIsPercentEncoded()
    {
        Assert.Equal("/a", ValueParse.UrlParse("/a", new Hashtable()));
        Assert.Equal(
            "/a?a%20b=%E7%81%AF%26%2B%21-._~&n=-3",
            ValueParse.UrlParse("/a", new SortedList { ["a b"] = "灯&+!-._~", ["n"] = -3 }));
    }

    [Fact]
    public void TypedGettersTellAMissingEntryFromAnUnreadableOne()
    {
        var map = new Hashtable { ["n"] = "12", ["flag"] = "TRUE", ["half"] = 1.5 };

        Assert.Equal((true, 12), (ValueParse.GetIntValue(map, "n", out var number), number));
        Assert.Equal((false, ""), (ValueParse.GetStringValue(map, "none", out var text), text));
        Assert.True(ValueParse.GetBoolValue(map, "flag"));
        Assert.Throws<FormatException>(() => ValueParse.GetInt64Value(map, "none"));
        Assert.Throws<FormatException>(() => ValueParse.GetIntValue(map, "half", out _));
    }

    [Fact]
    public void RowsMapByAttributeAndNeverByPropertyName()
    {
        var row = Json.Deserialize("""{"n":3,"web":4,"Unbound":5,"at":"2026-05-03 18:30:00"}""");

        var local = ValueTool.PraseLocalToClass<Row[]>(new[] { row })![0];

        Assert.Equal((3, 0, new DateTime(2026, 5, 3, 18, 30, 0)), (local.Number, local.Unbound, local.Time));
        Assert.Equal(4, ValueTool.PraseWebToClass<Row>(row)!.Number);
        Assert.Null(ValueTool.PraseLocalToClass<Row>(null));
        Assert.Throws<ArgumentException>(() => ValueTool.ParseClassToJson(local));
    }

    private sealed class Row
    {
        [Column(columnName = "n")]
        [WebValue(webValueName = "web")]
        public int Number { get; set; }

        [Column(columnName = "at")]
        public DateTime Time { get; set; }

        public int Unbound { get; set; }
    }
}
