/*
 * Plays the activity board through the HUD against a running test server, then the search, team
 * and VIP panels that cover the world. In the first test one client serves as the administrator,
 * then as a player, then as the administrator again, so later steps rest on what the server kept
 * of earlier ones. The second test opens panels repeatedly to show that they hand the world back
 * and start empty. OpenBoard is the shared way in once the post exists, because it waits for that
 * post's title.
 */
using Varnel;
using Zuno.Content;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class BoardRoads
{
    private const string Board = "prefab_ui_activityboard";
    private const string Posts = Board + "/recruit/content";
    private const string Publish = Board + "/publishbtn";
    private const string Body = "<b>戌时</b>桥下见";

    [Fact]
    public void AnAdministratorPublishesAPostAndAPlayerJoinsIt() => Play.Through(play =>
    {
        play.AddAdministrator("keeper", AccountRoads.Password);
        var me = play.Start();
        me.LogIn("keeper");
        me.CreateRole("掌灯人");
        me.LeaveMakeUp();
        // This notice goes straight to the server rather than through the form. The player later
        // reads its body on the board's event page, where the recruit list is hidden.
        var notice = new RecruitData { type = 2, activityTitle = "灯会开幕", activityBody = "今晚八点" };
        me.ReplyTo(new PostActivity(HttpServiceType.Post, Json.Serialize(notice), needMask: false));

        me.Click($"{Hud}/boardbtn");
        me.Click($"{Board}/publishrecruitbtn");
        me.ClickForToast(Publish, "请输入标题!");
        me.Type($"{Board}/publishpopup/title", "同游河畔");
        me.ClickForToast(Publish, "请输入内容!");
        me.Type($"{Board}/publishpopup/content", Body, enter: false);
        // The outage must cost the author nothing: the second click on publish succeeds without
        // the title or body being typed again.
        play.StopServer();
        me.ClickInVain(Publish, "发布失败!");
        play.StartServer();
        me.ClickForToast(Publish, "发布成功!");
        // An author sees the body of their own post at once and has no button to join it.
        Assert.Equal((true, false), (me.IsShown($"{Posts}/#0/content"), me.IsShown($"{Posts}/#0/joinbtn")));
        me.CloseToWorld($"{Board}/closebtn");

        me.LogOut();
        me.EnterWorld("清欢");
        OpenBoard(me);
        Assert.False(me.IsShown($"{Board}/publishrecruitbtn"));
        // To another player the body stays hidden until they join, which also sends the author a
        // friend request.
        Assert.False(me.IsShown($"{Posts}/#0/content"));
        Assert.Equal(["掌灯人"], me.TextsOf("name", below: Posts));
        me.ClickForToast($"{Posts}/#0/joinbtn", "好友申请已发送!");
        Assert.Equal([Body], me.TextsOf("content", below: $"{Posts}/#0"));
        Assert.True(DailyMissionManager.Get().GetDailyMissionCompleteState(DailyMission.AskFriend));
        me.Click($"{Posts}/#0/deletebtn");
        me.UntilText("还没有人发布招募");
        me.Click($"{Board}/btns/#0/bg");
        Assert.Equal(("今晚八点", false), (me.Text($"{Board}/event/viewport/text"), me.IsShown($"{Board}/recruit")));
        me.CloseToWorld($"{Board}/closebtn");

        // The deleted row is back and still joined. An author may have no role.
        OpenBoard(me);
        Assert.True(me.IsShown($"{Posts}/#0/content"));
        // Feeds row 1 an author without a role directly, so the name must come out blank and the
        // join button hidden instead of the row failing.
        Scenes.Find<ActivityView_Backup>()!.UpdateData(1, new RecruitData { activityTitle = "无名", umUser = new UmUser() });
        Assert.Equal(("", false), (me.Text($"{Posts}/#1/name"), me.IsShown($"{Posts}/#1/joinbtn")));
        me.CloseToWorld($"{Board}/closebtn");

        me.LogOut();
        me.LogIn("keeper");
        me.LeaveMakeUp();
        me.Click($"{Hud}/messagebtn");
        // The request sent by joining has reached the author, who already has a role and so skips
        // creating one.
        Assert.Equal("清欢", me.Text($"{Hud}/prefab_ui_friendinvitation/name"));
    });

    [Fact]
    public void TheSearchTeamAndVipPanelsGiveTheWorldBackAndKeepNothing() => Play.Through(play =>
    {
        const string Search = "prefab_ui_searchpanel";
        var me = play.Start();
        me.EnterWorld("清欢");
        me.Click($"{Hud}/friendbtn");
        // The second round shows that nothing was kept: the search toast for a missing name
        // appears only if the name typed in the first round is gone.
        for (var opening = 0; opening < 2; opening++)
        {
            me.Click($"{Hud}/friendroot/searchbtn");
            me.ClickForToast($"{Search}/searchbtn", "请输入用户名!");
            me.Type($"{Search}/userid", "云舟", enter: false);
            me.CloseToWorld($"{Search}/closebtn");

            // The view is opened from code here and not by a HUD button, so the test takes the
            // focus from the world itself before closing hands it back.
            WorldFocus.Take(stopsCamera: true);
            Assert.Equal(10, Views.Open<TeamView>(UI_Type_Enum.E_Team).Node.GetAllBelow<TeamMemberView>().Count());
            me.CloseToWorld("prefab_ui_teampanel/closebtn");
        }

        WorldFocus.Take(stopsCamera: true);
        Views.Open(UI_Type_Enum.E_Vip);
        me.CloseToWorld("prefab_ui_vippanel/closebtn");

        var invitation = AssetManager.LoadForGood<Template>("prefab_ui_teaminvitation.prefab")!.Root.DetachedCopy();
        // A role name that looks like a closing tag has to appear as typed and not be read as
        // markup.
        invitation.Require<TeamInviteView>().Initialize(new UmRole { rname = "</color>" });
        Assert.Equal("</color> 邀请你加入队伍", invitation.Find("info")!.Require<Label>().PlainText);
    });

    /// <summary>
    /// Needs a published post with this title, since it waits for that text before the caller looks
    /// at any row.
    /// </summary>
    private static void OpenBoard(Player player)
    {
        player.Click($"{Hud}/boardbtn");
        player.UntilText("同游河畔");
    }
}
