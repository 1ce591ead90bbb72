/*
 * Writes the static database into a temporary folder and questions it with SQL through the game's
 * own database class. xUnit makes a new instance for each test case, so the constructor writes a
 * fresh file each time and Dispose removes the folder with it. Most checks go through one helper
 * that turns a query into a list of numbers.
 */
using Zuno.Assets.Tables;
using Zuno.Data;

namespace Zuno.Assets.Tests.Tables;

public sealed class StaticDatabaseTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public StaticDatabaseTests() => StaticDatabase.Write(FilePath);

    private string FilePath => Path.Combine(folder.FullName, LocalDataBase.StaticFileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void WritingAgainGivesTheSameBytes()
    {
        byte[] first = File.ReadAllBytes(FilePath);
        StaticDatabase.Write(FilePath);
        Assert.Equal(first, File.ReadAllBytes(FilePath));
    }

    [Theory]
    [InlineData("st_product", 24)]
    [InlineData("st_record", 13)]
    [InlineData("st_mission", 9)]
    [InlineData("st_question", 100)]
    public void TablesThatAreReadByPositionCountTheirIdsFromOne(string table, int rows) =>
        Assert.Equal(Enumerable.Range(1, rows), Numbers($"select id from {table}"));

    [Theory]
    [InlineData("type = 0 and id <= 2 and name like '%改名卡'")]
    [InlineData("type = 0 and id > 2")]
    [InlineData("type = 1")]
    public void EveryPurchaseRouteHasGoodsInBothCurrencies(string route) =>
        Assert.Equal([0, 1], Numbers($"select distinct pricetype as id from st_product where price > 0 and {route} order by 1"));

    [Theory]
    [InlineData("st_female_product")]
    [InlineData("st_male_product")]
    public void AWardrobeFillsTheSixTabsAndHoldsTheOutfitsOnSale(string table)
    {
        Assert.Equal(54, Numbers($"select id from {table}").Length);
        // EXCEPT compares whole rows, so an outfit on sale must match its wardrobe row in every
        // column, not just by id.
        Assert.Empty(Numbers($"select * from st_product where type = 1 except select * from {table}"));
    }

    /// <summary>
    /// Reads the column named id, so a query for another column has to rename it, as the one for
    /// pricetype does.
    /// </summary>
    private int[] Numbers(string query)
    {
        var database = new SqliteDatabase(LocalDataBase.StaticFileName, Path.Combine(folder.FullName, "copy"), folder.FullName);
        return [.. database.ExecuteQuery(query)!.Rows.Select(row => (int)row["id"]!)];
    }
}
