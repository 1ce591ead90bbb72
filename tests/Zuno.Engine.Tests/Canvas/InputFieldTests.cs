/*
 * Drives one text field through window events, as a keyboard, an input method and a pointer would,
 * and checks its text, caret, events and clipboard. The constructor builds the field and clicks
 * it, so each test starts with the focus in an empty field. Type and Press turn text and key
 * chords into events, and Hands holds what the field gives back to the window: the caret and the
 * clipboard. Positions given to the pointer are window pixels, half a canvas unit each way.
 */
namespace Zuno.Engine.Tests;

public class InputFieldTests : CanvasTest
{
    private readonly InputField field;

    public InputFieldTests()
    {
        field = NewField(y: 0);
        Click(field.Node);
    }

    [Fact]
    public void ACompositionIsShownAtTheCaretButOnlyItsResultIsEntered()
    {
        var changes = new List<string>();
        field.Changed += changes.Add;
        var start = Hands.Caret!.Value;

        Send(new InputEvent.TextComposed("ni hao", 6));
        // While a composition is open, Enter belongs to it: the text stays empty and no change is
        // heard.
        Press(Key.Enter);
        Assert.Equal(("", "ni hao", false), (field.Text, field.Label!.Text, field.Placeholder!.Node.IsActive));
        Assert.True(Hands.Caret!.Value.X > start.X && field.Frame.ScreenRect.Contains(Hands.Caret.Value.Center));

        Type("你好");
        Assert.Equal(["你好"], changes);
        Assert.Equal("你好", field.Label.Text);
    }

    /// <summary>
    /// A limit of 0 means none. The emoji takes two UTF-16 units, so after 一二 it would make four
    /// against a limit of three; the text is cut there, and 三 is not let in behind it. Filtering
    /// comes before the limit: "a_中1 bcd" loses its illegal characters first, then keeps four.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Text, 3, "一二😀三", "一二")]
    [InlineData(InputKind.Text, 0, "a\r\nb\u0007", "ab")]
    [InlineData(InputKind.Integer, 0, "-1a-2.5", "-125")]
    [InlineData(InputKind.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(InputKind.Alphanumeric, 4, "a_中1 bcd", "a1bc")]
    public void TypedTextIsFilteredAndLimited(InputKind kind, int limit, string typed, string kept)
    {
        (field.Kind, field.Limit) = (kind, limit);
        Type(typed);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void KeysEditByWholeCharactersAndAPasswordCannotBeCopied()
    {
        Type("一二😀三");
        // The caret goes before 三, Backspace takes both halves of the emoji, and Shift+Home with
        // Control+X cuts 一二, leaving 三 for the paste to follow.
        Press(Key.Left);
        Press(Key.Backspace);
        Press(Key.Home, Key.Shift);
        Press(Key.X, Key.Control);
        Press(Key.End);
        Press(Key.V, Key.Control);
        Assert.Equal("三一二", field.Text);

        field.Kind = InputKind.Password;
        Press(Key.A, Key.Control);
        Press(Key.C, Key.Control);
        // The clipboard still holds the earlier cut, so copying the password put nothing there.
        Assert.Equal(("•••", "一二"), (field.Label!.Text, Hands.Clipboard));
    }

    [Fact]
    public void NeitherANewTextNorAClickAmongDotsPutsTheCaretInsideACharacter()
    {
        Type("a");
        // The caret stood at index 1, which in the new text lies between the two halves of the
        // emoji; it must move out before "b" is entered.
        field.Text = "😀";
        Type("b");
        Assert.Equal("😀b", field.Text);

        field.Kind = InputKind.Password;
        field.Text = "😀";
        RunFor(1);
        // Halfway between the left edge of the field and the caret after its last dot.
        var betweenDots = (field.Frame.ScreenRect.X + Hands.Caret!.Value.X) / 2;
        PressAt(MiddleOf(field.Node) with { X = betweenDots });
        Release();
        Type("c");
        Assert.Equal("😀c", field.Text);
    }

    [Fact]
    public void ALongTextScrollsWithTheCaretAndThePointerSelectsInIt()
    {
        Type("一二三四五六七八九十甲乙丙丁戊己");
        var box = field.Frame.ScreenRect;
        Assert.Equal(box.Max.X, Hands.Caret!.Value.X, 0.1f);

        RunFor(1);
        // The field shows 480 / 40 = 12 of the 16 characters, so with the caret at the end its
        // middle lies between 十 and 甲. A drag of 40 pixels is 80 units, two characters.
        Drag(box.Center, new Vector2(40, 0));
        Assert.Equal("甲乙", field.SelectedText);
    }

    [Fact]
    public void EnterBreaksTheLineInAFieldOfSeveralAndSubmitsElsewhere()
    {
        var heard = new List<string>();
        field.EditEnded += _ => heard.Add("ended");
        field.Submitted += heard.Add;
        field.IsMultiline = true;
        Type("一二");
        Press(Key.Enter);
        Type("三");
        // The caret stands after the first character of the second line, so Up puts it after 一 in
        // the first.
        Press(Key.Up);
        Type("、");
        field.IsMultiline = false;
        Press(Key.Enter);

        // The end of the edit is heard before the submitted text, which keeps its line break.
        Assert.Equal(["ended", "一、二\n三"], heard);
    }

    [Fact]
    public void TabGoesRoundTheFieldsThatAreNotCovered()
    {
        NewField(y: -200);
        // Lies over the second field, so Tab must pass it by; from the last field it goes round to
        // the first.
        Box(Root, 0, -200, 600, 150, new Image());
        var last = NewField(y: -400);

        Press(Key.Tab);
        Assert.True(last.HasFocus && !field.HasFocus);
        Press(Key.Tab);
        Assert.True(field.HasFocus);
    }

    [Theory]
    [InlineData("deactivated")]
    [InlineData("faded")]
    [InlineData("destroyed")]
    [InlineData("left")]
    public void AFieldThatIsGoneGivesTheKeysBack(string how)
    {
        Send(new InputEvent.KeyChanged(Key.Backspace, true));
        switch (how)
        {
            case "deactivated": field.Node.IsActive = false; break;
            case "faded": Root.Add(new CanvasGroup { Alpha = 0 }); break;
            case "destroyed": field.Node.Destroy(); break;
            default: PressAt(Vector2.One); break;
        }

        Step();
        // Backspace has not been released since it went down in the field, so this second press is
        // a repeat and must not count as new, while W goes to the game.
        Send(new InputEvent.KeyChanged(Key.W, true), new InputEvent.KeyChanged(Key.Backspace, true));

        Assert.Null(Hands.Caret);
        Assert.True(Input.IsHeld(Key.W));
        Assert.False(Input.WasPressed(Key.Backspace), "The repeat of a key that went down in the field reached the game.");
    }

    private InputField NewField(float y)
    {
        var node = Box(Root, 0, y, 480, 120, new Image());
        var label = Box(node, 0, 0, 480, 120, new Label { FontSize = 40, Alignment = Alignment.Left }).Get<Label>();
        return node.Add(new InputField { Label = label, Placeholder = Box(node, 0, 0, 480, 120, new Label()).Get<Label>() });
    }

    private void Type(string text) => Send(new InputEvent.TextEntered(text));

    private void Press(Key key, params Key[] modifiers)
    {
        // Modifiers go down before the key, so Press(Key.X, Key.Control) is Control, then X.
        Key[] keys = [.. modifiers, key];
        Hands.Send([.. keys.Select(each => new InputEvent.KeyChanged(each, true))]);
        Send([.. keys.Select(each => new InputEvent.KeyChanged(each, false))]);
    }
}
