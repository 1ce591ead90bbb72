#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>The purchases that an operator records for one user.</summary>
public sealed class RecordRequest
{
    public RecordData[] details { get; set; }
    public string phone { get; set; }
}

/// <summary>One line of a recorded purchase.</summary>
public sealed class RecordData
{
    public int count { get; set; }

    /// <summary>The id of a row of the counter goods table, st_record.</summary>
    public int productId { get; set; }
}

/// <summary>One recorded purchase.</summary>
public sealed class GMProductData
{
    /// <summary>Money paid, in yuan.</summary>
    public int amount { get; set; }

    public string createTime { get; set; }
    public string phone { get; set; }
    public int point { get; set; }

    /// <summary>The id of a row of the counter goods table, st_record.</summary>
    public int productId { get; set; }

    public string productName { get; set; }
    public int quantity { get; set; }
    public string rname { get; set; }
}

/// <summary>One order that was paid with points or diamonds.</summary>
public sealed class GMEntityProductData
{
    public int amount { get; set; }
    public string cdk { get; set; }
    public string createTime { get; set; }

    /// <summary>1 for physical goods.</summary>
    public int isEntity { get; set; }

    public string phone { get; set; }
    public int priceType { get; set; }
    public int productId { get; set; }
    public string productName { get; set; }
    public int productType { get; set; }

    /// <summary>1 until the voucher is checked off.</summary>
    public int status { get; set; }
}

/// <summary>Every recorded purchase.</summary>
public sealed class GMProductListResponse : Reply<GMProductData[]>;

/// <summary>Every shop order.</summary>
public sealed class GMEntityProductListResponse : Reply<GMEntityProductData[]>;
