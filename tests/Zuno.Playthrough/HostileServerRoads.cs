/*
 * Plays the game and its console against a server whose replies and datagrams are altered on the
 * way, and checks that the player can still get on. An Ordeal holds the game, Me, and the proxy
 * that does the spoiling; Endure runs a round of clicks under the given spoilers for the listed
 * service paths. A round has to end where the next can begin, mostly at the log-in form, which
 * ReturnToLogIn sees to. Populate refills the database within the rounds, because the clicks
 * spend, delete and accept what it puts there.
 */
using System.Text;
using Zuno.App;
using Zuno.Content;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;
using static Zuno.Driver.AccountRoads;
using static Zuno.Driver.ConsoleRoads;
using static Zuno.Driver.EditorRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>The main roads with every reply spoiled: no exception, no stuck mask, and no file outside the data folder.</summary>
public sealed class HostileServerRoads
{
    private const string Name = "清欢";
    private const string Card = "prefab_ui_detailpanel";

    private static readonly Spoiler[] Spoilers = [.. Spoiler.Unreadable, .. Spoiler.Misleading];

    /// <summary>
    /// The account gets its role while replies are still honest, so that a log-in that succeeds in
    /// spite of its reply finds a role to play.
    /// </summary>
    [Fact]
    public void SpoiledLogInsLeadInOrLeaveTheFormUsable() => Play.Through(play =>
    {
        var ordeal = new Ordeal(play);
        var me = ordeal.Me;
        me.Register(AccountOf(Name));
        me.CreateRole(Name);
        Populate(play);
        me.LogOut();
        // The phone round gets the Unreadable set alone and has no step that leads back from
        // inside. The password round below gets both sets and ends with ReturnToLogIn, since a
        // misleading reply may let the player in.
        ordeal.Endure(Spoiler.Unreadable, "/web/user/sms /web/user/login/phone /web/user/register/phone", () =>
        {
            foreach (var screen in new[] { LoginScreen, RegisterScreen })
            {
                ordeal.Try(screen, "mobilebtn");
                me.Type($"{screen}/phonenumber", "13800138000", enter: false);
                me.Type($"{screen}/verificationcode", "123456", enter: false);
                ordeal.Try(screen, "sendbtn", "loginbtn", "confirm/loginbtn", "confirm/closebtn", "registerbtn");
            }

            ordeal.Try(RegisterScreen, "closebtn");
        });
        ordeal.Endure(Spoilers, "/web/user/login", () =>
        {
            SubmitLogIn(ordeal);
            ReturnToLogIn(ordeal);
        });

        // These calls take the plain road without Try, so the test fails here if the rounds have
        // left the form unusable.
        me.LogIn(AccountOf(Name));
        me.LeaveMakeUp();
    });

    [Fact]
    public void SpoiledRolesAreCreatedOrRefused() => Play.Through(play =>
    {
        var ordeal = new Ordeal(play);
        ordeal.Me.Register(AccountOf(Name));
        // The log-in is exempt from spoiling, so that a round that has to start at the form still
        // reaches the creation screen.
        ordeal.Proxy.Spared = "/web/user/login";
        ordeal.Endure(Spoilers, "/web/user/role/create", () =>
        {
            // A role made in an earlier round would keep its name taken and send the next log-in
            // past role creation, so each round starts without roles.
            play.Book("DELETE FROM roles");
            if (ordeal.Me.IsShown(LoginScreen))
            {
                SubmitLogIn(ordeal);
            }

            // The name field comes up only once a sex has been chosen. A refused round leaves it
            // on screen, and then the choice is not repeated.
            if (!ordeal.Me.IsShown($"{CreationScreen}/userid"))
            {
                ordeal.Me.ChooseSex(Sex.Female);
            }

            ordeal.Me.Type($"{CreationScreen}/userid", Name, enter: false);
            ordeal.Try(CreationScreen, "applybtn");
            // The creation screen is gone only if the reply was taken for a success. Otherwise it
            // stays, and the next round types into it again.
            if (!ordeal.Me.IsShown(CreationScreen))
            {
                ReturnToLogIn(ordeal);
            }
        });
    });

    /// <summary>
    /// The flag picks the set of spoilers: false runs the rounds with Unreadable, true with
    /// Misleading.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWorldsScreensOutliveSpoiledReplies(bool areReadable) => Play.Through(play =>
    {
        const string Services = """
            /web/user/role/friends/info /web/user/role/friends/apply/list /web/ad/list /web/reward/receive
            /web/user/role/update/appearance /web/user/info/position /web/user/info/friend /web/mall/user/order
            /web/user/role/friends/apply/audit /web/user/role/update /web/mall/user/product/add /web/user/role/rename
            /web/user/sign/list /web/activity /web/operate/send/barrage /web/user/skill/answer/increase/no /web/user/login/out
            /web/image/upload
            """;
        var ordeal = new Ordeal(play);
        var me = ordeal.Me;
        // The first entry, with honest replies, creates the account and role that SubmitLogIn uses
        // in the rounds; logging out puts the game at the form where each round starts.
        me.EnterWorld(Name);
        me.LogOut();
        ordeal.Proxy.Spared = "/web/user/login";
        ordeal.Endure(areReadable ? Spoiler.Misleading : Spoiler.Unreadable, Services, () =>
        {
            Populate(play);
            SubmitLogIn(ordeal);
            // The reply that stores an outfit is among those spoiled, so applying the random one
            // may be refused. The reset and second apply give the editor another way out, and the
            // HUD has to follow.
            ordeal.Try(MakeUpScreen, "randombtn", "applybtn", "resetbtn", "applybtn");
            me.UntilShown($"{Hud}/settingsbtn");
            MeetCompany(ordeal);
            TryEveryScreen(ordeal);
            me.AssertHasWorld();
            me.OpenMakeUp();
            // The log-out service is spoiled too, so this click may fail. ReturnToLogIn then
            // repeats it with an honest server.
            ordeal.Try(MakeUpScreen, "switchbtn");
            ReturnToLogIn(ordeal);
        });
    });

    [Fact]
    public void TheConsoleOutlivesSpoiledReplies() => Play.Through(play =>
    {
        const string Services = """
            /web/ad/list /web/activity /web/operate/user/orders /web/operate/user/order/buy/list /web/user/info/phone
            /web/mall/user/stproduct/cdk/check /web/operate/send/all /web/user/login
            """;
        play.AddAdministrator(Administrator, Password);
        var ordeal = new Ordeal(play, ClientMode.Console);
        ordeal.Me.UntilShown($"{Desk}/login");
        ordeal.Endure(Spoilers, Services, () =>
        {
            Populate(play);
            // With nothing spared, the first visit meets a spoiled log-in. The visits after it
            // spare that service, so that their work gets beyond the form to the replies behind
            // it.
            ordeal.Proxy.Spared = null;
            Visit("point", () => { });
            ordeal.Proxy.Spared = "/web/user/login";
            Visit("point", () =>
            {
                // Both entries match rows from Populate: the key is the code on the friend's
                // order, and the number typed below is the friend's telephone.
                ordeal.Me.Fill("point/key", "ABCDEFGHJKLM");
                ordeal.Try(Desk, "point/checkbtn", "cdkey/checkbtn", "pointbtn");
                ordeal.Me.Fill("service/userid", "13800138000");
                ordeal.Try(Desk, "service/searchbtn", "addrecordbtn", "consume/confirmbtn", "rechargebtn");
                ordeal.TryTyping($"{Desk}/recharge/money", "100");
                ordeal.Try(Desk, "recharge/confirmbtn");
            });
            Visit("data", () =>
            {
                ordeal.Me.Enter("system/notice", "今晚放灯");
                ordeal.Try(Desk, "noticebtn", "eventbtn", "event/selectbtn", "event/deletebtn");
            });
            Visit("advertisement", () =>
            {
                ordeal.Me.Pick(Path.Combine(play.AdvertFolder, "advert_1.mp4"));
                ordeal.Try(Desk, "uploadbtn", "previewbtn", "preview/closebtn", "advertisement/deletebtn");
            });
        });

        // Logs in to one system of the desk, does the work there and leaves again. Fill needs the
        // log-in form on screen, so a visit that did not get back to it would fail the next one.
        void Visit(string system, Action work)
        {
            ordeal.Me.Fill("login/username", Administrator);
            ordeal.Me.Fill("login/password", Password);
            ordeal.Try(Desk, $"login/systemtoggle/{system}", "login/loginbtn");
            work();
            ordeal.Try(Desk, "leavebtn", "backbtn");
        }
    });

    [Fact]
    public void RandomAndSpoiledDatagramsLeaveTheWorldPlayable() => Play.Through(play =>
    {
        var ordeal = new Ordeal(play);
        var me = ordeal.Me;
        me.EnterWorld(Name);
        me.TravelTo(LandmarkScenes.CitySquare);
        // Nothing is sent until the proxy has heard from the game.
        me.Until(() => ordeal.Proxy.HasHeardTheGame);
        // A fixed seed makes the same mutants and noise on each run, so that a failure can be
        // repeated.
        var random = new Random(7);
        var samples = Enum.GetValues<SocketMessageType>().Select(Sample).ToList();
        foreach (var spoiler in Spoilers.Prepend(new Spoiler("intact", bytes => bytes)))
        {
            foreach (var sample in samples)
            {
                // One byte is replaced by a character from the space up to 'y', as the upper bound
                // is exclusive. If it falls within a Chinese character, the text is no longer
                // valid UTF-8. The noise below has 0 to 2999 bytes, so it may be empty.
                var mutant = sample.ToArray();
                mutant[random.Next(mutant.Length)] = (byte)random.Next(' ', 'z');
                var noise = new byte[random.Next(3000)];
                random.NextBytes(noise);
                // An intact log-in of the guest leads each burst, so that the guest is announced
                // again before the samples that speak of it, whatever the burst before has done.
                Send(Sample(SocketMessageType.SocketMessageType_PlayerLogin), spoiler.Spoil(sample), mutant, noise);
            }

            me.Wait(1);
            // Asking for the state takes the errors, so each spoiler answers only for its own, and
            // its name is put before them for the failure message.
            Assert.Empty(me.State().Errors!.Select(error => $"{spoiler.Name}: {error}"));
        }

        // A datagram may be lost: on a busy machine the flood can fill the game's socket buffer while its receiver waits for a
        // core, and the system drops what comes next. So the point is sent until it is heard.
        var point = Encoding.UTF8.GetBytes(
            $$"""{"messageType":{{(int)SocketMessageType.SocketMessageType_AddPoint}},"point":4321}""");
        me.Until(() =>
        {
            Send(point);
            return me.Text($"{Hud}/topleft/point") == "4321";
        });
        ordeal.Try(Hud, "messagebtn", "message/closebtn", "friendbtn", "prefab_ui_friend/bg", "friendroot/closebtn");
        // This mate has a uid and nothing else, no name and no appearance. The clicks below do not
        // use Try: the card must open and close even so.
        Send(Encoding.UTF8.GetBytes(
            $$$"""{"messageType":{{{(int)SocketMessageType.SocketMessageType_AddMate}}},"umRoleDto":{"uid":"bare"}}"""));
        me.Click($"{Hud}/top/mate");
        me.Click($"{Card}/mainpage/closebtn");
        me.TravelTo(LandmarkScenes.RiverQuarter);
        me.AssertHasWorld();

        void Send(params byte[][] datagrams)
        {
            // Cuts a datagram to its first 8000 bytes, since a spoiler may lengthen it; Math.Min
            // keeps the range valid for shorter ones. The frame that follows lets the game run
            // between bursts.
            Array.ForEach(datagrams, datagram => ordeal.Proxy.SendToGame(datagram[..Math.Min(datagram.Length, 8000)]));
            me.Wait(GameDriver.FrameSeconds);
        }
    });

    /// <summary>A datagram with the keys of every payload, so that it fits whichever type it claims.</summary>
    private static byte[] Sample(SocketMessageType type) => Encoding.UTF8.GetBytes($$"""
        {"messageType":{{(int)type}},"userId":"guest","uid":"guest","area":"a","userName":"客","content":"你好","applyId":"1",
        "time":"2026-05-03 10:00:00","point":1,"emoji":1,"index":1,"type":1,"pressure":1,"seed":1,"priority":1,"rot_w":1,
        "pos_x":1,"pos_y":1,"pos1_x":1,"pos2_x":2,"controlData":{"input_x":1,"speed":1,"action":1},
        "ControlData_Position":{"pos_x":1,"pos_y":1,"rot_y":1,"action":1},
        "umRoleDto":{"uid":"guest","rid":"guest","rname":"客","sex":1,"exp":1,"umAppearance":[{"hair":1,"suit":0,"face1":1}],
        "umImages":[{"auditStatus":"1","cosEtag":"a.png"}]} }
        """);

    /// <summary>Gives every list of the server something to hold, and everybody something to spend.</summary>
    private static void Populate(Play play)
    {
        // The order of statements matters. Users without an account, friend and asker among them,
        // get roles named after their uid; roles of users with an account then get 'friend' as
        // mate, and later statements pick the player by that mate_uid. The deletions come before
        // the plain INSERTs, so repeated rounds do not pile up rows. Foreign keys are off because
        // REPLACE removes rows that others may refer to.
        play.Book("""
            PRAGMA foreign_keys = OFF;
            REPLACE INTO users (uid, tel) VALUES ('friend', '13800138000'), ('asker', NULL);
            REPLACE INTO roles (uid, rid, rname, sex, appearance, rnc, point, diamond, power, power_day)
            SELECT uid, uid, uid, 1, '{}', 0, 0, 0, 0, '' FROM users WHERE account IS NULL;
            UPDATE roles SET point = 5000, rnc = 1, power_day = '';
            UPDATE roles SET rname = '清欢', mate_uid = 'friend' WHERE uid IN (SELECT uid FROM users WHERE account NOTNULL);
            DELETE FROM claims;
            DELETE FROM friends;
            DELETE FROM orders;
            UPDATE adverts SET link = 'http://127.0.0.1:1/a.mp4' WHERE file IS NULL;
            INSERT INTO friends SELECT uid, 'friend' FROM roles WHERE mate_uid NOTNULL;
            REPLACE INTO invitations SELECT 'i', 1, 'asker', uid, '2026-05-03 10:00:00' FROM roles WHERE mate_uid NOTNULL;
            REPLACE INTO pictures SELECT uid, 0, 'p', 'a.png', '' FROM roles;
            REPLACE INTO posts VALUES (1, 'asker', 1, '同游', '桥下见'), (2, 'asker', 2, '灯会', '今晚');
            REPLACE INTO counter_sales VALUES (1, 'friend', 1, '灯', 1, 28, 280, '2026-05-03 10:00:00');
            INSERT INTO orders SELECT NULL, uid, 3, '灯', 2, 1, 0, iif(uid = 'friend', 'ABCDEFGHJKLM', uid), 1,
                '2026-05-03 10:00:00' FROM roles;
            """);
    }

    /// <summary>
    /// Typing with enter: false leaves the submitting to the button. The confirm buttons come last,
    /// for the case that the click brings up a question first.
    /// </summary>
    private static void SubmitLogIn(Ordeal ordeal)
    {
        ordeal.Try(LoginScreen, "accountbtn");
        ordeal.Me.Type($"{LoginScreen}/userid", AccountOf(Name), enter: false);
        ordeal.Me.Type($"{LoginScreen}/password", Password, enter: false);
        ordeal.Try(LoginScreen, "loginbtn", "confirm/loginbtn", "confirm/closebtn");
    }

    /// <summary>From wherever a reply has led, through the world if it has let the player in, with an honest server.</summary>
    private static void ReturnToLogIn(Ordeal ordeal)
    {
        var me = ordeal.Me;
        // The editor without a current player is the one that a log-in passes through; with one,
        // it was opened from the world. This is read before the clicks below change it.
        var isOnWayIn = me.IsShown(MakeUpScreen) && GameManager.Get().CurrentPlayer is null;
        ordeal.Proxy.Spoiler = null;
        if (isOnWayIn)
        {
            // A spoiled log-in that let the player in must also have left a world that works, so
            // its screens are tried with honest replies before the editor is opened again for its
            // switch button.
            me.LeaveMakeUp();
            TryEveryScreen(ordeal);
            me.OpenMakeUp();
        }

        ordeal.Try(MakeUpScreen, "switchbtn");
        // If the Customize scene is still active, the player is at role creation, which is left by
        // its own cancel button.
        if (Scenes.Active.Name == SceneNames.Customize)
        {
            me.Click($"{CreationScreen}/cancelbtn");
        }

        me.UntilShown(LoginScreen);
    }

    /// <summary>Friends and requests by datagram as well, since the lists that hold them may have been lost.</summary>
    private static void MeetCompany(Ordeal ordeal)
    {
        // The uids and the applyId "i" are those of the rows from Populate, so the server knows
        // the people whom these events bring to the UI.
        var friend = new UmRole { uid = "friend", rid = "friend", rname = "friend" };
        var asker = new UmRole { uid = "asker", rid = "asker", rname = "asker" };
        UINotify.Send(UIEvent.AddFriend, friend);
        UINotify.Send(UIEvent.InviteFriend, new InviteData { applyId = "i", time = "", umRoleDto = asker });
        ordeal.Try(Hud, "messagebtn", "message/btns/#0", "prefab_ui_friendinvitation/accpetbtn");
        ordeal.Try(Hud, "message/btns/cdkey", "message/closebtn");
        ordeal.Try(Hud, "friendbtn", "prefab_ui_friend/bg", "friendroot/detail/head");
        ordeal.Try(Card, "mainpage/closebtn");
        ordeal.Try(Hud, "friendroot/closebtn", "top/mate");
        // A spoiled reply may leave the question open after it is confirmed, so it is cancelled as
        // well before the card is closed.
        ordeal.Try(Card, "breakupbtn", "breakup/confirmbtn", "breakup/cancelbtn", "mainpage/closebtn");
    }

    private static void TryEveryScreen(Ordeal ordeal)
    {
        ordeal.Me.Pick(ordeal.PictureFile);
        Open("topleft/frame", Card, "editbtn", "uploadheadbtn", "clip/selectbtn", "clip/savebtn", "clip/closebtn");
        ordeal.Try(Card, "edit/savebtn", "edit/closebtn", "mainpage/closebtn");
        Open("shopbtn", "prefab_ui_shoppanel", Buying(0));
        Open("shopbtn", "prefab_ui_shoppanel", Buying(1));
        Open("inventorybtn", "prefab_ui_inventorypanel", "usebtn");
        ordeal.TryTyping("prefab_ui_inventorypanel/modify/name", "晚晴");
        ordeal.Try("prefab_ui_inventorypanel", "modify/modifybtn", "modify/closebtn", "closebtn");
        Open("missionbtn", "prefab_ui_missionpanel", "signinbtn", "btns/#1", "gainbtn", "closebtn");
        Open("boardbtn", "prefab_ui_activityboard", "joinbtn", "btns/#0/bg", "closebtn");
        ordeal.Try(Hud, "bulletscreenbtn");
        ordeal.TryTyping($"{Hud}/postbulletscreen/inputfied", "灯火可亲");
        ordeal.Try($"{Hud}/postbulletscreen", "postbtn", "closebtn");
        AnswerWrongly(ordeal);
        Open("chapterbtn", "prefab_ui_chapterpanel", "closebtn");

        // The HUD button is pressed with Click and not with Try, so a mask or panel left over from
        // the screen before fails the test here.
        void Open(string button, string screen, params string[] controls)
        {
            ordeal.Me.Click($"{Hud}/{button}");
            ordeal.Settle();
            ordeal.Try(screen, controls);
        }

        // Buys the card at that index, counted from 0, and then closes whatever is still open,
        // from the innermost dialog out to the shop itself.
        static string[] Buying(int card) =>
            [$"viewport/content/#{card}/buybtn", "purchase/buybtn", "purchase/closebtn", "confirm/confirmbtn", "closebtn"];
    }

    private static void AnswerWrongly(Ordeal ordeal)
    {
        const string Dialog = "prefab_ui_questionpanel";
        var host = EnvironmentManager.Get().InteractiveNpc[0]!;
        // Stands the player 1.2 units in front of the first host, near enough for the button that
        // starts the talk.
        ordeal.Me.Place(host.Node.Position + host.Node.Forward * 1.2f);
        ordeal.Settle();
        ordeal.Try(Hud, "npcinteractivebtn");
        // A spoiled reply may close the dialog instead of filling it, so either outcome ends the
        // wait.
        ordeal.Me.Until(() => !ordeal.Me.IsShown(Dialog) || ordeal.Me.IsShown($"{Dialog}/questions/#0"));
        // Picks the answer after the right one, wrapping round among four: a correct index of 1
        // gives 2, and 3 gives 0.
        ordeal.Try(Dialog, $"questions/#{(host.NextQuestion!.CorrectIndex + 1) % 4}", "wrong/btn", "closebtn");
    }
}
