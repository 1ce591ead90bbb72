using Zuno.Net;
using Zuno.Protocol;

namespace Zuno.World;

public sealed partial class GameManager
{
    /// <summary>Building a full area's avatars in one frame would stall it.</summary>
    private const int SpawnsPerFrame = 8;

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
            Run(SpawnFewAtATime(entries, askedIn));
        }

        static void Failed(string reason) => ZunoDebug.HttpLog("拉取当前登录场景已登录玩家信息失败!" + reason);
    }

    /// <summary>Those who wait their turn count as asked about, so that their positions start no further requests.</summary>
    private IEnumerator SpawnFewAtATime(UserInfoDto[] entries, int askedIn)
    {
        if (askedIn == visit)
        {
            respawnPlayers.AddRange(UidsIn(entries));
        }

        foreach (var few in entries.Chunk(SpawnsPerFrame).TakeWhile(_ => askedIn == visit))
        {
            UidsIn(few).ForEach(uid => respawnPlayers.Remove(uid));
            SpawnNetworkPlayer(few);
            yield return null;
        }

        static List<string> UidsIn(UserInfoDto[] some) => [.. some.Select(entry => entry?.umrole?.uid).OfType<string>()];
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
