using Zuno.UI;

namespace Zuno.GM;

/// <summary>
/// The work of one or two panels of the console's screen, which are the screen's children, shown and hidden. It finds its own
/// controls and keeps its own state, and tells the operator on the screen's notice line.
/// </summary>
internal abstract class DeskPanel(GMView desk)
{
    protected const string ListPath = "scrollview/viewport/content";

    /// <summary>Seconds that a new row is given to take its place before its list scrolls to it.</summary>
    protected const float ScrollDelay = 0.05f;

    private const int ShortestPhoneNumber = 11;

    protected GMView Desk => desk;

    protected static void Turn(Node from, Node to)
    {
        from.IsActive = false;
        to.IsActive = true;
    }

    /// <summary>A node that the template must have: a panel of the screen, or a control below <paramref name="panel"/>.</summary>
    protected Node Part(string path, Node? panel = null) => BaseView.RequiredChild(panel ?? desk.Node, path, GetType().Name);

    protected T Part<T>(string path, Node? panel = null) where T : class => Part(path, panel).Require<T>();

    /// <summary>Wires a button that makes no sound, as every button of the console is.</summary>
    protected Button OnSilentClick(string path, Action clicked, Node panel)
    {
        var button = Part<Button>(path, panel);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The rows of one UI type in the list of a panel.</summary>
    protected RowList<TRow> Rows<TRow>(UI_Type_Enum rowType, Node panel) where TRow : BaseView =>
        new(Part(ListPath, panel), rowType);

    protected void OnNotify(string? message) => desk.OnNotify(message);

    /// <summary>Puts an outcome both in the log and on the notice line.</summary>
    protected void Report(string outcome)
    {
        ZunoDebug.HttpLog(outcome);
        OnNotify(outcome);
    }

    /// <summary>Gives the condition back, and shows the notice if it holds.</summary>
    protected bool Refuses(bool condition, string message)
    {
        if (condition)
        {
            OnNotify(message);
        }

        return condition;
    }

    protected bool Lacks(InputField entry, string message) => Refuses(entry.Text == "", message);

    protected bool LacksPhoneNumber(InputField entry) =>
        Lacks(entry, "请输入用户手机号!") || Refuses(entry.Text.Length < ShortestPhoneNumber, "用户手机号长度错误,请检查!");
}
