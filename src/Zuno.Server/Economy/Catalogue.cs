using System.Collections.Frozen;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuno.Server.Economy;

/// <summary>The prices and rewards of the static database, the same file that clients show them from.</summary>
internal sealed record Catalogue(
    FrozenDictionary<int, Product> Products,
    FrozenDictionary<int, CounterGoods> CounterGoods,
    FrozenDictionary<int, Mission> Missions,
    FrozenSet<(int Exp, int Power)> Questions)
{
    public static Catalogue Load(string path)
    {
        var source = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        try
        {
            using var tables = new SqliteConnection(source.ToString());
            tables.Open();
            return new Catalogue(
                tables.Query<Product>("SELECT * FROM st_product").ToFrozenDictionary(row => row.Id),
                tables.Query<CounterGoods>("SELECT * FROM st_record").ToFrozenDictionary(row => row.Id),
                tables.Query<Mission>("SELECT * FROM st_mission").ToFrozenDictionary(row => row.Id),
                tables.Query<(int, int)>("SELECT exp, power FROM st_question").ToFrozenSet());
        }
        catch (SqliteException error)
        {
            throw new IOException($"Failed to read the static database {path}: {error.Message}", error);
        }
    }
}

/// <summary>Something in the game's shop.</summary>
internal sealed class Product
{
    private const int CountedType = 0;
    private const int OutfitType = 1;
    private const int LastRenameCardId = 2;
    private const int PointsPriceType = 0;

    public int Id { get; init; }

    public string? Name { get; init; }

    /// <summary>0 keeps the product out of the shop.</summary>
    public int Price { get; init; }

    public int PriceType { get; init; }

    public int Type { get; init; }

    public bool CostsPoints => PriceType == PointsPriceType;

    public bool IsOutfit => Type == OutfitType;

    public bool IsRenameCard => Type == CountedType && Id <= LastRenameCardId;

    public bool IsVoucher => Type == CountedType && Id > LastRenameCardId;
}

/// <summary>Something sold for money at the counter, and the points that come with it.</summary>
internal sealed class CounterGoods
{
    public int Id { get; init; }

    public string? Name { get; init; }

    public int Price { get; init; }

    public int Point { get; init; }
}

/// <summary>What a daily mission pays.</summary>
internal sealed class Mission
{
    public int Id { get; init; }

    public int Point { get; init; }

    public int Diamond { get; init; }
}
