/*
 * Builds the advert page, the video preview attached to it and the row template of its table, with
 * AdvertColumns placing both the headers and the cells of a row.
 */
using Zuno.Assets.Pictures;
using Zuno.GM;

namespace Zuno.Assets.UI;

// The Advertisement system.
public sealed partial class ConsoleScreens
{
    private static readonly TableColumn[] AdvertColumns =
    [
        new("id", "屏幕", 1.6f),
        new("type", "类型", 2.6f),
        new("resolution", "分辨率", 2.8f),
        new("description", "说明", 6),
        new("actions", "操作", 6.6f),
    ];

    /// <summary>
    /// The two hidden buttons share the bottom right corner and would overlap if shown together.
    /// </summary>
    private Node AdvertPage() => DeskPage("advertisement", AdvertSystem, 0, "城市广场四块屏幕上播放的视频",
            Table(AdvertColumns, "暂无广告").Filling(0, 0, 0, Small + Theme.Gap),
            Row(Glyph(Icon.Info, 34, Tone.Rim), Words("请上传 200 MB 以内的 mp4 视频，玩家下次登录后生效。删除后，该屏幕及其后的屏幕停播，直到重新上传。", Style.Note))
                .Spaced(14).At(Alignment.BottomLeft, Inset, 16),
            Button("refillbtn", "为1号屏幕上传", 380, Small, Icon.Upload).At(Alignment.BottomRight).Hidden(),

            // Every change takes effect at once, so there is nothing to confirm.
            Button("confirmbtn", "确定", height: Small).At(Alignment.BottomRight).Hidden())
        .With(Preview());

    private Node Preview()
    {
        // The player comes after the status text, so its picture is drawn over that text.
        var player = Art("mediaplayer", picture: (Texture?)null, 0, 0).Filling()
            .With(new VideoPlayer { Loops = true, Width = 1280, Height = 720 });
        var status = Text("status", "", Style.Body with { Tone = Tone.Rim });
        return Popup("preview", Dialog("视频预览",
            Group(1440, 810, Block("screen", Palette.Soot).Filling(), status, player),
            CloseButton()));
    }

    /// <summary>
    /// A null leaves the column to TableRow, which puts in a text of its name. The buttons take 180
    /// + 240 + 180 + 40 = 640 of the roughly 659 units that the column has at a row width of 2100.
    /// </summary>
    private Node AdvertRow() => Item<GMAdvertisementView>(TableRow(AdvertColumns, 116, column => column != "actions" ? null : Row(
        QuietButton("previewbtn", "预览", 180, Small, Icon.Play),
        Button("uploadbtn", "上传视频", 240, Small, Icon.Upload),
        DeleteButton("删除", 180, Small)).Spaced(20)));
}
