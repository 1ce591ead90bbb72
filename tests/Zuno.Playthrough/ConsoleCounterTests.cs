/*
 * Plays the staff console's sign-in and counter against a test server, often with a player's
 * client beside it to show that both sides agree. Vouchers are looked up by key and checked off,
 * while purchases and recharges are entered for a player found by phone number. EnterByPhone makes
 * that player, Serve finds them at the counter, and Account reads their spending and points. Reads
 * joins several fields with a bar, so one string can check a whole row. Bad replies and odd rows
 * are put in through a proxy or straight into the database.
 */
using System.Text;
using Zuno.App;
using Zuno.Data;
using Zuno.GM;
using Zuno.Net;
using static Zuno.Driver.ConsoleRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>Signing in to the console, and serving a player at the counter.</summary>
public sealed class ConsoleCounterTests
{
    private const string Phone = "13800138000";
    private const string Lines = "consume/scrollview/viewport/content";

    [Fact]
    public void OnlyAnAdministratorGetsInAndOnlyTheNameIsRemembered() => Play.Through(play =>
    {
        play.AddAdministrator(Administrator, AccountRoads.Password);
        var player = play.StartElsewhere("phone");
        player.Register("qinghuan");
        play.Close(player);

        var staff = play.Start(ClientMode.Console, "console");
        staff.UntilShown($"{Desk}/login");
        staff.PressForNotice("loginbtn", "请输入用户名!");
        // This account exists and its password is right, so what turns it away is only that it is
        // no administrator.
        staff.Fill("username", "qinghuan");
        staff.PressForNotice("loginbtn", "请输入密码!");
        staff.Fill("password", AccountRoads.Password);
        staff.PressForNotice("loginbtn", "该账号不是管理员");
        Assert.True(staff.IsShown($"{Desk}/login"));
        // A refused sign-in must leave no token in memory and no user id in the save file.
        Assert.Equal(("", false), (ZunoHttpManager.token, Host.SaveFile.Has(SaveKeys.UserId)));

        play.StopServer();
        staff.PressForNotice("loginbtn", "登录失败!");
        Assert.Single(staff.State().Errors!);
        play.StartServer();

        staff.Fill("username", Administrator);
        staff.PressForNotice("loginbtn", "登录成功!");
        Assert.True(staff.IsShown($"{Desk}/point/key"));
        play.Close(staff);

        var nextDay = play.StartElsewhere("console", ClientMode.Console);
        nextDay.UntilShown($"{Desk}/login");
        // The client started under the same name finds the user name again. Nothing follows the
        // bar, so the password was not kept.
        Assert.Equal($"{Administrator}|", nextDay.Reads("login", "username", "password"));
    });

    [Fact]
    public void AVoucherBoughtInTheGameIsCheckedOffOnceOnly() => Play.Through(play =>
    {
        const string Shop = "prefab_ui_shoppanel";
        var player = EnterByPhone(play);
        player.Click($"{Hud}/shopbtn");
        player.UntilText("莲花灯");
        // Finds the card by its label and swaps the last part of the path for the button: a path
        // ending in #3/name would become #3/buybtn.
        var card = player.Tree(Shop).First(node => node.Text == "莲花灯").Path;
        player.Click($"{card[..card.LastIndexOf('/')]}/buybtn");
        player.Click($"{Shop}/purchase/buybtn");
        player.Click($"{Shop}/confirm/confirmbtn");
        player.Click($"{Shop}/closebtn");
        OpenVouchers("未使用");
        // The code is read off the player's own screen and typed in by the staff, as it would be
        // at a real counter.
        var voucher = player.Text($"{Hud}/message/prefab_ui_cdkey/cdkey");
        player.Click($"{Hud}/message/closebtn");

        var staff = play.StartConsole("point");
        staff.Fill("point/key", voucher);
        staff.Press("point/checkbtn");
        staff.UntilShown($"{Desk}/cdkey/name");
        Assert.Equal($"莲花灯|{voucher}|{Phone}", staff.Reads("cdkey", "name", "key", "userid"));
        staff.PressForNotice("cdkey/checkbtn", "CDKey核销成功!");
        Assert.Equal("", staff.Reads("point", "key"));

        // The same voucher again: the server refuses it, and the details must not open. The
        // player's list then shows it as redeemed.
        staff.Fill("point/key", voucher);
        staff.ClickForToast($"{Desk}/point/checkbtn", "该兑换码已核销!");
        Assert.False(staff.IsShown($"{Desk}/cdkey"));
        OpenVouchers("已兑换");

        void OpenVouchers(string state)
        {
            player.Click($"{Hud}/messagebtn");
            player.Click($"{Hud}/message/btns/cdkey");
            player.UntilText(state);
        }
    });

    [Fact]
    public void AVoucherThatTheServerTurnsDownToastsItsReason() => Play.Through(play =>
    {
        var proxy = play.Intercept();
        var staff = play.StartConsole("point");
        staff.Fill("point/key", "ABCDEFGHJKLM");
        // Each reply has code 1, so the outer code does not decide. The first carries its own
        // reason. The second has an empty message, and the third claims success but brings no
        // order, so both fall back to the general failure text.
        foreach (var (reply, toast) in new[]
        {
            ("""{"code":1,"data":{"status":2,"userOrderVo":{"cdk":"ABCDEFGHJKLM"}},"message":"该兑换码已过期!"}""", "该兑换码已过期!"),
            ("""{"code":1,"data":{"status":0},"message":""}""", "核销兑换码失败!"),
            ("""{"code":1,"data":{"status":1},"message":"成功"}""", "核销兑换码失败!"),
        })
        {
            proxy.Spoiler = new Spoiler(toast, _ => Encoding.UTF8.GetBytes(reply));
            staff.ClickForToast($"{Desk}/point/checkbtn", toast);
            Assert.False(staff.IsShown($"{Desk}/cdkey"));
        }
    });

    [Fact]
    public void APurchaseAndARechargeShowOnThePlayersCounterAtOnce() => Play.Through(play =>
    {
        var player = EnterByPhone(play);
        var staff = play.StartConsole("point");
        staff.Press("pointbtn");
        staff.PressForNotice("addrecordbtn", "请先查找用户!");
        // Dropping the first digit leaves 10 of the 11, which the console refuses for its length.
        staff.Fill("service/userid", Phone[1..]);
        staff.PressForNotice("service/searchbtn", "用户手机号长度错误,请检查!");
        Serve(staff);
        // A new player has spent nothing and starts with 500 points.
        Assert.Equal("￥0|500", Account(staff));
        staff.PressForNotice("consume/confirmbtn", "请先添加消费记录!");

        // Lanterns at 28, then cakes at 18 by the picker and fans at 58 by their id.
        staff.Press("addrecordbtn", "addrecordbtn", "addrecordbtn", $"{Lines}/#0/removebtn");
        // Three lines of one lantern each make 84, and 840 points at ten to the yuan. The remove
        // button therefore left the first line at a count of 1.
        Assert.Equal("84|840", staff.Reads("consume", "totalmoney", "totalpoint"));
        staff.Press($"{Lines}/#0/changebtn", "goods/content/#1/bg", "goods/confirmbtn");
        // Deleting the second line moves the third up into its place, and the add button then
        // raises that one to 2.
        staff.Press($"{Lines}/#1/deletebtn", $"{Lines}/#1/addbtn");
        staff.Enter($"{Lines}/#1/id", "6");
        // An unknown id must leave the line as it was, so it still reads 006 with two fans at 58,
        // which is 116. With one cake at 18 the total is 134.
        staff.Enter($"{Lines}/#1/id", "999");
        Assert.Equal("006|山水折扇|2|￥116", staff.Reads($"{Lines}/#1", "id", "changebtn", "count", "price"));
        Assert.Equal("￥134|1340", staff.Reads("consume", "totalmoney", "totalpoint"));
        staff.PressForNotice("consume/confirmbtn", "添加消费记录成功!");
        // The purchase adds 134 to the spending and 1340 to the 500 points held before. The
        // player's HUD follows without any action on their side.
        Assert.Equal("￥134|1840", Account(staff));
        Assert.Empty(staff.Column("consume", "price"));
        player.Until(() => player.Text($"{Hud}/point") == "1840");

        staff.Press("rechargebtn");
        // A valid amount goes in first, so that a refused entry after it would be caught if the
        // console recharged the earlier amount instead.
        staff.Enter("recharge/money", "50000");
        foreach (var (typed, notice) in new[] { ("12.5", "充值金额必须"), ("153391690", "充值金额过大"), ("-5", "充值金额必须") })
        {
            staff.Enter("recharge/money", typed);
            staff.PressForNotice("recharge/confirmbtn", notice);
        }

        staff.Enter("recharge/money", "9999");
        // Typing alone shows the credit before anything is confirmed: 9999 earns a tenth more,
        // 10998.9, and ten times that in points.
        Assert.Equal("￥10998.9|109989", staff.Reads("recharge", "realmoney", "realpoint"));
        staff.Enter("recharge/money", "50000");
        staff.PressForNotice("recharge/confirmbtn", "充值成功!");
        Assert.Equal("|￥0|0", staff.Reads("recharge", "money", "realmoney", "realpoint"));
        // The 50000 was credited as 65000, so spending goes from 134 to 65134 and points from 1840
        // to 651840. The refused amounts added nothing.
        Assert.Equal("￥65134|651840", Account(staff));
        player.Until(() => player.Text($"{Hud}/point") == "651840");

        // Looking the player up again checks that the figures on the counter match what the server
        // stored.
        Serve(staff);
        Assert.Equal("￥65134|651840", Account(staff));
    });

    [Fact]
    public void MissingProductsRolesAndGoodsShowAsBlanks() => Play.Through(play =>
    {
        // Writes rows that ordinary play would hardly produce: a user without a role, and an order
        // for a product that does not exist.
        play.Book($"""
            INSERT INTO users (uid, tel, consume) VALUES ('u', '{Phone}', 70);
            INSERT INTO orders (uid, product_id, product_type, price, price_type, voucher, status, created)
            VALUES ('u', 999, 2, 1, 1, 'ABCDEFGHJK', 1, '2026-05-03 10:00:00');
            """);
        var staff = play.StartConsole("point");
        // Nine characters are refused as soon as they are entered, without the check button. The
        // ten-character key below goes through.
        staff.Enter("point/key", "ABCDEFGHJ");
        staff.UntilNotice("CDKey长度错误,请检查!");
        staff.Fill("point/key", "ABCDEFGHJK");
        staff.Press("point/checkbtn");
        staff.UntilShown($"{Desk}/cdkey/time");
        // The missing product leaves the name blank, but the phone number still shows and the
        // voucher can still be checked off.
        Assert.Equal($"|{Phone}", staff.Reads("cdkey", "name", "userid"));

        staff.Press("cdkey/checkbtn", "pointbtn");
        Serve(staff);
        staff.Fill("service/userid", "13900139000");
        staff.PressForNotice("service/searchbtn", "查找失败!该手机号尚未注册!");
        // A failed search keeps the player found before it, with the 70 already spent and no
        // points.
        Assert.Equal("￥70|0", Account(staff));
        // Empties the console's list of goods in memory, which leaves nothing to put on a new
        // line.
        GMManager.Get().StRecord.Clear();
        staff.PressForNotice("addrecordbtn", "暂无可添加的商品!");
    });

    /// <summary>
    /// Registers by phone, because the counter finds players by that number, and waits for a
    /// heartbeat before the test relies on updates reaching the HUD.
    /// </summary>
    private static RemotePlayer EnterByPhone(Play play)
    {
        var player = play.StartElsewhere("phone");
        player.RegisterPhone(play, Phone);
        player.CreateRole("清欢");
        player.LeaveMakeUp();
        player.WaitForHeartbeat();
        return player;
    }

    /// <summary>
    /// Needs the console to be on its points page already, where the search field is.
    /// </summary>
    private static void Serve(Player staff)
    {
        staff.Fill("service/userid", Phone);
        staff.PressForNotice("service/searchbtn", "查找成功!");
    }

    private static string Account(Player staff) => staff.Reads("service", "usermoney", "userpoint");
}
