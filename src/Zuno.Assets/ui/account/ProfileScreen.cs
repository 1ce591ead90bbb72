/*
 * Builds the node tree of the profile card as one template and registers it with its two backdrop
 * paintings. Profile puts together the avatar's stage, the main page and two popups, while the
 * smaller methods each build one block of a page. Node names such as "head", "name", "savebtn" and
 * "point" occur more than once in the tree, so a lookup has to start from the right page. The
 * texts and emblems set here are initial contents.
 */
using Zuno.Foundation;
using Zuno.Screens.Account;

namespace Zuno.Assets.UI;

/// <summary>The profile card, with its edit page, the cropping of a head picture and the question before a break-up.</summary>
public sealed class ProfileScreen() : Widgets(Skin.Paper), IContentSet
{
    private const float StageWidth = 660;
    private const float StageHeight = 800;
    /// <summary>
    /// The portrait ends at 100 + 660 = 760, which leaves a gap of 70. With a width of 900 the
    /// details end at 1730, 100 short of the panel's right edge.
    /// </summary>
    private const float DetailsLeft = 830;
    private const float DetailsWidth = 900;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_detailpanel", Profile);
        // JPEG has no transparency, so both paintings must cover their whole sheet.
        catalog.AddPicture(Bundles.AccountScreens, PortraitGrounds.Evening, PortraitGrounds.PaintEvening, asJpeg: true);
        catalog.AddPicture(Bundles.AccountScreens, PortraitGrounds.Blossom, PortraitGrounds.PaintBlossom, asJpeg: true);
    }

    /// <summary>The avatar stands at "point", facing a camera that sees nothing else.</summary>
    private static Node Stage() => new Node("avatar").With(
        new Node("point") { LocalEuler = new Vector3(0, 172, 0) },
        new Node("camera") { LocalPosition = new Vector3(0, 1.3f, -5), LocalEuler = new Vector3(4, 0, 0) }.With(new Camera
        {
            FieldOfView = 25,
            Layers = LayerMask.Of(Layers.Preview),
            Background = Color.Clear,
            Lighting = new Lighting(),
            IsEnabled = false,
        }));

    /// <summary>
    /// The edit and break-up buttons share one place, centred under the details by (900 - 380) / 2
    /// = 260, and the second starts hidden; showing one means hiding the other. The clip popup is
    /// nested in the edit popup, so hiding the edit popup hides it too.
    /// </summary>
    private Node Profile() => Modal<DetailView>(
        Stage(),
        Layer("mainpage", Panel("名片", 1830, 1000,
            Portrait().At(Alignment.TopLeft, 100, 116),
            Identity().At(Alignment.TopLeft, DetailsLeft, 130),
            Standing().At(Alignment.TopLeft, DetailsLeft, 370),
            Row(Figure("point", "tex_coin", "积分"), Figure("exp", "tex_experience", "经验"), Figure("power", "tex_energy", "体力"))
                .At(Alignment.TopLeft, DetailsLeft, 558),
            Button("editbtn", "编辑资料", 380, icon: Icon.Edit).At(Alignment.BottomLeft, DetailsLeft + 260, 84),
            QuietButton("breakupbtn", "解除伴侣", 380, icon: Icon.Heart).At(Alignment.BottomLeft, DetailsLeft + 260, 84).Hidden(),
            CloseButton())),
        Popup("edit", EditPage(), Popup("clip", ClipPage())),
        Popup("breakup", Dialog("解除伴侣",
            Text("content", "确定要和对方解除伴侣关系吗？"),
            Row(QuietButton("cancelbtn", "再想想"), Button("confirmbtn", "确定解除")))));

    /// <summary>
    /// Both grounds fill the same frame and the second starts hidden. The avatar's image lies over
    /// them with no texture and disabled, just as the stage's camera starts disabled, so the
    /// template by itself shows only the evening painting.
    /// </summary>
    private Node Portrait() => Group(StageWidth, StageHeight,
        Framed("bg1", PortraitGrounds.Evening, StageWidth, StageHeight),
        Framed("bg2", PortraitGrounds.Blossom, StageWidth, StageHeight).Having<Image>(ground => ground.Node.Hidden()),
        Layer("viewport",
            Art("avatarrt", (Texture?)null, StageWidth, StageHeight).Having<Image>(view => view.IsEnabled = false)));

    /// <summary>
    /// The sex emblem spans 144 to 212 and so overlaps the lower right corner of the 200 wide head.
    /// The name takes the remaining 900 - 244 = 656.
    /// </summary>
    private Node Identity() => Group(DetailsWidth, 200,
        Head("head", 200).At(Alignment.Left),
        Art("sex", "tex_sex_famale", 68, 68).At(Alignment.BottomLeft, 144),
        LeftText("name", "昵称", Style.Title, DetailsWidth - 244).At(Alignment.Right));

    /// <summary>
    /// The texts start at 200, which leaves the 136 wide icon a margin of 32 on both sides.
    /// </summary>
    private Node Standing() => Card(DetailsWidth, 160,
        Art("rankicon", "tex_detail_rank_01", 136, 136).At(Alignment.Left, 32),
        LeftText("words", "当前功名", Style.Note).At(Alignment.Left, 200, 40),
        LeftText("rank", ZunoConstants.Rank_Name[0], Style.Title with { Tone = Tone.Accent }, 480).At(Alignment.Left, 200, -22));

    /// <summary>
    /// A third of the details' width after taking off two gaps, so three of these fill a row
    /// exactly.
    /// </summary>
    private Node Figure(string name, string emblem, string caption) => Card((DetailsWidth - 2 * Theme.Gap) / 3, 220,
        Art("emblem", emblem, 84, 84).At(Alignment.Top, y: 16),
        Text(name, "0", Style.Large, 250).At(Alignment.Top, y: 104),
        Words(caption, Style.Note).At(Alignment.Bottom, y: 18));

    private Node EditPage() => Dialog("编辑资料",
        Head("head", 260),
        QuietButton("uploadheadbtn", "更换头像", height: Theme.SmallControlHeight, icon: Icon.Photo),
        Text("name", "昵称", Style.Title, 720),
        Words("修改昵称请使用背包里的改名卡", Style.Note),
        Button("savebtn", "保存", 380),
        CloseButton());

    /// <summary>
    /// The children of the mask are stacked in order: the hints lie at the bottom, where the
    /// picture covers them once it is shown, then the ring, and the hotspot on top. The mask takes
    /// its size from HeadClip, so the visible square follows that constant.
    /// </summary>
    private Node ClipPage() => Dialog("更换头像",
        Block("headmask", Skin.Track).Sized(HeadClip.clipSize, HeadClip.clipSize).With(new Mask { CornerRadius = 24 }).With(
            Glyph(Icon.Photo, 140, Tone.Muted).At(Alignment.Center, y: 36),
            Words("还没有选择图片", Style.Note).At(Alignment.Center, y: -72),
            Block("image", Color.White).Hidden(),
            Sliced("ring", Surface.Ring).Filling(),
            Hotspot("frame")),
        Words("拖动图片调整位置，圈内就是你的头像", Style.Note),
        Row(QuietButton("selectbtn", "选择图片", 340, icon: Icon.Photo), Button("savebtn", "上传", 340, icon: Icon.Upload)),
        CloseButton());
}
