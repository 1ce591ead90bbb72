/*
 * Handles the player's chat and the running notice. A typed line is masked and sent through the
 * socket manager to the chosen channel; lines that come in pass through Hear into that channel's
 * log. ShowChatChannel switches tabs and logs, except that a click on a tab does nothing but sound
 * while the player types. UpdateNotification starts a notice, and OnFrame hides its plate once the
 * text has run out.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.World;

// The chat drawer with its two channels, and the server's notices.
public sealed partial class GameView
{
    private const string chatTweenId = "chat";
    /// <summary>
    /// The channel numbers are also indexes into channels, so BindChat must list the channels in
    /// this order.
    /// </summary>
    private const int AllChannel = 0;
    private const int TeamChannel = 1;

    // A notice's run, in canvas units and units a second.
    private const int NoticeRunPerLetter = 40;
    private const int NoticeRunOut = 1550;
    private const float NoticeSpeed = 150;

    private Drawer chatDrawer = null!;
    private ChatChannel[] channels = [];
    private ZunoInputField input = null!;
    private Node noticePlate = null!;
    private Label notice = null!;
    private int chatChannel;
    /// <summary>
    /// True from the input's selection until its deselection or until a line is sent.
    /// </summary>
    private bool typing;

    public void ChangeChatChannel(int channel)
    {
        SoundManager.Click();
        if (!typing)
        {
            ShowChatChannel(channel);
        }
    }

    public void OnChatInputEdit(bool isTyping) => typing = isTyping;

    /// <summary>The line enters the log when the server sends it back.</summary>
    public void OnChatInputEndEdit(string text)
    {
        if (text == "")
        {
            return;
        }

        // The text is masked before it leaves, so the server gets the masked words.
        var line = new ChatMessageData { userName = Role.rname, content = WordMask.FirstWordAcrossSpaces(text) };
        if (chatChannel == TeamChannel)
        {
            ZunoSocketManager.Get().SendPlayerTeamChannelChatMessage(line);
        }
        else
        {
            ZunoSocketManager.Get().SendPlayerAllChannelChatMessage(line);
        }

        // Only a sent line resets the field; an empty edit has returned above and leaves typing as
        // it was.
        input.Text = "";
        typing = false;
        channels[AllChannel].Log.ScrollToEnd();
    }

    public void SyncAllChannelChatMessage(ChatMessageData data) => Hear(AllChannel, data, FixAllChannelContent);

    public void SyncTeamChannelChatMessage(ChatMessageData data) => Hear(TeamChannel, data, FixTeamChannelContent);

    public void FixAllChannelContent() => channels[AllChannel].Log.Settle();

    public void FixTeamChannelContent() => channels[TeamChannel].Log.Settle();

    /// <summary>The notice runs along one line, so its line breaks become spaces, as in the chat logs.</summary>
    public void UpdateNotification(string? text)
    {
        notice.Text = (text ?? "").ReplaceLineEndings(" ");
        noticePlate.IsActive = true;
        // The previous notice may still be running, and two tweens would pull the same label to
        // different places.
        Tweens.Kill(notice.Node);
        notice.Frame.AnchoredPosition = Vector2.Zero;
        // The run grows with the text: 10 letters give 40 * 10 + 1550 = 1950 units, which take
        // 1950 / 150 = 13 seconds. It must exceed the widths of the notice and the plate together,
        // or OnFrame would never hide the plate.
        var run = NoticeRunPerLetter * notice.Text.Length + NoticeRunOut;
        notice.Node.TweenAnchoredPosition(new Vector2(-run, 0), run / NoticeSpeed).WithEase(Ease.Linear);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ReadVoiceNotice();
        // With a plate 800 wide and a notice 400 wide, the plate goes once X is below -1200.
        if (noticePlate.IsActive && notice.Frame.AnchoredPosition.X + notice.Frame.Width < -noticePlate.Frame.Width)
        {
            noticePlate.IsActive = false;
        }
    }

    private void BindChat()
    {
        var chatroot = Child("chat/chatroot");
        chatDrawer = new Drawer(Child("chat"), chatTweenId);
        OnSilentClick("chat/chatbtn", chatDrawer.Toggle);
        channels = [Channel(AllChannel, "all", "allcontent"), Channel(TeamChannel, "team", "teamcontent")];
        input = Child<ZunoInputField>("content/input", chatroot);
        // Selection and deselection, not the text itself, tell whether the player is typing.
        input.onSelect = () => OnChatInputEdit(true);
        input.onDeselect = () => OnChatInputEdit(false);
        input.EditEnded += OnChatInputEndEdit;
        noticePlate = Child("top/base");
        notice = Child<Label>("notice", noticePlate);

        ChatChannel Channel(int channel, string tab, string log) => new(
            OnSilentClick(tab, () => ChangeChatChannel(channel), chatroot),
            Child(tab + "/selected", chatroot),
            new ChatLog(Child<ScrollArea>(log, chatroot), dropsOldLines: true));
    }

    private void Hear(int channel, ChatMessageData line, Action fix)
    {
        channels[channel].Log.Add(line.userName, ClockText, line.content);
        // The line's height is known only after a moment, so the scroll to it is put off. Settle
        // then leaves the log alone if the reader is moving it.
        After(ChatLog.SettleSeconds, fix);
    }

    private void ShowChatChannel(int shown)
    {
        chatChannel = shown;
        foreach (var (index, channel) in channels.Index())
        {
            // The shown channel's own tab takes no clicks.
            channel.Tab.IsInteractable = index != shown;
            channel.Mark.IsActive = channel.Log.IsShown = index == shown;
        }

        channels[shown].Log.ScrollToEnd();
    }

    private void ForgetChat()
    {
        input.Text = "";
        chatDrawer.Close();
        // Goes past ChangeChatChannel, so neither its click sound nor its typing check applies.
        ShowChatChannel(AllChannel);
        Array.ForEach(channels, channel => channel.Log.Clear());
    }

    private sealed record ChatChannel(Button Tab, Node Mark, ChatLog Log);
}
