using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>Asks another player to be a friend, which is also a daily mission.</summary>
public static class Befriending
{
    public static void Ask(UmRole other)
    {
        var request = Json.Serialize(new FriendInviteResquest { rid = other.rid, applyRoleId = ZunoDataManager.Get().Role.rid });
        new FriendInvite(HttpServiceType.Post, request, needMask: true).Ask("添加好友请求发送", _ => Sent(), "好友申请发送失败!");
    }

    private static void Sent()
    {
        Views.Toast("好友申请已发送!");
        DailyMissionManager.Get().SetDailyMissionCompleteState(DailyMission.AskFriend);
    }
}
