using static Zuno.Playthrough.ConsoleRoads;

namespace Zuno.Playthrough;

/// <summary>Managing the city square's adverts from the console.</summary>
public sealed class ConsoleAdvertTests
{
    private const string Slots = "advertisement/scrollview/viewport/content";

    [Fact]
    public void ABadChoiceReplyOrAddressGivesANoticeAndLeavesNoMask() => Play.Through(play =>
    {
        play.Book("REPLACE INTO adverts (id, code, link, ratio, remark, type) VALUES (1, 'c', 'file:///etc/passwd', '', '旧', 1)");
        var text = Path.Combine(play.Folder, "words.mp4");
        File.WriteAllText(text, "This is no video.");
        var staff = play.StartConsole("advertisement");
        staff.PressForNotice($"{Slots}/#0/previewbtn", "视频地址无效");
        Assert.False(staff.IsShown($"{Desk}/preview"));

        // With no answer waiting, the dialog is cancelled.
        staff.Press($"{Slots}/#0/uploadbtn");
        Assert.Equal([Desk], staff.Look().Views!);

        Upload("一次只能上传一个视频!", text, text);
        Upload("无法读取所选文件!", text + ".gone");
        Upload("上传失败!请上传mp4格式的视频!", text);
        play.StopServer();
        staff.PressForNotice($"{Slots}/#0/deletebtn", "删除广告失败!");
        Upload("上传失败!", text);
        Assert.Single(staff.State().Errors!);
        Assert.Equal("旧", staff.Reads($"{Slots}/#0", "description"));

        void Upload(string notice, params string[] files)
        {
            ((ScriptedShell)Host.Devices.Shell).Answers.Enqueue(files);
            staff.PressForNotice($"{Slots}/#0/uploadbtn", notice);
        }
    });
}
