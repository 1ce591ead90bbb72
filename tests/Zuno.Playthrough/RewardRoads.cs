/*
 * Claims daily sign-in, mission and festival rewards, and checks by the balance that each pays
 * once and just when the server accepts it. The tests set the client's clock to bring on an
 * evening mission, a new day and the festival, and stop the server to see that a failed claim pays
 * nothing. Balances are given as points, then diamonds, and add up over a test, so the order of
 * claims matters.
 */
using Zuno.Net;
using Zuno.Screens.Social;
using Zuno.World;
using static Zuno.Driver.EditorRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class RewardRoads
{
    private const string Missions = "prefab_ui_missionpanel";
    private const string Rows = Missions + "/viewport/content";
    private const string SignInButton = Missions + "/signinbtn";
    private const string Festival = "prefab_ui_activitypanel";
    private const int FestivalSuit = 5;

    [Fact]
    public void SigningInAndMissionsPayOnceAndOnlyWhenTheServerAgrees() => Play.Through(play =>
    {
        var me = play.Start();
        // The clock is set before entering, at an hour when the evening mission is still
        // incomplete.
        me.SetClock(new DateTime(2026, 5, 3, 21, 0, 0));
        me.EnterWorld("清欢");
        me.Click($"{Hud}/missionbtn");
        me.AssertBalance(500, 50);
        play.StopServer();
        me.ClickInVain(SignInButton, "签到失败!");
        me.CloseToWorld($"{Missions}/closebtn");
        // Without the sign-in state the panel must not stay open; the player has to end up back in
        // the world.
        me.ClickInVain($"{Hud}/missionbtn", "网络异常,获取签到信息失败,请重试!");
        me.UntilGone(Missions);
        me.AssertHasWorld();
        play.StartServer();

        me.Click($"{Hud}/missionbtn");
        me.ClickForToast(SignInButton, "签到成功!");
        Assert.Equal((false, "今日已签到"), (me.Read(SignInButton).Enabled, me.Text($"{SignInButton}/text")));
        Assert.Equal((true, false), (me.IsShown($"{Missions}/day/#0/gained"), me.IsShown($"{Missions}/day/#1/gained")));
        // Signing in pays 50 points on top of the first 500.
        me.AssertBalance(550, 50);

        // The evening's mission completes while the panel is open.
        me.Click($"{Missions}/btns/#1");
        Assert.False(me.IsShown($"{Rows}/gainbtn"));
        me.SetClock(new DateTime(2026, 5, 3, 22, 5, 0));
        me.UntilShown($"{Rows}/#0/gainbtn");
        Assert.Equal("夜游灯河", me.Text($"{Rows}/#0/title"));
        me.ClickForToast($"{Rows}/#0/gainbtn", "领取成功!");
        // Claiming pays 30 and moves the row from first to last of the nine.
        Assert.Equal("夜游灯河", me.Text($"{Rows}/#8/title"));
        me.AssertBalance(580, 50);
        me.CloseToWorld($"{Missions}/closebtn");
        Assert.False(me.IsShown($"{Hud}/missionbtn/reminder"));

        // New rows put the claimed mission last again, and a reward that another device has taken is refused.
        DailyMissionManager.Get().SetDailyMissionCompleteState(DailyMission.UseVoice);
        // Sending the claim directly makes the server pay 20 points without a press in the panel,
        // so the button there still offers the reward.
        me.ReplyTo(new DailyMissionReward(HttpServiceType.Get, DailyMission.UseVoice, needMask: false));
        me.LogOut();
        me.ReturnToWorld("清欢");
        me.Click($"{Hud}/missionbtn");
        me.UntilText("今日已签到");
        me.Click($"{Missions}/btns/#1");
        Assert.Equal(("相谈甚欢", "夜游灯河"), (me.Text($"{Rows}/#0/title"), me.Text($"{Rows}/#8/title")));
        me.ClickForToast($"{Rows}/#0/gainbtn", "日常任务领取奖励失败!");
        // 500 + 50 + 30 + 20 = 600: the refused second claim adds nothing.
        me.AssertBalance(600, 50);
    });

    [Fact]
    public void AMissionPanelLeftOpenAcrossMidnightShowsTheNewDay() => Play.Through(play =>
    {
        var me = play.Start();
        me.SetClock(new DateTime(2026, 5, 3, 22, 5, 0));
        me.EnterWorld("清欢");
        me.Click($"{Hud}/missionbtn");
        me.Click($"{Missions}/btns/#1");
        me.UntilShown($"{Rows}/#0/gainbtn");

        me.SetClock(new DateTime(2026, 5, 4, 0, 0, 30));
        // The path has no row number, so this waits until no row offers a reward.
        me.UntilGone($"{Rows}/gainbtn");
        Assert.Equal("夜游灯河", me.Text($"{Rows}/#0/title"));
        Assert.True(me.IsShown($"{Rows}/#0/incomplete"));
        Assert.False(DailyMissionManager.Get().GetDailyMissionCompleteState(DailyMission.Evening));
        // A reward that was not claimed before midnight lapses and is not paid out by itself.
        me.AssertBalance(500, 50);
    });

    [Fact]
    public void TheFestivalRewardPaysOnceAndUnlocksItsSuit() => Play.Through(play =>
    {
        var me = play.Start();
        me.SetClock(new DateTime(2023, 8, 22, 19, 0, 0));
        me.EnterWorld("清欢");
        play.StopServer();
        // The panel comes up by itself on entering at this date, so nothing opens it first.
        me.ClickInVain($"{Festival}/rewardbtn", "网络异常!");
        play.StartServer();
        me.AssertBalance(500, 50);
        me.ClickForToast($"{Festival}/rewardbtn", "已领取七夕登录奖励!");
        me.AssertBalance(600, 50);
        Assert.False(me.IsShown($"{Festival}/rewardbtn"));
        me.Click($"{Festival}/confirmbtn");

        me.OpenMakeUp();
        me.Wear(MakeUpScreen, "suit", FestivalSuit);
        me.LeaveMakeUp();
        // Wearing the suit in the editor is not enough; the avatar in the world must carry it too.
        Assert.Equal(FestivalSuit, GameManager.Get().CurrentPlayer!.PlayerAvatarController.playerAvatar.suit);
    });

    [Fact]
    public void AClaimOnTheSplashScreenIsForWhoeverLoggedInLast() => Play.Through(play =>
    {
        // This client makes the account and leaves it in the data folder "first", which the next
        // client starts from. It must be closed before that.
        var newcomer = play.StartElsewhere("first");
        newcomer.PassConsent();
        newcomer.Click($"{AccountRoads.SplashScreen}/activitybtn");
        newcomer.ClickForToast($"{Festival}/rewardbtn", "请先登录!");
        Assert.True(newcomer.IsShown($"{Festival}/newcomerhint"));
        newcomer.Click($"{Festival}/closebtn");
        newcomer.Register("qinghuan");
        newcomer.CreateRole("清欢");
        play.Close(newcomer);

        var me = play.Start();
        me.PassConsent();
        me.Click($"{AccountRoads.SplashScreen}/activitybtn");
        // No log-in is typed here: the remembered account is enough to claim from the splash
        // screen.
        me.ClickForToast($"{Festival}/rewardbtn", "已领取七夕登录奖励!");
        me.Click($"{Festival}/confirmbtn");
        me.PressStart();
        me.UntilShown(MakeUpScreen);
        me.LeaveMakeUp();
        // The reward was claimed before the world was entered, so the 100 points show up just now.
        me.AssertBalance(600, 50);
    });
}
