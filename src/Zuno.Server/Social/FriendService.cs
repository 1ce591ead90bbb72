/*
 * Lets one role ask another to be friends, lets the other accept or reject, and lists friends and
 * open invitations. A request lives as an invitation row until AnswerAsync takes it, and an
 * accepted one becomes two rows in friends. Changes run as write transactions, so a refusal part
 * way undoes the steps before it. The other role is told through the presence hub.
 */
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Social;

/// <summary>Friend requests and their answers, the friend list, and the list of all open invitations.</summary>
internal sealed class FriendService(Database database, PresenceHub presence)
{
    private const int Accept = 1;
    private const int Reject = 2;

    public void Map(ApiRouter api)
    {
        api.Post("/web/user/role/friends/apply", Access.User).Runs(InviteAsync);
        api.Get("/web/user/role/friends/apply/audit", Access.User).Runs(AnswerAsync);
        api.Get("/web/user/role/friends/apply/list", Access.User).Runs(ListInvitations);
        api.Get("/web/user/role/friends/info", Access.User).Runs(ListFriends);
    }

    private Task InviteAsync(Call call)
    {
        var request = call.Body<FriendInviteResquest>();
        return database.WriteAsync(store =>
        {
            var asker = store.Role(call.Uid);
            var asked = store.RoleByRid(request.rid).uid;
            Refuse.If(asked == call.Uid, "不能添加自己为好友!");
            // Checking one direction is enough, because an accepted request stores the friendship
            // in both.
            Refuse.If(store.FriendsOf(call.Uid).Contains(asked), "你们已经是好友了!");
            presence.Tell(store, asked, Datagram.Invite(store.Invite(InvitationKind.Friend, call.Uid, asked), asker));
        });
    }

    private Task AnswerAsync(Call call) => database.WriteAsync(store =>
    {
        var answer = call.Number("status");
        Refuse.Unless(answer is Accept or Reject, "请选择接受或拒绝!");
        // Taking the invitation deletes it, so a second answer to the same applyId is refused. It
        // must also be addressed to the caller.
        var asker = store.TakeInvitation(InvitationKind.Friend, call.Text("applyId"), call.Uid).FromUid;
        var asked = store.Role(call.Uid);
        if (answer == Accept)
        {
            // FriendsOf looks only at uid, so each of the two needs a row of their own.
            store.Execute(
                "INSERT INTO friends (uid, friend_uid) VALUES (@asker, @uid), (@uid, @asker)", new { asker, asked.uid });
            presence.Tell(store, asker, Datagram.About(asked, SocketMessageType_AddFriend));
        }

        // If the two had asked each other, this one answer settles both requests.
        var crossed = store.InvitationsTo(asker)
            .FirstOrDefault(open => open.Kind == InvitationKind.Friend && open.FromUid == call.Uid);
        if (crossed is not null)
        {
            store.CloseInvitation(crossed);
        }

        // After an accept this goes out as well if the requests crossed. Say A and B asked each
        // other and B accepts: A gets the new friend, B's own request is deleted, and this message
        // makes A's client drop the row it still shows for B.
        if (answer == Reject || crossed is not null)
        {
            presence.Tell(store, asker, Datagram.About(asked, SocketMessageType_RejectFriend));
        }
    });

    /// <summary>
    /// Holds friend and mate requests alike, told apart by type. An asker whose role can't be found
    /// is left out, where Role would refuse the whole list.
    /// </summary>
    private UmRoleApplyListD[] ListInvitations(Call call) => database.Read(store =>
    {
        var rid = store.Role(call.Uid).rid;
        var entries =
            from invitation in store.InvitationsTo(call.Uid)
            let asker = store.FindRole(invitation.FromUid)
            where asker is not null
            select new UmRoleApplyListD
            {
                applyId = invitation.Id,
                applyRoleId = asker.rid,
                applyUid = asker.uid,
                createTime = invitation.Created,
                updateTime = invitation.Created,
                rid = rid,
                type = (int)invitation.Kind,
                umRole = asker,
            };
        return entries.ToArray();
    });

    private UmRole[] ListFriends(Call call)
    {
        // The array is filled inside the read, since the connection closes when Read returns.
        // Online state is not in the database, so it is added afterwards.
        var friends = database.Read(store => store.FriendsOf(call.Uid).Select(store.FindRole).OfType<UmRole>().ToArray());
        foreach (var friend in friends)
        {
            friend.isOnline = (int)presence.StateOf(friend.uid);
        }

        return friends;
    }
}
