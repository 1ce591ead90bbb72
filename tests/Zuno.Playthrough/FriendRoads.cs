/*
 * Takes two players through friendship, pairing, break-up and log-out in one long sequence, where
 * each stage starts from what the last one left. The player me runs in this process, so its nodes
 * and managers can be read directly; other runs elsewhere and is reached through its Player. Where
 * one side waits for the other's doing, UntilWith is given both. The final part fills the client
 * with traces of one role and then enters the world as another to see that none remain.
 */
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class FriendRoads
{
    private const string Dot = Hud + "/messagebtn/reminding";
    private const string FriendRequest = Hud + "/prefab_ui_friendinvitation";
    private const string MateRequest = Hud + "/prefab_ui_mateinvitation";
    private const string Mate = Hud + "/top/mate";
    private const string Card = "prefab_ui_detailpanel";

    [Fact]
    public void TwoPlayersBecomeFriendsPairAndPartAndALogOutLeavesNothingBehind() => Play.Through(play =>
    {
        // With credentials the join holds, so that only the log-out can turn the voice switch off.
        play.GiveVoiceCredentials("first");
        var (me, other) = (play.Start(), play.StartElsewhere("second"));
        me.EnterWorldBeside(other);

        // A repeated request keeps its one row, and the log-in's list brings it back.
        other.ChooseOnOtherPlayer("befriend");
        other.UntilText("好友申请已发送!");
        Assert.True(other.IsShown($"{Hud}/missionbtn/reminder"));
        other.ChooseOnOtherPlayer("befriend");
        other.ChooseOnOtherPlayer("pair");
        // Three requests went out, but the two for friendship count once, which makes 1 + 1 = 2.
        me.UntilWith(other, () => me.Text(Dot) == "2");
        me.LogOut();
        me.ReturnToWorld("清欢");
        Assert.Equal("2", me.Text(Dot));

        me.Click($"{Hud}/messagebtn");
        me.ClickForToast($"{FriendRequest}/accpetbtn", "接受好友申请!");
        me.ClickForToast($"{MateRequest}/rejectbtn", "拒绝伴侣申请!");
        me.Click($"{Hud}/message/closebtn");
        // The journey there and back loads two places, and the answered requests must not return
        // with them.
        me.TravelTo(LandmarkScenes.CitySquare);
        me.TravelTo(LandmarkScenes.RiverQuarter);
        Assert.False(me.IsShown(Dot));
        Assert.Equal(["云舟"], FriendsOf(me));
        me.UntilWith(other, () => GameManager.Get().Players.Count == 1);
        // The request was accepted on the other side, and the one who sent it must see the
        // friendship as well.
        Assert.Equal(["清欢"], FriendsOf(other));

        me.Hold(Key.A, 0.4f);
        me.UntilSeenBy(other);
        // The roles are now reversed: me asks and other accepts, after me turned down the first
        // offer.
        me.ChooseOnOtherPlayer("pair");
        me.UntilWith(other, () => other.IsShown(Dot));
        other.Click($"{Hud}/messagebtn");
        other.ClickForToast($"{MateRequest}/accpetbtn", "接受伴侣申请!");
        other.Click($"{Hud}/message/closebtn");
        me.UntilWith(other, () => me.IsShown(Mate));
        // Each HUD names the partner, so the two names are crossed.
        Assert.Equal(("云舟", "清欢"), (me.Text(Mate), other.Text(Mate)));
        me.ChooseOnOtherPlayer("pair");
        me.UntilText("已拥有情侣!");

        other.Click(Mate);
        other.Click($"{Card}/breakupbtn");
        other.ClickForToast($"{Card}/breakup/confirmbtn", "已解除伴侣关系!");
        // One side ends the pairing, and it must vanish from both; the open card closes too.
        me.UntilWith(other, () => !me.IsShown(Mate) && !other.IsShown(Card));
        Assert.False(other.IsShown(Mate));

        // From here to the log-out the steps leave traces on purpose: a pending request, a
        // received message, lines in the chat box and the voice switch turned on.
        other.ChooseOnOtherPlayer("pair");
        other.Click($"{Hud}/chat/chatbtn");
        other.Type($"{Hud}/input", "再见");
        // Both must have arrived before the log-out, or the empty dot and the empty chat checked
        // later would prove nothing.
        me.UntilWith(other, () => me.IsShown(Dot) && me.Text($"{Hud}/allcontent/content") != "");
        WriteInChatBox(me);
        me.Click($"{Hud}/speakbtn");
        me.Click($"{Hud}/voicetip/confirmbtn");
        me.LogOut();
        // A different role in the same running client, so anything still held in memory would show
        // up under the wrong name.
        me.EnterWorld("晚晴");
        Assert.Empty(FriendsOf(me));
        Assert.False(me.IsShown(Dot));
        Assert.Equal("", me.Text($"{Hud}/allcontent/content"));
        Assert.Equal(Color.White, NodePaths.Find($"{Hud}/speakbtn/swtich")!.Require<Image>().Color);
        // Opens the chat box directly, since the usual way leads through a friend and this role
        // has none.
        Views.Open(UI_Type_Enum.E_Chat);
        Assert.Equal("", me.Text("prefab_ui_chatpanel/content"));
    });

    /// <summary>
    /// Opens the list, reads it and waits until it is gone, so that it cannot cover what the caller
    /// clicks next.
    /// </summary>
    private static IEnumerable<string> FriendsOf(Player player)
    {
        player.Click($"{Hud}/friendbtn");
        player.UntilShown($"{Hud}/friendroot");
        var names = player.TextsOf("name", below: $"{Hud}/friendroot/scrollview");
        player.Click($"{Hud}/friendroot/closebtn");
        player.UntilGone($"{Hud}/friendroot");
        return names;
    }

    /// <summary>
    /// Needs a friend in the list, because the chat box is reached through a friend's row.
    /// </summary>
    private static void WriteInChatBox(Player player)
    {
        player.Click($"{Hud}/friendbtn");
        player.Click($"{Hud}/prefab_ui_friend/bg");
        player.Click($"{Hud}/detail/chatbtn");
        player.Type("prefab_ui_chatpanel/input", "傻瓜 笨蛋");
        // The first word is masked with one star for each of its two characters and the second is
        // left alone. Only the end is compared, as other text stands before the colon.
        Assert.EndsWith(": ** 笨蛋", player.Text("prefab_ui_chatpanel/content"));
        player.Click("prefab_ui_chatpanel/closebtn");
        player.Click($"{Hud}/friendroot/closebtn");
    }
}
