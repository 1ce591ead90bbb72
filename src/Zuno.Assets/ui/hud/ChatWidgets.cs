namespace Zuno.Assets.UI;

/// <summary>What the chat drawer and the chat box share.</summary>
public static class ChatWidgets
{
    /// <summary>A page of rich text in the colour of the speakers' names, with a notice for while it is empty.</summary>
    public static Node ChatLog(this Widgets kit, string name, string empty, Style style) => kit
        .TextPage(name, "", 600, 300, style with { Tone = Tone.Accent })
        .Having<Label>(label => label.IsRich = true)
        .With(kit.Text("empty", empty, Style.Note));
}
