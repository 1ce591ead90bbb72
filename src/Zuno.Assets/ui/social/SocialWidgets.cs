using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The layout that the shop, the inventory, the missions and the board share: tabs at the left of a wide page.</summary>
public abstract class SocialWidgets(float panelWidth = SocialWidgets.PanelWidth) : Widgets(Skin.Paper)
{
    protected const float PanelWidth = 2080, PanelHeight = 1060;
    protected const float TabsLeft = 84, TabWidth = 280;
    protected const float PageLeft = 392, PageTop = 138, PageRight = 84, PageBottom = 72;
    protected const float PageWidth = PanelWidth - PageLeft - PageRight, PageHeight = PanelHeight - PageTop - PageBottom;

    protected Node TabbedScreen<TView>(string title, IEnumerable<Node> contents, params IEnumerable<Node> popups)
        where TView : BaseView, new() =>
        Modal<TView>([Panel(title, panelWidth, PanelHeight, [.. contents, CloseButton()]), .. popups]);

    /// <summary>The first is the chosen one. Each is named like its page.</summary>
    protected Node Tabs(string name, params IEnumerable<(string Page, string Caption)> tabs) =>
        Column(name, tabs.Select((tab, index) => Tab(tab.Page, tab.Caption, isChosen: index == 0, width: TabWidth)))
            .At(Alignment.TopLeft, TabsLeft, PageTop + 12);

    protected static Node TabPage(string name, params IEnumerable<Node> children) =>
        Layer(name, children).Filling(PageLeft, PageTop, PageRight, PageBottom);

    protected static Node Balances() =>
        Row(Chip("pointcount", "tex_coin", width: 250), Chip("diamondcount", "tex_diamond", width: 210))
            .At(Alignment.TopRight, 130, 58);

    /// <summary>A picture for the room that a few tabs leave below them.</summary>
    protected static Node Ornament(string picture) =>
        Art("ornament", picture, SocialPictures.ScrollWidth, SocialPictures.ScrollHeight).At(Alignment.BottomLeft, TabsLeft, 104);

    /// <summary>The picture "icon" on a scalloped plate, of which it takes that share.</summary>
    protected static Node Plated(float size, string picture = "tex_gift", float share = 0.94f) =>
        Group(size, size, Art("disc", SocialPictures.Disc, size, size), Art("icon", picture, size * share, size * share));

    /// <summary>The picture "icon" in a pool of light.</summary>
    protected static Node Showcase(float size, string picture = "tex_gift") => Group(size, size,
        Art("rays", SocialPictures.Rays, size * 1.3f, size * 1.3f),
        Halo(size * 1.2f),
        Art("icon", picture, size * 0.9f, size * 0.9f));
}
