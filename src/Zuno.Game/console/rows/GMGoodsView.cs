/*
 * Shows one goods record and reports a click on it, with the row itself, so that the receiver can
 * call DeselectGoods on it later.
 */
using Zuno.Data;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>One cell of the goods picker.</summary>
public sealed class GMGoodsView : BaseView
{
    private Label goodsname = null!;
    private Label id = null!;
    private Node selected = null!;
    private Label selectedgoodsname = null!;
    private StRecord stRecord = null!;
    private Action<GMGoodsView, StRecord>? onSelected;

    public void InitializeGoods(StRecord stRecord, Action<GMGoodsView, StRecord> onSelected)
    {
        this.stRecord = stRecord;
        this.onSelected = onSelected;
        // The name is written twice because the selection mark has a name label of its own.
        goodsname.Text = selectedgoodsname.Text = stRecord.name ?? "";
        id.Text = Figures.GoodsId(stRecord.goodsid);
    }

    public void SelectGoods()
    {
        // The handler runs before the mark is shown, so if it deselects this very cell, the cell
        // still ends up marked.
        onSelected?.Invoke(this, stRecord);
        selected.IsActive = true;
    }

    public void DeselectGoods() => selected.IsActive = false;

    protected override void OnCreated()
    {
        goodsname = Child<Label>("name");
        id = Child<Label>("id");
        selected = Child("select");
        selectedgoodsname = Child<Label>("name", selected);
        OnSilentClick("bg", SelectGoods);
    }
}
