/*
 * Sends requests to the rig's stub server and checks which callback hears of the reply, and with
 * what text. Settle has to run before each check, since the outcomes arrive only then.
 */
using Zuno.Game.Tests.Net;
using Zuno.Net;
using Zuno.Screens;

namespace Zuno.Game.Tests.Screens;

public sealed class RequestTests
{
    [Fact]
    public void OnlyAWholeReplySucceedsAndEveryOtherIsTold() => ClientRig.Run(rig =>
    {
        (string Reply, string Outcome)[] cases =
        [
            ("""{"code":1,"data":{"uid":"u1"}}""", "u1"),
            ("""{"code":1,"message":"成功"}""", "查询失败!"),
            ("""{"code":0,"message":"请先登录!","data":{"uid":"u1"}}""", "请先登录!"),
            ("""{"code":0}""", "查询失败!"),
            ("<html>", "查询失败!"),
        ];
        // A success needs code 1 and data. Without data the server's "成功" is not shown as an
        // error; with code 0 its message is told even if data came along. The single expected
        // entry also rules out a second callback.
        foreach (var (text, expected) in cases)
        {
            List<string> outcomes = [];
            rig.Server.Answer("/web/user/info", text);
            new UserInfo(HttpServiceType.Get, needMask: false)
                .Ask("查询", reply => outcomes.Add(reply.data.uid), tell: outcomes.Add);
            rig.Settle();
            Assert.Equal([expected], outcomes);
        }

        var told = "";
        rig.Server.Answer("/web/user/login/out", """{"code":1,"data":false,"message":"请稍后再试"}""");
        // Code 1 alone is not enough here: the test on data returns false, so the refusal text is
        // told with the server's message after it.
        new Logout(HttpServiceType.Post, needMask: false)
            .Ask("登出", _ => { }, "网络异常!", reply => reply.data, text => told = text, refusal: "登出失败!");
        rig.Settle();
        Assert.Equal("登出失败!请稍后再试", told);

        // Stays null if the callback never runs, so 0 proves that missing data reached it as an
        // empty array.
        int? friends = null;
        rig.Server.Answer("/web/user/role/friends/info", """{"code":1}""");
        new FriendList(HttpServiceType.Get, "r1", needMask: false).Query("查询", reply => friends = reply.data.Length);
        rig.Settle();
        Assert.Equal(0, friends);
    });
}
