using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>
/// A list of orders or of redemptions. It is loaded whole at log-in, and a search only shows and hides rows, through the filter
/// that each row hands back.
/// </summary>
internal abstract class ReportPanel<TRow, TOrder, TFilter> : DeskPanel where TRow : BaseView where TFilter : Delegate
{
    private readonly string deed;

    protected ReportPanel(GMView desk, string name, UI_Type_Enum rowType, string deed) : base(desk)
    {
        this.deed = deed;
        Panel = Part(name);
        DataViews = Rows<TRow>(rowType, Panel);
        Search = new ReportSearch(Panel, (from, to, phone) => Filter(from, to, phone));
    }

    protected Node Panel { get; }

    protected ReportSearch Search { get; }

    /// <summary>The rows, in list order.</summary>
    protected RowList<TRow> DataViews { get; }

    /// <summary>One filter per row, in the same order.</summary>
    protected List<TFilter> SearchAction { get; } = [];

    /// <summary>Writes the date labels.</summary>
    public void ShowDates() => Search.ShowDates();

    public void Clear()
    {
        DataViews.Clear();
        SearchAction.Clear();
    }

    /// <summary>Starts the request for the whole list, as the Data system's log-in does.</summary>
    public abstract void Load();

    protected void Load<TReply>(HttpServiceBase<TReply> request) where TReply : Reply<TOrder[]> =>
        request.Query(deed, Desk.DuringThisVisit<TReply>(reply =>
        {
            if (reply.data is [])
            {
                ZunoDebug.HttpLog(deed + "成功!订单数0");
                return;
            }

            foreach (var order in reply.data.OfType<TOrder>())
            {
                SearchAction.Add(Fill(DataViews.Add(), order));
            }

            Search.Search(SearchType.SearchType_Yesterday);
        }));

    /// <summary>Shows the order in a new row, and gives back the row's filter.</summary>
    protected abstract TFilter Fill(TRow row, TOrder order);

    /// <summary>Wires the calendar, the phone filter and the ways back to the panel's operations.</summary>
    protected void Bind(
        Action selectFrom, Action selectTo, Action closeCalendar, Action findPhone, Action clearPhone, Action close)
    {
        OnSilentClick("frombtn", selectFrom, Panel);
        OnSilentClick("tobtn", selectTo, Panel);
        OnSilentClick("calendar/mask", closeCalendar, Panel);
        OnSilentClick("calendar/donebtn", closeCalendar, Panel);
        OnSilentClick("findbtn", findPhone, Panel);
        OnSilentClick("clearbtn", clearPhone, Panel);
        Desk.DataSystem.BindFurther(Panel, close);
    }

    /// <summary>Shows the rows that match and hides the others, with the panel's further filters; false if it refuses.</summary>
    protected abstract bool Filter(DateTime from, DateTime to, string phone);

    /// <summary>Runs every row's filter; false, with a notice, when the range ends before it starts.</summary>
    protected bool RunFilters(DateTime from, DateTime to, Action<TFilter> run)
    {
        if (Refuses(from > to, "结束日期请大于等于开始日期!"))
        {
            return false;
        }

        SearchAction.ForEach(run);
        return true;
    }

    /// <summary>Filters by the phone number typed.</summary>
    protected void FindPhone()
    {
        if (!LacksPhoneNumber(Search.PhoneField))
        {
            Search.FindPhone();
        }
    }
}
