/*
 * Plays the rolling-ball mini-game from end to end through a GameDriver, with real key presses,
 * clicks and drags. A test enters through WalkAndEnter, starts a run with StartRun or the start
 * button, lets a Pilot steer or lets the ball roll by itself, and checks the ending with
 * AssertResult. Ball, Eye and CannonBalls read the active scene afresh at each use, so they hold
 * only while the mini-game is loaded. Leave goes back to the world and compares the avatar's place
 * with the one that WalkAndEnter returned.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zuno.Content;
using Zuno.Data;
using Zuno.MiniGame;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Playthrough;

/// <summary>The mini-game on its real course, from the HUD's button and back.</summary>
public class RollingBallRoads
{
    private const string Panel = "prefab_ui_rollingballpanel";
    private const string OfflineHud = WorldRoads.OfflineHud;
    private const SocketMessageType HeartBeat = SocketMessageType.SocketMessageType_HeartBeat;
    private const SocketMessageType Chat = SocketMessageType.SocketMessageType_AllChannelChatMessage;
    private const string OnlineHud = "prefab_ui_gamepanel";

    private static Vector3 Ball => RollingBallController.Get().Node.Position;

    private static Camera Eye => RollingBallCamera.Get().Node.Require<Camera>();

    /// <summary>
    /// The query is lazy: each use looks at the scene's roots again, so the same property can count
    /// balls at different moments.
    /// </summary>
    private static IEnumerable<Node> CannonBalls => Scenes.Active.Roots.Where(root => root.Name.StartsWith("cannon ball"));

    [Fact]
    public void TheKeysWinAFirstRunAndAnotherAfterHoursWithTheBallAlwaysInView() => Play.Through(play =>
    {
        var me = EnterOffline(play);
        // A Pilot reads the diamonds' positions when it is constructed, so both are made before
        // the first run can set any diamond moving.
        var (sharp, slow) = (new Pilot(me), new Pilot(me, lateness: 0.2f, bias: 0.4f));
        StartRun(me);
        sharp.Steer(eachFrame: AssertBallInView);
        AssertResult(me, "victory", "100%");
        Assert.InRange(Ball.Z, 834, 836);
        // Single also demands that the course holds exactly one Rebot.
        Assert.True(Everything<Rebot>().Single().jqrmat.Properties.GetFloat(Rebot.Dissolve) > 0.95f);

        // From this age on, the camera follows every jump at once.
        Time.Scale = 100;
        // At scale 100 the 10800 game seconds take about 108 unscaled ones, which is why a limit
        // of 200 is enough.
        me.Until(() => Time.Now > 3 * 3600, seconds: 200);
        // The scale has to be back at 1 before the restart, since the pilot chooses its keys only
        // once per frame and would steer far too coarsely at 100.
        Time.Scale = 1;
        me.Click($"{Panel}/victory/restartbtn");
        // Whatever the first run triggered must have been reset by the restart, or the second run
        // would meet groups that are already in action.
        Assert.DoesNotContain(RollingBallManager.Get().groupDoActions, group => group.doingAction);
        slow.Steer(eachFrame: AssertBallInView);
        AssertResult(me, "victory", "100%");
        Assert.Empty(CannonBalls);
    });

    [Fact]
    public void DangersEndARunAndTheRoadCanStillBeWonAfterwards() => Play.Through(play =>
    {
        var me = EnterOffline(play);
        var (pilot, slow) = (new Pilot(me), new Pilot(me, lateness: 0.2f, bias: -0.4f));
        me.Click($"{Panel}/startgamebtn");
        // With no key pressed the ball is lost early: 4% stands for a z between about 33.4 and
        // 41.8, at 8.36 units per percent.
        AssertResult(me, "defeat", "4%");

        // The pilot lets go before each danger, on the lane that the one before it has left the ball in.
        (string Danger, float LetGoAt, float From, float To, bool Falls)[] mistakes =
        [
            ("hole", 108, 124, 150, true),
            ("bomb", 224, 238, 242, false),
            ("bell, beyond planks that bear the ball", 260, 328, 332, false),
            ("the same planks, now gone", 260, 292, 320, true),
            ("cracked tiles", 332, 346, 370, true),
            ("cannon ball", 486, 495, 517, false),
        ];
        // Every round begins at the defeat panel that the previous one left behind, the first at
        // that of the unsteered run above. The cannon ball has to stay last, because the checks
        // after the loop need a cannon in action.
        foreach (var (danger, letGoAt, from, to, falls) in mistakes)
        {
            me.Click($"{Panel}/defeat/restartbtn");
            pilot.Steer(until: letGoAt);
            // No key is down any more, so the ball keeps its lane until the danger ends the run.
            me.Until(() =>
            {
                AssertBallInView();
                return me.IsShown($"{Panel}/defeat");
            });
            // The comparison binds tighter than the equality, so the last term asks whether "the
            // ball is below -20" agrees with the expected kind of loss.
            Assert.True(Ball.Z >= from && Ball.Z <= to && Ball.Y < -20 == falls, $"{danger}: lost at {Ball}");
            // The percentage is cut off, not rounded: a ball lost at z = 240 gives 28.7 and must
            // show 28%.
            AssertResult(me, "defeat", $"{(int)(Ball.Z / 8.36f)}%");
        }

        // The cannon go on firing through the ball, which must not lose, and shake the camera, all over again.
        me.Wait(1);
        // The second before this lets the camera come to rest; from here on it must not move at
        // all for four seconds of cannon fire.
        var eye = Eye.Node.Position;
        me.Wait(4);
        // At least two balls show that the firing goes on, and at most eight that spent balls are
        // removed.
        Assert.InRange(CannonBalls.Count(), 2, 8);
        Assert.Equal(eye, Eye.Node.Position);

        me.Click($"{Panel}/defeat/restartbtn");

        // The first mallet was set going, and its section has been hidden since.
        slow.Steer(until: 380);
        var mallet = Everything<Hammer2>().First().Node;
        HashSet<Quaternion> poses = [];
        // The rotation is noted after each frame between z = 380 and 410, and the set keeps only
        // distinct ones, so a mallet that stands still would yield a single pose.
        slow.Steer(until: 410, () => poses.Add(mallet.Rotation));
        Assert.True(poses.Count > 10);
        slow.Steer();
        AssertResult(me, "victory", "100%");
    });

    [Fact]
    public void ThePointerSteersThePopupFreezesEverythingAndLeavingLeadsBackOffline() => Play.Through(play =>
    {
        var me = play.StartOffline();
        var stood = WalkAndEnter(me, OfflineHud);
        var pilot = new Pilot(me);
        me.Click($"{Panel}/startgamebtn");
        // A drag of 150 pixels to the right must leave the ball near x = 3.
        me.Drag(new Vector2(800, 500), new Vector2(950, 500), 0.5f);
        Assert.Equal(3, Ball.X, 0.3f);

        pilot.Steer(until: 166);
        me.Click($"{Panel}/backbtn");
        Assert.True(Ball.Y > 1, "The pause should come in the middle of a jump.");
        // Comparing every node's world matrix before and after two seconds with a key held shows
        // that neither the ball nor anything else on the course moves behind the popup.
        var frozen = Poses();
        me.Hold(Key.A, 2);
        Assert.Equal(frozen, Poses());
        me.Click($"{Panel}/confirm/closebtn");
        pilot.Steer(until: 200);
        // Steer also returns when the run ends, so this shows that the ball really reached 200 and
        // was not lost on the way.
        Assert.Equal(200, Ball.Z, 1f);

        Leave(me, OfflineHud, stood);
        WalkAndEnter(me, OfflineHud);
        Assert.False(me.IsShown($"{Panel}/confirm"));
        pilot = new Pilot(me);
        me.Click($"{Panel}/startgamebtn");
        pilot.Steer(until: 200);
        Assert.Equal(200, Ball.Z, 1f);
    });

    [Fact]
    public void OthersSeeAPlayerGoAtOnceAndAgainWhereSheStoodAndNeitherAStrangerNorHerOtherGameTakesHerPlace() =>
        Play.Through(play =>
        {
            // She logged in on another machine first, and left that game running there.
            var older = play.StartElsewhere("older", options: new DriverOptions(IsRealtime: true));
            older.EnterWorld("清欢");
            var other = play.StartElsewhere("second");
            other.EnterWorld("云舟");
            var me = play.Start();
            me.ReturnToWorld("清欢");
            me.UntilWith(other, () => other.State().Players!.Any(seen => seen.Name == "清欢"));
            var stood = WalkAndEnter(me, OnlineHud);

            // Long before a missed heartbeat could tell.
            other.Until(() => other.State().Players!.All(seen => seen.Name != "清欢"), seconds: 2);

            // A socket on the same machine that knows whom to pose as, but not her token, while she is away.
            using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var uid = ZunoDataManager.Get().User.uid;
            // The proof is inserted as raw JSON: a null, an empty string and a wrong one. The chat
            // message carries no proof at all.
            foreach (var proof in new[] { "null", "\"\"", "\"forged\"" })
            {
                Send(stranger, play, $$"""{"userId":"{{uid}}","proof":{{proof}},"messageType":{{(int)HeartBeat}}}""");
                Send(stranger, play, $$"""{"userName":"清欢","content":"冒名","messageType":{{(int)Chat}}}""");
            }

            // Her other game goes on beating meanwhile, with a live token of hers.
            older.Wait(5);
            other.Wait(2);
            Assert.DoesNotContain(other.State().Players!, seen => seen.Name == "清欢");

            StartRun(me);
            AssertResult(me, "defeat", "4%");
            Leave(me, OnlineHud, stood);
            float[]? back = null;
            // The condition itself stores the position, so the check below judges the very first
            // place in which she is seen again, not one corrected later.
            other.Until(() => (back = other.State().Players!.FirstOrDefault(seen => seen.Name == "清欢")?.Position) is not null);
            Assert.True(IsNear(back, stood), $"She came back at {new Vector3(back!)}, not where she stood.");
            me.UntilWith(other, () => me.State().Players!.Any(seen => seen.Name == "云舟"));
            older.Wait(3);
            other.Wait(1);
            // Single makes sure that her two games have not produced two of her.
            Assert.True(IsNear(other.State().Players!.Single(seen => seen.Name == "清欢").Position, stood));

            me.Hold(Key.A, 0.4f);
            me.UntilWith(other, () => !other.State().Players!.Any(seen => seen.Name == "清欢" && IsNear(seen.Position, stood)));
            Assert.Equal(0, stranger.Available);
        });

    /// <summary>
    /// Starts a run. The camera goes on from where it stood, keeping its place behind the ball from the first frame.
    /// </summary>
    private static void StartRun(GameDriver me)
    {
        // The offset is taken before the click and checked before each wait, so a camera that
        // jumps in the very first frame is caught.
        var behind = Ball - Eye.Node.Position;
        me.Click($"{Panel}/startgamebtn");
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.True(Vector3.Distance(behind, Ball - Eye.Node.Position) < 0.01f, $"The camera jumped to {Eye.Node.Position}.");
            me.Wait(GameDriver.FrameSeconds);
        }

        Assert.True(Ball.Z > 1, "The ball should be rolling.");
    }

    private static void Send(UdpClient socket, Play play, string json) =>
        socket.Send(Encoding.UTF8.GetBytes(json), new IPEndPoint(IPAddress.Loopback, play.Ports.Udp));

    private static GameDriver EnterOffline(Play play)
    {
        var me = play.StartOffline();
        WalkAndEnter(me, OfflineHud);
        return me;
    }

    /// <returns>Where the avatar stood, away from the spawn point.</returns>
    private static Vector3 WalkAndEnter(GameDriver me, string hud)
    {
        me.UntilShown($"{hud}/rollingballbtn");
        me.Hold(Key.D, 0.6f);
        me.Wait(1);
        // The avatar's place is read after a second at rest and before the click, because the
        // click leads to another scene.
        var stood = GameManager.Get().CurrentPlayer!.Node.Position;
        me.Click($"{hud}/rollingballbtn");
        me.UntilScene(SceneNames.RollingBall);
        me.UntilShown($"{Panel}/startgamebtn");
        return stood;
    }

    private static void Leave(GameDriver me, string hud, Vector3 stood)
    {
        me.Click($"{Panel}/backbtn");
        me.Click($"{Panel}/confirm/confirmbtn");
        me.UntilShown($"{hud}/rollingballbtn");
        me.Wait(1);
        // The way out leads through the popup that freezes the game, so time must be running
        // normally again in the world.
        Assert.Equal(1, Time.Scale);
        Assert.True(IsNear(me.State().Position, stood));
    }

    private static bool IsNear(float[]? position, Vector3 to) => Vector3.Distance(new Vector3(position), to) < 0.2f;

    private static IEnumerable<T> Everything<T>() where T : class =>
        Scenes.Active.Roots.SelectMany(root => root.GetAllBelow<T>());

    private static Matrix4x4[] Poses() =>
        [.. Scenes.Active.Roots.SelectMany(root => root.Subtree()).Select(node => node.WorldMatrix)];

    private static void AssertResult(GameDriver me, string panel, string percent)
    {
        // Waiting for either ending makes a run with the wrong one fail at once, with the ball's
        // position, instead of running into the time limit.
        me.Until(() => me.IsShown($"{Panel}/defeat") || me.IsShown($"{Panel}/victory"));
        Assert.True(me.IsShown($"{Panel}/{panel}"), $"The run ended at {Ball}.");
        Assert.Equal(percent, me.Text($"{Panel}/{panel}/progress"));
    }

    /// <summary>
    /// Growing by -30 shrinks the screen's rectangle, so the ball's centre must keep 30 pixels away
    /// from the edges.
    /// </summary>
    private static void AssertBallInView() => Assert.True(
        new Rect(Vector2.Zero, Eye.PixelSize).Grown(-30).Contains(Eye.ToScreen(Ball).XY), $"The ball is out of view at {Ball}.");
}
