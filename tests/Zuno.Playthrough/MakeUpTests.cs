/*
 * Tests the outfit editor, reached after a log-in or from the settings, online and offline. The
 * game started with Play.Start runs in this process, so the tests compare what the screen shows
 * with the managers' own state: the stored outfit, the avatar in the world and the daily mission.
 * Players started elsewhere act as the second player or prepare an account on a device beforehand.
 * Wear only changes the preview; applying stores it and puts it on the avatar.
 */
using Zuno.App;
using Zuno.Data;
using Zuno.Net;
using Zuno.Screens.Social;
using Zuno.World;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.EditorRoads;

namespace Zuno.Playthrough;

public sealed class MakeUpTests
{
    private const string Apply = $"{MakeUpScreen}/applybtn";
    private const int FestivalSuit = 5;
    private const string PublicAdverts = "/adverts/";
    private const string OfflineSettingsButton = "prefab_ui_gamepanel_offline/settingsbtn";

    private static int[] StoredOutfit => AvatarManager.UmAppearanceToAvatarIndex(ZunoDataManager.Get().Role.umAppearance[0]);

    /// <summary>
    /// Needs a player in the world: there is no current player while the editor is open on the way
    /// in.
    /// </summary>
    private static PlayerAvatarController OwnAvatar => GameManager.Get().CurrentPlayer!.PlayerAvatarController;

    private static bool HasChangedLook => DailyMissionManager.Get().GetDailyMissionCompleteState(DailyMission.ChangeLook);

    [Fact]
    public void AnOutfitChangedFromTheSettingsIsSeenByASecondPlayer() => Play.Through(play =>
    {
        var me = play.Start();
        var other = play.StartElsewhere("second");
        me.EnterWorld("清欢");
        other.EnterWorld("云舟", Sex.Male);
        Together(() => GameManager.Get().Players.Count == 1);
        var seen = GameManager.Get().Players.Values.Single().PlayerAvatarController;
        // Kept for comparison: a change of clothes and beard must reach the other game without
        // touching the face.
        var face = seen.playerAvatar.face5;

        other.OpenMakeUp();
        other.Wear(MakeUpScreen, "lower", 3);
        other.Wear(MakeUpScreen, "beard", 1);
        other.ClickForToast(Apply, "更新装扮成功!");
        // Putting on a lower garment takes off the suit, and the upper slot falls back to 0,
        // although only two items were chosen.
        Together(() => seen.playerAvatar is { suit: AvatarSlot.Nothing, upper: 0, lower: 3, beard: 1 });
        Assert.Equal(face, seen.playerAvatar.face5);

        var spawn = EnvironmentManager.Get().SpawnPoint.Position;
        // Walks away from the spawn point first, so that the distance check after the editor shows
        // that leaving it puts the player back there.
        me.Hold(Key.S, 1);
        me.OpenMakeUp();
        Assert.False(me.IsShown($"{MakeUpScreen}/tag/beard"));
        // The look at opening is what the reset must restore, whatever the random button has
        // drawn.
        var opening = Looks.Of(Looks.InMakeUp);
        me.Click($"{MakeUpScreen}/randombtn");
        me.Click($"{MakeUpScreen}/resetbtn");
        Assert.Equal(opening, Looks.Of(Looks.InMakeUp));
        me.LeaveMakeUp();
        Assert.False(HasChangedLook);
        Assert.InRange(Vector3.Distance(spawn, GameManager.Get().CurrentPlayer!.Node.Position), 0, 0.2f);

        me.OpenMakeUp();
        me.Wear(MakeUpScreen, "hcolor", 4);
        me.Click($"{MakeUpScreen}/resetbtn");
        me.Wear(MakeUpScreen, "hair", 2);
        var previewed = Looks.Of(Looks.InMakeUp);
        me.ClickForToast(Apply, "更新装扮成功!");
        // The 2 is the hair chosen after the reset. The colour 4 chosen before it appears nowhere,
        // so the reset has really dropped it.
        Assert.Equal([0, 0, 0, 0, 0, 2, 0, 0, -1, -1, 0, 0], StoredOutfit);
        Assert.Equal(previewed, Looks.Of(OwnAvatar));
        Assert.True(HasChangedLook);

        // Hair that is put on after a whole look has been applied takes that look's colour too.
        me.OpenMakeUp();
        me.Wear(MakeUpScreen, "hcolor", 6);
        me.LeaveMakeUp();
        me.OpenMakeUp();
        me.Wear(MakeUpScreen, "hair", 1);
        previewed = Looks.Of(Looks.InMakeUp);
        me.LeaveMakeUp();
        Assert.Equal(previewed, Looks.Of(OwnAvatar));
        me.Hold(Key.S, 1);
        Assert.True(Vector3.Distance(spawn, GameManager.Get().CurrentPlayer!.Node.Position) > 1);

        // Gives the other game a frame at each check, so that both advance while this one waits.
        void Together(Func<bool> condition) => me.Until(() =>
        {
            other.Wait(GameDriver.FrameSeconds);
            return condition();
        });
    });

    [Fact]
    public void TheNextUserInheritsNothingFromOneWhoLoggedOut() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        me.OpenMakeUp();
        AssertFestivalSuit(me, isLocked: true);
        me.LeaveMakeUp();

        var hasReward = false;
        // Claims the reward by the service directly, without a screen. Its reply alone is not
        // enough for the editor, so the flag is awaited below before the suit is tried again.
        new GainReward(HttpServiceType.Get, type: 3, needMask: false).StartService(reply => hasReward = reply.data, Assert.Fail);
        me.Until(() => hasReward);
        me.OpenMakeUp();
        me.Until(() => ZunoDataManager.Get().QiXiLoginReward);
        AssertFestivalSuit(me, isLocked: false);
        me.LeaveMakeUp();
        Assert.True(HasChangedLook);

        me.LogOut();
        Assert.Null(SavedToken.Load());
        Assert.Null(ZunoDataManager.Get().UmUser);
        Assert.False(GameManager.Sync);

        me.Register("yunzhou");
        me.CreateRole("云舟", Sex.Male);
        Assert.Equal("云舟", me.Text($"{MakeUpScreen}/nickname/name"));
        Assert.False(me.IsShown($"{MakeUpScreen}/grid/female/suit"));
        AssertFestivalSuit(me, isLocked: true);
        me.LeaveMakeUp();
        // The new user has suit 0 and an open mission, though the user before wore the festival
        // suit and had completed it in the same process.
        Assert.Equal((Sex.Male, 0), (OwnAvatar.sex, OwnAvatar.playerAvatar.suit));
        Assert.False(HasChangedLook);

        me.LogOut();
        me.ReturnToWorld("清欢");
        // The first user's suit and mission come back after the log-out, so they were kept for
        // that account and not lost with the session.
        Assert.Equal((Sex.Female, FestivalSuit), (OwnAvatar.sex, OwnAvatar.playerAvatar.suit));
        Assert.True(HasChangedLook);
    });

    [Fact]
    public void NothingIsLostWhileTheServerIsDownAndADeletedAccountIsGone() => Play.Through(play =>
    {
        var me = play.Start();
        me.Register("qinghuan");
        me.CreateRole("清欢");
        me.LogOut();
        me.LogIn("qinghuan");
        // The apply button is disabled and shows a notice while entry is being prepared. That has
        // to be over before the server stops, or the later click would meet a disabled button.
        me.Until(() => me.Read(Apply).Enabled == true && !me.IsShown($"{Apply}/text"));
        me.Wear(MakeUpScreen, "hat", 4);

        play.StopServer();
        me.ClickInVain(Apply, "更新装扮失败!");
        // A refused change must not reach the stored role, yet the choice stays selected in the
        // editor so that the player can apply it again.
        Assert.Equal(0, StoredOutfit[AvatarSlot.Hat]);
        Assert.True(me.IsShown($"{Looks.ItemPath(me, MakeUpScreen, "hat", 4)}/selected"));
        me.ClickInVain($"{MakeUpScreen}/switchbtn", "网络异常,登出失败!");
        me.Click($"{MakeUpScreen}/logoffbtn");
        me.ClickInVain($"{MakeUpScreen}/logoff/confirmbtn", "网络异常,注销失败!");
        me.Click($"{MakeUpScreen}/logoff/closebtn");

        play.StartServer();
        me.Click($"{MakeUpScreen}/logoffbtn");
        me.ClickForToast($"{MakeUpScreen}/logoff/confirmbtn", "注销成功!");
        me.UntilShown(LoginScreen);
        Assert.Null(SavedToken.Load());
        Assert.Equal("", me.Text($"{LoginScreen}/userid"));

        // Only a deletion frees the account's name and the role's.
        me.Register("qinghuan");
        me.CreateRole("清欢");
        Assert.False(me.IsShown($"{MakeUpScreen}/logoff"));
    });

    [Fact]
    public void AFastLogInLeadsThroughTheEditorWhichCoversTheSplashScreen() => Play.Through(play =>
    {
        // Another game registers on the same device and is closed. What it leaves in the data
        // folder lets the next one in from the start button without a form.
        var earlier = play.StartElsewhere("first");
        earlier.Register("qinghuan");
        earlier.CreateRole("清欢");
        play.Close(earlier);

        var me = play.Start();
        me.PressStart();
        me.UntilShown(MakeUpScreen);
        me.UntilGone(LoginScreen);
        var covered = Assert.Throws<DriverException>(() => me.Click($"{SplashScreen}/activitybtn"));
        Assert.Contains($"covered by {MakeUpScreen}", covered.Message);

        var facing = Looks.InMakeUp.Node.Rotation;
        me.Drag(new Vector2(700, 300), new Vector2(900, 300), 0.3f);
        Assert.NotEqual(facing, Looks.InMakeUp.Node.Rotation);

        me.LeaveMakeUp();
        Assert.Equal(LandmarkScenes.NameOf(LandmarkScenes.RiverQuarter), me.State().Scene);
    });

    [Fact]
    public void AnAdvertVideoThatNeverComesHoldsEntryBackOnlyAFewSecondsWhichThePlayerSeesPass() => Play.Through(play =>
    {
        const float FewSeconds = 8;
        var earlier = play.StartElsewhere("first");
        earlier.Register("qinghuan");
        earlier.CreateRole("清欢");
        play.Close(earlier);
        var videos = Path.Combine(play.DataFolderOf("first"), "networkvideo");
        // Videos already downloaded would make the wait pass at once, so they are removed before
        // the proxy holds back new ones.
        if (Directory.Exists(videos))
        {
            Directory.Delete(videos, recursive: true);
        }

        play.Intercept().Withheld = PublicAdverts;

        var me = play.Start();
        me.PressStart();
        me.UntilShown(MakeUpScreen);

        // The notice stands in the button's words, where the toast of the log-in cannot cover it.
        Assert.Equal((false, "正在准备，请稍候……"), (me.Read(Apply).Enabled, me.Text($"{Apply}/text")));
        Assert.False(me.IsShown($"{Apply}/words"));
        me.Until(() => me.Read(Apply).Enabled == true, FewSeconds);
        Assert.Equal((false, true), (me.IsShown($"{Apply}/text"), me.IsShown($"{Apply}/words")));

        me.LeaveMakeUp();
        Assert.Equal(LandmarkScenes.NameOf(LandmarkScenes.RiverQuarter), me.State().Scene);
    });

    [Fact]
    public void AnOutfitIsChangedOfflineWithoutAskingAServer() => Play.Through(play =>
    {
        var me = OpenMakeUpOffline(play);
        me.Wear(MakeUpScreen, "hat", 3);
        Assert.False(me.IsShown($"{MakeUpScreen}/switchbtn") || me.IsShown($"{MakeUpScreen}/logoffbtn"));

        me.ClickForToast(Apply, "更新装扮成功!");
        Assert.Equal((3, 3), (StoredOutfit[AvatarSlot.Hat], OwnAvatar.playerAvatar.hat));
        me.UntilShown(OfflineSettingsButton);
    });

    [Fact]
    public void OnlyADragThatStartsOnTheStageTurnsTheAvatar() => Play.Through(play =>
    {
        var me = OpenMakeUpOffline(play);
        me.Click($"{MakeUpScreen}/tag/hat");
        // Choosing a tag moves the camera; the drags wait until it has arrived.
        me.Wait(CustomizeManager.ZoomSeconds);

        var stage = new Vector2(800, 300);
        string[] controls = [$"{MakeUpScreen}/tag/hair", Looks.ItemPath(me, MakeUpScreen, "hat", 2), $"{MakeUpScreen}/randombtn"];
        foreach (var control in controls)
        {
            var facing = Looks.InMakeUp.Node.Rotation;
            // Each drag starts on a control and ends on the stage, so a turn would mean that the
            // end point counted. The last drag starts on the stage and must turn the avatar.
            me.Drag(ScreenPlaces.CenterOf(control), stage, 0.4f);
            me.Wait(1);
            Assert.True(facing == Looks.InMakeUp.Node.Rotation, control);
        }

        var before = Looks.InMakeUp.Node.Rotation;
        me.Drag(stage, stage + new Vector2(200, 0), 0.3f);
        Assert.NotEqual(before, Looks.InMakeUp.Node.Rotation);
    });

    /// <summary>Starts without a server, and opens the editor from the settings.</summary>
    private static GameDriver OpenMakeUpOffline(Play play)
    {
        var me = play.Start(ClientMode.Offline);
        me.UntilShown(OfflineSettingsButton);
        me.Click(OfflineSettingsButton);
        me.Click("prefab_ui_settingspanel/makeupbtn");
        return me;
    }

    /// <summary>
    /// Tries the suit on and expects exactly one mark: a locked suit shows its lock and is not
    /// selected, an unlocked one is selected and shows no lock.
    /// </summary>
    private static void AssertFestivalSuit(Player player, bool isLocked)
    {
        player.Wear(MakeUpScreen, "suit", FestivalSuit);
        var suit = Looks.ItemPath(player, MakeUpScreen, "suit", FestivalSuit);
        Assert.Equal((isLocked, !isLocked), (player.IsShown($"{suit}/lock"), player.IsShown($"{suit}/selected")));
    }
}
