using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Gets the products that the user owns.</summary>
public sealed class ProductList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<ProductListResponse>(type, At("/web/mall/user/product"), With(), needMask);

/// <summary>Buys goods: <c>productType</c> is the role's sex for an outfit, and 2 for an item.</summary>
public sealed class PurchaseProduct(HttpServiceType type, int productId, int productType, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(
        type, At("/web/mall/user/product/add"), With("productId", productId, "productType", productType), needMask);

/// <summary>Gets the user's vouchers.</summary>
public sealed class CdKeyList(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<CdKeyListResponse>(type, At("/web/mall/user/order"), With(), needMask);

/// <summary>Buys a voucher, and is answered with its code.</summary>
public sealed class PurchaseCdKey(HttpServiceType type, int productId, bool needMask)
    : HttpServiceResponseBase<StringResponse>(type, At("/web/mall/user/stproduct/buy"), With("productId", productId), needMask);
