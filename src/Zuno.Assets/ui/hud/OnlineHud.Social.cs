/*
 * Builds the online HUD's chat drawer, the circle of choices about another player, the friends
 * drawer with its detail card, and the message panel. Each method returns one named layer or popup
 * whose parts are told apart by node name. The moving parts of a drawer share the layer's name as
 * their tween id, which keeps them in step. Panels that take turns in one place start with the
 * first shown and the others hidden.
 */
namespace Zuno.Assets.UI;

// The drawers and panels in which players deal with each other.
public sealed partial class OnlineHud
{
    /// <summary>
    /// The panel, its list, the mask and the sliding distance are all reckoned from this width.
    /// </summary>
    private const float FriendsWidth = 780;

    private Node ChatDrawer()
    {
        const float Width = 760;
        const float Padding = 22;
        // The chosen look repeats the caption on a pill that lies over the plain one, so showing
        // or hiding the pill is enough to switch.
        Node Channel(string name, string caption, bool isChosen) => Group(name, 132, 56,
            Text("text", caption, Style.Note).Filling(),
            Sliced("selected", Surface.PrimaryPill).Filling().With(Words(caption, Style.Small)).Hidden(!isChosen))
            .Clickable(Feedback.None);
        // An extension method can be called from inside the class only with an explicit receiver,
        // hence "this". The 104 at the foot clears the input: 22 of padding, 72 of field and 10
        // between.
        Node Log(string name, string empty) => this.ChatLog(name, empty, Style.Small).Filling(Padding + 6, 0, Padding, 104);

        var root = Card("chatroot", Width, 470,
            Row(Channel("all", "全部", isChosen: true), Channel("team", "队伍", isChosen: false)).Spaced(8)
                .At(Alignment.TopLeft, Padding, 16),
            Layer("content",
                Log("allcontent", "还没有人说话，来打个招呼吧"),
                Log("teamcontent", "在这里说的话，只有好友看得见").Hidden(),
                Divider(Width).Named("inputbg").At(Alignment.Top, y: -8),
                Field("input", "说点什么，回车发送", limit: 100).Sized(Width - 2 * Padding, 72).At(Alignment.Bottom, y: Padding))
                .Filling(0, 92, 0, 0));
        return Layer("chat",
            root.At(Alignment.BottomLeft, PastJoystick, 196).PoppingUp("chat"),
            IconButton("chatbtn", Icon.Chat, "聊天").At(Alignment.BottomLeft, PastJoystick, 76));
    }

    private Node InteractCircle()
    {
        // Also sizes the disc and the list. A button of 140 centred on the circle reaches 270 from
        // the middle, within the 300 that the list allows.
        const float Radius = 200;
        // The place says where on the circle a choice stands, not when it is listed: befriend
        // comes second but takes place 2.
        Node Choice(int place, string name, Icon icon, string caption)
        {
            var spot = Foundation.ZunoTools.CalcTangentPointByCircleAngle(place, 3, Radius);
            return IconButton(name, icon, caption, size: 140, isPrimary: true).At(Alignment.Center, spot.X, spot.Y);
        }

        var disc = Sliced("disc", Surface.Tablet).Sized(2 * Radius, 2 * Radius).With(
            Sliced("rim", Surface.Ring).Filling(),
            Text("name", "", Style.Title with { Tone = Tone.Accent }, width: 290).At(Alignment.Center, y: 14));
        var list = Group("list", 3 * Radius, 3 * Radius,
            Choice(0, "profile", Icon.Profile, "名片"),
            Choice(2, "befriend", Icon.AddFriend, "加好友"),
            Choice(1, "pair", Icon.Heart, "配对"));
        return Layer("interact", DrawerMask(), disc.PoppingUp("interact"), list.PoppingUp("interact"));
    }

    private Node FriendDrawer()
    {
        // How far the drawer slides, 900. It rests at a right inset of 56 - 900 = -844, which puts
        // all its 780 past the window's edge with 64 to spare; the slide of -900 brings it to an
        // inset of 56.
        const float Hidden = FriendsWidth + 120;
        var root = Group("friendroot", FriendsWidth, 1080,
            Paper.Panel("好友", FriendsWidth, 1080).At(Alignment.Center),
            Paper.ScrollList("scrollview", "还没有好友，按住身边的人试试吧", FriendsWidth - 100, 760).At(Alignment.Top, 4, 96),
            Paper.Button("searchbtn", "查找玩家", width: 380, icon: Icon.Search).At(Alignment.Bottom, y: 84),
            CloseButton(),
            FriendCard());

        // The mask's own frame ends at the drawer, which keeps its middle clear of the card; its shade covers the window.
        var mask = Hotspot("mask").Filling(0, 0, FriendsWidth, 0)
            .With(Layer("shade", Backdrop()).Filling(0, 0, -FriendsWidth, 0));
        return Layer("friend",
            mask.EasingIn(swells: false).Hidden(),
            root.At(Alignment.Right, 56 - Hidden, -16).Sliding("friend", -Hidden, 0).Fading("friend"));
    }

    /// <summary>Hangs at the drawer's left edge, where the HUD moves it level with the chosen row.</summary>
    private static Node FriendCard()
    {
        Node State(string name, string text, Tone tone) => Paper.Tag(name, text, tone).At(Alignment.TopLeft, 230, 168).Hidden();

        // The card's picture stops 20 short of the group's right side, which keeps it off the
        // drawer. The row of buttons is moved 10 to the left for the same reason, to the middle of
        // the visible 600.
        var card = Group("detail", 620, 460,
            Paper.Sliced("card", Surface.Card).Filling(0, 0, 20, 0).Solid(),
            Paper.Head("head", 160).At(Alignment.TopLeft, 44, 40),
            Paper.LeftText("name", "", Style.Heading, width: 340).At(Alignment.TopLeft, 230, 58),
            Paper.LeftText("location", "点头像查看名片", Style.Tiny).At(Alignment.TopLeft, 230, 128),
            State("online", "在线", Tone.Good),
            State("afk", "离开", Tone.Accent),
            State("offline", "离线", Tone.Muted),
            State("inteam", "组队中", Tone.Good),
            Paper.Divider(540).At(Alignment.TopLeft, 30, 220),
            Paper.LeftText("whatsup", "", Style.Note, width: 512, lines: 2).At(Alignment.TopLeft, 44, 240),
            Paper.LeftText("nosign", "还没有写签名", Style.Note).At(Alignment.TopLeft, 44, 256),
            Row(Paper.Button("chatbtn", "聊天", width: 220, icon: Icon.Chat), Paper.QuietButton("invitebtn", "组队未开放", width: 280))
                .At(Alignment.Bottom, -10, 32));
        // First throws if no part is called "head", so renaming the portrait above means changing
        // this too.
        card.Subtree().First(part => part.Name == "head").Clickable(Feedback.Tint);
        // With its pivot on the right edge, the card hangs outside the drawer instead of covering
        // it. The pivot is set after At, so that the placing does not undo it.
        card.At(Alignment.Left).Frame.Pivot = new Vector2(1, 0.75f);
        return card.EasingIn().Hidden();
    }

    private Node MessagePanel()
    {
        Node Tab(string name, string caption) => Group(name, 260, Theme.ControlHeight,
            Art("bg", HudPictures.Tab, 260, Theme.ControlHeight),
            Sliced("rim", Surface.Ring).Filling(),
            Text("title", caption, Style.Strong).Filling()).Clickable();
        // The insets leave 1700 - 380 - 80 = 1240, the width asked for. The left one clears the
        // tabs, which end at 90 + 260 = 350.
        Node List(string name, string empty) => ScrollList(name, empty, 1240, 800).Filling(380, 100, 80, 70);

        // Each tab has the same name as its list, but under the parent "btns"; a new kind of
        // message needs both, with its list hidden.
        return Popup("message", Panel("消息", 1700, 1000,
            Column("btns", Tab("invitation", "申请").With(Badge("reminding", "count")), Tab("cdkey", "兑换码"))
                .At(Alignment.TopLeft, 90, 130),
            List("invitation", "暂时没有好友或配对申请"),
            List("cdkey", "还没有兑换码，去商城逛逛吧").Hidden(),
            CloseButton()));
    }
}
