/*
 * Checks what a game shows of other players, first with real games that talk through the server,
 * then with messages put straight into its own queue. Role, Move and Receive build such messages;
 * Receive only queues them, and the session takes them in later frames, so a test must step or
 * wait before it looks. Session is the state of the game called me, whereas the other games are
 * asked through their drivers. The long test passes one set of players from step to step, so its
 * order matters.
 */
using Zuno.Content;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.World;
using static Zuno.Protocol.SocketMessageType;

namespace Zuno.Playthrough;

/// <summary>Several players in one scene, and what the network may say about them.</summary>
public sealed class PresenceRoads
{
    private const string Hud = "prefab_ui_gamepanel";

    private static GameManager Session => GameManager.Get();

    [Fact]
    public void TwoPlayersSeeEachOtherArriveMoveDanceChangeClothesAndLeave() => Play.Through(play =>
    {
        var me = play.Start();
        var other = play.StartElsewhere("second");
        other.Register(EditorRoads.AccountOf("云舟"));
        other.CreateRole("云舟", Sex.Male);
        me.EnterWorld("清欢");
        other.LeaveMakeUp();

        // The list patterns demand exactly one other player on either side, so neither game may
        // show its own player among the others.
        me.UntilWith(other, () => me.Look().Players is [{ Name: "云舟" }] && other.Look().Players is [{ Name: "清欢" }]);
        var seen = Session.Players.Values.Single();

        other.Hold(Key.D, 0.4f);
        me.Hold(Key.A, 0.3f);
        me.UntilWith(other, () => Vector3.Distance(seen.Node.Position, other.Position) < 0.11f && seen.Motion() == "idle");
        me.UntilWith(other, () => Vector3.Distance(new Vector3(other.Look().Players![0].Position), me.Position) < 0.11f);
        // Being close is not enough, as both might have stayed at the spawn point: the other must
        // have been seen to walk right and to face that way.
        Assert.True(seen.Node.Position.X > 1);
        Assert.Equal(90, seen.Avatar.Euler.Y, 3f);

        // A jump is seen wherever its one frame falls between two reports.
        for (var frames = 1; frames <= 3; frames++)
        {
            other.Wait(frames * GameDriver.FrameSeconds);
            other.Click($"{Hud}/jumpbtn");
            me.UntilWith(other, () => seen.Motion() == "jump");
            // The wait for idle separates the jumps, so that the next round cannot mistake the
            // last jump for its own.
            me.UntilWith(other, () => seen.Motion() == "idle");
        }

        other.Click($"{Hud}/motionbtn");
        other.Click($"{Hud}/motion/list/#4");
        me.UntilWith(other, () => seen.Motion() == "action_05");
        other.Click($"{Hud}/emojibtn");
        other.Click($"{Hud}/emoji/list/#3");
        me.UntilWith(other, () => seen.emoji.Node.IsActive && seen.icon.Picture?.Name == "tex_emoji_03.png");

        var pixel = new Vector2(me.Look().Players![0].Screen);
        // A drag that ends where it began is a press on the spot, here on the other player's body.
        me.Drag(pixel, pixel, 0.2f);
        Assert.Equal("云舟", me.Text($"{Hud}/interact/name"));

        var clothes = seen.PlayerAvatarController.playerAvatar;
        other.OpenMakeUp();
        other.Click($"{EditorRoads.MakeUpScreen}/randombtn");
        other.LeaveMakeUp();
        me.UntilWith(other, () => seen.PlayerAvatarController.playerAvatar != clothes);

        // The list of those who are here spawns them, unless the scene has been left before it comes.
        other.Wait(1);
        me.Wait(1);
        Session.EnterArea(EnvironmentManager.CurrentArea);
        // This follows the request at once, so the list arrives when the scene has already been
        // left and must spawn nobody.
        Session.SavePlayer();
        me.Wait(1);
        Assert.Empty(Session.Players);
        Session.EnterArea(EnvironmentManager.CurrentArea);
        me.Until(() => Session.Players.Count == 1);

        other.LogOut();
        me.UntilWith(other, () => Session.Players.Count == 0);
    });

    [Fact]
    public void LoggingOutOnOneMachineLeavesHerPlayingOnTheOther() => Play.Through(play =>
    {
        var older = play.StartElsewhere("older", options: new DriverOptions(IsRealtime: true));
        older.EnterWorld("清欢");
        var other = play.StartElsewhere("second");
        other.EnterWorld("云舟", Sex.Male);
        var me = play.Start();
        me.ReturnToWorld("清欢");
        me.UntilWith(other, () => other.State().Players!.Any(seen => seen.Name == "清欢"));

        older.LogOut();
        // These waits give a wrongly spread logout the time to reach the third player before the
        // check.
        older.Wait(3);
        other.Wait(2);
        Assert.Contains(other.State().Players!, seen => seen.Name == "清欢");

        me.Click($"{Hud}/chat/chatbtn");
        me.Type($"{Hud}/input", "我还在");
        me.UntilWith(other, () => other.Text($"{Hud}/allcontent/content").Contains("我还在", StringComparison.Ordinal));

        me.LogOut();
        me.UntilWith(other, () => !other.State().Players!.Any(seen => seen.Name == "清欢"));
    });

    [Fact]
    public void BadAndLateMessagesLeaveNoGhostsAndCostNoOtherMessage() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        var own = ZunoDataManager.Get().Role;
        var guest = Role("guest");

        // A frame takes at most its share of the queue, in order, and none while the session is paused.
        me.Wait(1);
        // The usual share is kept and put back below, because nine messages must later be taken
        // within a single frame's wait.
        var (perFrame, balance) = (Session.syncMessageCount, own.point);
        (Session.syncMessageCount, GameManager.Sync) = (4, false);
        foreach (var point in Enumerable.Range(1, 10))
        {
            // The message sets the balance instead of adding to it, so the balance tells which
            // message was taken last: with four per frame, 4, then 8, then 10. Adding would give 1
            // + 2 + 3 + 4 = 10 in the first frame.
            Receive(SocketMessageType_AddPoint, new IntData { point = point });
        }

        me.Loop.Step(GameDriver.FrameSeconds);
        Assert.Equal(balance, own.point);
        GameManager.Sync = true;
        List<int> balances = [];
        for (var frame = 0; frame < 3; frame++)
        {
            me.Loop.Step(GameDriver.FrameSeconds);
            balances.Add(own.point);
        }

        Assert.Equal([4, 8, 10], balances);
        Session.syncMessageCount = perFrame;

        // Her own login, an unknown sex, a role without appearance, empty payloads and a position
        // that is no object must each be dropped without a player. The two good messages come
        // last, so they show that nothing before them stopped the queue.
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = own });
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = Role("odd", sex: 2) });
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = new UmRole { uid = "bare" } });
        Receive(SocketMessageType_PlayerLogin, new UmRoleData());
        Receive(SocketMessageType_PlayerPaintPoint, new PlayerPaintPoint_Data());
        Receive(SocketMessageType_InviteFriend, new InviteData());
        Receive($$"""{"messageType":{{(int)SocketMessageType_PlayerControl_Position}},"ControlData_Position":"nonsense"}""");
        Receive(SocketMessageType_PlayerSwitchNewScene, new UmRoleData { umRoleDto = guest });
        Receive(SocketMessageType_AddPoint, new IntData { point = 77 });
        me.Wait(GameDriver.FrameSeconds);
        Assert.Equal(["guest"], Session.Players.Keys);
        Assert.Equal(77, own.point);

        // A jump lasts one report; when the next comes in the same frame, the jump is still seen.
        var player = Session.Players["guest"];
        Move("guest", x: 0, PlayerAction.PlayerAction_Jump);
        Move("guest", x: 0);
        me.Loop.Step(GameDriver.FrameSeconds);
        Assert.Equal("jump", player.Motion());
        me.Until(() => player.Motion() == "idle");

        Move("guest", x: 3, PlayerAction.PlayerAction_Photograph);
        // This position belongs to another area and the next is beyond a float's range, so the
        // player must stay at x = 3. Emoji 99 must do no harm either.
        Move("guest", x: 9, area: "a");
        // Three dollar signs make three braces the mark of an inserted value, so that the JSON may
        // end in two.
        Receive($$$"""
            {"messageType":{{{(int)SocketMessageType_PlayerControl_Position}}},"userId":"guest","area":"c",
            "ControlData_Position":{"pos_x":1e300}}
            """);
        Receive(SocketMessageType_PlayEmoji, new PlayEmojiData { uid = "guest", emoji = 99 });
        me.Wait(2);
        Assert.Equal(3, player.Node.Position.X, 0.01f);
        var stick = player.Avatar.Subtree().Single(node => node.Name == AvatarRig.PhotoCamera).Parent!;
        Assert.True(stick.IsActiveInHierarchy);

        // The next woman gets the parked player, as a blank slate; a man needs one of his own.
        Receive(SocketMessageType_PlayerSwitchSceneSocket, new UidData { userId = "guest" });
        // The man comes first, while the woman's parked player is free, so he would get it if sex
        // were not considered.
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = Role("man", Sex.Male) });
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = Role("woman") });
        me.Wait(GameDriver.FrameSeconds);
        Assert.Same(player, Session.Players["woman"]);
        Assert.Equal(("idle", false, "woman"), (player.Motion(), stick.IsActiveInHierarchy, player.nickname.Text));

        // In the other mode of syncing, a push forward under a camera that looks east goes east.
        Session.syncType = SyncType.SyncType_Input;
        // The woman still stands at the spawn point; one second at speed 2 must take her 2 units
        // along x.
        var push = new ControlData_Input { input_y = 1, camera_y = 90, speed = 2 };
        Receive(SocketMessageType_PlayerControl_Input, new PlayerControlData_Input { userId = "woman", controlData = push });
        me.Wait(1);
        Assert.Equal(EnvironmentManager.Get().SpawnPoint.Position.X + 2, player.Node.Position.X, 0.1f);
        Session.syncType = SyncType.SyncType_Position;

        // A real user whom only a position tells of is looked up, unless the answer comes too late.
        var stranger = play.StartElsewhere("second");
        stranger.EnterWorld("云舟");
        me.UntilWith(stranger, () => Session.Players.Count == 3);
        // The server chose this uid, so it is found by ruling out the two made-up players.
        var uid = Session.Players.Keys.Single(key => key is not ("man" or "woman"));
        stranger.LogOut();
        me.Until(() => !Session.Players.ContainsKey(uid));

        Move(uid, x: 5);
        me.Until(() => Session.Players.ContainsKey(uid));
        Assert.Equal(5, Session.Players[uid].Node.Position.X);

        Session.DespawnNetworkPlayer(uid);
        Move(uid, x: 5);
        // The logout is queued right behind the position, so it is handled before the answer about
        // the user can come, and that answer must not bring her back.
        Receive(SocketMessageType_PlayerLogoutSocket, new UidData { userId = uid });
        me.Wait(1);
        Assert.DoesNotContain(uid, Session.Players.Keys);

        Move(uid, x: 5);
        // One step lets the session take the position and ask about the user; the scene is left
        // while the answer is still under way.
        me.Loop.Step(GameDriver.FrameSeconds);
        Session.LeaveScene();
        Receive(SocketMessageType_PlayerLogin, new UmRoleData { umRoleDto = guest });
        me.Wait(1);
        Assert.Empty(Session.Players);

        (EnvironmentManager.TempScene, EnvironmentManager.TempPos) = (LandmarkScenes.RiverQuarter, new Vector3(2, 0, -33));
        LoadingManager.Get().LoadNextScene(LandmarkScenes.NameOf(LandmarkScenes.RiverQuarter));
        me.Until(() => Session.CurrentPlayer is not null);
        me.Wait(1);
        // Neither the late answer nor the guest's login, which came between two scenes, may turn
        // up in the next one.
        Assert.Empty(Session.Players);
        Assert.Equal(2, me.Position.X, 0.01f);
    });

    private static UmRole Role(string uid, int sex = Sex.Female) => new()
    {
        uid = uid,
        rname = uid,
        sex = sex,
        umAppearance = [AvatarManager.PlayerAvatarToUmAppearance(new PlayerAvatar())],
    };

    private static void Move(string uid, float x, PlayerAction action = default, string area = "c") => Receive(
        SocketMessageType_PlayerControl_Position,
        new PlayerControlData_Position
        {
            userId = uid,
            area = area,
            ControlData_Position = new ControlData_Position { pos_x = x, pos_z = -30, action = (int)action },
        });

    /// <summary>
    /// The payload is written out as text first, so made-up messages are parsed just as the
    /// handwritten ones are.
    /// </summary>
    private static void Receive(SocketMessageType type, SocketPayload payload) =>
        Receive(JsonRecord.WriteDatagram(type, payload));

    private static void Receive(string datagram) => ZunoSocketHandler.Get().AddMessageEntity(datagram);
}
