using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Creates the user's role. Posts the JSON of a <see cref="UmRole"/>.</summary>
public sealed class CreateUmRole(HttpServiceType type, string umRole, bool needMask)
    : HttpServiceResponseBase<UmRoleResponse>(type, At("/web/user/role/create"), With("umRole", umRole), needMask);

/// <summary>Saves the profile. Posts the JSON of a <see cref="UmRole"/>.</summary>
public sealed class UpdateUmRole(HttpServiceType type, string umRole, bool needMask)
    : HttpServiceResponseBase<UmRoleResponse>(type, At("/web/user/role/update"), With("umRole", umRole), needMask);

/// <summary>Saves the look. Posts the JSON of a <see cref="UmAppearance"/>, not of a role.</summary>
public sealed class UpdateUmAppearance(HttpServiceType type, string umRole, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/role/update/appearance"), With("umRole", umRole), needMask);

/// <summary>Spends a rename card on a new role name.</summary>
public sealed class Rename(HttpServiceType type, string rName, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/role/rename"), With("rName", rName), needMask);

/// <summary>Gets the pictures of a user.</summary>
public sealed class UserPostPictures(HttpServiceType type, string userId, bool needMask)
    : HttpServiceResponseBase<UserPostPicturesResponse>(type, At("/web/image/getByUserId"), With("userId", userId), needMask);
