#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>The answer of the advert-state endpoint, which alone calls its text <c>msg</c>.</summary>
public sealed class AdStateResp
{
    public int code { get; set; }
    public AdStateRespData[] data { get; set; }
    public string msg { get; set; }
}

/// <summary>The advertising settings of one distribution channel.</summary>
public sealed class AdStateRespData
{
    public string adSiteId { get; set; }

    /// <summary>"on" switches the special-channel mode on.</summary>
    public string isShow { get; set; }

    public string showProp { get; set; }
    public string autoClick { get; set; }
    public string autoClickProp { get; set; }
    public string autoOpenTimes { get; set; }
    public string cd { get; set; }
}
