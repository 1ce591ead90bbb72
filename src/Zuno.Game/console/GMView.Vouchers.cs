/*
 * Checks a voucher code with the server and shows the order behind it. CheckCdKey tests the entry
 * and sends it; an accepted reply goes to ShowVoucher, which opens and fills the cdkey panel, and
 * the button there runs CloseCdKeyPanel. From the point panel the operator goes on to the service
 * panel or back to the log-in.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

// The Point system's first panel: checking off the vouchers that players bring to the counter.
public sealed partial class GMView
{
    private const int ShortestVoucher = 10;

    private Node pointpanel = null!;
    private Node cdkeypanel = null!;
    private InputField key = null!;
    private Label cdkeyuserid = null!;
    private Label cdkey = null!;
    private Label cdkeygoodsname = null!;
    private Label cdkeytime = null!;

    public void CheckCdKey()
    {
        // The length is tested only if there is an entry, so one notice appears at a time. Nine
        // characters are refused, ten are sent.
        if (Lacks(key, "请输入CDKey!") || Refuses(key.Text.Length < ShortestVoucher, "CDKey长度错误,请检查!"))
        {
            return;
        }

        // ShowVoucher reads userOrderVo without a null check, so accepts has to demand it.
        new CheckCdKey(HttpServiceType.Get, key.Text, needMask: true).Ask(
            "核销兑换码",
            reply => ShowVoucher(reply.data.userOrderVo),
            accepts: reply => reply.data.userOrderVo is not null,
            declines: reply => reply.data.status != 1);
    }

    /// <summary>
    /// Sends nothing, as the request went out in CheckCdKey; it empties the key for the next
    /// voucher.
    /// </summary>
    public void CloseCdKeyPanel()
    {
        OnNotify("CDKey核销成功!");
        key.Text = "";
        cdkeypanel.IsActive = false;
    }

    public void OpenPointPanel()
    {
        Turn(pointpanel, servicepanel);
        SwitchPanel(ConsumeTab);
        key.Text = "";
    }

    public void ClosePointPanel() => LeaveSystem(pointpanel);

    private void BindVoucherCheck()
    {
        pointpanel = Child("point");
        key = Child<InputField>("key", pointpanel);
        OnSilentClick("checkbtn", CheckCdKey, pointpanel);
        OnSilentClick("pointbtn", OpenPointPanel, pointpanel);
        OnSilentClick("backbtn", ClosePointPanel, pointpanel);

        cdkeypanel = Child("cdkey");
        cdkeyuserid = Child<Label>("userid", cdkeypanel);
        cdkey = Child<Label>("key", cdkeypanel);
        cdkeygoodsname = Child<Label>("name", cdkeypanel);
        cdkeytime = Child<Label>("time", cdkeypanel);
        OnSilentClick("checkbtn", CloseCdKeyPanel, cdkeypanel);
    }

    private void ShowVoucher(CdKeyData voucher)
    {
        cdkeypanel.IsActive = true;
        cdkeyuserid.Text = voucher.phone ?? "";
        cdkey.Text = voucher.cdk ?? "";
        // Product ids count from 1 and serve as places in the table, so id 3 reads element 2. Id
        // 0, or one past the end, gives an empty name.
        cdkeygoodsname.Text = GMManager.Get().StProduct.ElementAtOrDefault(voucher.productId - 1)?.name ?? "";
        cdkeytime.Text = voucher.createTime ?? "";
    }
}
