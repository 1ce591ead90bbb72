using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class GameManager
{
    /// <summary>The unknown players whom the server is being asked about.</summary>
    private readonly List<string> respawnPlayers = [];

    /// <summary>Changes whenever a scene is left. A reply to a request of an earlier visit spawns nobody.</summary>
    private int visit;

    private void RequestPlayersIn(string area)
    {
        var askedIn = visit;
        new LoginedPlayerList(HttpServiceType.Get, area, needMask: false).StartService(Answered, Failed);

        void Answered(LoginedPlayerResponse reply)
        {
            ZunoDebug.HttpLog("拉取当前登录场景已登录玩家信息返回码" + reply.code);
            if (reply.code != ReplyCode.Success)
            {
                Failed(reply.message);
                return;
            }

            var entries = reply.data ?? [];
            ZunoDebug.HttpLog("拉取当前登录场景已登录玩家信息成功!" + entries.Length);
            if (askedIn == visit)
            {
                SpawnNetworkPlayer(entries);
            }
        }

        static void Failed(string reason) => ZunoDebug.HttpLog("拉取当前登录场景已登录玩家信息失败!" + reason);
    }

    private void RequestPlayer(string uid, ControlData_Position pose)
    {
        var askedIn = visit;
        respawnPlayers.Add(uid);
        new UserInfo_Uid(HttpServiceType.Get, uid, needMask: false).StartService(Answered, Failed);

        void Answered(UmUserResponse reply)
        {
            ZunoDebug.HttpLog("查询用户信息返回码" + reply.code);
            if (reply is not { code: ReplyCode.Success, data.umRole: [{ } role, ..] })
            {
                Failed(reply.message);
            }
            else if (askedIn == visit)
            {
                respawnPlayers.Remove(uid);
                SpawnNetworkPlayer(role, pose);
            }
        }

        void Failed(string reason)
        {
            ZunoDebug.HttpLog("查询用户信息失败!" + reason);
            if (askedIn == visit)
            {
                respawnPlayers.Remove(uid);
            }
        }
    }
}
