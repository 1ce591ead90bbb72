using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

/// <summary>"system", the Data system's first panel, with the marquee notice, and the side bar that its panels share.</summary>
internal sealed class SystemPanel : DeskPanel
{
    private readonly Node systempanel;
    private readonly InputField notice;

    public SystemPanel(GMView desk) : base(desk)
    {
        systempanel = Part("system");
        notice = Part<InputField>("notice", systempanel);
        OnSilentClick("noticebtn", PublishNotice, systempanel);
        OnSilentClick("backbtn", CloseSystemPanel, systempanel);
        BindMenu(systempanel, close: null);
    }

    public Node FirstPanel => systempanel;

    public void PublishNotice()
    {
        if (!Lacks(notice, "请输入跑马灯信息!"))
        {
            Publish(new Notification(HttpServiceType.Get, notice.Text, needMask: true), "发布跑马灯", () =>
            {
                OnNotify("跑马灯信息发布成功!");
                notice.Text = "";
            });
        }
    }

    /// <summary>Leaves the Data system, and with it the rows that its log-in loaded.</summary>
    public void CloseSystemPanel()
    {
        Desk.LeaveSystem(systempanel);
        Desk.Orders.Clear();
        Desk.Redemptions.Clear();
        Desk.Events.Clear();
    }

    /// <summary>Opens a further panel from this one.</summary>
    public void Open(Node panel) => Turn(systempanel, panel);

    /// <summary>Goes back from a further panel to this one.</summary>
    public void Close(Node panel) => Turn(panel, systempanel);

    /// <summary>Every way out of a further panel leads through the first, by <paramref name="close"/>.</summary>
    public void BindFurther(Node panel, Action close)
    {
        OnSilentClick("backbtn", close, panel);
        OnSilentClick("leavebtn", close + CloseSystemPanel, panel);
        BindMenu(panel, close);
    }

    /// <summary>Tells a notice or a post to the players, and says how that went on the notice line.</summary>
    public void Publish(HttpServiceBase<BoolResponse> request, string deed, Action published) =>
        request.Ask(deed, _ => published(), failure: "发布失败!", accepts: reply => reply.data, tell: OnNotify, namesCause: true);

    /// <summary>A panel's own entry in the side bar is no button.</summary>
    private void BindMenu(Node panel, Action? close)
    {
        // The other panels are made after this one.
        Bind("eventbtn", () => Desk.Events.OpenEventPanel());
        Bind("consumedatabtn", () => Desk.Orders.OpenConsumeDataPanel());
        Bind("pointdatabtn", () => Desk.Redemptions.OpenPointDataPanel());

        void Bind(string entry, Action open) => panel.Find(entry)?.Get<Button>()?.Clicked += close + open;
    }
}
