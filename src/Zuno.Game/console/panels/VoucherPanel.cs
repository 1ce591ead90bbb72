/*
 * Checks a typed voucher code with the server and shows the order that comes back. CheckCdKey
 * screens the field and sends the request; its reply goes to ShowVoucher, which fills and opens
 * cdkeypanel, and CloseCdKeyPanel hides that again and empties the field for the next voucher.
 * pointpanel stays active throughout.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

/// <summary>The Point system's first panel, "point": checking off the vouchers that players bring to the counter.</summary>
internal sealed class VoucherPanel : DeskPanel
{
    private const int ShortestVoucher = 10;

    private readonly Node pointpanel;
    private readonly Node cdkeypanel;
    private readonly InputField key;
    private readonly Label cdkeyuserid;
    private readonly Label cdkey;
    private readonly Label cdkeygoodsname;
    private readonly Label cdkeytime;

    public VoucherPanel(GMView desk) : base(desk)
    {
        pointpanel = Part("point");
        key = Part<InputField>("key", pointpanel);
        OnSilentClick("checkbtn", CheckCdKey, pointpanel);
        OnSilentClick("pointbtn", OpenPointPanel, pointpanel);
        OnSilentClick("backbtn", ClosePointPanel, pointpanel);

        // This node has its own "checkbtn" and "key", so the parent argument is what keeps them
        // apart from those of pointpanel.
        cdkeypanel = Part("cdkey");
        cdkeyuserid = Part<Label>("userid", cdkeypanel);
        cdkey = Part<Label>("key", cdkeypanel);
        cdkeygoodsname = Part<Label>("name", cdkeypanel);
        cdkeytime = Part<Label>("time", cdkeypanel);
        OnSilentClick("checkbtn", CloseCdKeyPanel, cdkeypanel);
    }

    public Node FirstPanel => pointpanel;

    public void CheckCdKey()
    {
        // The tests stop at the first that holds: an empty field never reaches the length test, a
        // code of 9 characters ends here, and one of 10 is sent.
        if (Lacks(key, "请输入CDKey!") || Refuses(key.Text.Length < ShortestVoucher, "CDKey长度错误,请检查!"))
        {
            return;
        }

        new CheckCdKey(HttpServiceType.Get, key.Text, needMask: true).Ask(
            "核销兑换码",
            reply => ShowVoucher(reply.data.userOrderVo),
            accepts: reply => reply.data.userOrderVo is not null,
            declines: reply => reply.data.status != 1);
    }

    public void CloseCdKeyPanel()
    {
        OnNotify("CDKey核销成功!");
        key.Text = "";
        cdkeypanel.IsActive = false;
    }

    public void OpenPointPanel()
    {
        Desk.Service.Open(from: pointpanel);
        key.Text = "";
    }

    public void ClosePointPanel() => Desk.LeaveSystem(pointpanel);

    /// <summary>Comes back from the service panel.</summary>
    public void Show() => pointpanel.IsActive = true;

    private void ShowVoucher(CdKeyData voucher)
    {
        cdkeypanel.IsActive = true;
        cdkeyuserid.Text = voucher.phone ?? "";
        cdkey.Text = voucher.cdk ?? "";
        // The lookup goes by position, so StProduct must stay in id order from 1: id 3 reads
        // element 2, and an id of 0 or past the end leaves the label blank.
        cdkeygoodsname.Text = GMManager.Get().StProduct.ElementAtOrDefault(voucher.productId - 1)?.name ?? "";
        cdkeytime.Text = voucher.createTime ?? "";
    }
}
