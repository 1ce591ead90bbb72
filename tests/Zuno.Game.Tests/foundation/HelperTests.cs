/*
 * Checks the static helpers against literal expected values: time and date text, ranks, number
 * parsing, node lookup and re-parenting. Nodes are built directly with new Node, so no test here
 * starts a game loop. The tests share no fields. Only the culture test changes state outside
 * itself, and it puts that back in a finally block.
 */
using System.Globalization;
using System.Numerics;
using CommonUtilities;
using Zuno.Engine;
using Zuno.Foundation;

namespace Zuno.Game.Tests.Foundation;

public class HelperTests
{
    /// <summary>
    /// The fraction is cut, not rounded: 59.9997 gives 59.999, where rounding would have to print
    /// sixty seconds. At 180 seconds the text is back at zero.
    /// </summary>
    [Theory]
    [InlineData(75.25f, "01:15.250")]
    [InlineData(179.999f, "02:59.999")]
    [InlineData(59.9997f, "00:59.999")]
    [InlineData(180f, "00:00.000")]
    public void AStopwatchHasThreeDigitsOfFraction(float seconds, string text) =>
        Assert.Equal(text, ZunoTools.FormatSecondsToMMSS(seconds));

    [Fact]
    public void DurationsAndLinesReadAsPromised()
    {
        // 86400 + 3600 + 60 + 1, one of each unit, so a helper that drops the day shows 1 hour and
        // one that folds the day into the hours shows 25.
        const int dayHourMinuteSecond = 90061;
        (string Expected, string Actual)[] cases =
        [
            ("00:09", ZunoTools.FormatSecondsToMMSS(9)),
            ("100:00", ZunoTools.FormatSecondsToMMSS(6000)),
            ("01:02:05", ZunoTools.ParseSecondsToHHMMSS(3725)),
            ("1:01:01", Utils.ts2HMS(dayHourMinuteSecond)),
            ("25H 01M 01S", Utils.ts2HSMWithUnit(dayHourMinuteSecond, " ", fixzero: true)),
            ("1d 1h 1m", Utils.ts2DHM(dayHourMinuteSecond)),
            ("1 01:01:01", Utils.FormatDowncount(dayHourMinuteSecond, withSeconds: true)),
            ("25:01:01", Utils.FormatDowncountByHour(dayHourMinuteSecond)),
            ("c", ZunoTools.DeleteFirstLineContent(2, "a\nb\nc")),
            ("b", ZunoTools.DeleteFirstLineContent(int.MaxValue, "a\nb")),
        ];
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Actual));
        // Ties go up, not away from zero: 12.5 hundredths become 13, and -12.5 become -12. Since
        // 0.125 is exact in binary, both really are ties.
        Assert.Equal((0.13, -0.12), (ZunoTools.Round(0.125, 2), ZunoTools.Round(-0.125, 2)));
    }

    /// <summary>
    /// 7 January 2024 is a Sunday: it is still in week 1 at 11:00 but in week 2 at 12:00. The signs
    /// change on 20 January and 22 December themselves.
    /// </summary>
    [Theory]
    [InlineData("2023-01-01", 1, "摩羯座")]
    [InlineData("2023-01-02", 2, "摩羯座")]
    [InlineData("2024-01-07 11:00", 1, "摩羯座")]
    [InlineData("2024-01-07 12:00", 2, "摩羯座")]
    [InlineData("2024-01-20", 3, "水瓶座")]
    [InlineData("2024-12-21", 51, "射手座")]
    [InlineData("2024-12-22", 51, "摩羯座")]
    public void ADateHasItsWeekAndItsSign(string date, int week, string sign) =>
        Assert.Equal((week, sign), (ZunoTools.ParseWeekOfYear(DateTime.Parse(date)), ZunoTools.CalcConstellation(date)));

    /// <summary>
    /// Progress is the share of the current rank already earned: 75 of 150 gives 0.5, and 150
    /// itself opens the next rank at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "学子", 0)]
    [InlineData(75, "学子", 0.5f)]
    [InlineData(150, "儒生", 0)]
    [InlineData(6020, "状元", 0.5f)]
    [InlineData(9999, "状元", 1)]
    public void ExperienceEarnsARank(int experience, string name, float progress) =>
        Assert.Equal((name, progress), (Rank.Of(experience).Name, Rank.Of(experience).Progress));

    [Fact]
    public void NumbersAreReadAlikeInEveryCulture()
    {
        var usual = CultureInfo.CurrentCulture;
        // With these separators, a parse that followed the current culture would take the point in
        // "1.5" for a group mark and read 15.
        var commas = new NumberFormatInfo { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = commas };
        try
        {
            Assert.Equal(new Vector3(1.5f, -2, 0.25f), ZunoTools.ParseStringToVector3("1.5, -2,0.25,ignored"));
            Assert.Equal([1.5f, 2.5f], Util.GetFloatArray(new object?[] { "1.5", null, "x", 2.5 }));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void APathIsWalkedAtAnyDepthOrByDirectChildren()
    {
        var (deep, direct) = (new Node("text"), new Node("text"));
        var panel = new Node("panel").With(new Node("list").With(new Node("row").With(deep), direct), new Node("panel"));

        // A search counts the node it starts from, so the second "list" matches the first one
        // again. It then goes depth first and meets the text under row before the direct one.
        Assert.Same(deep, Util.GetObjectExactMatch(panel, "list/list/text"));
        Assert.Same(direct, Util.GetChildExactMatch(panel, "list/text"));
        Assert.Same(panel, Util.GetDirectChildObject(panel, "panel", exact: true));
        Assert.Same(deep, Util.GetObject(panel, "ex"));
        Assert.All(["row/list", "list/", "lis"], path => Assert.Null(Util.GetObjectExactMatch(panel, path)));
        Assert.Equal(@"panel\list\row\text", Util.GetHierarchy(deep));
    }

    [Fact]
    public void EachWayOfAddingAChildResetsOnlyWhatItNames()
    {
        (Action<Node, Node, bool> Add, float X, float Yaw, float Scale)[] ways =
        [
            (ZunoTools.AddChild_ClearAll, 0, 0, 1),
            (ZunoTools.AddChild_ClearNothing, 4, 20, 1.5f),
            (ZunoTools.AddChild_ClearPosRot, 0, 0, 1.5f),
            (ZunoTools.AddChild_ClearPosScale, 0, 20, 1),
            (ZunoTools.AddChild_ClearRotScaleAndKeepPos, 4, 0, 1),
            (ZunoTools.AddChild_ClearPosScaleAndKeepRot, 0, 110, 1),
        ];
        Assert.All(ways, way =>
        {
            var parent = new Node("parent") { Euler = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
            // Keeping the world pose under this parent turns yaw 110 into 110 - 90 = 20, scale 3
            // into 3 / 2 = 1.5, and z -8 into local x 8 / 2 = 4. The row that expects yaw 110
            // carries the old local angle over instead.
            var child = new Node("child") { Position = new(0, 0, -8), Euler = new(0, 110, 0), LocalScale = new(3) };

            way.Add(child, parent, false);

            var pose = new Vector3(child.LocalPosition.X, child.LocalEuler.Y, child.LocalScale.X);
            Assert.True(Vector3.Distance(new Vector3(way.X, way.Yaw, way.Scale), pose) < 0.01f, $"{pose}");
            Assert.False(child.IsActive);
        });
    }
}
