/*
 * Fills one voucher row from its data in a single call to Initialize, choosing colours and texts
 * by the voucher's status.
 */
using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The row of a voucher: the code that the player shows in a store to collect the goods.</summary>
public sealed class CdKeyView : BaseView
{
    private const int Unredeemed = 1;
    private const int Redeemed = 2;

    private static readonly Color SpentCode = new(0.5f, 0.5f, 0.5f);

    public void Initialize(CdKeyData cdKeyData)
    {
        // Any status but 1 takes the spent colours and texts, while the used mark below appears
        // only for 2.
        var isOpen = cdKeyData.status == Unredeemed;
        var (title, time, cdkey) = (Child<Label>("title"), Child<Label>("time"), Child<Label>("cdkey"));
        title.Color = time.Color = isOpen ? ZunoConstants.Color_CdKey_Enabled : ZunoConstants.Color_CdKey_Disabled;
        time.Text = cdKeyData.createTime ?? "";
        cdkey.Text = cdKeyData.cdk ?? "";
        cdkey.Color = isOpen ? Color.White : SpentCode;
        // Product ids count from 1: id 3 reads entry 2, and id 0 or one past the end falls back to
        // the unknown name.
        Child<Label>("goodsname").Text = ZunoDataManager.Get().StItem.ElementAtOrDefault(cdKeyData.productId - 1)?.name ?? "未知物品";
        Child("used").IsActive = cdKeyData.status == Redeemed;
        Child<Label>("state").Text = isOpen ? "未使用" : "已兑换";
        Child<Label>("content").Text = isOpen ? "请前往线下门店兑换物品" : "感谢您的使用";
    }
}
