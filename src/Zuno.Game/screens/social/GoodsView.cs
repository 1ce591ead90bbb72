using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>One cell of the inventory.</summary>
public sealed class GoodsView : BaseView
{
    private Node selected = null!;
    private StGoods stGoods = new();
    private int index;
    private Action<int, StGoods, Action>? onSelected;

    /// <param name="index">The cell's place in its tab.</param>
    /// <param name="onSelected">Gets that place, the goods, and what takes the cell's mark off again.</param>
    public void Initialize(StGoods stGoods, int index, Action<int, StGoods, Action> onSelected)
    {
        (this.stGoods, this.index, this.onSelected) = (stGoods, index, onSelected);
        Child<Label>("name").Text = Child<Label>("name", selected).Text = stGoods.name;
        Child<Image>("icon").Texture = stGoods.Icon;
        Child("countplate").IsActive = stGoods.IsCounted;
        UpdateCount();
        Deselect();
    }

    public void UpdateCount() => Child<Label>("count").Text = stGoods.IsCounted ? $"{ZunoDataManager.Get().Role.rnc}" : "";

    public void Select()
    {
        onSelected?.Invoke(index, stGoods, Deselect);
        selected.IsActive = true;
    }

    public void Deselect() => selected.IsActive = false;

    protected override void OnCreated()
    {
        selected = Child("select");
        OnSilentClick("bg", Select);
    }
}
