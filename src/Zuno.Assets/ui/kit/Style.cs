namespace Zuno.Assets.UI;

/// <summary>What a colour means; the skin says which colour that is.</summary>
public enum Tone
{
    Plain,
    Muted,
    Accent,
    Good,
    Bad,

    /// <summary>On a primary button, a plaque or an ink disc.</summary>
    Bright,

    Rim,
}

/// <summary>A way of setting text. Vary one with <c>with</c>: <c>Style.Note with { Tone = Tone.Good }</c>.</summary>
public sealed record Style(Font Font, float Size, Tone Tone = Tone.Plain)
{
    public static Style Display { get; } = new(Font.SerifBold, 96, Tone.Accent);
    public static Style Title { get; } = new(Font.SerifBold, 58);
    public static Style Heading { get; } = new(Font.SerifBold, 42, Tone.Accent);
    public static Style Large { get; } = new(Font.Sans, 42);
    public static Style Figure { get; } = new(Font.SansBold, 42, Tone.Accent);
    public static Style Strong { get; } = new(Font.SansBold, 36);
    public static Style Body { get; } = new(Font.Sans, 36);
    public static Style Small { get; } = new(Font.Sans, 30);
    public static Style Note { get; } = new(Font.Sans, 30, Tone.Muted);
    public static Style Tiny { get; } = new(Font.Sans, Theme.SmallestText, Tone.Muted);

    public float LineHeight => MathF.Ceiling(Size * 1.3f);
}
