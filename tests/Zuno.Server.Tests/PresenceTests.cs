/*
 * Drives the server's live channel, where players see each other move, chat, leave and return. A
 * Client makes a player's web requests and a Line is one socket; Enter joins the two, while
 * OpenLine gives a socket that belongs to nobody until a heartbeat with an accepted proof. Tests
 * send on one line and read what reaches another, usually draining it first so that earlier
 * notices do not count. Silence is measured on Clock, which tests move by hand, so the order of
 * Advance and Heartbeat decides who is still present.
 */
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuno.Server.Tests;

public class PresenceTests : ServerTest
{
    [Fact]
    public async Task MessagesStayInTheAreaAndCarryTheSendersOwnIdentity()
    {
        var (mover, watcher, traveller) = (await Player(), await Player(), await Player());
        // Players start in area c. The watcher enters first, so she is there to hear what the
        // others do.
        var (watching, travelling, moving) = (await Enter(watcher), await Enter(traveller), await Enter(mover));
        travelling.Send(SocketMessageType_PlayerSwitchScene, new { area = "a" });
        Assert.Equal(traveller.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerSwitchSceneSocket)).userId);
        await travelling.Drain();

        // The body claims the watcher's id, and the chat below claims another name. The server
        // must put in the identity bound to the socket, which is why the mover's own uid and role
        // name are expected.
        moving.Send(Position("c", watcher.Uid));
        moving.Send(SocketMessageType_PlayerControl_Input, new { userId = watcher.Uid, controlData = new { speed = 2 } });
        moving.Send(SocketMessageType_PlayEmoji, new { uid = watcher.Uid, emoji = 3 });
        moving.Send(SocketMessageType_AllChannelChatMessage, new { userName = "管理员", content = "大家好" });

        var move = await watching.Expect<PlayerControlData_Position>(SocketMessageType_PlayerControl_Position);
        Assert.Equal((mover.Uid, 1.5f), (move.userId, move.ControlData_Position.pos_x));
        Assert.Equal(mover.Uid, (await watching.Expect<PlayerControlData_Input>(SocketMessageType_PlayerControl_Input)).userId);
        Assert.Equal(mover.Uid, (await watching.Expect<PlayEmojiData>(SocketMessageType_PlayEmoji)).uid);
        var chat = await watching.Expect<ChatMessageData>(SocketMessageType_AllChannelChatMessage);
        Assert.Equal((await mover.Role()).rname, chat.userName);
        // The sender gets her own chat back but no echo of her position, input or emoji. The
        // traveller hears nothing, since even the all-channel chat stays within an area.
        Assert.Equal([SocketMessageType_PlayerSwitchSceneSocket, SocketMessageType_AllChannelChatMessage], await moving.Drain());
        Assert.Empty(await travelling.Drain());
        Assert.Empty(await watching.Drain());

        // The watcher stands in c too, yet only the mover is listed: the answer leaves out whoever
        // asks.
        var entry = Assert.Single(await InArea(watcher, "c"));
        Assert.Equal((mover.Uid, 1.5f), (entry.umrole.uid, entry.position.pos_x));

        // The scene switch got lost; the first position in the new area stands in for it.
        moving.Send(Position("a"));
        Assert.Equal(mover.Uid, (await travelling.ExpectRole(SocketMessageType_PlayerSwitchNewScene)).uid);
        Assert.Equal([SocketMessageType_PlayerSwitchSceneSocket], await watching.Drain());
    }

    [Fact]
    public async Task OnlyAdministratorsPaintAndNobodyForgesTheServersMessages()
    {
        var (watching, playing) = (await Enter(await Player()), await Enter(await Player()));
        var painting = await Enter(await Administrator());
        await watching.Drain();
        var random = new Random(5);

        // PlayerSwitchSceneSocket is not in this list because a client may send it: it is how she
        // leaves for the mini-game. Input and position are also legitimate from a client, but here
        // they come without the data they need and must not be passed on.
        SocketMessageType[] serversOwn =
        [
            SocketMessageType_PlayerLogin, SocketMessageType_PlayerLogout, SocketMessageType_UpdatePlayerAvatar,
            SocketMessageType_InviteFriend, SocketMessageType_AddFriend, SocketMessageType_PlayerLogoutSocket,
            SocketMessageType_Notification, SocketMessageType_AddPoint, SocketMessageType_PlayerSwitchNewScene,
            SocketMessageType_PlayerPaintPoint, SocketMessageType_PlayerPaintLine, SocketMessageType_SwitchPaintMode,
            SocketMessageType_BulletScreen, SocketMessageType_FriendOnline, SocketMessageType_PlayerControl_Input,
            SocketMessageType_PlayerControl_Position,
        ];
        foreach (var type in serversOwn)
        {
            playing.Send(type, new { content = "假的", point = 9 });
            // Random JSON punctuation gives mostly broken messages; the fixed seed makes every run
            // send the same ones.
            playing.Send(random.GetItems<byte>("{}[]\":,\\u0e-"u8, 200));
        }

        // 1e39 is beyond the largest float, about 3.4e38, so the position cannot be held. The
        // switch after it names an area that must be refused, or the watcher would be told that
        // the player left.
        playing.Send(SocketMessageType_PlayerControl_Position, """{"ControlData_Position":{"pos_x":1e39}}""");
        playing.Send(SocketMessageType_PlayerSwitchScene, new { area = "z" });
        Assert.Empty(await watching.Drain());

        painting.Send(SocketMessageType_PlayerPaintPoint, new { seed = 7 });
        painting.Send(SocketMessageType_PlayerPaintLine, new { clip = true });
        painting.Send(SocketMessageType_SwitchPaintMode, new { index = 2 });
        Assert.Equal(
            [SocketMessageType_PlayerPaintPoint, SocketMessageType_PlayerPaintLine, SocketMessageType_SwitchPaintMode],
            await watching.Drain());
    }

    [Fact]
    public async Task ALivePlayerIsTakenOverOnlyAfterANewLogInAndTheClientThatLostItComesBackOnceTheOtherIsSilent()
    {
        var (owner, watcher) = (await Player(), await Player());
        var (watching, first, second) = (await Enter(watcher), await Enter(owner), OpenLine());
        // An ordinary request with the saved token is not a new log-in, so it must not open the
        // place to the second line, which shows the same token while the first is still live.
        await owner.Role();
        await watching.Drain();

        second.Heartbeat(owner);
        second.Send(SocketMessageType_AllChannelChatMessage, new { content = "冒名" });
        Assert.Empty(await watching.Drain());
        Assert.False(second.HasMail);

        // This log-in yields a new token while the client object keeps its old one. From here on,
        // Heartbeat(owner) speaks for the old log-in and the explicit proof for the new one.
        var vcode = await RequestCode(owner.Phone);
        var token = (await owner.Post("/web/user/login/phone", new { phone = owner.Phone, vcode }).Data<UmUser>()).token;
        second.Heartbeat(owner.Uid, HeartBeatData.ProofOf(token));
        first.Heartbeat(owner);
        first.Send(Position("c"));
        // Exactly one departure and one arrival: the first line's later heartbeat and position are
        // ignored, or more would follow.
        Assert.Equal([SocketMessageType_PlayerLogoutSocket, SocketMessageType_PlayerLogin], await watching.Drain());

        // A client restarted with the saved token gets in as soon as the old one has missed a heartbeat.
        await owner.Role();
        // Clients beat every 2 seconds, so 3 seconds of quiet are one missed beat. That is enough
        // for another line with a live token to take over, well before the 10 seconds after which
        // a player is declared gone.
        Clock.Advance(TimeSpan.FromSeconds(3));
        await Enter(owner);
        Assert.Equal([SocketMessageType_PlayerLogoutSocket, SocketMessageType_PlayerLogin], await watching.Drain());

        // The one that lost its place still has a live token, and is back by itself once the other has gone quiet.
        Clock.Advance(TimeSpan.FromSeconds(9));
        // The watcher beats at 9 seconds to stay present herself; one second later the silent
        // owner reaches 10 and is dropped.
        watching.Heartbeat(watcher);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(owner.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);
        second.Heartbeat(owner.Uid, HeartBeatData.ProofOf(token));
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());
    }

    [Fact]
    public async Task AnOlderLogInWaitsWhileTheNewerIsInTheMiniGameAndTheNewerAlwaysGetsHerPlaceBack()
    {
        // Both lines belong to one player. The older holds the token from her first log-in, the
        // newer the token from LogInAgain, and the newer has precedence whenever both want the
        // place.
        var (owner, watcher) = (await Player(), await Player());
        var (watching, older, newer) = (await Enter(watcher), await Enter(owner), OpenLine());
        var proof = HeartBeatData.ProofOf(await LogInAgain(owner));
        newer.Heartbeat(owner.Uid, proof);
        newer.Send(Position("c"));
        await watching.Drain();

        // The older client was never told, and goes on as before while the newer one plays.
        newer.Send(SocketMessageType_PlayerSwitchSceneSocket, new { userId = owner.Uid });
        // The older line beats 150 times in these five minutes, and the single logout shows that
        // none of them let it in: the place is held for the newer one during the mini-game.
        Assert.Equal(
            [SocketMessageType_PlayerLogoutSocket], await Beat(TimeSpan.FromMinutes(5), watching, watcher, older, owner));
        Assert.Empty(await InArea(watcher, "c"));

        newer.Heartbeat(owner.Uid, proof);
        var back = await watching.Expect<PlayerControlData_Position>(SocketMessageType_PlayerControl_Position);
        Assert.Equal((owner.Uid, 1.5f), (back.userId, back.ControlData_Position.pos_x));
        // Both lines chat, but just the newer one's text arrives, so the older lost its say as
        // soon as the newer was back.
        older.Send(SocketMessageType_AllChannelChatMessage, new { content = "旧的" });
        newer.Send(SocketMessageType_AllChannelChatMessage, new { content = "新的" });
        Assert.Equal("新的", (await watching.Expect<ChatMessageData>(SocketMessageType_AllChannelChatMessage)).content);
        Assert.Empty(await watching.Drain());

        // In the mini-game for longer than anyone plays it, or gone quiet: the older one stands in until the newer is back.
        foreach (var (away, inMiniGame) in new[] { (TimeSpan.FromMinutes(11), true), (TimeSpan.FromSeconds(12), false) })
        {
            if (inMiniGame)
            {
                newer.Send(SocketMessageType_PlayerSwitchSceneSocket, new { userId = owner.Uid });
            }

            var seen = await Beat(away, watching, watcher, older, owner);
            Assert.Equal([SocketMessageType_PlayerLogoutSocket, SocketMessageType_PlayerLogin], seen);

            // One heartbeat is enough to push the older line out. The newer returns with a
            // position instead of a login because its last place, 1.5, was kept while the older
            // stood in.
            newer.Heartbeat(owner.Uid, proof);
            Assert.Equal(
                [SocketMessageType_PlayerLogoutSocket, SocketMessageType_PlayerControl_Position], await watching.Drain());
            Assert.Equal(1.5f, Assert.Single(await InArea(watcher, "c")).position.pos_x);
            older.Heartbeat(owner);
            older.Send(SocketMessageType_AllChannelChatMessage, new { content = "旧的" });
            // A departure sent by the line that lost the place must not remove the player, who is
            // now present through the other.
            older.Send(SocketMessageType_PlayerSwitchSceneSocket, new { userId = owner.Uid });
            Assert.Empty(await watching.Drain());
        }

        // Logging out on the older one leaves her where she is.
        await owner.Post("/web/user/login/out").Succeeds();
        newer.Send(SocketMessageType_AllChannelChatMessage, new { content = "还在" });
        Assert.Equal([SocketMessageType_AllChannelChatMessage], await watching.Drain());
        Assert.Single(await InArea(watcher, "c"));
    }

    [Fact]
    public async Task NoSocketTakesASilentPlayersPlaceWithoutHerToken()
    {
        var (owner, watcher, gone) = (await Player(), await Player(), await Player());
        var (watching, owning) = (await Enter(watcher), await Enter(owner));
        // Logging out ends the token, so a proof made from it is refused below, both for the owner
        // and for the player it once belonged to.
        await gone.Post("/web/user/login/out").Succeeds();
        await watching.Drain();
        Clock.Advance(TimeSpan.FromSeconds(9));
        watching.Heartbeat(watcher);
        Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(owner.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);

        var stranger = OpenLine();
        // The raw token is refused as well: a heartbeat needs the value that ProofOf derives from
        // it. Another player's valid proof does not help either, as proof and uid must belong
        // together.
        foreach (var proof in new[] { null, "", "forged", owner.Token, ProofOf(watcher), ProofOf(gone) })
        {
            stranger.Heartbeat(owner.Uid, proof);
            stranger.Send(SocketMessageType_AllChannelChatMessage, new { content = "冒名" });
        }

        stranger.Heartbeat(gone);
        stranger.Heartbeat("nobody", ProofOf(owner));
        Assert.Empty(await watching.Drain());
        // An admitted line would have been sent something, so an empty inbox shows that the
        // stranger was never let in, even though the owner's place stood empty.
        Assert.False(stranger.HasMail);
        Assert.Empty(await InArea(watcher, "c"));

        // The owner's own line needs no new log-in, since silence took her place but not her
        // token. She never sent a position, so her return is told as a login.
        owning.Heartbeat(owner);
        owning.Send(SocketMessageType_AllChannelChatMessage, new { content = "我回来了" });
        Assert.Equal([SocketMessageType_PlayerLogin, SocketMessageType_AllChannelChatMessage], await watching.Drain());
        Assert.False(stranger.HasMail);
    }

    [Fact]
    public async Task ACopyOfTheBooksLetsNoSocketPoseAsAPlayer()
    {
        var (owner, watcher) = (await Administrator(), await Player());
        var watching = await Enter(watcher);
        await watching.Drain();
        var database = Path.Combine(DataFolder, "server", "server.sqlite");
        // Without pooling, disposing the connection really closes the database file instead of
        // leaving it open in a pool.
        using var books = new SqliteConnection($"Data Source={database};Pooling=False");
        var kept = books.Query<string>("SELECT token_hash FROM sessions WHERE uid = @Uid", new { owner.Uid }).ToArray();

        var stranger = OpenLine();
        foreach (var copy in kept)
        {
            // Offers the stored hash itself as the proof. It must not be accepted, so what the
            // table holds must differ from what a heartbeat has to show. The owner is an
            // administrator, so an accepted line would be able to paint too.
            stranger.Heartbeat(owner.Uid, copy);
            stranger.Send(SocketMessageType_AllChannelChatMessage, new { content = "冒名" });
            stranger.Send(SocketMessageType_PlayerPaintPoint, new { seed = 7 });
        }

        Assert.Empty(await watching.Drain());
        Assert.False(stranger.HasMail);
        await Enter(owner);
        // A plain login, with no logout before it, also shows that none of the copies had put her
        // online.
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());
    }

    [Fact]
    public async Task APlayerOffToTheMiniGameLeavesAtOnceAndComesBackWhereSheStood()
    {
        var (player, watcher) = (await Player(), await Player());
        var (watching, playing) = (await Enter(watcher), await Enter(player));
        playing.Send(Position("c"));
        await watching.Drain();

        // The message names the watcher, but the sender is the one who leaves. She goes at once,
        // without the 10 seconds that silence would take.
        playing.Send(SocketMessageType_PlayerSwitchSceneSocket, new { userId = watcher.Uid });
        Assert.Equal(player.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);
        Assert.Empty(await InArea(watcher, "c"));
        Assert.Empty(await watching.Drain());

        // Any later heartbeat ends the absence. The kept position is sent out again, so others see
        // her where she stood without her moving.
        playing.Heartbeat(player);
        var back = await watching.Expect<PlayerControlData_Position>(SocketMessageType_PlayerControl_Position);
        Assert.Equal((player.Uid, 1.5f), (back.userId, back.ControlData_Position.pos_x));
        Assert.Single(await InArea(watcher, "c"));
        Assert.Empty(await watching.Drain());
    }

    [Fact]
    public async Task APlayerReturnsToTheSameAreaAfterSilenceAndAfterARestart()
    {
        var (player, watcher) = (await Player(), await Player());
        var (playing, watching) = (await Enter(player), await Enter(watcher));
        playing.Send(Position("e"));
        watching.Send(Position("e"));
        await watching.Drain();

        // Pins the limit from both sides: at 9 seconds of silence nothing is told, at 10 she is
        // gone.
        Clock.Advance(TimeSpan.FromSeconds(9));
        Assert.Empty(await watching.Drain());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(player.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);
        Assert.Empty(await InArea(watcher, "e"));
        playing.Heartbeat(player);
        Assert.Equal([SocketMessageType_PlayerControl_Position], await watching.Drain());

        await Restart();
        // The watcher beats first so that she is present to hear the player. The area survives the
        // restart but the position does not, so the return is told as a login where it was a
        // position above.
        watching.Heartbeat(watcher);
        playing.Heartbeat(player);
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());
        Assert.Single(await InArea(watcher, "e"));
    }

    [Fact]
    public async Task AFloodOfAreaSwitchesHoldsUpNoWriteAndTheLastAreaIsKept()
    {
        var (flooder, other) = (await Player(), await Player());
        var flooding = await Enter(flooder);
        // Odd rounds go to a and even ones to b, so each round is a real change, and the 20,000th
        // leaves her in b. At a quarter of a second each, the server's clock moves 5,000 seconds
        // in all.
        for (var switches = 1; switches <= 20_000; switches++)
        {
            // As fast as the port takes them, but no faster than a player's budget lets them through on the server's clock.
            Clock.Advance(TimeSpan.FromSeconds(0.25));
            flooding.Send(SocketMessageType_PlayerSwitchScene, new { area = switches % 2 == 0 ? "b" : "a" });
            if (switches % 20 == 0)
            {
                await flooding.Drain();
            }
        }

        // A write of its own for each switch held this one up for 9 to 48 s; one write for all that moved takes milliseconds.
        var write = Stopwatch.StartNew();
        await other.Post("/web/user/login/out").Succeeds();
        Assert.InRange(write.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));

        await Restart();
        flooding.Heartbeat(flooder);
        await flooding.Drain();
        // A fresh player asks, as the flooder would be left out of her own list.
        Assert.Single(await InArea(await Player(), "b"));
    }

    [Fact]
    public async Task WhatPlayersDidWhileTheServerWasDownIsToldAfterwards()
    {
        var (quitter, traveller, watcher) = (await Player(), await Player(), await Player());
        await Enter(quitter);
        var (travelling, watching) = (await Enter(traveller), await Enter(watcher));
        travelling.Send(Position("e"));
        await travelling.Drain();

        await Restart();
        // Players who were online before the restart get the usual 10 seconds to report back.
        // Watcher and traveller beat at 5; the quitter never does, so at 10 her departure is told.
        Clock.Advance(TimeSpan.FromSeconds(5));
        watching.Heartbeat(watcher);
        travelling.Heartbeat(traveller);
        travelling.Send(Position("c"));
        // The traveller was in e when the server stopped, so c is a change of area and she must be
        // shown who stands there.
        Assert.Equal(watcher.Uid, (await travelling.ExpectRole(SocketMessageType_PlayerSwitchNewScene)).uid);
        await watching.Drain();
        Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.Equal(quitter.Uid, (await watching.Expect<UidData>(SocketMessageType_PlayerLogoutSocket)).userId);
    }

    [Fact]
    public async Task PlayersWhoHaveNotMovedAreStillShownToANewcomer()
    {
        var (stander, newcomer) = (await Player(), await Player());
        await Enter(stander);
        var line = OpenLine();

        line.Heartbeat(newcomer);
        Assert.Equal(stander.Uid, (await line.ExpectRole(SocketMessageType_PlayerSwitchNewScene)).uid);
        // The answer is not used. Asking for an area also makes the server send the roles of those
        // in it who have no position yet, which is what the next line waits for.
        await InArea(newcomer, "c");
        Assert.Equal(stander.Uid, (await line.ExpectRole(SocketMessageType_PlayerSwitchNewScene)).uid);
    }

    [Fact]
    public async Task TheLongestRoleAndTextsFitOneDatagram()
    {
        var (player, watcher, admin) = (await Player(), await Player(), await Administrator());
        // Each lantern is two chars in a string and four bytes in UTF-8, so this is 200 chars and
        // 400 bytes. Slices below use even lengths so as not to split one.
        var emoji = string.Concat(Enumerable.Repeat("🏮", 100));
        var role = await player.Role();
        role.sign = role.address = role.birthday = role.tag = emoji;
        foreach (var shape in typeof(UmAppearance).GetProperties().Where(property => property.PropertyType == typeof(float)))
        {
            // This value is among the longest a float can be written as, 14 characters, which
            // makes the appearance as large as it gets.
            shape.SetValue(role.umAppearance[0], -1.1754944E-38f);
        }

        await player.Post("/web/user/role/update", role).Data<UmRole>();
        await player.Post("/web/user/role/update/appearance", role.umAppearance[0]).Succeeds();
        await Task.WhenAll(Enumerable.Range(0, 7)
            .Select(place => player.UploadPicture(Samples.Png(), place).Data<ImageEtagVo>()));
        var (watching, playing) = (await Enter(watcher), await Enter(player));

        await player.Get($"/web/user/role/rename?rName={emoji[..20]}").Succeeds();
        Assert.Equal(emoji[..20], (await watching.ExpectRole(SocketMessageType_UpdatePlayerAvatar)).rname);
        await player.Post("/web/user/role/friends/apply", new { rid = watcher.Rid }).Succeeds();
        var seen = (await watching.Expect<InviteData>(SocketMessageType_InviteFriend)).umRoleDto;
        // Of the seven pictures only the one in place 0 travels with the role, and the phone
        // number is left out.
        Assert.Equal((0, null), (Assert.Single(seen.umImages).imageIndex, seen.tel));
        // The sign may arrive shortened, so it has to be a beginning of the full text, not equal
        // to it.
        Assert.StartsWith(seen.sign, emoji, StringComparison.Ordinal);

        // At three bytes a character this is 1,980 bytes of text. It must arrive cut, but not
        // below 600 characters.
        playing.Send(SocketMessageType_AllChannelChatMessage, new { content = new string('长', 660) });
        var longChat = await watching.Expect<ChatMessageData>(SocketMessageType_AllChannelChatMessage);
        Assert.InRange(longChat.content.Length, 600, 659);
        await player.Get($"/web/operate/send/barrage?content={emoji[..100]}").Succeeds();
        Assert.Equal(emoji[..100], (await playing.Expect<StringData>(SocketMessageType_BulletScreen)).content);
        // An announcement of 300 chars arrives whole, whereas the one of 2,000 below is refused
        // with a reason rather than cut.
        await admin.Get($"/web/operate/send/all?content={emoji}{emoji[..100]}").Succeeds();
        Assert.Equal(emoji + emoji[..100], (await watching.Expect<StringData>(SocketMessageType_Notification)).content);
        await admin.Get($"/web/operate/send/all?content={new string('长', 2000)}").IsRefused("不能超过");
    }

    /// <summary>
    /// Lets time pass as the clients of a watcher and of a player beat every two seconds; gives what the watcher saw.
    /// </summary>
    private async Task<List<SocketMessageType>> Beat(TimeSpan time, Line watching, Client watcher, Line playing, Client player)
    {
        List<SocketMessageType> seen = [];
        // The clock moves before the beats, so both clients are 2 seconds silent at most, while a
        // line not passed in grows silent for the whole time. Eleven minutes make 330 rounds; a
        // time that is no multiple of two is rounded up, 3 seconds becoming 4.
        for (var beaten = TimeSpan.Zero; beaten < time; beaten += TimeSpan.FromSeconds(2))
        {
            Clock.Advance(TimeSpan.FromSeconds(2));
            watching.Heartbeat(watcher);
            playing.Heartbeat(player);
            seen.AddRange(await watching.Drain());
        }

        return seen;
    }

    /// <summary>
    /// Gives the new token and leaves the client with its old one, so that a test can act as two
    /// log-ins of the same player.
    /// </summary>
    private async Task<string> LogInAgain(Client player)
    {
        var vcode = await RequestCode(player.Phone);
        return (await player.Post("/web/user/login/phone", new { phone = player.Phone, vcode }).Data<UmUser>()).token;
    }

    /// <summary>
    /// The userId is there for tests that claim someone else's. 1.5 has an exact float form, so it
    /// can be compared for equality after the round trip.
    /// </summary>
    private static object Position(string area, string? userId = null) => new
    {
        messageType = (int)SocketMessageType_PlayerControl_Position,
        userId,
        area,
        ControlData_Position = new { pos_x = 1.5 },
    };

    /// <summary>
    /// Turns a client's current token into what a heartbeat shows in its place.
    /// </summary>
    private static string ProofOf(Client client) => HeartBeatData.ProofOf(client.Token);

    /// <summary>
    /// Lists the players present in the area except the one who asks, so an empty answer can still
    /// mean that she is there herself.
    /// </summary>
    private static Task<UserInfoDto[]> InArea(Client client, string area) =>
        client.Get($"/web/user/info/position?area={area}").Data<UserInfoDto[]>();
}
