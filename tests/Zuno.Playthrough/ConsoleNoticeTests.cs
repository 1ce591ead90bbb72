/*
 * Publishes notices from a staff console and checks where they turn up. The marquee and board
 * tests pair the console with a player on a "phone": staff work their pages through node paths,
 * and the player's screen is read for the result. The scrolling test needs the console alone and
 * looks straight at the nodes of its notice field. Notices are addressed by their row in the list,
 * so Publish must be given the row that the new notice will take, counted from 0.
 */
using static Zuno.Driver.ConsoleRoads;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>What staff announce from the console, as a player sees it.</summary>
public sealed class ConsoleNoticeTests
{
    private const string Notices = "event/scrollview/viewport/content";

    [Fact]
    public void AMarqueeNoticeScrollsAcrossTheHud() => Play.Through(play =>
    {
        // Spaces, an ampersand and a percent sign have to arrive unchanged, because the player's
        // HUD is searched for exactly this text.
        const string Words = "今晚七点 千灯齐放 & 100% 不见不散";
        var player = play.StartElsewhere("phone");
        player.EnterWorld("清欢");
        player.WaitForHeartbeat();

        var staff = play.StartConsole("data");
        staff.PressForNotice("noticebtn", "请输入跑马灯信息!");
        // One character over the limit of 300. The refusal must neither cut nor clear the field,
        // which still reads 301, whereas a successful publication empties it.
        staff.Enter("system/notice", new string('灯', 301));
        staff.PressForNotice("noticebtn", "跑马灯信息不能超过300个字!");
        Assert.Equal(301, staff.Reads("system", "notice").Length);
        staff.Enter("system/notice", Words);
        staff.PressForNotice("noticebtn", "跑马灯信息发布成功!");
        Assert.Equal("", staff.Reads("system", "notice"));

        player.UntilText(Words);
        var start = Left();
        player.Wait(1);
        Assert.True(Left() < start - 50);

        // Single throws unless exactly one node carries the words, so the notice must still be on
        // the HUD when it is measured again a second later.
        float Left() => player.Tree($"{Hud}/top/base").Single(node => node.Text == Words).Rect[0];
    });

    [Fact]
    public void ANoticeIsOnTheBoardUntilItIsDeletedAtOnceOrAtALaterVisit() => Play.Through(play =>
    {
        const string Board = "prefab_ui_activityboard";
        var player = play.StartElsewhere("phone");
        player.EnterWorld("清欢");
        var staff = play.StartConsole("data");
        staff.Press("eventbtn");
        // The first and third notices share a title and differ in content, so the content tells
        // which of the two a row stands for.
        Publish(staff, 0, "灯会", "今晚开幕");
        Publish(staff, 1, "维护", "凌晨两点");
        Publish(staff, 2, "灯会", "明晚加场");
        BoardShows("灯会", "维护", "灯会");
        staff.Press("event/addbtn", $"{Notices}/#3/selectbtn");
        staff.PressForNotice("publishbtn", "请输入标题!");
        // The first press drops the untitled fourth row, and the second selects the first notice.
        // That is why two titles remain after the deletion below, not three.
        staff.Press("event/deletebtn", $"{Notices}/#0/selectbtn");
        Assert.Equal("灯会|今晚开幕", staff.Reads("event", "title", "content"));
        staff.PressForNotice("event/deletebtn", "删除成功!");
        Assert.Equal(["维护", "灯会"], staff.Column("event", "title"));

        ComeBack(["维护", "灯会"]);
        staff.Press($"{Notices}/#1/selectbtn");
        Assert.Equal("灯会|明晚加场", staff.Reads("event", "title", "content"));
        // A notice that is already out can be deleted but not published again: its button is
        // hidden and its title locked.
        Assert.Equal((false, false), (staff.IsShown($"{Desk}/publishbtn"), staff.Read($"{Desk}/event/title").Enabled));
        staff.PressForNotice("event/deletebtn", "删除成功!");
        ComeBack(["维护"]);
        BoardShows("维护");

        // Waits for the first title before it reads them all, compares them in order, and closes
        // the board so that the next call can open it.
        void BoardShows(params string[] titles)
        {
            player.Click($"{Hud}/boardbtn");
            player.UntilText(titles[0]);
            Assert.Equal(titles, player.TextsOf("title", $"{Board}/btns"));
            player.Click($"{Board}/closebtn");
        }

        void ComeBack(string[] titles)
        {
            staff.Press("event/leavebtn");
            staff.SignInTo("data");
            staff.Press("eventbtn");
            // Waits for any row and compares afterwards, so a wrong list fails with its titles
            // shown instead of running out of time. At least one title must be expected, or the
            // wait cannot end.
            staff.Until(() => staff.Column("event", "title") is not []);
            Assert.Equal(titles, staff.Column("event", "title"));
        }
    });

    [Fact]
    public void ALongPublishedNoticeIsReadToItsEndWithTheWheel() => Play.Through(play =>
    {
        string[] lines = [.. Enumerable.Range(1, 40).Select(line => $"第{line}条：今晚七点在河畔放灯，请提前到场")];
        var staff = play.StartConsole("data");
        staff.Press("eventbtn");
        Publish(staff, 0, "放灯须知", string.Join('\n', lines), enter: false);
        var field = NodePaths.Find($"{Desk}/event/content")!.Require<InputField>();
        var (label, box) = (field.Label!, field.Label!.Frame.ScreenRect);
        Assert.Equal((true, 0), (field.IsReadOnly, field.Scroll.Y));
        Assert.Equal(lines[^1], label.Layout.Lines.Last());

        // The frame's Y and the wheel's Y run in opposite directions, hence the subtraction from
        // the screen height.
        var centre = new Vector2(box.Center.X, Screen.Height - box.Center.Y);
        staff.Wheel(centre, notches: -1);
        Assert.True(field.Scroll.Y > 0);
        staff.Wheel(centre, notches: -100);
        // A hundred notches overshoot, and the scroll must stop where the last line meets the
        // frame's lower edge: a text 900 high in a frame of 300 stops at 600.
        Assert.Equal(label.Layout.Size.Y - label.Frame.Size.Y, field.Scroll.Y, tolerance: 0.5f);
        staff.Wheel(centre, notches: 100);
        Assert.Equal(0, field.Scroll.Y);

        // Another notice is read from its top.
        Publish(staff, 1, "须知", string.Join('\n', lines.Reverse()), enter: false);
        // Scrolls away from the top first, since an offset that was 0 already would prove nothing
        // about the change of notice.
        staff.Wheel(centre, notches: -100);
        staff.Press($"{Notices}/#0/selectbtn");
        Assert.Equal(0, field.Scroll.Y);
    });

    /// <summary>
    /// Returns once the console has confirmed the publication. The texts of many lines are passed
    /// with enter: false.
    /// </summary>
    private static void Publish(Player staff, int row, string title, string content, bool enter = true)
    {
        staff.Press("event/addbtn", $"{Notices}/#{row}/selectbtn");
        staff.Enter("event/title", title);
        if (enter)
        {
            staff.Enter("event/content", content);
        }
        else
        {
            staff.Fill("event/content", content);
        }

        staff.PressForNotice("publishbtn", "发布成功!");
    }
}
