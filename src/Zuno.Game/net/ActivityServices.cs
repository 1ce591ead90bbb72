using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Gets the recruitment and event notices.</summary>
public sealed class ActivityList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<ActivityListResponse>(type, At("/web/activity"), With(), needMask);

/// <summary>Publishes a notice. Posts the JSON of a <see cref="RecruitData"/>.</summary>
public sealed class PostActivity(HttpServiceType type, string activityDto, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/activity/save"), With("activityDto", activityDto), needMask);

/// <summary>Takes a notice down.</summary>
public sealed class DeleteActivity(HttpServiceType type, int id, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/activity/del"), With("id", id), needMask);
