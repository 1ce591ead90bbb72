/*
 * Registers the templates for single entries of the HUD: a friend, the two kinds of request, a
 * voucher and a flying line. Each builder lays out named nodes and wraps them in Item with the
 * view that drives them. Texts left empty and tags left hidden are for that view to fill in or
 * show.
 */
using Zuno.Screens.Social;
using Zuno.Screens.World;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The rows that the HUD lists, and the lines that fly across it.</summary>
public sealed class HudRows() : Widgets(Skin.Ink), IContentSet
{
    /// <summary>
    /// Shared by requests and vouchers; it leaves 40 to spare in the message panel's lists, which
    /// are 1240 wide.
    /// </summary>
    private const float MessageWidth = 1200;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_friend", Friend);
        // The two invitations differ only in view, wording and tone, so one generic builder serves
        // both; it takes arguments, hence the lambdas.
        catalog.AddTemplate(
            Bundles.HudScreens, "prefab_ui_friendinvitation", () => Request<FriendInviteView>("想加你为好友", Tone.Good));
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_mateinvitation", () => Request<MateInviteView>("想与你配对", Tone.Bad));
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_cdkey", Voucher);
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_bulletscreen", BulletLine);
    }

    private static Node Friend()
    {
        // The three tags share one place and start hidden, so no more than one should be shown at
        // a time.
        Node State(string name, string text, Tone tone) => Paper.Tag(name, text, tone).At(Alignment.Right, 28).Hidden();

        return Item<FriendView>(Group("row", 640, 136,
            Paper.Card("bg", 640, 136).Filling().Clickable(Feedback.Tint),
            Paper.Highlight("selected"),
            Paper.Head("head", 104).At(Alignment.Left, 20),
            Paper.LeftText("name", "", Style.Strong, width: 360).At(Alignment.Left, 144, 20),
            Paper.LeftText("location", "点击查看", Style.Tiny).At(Alignment.Left, 144, -26),
            Badge("mark"),
            State("online", "在线", Tone.Good),
            State("afk", "离开", Tone.Accent),
            State("offline", "离线", Tone.Muted)));
    }

    /// <summary>
    /// The tag starts at 164 and the time at 376 on the same line, so the wish has to fit in the
    /// 212 between them.
    /// </summary>
    private Node Request<TRow>(string wish, Tone tone) where TRow : BaseView, new() => Item<TRow>(Card("row", MessageWidth, 156,
        Head("head", 116).At(Alignment.Left, 24),
        LeftText("name", "", Style.Strong, width: 560).At(Alignment.Left, 164, 28),
        Tag("wish", wish, tone).At(Alignment.Left, 164, -28),
        LeftText("time", "", Style.Tiny, width: 320).At(Alignment.Left, 376, -28),
        Row(QuietButton("rejectbtn", "拒绝", width: 190, height: 76), Button("accpetbtn", "接受", width: 190, height: 76))
            .At(Alignment.Right, 32)));

    private Node Voucher()
    {
        // Its 150 fit between the code and the state: measured from the card's left, the code's
        // slot ends at 808, the stamp spans 820 to 970 and the state begins at 996. Widening any
        // of them closes these gaps.
        var stamp = Art("used", HudPictures.Stamp, 150, 150).At(Alignment.Right, 230, -14).Hidden();
        return Item<CdKeyView>(Card("row", MessageWidth, 236,
            Group(160, 160, Halo(200), Art("icon", "tex_voucher", 150, 150)).At(Alignment.Left, 28),
            LeftText("title", "兑换券", Style.Small).At(Alignment.TopLeft, 212, 28),
            LeftText("goodsname", "", Style.Strong, width: 480).At(Alignment.TopLeft, 324, 23),
            Text("time", "", Style.Tiny, width: 320).Aligned(Alignment.Right).At(Alignment.TopRight, 36, 30),
            Sliced("slot", Surface.Notice).Sized(600, 76).At(Alignment.Left, 208, -4),
            Text("cdkey", "", Style.Large, width: 560).At(Alignment.Left, 228, -2),
            LeftText("content", "", Style.Tiny, width: 560).At(Alignment.BottomLeft, 212, 24),
            Text("state", "", Style.Heading, width: 160).At(Alignment.Right, 44, -10),
            stamp));
    }

    private Node BulletLine()
    {
        // The label's width follows its words, so best fit and wrapping are both off: the first
        // would shrink a long line and the second would break it.
        var line = Item<BulletScreenView>(Group("line", 100, BulletScreenView.StripHeight,
            Pill("bg", 500, BulletScreenView.StripHeight,
                Art("heart", HudPictures.Heart, 72, 72).At(Alignment.Left, -30)),
            Text("text", "", Style.Large).With(new FitToContent { FitsWidth = true, FitsHeight = false })
                .Having<Label>(label => (label.BestFit, label.Wraps) = (false, false))));
        // The template already waits where the view parks its lines, so a new copy does not show
        // up in the band before it flies.
        line.Frame.AnchoredPosition = BulletScreenView.Parking;
        return line;
    }
}
