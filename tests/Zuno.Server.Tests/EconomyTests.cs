namespace Zuno.Server.Tests;

public class EconomyTests : ServerTest
{
    [Theory]
    [InlineData("user/sign", 1, 550, 50, 1)]
    [InlineData("user/day/job?jobId=2", 1, 525, 52, 1)]
    [InlineData("reward/submit?type=3", 1, 600, 50, 1)]
    [InlineData("operate/send/barrage?content=hi", 25, 0, 50, 1)]
    [InlineData("mall/user/stproduct/buy?productId=3", 4, 20, 50, 1)]
    [InlineData("mall/user/product/add?productId=1&productType=2", 5, 0, 50, 6)]
    [InlineData("mall/user/product/add?productId=2&productType=2", 2, 500, 10, 3)]
    [InlineData("mall/user/product/add?productId=4&productType=0", 1, 500, 20, 1)]
    [InlineData("user/role/rename?rName=new", 1, 500, 50, 0)]
    [InlineData("mall/user/product/add?productId=4&productType=1", 0, 500, 50, 1)]
    [InlineData("mall/user/product/add?productId=5&productType=0", 0, 500, 50, 1)]
    [InlineData("mall/user/product/add?productId=3&productType=2", 0, 500, 50, 1)]
    [InlineData("mall/user/stproduct/buy?productId=1", 0, 500, 50, 1)]
    public async Task ParallelRequestsSucceedOnlyAsOftenAsTheyMay(
        string service, int successes, int points, int diamonds, int cards)
    {
        var player = await Player();

        var answers = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => player.Get($"/web/{service}")));

        var role = await player.Role();
        Assert.Equal(successes, answers.Sum(answer => answer.Code));
        Assert.Equal((points, diamonds, cards), (role.point, role.diamond, role.rnc));
    }

    [Fact]
    public async Task ANewDayRenewsSignInMissionsAndEnergyButNotTheFestivalGift()
    {
        var player = await Player();
        await player.Get("/web/reward/submit?type=3").Succeeds();

        // Saturday, Sunday, and the Monday that starts a new week.
        foreach (var (week, month) in new[] { (1, 1), (2, 2), (1, 3) })
        {
            Assert.False((await player.Get("/web/user/sign/list").Data<SignInData>()).isSign);
            await player.Get("/web/user/sign").Succeeds();
            var calendar = await player.Get("/web/user/sign/list").Data<SignInData>();
            Assert.Equal((true, week, month), (calendar.isSign, calendar.totalWeek, calendar.totalMonth));
            await player.Get("/web/user/day/job?jobId=1").Succeeds();
            Assert.Equal(70, (await player.Get("/web/user/skill/answer/increase/no?power=50").Data<AnswerResponseData>()).power);
            Clock.Advance(TimeSpan.FromDays(1));
        }

        await player.Get("/web/reward/submit?type=3").IsRefused();
        var reward = Assert.Single(await player.Get("/web/reward/receive").Data<UserRewardResponseData[]>());
        Assert.Equal((3, 1), (reward.type, reward.isReceive));
    }

    [Fact]
    public async Task TheQuizPaysOnlyRealQuestionsWhileEnergyLasts()
    {
        var player = await Player();
        await player.Get("/web/user/skill/answer?exp=40&power=1").IsRefused("题目");
        await player.Get("/web/user/skill/answer/increase/no?power=0").IsRefused("题目");

        await Task.WhenAll(Enumerable.Range(0, 101).Select(_ => player.Get("/web/user/skill/answer?exp=15&power=1")));
        await player.Get("/web/user/skill/answer?exp=40&power=50").IsRefused("能量不足");

        var role = await player.Role();
        Assert.Equal((100, 1515, 19), (role.answer, role.exp, role.power));
    }

    [Fact]
    public async Task AVoucherIsCheckedOffOnce()
    {
        var player = await Player();
        var admin = await Administrator();
        var code = await player.Get("/web/mall/user/stproduct/buy?productId=3").Data<string>();
        await player.Get("/web/mall/user/product/add?productId=1&productType=2").Succeeds();
        Assert.Equal(1, Assert.Single(await player.Get("/web/mall/user/order").Data<CdKeyData[]>()).status);
        Assert.Equal(1, Assert.Single(await player.Get("/web/mall/user/product").Data<ProductData[]>()).productId);

        var checks = await Task.WhenAll(
            Enumerable.Range(0, 10).Select(_ => admin.Get($"/web/mall/user/stproduct/cdk/check?cdk={code}")));

        var check = Assert.Single(checks, answer => answer.Code == 1).Data<CheckCdKeyData>();
        var order = check.userOrderVo;
        Assert.Equal((1, code, player.Phone, 3), (check.status, order.cdk, order.phone, order.productId));
        Assert.Equal("2026-05-02 12:00:00", order.createTime);
        var orders = await admin.Get("/web/operate/user/orders").Data<GMEntityProductData[]>();
        Assert.Equal([("改名卡", 0, 1), ("花灯", 1, 2)], orders.Select(row => (row.productName, row.isEntity, row.status)));
    }

    [Fact]
    public async Task TheCounterBooksAllOrNothingAndTellsThePlayer()
    {
        var player = await Player();
        var admin = await Administrator();
        var line = await Enter(player);
        await player.Get("/web/user/sign").Succeeds();
        await Sell((1, 1), (99, 1)).IsRefused();
        await Sell((1, -1)).IsRefused();
        await Sell((1, 5_000_000), (1, 5_000_000)).IsRefused("上限");
        await admin.Get($"/web/operate/user/order/point/add?phone={player.Phone}&amount=1&point={int.MaxValue}").IsRefused("上限");
        Assert.Empty(await line.Drain());

        await Sell((1, 2), (2, 1)).Succeeds();
        Assert.Equal(1950, (await line.Expect<IntData>(SocketMessageType_AddPoint)).point);
        await admin.Get($"/web/operate/user/order/point/add?phone={player.Phone}&amount=10&point=100").Succeeds();
        Assert.Equal(2050, (await line.Expect<IntData>(SocketMessageType_AddPoint)).point);

        Assert.Equal(150, (await player.Get("/web/user/info").Data<UmUser>()).consume);
        var sales = await admin.Post("/web/operate/user/order/buy/list").Data<GMProductData[]>();
        Assert.Equal(
            [("茶叶", 1, 80, 800), ("团扇", 2, 60, 600)],
            sales.Select(sale => (sale.productName, sale.quantity, sale.amount, sale.point)));

        Task<Answer> Sell(params (int Id, int Count)[] lines) => admin.Post("/web/operate/user/order/buy", new RecordRequest
        {
            phone = player.Phone,
            details = [.. lines.Select(entry => new RecordData { productId = entry.Id, count = entry.Count })],
        });
    }

    [Fact]
    public async Task AdministratorsAdjustTheirOwnKnowledgeAndMarkScenes()
    {
        var admin = await Administrator();
        Assert.Equal(30, await admin.Post("/web/user/skill/exp/add", "30").Data<int>());
        Assert.Equal(20, await admin.Get("/web/user/skill/power/reduce?power=100").Data<int>());
        await admin.Get("/web/user/skill/power/reduce?power=21").IsRefused();
        Assert.Equal(25, await admin.Get("/web/user/skill/power/add?power=5").Data<int>());

        await admin.Get("/web/scenes/operate?scenesId=c&status=2").Data<OperateScenesResponseData>();
        var scene = await admin.Get("/web/scenes/info?scenesId=c").Data<OperateScenesResponseData>();
        Assert.Equal((2, admin.Uid), (scene.status, scene.operUser));
    }
}
