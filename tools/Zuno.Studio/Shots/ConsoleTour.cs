/*
 * Walks a staff player through the operator console and has the album take each stop.
 * OpenForTheDay comes first, because it adds the administrator that the sign-ins need and
 * publishes what the game is to show. ServeACustomer then needs a voucher that a purchase in the
 * game has made. Take joins the two halves of most stops, pressing buttons and then taking the
 * picture.
 */
using Zuno.Driver;
using static Zuno.Driver.ConsoleRoads;

namespace Zuno.Studio.Shots;

/// <summary>The operator console's three systems.</summary>
internal sealed class ConsoleTour(Album album, Player staff)
{
    /// <summary>Publishes the notices that the game's screens then show.</summary>
    public void OpenForTheDay(Sandbox sandbox)
    {
        sandbox.AddAdministrator(Administrator, AccountRoads.Password);
        staff.UntilShown($"{Desk}/login");
        album.Screen(staff, "console-log-in");
        staff.SignInTo("data");
        staff.Enter("system/notice", "今晚八点，河畔放灯，欢迎同游");
        album.Screen(staff, "console-marquee");
        staff.PressForNotice("noticebtn", "跑马灯信息发布成功!");
        staff.Press("eventbtn", "event/addbtn", "event/scrollview/viewport/content/#0/selectbtn");
        staff.Enter("event/title", "上元灯会");
        staff.Enter("event/content", "本周每晚八点，河畔灯市千灯齐放。登录即可领取节日装扮。");
        staff.PressForNotice("publishbtn", "发布成功!");
        album.Screen(staff, "console-notices");
        staff.Press("event/leavebtn");
    }

    /// <summary>
    /// Redeems the voucher, then records a purchase and fills in a recharge for the account tour's
    /// phone number.
    /// </summary>
    public void ServeACustomer(string voucher)
    {
        staff.SignInTo("point");
        staff.Fill("point/key", voucher);
        Take("console-voucher", "point/checkbtn");
        staff.PressForNotice("cdkey/checkbtn", "CDKey核销成功!");
        staff.Press("pointbtn");
        staff.Fill("service/userid", AccountTour.Phone);
        staff.PressForNotice("service/searchbtn", "查找成功!");
        Take("console-purchase", "addrecordbtn", "addrecordbtn");
        Take("console-goods", "consume/scrollview/viewport/content/#0/changebtn");
        staff.Press("goods/content/#1/bg", "goods/confirmbtn");
        staff.PressForNotice("consume/confirmbtn", "添加消费记录成功!");
        staff.Press("rechargebtn");
        staff.Enter("recharge/money", "300");
        Take("console-recharge");
        staff.Press("service/leavebtn");

        // The data system is visited again only now, so that today's lists are asked for after the
        // redemption and the purchase above.
        staff.SignInTo("data");
        Take("console-orders", "consumedatabtn", "consumedata/todaybtn");
        Take("console-redemptions", "consumedata/backbtn", "pointdatabtn", "pointdata/todaybtn");
        staff.Press("pointdata/leavebtn");
        staff.SignInTo("advertisement");
        Take("console-adverts");
    }

    /// <summary>
    /// Presses the buttons in the order given. With none, as for the recharge, it takes the screen
    /// as it stands.
    /// </summary>
    private void Take(string name, params string[] buttons)
    {
        staff.Press(buttons);
        album.Screen(staff, name);
    }
}
