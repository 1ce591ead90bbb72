/*
 * Plays the ways players and staff put words on each other's screens: marquee notices, chat,
 * emoji, bullet screen lines, wishes and vouchers. The client from play.Start shares its static
 * managers with the test, which reads them directly, while clients started elsewhere are watched
 * through their screens. Where two clients take part, UntilWith waits on a condition that depends
 * on both. Many inputs carry markup, spaces, line breaks or filtered words, because the point is
 * what reaches the screen. The last test plays the offline HUD, which has no server behind it.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.World;
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class ChatRoads
{
    private const string AllLog = Hud + "/allcontent/content";
    private const string TeamLog = Hud + "/teamcontent/content";
    private const string Composer = Hud + "/postbulletscreen";
    private const string Line = Hud + "/bulletscreen/prefab_ui_bulletscreen";
    private const string WishCard = "prefab_ui_blesspanel";

    /// <summary>
    /// Standing here brings up the HUD button for the blessing tree.
    /// </summary>
    private static readonly Vector3 UnderTheTree = new(-30, 0, 47);

    [Fact]
    public void AMarqueeNoticeOfTwoLinesRunsWholeAlongOne() => Play.Through(play =>
    {
        var player = play.StartElsewhere("phone");
        player.EnterWorld("清欢");
        player.WaitForHeartbeat();

        // The console's field is of one line, but the server takes whatever an operator's tool sends.
        var staff = play.StartConsole("data");
        // The notice is sent as a request from the console client, since its own input field could
        // not hold the line break. On the marquee the break turns into a space.
        Assert.True(staff.ReplyTo(new Notification(HttpServiceType.Get, "今晚七点\n千灯齐放", needMask: false)).data);
        player.UntilText("千灯齐放");
        Assert.Equal("今晚七点 千灯齐放", player.Text($"{Hud}/top/base/notice"));
    });

    [Fact]
    public void TwoPlayersChatSendEmojiAndPostABulletScreenLine() => Play.Through(play =>
    {
        var (me, other) = (play.Start(), play.StartElsewhere("second"));
        me.EnterWorld("清欢");
        other.EnterWorld("<b>云舟", Sex.Male);
        // Players holds the others and not oneself, so a count of 1 means that the second client
        // has arrived.
        me.UntilWith(other, () => GameManager.Get().Players.Count == 1);
        me.SetClock(new DateTime(2026, 5, 3, 18, 41, 0));

        me.Click($"{Hud}/chat/chatbtn");
        other.Click($"{Hud}/chat/chatbtn");
        other.Type($"{Hud}/input", "</color><size=200>灯 亮了");
        me.UntilWith(other, () => me.Text(AllLog) != "");
        // Both the name and the message contain tags, and both must show literally. The space
        // inside the message also survives in this channel.
        Assert.Equal($"<b>云舟 ({me.Text($"{Hud}/topright/time")}): </color><size=200>灯 亮了", me.Text(AllLog));

        me.Click($"{Hud}/chatroot/team");
        me.Type($"{Hud}/input", "笨 蛋和傻瓜");
        // The space is dropped from the team line, but the word it split is left readable, while
        // the unbroken word after it becomes two asterisks.
        me.UntilWith(other, () => me.Text(TeamLog).EndsWith(": 笨蛋和**", StringComparison.Ordinal));
        // A team message must stay out of the channel for everyone, on the sender's screen and on
        // the other's.
        Assert.DoesNotContain("清欢", me.Text(AllLog) + other.Text(AllLog));

        other.Click($"{Hud}/emojibtn");
        other.Click($"{Hud}/emoji/list/#2");
        me.UntilWith(other, () => ShowsEmoji(GameManager.Get().Players.Values.Single(), 2));

        // Read before posting, because a bullet screen line costs 20 points and the later checks
        // compare with this figure.
        var points = ZunoDataManager.Get().Role.point;
        me.Click($"{Hud}/bulletscreenbtn");
        me.ClickForToast($"{Composer}/postbtn", "请输入表白内容!");
        me.Type($"{Composer}/inputfied", "<b>笨 蛋\n和傻瓜", enter: false);
        me.Click($"{Composer}/postbtn");
        me.UntilWith(other, () => other.IsShown(Line) && me.IsShown(Line) && !me.IsShown(Composer));
        // Unlike in team chat, the split word is masked too: the space and the line break go, and
        // both words turn into asterisks. The tag stays as plain text.
        Assert.Equal("<b>**和**", other.Text($"{Line}/text"));
        Assert.Equal($"{points - 20}", me.Text($"{Hud}/topleft/point"));
        Assert.False(InputManager.InputBlock);
        me.UntilGone(Line);

        // The second client leaves before the server stops, so that only one client meets the
        // outage.
        play.Close(other);
        play.StopServer();
        me.Click($"{Hud}/bulletscreenbtn");
        me.Type($"{Composer}/inputfied", "有人吗", enter: false);
        me.Click($"{Composer}/postbtn");
        // A failed post is recorded as an error. The composer keeps its text for another try, and
        // the points stay at the earlier total less 20, so the failure is not charged.
        me.Until(() => me.State().Errors is [_, ..]);
        Assert.Equal("有人吗", me.Text($"{Composer}/inputfied"));
        me.Click($"{Composer}/closebtn");
        me.ClickInVain($"{Hud}/messagebtn", "兑换码列表获取失败!");
        Assert.Equal($"{points - 20}", me.Text($"{Hud}/topleft/point"));
    });

    [Fact]
    public void APlayerAloneMakesAWishReadsANoticeAndFindsAVoucher() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");

        me.Place(UnderTheTree);
        me.Click($"{Hud}/blessingtreeinteractbtn");
        // Confirming an empty wish has to leave the card open, because the next step still types
        // into it.
        me.Click($"{WishCard}/confirmbtn1");
        me.Type($"{WishCard}/content1", "愿 笨蛋平安", enter: false);
        me.Click($"{WishCard}/confirmbtn1");
        me.UntilGone(WishCard);
        me.Click($"{Hud}/blessingtreebtn");
        Assert.True(InputManager.InputBlock && !me.IsShown(Hud));
        // The saved wish comes back without its space and with the filtered word masked: six
        // characters and a space became five characters, two of them asterisks.
        Assert.Equal("愿**平安", me.Text($"{WishCard}/content2"));
        me.Click($"{WishCard}/confirmbtn2");
        Assert.True(!InputManager.InputBlock && me.IsShown(Hud));

        UINotify.Send(UIEvent.UpdateNotification, "<color=red>今晚放灯");
        me.UntilText("<color=red>今晚放灯");
        me.UntilGone($"{Hud}/top/base");

        // Two hundred one-line messages overflow the log. It must drop old lines yet keep a useful
        // number, and the newest, 199, must be the last one left.
        for (var count = 0; count < 200; count++)
        {
            UINotify.Send(UIEvent.SyncAllChannelChatMessage, new ChatMessageData { userName = "云舟", content = $"{count}" });
        }

        Assert.InRange(me.Text(AllLog).Split('\n').Length, 40, 101);
        Assert.EndsWith(": 199", me.Text(AllLog));

        var goods = ZunoDataManager.Get().StItem[2];
        string? code = null;
        // Buys the voucher by a direct request, without the shop screen. The code arrives in the
        // callback, hence the wait for it to stop being null.
        new PurchaseCdKey(HttpServiceType.Get, goods.id, needMask: false).StartService(reply => code = reply.data, null);
        me.Until(() => code is not null);
        OpenThenShutAndOpenAgainBeforeTheReply();
        me.Click($"{Hud}/message/btns/#1");
        me.UntilText(code!);
        Assert.Equal([goods.name], me.TextsOf("goodsname", below: $"{Hud}/message"));

        // Opens the panel a second time while the first request may still be under way. If both
        // replies filled the list, the voucher would appear twice and the check for exactly one
        // goods name would fail.
        static void OpenThenShutAndOpenAgainBeforeTheReply()
        {
            var hud = Scenes.Find<GameView>()!;
            hud.OpenMessagePanel();
            hud.CloseMessagePanel();
            hud.OpenMessagePanel();
        }
    });

    [Fact]
    public void TheOfflineHudWalksDancesAndPostsWithoutAServer() => Play.Through(play =>
    {
        const string Offline = "prefab_ui_gamepanel_offline";
        var me = play.Start(App.ClientMode.Offline);
        me.UntilShown(Offline);

        var start = new Vector3(me.State().Position);
        // The rectangle is x, y, width and height. The drag starts at the knob's centre and ends
        // one height before its top edge: with y 100 and height 40 it runs from 120 to 60.
        var knob = me.Tree(Offline).Single(node => node.Path.EndsWith("joystick/handle", StringComparison.Ordinal)).Rect;
        me.Drag(new(knob[0] + knob[2] / 2, knob[1] + knob[3] / 2), new(knob[0] + knob[2] / 2, knob[1] - knob[3]), 1);
        // The lower bound proves that the player walked, the upper one that the stick did not
        // fling them away.
        Assert.InRange(Vector3.Distance(start, new Vector3(me.State().Position)), 1, 10);

        me.Click($"{Offline}/motionbtn");
        Assert.True(InputManager.InputBlock);
        me.Click($"{Offline}/motion/list/#5");
        me.Until(() => GameManager.Get().CurrentPlayer!.Node.GetBelow<PlayerAvatarController>()!.IsDanceState());

        me.Click($"{Offline}/emojibtn");
        me.Click($"{Offline}/emoji/list/#7");
        Assert.True(ShowsEmoji(GameManager.Get().CurrentPlayer!, 7));

        me.Click($"{Offline}/matebtn");
        me.Click($"{Offline}/cpbtn");
        me.Click($"{Offline}/closeshucangbtn");
        me.Click($"{Offline}/bulletscreenbtn");
        me.Type($"{Offline}/inputfied", "灯火\n可亲", enter: false);
        me.Click($"{Offline}/postbtn");
        // Here the line break simply vanishes, where the marquee puts a space in its place.
        Assert.Equal("灯火可亲", me.Text($"{Offline}/bulletscreen/text"));
        Assert.False(InputManager.InputBlock);
    });

    /// <summary>
    /// Searches the player's whole subtree for an emitter showing the picture of that emoji. The
    /// number is padded to two digits, so 2 looks for tex_emoji_02.
    /// </summary>
    private static bool ShowsEmoji(PlayerControllerBase player, int id) => player.Node.Subtree()
        .Any(node => node.Get<ParticleEmitter>()?.Picture == UITextureManager.Load($"tex_emoji_{id:00}"));
}
