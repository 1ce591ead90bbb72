using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

// The Data system's first panel, with the marquee notice, and the side bar that all of its panels share.
public sealed partial class GMView
{
    private Node systempanel = null!;
    private InputField notice = null!;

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

    public void CloseSystemPanel()
    {
        LeaveSystem(systempanel);
        ClearReports();
        eventViews.Clear();
    }

    private void BindSystemMenu()
    {
        systempanel = Child("system");
        notice = Child<InputField>("notice", systempanel);
        OnSilentClick("noticebtn", PublishNotice, systempanel);
        OnSilentClick("backbtn", CloseSystemPanel, systempanel);
        BindDataMenu(systempanel, close: null);
    }

    /// <summary>Every way out of a further panel leads through the first, by <paramref name="close"/>.</summary>
    private void BindDataPanel(Node panel, Action close)
    {
        OnSilentClick("backbtn", close, panel);
        OnSilentClick("leavebtn", close + CloseSystemPanel, panel);
        BindDataMenu(panel, close);
    }

    /// <summary>A panel's own entry in the side bar is no button.</summary>
    private void BindDataMenu(Node panel, Action? close)
    {
        panel.Find("eventbtn")?.Get<Button>()?.Clicked += close + OpenEventPanel;
        panel.Find("consumedatabtn")?.Get<Button>()?.Clicked += close + OpenConsumeDataPanel;
        panel.Find("pointdatabtn")?.Get<Button>()?.Clicked += close + OpenPointDataPanel;
    }

    private void Publish(HttpServiceBase<BoolResponse> request, string deed, Action published) =>
        request.Ask(deed, _ => published(), failure: "发布失败!", accepts: reply => reply.data, tell: OnNotify, namesCause: true);
}
