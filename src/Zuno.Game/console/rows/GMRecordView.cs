using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>One line of a purchase that is being recorded: its goods and how many of them.</summary>
public sealed class GMRecordView : BaseView
{
    private InputField id = null!;
    private Label goodsname = null!;
    private Label count = null!;
    private Label price = null!;

    /// <summary>The line's place in the console's list.</summary>
    private int index;

    private StRecord stRecord = null!;
    private int goodsCount;
    private Action<int, StRecord, int>? onChanged;
    private Action<int, int, int>? onModified;
    private Action<int>? onRemoved;
    private Action<int, Action<StRecord>>? onSelected;
    private Action<string>? onNotify;

    /// <param name="onChanged">Gets the index, the new goods and the count.</param>
    /// <param name="onModified">Gets the index, and the changes of money and of points.</param>
    /// <param name="onSelected">Gets the id of the present goods, and the way to hand over others.</param>
    /// <returns>The way to give the line a new index.</returns>
    public Action<int> InitializeRecord(
        int index,
        StRecord stRecord,
        Action<int, StRecord, int>? onChanged,
        Action<int, int, int>? onModified,
        Action<int>? onRemoved,
        Action<int, Action<StRecord>>? onSelected,
        Action<string>? onNotify)
    {
        this.index = index;
        this.stRecord = stRecord;
        this.onChanged = onChanged;
        this.onModified = onModified;
        this.onRemoved = onRemoved;
        this.onSelected = onSelected;
        this.onNotify = onNotify;
        UpdateRecord(1);
        return ChangeRecord;
    }

    public void UpdateRecord(int newCount)
    {
        goodsCount = newCount;
        id.Text = Figures.GoodsId(stRecord.goodsid);
        goodsname.Text = stRecord.name ?? "";
        count.Text = Figures.Number(goodsCount);
        price.Text = Figures.Money(stRecord.price * goodsCount);
    }

    public void UpdateRecord(StRecord record)
    {
        stRecord = record;
        UpdateRecord(goodsCount);
        onChanged?.Invoke(index, record, goodsCount);
    }

    public void ChangeRecord() => onSelected?.Invoke(stRecord.id, UpdateRecord);

    public void ChangeRecord(int newIndex) => index = newIndex;

    public void ModifyRecord(int delta)
    {
        if (goodsCount + delta >= 1)
        {
            UpdateRecord(goodsCount + delta);
            onModified?.Invoke(index, delta * stRecord.price, delta * stRecord.point);
        }
    }

    public void RemoveRecord()
    {
        onRemoved?.Invoke(index);
        Destroy();
    }

    public void OnIdEndEdit(string text)
    {
        // Closing takes the keyboard from the field, and by then the line's index is no longer its own.
        if (isDestroy)
        {
            return;
        }

        var typed = Figures.WholeNumber(text);
        if (text == "")
        {
            onNotify?.Invoke("请输入商品ID!");
        }
        else if (GMManager.Get().StRecord.Find(goods => goods.goodsid == typed) is { } record)
        {
            UpdateRecord(record);
        }
        else
        {
            onNotify?.Invoke("请输入正确商品ID!");
            id.Text = Figures.GoodsId(stRecord.goodsid);
        }
    }

    public RecordData GetRecordData() => new() { count = goodsCount, productId = stRecord.id };

    protected override void OnCreated()
    {
        id = Child<InputField>("id");
        id.EditEnded += OnIdEndEdit;
        goodsname = Child<Label>("changebtn/text");
        count = Child<Label>("count");
        price = Child<Label>("price");
        OnSilentClick("changebtn", ChangeRecord);
        OnSilentClick("removebtn", () => ModifyRecord(-1));
        OnSilentClick("addbtn", () => ModifyRecord(1));
        OnSilentClick("deletebtn", RemoveRecord);
    }
}
