/*
 * Turns friend and mate requests into rows and keeps the reminder dots in step with their number.
 * Requests come from the log-in's list through RefreshInvitationList or singly through the Receive
 * methods, and both ways end in Receive, which keeps one row for each asker in each list.
 * Accepting, rejecting or withdrawing a request removes rows, and each such path then calls
 * UpdateMessageReminder.
 */
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

// The friend and mate requests on the message panel's first page, one row for each asker, and the dots that count them.
public sealed partial class GameView
{
    private const int FriendRequest = 1;
    private const int Pending = 0;

    private RowList<FriendInviteView> friendMessages = null!;
    private RowList<MateInviteView> mateMessages = null!;
    private Node[] requestDots = [];

    /// <summary>The log-in's list is read once, or the requests answered since would come back.</summary>
    private InviteListResponse? readInviteList;

    public void RefreshInvitationList()
    {
        // A list that was read before gives null, so the loop has nothing to do and only the dots
        // are refreshed.
        var unread = Data.InviteListResp == readInviteList ? null : Data.InviteListResp?.data;
        readInviteList = Data.InviteListResp;
        foreach (var entry in (unread ?? []).Where(entry => entry is { umRole.IsSomebody: true }))
        {
            var invitation = new InviteData { applyId = entry.applyId, time = entry.createTime, umRoleDto = entry.umRole };
            // A friend request of type 1 needs status 0: with status 1 it fails here, and its type
            // also keeps it out of the branch below.
            if (entry is { type: FriendRequest, status: Pending })
            {
                ReceiveFriendInvitation(invitation);
            }
            else if (entry.type != FriendRequest && Data.UmRole_Mate is null)
            {
                ReceiveMateInvitation(invitation);
            }
        }

        UpdateMessageReminder();
    }

    public void ReceiveFriendInvitation(InviteData data) => Receive(data, friendMessages, row =>
        row.Initialize(data.applyId, data.time, data.umRoleDto, AcceptFriendInvitation, RejectFriendInvitation));

    public void ReceiveMateInvitation(InviteData data) => Receive(data, mateMessages, row =>
        row.Initialize(data.applyId, data.time, data.umRoleDto, AcceptMateInvitation, RejectMateInvitation));

    public void AcceptFriendInvitation(FriendInviteView row)
    {
        // The role is taken from the row before the row is destroyed.
        AddFriend(row.umRole);
        Dismiss(row);
    }

    /// <summary>One mate answers every request for one.</summary>
    public void AcceptMateInvitation()
    {
        mateMessages.Clear();
        // The mate comes from Data, not from the row that was accepted, so Data must hold the new
        // mate before this is called.
        ShowMate(Data.UmRole_Mate);
        UpdateMessageReminder();
    }

    public void RejectFriendInvitation(FriendInviteView row) => Dismiss(row);

    public void RejectMateInvitation(MateInviteView row) => Dismiss(row);

    /// <summary>
    /// Takes back the asker's request by uid; with no such row, nothing is removed.
    /// </summary>
    public void RejectFriend(UmRole role) => Withdraw(role, friendMessages);

    public void RejectMate(UmRole role) => Withdraw(role, mateMessages);

    public void UpdateMessageReminder()
    {
        // Two friend requests and one mate request show 3 on both dots; at 0 the dots are hidden.
        var count = friendMessages.Count + mateMessages.Count;
        foreach (var dot in requestDots)
        {
            dot.IsActive = count > 0;
            Child<Label>("count", dot).Text = $"{count}";
        }
    }

    private void BindInvitations()
    {
        // The message tabs must be bound before this, since the rows and one of the dots belong to
        // the invitation tab.
        var tab = messageTabs[InvitationPage];
        // Both lists put their rows into the same content node but count them apart.
        friendMessages = Rows<FriendInviteView>("viewport/content", UI_Type_Enum.UI_FriendInvite, tab.Page);
        mateMessages = Rows<MateInviteView>("viewport/content", UI_Type_Enum.UI_MateInvite, tab.Page);
        requestDots = [Child("messagebtn/reminding", TopRight), Child("reminding", tab.Button)];
    }

    private void Receive<TRow>(InviteData data, RowList<TRow> rows, Action<TRow> initialize) where TRow : InviteView
    {
        // A request without a role has nobody to show or answer, so it is dropped.
        if (data.umRoleDto is not { } asker)
        {
            return;
        }

        // A repeated request updates the row with its new applyId and time, so the answer goes to
        // the latest one and the count stays the same.
        if (rows.FirstOrDefault(row => row.umRole.uid == asker.uid) is { } earlier)
        {
            earlier.UpdateView(data.applyId, data.time);
        }
        else
        {
            initialize(rows.Add());
        }

        UpdateMessageReminder();
    }

    private void Withdraw<TRow>(UmRole asker, RowList<TRow> rows) where TRow : InviteView
    {
        rows.RemoveAll(row => row.umRole.uid == asker.uid);
        UpdateMessageReminder();
    }

    private void Dismiss(InviteView row)
    {
        // The row goes first, because the reminder counts the rows that are left.
        row.Destroy();
        UpdateMessageReminder();
    }
}
