/*
 * Lists the counter's orders and narrows them by date range and phone number, on top of the
 * loading and searching in ReportPanel. Load requests the orders, Fill turns each into a row and
 * its filter, and a search comes back through Filter to run those filters.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>"consumedata": the orders booked at the counter.</summary>
internal sealed class OrderPanel : ReportPanel<GMConsumeDataView, GMProductData, Action<DateTime, DateTime, string>>
{
    /// <summary>
    /// Bind takes six plain actions and ties them to controls by position, so two swapped arguments
    /// would still compile.
    /// </summary>
    public OrderPanel(GMView desk) : base(desk, "consumedata", UI_Type_Enum.E_GMConsumeData, "拉取订单列表") => Bind(
        SelectConsumeFromDate,
        SelectConsumeToDate,
        CloseConsumeCalendarPopup,
        SearchConsumeData,
        ClearConsumeData,
        CloseConsumeDataPanel);

    public Node consumedatapanel => Panel;

    public RowList<GMConsumeDataView> consumeDataViews => DataViews;

    public IReadOnlyList<Action<DateTime, DateTime, string>> consumeSearchAction => SearchAction;

    public override void Load() => Load(new GMProductList(HttpServiceType.Post, needMask: false));

    public void OpenConsumeDataPanel() => Desk.DataSystem.Open(consumedatapanel);

    public void CloseConsumeDataPanel() => Desk.DataSystem.Close(consumedatapanel);

    public void SelectConsumeFromDate() => Search.OpenCalendar(forFromDate: true);

    public void SelectConsumeToDate() => Search.OpenCalendar(forFromDate: false);

    public void CloseConsumeCalendarPopup() => Search.CloseCalendar();

    public void SearchConsumeData() => FindPhone();

    public void ClearConsumeData() => Search.ClearPhone();

    /// <summary>
    /// Equal dates pass as a range of one day. If from is later than to, the result is false and no
    /// filter runs, so the rows stay as they were.
    /// </summary>
    public bool SearchConsumeData(DateTime from, DateTime to, string phone) =>
        RunFilters(from, to, filter => filter(from, to, phone));

    /// <summary>The console has no export, which is why its button is disabled.</summary>
    public void ExportConsumeData()
    {
    }

    protected override Action<DateTime, DateTime, string> Fill(GMConsumeDataView row, GMProductData order) =>
        row.InitializeData(order);

    protected override bool Filter(DateTime from, DateTime to, string phone) => SearchConsumeData(from, to, phone);
}
