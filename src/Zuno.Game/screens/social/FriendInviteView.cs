/*
 * Sends the player's answer to a friend request and tells the list when the server has replied.
 * Both buttons go through RespondFriendInvite, which differs only in the status sent, the wording
 * and the callback that runs.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.Screens.Social;

/// <summary>The row of a friend request.</summary>
public sealed class FriendInviteView : InviteView
{
    private const int Accepted = 1;
    private const int Rejected = 2;

    private Action<FriendInviteView>? onAccept;
    private Action<FriendInviteView>? onReject;

    public void Initialize(
        string id, string? askedAt, UmRole asker, Action<FriendInviteView>? accepted, Action<FriendInviteView>? rejected)
    {
        Show(id, askedAt, asker);
        (onAccept, onReject) = (accepted, rejected);
    }

    public override void Accept() => RespondFriendInvite(Accepted);

    public override void Reject() => RespondFriendInvite(Rejected);

    public void RespondFriendInvite(int status)
    {
        // Kept from before the request, since umRole may name another asker by the time of the
        // reply; the callback is then skipped, but the toast still appears.
        var asker = umRole;
        var (verb, answered) = status == Accepted ? ("接受", onAccept) : ("拒绝", onReject);
        var roleId = ZunoDataManager.Get().Role.rid;
        new RespondFriendInvite(HttpServiceType.Get, applyId, roleId, status, needMask: true).Ask("好友申请", _ =>
        {
            if (StillShows(asker))
            {
                answered?.Invoke(this);
            }

            Toast(verb + "好友申请!");
        });
    }
}
