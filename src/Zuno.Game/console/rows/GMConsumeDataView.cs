/*
 * Fills a report row from one purchase and hands its own filter back, so that the caller can show
 * or hide the row without knowing its data. The base class keeps the day and the phone text that
 * the filter compares.
 */
using Zuno.Protocol;

namespace Zuno.GM;

/// <summary>One purchase that was recorded at the counter.</summary>
public sealed class GMConsumeDataView : GMReportRow
{
    private Label goodsid = null!;
    private Label count = null!;
    private Label money = null!;
    private GMProductData gmProductData = null!;

    /// <returns>The row's filter.</returns>
    public Action<DateTime, DateTime, string> InitializeData(GMProductData data)
    {
        gmProductData = data;
        ShowOrder(data.createTime, data.phone, data.productName);
        // Products count from 1 and the list from 0, so productId 1 reads element 0; an id outside
        // the list leaves the goods number blank.
        var goods = GMManager.Get().StRecord.ElementAtOrDefault(data.productId - 1);
        goodsid.Text = goods is null ? "" : Figures.Number(goods.goodsid);
        count.Text = Figures.Number(data.quantity);
        money.Text = Figures.Money(data.amount);
        point.Text = Figures.Number(data.point);
        return SearchData;
    }

    public void SearchData(DateTime from, DateTime to, string phone) => Node.IsActive = Matches(from, to, phone);

    public GMProductData GetData() => gmProductData;

    protected override void OnCreated()
    {
        // The base finds the labels that ShowOrder and point need.
        base.OnCreated();
        goodsid = Child<Label>("goodsid");
        count = Child<Label>("count");
        money = Child<Label>("money");
    }
}
