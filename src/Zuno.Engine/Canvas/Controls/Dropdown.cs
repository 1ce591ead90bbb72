namespace Zuno.Engine;

/// <summary>A choice among texts; the value is the index of the chosen one. The open menu lies over everything else.</summary>
public class Dropdown() : ValueControl<int>(0), IClickHandler
{
    private readonly List<Node> rows = [];

    public List<string> Options { get; set => Configure(ref field, value); } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set => Configure(ref field, value); }

    /// <summary>A node below the drop-down that is active only while it is open.</summary>
    public Node? Menu { get; set; }

    /// <summary>The model of a row: a button with a label, under a layout inside the menu. Each option gets a copy.</summary>
    public Button? Item { get; set; }

    public int Value
    {
        get => Constrain(Held);
        set => Held = value;
    }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (IsOpen || Menu is null || Item is null)
        {
            return;
        }

        for (var index = 0; index < Options.Count; index++)
        {
            rows.Add(NewRow(Item, index));
        }

        // The model goes last, so that a row's place among its siblings is the index of its option.
        Item.Node.IsActive = false;
        Item.Node.MoveToLast();
        IsOpen = Menu.IsActive = true;
        Canvas?.Popup = Menu;
    }

    public void Close()
    {
        IsOpen = false;
        Menu?.IsActive = false;
        rows.ForEach(row => row.DestroyNow());
        rows.Clear();
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsOpen)
        {
            Close();
        }
        else if (IsUsable)
        {
            Open();
        }
    }

    protected override void OnFrame()
    {
        // The list of options may be edited in place.
        Show();
        if (IsOpen && (!IsUsable || Input.WasPointerPressed && !IsUnder(Input.PointerPosition)))
        {
            Close();
        }
    }

    protected override void OnDisabled() => Close();

    private protected override int Constrain(int value) => Math.Max(Math.Min(value, Options.Count - 1), 0);

    private protected override void Show() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    private bool IsUnder(Vector2 pixel) => Canvas.HitAt(pixel) is { } hit && (hit == Node || hit.IsBelow(Node));

    private Node NewRow(Button model, int index)
    {
        var row = model.Node.Copy(model.Node.Parent);
        row.IsActive = true;
        row.GetBelow<Label>()?.Text = Options[index];
        row.Require<Button>().Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }
}
