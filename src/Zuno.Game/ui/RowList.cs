namespace Zuno.UI;

/// <summary>
/// The pooled rows under one node, in their order there. It keeps no list of its own, so a row that has closed itself, and
/// may serve another list by now, is simply no longer in it.
/// </summary>
public sealed class RowList<TRow>(Node parent, UI_Type_Enum rowType) : IReadOnlyCollection<TRow> where TRow : BaseView
{
    public Node Parent => parent;

    public int Count => Open.Count();

    private IEnumerable<TRow> Open =>
        parent.Children.Select(child => child.Get<TRow>()).OfType<TRow>().Where(row => !row.isDestroy);

    /// <summary>Appends a row, whose OnInit is given the values.</summary>
    public TRow Add(params object[] param)
    {
        var row = Views.Open<TRow>(rowType, param);
        ZunoTools.AddChild_ClearAll(row.Node, parent);
        return row;
    }

    /// <summary>Replaces the rows with one for each item.</summary>
    public void Show<TItem>(IEnumerable<TItem>? items, Action<TRow, TItem> fill)
    {
        Clear();
        foreach (var item in items ?? [])
        {
            fill(Add(), item);
        }
    }

    public void RemoveAll(Func<TRow, bool> matches)
    {
        foreach (var row in this.Where(matches))
        {
            row.CloseQuietly();
        }
    }

    public void Clear() => RemoveAll(_ => true);

    /// <summary>Walks the rows that are there now; they may be closed on the way.</summary>
    public IEnumerator<TRow> GetEnumerator() => Open.ToList().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
