/*
 * Answers look-ups, log-out and deletion for accounts; Map ties each route to its handler and the
 * access it demands. Look-ups go through database.Read, and changes through database.WriteAsync,
 * whose callback also brings the presence hub up to date. Deletion keeps an order: farewells,
 * presence, pictures, then the user's row.
 */
using Zuno.Server.Api;
using Zuno.Server.Presence;
using Zuno.Server.Roles;
using Zuno.Server.Social;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>Looking users up, logging out and deleting an account.</summary>
internal sealed class AccountService(Database database, PresenceHub presence, FileBucket pictures)
{
    public void Map(ApiRouter api)
    {
        api.Get("/web/user/info/{uid}", Access.User).Runs(ById);
        api.Get("/web/user/info/phone", Access.Administrator).Runs(ByPhone);
        api.Post("/web/user/login/out", Access.User).Runs(LogOutAsync);
        api.Post("/web/user/cancel", Access.User).Runs(DeleteAsync);
    }

    /// <summary>
    /// UserSeenBy gives the owner or an administrator the whole record; others get no account name,
    /// phone or spending.
    /// </summary>
    private UmUser ById(Call call) => database.Read(store => store.UserSeenBy(call.Session, call.Text("uid")));

    private UmUser ByPhone(Call call) => database.Read(store => store.PrivateUser(store.UidByPhone(call.Text("phone"))));

    private Task LogOutAsync(Call call) => database.WriteAsync(store =>
    {
        store.CloseSession(call.Token);
        // An account without an avatar has no role, so closing its session is enough.
        if (store.FindRole(call.Uid) is { } role)
        {
            presence.LogOut(store, role, call.Token);
        }
    });

    private Task DeleteAsync(Call call) => database.WriteAsync(store =>
    {
        if (store.FindRole(call.Uid) is { } role)
        {
            // Friends and invitations are read from the store, so this comes before the user is
            // deleted.
            SayFarewell(store, role);
            presence.LogOut(store, role);
            foreach (var picture in store.PicturesOf(call.Uid))
            {
                // Removing a file cannot be rolled back, so it waits for the commit.
                store.AfterCommit(() => pictures.Remove(picture.cosEtag));
            }
        }

        store.Execute("DELETE FROM users WHERE uid = @Uid", new { call.Uid });
    });

    /// <summary>Tells everyone whose screens show this role as a friend, a mate or an open invitation.</summary>
    private void SayFarewell(Store store, UmRole role)
    {
        foreach (var friend in store.FriendsOf(role.uid))
        {
            presence.Tell(store, friend, Datagram.About(role, SocketMessageType_RemoveFriend));
        }

        if (role.pairUid is { } mate)
        {
            presence.Tell(store, mate, Datagram.About(role, SocketMessageType_RemoveMate));
        }

        foreach (var invitation in store.InvitationsFrom(role.uid))
        {
            presence.Tell(store, invitation.ToUid, Datagram.About(role, invitation.RejectionMessage));
        }
    }
}
