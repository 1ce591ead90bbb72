using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Accounts;

/// <summary>Reads users as replies carry them. The password hash is never among the columns.</summary>
internal static class UserTable
{
    extension(Store store)
    {
        /// <summary>The whole record, for its owner or an administrator.</summary>
        public UmUser PrivateUser(string uid)
        {
            var user = store.First<UmUser>(
                "SELECT uid, account, tel, is_admin AS isAdmin, consume FROM users WHERE uid = @uid", new { uid });
            Refuse.If(user is null, "用户不存在!");
            var role = store.FindRole(uid);
            role?.tel = user.tel;
            user.umRole = role is null ? [] : [role];
            return user;
        }

        /// <summary>As much of the record as the viewer may see.</summary>
        public UmUser UserSeenBy(Session viewer, string uid)
        {
            var user = store.PrivateUser(uid);
            if (viewer.Uid == uid || viewer.IsAdministrator)
            {
                return user;
            }

            user.umRole.FirstOrDefault()?.tel = null;
            return new UmUser { uid = user.uid, isAdmin = user.isAdmin, umRole = user.umRole };
        }

        public string? FindUidByPhone(string phone) =>
            store.First<string>("SELECT uid FROM users WHERE tel = @phone", new { phone });

        public string UidByPhone(string phone) => store.FindUidByPhone(phone) ?? throw new RefusedException("该手机号尚未注册!");
    }
}
