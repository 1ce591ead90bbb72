using Zuno.Assets.Pictures;

namespace Zuno.Assets.Tables;

/// <summary>What a price is paid in; the numbers are the goods tables' price types.</summary>
public enum Currency
{
    Points = 0,
    Diamonds = 1,
}

/// <summary>One goods of the catalogue with its picture. Its id follows from its place in its list.</summary>
public sealed record Ware(string Name, string Description, Action<Sheet> Picture)
{
    /// <summary>0 keeps the goods out of the shop.</summary>
    public int Price { get; init; }

    public Currency Currency { get; init; }

    /// <summary>How much has already been taken off the price, as the card announces.</summary>
    public int Discount { get; init; }

    public bool IsOutfit { get; init; }

    /// <summary>The price in yuan at the counter of the real store; 0 for goods that exist only in the game.</summary>
    public int Yuan { get; init; }
}
