using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Dormant;

namespace Zuno.Assets.Scenes;

/// <summary>The bench for the hand-controller scripts. The game never loads it.</summary>
public sealed class HandControllerScene : IContentSet
{
    /// <summary>
    /// Doubles as the margin at the left and top of the panel.
    /// </summary>
    private const float LineHeight = 64;
    private const float ColumnWidth = 320;
    /// <summary>
    /// Rows 0 to 3 hold the status texts and row 4 stays empty; keys A to H fill rows 5 to 12.
    /// </summary>
    private const int FirstKeyRow = 5;

    /// <summary>
    /// Bench is passed on as a delegate, so registering builds no nodes.
    /// </summary>
    public void AddTo(Catalog catalog) => catalog.AddScene("scene_handcontrollers", Bench);

    private static IEnumerable<Node> Bench()
    {
        var things = new Node("things");
        // Thing adds its box to things as it runs, so that node must exist first. These two are
        // kept in variables because both scripts share them; a second call would make another box.
        var (head, left) = (Thing("head", 0), Thing("left", 1));
        var panel = new Node("panel").With(new Canvas());
        var scripts = new Node("scripts").With(
            new HandleMove { head = head, handleL = left, obj = Thing("steered", 2), txt1 = Line("steering", 0, 0, columns: 4) },
            new TrackerController
            {
                head = head,
                handleL = left,
                handleR = Thing("right", 3),
                gun = Thing("gun", 4),
                pistol_92 = Thing("pistol", 5),
                txtLink = Line("link", 0, 1, columns: 4),
                txtError = Line("error", 0, 2),
            },
            new KeyPrint
            {
                txtKeyA = Held('A'),
                txtKeyDownA = Down('A'),
                txtKeyUpA = Up('A'),
                txtKeyB = Held('B'),
                txtKeyDownB = Down('B'),
                txtKeyUpB = Up('B'),
                txtKeyC = Held('C'),
                txtKeyDownC = Down('C'),
                txtKeyUpC = Up('C'),
                txtKeyD = Held('D'),
                txtKeyDownD = Down('D'),
                txtKeyUpD = Up('D'),
                txtKeyE = Held('E'),
                txtKeyDownE = Down('E'),
                txtKeyUpE = Up('E'),
                txtKeyF = Held('F'),
                txtKeyDownF = Down('F'),
                txtKeyUpF = Up('F'),
                txtKeyG = Held('G'),
                txtKeyDownG = Down('G'),
                txtKeyUpG = Up('G'),
                txtKeyH = Held('H'),
                txtKeyDownH = Down('H'),
                txtKeyUpH = Up('H'),
                txtJoyStickX = Line("joystickx", 0, 3),
                txtJoyStickY = Line("joysticky", 1, 3),
                drop = DeviceChoice(),
            });
        var camera = new Node("camera") { LocalPosition = new Vector3(0, 0.5f, -4) }
            .With(new Camera { Background = Palette.Ink });
        return [camera, things, panel, scripts, new Node("fps").With(new ShowFPS { isShowFps = true })];

        // The place sets both tint and position: 0 is pure gold at x = 0, and 5 is pure jade at x
        // = 2.5.
        Node Thing(string name, int place)
        {
            var mesh = new MeshBuilder();
            mesh.Paint(Color.Lerp(Palette.Gold, Palette.Jade, place / 5f)).Box(Vector3.Zero, new Vector3(0.2f, 0.2f, 0.4f));
            var node = things.AddChild(mesh.ToNode(name, new Material()));
            node.LocalPosition = Vector3.Right * (place * 0.5f);
            return node;
        }

        // Offsets count from the panel's top left corner, with y negative downwards: column 2, row
        // 5 starts at (704, -384). The columns argument only widens the label, so the caller must
        // keep the cells it covers free.
        Label Line(string name, int column, int row, int columns = 1)
        {
            var node = panel.AddChild(name);
            var corner = new Vector2(LineHeight + column * ColumnWidth, -LineHeight * (row + 1));
            node.Frame.Pin(Vector2.UnitY, corner, new Vector2(ColumnWidth * columns, LineHeight));
            return node.Add(new Label { Alignment = Alignment.Left });
        }

        Label Held(char key) => KeyLine("held", 0, key);
        Label Down(char key) => KeyLine("down", 1, key);
        Label Up(char key) => KeyLine("up", 2, key);
        // Subtracting 'A' turns the letter into a row offset, so 'C' lands in row 7. A character
        // before 'A' would climb into the status texts.
        Label KeyLine(string name, int column, char key) => Line($"{name}{key}", column, FirstKeyRow + key - 'A');

        Dropdown DeviceChoice()
        {
            // Column 4 starts at 1344, exactly where the four-column lines end.
            var caption = Line("device", 4, 0);
            caption.IsHitTarget = true;
            var menu = caption.Node.AddChild(new Node("menu") { IsActive = false }.With(new StackLayout()));
            // Hangs one line below the caption and is three lines high, one for each option, so
            // the height has to follow the list.
            menu.Frame.Pin(Vector2.UnitY, -Vector2.UnitY * LineHeight, new Vector2(ColumnWidth, 3 * LineHeight));
            var item = menu.AddChild("item").With(new Label { IsHitTarget = true, Alignment = Alignment.Left });
            item.Frame.Size = new Vector2(ColumnWidth, LineHeight);
            return caption.Node.Add(
                new Dropdown { Options = ["枪", "左手柄", "右手柄"], Caption = caption, Menu = menu, Item = item.Add<Button>() });
        }
    }
}
