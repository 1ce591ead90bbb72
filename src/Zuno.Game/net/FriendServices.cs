using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Asks for a friendship. Posts the JSON of a <see cref="FriendInviteResquest"/>.</summary>
public sealed class FriendInvite(HttpServiceType type, string umRoleApplyListDTO, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(
        type, At("/web/user/role/friends/apply"), With("umRoleApplyListDTO", umRoleApplyListDTO), needMask);

/// <summary>Answers a friend request as the role given: <c>status</c> 1 accepts, 2 refuses.</summary>
public sealed class RespondFriendInvite(HttpServiceType type, string applyId, string roleId, int status, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(
        type, At("/web/user/role/friends/apply/audit"), With("applyId", applyId, "roleId", roleId, "status", status), needMask);

/// <summary>Gets the friend and mate requests addressed to a role.</summary>
public sealed class InviteList(HttpServiceType type, string roleId, bool needMask)
    : HttpServiceResponseBase<InviteListResponse>(
        type, At("/web/user/role/friends/apply/list"), With("roleId", roleId), needMask);

/// <summary>Gets the friends of a role.</summary>
public sealed class FriendList(HttpServiceType type, string roleId, bool needMask)
    : HttpServiceResponseBase<FriendListResponse>(type, At("/web/user/role/friends/info"), With("roleId", roleId), needMask);

/// <summary>Asks a role to become the mate.</summary>
public sealed class MateInvite(HttpServiceType type, string rid, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/pair/apply"), With("rid", rid), needMask);

/// <summary>Accepts a mate request.</summary>
public sealed class AgreeMateInvite(HttpServiceType type, string applyId, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/pair/approve"), With("applyId", applyId), needMask);

/// <summary>Refuses a mate request.</summary>
public sealed class RefuseMateInvite(HttpServiceType type, string applyId, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/pair/refuse"), With("applyId", applyId), needMask);

/// <summary>Breaks up with the mate.</summary>
public sealed class DeleteMate(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/pair/release"), With(), needMask);
