/*
 * Sends pointer events through the canvas and checks which node gets them and what buttons, lists,
 * sliders, toggles and menus make of them. Controls write to the shared list heard, so a test can
 * compare the order of events as well as their number. Drags and hit points are window pixels,
 * while boxes are canvas units, two to a pixel. The lists of 13 rows have 1000 units to scroll, so
 * a drag of 100 pixels moves them by 0.2, counted from 1 at the top to 0 at the bottom.
 */
namespace Zuno.Engine.Tests;

public class PointerTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void OnlyTheTopmostUsableButtonUnderBothPressAndReleaseIsClicked()
    {
        // Both buttons fill the same place, and the later sibling lies on top.
        NewButton("below");
        var top = NewButton("top");
        var group = top.Add<CanvasGroup>();
        Click(top);
        Drag(MiddleOf(top), new Vector2(300, 0));
        // A button that is not interactable still stops the click, so neither is heard; with
        // BlocksInput off as well, the click falls through to the one below.
        group.IsInteractable = false;
        Click(top);
        Assert.True(Canvas.IsPointerOver);
        group.BlocksInput = false;
        Click(top);

        Assert.Equal(["top", "below"], heard);
    }

    [Fact]
    public void HitsFollowMasksTurnsAndTheOrderOfCanvases()
    {
        var round = Box(Root, 0, 0, 200, 200, new Mask { IsRound = true });
        var bar = Box(round, 0, 0, 600, 40, new Image());
        bar.LocalEuler = new Vector3(0, 0, 45);
        // The mask is a circle of 50 pixels. (30, 30) is 42 from its middle and on the turned bar;
        // (30, -30) is in the circle but off the bar; (45, 45) is on the bar but 64 out, though
        // still within the mask's square.
        Assert.Same(bar, Canvas.HitAt(MiddleOf(round) + new Vector2(30, 30)));
        Assert.Null(Canvas.HitAt(MiddleOf(round) + new Vector2(30, -30)));
        Assert.Null(Canvas.HitAt(MiddleOf(round) + new Vector2(45, 45)));

        var lower = Box(Node.Spawn("lower").With(new Canvas { Order = -1 }), 0, 0, 600, 600, new Image());
        Assert.Same(bar, Canvas.HitAt(MiddleOf(round)));
        Assert.Same(lower, Canvas.HitAt(MiddleOf(round) + new Vector2(45, 45)));
    }

    [Fact]
    public void AStickFollowsTheFirstPixelAndIsReleasedWhenItIsHidden()
    {
        var stick = Box(Root, 0, 0, 200, 200, new Image(), new Stick(heard));
        PressAt(MiddleOf(stick));
        MoveTo(MiddleOf(stick) + Vector2.One);
        // Far outside the stick, but the press began on it, so it keeps the drag and the pointer
        // still counts as over the canvas.
        MoveTo(Vector2.Zero);
        Assert.True(Canvas.IsPointerOver);
        // Hiding the stick must bring its "up", and the move after it is no longer a drag.
        stick.IsActive = false;
        MoveTo(Vector2.One);

        Assert.Equal(["down", "drag", "drag", "up"], heard);
    }

    [Fact]
    public void DraggingARowScrollsTheListInsteadOfClickingAndAFlickGlidesOn()
    {
        var list = List(rows: 13);
        var row = list.Content!.Node.Children[2];
        row.Require<Button>().Clicked += () => heard.Add("row");
        Drag(MiddleOf(row), new Vector2(0, 100));
        RunFor(1);
        Assert.Equal(0.8f, list.NormalizedPosition.Y, 0.01f);
        Assert.Empty(heard);

        Click(row);
        Assert.Single(heard);

        Drag(MiddleOf(row), new Vector2(0, 100), isFlick: true);
        RunFor(2);
        // The drag alone would stop at 0.6, so 0.55 or less means that the list glided on.
        Assert.InRange(list.NormalizedPosition.Y, 0, 0.55f);
    }

    [Fact]
    public void AListReturnsIntoRangeAfterAPullAndAfterLosingRows()
    {
        var list = List(rows: 13);
        Drag(MiddleOf(list.Node), new Vector2(0, -100));
        RunFor(1);
        Assert.Equal(0, list.Content!.AnchoredPosition.Y, 0.01f);

        list.ScrollToBottom();
        // Two rows no longer fill the view, so the old offset lies out of range and must be back
        // at 0 after one step.
        list.Content.Node.Children.Skip(2).ToList().ForEach(row => row.DestroyNow());
        Step();
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TheWheelAndTheBarMoveAListAndTheBarFollowsIt()
    {
        var list = List(rows: 13);
        var bar = Box(Root, 300, 0, 20, 300, new Image()).Add<ScrollBar>();
        list.Node.IsActive = false;
        var copy = list.Node.DetachedCopy();
        (copy.IsActive, copy.Require<ScrollArea>().VerticalBar) = (true, bar);
        list = Root.AddChild(copy).Require<ScrollArea>();

        Send(new InputEvent.PointerMoved(MiddleOf(list.Node)), new InputEvent.WheelTurned(-2));
        RunFor(1);
        Assert.Equal(0.7f, bar.Value, 0.001f);

        // The bar is 150 pixels high, so this drag runs past its end and the list must stop at its
        // last offset.
        Drag(MiddleOf(bar.Node), new Vector2(0, -200));
        Assert.Equal(1000, list.Content!.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void ASliderInAListTakesDragsAlongItAndLeavesTheOthersToTheList()
    {
        var list = List(rows: 13);
        var track = Box(list.Content!.Node.Children[1], 0, 0, 400, 40, new Image());
        var slider = track.Add(new Slider { Max = 10, WholeNumbers = true, Handle = Box(track, 0, 0, 40, 40).Frame });
        slider.Changed += value => heard.Add($"{value}");
        slider.SetSilently(5);
        // 40 pixels are 80 units of a track of 400 for ten steps, so the value goes from 5 to 7,
        // and each whole number is heard once.
        Drag(MiddleOf(track), new Vector2(40, 0));
        Assert.Equal(["6", "7"], heard);

        // A drag across the slider goes to the list, and pressing the handle where it stands
        // leaves the value alone.
        Drag(MiddleOf(slider.Handle!.Node), new Vector2(0, 100));
        Assert.Equal(7, slider.Value);
        Assert.Equal(0.8f, list.NormalizedPosition.Y, 0.01f);
    }

    [Fact]
    public void TheCopyOfAToggleGroupKeepsExactlyOneOn()
    {
        var model = new Node("tabs");
        var group = model.Add<ToggleGroup>();
        Box(model, -100, 0, 100, 100, new Image(), new Toggle { Group = group, IsOn = true });
        Box(model, 100, 0, 100, 100, new Image(), new Toggle { Group = group });
        // The copied toggles must refer to the copied group: the model's own choice stays as it
        // was, and a second click on the chosen tab changes nothing.
        var tabs = model.Copy(Root).GetAllBelow<Toggle>().ToList();
        tabs.ForEach(tab => tab.Changed += isOn => heard.Add($"{tabs.IndexOf(tab)} {isOn}"));

        Click(tabs[1].Node);
        Click(tabs[1].Node);

        Assert.Equal(["0 False", "1 True"], heard);
        Assert.Same(model.Children[0], group.Chosen!.Node);
    }

    [Fact]
    public void ADropDownOpensOverMasksAndLaterSiblingsAndClosesOnAPressElsewhere()
    {
        var box = Box(Root, 0, 200, 300, 80, new Image(), new Mask(), new Label());
        // The menu hangs 200 below a box that masks its content to a height of 80, over the place
        // where the later button lies. Open, it must escape that mask and take the click.
        var menu = Box(box, 0, -200, 300, 300, new StackLayout());
        var item = Box(menu, 0, 0, 300, 100, new Image(), new Label(), new Button()).Require<Button>();
        menu.IsActive = false;
        var dropdown = box.Add(new Dropdown { Options = ["低", "中", "高"], Caption = box.Get<Label>(), Menu = menu, Item = item });
        var covered = NewButton("covered");

        Click(box);
        Click(menu.Children[1]);
        Assert.Equal((1, "中", false), (dropdown.Value, dropdown.Caption!.Text, menu.IsActive));
        Assert.Empty(heard);

        Click(box);
        PressAt(Vector2.One);
        Assert.Same(covered.Children[0], Canvas.HitAt(MiddleOf(covered)));

        // The chosen index 1 no longer exists, so the value falls back to 0 and the caption
        // follows.
        dropdown.Options = ["低"];
        Assert.Equal((0, "低"), (dropdown.Value, dropdown.Caption.Text));
    }

    private Node NewButton(string name)
    {
        var node = Box(Root, 0, 0, 200, 100, new Button());
        // The image is on a child, so a press on it has to find its way up to the button.
        Box(node, 0, 0, 200, 100, new Image());
        node.Require<Button>().Clicked += () => heard.Add(name);
        return node;
    }

    private sealed class Stick(List<string> heard) : Component, IPressHandler, IDragHandler
    {
        public bool DragsAtOnce => true;

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");
    }
}
