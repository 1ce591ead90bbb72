/*
 * Plays friendships and pairings through between several players, from request to answer to
 * ending, and checks both the web replies and the messages pushed to players in the world.
 * Requests and answers go over the web through the small helpers at the end, while a line, got by
 * entering the world or by a heartbeat, receives what the server pushes. The steps within a test
 * build on each other: an invitation must exist before its applyId can be answered, and messages
 * are read from a line after the call that causes them.
 */
namespace Zuno.Server.Tests;

public class SocialTests : ServerTest
{
    /// <summary>
    /// Runs one friendship through refusal, a second request, acceptance, chat and log-out.
    /// </summary>
    [Fact]
    public async Task OnlyTheInvitedPlayerCanAnswerAFriendRequest()
    {
        var (asker, asked, bystander) = (await Player(), await Player(), await Player());
        var (askerLine, askedLine) = (await Enter(asker), await Enter(asked));
        await AskFriend(asker, asker).IsRefused();

        // The body also names a bystander's role, yet the invitation must show the asker: who
        // applies follows from the session, not from the request.
        await asker.Post("/web/user/role/friends/apply", new { rid = asked.Rid, applyRoleId = bystander.Rid }).Succeeds();
        var refused = await askedLine.Expect<InviteData>(SocketMessageType_InviteFriend);
        Assert.Equal(asker.Uid, refused.umRoleDto.uid);
        // Neither the asker nor the service for pairings can settle this request. It must stay
        // open through both attempts, since the invited player then rejects it with status 2.
        await AnswerFriend(asker, refused.applyId, 1).IsRefused();
        await asked.Get($"/web/user/pair/approve?applyId={refused.applyId}").IsRefused();
        await AnswerFriend(asked, refused.applyId, 2).Succeeds();
        Assert.Equal(asked.Uid, (await askerLine.ExpectRole(SocketMessageType_RejectFriend)).uid);

        // Asking twice and then asking back all succeed, but must leave a single open invitation,
        // the asker's, for the asked player.
        await AskFriend(asker, asked).Succeeds();
        await AskFriend(asker, asked).Succeeds();
        await AskFriend(asked, asker).Succeeds();
        var open = Assert.Single(await Invitations(asked));
        Assert.Equal((1, 0, asker.Rid), (open.type, open.status, open.umRole.rid));
        await AnswerFriend(asked, open.applyId, 1).Succeeds();
        Assert.Equal(asked.Uid, (await askerLine.ExpectRole(SocketMessageType_AddFriend)).uid);

        // Accepting must also leave nothing open in the other direction, although the asked player
        // had asked back.
        Assert.Empty(await Invitations(asker));
        await AskFriend(asked, asker).IsRefused("已经是好友");
        Assert.Equal(1, Assert.Single(await Friends(asker)).isOnline);
        // The bystander passes the asker's role id and gets an empty list, so friends are not
        // shown to others.
        Assert.Empty(await bystander.Get($"/web/user/role/friends/info?roleId={asker.Rid}").Data<UmRole[]>());

        // A message on the team channel reaches the friend. After the log-out, 2 stands for
        // offline both in the pushed message and in the list, where 1 was online.
        askerLine.Send(SocketMessageType_TeamChannelChatMessage, new { content = "朋友们好" });
        Assert.Equal("朋友们好", (await askedLine.Expect<ChatMessageData>(SocketMessageType_TeamChannelChatMessage)).content);
        await asked.Post("/web/user/login/out").Succeeds();
        Assert.Equal(2, (await askerLine.Expect<FriendOnlineData>(SocketMessageType_FriendOnline)).type);
        Assert.Equal(2, Assert.Single(await Friends(asker)).isOnline);
    }

    [Fact]
    public async Task AnInvitationSentBeforeThePlayerEntersTheWorldArrivesThen()
    {
        var (asker, asked) = (await Player(), await Player());
        await AskFriend(asker, asked).Succeeds();
        // The line is opened after the request was made, so the invitation can arrive only if the
        // server kept it and delivers it once the heartbeat brings the player in.
        var line = OpenLine();

        line.Heartbeat(asked);

        Assert.Equal(asker.Uid, (await line.Expect<InviteData>(SocketMessageType_InviteFriend)).umRoleDto.uid);
    }

    [Fact]
    public async Task APlayerHasOneMateEvenWhenAcceptingTwoAtOnce()
    {
        var bride = await Player(sex: 0);
        Client[] suitors = [await Player(sex: 1), await Player(sex: 1)];
        Line[] lines = [await Enter(suitors[0]), await Enter(suitors[1])];
        // Two players of the same sex cannot pair.
        await AskMate(suitors[0], suitors[1]).IsRefused("无法");
        // A refused proposal must not stop the same suitor from asking again below.
        await AskMate(suitors[1], bride).Succeeds();
        await bride.Get($"/web/user/pair/refuse?applyId={(await Invitations(bride))[0].applyId}").Succeeds();
        await lines[1].ExpectRole(SocketMessageType_RejectMate);
        await AskMate(suitors[0], bride).Succeeds();
        await AskMate(suitors[1], bride).Succeeds();

        var open = await Invitations(bride);
        // Both approvals run at once, to catch a server that checks for a mate and stores the new
        // one in separate steps.
        var answers = await Task.WhenAll(open.Select(entry => bride.Get($"/web/user/pair/approve?applyId={entry.applyId}")));

        // The index is shared by answers, invitations, suitors and lines, which relies on the list
        // giving invitations in the order they were sent. If answers[1] succeeded, suitors[1] is
        // the mate and suitors[1 - 1], the first, is turned down.
        var chosen = Array.IndexOf(answers, Assert.Single(answers, answer => answer.Code == 1));
        Assert.Equal(bride.Uid, (await lines[chosen].ExpectRole(SocketMessageType_AddMate)).uid);
        Assert.Equal((suitors[chosen].Uid, bride.Rid), ((await bride.Role()).pairUid, (await suitors[chosen].Role()).pairRid));
        await AskMate(suitors[1 - chosen], bride).IsRefused("已拥有");

        await bride.Get("/web/user/pair/release").Succeeds();
        await lines[chosen].ExpectRole(SocketMessageType_RemoveMate);
        Assert.Null((await suitors[chosen].Role()).pairUid);
    }

    /// <summary>
    /// Gives the leaver a friend, a mate, a picture and a purchase before the account is cancelled.
    /// </summary>
    [Fact]
    public async Task ADeletedAccountLeavesNothingDangling()
    {
        var (leaver, mate) = (await Player(sex: 0), await Player(sex: 1));
        var line = await Enter(mate);
        await Enter(leaver);
        await AskFriend(leaver, mate).Succeeds();
        await AnswerFriend(mate, (await line.Expect<InviteData>(SocketMessageType_InviteFriend)).applyId, 1).Succeeds();
        await AskMate(leaver, mate).Succeeds();
        var proposal = await line.Expect<InviteData>(SocketMessageType_InviteMate);
        await mate.Get($"/web/user/pair/approve?applyId={proposal.applyId}").Succeeds();
        var picture = await leaver.UploadPicture(Samples.Png(), 0).Data<ImageEtagVo>();
        await leaver.Get("/web/mall/user/stproduct/buy?productId=3").Data<string>();
        // Empties the line, so that the next drain holds just what the cancellation sends.
        await line.Drain();

        await leaver.Post("/web/user/cancel").Succeeds();

        // The order counts too: the ties are removed before the log-out is announced.
        Assert.Equal(
            [SocketMessageType_RemoveFriend, SocketMessageType_RemoveMate, SocketMessageType_PlayerLogout], await line.Drain());
        Assert.Empty(await Friends(mate));
        Assert.Null((await mate.Role()).pairUid);
        await mate.Get($"/web/user/info/{leaver.Uid}").IsRefused();
        // The uploaded picture must go with the account, so its address no longer serves a
        // download.
        await Assert.ThrowsAsync<HttpRequestException>(() => Client.Download($"{Server.HttpAddress}/bucket/{picture.eTag}"));
    }

    private static Task<Answer> AskFriend(Client from, Client to) =>
        from.Post("/web/user/role/friends/apply", new { rid = to.Rid });

    private static Task<Answer> AskMate(Client from, Client to) => from.Get($"/web/user/pair/apply?rid={to.Rid}");

    /// <summary>
    /// The role id is the answering client's own; status 1 accepts and 2 rejects.
    /// </summary>
    private static Task<Answer> AnswerFriend(Client client, string id, int status) =>
        client.Get($"/web/user/role/friends/apply/audit?applyId={id}&roleId={client.Rid}&status={status}");

    private static Task<UmRoleApplyListD[]> Invitations(Client client) =>
        client.Get($"/web/user/role/friends/apply/list?roleId={client.Rid}").Data<UmRoleApplyListD[]>();

    private static Task<UmRole[]> Friends(Client client) =>
        client.Get($"/web/user/role/friends/info?roleId={client.Rid}").Data<UmRole[]>();
}
