/*
 * Builds the template of the screen on which a new character is made. Customize makes the name
 * field, then stacks two layers: the choice of sex, which starts in view, and the looks page,
 * which starts hidden. The looks page has one tab and one page for each avatar slot, but Shaping's
 * face sliders take the place of the first slots' item pages. A tab and its page are paired only
 * by position, so Shaping, FaceSlider.ByTab and the inherited Slots must keep the same order.
 */
using Zuno.Screens.Account;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The creation screen's two pages, on either side of the avatar that the scene shows.</summary>
public sealed class CustomizeScreen : WardrobeWidgets, IContentSet
{
    private const int LongestName = 20;
    private const float FieldWidth = 620;
    private const float SliderHeight = 120;
    private const float SliderInset = 48;
    /// <summary>
    /// What a row has left above a control of the small height; it lifts the caption from the
    /// slider's top edge towards the row's.
    /// </summary>
    private const float CaptionRise = SliderHeight - Theme.SmallControlHeight;

    /// <summary>The first tabs, with each slider's caption and the words at its two ends.</summary>
    private static readonly (Heading Heading, (string Caption, string Low, string High)[] Sliders)[] Shaping =
    [
        (new("face", "脸型", Icon.Face),
            [("颧骨", "窄", "宽"), ("脸颊", "瘦", "圆"), ("下颌", "尖", "方"), ("下巴", "短", "长"), ("眉骨", "高", "低")]),
        (new("eyes", "眼睛", Icon.Eye), [("大小", "小", "大"), ("眼角", "扬", "垂"), ("间距", "近", "远"), ("位置", "高", "低")]),
        (new("mouth", "嘴巴", Icon.Lips), [("宽度", "窄", "宽"), ("厚度", "薄", "厚")]),
    ];

    public void AddTo(Catalog catalog) => catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_customizepanel", Customize);

    private Node Customize()
    {
        // Made before the pages because two places need it: LookPage lays it on a card, and the
        // toast shelf takes its frame.
        var name = Paper.Field("userid", "给角色起个昵称", FieldWidth, limit: LongestName, icon: Icon.Edit);
        return Overlay<CustomizeView>(SexPage(), LookPage(name)).With(new ToastShelf { Element = name.Frame });
    }

    /// <summary>
    /// The sex plays no part here, so Pages gets the same sliders built once for each sex.
    /// </summary>
    private static Node SliderPage(int tab)
    {
        var (heading, words) = Shaping[tab];
        // Captions are matched to sliders by index: a tab with more sliders than words would fail
        // with an index out of range, and one with fewer would leave an empty row. The slider is
        // 584 - 2 * 48 = 488 wide, and the negative insets put the words back out at the row's
        // edges.
        var rows = FaceSlider.ByTab[tab].Select((slider, index) => Group(PageWidth, SliderHeight,
            Paper.Slider($"slider{index}", PageWidth - 2 * SliderInset, slider.Start, slider.Min, slider.Max)
                .At(Alignment.Bottom).With(
                    Paper.LeftText("words", words[index].Caption, Style.Strong).At(Alignment.TopLeft, -SliderInset, -CaptionRise),
                    Paper.Words(words[index].Low, Style.Note).At(Alignment.Left, -SliderInset),
                    Paper.Words(words[index].High, Style.Note).At(Alignment.Right, -SliderInset))));
        const float Gap = Theme.Gap / 2;
        // The height is counted from the words, not from the sliders: the face's five rows ask for
        // 600 plus five gaps.
        return WardrobePage(heading, Column(rows).Spaced(Gap), words.Length * (SliderHeight + Gap));
    }

    private Node SexPage() => Layer("sex",
        Scrim(300),
        Paper.Plaque("选择角色").At(Alignment.Top, y: Theme.Margin),
        SexChoice("female", "女", "提灯踏月，顾盼生辉", isChosen: true).At(Alignment.Center, x: -720),
        SexChoice("male", "男", "青衫折扇，意气风发", isChosen: false).At(Alignment.Center, x: 720),
        Button("customizebtn", "下一步", 420).At(Alignment.Bottom, y: Theme.Margin),
        QuietButton("cancelbtn", "返回登录", icon: Icon.Back).At(Alignment.TopLeft, Theme.Margin, Theme.Margin))
        .EasingIn(swells: false);

    /// <summary>An ink card to click, and the paper one that covers it once chosen and lets the pointer through.</summary>
    private Node SexChoice(string name, string caption, string motto, bool isChosen)
    {
        const float Width = 440, Height = 580;
        // The paper card comes second so that it lies over the ink one. Its rim is shown from the
        // start, and so comes and goes with the card.
        return Group(name, Width, Height,
            Portrait(Ink, "normal").Clickable(),
            Portrait(Paper, "selected").With(Paper.Highlight("rim").Hidden(false)).Hidden(!isChosen));

        // Both cards get the same contents in the same places, so that choosing one changes only
        // its skin.
        Node Portrait(Widgets kit, string state) => kit.Sliced(state, Surface.Card).Sized(Width, Height).With(
            kit.Head("head", 300, $"tex_head_{name}").At(Alignment.Top, y: 52),
            kit.Words(caption, Style.Title with { Tone = Tone.Accent }).At(Alignment.Bottom, y: 116),
            kit.Words(motto, Style.Note).At(Alignment.Bottom, y: 56));
    }

    private Node LookPage(Node name)
    {
        // Held in a variable because it is used twice, as a button on the page and as the one that
        // submits it.
        var create = Button("applybtn", "创建角色", 420);
        // Three shaping tabs stand in for the lip, pupil and hair colours; the nine headings left
        // in Slots follow, so slot 3 is still the eyebrows. This must agree with the test that
        // picks SliderPage or ItemPage below.
        var headings = Shaping.Select(tab => tab.Heading).Concat(Slots.Skip(Shaping.Length));
        return Layer("customize",
            Scrim(300),
            Hint("点选左侧的分类来塑造形象，拖动人物可以旋转").At(Alignment.Top, y: Theme.Margin + 10),
            OnTray(Grid("tag", 2, Theme.IconButtonSize, Theme.IconButtonSize, headings.Select(WardrobeTab)))
                .Having<GridLayout>(grid => grid.Spacing = new Vector2(Theme.Gap, TabGap)).At(Alignment.Left, Theme.Margin),
            Pages((sex, slot) => (slot < Shaping.Length ? SliderPage(slot) : ItemPage(sex, slot))
                .At(Alignment.Right, Theme.Margin)),
            Row(RandomButton(), ResetButton()).At(Alignment.BottomLeft, Theme.Margin, Theme.Margin),
            Paper.Card(FieldWidth + 16, Theme.ControlHeight + 16, name).At(Alignment.Bottom, y: Theme.Margin - 8),
            create.At(Alignment.BottomRight, Theme.Margin, Theme.Margin),
            QuietButton("backbtn", "上一步", icon: Icon.Back).At(Alignment.TopLeft, Theme.Margin, Theme.Margin))
            .EasingIn(swells: false).Hidden().SubmittedBy(create);
    }
}
