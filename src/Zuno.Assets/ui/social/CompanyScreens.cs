/*
 * Registers the user search, the team panel, the VIP panel and the two templates that go with
 * teams, a member's place and an invitation. The search, team and VIP screens are modals, while
 * the place and the invitation are items to be put in elsewhere. The team's grid and the member
 * card take their size from the same constants, so they must be changed together.
 */
using Zuno.Screens.Social;

namespace Zuno.Assets.UI;

/// <summary>The user search, the team screens and the VIP panel.</summary>
public sealed class CompanyScreens : SocialWidgets, IContentSet
{
    /// <summary>
    /// Five places take 1450 of the team panel's 1780, which leaves 330 for gaps and margins.
    /// </summary>
    private const float PlaceWidth = 290, PlaceHeight = 320;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_searchpanel", Search);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_teampanel", Team);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_teammember", Member);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_teaminvitation", Invitation);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_vippanel", Vip);
    }

    /// <summary>
    /// The button is kept in a variable because one node serves twice, as a child of the row and as
    /// the control that submits the dialog.
    /// </summary>
    private Node Search()
    {
        var search = Button("searchbtn", "搜索", width: 220);
        return Modal<SearchView>(Dialog("查找玩家",
            Row(Field("userid", "输入用户名", icon: Icon.Search), search),
            Words("想结识新朋友，走近对方，点一点就能发出好友申请", Style.Note),
            CloseButton())).SubmittedBy(search);
    }

    /// <summary>
    /// The grid is built empty and has the cell size of the member template.
    /// </summary>
    private Node Team() => Modal<TeamView>(Panel("队伍", 1780, 1000,
        Grid("members", columns: 5, PlaceWidth, PlaceHeight).At(Alignment.Top, y: 120),
        QuietButton("quitbtn", "退出队伍").At(Alignment.Bottom, y: 76),
        CloseButton()));

    private Node Member()
    {
        // The three states share one spot and start hidden, so showing one means hiding the one
        // before it.
        Node State(string name, string text, Tone tone) => Tag(name, text, tone).At(Alignment.Bottom, y: 20).Hidden();

        // As built, the card reads as a free seat: a muted figure, no name, no state, and the
        // empty tag in view. The member's parts share a layer, apart from that tag.
        return Item<TeamMemberView>(Card("place", PlaceWidth, PlaceHeight,
            Layer("member",
                // No one's picture: a place stays an empty seat until a member takes it.
                Group("headframe", 160, 160, Head("head", 160, Icon.Person.PictureName)
                    .Having<Image>(seat => seat.Color = Skin[Tone.Muted])).At(Alignment.Top, y: 30),
                Text("name", "", width: PlaceWidth - 32).At(Alignment.Top, y: 200),
                State("online", "在线", Tone.Good),
                State("afk", "离开", Tone.Accent),
                State("offline", "离线", Tone.Muted)),
            Tag("empty", "虚位以待", Tone.Muted).At(Alignment.Bottom, y: 44)));
    }

    /// <summary>
    /// Rich text lets part of the info line be styled by markup. The texts end at 164 + 560 = 724,
    /// short of the two buttons on the right.
    /// </summary>
    private Node Invitation() => Item<TeamInviteView>(Card("row", 1200, 156,
        Head("head", 116).At(Alignment.Left, 24),
        LeftText("info", "", width: 560).At(Alignment.Left, 164, 22).Having<Label>(label => label.IsRich = true),
        LeftText("count", "", Style.Tiny, width: 560).At(Alignment.Left, 164, -28),
        Row(QuietButton("rejectbtn", "拒绝", width: 190, height: 76), Button("acceptbtn", "接受", width: 190, height: 76))
            .At(Alignment.Right, 32)));

    /// <summary>
    /// The texts are fixed when the panel is built.
    /// </summary>
    private Node Vip() => Modal<VipView>(Dialog("贵宾",
        Showcase(280, "tex_diamond"),
        Words("来者皆是贵客", Style.Heading),
        Words("游园、答题、交友，不分贵宾与常客", Style.Note),
        CloseButton()));
}
