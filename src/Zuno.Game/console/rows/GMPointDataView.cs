/*
 * Fills a report row from one shop order and returns the filter that shows or hides it by day,
 * phone, voucher state and kind of goods. Both flags are read from the stored order at each call.
 */
using Zuno.Protocol;

namespace Zuno.GM;

/// <summary>One order from the game's shop, with the state of its voucher.</summary>
public sealed class GMPointDataView : GMReportRow
{
    private const int Unredeemed = 1;

    private Label cdkey = null!;
    private Label verification = null!;
    private GMEntityProductData gmEntityProductData = null!;

    private bool isVerificated => gmEntityProductData.status != Unredeemed;

    private bool isEntity => gmEntityProductData.isEntity == 1;

    /// <returns>The row's filter.</returns>
    public Action<DateTime, DateTime, string, bool, bool> InitializeData(GMEntityProductData data)
    {
        gmEntityProductData = data;
        ShowOrder(data.createTime, data.phone, data.productName);
        // The label comes with the base row, but this report writes no points into it.
        point.Text = "";
        cdkey.Text = data.cdk ?? "";
        verification.Text = isVerificated ? "已核销" : "未核销";
        return SearchData;
    }

    /// <summary>
    /// Both flags must match exactly: verified = false shows only unredeemed orders, not all of
    /// them.
    /// </summary>
    public void SearchData(DateTime from, DateTime to, string phone, bool verified, bool entity) =>
        Node.IsActive = Matches(from, to, phone) && verified == isVerificated && entity == isEntity;

    public GMEntityProductData GetData() => gmEntityProductData;

    protected override void OnCreated()
    {
        base.OnCreated();
        cdkey = Child<Label>("cdkey");
        verification = Child<Label>("verification");
    }
}
