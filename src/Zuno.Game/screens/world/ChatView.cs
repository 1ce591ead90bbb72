/*
 * Runs a chat box whose lines go only into its own ChatLog. A finished edit is masked, added under
 * the name read in OnInit, and followed by a delayed scroll to the end.
 */
using Zuno.Data;

namespace Zuno.Screens.World;

/// <summary>The chat box of a friend's card. It keeps what the player types, and sends it nowhere.</summary>
public sealed class ChatView : WorldPanel
{
    private ChatLog log = null!;
    private InputField input = null!;
    private string username = "";

    public override void OnInit(object[] param) => username = ZunoDataManager.Get().Role.rname;

    public void OnInputEndEdit(string value)
    {
        if (value == "")
        {
            return;
        }

        log.ScrollToEnd();
        log.Add(username, Time.Calendar.ToShortTimeString(), WordMask.FirstWord(value));
        input.Text = "";
        // The new line's height is not known yet, so the scroll waits for it.
        After(ChatLog.SettleSeconds, FixAllChannelContent);
    }

    public void FixAllChannelContent() => log.Settle();

    protected override void OnCreated()
    {
        log = new ChatLog(Child<ScrollArea>("chat"), dropsOldLines: false);
        input = Child<InputField>("input");
        input.EditEnded += OnInputEndEdit;
        CloseOnClick();
        ZunoDataManager.Get().LoggedOut += log.Clear;
    }

    /// <summary>
    /// The log is created once, so this names the same handler that OnCreated added.
    /// </summary>
    protected override void OnDestroyed() => ZunoDataManager.Instance?.LoggedOut -= log.Clear;
}
