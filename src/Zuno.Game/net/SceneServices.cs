using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Gets the players who are already in an area.</summary>
public sealed class LoginedPlayerList(HttpServiceType type, string area, bool needMask)
    : HttpServiceResponseBase<LoginedPlayerResponse>(type, At("/web/user/info/position"), With("area", area), needMask);

/// <summary>Sends a line across everybody's screen.</summary>
public sealed class BulletScreen(HttpServiceType type, string content, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/operate/send/barrage"), With("content", content), needMask);

/// <summary>Sets the state of a scene.</summary>
public sealed class OperateScenes(HttpServiceType type, string scenesId, int status, bool needMask)
    : HttpServiceResponseBase<OperateScenesResponse>(
        type, At("/web/scenes/operate"), With("scenesId", scenesId, "status", status), needMask);

/// <summary>Gets the state of a scene.</summary>
public sealed class QueryOperateScenes(HttpServiceType type, string scenesId, bool needMask)
    : HttpServiceResponseBase<OperateScenesResponse>(type, At("/web/scenes/info"), With("scenesId", scenesId), needMask);
