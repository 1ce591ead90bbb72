/*
 * Lays out sample sheets of the widget kit, keyed by name in Sheets. Most entries bind a builder
 * method to a sampler made for one skin, so the same Controls method serves paper, ink and slate.
 * No nodes exist until an entry's function is called, and each call builds a new tree. Every sheet
 * passes through Finished.
 */
namespace Zuno.Assets.UI;

/// <summary>Sheets of every widget and every icon, for judging the kit. They are in no bundle.</summary>
public sealed class KitSampler(Skin skin) : Widgets(skin)
{
    /// <summary>
    /// The calendar is the one entry written as a lambda, as it needs no sampler instance.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> Sheets { get; } = new Dictionary<string, Func<Node>>
    {
        ["kit-paper"] = new KitSampler(Skin.Paper).Controls,
        ["kit-ink"] = new KitSampler(Skin.Ink).Controls,
        ["kit-slate"] = new KitSampler(Skin.Slate).Controls,
        ["kit-dialog"] = new KitSampler(Skin.Paper).Question,
        ["kit-calendar"] = () => Finished(Calendar("calendar")),
        ["kit-icons"] = new KitSampler(Skin.Ink).Icons,
    };

    /// <summary>
    /// Blocks are pinned to the panel's corners by fixed distances, so a widget that grows can run
    /// into its neighbour. Hidden(false) makes the mail button's badge active, so that it shows on
    /// the sheet.
    /// </summary>
    private Node Controls() => Finished(Layer("controls", Backdrop(), Panel("控件一览", 2400, 1080,
        Column(
            Row(Tab("first", "积分兑换", isChosen: true), Tab("second", "钻石专区")),
            Field("account", "请输入账号", icon: Icon.Person),
            Field("story", "写点什么吧", lines: 2),
            Dropdown("scene", Theme.FieldWidth, "河畔街区", "宝船厂"),
            Row(CheckBox("agree", "我已阅读", isOn: true), CheckBox("remember", "记住我"), Switch("music", "音乐", isOn: true)),
            Slider("volume", Theme.FieldWidth, 0.6f),
            ProgressBar("progress", Theme.FieldWidth, 0.35f),
            Row(Button("ok", "确定", icon: Icon.Check), QuietButton("cancel", "取消")),
            Row(Link("terms", "《用户协议》"), Tag("online", "在线"), Switch("sound"))).Spaced(22).At(Alignment.TopLeft, 110, 110),
        Row(
            Head("head", 130),
            IconButton("shop", Icon.Shop, "商城"),
            IconButton("mail", Icon.Mail, "消息").With(Badge("dot", "count").Hidden(false)),
            IconButton("jump", Icon.Jump, size: 130, isPrimary: true),
            Column(Words("秀才", Style.Heading), Divider(300), Words("距下一级 120", Style.Note)).Spaced(8),
            Chip("points", "tex_coin", "1280")).At(Alignment.TopRight, 110, 100),
        ScrollGrid("goods", "暂无商品", 1060, 720, 320, 420, Enumerable.Range(1, 6).Select(Goods)).At(Alignment.BottomLeft, 880, 70),
        Framed("art", "tex_artwork_01", 340, 220).At(Alignment.TopRight, 100, 304),
        ScrollList("friends", "还没有好友", 340, 400).At(Alignment.BottomRight, 100, 110),
        CloseButton())));

    /// <summary>
    /// The id is padded to two digits, so 2 gives "tex_goods_product_02". Only that card keeps its
    /// highlight, which shows the chosen and plain states side by side.
    /// </summary>
    private Node Goods(int id) => ItemCard("goods", Catalog.Picture($"tex_goods_product_{id:00}"), "莲花灯", 320, 420,
        Button("buy", "150积分", 240, Theme.SmallControlHeight).At(Alignment.Bottom, y: 32),
        Highlight("chosen").Hidden(id != 2));

    private Node Question() => Finished(Layer("question", Backdrop(), Dialog("改名",
        Field("name", hint: "输入新昵称"),
        Row(Button("modifybtn", "确定"), QuietButton("cancelbtn", "取消")),
        CloseButton())));

    /// <summary>
    /// Takes its icons from Icon.All, so a new icon appears here without a change, with its
    /// property name beneath it.
    /// </summary>
    private Node Icons() => Finished(Layer("icons", Backdrop(), Grid(16, 136, 140, Icon.All.Select(icon => Group(136, 140,
        IconButton("button", icon).At(Alignment.Top),
        Text("name", icon.Name, Style.Tiny, 160).At(Alignment.Bottom))))));
}
