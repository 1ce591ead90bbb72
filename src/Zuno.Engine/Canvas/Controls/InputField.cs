using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zuno.Engine;

/// <summary>What a field lets the user type.</summary>
public enum InputKind
{
    Text,
    Password,
    Integer,
    Decimal,
    Alphanumeric,
}

/// <summary>Text that the user edits, shown on a label below the field's node.</summary>
public partial class InputField() : ValueControl<string>("")
{
    private const char PasswordDot = '•';

    /// <summary>Indices of the text: the selection runs between the two, and typing happens at the caret.</summary>
    private int caret, anchor;

    /// <summary>An input method's unfinished text, which is shown at the caret but is not yet part of the text.</summary>
    private string composition = "";

    private int compositionCaret;

    /// <summary>Raised whenever the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter (Control and Enter in a field of several lines), after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    public Label? Label { get; set => Configure(ref field, value); }

    /// <summary>The hint, whose node is active while the field is empty.</summary>
    public Graphic? Placeholder { get; set => Configure(ref field, value); }

    public InputKind Kind { get; set => Configure(ref field, value); }
    public bool IsMultiline { get; set => Configure(ref field, value); }

    /// <summary>
    /// The text can be selected and copied, but not changed by the user. With several lines it is also shown whole: lines that
    /// do not fit are reached with the wheel, not cut off.
    /// </summary>
    public bool IsReadOnly
    {
        get;
        set
        {
            // A text that has just been finished is read again from its top.
            if (value != field && !HasFocus)
            {
                scroll = Vector2.Zero;
            }

            Configure(ref field, value);
        }
    }

    /// <summary>The most characters that the user can enter; 0 for no limit.</summary>
    public int Limit { get; set; }

    [AllowNull]
    public string Text
    {
        get => Held;
        set => Held = value ?? "";
    }

    public bool HasFocus { get; private set; }

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    internal bool IsComposing => composition != "";

    private static KeyboardFocus Keyboard => CanvasSystem.Current.Keyboard;
    private int SelectionStart => Math.Min(caret, anchor);
    private int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (IsUsable)
        {
            Keyboard.MoveTo(this);
        }
    }

    public void Blur()
    {
        if (HasFocus)
        {
            Keyboard.MoveTo(null);
        }
    }

    public void SelectAll() => (anchor, caret) = (0, Text.Length);

    internal void BeginEditing()
    {
        // A text that is being read stays where the reader has scrolled it.
        (HasFocus, scroll) = (true, IsReader ? scroll : new Vector2(float.MinValue));
        MoveCaret(Text.Length, isSelecting: false);
        Show();
        OnFocused();
    }

    internal void EndEditing()
    {
        (HasFocus, composition) = (false, "");
        Show();
        OnBlurred();
    }

    protected virtual void OnFocused() { }

    /// <summary>Raises <see cref="EditEnded"/>.</summary>
    protected virtual void OnBlurred() => EditEnded?.Invoke(Text);

    protected override void OnDisabled() => Blur();

    private protected override string Constrain(string? value) => value ?? "";

    private protected override void Show()
    {
        (caret, anchor) = (PlaceNear(caret), PlaceNear(anchor));
        var shown = Text.Insert(caret, composition);
        Placeholder?.Node?.IsActive = shown == "";
        if (Label is not null)
        {
            var text = Kind == InputKind.Password ? new string(PasswordDot, shown.Length) : shown;
            if (!HasFocus && Label.Text != text)
            {
                (scroll, isCaretUnseen) = (Vector2.Zero, false);
            }

            Label.Text = text;
            (Label.IsRich, Label.Wraps) = (false, IsMultiline);
            Label.Overflow = HasFocus || IsReader ? TextOverflow.Spill : TextOverflow.Ellipsis;
            Label.Editor = HasFocus || IsReader ? this : null;
            isCaretUnseen |= HasFocus;
        }
    }

    /// <summary>Puts what the field allows of <paramref name="typed"/> in place of the selection.</summary>
    private void Replace(string typed)
    {
        if (IsReadOnly)
        {
            return;
        }

        var (before, after) = (new StringBuilder(Text[..SelectionStart]), Text[SelectionEnd..]);
        foreach (var rune in typed.ReplaceLineEndings(IsMultiline ? "\n" : "").EnumerateRunes())
        {
            if (Limit > 0 && before.Length + rune.Utf16SequenceLength + after.Length > Limit)
            {
                break;
            }

            if (Allows(rune, before, after))
            {
                before.Append(rune.ToString());
            }
        }

        // A key that is refused must not wipe out the selection.
        if (typed == "" || before.Length > SelectionStart)
        {
            MoveCaret(before.Length, isSelecting: false);
            Text = before + after;
        }
    }

    private bool Allows(Rune rune, StringBuilder before, string after) => Kind switch
    {
        InputKind.Integer or InputKind.Decimal when before.Length == 0 && after.StartsWith('-') => false,
        InputKind.Decimal when rune.Value == '.' => !(before + after).Contains('.'),
        InputKind.Integer or InputKind.Decimal => rune.Value is >= '0' and <= '9' || rune.Value == '-' && before.Length == 0,
        InputKind.Alphanumeric => rune.IsAscii && Rune.IsLetterOrDigit(rune),
        _ => rune.Value == '\n' || !Rune.IsControl(rune),
    };

    /// <summary>The index, kept inside the text and out of the middle of a surrogate pair, which an edit would break.</summary>
    private int PlaceNear(int index) =>
        index >= Text.Length ? Text.Length : index > 0 && char.IsSurrogatePair(Text, index - 1) ? index + 1 : index;

    private void MoveCaret(int index, bool isSelecting)
    {
        (caret, blinkStart, isCaretUnseen) = (index, Time.Real, true);
        anchor = isSelecting ? anchor : index;
    }
}
