using Zuno.Assets.Avatars;
using Zuno.Screens.Account;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Assets.UI;

/// <summary>The tabs and pages that the creation screen and the make-up editor are both made of.</summary>
public abstract class WardrobeWidgets() : Widgets(Skin.Ink)
{
    /// <summary>From one tab to the next below it, which leaves room for the caption.</summary>
    protected const float TabGap = 52;

    /// <summary>The width of a page's contents.</summary>
    protected const float PageWidth = 584;

    private const float CaptionHeight = 44;

    /// <summary>By slot.</summary>
    protected static IReadOnlyList<Heading> Slots { get; } =
    [
        new("lipstick", "唇色", Icon.Lips), new("pupil", "瞳色", Icon.Eye), new("hcolor", "发色", Icon.Palette),
        new("eyebrow", "眉形", Icon.Brow), new("beard", "胡须", Icon.Beard), new("hair", "发型", Icon.Hair),
        new("hat", "帽饰", Icon.Hat), new("suit", "套装", Icon.Robe), new("upper", "上衣", Icon.Shirt),
        new("lower", "下装", Icon.Trousers), new("shoes", "鞋履", Icon.Shoe), new("socks", "袜子", Icon.Sock),
    ];

    protected Node WardrobeTab(Heading heading) => IconButton(heading.Name, heading.Icon, heading.Caption).With(
        Sliced("selected", Surface.PrimaryPill).Filling().With(Glyph(heading.Icon, tone: Tone.Bright)).Hidden());

    /// <summary>Lays a column or a grid of tabs on a tray of ink, against which their captions can be read.</summary>
    protected Node OnTray(Node tabs) => tabs
        .With(new ZunoImage { Texture = Catalog.Picture(ThemePictures.NameOf(Skin, Surface.Card)), Mode = ImageMode.Sliced })
        .Having<Layout>(layout => layout.Padding = new Insets(Left: 26, Top: 26, Right: 26, Bottom: 60));

    /// <summary>The pages of both sexes; <paramref name="page"/> is given the sex and the slot.</summary>
    protected static Node Pages(Func<int, int, Node> page)
    {
        return Layer("grid", Of("female", Sex.Female), Of("male", Sex.Male));

        Node Of(string name, int sex) => Layer(name, Enumerable.Range(0, AvatarSlot.Count).Select(slot => page(sex, slot)));
    }

    /// <summary>A hidden sheet of paper under its heading. Its contents, of that height, are its first children.</summary>
    protected static Node WardrobePage(Heading heading, Node contents, float height) =>
        Paper.NamedPanel(heading.Name, heading.Caption, PageWidth + 136, height + 176, contents.At(Alignment.Top, y: 100))
            .EasingIn().Hidden();

    protected static Node ItemPage(int sex, int slot)
    {
        var count = AvatarWardrobe.Count(sex, slot);
        var columns = count <= 4 ? 2 : 3;
        var rows = (count + columns - 1) / columns;
        var side = (PageWidth + Theme.Gap) / columns - Theme.Gap;
        var height = side + CaptionHeight - 8;
        var items = Enumerable.Range(0, count).Select(item => WardrobeItem(sex, slot, item, side, height));
        var grid = Grid(columns, side, height, items).Aligned(Alignment.TopLeft);
        return WardrobePage(Slots[slot], grid, rows * (height + Theme.Gap) - Theme.Gap);
    }

    protected Node RandomButton() => QuietButton("randombtn", "随机", icon: Icon.Dice);

    protected Node ResetButton() => QuietButton("resetbtn", "还原", icon: Icon.Undo);

    /// <summary>A line that says what to do.</summary>
    protected Node Hint(string text)
    {
        var words = Words(text, Style.Small);
        return Pill("hint", words.Frame.Width + 64, Theme.SmallControlHeight, words);
    }

    private static Node WardrobeItem(int sex, int slot, int item, float side, float height)
    {
        var card = Paper.Card($"item{item}", side, height,
            Art("icon", WardrobePictures.Of(sex, slot, item), side - 24, side - 24).At(Alignment.Top, y: 10),
            Paper.Text("name", AvatarWardrobe.NameOf(sex, slot, item), Style.Small, side - 12).At(Alignment.Bottom, y: 10),
            Paper.Highlight("selected").With(Tick())).Clickable();
        return OutfitRules.IsFestive(sex, slot, item) ? card.With(Lock()) : card;
    }

    private static Node Tick() => Paper.Sliced("tick", Surface.PrimaryPill).Sized(48, 48).At(Alignment.TopRight, -10, -10)
        .With(Paper.Glyph(Icon.Check, 34, Tone.Bright));

    private static Node Lock() => Ink.Sliced("lock", Surface.Card).Filling(0, 0, 0, CaptionHeight + 8)
        .Having<Image>(veil => veil.Alpha = 0.8f)
        .With(
            Ink.Glyph(Icon.Lock, tone: Tone.Accent).At(Alignment.Center, y: 22),
            Ink.Words("七夕奖励", Style.Small).Outlined().At(Alignment.Center, y: -34));

    /// <summary>A tab's node name, its caption and its icon.</summary>
    protected sealed record Heading(string Name, string Caption, Icon Icon);
}
