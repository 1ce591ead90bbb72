namespace Zuno.Screens.World;

/// <summary>The lines of a chat in a scroll area, oldest first.</summary>
public sealed class ChatLog(ScrollArea area, bool dropsOldLines)
{
    /// <summary>How long after a new line its height is known, so that <see cref="Settle"/> can follow it.</summary>
    public const float SettleSeconds = 0.05f;

    private const int maxChatHeight = 3000;
    private const int chatLineHeight = 30;

    private readonly Label content = area.Content!.Node.Require<Label>();
    private readonly Node? emptyNotice = area.Node.Find("empty");
    private readonly Queue<string> lines = [];

    public bool IsShown
    {
        get => area.Node.IsActive;
        set => area.Node.IsActive = value;
    }

    public void Add(string? speaker, string time, string? words)
    {
        lines.Enqueue($"{Plain(speaker)} <size=26>({time})</size>: <color=#F3F3F3>{Plain(words)}</color>");
        var surplus = dropsOldLines ? ((int)content.PreferredSize.Y - maxChatHeight) / chatLineHeight : 0;
        for (; surplus > 0 && lines.Count > 1; surplus--)
        {
            lines.Dequeue();
        }

        Show();
    }

    public void Clear()
    {
        lines.Clear();
        Show();
    }

    public void ScrollToEnd() => area.ScrollToBottom();

    /// <summary>Goes to the newest line, unless the reader is moving the log.</summary>
    public void Settle()
    {
        if (!area.IsMoving)
        {
            ScrollToEnd();
        }
    }

    /// <summary>Another player's text can neither carry tags nor pass for a line of somebody else's.</summary>
    private static string Plain(string? text) => Label.Literal(text).ReplaceLineEndings(" ");

    private void Show()
    {
        content.Text = string.Join('\n', lines);
        emptyNotice?.IsActive = lines.Count == 0;
    }
}
