using System.Net.Http.Headers;

namespace Zuno.Server.Tests;

public class RightsTests : ServerTest
{
    private static readonly string[] ForAnyone =
    [
        "GET user/sms", "POST user/login", "POST user/login/phone", "POST user/register", "POST user/register/phone",
    ];

    private static readonly string[] ForAdministrators =
    [
        "GET scenes/operate", "GET scenes/info", "POST activity/save", "GET activity/del", "GET user/info/phone",
        "GET mall/user/stproduct/cdk/check", "GET operate/send/all", "POST operate/user/order/buy",
        "POST operate/user/order/buy/list", "GET operate/user/order/point/add", "GET operate/user/orders",
        "POST ad/upload/save", "GET ad/del", "GET user/skill/exp/add", "GET user/skill/power/add",
        "GET user/skill/power/reduce", "POST ad/upload",
    ];

    private static readonly string[] ForUsers =
    [
        "POST user/role/create", "POST user/role/update", "POST user/role/update/appearance", "GET user/role/rename",
        "GET user/info/position", "POST user/role/friends/apply", "GET user/pair/apply", "GET user/role/friends/apply/audit",
        "GET user/pair/approve", "GET user/pair/refuse", "GET user/role/friends/apply/list", "GET user/role/friends/info",
        "GET user/pair/release", "GET image/getByUserId", "GET activity", "GET user/sign/list", "GET user/sign",
        "GET user/info", "GET user/info/someone", "GET mall/user/product", "GET mall/user/product/add", "GET mall/user/order",
        "GET mall/user/stproduct/buy", "GET user/day/job", "GET ad/getOne", "GET ad/list", "GET user/skill/answer",
        "GET user/skill/answer/increase/no", "GET reward/receive", "GET reward/submit", "GET operate/send/barrage",
        "POST image/upload",
    ];

    private static readonly string[] EndingTheSession = ["POST user/login/out", "POST user/cancel"];

    [Fact]
    public async Task EveryServiceAdmitsExactlyThoseItIsFor()
    {
        var forger = Stranger();
        forger.Token = new string('a', 64);
        Client[] byRank = [forger, await Player(), await Administrator()];
        (string[] Services, int LowestRank)[] table = [(ForAnyone, 0), (ForUsers, 1), (ForAdministrators, 2)];

        foreach (var (services, lowestRank) in table)
        {
            foreach (var service in services)
            {
                Assert.True(await Admits(Stranger(), service) == (lowestRank == 0), service);
                for (var rank = 0; rank < byRank.Length; rank++)
                {
                    Assert.True(await Admits(byRank[rank], service) == rank >= lowestRank, $"{service} at rank {rank}");
                }
            }
        }

        foreach (var service in EndingTheSession)
        {
            var player = await Player();
            Assert.True(await Admits(player, service), service);
            Assert.False(await Admits(player, service), service);
        }
    }

    [Fact]
    public async Task NonsenseIsRefusedWithoutAFaultOrAChange()
    {
        string[] parameters =
        [
            "phone", "smsType", "area", "rid", "applyId", "status", "id", "productId", "productType", "cdk", "jobId", "amount",
            "point", "code", "exp", "power", "type", "userId",
        ];
        string[] values = ["", "-1", "2147483648", "%00", "%ED%A0%80", "'%20OR%201=1--", "..%2F..%2Fx", new('9', 3000)];
        string[] bodies =
        [
            "", "null", "[]", "{", "\"\\u12", new('[', 100_000), new('x', 300_000),
            """{"details":[null],"umAppearance":[null]}""", """{"sign":{"a":1}}""",
            """{"account":"half-a-pair","pwd":"secret\ud800","sign":[]}""",
            """{"sex":"x","type":[],"details":7,"face1":"NaN","account":{},"phone":1e999}""", """{"face1":1e39,"sex":{}}""",
        ];
        var admin = await Administrator();
        var before = await admin.Get("/web/user/info");
        string[] effortless = ["GET user/sign", "POST user/role/update/appearance"];

        foreach (var service in ForAnyone.Concat(ForUsers).Concat(ForAdministrators).Except(effortless))
        {
            if (service.Split(' ') is ["POST", var path])
            {
                await Task.WhenAll(bodies.Select(body => admin.Post($"/web/{path}", body)));
            }
            else
            {
                await Task.WhenAll(values.Select(value => admin.Get(
                    $"/web/{service[4..]}?{string.Join('&', parameters.Select(name => $"{name}={value}"))}")));
            }
        }

        await admin.Post("/web/user/role/update/appearance", """{"face1":1e39}""").IsRefused();
        await admin.Post("/web/user/role/update/appearance", """{"face1":"1,5"}""").IsRefused();
        await admin.Post("/web/user/role/update/appearance", """{"hat":-7}""").IsRefused();
        var oddForm = new StringContent("index=0", new MediaTypeHeaderValue("application/x-www-form-urlencoded", "utf-7"));
        await admin.Send(HttpMethod.Post, "/web/image/upload", oddForm).IsRefused();
        Assert.Equal(before, await admin.Get("/web/user/info"));
    }

    private static async Task<bool> Admits(Client client, string service)
    {
        var words = service.Split(' ');
        var answer = await client.Send(new HttpMethod(words[0]), $"/web/{words[1]}", content: null);
        return !answer.Message.Contains("登录") && !answer.Message.Contains("权限");
    }
}
