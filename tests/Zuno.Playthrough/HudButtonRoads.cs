/*
 * Presses the buttons of the online and offline HUDs and checks that what opens can be closed
 * again and leaves the player in the world. The tables pair a button with its way out, and
 * PressAll walks through them; those named Shared serve both HUDs, those named Online just the
 * one. Buttons that depend on the scene or the server are pressed apart from the tables. Further
 * tests cover blocked movement, panels open during travel, and the rank display.
 */
using Zuno.Data;
using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.HudRoads;
using static Zuno.Playthrough.WorldRoads;

namespace Zuno.Playthrough;

/// <summary>Each button of the two HUDs leads to its screen, and that screen leads back.</summary>
public sealed class HudButtonRoads
{
    /// <summary>A button, the way out of the screen that it opens, and what becomes of the HUD meanwhile.</summary>
    private static readonly (string Button, string WayOut, bool HidesHud)[] SharedPanels =
    [
        ("topright/settingsbtn", "prefab_ui_settingspanel/closebtn", true),
        ("topright/chapterbtn", "prefab_ui_chapterpanel/closebtn", true),
        ("topright/drawbtn", "prefab_ui_drawpanel/result/confirmbtn", false),
        ("bottomright/mapbtn", "prefab_ui_portalpanel/closebtn", true),
        ("bottomright/boatinteractivebtn", "prefab_ui_sightseeingpanel/backbtn", true),
    ];

    private static readonly (string Button, string WayOut, bool HidesHud)[] OnlinePanels =
    [
        ("topleft/frame", "prefab_ui_detailpanel/mainpage/closebtn", true),
        ("topright/inventorybtn", "prefab_ui_inventorypanel/closebtn", true),
        ("topright/shopbtn", "prefab_ui_shoppanel/closebtn", true),
        ("topright/knowledgebtn", "prefab_ui_knowledgepanel/backbtn", true),
        ("topright/boardbtn", "prefab_ui_activityboard/closebtn", true),
        ("topright/privacybtn", "prefab_ui_privacypanel/closebtn", true),
        ("topright/useragreementbtn", "prefab_ui_useragreementpanel/closebtn", true),
        ("topright/blessbtn", "prefab_ui_blesspanel/closebtn", false),
        ("bottomright/photographbtn", "prefab_ui_photographpanel/cancelbtn", true),
    ];

    /// <summary>A button, and the way out of the part of the HUD that it opens.</summary>
    private static readonly (string Button, string WayOut)[] SharedDrawers =
    [
        ("bottomright/emojibtn", "emoji/mask"),
        ("bottomright/motionbtn", "motion/mask"),
        ("topright/bulletscreenbtn", "postbulletscreen/closebtn"),
    ];

    private static readonly (string Button, string WayOut)[] OnlineDrawers =
        [("topright/friendbtn", "friend/mask"), ("topright/messagebtn", "message/closebtn")];

    [Fact]
    public void OnlineEveryButtonLeadsThereAndBackWithTheServerUpOrDown() => Play.Through(play =>
    {
        // The credentials have to be in the device's folder before the game starts on it.
        play.GiveVoiceCredentials("first");
        var me = play.Start();
        me.EnterWorld("清欢");
        PressAll(me, Hud, [.. SharedPanels, .. OnlinePanels], [.. SharedDrawers, .. OnlineDrawers]);
        // The missions stand apart from the tables because they need the server: the tables are
        // used again after it has stopped, when this button only brings a message.
        PressAll(me, Hud, [("topright/missionbtn", "prefab_ui_missionpanel/closebtn", false)], []);

        me.Click($"{Hud}/bottomright/channelbtn");
        me.Click($"{Hud}/bottomright/speakbtn");
        me.Click($"{Hud}/voicetip/confirmbtn");
        me.Click($"{Hud}/bottomright/channelbtn");
        Assert.Equal("队伍", me.Text($"{Hud}/channelbtn/channel"));
        me.Click($"{Hud}/bottomright/speakbtn");
        Assert.True(DailyMissionManager.Get().GetDailyMissionCompleteState(DailyMission.UseVoice));

        // The teleport button is missing in the river quarter and the boat button in the city
        // square, so neither scene can serve for all buttons.
        Assert.False(me.IsShown($"{Hud}/teleportbtn") || me.IsShown($"{Hud}/paintbtn"));
        me.TravelTo(LandmarkScenes.CitySquare);
        Assert.False(me.IsShown($"{Hud}/boatinteractivebtn"));
        PressAll(me, Hud, [("topright/teleportbtn", "prefab_ui_teleportpanel/closebtn", true)], []);
        // Checks that there have been no errors so far and takes them, so that the list read at
        // the end holds only what came after the server stopped.
        me.Look();

        play.StopServer();
        me.ClickInVain($"{Hud}/topright/missionbtn", "网络异常,获取签到信息失败,请重试!");
        // The shared table contains the boat button, so the game must be back in the river quarter
        // before it is used again.
        me.TravelTo(LandmarkScenes.RiverQuarter);
        PressAll(me, Hud, [.. SharedPanels, .. OnlinePanels], [.. SharedDrawers, .. OnlineDrawers]);
        me.UntilGone("prefab_ui_networkmask");
        // Failed requests are expected without a server; an error of another kind, such as an
        // exception in a panel, still fails the test.
        Assert.All(me.State().Errors!, error => Assert.Contains("Request Finished with Error!", error));
    });

    [Fact]
    public void OfflineEveryButtonLeadsThereAndBackAndBOpensAndShutsTheMap() => Play.Through(play =>
    {
        var me = play.StartOffline();
        PressAll(me, OfflineHud, SharedPanels, [.. SharedDrawers, ("topright/cpbtn", "shucang/closeshucangbtn")]);

        me.Hold(Key.B);
        me.UntilShown(TravelRoads.TravelScreen);
        me.Hold(Key.B);
        me.UntilGone(TravelRoads.TravelScreen);
        me.AssertHasWorld(OfflineHud);
    });

    /// <summary>The composer focuses its field as it opens, and Escape leaves the field without quitting.</summary>
    [Theory]
    [InlineData("topright/bulletscreenbtn", "postbulletscreen/closebtn")]
    [InlineData("bottomright/emojibtn", "emoji/mask")]
    [InlineData("bottomright/motionbtn", "motion/mask")]
    public void OfflineWhatBlocksThePlayerStillBlocksAfterBAndTheMap(string opener, string wayOut) => Play.Through(play =>
    {
        var me = play.StartOffline();
        me.Click($"{OfflineHud}/{opener}");
        me.UntilShown($"{OfflineHud}/{wayOut}");
        // Of the three openers only the composer has a text field, so only there is typing
        // expected, and Escape needed to free the keyboard before B is pressed.
        var isComposer = wayOut.StartsWith("postbulletscreen", StringComparison.Ordinal);
        Assert.Equal(isComposer, Input.IsTyping);
        if (isComposer)
        {
            me.Hold(Key.Escape);
            Assert.False(me.IsOver || Input.IsTyping);
        }

        // B may or may not open the map over the drawer, and both are accepted. If it opens, it is
        // closed again, since closing it must not give movement back while the drawer is open.
        me.Hold(Key.B);
        me.Wait(0.5f);
        if (me.IsShown(TravelRoads.TravelScreen))
        {
            me.Click($"{TravelRoads.TravelScreen}/closebtn");
            me.UntilGone(TravelRoads.TravelScreen);
        }

        var before = me.Position;
        me.Hold(Key.W, 1);
        // The position has to be exactly the same: a blocked player does not move at all. After
        // the drawer is closed, the same key must carry the player more than one unit.
        Assert.Equal(before, me.Position);
        Assert.True(me.IsShown($"{OfflineHud}/{wayOut}"));

        me.Click($"{OfflineHud}/{wayOut}");
        me.UntilGone($"{OfflineHud}/{wayOut}");
        me.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(before, me.Position) > 1);
    });

    [Theory]
    [InlineData("drawbtn")]
    [InlineData("photographbtn")]
    public void APanelThatIsCarriedIntoAPortalDoesNotTravelAlong(string opener) => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        me.Click($"{Hud}/{opener}");
        // Standing in the portal brings up the travel screen without a click, while the opened
        // panel is still there.
        me.Place(Scenes.Find<InteractivePortal>()!.Node.Position);
        me.Click($"{TravelRoads.TravelScreen}/position/#0");
        me.Click($"{TravelRoads.TravelScreen}/confirmbtn");
        me.UntilArrived(LandmarkScenes.CitySquare);
        // Apart from notifications, the HUD must be the only view left. The walk below shows that
        // the panel has not left its block on movement behind either.
        Assert.Equal([Hud], me.Look().Views!.Except(["prefab_ui_notification"]));

        var arrival = me.Position;
        me.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(arrival, me.Position) > 1);
    });

    [Fact]
    public void TheRankIsRightAtOnceAndOnlyAChangeOfItIsCelebrated() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        me.LogOut();
        // The value is written while the player is logged out, so the game first meets it on
        // entering, where it must show the rank without the effect.
        play.Book("UPDATE roles SET exp = 285");
        me.ReturnToWorld("清欢");
        Assert.Equal(("儒生", 0.5f, false), Shown());

        // The bar shows the progress within a rank. This one starts at 150 and spans 270: 285
        // gives 135/270 = 0.5, and 419 gives 269/270. At 420 the next rank begins with an empty
        // bar.
        Assert.Equal(("儒生", 269 / 270f, false), After(exp: 419));
        Assert.Equal(("秀才", 0, true), After(exp: 420));

        // The effect is still on the avatar when the scene is left.
        me.TravelTo(LandmarkScenes.CitySquare);
        // The old effect must be gone first, or the next check could find it and pass without a
        // new one.
        me.Until(() => Scenes.Find<FxRankUp>() is null);
        Assert.Equal(("状元", 1, true), After(exp: 6580));

        (string, float, bool) After(int exp)
        {
            // Sets the value in the running game and raises the event by hand, so no server takes
            // part.
            ZunoDataManager.Get().Role.exp = exp;
            UINotify.Send(UIEvent.UpdateRank);
            return Shown();
        }

        (string, float, bool) Shown() => (
            me.Text($"{Hud}/topleft/rank"),
            NodePaths.Find($"{Hud}/topleft/progress")!.Require<Image>().FillAmount,
            Scenes.Find<FxRankUp>() is not null);
    });

    /// <summary>
    /// Expects the world with nothing open, and each pass restores that for the next. The button's
    /// path goes with the assertion, so a failure tells which row broke.
    /// </summary>
    private static void PressAll(Player me, string hud, (string, string, bool)[] panels, (string, string)[] drawers)
    {
        foreach (var (button, wayOut, hidesHud) in panels)
        {
            me.Click($"{hud}/{button}");
            me.UntilShown(wayOut);
            // The two flags must differ: a panel that hides the HUD requires it not to be shown,
            // and one that does not requires it to be.
            Assert.True(me.IsShown(hud) != hidesHud, button);
            me.CloseToWorld(wayOut, hud);
        }

        foreach (var (button, wayOut) in drawers)
        {
            me.Click($"{hud}/{button}");
            me.Click($"{hud}/{wayOut}");
            me.UntilGone($"{hud}/{wayOut}");
            me.AssertHasWorld(hud);
        }
    }
}
