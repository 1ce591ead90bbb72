namespace Zuno.Data;

/// <summary>The tables of the static database. A member's name is the table's name.</summary>
public enum TableName
{
    st_product,
    st_female_product,
    st_male_product,
    st_record,
    st_mission,
}

/// <summary>Ties a record class to the table that holds its rows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute : Attribute
{
    public DataBaseName database { get; set; }
    public TableName tableName { get; set; }
}
