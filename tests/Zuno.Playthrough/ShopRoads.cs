/*
 * Buys goods with points and diamonds, follows them into the messages and the bag, and spends a
 * rename card. Purchase runs a whole order by way of Choose, which opens the question for one
 * card, and Confirm, which accepts it and returns the receipt. Balances run on from one step to
 * the next, so adding or moving a purchase changes the figures after it. The server is stopped in
 * mid-order to show that a failure costs nothing and leaves the dialog ready for another try.
 */
using Zuno.Data;
using Zuno.Screens.Social;
using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

public sealed class ShopRoads
{
    private const string Shop = "prefab_ui_shoppanel";
    private const string Buy = Shop + "/purchase/buybtn";
    private const string Bag = "prefab_ui_inventorypanel";
    private const string Rename = Bag + "/modify/modifybtn";
    private const string Missions = "prefab_ui_missionpanel";

    [Fact]
    public void EveryRouteChargesInEitherCurrencyWhatTheServerDoes() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        // Set before the shop is opened: goods with this price type must not be listed.
        ZunoDataManager.Get().StItem.Single(goods => goods.name == "莲花灯").pricetype = 2;
        me.Click($"{Hud}/shopbtn");
        me.AssertBalance(500, 50, Shop);
        Assert.DoesNotContain("莲花灯", me.TextsOf("name", below: Shop));

        Assert.Equal("改名卡 x1", Purchase(me, "改名卡", "是否消耗200积分购买"));
        var cake = Purchase(me, "桂花糕", "是否消耗120积分购买");
        // 500 - 200 - 120 = 180, which is exactly what the next item costs.
        me.AssertBalance(180, 50, Shop);

        Choose(me, "福禄葫芦");
        play.StopServer();
        me.ClickInVain(Buy, "购买商品失败!");
        play.StartServer();
        me.AssertBalance(180, 50, Shop);
        // The dialog is still open after the failure, so the order is confirmed again without
        // choosing anew.
        Assert.Equal("福禄葫芦 x1", Confirm(me));
        Assert.True(me.IsShown($"{CardOf(me, "福禄葫芦")}/owned"));
        // A rename card can be bought again, unlike the item above, which is now marked as owned.
        Assert.True(me.Read($"{CardOf(me, "改名卡")}/buybtn").Enabled);
        me.AssertBalance(0, 50, Shop);
        Choose(me, "团圆月饼");
        me.ClickForToast(Buy, "积分不足!");
        me.Click($"{Shop}/purchase/closebtn");

        me.Click($"{Shop}/btn/diamond");
        Purchase(me, "锦绣改名卡", "是否消耗20钻石购买");
        var cup = Purchase(me, "青瓷茶盏", "是否消耗30钻石购买");
        // 50 - 20 - 30 = 0 diamonds, so the next choice has to be refused.
        me.AssertBalance(0, 0, Shop);
        Choose(me, "状元笔");
        me.ClickForToast(Buy, "钻石不足!");
        me.Click($"{Shop}/purchase/closebtn");
        me.CloseToWorld($"{Shop}/closebtn");

        me.Click($"{Hud}/messagebtn");
        me.Click($"{Hud}/message/btns/cdkey");
        me.UntilShown($"{Hud}/prefab_ui_cdkey");
        var vouchers = me.TextsOf("goodsname", below: Hud).Zip(me.TextsOf("cdkey", below: $"{Hud}/message/viewport"));
        // Names and codes are read from separate labels and paired by position. Each pair must
        // equal a receipt, in whatever order the messages come.
        Assert.Equivalent(new[] { cake, cup }, vouchers.Select(voucher => $"{voucher.First} 兑换码:{voucher.Second}"), strict: true);
        me.Click($"{Hud}/message/closebtn");
        me.Click($"{Hud}/inventorybtn");
        // One card from the start plus one bought in each currency; both kinds share a count.
        Assert.Equal("3", me.Text($"{Bag}/prefab_ui_goods/count"));
        me.Click($"{Bag}/btns/#3");
        var robes = CellsOf(me);
        me.CloseToWorld($"{Bag}/closebtn");

        // The next user finds none of those cards, and buys for the other sex.
        me.LogOut();
        me.EnterWorld("云舟", Sex.Male);
        me.Click($"{Hud}/shopbtn");
        Assert.False(me.IsShown($"{CardOf(me, "福禄葫芦")}/owned"));
        // The list must start at the top again and not where the last user had scrolled.
        Assert.Equal(0, NodePaths.Find($"{Shop}/viewport/content")!.Frame.AnchoredPosition.Y);
        me.Click($"{Shop}/btn/diamond");
        Purchase(me, "朱砂手串", "是否消耗15钻石购买");
        me.AssertBalance(500, 35, Shop);
        me.CloseToWorld($"{Shop}/closebtn");
        me.Click($"{Hud}/inventorybtn");
        Assert.Equal("1", me.Text($"{Bag}/prefab_ui_goods/count"));
        me.Click($"{Bag}/btns/#3");
        // CellsOf drops repeated names, so a full count also shows that no cell on the tab repeats
        // another.
        Assert.Equal(InventoryView.CellsPerTab, CellsOf(me).Count);
        Assert.NotEqual(robes, CellsOf(me));
        me.CloseToWorld($"{Bag}/closebtn");

        // After a new log-in only the server knows what is owned.
        me.LogOut();
        me.ReturnToWorld("云舟");
        me.Click($"{Hud}/shopbtn");
        me.Click($"{Shop}/btn/diamond");
        Choose(me, "朱砂手串");
        me.ClickForToast(Buy, "已拥有该商品!");
        me.AssertBalance(500, 35, Shop);
    });

    [Fact]
    public void ARenameSpendsACardAndTakesTheSavedProgressAlong() => Play.Through(play =>
    {
        var me = play.Start();
        me.EnterWorld("清欢");
        // The landmark progress and the completed mission are set under the old name, to be looked
        // for under the new one later.
        ZunoDataManager.Get().Landmark.LandmarkIndex[0] = 2;
        DailyMissionManager.Get().SetDailyMissionCompleteState(DailyMission.UseVoice);
        me.Click($"{Hud}/inventorybtn");
        me.Click($"{Bag}/btns/#1");
        me.Click($"{Bag}/content/#4/bg");
        Assert.False(me.IsShown($"{Bag}/usebtn"));
        me.Click($"{Bag}/btns/#2");
        me.Click($"{Bag}/btns/#1");
        // Going to another tab and back must keep the fifth item selected, with its name in the
        // detail.
        Assert.Equal(me.Text($"{Bag}/content/#4/name"), me.Text($"{Bag}/detail/name"));
        me.Click($"{Bag}/btns/#0");

        me.Click($"{Bag}/usebtn");
        me.ClickForToast(Rename, "请输入昵称!");
        me.Type($"{Bag}/modify/name", "清欢", enter: false);
        me.ClickForToast(Rename, "请勿使用当前昵称!");
        me.Type($"{Bag}/modify/name", "小 傻 瓜", enter: false);
        me.Hold(Key.Escape);
        // Leaving the field removes the spaces and masks the word, so spacing the characters out
        // does not get it past the filter.
        Assert.Equal("小**", me.Text($"{Bag}/modify/name"));
        me.Type($"{Bag}/modify/name", "  ", enter: false);
        // A name of spaces alone counts as empty.
        me.ClickForToast(Rename, "请输入昵称!");
        me.Type($"{Bag}/modify/name", "晚晴", enter: false);
        play.StopServer();
        me.ClickInVain(Rename, "修改昵称失败!");
        play.StartServer();
        me.AssertBalance(500, 50, Bag);

        me.ClickForToast(Rename, "昵称修改成功!");
        me.AssertBalance(500, 50, Bag);
        // The card is used up, while the points stay at 500.
        Assert.Equal(("0", "0"), (me.Text($"{Bag}/prefab_ui_goods/count"), me.Text($"{Bag}/detail/count")));
        Assert.Contains(GameManager.Get().CurrentPlayer!.Node.GetAllBelow<Label3D>(), plate => plate.Text == "晚晴");
        // Loading by the new name shows that the progress was stored under it.
        Assert.Equal(2, Landmark.Load("晚晴").LandmarkIndex[0]);
        me.ClickForToast($"{Bag}/usebtn", "改名卡不足!");
        me.CloseToWorld($"{Bag}/closebtn");

        me.Click($"{Hud}/shopbtn");
        Purchase(me, "改名卡", "是否消耗200积分购买");
        me.CloseToWorld($"{Shop}/closebtn");
        me.Click($"{Hud}/inventorybtn");
        Assert.Equal(("1", "1"), (me.Text($"{Bag}/prefab_ui_goods/count"), me.Text($"{Bag}/detail/count")));
        me.AssertBalance(300, 50, Bag);
        play.Close(me);

        // Uses the same data folder as the closed client, so the mission has to come from what was
        // saved.
        var restarted = play.StartElsewhere("first");
        restarted.PressStart();
        restarted.UntilShown(EditorRoads.MakeUpScreen);
        restarted.LeaveMakeUp();
        restarted.Click($"{Hud}/missionbtn");
        restarted.Click($"{Missions}/btns/#1");
        var mission = restarted.Tree(Missions).Single(node => node.Text == "相谈甚欢").Path;
        // Cutting the title's path at its last slash gives the row, whose claim button must be
        // there.
        Assert.True(restarted.IsShown($"{mission[..mission.LastIndexOf('/')]}/gainbtn"));
    });

    /// <returns>What the result popup says.</returns>
    private static string Purchase(Player player, string goods, string question)
    {
        Choose(player, goods);
        Assert.Equal(question, player.Text($"{Shop}/purchase/content"));
        return Confirm(player);
    }

    private static void Choose(Player player, string goods) => player.Click($"{CardOf(player, goods)}/buybtn");

    /// <summary>
    /// Needs the purchase question to be open. The receipt is read before the popup is dismissed.
    /// </summary>
    private static string Confirm(Player player)
    {
        player.Click(Buy);
        player.UntilShown($"{Shop}/confirm");
        var receipt = player.Text($"{Shop}/confirm/name");
        player.Click($"{Shop}/confirmbtn");
        return receipt;
    }

    /// <summary>
    /// The path is worked out afresh on each call, because a card's position depends on the tab and
    /// user. Single throws unless exactly one listed card has the name, so the right currency tab
    /// must be open.
    /// </summary>
    private static string CardOf(Player player, string goods)
    {
        const string Cards = Shop + "/viewport/content";
        player.UntilShown(Cards);
        var card = NodePaths.Find(Cards)!.Children.Single(card => card.Find("name")!.Require<Label>().Text == goods);
        return $"{Cards}/#{card.SiblingIndex}";
    }

    private static List<string> CellsOf(Player player) => [.. player.TextsOf("name", below: $"{Bag}/content").Distinct()];
}
