namespace Zuno.UI;

/// <summary>
/// A list of equal rows, of any length, that keeps only as many row objects as fill its scroll area. The area's content
/// starts centred, with the size of what is visible.
/// </summary>
public class ZunoScrollView : Component
{
    public ScrollBar? scroll_bar;

    private readonly List<ScrollChild> all_child_list = [];
    private ScrollArea? scroll_rect;
    private int total_count;

    /// <summary>The data index that the first row object shows.</summary>
    private int cur_index;

    /// <summary>The content's y while the first row is at the top.</summary>
    private float start_content_pos;

    private float rect_high;
    private Vector2 start_scrollChild_pos;
    private Vector2 start_content_size;
    private bool is_start;

    /// <summary>Set while the area moves the bar, which must not move the area in return.</summary>
    private bool is_scroll_rect;

    /// <summary>Set once the bar has moved the area, until the area reports that move.</summary>
    private bool is_scroll_bar;

    private RectFrame Content => scroll_rect!.Content!;
    private float ScrollRange => MathF.Max(rect_high * total_count - start_content_size.Y, 0);

    /// <param name="_action">Fills a row object with the data of an index.</param>
    public void OpenControl(Node? _temp_obj, int _total_count, float _rect_high, Action<int, Node>? _action)
    {
        if (!FindScrollArea())
        {
            return;
        }

        if (!is_start)
        {
            start_content_size = Content.Size;
            is_start = true;
        }

        Clear();
        (total_count, rect_high) = (_total_count, _rect_high);
        ResizeContent();
        ScrollTo(0);
        OpenControl(_temp_obj, _total_count, _rect_high, start_content_size.Y, start_scrollChild_pos, _action);
    }

    public void OpenControl(
        Node? _temp_obj, int _total_count, float _rect_high, float _show_area_high, Vector2 _startPos, Action<int, Node>? _action)
    {
        if (_temp_obj is null)
        {
            Log.Error("参数有误,_temp_obj == null");
            return;
        }

        if (_total_count <= 0 || _rect_high <= 0 || _show_area_high <= 0)
        {
            scroll_bar?.Node.IsActive = false;
            return;
        }

        if (!FindScrollArea())
        {
            return;
        }

        var rowCount = Math.Min((int)MathF.Ceiling(_show_area_high / _rect_high) + 1, _total_count);
        for (var number = 1; number <= rowCount; number++)
        {
            all_child_list.Add(new ScrollChild(NewRow(_temp_obj, number), _action));
        }

        (rect_high, start_scrollChild_pos, total_count, cur_index) = (_rect_high, _startPos, _total_count, 0);
        start_content_size.Y = _show_area_high;
        start_content_pos = Content.AnchoredPosition.Y;
        RefreshLayout();
        Listen(showsBar: rowCount < _total_count);
    }

    public void RefreshLayout()
    {
        for (var row = 0; row < all_child_list.Count; row++)
        {
            RefreshIndex(cur_index + row);
        }
    }

    public void RefreshLayoutUI() => RefreshLayout();

    /// <summary>Places and fills the row of that data index again, if it is among those shown.</summary>
    public void RefreshIndex(int index)
    {
        if (ChildShowing(index) is { } child)
        {
            child.rect_tr.AnchoredPosition = start_scrollChild_pos - new Vector2(0, rect_high * index);
            child.go.LocalPosition = child.go.LocalPosition with { Z = 0 };
            child.refresh_callBack?.Invoke(index, child.go);
        }
    }

    public Node? GuideGetObj(int index) => ChildShowing(index)?.go;

    /// <summary>Brings that row to the top, or as near to it as the end of the list allows.</summary>
    public void MoveToIndex(int index)
    {
        if (all_child_list.Count > 0)
        {
            scroll_rect!.StopMoving();
            ScrollTo(Math.Clamp(rect_high * index, 0, ScrollRange));
            cur_index = FirstIndexInView();
            RefreshLayout();
        }
    }

    /// <summary>Shortens the list by one row; the caller has taken <paramref name="index"/> out of its data.</summary>
    public void RemoveOneChild(int index)
    {
        if (all_child_list.Count == 0)
        {
            return;
        }

        total_count--;
        if (all_child_list.Count > total_count)
        {
            all_child_list[^1].go.Destroy();
            all_child_list.RemoveAt(all_child_list.Count - 1);
        }

        var scrolled = Content.AnchoredPosition.Y - start_content_pos;
        ResizeContent();
        ScrollTo(MathF.Min(scrolled, ScrollRange));
        cur_index = FirstIndexInView();
        RefreshLayout();
    }

    public void Clear()
    {
        foreach (var child in all_child_list)
        {
            child.refresh_callBack = null;
            child.go.Destroy();
        }

        all_child_list.Clear();
        scroll_bar?.SetSilently(0);
    }

    private bool FindScrollArea()
    {
        scroll_rect = Node.Get<ScrollArea>();
        if (scroll_rect?.Content is null)
        {
            Log.Error("ScrollRect组件错误");
            return false;
        }

        return true;
    }

    private Node NewRow(Node template, int number)
    {
        var row = template.Copy(Content.Node);
        row.Name = $"cell_{number}";
        row.IsActive = true;
        row.LocalRotation = Quaternion.Identity;
        row.LocalScale = Vector3.One;
        return row;
    }

    private void Listen(bool showsBar)
    {
        scroll_rect!.Changed -= OnAreaMoved;
        scroll_rect.Changed += OnAreaMoved;
        scroll_bar?.Node.IsActive = showsBar;
        scroll_bar?.Changed -= OnBarMoved;
        if (showsBar)
        {
            scroll_bar?.Changed += OnBarMoved;
        }
    }

    private void ResizeContent()
    {
        Content.Height = start_content_size.Y + ScrollRange;
        start_scrollChild_pos = new Vector2(0, (Content.Height - rect_high) / 2);
        start_content_pos = -ScrollRange / 2;
    }

    private void ScrollTo(float distance) =>
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = start_content_pos + distance };

    private ScrollChild? ChildShowing(int index) => all_child_list.ElementAtOrDefault(index - cur_index);

    private int FirstIndexInView() => Math.Clamp(
        (int)MathF.Floor((Content.AnchoredPosition.Y - start_content_pos) / rect_high),
        0,
        Math.Max(total_count - all_child_list.Count, 0));

    private void OnAreaMoved(Vector2 position)
    {
        if (is_scroll_bar)
        {
            is_scroll_bar = false;
            return;
        }

        is_scroll_rect = true;
        scroll_bar?.Value = 1 - position.Y;
        is_scroll_rect = false;
        FollowContent();
    }

    private void OnBarMoved(float value)
    {
        if (!is_scroll_rect)
        {
            is_scroll_bar = true;
            ScrollTo(ScrollRange * value);
            FollowContent();
        }
    }

    private void FollowContent()
    {
        var first = FirstIndexInView();
        if (first != cur_index)
        {
            cur_index = first;
            RefreshLayout();
        }
    }

    /// <summary>One recycled row object.</summary>
    public sealed class ScrollChild(Node row, Action<int, Node>? refresh)
    {
        public readonly Node go = row;
        public readonly RectFrame rect_tr = row.Frame;
        public Action<int, Node>? refresh_callBack = refresh;
    }
}
