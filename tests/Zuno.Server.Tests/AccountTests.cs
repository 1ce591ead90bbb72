using System.Text;

namespace Zuno.Server.Tests;

public class AccountTests : ServerTest
{
    private const string Phone = "13900000000";

    [Fact]
    public async Task AnAccountLogsInAgainAndKeepsNoSecretInTheClear()
    {
        var client = Stranger();
        var credentials = new { account = "lantern", pwd = Password };
        client.Become(await client.Post("/web/user/register", credentials));
        await client.Post("/web/user/register", credentials with { account = "LANTERN" }).IsRefused("已被注册");
        await client.Post("/web/user/register", new { account = "another", pwd = "short" }).IsRefused("至少");
        await client.Post("/web/user/login", credentials with { pwd = "wrong horse" }).IsRefused();
        await Server.DisposeAsync();

        var files = Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories);
        var stored = string.Concat(files.Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains("lantern", stored);
        Assert.DoesNotContain(Password, stored);
        Assert.DoesNotContain(client.Token, stored);

        await Restart();
        var resumed = await client.Get("/web/user/info").Data<UmUser>();
        Assert.Equal((client.Token, null, 0), (resumed.token, resumed.pwd, resumed.isAdmin));
        Assert.Empty(resumed.umRole);
        Assert.Equal(client.Uid, (await client.Post("/web/user/login", credentials).Data<UmUser>()).uid);

        Clock.Advance(TimeSpan.FromDays(31));
        await client.Get("/web/user/info").IsRefused("重新登录");
    }

    [Fact]
    public async Task ABurstOfGuessesLocksOnlyThatAccount()
    {
        var client = Stranger();
        await client.Post("/web/user/register", new { account = "lantern", pwd = Password });
        await client.Post("/web/user/register", new { account = "bystander", pwd = Password });

        var guesses = await Task.WhenAll(Enumerable.Range(0, 20)
            .Select(guess => client.Post("/web/user/login", new { account = "Lantern", pwd = $"{guess}" })));

        Assert.Equal(8, guesses.Count(answer => answer.Message.Contains("密码错误")));
        await client.Post("/web/user/login", new { account = "lantern", pwd = Password }).IsRefused("次数过多");
        await client.Post("/web/user/login", new { account = "bystander", pwd = Password }).Data<UmUser>();
    }

    [Fact]
    public async Task ACodeWorksOnceWithinFiveMinutesAndFiveTries()
    {
        var expired = await RequestCode(Phone);
        Clock.Advance(TimeSpan.FromMinutes(5));
        await Use("register", expired).IsRefused("失效");

        var guessedAt = await RequestCode(Phone);
        await GuessWrong(times: 5);
        await Use("register", guessedAt).IsRefused("失效");

        var code = await RequestCode(Phone);
        if (!OperatingSystem.IsWindows())
        {
            var file = Path.Combine(DataFolder, "sms", Phone + ".txt");
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }

        await GuessWrong(times: 4);
        await Use("login", code).IsRefused("尚未注册");
        Assert.Equal(Phone, (await Use("register", code).Data<UmUser>()).tel);
        await Use("login", code).IsRefused("失效");
        await Use("login", await RequestCode(Phone)).Data<UmUser>();

        await RequestCode(Phone);
        await RequestCode(Phone);
        await Stranger().Get($"/web/user/sms?phone={Phone}&smsType=1").IsRefused("频繁");
        await Stranger().Get("/web/user/sms?phone=../../../ab&smsType=1").IsRefused("手机号");

        Task<Answer> Use(string action, string vcode) =>
            Stranger().Post($"/web/user/{action}/phone", new { phone = Phone, vcode });

        Task GuessWrong(int times) =>
            Task.WhenAll(Enumerable.Range(0, times).Select(_ => Use("register", "wrong!").IsRefused("错误")));
    }

    [Fact]
    public async Task ContactDetailsReachOnlyTheirOwnerAndAdministrators()
    {
        var owner = await Player();
        var other = await Player();
        var admin = await Administrator();
        var recruitment = new RecruitData { activityTitle = "招募", activityBody = "同游", type = 1 };
        await admin.Post("/web/activity/save", recruitment).Succeeds();

        Assert.DoesNotContain(owner.Phone, (await other.Get($"/web/user/info/{owner.Uid}")).Text);
        Assert.Equal(owner.Phone, (await owner.Get($"/web/user/info/{owner.Uid}").Data<UmUser>()).tel);
        var found = await admin.Get($"/web/user/info/phone?phone={owner.Phone}").Data<UmUser>();
        Assert.Equal((owner.Phone, null), (found.tel, found.token));

        var post = Assert.Single(await other.Get("/web/activity").Data<RecruitData[]>());
        Assert.Equal(("招募", admin.Rid, null), (post.activityTitle, post.umUser.umRole[0].rid, post.umUser.account));
        await admin.Get("/web/activity/del?id=0").IsRefused();
        await admin.Get($"/web/activity/del?id={post.id}").Succeeds();
        Assert.Empty(await other.Get("/web/activity").Data<RecruitData[]>());
    }

    [Fact]
    public async Task ARoleTakesOnlyItsLookAndProfileFromTheClient()
    {
        var victim = await Player();
        var client = Stranger();
        client.Become(await client.Post("/web/user/register", new { account = "greedy", pwd = Password }));
        var wish = await victim.Role();
        (wish.point, wish.diamond, wish.rnc, wish.exp, wish.answer, wish.pairUid) = (9999, 9999, 9, 9999, 99, victim.Uid);
        await client.Post("/web/user/role/create", wish).IsRefused("已被使用");
        wish.rname = "大 笨蛋";
        await client.Post("/web/user/role/create", wish).IsRefused("非法字符");

        wish.rname = "贪心";
        await client.Post("/web/user/role/create", wish).Data<UmRole>();
        (wish.rname, wish.sign) = ("白改名", "签名\u0001");
        await client.Post("/web/user/role/create", wish).IsRefused("已经创建");
        await client.Post("/web/user/role/update", wish).Data<UmRole>();
        wish.umAppearance[0].hat = 3;
        await client.Post("/web/user/role/update/appearance", wish.umAppearance[0]).Succeeds();

        var role = await client.Role();
        Assert.Equal((500, 50, 1, 0, 0, 120), (role.point, role.diamond, role.rnc, role.exp, role.answer, role.power));
        Assert.Equal((client.Uid, "贪心", "签名\u0001", null), (role.uid, role.rname, role.sign, role.pairUid));
        Assert.Equal((role.rid, 3, 0.1f), (role.umAppearance[0].rid, role.umAppearance[0].hat, role.umAppearance[0].face1));
        Assert.Equal(0, (await victim.Role()).umAppearance[0].hat);
    }
}
