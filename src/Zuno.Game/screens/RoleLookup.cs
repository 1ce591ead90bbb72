using Zuno.Net;
using Zuno.Protocol;
using Zuno.World;

namespace Zuno.Screens;

/// <summary>Gets another user's role from the server.</summary>
public static class RoleLookup
{
    /// <param name="failed">Also runs for a user who has no role.</param>
    public static void Fetch(string uid, bool needMask, Action<UmRole> found, Action? failed = null) =>
        new UserInfo_Uid(HttpServiceType.Get, uid, needMask)
            .Query(
                "查询用户信息",
                reply => found(reply.data.umRole[0]),
                failed,
                accepts: reply => reply.data.umRole is [{ IsSomebody: true }, ..]);
}
