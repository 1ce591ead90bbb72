using Zuno.MiniGame;

namespace Zuno.Assets.UI;

/// <summary>The mini-game's screen. While the ball rolls, nothing but the back button is over the road.</summary>
public sealed class RollingBallScreen() : Widgets(Skin.Paper), IContentSet
{
    public void AddTo(Catalog catalog) => catalog.AddTemplate(Bundles.MiniGame, "prefab_ui_rollingballpanel", Build);

    /// <summary>Low on the left, so that the road and the ball stay in sight.</summary>
    private static Node Welcome() => Layer("startgame",
        Ink.Card(780, 640,
            Column(
                Ink.Words("灯路奔月", Style.Display),
                Ink.Divider(560),
                Hint(Icon.Swap, "按 A / D、← / → 或拖动来转向"),
                Hint(Icon.Diamond, "跟着宝石走，踏上青色跳板"),
                Hint(Icon.Warning, "避开红色机关、裂砖和缺口"),
                Ink.Button("startgamebtn", "开始游戏", width: 420, icon: Icon.Play)).Spaced(Theme.Gap).At(Alignment.Center))
            .At(Alignment.BottomLeft, 90, 90)).EasingIn(swells: false);

    private static Node Hint(Icon icon, string text) =>
        Row(Ink.Glyph(icon, 48, Tone.Accent), Ink.LeftText("hint", text, width: 560));

    private Node Build() => Overlay<RollingBallView>(
        Welcome(),
        Result("defeat", "月宫未至", Icon.Flag, "本次走过的灯路", "再试一次"),
        Result("victory", "抵达月宫", Icon.Trophy, "整条灯路都被你点亮了", "再玩一次"),
        BackButton("backbtn"),
        Notice("confirm", "暂停", Icon.Pause, Words("离开灯路？", Style.Display), "你会回到刚才站立的地方",
            Row(Button("confirmbtn", "离开"), QuietButton("closebtn", "继续游戏"))));

    private Node Result(string name, string title, Icon icon, string caption, string again) =>
        Notice(name, title, icon, Text("progress", "100%", Style.Display, width: 500), caption,
            Button("restartbtn", again, width: 420, icon: Icon.Refresh));

    /// <summary>All are of one size, so that the pause covers a result exactly, and the road shows through behind them.</summary>
    private Node Notice(string name, string title, Icon icon, Node headline, string caption, Node buttons) =>
        Popup(name, Dialog(title, Glyph(icon, 110, Tone.Accent), headline, Words(caption), buttons))
            .Having<Image>(backdrop => backdrop.Alpha /= 2);
}
