using Zuno.Assets.Pictures;
using Zuno.World;

namespace Zuno.Assets.UI;

/// <summary>The pieces that both HUDs are made of. A corner's group covers the window: its children pin to any edge.</summary>
public abstract partial class HudWidgets() : Widgets(Skin.Ink)
{
    protected const float Edge = Theme.Margin;
    protected const float MinimapSize = 280;

    /// <summary>From one round button to the next, across and down; the caption hangs between the rows.</summary>
    protected const float Across = 130;
    protected const float Down = 156;

    protected const float SmallButton = 88;
    protected const float ThumbButton = 112;

    /// <summary>From the left edge to the first thing beside the joystick.</summary>
    protected const float PastJoystick = 480;

    /// <summary>A button of the block beside the minimap, counted from the right and from the top.</summary>
    protected Node MenuButton(string name, Icon icon, string caption, int column, int row) =>
        IconButton(name, icon, caption).At(Alignment.TopRight, Edge + MinimapSize + 36 + column * Across, Edge + row * Down);

    protected Node SettingsButton() => MenuButton("settingsbtn", Icon.Settings, "设置", column: 0, row: 0);

    /// <summary>The map from above, with north at its top and the clock at its foot.</summary>
    protected Node Minimap() => Group(MinimapSize, MinimapSize + 34,
            Group("minimap", MinimapSize, MinimapSize,
                Block("plan", Color.White).Filling().Solid().With(new Mask { IsRound = true }),
                Sliced("rim", Surface.Ring).Filling(-2),
                Paper.Sliced("north", Surface.PrimaryPill).Sized(48, 48).At(Alignment.Top, y: -20),
                Text("location", "北", Style.Tiny with { Tone = Tone.Bright }, width: 48).At(Alignment.Top, y: -14))
                .At(Alignment.Top),
            Group(176, 54, Sliced("clock", Surface.Tablet).Filling(), Text("time", "18:00", Style.Small).Filling())
                .At(Alignment.Bottom))
        .At(Alignment.TopRight, Edge, Edge);

    /// <summary>Jump under the right thumb, the buttons around it, and the prompts of whatever is within reach.</summary>
    protected Node BottomRight(params IEnumerable<Node> more) => Layer("bottomright",
    [
        IconButton("jumpbtn", Icon.Jump, size: 190, isPrimary: true).At(Alignment.BottomRight, 96, 84),
        Thumb("mapbtn", Icon.Map, "地图", Edge, 350),
        Thumb("motionbtn", Icon.Dance, "动作", 330, 250),
        Thumb("emojibtn", Icon.Smile, "表情", 340, 76),
        IconButton("boatinteractivebtn", Icon.Boat, "乘船", ThumbButton).At(Alignment.BottomRight, Edge, 520).Hidden(),
        Prompt("npcinteractivebtn", Icon.Chat, "对话").At(Alignment.BottomRight, 480, 490),
        Prompt("introductioninteractivebtn", Icon.Scroll, "查看介绍").At(Alignment.BottomRight, 480, 606),
        Prompt("elevatorinteractivebtn", Icon.Lift, "乘坐电梯").At(Alignment.BottomRight, 480, 722),
        Prompt("nftinteractivebtn", Icon.Photo, "欣赏藏品").At(Alignment.BottomRight, 480, 722),
        .. more,
    ]);

    protected Node Thumb(string name, Icon icon, string caption, float x, float y) =>
        IconButton(name, icon, caption, ThumbButton).At(Alignment.BottomRight, x, y);

    protected Node BlessingPrompt(string name, string caption) => Prompt(name, Icon.Tree, caption).At(Alignment.Center, 330, 90);

    /// <summary>The band in which the lines fly: under the menus and over the avatar's head.</summary>
    protected static Node BulletLanes() => Group("bulletscreen", 0, 400).At(Alignment.Center, y: 70).Across();

    protected static Node BulletComposer(string terms) => Popup("postbulletscreen", Paper.Dialog("弹幕表白",
        Paper.Field("inputfied", "写下想说的话，让它飞过夜空", width: 1000, limit: 100, lines: 3),
        Paper.Words(terms, Style.Note),
        Row(Paper.QuietButton("closebtn", "取消"), Paper.Button("postbtn", "发送", icon: Icon.Send))));

    /// <summary>Shuts a drawer when anything but the drawer is clicked.</summary>
    protected static Node DrawerMask() => Hotspot("mask").Hidden();

    protected Node Joystick()
    {
        const float Size = 320;
        Node Arrow(Icon icon, Alignment side, float x, float y) => Glyph(icon, 40, Tone.Rim).At(side, x, y);

        var handle = Sliced("handle", Surface.Knob).Sized(128, 128);
        var stick = Group("joystick", Size, Size,
            Block("disc", Palette.Ink.Faded(0.34f), corner: Size).Filling(),
            Sliced("rim", Surface.Ring).Filling().Having<Image>(rim => rim.Alpha = 0.6f),
            Arrow(Icon.Up, Alignment.Top, 0, 18),
            Arrow(Icon.Down, Alignment.Bottom, 0, 18),
            Arrow(Icon.Left, Alignment.Left, 18, 0),
            Arrow(Icon.Right, Alignment.Right, 18, 0),
            handle);
        return stick.Solid().With(new Joystick { background = stick.Frame, handle = handle.Frame, handleRange = 0.7f })
            .At(Alignment.BottomLeft, 100, 96);
    }

    private Node Prompt(string name, Icon icon, string caption) =>
        Button(name, caption, width: 330, height: 96, icon).EasingIn().Hidden();
}
