/*
 * Works the widget kit as a player would and checks what the widgets report and where they end up.
 * Most tests run on a Desk: they show a tree, attach handlers that write to a list, send input or
 * step frames, and compare the list or the state at the end. Frames last a thirtieth of a second,
 * so step counts stand for durations and matter to the results. Show returns a copy, so handlers
 * and settings go on the nodes it returns and not on the tree passed in.
 */
using System.Numerics;
using Zuno.Assets.Build;
using Zuno.Assets.UI;
using Zuno.Engine;
using Zuno.UI;
using static Zuno.Assets.UI.Widgets;

namespace Zuno.Assets.Tests.UI;

public sealed class WidgetTests
{
    [Fact]
    public void TheTopmostButtonReportsItsPressEachHeldFrameAndItsRelease() => Desk.Run(desk =>
    {
        var screen = desk.Show(Layer("screen", Paper.Button("under", "甲"), Paper.Button("over", "乙")));
        var heard = new List<string>();
        foreach (var button in screen.GetAllBelow<ZunoButton>())
        {
            button.onPointDown = () => heard.Add("down");
            button.onPointPressed = () => heard.Add("held");
            button.onPointUp = () => heard.Add("up");
            button.Clicked += () => heard.Add(button.Node.Name);
        }

        // A release without a press before it, on the lower button, must leave no trace in the
        // list.
        screen.GetBelow<ZunoButton>()!.OnPointerUp(default);
        desk.Press(screen);
        desk.Step(2);
        desk.Release();
        desk.Step(2);

        // Two frames are run between press and release, hence two "held"; the click comes after
        // "up", and the frames after it add nothing.
        Assert.Equal(["down", "held", "held", "up", "over"], heard);
    });

    [Fact]
    public void TheKitsInputsAnswerThePointer() => Desk.Run(desk =>
    {
        var screen = desk.Show(Layer("screen", Column(
            Paper.Dropdown("scene", 600, "甲", "乙", "丙"),
            Paper.Field("name", "输入新昵称"),
            Paper.Switch("music", "音乐"),
            Paper.Slider("volume", 600),
            OneOf(Row("tabs", Paper.ToggleTab("first", "甲", isOn: true), Paper.ToggleTab("second", "乙"))))));
        var focus = new List<bool>();
        var field = screen.GetBelow<ZunoInputField>()!;
        (field.onSelect, field.onDeselect) = (() => focus.Add(true), () => focus.Add(false));

        desk.Click(screen.Find("scene"));
        // The menu can be clicked because the click before opened it; its third row is the one
        // labelled 丙.
        desk.Click(screen.Find("scene/menu/list/viewport/content")!.Children[2]);
        foreach (var path in new[] { "name", "music", "volume", "tabs/second" })
        {
            desk.Click(screen.Find(path));
        }

        Assert.Equal("丙", screen.Find("scene/text")!.Require<Label>().Text);
        // The field gains the focus from its own click and loses it to the next one, on the music
        // switch.
        Assert.Equal([true, false], focus);
        // In tree order: the switch turned on by its click, then the first tab, turned off because
        // the second was chosen.
        Assert.Equal([true, false, true], screen.GetAllBelow<Toggle>().Select(toggle => toggle.IsOn));
        // A click lands on the centre of the slider, which is half of its range.
        Assert.Equal(0.5f, screen.GetBelow<Slider>()!.Value, 0.01f);
    });

    [Fact]
    public void EnterInAOneLineFieldPressesItsFormsButtonWhenAClickCouldAndTheFieldTypesOnOnceUncovered() => Desk.Run(desk =>
    {
        // The send button answers Enter for the whole screen, but the phone field names the code
        // button for itself, and the nearer choice wins.
        var (send, code) = (Paper.Button("sendbtn", "确定"), Paper.QuietButton("codebtn", "发送验证码"));
        var screen = desk.Show(Layer("screen",
            Column(
                Paper.Field("name", "昵称"),
                Paper.Field("story", "写点什么吧", lines: 2),
                Paper.Field("phone", "手机号").SubmittedBy(code)),
            Row(send, code),
            Layer("cover").Solid().Hidden()).SubmittedBy(send));
        var (cover, presses, coversOnPress, hidesOnPress) = (screen.Find("cover")!, new List<string>(), false, false);
        foreach (var button in screen.GetAllBelow<Button>())
        {
            // The two flags, read at the time of the press, let one handler play a button that
            // covers the form, hides it or does neither.
            button.Clicked += () =>
            {
                presses.Add(button.Node.Name);
                (cover.IsActive, screen.IsActive) = (coversOnPress, !hidesOnPress);
            };
        }

        // Focuses the field, lets the caller change the scene, then types a character and Enter in
        // a single frame. The two extra frames give the field time to take the keyboard back, or
        // to fail to.
        InputField Enter(string path, Action? before = null)
        {
            var field = screen.Find(path)!.Require<InputField>();
            field.Focus();
            before?.Invoke();
            desk.Send(
                new InputEvent.TextEntered("甲"),
                new InputEvent.KeyChanged(Key.Enter, true),
                new InputEvent.KeyChanged(Key.Enter, false));
            desk.Step(2);
            return field;
        }

        Assert.True(Enter("name").HasFocus);
        // Enter in a field of two lines presses nothing, which shows in the list at the end.
        Assert.True(Enter("story").HasFocus);
        Assert.True(Enter("phone").HasFocus);
        // A button that cannot be clicked is not pressed by Enter either, and the field keeps the
        // focus.
        Assert.True(Enter("name", () => screen.Find("sendbtn")!.Require<Button>().IsInteractable = false).HasFocus);
        screen.Find("sendbtn")!.Require<Button>().IsInteractable = true;

        // Covered before the press, as by a wait mask, and then by the press, as by a question: the field waits for it to go.
        foreach (var isCoveredBefore in new[] { true, false })
        {
            coversOnPress = !isCoveredBefore;
            var field = Enter("name", () => cover.IsActive = isCoveredBefore);
            Assert.False(field.HasFocus);
            cover.IsActive = false;
            desk.Step(2);
            Assert.True(field.HasFocus);
        }

        // Meanwhile another field takes the keyboard, or the form goes and comes back: the field leaves it be.
        coversOnPress = true;
        // The first move gives the keyboard to another field while the cover is up; the second
        // hides the whole form.
        Action[] movesOn = [() => screen.Find("phone")!.Require<InputField>().Focus(), () => screen.IsActive = false];
        foreach (var moveOn in movesOn)
        {
            var field = Enter("name");
            moveOn();
            desk.Step(2);
            (cover.IsActive, screen.IsActive) = (false, true);
            desk.Step(2);
            Assert.False(field.HasFocus);
        }

        // A press that hides the form at once leaves nothing to come back to when it is shown again.
        (coversOnPress, hidesOnPress) = (false, true);
        var hidden = Enter("name");
        (screen.IsActive, hidesOnPress) = (true, false);
        desk.Step(2);
        Assert.False(hidden.HasFocus);

        // In order: the plain name field, the phone field, the press that covers the form, the two
        // moves, and the press that hides it. The story field, the disabled button and the form
        // covered beforehand add nothing.
        Assert.Equal(["sendbtn", "codebtn", "sendbtn", "sendbtn", "sendbtn", "sendbtn"], presses);
    });

    [Fact]
    public void APopupEasesInEachTimeItIsShownAndBlocksWhatIsBehindIt() => Desk.Run(desk =>
    {
        var screen = desk.Show(Layer("screen", BackButton(), Popup("confirm", Paper.Dialog("提示"))));
        var (popup, clicks) = (screen.Find("confirm")!, 0);
        screen.GetBelow<Button>()!.Clicked += () => clicks++;

        // The second round shows that the easing starts again from a low alpha instead of staying
        // at the finished state of the first.
        for (var showing = 0; showing < 2; showing++)
        {
            popup.IsActive = true;
            desk.Step();
            Assert.InRange(popup.GroupAlpha, 0, 0.5f);
            // This click falls on the popup and must not reach the button; its two frames also
            // count towards the time the easing has to finish.
            desk.Click(screen.Find("closebtn"));
            desk.Step(6);
            Assert.Equal((1f, Vector3.One), (popup.GroupAlpha, popup.LocalScale));
            popup.IsActive = false;
        }

        desk.Click(screen.Find("closebtn"));
        // The two clicks made while the popup was up are missing, and the one after it closed is
        // counted.
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void AModalScreenEasesOutByItselfEvenIfClosedAsItOpens() => Desk.Run(desk =>
    {
        var staying = desk.Show(Modal<PlainView>(Paper.Dialog("甲")));
        var leaving = desk.Show(Modal<PlainView>(Paper.Dialog("乙"))).Require<PlainView>();
        var removals = 0;
        leaving.OnCloseAction = () => removals++;

        // With 10 the screen has had a third of a second to open; with 0 it is closed before a
        // single frame has run. The second round also reopens a screen that was closed before.
        foreach (var framesOpen in new[] { 10, 0 })
        {
            leaving.OnReOpen([]);
            desk.Step(framesOpen);
            leaving.CloseQuietly();
            desk.Step(10);
            Assert.Equal((1f, 0f), (staying.GroupAlpha, leaving.Node.GroupAlpha));
        }

        // One removal for each closing, so a close action that ran twice or was skipped would
        // show.
        Assert.Equal(2, removals);
    });

    [Theory]
    [InlineData("prefab_ui_loadingpanel", "", "text", "slider")]
    [InlineData("prefab_ui_makeuppanel", "", "customize/applybtn", "customize/randombtn")]
    [InlineData("prefab_ui_customizepanel", "customize", "customize/userid")]
    [InlineData("prefab_ui_customizepanel", null, "customize/userid")] // its first page shown, and the field's hidden
    public void ToastsRiseClearOfWhatAScreenShowsLowInTheMiddleAndSettleBackOnceItGoes(
        string template, string? page, params string[] band) => Desk.Run(desk =>
    {
        // Without its view, which would start loading a scene or dressing an avatar. The test has a process of its own.
        var screen = Catalog.Get<Template>(template + ".prefab").Root;
        screen.Require<BaseView>().RemoveFromNode();
        var shown = desk.Show(screen);
        if (page is { Length: > 0 })
        {
            shown.Find(page)!.IsActive = true;
        }
        var toast = Catalog.Get<Template>("prefab_ui_notification.prefab").Root;
        // The toasts are shown one after the other, so the second entry is the newest.
        Node[] popups = [.. new[] { desk.Show(toast), desk.Show(toast) }.Select(toast => toast.Find("popup")!)];
        desk.Step(15);

        // Measured while the screen is up; the same rectangles serve after it is hidden, to tell
        // whether a toast has come back down.
        var rects = band.Select(path => shown.Find(path)!.Frame.ScreenRect).ToList();
        if (page is null)
        {
            // The field has a rectangle although its page is hidden, and the toast must lie over
            // it as if the page were not there.
            Assert.True(popups[1].Frame.ScreenRect.Overlaps(rects[0]), "a hidden page makes no room");
            return;
        }

        Assert.DoesNotContain(popups, popup => rects.Any(popup.Frame.ScreenRect.Overlaps));

        shown.IsActive = false;
        desk.Step(15);
        Assert.True(popups[1].Frame.ScreenRect.Overlaps(rects[0]), "the newest toast went back to its place");
    });

    /// <summary>
    /// Ten full-width characters at size 31 take 310 of the 311 units, and at 32 they would take
    /// 320. At width 90 even the smallest size, 20, needs three lines, too many for a height of 44,
    /// so the text stays at 20 and is incomplete. Without BestFit it keeps 40 and is cut.
    /// </summary>
    [Fact]
    public void AShrinkingTextTakesTheLargestSizeThatFits()
    {
        (float Width, bool BestFit, float Size, bool IsWhole)[] cases =
            [(311, true, 31, true), (90, true, 20, false), (311, false, 40, false)];
        foreach (var (width, bestFit, size, isWhole) in cases)
        {
            var text = new ZunoShrinkText { Text = "一二三四五六七八九十", FontSize = 40, MinFontSize = 20, BestFit = bestFit };
            new Node("text").Sized(width, 44).With(text);

            Assert.Equal((size, isWhole), (text.Layout.FontSize, text.Layout.IsComplete));
            Assert.Equal(text.Layout.LineCount, text.VisibleLines);
        }
    }

    [Fact]
    public void AFrameAnimationStopsAtEitherEndUnlessItLoops() => Desk.Run(desk =>
    {
        // The pictures are 1, 2 and 3 wide, so the width of the node tells which one is showing.
        List<Picture> frames = [.. Enumerable.Range(1, 3).Select(side => Picture.Blank(side, side, Color.White))];
        (bool Forwards, bool Loops, float[] Sides)[] cases =
        [
            (true, false, [2, 3, 3, 3]),
            (false, false, [100, 100, 100, 100]),
            (true, true, [2, 3, 1, 2]),
            (false, true, [3, 2, 1, 3]),
        ];
        foreach (var (forwards, loops, sides) in cases)
        {
            var model = new ZunoSpriteAnimation { SpriteFrames = frames, FPS = 20, Loop = loops };
            var node = desk.Show(new Node("film").With(new Image(), model));
            // The copy on the canvas is the one that plays, so direction and start are set on it
            // and not on the model.
            var film = node.Require<ZunoSpriteAnimation>();
            film.Foward = forwards;
            film.Resume();
            foreach (var side in sides)
            {
                // A picture lasts 0.05 seconds, more than one frame and less than two, so each
                // pair of steps moves on by one picture. Running backwards without looping ends at
                // once and sets no picture, so the node keeps its width of 100.
                desk.Step(2);
                Assert.Equal(side, node.Frame.Width);
            }

            Assert.Equal(loops, film.IsPlaying);
        }
    });

    [Fact]
    public void ARecycledListBringsAnyRowIntoViewWithAFewRowObjects() => Desk.Run(desk =>
    {
        var content = Group("content", 400, 400);
        var area = desk.Show(Group("list", 400, 400, content)
            .With(new ScrollArea { Content = content.Frame }, new ZunoScrollView()));
        var (list, filled) = (area.Require<ZunoScrollView>(), new Dictionary<Node, int>());
        // Remembers for each row object the index it was last filled with, so reuse overwrites an
        // entry and the count of entries is the count of objects made.
        list.OpenControl(Group("row", 400, 100), 50, 100, (index, row) => filled[row] = index);

        void AssertInView(int index)
        {
            desk.Step(10);
            var row = list.GuideGetObj(index)!;
            Assert.Equal(index, filled[row]);
            Assert.True(area.Frame.Contains(row.Frame.ScreenRect.Center), $"Row {index} is out of view.");
        }

        // Jumps forwards, backwards and to the last row, so rows are reused in both directions.
        foreach (var index in new[] { 0, 20, 3, 49 })
        {
            list.MoveToIndex(index);
            AssertInView(index);
        }

        // Nothing scrolls the list here; with the end in view, removing the last row must bring
        // the new last one into sight.
        list.RemoveOneChild(49);
        AssertInView(48);
        area.Require<ScrollArea>().ScrollToTop();
        AssertInView(0);
        // Four rows of 100 fill the height of 400, and one more covers the row partly scrolled in.
        Assert.Equal(5, filled.Count);
    });

    [Fact]
    public void TheCalendarStepsThroughMonthsAndRemembersToday() => Desk.Run(desk =>
    {
        Time.Calendar = new DateTime(2024, 12, 18);
        var node = desk.Show(Calendar("calendar"));
        var (calendar, slots, heard) = (node.Require<ZunoCalendar>(), node.Find("body")!.Children, new List<string>());
        calendar.initCalendar();
        // Set up twice before the callbacks are attached, to show that repeating it does no harm
        // to the slots.
        calendar.initCalendar(Time.Calendar);
        calendar.setCallback_OnDaySelected(time => heard.Add($"day {time.day} {time.dayOfWeek}"));
        calendar.setCallback_OnMonthChanged(time => heard.Add($"{time.year}-{time.month}-{time.day} of {time.totalDays}"));

        // December 2024 begins on a Sunday: the seventh slot, after six that hold no day.
        desk.Click(slots[5]);
        desk.Click(slots[6]);
        desk.Click(node.Find("header/nextmonthbtn"));
        desk.Click(node.Find("header/prevmonthbtn"));
        // The 18th is 17 slots after the first day, and its mark must be back after leaving the
        // month and returning.
        Assert.Equal([slots[6 + 17]], slots.Where(slot => slot.Find("current")!.Require<Image>().IsEnabled));
        Assert.Equal([slots[6]], slots.Where(slot => slot.Require<Image>().IsEnabled));
        // The 29th does not exist in the following year's February; changing month or year reports
        // day 1, so the step lands on a valid date. Setting the calendar directly reports nothing.
        calendar.initCalendar(new DateTime(2024, 2, 29));
        desk.Click(node.Find("header/nextyearbtn"));

        Assert.Equal(["day 1 星期日", "2025-1-1 of 31", "2024-12-1 of 31", "2025-2-1 of 28"], heard);
    });

    /// <summary>
    /// Adds nothing of its own, so the modal test sees the opening and closing that BaseView and
    /// Modal provide.
    /// </summary>
    private sealed class PlainView : BaseView;
}
