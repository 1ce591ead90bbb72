/*
 * Builds a purchase line by line, books it for the account being served, and credits that account
 * with the totals. Rows report by index through the callbacks given to them in AddRecord, so
 * recordLines must keep the same order as the rows. The goods picker is shared by the rows: a row
 * opens it through OnRecordSelected, and ConfirmGoods hands the choice back to that row.
 */
using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>The tab "consume": the lines of a purchase made at the counter, and "goods", the picker of a line's goods.</summary>
internal sealed class RecordPanel : DeskPanel
{
    /// <summary>One for each row, in order: a row's index is its place here.</summary>
    private readonly List<RecordLine> recordLines = [];

    private readonly RowList<GMRecordView> recordViews;
    private readonly ScrollArea recordscroll;
    private readonly Label totalmoney;
    private readonly Label totalpoint;

    private readonly Node goodspanel;
    private readonly RowList<GMGoodsView> goodsViews;
    private GMGoodsView? selectedGoods;
    private StRecord? selectedStRecord;

    /// <summary>The id of the goods that the row had when it opened the picker.</summary>
    private int selectedIndex;

    private Action<StRecord>? onRecordSelected;

    public RecordPanel(GMView desk, Node panel) : base(desk)
    {
        recordscroll = Part<ScrollArea>("scrollview", panel);
        recordViews = Rows<GMRecordView>(UI_Type_Enum.E_GMRecord, panel);
        totalmoney = Part<Label>("totalmoney", panel);
        totalpoint = Part<Label>("totalpoint", panel);
        OnSilentClick("addrecordbtn", AddRecord, panel);
        OnSilentClick("confirmbtn", ConfirmRecord, panel);

        goodspanel = Part("goods");
        goodsViews = Rows<GMGoodsView>(UI_Type_Enum.E_GMGoods, goodspanel);
        OnSilentClick("confirmbtn", ConfirmGoods, goodspanel);
        OnSilentClick("cancelbtn", CloseGoodsPanel, goodspanel);
    }

    /// <summary>
    /// Each price is widened before the sum, because summing ints throws on overflow: two lines of
    /// 1,500,000,000 make 3,000,000,000, which is more than an int holds.
    /// </summary>
    private long totalMoney => recordLines.Sum(line => (long)line.recordPrice);

    private long totalPoint => recordLines.Sum(line => (long)line.recordPoint);

    /// <summary>Fills the picker with a cell for each of the goods sold at the counter.</summary>
    public void ShowGoods() =>
        goodsViews.Show(GMManager.Get().StRecord, (cell, goods) => cell.InitializeGoods(goods, OnGoodsSelected));

    public void AddRecord()
    {
        var goods = GMManager.Get().StRecord;
        if (Desk.Service.LacksUser() || Refuses(goods is [], "暂无可添加的商品!"))
        {
            return;
        }

        // The count is read before the line is added, so it is the new row's index: 0 for the
        // first. The check above ensures that goods[0] exists.
        var reindex = recordViews.Add().InitializeRecord(
            recordLines.Count, goods[0], OnRecordChanged, OnRecordModified, OnRecordRemoved, OnRecordSelected, OnNotify);
        recordLines.Add(new RecordLine(goods[0].price, goods[0].point, reindex));
        ShowTotals(Figures.Number);
        Desk.After(ScrollDelay, recordscroll.ScrollToBottom);
    }

    public void ConfirmRecord()
    {
        if (Desk.Service.LacksUser() || Refuses(recordLines is [], "请先添加消费记录!"))
        {
            return;
        }

        var lines = recordViews.Select(row => row.GetRecordData());
        var purchase = new RecordRequest { details = [.. lines], phone = Desk.Service.ServedPhone };
        new GMAddRecord(HttpServiceType.Post, Json.Serialize(purchase), needMask: true)
            .Ask("添加消费记录", _ => OnRecordBooked(), accepts: reply => reply.data, tell: OnNotify, refusal: "添加消费记录失败!");
    }

    public void ConfirmGoods()
    {
        // Confirming the goods that the row already has, or none, only closes the picker, and the
        // row is not called.
        if (selectedStRecord is { } goods && goods.id != selectedIndex)
        {
            onRecordSelected?.Invoke(goods);
        }

        CloseGoodsPanel();
    }

    public void CloseGoodsPanel() => goodspanel.IsActive = false;

    /// <summary>
    /// Replaces the line's figures outright: 3 of goods priced 20 make 60.
    /// </summary>
    private void OnRecordChanged(int row, StRecord goods, int count) => Reprice(row, count * goods.price, count * goods.point);

    /// <summary>
    /// Takes differences, not new figures: a line at 60 with a change of -5 becomes 55.
    /// </summary>
    private void OnRecordModified(int row, int moneyChange, int pointChange) =>
        Reprice(row, recordLines[row].recordPrice + moneyChange, recordLines[row].recordPoint + pointChange);

    private void Reprice(int row, int money, int points)
    {
        recordLines[row] = recordLines[row] with { recordPrice = money, recordPoint = points };
        ShowTotals(Figures.Money);
    }

    private void OnRecordRemoved(int row)
    {
        // The later lines move up one place, so the rows are told their new indexes. With rows 0,
        // 1 and 2, removing 1 turns row 2 into row 1; with its old index it would reprice a line
        // that is not there.
        recordLines.RemoveAt(row);
        foreach (var (place, line) in recordLines.Index())
        {
            line.recordAction(place);
        }

        ShowTotals(Figures.Number);
    }

    private void OnRecordSelected(int id, Action<StRecord> takeGoods)
    {
        goodspanel.IsActive = true;
        // The last choice is cleared before the row's own goods are marked, or it could be
        // confirmed for this row.
        OnGoodsSelected(null, null);
        // Ids are taken as places counted from 1, so id 3 marks the cell at index 2. An id outside
        // the list marks nothing.
        goodsViews.ElementAtOrDefault(id - 1)?.SelectGoods();
        selectedIndex = id;
        onRecordSelected = takeGoods;
    }

    private void OnGoodsSelected(GMGoodsView? cell, StRecord? goods)
    {
        selectedGoods?.DeselectGoods();
        selectedGoods = cell;
        selectedStRecord = goods;
    }

    private void OnRecordBooked()
    {
        // Credit must come before the lines are cleared, since both totals are computed from them
        // and would be 0 afterwards. Rows and lines are then emptied together to keep their
        // indexes matched.
        Desk.Service.Credit(totalMoney, totalPoint);
        recordViews.Clear();
        recordLines.Clear();
        ShowTotals(Figures.Money);
        OnNotify("添加消费记录成功!");
    }

    /// <summary>
    /// The caller picks how the money is written: Number after a row is added or removed, Money
    /// after a repricing or a booking.
    /// </summary>
    private void ShowTotals(Func<decimal, string> writeMoney)
    {
        totalmoney.Text = writeMoney(totalMoney);
        totalpoint.Text = Figures.Number(totalPoint);
    }

    /// <summary>A row's money and points, and the way to tell it its new index.</summary>
    private sealed record RecordLine(int recordPrice, int recordPoint, Action<int> recordAction);
}
