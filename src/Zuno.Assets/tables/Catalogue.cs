/*
 * Lists what the shop sells and gives each entry its id. Products joins Keepsakes and Trinkets, in
 * that order, and Numbered counts through the result, so the fifteen keepsakes hold ids 1 to 15
 * and the nine trinkets 16 to 24. An entry added to Keepsakes would therefore move every trinket
 * up by one; only the end of Trinkets leaves the present ids alone. StaticDatabase writes all of
 * Products to one table, and those with a Yuan price also to a second, which has its own numbering
 * and keeps the id from here as goodsid.
 */
using Zuno.Assets.Pictures.Goods;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Tables;

/// <summary>The goods of the shop. Ids are places in the list, so new goods go at the end and none is ever removed.</summary>
public static class Catalogue
{
    /// <summary>The two rename cards, which the game expects as ids 1 and 2, then the goods that are sold as vouchers.</summary>
    internal static readonly Ware[] Keepsakes =
    [
        new("改名卡", "提笔换个新名字。使用后可修改一次昵称。", Wares.RenameCard)
            { Price = 200 },
        new("锦绣改名卡", "织锦封面的名帖，与改名卡功用相同。", Wares.BrocadeRenameCard)
            { Price = 20, Currency = Currency.Diamonds },
        new("莲花灯", "手扎的绢面河灯，载着心愿顺流而去。", Wares.LotusLantern)
            { Price = 150, Yuan = 28 },
        new("桂花糕", "糯米夹着桂花蜜，入口清甜。", Wares.OsmanthusCake)
            { Price = 120, Discount = 30, Yuan = 18 },
        new("团圆月饼", "莲蓉蛋黄馅，木模压出花边。", Wares.Mooncake)
            { Price = 160, Yuan = 22 },
        new("山水折扇", "竹骨纸面，一展便是青绿山水。", Wares.FoldingFan)
            { Price = 360, Yuan = 58 },
        new("云纹香囊", "绣着祥云，装着艾叶与丁香。", Wares.Sachet)
            { Price = 240, Yuan = 35 },
        new("沙燕风筝", "竹篾扎成的燕子，专等一阵春风。", Wares.SwallowKite)
            { Price = 420, Discount = 60, Yuan = 68 },
        new("明前春茶", "清明前采下的嫩芽，封在瓷罐里。", Wares.TeaCaddy)
            { Price = 880, Yuan = 128 },
        new("玉兔灯", "带小木轮的兔子灯，可以牵着逛灯会。", Wares.RabbitLantern)
            { Price = 300, Yuan = 45 },
        new("青瓷茶盏", "釉色如雨后青山，外壁刻着莲瓣。", Wares.CeladonCup)
            { Price = 30, Currency = Currency.Diamonds, Yuan = 88 },
        new("六角宫灯", "朱漆木框，绢上画着锦鲤。", Wares.PalaceLantern)
            { Price = 60, Currency = Currency.Diamonds, Discount = 10, Yuan = 168 },
        new("状元笔", "朱杆狼毫配一方小砚，愿你下笔有神。", Wares.WritingBrush)
            { Price = 25, Currency = Currency.Diamonds, Yuan = 78 },
        new("油纸伞", "桐油伞面绘白梅，晴雨皆宜。", Wares.Parasol)
            { Price = 35, Currency = Currency.Diamonds, Yuan = 98 },
        new("宝船模型", "榫卯拼成的三桅宝船，一帆风顺。", Wares.ModelShip)
            { Price = 120, Currency = Currency.Diamonds, Yuan = 328 },
    ];

    /// <summary>The outfit goods on sale, which suit either sex.</summary>
    internal static readonly Ware[] Trinkets =
    [
        new("平安玉佩", "温润的玉环，系着红绳结。", sheet => Accessories.JadePendant(sheet, Jade))
            { IsOutfit = true, Price = 260 },
        new("点翠花簪", "簪头一朵花，走动时珠串轻摇。", sheet => Accessories.Hairpin(sheet, Azure))
            { IsOutfit = true, Price = 30, Currency = Currency.Diamonds },
        new("蝶恋花团扇", "绢面上的蝴蝶总也不肯飞走。", sheet => Accessories.RoundFan(sheet, Rose))
            { IsOutfit = true, Price = 220 },
        new("青竹笛", "一支竹笛，吹得满城花落。", sheet => Accessories.Flute(sheet, Leaf))
            { IsOutfit = true, Price = 280 },
        new("福禄葫芦", "葫芦谐音福禄，装得下好运气。", sheet => Accessories.Gourd(sheet, Amber))
            { IsOutfit = true, Price = 180, Discount = 20 },
        new("朱砂手串", "十四颗朱砂珠，颗颗圆满。", sheet => Accessories.Bracelet(sheet, Crimson))
            { IsOutfit = true, Price = 15, Currency = Currency.Diamonds },
        new("长命银锁", "錾着平安二字，缀三颗小铃。", sheet => Accessories.LuckyLock(sheet, Indigo))
            { IsOutfit = true, Price = 28, Currency = Currency.Diamonds },
        new("灯会狐面", "戴上它，看谁还能在人群里认出你。", sheet => Accessories.FoxMask(sheet, Cinnabar))
            { IsOutfit = true, Price = 320 },
        new("游侠佩剑", "剑在鞘中，只作远行的伴。", sheet => Accessories.Sword(sheet, Indigo))
            { IsOutfit = true, Price = 45, Currency = Currency.Diamonds, Discount = 5 },
    ];

    /// <summary>Every goods of the shop with its id, counted from 1.</summary>
    public static IEnumerable<(int Id, Ware Ware)> Products => Numbered([.. Keepsakes, .. Trinkets], firstId: 1);

    /// <summary>
    /// The id is firstId plus the place in the array, which counts from 0: with firstId 1, the jade
    /// pendant at place 15 of the joined list gets 16. Ids thus run without gaps up to firstId +
    /// wares.Length - 1, and an empty array gives no pairs. Swapping two wares swaps their ids,
    /// while a new name, text or price changes none. The pairs are made afresh on each pass through
    /// the result, and come out the same as long as the array keeps its order.
    /// </summary>
    internal static IEnumerable<(int Id, Ware Ware)> Numbered(Ware[] wares, int firstId) =>
        wares.Select((ware, index) => (firstId + index, ware));
}
