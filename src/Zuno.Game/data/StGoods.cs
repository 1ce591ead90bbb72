#nullable disable // A NULL in the table leaves its property null.

using Zuno.Protocol;

namespace Zuno.Data;

/// <summary>One row of a goods table.</summary>
public class StGoods
{
    [Column(columnName = "id", columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = "name", columnType = ColumnType.TEXT)]
    public string name { get; set; }

    [Column(columnName = "description", columnType = ColumnType.TEXT)]
    public string description { get; set; }

    /// <summary>0 for goods that are not on sale.</summary>
    [Column(columnName = "price", columnType = ColumnType.INTEGER)]
    public int price { get; set; }

    /// <summary>0 points, 1 diamonds.</summary>
    [Column(columnName = "pricetype", columnType = ColumnType.INTEGER)]
    public int pricetype { get; set; }

    [Column(columnName = "discount", columnType = ColumnType.INTEGER)]
    public int discount { get; set; }

    [Column(columnName = "vip", columnType = ColumnType.INTEGER)]
    public int vip { get; set; }

    [Column(columnName = "type", columnType = ColumnType.INTEGER)]
    public int type { get; set; }
}

/// <summary>A product of the shop.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_product)]
public sealed class StProduct : StGoods;

/// <summary>Outfit goods for a female role.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_female_product)]
public sealed class StFemaleProduct : StGoods;

/// <summary>Outfit goods for a male role.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_male_product)]
public sealed class StMaleProduct : StGoods;
