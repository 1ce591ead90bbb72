/*
 * Pairs two roles by request and answer, and parts them again. A pair is held as mate_uid on both
 * role rows, so accepting and releasing change both sides within one write transaction. Requests
 * share the invitations table with friend requests and are kept apart by their kind. Each change
 * is told to the other role through the presence hub.
 */
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Social;

/// <summary>Pairing two roles as mates, and parting them.</summary>
internal sealed class MateService(Database database, PresenceHub presence)
{
    public void Map(ApiRouter api)
    {
        api.Get("/web/user/pair/apply", Access.User).Runs(InviteAsync);
        api.Get("/web/user/pair/approve", Access.User).Runs(AcceptAsync);
        api.Get("/web/user/pair/refuse", Access.User).Runs(RejectAsync);
        api.Get("/web/user/pair/release", Access.User).Runs(ReleaseAsync);
    }

    private Task InviteAsync(Call call) => database.WriteAsync(store =>
    {
        var asker = store.Role(call.Uid);
        var asked = store.RoleByRid(call.Text("rid"));
        RequireFreeToPair(asker, asked);
        presence.Tell(store, asked.uid, Datagram.Invite(store.Invite(InvitationKind.Mate, call.Uid, asked.uid), asker));
    });

    private Task AcceptAsync(Call call) => database.WriteAsync(store =>
    {
        var asker = store.TakeInvitation(InvitationKind.Mate, call.Text("applyId"), call.Uid).FromUid;
        // Checked again because either role may have found a mate since the request was sent. A
        // refusal here also undoes the deletion of the invitation just taken.
        RequireFreeToPair(store.Role(call.Uid), store.Role(asker));
        Pair(store, call.Uid, asker);
        Pair(store, asker, call.Uid);
        // The caller's role is read again after both updates, so the notice is built with its new
        // pairUid.
        presence.Tell(store, asker, Datagram.About(store.Role(call.Uid), SocketMessageType_AddMate));
    });

    private Task RejectAsync(Call call) => database.WriteAsync(store =>
    {
        var invitation = store.TakeInvitation(InvitationKind.Mate, call.Text("applyId"), call.Uid);
        presence.Tell(store, invitation.FromUid, Datagram.About(store.Role(call.Uid), invitation.RejectionMessage));
    });

    private Task ReleaseAsync(Call call) => database.WriteAsync(store =>
    {
        var mate = store.Role(call.Uid).pairUid;
        Refuse.If(mate is null, "你还没有伴侣!");
        // Clears both sides in one statement; otherwise the former mate would still count as taken
        // in RequireFreeToPair.
        store.Execute("UPDATE roles SET mate_uid = NULL WHERE uid IN (@Uid, @mate)", new { call.Uid, mate });
        presence.Tell(store, mate, Datagram.About(store.Role(call.Uid), SocketMessageType_RemoveMate));
    });

    private static void RequireFreeToPair(UmRole own, UmRole other)
    {
        // This also stops a role from pairing with itself, as its sex equals its own.
        Refuse.If(own.sex == other.sex, "无法与该角色配对!");
        Refuse.Unless(own.pairUid is null, "已拥有情侣!");
        Refuse.Unless(other.pairUid is null, "对方已拥有情侣!");
    }

    /// <summary>Sets one side of a pair, and withdraws the mate requests that it had sent or received.</summary>
    private void Pair(Store store, string uid, string mate)
    {
        store.Execute("UPDATE roles SET mate_uid = @mate WHERE uid = @uid", new { uid, mate });
        // The accepted request is already deleted, so only the others are found here. If the two
        // had asked each other, the first Pair call closes the crossed request and the second no
        // longer sees it.
        Invitation[] open = [.. store.InvitationsFrom(uid), .. store.InvitationsTo(uid)];
        foreach (var invitation in open.Where(invitation => invitation.Kind == InvitationKind.Mate))
        {
            store.CloseInvitation(invitation);
            // The notice goes to the receiver of the request and carries its sender's role. For a
            // request that this role had received, that receiver is the role itself, whose list
            // then loses the entry.
            presence.Tell(store, invitation.ToUid, Datagram.About(store.Role(invitation.FromUid), invitation.RejectionMessage));
        }
    }
}
