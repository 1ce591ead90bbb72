/*
 * Plays against a server that runs as a separate program, so that it can be killed and started
 * again and its output collected. The first test kills the server under three players, and checks
 * that the two who remain can still move, then see each other and chat on a second server with the
 * same token. The second test gathers every password, code and token it uses while it registers,
 * logs in and logs out, and then looks for them in the logs and in the files left on disk. The
 * order matters there: the game and the server are stopped before the search, so that their last
 * output is included.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Zuno.Net;
using Zuno.World;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>Playing against the server as a program of its own: when it is killed, and what either side writes down.</summary>
public sealed class SturdyRoads
{
    /// <summary>
    /// Reads the statics of this process, so it stands for the player from play.Start; the others
    /// can only be asked through their player objects.
    /// </summary>
    private static LocalPlayerController Self => GameManager.Get().CurrentPlayer!;

    [Fact]
    public void AfterTheServerIsKilledAndRestartedPlayersMeetAgainWithoutALogIn() => Play.Through(play =>
    {
        using var first = new ServerProgram(play);
        var (me, other, quitter) = (play.Start(), play.StartElsewhere("second"), play.StartElsewhere("third"));
        foreach (var (player, name) in new (Player, string)[] { (me, "清欢"), (other, "云舟"), (quitter, "晚晴") })
        {
            player.EnterWorld(name);
            player.TravelTo(LandmarkScenes.CitySquare);
        }

        me.UntilWith(other, () =>
        {
            // UntilWith drives only two games, so the third is given its frame inside the
            // condition. Look leaves out the player who looks, hence 2 for three players in the
            // square.
            quitter.Wait(GameDriver.FrameSeconds);
            return me.Look().Players!.Length == 2;
        });

        // Kept for the comparison near the end: an unchanged token shows that nobody had to log in
        // again on this device.
        var token = ZunoHttpManager.token;
        first.Kill();
        // With the server already dead, the quitter can't tell it of leaving.
        play.Kill(quitter);
        var before = me.Position;
        me.Hold(Key.W, 1);
        other.Hold(Key.D, 0.5f);
        Assert.True(Vector3.Distance(before, me.Position) > 1);
        // The request must fail while no server runs, and the game has to say so and stay
        // playable.
        me.ClickInVain($"{Hud}/messagebtn", "兑换码列表获取失败!");
        me.Click($"{Hud}/message/closebtn");
        // The last that either side told the server is lost with it, and from now on this player stands still.
        me.UntilWith(other, () => Self.playerAction == PlayerAction.PlayerAction_SpecialIdle);
        var later = Time.Real + 3;
        me.UntilWith(other, () => Time.Real > later);

        // Whoever left meanwhile is missed only after ten seconds on the server's clock.
        using var second = new ServerProgram(play);
        // The new limit has to cover the reconnection of both games as well as the ten seconds for
        // which the quitter may still be seen.
        me.Until(BothSeeOnlyEachOther, seconds: 600);
        me.UntilSeenBy(other);
        other.Hold(Key.A, 0.5f);
        // Moving after the restart shows that fresh positions get through, not just the ones the
        // players came back with.
        me.UntilWith(other, () => Vector3.Distance(new Vector3(me.Look().Players![0].Position), other.Position) < 0.2f);
        other.Click($"{Hud}/chat/chatbtn");
        other.Type($"{Hud}/input", "又见面了");
        me.Click($"{Hud}/chat/chatbtn");
        me.UntilText("又见面了");
        me.Click($"{Hud}/missionbtn");
        me.ClickForToast("prefab_ui_missionpanel/signinbtn", "签到成功!");
        Assert.Equal(token, ZunoHttpManager.token);
        Assert.Equal("", second.Kill());

        bool BothSeeOnlyEachOther()
        {
            // The other game gets a frame at each check. The patterns want exactly one player with
            // the right name, so a quitter who is still listed keeps the wait going.
            other.Wait(GameDriver.FrameSeconds);
            return me.Look().Players is [{ Name: "云舟" }] && other.Look().Players is [{ Name: "清欢" }];
        }
    });

    [Fact]
    public void NoPasswordCodeOrTokenIsLoggedOrStoredInTheClear() => Play.Through(play =>
    {
        const string Phone = "13900139000";
        ConcurrentQueue<string> log = [];
        // Hooked up before the server and the game start, so that their first lines are kept as
        // well.
        Log.Written += (_, line) => log.Enqueue(line);
        using var server = new ServerProgram(play);
        var me = play.Start();
        List<string> secrets = [Password];

        me.EnterWorld("清欢");
        LogOut();
        me.ReturnToWorld("清欢");
        LogOut();

        me.Click($"{LoginScreen}/mobilebtn");
        me.Click($"{LoginScreen}/registerbtn");
        EnterCode(RegisterScreen);
        me.Click($"{RegisterScreen}/registerbtn");
        me.CreateRole("云舟");
        LogOut();
        EnterCode(LoginScreen);
        me.Click($"{LoginScreen}/loginbtn");
        me.Wait(1);
        // The confirmation may or may not come up after this log-in, so it is answered only if it
        // is there.
        if (me.IsShown($"{LoginScreen}/confirm"))
        {
            me.Click($"{LoginScreen}/confirm/loginbtn");
        }

        me.UntilShown(EditorRoads.MakeUpScreen);
        secrets.Add(ZunoHttpManager.token);
        play.Close(me);
        log.Enqueue(server.Kill());

        // Guards against an empty success: a request with a code was really logged, with its value
        // masked.
        Assert.Contains(log, line => line.Contains("\"vcode\":***"));
        // The saved session is kept as it is where the machine keeps secrets, which only their owner may open.
        var store = Directory.GetFiles(play.SecretFolderOf("first"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.NotEmpty(store);
            foreach (var file in store)
            {
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
            }
        }

        var files = Directory.GetFiles(play.Folder, "*", SearchOption.AllDirectories).Except(store);
        foreach (var secret in secrets)
        {
            // Six digits may turn up by chance inside a longer number or id.
            var alone = new Regex($"(?<![0-9a-f.]){secret}(?![0-9a-f])");
            Assert.DoesNotContain(log, alone.IsMatch);
            // Latin-1 turns each byte into one character, so binary files can be searched too
            // without any byte being lost.
            Assert.DoesNotContain(files, file => alone.IsMatch(File.ReadAllText(file, Encoding.Latin1)));
        }

        void LogOut()
        {
            // The token is noted while the session is still open, before the log-out can change
            // it.
            secrets.Add(ZunoHttpManager.token);
            me.LogOut();
        }

        void EnterCode(string screen)
        {
            me.Type($"{screen}/phonenumber", Phone, enter: false);
            me.ClickForToast($"{screen}/sendbtn", "验证码已发送!");
            // The code can be fetched only after the click that sends it. It becomes the last
            // secret, which the next line types in.
            secrets.Add(play.CodeSentTo(Phone));
            me.Type($"{screen}/verificationcode", secrets[^1], enter: false);
        }
    });
}
