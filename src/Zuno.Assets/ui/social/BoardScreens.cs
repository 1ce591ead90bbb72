/*
 * Registers the notice board and the templates for its two kinds of row, recruitment posts and
 * notice titles. The board has an index on the left and two sheets that fill the same space on the
 * right, of which the recruitment sheet shows first. The lists are built without rows, which come
 * from the separate templates. The widths form a chain, from the index through the sheet to the
 * post, so a change to the index width moves everything to its right.
 */
using Zuno.Screens.Social;

namespace Zuno.Assets.UI;

/// <summary>The board of recruitment posts and notices, and its rows.</summary>
public sealed class BoardScreens : SocialWidgets, IContentSet
{
    private const int LongestTitle = 100, LongestText = 4000;
    /// <summary>
    /// The recruitment tab and the notice rows share this width of 404, so they line up as one
    /// column.
    /// </summary>
    private const float IndexWidth = 440, IndexRowWidth = IndexWidth - 36;
    /// <summary>
    /// The sheet takes what the index, a gap of 8 and the page's right margin leave of the panel,
    /// so a wider index means narrower posts.
    /// </summary>
    private const float SheetLeft = TabsLeft + IndexWidth + 8, SheetWidth = PanelWidth - SheetLeft - PageRight;
    private const float PostWidth = SheetWidth - 36, PostMargin = 32;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_activityboard", Board);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_recruit", Post);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_event", NoticeTitle);
    }

    /// <summary>
    /// Both sheets get the same insets and so lie over each other. One has to be hidden while the
    /// other shows.
    /// </summary>
    private static Node Sheet(string name, params IEnumerable<Node> children) =>
        Layer(name, children).Filling(SheetLeft, PageTop, PageRight, PageBottom);

    /// <summary>
    /// The recruitment tab starts chosen to agree with the sheets, since the event sheet starts
    /// hidden. The notice list's content is renamed btns, while the recruitment list keeps the name
    /// content. The publish button also starts hidden.
    /// </summary>
    private Node Board() => TabbedScreen<ActivityView_Backup>("布告",
        [
            Tab("recruitbtn", "招募令", isChosen: true, width: IndexRowWidth).At(Alignment.TopLeft, TabsLeft + 12, PageTop + 12),
            Row(Divider(100), Words("活动公告", Style.Note), Divider(100)).Spaced(16)
                .At(Alignment.TopLeft, TabsLeft + 36, PageTop + 130),
            ScrollList("notices", "暂无公告", IndexWidth, 610).Renaming("content", "btns")
                .At(Alignment.TopLeft, TabsLeft, PageTop + 180),
            Button("publishrecruitbtn", "发布招募", height: Theme.SmallControlHeight, icon: Icon.Edit)
                .At(Alignment.TopRight, 130, 58).Hidden(),
            Sheet("recruit", ScrollList("scrollview", "还没有人发布招募", SheetWidth, PageHeight)),
            Sheet("event",
                Card(SheetWidth - 24, PageHeight - 40).At(Alignment.Top, y: 12),
                Text("subject", "", Style.Heading, SheetWidth - 140, lines: 2).At(Alignment.Top, y: 24),
                Divider(SheetWidth - 140).At(Alignment.Top, y: 136),
                NoticeText().At(Alignment.Top, y: 164)).Hidden(),
        ],
        Popup("publishpopup", Dialog("发布招募",
            Field("title", "招募标题", width: 1100, limit: LongestTitle),
            Field("content", "招募内容，玩家加入后可见", width: 1100, limit: LongestText, lines: 7),
            Row(QuietButton("closebtn", "取消"), Button("publishbtn", "发布")))));

    /// <summary>
    /// Takes the common text page, renames its content to text and sets the label's side margins.
    /// </summary>
    private Node NoticeText()
    {
        var page = TextPage("scrollview", "", SheetWidth - 70, PageHeight - 220).Renaming("content", "text");
        // The margin comes from the view's own starting point for notices, so layout and view
        // agree. It is used on both sides to keep the text centred.
        var margin = ActivityView_Backup.NoticeStart.X;
        // Relies on TextPage having a label below it. Without one this would fail while the
        // template is being built.
        page.GetBelow<Label>()!.Node.Across(margin, margin);
        return page;
    }

    /// <summary>
    /// The title and name start at 132 and are Inner - 480 wide, so they end 348 from the right.
    /// The join button reaches to 104 + 210 = 314, which leaves 34 between them.
    /// </summary>
    private Node Post()
    {
        const float Inner = PostWidth - 2 * PostMargin;
        var heading = Group("heading", Inner, 116,
            Head("head", 108).At(Alignment.Left),
            LeftText("title", "", Style.Heading, width: Inner - 480).At(Alignment.Left, 132, 26),
            LeftText("name", "", Style.Note, width: Inner - 480).At(Alignment.Left, 132, -28),
            Button("joinbtn", "加入", width: 210, height: 76).At(Alignment.Right, 104),
            IconButton("deletebtn", Icon.Trash, size: 76).At(Alignment.Right));
        // The card is given no height, because the stack and the fit to content derive it from the
        // children. A row can therefore grow when its text, hidden at first, is shown below the
        // divider.
        return Item<RecruitView>(Card("row", PostWidth, 0,
                heading,
                Divider(Inner),
                Paragraph("content", "", Inner).Hidden(),
                LeftText("joinhint", "加入后可查看详情，并向发起人发出好友申请", Style.Note, Inner))
            .With(new StackLayout { Spacing = 18, Padding = new Insets(PostMargin) }, new FitToContent()));
    }

    /// <summary>
    /// The chosen look has a label of its own, renamed text, which lies over the plain title. Both
    /// start empty and both are kept to one line.
    /// </summary>
    private Node NoticeTitle() => Item<EventView>(Group("row", IndexRowWidth, Theme.ControlHeight,
        Sliced("bg", Surface.QuietPill).Filling().Clickable(Feedback.Tint),
        Text("title", "").Filling(28, 0, 28, 0).Having<Label>(OneLine),
        ChosenLook("select", "").Renaming("words", "text").Having<Label>(OneLine).Hidden()));

    /// <summary>
    /// The row has a fixed height, so a long title must not wrap onto a second line.
    /// </summary>
    private static void OneLine(Label label) => label.Wraps = false;
}
