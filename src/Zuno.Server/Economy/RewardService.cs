/*
 * Pays out points and diamonds and records each payout as a row in claims, identified by user,
 * reward and day. The claiming services adjust the balance first and then call Claim, which
 * refuses when the row already exists; that refusal has to abandon the whole write, or a repeated
 * claim would still be paid. The sign-in totals and the reward list are counted from the same
 * rows.
 */
using Zuno.Server.Api;
using Zuno.Server.Roles;
using Zuno.Server.Storage;

namespace Zuno.Server.Economy;

/// <summary>Rewards that can be taken once: the day's sign-in, the day's missions and the festival gift.</summary>
internal sealed class RewardService(Database database, Catalogue catalogue)
{
    private const string SignIn = "sign-in";
    private const int SignInPoints = 50;
    private const string Festival = "festival";
    private const int FestivalType = 3;
    private const int FestivalPoints = 100;
    /// <summary>
    /// Stands in the day column in place of a date, so a second festival claim meets the first
    /// one's row whatever day it is made.
    /// </summary>
    private const string OnceEver = "";
    private const int DaysInWeek = 7;

    public void Map(ApiRouter api)
    {
        api.Get("/web/user/sign", Access.User).Runs(SignInAsync);
        api.Get("/web/user/sign/list", Access.User).Runs(CountSignIns);
        api.Get("/web/user/day/job", Access.User).Runs(ClaimMissionAsync);
        api.Get("/web/reward/submit", Access.User).Runs(ClaimFestivalAsync);
        api.Get("/web/reward/receive", Access.User).Runs(ListRewards);
    }

    private Task SignInAsync(Call call) => database.WriteAsync(store =>
    {
        store.Adjust(call.Uid, point: SignInPoints);
        Claim(store, call.Uid, SignIn, store.Today, "今日已签到!");
    });

    /// <summary>Progress is tracked on the client, so all the server can hold a claim to is once a day.</summary>
    private Task ClaimMissionAsync(Call call) => database.WriteAsync(store =>
    {
        Refuse.Unless(catalogue.Missions.TryGetValue(call.Number("jobId"), out var mission), "任务不存在!");
        store.Adjust(call.Uid, point: mission.Point, diamond: mission.Diamond);
        // The id is part of the reward's name, so each mission has its own claim per day: mission
        // 3 is kept as "mission 3".
        Claim(store, call.Uid, $"mission {mission.Id}", store.Today, "今日已领取该任务奖励!");
    });

    private Task ClaimFestivalAsync(Call call) => database.WriteAsync(store =>
    {
        Refuse.Unless(call.Number("type") == FestivalType, "奖励不存在!");
        store.Adjust(call.Uid, point: FestivalPoints);
        Claim(store, call.Uid, Festival, OnceEver, "已经领取过该奖励了!");
    });

    private SignInData CountSignIns(Call call) => database.Read(store =>
    {
        // DayOfWeek counts Sunday as 0. Adding 7 keeps the result from going negative: Sunday
        // gives (0 - 1 + 7) % 7 = 6 and Wednesday 2. Without it, Sunday's week would start
        // tomorrow.
        var daysSinceMonday = (store.Now.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
        return new SignInData
        {
            isSign = CountClaims(store, call.Uid, SignIn, store.Today) > 0,
            totalWeek = CountClaims(store, call.Uid, SignIn, Store.Day(store.Now.AddDays(-daysSinceMonday))),
            totalMonth = CountClaims(store, call.Uid, SignIn, Store.Day(store.Now.AddDays(1 - store.Now.Day))),
        };
    });

    private UserRewardResponseData[] ListRewards(Call call)
    {
        var received = database.Read(store => CountClaims(store, call.Uid, Festival, OnceEver));
        return [new UserRewardResponseData { type = FestivalType, isReceive = received, rewardName = "七夕登录奖励" }];
    }

    private static void Claim(Store store, string uid, string reward, string day, string refusal)
    {
        // OR IGNORE relies on a unique key over these columns: a repeat then adds zero rows
        // instead of failing.
        var added = store.Execute(
            "INSERT OR IGNORE INTO claims (uid, reward, day) VALUES (@uid, @reward, @day)", new { uid, reward, day });
        Refuse.If(added == 0, refusal);
    }

    /// <summary>
    /// Days are compared as text, so their format must sort in date order.
    /// </summary>
    private static int CountClaims(Store store, string uid, string reward, string since) => store.First<int>(
        "SELECT count(*) FROM claims WHERE uid = @uid AND reward = @reward AND day >= @since", new { uid, reward, since });
}
