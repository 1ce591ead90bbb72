#nullable disable // A NULL in the table leaves its property null.

using Zuno.Protocol;

namespace Zuno.Data;

/// <summary>Goods sold at the store's counter, which an operator can record as a purchase.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_record)]
public sealed class StRecord
{
    [Column(columnName = "id", columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = "goodsid", columnType = ColumnType.INTEGER)]
    public int goodsid { get; set; }

    [Column(columnName = "name", columnType = ColumnType.TEXT)]
    public string name { get; set; }

    /// <summary>In yuan.</summary>
    [Column(columnName = "price", columnType = ColumnType.INTEGER)]
    public int price { get; set; }

    /// <summary>The points that buying one earns.</summary>
    [Column(columnName = "point", columnType = ColumnType.INTEGER)]
    public int point { get; set; }
}
