/*
 * Builds the two trays from fixed lists, of emoji and of dances. Each entry becomes a captioned
 * Tile, and Tray lays the tiles out in a grid and names them by their index. That index is all
 * that tells which tile is which, so the order of the lists matters.
 */
namespace Zuno.Assets.UI;

// The trays of emoji and of dances, which open beside their buttons.
public abstract partial class HudWidgets
{
    private const int TrayColumns = 4;
    private const float TileWidth = 160;
    private const float TileHeight = 184;

    /// <summary>
    /// The position also picks the picture: the third name, at index 2, goes with tex_emoji_02 and
    /// the tile emoji2.
    /// </summary>
    private static readonly string[] EmojiNames = ["微笑", "大笑", "喜欢", "害羞", "惊讶", "大哭", "生气", "困了"];

    private static readonly (Icon Icon, string Name)[] Dances =
    [
        (Icon.WaterSleeves, "水袖"), (Icon.Whirl, "旋舞"), (Icon.Yangge, "秧歌"), (Icon.Bow, "拜年"),
        (Icon.CloudHands, "太极"), (Icon.RabbitHop, "兔子舞"), (Icon.KungFu, "功夫"), (Icon.Disco, "迪斯科"),
    ];

    protected Node EmojiDrawer() =>
        Tray("emoji", EmojiNames.Select((name, index) => Tile(Art("picture", $"tex_emoji_{index:00}", 132, 132), name)));

    protected Node MotionDrawer() =>
        Tray("motion", Dances.Select(dance => Tile(Glyph(dance.Icon, 108, Tone.Accent), dance.Name)));

    private Node Tile(Node picture, string caption) => Card("tile", TileWidth, TileHeight,
        picture.At(Alignment.Center, y: 20),
        Text("text", caption, Style.Small).At(Alignment.Bottom, y: 10)).Clickable();

    /// <summary>The tray's name is also its tween's id.</summary>
    private Node Tray(string name, IEnumerable<Node> tiles)
    {
        var layout = new GridLayout
        {
            CellSize = new Vector2(TileWidth, TileHeight),
            Spacing = new Vector2(Theme.Gap / 2),
            Columns = TrayColumns,
            Padding = new Insets(Theme.Gap),
        };
        // The name given in Tile is replaced here, for example by motion5. Four columns make the
        // list 640 wide plus three and a half gaps.
        var list = Sliced("list", Surface.Notice).Solid().With(layout, new FitToContent { FitsWidth = true })
            .With(tiles.Select((tile, index) => tile.Named($"{name}{index}")));
        // The mask comes before the list, so that it lies beneath and the list takes the clicks on
        // its tiles.
        return Layer(name, DrawerMask(), list.At(Alignment.BottomRight, 476, 32).PoppingUp(name));
    }
}
