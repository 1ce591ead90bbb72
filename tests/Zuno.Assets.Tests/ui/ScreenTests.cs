/*
 * Lays screens out in several window shapes and checks them by rule instead of by comparing
 * images. The first test puts each UI template in the catalog through ScreenRules, and the second
 * proves on a deliberately faulty screen that those rules notice what they should. The third
 * checks that flattening a tree with Widgets.Finished leaves its controls where they were.
 */
using System.Numerics;
using Zuno.Assets.Build;
using Zuno.Assets.UI;
using Zuno.Engine;

namespace Zuno.Assets.Tests.UI;

public sealed class ScreenTests
{
    private static readonly Vector2[] Windows = [new(1600, 740), new(1280, 720), new(1280, 800), new(2100, 900)];

    /// <summary>
    /// Templates are found by name prefix, so a new screen is tested as soon as it is in the
    /// catalog.
    /// </summary>
    public static TheoryData<string> Templates =>
        [.. Catalog.All.Entries.Keys.Where(name => name.StartsWith("prefab_ui_", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Templates))]
    public void EveryScreenIsLegibleAndInReachAtEveryWindowShape(string name)
    {
        var screen = Catalog.Get<Template>(name).Root;

        var faults = Windows.SelectMany(window => ScreenRules.Faults(screen, window).Select(fault => $"{fault} at {window}"));

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void TheRulesCatchSmallTextCutTextAndStrayControlsButNotAShutDrawer()
    {
        var kit = Widgets.Paper;
        // The hidden text is still expected among the faults. The drawer, 280 wide and shifted 280
        // past the right edge, lies wholly outside like a worse stray, but its declared slide
        // brings it back in and excuses it.
        var screen = Widgets.Layer("screen",
            kit.Text("small", "小字").Having<Label>(label => label.FontSize = 20),
            kit.Text("cut", "这一句话放不进它的框里", width: 100).Hidden(),
            kit.Button("stray", "确定").At(Alignment.Right, -40),
            kit.Button("drawer", "确定", 280).At(Alignment.Right, -280).Sliding("drawer", -300, 0));

        string[] expected =
        [
            "canvas/screen/small is set in 20 units",
            "canvas/screen/cut cuts its text",
            "canvas/screen/stray lies outside the canvas",
        ];
        // The comparison is exact, so an extra fault, such as one for the drawer, fails as well as
        // a missing one.
        Assert.Equal(expected, ScreenRules.Faults(screen, Windows[0]));
    }

    [Fact]
    public void NamelessGroupsLeaveTheirControlsInPlaceAsDirectChildren()
    {
        static Node Screen(Widgets kit) => Widgets.Layer("screen",
            kit.Panel("改名", 1200, 700,
                kit.Field("name", "输入新昵称").At(Alignment.Top, y: 140).Across(90, 90),
                Widgets.Row(kit.Button("ok", "确定"), kit.QuietButton("cancel", "取消")).At(Alignment.BottomRight, 90, 70)),
            Widgets.Column(kit.Link("help", "帮助"), kit.CheckBox("agree")).At(Alignment.TopLeft, 40, 40));

        foreach (var window in Windows)
        {
            // Builds the screen twice, because both trees are staged together and compared, one
            // with its groups and one without.
            var (nested, flat) = (Screen(Widgets.Paper), Widgets.Finished(Screen(Widgets.Paper)));
            ScreenRules.Stage(window, nested, flat);
            foreach (var name in new[] { "name", "ok", "cancel", "help", "agree" })
            {
                // The nested control is searched for at any depth, but the flat one by its bare
                // name from the root, which is how code finds a direct child.
                var (before, after) = (nested.Subtree().First(node => node.Name == name).Frame, flat.Find(name)!.Frame);
                Assert.InRange(Vector2.Distance(before.ScreenRect.Min, after.ScreenRect.Min), 0, 0.01f);
                Assert.InRange(Vector2.Distance(before.Size, after.Size), 0, 0.01f);
            }
        }
    }
}
