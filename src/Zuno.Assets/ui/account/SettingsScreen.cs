/*
 * Builds the settings panel as one template: three cards for picture quality, frame rate and
 * sound, a row of buttons below them, and a close button. Line lays out a card around any control,
 * and Steps makes the exclusive choices that two of the cards hold.
 */
using Zuno.Screens.Account;

namespace Zuno.Assets.UI;

/// <summary>The in-world settings.</summary>
public sealed class SettingsScreen() : Widgets(Skin.Paper), IContentSet
{
    private const float LineWidth = 1360;
    private const float LineHeight = 150;
    private const float Inset = 40;
    private const float StepWidth = 230;

    public void AddTo(Catalog catalog) => catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_settingspanel", Settings);

    private Node Settings() => Modal<SettingsView>(
        Panel("设置", 1560, 900,
            Layer("settings", Column(
                    Line(Icon.Monitor, "画质", "越低越流畅", Steps("resolution", usual: 1, "高", "中", "低")),
                    Line(Icon.Bolt, "帧率", "越低越省电", Steps("framelimit", usual: 2, "不限", "60 帧", "30 帧")),
                    Line(Icon.Music, "声音", "音乐和音效", Switch("bgm", isOn: true)))
                .At(Alignment.Top, y: 130)),
            Row(
                    Button("makeupbtn", "换装与账号", 400, icon: Icon.Robe),
                    QuietButton("privacybtn", "隐私政策", 400, icon: Icon.Shield),
                    QuietButton("exitbtn", "退出游戏", 400, icon: Icon.Power))
                .Spaced(Theme.Gap * 1.5f).At(Alignment.Bottom, y: 110),
            CloseButton()));

    /// <summary>
    /// The control is passed in unplaced, because it is set against the right edge here. The title
    /// starts at 40 + 92 = 132, which is 28 past the 64 wide glyph.
    /// </summary>
    private Node Line(Icon icon, string title, string note, Node control) => Card(LineWidth, LineHeight,
        Glyph(icon, 64, Tone.Accent).At(Alignment.Left, Inset),
        LeftText("title", title, Style.Strong).At(Alignment.Left, Inset + 92, 22),
        LeftText("note", note, Style.Note).At(Alignment.Left, Inset + 92, -24),
        control.At(Alignment.Right, Inset));

    /// <summary>
    /// Buttons are named by position, so reordering the captions changes what "step0" stands for.
    /// The usual index counts from 0: 1 of "高", "中", "低" preselects "中".
    /// </summary>
    private Node Steps(string name, int usual, params string[] captions) =>
        OneOf(Row(name, captions.Select((caption, step) => ToggleTab($"step{step}", caption, step == usual, StepWidth))));
}
