using Zuno.Server.Storage;

namespace Zuno.Server.Social;

/// <summary>Friendships and open invitations.</summary>
internal static class SocialTables
{
    private const string Columns = "id, kind, from_uid AS FromUid, to_uid AS ToUid, created";

    extension(Store store)
    {
        public string[] FriendsOf(string uid) =>
            store.All<string>("SELECT friend_uid FROM friends WHERE uid = @uid ORDER BY rowid", new { uid });

        public Invitation[] InvitationsTo(string uid) =>
            store.All<Invitation>($"SELECT {Columns} FROM invitations WHERE to_uid = @uid ORDER BY rowid", new { uid });

        public Invitation[] InvitationsFrom(string uid) =>
            store.All<Invitation>($"SELECT {Columns} FROM invitations WHERE from_uid = @uid", new { uid });

        /// <summary>Asking again only renews the time, so a client that missed the second notice can still answer.</summary>
        public Invitation Invite(InvitationKind kind, string from, string to) => store.First<Invitation>(
            $"""
            INSERT INTO invitations (id, kind, from_uid, to_uid, created) VALUES (@id, @kind, @from, @to, @Time)
            ON CONFLICT DO UPDATE SET created = @Time
            RETURNING {Columns}
            """,
            new { id = Ids.New(), kind, from, to, store.Time })!;

        /// <summary>Closes an invitation for its addressee to answer; to anyone else it does not exist.</summary>
        public Invitation TakeInvitation(InvitationKind kind, string id, string to) => store.First<Invitation>(
            $"DELETE FROM invitations WHERE id = @id AND kind = @kind AND to_uid = @to RETURNING {Columns}", new { id, kind, to })
            ?? throw new RefusedException("该申请不存在或已处理!");

        public void CloseInvitation(Invitation invitation) => store.Execute("DELETE FROM invitations WHERE id = @Id", invitation);
    }
}
