/*
 * Seeds sales and orders around a fixed date and checks which rows each filter of the two console
 * lists leaves. The steps build on one another: a date range, a phone number or a toggle stays in
 * force until another button replaces it, so their order matters. The local functions Shows and
 * Pick work on whichever page the variable list names, and assigning it moves both to the other
 * page.
 */
using Zuno.App;
using static Zuno.Driver.ConsoleRoads;

namespace Zuno.Playthrough;

/// <summary>The console's lists of orders and of redemptions.</summary>
public sealed class ConsoleReportTests
{
    private const string Users = "INSERT INTO users (uid, tel) VALUES ('a', '13800138000'), ('b', '13900139000');";

    [Fact]
    public void BothListsAreFilteredByCalendarPhoneAndState() => Play.Through(play =>
    {
        // The times lie on the edges of days, at 23:59 and at midnight, to show that a range
        // includes the whole of its first and last day. The sale of "some day" has no readable
        // date: it comes last, with an empty time, and appears under all days.
        play.Book(Users + """
            INSERT INTO counter_sales (uid, product_id, product_name, quantity, amount, point, created) VALUES
                ('b', 99, '无期', 1, 1, 1, 'some day'),
                ('a', 1, '初三', 2, 56, 560, '2026-05-03 23:59:00'),
                ('b', 2, '昨天', 1, 18, 180, '2026-05-09 00:00:00'),
                ('a', 3, '今天', 1, 22, 220, '2026-05-10 08:00:00');
            INSERT INTO orders (uid, product_id, product_name, product_type, price, price_type, voucher, status, created) VALUES
                ('a', 3, '已取', 2, 1, 1, 'AAAAAAAAAAAA', 2, '2026-05-03 23:59:00'),
                ('a', 3, '待取甲', 2, 1, 1, 'BBBBBBBBBBBB', 1, '2026-05-04 00:00:00'),
                ('b', 3, '待取乙', 2, 1, 1, 'CCCCCCCCCCCC', 1, '2026-05-09 12:00:00'),
                ('b', 1, '虚拟', 2, 1, 1, NULL, 1, '2026-05-09 12:00:00');
            """);
        play.AddAdministrator(Administrator, AccountRoads.Password);
        var staff = play.Start(ClientMode.Console, "console");
        // Makes 10 May 2026 today, so the lists, which open on yesterday, start with the rows of 9
        // May whatever the real date is.
        staff.SetClock(new DateTime(2026, 5, 10, 9, 0, 0));
        staff.SignInTo("data");

        var list = "consumedata";
        staff.Press("consumedatabtn");
        staff.Until(() => staff.Column(list, "goodsname") is ["昨天"]);
        Assert.False(staff.Read($"{Desk}/{list}/exportbtn").Enabled);
        Shows("todaybtn", "今天");
        Shows("alldaybtn", "今天", "昨天", "初三", "无期");
        string[] columns = ["time", "userid", "goodsid", "count", "money", "point"];
        Assert.Equal("2026-05-03 23:59:00|13800138000|3|2|￥56|560", staff.Reads($"{list}/content/#2", columns));
        // Product 99 gives an empty goods number, yet the sale keeps its row, its name and its
        // amounts.
        Assert.Equal("|13900139000||1|￥1|1", staff.Reads($"{list}/content/#3", columns));
        Pick("tobtn", 3);
        // The end is now 3 May while the start still lies later, so the search is refused and the
        // four rows stay.
        staff.PressForNotice($"{list}/searchbtn", "结束日期请大于等于开始日期!");
        Assert.Equal(4, staff.Column(list, "goodsname").Length);
        Pick("frombtn", 3);
        Shows("searchbtn", "初三");
        staff.Enter($"{list}/userid", "13900139000");
        // The phone number is added to the range of 3 May, a day on which this customer bought
        // nothing, so no rows are expected. The all-days button then lifts the range but keeps the
        // number, and the clear button drops both.
        Shows("findbtn");
        Shows("alldaybtn", "昨天", "无期");
        Shows("clearbtn", "今天", "昨天", "初三", "无期");

        list = "pointdata";
        staff.Press("pointdatabtn");
        staff.Until(() => staff.Column(list, "goodsname") is ["虚拟"]);
        Shows("entitytoggle", "待取乙");
        Pick("frombtn", 4);
        Shows("searchbtn", "待取乙", "待取甲");
        staff.Enter($"{list}/userid", "13800138000");
        Shows("findbtn", "待取甲");
        // Nothing of this customer's was collected since 4 May. The collected order dates from 3
        // May, and all days brings it in.
        Shows("verificationtoggle");
        Shows("alldaybtn", "已取");
        Assert.Equal(["已核销"], staff.Column(list, "verification"));

        // Compares straight after the press without polling, so Press must return with the list
        // already up to date.
        void Shows(string button, params string[] goods)
        {
            staff.Press($"{list}/{button}");
            Assert.Equal(goods, staff.Column(list, "goodsname"));
        }

        // May 2026 starts on a Friday, in the calendar's fifth slot.
        void Pick(string button, int day)
        {
            // The third becomes slot 7. The offset of 4 holds for this month alone, so another
            // clock date needs another offset.
            staff.Press($"{list}/{button}", $"{list}/calendar/slot{day + 4}", $"{list}/calendar/mask");
            Assert.Equal($"2026年5月{day}日", staff.Reads(list, button));
        }
    });
}
