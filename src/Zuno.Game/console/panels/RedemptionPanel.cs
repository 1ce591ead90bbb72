/*
 * Lists the shop's redemptions and narrows them by date range, phone number and two toggles.
 * ReportPanel does the loading and keeps one filter per row; this class adds the toggle states,
 * which the shared search does not pass along. Filter joins them to the dates and the phone number
 * for each run.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>"pointdata": the redemptions of the game's shop, with two filters of their state.</summary>
internal sealed class RedemptionPanel
    : ReportPanel<GMPointDataView, GMEntityProductData, Action<DateTime, DateTime, string, bool, bool>>
{
    /// <summary>
    /// Both flags start false and change only when a toggle reports a change.
    /// </summary>
    private bool pointVerification;
    private bool pointEntity;

    public RedemptionPanel(GMView desk) : base(desk, "pointdata", UI_Type_Enum.E_GMPointData, "拉取实物兑换列表")
    {
        Bind(
            SelectPointFromDate, SelectPointToDate, ClosePointCalendarPopup,
            SearchPointData, ClearPointData, ClosePointDataPanel);
        Part<Toggle>("verificationtoggle", pointdatapanel).Changed += OnVerificationToggleChanged;
        Part<Toggle>("entitytoggle", pointdatapanel).Changed += OnEntityToggleChanged;
    }

    public Node pointdatapanel => Panel;

    public RowList<GMPointDataView> pointDataViews => DataViews;

    public IReadOnlyList<Action<DateTime, DateTime, string, bool, bool>> pointSearchAction => SearchAction;

    public override void Load() => Load(new GMEntityProductList(HttpServiceType.Get, needMask: false));

    public void OpenPointDataPanel() => Desk.DataSystem.Open(pointdatapanel);

    public void ClosePointDataPanel() => Desk.DataSystem.Close(pointdatapanel);

    public void SelectPointFromDate() => Search.OpenCalendar(forFromDate: true);

    public void SelectPointToDate() => Search.OpenCalendar(forFromDate: false);

    public void ClosePointCalendarPopup() => Search.CloseCalendar();

    public void SearchPointData() => FindPhone();

    public void ClearPointData() => Search.ClearPhone();

    /// <summary>
    /// Each row's filter gets the same five values. A range that ends before it starts gives false
    /// and leaves the rows untouched.
    /// </summary>
    public bool SearchPointData(DateTime from, DateTime to, string phone, bool verified, bool entity) =>
        RunFilters(from, to, filter => filter(from, to, phone, verified, entity));

    /// <summary>The console has no export, which is why its button is disabled.</summary>
    public void ExportPointData()
    {
    }

    public void OnVerificationToggleChanged(bool isOn)
    {
        // Stored before the search is repeated, because Filter reads the field and would otherwise
        // use the old state.
        pointVerification = isOn;
        Search.SearchAgain();
    }

    public void OnEntityToggleChanged(bool isOn)
    {
        pointEntity = isOn;
        Search.SearchAgain();
    }

    /// <summary>
    /// The returned filter is bound to this row, and the base class stores it in row order.
    /// </summary>
    protected override Action<DateTime, DateTime, string, bool, bool> Fill(GMPointDataView row, GMEntityProductData order) =>
        row.InitializeData(order);

    protected override bool Filter(DateTime from, DateTime to, string phone) =>
        SearchPointData(from, to, phone, pointVerification, pointEntity);
}
