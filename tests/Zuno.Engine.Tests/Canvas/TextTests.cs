/*
 * Checks how labels break, shrink, mark up and draw their text. The tests on lines and best fit go
 * through Set, which gives the label a size and a box before its layout is read. The last test
 * draws odd strings in boxes too small to hold them and asks that nothing is thrown.
 */
namespace Zuno.Engine.Tests;

public class TextTests : CanvasTest
{
    /// <summary>The box is four Chinese characters wide and two lines high.</summary>
    [Theory]
    [InlineData("秦淮灯会甲天下", "秦淮灯会|甲天下")]
    [InlineData("秦淮灯会，真美", "秦淮灯|会，真美")]
    [InlineData("去看看《灯》", "去看看|《灯》")]
    [InlineData("去看 lantern", "去看|lantern")]
    [InlineData("一\r\n二", "一|二")]
    [InlineData("一二三四五六七八九", "一二三四|五六七…")]
    [InlineData("一\n二\n三", "一|二…")]
    [InlineData("", "")]
    public void LinesBreakByChineseRulesAndEndInAnEllipsis(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(new Label { Text = text }).Lines));

    /// <summary>
    /// The label's 40 is the upper bound. Five characters in 160 get 160 / 5 = 32; ten would need
    /// 16, but the size stops at 20 and the text is cut.
    /// </summary>
    [Theory]
    [InlineData("一二三", 40, true)]
    [InlineData("一二三四五", 32, true)]
    [InlineData("一二三四五六七八九十", 20, false)]
    public void BestFitTakesTheLargestSizeThatShowsEverything(string text, float size, bool isComplete)
    {
        var layout = Set(new Label { Text = text, Wraps = false, BestFit = true });

        Assert.Equal((size, isComplete), (layout.FontSize, layout.IsComplete));
    }

    [Fact]
    public void TagsCountOnlyInARichLabelAndNeverInLiteralText()
    {
        const string Tagged = "<size=80>大</size><color=#FF0000>红</color>";
        var label = Box(Root, 0, 0, 2000, 200, new Label { Text = Tagged, FontSize = 40 }).Require<Label>();
        Assert.Equal([Tagged], label.Layout.Lines);

        label.IsRich = true;
        // One character at 80 and one at 40 make 120.
        Assert.Equal(("大红", 120), (label.PlainText, label.PreferredSize.X));

        label.Text = $"<b>{Label.Literal(Tagged)}</b> 1<2";
        Assert.Equal($"{Tagged} 1<2", label.PlainText);
    }

    [Theory]
    [InlineData("\n\n\n\n")]
    [InlineData("\t \u200B")]
    [InlineData("</size></b><size=0>x<color=#zz>😀")]
    [InlineData("，，，，，，，，，，，，")]
    public void OddTextDrawsInABoxOfAnySize(string text)
    {
        foreach (var size in (float[])[-10, 0, 15, 100])
        {
            // The lone half of a surrogate pair ends each text, so it meets every box, even one of
            // negative size.
            Box(Root, 0, 0, size, size, new Label { Text = text + '\uD83D', IsRich = true, OutlineWidth = 2 });
        }

        Assert.Null(Record.Exception(() => Draw().Dispose()));
    }

    private TextLayout Set(Label label)
    {
        label.FontSize = 40;
        Box(Root, 0, 0, 160, 110, label);
        return label.Layout;
    }
}
