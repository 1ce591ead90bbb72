/*
 * Checks where frames end up after layout: pinned corners, anchored positions, and stacks and
 * grids that size themselves or their children. Most tests build a small tree, change a size, a
 * text or a child, and call Step so that the layout runs before they read the frames. The detached
 * tree is read with no step at all. Frame sizes are canvas units and ScreenRect is window pixels,
 * so the two differ by the canvas scale.
 */
namespace Zuno.Engine.Tests;

public class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scales agree with the smaller of width / 2688 and height / 1242: 1344 × 840 gives 0.5
    /// and 0.68, so 0.5.
    /// </summary>
    [Theory]
    [InlineData(1344, 621, 0.5f)]
    [InlineData(1344, 840, 0.5f)]
    [InlineData(3000, 1242, 1)]
    public void ACornerControlStaysInItsCornerAtAnyWindowShape(int width, int height, float scale)
    {
        var corner = Root.AddChild("corner").Frame.Pin(Vector2.One, new Vector2(-20), new Vector2(100));
        Step();
        Display.Size = new Vector2(width, height);
        Step();

        AssertNear(new Rect(width - 120 * scale, height - 120 * scale, 100 * scale, 100 * scale), corner.ScreenRect);
        // The pin puts the pivot in the top right corner too, so the node's position is the corner
        // of its rectangle.
        Assert.True(Vector2.Distance(corner.ScreenRect.Max, corner.Node.Position.XY) < 0.1f);
    }

    [Fact]
    public void LocalAndAnchoredPositionsAgreeInADetachedTreeAndInItsCopy()
    {
        var panel = Box(new Node("root"), 0, 0, 400, 200);
        var badge = panel.AddChild("badge");
        badge.Frame.Pin(Vector2.One, new Vector2(-10), new Vector2(20));
        // From the middle of the panel to its corner is (200, 100), less the offset of 10.
        Assert.Equal(new Vector3(190, 90, 0), badge.Position);

        badge.LocalPosition = new Vector3(100, 100, 5);
        Assert.Equal(new Vector2(-100, 0), badge.Frame.AnchoredPosition);

        // The anchored position is what holds: the corner moves out to x 300, and 300 - 100 = 200.
        panel.Frame.Width = 600;
        Assert.Equal(new Vector3(200, 100, 5), badge.Position);
        Assert.Equal(new Vector3(200, 100, 5), panel.DetachedCopy().Children[0].Position);
    }

    [Fact]
    public void AFittedColumnFollowsItsTextsItsRowsAndItsOwnWidth()
    {
        var layout = new StackLayout { Spacing = 10, Padding = new Insets(20), StretchesChildren = true, FitsChildren = true };
        var column = Box(Root, 0, 0, 240, 0, layout, new FitToContent());
        var label = Box(column, 0, 0, 0, 0, new Label { Text = "秦淮灯会", FontSize = 40 }).Require<Label>();
        // The steps build on one another. A line of text is 52 high, and the row adds 70 and a
        // spacing of 10. Inside the padding the column is 200 wide, five characters, so seven need
        // two lines until it widens to 400.
        var row = Box(column, 0, 0, 0, 70, new Image());
        (Action Change, float Height)[] steps =
        [
            (() => { }, 52 + 80),
            (() => label.Text = "秦淮灯会甲天下", 104 + 80),
            (() => column.Frame.Width = 400, 52 + 80),
            (() => row.IsActive = false, 52),
            (() => row.IsActive = true, 52 + 80),
        ];

        foreach (var (change, height) in steps)
        {
            change();
            Step();
            Assert.Equal(height + 40, column.Frame.Height, 1.01f);
        }

        // The bottom padding of 20 units is 10 pixels at this scale.
        Assert.Equal(column.Frame.ScreenRect.Y + 10, row.Frame.ScreenRect.Y, 0.1f);
    }

    [Fact]
    public void ARowSharesSpareWidthAmongFlexibleChildrenAndTakesItBack()
    {
        var row = Box(Root, 0, 0, 1000, 100, new StackLayout { Orientation = Orientation.Horizontal });
        Box(row, 0, 0, 100, 50);
        Box(row, 0, 0, 0, 50, new LayoutItem { FlexibleWidth = 1 });
        Box(row, 0, 0, 0, 50, new LayoutItem { FlexibleWidth = 2 });
        Box(row, 0, 0, 77, 50, new LayoutItem { IsIgnored = true });
        Step();
        // 1000 - 100 leaves 900, shared 1 to 2; the ignored child keeps its 77.
        Assert.Equal([100, 300, 600, 77], row.Children.Select(child => child.Frame.Width));

        // The shares are worked out anew from 300, so widths given earlier do not count as the
        // children's own.
        row.Frame.Width = 400;
        Step();
        Assert.Equal([100, 100, 200, 77], row.Children.Select(child => child.Frame.Width));
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndItsEmptyNoticeTakesNoCell()
    {
        var grid = Box(Root, 0, 0, 320, 0, new GridLayout { Spacing = new Vector2(10) }, new FitToContent());
        var notice = Box(grid, 0, 0, 200, 50, new ShownWhenEmpty { List = grid });
        Step();
        Assert.True(notice.IsShown);

        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("cell")).ToList();
        Step();
        Assert.False(notice.IsShown);
        Assert.Equal(210, grid.Frame.Height);
        // Three cells of 100 with two gaps of 10 fill 320, so the fourth starts the second row,
        // its middle 100 + 10 + 50 down. Had the notice taken a cell, x would be 160.
        Assert.Equal(new Vector2(50, -160), cells[3].Frame.AnchoredPosition);
    }
}
