namespace Zuno.UI;

public abstract partial class BaseView
{
    /// <summary>A direct child by name, or the end of a path whose names may lie at any depth; null for a miss.</summary>
    public Node? GetChild(string controlName, bool isDirectChild = false) => GetChild(controlName, Node, isDirectChild);

    public static Node? GetChild(string controlName, Node? parent, bool isDirectChild = false) => isDirectChild
        ? Util.GetDirectChildObject(parent, controlName, exact: true)
        : Util.GetObjectExactMatch(parent, controlName);

    public T? GetChildComponent<T>(string controlName, bool isDirectChild = false) where T : class =>
        GetChild(controlName, isDirectChild)?.Get<T>();

    public static T? GetChildComponent<T>(string controlName, Node? parent, bool isDirectChild = false) where T : class =>
        GetChild(controlName, parent, isDirectChild)?.Get<T>();

    protected static void Toast(string? text) => Views.Toast(text);

    /// <summary>
    /// A node that the template must have, below the view or below <paramref name="parent"/>. Each name of the path is
    /// looked for among the direct children first, and then at any depth.
    /// </summary>
    protected Node Child(string path, Node? parent = null) => RequiredChild(parent ?? Node, path, GetType().Name);

    /// <summary>A node that the template of <paramref name="user"/> must have below <paramref name="parent"/>.</summary>
    public static Node RequiredChild(Node parent, string path, string user) => path.Split('/').Aggregate(
        parent,
        (node, name) => node.Find(name)
            ?? Util.GetObject(node, name, exact: true)
            ?? throw new InvalidOperationException($"{user} needs '{path}', but {node.Path} has no '{name}'."));

    /// <summary>A component that the template must have; see <see cref="Child"/>.</summary>
    protected T Child<T>(string path, Node? parent = null) where T : class => Child(path, parent).Require<T>();

    /// <summary>The node of that name in each child of a list.</summary>
    protected Node[] EachChild(string list, string name) => [.. Child(list).Children.Select(item => Child(name, item))];

    protected T[] EachChild<T>(string list, string name) where T : class =>
        Array.ConvertAll(EachChild(list, name), node => node.Require<T>());

    /// <summary>Wires each button of a list, silently, to its own place in it.</summary>
    protected Button[] OnEachClick(string list, Action<int> clicked) =>
        [.. Child(list).Children.Select((item, index) => Wire(item.Require<Button>(), () => clicked(index)))];

    /// <summary>Wires a button to the click sound and then to <paramref name="clicked"/>.</summary>
    protected Button OnClick(string path, Action clicked, Node? parent = null) =>
        OnSilentClick(path, SoundManager.Click + clicked, parent);

    /// <summary>Wires a button that makes no sound, or whose handler makes its own.</summary>
    protected Button OnSilentClick(string path, Action clicked, Node? parent = null) =>
        Wire(Child<Button>(path, parent), clicked);

    /// <summary>Wires a button to close the view into the pool, with the click sound.</summary>
    protected Button CloseOnClick(string path = "closebtn", Node? parent = null) => OnSilentClick(path, () => Destroy(), parent);

    /// <summary>The rows of one UI type under a node of the template.</summary>
    protected RowList<TRow> Rows<TRow>(string path, UI_Type_Enum rowType, Node? parent = null) where TRow : BaseView =>
        new(Child(path, parent), rowType);

    private Button Wire(Button button, Action clicked)
    {
        button.Clicked += () =>
        {
            // A view that is easing out is still under the pointer, and must not answer a double click twice.
            if (!isDestroy)
            {
                clicked();
            }
        };
        return button;
    }
}
