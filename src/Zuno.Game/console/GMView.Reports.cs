/*
 * Fills and filters the console's two reports, orders and redemptions, which work alike on
 * separate state. BindReports must run first, as it creates the row lists and the ReportSearch
 * objects that the rest uses. LoadReports then fetches both lists, adds a row for each non-null
 * entry and keeps the filter delegate that the row's InitializeData returns. A ReportSearch later
 * works out the range and the phone number and calls SearchConsumeData or SearchPointData, where
 * RunFilters hands them to the kept delegates. ClearReports empties it all when the Data system is
 * closed.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;
using Zuno.UI;

namespace Zuno.GM;

// The lists of orders and of redemptions. Both are loaded whole at log-in, and a search only shows and hides rows.
public sealed partial class GMView
{
    /// <summary>
    /// Holds one delegate for each row of consumeDataViews. The two must grow and be emptied
    /// together, or a search would call filters of rows that are gone.
    /// </summary>
    private readonly List<Action<DateTime, DateTime, string>> consumeSearchAction = [];
    private readonly List<Action<DateTime, DateTime, string, bool, bool>> pointSearchAction = [];

    private Node consumedatapanel = null!;
    private RowList<GMConsumeDataView> consumeDataViews = null!;
    private ReportSearch consumeSearch = null!;

    private Node pointdatapanel = null!;
    private RowList<GMPointDataView> pointDataViews = null!;
    private ReportSearch pointSearch = null!;
    private bool pointVerification;
    private bool pointEntity;

    public void OpenConsumeDataPanel() => Turn(systempanel, consumedatapanel);

    public void CloseConsumeDataPanel() => Turn(consumedatapanel, systempanel);

    public void SelectConsumeFromDate() => consumeSearch.OpenCalendar(forFromDate: true);

    public void SelectConsumeToDate() => consumeSearch.OpenCalendar(forFromDate: false);

    public void CloseConsumeCalendarPopup() => consumeSearch.CloseCalendar();

    public void SearchConsumeData() => FindPhone(consumeSearch);

    public void ClearConsumeData() => consumeSearch.ClearPhone();

    /// <summary>
    /// ReportSearch calls this overload as its Filter; the one without parameters is the find
    /// button's handler. False means that the range was refused and no filter ran.
    /// </summary>
    public bool SearchConsumeData(DateTime from, DateTime to, string phone) =>
        RunFilters(from, to, consumeSearchAction, filter => filter(from, to, phone));

    public void OpenPointDataPanel() => Turn(systempanel, pointdatapanel);

    public void ClosePointDataPanel() => Turn(pointdatapanel, systempanel);

    public void SelectPointFromDate() => pointSearch.OpenCalendar(forFromDate: true);

    public void SelectPointToDate() => pointSearch.OpenCalendar(forFromDate: false);

    public void ClosePointCalendarPopup() => pointSearch.CloseCalendar();

    public void SearchPointData() => FindPhone(pointSearch);

    public void ClearPointData() => pointSearch.ClearPhone();

    public bool SearchPointData(DateTime from, DateTime to, string phone, bool verified, bool entity) =>
        RunFilters(from, to, pointSearchAction, filter => filter(from, to, phone, verified, entity));

    /// <summary>The console has no export, which is why both of its buttons are disabled.</summary>
    public void ExportConsumeData()
    {
    }

    /// <inheritdoc cref="ExportConsumeData"/>
    public void ExportPointData()
    {
    }

    public void OnVerificationToggleChanged(bool isOn)
    {
        // The flag must be set before SearchAgain, which reads it through pointSearch's lambda
        // while repeating the last kind of search.
        pointVerification = isOn;
        pointSearch.SearchAgain();
    }

    public void OnEntityToggleChanged(bool isOn)
    {
        pointEntity = isOn;
        pointSearch.SearchAgain();
    }

    private void BindReports()
    {
        consumedatapanel = Child("consumedata");
        consumeDataViews = Rows<GMConsumeDataView>(ListPath, UI_Type_Enum.E_GMConsumeData, consumedatapanel);
        consumeSearch = new ReportSearch(consumedatapanel, SearchConsumeData);
        BindCalendar(consumedatapanel, SelectConsumeFromDate, SelectConsumeToDate, CloseConsumeCalendarPopup);
        OnSilentClick("findbtn", SearchConsumeData, consumedatapanel);
        OnSilentClick("clearbtn", ClearConsumeData, consumedatapanel);
        BindDataPanel(consumedatapanel, CloseConsumeDataPanel);

        pointdatapanel = Child("pointdata");
        pointDataViews = Rows<GMPointDataView>(ListPath, UI_Type_Enum.E_GMPointData, pointdatapanel);
        // The lambda reads both flags when it runs, not when it is made, so a toggle counts from
        // the next search on.
        pointSearch = new ReportSearch(
            pointdatapanel, (from, to, phone) => SearchPointData(from, to, phone, pointVerification, pointEntity));
        BindCalendar(pointdatapanel, SelectPointFromDate, SelectPointToDate, ClosePointCalendarPopup);
        OnSilentClick("findbtn", SearchPointData, pointdatapanel);
        OnSilentClick("clearbtn", ClearPointData, pointdatapanel);
        Child<Toggle>("verificationtoggle", pointdatapanel).Changed += OnVerificationToggleChanged;
        Child<Toggle>("entitytoggle", pointdatapanel).Changed += OnEntityToggleChanged;
        BindDataPanel(pointdatapanel, ClosePointDataPanel);
    }

    /// <summary>
    /// The mask and the done button share one handler, so a click on the mask takes the calendar's
    /// day too and does not cancel.
    /// </summary>
    private void BindCalendar(Node panel, Action selectFrom, Action selectTo, Action close)
    {
        OnSilentClick("frombtn", selectFrom, panel);
        OnSilentClick("tobtn", selectTo, panel);
        OnSilentClick("calendar/mask", close, panel);
        OnSilentClick("calendar/donebtn", close, panel);
    }

    private void LoadReports()
    {
        LoadReport<GMProductListResponse, GMProductData>(
            new GMProductList(HttpServiceType.Post, needMask: false),
            "拉取订单列表",
            consumeSearch,
            order => consumeSearchAction.Add(consumeDataViews.Add().InitializeData(order)));
        LoadReport<GMEntityProductListResponse, GMEntityProductData>(
            new GMEntityProductList(HttpServiceType.Get, needMask: false),
            "拉取实物兑换列表",
            pointSearch,
            order => pointSearchAction.Add(pointDataViews.Add().InitializeData(order)));
    }

    /// <summary>
    /// DuringThisVisit drops a reply that comes after the system has been left; it would otherwise
    /// add rows to a report that ClearReports has already emptied.
    /// </summary>
    private void LoadReport<TReply, TOrder>(
        HttpServiceBase<TReply> request, string deed, ReportSearch search, Action<TOrder> addRow)
        where TReply : Reply<TOrder[]> => request.Query(deed, DuringThisVisit<TReply>(reply =>
        {
            // An empty list ends here, before the search, so the summary line stays as it was.
            if (reply.data is [])
            {
                ZunoDebug.HttpLog(deed + "成功!订单数0");
                return;
            }

            foreach (var order in reply.data.OfType<TOrder>())
            {
                addRow(order);
            }

            // Must follow the loop, because a search reaches only the delegates kept so far. The
            // report therefore opens on yesterday.
            search.Search(SearchType.SearchType_Yesterday);
        }));

    private void ClearReports()
    {
        consumeDataViews.Clear();
        consumeSearchAction.Clear();
        pointDataViews.Clear();
        pointSearchAction.Clear();
    }

    /// <summary>
    /// This check is for the find button alone. ReportSearch.ClearPhone goes straight to its own
    /// FindPhone, as an empty number is what it wants.
    /// </summary>
    private void FindPhone(ReportSearch search)
    {
        if (!LacksPhoneNumber(search.PhoneField))
        {
            search.FindPhone();
        }
    }

    private bool RunFilters<TFilter>(DateTime from, DateTime to, List<TFilter> filters, Action<TFilter> run)
    {
        // Equal dates pass and mean a single day. A range from the 5th to the 4th is refused, and
        // false tells ReportSearch to leave its summary alone.
        if (Refuses(from > to, "结束日期请大于等于开始日期!"))
        {
            return false;
        }

        filters.ForEach(run);
        return true;
    }
}
