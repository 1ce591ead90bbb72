/*
 * Carries one row of the st_mission table: TableMap pairs each property with its column through
 * the attributes, and ZunoDataManager loads the rows once as it starts.
 */
#nullable disable // A NULL in the table leaves its property null.

using Zuno.Protocol;

namespace Zuno.Data;

/// <summary>A daily mission and its reward.</summary>
[Table(database = DataBaseName.staticdb, tableName = TableName.st_mission)]
public sealed class StMission
{
    /// <summary>
    /// TableMap takes the first column marked PrimaryKey as the table's key.
    /// </summary>
    [Column(columnName = "id", columnType = ColumnType.INTEGER, PrimaryKey = true)]
    public int id { get; set; }

    [Column(columnName = "title", columnType = ColumnType.TEXT)]
    public string title { get; set; }

    [Column(columnName = "description", columnType = ColumnType.TEXT)]
    public string description { get; set; }

    [Column(columnName = "point", columnType = ColumnType.INTEGER)]
    public int point { get; set; }

    [Column(columnName = "diamond", columnType = ColumnType.INTEGER)]
    public int diamond { get; set; }
}
