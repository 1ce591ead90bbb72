#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>One product that a user owns.</summary>
public sealed class ProductData
{
    public int id { get; set; }
    public int productId { get; set; }
    public int productType { get; set; }
}

/// <summary>A voucher for goods that are collected in a physical store.</summary>
public sealed class CdKeyData
{
    public string cdk { get; set; }
    public string createTime { get; set; }

    /// <summary>Counts from 1 in the product table.</summary>
    public int productId { get; set; }

    public string phone { get; set; }

    /// <summary>1 not yet redeemed, 2 redeemed.</summary>
    public int status { get; set; }
}

/// <summary>The outcome of checking a voucher at the counter.</summary>
public sealed class CheckCdKeyData
{
    /// <summary>1 when the voucher was valid and is now checked off.</summary>
    public int status { get; set; }

    public CdKeyData userOrderVo { get; set; }
}

/// <summary>The products of the signed-in user.</summary>
public sealed class ProductListResponse : Reply<ProductData[]>;

/// <summary>The vouchers of the signed-in user.</summary>
public sealed class CdKeyListResponse : Reply<CdKeyData[]>;

/// <summary>The answer to a voucher check.</summary>
public sealed class CheckCdKeyResponse : Reply<CheckCdKeyData>;
