using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Finds a user by phone number.</summary>
public sealed class UserInfo_Phone(HttpServiceType type, string phone, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/info/phone"), With("phone", phone), needMask);

/// <summary>Checks a voucher off.</summary>
public sealed class CheckCdKey(HttpServiceType type, string cdk, bool needMask)
    : HttpServiceResponseBase<CheckCdKeyResponse>(type, At("/web/mall/user/stproduct/cdk/check"), With("cdk", cdk), needMask);

/// <summary>Sends a notice to every player.</summary>
public sealed class Notification(HttpServiceType type, string content, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/operate/send/all"), With("content", content), needMask);

/// <summary>Records purchases. Posts the JSON of a <see cref="RecordRequest"/>.</summary>
public sealed class GMAddRecord(HttpServiceType type, string userOrderAdminDto, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(
        type, At("/web/operate/user/order/buy"), With("userOrderAdminDto", userOrderAdminDto), needMask);

/// <summary>Gets the recorded purchases. An empty post.</summary>
public sealed class GMProductList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<GMProductListResponse>(type, At("/web/operate/user/order/buy/list"), With(), needMask);

/// <summary>Gives a user points for an amount paid in yuan.</summary>
public sealed class GMRecharge(HttpServiceType type, string phone, int amount, int point, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(
        type, At("/web/operate/user/order/point/add"), With("phone", phone, "amount", amount, "point", point), needMask);

/// <summary>Gets every shop order.</summary>
public sealed class GMEntityProductList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<GMEntityProductListResponse>(type, At("/web/operate/user/orders"), With(), needMask);
