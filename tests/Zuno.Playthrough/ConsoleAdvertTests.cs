using Zuno.App;
using Zuno.Data;
using Zuno.World;
using static Zuno.Driver.ConsoleRoads;

namespace Zuno.Playthrough;

/// <summary>Managing the city square's adverts from the console.</summary>
public sealed class ConsoleAdvertTests
{
    private const string Slots = "advertisement/scrollview/viewport/content";

    [Fact]
    public void AnUploadedAdvertIsPreviewedAndPlaysInTheSquareAfterTheNextLogIn() => Play.Through(play =>
    {
        var withVideo = new DriverOptions(HasMedia: true);
        play.ShipAdverts("red", "red", "red", "red");
        play.AddAdministrator(Administrator, AccountRoads.Password);
        var player = play.Start(options: withVideo);
        player.EnterWorld("清欢");

        var staff = play.StartElsewhere("console", ClientMode.Console, withVideo);
        staff.SignInTo("advertisement");
        staff.UntilShown($"{Slots}/#3");
        Assert.False(staff.IsShown($"{Desk}/refillbtn"));
        staff.Press($"{Slots}/#2/deletebtn", $"{Slots}/#0/deletebtn");
        staff.Until(() => staff.Column("advertisement", "id") is ["2", "4"]);

        // The fourth slot from its row, which has moved up; then the first, which has no row any more.
        var video = PlainVideos.Write(Path.Combine(play.Folder, "灯会.mp4"), "blue");
        foreach (var button in new[] { $"{Slots}/#1/uploadbtn", "refillbtn" })
        {
            staff.Pick(video);
            staff.PressForNotice(button, "上传视频成功!");
        }

        Assert.Equal(["1", "2", "4"], staff.Column("advertisement", "id"));
        Assert.Equal("为3号屏幕上传", staff.Reads("advertisement", "refillbtn"));
        Assert.Equal(["test", "2号屏幕默认广告", "test"], staff.Column("advertisement", "description"));

        // The status line is emptied by the first frame of the video.
        staff.Press($"{Slots}/#0/previewbtn");
        staff.Until(() => staff.Read($"{Desk}/preview/status") is { Shown: true, Text: "" }, seconds: 600);
        staff.Press("preview/closebtn");

        player.LogOut();
        player.ReturnToWorld("清欢");
        player.TravelTo(LandmarkScenes.CitySquare);
        var first = RaraVerAvaDudManager.Get().VideoAd[0];
        player.Until(() => first.Screen!.TextureOf(Material.MainTexture) == first.Output, seconds: 600);
        Assert.Equal((0, 0, 1), first.ShownColor());
        Assert.Equal([1, 2, 4], ZunoDataManager.Get().NetworkVideoPath.Keys.Order());
    });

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
