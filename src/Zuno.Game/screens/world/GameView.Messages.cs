/*
 * Shows the message panel as one tab per button, one page at a time, and fetches the player's
 * vouchers over HTTP at each opening. BindMessages has to run first, because it finds the nodes
 * and builds the tab array that ShowMessagePage walks. Opening stores the new request in
 * voucherRequest, and a reply counts only while that same request is stored there, so closing or
 * reopening the panel drops older replies.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.UI;
using static Zuno.Foundation.ZunoConstants;

namespace Zuno.Screens.World;

// The message panel's tabs, and the vouchers on its second page.
public sealed partial class GameView
{
    private const int InvitationPage = 0;
    private const int VoucherPage = 1;

    private Node message = null!;
    private MessageTab[] messageTabs = [];
    private RowList<CdKeyView> cdkeys = null!;
    private int messageSubPanelIndex;

    /// <summary>The request whose reply the open panel is waiting for; any other reply comes too late.</summary>
    private CdKeyList? voucherRequest;

    public void OpenMessagePanel()
    {
        message.IsActive = true;
        // The local keeps this call's own request for the callbacks, while the field moves on. If
        // the panel is opened, closed and opened again, the first reply finds the second request
        // in the field and is dropped.
        var request = voucherRequest = new CdKeyList(HttpServiceType.Get, needMask: false);
        request.Query(
            "拉取cdkey",
            reply => IfAwaited(() => cdkeys.Show(reply.data.OfType<CdKeyData>(), (row, voucher) => row.Initialize(voucher))),
            failed: () => IfAwaited(() => Toast("兑换码列表获取失败!")));

        void IfAwaited(Action show)
        {
            if (request == voucherRequest)
            {
                show();
            }
        }
    }

    public void CloseMessagePanel()
    {
        // A reply that comes after this finds null in the field, so it can't refill the rows
        // cleared below.
        voucherRequest = null;
        message.IsActive = false;
        cdkeys.Clear();
    }

    public void SwitchMessagePanel(int index)
    {
        SoundManager.Click();
        if (index != messageSubPanelIndex)
        {
            ShowMessagePage(index);
        }
    }

    private void BindMessages()
    {
        message = Child("message");
        // Each button is paired with the page of the same name under the panel. Tab indexes follow
        // the order of the buttons, so InvitationPage and VoucherPage hold only while that order
        // stays.
        messageTabs = [.. Child("btns", message).Children.Select(button => new MessageTab(button, Child(button.Name, message)))];
        cdkeys = Rows<CdKeyView>("viewport/content", UI_Type_Enum.E_CdKey, messageTabs[VoucherPage].Page);
        OnSilentClick("messagebtn", OpenMessagePanel, TopRight);
        OnSilentClick("closebtn", CloseMessagePanel, message);
        OnEachClick("message/btns", SwitchMessagePanel);
        // SwitchMessagePanel wouldn't do here: messageSubPanelIndex starts at 0, the same as
        // InvitationPage, so it would click and leave the pages as they were.
        ShowMessagePage(InvitationPage);
    }

    private void ShowMessagePage(int shown)
    {
        messageSubPanelIndex = shown;
        foreach (var (index, (button, page)) in messageTabs.Index())
        {
            page.IsActive = index == shown;
            (Child<Image>("bg", button).Color, Child<Label>("title", button).Color) = page.IsActive
                ? (Color_Message_Title_Image_Selected, Color_Message_Title_Text_Selected)
                : (Color_Message_Title_Image_Deselected, Color_Message_Title_Text_Deselected);
        }
    }

    private sealed record MessageTab(Node Button, Node Page);
}
