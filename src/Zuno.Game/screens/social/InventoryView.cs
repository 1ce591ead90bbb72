/*
 * Fills the tabs at a user's first opening and keeps the cells, so later openings only refresh the
 * currency and the counts. A selected cell calls SelectGoods, which fills the detail panel and
 * remembers the cell's place for the current tab, and SwitchPanel selects that place again.
 * ForgetUser empties the cells and the remembered state, so the next OnInit fills everything anew.
 */
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The bag: the rename cards on the first tab, and the outfit goods of the player's sex on the others.</summary>
public sealed partial class InventoryView : TabbedPanel
{
    public const int CellsPerTab = 9;

    private RowList<GoodsView>[] goodsViews = [];

    /// <summary>The place of the cell that was selected last, for each tab.</summary>
    private int[] selectedIndex = [];

    private Label point = null!;
    private Label diamond = null!;
    private Node detail = null!;
    private bool isInitialized;

    /// <summary>The goods in the detail panel, and how to take the mark off its cell.</summary>
    private StGoods? stGoods;
    private Action? onDeselected;

    public override void ViewBind() => RegisterAction(nameof(InventoryViewAction));

    public override void OnInit(object[] param)
    {
        if (!isInitialized)
        {
            // The first tab gets a single cell, which is why UpdateCounts refreshes only the first
            // one there.
            Fill(goodsViews[0], Data.StItem.Take(1));
            var outfits = Data.StGoods.GetValueOrDefault(Role.sex, []);
            // Tab 0 is skipped, and each outfit tab takes up to 9 goods: 20 outfits make chunks of
            // 9, 9 and 2. A tab without a chunk stays empty.
            foreach (var (cells, goods) in goodsViews.Skip(1).Zip(outfits.Chunk(CellsPerTab)))
            {
                Fill(cells, goods);
            }

            SelectRememberedCell();
            isInitialized = true;
        }

        UpdateCurrency();
        diamond.Text = $"{Role.diamond}";
        UpdateCounts();
    }

    public override void OnClose()
    {
        SwitchPanel(0);
        base.OnClose();
    }

    public override void SwitchPanel(int index)
    {
        SoundManager.Click();
        if (index != subPanelIndex)
        {
            // SelectRememberedCell reads subPanelIndex, so the base has to switch first.
            base.SwitchPanel(index);
            SelectRememberedCell();
        }
    }

    public void UpdateCurrency() => point.Text = $"{Role.point}";

    public void SelectGoods(int index, StGoods stGoods, Action onDeselected)
    {
        SoundManager.Click();
        // The old mark comes off before the new one goes on: GoodsView.Select marks its cell only
        // after this method returns. Selecting the same cell twice therefore leaves it marked.
        this.onDeselected?.Invoke();
        (this.stGoods, this.onDeselected) = (stGoods, onDeselected);
        selectedIndex[subPanelIndex] = index;
        Child<Label>("name", detail).Text = stGoods.name;
        Child<Image>("icon", detail).Texture = stGoods.Icon;
        Child<Label>("description", detail).Text = stGoods.description;
        Child("usebtn", detail).IsActive = stGoods.IsCounted;
        UpdateCounts();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindTabs("btns");
        goodsViews = Array.ConvertAll(subpanel, page => Rows<GoodsView>("content", UI_Type_Enum.E_Goods, page));
        // Starts at zeros, so a tab's first cell is selected until the player picks another.
        selectedIndex = new int[subpanel.Length];
        point = Child<Label>("pointcount");
        diamond = Child<Label>("diamondcount");
        detail = Child("detail");
        BindRenaming();
    }

    protected override void ForgetUser()
    {
        Array.ForEach(goodsViews, cells => cells.Clear());
        Array.Clear(selectedIndex);
        (stGoods, onDeselected, isInitialized) = (null, null, false);
        DismissRenameBox();
    }

    private void Fill(RowList<GoodsView> cells, IEnumerable<StGoods> tab)
    {
        foreach (var (index, goods) in tab.Index())
        {
            cells.Add().Initialize(goods, index, SelectGoods);
        }
    }

    private void SelectRememberedCell()
    {
        // An empty tab gives null, and the detail panel is then hidden.
        var cell = goodsViews[subPanelIndex].ElementAtOrDefault(selectedIndex[subPanelIndex]);
        detail.IsActive = cell is not null;
        cell?.Select();
    }

    private void UpdateCounts()
    {
        Child<Label>("count", detail).Text = stGoods is { IsCounted: true } ? $"{Role.rnc}" : "1";
        goodsViews[0].FirstOrDefault()?.UpdateCount();
    }
}
