/*
 * Sells points to the account found in the service panel. Typing an amount only previews its money
 * and points; confirming checks it, sends it, and credits the account's figures once the reply is
 * accepted.
 */
using Zuno.Net;
using Zuno.Screens;

namespace Zuno.GM;

/// <summary>The "recharge" tab: selling points for money.</summary>
internal sealed class RechargePanel : DeskPanel
{
    private readonly InputField rechargemoneyinput;
    private readonly Label realmoney;
    private readonly Label realpoint;

    public RechargePanel(GMView desk, Node panel) : base(desk)
    {
        rechargemoneyinput = Part<InputField>("money", panel);
        rechargemoneyinput.Changed += OnMoneyChanged;
        realmoney = Part<Label>("realmoney", panel);
        realpoint = Part<Label>("realpoint", panel);
        OnSilentClick("confirmbtn", ConfirmRecharge, panel);
    }

    /// <summary>Text that is no whole number leaves the figures as they are; it is refused when it is confirmed.</summary>
    public void OnMoneyChanged(string text)
    {
        // Empty text counts as 0 and resets the preview, while a null from WholeNumber fails the
        // pattern and skips the update.
        if ((text == "" ? 0 : Figures.WholeNumber(text)) is { } paid)
        {
            var recharge = new Recharge(paid);
            realmoney.Text = Figures.Money(recharge.Money);
            realpoint.Text = Figures.Number(recharge.Points);
        }
    }

    public void ConfirmRecharge()
    {
        // Unreadable text becomes 0 here, so the check for a positive amount refuses it. LacksUser
        // has to pass before ServedPhone is read, and FitsTheBooks before the figures are cast to
        // int.
        var recharge = new Recharge(Figures.WholeNumber(rechargemoneyinput.Text) ?? 0);
        if (Desk.Service.LacksUser()
            || Lacks(rechargemoneyinput, "请输入充值金额!")
            || Refuses(recharge.rechargemoney <= 0, "充值金额必须是正整数!")
            || Refuses(!recharge.FitsTheBooks, "充值金额过大,请分次充值!"))
        {
            return;
        }

        // Kept as locals so that the amounts credited are the ones sent, even if the field is
        // edited before the reply.
        var (amount, point) = ((int)recharge.Money, (int)recharge.Points);
        new GMRecharge(HttpServiceType.Get, Desk.Service.ServedPhone, amount, point, needMask: true)
            .Ask("充值", _ => OnRecharged(amount, point), accepts: reply => reply.data, tell: OnNotify, refusal: "充值失败!");
    }

    private void OnRecharged(int amount, int point)
    {
        Desk.Service.Credit(amount, point);
        rechargemoneyinput.Text = "";
        OnNotify("充值成功!");
    }
}
