using Zuno.Assets.Scenes.Stages;
using Zuno.Screens.Account;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Assets.UI;

/// <summary>The make-up editor: the head's tabs on the right, the clothes' on the left, and its own stage between them.</summary>
public sealed class MakeUpScreen : WardrobeWidgets, IContentSet
{
    private const float PageInset = 216;

    public void AddTo(Catalog catalog) =>
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_makeuppanel", MakeUp);

    private Node MakeUp()
    {
        var apply = ApplyButton();
        return Overlay<MakeUpView>(Stage(), Controls(apply)).With(new ToastShelf { Element = apply.Frame });
    }

    /// <summary>The picture keeps the pointer from the splash screen, which stays open behind it after logging in.</summary>
    private static Node Stage() => Layer("avatar",
        [
            new Node("avatarrt").Filling().With(new ZunoImage(), new CoverFit()),
            Scrim(200).Named("fx"),
            .. DressingGarden.Build(),
        ])
        .With(new StageAnchor());

    private static Alignment SideOf(int slot) => slot <= AvatarSlot.Hair ? Alignment.Right : Alignment.Left;

    private static Node Deletion() => Popup("logoff", Paper.Dialog("注销账号",
        Paper.Words("确定要注销这个账号吗？", Style.Large),
        Paper.Words("角色、好友和物品都将永久删除，无法找回。", Style.Body with { Tone = Tone.Bad }),
        Row(Paper.QuietButton("confirmbtn", "确定注销"), Paper.Button("closebtn", "再想想"))));

    private Node Controls(Node apply) => Layer("customize",
        Layer("tag", Tabs("right", Alignment.Right), Tabs("left", Alignment.Left)),
        Pages((sex, slot) => ItemPage(sex, slot).At(SideOf(slot), PageInset, -16)),
        Pill("nickname", 640, Theme.ControlHeight, Text("name", "昵称", Style.Heading).Filling(40, 0, 40, 4))
            .At(Alignment.Top, y: Theme.Margin),
        Hint("点选两侧的分类换装，拖动人物可以旋转").At(Alignment.TopLeft, Theme.Margin, Theme.Margin),
        Row(
            QuietButton("switchbtn", "切换账号", height: Theme.SmallControlHeight, icon: Icon.Swap),
            QuietButton("logoffbtn", "注销账号", height: Theme.SmallControlHeight, icon: Icon.Trash))
            .At(Alignment.TopRight, Theme.Margin, Theme.Margin),
        Row(RandomButton(), apply, ResetButton()).At(Alignment.Bottom, y: Theme.Margin),
        Deletion()).EasingIn(swells: false);

    private Node Tabs(string name, Alignment side) =>
        OnTray(Column(name, Slots.Where((_, slot) => SideOf(slot) == side).Select(WardrobeTab)))
            .Spaced(TabGap).At(side, Theme.Margin);

    /// <summary>While the button waits, the notice takes the place of its words, where no toast can cover it.</summary>
    private Node ApplyButton() => Button("applybtn", "装扮完成", 420).Renaming("text", "words")
        .With(Text("text", "正在准备，请稍候……", Style.Small).Hidden());
}
